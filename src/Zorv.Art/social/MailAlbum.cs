/*
 * Describes the mailbox's plates, row panel, unread-style dot, badges and icons. Most come
 * straight from the Sprites helpers; ChatPlate and FiltersBand paint the two plates that carry a
 * symbol of their own at the left end. Those symbols sit at fixed pixel positions, so they depend
 * on the plate sizes given in Recipes.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The mailbox's plates and icons. A plate is as many pixels high as it shows, so its ends keep their shape.</summary>
sealed class MailAlbum() : Album(Package.Social)
{
    const int PlateWidth = 400;
    /// <summary>
    /// Also serves as the left border of posta_chat, which keeps a square end 138 pixels wide from
    /// stretching.
    /// </summary>
    const int PlateHeight = 138;

    public override IEnumerable<Recipe> Recipes() =>
    [
        Sprites.Plaque("V5/pk/posta_rosso", PlateWidth, PlateHeight, Vermilion.Darker(0.18f)),
        Sprites.Plaque("V5/pk/posta_scuro", PlateWidth, PlateHeight, Lacquer.Lighter(0.04f), Material.Bronze),
        new Picture("V5/pk/posta_chat", PlateWidth, PlateHeight, ChatPlate) { Borders = new(PlateHeight, 0, Panels.Border, 0) },
        new Picture("V5/pk/posta_filtri", 400, 84, FiltersBand),
        Sprites.Panel("V5/pk/posta_riga", 720, 128, Lacquer.Lighter(0.04f)),
        new Picture("V5/pk/posta_pallino", 96, 96, sheet =>
        {
            // The glow's radius of 48 just fills the 96-pixel picture; the stud comes second so
            // that it lies on top.
            sheet.Glow(sheet.Centre, 48, Vermilion.Fade(0.8f));
            sheet.Stud(sheet.Centre, 20, Material.Ruby);
        }),
        Sprites.Badge("V5/pk/posta_arena", "crossed-swords", Material.Steel, Crimson),
        Sprites.Badge("V5/pk/posta_circus", "coliseum", Material.Gold, Indigo.Darker(0.3f)),
        Sprites.Icon("V5/pk/ic_posta_tutta", "envelope", Material.Ivory),
        Sprites.Icon("V5/pk/ic_posta_giocatori", "quill-ink", Material.Ivory),
        Sprites.Icon("V5/pk/ic_posta_avvisi", "ringing-bell", Material.Gold),
        Sprites.Icon("V5/Icone/ic_venduto", "receive-money", Material.Gold),
    ];

    static void ChatPlate(Sheet sheet)
    {
        sheet.Plaque(sheet.Bounds, Charcoal, Material.Bronze);
        // The bubble spans x 34 to 122, inside the 138-pixel left border, so stretching the plate
        // leaves it undistorted.
        sheet.Glyph("chat-bubble", new SKPoint(78, sheet.Height / 2f).Around(44), Material.Gold);
    }

    static void FiltersBand(Sheet sheet)
    {
        sheet.BrushBand(sheet.Bounds, Sumi.Fade(0.9f));
        // A funnel outline, fitted into a 38-pixel square around x 72, half-way down the band.
        sheet.Glyph(Shapes.Svg("M0 0H100L60 46V100L40 86V46Z").Fitted(new SKPoint(72, sheet.Height / 2f).Around(19)), Material.Gold);
    }
}
