/*
 * Draws the body armours on a Bench, in units about the axis x = 0 with y growing downwards. The
 * table pairs each name with a recipe that runs only when a picture is painted. A later call
 * covers an earlier one, so the order of calls is the layering: belts and clasps follow the cloth
 * whose edges they hide. The lamellar recipe takes its colours as arguments, and the shogun's
 * armour paints it first and then adds ornaments.
 */
using static Zorv.Art.Items.Stuffs;
using static Zorv.Art.Material;

namespace Zorv.Art.Items;

static class Armours
{
    /// <summary>
    /// Right half of the trunk, closed along x = 0, so it has to go through Whole or Even.
    /// </summary>
    const string Cuirass = "M0 24 Q10 24 12 12 L26 14 Q22 34 30 42 Q28 62 23 78 H0Z";

    /// <summary>
    /// The numbers are width and height. At 100 by 140 a model counts as tall (140 &gt; 125) and
    /// gets an upright picture too. ItemAlbum finds lamelle by name and fails without it.
    /// </summary>
    public static readonly Thing[] All =
    [
        new("kimono", Kimono),
        new("corpetto", Jerkin),
        new("cotta", Mail, 100, 140),
        new("veste", Robe, 100, 140),
        new("lamelle", b => Lamellar(b, Steel, Palette.Rgb(0x3D6FD0), BlueSilk, Bronze), 100, 140),
        new("corazza_ossa", Bones, 100, 140),
        new("armatura_shogun", Shogun, 100, 140),
    ];

    static void Kimono(Bench b)
    {
        b.Twin("M18 11 L47 28 L44 60 Q32 62 22 52Z", BlueSilk, 5);
        b.Weave(b.Even("M0 8 H11 L24 14 L21 56 L28 93 Q14 97 0 95Z", BlueSilk, 6), 7, Palette.Bone.Fade(.18f));
        Collar(b, Linen, 54);
        b.Lines("M-6 64 L-9 94 M12 66 L16 92");
        b.Block(23, 53, 64, Straw);
        b.Cord("M8 59 L15 79 M8 59 L4 77", Straw, 4.5f);
        b.Bead(8, 59, 4.5f, Straw);
    }

    static void Jerkin(Bench b)
    {
        b.Twin("M1 70 H26 L33 91 Q18 97 3 95Z", Leather);
        b.Even("M0 24 Q10 20 12 7 L28 10 Q24 32 32 40 Q30 58 25 74 H0Z", Leather, 7);
        b.Twin("M20 8 Q42 8 46 32 Q34 34 26 26Z", Hide(Palette.Rgb(0x5E351E)), 4);
        b.Lines("M0 24 V68", width: 2.5f);
        // The zigzag and its mirror image cross each other, which makes lacing over the seam.
        b.Both(() => b.Lines("M-5 30 L5 38 L-5 46 L5 54 L-5 62", Stitch, 1.3f));
        b.Both(() => b.Beads("M25 12 Q38 16 41 29", 3, 1.7f, Bronze));
        b.Block(27, 67, 76, DarkWood);
        b.Hoop(0, 71.5f, 6.5f, 2.4f, Gold);
    }

    static void Mail(Bench b)
    {
        var shirt = b.Even("M0 18 Q10 18 13 9 L30 15 L48 58 L33 64 L26 46 L24 80 L33 128 L8 132 L0 116Z", Steel, 7);
        using (b.Sheet.Clip(shirt))
        {
            for (var link = 0; link < 22 * 40; link++)
            {
                // The column is link % 22 and the row link / 22, with odd rows moved half a link.
                // Link 23 is column 1 of row 1: x = 4.6 - 50 + 2.3 = -43.1, y = 8 + 3.3 = 11.3.
                // The last row, at 136.7, is below the hem at 132.
                var centre = new SKPoint(link % 22 * 4.6f - 50 + link / 22 % 2 * 2.3f, 8 + link / 22 * 3.3f);
                var loop = Shapes.Curve(centre.Moved(-2.2f, 0), centre.Moved(0, 4), centre.Moved(2.2f, 0));
                b.Sheet.Stroke(loop, Palette.Sumi.Fade(.6f), .7f);
            }
        }
        b.Cord("M-14 10 Q0 28 14 10", Leather, 6);
        b.Both(() => b.Cord("M47 58 L33 64 M32 128 L8 132", Bronze, 4));
        b.Block(26, 76, 86, Leather);
        b.Hoop(0, 81, 7, 2.5f, Gold);
    }

