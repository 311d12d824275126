using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// The particles of a set, sorted for a frame into the gaps of its print: gap n lies before solid layer n and behind the next.
/// So a figure hides a particle behind it to the pixel, at no more cost than the order of drawing.
/// </summary>
sealed class ParticleField : IDisposable
{
    /// <summary>Translucent particles taller than this share of the view are drawn as <see cref="Haze"/>.</summary>
    const float HazeSize = .2f;

    /// <summary>Haze creeps, so it is worked out this many times a second rather than in every frame.</summary>
    const int HazeRate = 15;

    readonly Camera camera;
    readonly Stream[] streams;
    readonly List<Particle> alive = [];
    readonly List<Gap> gaps = [];
    long hazeTick = -1;
    int advancedAt = -1;
    List<Plate>? advancedFor;
    Vector2 advancedSize;

    public ParticleField(Camera camera)
    {
        this.camera = camera;
        var emitters = camera.Root.Tree(includeInactive: false).OfType<Emitter>().Where(emitter => emitter.Layer == camera.Layer);
        streams = [.. emitters.Select(StreamOf).OfType<Stream>()];
        Queue = streams.Select(stream => stream.Surface.Queue).DefaultIfEmpty().Min();
    }

    /// <summary>Blended layers of a later queue lie over the particles.</summary>
    public int Queue { get; }

    /// <param name="size">Of the view, in the units of the canvas.</param>
    /// <param name="changes">Gets the parts of the view, from its top-left corner, where its haze differs from the last.</param>
    /// <returns>Whether anything else that <see cref="Draw"/> lays differs from what it laid before.</returns>
    public bool Advance(List<Plate> solids, Vector2 size, List<Rect> changes)
    {
        if (streams.Length == 0 || solids.Count == 0)
            return false;
        Stage.Current.Invalidate();
        if ((advancedAt, advancedFor, advancedSize) == (Clock.FrameCount, solids, size))
            return false;
        (advancedAt, advancedFor, advancedSize) = (Clock.FrameCount, solids, size);
        while (gaps.Count < solids.Count)
            gaps.Add(new());
        long tick = (long)(Clock.GameTime * HazeRate);
        bool hazeDue = tick != hazeTick;
        hazeTick = tick;
        foreach (var gap in gaps)
        {
            gap.Sprites.ForEach(static batch => batch.Clear());
            if (hazeDue)
                gap.Haze.Clear(size);
        }

        var lens = camera.LensFor(size.X, size.Y);
        foreach (var stream in streams)
            if (hazeDue || !stream.IsHaze)
                Scatter(stream, lens, solids, size);

        bool changed = false;
        foreach (var gap in gaps)
        {
            if (hazeDue)
                gap.Haze.Weave(changes);
            foreach (var batch in gap.Sprites)
                changed |= batch.HasChanged;
        }
        return changed;
    }

    public void Draw(SKCanvas canvas, int gap, float alpha)
    {
        if (gap >= gaps.Count)
            return;
        gaps[gap].Haze.Draw(canvas, alpha);
        foreach (var batch in gaps[gap].Sprites)
            batch.Draw(canvas, alpha);
    }

    public void Dispose()
    {
        foreach (var gap in gaps)
        {
            gap.Haze.Dispose();
            gap.Sprites.ForEach(batch => batch.Dispose());
        }
    }

    /// <param name="share">Where in the picture to compare depths. Without it, and where a layer is clear, its mean depth counts.</param>
    static int GapOf(List<Plate> solids, float depth, Vector2? share)
    {
        int gap = 0;
        while (gap + 1 < solids.Count && depth < DepthOf(solids[gap + 1]))
            gap++;
        return gap;

        float DepthOf(Plate plate) => share is { } at && plate.DepthAt(at) is < float.PositiveInfinity and var own ? own : plate.MeanDepth;
    }

    Stream? StreamOf(Emitter emitter)
    {
        if (emitter.Material?.GetTexture(Shader.MainTexture) is not { } sprite)
            return null;
        var (surface, lens, toSet) = (new Surface(emitter.Material), camera.LensFor(1, 1), emitter.LocalTo(camera.Root));
        bool large = emitter.Size.Min * lens.Focal / lens.Project(toSet.Translation).Z > HazeSize;
        return new(emitter, toSet, surface, sprite, large && surface.Blend == Blend.Alpha);
    }

    void Scatter(Stream stream, in Lens lens, List<Plate> solids, Vector2 size)
    {
        stream.Emitter.Sample(Clock.GameTime, alive);
        foreach (var particle in alive)
        {
            var seen = lens.Project(Vector3.Transform(particle.Position, stream.ToSet));
            var (centre, depth, side) = (seen.AsVector2(), seen.Z, particle.Size * lens.Focal / seen.Z);
            if (depth < lens.Near || !new Rect(0, 0, size.X, size.Y).Inflate(side / 2, side / 2).Contains(centre))
                continue;
            var colour = stream.Emitter.Color.WithAlpha(stream.Emitter.Color.A * particle.Alpha);
            if (stream.IsHaze)
            {
                // Going by the mean depth keeps a cloud from jumping between gaps as its centre crosses a figure.
                gaps[GapOf(solids, depth, share: null)].Haze.Add(stream.Surface.Main!, seen, side, colour, solids[0]);
            }
            else if (depth < solids[0].DepthAt(centre / size))
            {
                gaps[GapOf(solids, depth, centre / size)].BatchFor(stream).Add(centre, side, particle.Angle, colour);
            }
        }
    }

    sealed record Stream(Emitter Emitter, Matrix4x4 ToSet, Surface Surface, Texture Sprite, bool IsHaze);

    sealed class Gap
    {
        public Haze Haze { get; } = new();
        public List<SpriteBatch> Sprites { get; } = [];

        public SpriteBatch BatchFor(Stream stream)
        {
            foreach (var batch in Sprites)
                if (batch.Sprite == stream.Sprite && batch.Blend == stream.Surface.Blend)
                    return batch;
            Sprites.Add(new(stream.Sprite, stream.Surface.Blend));
            return Sprites[^1];
        }
    }
}
