/*
 * Draws the small pictures of a siege: medallions for the fortress's points, prizes, seals and the
 * parts of its target cards. Recipes makes the medallions from the Points table and lists the rest
 * one by one, using Sprites or IconAlbum where a shared shape exists.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The medallions of the fortress's points, the prizes and seals of a siege, and the cards of its targets.</summary>
sealed class SiegeKitAlbum() : Album(Package.Alliance)
{
    /// <summary>
    /// Point becomes part of the output path and matches the names that FortressAlbum places its
    /// buildings by. The two towers share a character and a ground, as do the two gates, yet each
    /// point gets a picture under its own name.
    /// </summary>
    static readonly (string Point, string Kanji, SKColor Ground)[] Points =
    [
        ("mastio", "城", Crimson), ("torre_ovest", "塔", Indigo), ("torre_est", "塔", Indigo),
        ("mura", "壁", Pine), ("porta_ovest", "門", Sepia), ("porta_est", "門", Sepia),
    ];

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Points.Select(row => new Picture($"V5/kk/kjc_{row.Point}", 160, 160, sheet =>
        {
            // A radius of 80 fills the 160-pixel sheet edge to edge. The character is drawn
            // afterwards in a box 92 wide, which leaves a rim of the medallion around it.
            sheet.Medallion(sheet.Centre, 80, row.Ground);
            sheet.Kanji(row.Kanji, sheet.Centre.Around(46), PaleGilt);
        })),
        new Picture("V5/kk/sigillo_attacca", 280, 280, sheet => sheet.Seal(sheet.Centre, 140, "攻")),
        Sprites.Icon("V5/kk/premio_chest", "locked-chest", Material.Wood, Accent.Above(0.42f, Material.Gold)),
        new Picture("V5/kk/premio_coin", Sprites.IconSize, Sprites.IconSize, IconAlbum.Coins),
        new Picture("V5/kk/premio_cristallo", Sprites.IconSize, Sprites.IconSize, IconAlbum.Crystal),

        new Picture("V5/Icone/sigillo_s", 128, 128, sheet => sheet.Seal(sheet.Centre, 66, "武")),
        new Picture("V5/Icone/sigillo_n", 128, 128, sheet => sheet.Seal(sheet.Centre, 66, "冥", Violet)),

        Sprites.Paper("V5/pk/as2_carta", 492, 160),
        new Picture("V5/pk/as2_banda", 900, 88, sheet => sheet.Panel(sheet.Bounds)) { Borders = new(Panels.Border) },
        new Picture("V5/pk/as2_rosso", 270, 72, sheet => sheet.Plaque(sheet.Bounds.Inset(6, 7), Crimson.Lighter(0.05f))),
        Sprites.Plaque("V5/pk/as2_rosso_lungo", 426, 88, Crimson.Lighter(0.05f)),
        Sprites.Brush("V5/pk/as2_sottolinea", 412, 20, Vermilion, inset: 5),
        Sprites.Badge("V5/pk/as2_emb_s", "samurai-helmet", Material.Gold, Crimson),
        Sprites.Badge("V5/pk/as2_emb_n", "horned-skull", Material.Ghost, Violet.Darker(0.4f)),
    ];
}
