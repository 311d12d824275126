/*
 * Builds the motifs from which Compound assembles its table, and the staked plot that it shows at
 * stage 0. Tiered, Gaol, Spring and Yard take measurements and return a motif that draws when a
 * stage is handed to it; Target and Site have fixed shapes and are motifs themselves. The foot is
 * at the origin and y is negative upwards, so heights appear as negative numbers.
 */
using static Zorv.Art.Carpentry;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The motifs that only the alliance's grounds need. They are drawn at their own size, not fitted to 100 units.</summary>
static class Halls
{
    static readonly SKColor Sand = Rgb(0xC9AC78);

    /// <summary>Floors that narrow upwards on a stone base; each is about 30 high.</summary>
    public static Motif Tiered(int floors, float half, SKColor roof, SKColor wall, SKColor posts, float plinth = 6) => stage =>
    {
        stage.Stonework(Shapes.Polygon(new(-half - 9, 3), new(-half - 3, -plinth), new(half + 3, -plinth), new(half + 9, 3)), 4.5f);
        for (var floor = 0; floor < floors; floor++)
        {
            // Each floor begins 29 units above the last and loses 17 hundredths of the base width:
            // with a plinth of 6 the floors start at -6, -35 and -64. The reach would turn
            // negative at a seventh floor. The last floor gets the steeper roof and the ridge.
            var (bottom, reach, top) = (-plinth - floor * 29, half * (1 - floor * 0.17f), floor == floors - 1);
            // The count is odd whatever the width, so one bay lies in the middle. A reach of 43
            // gives 2 * 2 + 1 = 5.
            stage.Storey(bottom, bottom - 21, reach, (int)(reach / 16) * 2 + 1, wall, posts, lit: 0.8f);
            // The roof starts 19 above the floor while the wall is 21 high, so the eaves overlap
            // the wall and no gap shows.
            stage.Roof(bottom - 19, top ? 22 : 12, reach + 16, reach * (top ? 0.55f : 0.8f), roof);
            if (top)
                stage.Ridge(bottom - 40, reach * 0.55f);
        }
    };

    /// <summary>A block of masonry with barred cells.</summary>
    public static Motif Gaol(float half, float height) => stage =>
    {
        stage.Stonework(Shapes.Polygon(new(-half - 6, 3), new(-half, -height), new(half, -height), new(half + 6, 3)), 7);
        stage.Roof(-height + 2, 18, half + 13, half * 0.6f, Sumi.Lighter(0.12f));
        Barred(new(-13, -30, 13, 2));
        // Rows of cells go down from the top and stop short of the door. A height of 46 starts at
        // -34 and gets no row, 70 gets one at -58, and 96 gets two at -84 and -60, which is how
        // the prison grows.
        for (var y = -height + 12; y < -44; y += 24)
        {
            foreach (var x in new[] { -0.6f, 0, 0.6f })
                Barred(new SKPoint(x * half, y + 6).Around(6));
        }

        void Barred(SKRect opening)
        {
            stage.Lit(Shapes.Arch(opening), Ember, 1.2f);
            // Bars go on after the light so that they stand out against it. Their number follows
            // the width: 6 for the door, which is 26 wide, and 3 for a cell, which is 12.
            stage.Sheet.Stroke(Grid(opening, (int)(opening.Width / 4), 2), Sumi, 1.4f);
        }
    };

    /// <summary>A hot spring in a rim of rocks.</summary>
    public static Motif Spring(float half) => stage =>
    {
        var pool = new SKPoint(0, -half * 0.2f).Around(half, half * 0.3f);
        // The rim is the pool grown by 5 units. It has to come first, since the water then covers
        // its middle and leaves a ring.
        stage.Block(Shapes.Oval(pool.Inset(-5)).Roughened(2, 7), Masonry);
        stage.Flat(Shapes.Oval(pool).Roughened(1, 12), Ink.Down(pool, Rgb(0x2E7C8C), Rgb(0x8FE0D4)));
        // Puffs of steam begin at random spots over the middle of the water and climb 4 units a
        // step, the last one 24 higher than its spot.
        for (var i = 0; i < 7; i++)
            stage.Sheet.Smudge(stage.Dice.Within(pool.Inset(half * 0.3f, 0)).Moved(0, -4 * i).Around(14, 9), Bone.Fade(0.4f));
    };

    /// <summary>Raked sand inside a rope.</summary>
    public static Motif Yard(float half) => stage =>
    {
        var yard = new SKPoint(0, -half * 0.16f).Around(half, half * 0.24f);
        stage.Block(Shapes.Oval(yard), Sand.Lighter(0.2f));
        stage.Sheet.Stroke(Shapes.Oval(yard.Inset(6, 3)), Bone.Fade(0.7f), 1.2f);
    };

    public static void Target(Stage stage)
    {
        stage.Block("M-9 0-2-20H2L9 0H6L0-14-6 0Z", Timber);
        // From the largest disc to the smallest, because each covers the middle of the one before.
        foreach (var (radius, colour) in new[] { (9f, Bone), (6f, Vermilion), (4f, Bone), (2f, Sumi) })
            stage.Block(Shapes.Disc(new(0, -19), radius), colour);
    }

    /// <summary>A plot that is only staked out, with timber waiting beside it.</summary>
    public static void Site(Stage stage)
    {
        // Listed around the edge, since the polygon joins them in this order. The back pair comes
        // first, so the front stakes are also drawn over the back ones. The rope runs 11 units up
        // on stakes 16 high.
        SKPoint[] stakes = [new(-50, -36), new(50, -36), new(66, 0), new(-66, 0)];
        stage.Block(Shapes.Polygon(stakes).Roughened(1.5f, 10), Rgb(0x8A6A44));
        stage.Stonework(Shapes.Svg("M-38-20V-29H6V-25H22V-20Z"), 4.5f);
        stage.Sheet.Stroke(Shapes.Polygon(stakes).Moved(0, -11), Bone.Fade(0.8f), 0.9f);
        foreach (var stake in stakes)
            stage.Block(stake.X - 1.5f, stake.Y - 16, stake.X + 1.5f, stake.Y + 1, Timber);
        // Each log is 4 higher, 3 further in and 6 shorter than the one below, so the pile narrows
        // evenly: 12 to 50, 15 to 47, then 18 to 44.
        for (var log = 0; log < 3; log++)
            stage.Block(Shapes.Box(SKRect.Create(12 + log * 3, -9 - log * 4, 38 - log * 6, 4), 2), Thatch);
    }
}
