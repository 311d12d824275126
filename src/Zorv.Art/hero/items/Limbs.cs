/*
 * Draws gloves, bracers and footwear as pairs, in boxes 100 by 100. A recipe draws a single piece
 * about its own origin, and Hands or Feet wraps it and runs it twice: Hands mirrors the second
 * piece, while Feet sets it in front of the first, facing the same way. The glove recipes start
 * from a shared hand and add the forearm over its wrist; the boots share one outline and finish
 * with the sole.
 */
using static Zorv.Art.Items.Stuffs;
using static Zorv.Art.Material;

namespace Zorv.Art.Items;

/// <summary>What is worn in pairs. Each recipe draws one of the two.</summary>
static class Limbs
{
    /// <summary>
    /// Starts at y = 52, above the end of the hand at 56, so that the two overlap.
    /// </summary>
    const string Forearm = "M-11 52 H11 L16 90 Q0 96 -16 90Z";
    /// <summary>
    /// A side view with the toe to the right. It is not symmetric, so it goes to Part and not to
    /// Even.
    /// </summary>
    const string Boot = "M-24 8 H6 Q2 36 4 56 Q12 66 26 68 Q34 72 32 80 H-22 Q-25 66 -20 54 Q-20 30 -24 8Z";
    const string Sole = "M-22 81 H32";

    public static readonly Thing[] All =
    [
        Hands("fasce", Wraps), Hands("guanti_cuoio", LeatherGlove), Hands("bracciali", Bracer), Hands("manopole", Gauntlet),
        Hands("artigli", Claw), Hands("sandali", Sandal),
        Feet("tabi", Tabi), Feet("stivali_cuoio", LeatherBoot), Feet("schinieri", Greave), Feet("calzari_vento", WindBoot),
    ];

    /// <summary>
    /// The piece is moved 27 to the right and turned 5 degrees clockwise, and Both then repeats all
    /// of that mirrored at -27. The thumb, on the recipe's left, so points to the middle in both.
    /// </summary>
    static Thing Hands(string name, Action<Bench> one) => new(name, b => b.Both(() => b.Placed(27, 2, 5, 1, () => one(b))));

    static Thing Feet(string name, Action<Bench> one) => new(name, b =>
    {
        b.Placed(14, 0, 0, 1, () => one(b));
        // Darkens the first boot only, which sets it back, so it must stay between the two calls.
        // The wing of calzari_vento reaches x = -37, and the second boot's shift of -12 brings it
        // to -49, just inside the box.
        b.Sheet.Fill(new SKRect(-50, 0, 50, 100), new Ink(Palette.Sumi.Fade(.3f)).AsGlaze);
        b.Placed(-12, 12, 0, 1, () => one(b));
    });

    static SKPath Hand(Bench b, Material fingers, Material back)
    {
        b.Cord("M-9 48 L-18 38 L-19 30", fingers, 7);
        foreach (var finger in (string[])["M11 34 L14 20", "M4 32 L6 14", "M-9 32 L-10 15", "M-2.5 32 L-2 11"])
            b.Cord(finger, fingers, 6.6f);
        // Painted last, to cover the roots of thumb and fingers. Its path is returned so that a
        // caller can hatch the back without touching the fingers.
        return b.Part("M-13 30 Q0 25 15 32 Q15 46 10 56 H-10 Q-14 44 -13 30Z", back, 4);
    }

    static void Wraps(Bench b)
    {
        b.Hatch(Hand(b, Hide(Palette.Rgb(0xD09A70)), Linen), 22, 5.5f);
        b.Hatch(b.Part(Forearm, Linen, 5), -16, 6);
        b.Cord("M-13 76 L13 72 L17 86", RedSilk, 2.4f);
    }

    static void LeatherGlove(Bench b)
    {
        Hand(b, Leather, Leather);
        b.Lines("M-6 34 L-4 48 M1 33 V48 M8 35 L6 48", Stitch);
        b.Part(Forearm, Hide(Palette.Rgb(0x6A3C20)), 5);
        b.Block(13, 54, 61, DarkWood);
        b.Hoop(0, 57.5f, 4.5f, 1.8f, Gold);
        b.Cord("M-15 89 Q0 95 15 89", Linen, 6);
    }

