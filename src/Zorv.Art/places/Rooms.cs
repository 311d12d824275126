/*
 * Builds interiors as steps that Places.Place runs in order on one shared stage. Hall paints a
 * whole room by way of Hole, Wall, Ceiling and Floor; Cave and Stands are other settings, helped
 * by Tooth and Crowd. These three carry a level and so begin a plane, while Pillars and Gloom
 * paint on the plane they find. A setting leaves its Ground behind on the stage, and Hall its
 * Distance and Daylight too, so furnishings have to come after it. Where the sheet has a Depth,
 * Hall keeps that in step with the picture.
 */
using static Zorv.Art.Carpentry;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>
/// Stone changes more than the wall: it also paves the floor and gives an opening a masonry frame.
/// The other three share a timber frame of posts, beams and dado.
/// </summary>
enum Walling { Plaster, Paper, Boards, Stone }

/// <summary>What a hall's back wall leaves open, so that the steps before it show through.</summary>
enum Opening { None, Round, Arch, Wide }

/// <summary>The planes of interiors. Furnish them with <see cref="Props"/>, and end with <see cref="Gloom"/>.</summary>
static class Rooms
{
    /// <summary>
    /// A share of the picture's height, used for upright pictures; in wide ones the top of the wall
    /// follows from y.
    /// </summary>
    const float WallHeight = 0.34f;

    /// <summary>A back wall that meets the floor at y, under a ceiling of beams.</summary>
    public static Step Hall(float y, Walling walling = Walling.Plaster, Opening opening = Opening.None) => new(stage =>
    {
        var sheet = stage.Sheet;
        // Wide pictures keep the ceiling to the top 18% of y: with y = 0.6 the wall starts at
        // 0.108. In upright ones it starts 0.34 above the floor, at 0.26, but not above 0.05, so
        // that y = 0.3 still leaves a strip of ceiling.
        var wall = sheet.Part(0, sheet.Width > sheet.Height * 0.7f ? y * 0.18f : Math.Max(0.05f, y - WallHeight), 1, y);
        var hole = Hole(wall, opening);
        (stage.Distance, stage.Daylight, stage.Ground) = (0.3f, 0.9f, _ => wall.Bottom + sheet.Height * 0.012f);
        // Both the picture and its depth are clipped, so that what shows through the opening keeps
        // its own distance as well as its colours. A null Depth makes the second using do nothing,
        // and an empty hole leaves the wall whole.
        using (sheet.Clip(Shapes.Box(wall).Minus(hole)))
        using (sheet.Depth?.Clip(Shapes.Box(wall).Minus(hole)))
            Wall(stage, wall, walling);
        // The frame straddles the edge of the hole, so it has to wait until the clip is gone.
        if (opening != Opening.None)
            stage.Block(hole.Widened(wall.Height * 0.035f), walling == Walling.Stone ? Masonry : Crimson.Darker(0.3f));
        Ceiling(stage, wall);
        // The floor follows the frame and covers what reaches below y, as the foot of an arch
        // does. The wall was painted at distance 0.3; the furnishings that follow get 0.12.
        Floor(stage, sheet.Part(0, y, 1, 1), walling == Walling.Stone);
        (stage.Distance, stage.Daylight) = (0.12f, 0.82f);
    }, y);

    /// <summary>Two round pillars, at x and 1 - x, from the ceiling down to y.</summary>
    public static Step Pillars(float x, float y, SKColor? colour = null, float width = 0.035f) => new(stage =>
    {
        foreach (var centre in (ReadOnlySpan<float>)[x, 1 - x])
        {
            // Width is the full thickness as a share of the picture's height, so a pillar keeps
            // its proportions in wide pictures: 0.035 of 1702 is about 60 pixels, half of it on
            // either side.
            var (foot, half) = (stage.Sheet.At(centre, y), width * stage.Sheet.Height / 2);
            var shaft = new SKRect(foot.X - half, 0, foot.X + half, foot.Y);
            var paint = stage.Tone(colour ?? Crimson);
            // The shadow comes first so that shaft and plinth stand on it.
            stage.Sheet.Smudge(foot.Around(half * 3, half * 0.9f), Black.Fade(0.7f));
            stage.Flat(Shapes.Box(shaft),
                Ink.Across(shaft, paint.Darker(0.5f), paint.Mix(stage.Mood.Lamp, 0.15f), paint, paint.Darker(0.75f)));
            stage.Block(Shapes.Box(foot.Moved(0, -half * 1.6f).Around(half * 1.04f, half * 0.3f)), Gilt.Darker(0.2f));
            stage.Block(Shapes.Box(foot.Moved(0, -half * 0.3f).Around(half * 1.35f, half * 0.5f), half * 0.4f), Masonry.Darker(0.3f));
        }
    });

