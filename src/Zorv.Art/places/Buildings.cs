/*
 * Draws buildings in a shared frame: x is 0 in the middle, y is 0 at the ground and negative
 * upwards, so a top lies near -100 while feet reach a little below 0. Parts are painted from back
 * to front, and later ones hide the joints of earlier ones, so the order of calls is part of the
 * picture. The numbers of neighbouring parts depend on each other: a storey starts just below the
 * top of the roof under it, and a ridge repeats the height and half-width of its roof.
 */
using static Zorv.Art.Carpentry;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>Motifs of the buildings of the living. Each says how wide it is, its height being 100.</summary>
static class Buildings
{
    /// <summary>60 wide.</summary>
    public static void Pagoda(Stage stage)
    {
        stage.Stonework(Shapes.Box(new(-21, -4, 21, 4)), 2.6f);
        for (var floor = 0; floor < 5; floor++)
        {
            // Floors are 14.6 apart and narrow by 1.6 a side. The first roof tops out at -19.6
            // with a half-width of 12.5, and the next storey, from -18.6 and 12.9 to a side, is
            // painted over that flat top. The fifth roof has nothing above it, so it runs up to a
            // peak instead.
            var (bottom, half) = (-4 - floor * 14.6f, 14.5f - floor * 1.6f);
            stage.Storey(bottom, bottom - 10, half, 3, Plaster, Vermilion);
            stage.Roof(bottom - 9.6f, floor == 4 ? 10 : 6, half + 14, floor == 4 ? 1 : half - 2);
        }
        // Starts at -81, inside the last roof, which peaks at -82, so that no gap shows.
        stage.Block("M-.7-81-.3-100H.3L.7-81Z", Gilt);
        for (var ring = 0; ring < 6; ring++)
            stage.Block(Shapes.Oval(new SKPoint(0, -85 - ring * 1.9f).Around(2.2f - ring * 0.2f, 0.5f)), Gilt);
    }

    /// <summary>170 wide.</summary>
    public static void Temple(Stage stage)
    {
        stage.Stonework(Shapes.Svg("M-72 3-68-10H68L72 3Z"), 4.4f);
        stage.Storey(-10, -42, 56, 7, Plaster, Vermilion, lit: 1);
        stage.Roof(-40, 17, 85, 42);
        stage.Storey(-56, -70, 38, 7, Plaster, Vermilion);
        stage.Roof(-69, 25, 66, 30);
        stage.Ridge(-93, 30);
        // The height of 10 matches the top of the stone base at -10; change both together. Painted
        // after the storey, the steps stand in front.
        Steps(stage, 15, 10);
        stage.Lantern(new(-64, -31), 3.6f);
        stage.Lantern(new(64, -31), 3.6f);
    }

    /// <summary>170 wide.</summary>
    public static void House(Stage stage)
    {
        stage.Storey(4, -52, 60, 3, Plaster.Darker(0.2f), Timber, lit: 0.55f);
        stage.Roof(-48, 46, 85, 48);
        stage.Block(-52, -99, 52, -92, Tile);
    }

    /// <summary>130 wide: two storeys hung with lanterns.</summary>
    public static void Inn(Stage stage)
    {
        stage.Storey(3, -38, 48, 4, Timber, Timber.Darker(0.4f), lit: 0.85f);
        stage.Roof(-36, 13, 65, 42);
        stage.Storey(-48, -74, 39, 4, Plaster, Timber);
        stage.Roof(-72, 25, 57, 30);
        stage.Block(-33, -100, 33, -96, Tile);
        stage.Lantern(new(-55, -26), 4.5f);
        stage.Lantern(new(55, -26), 4.5f);
    }

    /// <summary>140 wide.</summary>
    public static void Hut(Stage stage)
    {
        stage.Storey(3, -42, 48, 3, Timber, Timber.Darker(0.4f));
        var roof = Shapes.Svg("M-70-36Q-44-62-26-96H26Q44-62 70-36Q0-30-70-36Z").Roughened(1.2f, 6);
        stage.Block(roof, Thatch);
        // Uses the same roughened path as the block, so the straw follows the ragged eaves; narrow
        // and tall stains make it run downwards.
        stage.Sheet.Streak(roof, stage.Land.Fade(0.45f), 2, 26);
        stage.Block(-30, -100, 30, -92, Timber);
    }

