/*
 * Turns knots into closed curves, tapering strokes and convex hulls. Span does the shared work,
 * giving the four Bézier points between two neighbouring knots: Closed passes them on as cubics,
 * while Sample steps along them to make the spine that Stroke widens into a polygon. Closed and
 * Sample need at least one knot, Stroke and Hull at least two.
 */
namespace Zorv.Art.Figures;

/// <summary>A point that a curve passes through; at a sharp one the curve turns a corner.</summary>
readonly record struct Knot(SKPoint At, bool Sharp = false);

/// <summary>Where a brush stroke runs out to a point.</summary>
enum Taper { Both, End, None }

/// <summary>Smooth outlines and brush strokes through knots.</summary>
static class Spline
{
    const int StepsPerSpan = 8;
    const float Tension = .36f;

    public static SKPoint Times(this SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    /// <summary>
    /// A vector too short to have a direction gives zero instead of a division by zero; Span and
    /// Stroke rely on this where points coincide.
    /// </summary>
    public static SKPoint Unit(SKPoint vector) => vector.Length < .001f ? default : vector.Times(1 / vector.Length);

    public static SKPath Closed(IReadOnlyList<Knot> knots)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(knots[0].At);
        for (var i = 0; i < knots.Count; i++)
        {
            var (_, leaving, arriving, end) = Span(knots, i, closed: true);
            path.CubicTo(leaving, arriving, end);
        }
        path.Close();
        return path.Detach();
    }

    public static List<SKPoint> Sample(IReadOnlyList<Knot> knots)
    {
        List<SKPoint> points = [knots[0].At];
        for (var i = 0; i < knots.Count - 1; i++)
        {
            var (a, b, c, d) = Span(knots, i, closed: false);
            // Starts at 1 because step 0 would repeat the end of the last span; three knots thus
            // give 1 + 2 * 8 = 17 points.
            for (var step = 1; step <= StepsPerSpan; step++)
            {
                var t = (float)step / StepsPerSpan;
                var u = 1 - t;
                points.Add(a.Times(u * u * u) + b.Times(3 * u * u * t) + c.Times(3 * u * t * t) + d.Times(t * t * t));
            }
        }
        return points;
    }

    /// <summary>The outline of a brush stroke along the knots, <paramref name="width"/> wide at its fullest.</summary>
    public static SKPath Stroke(IReadOnlyList<Knot> knots, float width, Taper taper)
    {
        var spine = Sample(knots);
        var outline = new SKPoint[spine.Count * 2];
        for (var i = 0; i < spine.Count; i++)
        {
            var along = Unit(spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)]);
            var across = new SKPoint(-along.Y, along.X).Times(width / 2 * Fullness((float)i / (spine.Count - 1), taper));
            outline[i] = spine[i] + across;
            // The second side is filled from the back, so the outline runs up one side of the
            // spine and returns down the other without crossing over.
            outline[^(i + 1)] = spine[i] - across;
        }
        using var path = new SKPathBuilder();
        path.AddPoly(outline);
        return path.Detach();
    }

    /// <summary>The convex outline round some knots: how cloth hangs from a few points.</summary>
    public static SKPath Hull(params Knot[] knots)
    {
        var sorted = knots.OrderBy(knot => knot.At.X).ThenBy(knot => knot.At.Y).ToList();
        return Closed([.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))]);
    }

    static IEnumerable<Knot> Chain(IEnumerable<Knot> sorted)
    {
        List<Knot> chain = [];
        foreach (var knot in sorted)
        {
            // Drops the middle point unless the chain turns strictly one way, which also removes
            // points on a straight edge. For (0,0), (0,10), (10,0) the cross product is -100, so
            // (0,10) goes and is picked up by the reversed chain.
            while (chain.Count > 1 && Cross(chain[^1].At - chain[^2].At, knot.At - chain[^2].At) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(knot);
        }
        // The last knot begins the opposite chain, so keeping it would double it in the hull.
        return chain.SkipLast(1);
    }

    static float Cross(SKPoint a, SKPoint b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Max matters at t = 1, where the rounded sine falls just below zero and a fractional power of
    /// it would be NaN. Taper.End starts at .7, peaks at .96 for t = .2 and ends at 0.
    /// </summary>
    static float Fullness(float t, Taper taper) => taper switch
    {
        Taper.Both => MathF.Pow(Math.Max(0, MathF.Sin(t * MathF.PI)), .8f),
        Taper.End => (1 - t * t) * Math.Min(1, .7f + t * 1.5f),
        _ => 1,
    };

    static (SKPoint, SKPoint, SKPoint, SKPoint) Span(IReadOnlyList<Knot> knots, int index, bool closed)
    {
        Knot At(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];
        // The tangent averages the directions to both neighbours, whatever their distances. A
        // sharp knot gets none, so its control point falls on the knot; at an open end the clamped
        // neighbour adds zero and the single span sets the direction.
        SKPoint Tangent(int i) => At(i).Sharp ? default : Unit(Unit(At(i + 1).At - At(i).At) + Unit(At(i).At - At(i - 1).At));

        var (start, end) = (At(index).At, At(index + 1).At);
        var reach = (end - start).Length * Tension;
        return (start, start + Tangent(index).Times(reach), end - Tangent(index + 1).Times(reach), end);
    }
}
