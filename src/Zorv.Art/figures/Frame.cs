using System.Globalization;

namespace Zorv.Art.Figures;

/// <summary>
/// The local coordinates of one piece of a body. Outlines are written as "x,y x,y! x,y": a smooth curve through the points, with a
/// corner at each "!". Points are carried into figure space before they are drawn, so the light stays put however a limb turns.
/// </summary>
sealed class Frame(Func<SKPoint, SKPoint> place, float scale = 1)
{
    public static readonly Frame Figure = new(point => point);

    public float Scale => scale;

    public Frame Flipped => new(point => place(new(-point.X, point.Y)), scale);

    /// <summary>The frame and its mirror image, for what comes in pairs.</summary>
    public Frame[] Sides => [Flipped, this];

    /// <summary>A limb: y runs from 0 to 100 along the bone, x away from the body on the given side (-1 or 1).</summary>
    public static Frame Bone(SKPoint from, SKPoint to, int side, float girth)
    {
        var along = Spline.Unit(to - from);
        var across = new SKPoint(along.Y, -along.X).Times(side * girth);
        return new(point => from.Mix(to, point.Y / 100) + across.Times(point.X), girth);
    }

    public Frame Moved(float x, float y, float size = 1, float degrees = 0)
    {
        var matrix = SKMatrix.CreateScale(size, size).PostConcat(SKMatrix.CreateRotationDegrees(degrees));
        return new(point => place(matrix.MapPoint(point) + new SKPoint(x, y)), scale * size);
    }

    public Frame Moved(SKPoint to, float size = 1, float degrees = 0) => Moved(to.X, to.Y, size, degrees);

    public Frame Bent(Func<SKPoint, SKPoint> bend) => new(point => place(bend(point)), scale);

    public SKPoint At(float x, float y) => place(new(x, y));

    public Knot[] Knots(string outline) => [.. outline.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Read)];

    public SKPath Shape(string outline) => Spline.Closed(Knots(outline));

    /// <summary>A shape given by its right half, from a point on the axis round to another.</summary>
    public SKPath Symmetric(string half) => Spline.Closed([.. Knots(half), .. Enumerable.Reverse(Flipped.Knots(half)[1..^1])]);

    public SKPath Stroke(string spine, float width, Taper taper = Taper.Both) => Spline.Stroke(Knots(spine), width * scale, taper);

    public SKPath Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public SKPath Oval(float x, float y, float radiusX, float radiusY) => Spline.Closed(
        [.. Enumerable.Range(0, 8).Select(i => new Knot(At(x + radiusX * float.CosPi(i / 4f), y + radiusY * float.SinPi(i / 4f))))]);

    /// <summary>Frames turned evenly round this one's origin, for petals, rays and spokes.</summary>
    public IEnumerable<Frame> Around(int count) => Enumerable.Range(0, count).Select(i => Moved(0, 0, degrees: 360f * i / count));

    Knot Read(string text)
    {
        var numbers = text.TrimEnd('!').Split(',');
        var at = At(float.Parse(numbers[0], CultureInfo.InvariantCulture), float.Parse(numbers[1], CultureInfo.InvariantCulture));
        return new(at, text.EndsWith('!'));
    }
}