    /// <summary>170 wide: a workshop with an open hearth.</summary>
    public static void Smithy(Stage stage)
    {
        // Smoke comes first so that the chimney stands before it. The puffs drift right, grow from
        // 10 to 26 in radius and fade from 0.3 to 0.1, reaching well above the usual height of
        // 100.
        for (var i = 0; i < 5; i++)
            stage.Sheet.Smudge(new SKPoint(45 + i * 7, -104 - i * 9).Around(10 + i * 4), stage.Mood.Mist.Fade(0.3f - i * 0.05f));
        stage.Stonework(Shapes.Svg("M32 0 36-100H54L58 0Z"));
        stage.Stonework(Shapes.Box(new(-60, -48, 60, 3)), 8);
        stage.Block(Shapes.Arch(new(-26, -38, 26, 3)), Sumi);
        stage.Flame(new(0, 0), 28);
        // Comes last to cover the chimney's lower part, so that the stack seems to rise through
        // the roof.
        stage.Roof(-45, 34, 84, 40);
    }

    /// <summary>110 wide.</summary>
    public static void Castle(Stage stage)
    {
        stage.Stonework(Shapes.Svg("M-54 4Q-43-8-41-24H41Q43-8 54 4Z"), 3.6f);
        (float Bottom, float Half, int Bays)[] floors = [(-24, 38, 7), (-43, 29, 5), (-60, 21, 4), (-75, 14, 3)];
        foreach (var (i, (bottom, half, bays)) in floors.Index())
        {
            var last = i == floors.Length - 1;
            stage.Storey(bottom, bottom - 12.5f, half, bays, Plaster, Plaster.Darker(0.2f), lit: 0.55f);
            // The top is 9 narrower than its storey, so the next storey is at least as wide and
            // covers it: 38 gives 29, just the half-width of the second floor. The small lift per
            // floor also shifts the gable below.
            stage.Roof(bottom - 11.5f + i * 0.6f, last ? 10 : 8, half + 11, last ? 10 : half - 9);
            if (!last)
                Gable(stage, bottom - 12.5f + i * 0.6f, 15 - i * 3);
        }
        stage.Ridge(-94, 10);
    }

    /// <summary>50 wide: a look-out on a stone shaft.</summary>
    public static void Tower(Stage stage)
    {
        stage.Stonework(Shapes.Svg("M-20 3Q-14-20-13-62H13Q14-20 20 3Z"), 4.5f);
        stage.Lit(Shapes.Arch(new(-2.5f, -46, 2.5f, -37)));
        stage.Block(Shapes.Arch(new(-6, -15, 6, 3)), Sumi);
        stage.Storey(-62, -81, 15, 3, Plaster, Timber, lit: 1);
        stage.Block(-19, -64, 19, -60, Timber);
        stage.Roof(-80, 17, 27, 1.5f);
        stage.Block("M-1.2-96 0-104 1.2-96Z", Gilt);
    }

    /// <summary>130 wide: the vermilion gate of a shrine.</summary>
    public static void Torii(Stage stage)
    {
        stage.Block("M-43 2-37-86H-29L-33 2ZM43 2 37-86H29L33 2Z", Vermilion);
        stage.Block("M-45 3-44-10H-32L-31 3ZM45 3 44-10H32L31 3Z", Sumi);
        stage.Block(-52, -70, 52, -63, Vermilion);
        stage.Block("M-58-92Q0-84 58-92L55-84Q0-78-55-84Z", Vermilion);
        stage.Block("M-66-101Q0-88 66-101L62-92Q0-83-62-92Z", Tile.Darker(0.4f));
        // Repeats the upper edge of the cap above, so the two curves must change together.
        stage.Glint(Shapes.Svg("M-66-101Q0-88 66-101"));
        stage.Block(-5, -83, 5, -67, Sumi);
        stage.Sheet.Stroke(Shapes.Box(new(-4, -82, 4, -68)), stage.Tone(Gilt), 0.8f);
    }

