/*
 * Draws the menu tiles, icons, panels and landscape of the alliance's home page. The Menu table
 * drives two sets of recipes: a tile for each row, and a separate icon for each row that names
 * one. Tile paints the common ground and then calls the painter it was given, so a new menu entry
 * needs only a new row.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The pieces of the alliance's home page.</summary>
sealed class AllianceKitAlbum() : Album(Package.Alliance)
{
    /// <summary>
    /// The tiles of the menu. Those of the bank and the warehouse borrow their building's emblem, and have no icon of their own.
    /// </summary>
    static readonly (string Tile, string? IconName, string Icon, Material Material)[] Menu =
    [
        ("membri", "voce_eroe", "samurai-helmet", Material.Gold),
        ("guerra", "voce_guerra", "crossed-swords", Material.Steel),
        ("mercato", "voce_mercato", "scales", Material.Bronze),
        ("donazioni", null, "two-coins", Material.Gold),
        ("magazzino", null, "wooden-crate", Material.Copper),
        ("edifici", "voce_citta", "pagoda", Material.Ivory),
        ("classifica", "voce_classifica", "laurels-trophy", Material.Gold),
        ("gestione", "voce_impostazioni", "tied-scroll", Material.Parchment),
    ];

    /// <summary>
    /// The eight rows of Menu give eight tiles but six icons, since two have a null IconName. The
    /// plain "all_voce" tile passes an empty painter and keeps a bare ring.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Menu.Select(entry => Tile("all_voce_" + entry.Tile, sheet => sheet.Glyph(entry.Icon, Socket.Around(36), entry.Material))),
        .. Menu.Where(entry => entry.IconName is not null)
            .Select(entry => Sprites.Icon("Alleanza/" + entry.IconName, entry.Icon, entry.Material)),
        Tile("all_voce", _ => { }),
        Sprites.Slice("V5/pk/all_info", 512, 440, 48, sheet =>
        {
            sheet.Panel(sheet.Bounds.Inset(4), Lacquer.Fade(0.92f), Gilt);
            sheet.Fittings(sheet.Bounds.Inset(4), Material.Gold);
        }),
        Sprites.Slice("V5/pk/all_messaggio", 900, 170, 48, sheet =>
        {
            sheet.Panel(sheet.Bounds.Inset(2), line: OldGilt);
            sheet.Fill(Shapes.Leaf(sheet.At(0.04f, 0.14f), sheet.At(0.04f, 0.86f), 12), Vermilion);
            sheet.Stamp(new SKPoint(848, 42).Around(20), "令");
        }),
        new Picture("V5/pk/all_paesaggio", 742, 422, Landscape) { Format = Format.Webp },
    ];

    /// <summary>
    /// The glow, the ring and the glyph share this centre, halfway down the tile's 128 pixels. The
    /// glyph reaches 36 to each side, inside the ring's 46.
    /// </summary>
    static SKPoint Socket => new(68, 64);

    static Picture Tile(string name, Action<Sheet> icon) => new("V5/pk/" + name, 494, 128, sheet =>
    {
        sheet.Panel(sheet.Bounds.Inset(2), line: OldGilt);
        sheet.Glow(Socket, 62, Vermilion.Fade(0.45f));
        sheet.BrushRing(Socket, 46, 7, Vermilion);
        // The icon comes last, or the glow and the ring would cover it.
        icon(sheet);
    });

    /// <summary>Behind the banner. It has no frame, and melts into the page's background.</summary>
    static void Landscape(Sheet sheet)
    {
        sheet.Place(Mood.Crimson, Sun(0.2f, 0.3f, 0.22f), Mountains(0.7f, 0.3f), Woods(0.82f, 0.1f), Hills(0.95f),
            Stand(Trees.Pine, 0.05f, 0.5f));
        // The eraser must follow the scene. Its path lies 10 pixels outside the sheet, so of a
        // stroke 90 wide about 45 - 10 = 35 pixels fall inside each edge.
        sheet.Stroke(Shapes.Box(sheet.Bounds.Inset(-10)), Ink.Eraser, 90, 16);
    }
}
