/*
 * Builds a sculpture and packs it with its texture into one binary glTF file. Of wraps the work in
 * a delegate, which runs the caller's sculpting and passes the finished pieces to Write. Write
 * makes a node and a mesh for each piece, all sharing one material, and Store turns each vertex
 * attribute into an accessor.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Zorv.Art.Models;

/// <summary>Writes a sculpture as a .glb file that carries its own colours.</summary>
static class ModelFile
{
    public const string MaterialName = "colori";

    /// <summary>The format is right-handed, with a model's front towards +z.</summary>
    static readonly Vector3 Mirror = new(1, 1, -1);

    public static Blob Of(string path, Swatches colours, Action<Sculpture> sculpt) => new(path, ".glb", () =>
    {
        // The path also seeds the sculpture's dice, so renaming a model can change its random
        // details.
        var sculpture = new Sculpture(path);
        sculpt(sculpture);
        return Write(sculpture, colours.Texture(path).Make()[0]);
    });

    static byte[] Write(Sculpture sculpture, byte[] texture)
    {
        var root = ModelRoot.CreateModel();
        var material = root.CreateMaterial(MaterialName);
        material.InitializePBRMetallicRoughness();
        material.FindChannel("BaseColor")!.Value.SetTexture(0, root.UseImage(new MemoryImage(texture)));
        var scene = root.DefaultScene = root.UseScene(0);
        // Vertices come three to a triangle and no indices are written. Reversing the whole list
        // keeps the triples together: A B C, D E F becomes F E D, C B A.
        foreach (var (name, vertices) in sculpture.Pieces)
        {
            // The mirror turns each triangle inside out, and the reversed order turns it back.
            var reversed = vertices.AsEnumerable().Reverse().ToList();
            var mesh = scene.CreateNode(name).Mesh = root.CreateMesh(name);
            var primitive = mesh.CreatePrimitive();
            primitive.Material = material;
            // Position, normal and texture coordinate are matched by index, so all three must be
            // read from the same reversed list.
            primitive.SetVertexAccessor("POSITION", Store(root, [.. reversed.Select(v => v.Position * Mirror)], AttributeFormat.Float3));
            primitive.SetVertexAccessor("NORMAL", Store(root, [.. reversed.Select(v => v.Normal * Mirror)], AttributeFormat.Float3));
            primitive.SetVertexAccessor("TEXCOORD_0", Store(root, [.. reversed.Select(v => v.Uv)], AttributeFormat.Float2));
        }
        return [.. root.WriteGLB()];
    }

    static Accessor Store<T>(ModelRoot root, T[] values, AttributeFormat format) where T : unmanaged
    {
        var accessor = root.CreateAccessor();
        // The values are copied as raw bytes, so the format must match the layout of T: six
        // Vector3 under Float3 take 6 * 12 = 72 bytes.
        var view = root.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: BufferMode.ARRAY_BUFFER);
        accessor.SetVertexData(view, 0, values.Length, format);
        return accessor;
    }
}
