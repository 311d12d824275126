/*
 * Paints ruins, graves and dark buildings as motifs about a foot at the origin, y negative
 * upwards, with a nominal height of 100. Larger ones are put together from smaller ones through
 * stage.Draw, as Citadel is from Spire and CaveMouth from Trees.Rock. Later pieces cover the
 * joints and feet of earlier ones, so the order of the calls matters. The dice vary Grave and
 * Palisade, and the mood's lamp colours Crystals and the glow of CaveMouth.
 */
using static Zorv.Art.Carpentry;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>Motifs of the wilds and of the dead. Each says how wide it is, its height being 100.</summary>
static class Ruins
{
    /// <summary>
    /// The dark stone of the crypt, the citadel and its spires; the other ruins are of Masonry.
    /// </summary>
    static readonly SKColor Basalt = Rgb(0x4A4558);

    /// <summary>130 wide.</summary>
    public static void Arch(Stage stage)
    {
        var wall = Shapes.Svg("M-56 3V-78L-44-84V-100H-14L-6-90 12-88 18-74 34-70 40-48 52-42 56 3Z");
        // The opening is cut before the roughening, so its edge crumbles like the outside. It
        // reaches to 10, below the wall's foot at 3, and so leaves no sill.
        stage.Stonework(wall.Minus(Shapes.Arch(new(-30, -66, 16, 10))).Roughened(1.2f, 9), 7);
        stage.Draw(Trees.Rock, new(54, 3), 16);
        stage.Draw(Trees.Grass, new(-46, 2), 18);
    }

    /// <summary>30 wide.</summary>
    public static void Column(Stage stage)
    {
        var shaft = Shapes.Svg("M-10-8-9-84-3-100 2-90 9-94 10-8Z");
        stage.Block(shaft, Masonry.Lighter(0.2f));
        stage.Sheet.Fill(shaft, Ink.Across(shaft.Bounds, Black.Fade(0), stage.Land.Fade(0.7f)));
        stage.Hatch(Grid(new(-9, -85, 9, -8), 5, 3), width: 0.6f);
        stage.Block(-15, -9, 15, 3, Masonry);
    }

    /// <summary>60 wide: one of three kinds of stone, askew.</summary>
    public static void Grave(Stage stage)
    {
        // The stone leans by up to 9 degrees about its foot. Its outline goes 6 below the ground
        // because the tilt lifts a corner 30 out by 4.7, which would otherwise show a gap.
        using var scope = stage.Sheet.Turn(stage.Dice.Spread(9), default);
        stage.Block(stage.Dice.Pick(
            "M-26 6V-62Q-26-92 0-92Q26-92 26-62V6Z",
            "M-30 6V-14H-22V-26H-13V-92L0-100 13-92V-26H22V-14H30V6Z",
            "M-24 6V-24H-14Q-28-42-12-56H-28L-8-74Q-14-88 0-100Q14-88 8-74L28-56H12Q28-42 14-24H24V6Z"), Masonry);
        stage.Hatch(Shapes.Svg("M0-68V-30M-6-58H6M-5-46H5"), width: 2.2f);
    }

    /// <summary>120 wide.</summary>
    public static void Crypt(Stage stage)
    {
        stage.Stonework(Shapes.Box(new(-48, -58, 48, 3)), 8, Basalt);
        stage.Lit(Shapes.Svg("M-15 0V-30Q-14-44 0-51Q14-44 15-30V0Z"), halo: 1.5f);
        // Drawn over the lit doorway, the grid becomes its bars.
        stage.Hatch(Grid(new(-15, -42, 15, 0), 5, 2), 1, 1.2f);
        foreach (var x in (ReadOnlySpan<float>)[-46, -27, 27, 46])
            stage.Block(x - 4, -58, x + 4, 0, Basalt.Lighter(0.2f));
        // The roof comes down to -56 and covers the tops of the pillars at -58.
        stage.Block("M-60-56V-63L0-96 60-63V-56Z", Basalt);
        stage.Block("M-55-62-52-88-48-66ZM55-62 52-88 48-66ZM-3-93 0-108 3-93Z", Basalt);
        stage.Glint(Shapes.Svg("M-60-63 0-96 60-63"));
        stage.Block(IconSet.Shape("skull-crossed-bones", new SKPoint(0, -73).Around(11)), Bone);
        stage.Block(-58, -3, 58, 4, Basalt);
    }

