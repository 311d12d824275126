using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// The few strokes that graphics are made of. The canvas is set to the graphic's node, with y downwards;
/// the alpha of the groups above it is applied here.
/// </summary>
sealed class Painter : IDisposable
{
    const int MostTints = 1024;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    // Added light must not make a tile any more opaque, or the tile would darken what it is laid over.
    static readonly SKBlender AddLight = SKRuntimeEffect
        .CreateBlender("half4 main(half4 src, half4 dst) { return half4(min(dst.rgb + src.rgb, 1), dst.a); }", out _).ToBlender();

    readonly SKPaint paint = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    readonly Dictionary<(SKImage, SKRectI), bool> clear = [];
    readonly SpeckBatch specks = new();
    SKMatrix placement;
    List<Rect> covers = [];
    int coverCount;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Where the pixels of the sheet being drawn begin on the canvas.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>The canvas is a tile that starts transparent.</summary>
    public bool IsOffscreen { get; set; }

    /// <summary>While on, pictures are kept back for <see cref="ReleaseSpecks"/>. They must be unclipped.</summary>
    public bool GathersSpecks { get; set; }

    public float GroupAlpha { get; set; } = 1;

    /// <summary>While on, strokes are noted in <see cref="Damage"/> where they would be drawn, and nothing is drawn.</summary>
    public bool Surveys { get; set; }

    public FrameDamage Damage { get; } = new();

    /// <summary>Where the survey found that the ground's tiles replace what the canvas holds, on the canvas.</summary>
    public List<Rect> Replaced { get; } = [];

    /// <summary>Where settled strokes and kept pictures are drawn from.</summary>
    public TileStore? Tiles { get; set; }

    /// <summary>The parts of the canvas that this frame draws anew; all of it while null.</summary>
    public List<Rect>? DrawnAreas { get; set; }

    /// <summary>Screen pixels to a unit of the node being drawn.</summary>
    public float PixelScale { get; private set; }

    bool IsTurned { get; set; }

    /// <summary>A texture as a shader over the unit square. The texture keeps it: never dispose it.</summary>
    public static SKShader UnitShader(Texture texture, float scale, bool repeat = false) =>
        texture.UnitShaderFor(scale, repeat || texture.Repeats);

