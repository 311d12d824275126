using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The restyled look, in smooth night-dark lacquer. Its "pan" stands in for nearly every dark panel, field and button.</summary>
sealed class RestyledKitAlbum() : Album(Package.BuiltIn)
{
    static readonly SKColor Slate = Rgb(0x1D1A21);

    // Both restyled folders are asked first for every nine-slice, and mostly leave it to the base look.
    public override IEnumerable<string> Absences => ["V5/dh2/*_9", "V5/kk/*_9"];

    public override IEnumerable<Recipe> Recipes() =>
    [
        Sprites.Slice("V5/dh2/pan", 320, 320, 28, Pan),
        Sprites.Slice("V5/dh2/sped9", 400, 160, 34, sheet => MainButton(sheet, Shapes.Chamfered(sheet.Bounds.Inset(5), 22))),
        Sprites.Slice("V5/dh2/tab_on", 256, 112, 26, sheet => sheet.Plaque(sheet.Bounds, Crimson)),
        Sprites.Slice("V5/dh2/tab_off", 256, 112, 26, sheet => sheet.Plaque(sheet.Bounds, Slate, Material.Iron)),
        new Picture("V5/dh2/titolo", 1020, 92, sheet => sheet.Plaque(Shapes.Pointed(sheet.Bounds.Inset(5), 22), Slate, Material.Bronze, 3)),
        new Picture("V5/dh2/indietro", 112, 112, sheet => BackButton(sheet, Slate.Lighter(0.06f))),

        // The item window frames common things in slot 1 as it is, and tints it for green ones.
        .. Enumerable.Range(0, Rarities.Length).Select(rarity =>
            Sprites.Slice($"V5/dh2/slot_{rarity}", 160, 160, 26, sheet =>
                sheet.Socket(sheet.Bounds, rarity == 0 ? null : Rarities[rarity == 1 ? 0 : rarity]))),
    ];

    public static void MainButton(Sheet sheet, SKPath shape)
    {
        sheet.Plaque(shape, Vermilion.Darker(0.1f), rimWidth: 5);
        sheet.Stroke(Shapes.Chamfered(sheet.Bounds.Inset(15), 16), Ember.Lighter(0.3f).Fade(0.3f), 2);
    }

    public static void BackButton(Sheet sheet, SKColor ground)
    {
        sheet.Medallion(sheet.Centre, sheet.Width / 2, ground);
        sheet.Solid(Shapes.Svg("M0 30 34 0V19H66V41H34V60Z").Fitted(sheet.Part(0.22f, 0.27f, 0.73f, 0.73f)), Material.Ivory, 3, 2);
    }

    static void Pan(Sheet sheet)
    {
        var shape = Shapes.Chamfered(sheet.Bounds.Inset(2), 13);
        sheet.Fill(shape, Ink.Down(sheet.Bounds, Slate.Lighter(0.07f), Slate, Slate.Darker(0.25f)));
        sheet.InnerShadow(shape, Black.Fade(0.6f), 7);
        sheet.Gild(shape, 3.5f, OldGilt.Lighter(0.12f));
    }
}
