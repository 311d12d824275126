using System.Text.Json;
using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>A shader with values for it. A value that the shader does not know is kept and ignored.</summary>
public sealed class Material(Shader? shader = null) : Asset
{
    /// <summary>What a texture that is missing reads as.</summary>
    static readonly SKShader Black = SKShader.CreateColor(SKColors.Black);

    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture?> textures = [];
    SKRuntimeEffectUniforms? uniforms;
    SKRuntimeEffectChildren? children;

    public Shader? Shader => shader;

    /// <summary>When a mesh in this material is drawn: lower numbers first. Zero leaves it to the shader.</summary>
    public int Queue { get; set; }

    /// <summary>Grows with every change of a value or texture.</summary>
    internal int Revision { get; private set; }

    /// <summary>An opaque picture stays opaque in it.</summary>
    internal bool KeepsOpacity => shader is null || shader.Settings.GetValueOrDefault("alpha") == "kept";

    public bool Has(string name) => values.ContainsKey(name) || textures.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public Color GetColor(string name) => values.TryGetValue(name, out var v) ? new(v.X, v.Y, v.Z, v.W) : Color.White;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Vector4 value)
    {
        if (values.TryGetValue(name, out var old) && old == value)
            return;
        values[name] = value;
        Revision++;
        Stage.Current.Invalidate();
    }

    public void Set(string name, Texture? texture)
    {
        textures[name] = texture;
        Revision++;
        Stage.Current.Invalidate();
    }

    public Material Copy()
    {
        var copy = new Material(shader) { Name = Name, Queue = Queue };
        foreach (var (name, value) in values)
            copy.values[name] = value;
        foreach (var (name, texture) in textures)
            copy.textures[name] = texture;
        return copy;
    }

    /// <summary>Reads an object of numbers, lists of up to four numbers and texture paths; "shader" names the shader.</summary>
    internal static Material FromJson(byte[] json, AssetStore store)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        var material = new Material(entries.Remove("shader", out var name) ? Shader.Find(name.ToString()) : null);
        foreach (var (key, value) in entries)
        {
            if (value.ValueKind == JsonValueKind.String)
                material.textures[key] = store.Load<Texture>(value.ToString());
            else if (value.ValueKind == JsonValueKind.Array)
                material.values[key] = new([.. value.Deserialize<float[]>()!, 0, 0, 0, 0]);
            else
                material.values[key] = new(value.Deserialize<float>(), 0, 0, 0);
        }
        return material;
    }

    /// <summary>The shader's program over <paramref name="main"/>, in texture shares. The caller disposes it.</summary>
    /// <param name="width">How many screen pixels the whole texture spans, to choose the other textures' sizes.</param>
    internal SKShader Bind(SKRuntimeEffect effect, SKShader main, float width)
    {
        uniforms ??= new(effect);
        children ??= new(effect);
        foreach (string name in effect.Uniforms)
            SetUniform(name, name == Shader.Time ? new(Clock.Now, 0, 0, 0) : GetVector(name));

        foreach (string name in effect.Children)
            children[name] = name == Shader.MainTexture ? main
                : GetTexture(name) is { IsAlive: true } t ? Painter.UnitShader(t, width / t.Width)
                : Black;
        return effect.ToShader(uniforms, children);
    }

    void SetUniform(string name, Vector4 value)
    {
        ReadOnlySpan<float> all = [value.X, value.Y, value.Z, value.W];
        int length = shader!.Lengths[name];

        // A single number is refused when it comes as a list of one.
        if (length == 1)
            uniforms![name] = value.X;
        else
            uniforms![name] = all[..length];
    }
}
