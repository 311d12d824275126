/*
 * Paints one monster as a 480 by 640 picture in layers from back to front: halo, creature, then
 * mist over the feet. Paint takes one of two routes. A creature with a Body goes to Person, which
 * draws a dressed figure and adds a beast's head if there is an icon too; one without a Body
 * stands on Rock, as an icon or as the ringed burrower. Icons and burrower alike get their skin,
 * coat and ink from HidePainter. The steps share only the sheet, so the order of calls settles
 * what covers what.
 */
using Zorv.Art.Figures;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>Paints a monster as a cut-out: a halo in its place's light, the creature, and the mist at its feet.</summary>
static class CreaturePainter
{
    public const int Width = 480;
    public const int Height = 640;

    /// <summary>Pages crop a monster from the top, so a beast is raised on a rock to where a person's chest would be.</summary>
    static readonly SKRect BeastArea = new(34, 84, 446, 566);

    /// <summary>In figure space.</summary>
    static readonly SKRect HeadArea = Figure.Eyes.Moved(0, -12).Around(138);

    /// <summary>
    /// A creature without a Body must have a Hide, and an Icon too unless it Rears; the factories
    /// on Creature keep to this.
    /// </summary>
    public static void Paint(Sheet sheet, Creature creature, SKColor aura, bool mighty)
    {
        Halo(sheet, aura, mighty);
        if (creature.Body is { } body)
        {
            sheet.Smudge(sheet.At(0.5f, 0.965f).Around(190, 22), Black.Fade(0.8f));
            Person(sheet, creature, body with { Glow = aura }, aura);
        }
        else
        {
            // The shape is then moved 85% of the way to the bottom of BeastArea: an icon that ends
            // at 466 sinks by 85, while the burrower, whose lowest ring reaches 620, rises by
            // about 46. The maw needs the same lift, or it would part from its head.
            Rock(sheet, aura);
            var shape = creature.Rears ? Rearing() : IconSet.Shape(creature.Icon!, BeastArea);
            var lift = (BeastArea.Bottom - shape.TightBounds.Bottom) * 0.85f;
            new HidePainter(sheet, shape.Moved(0, lift), creature, aura).Paint();
            if (creature.Rears)
                Maw(sheet, Head.Moved(0, lift), creature.Hide!, aura);
        }
        Mist(sheet, aura, creature.Body is null ? 545 : 606);
    }

    static void Halo(Sheet sheet, SKColor aura, bool mighty)
    {
        var centre = new SKPoint(Width / 2f, 262);
        sheet.Smudge(centre.Moved(0, 40).Around(240, 300), aura.Darker(0.35f).Fade(0.5f));
        // The star's waist lies at 0.62 of 238, about 148, inside the disc of 178 painted over it,
        // so just the points stand clear as rays.
        if (mighty)
            sheet.Fill(Shapes.Star(centre, 238, points: 18, waist: 0.62f), Ink.Radial(centre, 240, aura, aura.Fade(0.7f), aura.Fade(0.1f)));

        var disc = Shapes.Disc(centre, 178);
        sheet.Fill(disc, Ink.Down(disc.Bounds, aura.Lighter(0.2f).Fade(0.72f), aura.Darker(0.3f).Fade(0.5f), aura.Darker(0.7f).Fade(0.1f)));
        sheet.BrushRing(centre, 204, 20, (mighty ? Vermilion : aura.Darker(0.25f)).Fade(0.85f));
        for (var i = 0; i < 16; i++)
        {
            var spark = sheet.Dice.Within(sheet.Bounds.Inset(24, 50));
            sheet.Smudge(spark.Around(9), aura.Fade(0.5f));
            sheet.Fill(Shapes.Disc(spark, sheet.Dice.Range(1, 2.6f)), aura.Lighter(0.6f));
        }
    }

    static void Person(Sheet sheet, Creature creature, Outfit body, SKColor aura)
    {
        using var figure = new Figure(body);
        // The beast's head can reach beyond the figure, so both are measured before the scale is
        // chosen.
        var bounds = creature.Icon is null ? figure.Bounds : SKRect.Union(figure.Bounds, HeadArea);
        var room = sheet.Bounds.Inset(4, 14);
        // The fitted frame is pushed down to the bottom of the room, which leaves spare height
        // above the head and not under the feet.
        var fitted = room.AspectFit(bounds.Size);
        // Until this scope closes, drawing is in figure space, which is why HeadArea can be used
        // as it stands.
        using var scope = sheet.Frame(bounds, fitted.Moved(0, room.Bottom - fitted.Bottom));
        figure.Draw(sheet.Canvas);
        if (creature.Icon is not { } icon)
            return;

        // A mane hides the human head wherever the beast's is narrower.
        sheet.Fill(Shapes.Star(HeadArea.Centre.Moved(0, 16), 104, points: 17, waist: 0.8f), creature.Hide!.Dark.Darker(0.3f));
        new HidePainter(sheet, IconSet.Shape(icon, HeadArea), creature, aura).Paint();
    }

