using System.Runtime.CompilerServices;

namespace Zorv.Runtime;

/// <summary>The depths of the shadow casters as a light sees them.</summary>
sealed class ShadowMap(Sun sun, Lens lens) : IDisposable
{
    const int Side = 768;

    /// <summary>How many pixels to each side are weighed, which makes the edge soft.</summary>
    const int Softness = 2;

    /// <summary>In radii of the casters: far enough for the rays to be as good as parallel.</summary>
    const float Distance = 100;

    readonly FrameBuffer depths = new(Side, Side, samples: 1);

    /// <summary>Absent when nothing casts a shadow.</summary>
    public static ShadowMap? Cast(Sun sun, List<PlacedMesh> casters)
    {
        if (Bounds.Around(casters.SelectMany(mesh => mesh.Positions)) is not { } box)
            return null;
        float radius = box.Size.Length() / 2;
        var pose = Matrix4x4.CreateFromQuaternion(Body.Facing(-sun.Towards));
        pose.Translation = box.Center + sun.Towards * radius * Distance;
        var lens = new Lens(pose, float.RadiansToDegrees(2.05f / Distance), 1, Side, Side, radius, 2 * radius * Distance);
        var map = new ShadowMap(sun, lens);
        foreach (var mesh in casters)
            new Rasteriser(map.depths, lens, mesh, mesh.SeenThrough(lens), shading: null).Draw();
        return map;
    }

    /// <summary>From 0 in full light up to the light's shadow strength.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector3 point)
    {
        var seen = lens.Project(point);
        if (!(seen.X >= Softness && seen.Y >= Softness && seen.X < Side - Softness && seen.Y < Side - Softness))
            return 0;
        float x = seen.X - .5f, y = seen.Y - .5f, own = 1 / (seen.Z - sun.Bias), hidden = 0;
        var nearness = depths.Nearness;
        for (int row = (int)y - Softness + 1; row <= (int)y + Softness; row++)
            for (int column = (int)x - Softness + 1; column <= (int)x + Softness; column++)
                if (nearness[row * Side + column] > own)
                    hidden += (Softness - MathF.Abs(column - x)) * (Softness - MathF.Abs(row - y));
        return sun.ShadowStrength * hidden / (Softness * Softness * Softness * Softness);
    }

    public void Dispose() => depths.Dispose();
}
