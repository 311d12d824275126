/*
 * Works out the colour of one point of a triangle from its corner weights. ColourAt blends the
 * corners' map coordinates, samples and tints the picture, and returns early for surfaces that
 * need no light. Otherwise it finds a normal, lets Bend lean it by the bump map, and passes it to
 * the lighting.
 */
using System.Runtime.CompilerServices;

namespace Zorv.Runtime;

/// <summary>The colour of a mesh at any of its points.</summary>
sealed class Shading(PlacedMesh mesh, Texels? picture, Vector4 tint, Lighting lighting)
{
    readonly Surface surface = mesh.Piece.Surface;

    /// <summary>Premultiplied.</summary>
    /// <param name="corner">Where the triangle begins in the mesh's list.</param>
    /// <param name="weights">Of its three corners, adding up to one.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 ColourAt(int corner, Vector3 weights)
    {
        var (a, b, c) = (mesh.Triangles[corner], mesh.Triangles[corner + 1], mesh.Triangles[corner + 2]);
        var uv = mesh.Uvs[a] * weights.X + mesh.Uvs[b] * weights.Y + mesh.Uvs[c] * weights.Z;
        // Scaling all four channels by the tint's alpha keeps the result premultiplied: white
        // under a tint of (1, .5, 0, .5) gives (.5, .25, 0, .5).
        var colour = (picture?.Sample(uv.X, uv.Y) ?? Vector4.One) * (tint with { W = 1 }) * tint.W;
        if (surface.Blend == Blend.Darken)
            return new(0, 0, 0, colour.W);
        bool shadowed = mesh.Piece.ReceivesShadows;
        if (!surface.IsLit && !(shadowed && surface.Shadow > 0))
            return colour;

        var point = Mix(mesh.Positions);
        if (!surface.IsLit)
            return new(colour.AsVector3() * (1 - surface.Shadow * lighting.ShadowAt(point)), colour.W);

        var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
        var normal = Vector3.Normalize(mesh.Normals is null ? face : Mix(mesh.Normals));
        // Samples run from 0 to 1 and leans from -1 to 1, so (.5, .5, 1) leaves the normal as it
        // is.
        if (surface.Bump is { } bump)
            normal = Bend(normal, bump.Sample(uv.X, uv.Y).AsVector3() * 2 - Vector3.One, a, b, c);
        // The flat face decides which side the eye is on, since a blended or bent normal may tip
        // past the silhouette.
        if (Vector3.Dot(face, lighting.Eye - point) < 0)
            normal = -normal;
        var glow = surface.Emission * (surface.EmissionMap?.Sample(uv.X, uv.Y).AsVector3() ?? Vector3.One);
        return new(lighting.Light(colour.AsVector3(), surface, point, normal, shadowed) + glow, colour.W);

        Vector3 Mix(Vector3[] values) => values[a] * weights.X + values[b] * weights.Y + values[c] * weights.Z;
    }

    /// <summary>Leans a normal as a normal map says, along the directions in which the map runs over this triangle.</summary>
    Vector3 Bend(Vector3 normal, Vector3 lean, int a, int b, int c)
    {
        Vector3 toB = mesh.Positions[b] - mesh.Positions[a], toC = mesh.Positions[c] - mesh.Positions[a];
        Vector2 mapB = mesh.Uvs[b] - mesh.Uvs[a], mapC = mesh.Uvs[c] - mesh.Uvs[a];
        float area = Vector2.Cross(mapB, mapC);
        // Corners on one line in the map give no directions, and dividing by zero would spoil the
        // normal.
        if (area == 0)
            return normal;
        // Solves toB = across * mapB.X + along * mapB.Y, and likewise toC; the area's sign keeps
        // mirrored maps right.
        var across = Vector3.Normalize((toB * mapC.Y - toC * mapB.Y) / area);
        var along = Vector3.Normalize((toC * mapB.X - toB * mapC.X) / area);
        return Vector3.Normalize((across * lean.X + along * lean.Y) * surface.BumpScale + normal * lean.Z);
    }
}
