/*
 * Paints the war page's pieces, most of them small parts that the page stretches or repeats. Ropes
 * and fuses share one painter, Rope, and differ only in colour and size. The table of victories
 * feeds two sets of pictures, the badges and the plain icons, so a new kind appears in both.
 * Pictures with borders keep their ends within them.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The pieces of the faction war's page: the rope with its rail and ribbons, and the fuse of the older skin.</summary>
sealed class WarAlbum() : Album(Package.Faction)
{
    /// <summary>
    /// The rope's period. A rope's width must be a whole multiple of it, such as 4 * 32 = 128, or
    /// the strands break at the seam.
    /// </summary>
    const int Twist = 32;

    static readonly SKColor DeepViolet = Violet.Darker(0.45f);

    static readonly (string Name, string Icon, Material Material)[] Victories =
        [("arena", "coliseum", Material.Ivory), ("circus", "crossed-axes", Material.Steel), ("segreta", "dungeon-gate", Material.Bronze)];

    // The plain ropes tile as they are, so they need no twins.
    public override IEnumerable<string> Absences => ["V5/pk/gu2_corda_*_t"];

    public override IEnumerable<Recipe> Recipes() =>
    [
        Ribbon("gu2_umani", Crimson),
        Ribbon("gu2_negro", DeepViolet),
        new Picture("V5/pk/gu2_binario", 980, 115, Rail) { Borders = new(110, 0) },
        new Picture("V5/pk/gu2_corda_rossa", 4 * Twist, 64, sheet => Rope(sheet, Vermilion)),
        new Picture("V5/pk/gu2_corda_nera", 4 * Twist, 64, sheet => Rope(sheet, Violet.Darker(0.3f))),
        new Picture("V5/pk/gu2_scintilla", 170, 170, Spark),
        Board("gu2_pannello", Crimson.Darker(0.68f)),
        Board("gu2_pannello2", Lacquer),
        .. Victories.Select(kind => Sprites.Badge("V5/pk/gu2_ic_" + kind.Name, kind.Icon, kind.Material)),
        .. Victories.Select(kind => Sprites.Icon("V5/pk/gu_ic_" + kind.Name, kind.Icon, kind.Material)),
        new Picture("V5/pk/gu_vs", 480, 400, Versus),
        new Picture("V5/pk/gu2_bandiere", 600, 460, StandardsAtRest) { Format = Format.Webp },
        new Picture("V5/pk/gu_miccia", 30 * Twist, 44, sheet => Rope(sheet, Violet)),
        new Picture("V5/pk/gu_miccia_piena", 30 * Twist, 44, sheet => Rope(sheet, Vermilion)),
        new Picture("V5/pk/gu_nastro", 540, 50, sheet => sheet.Ribbon(sheet.Bounds, Crimson)),
        Sprites.Panel("V5/pk/gu_contributo", 500, 190),
    ];

    /// <summary>
    /// The inset leaves 12 pixels free above and below the ribbon.
    /// </summary>
    static Picture Ribbon(string name, SKColor colour) =>
        new("V5/pk/" + name, 400, 100, sheet => sheet.Ribbon(sheet.Bounds.Inset(0, 12), colour)) { Borders = new(40, 0) };

    static Picture Board(string name, SKColor lacquer) => Sprites.Slice("V5/pk/" + name, 480, 252, 60, sheet =>
    {
        sheet.Panel(sheet.Bounds, lacquer);
        sheet.Fittings(sheet.Bounds, Material.Bronze, 34);
    });

    /// <summary>The rope runs between the two bosses.</summary>
    static void Rail(Sheet sheet)
    {
        // The channel runs from 40 to 940, and the bosses at 46 and 934 cover its ends. With a
        // radius of 45 the left one ends at 91, inside the border of 110, so stretching does not
        // deform it.
        var channel = sheet.Bounds.Inset(40, 14);
        sheet.Plaque(channel, Lacquer, Material.Bronze);
        sheet.Socket(channel.Inset(30, 9));
        (float, SKColor, string)[] ends = [(46, Crimson, "人"), (sheet.Width - 46, DeepViolet, "死")];
        foreach (var (x, colour, kanji) in ends)
        {
            var boss = new SKPoint(x, sheet.Height / 2);
            sheet.Medallion(boss, 45, colour);
            sheet.Kanji(kanji, boss.Around(23), Bone);
        }
    }

    /// <summary>Slanting strands, which repeat every <see cref="Twist"/> pixels so that the picture tiles.</summary>
    static void Rope(Sheet sheet, SKColor colour)
    {
        var (top, bottom) = (sheet.Height * 0.06f, sheet.Height * 0.94f);
        // A strand leans 44 to the right on its way up. The one at -64 reaches the top edge
        // between -20 and 12 and fills the corner that the strand at -32, which starts at 12,
        // would leave open. No dice are used here, since chance would spoil the repeat.
        for (float x = -2 * Twist; x < sheet.Width + Twist; x += Twist)
        {
            var strand = Shapes.Svg($"M{x} {bottom}C{x + 22} {bottom} {x + 18} {top} {x + 44} {top}H{x + 66}Q{x + 72} {top} {x + 76} {top}"
                + $"C{x + 50} {top} {x + 54} {bottom} {x + Twist} {bottom}Z");
            sheet.Fill(strand, Ink.Down(strand.Bounds, colour.Darker(0.3f), colour.Lighter(0.28f), colour, colour.Darker(0.65f)));
            sheet.InnerShadow(strand, Black.Fade(0.7f), 4, -2);
            // Three fibres, at 9, 17 and 25, each a copy of the strand's left edge moved sideways.
            for (var fibre = x + 9; fibre < x + Twist; fibre += 8)
            {
                var line = Shapes.Svg($"M{fibre} {bottom}C{fibre + 22} {bottom} {fibre + 18} {top} {fibre + 44} {top}");
                sheet.Stroke(line, colour.Darker(0.7f).Fade(0.4f), 1);
            }
            sheet.Stroke(strand, Sumi, 2);
        }
    }

    static void Spark(Sheet sheet)
    {
        sheet.Glow(sheet.Centre, 80, Ember);
        for (var ray = 0; ray < 22; ray++)
        {
            // The longest ray is 82, and the centre lies 85 from the edge, so no tip is cut off.
            var tip = sheet.Centre.Towards(ray * 360f / 22 + sheet.Dice.Spread(7), sheet.Dice.Range(38, 82));
            sheet.Fill(Shapes.Leaf(sheet.Centre, tip, 4), Lamplight);
        }
        sheet.Glow(sheet.Centre, 36, White);
    }

    /// <summary>
    /// The two factions' standards leaning together, furled a little and lit from below, for a week in which nobody has
    /// yet fought: quiet enough to lie under the drawer's lines.
    /// </summary>
    static void StandardsAtRest(Sheet sheet)
    {
        var foot = sheet.At(0.5f, 0.95f);
        sheet.Glow(foot.Moved(0, -150), 170, Ember.Fade(0.2f));
        sheet.Smudge(foot.Around(150, 14), Black.Fade(0.75f));
        foreach (var (lean, colour, kanji) in ((float, SKColor, string)[])[(-16, Crimson, "武"), (16, DeepViolet, "冥")])
        {
            // Pole and cloth are laid out upright and the sheet is turned about their common foot.
            // The turn must end with each pass, or the second would add to the first: -16 + 16
            // would leave that standard upright.
            using var turned = sheet.Turn(lean, foot);
            var pole = new SKRect(foot.X - 5, 18, foot.X + 5, foot.Y);
            sheet.Solid(Shapes.Box(pole, 4), Material.DarkWood, 3, 1.5f);
            sheet.Stud(new(pole.MidX, pole.Top), 10, Material.Gold);
            var cloth = new SKRect(foot.X - 82, 40, foot.X + 82, 330);
            sheet.Banner(cloth, colour.Darker(0.15f));
            sheet.Kanji(kanji, new SKRect(cloth.MidX - 50, 150, cloth.MidX + 50, 250), Bone.Fade(0.8f));
        }
        // Comes after both turns have ended, so that it dims the two standards alike.
        sheet.Fill(sheet.Bounds, new Ink(Black.Fade(0.28f)).AsGlaze);
    }

    static void Versus(Sheet sheet)
    {
        // The swords go first, since the medallion hides their crossing and carries the letters.
        sheet.Glyph("crossed-swords", sheet.Centre.Around(196), Material.Steel, Accent.Below(0.66f, Material.Gold));
        sheet.Medallion(sheet.Centre, 100, Crimson);
        sheet.Letter("VS", sheet.Centre.Around(66, 48), Material.Gold);
    }
}
