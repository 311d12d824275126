using SkiaSharp;

namespace Zorv.Runtime;

/// <param name="Position">In the node's local space.</param>
/// <param name="Uv">Shares of the texture, from its bottom-left corner.</param>
public readonly record struct FlatVertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>The triangles of a graphic. Once drawn, they are changed only after <see cref="Clear"/>.</summary>
public sealed class FlatMesh
{
    SKVertices? drawn;
    Vector2 leastUv, mostUv;

    public List<FlatVertex> Vertices { get; } = [];

    internal List<ushort> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        drawn?.Dispose();
        drawn = null;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange((ushort)a, (ushort)b, (ushort)c);

    /// <summary>A box around the triangles, with the pixel that the edges of a drawing may touch; null without any.</summary>
    internal Rect? Bounds()
    {
        if (Vertices.Count == 0)
            return null;
        var (least, most) = (Vertices[0].Position, Vertices[0].Position);
        foreach (var vertex in Vertices)
            (least, most) = (Vector2.Min(least, vertex.Position), Vector2.Max(most, vertex.Position));
        return Rect.Between(least, most).Inflate(1, 1);
    }

    /// <summary>The triangles as the canvas takes them, y downwards, made once for all the times that they are drawn.</summary>
    /// <param name="least">With <paramref name="most"/>, the shares of the texture that the triangles span.</param>
    internal SKVertices Drawn(out Vector2 least, out Vector2 most)
    {
        if (drawn is null)
        {
            int count = Vertices.Count;
            var (points, shares, colors) = (new SKPoint[count], new SKPoint[count], new SKColor[count]);
            (leastUv, mostUv) = (Vector2.One, Vector2.Zero);
            for (int i = 0; i < count; i++)
            {
                var (position, color, uv) = Vertices[i];
                (points[i], shares[i], colors[i]) = (new(position.X, -position.Y), new(uv.X, 1 - uv.Y), color.ToSkia());
                (leastUv, mostUv) = (Vector2.Min(leastUv, uv), Vector2.Max(mostUv, uv));
            }
            drawn = SKVertices.CreateCopy(SKVertexMode.Triangles, points, shares, colors, [.. Indices]);
        }
        (least, most) = (leastUv, mostUv);
        return drawn;
    }

    /// <summary>Adds the corners bottom-left, top-left, top-right and bottom-right, and their two triangles.</summary>
    public void AddQuad(Rect rect, Rect uv, Color color)
    {
        int first = Vertices.Count;
        Vertices.Add(new(rect.Min, color, uv.Min));
        Vertices.Add(new(new(rect.X, rect.YMax), color, new(uv.X, uv.YMax)));
        Vertices.Add(new(rect.Max, color, uv.Max));
        Vertices.Add(new(new(rect.XMax, rect.Y), color, new(uv.XMax, uv.Y)));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}

/// <summary>A component that reshapes the quad of the simple image on its node, each time that is drawn.</summary>
public interface IMeshModifier
{
    void Modify(FlatMesh mesh);
}

/// <summary>
/// The triangles that a graphic builds for how it looks in a frame, kept through that frame: measuring them and drawing them,
/// once in each part of the frame that they meet, builds them once.
/// </summary>
sealed class FrameMesh
{
    (int Frame, long Revision, Rect Rect, Color Color) builtFor = (-1, 0, default, default);

    public FlatMesh Mesh { get; } = new();

    /// <summary>Whether <see cref="Mesh"/> holds the triangles for this look already; if not, it is emptied to be built for it.</summary>
    public bool Holds(long revision, Rect rect, Color color)
    {
        var look = (Clock.FrameCount, revision, rect, color);
        if (builtFor == look)
            return true;
        builtFor = look;
        Mesh.Clear();
        return false;
    }
}

/// <summary>A graphic that builds its own triangles in each frame that it is drawn. Call <see cref="Graphic.Redraw"/> to animate it.</summary>
public abstract class MeshGraphic : Graphic
{
    FrameMesh? built;

    /// <summary>Plain white when absent.</summary>
    protected virtual Texture? MainTexture => null;

    private protected override Texture? Picture => MainTexture;

    /// <summary>Fills the empty <paramref name="mesh"/>; the graphic's colour counts only as far as the vertices carry it.</summary>
    protected abstract void Build(FlatMesh mesh);

    /// <summary>How far a mesh may stray from its rectangle without being taken for out of sight.</summary>
    internal static Rect Slack(Rect rect) => rect.Inflate(rect.Width / 2 + 16, rect.Height / 2 + 16);

    internal override Rect Reach(Rect rect) => Slack(rect);

    /// <summary>Measured as it will be drawn: within the slack, all that is settled would be laid again above it in every frame.</summary>
    internal override Rect Ink(Rect rect) => Built(rect).Bounds() ?? Reach(rect);

    internal override void Draw(Painter painter, Rect rect, Color color) => painter.Mesh(Built(rect), MainTexture, rect, Material);

    protected override void OnDestroy() => built?.Mesh.Clear();

    FlatMesh Built(Rect rect)
    {
        built ??= new();
        if (!built.Holds(Revision, rect, default))
            Build(built.Mesh);
        return built.Mesh;
    }
}
