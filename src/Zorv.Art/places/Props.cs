/*
 * Paints furniture and lights as motifs: routines that draw on a stage whose origin is the middle
 * of the motif's foot, with y negative upwards and a nominal height of 100. Stage.Draw or
 * Sheet.Raise then sets them at a foot and a height. Plain motifs take the stage themselves, while
 * Flag and WallScroll take their colour or text first and return the motif. Pieces are painted
 * back to front, so the order of the calls decides what hides what. Chance details come from
 * stage.Dice, and lamplight from stage.Mood.
 */
using static Zorv.Art.Carpentry;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>Motifs of furniture and lights. Each says how wide it is, its height being 100.</summary>
static class Props
{
    static readonly SKColor Steel = Rgb(0xC4CCD6);

    /// <summary>60 wide.</summary>
    public static void StoneLantern(Stage stage)
    {
        // The pieces overlap so that no gap shows: this foot ends at -53 where the box begins, and
        // the roof comes down to -71 over the box's top at -73.
        stage.Block("M-22 3V-6L-9-12-7-42-20-48V-53H20V-48L7-42 9-12 22-6V3Z", Masonry);
        stage.Block(-13, -73, 13, -53, Masonry);
        stage.Lit(Shapes.Box(new(-8, -70, 8, -56), 2), halo: 4.5f);
        stage.Block("M-31-78Q-26-71-16-71H16Q26-71 31-78Q12-78 4-89Q9-94 0-101Q-9-94-4-89Q-12-78-31-78Z", Masonry.Darker(0.2f));
    }

    /// <summary>80 wide. Its cord runs up out of the picture.</summary>
    public static void HangingLantern(Stage stage)
    {
        // The cord is twenty times as long as the motif is high, so it leaves the picture as long
        // as the lantern hangs less than twenty of its own heights below the top.
        stage.Sheet.Line(new(0, -90), new(0, -2000), stage.Mood.Near, 2.5f);
        stage.Block("M-1-14-5 6H5L1-14Z", Vermilion);
        stage.Lantern(new(0, -55), 33);
    }

    /// <summary>50 wide.</summary>
    public static void Brazier(Stage stage)
    {
        stage.Block(Shapes.Svg("M-16 2 9-52M16 2-9-52M0 2V-52").Widened(3), Charcoal);
        // Flame before bowl: its base at -62 lies below the rim at -66, so the bowl painted next
        // hides it and the fire seems to burn inside.
        stage.Flame(new(0, -62), 40);
        stage.Block("M-22-66H22Q18-48 0-48Q-18-48-22-66Z", Charcoal);
        stage.Sheet.Line(new(-22, -66), new(22, -66), stage.Mood.Lamp, 1.2f);
    }

    /// <summary>110 wide.</summary>
    public static void Campfire(Stage stage)
    {
        stage.Flame(new(0, -12), 88);
        // The logs are two crossed lines widened into shapes, and they come after the flame so as
        // to lie in front of it.
        stage.Block(Shapes.Svg("M-48-2 40-20M48-2-40-20").Widened(11), Timber.Darker(0.4f));
    }

    /// <summary>25 wide: a tall war flag on its pole.</summary>
    public static Motif Flag(SKColor colour, string kanji = "") => stage =>
    {
        var cloth = Shapes.Svg("M1-95H20Q18-76 21-58Q24-42 21-28L2-30Z");
        stage.Block(cloth, colour);
        stage.Sheet.Streak(cloth, stage.Land.Fade(0.4f), 14, 9);
        stage.Block("M-.8 3V-100H.8V-96.5H21V-95H.8V3Z", Timber.Darker(0.4f));
        // Block gets the palette's colours as they are, but what is drawn on the sheet directly
        // has to be toned here to match the plane's distance and light.
        stage.Sheet.Stroke(Shapes.Disc(new(10.5f, -84), 5), stage.Tone(PaleGilt), 1.2f);
        stage.Sheet.Fill(Shapes.Diamond(new SKPoint(10.5f, -84).Around(3)), stage.Tone(PaleGilt));

        // A mirrored flag must not mirror its writing.
        var field = new SKRect(4, -75, 18, -75 + 15 * kanji.Length);
        // Each char of the text takes 15 units downwards from -75, so three reach -30, the hem at
        // the pole, and a fourth would hang below the cloth. On a mirrored stage the target has
        // its left and right swapped, so x = 4 lands on 18 and the second flip undoes the first.
        // The scope lasts to the end of the motif, so anything drawn after this line is turned as
        // well.
        using var scope = stage.Sheet.Frame(field, stage.Sheet.Canvas.TotalMatrix.ScaleX < 0 ? new(18, field.Top, 4, field.Bottom) : field);
        stage.Sheet.Kanji(kanji, field, stage.Tone(Bone));
    };

