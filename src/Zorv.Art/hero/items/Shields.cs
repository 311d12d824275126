/*
 * Draws shields, each by a method that lays shapes on a Bench from the rearmost to the foremost,
 * so the order of calls decides what covers what. All pairs each name with its drawing method, and
 * only the dragon shield adds a size, 100 by 140, as its outline runs down to y = 137. The axis is
 * x = 0 and y grows downwards. Round shields are centred on (0, 50), which Rivets takes for
 * granted.
 */
using static Zorv.Art.Items.Stuffs;
using static Zorv.Art.Material;

namespace Zorv.Art.Items;

static class Shields
{
    public static readonly Thing[] All =
    [
        new("scudo_legno", Boards), new("brocchiere", Buckler), new("scudo_borchiato", Studded), new("ventaglio", Fan),
        new("scudo_ossa", Bones), new("scudo_drago", Dragon, 100, 140),
    ];

    static void Boards(Bench b)
    {
        var face = b.Plate(0, 50, 44, Oak);
        b.Hatch(face, 90, 3.1f, Palette.Sepia.Fade(.22f));
        b.Hatch(face, 90, 17.6f, width: 1.4f);
        b.Kanji("守", 0, 50, 46, Palette.Crimson);
        b.Hoop(0, 50, 46, 6, Leather);
        Rivets(b, 43, 12, Iron);
    }

    static void Buckler(Bench b)
    {
        b.Plate(0, 50, 43, Bronze);
        b.Plate(0, 50, 35, Steel);
        b.Part(Shapes.Star(new(0, 50), 34, 8, .5f), Bronze);
        b.Bead(0, 50, 15, Steel);
        Rivets(b, 39, 16, Steel);
    }

    static void Studded(Bench b)
    {
        b.Even("M0 3 Q20 12 41 11 Q46 72 0 97Z", Steel);
        b.Even("M0 11 Q18 18 34 18 Q36 68 0 89Z", RedLacquer, 5);
        b.Even("M0 12 L6 14 V38 H33 L32 50 H6 V85 L0 88Z", Iron, 1.5f);
        b.Both(() => b.Beads("M4 9 Q20 15 37 14 Q41 70 2 92", 9, 2.2f, Gold));
        b.Bead(0, 44, 11, Gold);
    }

    static void Fan(Bench b)
    {
        // Nine ribs turn about (0, 78) in steps of 11.5 degrees, from -46 to 46.
        for (var rib = -4; rib <= 4; rib++)
            b.Placed(0, 78, rib * 11.5f, 1, () => b.Even("M0 -72 L6 -58 L2 6 H0Z", Steel, 1.2f));
        // The leaf is a band between radii 34 and 58 round the ribs' pivot, cut by a wedge that
        // opens about 51 degrees to each side, a little past the outermost ribs.
        var leaf = Shapes.Ring(new(0, 78), 58, 34).Within(Shapes.Svg("M0 78 L-70 22 V0 H70 V22Z"));
        b.Part(leaf, RedLacquer);
        b.Plate(0, 37, 12, Gold);
        using (b.Sheet.Clip(leaf))
            b.Both(() => b.Lines("M0 78 L6 10 M0 78 L20 12 M0 78 L34 17 M0 78 L47 25"));
        b.Tassel(0, 80, 17, RedSilk);
    }

    static void Bones(Bench b)
    {
        b.Twin("M24 22 L46 3 L38 32Z M34 46 L49 52 L32 62Z M20 74 L32 92 L10 84Z", Ivory);
        b.Even("M0 8 Q40 8 39 34 Q36 76 0 96Z", Hide(Palette.Rgb(0x432A58)), 6);
        b.Both(() => b.Cord("M2 52 Q22 58 33 44 M2 63 Q18 68 27 58 M2 74 Q12 78 19 71", Ivory, 4.5f));
        b.Beads("M0 48 V92", 6, 4, Ivory);
        b.Skull(0, 31, 38, Soul);
    }

    static void Dragon(Bench b)
    {
        b.Even("M0 3 Q14 16 44 10 Q38 34 45 62 Q44 112 0 137Z", Gold);
        b.Weave(b.Even("M0 13 Q14 22 36 19 Q32 36 38 62 Q37 106 0 128Z", RedLacquer, 6), 7, Palette.Sumi.Fade(.25f));
        b.Glow(0, 66, 38, Palette.Ember.Fade(.6f));
        b.Icon("sea-dragon", 0, 66, 62, Gold);
        b.Bead(0, 17, 5, Jade);
        b.Bead(0, 114, 5, Jade);
    }

    /// <summary>
    /// The arc ends .01 short of its start, because SVG drops an arc whose two ends coincide. With
    /// radius 43 it starts at y = 7.
    /// </summary>
    static void Rivets(Bench b, float radius, int count, Material metal) =>
        b.Beads($"M0 {50 - radius} a{radius} {radius} 0 1 1 -.01 0", count, 1.9f, metal);
}
