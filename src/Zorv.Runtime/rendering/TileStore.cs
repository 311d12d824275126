using SkiaSharp;

namespace Zorv.Runtime;

/// <param name="Area">In the sheet's pixels.</param>
readonly record struct TilePlace(Sheet Sheet, int Pass, Rect Area)
{
    public bool IsGround => Sheet.IsGround && Pass == 0;
}

/// <summary>The pictures of settled strokes, kept where the canvas draws: on the graphics card, or else in memory.</summary>
sealed class TileStore : IDisposable
{
    /// <summary>A tile that was not laid for this many drawn frames is given up.</summary>
    const int IdleFrames = 30;

    /// <summary>Surfaces kept to paint tiles on, beyond those of the frame.</summary>
    const int MostSpares = 8;

    /// <summary>
    /// Tiles that the last frame did not lay, kept for strokes that may soon come back. Pages opened one after another
    /// would otherwise leave a screenful each until they age out.
    /// </summary>
    const int MostIdle = 16;

    /// <summary>In units. A page is one tile wide, and a change redraws less than a third of it.</summary>
    static readonly Vector2 Extent = new(400, 224);

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    readonly Dictionary<TilePlace, Tile> tiles = [];
    readonly Stack<SKSurface> spares = [];
    readonly List<SKSurface> painted = [];
    readonly Dictionary<Laid, int> before = [];
    readonly List<KeptPicture> kept = [];
    GRRecordingContext? context;
    int frame;
    bool painting;

    public Vector2 TileSize { get; private set; }

    public void BeginFrame(SKCanvas canvas, float scale)
    {
        var size = Vector2.Round(Extent * scale);
        if (size != TileSize || canvas.Context != context)
            Dispose();
        (TileSize, context) = (size, canvas.Context);
        frame++;

        // A surface is painted again only in a later frame, once its copies have surely been taken.
        foreach (var surface in painted)
        {
            if (spares.Count < MostSpares)
                spares.Push(surface);
            else
                surface.Dispose();
        }
        painted.Clear();
        int idle = 0;
        foreach (var (place, tile) in tiles)
        {
            if (frame - tile.LaidAt > IdleFrames)
                GiveUp(place, tile);
            else if (tile.LaidAt < frame - 1)
                idle++;
        }
        for (; idle > MostIdle; idle--)
            GiveUpOldest();
        foreach (var picture in kept)
            if (picture.IsForsaken || frame - picture.LaidAt > IdleFrames)
                picture.Dispose();
        kept.RemoveAll(static picture => picture.IsGone);
    }

    /// <summary>The whole tiles that an area touches.</summary>
    public Rect Covering(Rect area) => Rect.Between(
        Vector2.Round(area.Min / TileSize, MidpointRounding.ToNegativeInfinity) * TileSize,
        Vector2.Round(area.Max / TileSize, MidpointRounding.ToPositiveInfinity) * TileSize);

    /// <summary>Draws strokes by way of the tile at that place, which is painted anew only when they have changed.</summary>
    /// <param name="shown">The parts of the tile to draw, in the sheet's pixels.</param>
    public void Lay(Painter painter, TilePlace place, List<Stroke> strokes, List<Rect> shown)
    {
        long content = 0;
        foreach (var stroke in strokes)
            content = Stroke.Mix(content, stroke.Edition);

        if (!tiles.TryGetValue(place, out var tile))
            tiles[place] = tile = new();
        tile.LaidAt = frame;
        if (painter.Surveys)
        {
            if (tile.Surveyed != content)
                NoteChanges(painter, tile, strokes, shown);
            tile.Surveyed = content;
            foreach (var part in shown)
            {
                painter.Damage.Note(tile, 0, painter.Origin, painter.Seen(part));
                if (place.IsGround)
                    painter.Replaced.Add(painter.Seen(part));
            }
            return;
        }
        if (!IsDrawn(painter, shown))
            return;
        if (tile.Picture is null || tile.Content != content)
            Paint(painter, tile, place, strokes);
        tile.Content = content;

        painter.Canvas.ResetMatrix();
        foreach (var part in shown)
        {
            if (painter.DrawnAreas is null)
            {
                DrawPart(painter, tile, place, part);
                continue;
            }
            var onCanvas = painter.OnCanvas(part);
            foreach (var drawn in painter.DrawnAreas)
            {
                // Only whole pixels of the tile are laid, so a piece of a part is laid exactly as the part would be.
                var piece = new Rect(onCanvas.Left, onCanvas.Top, onCanvas.Width, onCanvas.Height).Intersect(drawn);
                if (!piece.IsEmpty)
                    DrawPart(painter, tile, place, piece with { X = piece.X - painter.Origin.X, Y = piece.Y - painter.Origin.Y });
            }
        }
    }

