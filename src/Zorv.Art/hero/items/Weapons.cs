/*
 * Draws the weapons upright, from the tip near y = 0 to the butt near the full height, with x = 0
 * as the middle line. All binds each name to a drawing action through Weapon, which turns backpack
 * cells into a height. The straight and curved swords share Sword, which works out its fittings
 * from length and hilt and calls Blade; the naginata calls Blade directly. Shapes laid later cover
 * earlier ones, so glows, cords and shafts mostly come before the parts that hide their ends.
 */
using static Zorv.Art.Items.Stuffs;
using static Zorv.Art.Material;

namespace Zorv.Art.Items;

/// <summary>Point upwards, 100 units to each backpack cell.</summary>
static class Weapons
{
    /// <summary>
    /// The axe and the scythe reach beyond 50 units from the middle line, the scythe from -90 to
    /// 96, so both widen the default of 100 to 200.
    /// </summary>
    public static readonly Thing[] All =
    [
        Weapon("bokken", 3, Bokken),
        Weapon("tanto", 2, b => Sword(b, 200, 70, 0, BlackSilk, Silver)),
        Weapon("wakizashi", 2, b => Sword(b, 200, 56, 9, BlueSilk, Bronze)),
        Weapon("katana", 3, b => Sword(b, 300, 82, 15, RedSilk, Gold)),
        Weapon("nodachi", 4, Nodachi),
        Weapon("bastone_osso", 3, BoneStaff),
        Weapon("kama", 2, Kama),
        Weapon("yari", 4, Yari),
        Weapon("kanabo", 3, Kanabo),
        Weapon("naginata", 4, Naginata),
        Weapon("ascia", 3, Axe) with { Width = 200 },
        Weapon("falce", 3, Scythe) with { Width = 200 },
    ];

    /// <summary>
    /// Three cells make a drawing 100 wide and 300 high. A weapon drawn for another length must
    /// change its cell count too, since the coordinates in its method are absolute.
    /// </summary>
    static Thing Weapon(string name, int cells, Action<Bench> draw) => new(name, draw, 100, cells * 100) { Slants = true };

    /// <summary>
    /// The foot is the y where the blade meets the guard, half is half its width there, and bend
    /// moves the tip sideways. The naginata, with bend 26 and half 15, ends at x = 41, still inside
    /// its half width of 50.
    /// </summary>
    static void Blade(Bench b, float foot, float bend, float half, Material steel)
    {
        var blade = b.Part($"M{-half} {foot} Q{-half - 4} {foot / 2} {bend - half} 34 Q{bend - 4} 12 {bend + half} 4 "
            + $"Q{half - 5} {foot / 2} {half} {foot}Z", steel, 2);
        using var clip = b.Sheet.Clip(blade);
        // This repeats the left edge of the blade as an open line. It is widened and roughened
        // into a pale band, and the clip cuts off what would spill outside the steel, so a change
        // to the blade's left edge must be made here as well.
        var temper = Shapes.Svg($"M{-half} {foot} Q{-half - 4} {foot / 2} {bend - half} 34 Q{bend - 4} 12 {bend + half} 4");
        b.Sheet.Fill(temper.Widened(half * 1.5f).Roughened(1.6f, 9), Palette.White.Fade(.6f));
        b.Lines($"M{half * .4f} {foot} Q{half * .4f - 5} {foot / 2} {bend + half * .3f} 30", width: .7f);
    }

    static void Sword(Bench b, float length, float hilt, float bend, Material cord, Material mounts)
    {
        // Everything hangs on the guard's height. For the katana it is 300 - 82 - 6 = 212: the
        // collar fills 197 to 212, the grip 212 to 290 and the pommel 285 to 296, overlapping the
        // grip's end.
        var guard = length - hilt - 6;
        Blade(b, guard, bend, 11, Steel);
        b.Block(12, guard - 15, guard, mounts);
        b.Grip(11, guard, length - 10, cord);
        b.Block(12, length - 15, length - 4, mounts, 5);
        // A curved sword gets a guard of 30 and a straight one, with bend 0, a guard of 18.
        b.Oval(0, guard + 1, bend > 0 ? 30 : 18, 7, mounts);
        b.Sparkle(bend - 9, 42, 13);
    }

    static void Nodachi(Bench b)
    {
        // The glow, cord and tassel come before the sword so that it lies over them, and the
        // characters come after it, at y = 230 on a blade that ends at 278.
        b.Sheet.Stroke(Shapes.Svg("M0 270 Q-4 150 18 24"), Palette.Ember.Fade(.6f), 26, blur: 8);
        b.Cord("M8 384 Q34 372 32 330", RedSilk, 4);
        b.Tassel(32, 322, 44, RedSilk);
        Sword(b, 400, 116, 20, VioletSilk, Gold);
        b.Kanji("龍神", 0, 230, 15, Palette.Crimson);
    }

    static void Bokken(Bench b)
    {
        b.Hatch(b.Part("M-11 294 Q-16 140 2 26 Q8 10 22 5 Q6 140 11 294Z", Oak, 4), 92, 6, Palette.Sepia.Fade(.35f));
        b.Hatch(b.Block(13, 222, 280, Linen), -18, 9);
        b.Oval(-1, 214, 27, 7, DarkWood);
    }

