/*
 * Paints plants and rocks in the frame that Stage.Draw sets up, where the foot is the origin and
 * up is negative y. Limb draws a piece of wood and returns its joints, and the tree motifs hang
 * further limbs and tufts of Leaves on those joints by index. Grow does this recursively for the
 * broadleaved trees. Shape and shade vary with the stage's dice, so adding, dropping or reordering
 * a roll changes whatever is rolled after it.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The leaves of a tree: their colour, and whether they grow in the flat pads of a pine.</summary>
sealed record Foliage(SKColor Colour, bool Needles = false)
{
    public static readonly Foliage Pine = new(Rgb(0x1F5238), Needles: true);
    public static readonly Foliage Maple = new(Rgb(0xD03420));
    public static readonly Foliage Cherry = new(Rgb(0xF4A6B8));
    public static readonly Foliage Green = new(Rgb(0x4C7C3A));
    public static readonly Foliage Wisteria = new(Rgb(0x9260D8));
    /// <summary>
    /// A marker rather than a colour: Grow divides its limbs further for it and Leaves draws
    /// nothing. Records compare by value, so another Foliage with the same empty colour and no
    /// needles is treated alike.
    /// </summary>
    public static readonly Foliage Bare = new(SKColors.Empty);
}

/// <summary>Motifs of things that grow, and of rocks.</summary>
static class Trees
{
    static readonly SKColor Bark = Rgb(0x2A1A14);

    public static void Pine(Stage stage)
    {
        var trunk = Limb(stage, default, -84, 92, 7, wander: 34);
        for (var i = 3; i < trunk.Length - 1; i++)
        {
            // Lower branches are longer: before the random spread, reach falls from 29.8 at joint
            // 3 to 16.2 at joint 7. Even joints branch right and odd ones left, both slightly
            // upwards.
            var reach = 40 - i * 3.4f + stage.Dice.Spread(6);
            var branch = Limb(stage, trunk[i], i % 2 == 0 ? -6 : 186, reach, 2.6f, wander: 30);
            Leaves(stage, branch[^1], reach * 0.45f + 5, Foliage.Pine);
            Leaves(stage, branch[4].Moved(0, -3), reach * 0.3f + 3, Foliage.Pine);
        }
        Leaves(stage, trunk[^1], 15, Foliage.Pine);
    }

    public static void Cedar(Stage stage)
    {
        // From a foot at -5, a height of 95 puts the tip at -100. The outline is painted after the
        // trunk, so it hides the trunk's upper part.
        var tree = Conifer(stage.Dice, new(0, -5), 95, tiers: 13);
        stage.Block(-1.6f, -20, 1.6f, 2, Bark);
        stage.Flat(tree, Ink.Across(tree.Bounds, stage.Tone(Foliage.Pine.Colour), stage.Tone(Foliage.Pine.Colour.Darker(0.7f))));
    }

    public static void Maple(Stage stage) => Broadleaf(stage, Foliage.Maple);

    public static void Cherry(Stage stage) => Broadleaf(stage, Foliage.Cherry);

    public static void Oak(Stage stage) => Broadleaf(stage, Foliage.Green);

    public static void Dead(Stage stage) => Broadleaf(stage, Foliage.Bare);

    /// <summary>
    /// Following the forks from the trunk, lengths run 40, 26.4, 17.4 and 11.5, about 95 in all,
    /// which keeps the tree near the motif's 100 units.
    /// </summary>
    public static void Broadleaf(Stage stage, Foliage foliage) => Grow(stage, new(0, 2), -90, 40, 8, foliage);

    /// <summary>A limb about 100 long that grows to the right from the origin.</summary>
    public static void Branch(Stage stage, Foliage foliage)
    {
        // Starts 4 units behind the origin, so the cut end lies off the sheet when Bough places it
        // at an edge.
        var limb = Limb(stage, new(-4, 0), 4, 88, 5, wander: 30);
        for (var i = 1; i < limb.Length; i++)
        {
            var twig = Limb(stage, limb[i], i % 2 == 0 ? -38 : 42, stage.Dice.Range(13, 25) - i * 0.6f, 1.8f, wander: 40);
            var shoot = Limb(stage, twig[4], stage.Dice.Spread(30), 12, 1, wander: 40);
            Leaves(stage, twig[^1], 11, foliage);
            Leaves(stage, shoot[^1], 8, foliage);
        }
    }

    public static void Bamboo(Stage stage)
    {
        var (dice, green) = (stage.Dice, Rgb(0x2C5630));
        for (var cane = 0; cane < 4; cane++)
        {
            var (foot, lean, tall) = (new SKPoint(dice.Spread(9), 2), dice.Spread(9), dice.Range(75, 104));
            var leaves = new List<SKPath>();
            // Ten segments, from 0 to 0.9. The limit of 0.95 keeps rounding in the repeated
            // addition from adding an eleventh.
            for (var share = 0f; share < 0.95f; share += 0.1f)
            {
                var width = 1.7f - share;
                // Both ends are pulled in by about half the width, so the centre lines of
                // neighbouring segments don't meet at the node.
                var stem = Shapes.Line(Joint(share).Moved(0, -width * 0.55f), Joint(share + 0.1f).Moved(0, width * 0.5f)).Widened(width);
                stage.Flat(stem, Ink.Across(stem.Bounds, stage.Tone(green), stage.Tone(green.Darker(0.6f))));
                // Leaves begin at share 0.4, which gives six segments of seven, 42 to a cane.
                for (var i = 0; share > 0.35f && i < 7; i++)
                {
                    var side = dice.Pick(-1, 1);
                    var stalk = Joint(share + 0.1f).Moved(side * dice.Range(0, 7), -dice.Range(0, 4));
                    leaves.Add(Shapes.Leaf(stalk, stalk.Towards(90 - side * dice.Range(25, 95), dice.Range(4, 7)), 0.95f, -side * 0.7f));
                }
            }
            stage.Flat(Shapes.Together(leaves), stage.Tone(green.Darker(dice.Range(0.1f, 0.8f))));

            // The lean grows with the square of the height, so a cane rises nearly straight and
            // bends towards its top, ending 1.5 times lean to the side.
            SKPoint Joint(float share) => foot.Moved(lean * share * share * 1.5f, -tall * share);
        }
    }

    public static void Grass(Stage stage)
    {
        for (var i = 0; i < 26; i++)
        {
            // Roots lie 8 below the ground, so the longest blade, 108, ends at -100.
            var (root, lean) = (new SKPoint(stage.Dice.Spread(40), 8), stage.Dice.Spread(45));
            var blade = Shapes.Leaf(root, root.Moved(lean, -stage.Dice.Range(45, 108)), 2.6f, -lean * 0.35f);
            stage.Flat(blade, stage.Tone(Rgb(0x6C7440).Darker(stage.Dice.Range(0.2f, 0.9f))));
        }
    }

    public static void Rock(Stage stage)
    {
        var rock = Shapes.Svg("M-78 4-62-48-30-66-14-100 30-92 56-52 80 4Z").Roughened(5, 34);
        stage.Block(rock, Rgb(0x45434A));
        // Holds until the method returns. The lit face is drawn well beyond the outline and would
        // spill over without it.
        using var scope = stage.Sheet.Clip(rock);
        stage.Sheet.Fill(Shapes.Svg("M-90-20-44-36-22-52-4-46 8-74 40-110-80-110Z").Roughened(4, 20), stage.Mood.Horizon.Fade(0.17f));
        stage.Hatch(Shapes.Svg("M8-74 18-36 6 0M-22-52-30-10M40-60 48-20"), width: 1.4f);
    }

    /// <summary>The outline of a cedar.</summary>
    public static SKPath Conifer(Dice dice, SKPoint foot, float height, int tiers = 7) =>
        Shapes.Polygon([.. Skirt(dice, foot, height, tiers, -1).Reverse(), foot.Moved(0, -height), .. Skirt(dice, foot, height, tiers, 1)]);

    /// <summary>
    /// Yields one side from the top tier down, each tier as an outer point and a notch at 0.48 of
    /// its reach. Conifer reverses the left side so that the outline runs up, over the tip and down
    /// again. Each side rolls its own dice, so the two differ.
    /// </summary>
    static IEnumerable<SKPoint> Skirt(Dice dice, SKPoint foot, float height, int tiers, int side)
    {
        for (var tier = 1; tier <= tiers; tier++)
        {
            var share = (float)tier / tiers;
            var (reach, y) = (side * height * 0.22f * share * dice.Range(0.75f, 1.2f), height * (share - 1 + dice.Spread(0.012f)));
            yield return foot.Moved(reach, y);
            yield return foot.Moved(reach * 0.48f, y - height * 0.02f);
        }
    }

    static void Grow(Stage stage, SKPoint from, float degrees, float length, float width, Foliage foliage)
    {
        // The tip keeps 0.62 of the width because the forks start at 0.6 of it, so the wood
        // narrows without a step.
        var limb = Limb(stage, from, degrees, length, width, wander: 26, tip: 0.62f);
        // Each child is at most 0.66 as long as its parent, so the recursion ends. Bare trees
        // divide down to a length of 9, which adds finer twigs in place of leaves.
        if (length > (foliage == Foliage.Bare ? 9 : 17))
        {
            Grow(stage, limb[5], degrees + stage.Dice.Pick(-1, 1) * 62, length * 0.6f, width * 0.4f, foliage);
            Grow(stage, limb[^1], degrees - stage.Dice.Range(15, 42), length * 0.66f, width * 0.6f, foliage);
            Grow(stage, limb[^1], degrees + stage.Dice.Range(15, 42), length * 0.66f, width * 0.6f, foliage);
        }
        else
        {
            Leaves(stage, limb[^1], 12, foliage);
        }
    }

    // Draws a tapering, crooked limb and returns its joints.
    static SKPoint[] Limb(Stage stage, SKPoint from, float degrees, float length, float width, float wander, float tip = 0.25f)
    {
        // Eight steps give nine points, counting the start. Callers use indexes up to 7 directly,
        // so lowering this can break them.
        const int Joints = 8;
        var joints = new List<SKPoint> { from };
        // Each step strays from the limb's own heading, not from the step before, so the bends
        // don't add up to a turn.
        for (var i = 0; i < Joints; i++)
            joints.Add(joints[^1].Towards(degrees + stage.Dice.Spread(wander), length / Joints));
        stage.Flat(Shapes.Polygon([.. Edge(-90), .. Edge(90).Reverse()]), stage.Tone(Bark).Darker(0.15f));
        return [.. joints];

        IEnumerable<SKPoint> Edge(float turn) =>
            joints.Select((joint, i) => joint.Towards(degrees + turn, width / 2 * float.Lerp(1, tip, (float)i / Joints)));
    }

    // Three passes, from the shaded underside to the lit top.
    static void Leaves(Stage stage, SKPoint centre, float radius, Foliage foliage)
    {
        if (foliage == Foliage.Bare)
            return;
        var (dice, flatness) = (stage.Dice, foliage.Needles ? 0.3f : 0.62f);
        // At least 1.6 pixels, so that tufts still show on small or distant trees.
        var size = Math.Max(foliage.Needles ? radius * 0.24f : radius * 0.15f, 1.6f * stage.Pixel);
        SKColor[] passes = [foliage.Colour.Darker(0.62f), foliage.Colour.Darker(0.2f), foliage.Colour.Mix(stage.Mood.Horizon, 0.18f)];
        foreach (var (pass, colour) in passes.Index())
        {
            // Passes hold 44, 32 and 20 tufts. The query is lazy and rolls dice as it is read, so
            // reading it twice would give different tufts.
            var tufts = Enumerable.Range(0, 44 - pass * 12).Select(_ =>
            {
                // The square root spreads tufts evenly over the disc, where a plain random radius
                // would crowd the middle.
                var offset = SKPoint.Empty.Towards(dice.Range(0, 360), radius * MathF.Sqrt(dice.Next()) * (1 - pass * 0.12f));
                // Needles fold the lower half of the disc upwards, which gives a pad with a level
                // base.
                var rise = foliage.Needles ? -Math.Abs(offset.Y) * 1.3f : offset.Y;
                var spot = centre.Moved(offset.X, (rise - pass * radius * 0.2f) * flatness);
                return Shapes.Star(spot, size * dice.Range(0.7f, 1.2f), foliage.Needles ? 11 : 5, 0.52f).Turned(dice.Spread(40));
            });
            stage.Flat(Shapes.Together(tufts), stage.Tone(colour));
        }
    }
}