    static void Robe(Bench b)
    {
        b.Twin("M18 14 L38 26 L48 92 L40 84 L35 94 L22 66Z", VioletSilk, 5);
        b.Even("M0 8 H11 L25 16 L20 62 L34 134 L22 128 L12 136 L0 130Z", VioletSilk, 7);
        b.Even("M0 66 H9 L11 120 L0 128Z", Parchment);
        b.Kanji("冥魂", 0, 98, 16, Palette.Crimson);
        Collar(b, BlackSilk, 60);
        b.Twin("M10 8 L40 14 L44 26 L16 30Z", Nightsteel);
        b.Beads("M-15 18 Q0 70 15 18", 11, 2.6f, Jade);
        b.Block(22, 60, 72, BlackSilk);
        b.Skull(0, 66, 17, Soul);
    }

    static void Lamellar(Bench b, Material plates, SKColor lace, Material silk, Material mounts)
    {
        b.Both(() => b.Lames(Shapes.Svg("M10 80 H24 L43 122 L20 129Z"), 5, plates, lace));
        b.Lames(Bench.Whole("M0 80 H12 L17 134 H0Z"), 5, plates, lace);
        b.Lames(Bench.Whole(Cuirass), 7, plates, lace);
        b.Even("M0 24 Q10 24 12 12 L24 14 L22 38 H0Z", mounts);
        b.Both(() =>
        {
            b.Lames(Shapes.Svg("M23 14 L40 16 L49 58 L31 62Z"), 5, plates, lace);
            b.Cord("M22 13 L41 15", mounts, 4.5f);
        });
        // The trunk ends at y = 78 and the skirt starts at 80; this cord hides the gap. Its curve
        // dips to 82 in the middle, where the knot sits.
        b.Cord("M-24 79 Q0 85 24 79", silk, 8);
        b.Bead(0, 82, 5, silk);
    }

    static void Shogun(Bench b)
    {
        Lamellar(b, RedLacquer, Palette.PaleGilt, VioletSilk, Gold);
        b.Plate(0, 55, 15, Gold);
        b.Plate(0, 55, 12, BlackLacquer);
        b.Icon("sea-dragon", 0, 55, 19, Gold);
        b.Both(() => b.Tassel(16, 32, 17, VioletSilk));
        b.Sparkle(-20, 18, 8);
    }

    static void Bones(Bench b)
    {
        b.Even("M0 78 H24 L36 126 L24 118 L17 134 L8 122 L0 136Z", BlackSilk, 6);
        b.Even(Cuirass, Nightsteel, 6);
        // Comes before the ribs, so that the light shows between them.
        b.Glow(0, 50, 28, Soul);
        b.Both(() =>
        {
            b.Cord("M2 32 Q16 36 25 28 M2 43 Q18 50 28 40 M2 54 Q16 62 26 52 M2 65 Q14 72 22 65", Ivory, 5);
            b.Part("M30 18 L46 2 L42 24Z M10 86 H18 Q26 100 22 114 Q16 100 10 86Z", Ivory);
            b.Skull(34, 28, 27, Soul);
        });
        b.Even("M0 25 L6 28 L3 68 L0 74Z", Ivory);
        b.Block(25, 77, 86, VioletSilk);
        b.Skull(0, 84, 20, Soul);
    }

    static void Collar(Bench b, Material cloth, float waist)
    {
        b.Paint("M-10 9 H10 L0 30Z", Palette.Sumi);
        b.Cord("M-11 10 L2 32", cloth, 6);
        // Drawn last, to lie over the other band. Callers end it at the belt, which is painted
        // later and hides the end: 54 for a sash from 53 to 64.
        b.Cord($"M11 10 L-11 {waist}", cloth, 6);
    }
}
