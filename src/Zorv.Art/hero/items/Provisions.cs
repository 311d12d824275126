/*
 * Draws food, drink, potions, scrolls and contracts on a Bench, in boxes 100 by 100. Potion and
 * Contract are templates: they put the prefix before the name and return a recipe that differs
 * only in colour, sign or emblem and, for potions, the flask's outline. The other models have a
 * recipe each. Fish and haunch are drawn lying along the x axis and then tilted by Placed, which
 * keeps their coordinates simple.
 */
using static Zorv.Art.Items.Stuffs;
using static Zorv.Art.Material;

namespace Zorv.Art.Items;

/// <summary>What is eaten, drunk, read or signed.</summary>
static class Provisions
{
    static readonly Material Rice = Cloth(Palette.Rgb(0xF2EEE2));
    static readonly Material Green = Cloth(Palette.Rgb(0x4C9A44));
    static readonly Material Roast = Hide(Palette.Rgb(0xB85E24));
    static readonly Material Porcelain = Metal(Palette.Rgb(0xDDE2E6));
    static readonly Material Glass = Gem(Palette.Rgb(0x7C98A4));

    public static readonly Thing[] All =
    [
        new("onigiri", RiceBall), new("pesca", Peach), new("pesce", Fish), new("ramen", Noodles), new("arrosto", Haunch), new("sake", Sake),
        Potion("forza", 0xE0302A, "力", "M0 18 H9 V34 C44 42 44 94 0 95Z"),
        Potion("destrezza", 0xF09A20, "技", "M0 18 H9 V38 L35 86 Q36 95 0 95Z"),
        Potion("agilita", 0x2CB8E8, "風", "M0 18 H8 Q10 40 27 58 Q36 94 0 96Z"),
        Potion("costituzione", 0x3CC050, "体", "M0 18 H10 V32 Q30 34 30 46 V88 Q30 95 0 95Z"),
        Potion("carisma", 0xF060A8, "心", "M0 18 H8 V40 C48 24 46 72 12 95 H0Z"),
        Potion("intelligenza", 0x9050F0, "知", "M0 18 H8 V34 L35 60 L16 95 H0Z"),
        new("pergamena", Scroll),
        Contract("scudo", "shield", 0x3060C0), Contract("ronin", "katana", 0xC06020), Contract("shinobi", "shuriken", 0x7A44C0),
        Contract("arciere", "bow-arrow", 0x358A48), Contract("guaritore", "lotus", 0xC83838),
    ];

    /// <summary>
    /// The flask is a right half that starts at y = 18 with a neck 8 to 10 wide, so that the gold
    /// collar of 12 covers its joint with the cork. The sign should be one character: two at size
    /// 19 would be 38 high, more than the label's 28.
    /// </summary>
    static Thing Potion(string stat, int colour, string sign, string flask) => new("pozione_" + stat, b =>
    {
        b.Glow(0, 62, 38, Palette.Rgb(colour).Fade(.6f));
        b.Block(7, 4, 20, Oak);
        // Even paints the whole flask in glass and returns its outline. Cutting that with a box
        // from y = 44 down leaves the part that holds liquid, so a flask has to reach below 44.
        var liquid = b.Even(flask, Glass, 5).Within(Shapes.Box(new(-50, 44, 50, 100)));
        b.Sheet.Emboss(liquid, Gem(Palette.Rgb(colour)), 9);
        b.Block(12, 17, 24, Gold);
        b.Plate(0, 68, 14, Parchment);
        b.Kanji(sign, 0, 68, 19, Palette.Sumi);
        b.Sparkle(-15, 50, 9);
    });

    static Thing Contract(string kind, string emblem, int colour) => new("contratto_" + kind, b =>
    {
        b.Part(Shapes.Box(new(-33, 10, 33, 90)).Roughened(.8f, 7), Parchment, 3);
        // Wider than the sheet by 5 on each side, and drawn after it to hide its top edge at y =
        // 10.
        b.Block(38, 5, 14, DarkWood, 4);
        b.Sheet.Print(emblem, new(-20, 20, 26, 64), Palette.Rgb(colour).Darker(.35f));
        b.Lines("M-25 71 H4 M-25 78 H0 M-25 84 H-8", width: 1.5f);
        // The ribbon comes before the seal, which covers its upper end.
        b.Part("M14 80 L10 98 L18 94 L26 98 L24 80Z", Cloth(Palette.Rgb(colour)));
        b.Sheet.Seal(new(19, 78), 12, "契", Palette.Rgb(colour));
    });

    static void Scroll(Bench b)
    {
        b.Part("M-31 16 H31 Q26 50 31 84 H-31 Q-26 50 -31 16Z", Parchment, 3);
        // Two characters at 26 make a box 52 high, from y = 24 to 76, which fits between the
        // rollers at 20 and 80.
        b.Kanji("秘伝", 4, 50, 26, Palette.Sumi);
        b.Sheet.Stamp(new(-23, 62, -11, 74), "印");
        // For each roller the gold rod goes first, and the shorter, thicker lacquer covers its
        // middle, leaving 8 units of gold at each end. The rollers also hide the paper's edges at
        // 16 and 84.
        foreach (var top in (float[])[6, 80])
        {
            b.Block(43, top + 3, top + 11, Gold, 4);
            b.Block(35, top, top + 14, RedLacquer, 4);
        }
    }

