/*
 * Turns short drawing calls into bevelled, outlined shapes on a Sheet. Blocks, ovals, hoops, cords
 * and icons end in Part, which scales bevel and outline by the grain and hands back the path, so
 * that a caller can clip to it or hatch it. Lines, flat paint and glows go straight to the sheet.
 * The bench itself remembers nothing between calls: later ones cover earlier ones, and Placed and
 * Both change the canvas only while their action runs.
 */
namespace Zorv.Art.Items;

/// <summary>Where an item is put together from parts, back to front. The item's axis is x = 0, and y grows downwards.</summary>
/// <param name="grain">The size of bevels and outlines: long things are drawn in more units and so need a coarser one.</param>
sealed class Bench(Sheet sheet, float grain)
{
    static readonly SKColor Crease = Palette.Sumi.Fade(.55f);

    public Sheet Sheet => sheet;

    public SKPath Part(SKPath shape, Material material, float bevel = 2.2f)
    {
        sheet.Solid(shape, material, bevel * grain, .9f * grain);
        return shape;
    }

    public SKPath Part(string svg, Material material, float bevel = 2.2f) => Part(Shapes.Svg(svg), material, bevel);

    /// <summary>One symmetric part, from its right half.</summary>
    public SKPath Even(string half, Material material, float bevel = 3) => Part(Whole(half), material, bevel);

    /// <summary>A part and its mirror image.</summary>
    public void Twin(string svg, Material material, float bevel = 2.2f) => Both(() => Part(svg, material, bevel));

    /// <summary>
    /// The action runs twice, the second time with x negated, so writing inside it would come out
    /// reversed on the left.
    /// </summary>
    public void Both(Action draw)
    {
        draw();
        Placed(0, 0, 0, -1, draw);
    }

    /// <summary>Draws moved, turned clockwise and, with a negative <paramref name="flip"/>, mirrored.</summary>
    public void Placed(float x, float y, float degrees, float flip, Action draw)
    {
        using var scope = new SKAutoCanvasRestore(sheet.Canvas);
        // A point meets these in reverse: flip, then turn, then move. Flip and turn are therefore
        // about the item's own origin, whatever x and y are.
        sheet.Canvas.Translate(x, y);
        sheet.Canvas.RotateDegrees(degrees);
        sheet.Canvas.Scale(flip, 1);
        draw();
    }

    /// <summary>
    /// Part multiplies the bevel by the grain, so the division here ties it to the block's size
    /// alone: half-width 27 and height 9 give 9 * .45 = 4.05 at any grain. Oval, Hoop and Cord do
    /// the same.
    /// </summary>
    public SKPath Block(float halfWidth, float top, float bottom, Material material, float radius = 2) =>
        Part(Shapes.Box(new(-halfWidth, top, halfWidth, bottom), radius), material, Math.Min(halfWidth, bottom - top) * .45f / grain);

    public SKPath Oval(float x, float y, float halfWidth, float halfHeight, Material material) =>
        Part(Shapes.Oval(new SKPoint(x, y).Around(halfWidth, halfHeight)), material, Math.Min(halfWidth, halfHeight) * .6f / grain);

    public SKPath Bead(float x, float y, float radius, Material material) => Oval(x, y, radius, radius, material);

    public SKPath Plate(float x, float y, float radius, Material material) => Part(Shapes.Disc(new(x, y), radius), material, 3);

    public void Hoop(float x, float y, float radius, float thickness, Material material) =>
        Part(Shapes.Ring(new(x, y), radius, thickness), material, thickness * .5f / grain);

    public void Cord(string svg, Material material, float width) => Part(Shapes.Svg(svg).Widened(width), material, width * .5f / grain);

    public void Lines(string svg, SKColor? colour = null, float width = .9f) =>
        sheet.Stroke(Shapes.Svg(svg), colour ?? Crease, width * grain);

    public void Paint(string svg, SKColor colour) => sheet.Fill(Shapes.Svg(svg), colour);

    public void Icon(string name, float x, float y, float size, Material material) =>
        Part(IconSet.Shape(name, new SKPoint(x, y).Around(size / 2)), material, 1.4f);

    /// <summary>
    /// Size is the width of one character, and the box grows in height with the text: two
    /// characters at 16 take 16 by 32.
    /// </summary>
    public void Kanji(string text, float x, float y, float size, SKColor colour) =>
        sheet.Kanji(text, new SKPoint(x, y).Around(size / 2, size * text.Length / 2), colour);

    public void Glow(float x, float y, float radius, SKColor colour) => sheet.Glow(new(x, y), radius, colour);

    public void Sparkle(float x, float y, float radius)
    {
        Glow(x, y, radius, Palette.White.Fade(.6f));
        sheet.Fill(Shapes.Star(new(x, y), radius, 4, .16f), Palette.White);
    }