    /// <summary>
    /// A pixel of a tile is made by the strokes that touch it alone, in their order, so when its strokes change only theirs
    /// differ: those that came, went or changed, and those that moved below one they lay over. A tile that holds a page's
    /// settled strokes would otherwise be drawn again whole each time a spark raised an icon above it, or let it sink back.
    /// </summary>
    void NoteChanges(Painter painter, Tile tile, List<Stroke> strokes, List<Rect> shown)
    {
        before.Clear();
        for (int i = 0; i < tile.Laid.Count; i++)
            before[tile.Laid[i]] = i;
        int latest = -1;
        foreach (var stroke in strokes)
        {
            var laid = new Laid(stroke, stroke.Edition, stroke.Bounds);
            if (!before.Remove(laid, out int at))
            {
                NoteChange(painter, laid.Bounds, shown);
                continue;
            }
            if (at < latest)
                NoteChange(painter, laid.Bounds, shown);
            latest = Math.Max(latest, at);
        }
        foreach (var (gone, _) in before)
            NoteChange(painter, gone.Bounds, shown);

        tile.Laid.Clear();
        foreach (var stroke in strokes)
            tile.Laid.Add(new(stroke, stroke.Edition, stroke.Bounds));
    }

    static void NoteChange(Painter painter, Rect bounds, List<Rect> shown)
    {
        foreach (var part in shown)
            if (painter.Seen(bounds.Intersect(part)) is { IsEmpty: false } changed)
                painter.Damage.Change(changed);
    }

    /// <summary>
    /// Lays a stroke from the picture kept of it, which is drawn again when the stroke's look has changed. Within a tile it is
    /// drawn as it is: a tile is painted seldom, and in pixels of its own.
    /// </summary>
    /// <param name="picture">The stroke's own; a new one replaces it once it has been given up.</param>
    public void LayKept(Painter painter, Stroke stroke, Graphic graphic, ref KeptPicture? picture, Action<Painter> paint)
    {
        if (painting)
        {
            paint(painter);
            return;
        }
        if (picture is null or { IsGone: true })
            kept.Add(picture = new(graphic));
        picture.LaidAt = frame;
        picture.Lay(painter, stroke, context, paint);
    }

    static bool IsDrawn(Painter painter, List<Rect> shown)
    {
        foreach (var part in shown)
            if (painter.Meets(painter.Seen(part)) != Meeting.None)
                return true;
        return false;
    }

    static void DrawPart(Painter painter, Tile tile, TilePlace place, Rect part)
    {
        var source = SKRect.Create(part.X - place.Area.X, part.Y - place.Area.Y, part.Width, part.Height);
        painter.Canvas.DrawImage(tile.Picture, source, painter.OnCanvas(part), Exact, place.IsGround ? Replace : null);
    }

    public void Dispose()
    {
        foreach (var (place, tile) in tiles)
            GiveUp(place, tile);
        while (spares.TryPop(out var spare))
            spare.Dispose();
        painted.ForEach(surface => surface.Dispose());
        painted.Clear();
        kept.ForEach(picture => picture.Dispose());
        kept.Clear();
    }

    /// <summary>
    /// Paints on a surface one pixel wider than a tile and keeps a copy of the tile's part. A picture that still shares its
    /// pixels with a surface is far slower to draw from for a software renderer, and the surface is free again for others.
    /// </summary>
    void Paint(Painter painter, Tile tile, TilePlace place, List<Stroke> strokes)
    {
        var surface = spares.TryPop(out var spare) ? spare : CreateSurface();
        painted.Add(surface);
        // All of it, whatever part the frame draws on the canvas: a sheet among its strokes would lay only those parts.
        var outer = (painter.Canvas, painter.Origin, painter.IsOffscreen, painter.DrawnAreas);
        (painter.Canvas, painter.Origin, painter.IsOffscreen, painter.DrawnAreas) = (surface.Canvas, -place.Area.Min, !place.IsGround, null);
        painter.Canvas.Clear(place.IsGround ? SKColors.Black : SKColors.Transparent);
        bool within = painting;
        painting = true;
        foreach (var stroke in strokes)
            stroke.Draw(painter);
        painting = within;
        (painter.Canvas, painter.Origin, painter.IsOffscreen, painter.DrawnAreas) = outer;
        tile.Picture?.Dispose();
        tile.Picture = surface.Snapshot(new SKRectI(0, 0, (int)TileSize.X, (int)TileSize.Y));
    }

    SKSurface CreateSurface()
    {
        var info = new SKImageInfo((int)TileSize.X + 1, (int)TileSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (context is null ? null : SKSurface.Create(context, budgeted: false, info)) ?? SKSurface.Create(info);
    }

    void GiveUpOldest()
    {
        var (oldest, at) = (default(TilePlace), int.MaxValue);
        foreach (var (place, tile) in tiles)
            if (tile.LaidAt < at)
                (oldest, at) = (place, tile.LaidAt);
        GiveUp(oldest, tiles[oldest]);
    }

    void GiveUp(TilePlace place, Tile tile)
    {
        tiles.Remove(place);
        tile.Picture?.Dispose();
    }

    /// <summary>A stroke as it was painted into a tile.</summary>
    readonly record struct Laid(Stroke Stroke, long Edition, Rect Bounds);

    sealed class Tile
    {
        /// <summary>The strokes as the canvas shows them, in order.</summary>
        public List<Laid> Laid { get; } = [];

        /// <summary>The content of <see cref="Laid"/>.</summary>
        public long Surveyed { get; set; }

        public SKImage? Picture { get; set; }
        public long Content { get; set; }
        public int LaidAt { get; set; }
    }
}