    static void RiceBall(Bench b)
    {
        b.Part("M-48 80 Q0 58 48 76 Q10 102 -48 80Z", Green);
        // Even paints the rice and returns its path for the clip, so the grains stop at its edge.
        // The band and the plum come after the clip is lifted.
        using (b.Sheet.Clip(b.Even("M0 12 C16 12 46 62 38 76 Q32 85 0 85Z", Rice, 12)))
            b.Sheet.Speckle(new(-40, 10, 40, 85), Palette.Sepia.Fade(.35f), 110, 1.1f);
        b.Block(15, 54, 86, Cloth(Palette.Rgb(0x1E3626)));
        b.Bead(0, 35, 6, RedSilk);
    }

    static void Peach(Bench b)
    {
        var blush = new Material(Palette.Rgb(0xB02848), Palette.Rgb(0xF58A7C), Palette.Rgb(0xFFE8B8), .2f, .2f);
        b.Part("M4 12 C56 34 46 90 0 88 C-50 90 -50 30 4 12Z", blush, 20);
        b.Lines("M4 14 Q22 50 4 84", Palette.Crimson.Fade(.6f), 1.6f);
        b.Twin("M0 86 Q22 64 46 82 Q24 102 0 86Z", Green);
        b.Both(() => b.Lines("M2 86 L38 83"));
    }

    /// <summary>
    /// The negative angle turns it anticlockwise, so the head on the right goes up. The skewer's
    /// ends at 58 land at x = 45.7 and y = 50 - 35.7 = 14.3, inside the box.
    /// </summary>
    static void Fish(Bench b) => b.Placed(0, 50, -38, 1, () =>
    {
        b.Cord("M-58 0 H58", Straw, 3.4f);
        b.Part("M-26 0 L-48 -17 L-42 0 L-48 17Z M-8 -14 L0 -28 L18 -16Z", Leather);
        b.Hatch(b.Part("M-34 0 Q14 -38 48 0 Q14 38 -34 0Z", Hide(Palette.Rgb(0xC89858)), 10), 62, 13, Palette.Sepia.Fade(.7f), 2.6f);
        b.Bead(34, -3, 3.4f, Rice);
    });

    /// <summary>
    /// The steam and the chopsticks come first, to stand behind the bowl. The noodles' oval is 39
    /// wide in an opening of 44, which leaves a dark rim, and the toppings follow the weave so that
    /// no threads cross them.
    /// </summary>
    static void Noodles(Bench b)
    {
        Steam(b);
        b.Cord("M4 46 L42 10 M10 48 L47 18", Oak, 3);
        b.Block(17, 82, 93, BlackLacquer);
        b.Even("M0 50 H44 Q42 86 0 88Z", RedLacquer, 9);
        b.Oval(0, 50, 44, 14, BlackLacquer);
        b.Weave(b.Oval(0, 49, 39, 11, Cloth(Palette.Rgb(0xEEC868))), 4, Palette.Ochre);
        b.Oval(-19, 46, 12, 8, Rice);
        b.Bead(-19, 46, 4.6f, Fire);
        b.Oval(16, 49, 12, 6, Roast);
        b.Beads("M-8 54 L6 42", 3, 2.6f, Green);
        b.Lines("M-34 68 Q0 82 34 68", Palette.Gilt, 2);
    }

    static void Haunch(Bench b) => b.Placed(0, 50, -42, 1, () =>
    {
        b.Cord("M-42 0 H0", Ivory, 10);
        b.Beads("M-44 -11 V11", 2, 7, Ivory);
        var meat = b.Part("M-24 -7 C0 -14 6 -32 28 -27 C54 -20 54 20 28 27 C6 32 0 14 -24 7Z", Roast, 15);
        b.Hatch(meat, 70, 13, Palette.Sepia.Fade(.5f), 2.4f);
    });

    static void Sake(Bench b)
    {
        // Flip is 1, so this only moves the bottle, and the character on it stays readable.
        b.Placed(-10, 0, 0, 1, () =>
        {
            b.Even("M0 8 H13 Q4 22 12 36 C36 58 30 84 18 93 H0Z", Porcelain, 11);
            b.Kanji("酒", 0, 66, 28, Palette.Indigo);
            b.Cord("M-9 26 H9 L16 42", RedSilk, 3);
        });
        b.Placed(28, 0, 0, 1, () => b.Even("M0 76 H19 Q17 90 7 92 V96 H0Z", RedLacquer));
        // Outside Placed, so it repeats the cup's x of 28 and lies on its rim at y = 76. Moving
        // the cup means changing both.
        b.Oval(28, 76, 18, 4.5f, Gold);
    }

    /// <summary>
    /// In the path, T mirrors the last control point, so each wisp bends back the other way. It
    /// strokes the sheet directly because Lines offers no blur.
    /// </summary>
    static void Steam(Bench b) =>
        b.Sheet.Stroke(Shapes.Svg("M-20 34 Q-30 24 -20 18 T-20 5 M-2 32 Q-12 22 -2 16 T-2 4"), Palette.White.Fade(.5f), 3.5f, blur: 1.4f);
}