    /// <summary>A ring of dripping rock around an opening centred at y. Nest a few, each wider, for a cavern.</summary>
    public static Step Cave(float y, float width, float height) => new(stage =>
    {
        var (sheet, unit) = (stage.Sheet, stage.Sheet.Height);
        // Width and height are full sizes, halved here because Around takes half sizes. The small
        // random shift keeps nested rings from lining up exactly.
        var hole = sheet.At(0.5f + stage.Dice.Spread(0.04f), y).Around(width * sheet.Width / 2, height * unit / 2);
        var rock = Shapes.Build(path =>
        {
            // The gap winds against the rock and the teeth with it, so that the teeth fill the gap again.
            path.AddRect(sheet.Bounds.Inset(-unit));
            // The gap is 6% of the hole's width wider on both sides than the hole the teeth are
            // placed by, and its edge is roughened on its own.
            path.ReverseAddPath(Shapes.Arch(hole.Inset(-hole.Width * 0.06f, 0)).Roughened(hole.Shorter * 0.05f, hole.Shorter * 0.25f));
            // One tooth in four stands on the ground: 7 of the 26 stand and 19 hang.
            for (var i = 0; i < 26; i++)
                path.AddPath(Tooth(stage.Dice, hole, hangs: i % 4 != 0).Roughened(unit * 0.002f, unit * 0.02f));
        });
        var haze = stage.Mood.Land(stage.Distance + 0.35f).Mix(stage.Mood.Mist, 0.2f);
        // This haze covers what is already painted, clear in the middle and thicker outwards, so
        // the rings farther back sink away behind the new one.
        sheet.Fill(Ink.Radial(hole.Centre, Math.Max(hole.Width, hole.Height) * 0.6f, haze.Fade(0), haze.Fade(0.1f), haze.Fade(0.75f)));
        // The same rock with its opening drawn in by 0.004 of the height, about 7 pixels in 1702.
        // The darker rock painted next leaves a thin hazy rim of it showing.
        sheet.Fill(rock.Mapped(hole, hole.Inset(unit * 0.004f)), stage.Land.Mix(haze, 0.7f));
        stage.Flat(rock, stage.Land.Darker(0.12f));
        using var scope = sheet.Clip(rock);
        sheet.Streak(Shapes.Box(sheet.Bounds), stage.Mood.Near.Fade(0.25f), unit * 0.02f, unit * 0.09f);
        // Things stand at the bottom of the hole, y + height / 2. The step's level is higher, at y
        // + height / 4, and Place takes the horizon of the sky from it.
        stage.Ground = _ => hole.Bottom;
    }, y + height / 4);

    /// <summary>The curved, crowded tiers of an arena, rising behind its floor at y. Follow with a field of sand.</summary>
    public static Step Stands(float y, float height = 0.15f) => new(stage =>
    {
        const int Tiers = 6;
        // Seven tiers, 6 down to 0. Dividing by 7.6 puts the middle of the highest rim exactly at
        // y - height, and that of the lowest 1.6 rises above the floor.
        var (sheet, rise) = (stage.Sheet, height * stage.Sheet.Height / (Tiers + 1.6f));
        // From the back row to the front, so that a bank hides the lower part of the tier behind
        // it.
        for (var tier = Tiers; tier >= 0; tier--)
        {
            // The bow lifts the ends of a row above its middle, by half a rise in front and 2.18
            // rises at the back, which bends the tiers round the floor.
            var (level, bow) = (y * sheet.Height - (tier + 1.6f) * rise, rise * (0.5f + tier * 0.28f));
            // The points run from -0.025 to 1.025, so the ends of the rim lie outside the picture.
            var rim = Enumerable.Range(-1, 43).Select(i => Seat(i / 40f)).ToArray();
            // The crowd goes before its own bank, which then covers the people from the seat down.
            Crowd(stage, Seat, rise);
            var bank = Shapes.Polygon([.. rim, sheet.At(1.1f, y + 0.02f), sheet.At(-0.1f, y + 0.02f)]);
            if (tier == 0)
                stage.Stonework(bank, rise * 0.45f);
            else
                stage.Flat(bank, stage.Tone(Masonry.Darker(0.6f)));
            sheet.Stroke(Shapes.Line(rim), stage.Tone(tier % 3 == 0 ? Vermilion : Masonry), rise * 0.2f);

            SKPoint Seat(float x) => new(x * sheet.Width, level - bow * MathF.Pow(x * 2 - 1, 2));
        }
        stage.Ground = _ => y * sheet.Height;
    }, y - height);