    /// <summary>150 wide.</summary>
    public static void Gatehouse(Stage stage)
    {
        stage.Stonework(Shapes.Svg("M-68 3-61-50H61L68 3Z"));
        var door = Shapes.Arch(new(-19, -40, 19, 3));
        stage.Block(door, Crimson);
        // The grid is a rectangle and would spill past the round top of the door; the clip ends
        // with this block, before the storey is painted.
        using (stage.Sheet.Clip(door))
            stage.Hatch(Grid(door.Bounds, 6, 3), 0.8f, 0.7f);
        stage.Storey(-50, -73, 50, 7, Plaster, Vermilion);
        stage.Roof(-71, 23, 76, 38);
        stage.Ridge(-93, 38);
        stage.Lantern(new(-30, -30), 4.2f);
        stage.Lantern(new(30, -30), 4.2f);
    }

    /// <summary>600 wide: a stretch of wall under a tiled coping.</summary>
    public static void Wall(Stage stage)
    {
        stage.Stonework(Shapes.Box(new(-300, -55, 300, 12)), 13);
        stage.Block(-300, -86, 300, -55, Plaster);
        // The first and last openings lie 25 from the ends, so stretches set side by side keep the
        // spacing of 50.
        for (var x = -275; x < 300; x += 50)
            stage.Block(Shapes.Box(new SKPoint(x, -68).Around(3, 5)), Sumi);
        stage.Block(-304, -100, 304, -84, Tile);
        stage.Hatch(Grid(new(-304, -100, 304, -84), 90, 1), width: 1);
        stage.Glint(Shapes.Line(new(-304, -100), new(304, -100)), 1.5f);
    }

    /// <summary>300 wide.</summary>
    public static void Bridge(Stage stage)
    {
        foreach (var x in (ReadOnlySpan<float>)[-100, -42, 42, 100])
            stage.Block(x - 4, Deck(x), x + 4, 4, Timber.Darker(0.3f));
        for (var x = -140; x <= 140; x += 28)
            stage.Block(x - 2.2f, Deck(x) - 33, x + 2.2f, Deck(x), Vermilion);
        // Raising all three points by the same amount moves the whole curve up unbent: the deck
        // first, then two rails. The posts rise 33, so they stand a little above the top rail.
        foreach (var (rise, width) in (ReadOnlySpan<(float, float)>)[(0, 10), (15, 3), (27, 4.5f)])
            stage.Block(Shapes.Curve(new(-150, -8 - rise), new(0, -126 - rise), new(150, -8 - rise)).Widened(width), Vermilion);

        // The same parabola as the deck's curve, -67 in the middle and -8 at 150 to either side,
        // so piers and posts meet it at any x. Change one and the other must follow.
        static float Deck(float x) => -67 + 59 * x * x / (150 * 150);
    }

    /// <summary>150 wide.</summary>
    public static void Tent(Stage stage)
    {
        stage.Block("M-1-70V-100L22-94 1-88V-70Z", Vermilion);
        stage.Block("M-66 2-60-38H60L66 2Z", Plaster);
        stage.Lit(Shapes.Svg("M-16 2Q-5-14 0-36Q5-14 16 2Z"), halo: 1.4f);
        // Hangs over the tip of the lit opening: the hem is at -31 in the middle, the tip at -36.
        stage.Block("M-74-34Q-26-48 0-80Q26-48 74-34Q0-28-74-34Z", Crimson);
        stage.Hatch(Shapes.Svg("M0-80Q-14-48-42-33M0-80Q-4-48-14-31M0-80Q4-48 14-31M0-80Q14-48 42-33"), width: 0.8f);
    }

