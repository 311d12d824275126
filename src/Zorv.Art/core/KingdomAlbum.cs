/*
 * Builds the pictures of the kingdom choice in three groups: landscapes, heraldry and furniture.
 * The Realms table feeds the first two: the land of a row paints a card, and the rest of the row
 * yields a banner, an emblem and a plate. The painters in Kingdoms place things by shares of the
 * sheet, so one land can fill both the tall Panorama and the squarer Card.
 */
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The kingdom choice in both its looks, and the wide pictures that pan behind the login.</summary>
sealed class KingdomAlbum() : Album(Package.BuiltIn)
{
    /// <summary>
    /// Heraldry also uses this pair to turn shares of the width into shares of the height, so it
    /// must stay the banner's real size.
    /// </summary>
    const int BannerWidth = 360;
    const int BannerHeight = 817;

    /// <summary>
    /// Word is the key into the client's GeoRegno and EmblemaRegno as well as a part of the picture
    /// names, so a new row needs entries there too. The mists and the ashes have no row and get
    /// landscapes alone.
    /// </summary>
    static readonly (string Word, SKColor Cloth, string Emblem, string Kanji, Action<Sheet> Land)[] Realms =
    [
        ("rosso", Crimson.Lighter(0.04f), "pagoda", "炎", Kingdoms.Crimson),
        ("verde", Pine, "bamboo", "森", Kingdoms.Green),
        ("oro", Ochre.Darker(0.15f), "sun", "砂", Kingdoms.Sands),
        ("blu", Indigo, "big-wave", "氷", Kingdoms.Frost),
    ];

    public override IEnumerable<Recipe> Recipes() => [.. Landscapes(), .. Heraldry(), .. Furniture()];

    static IEnumerable<Recipe> Landscapes() =>
    [
        Panorama("Iniziale/regno_0", Kingdoms.Crimson),
        Panorama("Iniziale/regno_1", Kingdoms.Mists),
        Panorama("Iniziale/regno_2", Kingdoms.Green),
        Panorama("Iniziale/regno_3", Kingdoms.Frost),
        Card("Iniziale/regno_sabbia", Kingdoms.Sands),
        Card("Iniziale/regno_cenere", Kingdoms.Ashes),
        Card("Iniziale/regno_ferrogelo", Kingdoms.Frost),
        Card("Iniziale/regno_nebbia", Kingdoms.Mists),
        .. Realms.Select(realm => Card($"V5/pk/re_img_{realm.Word}", realm.Land)),
        Places.Page("V5/Fondi/n_server2", Mood.Dusk,
            Stars(), Clouds(0.3f, 0.12f), Sun(0.5f, 0.545f, 0.05f), Mountains(0.6f, 0.075f), Woods(0.62f, trees: 0.018f),
            Stand(Buildings.Castle, 0.16f, 0.07f), Stand(Buildings.Pagoda, 0.85f, 0.09f), Water(0.635f),
            Put(Buildings.Torii, 0.5f, 0.685f, 0.085f), Hills(0.9f)),
    ];

    static IEnumerable<Recipe> Heraldry()
    {
        foreach (var (word, cloth, emblem, kanji, _) in Realms)
        {
            var geometry = ZorvGioco.GeoRegno[word];
            // The plate begins just below the medallion. The second term is a share of the width,
            // which 360 / 817 turns into a share of the height: 0.2 of the width is 72 pixels, or
            // 0.088 of the height. The last 0.007, about 6 pixels, makes room for the 4% that the
            // medallion is enlarged by.
            var nameTop = geometry.X + geometry.Y * BannerWidth / BannerHeight + 0.007f;

            // The client tints the red kingdom's emblem dark, so that one is pale and lies on paper.
            var tinted = word == "rosso";
            yield return new Picture($"V5/pk/re2_{word}", BannerWidth, BannerHeight, sheet =>
            {
                sheet.Banner(sheet.Bounds, cloth);
                sheet.Medallion(sheet.At(0.5f, geometry.X), BannerWidth * geometry.Y * 1.04f, tinted ? Paper : cloth.Darker(0.6f));
                sheet.Plaque(sheet.Part(0, nameTop, 1, nameTop + 0.105f), cloth.Darker(0.6f), Material.Bronze);
                sheet.Kanji(kanji, sheet.Part(0.25f, nameTop + 0.13f, 0.75f, 0.82f), PaleGilt.Fade(0.45f));
            });
            // The emblem is a picture apart from the banner, whose medallion stays empty for it.
            yield return new Picture($"V5/pk/{ZorvGioco.EmblemaRegno[word]}", 224, 224, sheet =>
                sheet.Glyph(emblem, sheet.Bounds.Inset(20), tinted ? Material.Silver : Material.Gold));
            yield return new Picture($"V5/pk/re_{word}", 360, 120, sheet => sheet.Plaque(sheet.Bounds, cloth));
        }
    }

    static IEnumerable<Recipe> Furniture() =>
    [
        new Picture("V5/pk/re2_titolo", 1020, 130, TitlePlate) { Borders = new(80, 0) },
        Sprites.Slice("V5/pk/re2_info", 1020, 345, 70, InfoPanel),
        Sprites.Plaque("V5/pk/re2_chiudi", 444, 110, Charcoal, Material.Bronze),
        Sprites.Plaque("V5/pk/re_entra", 430, 100, Vermilion.Darker(0.14f)),
        new Picture("V5/pk/re2_entra", 305, 130, sheet => sheet.Plaque(sheet.Bounds.Inset(20, 16), Vermilion.Darker(0.14f))),
        new Picture("V5/pk/re2_cornice", 290, 224, sheet => sheet.Moulding(sheet.Bounds, Material.DarkWood)),
        new Picture("V5/pk/re_tag", 330, 62, sheet => sheet.Ribbon(sheet.Bounds.Inset(1, 4), Rgb(0x3C7A66))),
        Sprites.Badge("V5/pk/re2_ic_account", "samurai-helmet", Material.Ivory),
        Sprites.Badge("V5/pk/re2_ic_notizie", "scroll-unfurled", Material.Ivory),
        Sprites.Badge("V5/pk/re2_ic_posta", "envelope", Material.Ivory),
    ];

    /// <summary>
    /// JPEG holds no transparency, so the land has to cover the whole sheet.
    /// </summary>
    static Picture Panorama(string path, Action<Sheet> land) => new(path, 1200, 1700, land) { Format = Format.Jpeg };

    static Picture Card(string path, Action<Sheet> land) => new(path, 900, 1000, land) { Format = Format.Jpeg };

    static void TitlePlate(Sheet sheet)
    {
        sheet.Plaque(Shapes.Pointed(sheet.Bounds.Inset(8), 40), Crimson.Darker(0.15f), rimWidth: 5);
        // The studs sit 54 pixels in from the ends, within the 80-pixel side borders that
        // Furniture sets for this picture.
        sheet.Stud(sheet.At(0, 0.5f).Moved(54, 0), 8);
        sheet.Stud(sheet.At(1, 0.5f).Moved(-54, 0), 8);
    }

    static void InfoPanel(Sheet sheet)
    {
        sheet.Panel(sheet.Bounds.Inset(2), Lacquer.Lighter(0.03f), Gilt);
        // The size of 40 stays below the border of 70 that Furniture gives the slice, which keeps
        // the fittings in its corners.
        sheet.Fittings(sheet.Bounds.Inset(1), Material.Gold, 40);
    }
}
