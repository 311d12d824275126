/*
 * Draws the alliances' crests, banners and seals. The crests come from the paths in Crests, once
 * alone in white and again in gilt on the coloured banners. Banner paints the cloth and then an
 * optional device, for which WarBanner, Crest and Champions are the painters. The lists of crests
 * and colours belong to ZorvGioco, so their lengths set how many pictures there are.
 */
using Zorv.Client;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The alliances' crests, banners and seals.</summary>
sealed class HeraldryAlbum() : Album(Package.Alliance)
{
    /// <summary>
    /// Colours take the crests in order and start again when these run out: with 5 crests, colour 7
    /// would take crest 2. The value of stendVar is part of the path, so changing it renames the
    /// whole set.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        .. ZorvGioco.MON.Select(name => new Picture("V5/kk/mon_" + name, 160, 160, sheet =>
            sheet.Print(Crests.Named(name).Fitted(sheet.Bounds.Inset(6)), White))),
        Banner("V5/kk/st_vuoto_rosso", Crimson.Mix(Vermilion, 0.45f)),
        Banner("V5/kk/st_vuoto_nero", Charcoal.Mix(Night, 0.4f)),
        Banner("V5/kk/st_vuoto_avorio", Paper),
        Banner("Alleanza/stendardo_0", Crimson, WarBanner),
        Banner("V5/kk/st_campioni", Crimson, Champions),
        .. ZorvGioco.ColoriAlleanza.Select((colour, i) => Banner($"V5/stend_{ZorvGioco.stendVar}_{i}",
            (SKColor)new SKColorF(colour.R, colour.G, colour.B), sheet => Crest(sheet, ZorvGioco.MON[i % ZorvGioco.MON.Length])) with { Scale = 0.5f }),
        new Picture("V5/Icone/sigillo", 128, 128, sheet => sheet.Seal(sheet.Centre, 66)),
        new Picture("V5/kk/sigillo_livello", 160, 160, sheet =>
        {
            sheet.Medallion(sheet.Centre, 68, Crimson);
            sheet.BrushRing(sheet.Centre, 70, 9, Vermilion);
        }),
    ];

    /// <summary>
    /// Without a device the cloth stays plain, as the "st_vuoto" banners need.
    /// </summary>
    static Picture Banner(string path, SKColor colour, Action<Sheet>? device = null) => new(path, 300, 560, sheet =>
    {
        sheet.Banner(sheet.Bounds, colour);
        device?.Invoke(sheet);
    });

    /// <summary>The war page shows this banner small and darkened, so its folds are deep and it carries crossed swords.</summary>
    static void WarBanner(Sheet sheet)
    {
        // The cloth is taken from 6% down, which keeps the folds off the rod. Dark and light stops
        // alternate, dark at both edges, to make three lit folds.
        var cloth = sheet.Part(0, 0.06f, 1, 1);
        sheet.Fill(cloth, Ink.Across(cloth,
            Black.Fade(0.55f), Vermilion.Lighter(0.35f).Fade(0.3f), Black.Fade(0.3f), Vermilion.Lighter(0.35f).Fade(0.4f), Black.Fade(0.35f), Vermilion.Lighter(0.35f).Fade(0.2f),
            Black.Fade(0.6f)).AsGlaze);
        var underRod = sheet.Part(0, 0.05f, 1, 0.17f);
        sheet.Fill(underRod, Ink.Down(underRod, Black.Fade(0.6f), Black.Fade(0)).AsGlaze);
        sheet.Fill(cloth, Ink.Radial(sheet.At(0.3f, 0.22f), sheet.Width * 0.8f, Lamplight.Fade(0.35f), Lamplight.Fade(0)).AsGlaze);
        // The swords follow the glazes, so neither folds nor shadow darken them.
        var device = sheet.At(0.5f, 0.4f);
        sheet.Glow(device, 90, Ember.Fade(0.35f));
        sheet.Glyph("crossed-swords", device.Around(78), Material.Gold);
    }

    /// <summary>A colour's banner carries a crest of its own in gilt, so that nine of them side by side tell themselves apart.</summary>
    static void Crest(Sheet sheet, string mon)
    {
        var centre = sheet.At(0.5f, 0.4f);
        sheet.Glow(centre, 100, Lamplight.Fade(0.2f));
        sheet.BrushRing(centre, 82, 6, PaleGilt);
        // Crests are drawn about the origin, so Fitted must both shrink and move this one. Its box
        // reaches 60 from the centre, inside the ring's 82.
        sheet.Print(Crests.Named(mon).Fitted(centre.Around(60)), PaleGilt);
    }

    static void Champions(Sheet sheet)
    {
        sheet.Glow(sheet.At(0.5f, 0.32f), 120, Ember.Fade(0.6f));
        sheet.Glyph("laurels-trophy", sheet.At(0.5f, 0.32f).Around(96), Material.Gold);
        // The trophy ends near y = 275 and the character begins near 300, so the two stay apart.
        sheet.Kanji("覇", sheet.At(0.5f, 0.64f).Around(58), PaleGilt);
    }
}