    /// <summary>Things set at even steps along a line.</summary>
    public static void Along(string svg, int count, Action<float, float> put)
    {
        using var measure = new SKPathMeasure(Shapes.Svg(svg));
        for (var i = 0; i < count; i++)
        {
            var point = measure.GetPosition(measure.Length * (i + .5f) / count);
            put(point.X, point.Y);
        }
    }

    public void Beads(string svg, int count, float radius, Material material) => Along(svg, count, (x, y) => Bead(x, y, radius, material));

    /// <summary>Parallel lines across a shape: weave, bandage, wood grain.</summary>
    public void Hatch(SKPath shape, float degrees, float step, SKColor? colour = null, float width = .7f)
    {
        // The longer side is enough reach at any angle, since half the diagonal is at most .71 of
        // it. The step must be above zero for the loop to end.
        var (centre, reach) = (shape.Bounds.Centre, Math.Max(shape.Bounds.Width, shape.Bounds.Height));
        // Set before the turn, so that the clip stays with the shape while the lines are turned.
        using var clip = sheet.Clip(shape);
        using var turn = sheet.Turn(degrees, centre);
        for (var offset = -reach; offset < reach; offset += step)
            sheet.Line(centre.Moved(-reach, offset), centre.Moved(reach, offset), colour ?? Crease, width * grain);
    }

    public void Weave(SKPath shape, float step, SKColor? colour = null, float width = .7f)
    {
        Hatch(shape, 40, step, colour, width);
        Hatch(shape, -40, step, colour, width);
    }

    /// <summary>A shape made of overlapping strips of armour, laced together.</summary>
    public void Lames(SKPath shape, int rows, Material material, SKColor lace)
    {
        var box = Part(shape, material).TightBounds;
        using var clip = sheet.Clip(shape);
        // Goes from the bottom up, so that an upper strip is painted over the edge of the one
        // below.
        for (var row = rows - 1; row >= 0; row--)
        {
            // The cast avoids whole-number division: row 1 of 4 spans .25 to .5 of the height. The
            // strip is a tenth too long at each side, and the clip hides its ends.
            var strip = box.Part(-.1f, (float)row / rows, 1.1f, (row + 1f) / rows);
            sheet.Solid(Shapes.Box(strip), material, 1.6f * grain, .5f * grain);
            for (var x = box.Left + 3; x < box.Right; x += 5.5f)
                sheet.Line(new(x, strip.At(0, .2f).Y), new(x, strip.At(0, .62f).Y), lace, 1.5f);
        }
        sheet.InnerShadow(shape, Palette.Sumi.Fade(.7f), 2.5f);
    }

    /// <summary>A hilt bound in crossed cord.</summary>
    public void Grip(float halfWidth, float top, float bottom, Material cord)
    {
        Block(halfWidth, top, bottom, cord, 4);
        // With half-width 5 from 0 to 40 the diamonds sit at 5, 12.5, 20, 27.5 and 35, and the
        // last ends at 37.4, inside the cord. The half-width must be above zero, or y would not
        // advance.
        for (var y = top + halfWidth; y < bottom - halfWidth * .6f; y += halfWidth * 1.5f)
            sheet.Fill(Shapes.Diamond(new SKPoint(0, y).Around(halfWidth * .6f, halfWidth * .48f)), Palette.Paper);
    }

    public void Tassel(float x, float y, float length, Material silk)
    {
        Placed(x, y, 0, 1, () =>
        {
            var threads = Shapes.Svg("M0 0 Q3 3 4 10 Q0 11 -4 10 Q-3 3 0 0Z").Transformed(SKMatrix.CreateScale(length / 16, length / 10));
            Hatch(Part(threads, silk), 90, length / 9);
            Bead(0, 0, length / 7, Material.Gold);
        });
    }

    public void Skull(float x, float y, float size, SKColor eyes)
    {
        using var scope = sheet.Frame(new(-10, -10, 10, 10), new SKPoint(x, y).Around(size / 2));
        // Goes to the sheet and not through Part, so the bevel and outline follow the skull's size
        // by way of Frame, and not the grain.
        sheet.Solid(Whole("M0 -10 C12 -10 11 3 6 4.5 L5 10 H0Z"), Material.Ivory, 2.5f, .6f);
        Both(() =>
        {
            Paint("M1.5 .5 Q2 -3 7 -3 Q7.5 2.5 1.5 .5Z M0 2 L1.4 5 H0Z", Palette.Sumi);
            sheet.Stroke(Shapes.Svg("M0 7 V10 M2.6 7 V10"), Crease, .7f);
            Glow(4.4f, -1, 3.6f, eyes);
        });
    }

    /// <summary>
    /// Joins a half and its mirror image in one path, so that Part treats them as one piece. The
    /// half has to reach x = 0 to meet its image.
    /// </summary>
    public static SKPath Whole(string half) => Shapes.Svg(half).Plus(Shapes.Svg(half).Mirrored(.02f));
}
