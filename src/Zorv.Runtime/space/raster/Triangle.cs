using System.Runtime.CompilerServices;

namespace Zorv.Runtime;

/// <summary>
/// A triangle as three linear functions over the picture, one for the weight of each corner divided by the depth.
/// They are solved from the corners before the division by depth, so one that reaches behind the camera needs no clipping.
/// </summary>
readonly struct Triangle
{
    readonly Slope first, second, third;
    readonly double scale;

    /// <summary>The corners come through <see cref="Lens.ToPicture"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        (first, second, third) = (Slope.Through(b, c), Slope.Through(c, a), Slope.Through(a, b));
        scale = 1 / (first.X * a.X + first.Y * a.Y + first.Constant * a.Z);
        StepX = new((float)(first.X * scale), (float)(second.X * scale), (float)(third.X * scale));
        StepY = new((float)(first.Y * scale), (float)(second.Y * scale), (float)(third.Y * scale));
    }

    public bool IsEdgeOn => !double.IsFinite(scale);

    /// <summary>How the weights change from a pixel to the one on its right.</summary>
    public Vector3 StepX { get; }

    public Vector3 StepY { get; }

    /// <summary>Inside the triangle none is negative, and their sum is one over the depth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 WeightsAt(double x, double y) =>
        new((float)(first.At(x, y) * scale), (float)(second.At(x, y) * scale), (float)(third.At(x, y) * scale));

    // The terms are huge and all but cancel for a small triangle, hence the double precision.
    readonly record struct Slope(double X, double Y, double Constant)
    {
        public static Slope Through(Vector3 p, Vector3 q) =>
            new((double)p.Y * q.Z - (double)p.Z * q.Y, (double)p.Z * q.X - (double)p.X * q.Z, (double)p.X * q.Y - (double)p.Y * q.X);

        public double At(double x, double y) => X * x + Y * y + Constant;
    }
}