    static void Bracer(Bench b)
    {
        Hand(b, BlackSilk, RedLacquer);
        b.Hatch(b.Part(Forearm, RedLacquer, 5), 90, 7);
        b.Cord("M-11 55 H11 M-15 89 Q0 94 15 89", Gold, 3.4f);
        b.Plate(0, 72, 6, Gold);
        b.Bead(1, 41, 4, Gold);
    }

    static void Gauntlet(Bench b)
    {
        b.Hatch(Hand(b, Steel, Steel), 0, 7);
        // The curve at the bottom dips to y = 93, not to its control point at 96, so the tight
        // bounds run from 52 to 93 and each of the 4 rows is 10.25 high.
        b.Lames(Shapes.Svg(Forearm), 4, Steel, Palette.Gilt);
        b.Beads("M-13 30 Q0 27 15 32", 4, 2.6f, Gold);
        b.Cord("M-12 54 L0 59 L12 54", Gold, 3.4f);
    }

    static void Claw(Bench b)
    {
        b.Glow(0, 26, 22, Palette.Violet.Lighter(.3f));
        Hand(b, BlackSilk, Nightsteel);
        // The blades come after the hand, as they lie on its back. The tip at y = -1 is brought
        // into the box by the shift of 2 in Hands.
        b.Part("M-12 34 Q-16 14 -8 0 Q-9 18 -6 34Z M-3 34 Q-5 12 3 -1 Q1 18 3 34Z M6 35 Q7 16 15 4 Q11 20 12 36Z", Silver, 1.2f);
        b.Part("M10 62 L22 58 L13 72 L24 72 L14 84Z", Silver, 1.2f);
        b.Lames(Shapes.Svg(Forearm), 3, Nightsteel, Palette.Violet.Lighter(.3f));
        b.Bead(1, 44, 5, Amethyst);
    }

    static void Sandal(Bench b)
    {
        // Seen from above, so the pair is made by Hands: left and right are mirror images.
        b.Hatch(b.Part("M-2 6 Q19 6 17 40 Q12 60 13 76 Q12 92 0 92 Q-13 92 -13 76 Q-11 56 -16 36 Q-18 6 -2 6Z", Straw, 3), 0, 3.4f);
        b.Cord("M-14 56 Q-12 34 -3 24 Q12 34 15 56", RedSilk, 5);
        b.Bead(-3, 24, 3.4f, RedSilk);
    }

    static void Tabi(Bench b)
    {
        b.Part(Boot, BlueSilk, 6);
        b.Lines("M22 73 H32", width: 1.3f);
        // Two separate zigzags make the crossed lacing. Both would not do here, as the boot's
        // shaft is not centred on x = 0.
        b.Lines("M-22 20 L3 30 L-20 40 L4 52 M4 20 L-21 30 L3 40 L-20 52", Stitch, 1.5f);
        b.Cord("M-23 10 H5", Linen, 5);
        b.Cord(Sole, Straw, 4);
    }

    static void LeatherBoot(Bench b)
    {
        b.Part(Boot, Leather, 7);
        b.Part("M-26 6 H8 L7 24 L-9 20 L-25 24Z", Hide(Palette.Rgb(0xB98858)));
        b.Cord("M-20 58 L4 54 M-20 40 H2", DarkWood, 4.5f);
        b.Hoop(-7, 56, 4.5f, 1.8f, Gold);
        b.Cord(Sole, DarkWood, 5);
    }

    static void Greave(Bench b)
    {
        b.Part(Boot, BlackSilk, 6);
        b.Hatch(b.Part("M-2 58 Q12 66 26 67 Q35 72 33 79 H-6Z", Steel), 70, 7);
        b.Hatch(b.Part("M-16 14 H8 Q4 38 6 58 L-12 62Z", Steel, 4), 90, 7);
        b.Cord("M-21 28 H5 M-20 48 H4", RedSilk, 3);
        b.Plate(-1, 12, 9, Gold);
        b.Cord(Sole, Iron, 4);
    }

    static void WindBoot(Bench b)
    {
        b.Part(Boot, Jade, 7);
        b.Cord("M-23 10 L-8 16 L5 9 M16 67 Q12 72 14 79", Gold, 3.4f);
        b.Part("M-10 60 Q-34 58 -36 44 L-28 47 Q-37 40 -36 28 L-27 37 Q-32 26 -28 18 Q-22 40 -8 50Z", Silver);
        // Covers the root of the wing, where it joins the heel.
        b.Bead(-9, 56, 4.5f, Gold);
        b.Cord(Sole, Gold, 4);
    }
}