    public static float ScaleOf(in Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    public SKRect OnCanvas(Rect pixels) => SKRect.Create(pixels.X + Origin.X, pixels.Y + Origin.Y, pixels.Width, pixels.Height);

    /// <summary>Where pixels of the sheet being drawn lie on the canvas, within its clip.</summary>
    public Rect Seen(Rect pixels)
    {
        var clip = Canvas.DeviceClipBounds;
        return new Rect(pixels.X + Origin.X, pixels.Y + Origin.Y, pixels.Width, pixels.Height)
            .Intersect(new(clip.Left, clip.Top, clip.Width, clip.Height));
    }

    /// <summary>While a stroke is surveyed or drawn: the first <paramref name="count"/> of its sheet's covers lie over it.</summary>
    public void Hiding(List<Rect> covers, int count) => (this.covers, coverCount) = (covers, count);

    /// <summary>
    /// Adds the bands of an area of the canvas that the cover which hides most of it leaves, among those over the stroke being
    /// surveyed: nothing that the stroke changes beneath them can be seen, so a card that glimmers under a page is drawn again
    /// only where it shows.
    /// </summary>
    public void Uncovered(Rect area, List<Rect> shown)
    {
        var most = default(Rect);
        var within = area with { X = area.X - Origin.X, Y = area.Y - Origin.Y };
        for (int i = 0; i < coverCount; i++)
            if (covers[i].Intersect(within) is var hidden && hidden.Area > most.Area)
                most = hidden;
        if (most.IsEmpty)
            shown.Add(area);
        else
            area.Around(most with { X = most.X + Origin.X, Y = most.Y + Origin.Y }, shown);
    }

    /// <summary>Whether an area of the canvas lies wholly beneath one of the covers over the stroke being drawn.</summary>
    public bool IsHidden(Rect area)
    {
        var within = area with { X = area.X - Origin.X, Y = area.Y - Origin.Y };
        for (int i = 0; i < coverCount; i++)
            if (covers[i].Contains(within.Min) && covers[i].Contains(within.Max))
                return true;
        return false;
    }

    /// <summary>How an area of the canvas meets those drawn in this frame.</summary>
    public Meeting Meets(Rect area)
    {
        if (DrawnAreas is null)
            return Meeting.Within;
        var meeting = Meeting.None;
        foreach (var drawn in DrawnAreas)
        {
            if (drawn.Contains(area.Min) && drawn.Contains(area.Max))
                return Meeting.Within;
            if (drawn.Overlaps(area))
                meeting = Meeting.Across;
        }
        return meeting;
    }

    /// <returns>The count to restore the canvas to.</returns>
    public int Clip(Rect pixels) => ClipOnCanvas(OnCanvas(pixels));

    /// <param name="area">In the canvas's own pixels.</param>
    /// <returns>The count to restore the canvas to.</returns>
    public int ClipOnCanvas(SKRect area)
    {
        int saved = Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(area);
        return saved;
    }

    /// <param name="m">From a node's local space, y upwards, to the sheet's pixels.</param>
    public void Place(in Matrix3x2 m)
    {
        placement = new(m.M11, -m.M21, m.M31 + Origin.X, m.M12, -m.M22, m.M32 + Origin.Y, 0, 0, 1);
        Canvas.SetMatrix(placement);
        IsTurned = m.M12 != 0 || m.M21 != 0;
        PixelScale = ScaleOf(m);
    }

    public void Fill(SKRect area, Color color, Material? material = null)
    {
        // Smoothed edges keep a hairline from vanishing between two pixels; on larger boxes they would only show as seams.
        bool thin = MathF.Min(area.Width, area.Height) * PixelScale < 3;
        Canvas.DrawRect(area, Solid(color, material, smooth: thin || IsTurned));
    }

    /// <param name="source">In the texture's pixels from its top-left corner; it may be mirrored or reach beyond the edge.</param>
    /// <param name="patchDensity">Units to a texture pixel, for one of several patches that must meet exactly.</param>
    public void Picture(Texture texture, SKRect source, SKRect area, Color color, Material? material, bool repeat = false,
        float patchDensity = 0)
    {
        if (source.Width == 0 || source.Height == 0)
            return;
        float density = patchDensity > 0
            ? patchDensity
            : MathF.Max(MathF.Abs(area.Width / source.Width), MathF.Abs(area.Height / source.Height));
        bool smooth = IsTurned && patchDensity == 0;
        if (material?.Shader?.Effect is null && IsWithin(source, texture))
        {
            var image = texture.ImageFor(density * PixelScale);
            source = Scaled(source, (float)image.Width / texture.Width, (float)image.Height / texture.Height);
            if (GathersSpecks)
                Gather(image, source, area, color, material?.Shader?.IsAdditive == true);
            else
                Canvas.DrawImage(image, source, area, Bilinear, Tinted(color, material, smooth));
            return;
        }

        Tinted(color, material, smooth);
        var shares = Scaled(source, 1f / texture.Width, 1f / texture.Height);
        float sx = area.Width / shares.Width, sy = area.Height / shares.Height;
        using var bound = Bound(texture, density * PixelScale, material, repeat);
        using var placed = (bound ?? UnitShader(texture, density * PixelScale, repeat))
            .WithLocalMatrix(SKMatrix.CreateScaleTranslation(sx, sy, area.Left - shares.Left * sx, area.Top - shares.Top * sy));
        paint.Shader = placed;
        Canvas.DrawRect(area, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Whether a part of a texture draws nothing at this scale: every pixel that sampling it may read, in the copy that it
    /// would be drawn from, is wholly transparent.
    /// </summary>
    /// <param name="source">In the texture's pixels from its top-left corner.</param>
    public bool IsClear(Texture texture, SKRect source, float patchDensity)
    {
        var image = texture.ImageFor(patchDensity * PixelScale);
        var part = Scaled(source, (float)image.Width / texture.Width, (float)image.Height / texture.Height);
        var read = SKRectI.Intersect(new((int)MathF.Floor(part.Left) - 1, (int)MathF.Floor(part.Top) - 1,
            (int)MathF.Ceiling(part.Right) + 1, (int)MathF.Ceiling(part.Bottom) + 1), new(0, 0, image.Width, image.Height));
        var key = (image, read);
        if (clear.TryGetValue(key, out bool known))
            return known;
        if (clear.Count >= MostTints)
            clear.Clear();
        return clear[key] = IsClear(image, read);
    }

    static bool IsClear(SKImage image, SKRectI area)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888 || area.IsEmpty)
            return false;
        var bytes = pixmap.GetPixelSpan();
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (bytes[y * pixmap.RowBytes + 4 * x + 3] != 0)
                    return false;
        return true;
    }

    public void ReleaseSpecks()
    {
        if (!specks.IsEmpty)
            specks.Flush(Canvas, Brush(SKColors.White, specks.IsAdditive, smooth: false));
    }

    /// <param name="rect">Roughly where the texture lies, to choose its size.</param>
    public void Mesh(FlatMesh triangles, Texture? texture, Rect rect, Material? material)
    {
        if (triangles.Vertices.Count == 0)
            return;
        var vertices = triangles.Drawn(out var least, out var most);
        float scale = texture.Exists() ? rect.Width * PixelScale / (texture.Width * (most.X - least.X)) : 0;
        using var bound = texture.Exists() ? Bound(texture, scale, material) : null;
        Solid(Color.White, material, smooth: false).Shader = bound ?? (texture.Exists() ? UnitShader(texture, scale) : null);
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    /// <param name="stroke">How far the glyphs are widened on every side.</param>
    public void Text(SKTextBlob glyphs, float x, float y, Color color, float stroke = 0)
    {
        Solid(color, null, smooth: true);
        if (stroke > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * stroke, SKStrokeJoin.Round);
        Canvas.DrawText(glyphs, x, y, paint);
        if (stroke > 0)
            paint.Style = SKPaintStyle.Fill;
    }

    public void Dispose()
    {
        paint.Dispose();
        ForgetTints();
    }

    static bool IsWithin(SKRect source, Texture texture) =>
        source is { Width: > 0, Height: > 0, Left: >= -1, Top: >= -1 } && source.Right <= texture.Width + 1
            && source.Bottom <= texture.Height + 1;

    static SKRect Scaled(SKRect r, float x, float y) => new(r.Left * x, r.Top * y, r.Right * x, r.Bottom * y);

    /// <summary>The material's program over the texture, which the caller disposes; null for a plain picture.</summary>
    static SKShader? Bound(Texture texture, float scale, Material? material, bool repeat = false)
    {
        if (material?.Shader is not { Effect: { } effect } shader)
            return null;
        if (shader.IsAnimated)
            Stage.Current.Invalidate();
        return material.Bind(effect, UnitShader(texture, scale, repeat), scale * texture.Width);
    }

    void Gather(SKImage image, SKRect source, SKRect area, Color color, bool additive)
    {
        if (!specks.Takes(image, additive))
            ReleaseSpecks();
        specks.Add(image, source, area, placement, Faded(color), additive);
    }

    SKColor Faded(Color color) => color.WithAlpha(Maths.Clamp01(color.A) * GroupAlpha).ToSkia();

    SKPaint Solid(Color color, Material? material, bool smooth) => Brush(Faded(color), material?.Shader?.IsAdditive == true, smooth);

    SKPaint Brush(SKColor color, bool additive, bool smooth)
    {
        paint.Color = color;
        paint.ColorFilter = null;
        if (additive && IsOffscreen)
            paint.Blender = AddLight;
        else
            paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.IsAntialias = smooth;
        return paint;
    }

    SKPaint Tinted(Color color, Material? material, bool smooth)
    {
        Solid(color, material, smooth);
        var tint = color.WithAlpha(1).ToSkia();
        if (tint == SKColors.White)
            return paint;
        if (!tints.TryGetValue(tint, out var filter))
        {
            if (tints.Count >= MostTints)
                ForgetTints();
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        return paint;
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}

/// <summary>How a stroke meets the parts of the canvas that a frame draws anew.</summary>
enum Meeting
{
    /// <summary>It can be left out.</summary>
    None,

    /// <summary>It lies within one of them, and is drawn as in a whole frame.</summary>
    Within,

    /// <summary>It is drawn clipped to each of them that it meets.</summary>
    Across,
}