    /// <summary>Lets a room fall into shadow away from the point (x, y).</summary>
    public static Step Gloom(float x = 0.5f, float y = 0.42f, float strength = 0.7f) => new(stage =>
    {
        var (sheet, dark) = (stage.Sheet, stage.Mood.Near.Fade(strength));
        // Measured by the longer need: 0.52 of the height on an upright page, 0.7 of the width in
        // a wide picture.
        var reach = Math.Max(sheet.Height * 0.52f, sheet.Width * 0.7f);
        sheet.Fill(Ink.Radial(sheet.At(x, y), reach, dark.Fade(0), dark.Fade(0.15f), dark.Fade(0.6f), dark));
        sheet.Glow(sheet.At(x, y), reach * 0.6f, stage.Mood.Lamp.Fade(0.1f));
    });

    // They grow longer towards the sides of the cave.
    static SKPath Tooth(Dice dice, SKRect hole, bool hangs)
    {
        var x = dice.Next();
        // Hanging roots follow a curve like the arch, from 0.08 above the top of the hole in the
        // middle to 0.12 below it at the sides. Standing ones start 0.12 below its bottom, inside
        // the rock.
        var root = hole.At(x, hangs ? MathF.Pow(x * 2 - 1, 2) * 0.2f - 0.08f : 1.12f);
        // In the middle a tooth is at most 0.23 of the hole's height, at the sides up to 0.48. A
        // negative length turns the triangle by half a turn instead of mirroring it, so standing
        // teeth wind the same way as hanging ones, which the fill in Cave relies on.
        var length = hole.Height * (dice.Range(0.13f, 0.23f) + dice.Range(0.05f, 0.5f) * Math.Abs(x - 0.5f)) * (hangs ? 1 : -1);
        return Shapes.Polygon(root.Moved(-length * 0.16f, 0), root.Moved(length * 0.16f, 0), root.Moved(0, length));
    }

    /// <summary>
    /// The arch reaches to 1.02 of the wall, down to the floor, and so serves as a doorway, while
    /// the round and wide openings leave wall beneath them. None gives an empty path, which takes
    /// nothing away.
    /// </summary>
    static SKPath Hole(SKRect wall, Opening opening) => opening switch
    {
        Opening.Round => Shapes.Disc(wall.At(0.5f, 0.5f), Math.Min(wall.Height * 0.39f, wall.Width * 0.33f)),
        Opening.Arch => Shapes.Arch(wall.At(0.5f, 0.58f).Around(wall.Height * 0.28f, wall.Height * 0.44f)),
        Opening.Wide => Shapes.Box(wall.Part(0.17f, 0.17f, 0.83f, 0.86f)),
        _ => new SKPath(),
    };

    static void Wall(Stage stage, SKRect wall, Walling walling)
    {
        var (sheet, beam) = (stage.Sheet, wall.Height * 0.035f);
        if (walling == Walling.Stone)
        {
            stage.Stonework(Shapes.Box(wall), wall.Height / 13);
            sheet.Mottle(Shapes.Box(wall), stage.Mood.Near.Fade(0.45f), wall.Height / 6);
            return;
        }

        stage.Block(Shapes.Box(wall), walling == Walling.Boards ? Timber : Plaster.Mix(Ochre, 0.45f).Darker(0.25f));
        sheet.Streak(Shapes.Box(wall), stage.Mood.Near.Fade(0.3f), walling == Walling.Boards ? beam * 0.5f : beam * 5, beam * 9);
        // An odd number of bays puts a bay and not a post in the middle. A wall 786 by 579 gives 2
        // * 2 + 1 = 5.
        var bays = 2 * (int)(wall.Width / wall.Height * 1.6f) + 1;
        for (var i = 0; i < bays; i++)
        {
            var bay = wall.Part((float)i / bays, 0.16f, (i + 1f) / bays, 0.8f);
            // Paper glows from the middle of its bay, as if a lamp stood behind it.
            if (walling == Walling.Paper)
                sheet.Fill(bay,
                    Ink.Radial(bay.At(0.5f, 0.6f), bay.Height * 0.7f, stage.Mood.Lamp.Darker(0.22f), stage.Mood.Lamp.Darker(0.66f)));
            if (walling != Walling.Plaster)
                stage.Hatch(Grid(bay, 4, walling == Walling.Paper ? 8 : 1), 0.9f, beam * 0.14f);
            var dado = bay with { Top = bay.Bottom, Bottom = wall.Bottom };
            stage.Block(Shapes.Box(dado), Timber.Darker(0.35f));
            stage.Hatch(Grid(dado, 6, 1), 0.7f, beam * 0.1f);
            // One post at the left of a bay is enough, since the last bay ends at the edge of the
            // picture.
            stage.Block(bay.Left - beam * 0.6f, wall.Top, bay.Left + beam * 0.6f, wall.Bottom, Timber.Darker(0.45f));
        }
        // The beams cover the joints at the top and bottom of the bays, at 0.16 and 0.8, and are
        // twice as wide as the wall so that their ends stay out of sight.
        foreach (var level in (ReadOnlySpan<float>)[0.16f, 0.8f, 0.99f])
            stage.Block(Shapes.Box(wall.At(0.5f, level).Around(wall.Width, beam / 2)), Timber.Darker(0.35f));
    }

