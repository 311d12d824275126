/*
 * Paints the parts of the home screen: the header, glass panels, bars, badges and tabs of the
 * classic look, their restyled counterparts, and the courtyard behind them. Recipes strings
 * together three lists, and shapes needed in more than one place, such as Glass, Track and
 * Courtyard, are methods that those lists share. Pieces made with Sprites.Slice or given Borders
 * are meant to stretch, so their corners and fades have to stay inside the border widths given
 * beside them.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The home screen as the scene builds it, and the first of its restyled skins. Four pixels make a page unit.</summary>
sealed class HomeSceneAlbum() : Album(Package.BuiltIn)
{
    // The backpack keeps the kit's frames and tabs, which show rarity.
    public override IEnumerable<string> Absences => ["V5/pk/zai_tab*", "V5/pk/zai_equip", "V5/pk/zai_cella"];

    public override IEnumerable<Recipe> Recipes() => [.. Classic(), .. Restyled(), .. Backgrounds()];

    /// <summary>
    /// The number after the two sizes is the slice's border. For the round button it is 79 of 160,
    /// which leaves a middle of two pixels to stretch, so the curves keep their shape.
    /// </summary>
    static IEnumerable<Recipe> Classic() =>
    [
        new Picture("Scena/testata", 786, 300, Header) { Format = Format.Webp },
        Sprites.Slice("Scena/chip", 160, 96, 28, sheet => Glass(sheet, 24)),
        Sprites.Slice("Scena/pannello", 240, 160, 28, sheet => Glass(sheet, 20)),
        Sprites.Slice("Scena/sigillo", 96, 72, 24, sheet => sheet.Plaque(sheet.Bounds, Crimson)),
        Sprites.Slice("Scena/traccia", 96, 48, 14, Track),
        Sprites.Slice("Scena/riempimento", 48, 40, 8, sheet => sheet.BarFill(Grey(0.94f))),
        Sprites.Slice("Scena/tondo", 160, 160, 79, sheet => sheet.Medallion(sheet.Centre, 80, Lacquer.Lighter(0.06f), Material.Bronze)),
        new Picture("Scena/tondo_rosso", 88, 88, sheet => sheet.Medallion(sheet.Centre, 44, Vermilion)),
        new Picture("Scena/piu", 48, 48, sheet => sheet.Fill(Ornaments.Plus(sheet.Bounds.Inset(2)), Bone)),
        new Picture("Scena/anello_ritratto", 256, 256, PortraitRing),
        new Picture("Scena/volto_ignoto", 128, 128, sheet => sheet.Print("samurai-helmet", sheet.Bounds.Inset(24), OldGilt)),
        Sprites.Plaque("V5/segnalibro_on", 228, 112, Crimson),
        Sprites.Plaque("V5/segnalibro_off", 228, 104, Charcoal.Darker(0.2f), Material.Bronze),
        new Picture("Scena/scheda_attiva", 150, 124, sheet => sheet.TabLight()),
        new Picture("Scena/sfuma", 4, 128, sheet => sheet.Fill(Ink.Down(sheet.Bounds, White.Fade(0), White.Fade(0.7f), White))),
    ];

    /// <summary>
    /// The query crosses two folders with two bars and so adds four slices, from V5/kk/vita to
    /// V5/hudic/esp.
    /// </summary>
    static IEnumerable<Recipe> Restyled() =>
    [
        new Picture("V5/kk/piu", 88, 88, sheet => sheet.PlusButton(sheet.Centre, 44)),
        new Picture("V5/kk/tondo", 160, 160, sheet => sheet.Medallion(sheet.Centre, 80, Crimson.Darker(0.25f))),
        Sprites.Brush("V5/kk/sped", 580, 220, Vermilion.Darker(0.15f)),
        Sprites.Plaque("V5/pk/zai_targa", 400, 112, Lacquer, Material.Bronze),
        Sprites.Panel("V5/kk/barra", 400, 256),
        Sprites.Slice("V5/kk/scheda", 300, 248, 8, sheet => sheet.TabLight()),
        Sprites.Slice("V5/kk/traccia", 96, 48, 14, Track),

        // Light, because the header's skin tints them again.
        .. from folder in new[] { "V5/kk/", "V5/hudic/" }
           from bar in new[] { (Name: "vita", Colour: Rgb(0xE85040)), (Name: "esp", Colour: Rgb(0x48C08C)) }
           select Sprites.Slice(folder + bar.Name, 48, 32, 8, sheet => sheet.BarFill(bar.Colour)),
        new Picture("V5/dh2/banner", 480, 104, Notice) { Borders = new(200, 24) },
        Sprites.Slice("V5/dh2/bordo_luce", 144, 144, 44, GlowingBorder),
    ];

    static IEnumerable<Recipe> Backgrounds() =>
    [
        new Picture("Sfondi/eroe_pugnatore", Places.PageWidth, Places.PageHeight, Courtyard) { Format = Format.Jpeg },
        new Picture("Sfondi/eroe_pugnatore_vetro", Places.PageWidth, Places.PageHeight, sheet =>
        {
            // The same painter as the sharp page, so the blurred one matches it wherever the two
            // are shown in the same place. The blur has to follow the whole scene, and takes away
            // the fine detail that a quarter scale could not hold.
            Courtyard(sheet);
            sheet.Blur(24);
        }) { Format = Format.Jpeg, Scale = 0.25f },
    ];

    /// <summary>
    /// The layers are listed from back to front, and the order is what hides the foot of the
    /// mountains behind the woods and fog. Dim stands last so that it darkens the whole scene.
    /// </summary>
    static void Courtyard(Sheet sheet) => sheet.Place(Mood.Dusk,
        Stars(), Moon(0.5f, 0.36f, 0.115f), Clouds(0.33f), Mountains(0.54f, 0.1f), Woods(0.58f, trees: 0.025f),
        Stand(Buildings.Pagoda, 0.14f, 0.15f), Fog(0.61f), Field(0.63f, Rgb(0x6A5648)), Put(Trees.Cherry, 0.92f, 0.645f, 0.2f),
        Pair(Props.StoneLantern, 0.1f, 0.69f, 0.1f), Dim(0.7f, 0.5f));

    /// <summary>Lacquer with a pattern of waves, which thins out downwards into whatever the screen shows.</summary>
    static void Header(Sheet sheet)
    {
        sheet.Waves(sheet.Bounds, 34, Lacquer.Darker(0.1f), Charcoal.Mix(OldGilt, 0.12f));
        sheet.Smudge(sheet.Part(-0.2f, -0.3f, 0.6f, 0.95f), Crimson.Fade(0.55f));
        sheet.Fill(Ink.Down(sheet.Part(0, 0.1f, 1, 0.8f), Sumi.Fade(0), Sumi.Fade(0.85f)));
        // Shares of the header to erase, at seven even stops from top to bottom. On 300 pixels the
        // stops are 50 apart: nothing goes in the first 50, a tenth at 150, two fifths at 250 and
        // everything at 300.
        float[] thinning = [0, 0, 0.04f, 0.1f, 0.2f, 0.4f, 1];
        var fade = Ink.Down(sheet.Bounds, [.. thinning.Select(share => Black.Fade(share))]);
        // DstOut removes what is already painted in proportion to the ink's alpha, and its colour
        // does not count. It must therefore be the last step, and the picture needs a format with
        // transparency.
        sheet.Fill(fade with { Blend = SKBlendMode.DstOut });
    }

    /// <summary>
    /// The corner takes up the inset plus the radius, 26 pixels at the larger radius of 24, which
    /// fits in the 28-pixel border of both slices that use it. A larger radius needs a wider
    /// border.
    /// </summary>
    static void Glass(Sheet sheet, float radius)
    {
        var pane = Shapes.Box(sheet.Bounds.Inset(2), radius);
        sheet.Fill(pane, Ink.Down(sheet.Bounds, Charcoal.Fade(0.8f), Sumi.Fade(0.86f)));
        sheet.Gild(pane, 3, OldGilt);
    }

    static void Track(Sheet sheet) => sheet.Socket(sheet.Bounds, radius: 9);

    /// <summary>
    /// The disc fills the middle as well, and shows as a crimson line between the gold ring, which
    /// ends at 116, and the bronze one, which starts at 109.
    /// </summary>
    static void PortraitRing(Sheet sheet)
    {
        sheet.Fill(Shapes.Disc(sheet.Centre, 124), Crimson.Darker(0.3f));
        sheet.Solid(Shapes.Ring(sheet.Centre, 124, 8), Material.Gold, 4, 2);
        sheet.Solid(Shapes.Ring(sheet.Centre, 109, 6), Material.Bronze, 3, 1);
    }

    static void Notice(Sheet sheet)
    {
        var (dark, gold) = (Sumi.Fade(0.72f), Gilt.Fade(0.6f));
        var band = sheet.Bounds.Inset(0, 10);
        sheet.Fill(band, Ink.Across(band, dark.Fade(0), dark, dark, dark, dark, dark, dark.Fade(0)));
        // Six stops over 480 pixels lie 96 apart, so the gold is even from 192 to 288. The
        // picture's side borders of 200 leave 200 to 280 to stretch, inside that even part, and
        // the fades at the ends keep their length.
        var line = Ink.Across(band, gold.Fade(0), gold.Fade(0.3f), gold, gold, gold.Fade(0.3f), gold.Fade(0));
        // The second line starts two pixels above the band's lower edge so that its thickness
        // stays within the band.
        foreach (var y in (ReadOnlySpan<float>)[band.Top, band.Bottom - 2])
            sheet.Fill(SKRect.Create(0, y, sheet.Width, 2), line);
    }

    static void GlowingBorder(Sheet sheet)
    {
        var edge = Shapes.Box(sheet.Bounds.Inset(17), 8);
        // A wide soft stroke lies under a narrow sharper one, and the middle stays empty. The wide
        // one reaches 4.5 pixels outside the edge, which leaves 12.5 of the inset for its blur to
        // die away before the sheet ends.
        sheet.Stroke(edge, White.Fade(0.3f), 9, blur: 5);
        sheet.Stroke(edge, White.Fade(0.4f), 3, blur: 1);
    }
}