    /// <summary>130 wide: a market stall.</summary>
    public static void Stall(Stage stage)
    {
        var cloth = stage.Dice.Pick(Crimson, Indigo, Pine, Ochre);
        stage.Block(-50, -76, 50, 0, Sumi);
        stage.Sheet.Glow(new(0, -50), 55, stage.Mood.Lamp.Fade(0.6f));
        stage.Block("M-54 2V-80H-49V2ZM54 2V-80H49V2Z", Timber);
        // Even the flattest of the goods, 5 from its centre at -37, reaches the counter's top at
        // -32; the counter, painted next, hides whatever hangs lower.
        for (var x = -38; x <= 38; x += 15)
            stage.Block(Shapes.Oval(new SKPoint(x, -37).Around(6.5f, stage.Dice.Range(5, 11))),
                stage.Dice.Pick(Vermilion, Gilt, Plaster, Pine));
        stage.Block(-56, -32, 56, 2, Timber);
        stage.Hatch(Grid(new(-56, -32, 56, 2), 8, 1), width: 0.8f);
        // Eight strips, each 12.5 wide at the top and 16 at the hem, so the awning flares from 50
        // to 64 a side. Testing for 0 also sorts the negative indices rightly.
        for (var i = -4; i < 4; i++)
            stage.Block($"M{i * 12.5f}-100h12.5L{i * 16 + 16}-72q-8 10-16 0Z", i % 2 == 0 ? cloth : Plaster);
        stage.Lantern(new(60, -56), 6);
    }

    /// <summary>220 wide: a ring of arches, seen from outside.</summary>
    public static void Arena(Stage stage)
    {
        for (var x = -90; x <= 90; x += 36)
            stage.Block($"M{x}-66V-100l15 5-13 6V-66Z", Vermilion);
        stage.Block(Shapes.Oval(new(-104, -84, 104, -60)), Masonry.Darker(0.5f));
        stage.Sheet.Glow(new(0, -76), 60, stage.Mood.Lamp.Fade(0.5f));
        // The front wall hides the near side of the dark oval and the feet of the flagpoles, which
        // is why those come first.
        stage.Stonework(Shapes.Svg("M-110-6-104-72Q0-52 104-72L110-6Q0 14-110-6Z"), 5, Plaster.Darker(0.25f));
        for (var tier = 0; tier < 2; tier++)
        {
            for (var i = -4; i <= 4; i++)
            {
                // Spreads the arches evenly by angle round a cylinder: towards the sides they
                // crowd together and narrow, from 7.5 to about 3 in half-width. The squared cosine
                // lowers the middle ones by up to 9, to follow the curve of the wall.
                var (sin, cos) = MathF.SinCos(i * 0.29f);
                var centre = new SKPoint(sin * 104, -23 - tier * 29 + cos * cos * 9);
                stage.Lit(Shapes.Arch(centre.Around(7.5f * cos, 10)), stage.Mood.Lamp.Darker(stage.Dice.Range(0, 0.5f)), halo: 1);
            }
        }
        stage.Block(Shapes.Curve(new(-105, -71), new(0, -51), new(105, -71)).Widened(4), Crimson);
    }

    static void Gable(Stage stage, float y, float half)
    {
        // Left open so that the tiles run along the two slopes only; the plaster adds the Z to
        // close the base. A half-width of 15 gives a peak 9.9 high.
        var slopes = $"M{-half} {y}Q{-half * 0.35f} {y - half * 0.2f} 0 {y - half * 0.66f}Q{half * 0.35f} {y - half * 0.2f} {half} {y}";
        stage.Block(slopes + "Z", Plaster);
        stage.Block(Shapes.Svg(slopes).Widened(1.8f), Tile);
    }

    static void Steps(Stage stage, float half, float height)
    {
        stage.Block($"M{-half * 1.3f} 3L{-half} {-height}H{half}L{half * 1.3f} 3Z", Masonry.Lighter(0.25f));
        // The lines use 1.1 of the half-width, between the 1 at the top and the 1.3 at the foot of
        // the flight.
        stage.Hatch(Grid(new(-half * 1.1f, -height, half * 1.1f, 3), 1, 5));
    }
}
