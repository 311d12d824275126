namespace Zorv.Art;

/// <summary>What a shape is filled or stroked with. Any colour is an ink; so are the gradients made here.</summary>
readonly record struct Ink(SKColor Colour, SKShader? Shader = null, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    /// <summary>Cuts the shape out of what is painted.</summary>
    public static Ink Eraser => new(SKColors.Black, Blend: SKBlendMode.DstOut);

    /// <summary>This ink as light, which brightens what lies under it.</summary>
    public Ink AsLight => this with { Blend = SKBlendMode.Screen };

    /// <summary>This ink as a glaze, which takes only where something is painted already.</summary>
    public Ink AsGlaze => this with { Blend = SKBlendMode.SrcATop };

    public static implicit operator Ink(SKColor colour) => new(colour);

    public static Ink Down(SKRect area, params SKColor[] colours) => Along(new(0, area.Top), new(0, area.Bottom), colours);

    public static Ink Across(SKRect area, params SKColor[] colours) => Along(new(area.Left, 0), new(area.Right, 0), colours);

    public static Ink Along(SKPoint from, SKPoint to, params SKColor[] colours) =>
        new(SKColors.Black, SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp));

    public static Ink Radial(SKPoint centre, float radius, params SKColor[] colours) =>
        new(SKColors.Black, SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp));

    public SKPaint ToPaint(float blur = 0) => new()
    {
        IsAntialias = true,
        Color = Colour,
        Shader = Shader,
        BlendMode = Blend,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