    /// <summary>40 wide: a scroll of calligraphy on a wall.</summary>
    public static Motif WallScroll(string kanji) => stage =>
    {
        stage.Block(-18, -97, 18, -3, Crimson);
        stage.Block(-14, -86, 14, -14, Paper);
        stage.Sheet.Kanji(kanji, new(-12, -80, 12, -20), Sumi.Fade(0.85f));
        // The rods come last to cover the upper and lower edges of the cloth.
        stage.Block("M-20-100h40v3h-40ZM-21-3h42v3h-42Z", Sumi);
    };

    /// <summary>80 wide: jars, flasks and books.</summary>
    public static void Shelves(Stage stage)
    {
        stage.Block(-40, -100, 40, 0, Timber.Darker(0.7f));
        // Four shelves, at -76, -52, -28 and -4. Between two boards 21 units are free, the pitch
        // of 24 less a board of 3, and the tallest ware takes 18.
        for (var shelf = -76; shelf < 0; shelf += 24)
        {
            // Wares are 8.5 wide and start 9.5 to 12 apart, so they don't touch. The last one
            // starts before 28 and so ends before 36.5, inside the post at 38.
            for (var x = -35f; x < 28; x += stage.Dice.Range(9.5f, 12))
            {
                var ware = Shapes.Svg(stage.Dice.Pick(
                    "M3 0H7V2Q11 4 10 8L8 12H2L0 8Q-1 4 3 2Z", "M4 0H6V5Q11 7 10 12H0Q-1 7 4 5Z",
                    "M0 0H3V12H0ZM3.4 2H6.4V12H3.4ZM7 1H10V12H7Z"));
                var box = new SKRect(x, shelf - stage.Dice.Range(10, 18), x + 8.5f, shelf);
                stage.Block(ware.Stretched(box),
                    stage.Dice.Pick(Vermilion, Plaster, Pine.Lighter(0.2f), Indigo.Lighter(0.2f), Ochre, Timber));
                stage.Glint(Shapes.Line(box.At(0.25f, 0.55f), box.At(0.25f, 0.8f)));
            }
            stage.Block(-40, shelf, 40, shelf + 3, Timber);
        }
        // The frame goes on last, its posts from 38 to 42 covering the ends of the boards at 40.
        stage.Block("M-42 1V-102H42V1H38V-98H-38V1Z", Timber);
    }

    /// <summary>80 wide.</summary>
    public static void WeaponRack(Stage stage)
    {
        // The second outline runs the opposite way round to the first, which makes it a hole
        // between the upper and the lower rail.
        stage.Block("M-40 2V-62H40V2H36V-14H-36V2ZM-36-58V-18H36V-58Z", Timber);
        for (var x = -28; x <= 28; x += 14)
        {
            stage.Block(x - 0.9f, -76, x + 0.9f, 0, stage.Dice.Pick(Crimson, Timber.Lighter(0.2f)));
            var head = Shapes.Svg(stage.Dice.Pick(
                "M0-100Q5-84 1-76H-1Q-5-84 0-100Z", "M6-100Q5-84 2-76H-1.5Q-2-92 6-100Z",
                "M0-100 1.5-90 8-94Q11-85 8-77L1-82V-76H-1V-90Z"));
            // The heads are drawn about x = 0 with their sockets at -76, where the shaft ends; the
            // gilt collar then hides the joint.
            stage.Block(head.Moved(x, 0), Steel);
            stage.Block(x - 2, -77, x + 2, -74, Gilt);
        }
    }

    /// <summary>80 wide.</summary>
    public static void Barrel(Stage stage)
    {
        // A quadratic curve goes halfway to its control point, so sides from 31 towards 48 bulge
        // to 39.5, which gives the 80 of width.
        var cask = Shapes.Svg("M-31 0Q-48-50-31-100H31Q48-50 31 0Z");
        stage.Block(cask, Timber.Lighter(0.1f));
        stage.Hatch(Shapes.Svg("M-18 0Q-28-50-18-100M-6 0Q-9-50-6-100M6 0Q9-50 6-100M18 0Q28-50 18-100"), width: 1.2f);
        stage.Block(Shapes.Svg("M-36-20Q0-14 36-20M-36-80Q0-74 36-80").Widened(6), Charcoal);
        // Shading over staves and hoops together rounds the whole cask; the middle stays clear.
        stage.Sheet.Fill(cask, Ink.Across(cask.Bounds, stage.Mood.Lamp.Fade(0.12f), Black.Fade(0), Black.Fade(0.5f)));
    }

