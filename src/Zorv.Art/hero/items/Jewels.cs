/*
 * Draws the rings, necklaces and pendants on a Bench, in boxes 100 by 100. Ring paints a band and
 * then calls the head it was given, which is centred at (0, 30) to cover the top of the band. In
 * the other recipes the order of calls decides what hangs in front, and a bead or a skull often
 * hides a join.
 */
using static Zorv.Art.Items.Stuffs;
using static Zorv.Art.Material;

namespace Zorv.Art.Items;

static class Jewels
{
    /// <summary>
    /// ItemAlbum finds anello_rubino and pendente_luna by name, for two silhouettes.
    /// </summary>
    public static readonly Thing[] All =
    [
        Ring("anello_rame", Copper, b => b.Hatch(b.Oval(0, 30, 19, 11, Copper), 60, 6)),
        Ring("anello_argento", Silver, b => Stone(b, Silver, Sapphire, 13)),
        Ring("anello_giada", Jade, b => Stone(b, Gold, Jade, 15)),
        Ring("anello_teschio", Iron, b => b.Skull(0, 30, 48, Soul)),
        Ring("anello_rubino", Gold, b => Stone(b, Gold, Ruby, 19)),
        Ring("anello_sigillo", Gold, Signet),
        new("omamori", Charm), new("collana_zanne", Fangs), new("magatama", Magatama), new("rosario", Rosary),
        new("pendente_luna", Moon), new("occhio_drago", DragonEye),
    ];

    static Thing Ring(string name, Material band, Action<Bench> head) => new(name, b =>
    {
        b.Hoop(0, 60, 33, 11, band);
        head(b);
    });

    static void Stone(Bench b, Material setting, Material stone, float radius)
    {
        // The setting is 8 larger in radius than the stone: the ruby's 19 gives 27, which reaches
        // up to y = 3. A stone above 22 would push it past the top of the box.
        b.Part(Shapes.Star(new(0, 30), radius + 8, 8, .78f), setting);
        b.Bead(0, 30, radius, stone);
        b.Sparkle(-radius * .45f, 30 - radius * .45f, 10);
    }

    static void Signet(Bench b)
    {
        b.Part(Shapes.Chamfered(new(-26, 5, 26, 55), 11), Gold, 3);
        b.Part(Shapes.Chamfered(new(-20, 11, 20, 49), 8), RedLacquer);
        b.Kanji("王", 0, 30, 27, Palette.PaleGilt);
    }

    static void Charm(Bench b)
    {
        b.Cord("M0 26 C-26 -2 26 -2 0 26", Linen, 3);
        b.Weave(b.Even("M0 22 H13 L27 37 V92 Q14 96 0 96Z", RedSilk, 6), 9, Palette.Gilt.Fade(.7f));
        b.Block(13, 48, 88, Parchment);
        b.Kanji("守", 0, 68, 23, Palette.Sumi);
        b.Cord("M0 34 C-24 18 -24 48 0 34 C24 18 24 48 0 34", Linen, 3);
    }

    static void Fangs(Bench b)
    {
        b.Cord("M0 8 C48 8 42 58 0 60 C-42 58 -48 8 0 8", Leather, 3.6f);
        b.Twin("M24 48 L32 42 Q46 58 42 74 Q36 58 24 48Z M11 57 L21 53 Q30 72 22 88 Q20 70 11 57Z", Ivory);
        b.Even("M0 58 H7 Q8 80 0 97Z", Ivory);
        // An odd count puts one bead at half the length, on the axis, where it hides the top of
        // the middle fang.
        b.Beads("M-34 36 Q-24 60 0 59 Q24 60 34 36", 7, 4.4f, RedLacquer);
    }

    static void Magatama(Bench b)
    {
        b.Cord("M-2 42 C-52 -6 48 -6 -2 42", RedSilk, 3.4f);
        b.Part("M0 28 C40 28 40 92 -16 95 Q6 82 2 71 C-32 74 -30 28 0 28Z", Jade, 11);
        b.Bead(-2, 46, 5.5f, BlackLacquer);
        // This piece goes over the stone and the first loop behind it, so the cord seems to pass
        // through the hole.
        b.Cord("M-2 45 V26", RedSilk, 3.4f);
        b.Sparkle(-14, 42, 9);
    }

    static void Rosary(Bench b)
    {
        // The curve ends where it starts, and Along leaves half a step at each end, so the gap
        // there equals the others. The skull later covers that place.
        b.Beads("M0 60 C-50 54 -42 9 0 9 C42 9 50 54 0 60", 15, 5.6f, Ivory);
        b.Tassel(0, 76, 21, VioletSilk);
        b.Skull(0, 62, 33, Soul);
    }

    static void Moon(Bench b)
    {
        b.Glow(0, 62, 38, Palette.Rgb(0x6FA8FF).Fade(.6f));
        b.Beads("M-30 4 Q-24 28 0 34 Q24 28 30 4", 17, 2.6f, Silver);
        // The cut lies 14.4 off centre and reaches 14.4 + 24 = 38.4, past the rim at 31, so the
        // disc opens into a crescent. The star sits inside the cut.
        b.Part(Shapes.Disc(new(0, 64), 31).Minus(Shapes.Disc(new(12, 56), 24)), Silver, 5);
        b.Part(Shapes.Star(new(12, 58), 16, 4), Ice);
    }

    static void DragonEye(Bench b)
    {
        b.Beads("M-32 4 Q-24 24 0 28 Q24 24 32 4", 15, 3, Gold);
        b.Part(Shapes.Star(new(0, 60), 38, 10, .76f), Gold);
        b.Bead(0, 60, 23, Fire);
        b.Paint("M0 40 Q11 60 0 80 Q-11 60 0 40Z", Palette.Sumi);
        b.Sparkle(-11, 49, 10);
    }
}
