namespace Zorv.Runtime;

public sealed record ModelPiece(string Name, Mesh Mesh, Material[] Materials);

/// <summary>The template of a figure or a building: named meshes in one space, its front towards +z.</summary>
public sealed class Model(IReadOnlyList<ModelPiece> pieces) : Asset
{
    /// <summary>A new body of the model's name, with a child for each piece. Meshes and materials are shared.</summary>
    public Body Instantiate(Body parent)
    {
        var copy = new Body(Name, parent);
        foreach (var piece in pieces)
            _ = new Body(piece.Name, copy) { Mesh = piece.Mesh, Materials = [.. piece.Materials] };
        return copy;
    }
}
