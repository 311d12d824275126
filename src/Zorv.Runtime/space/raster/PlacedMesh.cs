namespace Zorv.Runtime;

/// <summary>The vertices of a piece, morphed and moved into the space of its set.</summary>
sealed class PlacedMesh
{
    public PlacedMesh(Piece piece)
    {
        var mesh = piece.Shape.Value;
        (Piece, Uvs, Triangles) = (piece, mesh.Uvs, mesh.Parts.ElementAtOrDefault(piece.Part) ?? []);
        Positions = [.. mesh.Positions];
        foreach (var (movement, weight) in mesh.Morphs.Zip(piece.Surface.Morphs))
            for (int i = 0; i < Positions.Length; i++)
                Positions[i] += movement[i] * weight;
        for (int i = 0; i < Positions.Length; i++)
            Positions[i] = Vector3.Transform(Positions[i], piece.ToSet);
        Normals = mesh.Normals is null ? null : Array.ConvertAll(mesh.Normals, normal => Vector3.TransformNormal(normal, piece.ToSet));
    }

    public Piece Piece { get; }
    public Vector3[] Positions { get; }
    public Vector3[]? Normals { get; }
    public Vector2[] Uvs { get; }
    public int[] Triangles { get; }

    /// <summary>The vertices through <see cref="Lens.ToPicture"/>.</summary>
    public Vector3[] SeenThrough(Lens lens) => Array.ConvertAll(Positions, point => Vector3.Transform(point, lens.ToPicture));

    /// <summary>The copy of the piece's picture whose pixels are, on the whole, about as large as those they are drawn on.</summary>
    public Texels? PictureFor(Vector3[] seen)
    {
        if (Piece.Surface.Main is not { } picture)
            return null;
        float shares = 0, pixels = 0;
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            shares += Area(Uvs[a], Uvs[b], Uvs[c]);
            pixels += Area(Flat(a), Flat(b), Flat(c));
        }
        while (picture is { Width: > 1, Height: > 1 } && shares * picture.Width * picture.Height > 3 * pixels)
            picture = picture.Halved;
        return picture;

        Vector2 Flat(int vertex) => seen[vertex].AsVector2() / seen[vertex].Z;
    }

    static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Vector2.Cross(b - a, c - a));
}
