namespace Zorv.Runtime;

/// <summary>
/// Strokes that move as one: the page, or the content of a scroll view. Drawing each of them every frame is what costs, so
/// the settled ones are kept in tiles. A frame is a few passes: even ones lay tiles, odd ones draw live strokes, and each
/// stroke goes into the earliest pass that keeps it above what it overlaps.
/// </summary>
sealed class Sheet(TileStore tiles) : Stroke
{
    /// <summary>It takes whatever is left over, live or not.</summary>
    const int LastPass = 11;

    /// <summary>In square pixels: enough to be worth hiding, or drawing from fewer layers.</summary>
    const float Sizeable = 20_000;

    /// <summary>What laying one more part of a tile costs, in the pixels that it would lay: see <see cref="Ink"/>.</summary>
    const float InkCost = 2000;

    /// <summary>Parts of one tile that a pass lays, at most.</summary>
    const int MostInked = 8;

    static readonly List<Rect> NoCovers = [];
    static readonly List<Veil> NoVeils = [];

    /// <summary>What strokes over them hide and dim, from the sheets above first.</summary>
    readonly List<Rect> covers = [];
    readonly List<Veil> veils = [];

    /// <summary>
    /// The covers again, with those on the move: they hide what lies beneath them in this frame, if not for long enough to
    /// leave it out of a tile.
    /// </summary>
    readonly List<Rect> hiders = [];

    readonly List<Rect> coversAbove = [];
    readonly List<Rect> unhidden = [];

    /// <summary>The strokes of each pass, in order, while it is drawn; and the raised ones while passes are assigned.</summary>
    readonly List<Stroke>[] inPass = [.. Enumerable.Range(0, LastPass + 1).Select(_ => new List<Stroke>())];

    /// <summary>Around the strokes of each pass in <see cref="inPass"/>.</summary>
    readonly Rect[] passBounds = new Rect[LastPass + 1];

    readonly List<Stroke> inTile = [];
    readonly List<Rect> inked = [];
    readonly List<Rect> shown = [];
    float mostLiveArea;
    Rect cover;
    Vector2 origin;
    Rect clip;

    /// <summary>Nothing lies beneath it, so its first pass needs no blending.</summary>
    public bool IsGround { get; init; }

    /// <summary>In the order of drawing, in the sheet's own pixels.</summary>
    public List<Stroke> Strokes { get; } = [];

    /// <summary>The largest that its settled strokes have, in the pixels of the sheet above.</summary>
    public override Rect Cover => cover;

    /// <summary>Where it lies in the sheet above, which settles it once all that lies over it is known.</summary>
    /// <param name="origin">Whole pixels of the sheet above, like <paramref name="clip"/>.</param>
    public Sheet Placed(Vector2 origin, Rect clip)
    {
        (this.origin, this.clip) = (origin, clip);
        return this;
    }

    /// <summary>Call it once <see cref="Strokes"/> is filled and nothing is known to lie over it.</summary>
    public void Settle(int frame) => Settle(frame, NoCovers, NoVeils);

    /// <summary>Call it once <see cref="Strokes"/> is filled.</summary>
    /// <param name="coversAbove">What the strokes over it hide, in the pixels of the sheet above.</param>
    /// <param name="veilsAbove">What they dim, likewise.</param>
    public void Settle(int frame, List<Rect> coversAbove, List<Veil> veilsAbove)
    {
        var window = clip with { X = clip.X - origin.X, Y = clip.Y - origin.Y };
        covers.Clear();
        veils.Clear();
        foreach (var above in coversAbove)
            if (above.Overlaps(clip))
                covers.Add(above with { X = above.X - origin.X, Y = above.Y - origin.Y });
        foreach (var above in veilsAbove)
            if (above.Area.Overlaps(clip))
                veils.Add(above with { Area = above.Area with { X = above.Area.X - origin.X, Y = above.Area.Y - origin.Y } });
        int inherited = covers.Count;
        hiders.Clear();
        hiders.AddRange(covers);

        DropCovered(frame);
        var most = default(Rect);
        for (int i = inherited; i < covers.Count; i++)
            most = covers[i].Area > most.Area ? covers[i] : most;
        cover = (most with { X = most.X + origin.X, Y = most.Y + origin.Y }).Intersect(clip);
        AssignPasses(frame);

        long content = 0;
        bool live = false, unseen = false;
        var inked = default(Rect);
        foreach (var stroke in Strokes)
        {
            if (!stroke.Bounds.Overlaps(window))
                continue;
            (content, live, unseen) = (Mix(content, stroke.Edition), live || stroke.IsLive, unseen || stroke.ChangesUnseen);
            inked = inked.Union(stroke.Bounds);
        }
        ChangesUnseen = unseen;

        // Only what its strokes touch, so that what lies over its empty parts is not drawn again with it in every frame.
        if (Update(new(Matrix3x2.CreateTranslation(origin), window, default, 1, clip, content), frame, justMade: false, live))
            SetBounds(inked with { X = inked.X + origin.X, Y = inked.Y + origin.Y });
    }

