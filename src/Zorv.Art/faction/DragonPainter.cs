/*
 * Paints the dragon around a spine of joints sampled along one fixed curve, with the eye at the
 * origin. The spine is built once from the stage; Fit and WithEyeAt only choose how those units
 * map to the sheet, and both end in Paint. Paint works from back to front, so the order of its
 * calls decides what covers what. Limbs, crest and skin are placed through Joint.At, in radii
 * across the body, and so follow its bends and thickness.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>A serpent dragon of fire or of bone, which looks to the right. It grows longer, and gains horns and wings, by stages.</summary>
sealed class DragonPainter(Sheet sheet, bool ofBone, int stage)
{
    /// <summary>
    /// Intervals, so the spine holds 65 joints. Paint picks the shoulder and hips by fixed index,
    /// and those numbers only make sense against this count.
    /// </summary>
    const int Joints = 64;

    /// <summary>From the neck to the tail, in units that put the eye on the origin.</summary>
    const string Coils = "M-34 14C-140 0-150 100-70 170S-30 350-160 340S-240 130-340 130S-430 310-500 290S-550 180-515 130";

    readonly Material hide = ofBone ? Material.Ivory : Material.Hide(Vermilion) with { Gloss = 0.4f, Wear = 0.3f };
    readonly Material horn = ofBone ? Material.Ivory : Material.Gold;
    readonly Material mane = ofBone ? Material.Ghost : Material.Fire;
    readonly SKColor light = ofBone ? Spectre : Ember;
    /// <summary>
    /// Stage 1 takes 0.44 of the curve and a girth of 28. Stage 5 takes all of it, which leaves a
    /// further stage no curve to grow into.
    /// </summary>
    readonly Joint[] spine = Spine(0.3f + 0.14f * stage, 24 + 4 * stage);

    /// <summary>Paints it as large as its stage deserves within the area.</summary>
    public void Fit(SKRect area)
    {
        // The joints are bare centres, so the extra point makes room for the head in front of the
        // eye, and the margin of 66 for the body's thickness and limbs.
        var reach = Shapes.Line([.. spine.Select(joint => joint.Centre), new(130, -80)]).Bounds.Inset(-66);
        var size = 0.5f + 0.1f * stage;
        var place = area.Centre.Around(area.Width * size / 2, area.Height * size / 2).AspectFit(reach.Size);
        sheet.Smudge(area, light.Fade(0.22f));
        using var scope = sheet.Frame(reach, place);
        Paint();
    }

    public void WithEyeAt(SKPoint eye, float scale, bool mirrored = false)
    {
        // A unit square at the origin maps onto a square at the eye, so one unit becomes scale
        // pixels. A source width of -1 flips the drawing, which then looks to the left.
        using var scope = sheet.Frame(new(0, 0, mirrored ? -1 : 1, 1), SKRect.Create(eye.X, eye.Y, scale, scale));
        Paint();
    }

    static Joint[] Spine(float share, float girth)
    {
        using var measure = new SKPathMeasure(Shapes.Svg(Coils));
        return [.. Enumerable.Range(0, Joints + 1).Select(i =>
        {
            var along = (float)i / Joints;
            measure.GetPositionAndTangent(along * share * measure.Length, out var centre, out var tangent);
            // The sine starts at 0.24 of its half turn, so the neck has about 0.68 of the girth.
            // It peaks a third of the way along and falls to nothing at the tail, where the 3
            // remains.
            return new Joint(centre, tangent, 3 + girth * MathF.Sin(MathF.PI * (0.24f + 0.76f * along)));
        })];
    }

    void Paint()
    {
        // The wing goes first because the body must hide its root.
        if (stage >= 4)
            Wing(spine[12].Centre);
        Tuft(spine[^1].Centre, float.RadiansToDegrees(MathF.Atan2(spine[^1].Tangent.Y, spine[^1].Tangent.X)), 36, 46 + 5 * stage);
        // The leaves start half a radius inside the back, where the body painted later covers
        // their roots.
        var crest = spine.Where((_, i) => i % (stage < 3 ? 4 : 2) == 0)
            .Select(joint => Shapes.Leaf(joint.At(0.5f), joint.At(1.5f + 0.06f * stage, 16), joint.Radius * 0.4f + 3, 3));
        sheet.Solid(Shapes.Together(crest), mane, 3, 2);
        // Joints spread over the length in use, so an index is a share of the body and not a
        // distance. The longer dragons therefore take lower indices.
        Leg(spine[stage < 3 ? 22 : 13]);
        Leg(spine[stage < 3 ? 40 : 30]);
        if (ofBone)
            Ribs();
        else
            Scales();
        Head();
    }

    /// <summary>The length of the body between two distances from the spine: -1 is the belly and 1 the back.</summary>
    SKPath Band(float from, float to) =>
        Shapes.Polygon([.. spine.Select(joint => joint.At(from)), .. spine.Select(joint => joint.At(to)).Reverse()]);

    void Scales()
    {
        sheet.Solid(Band(-1, 1), hide, 16, 3);
        // Each arc bulges 12 units towards the tail. The highest row ends at 0.55 + 0.44 = 0.99,
        // just inside the back.
        var scales = from joint in spine
                     from across in (float[])[-0.35f, 0.1f, 0.55f]
                     select Shapes.Curve(joint.At(across), joint.At(across + 0.22f, 12), joint.At(across + 0.44f));
        sheet.Stroke(Shapes.Together(scales), hide.Dark.Fade(0.7f), 1.8f);
        sheet.Emboss(Band(-1, -0.42f), Material.Ivory, 5);
        sheet.Stroke(Shapes.Together(spine.Select(joint => Shapes.Line(joint.At(-1), joint.At(-0.42f)))), Sepia, 1.8f);
    }

    void Ribs()
    {
        sheet.Fill(Band(-1, 1), mane.Dark.Darker(0.4f));
        sheet.Fill(Band(-0.6f, 0.3f), light.Fade(0.5f), blur: 9);
        var joints = spine.Where((_, i) => i % (stage < 3 ? 3 : 2) == 0).ToList();
        sheet.Solid(Shapes.Together(joints.Select(joint => Shapes.Leaf(joint.At(0.9f), joint.At(-1.15f, 6), 9, 9))), hide, 3, 2);
        // The backbone comes after the ribs to cover their upper ends, which reach 0.9.
        sheet.Solid(Band(0.5f, 1), hide, 5, 2);
        sheet.Stroke(Shapes.Together(joints.Select(joint => Shapes.Line(joint.At(0.5f, 8), joint.At(1, 8)))), hide.Dark, 2);
    }

    void Leg(Joint hip)
    {
        var length = hip.Radius * 1.15f;
        var (knee, foot) = (hip.At(-1.75f, length * 0.6f), hip.At(-2.4f, -length * 0.3f));
        var outwards = float.RadiansToDegrees(MathF.Atan2(foot.Y - knee.Y, foot.X - knee.X));
        var claws = Enumerable.Range(-1, 3).Select(toe => Shapes.Leaf(foot, foot.Towards(outwards + toe * 48, length * 0.8f), 9, 5));
        // Claws before the limb, so that its end covers where they meet.
        sheet.Solid(Shapes.Together(claws), Material.Ivory, 2, 2);
        sheet.Solid(Shapes.Line(hip.Centre, knee, foot).Widened(hip.Radius * (ofBone ? 0.3f : 0.56f)), hide, 6, 2.5f);
    }

    void Wing(SKPoint shoulder)
    {
        var size = stage == 4 ? 0.8f : 1;
        using var scope = sheet.Frame(new(0, 0, 1, 1), SKRect.Create(shoulder.X, shoulder.Y, size, size));
        var skin = Shapes.Svg("M0 0-110-230-360-200Q-290-170-310-110Q-230-110-220-40Q-150-70-120 0Q-70-30 0 10Z");
        sheet.Solid(skin, Material.Cloth(ofBone ? Violet.Darker(0.2f) : Crimson), 10, 3);
        // The fingers fan out from the wrist at -110,-230 to the points of the skin's scalloped
        // edge, so the two outlines must change together.
        var fingers = Shapes.Svg("M0 0-110-230-360-200M-110-230-310-110M-110-230-220-40M-110-230-120 0");
        sheet.Solid(fingers.Widened(8), hide, 3, 2);
    }

    void Tuft(SKPoint root, float degrees, float spread, float length)
    {
        // The outer locks go first and the middle one last, on top.
        foreach (var turn in (ReadOnlySpan<float>)[-1, 1, -0.5f, 0.5f, 0])
        {
            var tip = root.Towards(degrees + turn * spread, length * sheet.Dice.Range(0.85f, 1.1f));
            sheet.Solid(Shapes.Leaf(root, tip, 24, 9), mane, 4, 2);
        }
    }

    void Head()
    {
        Tuft(new(-24, 14), 172, 62, 62 + 8 * stage);
        var antler = 0.25f + 0.17f * stage;
        foreach (var (root, tip) in (ReadOnlySpan<(SKPoint, SKPoint)>)[(new(2, -14), new(-44, -112)), (new(-14, -8), new(-104, -88))])
            sheet.Solid(Shapes.Leaf(root, root.Mix(tip, antler + 0.12f), 17, -14), horn, 4, 2);

        sheet.Fill(Shapes.Svg("M-6 16 90 6 76 48 0 46Z"), Ink.Across(new(0, 0, 90, 1), light, light.Darker(0.75f)));
        // The roots climb by 2 a tooth while the length grows by 2, so the tips all end at y = 28.
        var fangs = Enumerable.Range(0, 5).Select(i => Shapes.Svg($"M{20 + 15 * i} {14 - 2 * i}l6 {14 + 2 * i} 6 {-15 - 2 * i}Z"));
        var lower = Enumerable.Range(0, 3).Select(i => Shapes.Svg($"M{34 + 16 * i} 48l6-15 5 15Z"));
        sheet.Solid(Shapes.Together([.. fangs, .. lower]), Material.Ivory, 2, 1.5f);
        sheet.Solid(Shapes.Svg("M-30 26Q0 30 26 40Q56 48 82 44Q82 60 60 62Q16 68-22 54Z"), hide, 7, 2.5f);
        var skull = "M-52-4Q-44-36-6-30Q14-34 26-18Q52-12 72-15Q82-30 98-18Q106-2 94 10Q56 14 24 19Q4 26-6 38Q-48 46-52-4Z";
        sheet.Solid(Shapes.Svg(skull), hide, 11, 3);
        sheet.Fill(Shapes.Leaf(new(80, -13), new(94, -6), 7), Sumi);
        if (stage >= 3)
            sheet.Stroke(Shapes.Svg("M80 2C130 20 110 70 150 92M74-12C100-60 130-40 150-76"), ofBone ? light : PaleGilt, 3);

        sheet.Fill(Shapes.Leaf(new(-22, -9), new(22, 7), 24), Sumi);
        sheet.Glow(default, 34, light.Fade(0.7f));
        sheet.Fill(Shapes.Leaf(new(-15, -6), new(16, 5), 15), light.Lighter(0.55f));
        sheet.Fill(Shapes.Leaf(new(1, -8), new(1, 8), 5), Sumi);
        sheet.Solid(Shapes.Leaf(new(-36, -26), new(26, -2), 11, -5), horn, 3, 1.5f);
    }

    /// <summary>
    /// The tangent has unit length and points to the tail. Heading left, (-1, 0), with a radius of
    /// 20, At(1) lies 20 units up the sheet, on the back.
    /// </summary>
    readonly record struct Joint(SKPoint Centre, SKPoint Tangent, float Radius)
    {
        /// <param name="across">In radii, towards the back.</param>
        /// <param name="along">In units, towards the tail.</param>
        public SKPoint At(float across, float along = 0) =>
            Centre.Moved(-Tangent.Y * across * Radius + Tangent.X * along, Tangent.X * across * Radius + Tangent.Y * along);
    }
}
