namespace Zorv.Art;

/// <summary>Outlines to fill, stroke or emboss.</summary>
static class Shapes
{
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new ArtException($"Not an SVG path: {data}");

    public static SKPath Box(SKRect area, float radius = 0) => Build(path => path.AddRoundRect(area, radius, radius));

    public static SKPath Oval(SKRect area) => Build(path => path.AddOval(area));

    public static SKPath Disc(SKPoint centre, float radius) => Oval(centre.Around(radius));

    public static SKPath Ring(SKPoint centre, float radius, float thickness) =>
        Disc(centre, radius).Minus(Disc(centre, radius - thickness));

    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners, close: true));

    public static SKPath Line(params SKPoint[] points) => Build(path => path.AddPoly(points, close: false));

    public static SKPath Curve(SKPoint from, SKPoint pull, SKPoint to) => Build(path =>
    {
        path.MoveTo(from);
        path.QuadTo(pull, to);
    });

    public static SKPath Diamond(SKRect area) => Polygon(area.At(0.5f, 0), area.At(1, 0.5f), area.At(0.5f, 1), area.At(0, 0.5f));

    /// <summary>With one point upwards; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static SKPath Star(SKPoint centre, float radius, int points = 5, float waist = 0.45f) => Polygon(
        [.. Enumerable.Range(0, points * 2).Select(i => centre.Towards(i * 180f / points - 90, i % 2 == 0 ? radius : radius * waist))]);

    /// <summary>A box with its corners cut off.</summary>
    public static SKPath Chamfered(SKRect area, float cut) => Polygon(
        new(area.Left + cut, area.Top), new(area.Right - cut, area.Top),
        new(area.Right, area.Top + cut), new(area.Right, area.Bottom - cut),
        new(area.Right - cut, area.Bottom), new(area.Left + cut, area.Bottom),
        new(area.Left, area.Bottom - cut), new(area.Left, area.Top + cut));

    /// <summary>A box with a round bite out of each corner, like a lacquer tray.</summary>
    public static SKPath Notched(SKRect area, float bite) => Box(area).Minus(Together(Corners(area).Select(corner => Disc(corner, bite))));

    /// <summary>A box whose ends come to a point.</summary>
    public static SKPath Pointed(SKRect area, float point) => Polygon(
        new(area.Left + point, area.Top), new(area.Right - point, area.Top), area.At(1, 0.5f),
        new(area.Right - point, area.Bottom), new(area.Left + point, area.Bottom), area.At(0, 0.5f));

    /// <summary>A doorway with a round top.</summary>
    public static SKPath Arch(SKRect area) => Build(path =>
    {
        path.MoveTo(area.Left, area.Bottom);
        path.ArcTo(SKRect.Create(area.Left, area.Top, area.Width, Math.Min(area.Width, area.Height * 2)), 180, 180, forceMoveTo: false);
        path.LineTo(area.Right, area.Bottom);
        path.Close();
    });

    /// <summary>A leaf or blade: pointed at both ends and bent sideways by <paramref name="bend"/>.</summary>
    public static SKPath Leaf(SKPoint from, SKPoint to, float width, float bend = 0) => Build(path =>
    {
        var across = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI + 90;
        var belly = from.Mix(to, 0.4f);
        path.MoveTo(from);
        path.QuadTo(belly.Towards(across, bend + width), to);
        path.QuadTo(belly.Towards(across, bend - width), from);
        path.Close();
    });

    /// <summary>Clockwise from the top left.</summary>
    public static SKPoint[] Corners(SKRect area) => [area.At(0, 0), area.At(1, 0), area.At(1, 1), area.At(0, 1)];

    public static SKPath Together(params IEnumerable<SKPath> shapes) => Build(path =>
    {
        foreach (var shape in shapes)
            path.AddPath(shape);
    });

    // Edges that nearly coincide can defeat the operation; a nudge too small to see parts them.
    static SKPath? Combine(SKPath shape, SKPath other, SKPathOp operation) =>
        shape.Op(other, operation) ?? shape.Op(other.Moved(0.013f, 0.007f), operation);

    extension(SKPath shape)
    {
        public SKPath Plus(SKPath other) => Combine(shape, other, SKPathOp.Union) ?? Together(shape, other);

        public SKPath Minus(SKPath other) => Combine(shape, other, SKPathOp.Difference) ?? shape;

        public SKPath Within(SKPath other) => Combine(shape, other, SKPathOp.Intersect) ?? shape;

        public SKPath Transformed(SKMatrix matrix)
        {
            var result = new SKPath();
            shape.Transform(matrix, result);
            return result;
        }

        public SKPath Moved(float dx, float dy) => shape.Transformed(SKMatrix.CreateTranslation(dx, dy));

        /// <summary>Clockwise, about the pivot or else its own middle.</summary>
        public SKPath Turned(float degrees, SKPoint? pivot = null)
        {
            var centre = pivot ?? shape.TightBounds.Centre;
            return shape.Transformed(SKMatrix.CreateRotationDegrees(degrees, centre.X, centre.Y));
        }

        public SKPath Mirrored(float? axis = null) => shape.Transformed(SKMatrix.CreateScale(-1, 1, axis ?? shape.TightBounds.MidX, 0));

        /// <summary>As large as fits, in the middle of the area.</summary>
        public SKPath Fitted(SKRect area) => shape.Stretched(area.AspectFit(shape.TightBounds.Size));

        public SKPath Stretched(SKRect area) => shape.Mapped(shape.TightBounds, area);

        /// <summary>Moved and scaled so that what lay in one rectangle lies in the other.</summary>
        public SKPath Mapped(SKRect from, SKRect to)
        {
            var (x, y) = (to.Width / from.Width, to.Height / from.Height);
            return shape.Transformed(SKMatrix.CreateScaleTranslation(x, y, to.Left - from.Left * x, to.Top - from.Top * y));
        }

        /// <summary>Each closed outline on its own, as a polygon.</summary>
        public IEnumerable<SKPath> Contours()
        {
            const int Corners = 96;
            using var ruler = new SKPathMeasure(shape, forceClosed: true);
            do
            {
                yield return Polygon([.. Enumerable.Range(0, Corners).Select(i => ruler.GetPosition(ruler.Length * i / Corners))]);
            }
            while (ruler.NextContour());
        }

        /// <summary>The area that a pen of this width would cover along the outline.</summary>
        public SKPath Widened(float width)
        {
            using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeMiter = 3 };
            return pen.GetFillPath(shape, 4) ?? shape;
        }

        /// <summary>With the wavering edge of torn paper or a loaded brush: it strays by up to <paramref name="amount"/>.</summary>
        public SKPath Roughened(float amount, float wavelength = 14) => Build(path =>
        {
            path.FillType = shape.FillType;
            using var ruler = new SKPathMeasure(shape, forceClosed: true);
            do
            {
                var steps = Math.Max(8, (int)(ruler.Length * 8 / wavelength));
                path.AddPoly([.. Enumerable.Range(0, steps).Select(i => Stray(ruler.GetPosition(ruler.Length * i / steps)))]);
            }
            while (ruler.NextContour());

            SKPoint Stray(SKPoint point) => point.Moved(Wave(point, 0), Wave(point, 57));
            float Wave(SKPoint point, float seed) =>
                (Noise.Layered(point.X / wavelength + seed, point.Y / wavelength) - 0.5f) * 2.6f * amount;
        });
    }
}