    static readonly SKPoint Head = new(196, 226);
    const float HeadSize = 112;

    /// <summary>Rings that swell as they rise along a bend, to the head; each ring's edge is a groove where it overlaps the one below.</summary>
    static SKPath Rearing()
    {
        // The centres follow a quadratic curve from root to Head, pulled towards bend. Ring 6 has
        // t = 0.5, so it lies at (360, 358) with size 73. As t stops at 11/12, the head is added
        // on its own.
        const int Rings = 12;
        var (root, bend) = (new SKPoint(352, 570), new SKPoint(446, 318));
        var rings = Enumerable.Range(0, Rings).Select(i =>
        {
            var t = i / (float)Rings;
            return (At: Lerp(Lerp(root, bend, t), Lerp(bend, Head, t), t), Size: 50 + 46 * t);
        }).ToList();
        var body = rings.Aggregate(Shapes.Disc(Head, HeadSize), (shape, ring) => shape.Plus(Shapes.Disc(ring.At, ring.Size)));
        // The head joins the list after the union, where it was already the seed, to serve as the
        // upper partner of the last ring: 13 entries give 12 pairs and so 12 grooves.
        rings.Add((Head, HeadSize));
        return rings.Zip(rings.Skip(1)).Aggregate(body, (shape, pair) =>
            shape.Minus(Shapes.Ring(pair.Second.At, pair.Second.Size, 5).Within(Shapes.Disc(pair.First.At, pair.First.Size - 3))));

        static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
    }

    /// <summary>A throat lit from below, ringed by two rows of teeth that point into it.</summary>
    static void Maw(Sheet sheet, SKPoint head, Material hide, SKColor aura)
    {
        var throat = Shapes.Disc(head, HeadSize * 0.72f);
        sheet.Fill(throat, Ink.Radial(head, HeadSize * 0.72f, Ember.Mix(aura, 0.3f), Vermilion.Darker(0.5f), Sumi));
        foreach (var (row, outer, inner, teeth) in (ReadOnlySpan<(int, float, float, int)>)[(0, 0.72f, 0.38f, 16), (1, 0.46f, 0.16f, 12)])
        {
            var fangs = Shapes.Together(Enumerable.Range(0, teeth).Select(i =>
            {
                // The second row is turned by half a tooth, 15 degrees for 12 teeth, so that its
                // teeth do not simply repeat the first row's angles.
                var angle = 360f * (i + row * 0.5f) / teeth;
                // With 16 teeth, half is 10.125 degrees, so a tooth takes 20.25 of its 22.5
                // degrees and a narrow gap remains.
                var half = 180f / teeth * 0.9f;
                return Shapes.Polygon(
                    head.Towards(angle - half, HeadSize * outer),
                    head.Towards(angle + half, HeadSize * outer),
                    head.Towards(angle + sheet.Dice.Spread(4), HeadSize * inner));
            }));
            sheet.Fill(fangs, Ink.Radial(head, HeadSize * outer, Bone.Darker(0.5f), Bone, Bone.Lighter(0.3f)));
            sheet.Stroke(fangs, Sumi, 2.4f);
        }
        // Drawn last, the lip covers the roots of the outer teeth, which start on this same
        // circle.
        sheet.Stroke(throat, hide.Dark.Mix(Sumi, 0.5f), 7);
    }

    static void Rock(Sheet sheet, SKColor aura)
    {
        var crag = Shapes.Svg("M24 622 58 584 84 590 116 544 230 534 366 542 396 586 424 578 458 622 330 630 150 630Z").Roughened(4, 26);
        sheet.Smudge(sheet.At(0.5f, 0.96f).Around(236, 24), Black.Fade(0.8f));
        sheet.Fill(crag, Ink.Down(crag.Bounds, Charcoal.Mix(aura, 0.2f), Lacquer, Sumi));
        // Taking away a copy moved left and down leaves a thin strip along the upper and right
        // edges, the rim light.
        sheet.Fill(crag.Minus(crag.Moved(-3, 7)), aura.Fade(0.45f));
    }

    static void Mist(Sheet sheet, SKColor aura, float y)
    {
        for (var i = 0; i < 7; i++)
        {
            var puff = new SKPoint(110 + i * 43, y + sheet.Dice.Spread(12));
            sheet.Smudge(puff.Around(sheet.Dice.Range(70, 108), 22), aura.Mix(Bone, 0.25f).Fade(0.22f));
        }
    }
}