    /// <summary>80 wide: the towers of the necromancers.</summary>
    public static void Citadel(Stage stage)
    {
        (float X, float Height)[] towers = [(-13, 76), (15, 82), (0, 102), (-27, 54), (28, 60)];
        // Painted in the order listed, so the tallest tower stands in front of the two beside it
        // and the low outer ones in front of all three.
        foreach (var (x, height) in towers)
            stage.Draw(Spire, new(x, 0), height);
        // The battlements follow the towers and hide their feet.
        stage.Stonework(Shapes.Svg("M-38 4-36-22h5v3h5v-3h5v3h5v-3h5L0-32 11-22h5v3h5v-3h5v3h5v-3h5L38 4Z"), 3.2f, Basalt);
        stage.Lit(Shapes.Svg("M-5 2V-10Q-5-17 0-21Q5-17 5-10V2Z"));
    }

    /// <summary>24 wide.</summary>
    public static void Spire(Stage stage)
    {
        stage.Stonework(Shapes.Svg("M-11 3-7.5-62H7.5L11 3Z"), 3.6f, Basalt);
        // The roof starts at -58 and the shaft ends at -62, so they overlap.
        stage.Block("M-7-58-10.5-64-11.5-78-8-69Q-2-80 0-102Q2-80 8-69L11.5-78 10.5-64 7-58Z", Basalt.Darker(0.45f));
        stage.Glint(Shapes.Svg("M-8-69Q-2-80 0-102"), 0.4f);
        foreach (var y in (ReadOnlySpan<float>)[-47, -30])
            stage.Lit(Shapes.Svg($"M-1.8 {y}v-5l1.8-3 1.8 3v5Z"));
    }

    /// <summary>200 wide: a rocky mound with a glowing way in.</summary>
    public static void CaveMouth(Stage stage)
    {
        stage.Draw(Trees.Rock, new(-52, 0), 62);
        // Mirroring keeps the two side rocks from looking alike. The large rock comes after both
        // and stands in front.
        stage.Draw(Trees.Rock, new(54, 0), 56, mirrored: true);
        stage.Draw(Trees.Rock, default, 100);
        var mouth = Shapes.Arch(new(-28, -54, 28, 4)).Roughened(3, 14);
        stage.Flat(mouth, Ink.Radial(default, 52, stage.Mood.Lamp, stage.Mood.Lamp.Darker(0.7f), Sumi));
        // The glow comes last so that it spills over the rock around the mouth.
        stage.Sheet.Glow(new(0, -8), 55, stage.Mood.Lamp.Fade(0.25f));
    }

    /// <summary>240 wide.</summary>
    public static void Palisade(Stage stage)
    {
        // Sixteen stakes, 14 wide at a pitch of 15. The shoulder is at -84 to -68 and the point 16
        // higher, so the tips lie between -100 and -84.
        for (var x = -120; x < 120; x += 15)
            stage.Block($"M{x} 8V{stage.Dice.Range(-84, -68)}l7-16 7 16V8Z", Timber.Darker(stage.Dice.Range(0, 0.4f)));
        stage.Block("M-122-52 122-50v6L-122-46ZM-122-20 122-22v6L-122-14Z", Timber.Darker(0.5f));
    }

    /// <summary>80 wide: shards that shine in the colour of the lamps.</summary>
    public static void Crystals(Stage stage)
    {
        stage.Sheet.Glow(new(0, -35), 110, stage.Mood.Lamp.Fade(0.3f));
        foreach (var (lean, size) in (ReadOnlySpan<(float, float)>)[(-34, 0.6f), (30, 0.7f), (-4, 1), (56, 0.4f)])
        {
            // The shards turn about a point 12 below the ground and so seem to grow from one root.
            // The scope ends with each pass, so the turns don't add up.
            using var scope = stage.Sheet.Turn(lean, new(0, 12));
            var box = new SKRect(-14 * size, -100 * size, 14 * size, 0);
            stage.Flat(Shapes.Svg("M2 10 0 2 5 0 10 2 8 10Z").Stretched(box),
                Ink.Down(box, stage.Mood.Lamp.Lighter(0.4f), stage.Mood.Middle));
            // The right half of the same outline, stretched from the middle of the box to its
            // right edge, makes the shaded facet.
            stage.Sheet.Fill(Shapes.Svg("M0 0 5 2 3 10H0Z").Stretched(box with { Left = 0 }), stage.Mood.Near.Fade(0.4f));
        }
    }
}
