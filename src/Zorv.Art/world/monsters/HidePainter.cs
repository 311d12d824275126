/*
 * Paints a silhouette as a living body, back to front: flames, rim light, ink outline, eyes, flesh
 * with its coat, and last the glow of the eyes. Edge walks the outline and finds which side is
 * open; Tufts and Flames grow from the points it yields. Lengths are multiples of Unit, so a small
 * head and a large beast get the same proportions. Paint is the entry point, and its order matters
 * because later layers hide the inner halves of strokes and the roots of tufts and flames.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>Turns an icon into a living thing, in the flat tones and ink lines of the dressed figures.</summary>
sealed class HidePainter(Sheet sheet, SKPath shape, Creature creature, SKColor aura)
{
    /// <summary>An edge grows fur or flames only where these distances from it are free, so that seams stay open.</summary>
    static readonly float[] Clearances = [1.5f, 5, 10];

    readonly SKRect box = shape.TightBounds;
    readonly Material hide = creature.Hide!;

    /// <summary>A hundredth of the creature's size.</summary>
    float Unit => Math.Max(box.Width, box.Height) / 100;

    public void Paint()
    {
        if (creature.Coat == Coat.Flames)
            Flames();
        // Tufts are random, so they are built once and the same path is used for rim, ink and
        // fill; a second call would give tufts that don't match their outlines.
        var tufts = creature.Coat == Coat.Fur ? Tufts() : new SKPath();
        foreach (var part in (ReadOnlySpan<SKPath>)[shape, tufts])
            sheet.Stroke(part.Moved(Unit * 0.5f, -Unit * 0.4f), aura.Lighter(0.4f), Unit * (part == shape ? 3.2f : 1));
        sheet.Stroke(shape, Sumi, Unit * 2.8f);
        sheet.Stroke(tufts, Sumi, Unit * 0.9f);

        // Each contour is tested, the outer ones too. With a longer side of 400, Unit is 4, so an
        // eye must be under 60 across, over 8 at its narrowest, and centred in the upper 62% of
        // the box.
        var eyes = shape.Contours().Select(contour => contour.Bounds).Where(IsEye).ToList();
        // The ovals are painted before the flesh, which then trims them to the true outline of
        // each hole.
        foreach (var eye in eyes)
            sheet.Fill(Shapes.Oval(eye), Ink.Radial(eye.Centre, eye.Shorter, White, Lamplight, Ember, Vermilion));
        Body(tufts);
        foreach (var eye in eyes)
            sheet.Glow(eye.Centre, Unit * 9, Ember.Fade(0.55f));
    }

    /// <summary>The icons leave a small hole for each eye, and few others in their upper part.</summary>
    bool IsEye(SKRect hole) => Math.Max(hole.Width, hole.Height) < Unit * 15 && hole.Shorter > Unit * 2
        && hole.MidY < box.At(0, 0.62f).Y && !shape.Contains(hole.MidX, hole.MidY);

    void Body(SKPath tufts)
    {
        // A whole beast sinks to a lower tone at its foot than a head that sits on a dressed body.
        var flesh = Ink.Down(box, hide.Tone(0.7f), hide.Tone(0.52f), hide.Tone(creature.Body is null ? 0.2f : 0.4f));
        sheet.Fill(tufts, Ink.Down(box, hide.Tone(0.42f), hide.Tone(0.3f), hide.Tone(0.1f)));
        sheet.Fill(shape, flesh);

        // Two crisp shadows away from the light, the coat, and a light along the upper edges.
        sheet.InnerShadow(shape, hide.Dark.Mix(Night, 0.4f).Fade(0.42f), 0.6f, -Unit * 5, -Unit * 6);
        sheet.InnerShadow(shape, hide.Dark.Mix(Night, 0.4f).Fade(0.5f), 0.6f, -Unit * 1.6f, -Unit * 2.2f);
        // Coat marks are scattered over the whole box, so the clip keeps them inside the body.
        // Smooth and flaming creatures both get the mottling.
        using (sheet.Clip(shape))
        {
            if (creature.Coat == Coat.Fur)
                Fur();
            else if (creature.Coat == Coat.Scales)
                Scales();
            else
                sheet.Mottle(shape, hide.Dark.Fade(0.2f + hide.Wear * 0.4f), Unit * 9);
        }
        sheet.InnerShadow(shape, hide.Light.Fade(0.45f + hide.Gloss * 0.4f), 0.6f, Unit * 0.6f, Unit * 1.1f);
    }

    /// <summary>Points along the outline, each with the direction that leads out of the body, in degrees.</summary>
    IEnumerable<(SKPoint At, float Outwards)> Edge(float step)
    {
        using var measure = new SKPathMeasure(shape);
        do
        {
            // The step must be above zero for a contour of any length, or this loop would not end.
            for (var along = 0f; along < measure.Length; along += step)
            {
                measure.GetPositionAndTangent(along, out var at, out var tangent);
                var normal = float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)) + 90;
                bool Free(float degrees) => Clearances.All(far => !Covers(at.Towards(degrees, far * Unit)));
                // Just one side may be free. In a gap 4 units wide, the probe at 1.5 is clear but
                // the one at 5 meets the far side, so neither direction is free and the point is
                // skipped.
                if (Free(normal) != Free(normal + 180))
                    yield return (at, Free(normal) ? normal : normal + 180);
            }
        }
        while (measure.NextContour());
    }

    bool Covers(SKPoint point) => shape.Contains(point.X, point.Y);

    /// <summary>Thin parts, like beaks, teeth and legs, stay bare.</summary>
    SKPath Tufts() => Shapes.Together(Edge(Unit * 2.6f).Where(edge => Covers(edge.At.Towards(edge.Outwards, -Unit * 9))).Select(Tuft));

    SKPath Tuft((SKPoint At, float Outwards) edge)
    {
        // The tip is shifted left and down after it is aimed, so the fur hangs the same way all
        // round the body.
        var tip = edge.At.Towards(edge.Outwards + sheet.Dice.Spread(14), Unit * sheet.Dice.Range(2.6f, 5)).Moved(-Unit * 2.2f, Unit * 2);
        return Shapes.Leaf(edge.At.Towards(edge.Outwards, -Unit * 1.5f), tip, Unit * 2.4f, Unit * 0.6f);
    }

    void Flames()
    {
        sheet.Stroke(shape, hide.Mid.Mix(aura, 0.4f).Fade(0.7f), Unit * 7, blur: Unit * 3);
        foreach (var (at, outwards) in Edge(Unit * 4.5f))
        {
            // The upward shift outweighs most of the outward reach, so even flames from the
            // underside tend to rise.
            var tip = at.Towards(outwards, Unit * sheet.Dice.Range(2, 7)).Moved(0, -Unit * sheet.Dice.Range(6, 17));
            var tongue = Shapes.Leaf(at, tip, Unit * 5, sheet.Dice.Spread(Unit * 3));
            sheet.Fill(tongue, Ink.Along(at, tip, hide.Light.Mix(aura, 0.5f), aura.Fade(0.75f), aura.Fade(0.2f)));
        }
    }

    void Fur()
    {
        for (var i = 0; i < 520; i++)
        {
            var root = sheet.Dice.Within(box);
            var tip = root.Towards(112 + sheet.Dice.Spread(16), Unit * sheet.Dice.Range(4, 8));
            sheet.Fill(Shapes.Leaf(root, tip, Unit * 0.9f, Unit * 0.7f), i % 3 == 0 ? hide.Light.Fade(0.35f) : hide.Dark.Fade(0.6f));
        }
    }

    void Scales()
    {
        var size = Unit * 4.4f;
        var scales = Shapes.Build(path =>
        {
            // Rows are 0.6 of a scale apart and odd rows start half a scale in, so the arcs
            // overlap like tiles.
            for (var (y, row) = (box.Top, 0); y < box.Bottom; y += size * 0.6f, row++)
            {
                for (var x = box.Left + row % 2 * size / 2; x < box.Right; x += size)
                    path.AddArc(new SKPoint(x, y).Around(size / 2), 10, 160);
            }
        });
        // The light copy sits slightly higher and goes first, so the dark line stays crisp over
        // it.
        sheet.Stroke(scales.Moved(0, -Unit * 0.45f), hide.Light.Fade(0.22f), Unit * 0.4f);
        sheet.Stroke(scales, hide.Dark.Fade(0.6f), Unit * 0.4f);
    }
}