    /// <summary>Its strokes and tiles are noted one by one.</summary>
    public override void Survey(Painter painter) => Draw(painter);

    protected override void Paint(Painter painter)
    {
        SortIntoPasses();
        painter.Origin += Look.Matrix.Translation;
        for (int pass = 0; pass <= LastPass; pass++)
        {
            if (inPass[pass].Count == 0)
                continue;
            if (pass % 2 == 0)
                LayTiles(painter, pass);
            else
                DrawLive(painter, inPass[pass]);
        }
        painter.Origin -= Look.Matrix.Translation;
    }

    void SortIntoPasses()
    {
        foreach (var strokes in inPass)
            strokes.Clear();
        foreach (var stroke in Strokes)
            inPass[stroke.Pass].Add(stroke);
    }

    void DrawLive(Painter painter, List<Stroke> strokes)
    {
        foreach (var stroke in strokes)
        {
            if (!stroke.Exposed.Overlaps(Look.Rect))
                continue;
            if (painter.Surveys)
            {
                painter.Hiding(hiders, stroke.CoveredBy);
                stroke.Survey(painter);
                painter.Hiding(hiders, 0);
                continue;
            }
            switch (stroke is Sheet ? Meeting.Within : painter.Meets(painter.Seen(stroke.Exposed)))
            {
                case Meeting.Within:
                    DrawLive(painter, stroke);
                    break;
                case Meeting.Across:
                    painter.Hiding(hiders, stroke.CoveredBy);
                    DrawAcross(painter, stroke);
                    painter.Hiding(hiders, 0);
                    break;
            }
        }
        painter.GathersSpecks = false;
        painter.ReleaseSpecks();
    }

    static void DrawLive(Painter painter, Stroke stroke)
    {
        painter.GathersSpecks = stroke is { IsSpeck: true, IsCut: false };
        if (!painter.GathersSpecks)
            painter.ReleaseSpecks();
        stroke.Draw(painter);
    }

    /// <summary>
    /// Once for each area drawn anew that it meets, cut to that area, so that no pixel outside them changes; not where an opaque
    /// stroke over it hides all that it would draw.
    /// </summary>
    static void DrawAcross(Painter painter, Stroke stroke)
    {
        painter.ReleaseSpecks();
        var seen = painter.Seen(stroke.Exposed);
        foreach (var drawn in painter.DrawnAreas!)
        {
            if (!drawn.Overlaps(seen) || painter.IsHidden(drawn.Intersect(seen)))
                continue;
            int saved = painter.ClipOnCanvas(new(drawn.X, drawn.Y, drawn.XMax, drawn.YMax));
            DrawLive(painter, stroke);
            painter.ReleaseSpecks();
            painter.Canvas.RestoreToCount(saved);
        }
    }

    void LayTiles(Painter painter, int pass)
    {
        FindCoversAbove(pass);
        var (span, size) = (tiles.Covering(Look.Rect), tiles.TileSize);
        for (float y = span.Y; y < span.YMax; y += size.Y)
        {
            for (float x = span.X; x < span.XMax; x += size.X)
            {
                var area = new Rect(x, y, size.X, size.Y);
                inTile.Clear();
                inked.Clear();
                foreach (var stroke in inPass[pass])
                {
                    if (stroke.Bounds.Overlaps(area))
                    {
                        inTile.Add(stroke);
                        Ink(stroke.Bounds.Intersect(area), IsGround && pass == 0);
                    }
                }
                if (inTile.Count == 0)
                    continue;
                FrameDamage.Join(inked, InkCost, MostInked);
                shown.Clear();
                foreach (var part in inked)
                    shown.AddRange(Unhidden(part.Intersect(Look.Rect)));
                if (shown.Count > 0)
                    tiles.Lay(painter, new(this, pass, area), inTile, shown);
            }
        }
    }

    /// <summary>
    /// Gathers where a tile's strokes lie. Beyond them a tile over others holds only clear pixels, which would cost as much to
    /// lay as any: a pass that holds a few icons across a page is laid around each of them. The ground lays all it covers.
    /// </summary>
    void Ink(Rect bounds, bool whole)
    {
        int best = -1;
        float least = float.MaxValue;
        for (int i = 0; i < inked.Count; i++)
            if (inked[i].Union(bounds).Area - inked[i].Area - bounds.Area is var waste && waste < least)
                (best, least) = (i, waste);
        if (best >= 0 && (whole || least < InkCost || inked.Count >= 2 * MostInked))
            inked[best] = inked[best].Union(bounds);
        else
            inked.Add(bounds);
    }

    /// <summary>
    /// The opaque strokes of later passes. Whatever a pass holds lies beneath them where they meet, so what one of them hides
    /// of a tile need not be laid: a page under a picture that drifts, or under a list with moving rows, would otherwise be laid
    /// in every frame for nothing.
    /// </summary>
    void FindCoversAbove(int pass)
    {
        coversAbove.Clear();
        foreach (var stroke in Strokes)
            if (stroke.Pass > pass && stroke.Cover.Intersect(stroke.Exposed) is { Area: >= Sizeable } cover)
                coversAbove.Add(cover);
    }

