using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Lays a print's layers on the canvas, with the set's particles between them and its glows as bright as they are now.</summary>
sealed class Compositor(Camera camera, Shot shot) : IDisposable
{
    /// <summary>Brightness is rounded to steps of one over this, so that a pulsing glow reuses its filters.</summary>
    const int GainSteps = 32;

    /// <summary>The parts of a view that changed are gathered into no more than this.</summary>
    const int MostChanges = 16;

    /// <summary>Past this share of the view, with each part's cost counted as pixels, it is drawn again whole.</summary>
    const float MostOfTheView = .7f;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);
    static readonly Dictionary<(int, int, int), SKColorFilter> Gains = [];

    /// <summary>Counts the plans that differ from the one before, in all views, so that no two of them share a number.</summary>
    static long editions;

    // Only these few values outlast the shot: it holds the meshes and the decoded pictures.
    readonly (Material Material, Blend Blend, int Queue)[] pieces =
        [.. shot.Pieces.Select(piece => (piece.Surface.Material, piece.Surface.Blend, piece.Surface.Queue))];

    readonly ParticleField particles = new(camera);
    readonly SKPaint paint = new();

    /// <summary>How each layer is laid, as worked out by the last <see cref="Plan"/>.</summary>
    readonly List<Laying> layings = [];

    /// <summary>Where a plan made only to draw found changes, which no survey asks for.</summary>
    readonly List<Rect> unsurveyed = [];

    readonly List<Rect> gathered = [];

    Print? planned;
    Vector2 plannedSize;
    float plannedAlpha;
    int plannedAt = -1;
    long edition;

    /// <summary>Works out what <see cref="Draw"/> lays now: where the particles are, and how bright each layer is.</summary>
    /// <param name="size">Of the view, in the units of the canvas.</param>
    /// <param name="alpha">All of it is laid at this opacity.</param>
    /// <param name="changes">
    /// Gets the parts of the view, from its top-left corner, where the pixels laid differ from those of the last plan although
    /// the answer is the same.
    /// </param>
    /// <returns>Differs from the last answer whenever the pixels laid may differ elsewhere.</returns>
    public long Plan(Print print, Vector2 size, float alpha, List<Rect> changes)
    {
        int from = changes.Count;
        bool changed = particles.Advance(print.Solids, size, changes);

        // The particles are laid at the view's opacity too.
        changed |= print != planned || size != plannedSize || alpha != plannedAlpha || layings.Count != print.Layers.Count;
        (planned, plannedSize, plannedAlpha, plannedAt) = (print, size, alpha, Clock.FrameCount);
        for (int i = 0; i < print.Layers.Count; i++)
        {
            var (plate, piece) = print.Layers[i];
            var tint = plate.IsSolid ? Color.White : Surface.TintOf(pieces[piece].Material);
            var laying = LayingOf(tint.WithAlpha(tint.A * alpha), plate.IsSolid ? Blend.Solid : pieces[piece].Blend);
            if (i == layings.Count)
                layings.Add(laying);
            else if (layings[i] != laying && Placed(plate, size) is var placed)
                changes.Add(new(placed.Left, placed.Top, placed.Width, placed.Height));
            layings[i] = laying;
        }
        layings.RemoveRange(print.Layers.Count, layings.Count - print.Layers.Count);
        if (changed || !Gather(changes, from, size.X * size.Y * MostOfTheView))
        {
            edition = ++editions;
            changes.RemoveRange(from, changes.Count - from);
        }
        return edition;
    }

    public void Draw(Painter painter, Print print, Rect rect, float alpha)
    {
        // A view drawn in several parts of a frame needs one plan for all of them.
        if ((plannedAt, planned, plannedSize, plannedAlpha) != (Clock.FrameCount, print, rect.Size, alpha))
            Plan(print, rect.Size, alpha, unsurveyed);
        unsurveyed.Clear();
        var canvas = painter.Canvas;
        int saved = canvas.Save();
        canvas.Translate(rect.X, -rect.YMax);
        canvas.ClipRect(SKRect.Create(rect.Width, rect.Height));

        // Particles wait in the gap before the last solid laid, until something comes that must lie over them.
        int gap = -1;
        bool waiting = false;
        for (int i = 0; i < print.Layers.Count; i++)
        {
            var (plate, piece) = print.Layers[i];
            if (waiting && (plate.IsSolid || (gap == print.Solids.Count - 1 && pieces[piece].Queue > particles.Queue)))
            {
                particles.Draw(canvas, gap, alpha);
                waiting = false;
            }
            if (plate.IsSolid)
                (gap, waiting) = (gap + 1, true);
            Lay(canvas, plate, rect.Size, layings[i]);
        }
        if (waiting)
            particles.Draw(canvas, gap, alpha);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        particles.Dispose();
        paint.Dispose();
    }

    static SKColorFilter? Filter(Color gain)
    {
        var steps = (R: Maths.Round(gain.R * GainSteps), G: Maths.Round(gain.G * GainSteps), B: Maths.Round(gain.B * GainSteps));
        if (steps == (GainSteps, GainSteps, GainSteps))
            return null;
        if (!Gains.TryGetValue(steps, out var filter))
            Gains[steps] = filter = SKColorFilter.CreateColorMatrix(
                [gain.R, 0, 0, 0, 0, 0, gain.G, 0, 0, 0, 0, 0, gain.B, 0, 0, 0, 0, 0, 1, 0]);
        return filter;
    }

    /// <summary>What reaches the pixels of a layer of this tint: its opacity as a byte, and the filter of its gain.</summary>
    static Laying LayingOf(Color tint, Blend blend) => Color.ToByte(tint.A) == 0
        ? default
        : new(Color.White.WithAlpha(tint.A).ToSkia(), Filter(tint.Shade(blend == Blend.Add ? MathF.Max(tint.A, 1) : 1)),
            blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver);

    void Lay(SKCanvas canvas, Plate plate, Vector2 size, in Laying laying)
    {
        if (laying.Paint.Alpha == 0)
            return;
        (paint.Color, paint.ColorFilter, paint.BlendMode) = (laying.Paint, laying.Filter, laying.Mode);
        canvas.DrawImage(plate.Image, Placed(plate, size), Bilinear, paint);
    }

    /// <summary>Where a layer is laid in a view of this size, from its top-left corner.</summary>
    static SKRect Placed(Plate plate, Vector2 size) =>
        new(plate.Area.Left * size.X, plate.Area.Top * size.Y, plate.Area.Right * size.X, plate.Area.Bottom * size.Y);

    /// <summary>Joins the parts from <paramref name="from"/> on as the page's damage joins its areas, into a few.</summary>
    /// <returns>False when they cost more than <paramref name="most"/>.</returns>
    bool Gather(List<Rect> changes, int from, float most)
    {
        gathered.Clear();
        for (int i = from; i < changes.Count; i++)
            gathered.Add(changes[i]);
        FrameDamage.Join(gathered, FrameDamage.AreaCost, MostChanges);
        changes.RemoveRange(from, changes.Count - from);
        changes.AddRange(gathered);
        return FrameDamage.Cost(gathered, FrameDamage.AreaCost) <= most;
    }

    readonly record struct Laying(SKColor Paint, SKColorFilter? Filter, SKBlendMode Mode);
}
