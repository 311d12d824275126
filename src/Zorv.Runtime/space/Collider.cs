namespace Zorv.Runtime;

/// <param name="Normal">Of the face that was met, on its outer side.</param>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The triangles of some bodies as they stand now, to cast rays at and measure distances to.</summary>
public sealed class Collider
{
    readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];

    /// <param name="space">The ancestor in whose space points are given and returned; the world when left out.</param>
    public Collider(IEnumerable<Body> bodies, Body? space = null)
    {
        foreach (var body in bodies)
        {
            var points = body.PointsIn(space);
            var corners = (body.Mesh?.Parts ?? []).SelectMany(part => part.Chunk(3));
            triangles.AddRange(corners.Select(t => (points[t[0]], points[t[1]], points[t[2]])));
        }
        Bounds = Bounds.Around(triangles.SelectMany(t => new[] { t.A, t.B, t.C })) ?? default;
    }

    public Bounds Bounds { get; }

    /// <summary>The nearest face, met from either side, within <paramref name="reach"/> along a direction of unit length.</summary>
    public RayHit? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        RayHit? nearest = null;
        foreach (var (a, b, c) in triangles)
        {
            var normal = Vector3.Cross(b - a, c - a);
            float distance = Vector3.Dot(a - origin, normal) / Vector3.Dot(direction, normal);
            var point = origin + direction * distance;
            if (distance >= 0 && distance <= (nearest?.Distance ?? reach) && IsOver(point, a, b, c, normal))
                nearest = new(point, Vector3.Normalize(normal), distance);
        }
        return nearest;
    }

    /// <summary>Whether any face comes within <paramref name="distance"/> of the point.</summary>
    public bool IsNear(Vector3 point, float distance) =>
        Bounds.DistanceTo(point) <= distance && triangles.Exists(t => DistanceToFace(point, t.A, t.B, t.C) <= distance);

    static bool IsOver(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        return Inside(a, b) && Inside(b, c) && Inside(c, a);

        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }

    static float DistanceToFace(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        if (IsOver(point, a, b, c, normal))
            return MathF.Abs(Vector3.Dot(point - a, normal));
        return MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));

        float ToEdge(Vector3 from, Vector3 to) => Vector3.Distance(
            point, Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to))));
    }
}
