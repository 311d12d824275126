using System.Runtime.CompilerServices;

namespace Zorv.Runtime;

/// <summary>The lights of a shot, with the shadows that its meshes cast.</summary>
sealed class Lighting : IDisposable
{
    /// <summary>The share of light that glances off a surface that is no metal.</summary>
    const float Sheen = .12f;

    readonly Shot shot;
    readonly ShadowMap?[] shadows;

    public Lighting(Shot shot, IEnumerable<PlacedMesh> meshes)
    {
        this.shot = shot;
        Eye = shot.Lens.Eye;
        var casters = meshes.Where(mesh => mesh.Piece is { CastsShadows: true, Surface.Blend: Blend.Solid }).ToList();
        shadows = [.. shot.Suns.Select(sun => sun.ShadowStrength > 0 ? ShadowMap.Cast(sun, casters) : null)];
    }

    public Vector3 Eye { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Light(Vector3 colour, Surface surface, Vector3 point, Vector3 normal, bool shadowed)
    {
        var toEye = Vector3.Normalize(Eye - point);
        var matt = colour * (1 - surface.Metal / 2);
        var glint = Vector3.Lerp(new(Sheen), colour, surface.Metal) * (2 * surface.Gloss);
        float tightness = 4 + 120 * surface.Gloss * surface.Gloss;

        var sum = colour * shot.Ambient;
        for (int i = 0; i < shadows.Length; i++)
        {
            var sun = shot.Suns[i];
            float facing = Vector3.Dot(normal, sun.Towards);
            if (facing <= 0)
                continue;
            if (shadowed && shadows[i] is { } shadow)
                facing *= 1 - shadow.At(point + normal * sun.NormalBias);
            float mirrored = MathF.Max(Vector3.Dot(normal, Vector3.Normalize(sun.Towards + toEye)), 0);
            // Close to the power of that tightness, at a fraction of its cost.
            float highlight = mirrored / (tightness - tightness * mirrored + mirrored);
            sum += sun.Colour * facing * (matt + glint * highlight * highlight);
        }
        return sum;
    }

    /// <summary>The deepest shadow on a point: 0 in full light.</summary>
    public float ShadowAt(Vector3 point)
    {
        float deepest = 0;
        foreach (var shadow in shadows)
            deepest = MathF.Max(deepest, shadow?.At(point) ?? 0);
        return deepest;
    }

    public void Dispose()
    {
        foreach (var shadow in shadows)
            shadow?.Dispose();
    }
}
