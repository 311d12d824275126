/*
 * Describes one gem icon for each row of a table, and each rune as a dark and a lit stone. The
 * gems need only an icon name and a colour, while the runes share one painter that takes the sign
 * and its state.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The gems that the forge asks for, one for each value, and the runes of the affix catalogue.</summary>
sealed class GemAlbum() : Album(Package.Forge)
{
    /// <summary>
    /// A sign's position is its number in the file name, so a new order would put other signs under
    /// the same paths. Twelve signs give 24 pictures.
    /// </summary>
    const string Runes = "力風山火水雷月星竜鬼心影";

    /// <summary>
    /// Value ends the file name, and Colour is plain RGB that becomes the gem's material.
    /// </summary>
    static readonly (string Value, string Icon, int Colour)[] Gems =
    [
        ("forza", "emerald", 0xD8222F), ("destrezza", "fire-gem", 0xF58A1C), ("agilita", "saphir", 0x2F6FE0),
        ("costituzione", "crystal-growth", 0x9A7A5E), ("carisma", "mineral-heart", 0xF08CB0), ("intelligenza", "amethyst", 0x9548DE),
        ("vita", "topaz", 0xB01E48), ("armatura", "cut-diamond", 0xC4D4DC), ("danno", "floating-crystal", 0x9A3A24),
        ("critico", "rupee", 0x4CD0B4), ("parata", "crystal-cluster", 0x7CCCF0), ("tempra", "mineral-pearls", 0xC4BCE8),
    ];

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Gems.Select(gem => Sprites.Icon("Provvisorie/Oggetti/acq_gemma_" + gem.Value, gem.Icon, Material.Gem(Rgb(gem.Colour)))),
        .. from rune in Runes.Index()
           from lit in new[] { 0, 1 }
           select new Picture($"V5/runa_{rune.Index}_{lit}", 96, 96, sheet => Rune(sheet, rune.Item, lit == 1)),
    ];

    static void Rune(Sheet sheet, char sign, bool lit)
    {
        sheet.Solid(Shapes.Box(sheet.Bounds.Inset(10, 6), 24).Roughened(2.5f, 30), Material.Hide(lit ? Indigo : Charcoal), 8);
        // The glow lies between stone and sign, so that it lights the one without veiling the
        // other.
        if (lit)
            sheet.Glow(sheet.Centre, 44, Material.Ice.Mid.Fade(0.6f));
        sheet.Kanji($"{sign}", sheet.Centre.Around(26), lit ? Material.Ice.Light : Grey(0.45f));
    }
}
