namespace Zorv.Runtime;

enum Blend { Solid, Alpha, Add, Darken }

/// <summary>
/// What a material means for a mesh, read once so that another thread can draw with it.
/// <para>
/// Every material may hold <c>_MainTex</c>, <c>_Color</c> and <c>_Cutoff</c> (a solid is cut away where its alpha is lower);
/// a lit one also <c>_Glossiness</c>, <c>_Metallic</c>, <c>_BumpMap</c>, <c>_BumpScale</c>, <c>_EmissionColor</c> and
/// <c>_EmissionMap</c>. Without a shader it is solid and lit. A shader changes that with comments: <c>// light: none</c>;
/// <c>// blend: alpha</c>, <c>add</c> or <c>darken</c>; and, each naming a value of the material, <c>// tint:</c> in place of
/// <c>_Color</c>, <c>// gain:</c> for a factor on its alpha, <c>// shadow:</c> for how much shadows darken it though unlit,
/// <c>// morph:</c> for the weights of the mesh's morphs (the name is followed by 0, 1, 2...).
/// </para>
/// </summary>
sealed class Surface
{
    public const string ColorValue = "_Color";

    const int SolidQueue = 2000, BlendedQueue = 3000, MostMorphs = 8;

    public Surface(Material material)
    {
        Material = material;
        Blend = Enum.TryParse(Setting(material, "blend"), ignoreCase: true, out Blend blend) ? blend : Blend.Solid;
        Queue = material.Queue > 0 ? material.Queue : Blend == Blend.Solid ? SolidQueue : BlendedQueue;
        IsLit = Setting(material, "light") != "none";
        var tint = TintOf(material);
        Tint = new(tint.R, tint.G, tint.B, tint.A);
        (Main, Bump, EmissionMap) = (Read(Shader.MainTexture), Read("_BumpMap"), Read("_EmissionMap"));
        (Cutoff, Gloss, Metal) = (material.GetFloat("_Cutoff"), material.GetFloat("_Glossiness"), material.GetFloat("_Metallic"));
        BumpScale = material.Has("_BumpScale") ? material.GetFloat("_BumpScale") : 1;
        Emission = material.GetVector("_EmissionColor").AsVector3();
        Shadow = Setting(material, "shadow") is { } shadow ? material.GetFloat(shadow) : 0;
        if (Setting(material, "morph") is { } morph)
            Morphs = [.. Enumerable.Range(0, MostMorphs).Select(i => material.GetFloat(morph + i))];

        Texels? Read(string name) => material.GetTexture(name) is { IsAlive: true } texture ? texture.ReadTexels() : null;
    }

    /// <summary>For the main thread only.</summary>
    public Material Material { get; }

    public Blend Blend { get; }
    public int Queue { get; }
    public bool IsLit { get; }
    public Vector4 Tint { get; }
    public Texels? Main { get; }
    public Texels? Bump { get; }
    public Texels? EmissionMap { get; }
    public Vector3 Emission { get; }
    public float Cutoff { get; }
    public float Gloss { get; }
    public float Metal { get; }
    public float BumpScale { get; }
    public float Shadow { get; }
    public float[] Morphs { get; } = [];

    /// <summary>The material's colour as it is now, with its gain in the alpha, which may so exceed 1.</summary>
    public static Color TintOf(Material material)
    {
        var tint = material.GetColor(Setting(material, "tint") ?? ColorValue);
        return Setting(material, "gain") is { } gain && material.Has(gain) ? tint.WithAlpha(tint.A * material.GetFloat(gain)) : tint;
    }

    static string? Setting(Material material, string name) => material.Shader?.Settings.GetValueOrDefault(name);
}
