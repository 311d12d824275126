/*
 * Turns one table of attributes into two sets of pictures, a white kanji and a painted scroll for
 * each, and adds the frames and buttons around them. Painting builds a scroll from back to front:
 * silk mount, paper, emblem, hills, writing, and the rods last, over the ends of the mount.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The training page: a hanging scroll for each attribute, and its controls.</summary>
sealed class TrainingAlbum() : Album(Package.World)
{
    /// <summary>
    /// The order counts: the scrolls are numbered by position, so "forza" is al2_rotolo_0 and
    /// "intelligenza" al2_rotolo_5, while the white kanji are named by Key. Moving an entry
    /// renumbers its scroll.
    /// </summary>
    static readonly (string Key, string Kanji, string Icon, SKColor Silk)[] Attributes =
    [
        ("forza", "力", "tiger-head", Crimson),
        ("destrezza", "技", "eagle-head", Ochre.Darker(0.2f)),
        ("agilita", "速", "fox", Pine),
        ("costituzione", "体", "turtle", Sepia.Lighter(0.12f)),
        ("carisma", "魅", "sea-dragon", Violet.Darker(0.2f)),
        ("intelligenza", "知", "owl", Indigo),
    ];

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Attributes.Select(stat =>
            new Picture("V5/kk/kj_stat_" + stat.Key, 112, 112, sheet => sheet.Kanji(stat.Kanji, sheet.Bounds, White))),

        // Short enough for the second row to end above the total.
        .. Attributes.Select((stat, k) =>
            new Picture($"V5/pk/al2_rotolo_{k}", 330, 672, sheet => Painting(sheet, stat.Kanji, stat.Icon, stat.Silk))
            {
                Format = Format.Webp,
            }),
        Sprites.Slice("V5/pk/al_rotolo", 396, 678, 80, sheet => sheet.Scroll(sheet.Bounds, hanging: true)),
        Sprites.Brush("V5/pk/al_titolo", 720, 150, Crimson.Lighter(0.05f), inset: 20),
        Sprites.Slice("V5/pk/al_totale", 560, 212, 70, sheet =>
            sheet.Plaque(Shapes.Chamfered(sheet.Bounds.Inset(6), 34), Lacquer, Material.Bronze, rimWidth: 9)),
        new Picture("V5/pk/al_valore", 130, 76, sheet => sheet.Plaque(sheet.Bounds, Lacquer, Material.Bronze)),
        new Picture("V5/pk/al_meno", 96, 96, sheet => Stepper(sheet, Charcoal, "M30 48H66")),
        new Picture("V5/pk/al_piu", 96, 96, sheet => Stepper(sheet, Vermilion, "M30 48H66M48 30V66")),
    ];

    /// <summary>
    /// The sign is path data in the coordinates of the 96 canvas and is not fitted to it: both
    /// strokes run from 30 to 66, centred on 48.
    /// </summary>
    static void Stepper(Sheet sheet, SKColor colour, string sign)
    {
        sheet.Medallion(sheet.Centre, 46, colour);
        sheet.Stroke(Shapes.Svg(sign), Bone, 8);
    }

    /// <summary>The paper from 240 to 440 stays bare: the page writes the name there, and puts the controls under it.</summary>
    static void Painting(Sheet sheet, string kanji, string icon, SKColor silk)
    {
        // The silk shows 10 wide at each side of the paper, 36 above it and 32 below.
        var (mount, paper) = (new SKRect(10, 16, 320, 654), new SKRect(20, 52, 310, 622));
        sheet.Shadow(Shapes.Box(mount), 5);
        sheet.Draped(Shapes.Box(mount), silk);
        sheet.Papered(Shapes.Box(paper));
        sheet.Gild(Shapes.Box(paper), 2.5f);

        var emblem = new SKPoint(165, 148);
        sheet.Fill(Shapes.Disc(emblem, 78), silk.Fade(0.2f));
        sheet.BrushRing(emblem, 90, 11, silk.Fade(0.9f));
        sheet.Print(icon, emblem.Around(62), Sumi.Fade(0.92f));

        // The hills are wider than the paper and run down to 700, so without the clip they would
        // spill over the silk.
        using (sheet.Clip(Shapes.Box(paper)))
        {
            foreach (var ridge in (ReadOnlySpan<float>)[540, 575])
            {
                var hills = Shapes.Box(new(0, ridge, 330, 700)).Roughened(22, 70);
                sheet.Fill(hills, Ink.Down(hills.Bounds, silk.Fade(0.4f), silk.Fade(0)));
            }
        }
        sheet.Kanji(kanji, new SKPoint(165, 520).Around(66), Sumi.Fade(0.9f));
        sheet.Stamp(new SKPoint(272, 586).Around(18), "修");
        // These heights are the top and bottom edges of the mount and must move with it.
        foreach (var y in (ReadOnlySpan<float>)[16, 654])
        {
            sheet.Solid(Shapes.Box(new SKPoint(165, y).Around(161, 9), 6), Material.Gold, 4, 1.5f);
            // Shorter than the gold rod by 15 at each end, so the gold is left showing as caps.
            sheet.Solid(Shapes.Box(new SKPoint(165, y).Around(146, 11), 3), Material.BlackLacquer, 8, 1.5f);
        }
    }
}
