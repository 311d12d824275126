/*
 * Draws the helmets and masks on a Bench, in boxes 100 by 100. The recipes work from back to
 * front: what hangs or stands behind comes first, then the shell, then trimmings that cover the
 * places where parts meet. Pieces on the axis are given as right halves to Even, and paired ones
 * go through Twin or Both.
 */
using static Zorv.Art.Items.Stuffs;
using static Zorv.Art.Material;

namespace Zorv.Art.Items;

static class Helmets
{
    /// <summary>
    /// ItemAlbum takes kabuto by name for the silhouette of the empty slot, so that entry has to
    /// stay.
    /// </summary>
    public static readonly Thing[] All =
    [
        new("cappello", StrawHat), new("cappuccio", Hood), new("elmo_ferro", IronCap), new("kabuto", Kabuto),
        new("maschera_oni", OniMask), new("elmo_cornuto", Horned),
    ];

    static void StrawHat(Bench b)
    {
        b.Cord("M-20 58 Q-12 84 0 82 Q12 84 20 58 M0 82 L-7 95 M0 82 L8 94", RedSilk, 2.6f);
        var cone = b.Even("M0 16 Q22 40 48 56 Q28 69 0 69Z", Straw, 4);
        // The straw lines run on to y = 70, and the clip cuts them at the cone's edge. The rim
        // cord waits until the clip is lifted, because it lies across that edge.
        using (b.Sheet.Clip(cone))
            b.Both(() => b.Lines("M0 70 V16 L9 70 M19 70 L0 16 L30 70 M0 16 L43 70 M0 52 Q20 52 32 44 M0 38 Q12 38 18 33", width: .6f));
        b.Cord("M-47 56 Q0 81 47 56", Leather, 3);
        b.Even("M0 13 L8 24 Q4 27 0 27Z", DarkWood);
    }

    static void Hood(Bench b)
    {
        var wool = Cloth(Palette.Rgb(0x4A4468));
        b.Even("M0 58 H26 Q42 70 45 84 Q20 86 0 97Z", wool, 6);
        b.Even("M0 3 Q30 14 34 52 Q30 72 0 80Z", wool, 8);
        b.Sheet.Gild(b.Even("M0 25 Q20 34 22 54 Q16 68 0 74Z", Cloth(Palette.Sumi)), 1.6f);
        b.Both(() => b.Glow(8, 50, 6, Soul));
        b.Both(() => b.Lines("M14 80 Q28 78 36 72 M4 10 Q22 22 27 42"));
        b.Bead(0, 79, 5, Silver);
    }

    static void IronCap(Bench b)
    {
        b.Weave(b.Even("M0 50 H33 L39 88 Q18 94 0 90Z", Iron), 3.5f);
        b.Paint("M-20 52 H20 L14 91 H-14Z", Palette.Sumi);
        b.Twin("M17 54 H33 Q33 76 15 88 Q12 72 20 68Z", Steel);
        b.Even("M0 7 Q34 16 34 54 H0Z", Steel, 12);
        b.Block(36, 46, 57, Bronze);
        b.Even("M0 3 L4 8 V70 L0 76Z", Bronze);
        // Seven beads on 70 units sit at x = -30 to 30 in tens, the middle one on the nose bar.
        // The height 51.5 is the middle of the band from 46 to 57.
        b.Beads("M-35 51.5 H35", 7, 2, Steel);
    }

    static void Kabuto(Bench b)
    {
        b.Lames(Bench.Whole("M0 50 H28 Q42 66 47 88 Q24 95 0 90Z"), 4, RedLacquer, Palette.PaleGilt);
        b.Paint("M-19 54 H19 L15 92 H-15Z", Palette.Sumi);
        b.Hatch(b.Even("M0 24 Q29 25 29 58 H0Z", Nightsteel, 10), 90, 7);
        b.Twin("M22 52 L40 44 Q46 56 38 68 L22 64Z", Gold);
        b.Even("M0 50 Q16 50 27 56 Q18 65 0 66Z", BlackLacquer);
        b.Twin("M2 50 Q30 42 33 3 L24 9 Q22 34 2 40Z", Gold);
        // Covers the feet of the two crest horns, which stand 2 units either side of the axis.
        b.Plate(0, 45, 8, Gold);
        b.Bead(0, 45, 4.5f, Ruby);
    }

    static void OniMask(Bench b)
    {
        b.Twin("M12 26 Q30 20 32 2 Q44 24 26 38Z", Ivory);
        b.Even("M0 20 Q30 18 31 44 L40 40 L34 60 Q32 84 12 94 L0 97Z", RedLacquer, 9);
        b.Even("M0 73 Q14 73 24 66 Q20 86 0 87Z", BlackLacquer);
        b.Both(() =>
        {
            b.Part("M6 51 L25 42 Q24 56 6 51Z", Gold, 1);
            b.Sheet.Fill(Shapes.Disc(new(16, 49), 2.4f), Palette.Sumi);
            b.Part("M3 48 Q10 34 29 33 Q22 42 3 48Z", BlackSilk);
            b.Part("M11 84 Q20 80 21 62 Q16 72 11 76Z M1 73 H8 L5 80Z", Ivory, 1);
        });
        // Lies on the axis, so it stays outside Both, which would paint it twice.
        b.Even("M0 48 Q4 58 10 63 Q6 69 0 68Z", RedLacquer);
    }

    static void Horned(Bench b)
    {
        // The grooves are mirrored along with the horn, because Hatch clips and draws on the
        // flipped canvas.
        b.Both(() => b.Hatch(b.Part("M22 50 Q62 40 36 2 Q42 28 18 32Z", Ivory, 4), -25, 6));
        b.Even("M0 18 Q29 20 29 52 L32 78 L10 97 L0 88Z", Nightsteel, 10);
        b.Glow(0, 56, 30, Palette.Ember.Fade(.5f));
        // Covers the middle of the glow and gives the two eyes a dark ground, so it has to stand
        // between those calls. The bevel is small because the upright slit is only 10 wide.
        b.Even("M0 56 L23 47 L21 58 L5 64 V86 H0Z", Cloth(Palette.Sumi), 1);
        b.Both(() => b.Glow(13, 56, 7, Palette.Ember));
        b.Both(() => b.Cord("M0 52 L27 41 M30 77 L10 94", Gold, 3));
        b.Even("M0 8 L6 26 L4 48 L0 54Z", Gold);
        b.Bead(0, 38, 4.5f, Ruby);
    }
}
