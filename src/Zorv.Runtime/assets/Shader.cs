using System.Text.RegularExpressions;
using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// How a material colours and blends a graphic, from an SkSL file.
/// <para>
/// The comment <c>// blend: add</c> makes it additive; <c>// alpha: kept</c> promises that an opaque picture stays opaque,
/// so that what lies beneath need not be drawn. A file without <c>main</c> draws the picture as it is. Otherwise
/// <c>half4 main(float2 uv)</c> returns a premultiplied colour for a point of the texture, given as shares from its top-left
/// corner; tint, alpha, clips and masks apply afterwards. <c>uniform shader _MainTex</c> is the graphic's texture and is
/// sampled in the same shares, as is every other texture. <c>uniform float _Time</c> is in seconds and keeps the stage
/// drawing. All other uniforms come from the material by name, and are zero until set; declare one to a statement.
/// </para>
/// <para>A shader for meshes has no program, only such comments: <see cref="Surface"/> lists them.</para>
/// </summary>
public sealed partial class Shader : Asset
{
    internal const string MainTexture = "_MainTex";
    internal const string Time = "_Time";

    internal Shader(string source)
    {
        IsAdditive = source.Contains("// blend: add");
        foreach (Match setting in Setting().Matches(source))
            Settings[setting.Groups[1].Value] = setting.Groups[2].Value;
        if (!source.Contains(" main("))
            return;
        Effect = SKRuntimeEffect.CreateShader(source, out string errors) ?? throw new InvalidDataException(errors);
        IsAnimated = Effect.Uniforms.Contains(Time);
        foreach (Match uniform in Uniform().Matches(source))
            Lengths[uniform.Groups[2].Value] = uniform.Groups[1].Value is [var digit] ? digit - '0' : 1;
    }

    public bool IsAdditive { get; }

    internal SKRuntimeEffect? Effect { get; }
    internal bool IsAnimated { get; }

    /// <summary>How many numbers each uniform holds.</summary>
    internal Dictionary<string, int> Lengths { get; } = [];

    /// <summary>The comments of the form <c>// name: value</c>.</summary>
    internal Dictionary<string, string> Settings { get; } = [];

    /// <summary>A built-in shader by name; absent when there is none.</summary>
    public static Shader? Find(string name) => Resources.Load<Shader>(name);

    [GeneratedRegex(@"uniform\s+(?:float|half)([234]?)\s+(\w+)\s*;")]
    private static partial Regex Uniform();

    [GeneratedRegex(@"^// ([a-z]+): (\w+)\s*$", RegexOptions.Multiline)]
    private static partial Regex Setting();
}