    /// <summary>130 wide.</summary>
    public static void Crates(Stage stage)
    {
        // The upper crate comes last and its foot at -53 lies between the tops of the lower two,
        // at -52 and -54.
        foreach (var box in (ReadOnlySpan<SKRect>)[new(-62, -52, -4, 0), new(0, -54, 62, 0), new(-28, -100, 24, -53)])
        {
            stage.Block(Shapes.Box(box), Timber.Darker(0.2f));
            stage.Hatch(Grid(box, 1, 4), width: 0.9f);
            stage.Block(Shapes.Line(box.Inset(4).At(0, 1), box.Inset(4).At(1, 0)).Widened(5), Timber.Lighter(0.1f));
            // The frame is 6 wide and the brace ends 4 from the edge, so painting the frame
            // afterwards hides the ends of the brace.
            stage.Block(Shapes.Box(box).Minus(Shapes.Box(box.Inset(6))), Timber.Lighter(0.15f));
        }
    }

    /// <summary>400 wide: a shop's counter or a long table.</summary>
    public static void Counter(Stage stage)
    {
        var front = new SKRect(-190, -80, 190, 0);
        stage.Block(Shapes.Box(front), Timber.Darker(0.35f));
        stage.Hatch(Grid(front, 12, 1), 0.8f, 1.4f);
        stage.Sheet.Fill(front, Ink.Down(front, Black.Fade(0.6f), Black.Fade(0), Black.Fade(0.3f)));
        // The slab juts out 10 beyond the front on both sides and overlaps it by 3, and its back
        // edge is shorter, as if seen from slightly above.
        var top = Shapes.Svg("M-184-100H184L200-86V-77H-200V-86Z");
        stage.Block(top, Timber.Lighter(0.2f));
        stage.Sheet.Streak(top, Sumi.Fade(0.35f), 90, 2);
        stage.Glint(Shapes.Svg("M-200-86H200"), 1);
    }

    /// <summary>100 wide.</summary>
    public static void Furnace(Stage stage)
    {
        // The chimney rises to -190, so a furnace drawn at height 100 takes up 190. Leave room
        // above it.
        stage.Stonework(Shapes.Svg("M-50 2V-46L-24-72-20-190H20L24-72 50-46V2Z"), 7);
        var mouth = Shapes.Arch(new(-28, -52, 28, -10));
        stage.Flat(mouth, Ink.Radial(new(0, -10), 44, stage.Mood.Lamp, Crimson, Sumi));
        stage.Flame(new(0, -13), 32);
        stage.Block(-36, -12, 36, -6, Masonry);
    }

    /// <summary>170 wide: gold leaf with a red sun, to stand behind a seat of honour.</summary>
    public static void FoldingScreen(Stage stage)
    {
        var screen = new SKRect(-84, -100, 84, 0);
        stage.Block(Shapes.Box(screen), Rgb(0xE8B04A));
        stage.Hatch(Grid(screen, 18, 10), 0.1f);
        // The clip cuts off the foot of the pine, which stands 4 below the screen. It must end
        // before the outline is drawn, or the outer half of that stroke would be lost.
        using (stage.Sheet.Clip(Shapes.Box(screen)))
        {
            stage.Sheet.Fill(Shapes.Disc(new(26, -66), 19), stage.Tone(Vermilion));
            stage.Draw(Trees.Pine, new(-42, 4), 92);
        }
        // Darkening the first, third and fifth of six leaves makes the screen look folded. The 6f
        // keeps the division from rounding down to 0.
        for (var leaf = 0; leaf < 6; leaf += 2)
            stage.Sheet.Fill(screen.Part(leaf / 6f, 0, (leaf + 1) / 6f, 1), Black.Fade(0.2f));
        stage.Sheet.Stroke(Shapes.Box(screen), Sumi, 2.5f);
    }

    /// <summary>200 wide.</summary>
    public static void Boat(Stage stage)
    {
        var sail = Shapes.Svg("M-26-96H30Q42-60 32-24H-24Q-16-60-26-96Z");
        stage.Block(-1, -102, 1.5f, -10, Timber);
        stage.Block(sail, Plaster);
        stage.Hatch(Grid(new(-20, -96, 32, -24), 5, 1), width: 0.8f);
        // The hull follows the mast and sail so that it hides the foot of the mast at -10.
        stage.Block("M-92-28Q-50-12 0-14H70L84-22 72 2H-52Q-76-6-92-28Z", Timber.Darker(0.3f));
        stage.Lantern(new(70, -32), 4.5f);
    }
}
