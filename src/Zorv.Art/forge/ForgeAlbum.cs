/*
 * Describes the forge's anvils, rings, papers and wax seals as recipes, each a path, a pixel size
 * and a painter. Recipes joins two lists and draws nothing itself; a painter runs only when it is
 * handed a sheet. Within a painter the calls stack from back to front, so their order decides what
 * covers what. Painters that use plain pixel numbers depend on the size given in their recipe, so
 * the two must change together, while Part and At take fractions of the sheet.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The smith's anvils, and the paper, rings and wax of the recipes.</summary>
sealed class ForgeAlbum() : Album(Package.Forge)
{
    /// <summary>
    /// The path spans 0 to 100 across and 0 to 58 down in units of its own. Anvil stretches it over
    /// an area and OrderSeal fits it into a box, so these units never reach a sheet.
    /// </summary>
    const string AnvilOutline = "M0 4Q14 2 30 2V0H100V14Q76 17 70 30Q68 44 84 50V58H30V50Q46 44 44 30Q18 26 0 4Z";

    /// <summary>The client falls back on the picture of iron.</summary>
    public override IEnumerable<string> Absences => ["V5/Icone/materiali"];

    /// <summary>
    /// The paths must differ from those of the other albums even when case is ignored, or Catalog
    /// throws an ArtException.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() => [.. Benches(), .. Stationery()];

    /// <summary>
    /// On 300 by 230 the fractions place the single anvil from x 9 to 291 and y 69 to 221, which
    /// leaves the top 30 percent free.
    /// </summary>
    static IEnumerable<Recipe> Benches() =>
    [
        new Picture("V5/pk/fuc_riga_piena", 1020, 118, sheet => AnvilRow(sheet, busy: true)),
        new Picture("V5/pk/fuc_riga_libera", 1020, 118, sheet => AnvilRow(sheet, busy: false)),
        new Picture("V5/kk/incudine", 300, 230, sheet => Anvil(sheet, sheet.Part(0.03f, 0.3f, 0.97f, 0.96f), hot: false)),
        new Picture("V5/kk/incudine_accesa", 300, 230, sheet => Anvil(sheet, sheet.Part(0.03f, 0.3f, 0.97f, 0.96f), hot: true)),
        new Picture("V5/kk/anello_fuoco", 380, 135, FireRing),
        new Picture("V5/kk/tag_ris", 335, 85, sheet => sheet.Panel(sheet.Bounds, Lacquer)),
        new Picture("V5/kk/targa", 248, 96, Tab),
    ];

    static IEnumerable<Recipe> Stationery() =>
    [
        new Picture("V5/Forgia/foglio", 750, 1155, sheet => sheet.Scroll(sheet.Bounds, hanging: true)) { Format = Format.Webp },
        Sprites.Paper("V5/Forgia/foglio_stretto", 590, 800) with { Format = Format.Webp },
        new Picture("V5/Forgia/divisore", 880, 36, sheet => sheet.Rule(sheet.Bounds.Inset(0, 9), Rgb(0xC8A070))),
        new Picture("V5/Forgia/anello", 160, 160, sheet => sheet.BrushRing(sheet.Centre, 74, 12, Rgb(0xB08A5C))),
        new Picture("V5/Forgia/anello_rosso", 160, 160, ChosenRing),
        new Picture("V5/Forgia/acquerello", 400, 340, Wash),
        new Picture("V5/Forgia/braci", 540, 240, Embers) { Format = Format.Webp },
        new Picture("V5/Forgia/sigillo", 300, 400, OrderSeal),
        new Picture("V5/Forgia/sigillo_piccolo", 128, 128, SmallSeal),
        new Picture("V5/Forgia/perg_prefisso", 200, 200, sheet => AffixScroll(sheet, "前", Crimson)),
        new Picture("V5/Forgia/perg_suffisso", 200, 200, sheet => AffixScroll(sheet, "後", Indigo)),
    ];

    /// <summary>
    /// Shadow and bevel follow the height of the area, so one painter serves both sizes: the busy
    /// row's anvil is 44 high and gets a bevel of about 3, the single one is about 152 high and
    /// gets 10.6.
    /// </summary>
    static void Anvil(Sheet sheet, SKRect area, bool hot)
    {
        var shape = Shapes.Svg(AnvilOutline).Stretched(area);
        sheet.Shadow(shape, area.Height * 0.03f);
        sheet.Solid(shape, Material.Iron, area.Height * 0.07f);
        if (!hot)
            return;
        // Without the clip the heat would fill the whole rectangle around the anvil.
        using var scope = sheet.Clip(shape);
        // The last colour is fully faded at 60 percent of the height, so the iron below it stays
        // cold.
        sheet.Fill(area, Ink.Down(area.Part(0, 0, 1, 0.6f), Lamplight, Ember.Fade(0.5f), Ember.Fade(0)).AsLight);
    }

    // The client sets the number in the first 71 pixels, and the item over the anvil between 178 and 251.
    // A busy row also stands behind an anvil whose work is ready to collect, so it paints no hourglass.
    static void AnvilRow(Sheet sheet, bool busy)
    {
        var line = busy ? Gilt : OldGilt.Darker(0.15f);
        sheet.Panel(sheet.Bounds, busy ? Crimson.Darker(0.68f) : Lacquer, line);
        // The clip holds until the method ends and keeps the fills below, some of which run past
        // the sheet, off the panel's border.
        using var scope = sheet.Clip(Shapes.Box(sheet.Bounds.Inset(7)));
        sheet.Fill(new SKRect(0, 0, 72, 118), Black.Fade(0.45f));
        sheet.Gild(Shapes.Line(new(72, 8), new(72, 110)), 2, line);
        if (busy)
        {
            // Both smudges centre near x 220, behind the anvil, and must be painted before it.
            sheet.Smudge(new SKRect(-30, -30, 470, 190), Ember.Fade(0.55f));
            sheet.Smudge(new SKRect(140, 0, 290, 110), Lamplight.Fade(0.6f));
            sheet.Speckle(new SKRect(100, 12, 470, 106), Lamplight, 46, 1.7f);
        }
        // The busy anvil starts at y 68 instead of 36, which leaves room above it for the item.
        // Both are centred on x 207.
        Anvil(sheet, busy ? new SKRect(142, 68, 272, 112) : new SKRect(140, 36, 274, 104), busy);
        if (!busy)
            sheet.Letter("+", new SKRect(330, 41, 366, 77), Material.Gold, Font.BodyBold);
        sheet.Gild(Shapes.Line(new(972, 44), new(986, 59), new(972, 74)), 4, line);
    }

    static void Tab(Sheet sheet)
    {
        // The cords reach down to y 24 and the plate starts at 14, so the plaque, painted last,
        // covers their lower ends.
        var plate = sheet.Bounds with { Top = 14 };
        foreach (var x in (ReadOnlySpan<float>)[0.18f, 0.82f])
            sheet.Line(sheet.At(x, 0), sheet.At(x, 0.25f), OldGilt, 4);
        sheet.Plaque(plate, Rgb(0x4E3222), Material.Bronze);
    }

    static void FireRing(Sheet sheet)
    {
        // The inset leaves an oval of 320 by 79 with a margin for the wide ember stroke; the thin
        // roughened one goes on top as its bright core.
        var ring = Shapes.Oval(sheet.Bounds.Inset(30, 28));
        sheet.Stroke(ring, Ember, 24, 9);
        sheet.Stroke(ring.Roughened(4, 18), PaleGilt, 6, 2);
    }

    static void ChosenRing(Sheet sheet)
    {
        sheet.Glow(sheet.Centre, 80, Vermilion.Fade(0.45f));
        sheet.BrushRing(sheet.Centre, 70, 15, Rgb(0xF0503C));
    }

    static void Wash(Sheet sheet)
    {
        // Each blot is faint, and the overlaps build up the tone: where all five lie on each other
        // the white reaches about 58 percent, as 1 - 0.84^5.
        for (var i = 0; i < 5; i++)
        {
            var blot = Shapes.Disc(sheet.Centre.Moved(sheet.Dice.Spread(44), sheet.Dice.Spread(14)), 122).Roughened(11, 60);
            sheet.Fill(blot, White.Fade(0.16f), 2);
            sheet.Stroke(blot, White.Fade(0.08f), 3, 1);
        }
    }

    static void Embers(Sheet sheet)
    {
        sheet.Smudge(sheet.Part(0, 0.3f, 1, 1), Ember.Fade(0.3f));
        sheet.Speckle(sheet.Part(0.04f, 0.1f, 0.96f, 0.9f), Ember, 70, 1.3f);
        // The brighter sparks keep to the lower half, nearer the glow.
        sheet.Speckle(sheet.Part(0.1f, 0.5f, 0.9f, 0.9f), Lamplight, 40, 1.6f);
    }

    // The caption lies across the middle of the wax, from y 118 to 166.
    static void OrderSeal(Sheet sheet)
    {
        var centre = new SKPoint(150, 142);
        foreach (var degrees in (ReadOnlySpan<float>)[-14, 14])
        {
            // Each ribbon is drawn level to the right of the centre and turned by 76 or 104
            // degrees to hang down. The scope ends with each pass, so the second angle does not
            // add to the first.
            using var scope = sheet.Turn(90 + degrees, centre);
            sheet.Ribbon(new SKRect(150, 108, 392, 176), Crimson, pinned: true);
        }
        // The wax comes after the ribbons to cover their upper ends. The anvil then stops at y 108
        // and the rule starts at 182, which keeps the caption's band free.
        sheet.Seal(centre, 152);
        sheet.Print(Shapes.Svg(AnvilOutline).Fitted(new SKRect(110, 68, 190, 108)), PaleGilt);
        sheet.Rule(new SKRect(96, 182, 204, 196), PaleGilt);
    }

    static void SmallSeal(Sheet sheet)
    {
        sheet.Seal(sheet.Centre, 70);
        // The arrow is drawn in the sheet's own pixels, symmetric about x 64, and is not fitted to
        // the seal.
        sheet.Fill(Shapes.Svg("M64 30 84 52H72V66H56V52H44Z"), PaleGilt);
    }

    static void AffixScroll(Sheet sheet, string kanji, SKColor ink)
    {
        sheet.Scroll(sheet.Bounds.Inset(28, 6), hanging: true);
        sheet.Kanji(kanji, sheet.Centre.Around(44), ink);
    }
}
