/*
 * Turns the bytes of a .glb into a Model. Materials come first, in a list that keeps the file's
 * order, because each node with a mesh then becomes a piece that finds its materials there by
 * index. Node transforms are baked into the vertices, so all pieces share one space.
 */
using Gltf = SharpGLTF.Schema2;

namespace Zorv.Runtime;

/// <summary>Reads the meshes and base colours of a .glb file.</summary>
static class ModelReader
{
    /// <summary>The file format is right-handed and ours is left-handed.</summary>
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Model Read(byte[] file)
    {
        try
        {
            var root = Gltf.ModelRoot.ParseGLB(file);
            var materials = root.LogicalMaterials.Select(ReadMaterial).ToList();
            // Spreading the query here runs ReadPiece inside the try, so its failures reach the
            // catch too.
            return new([.. root.LogicalNodes.Where(node => node.Mesh is not null).Select(node => ReadPiece(node, materials))]);
        }
        catch (Exception e) when (e is SharpGLTF.Validation.ModelException or ArgumentException or InvalidOperationException)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    static ModelPiece ReadPiece(Gltf.Node node, List<Material> materials)
    {
        // The left matrix applies first, so x flips after the node is placed: world x 2 becomes
        // -2.
        var matrix = node.WorldMatrix * Mirror;
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<int[]> parts = [];
        foreach (var primitive in node.Mesh.Primitives)
        {
            int first = positions.Count;
            var points = primitive.GetVertexAccessor("POSITION")?.AsVector3Array()
                ?? throw new InvalidDataException("a mesh has no points");
            foreach (var point in points)
                positions.Add(Vector3.Transform(point, matrix));
            if (primitive.GetVertexAccessor("NORMAL")?.AsVector3Array() is { } turned)
                foreach (var normal in turned)
                    normals.Add(Vector3.TransformNormal(normal, matrix));
            // The file counts v from the top and Mesh from the bottom, so .25 becomes .75. Zeros
            // fill in for missing ones, to keep one entry per position.
            if (primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array() is { } shares)
                foreach (var uv in shares)
                    uvs.Add(uv with { Y = 1 - uv.Y });
            else
                uvs.AddRange(new Vector2[points.Count]);

            var corners = new List<int>();
            foreach (var (a, b, c) in primitive.GetTriangleIndices())
            {
                // Mirroring reverses the winding and swapping b and c restores it: with first at
                // 4, (0, 1, 2) becomes 4, 6, 5.
                corners.Add(first + a);
                corners.Add(first + c);
                corners.Add(first + b);
            }
            parts.Add([.. corners]);
        }
        // One primitive without normals leaves the counts unequal, and the whole mesh is then lit
        // flat.
        var mesh = new Mesh([.. positions], [.. uvs], [.. parts]) { Normals = normals.Count == positions.Count ? [.. normals] : null };
        var worn = node.Mesh.Primitives.Select(primitive => primitive.Material is { } own ? materials[own.LogicalIndex] : new());
        return new(node.Name ?? "", mesh, [.. worn]);
    }

    static Material ReadMaterial(Gltf.Material source)
    {
        var material = new Material { Name = source.Name ?? "" };
        var colour = source.FindChannel("BaseColor");
        material.Set(Surface.ColorValue, colour?.Color ?? Vector4.One);
        if (colour?.Texture?.PrimaryImage is { } picture)
            material.Set(Shader.MainTexture, Texture.FromEncoded(material.Name, picture.Content.Content.ToArray()));
        return material;
    }
}