    /// <summary>The bands of an area that the cover which hides most of it leaves.</summary>
    List<Rect> Unhidden(Rect area)
    {
        unhidden.Clear();
        var most = default(Rect);
        foreach (var cover in coversAbove)
            if (cover.Intersect(area) is var hidden && hidden.Area > most.Area)
                most = hidden;
        if (most.IsEmpty)
            unhidden.Add(area);
        else
            area.Around(most, unhidden);
        unhidden.RemoveAll(static band => band.IsEmpty);
        return unhidden;
    }

    /// <summary>
    /// Drops what is hidden, or dimmed until it could not change a pixel: a page beneath a window and its veil. A sheet among
    /// the strokes is settled here, with what lies over it.
    /// </summary>
    void DropCovered(int frame)
    {
        for (int i = Strokes.Count - 1; i >= 0; i--)
        {
            var stroke = Strokes[i];
            stroke.CoveredBy = hiders.Count;
            (stroke as Sheet)?.Settle(frame, covers, veils);
            var exposed = stroke.Bounds.Intersect(stroke.Look.Clip);
            foreach (var cover in covers)
                exposed = Uncovered(exposed, cover);
            if (exposed.IsEmpty || ShowsThrough(exposed) < Renderer.Invisible)
                stroke.Exposed = default;
            else if (stroke.IsLive && exposed != stroke.Bounds)
                stroke.Exposed = exposed;

            if (stroke.Cover.Area >= Sizeable)
                hiders.Add(stroke.Cover);

            // A cover on the move would change the tiles beneath it in every frame.
            if (stroke.IsRestless)
                continue;
            if (stroke.Cover.Area >= Sizeable)
                covers.Add(stroke.Cover);
            else if (stroke.Veil.Area.Area >= Sizeable)
                veils.Add(stroke.Veil);
        }
        Strokes.RemoveAll(static stroke => stroke.Exposed.IsEmpty);
    }

    /// <summary>The share of an area's light that the veils over all of it let through.</summary>
    float ShowsThrough(Rect area)
    {
        float through = 1;
        foreach (var veil in veils)
            if (veil.Area.Contains(area.Min) && veil.Area.Contains(area.Max))
                through *= veil.Through;
        return through;
    }

    /// <summary>What is left of an area when a cover takes its whole top or bottom; otherwise all of it.</summary>
    static Rect Uncovered(Rect area, Rect cover)
    {
        if (cover.X > area.X || cover.XMax < area.XMax || !cover.Overlaps(area))
            return area;
        return cover.Y <= area.Y ? Rect.Between(new(area.X, cover.YMax), area.Max)
            : cover.YMax >= area.YMax ? area with { Height = cover.Y - area.Y }
            : area;
    }

    /// <summary>Whether a large movement has ended, so that what was raised above it may sink.</summary>
    bool HasCalmedDown()
    {
        float liveArea = 0;
        foreach (var stroke in Strokes)
            liveArea += stroke.IsLive ? stroke.Exposed.Area : 0;
        bool calmed = liveArea < mostLiveArea * .7f - Sizeable;
        mostLiveArea = calmed ? liveArea : MathF.Max(mostLiveArea, liveArea);
        return calmed;
    }

    void AssignPasses(int frame)
    {
        bool afresh = HasCalmedDown();
        foreach (var strokes in inPass)
            strokes.Clear();
        Array.Clear(passBounds);
        foreach (var stroke in Strokes)
        {
            int least = Math.Min(AbovePassesBeneath(stroke.Exposed, stroke.IsLive ? 1 : 0), LastPass);

            // A settled stroke keeps its pass while things move beneath it, or every passing spark would move it from one tile to
            // another and back; it sinks once they have been gone for as long as it takes a stroke to settle.
            if (stroke.IsLive || afresh || least >= stroke.Pass)
                (stroke.Pass, stroke.NeededAt) = (least, frame);
            else if (frame - stroke.NeededAt > CalmFrames)
                stroke.Pass = least;
            if (stroke.Pass > 0)
            {
                inPass[stroke.Pass].Add(stroke);
                passBounds[stroke.Pass] = passBounds[stroke.Pass].Union(stroke.Exposed);
            }
        }
    }

    /// <summary>
    /// The earliest pass of the kind that a stroke needs, no earlier than <paramref name="least"/>, that keeps it above the
    /// raised strokes before it that it overlaps.
    /// </summary>
    int AbovePassesBeneath(Rect area, int least)
    {
        bool live = least % 2 == 1;
        for (int pass = LastPass; pass > least; pass--)
        {
            if (!passBounds[pass].Overlaps(area))
                continue;
            foreach (var below in inPass[pass])
            {
                if (below.Exposed.Overlaps(area))
                {
                    least = pass;
                    break;
                }
            }
            if (least == pass)
                break;
        }
        return live ? least | 1 : least + least % 2;
    }
}
