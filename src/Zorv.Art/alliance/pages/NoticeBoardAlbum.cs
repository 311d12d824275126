/*
 * Draws the pieces of a notice-board page and a second set in dark colours. Recipes joins the two
 * lists; an entry gives an output path and a pixel size, with either a painter or a ready shape
 * from Sprites. Board and Notice build the sliced pictures that come in variants, and
 * AllianceBanner is handed over as a painter by name. Drawing calls paint over one another, so
 * their order inside a painter decides what stays visible.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The management page: the notice board with its pinned sheets, and the darker kit that dresses the classic page.</summary>
sealed class NoticeBoardAlbum() : Album(Package.Alliance)
{
    /// <summary>
    /// Name ends up in the output path and Icon picks the drawing, so ("barre", "upgrade") becomes
    /// V5/pk/ge2_ic_barre. Changing a Name therefore renames a picture, while changing an Icon only
    /// alters its look.
    /// </summary>
    static readonly (string Name, string Icon)[] Settings =
    [
        ("torii", "shinto-shrine"), ("barre", "upgrade"), ("stendardo", "vertical-banner"), ("carta", "scroll-unfurled"),
        ("gruppo", "three-friends"),
    ];

    public override IEnumerable<Recipe> Recipes() => [.. NoticeBoard(), .. DarkKit()];

    static IEnumerable<Recipe> NoticeBoard() =>
    [
        Board("ge2_bacheca", roofed: false),
        Board("ge2_bacheca2", roofed: true),
        Notice("ge2_foglio1", 716, 375, Paper),
        Notice("ge2_foglio2", 706, 310, Paper.Lighter(0.3f)),
        Notice("ge2_foglio3", 816, 615, Paper.Mix(Gilt, 0.12f)),
        new Picture("V5/pk/ge2_trave", 1020, 92, sheet =>
        {
            sheet.Planks(sheet.Bounds, 1, Material.DarkWood);
            sheet.Fittings(sheet.Bounds, Material.Bronze);
        }),
        new Picture("V5/pk/ge2_nastro", 450, 72, sheet => sheet.Ribbon(sheet.Bounds.Inset(2), Crimson)),
        new Picture("V5/pk/ge2_campo", 604, 104, sheet =>
        {
            sheet.Fill(Shapes.Box(sheet.Bounds.Inset(3), 8), Bone.Fade(0.75f));
            // The outline alone is roughened. The fill keeps the clean edge of the same box, so
            // both insets have to change together.
            sheet.Stroke(Shapes.Box(sheet.Bounds.Inset(3), 8).Roughened(0.8f), Sepia.Fade(0.6f), 2.5f);
        }),
        new Picture("V5/pk/ge2_pennello", 330, 90, sheet => sheet.BrushBand(sheet.Bounds.Inset(2, 6), Vermilion.Darker(0.12f), fray: 18)),
        Sprites.Plaque("V5/pk/ge2_lascia", 400, 112, Crimson.Darker(0.3f), Material.Bronze),
        new Picture("V5/pk/ge2_linea", 610, 8, sheet =>
            sheet.Fill(Shapes.Leaf(sheet.At(0, 0.5f), sheet.At(1, 0.5f), 6), Sepia.Fade(0.45f))),
        new Picture("V5/pk/ge2_stendardo", 420, 720, AllianceBanner) { Format = Format.Webp },
        new Picture("V5/pk/ge2_freccia", 48, 48, sheet => sheet.Stroke(Shapes.Svg("M16 8 34 24 16 40"), Crimson, 7)),
        .. Settings.Select(entry =>
            new Picture("V5/pk/ge2_ic_" + entry.Name, 96, 96, sheet => sheet.Print(entry.Icon, sheet.Bounds.Inset(4), Sepia))),
    ];

    /// <summary>The page writes in bone white on these, so even the paper is dyed dark.</summary>
    static IEnumerable<Recipe> DarkKit() =>
    [
        Sprites.Slice("V5/pk/ge_foglio", 512, 320, 48, sheet => sheet.PaperSheet(sheet.Bounds.Inset(4), Charcoal)),
        Sprites.Brush("V5/pk/ge_nastro", 360, 64, Crimson),
        Sprites.Slice("V5/pk/ge_riga", 256, 72, 24, sheet => sheet.Fill(Shapes.Box(sheet.Bounds.Inset(10, 4), 8), Sumi.Fade(0.45f))),
        Sprites.Slice("V5/pk/ge_campo", 256, 80, 16, sheet => sheet.Socket(sheet.Bounds.Inset(2))),
        Sprites.Brush("V5/pk/ge_pennellata", 304, 56, Vermilion),
        Sprites.Brush("V5/pk/ge_scuro", 480, 80, Sumi),
        new Picture("V5/pk/ge_sigillo", 80, 80, sheet => sheet.Stamp(sheet.Bounds.Inset(10), "令")),
    ];

    static Picture Board(string name, bool roofed) => Sprites.Slice("V5/pk/" + name, 710, 1110, 142, sheet =>
    {
        // Both variants start their planks 70 pixels down, so a roofed board can take the place of
        // a plain one without the planks shifting.
        var boards = sheet.Bounds.Inset(14, 0) with { Top = 70 };
        sheet.Planks(boards, 6, upright: true);
        sheet.Fill(boards, Sumi.Fade(0.35f));
        sheet.Moulding(boards, Material.DarkWood, 20);
        // The roof comes after the moulding so that it covers the top edge of the boards. Its foot
        // at 108 lies below their top at 70, which leaves no gap between them.
        if (roofed)
            sheet.Raise(stage => stage.Roof(0, 16, 86, 72), new(sheet.Centre.X, 108), 410, Mood.Dusk);
    }) with
    { Format = Format.Webp };

    /// <summary>
    /// The alliance's banner, hung from two pegs where a member's board has no sheets to carry: crimson cloth with the
    /// seal of the alliance and its character in bone.
    /// </summary>
    static void AllianceBanner(Sheet sheet)
    {
        // Shares of the sheet: at 420 by 720 the cloth runs from about 34 to 386 across and from
        // 29 to 706 down.
        var cloth = sheet.Part(0.08f, 0.04f, 0.92f, 0.98f);
        sheet.Shadow(Shapes.Box(cloth.Inset(20, 30).Moved(10, 16)), 18, 0.7f);
        sheet.Banner(cloth, Crimson.Darker(0.2f));
        // The pegs are drawn after the cloth and overlap its top edge: their centres lie at about
        // 22, and with a radius of 14 they reach down to 36, past the cloth's top at 29.
        foreach (var x in (ReadOnlySpan<float>)[0.2f, 0.8f])
            sheet.Stud(sheet.At(x, 0.03f), 14, Material.Bronze);
        // The seal's centre falls at about 245 and its radius is 92, so it ends near 337, clear of
        // the character that begins at 0.53 of the height, about 382.
        var seal = sheet.At(0.5f, 0.34f);
        sheet.Medallion(seal, 92, Sumi, Material.Gold);
        sheet.Glyph("swords-emblem", seal.Around(62), Material.Gold);
        sheet.Kanji("盟", sheet.Part(0.3f, 0.53f, 0.7f, 0.76f), Bone.Fade(0.92f));
    }

    static Picture Notice(string name, int width, int height, SKColor tint) => Sprites.Slice("V5/pk/" + name, width, height, 64, sheet =>
    {
        sheet.Shadow(Shapes.Box(sheet.Bounds.Inset(12)), 5);
        sheet.PaperSheet(sheet.Bounds.Inset(8), tint, tear: 3.5f);
        // Both studs lie within 64 pixels of the top corners, the border given to Slice. For a
        // width of 716 the right one is at 682, beyond the border's start at 652.
        sheet.Stud(new(34, 30), 11, Material.Bronze);
        sheet.Stud(new(width - 34, 30), 11, Material.Bronze);
    }) with
    { Format = Format.Webp };
}
