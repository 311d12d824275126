namespace Zorv.Runtime;

/// <summary>Triangles in space, seen from both sides. Nothing changes a mesh once it is made, so any thread may read it.</summary>
/// <param name="Uvs">Shares of the texture, from its bottom-left corner.</param>
/// <param name="Parts">For each material, three vertex numbers to a triangle.</param>
public sealed record Mesh(Vector3[] Positions, Vector2[] Uvs, int[][] Parts)
{
    /// <summary>A unit square around the origin, in the plane of x and y.</summary>
    public static readonly Mesh Quad = new(
        [new(-.5f, -.5f, 0), new(.5f, -.5f, 0), new(-.5f, .5f, 0), new(.5f, .5f, 0)],
        [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
        [[0, 2, 1, 1, 2, 3]]);

    /// <summary>Without them every triangle is lit as a flat face.</summary>
    public Vector3[]? Normals { get; init; }

    /// <summary>Ways in which the mesh can be deformed, as a movement for each vertex; its material says how far each goes.</summary>
    public Vector3[][] Morphs { get; init; } = [];

    /// <summary>A sheet of cells whose corners are given by shares across and along it.</summary>
    public static Mesh Grid(int columns, int rows, Func<float, float, (Vector3 Position, Vector2 Uv)> corner)
    {
        int stride = columns + 1;
        var positions = new Vector3[stride * (rows + 1)];
        var uvs = new Vector2[positions.Length];
        for (int i = 0; i < positions.Length; i++)
            (positions[i], uvs[i]) = corner((float)(i % stride) / columns, (float)(i / stride) / rows);
        return new(positions, uvs, [GridTriangles(columns, rows)]);
    }

    internal static int[] GridTriangles(int columns, int rows)
    {
        int[] triangles = new int[columns * rows * 6];
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int first = cell + cell / columns, next = first + columns + 1;
            ReadOnlySpan<int> pair = [first, next, first + 1, first + 1, next, next + 1];
            pair.CopyTo(triangles.AsSpan(cell * 6));
        }
        return triangles;
    }
}
