namespace Zorv.Runtime;

/// <summary>An upright box in space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 BottomCenter => Center with { Y = Min.Y };

    /// <summary>Absent when there are no points.</summary>
    public static Bounds? Around(IEnumerable<Vector3> points)
    {
        Bounds? box = null;
        foreach (var point in points)
            box = box is var (min, max) ? new(Vector3.Min(min, point), Vector3.Max(max, point)) : new(point, point);
        return box;
    }

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
}
