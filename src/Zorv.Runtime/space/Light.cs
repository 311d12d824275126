namespace Zorv.Runtime;

/// <summary>A distant light that shines along its own z.</summary>
public sealed class Light(string name, Body parent) : Body(name, parent)
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How dark its soft shadows are; at zero it casts none.</summary>
    public float ShadowStrength { get; set; }

    /// <summary>How far a surface is taken to lie towards the light, so that it does not shade itself.</summary>
    public float ShadowBias { get; set; } = .05f;

    /// <summary>The same, along the surface's normal.</summary>
    public float ShadowNormalBias { get; set; } = .04f;

    internal override void Describe(ref HashCode state)
    {
        base.Describe(ref state);
        state.Add((Color, Intensity, ShadowStrength, ShadowBias, ShadowNormalBias));
    }
}
