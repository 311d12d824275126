namespace Zorv.Runtime;

/// <summary>One part of a body's mesh, placed in its set.</summary>
sealed record Piece(Lazy<Mesh> Shape, int Part, Matrix4x4 ToSet, Surface Surface, bool CastsShadows, bool ReceivesShadows);

/// <param name="Towards">The direction in which the light lies.</param>
sealed record Sun(Vector3 Towards, Vector3 Colour, float ShadowStrength, float Bias, float NormalBias);

/// <summary>All that a camera sees at one moment, taken on the main thread and safe to draw on any other.</summary>
sealed class Shot
{
    public Shot(Camera camera, int width, int height, int samples)
    {
        var bodies = camera.Root.Tree(includeInactive: false).Where(body => body.Layer == camera.Layer).ToList();
        (Width, Height, Samples) = (width, height, samples);
        Lens = camera.LensFor(width, height);
        Background = new Vector4(Rgb(camera.Background), 1) * camera.Background.A;
        Ambient = Rgb(camera.Ambient);
        Suns = [.. bodies.OfType<Light>().Select(SunOf)];
        Pieces = [.. bodies.SelectMany(PiecesOf).OrderBy(piece => piece.Surface.Queue).ThenByDescending(DepthOf)];
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public Lens Lens { get; }

    /// <summary>Premultiplied.</summary>
    public Vector4 Background { get; }

    public Vector3 Ambient { get; }
    public Sun[] Suns { get; }

    /// <summary>In drawing order: by queue, and within a queue from far to near.</summary>
    public Piece[] Pieces { get; }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    static Sun SunOf(Light light) => new(
        Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, light.LocalTo(light.Root))),
        Rgb(light.Color) * light.Intensity, light.ShadowStrength, light.ShadowBias, light.ShadowNormalBias);

    static IEnumerable<Piece> PiecesOf(Body body)
    {
        for (int part = 0; body.Shape is { } shape && part < body.Materials.Length; part++)
        {
            var surface = body.Materials[part] is { IsAlive: true } material ? new Surface(material) : null;
            // A layer of light without its picture would only bleach whatever lies beneath it.
            if (surface is not (null or { Blend: Blend.Add, Main: null }))
                yield return new(shape, part, body.LocalTo(body.Root), surface, body.CastsShadows, body.ReceivesShadows);
        }
    }

    float DepthOf(Piece piece) => Lens.Project(piece.ToSet.Translation).Z;
}