    static void Ceiling(Stage stage, SKRect wall)
    {
        var (sheet, beam) = (stage.Sheet, wall.Height * 0.04f);
        stage.Flat(Shapes.Box(new(0, 0, wall.Right, wall.Top)), stage.Tone(Timber.Darker(0.85f)));
        // Starting at the remainder makes one rafter fall exactly on the middle: with a step of
        // 92.6 and a middle of 393, the first is at 22.6 and the fifth at 393.
        for (var x = wall.MidX % (beam * 4); x < wall.Right; x += beam * 4)
        {
            // The near end lies 2.1 times as far from the middle and is twice as thick, so the
            // rafters fan out towards the viewer.
            var near = wall.MidX + (x - wall.MidX) * 2.1f;
            var rafter = Shapes.Polygon(new(x - beam / 2, wall.Top), new(x + beam / 2, wall.Top), new(near + beam, 0), new(near - beam, 0));
            stage.Block(rafter, Timber.Darker(0.5f));
        }
        foreach (var (level, size) in (ReadOnlySpan<(float, float)>)[(1, 1), (0.55f, 1.5f)])
            stage.Block(-9, wall.Top * level - beam * size, wall.Right + 9, wall.Top * level + beam * 0.4f, Timber.Darker(0.3f));
        var shade = wall with { Bottom = wall.Top + beam * 6 };
        sheet.Fill(shade, Ink.Down(shade, Black.Fade(0.55f), Black.Fade(0)));
    }

    static void Floor(Stage stage, SKRect floor, bool paved)
    {
        const float Spread = 4.5f;
        var (sheet, board) = (stage.Sheet, stage.Sheet.Height * (paved ? 0.055f : 0.026f));
        // Enough columns to cover the back edge, where they are narrowest; they widen from there,
        // so the front is covered too.
        var (own, half) = (paved ? Masonry.Darker(0.2f) : Timber.Lighter(0.08f), (int)(floor.Width / board / 2) + 1);
        for (var i = -half; i < half; i++)
        {
            // Flags and board ends grow longer as they come near.
            for (var from = 0f; from < 1;)
            {
                // The constant 0.035 moves the loop on from 0. Flags end at 0.035, then at about
                // 0.08, and so on; the last may run past 1, out of the picture.
                var to = from + (0.035f + from * 0.28f) * (paved ? 1 : stage.Dice.Range(2, 6));
                var piece = Shapes.Polygon(Corner(i, from), Corner(i + 1, from), Corner(i + 1, to), Corner(i, to));
                sheet.Fill(piece, stage.Tone(own.Darker(stage.Dice.Range(0, 0.28f))));
                stage.Hatch(piece, 0.8f, sheet.Height / 900);
                from = to;
            }
        }
        var shade = floor with { Bottom = floor.Top + sheet.Height * 0.04f };
        sheet.Mottle(Shapes.Box(floor), stage.Mood.Near.Fade(0.25f), sheet.Height * 0.05f);
        sheet.Fill(shade, Ink.Down(shade, Black.Fade(0.55f), Black.Fade(0)));
        sheet.Smudge(floor.Part(0.1f, 0.02f, 0.9f, 0.4f), stage.Mood.Lamp.Fade(0.16f));
        // The floor recedes, so its depth is a gradient from grey at the wall to white at the
        // front.
        sheet.Depth?.Fill(floor, Ink.Down(floor, Grey(0.75f), White));

        // Columns spread from the middle as they come near: the corner of column 2 is 2 boards out
        // at the wall, 5.5 halfway and 9 at the front.
        SKPoint Corner(int column, float share) => floor.At(0.5f, share).Moved(column * board * float.Lerp(1, Spread, share), 0);
    }

    static void Crowd(Stage stage, Func<float, SKPoint> seat, float rise)
    {
        // The step is a distance in pixels divided by the width, because seat takes a fraction.
        for (var x = 0f; x < 1; x += rise * stage.Dice.Range(0.3f, 0.55f) / stage.Sheet.Width)
        {
            var head = seat(x).Moved(0, -rise * stage.Dice.Range(0.48f, 0.66f));
            var clothes = stage.Dice.Pick(Crimson, Indigo, Charcoal, Ochre, Sumi, Plaster.Darker(0.3f));
            stage.Flat(Shapes.Oval(head.Moved(0, rise * 0.5f).Around(rise * 0.22f, rise * 0.4f)), stage.Tone(clothes));
            stage.Flat(Shapes.Disc(head, rise * 0.12f), stage.Tone(Rgb(0xB4805C).Darker(stage.Dice.Range(0, 0.6f))));
        }
    }
}
