namespace Zorv.Art.Figures;

/// <summary>One inked piece of a figure, kept for the silhouette, the depth picture and the glowing line work.</summary>
readonly record struct Piece(SKPath Outline, float Depth, bool Gilt);

/// <summary>A point of a figure that shines.</summary>
readonly record struct Glint(SKPoint At, float Radius, SKColor Colour);

/// <summary>Records a figure from back to front, giving each piece its ink line, its cel shading and the shadow that it casts.</summary>
sealed class Sketch : IDisposable
{
    static readonly SKColor ClothShadow = new(0x66160828);
    static readonly SKColor SkinShadow = new(0x4A6A2030);
    static readonly SKColor CastShadow = new(0x50200A20);
    static readonly SKColor EdgeLight = new(0x50FFF0D0);

    readonly SKPictureRecorder recorder = new();
    readonly SKPaint paint = new();
    readonly SKCanvas canvas;

    public Sketch() => canvas = recorder.BeginRecording(new SKRect(-900, -400, 900, 1400));

    public List<Piece> Pieces { get; } = [];

    public List<Glint> Glints { get; } = [];

    /// <summary>How near the next pieces are to the viewer, from 0 to 1.</summary>
    public float Depth { get; set; }

    /// <summary>Adds a piece; what <paramref name="detail"/> draws is clipped to it and lies under its shading.</summary>
    public void Add(SKPath outline, Dye dye, Action? detail = null)
    {
        var bounds = outline.TightBounds;
        var girth = bounds.Shorter;
        var ink = Math.Clamp(girth / 22, 1.1f, 2.3f);
        var burns = dye.Finish == Finish.Flame;
        Pieces.Add(new(outline, Depth, burns || dye.Finish == Finish.Metal));
        if (!burns)
            Shifted(outline, ink * 1.4f, ink * 3.4f, Fresh(CastShadow, SKBlendMode.SrcATop));
        Shifted(outline, ink * .6f, ink * .7f, Fresh(Dye.Ink));
        Fill(outline, bounds, dye);
        if (detail != null || (girth > 16 && !burns))
        {
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            detail?.Invoke();
            if (!burns)
                Shade(outline, girth, dye);
            canvas.Restore();
        }
        var pen = Fresh(burns ? dye.Shaded(.4f) : dye.Shaded(.88f));
        pen.IsStroke = true;
        pen.StrokeWidth = ink;
        pen.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(outline, pen);
    }

    /// <summary>Adds a piece that grows out of what lies under it: round its root it fades away, ink line and all.</summary>
    public void Graft(SKPath outline, Dye dye, SKPoint root, float radius, Action? detail = null)
    {
        canvas.SaveLayer(SKRect.Inflate(outline.TightBounds, 4, 4), null);
        Add(outline, dye, detail);
        using var fade = SKShader.CreateRadialGradient(root, radius, [SKColors.Black, SKColors.Empty], [.55f, 1], SKShaderTileMode.Clamp);
        Fresh(SKColors.Black, SKBlendMode.DstOut).Shader = fade;
        canvas.DrawCircle(root, radius, paint);
        canvas.Restore();
    }

    /// <summary>Adds one tapering piece for each spine; spines are parted by "|".</summary>
    public void Strands(Frame frame, string spines, float width, Dye dye, Taper taper = Taper.End)
    {
        foreach (var spine in spines.Split('|'))
            Add(frame.Stroke(spine, width, taper), dye);
    }

    /// <summary>Paints a flat colour on what is already there.</summary>
    public void Wash(SKPath shape, SKColor colour)
    {
        canvas.DrawPath(shape, Fresh(colour));
        shape.Dispose();
    }

    /// <summary>Brush lines, in ink unless a colour is given; spines are parted by "|".</summary>
    public void Lines(Frame frame, string spines, float width, SKColor? colour = null, Taper taper = Taper.Both)
    {
        foreach (var spine in spines.Split('|'))
            Wash(frame.Stroke(spine, width, taper), colour ?? Dye.Ink);
    }

    /// <summary>Folds of cloth: each an ink line between a lit ridge and a hollow.</summary>
    public void Folds(Frame frame, string spines, float width)
    {
        foreach (var spine in spines.Split('|'))
        {
            var knots = frame.Knots(spine);
            using var hollow = Spline.Stroke(knots, width, Taper.Both);
            Shifted(hollow, width * .4f, width * .2f, Fresh(ClothShadow));
            Shifted(hollow, width * -.5f, width * -.25f, Fresh(EdgeLight.WithAlpha(24)));
            Wash(Spline.Stroke(knots, 2.4f, Taper.Both), Dye.Ink.WithAlpha(215));
        }
    }

    /// <summary>A gilt band along the outline of the piece being added, as one of its details.</summary>
    public void Edge(SKPath outline, float width, SKColor colour)
    {
        Pieces[^1] = Pieces[^1] with { Gilt = true };
        var pen = Fresh(Dye.Ink);
        pen.IsStroke = true;
        pen.StrokeWidth = width + 2.5f;
        canvas.DrawPath(outline, pen);
        pen.Color = colour;
        pen.StrokeWidth = width;
        canvas.DrawPath(outline, pen);
    }

    public void Shine(SKPoint at, float radius, SKColor colour) => Glints.Add(new(at, radius, colour));

    public SKPicture End() => recorder.EndRecording();

    public void Dispose()
    {
        paint.Dispose();
        recorder.Dispose();
    }

    void Fill(SKPath outline, SKRect bounds, Dye dye)
    {
        var (from, to) = dye.Finish == Finish.Flame
            ? (bounds.At(.5f, 0), bounds.At(.5f, 1))
            : (bounds.At(0, .25f), bounds.At(1, .75f));
        using var ramp = SKShader.CreateLinearGradient(from, to, dye.Ramp(), SKShaderTileMode.Clamp);
        Fresh(SKColors.White).Shader = ramp;
        canvas.DrawPath(outline, paint);
        if (dye.Weave == Weave.Plain)
            return;
        using var weave = Weaves.Shader(dye.Weave);
        using var thread = SKColorFilter.CreateBlendMode(dye.Thread, SKBlendMode.SrcIn);
        paint.Shader = weave;
        paint.ColorFilter = thread;
        canvas.DrawPath(outline, paint);
    }

    // Whatever a copy of the piece leaves uncovered, when slid towards the light, is in shadow; slid away, it is the lit edge.
    void Shade(SKPath outline, float girth, Dye dye)
    {
        using var outside = new SKPath(outline) { FillType = SKPathFillType.InverseWinding };
        var reach = Math.Min(girth * .17f, 30);
        Shifted(outside, -reach, -reach * .3f, Fresh(dye.Finish == Finish.Skin ? SkinShadow : ClothShadow));
        Shifted(outside, 3, 2.5f, Fresh(EdgeLight));
    }

    void Shifted(SKPath path, float x, float y, SKPaint with)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.DrawPath(path, with);
        canvas.Restore();
    }

    SKPaint Fresh(SKColor colour, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = colour;
        paint.BlendMode = blend;
        return paint;
    }
}
