namespace Zorv.Runtime;

/// <param name="Position">In the node's local space.</param>
/// <param name="Uv">Shares of the texture, from its bottom-left corner.</param>
public readonly record struct FlatVertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>The triangles of a graphic.</summary>
public sealed class FlatMesh
{
    public List<FlatVertex> Vertices { get; } = [];

    internal List<ushort> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange((ushort)a, (ushort)b, (ushort)c);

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

/// <summary>A graphic that builds its own triangles each time it is drawn. Call <see cref="Graphic.Redraw"/> to animate it.</summary>
public abstract class MeshGraphic : Graphic
{
    /// <summary>Plain white when absent.</summary>
    protected virtual Texture? MainTexture => null;

    private protected override Texture? Picture => MainTexture;

    /// <summary>Fills the empty <paramref name="mesh"/>; the graphic's colour counts only as far as the vertices carry it.</summary>
    protected abstract void Build(FlatMesh mesh);

    /// <summary>How far a mesh may stray from its rectangle without being taken for out of sight.</summary>
    internal static Rect Slack(Rect rect) => rect.Inflate(rect.Width / 2 + 16, rect.Height / 2 + 16);

    internal override Rect Reach(Rect rect) => Slack(rect);

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        var mesh = painter.EmptyMesh();
        Build(mesh);
        painter.Mesh(mesh, MainTexture, rect, Material);
    }
}