    static void BoneStaff(Bench b)
    {
        b.Glow(0, 44, 50, Soul);
        b.Cord("M0 70 Q-8 130 2 190 T-2 290", Ivory, 15);
        Bench.Along("M0 84 Q-8 130 2 190 T-2 296", 7, (x, y) => b.Oval(x, y, 13, 6, Ivory));
        b.Twin("M8 88 Q52 70 34 8 Q38 56 6 70Z", Ivory);
        b.Skull(0, 50, 54, Soul);
        b.Hatch(b.Block(11, 160, 205, VioletSilk), 20, 8);
        b.Tassel(20, 98, 38, VioletSilk);
    }

    /// <summary>
    /// The blade reaches 71 to the left of the handle, so the whole drawing moves 24 to the right:
    /// its point lands at -47, inside the 100 units of width.
    /// </summary>
    static void Kama(Bench b) => b.Placed(24, 0, 0, 1, () =>
    {
        b.Block(8, 14, 194, Wood, 4);
        b.Part("M4 12 Q-58 2 -71 74 Q-46 36 4 42Z", Steel);
        b.Lines("M-10 37 Q-46 36 -66 65", Palette.White.Fade(.8f), 1.4f);
        b.Block(11, 8, 52, Iron);
        b.Beads("M0 12 V48", 2, 3.5f, Gold);
        b.Grip(10, 124, 186, RedSilk);
    });

    static void Yari(Bench b)
    {
        b.Block(7, 110, 388, RedLacquer);
        b.Twin("M0 96 Q30 98 42 66 Q44 112 0 114Z", Steel);
        b.Even("M0 4 Q20 50 12 92 L7 116 H0Z", Steel, 5);
        b.Lines("M0 22 V104");
        b.Tassel(0, 126, 62, Linen);
        Bands(b, Gold, 114, 210, 226, 380);
    }

    static void Naginata(Bench b)
    {
        b.Block(7, 150, 390, Nightsteel);
        Blade(b, 150, 26, 15, Steel);
        b.Oval(0, 152, 24, 6, Gold);
        b.Grip(9, 250, 320, RedSilk);
        Bands(b, Gold, 160, 178, 238, 320, 382);
        b.Cord("M6 176 Q26 178 25 200", RedSilk, 4);
        b.Tassel(25, 200, 42, RedSilk);
    }

    static void Kanabo(Bench b)
    {
        b.Hoop(0, 280, 16, 6, Iron);
        b.Hatch(b.Block(10, 190, 268, RedSilk), 20, 9);
        // The spikes are laid before the club, whose body then hides their roots. Each is a
        // triangle from x - 4 to x + 13, placed at points along a line just inside the club's
        // edge.
        b.Both(() => Bench.Along("M27 26 L16 190", 6, (x, y) => b.Part($"M{x - 4} {y - 7} l17 7 l-17 7Z", Steel)));
        b.Even("M0 6 Q28 6 29 24 L16 200 H0Z", Iron, 8);
        b.Both(() => b.Beads("M13 18 L7 190", 8, 4.5f, Bronze));
        b.Block(19, 194, 206, Bronze);
    }

    static void Axe(Bench b)
    {
        b.Block(9, 26, 292, Wood, 4);
        b.Both(() =>
        {
            b.Part("M8 58 Q44 56 62 20 Q118 84 62 150 Q44 110 8 108Z", Steel, 4);
            b.Lines("M66 34 Q104 84 66 136", Palette.White.Fade(.75f), 2.4f);
            b.Part("M10 70 Q36 70 52 58 Q64 84 52 110 Q36 96 10 96Z", Bronze);
        });
        b.Even("M0 3 L11 44 H0Z", Steel);
        b.Block(15, 44, 120, Iron);
        b.Bead(0, 83, 10, Ruby);
        b.Hatch(b.Block(11, 206, 274, Leather), 20, 9);
        b.Bead(0, 284, 13, Bronze);
    }

    static void Scythe(Bench b)
    {
        b.Sheet.Stroke(Shapes.Svg("M44 44 Q-50 20 -82 124"), Soul, 26, blur: 8);
        b.Cord("M56 30 Q30 130 22 190 T-14 290", Nightsteel, 15);
        b.Part("M54 16 Q-84 -6 -90 146 Q-56 60 -18 66 L-10 56 L0 64 L10 54 L48 66Z", Metal(Palette.Rgb(0x6C9A96)), 4);
        b.Lines("M30 38 Q-52 26 -78 104", Palette.Spectre, 1.6f);
        b.Part("M62 30 L96 14 L68 54Z", Ivory);
        b.Skull(54, 44, 50, Soul);
        b.Beads("M36 110 L22 190", 5, 10, Ivory);
        b.Tassel(66, 76, 44, VioletSilk);
    }

    static void Bands(Bench b, Material metal, params float[] tops)
    {
        // Each band is 11 high, so a top of 380 covers 380 to 391. With no tops nothing is drawn.
        foreach (var top in tops)
            b.Block(10, top, top + 11, metal);
    }
}
