/*
 * Paints the drawer's castle scene and its page-high backing, then a banner and two titles for
 * each entry of Sections. Recipes joins each section's key to fixed path prefixes and hands its
 * cloth, character and words to Banner and Title. Castle takes the positions of its lights from
 * ZorvMenuVivo, so the painted windows follow the client's own table.
 */
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The drawer: its castle, its lacquer, and a banner and a lettered title for each section.</summary>
sealed class DrawerAlbum() : Album(Package.BuiltIn)
{
    static readonly (string Key, string Italian, string English, string Kanji, SKColor Cloth)[] Sections =
    [
        ("combattimenti", "COMBATTIMENTI", "FIGHTS", "闘", Vermilion.Darker(0.15f)),
        ("eroe", "EROE", "HERO", "勇", Indigo.Lighter(0.05f)),
        ("citta", "CITTÀ", "CITY", "市", Ochre.Darker(0.1f)),
        ("alleanza", "ALLEANZA", "ALLIANCE", "盟", Pine),
        ("altro", "ALTRO", "MORE", "他", Violet.Darker(0.2f)),
    ];

    /// <summary>
    /// A new row in Sections needs no further code here: the key citta gives Scena/stendardo_citta,
    /// Scena/k_ti_citta and lingue/menu/k_ti_citta_en.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        new Picture("Scena/menu_castello", 950, 340, Castle) { Format = Format.Jpeg },
        new Picture("Scena/menu_fondo", Places.PageWidth, Places.PageHeight, Backing) { Format = Format.Jpeg },
        .. Sections.SelectMany(section => new[]
        {
            new Picture("Scena/stendardo_" + section.Key, 152, 344, sheet => Banner(sheet, section.Cloth, section.Kanji)),
            Title("Scena/k_ti_" + section.Key, section.Italian),
            Title($"lingue/menu/k_ti_{section.Key}_en", section.English),
        }),
    ];

    static Picture Title(string path, string words) => new(path, 990, 66, sheet =>
    {
        // All at one size and on one baseline, whatever their length and accents.
        using var font = new SKFont(Fonts.Load(Font.TitleBold), 42);
        var letters = font.GetTextPath(words, new SKPoint(6, 52));
        sheet.Solid(letters, Material.Gold with { Mid = Material.Gold.Tone(0.7f) }, 1.5f, 1.2f);
        // The line starts 34 pixels past the drawn edge of the last letter and runs to the right
        // side: letters ending at x 400 leave it 434 to 990. Words ending beyond 956 would leave
        // it no room.
        var rule = new SKRect(letters.TightBounds.Right + 34, 37, sheet.Width, 39.5f);
        sheet.Fill(rule, Ink.Across(rule, Gilt.Fade(0.8f), Gilt.Fade(0)));
        sheet.Fill(Shapes.Diamond(rule.At(0, 0.5f).Around(10, 7)), Gilt);
    });

    static void Banner(Sheet sheet, SKColor cloth, string kanji)
    {
        sheet.Banner(sheet.Bounds, cloth);
        sheet.Kanji(kanji, sheet.At(0.5f, 0.42f).Around(46), Bone);
    }

    static void Backing(Sheet sheet)
    {
        sheet.Waves(sheet.Bounds, 60, Lacquer, Lacquer.Lighter(0.035f));
        // These tints are partly transparent, so the waves must already be there to show through:
        // hidden where the gradient starts, clearest lower down, reddish at the foot.
        sheet.Fill(Ink.Down(sheet.Part(0, 0.16f, 1, 1), Sumi, Sumi.Fade(0.35f), Sumi.Fade(0.2f), Crimson.Darker(0.6f).Fade(0.4f)));
        sheet.Vignette(0.4f);
    }

    /// <summary>The sun and the windows are painted where the drawer makes them glow.</summary>
    static void Castle(Sheet sheet)
    {
        sheet.Place(Mood.Crimson,
            Sun(0.58f, 0.38f, 0.24f), Clouds(0.34f, 0.16f), Birds(0.4f, 0.25f), Mountains(0.68f, 0.26f), Woods(0.8f, trees: 0.07f),
            Hills(0.9f, 0.02f), Put(Buildings.Castle, 0.1f, 0.88f, 0.78f), Put(Buildings.House, 0.225f, 0.9f, 0.2f),
            Row(0.26f, 0.66f, 6, 0.15f, Buildings.House, Buildings.Inn), Bough(Foliage.Maple, 0.3f, 0.7f, right: true));
        // The anchors count their height from the bottom and the sheet from the top, hence the
        // flip: an anchor at 0.7 is painted at 0.3.
        foreach (var anchor in ZorvMenuVivo.LUCI.Select(ZorvMenuVivo.AncoraLuce))
            sheet.Glow(sheet.At(anchor.X, 1 - anchor.Y), 7, Lamplight.Fade(0.6f));
        sheet.Smudge(sheet.Part(0.3f, 0.56f, 0.9f, 1.14f), Sumi.Fade(0.85f));
        // Clear at half height and solid at the bottom, so the scene sinks into darkness. It comes
        // after the glows and dims those in the lower half too.
        sheet.Fill(Ink.Down(sheet.Part(0, 0.5f, 1, 1), Sumi.Fade(0), Sumi.Fade(0.3f), Sumi.Fade(0.55f), Sumi));
    }
}
