namespace Zorv.Art;

/// <summary>One step in painting a place. Steps run from the back to the front.</summary>
delegate void Layer(Stage stage);

/// <summary>Draws a thing 100 units high that stands on the origin, so its top is at y = -100.</summary>
delegate void Motif(Stage stage);

/// <summary>A place being painted. It knows how far away the current layer is, and tones every colour by that and by the mood.</summary>
sealed class Stage(Sheet sheet, Mood mood, int planes)
{
    int planesBegun;

    public Sheet Sheet => sheet;

    public Mood Mood => mood;

    public Dice Dice => sheet.Dice;

    /// <summary>From 1 at the horizon to 0 in the foreground.</summary>
    public float Distance { get; set; } = 1;

    /// <summary>How much of their own colour things keep: 0 makes silhouettes.</summary>
    public float Daylight { get; set; } = 0.62f;

    /// <summary>Where the sun or moon is, across the sheet: slopes that face it are lit.</summary>
    public float LightX { get; set; } = sheet.Width * 0.3f;

    /// <summary>The y of the latest land at each x, on which things stand.</summary>
    public Func<float, float> Ground { get; set; } = _ => sheet.Height;

    public SKColor Land => mood.Land(Distance);

    /// <summary>The length of one pixel in the current units.</summary>
    public float Pixel => 1 / sheet.Canvas.TotalMatrix.MapRadius(1);

    /// <summary>Steps one plane nearer.</summary>
    public void Advance() => Distance = planes == 1 ? 0.3f : Math.Max(0, 1 - planesBegun++ / (planes - 1f));

    public SKColor Tone(SKColor own) => Land.Darker(0.22f).Mix(own.Mix(mood.Horizon, 0.1f), Daylight * (1 - 0.62f * Distance));

    /// <summary>A flat shape in exactly this ink, which also counts in the depth picture.</summary>
    public void Flat(SKPath shape, Ink ink)
    {
        sheet.Fill(shape, ink);
        sheet.Depth?.Fill(shape, Palette.Grey(0.15f + 0.85f * (1 - Distance)));
    }

    /// <summary>A part of a thing as a printer would cut it: its toned colour, graded downwards, inside a key line.</summary>
    public void Block(SKPath shape, SKColor own)
    {
        Flat(shape, Ink.Down(shape.Bounds, Tone(own.Lighter(0.08f)), Tone(own.Darker(0.3f))));
        sheet.Stroke(shape, Land.Darker(0.55f).Fade(0.9f - 0.6f * Distance), 1.3f * Pixel);
    }

    public void Block(float left, float top, float right, float bottom, SKColor own) =>
        Block(Shapes.Box(new(left, top, right, bottom)), own);

    public void Block(string svg, SKColor own) => Block(Shapes.Svg(svg), own);

    /// <summary>Fine lines on a surface: tiles, joints, lattices.</summary>
    public void Hatch(SKPath lines, float strength = 0.5f, float width = 0.35f) =>
        sheet.Stroke(lines, Land.Darker(0.6f).Fade(strength * (1 - 0.6f * Distance)), Math.Max(width, 0.8f * Pixel));

    /// <summary>A line that catches the light of the sky.</summary>
    public void Glint(SKPath line, float width = 0.6f) => sheet.Stroke(line, mood.Horizon.Fade(0.5f), Math.Max(width, Pixel));

    /// <summary>A shape that gives light, with its halo.</summary>
    public void Lit(SKPath shape, SKColor? colour = null, float halo = 2.2f)
    {
        var (light, box) = (colour ?? mood.Lamp, shape.Bounds);
        var size = Math.Max(box.Width, box.Height);
        sheet.Glow(box.Centre, size * halo, light.Fade(0.3f));
        Flat(shape, Ink.Radial(box.Centre, size * 0.65f, light.Lighter(0.55f), light, light.Mix(Tone(light.Darker(0.3f)), 0.6f)));
    }

    public void Draw(Motif motif, SKPoint foot, float height, bool mirrored = false)
    {
        var unit = new SKRect(0, -100, mirrored ? -100 : 100, 0);
        var area = new SKRect(foot.X, foot.Y - height, foot.X + height, foot.Y);
        using var scope = sheet.Frame(unit, area);
        using var depthScope = sheet.Depth?.Frame(unit, area);
        motif(this);
    }
}
