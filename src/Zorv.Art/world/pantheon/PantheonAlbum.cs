/*
 * Lists the two page backgrounds and the interface pieces of the pantheon, each as a recipe that
 * pairs a path with a size and a way to draw it. Plain pieces come straight from the Sprites
 * helpers, while Board, Bar, Treasure and Lantern paint the ones that need several layers. In
 * those four the order of the calls matters, because later strokes cover earlier ones.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The two shrines behind the pantheon, and the pieces of its restyled skin.</summary>
sealed class PantheonAlbum() : Album(Package.World)
{
    /// <summary>
    /// The empty and the full bar share one size, one slice margin and one painter, so that they
    /// match when laid over each other. Change them together.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Shrine("V5/Fondi/pantheon_b", Mood.Dusk, Foliage.Maple),
        Shrine("V5/Fondi/fondo_pantheon", Mood.Moonlit, Foliage.Cherry),

        Sprites.Plaque("V5/pk/pb_tab", 300, 84, Charcoal, Material.Bronze),
        Sprites.Plaque("V5/pk/pb_tab_on", 300, 84, Crimson, Material.Gold),
        Sprites.Plaque("V5/pk/pb_rosso", 300, 84, Vermilion.Darker(0.1f), Material.Gold),
        Sprites.Plaque("V5/pk/pb_titolo", 600, 84, Lacquer, Material.Bronze),
        Sprites.Panel("V5/pk/pan_riga", 720, 150),
        Sprites.Panel("V5/pk/pan_carta", 220, 150),
        Sprites.Slice("V5/pk/pb_legno", 900, 150, 24, Board),
        Sprites.Slice("V5/pk/pb_barra", 200, 28, 13, sheet => Bar(sheet, Sumi, OldGilt)),
        Sprites.Slice("V5/pk/pb_barra_piena", 200, 28, 13, sheet => Bar(sheet, Vermilion, Gilt)),

        new Picture("V5/pk/pb_medaglione", 200, 200, sheet => sheet.Medallion(sheet.Centre, 98, Indigo.Darker(0.45f))),
        new Picture("V5/pk/pan_tacca", 64, 64, sheet => sheet.Solid(Shapes.Ring(sheet.Centre, 30, 8), Material.Gold)),
        new Picture("V5/pk/pan_cristallo", 160, 160, IconAlbum.Crystal),
        new Picture("V5/pk/pan_monete", 160, 160, IconAlbum.Coins),
        new Picture("V5/pk/pan_forziere", 320, 288, Treasure),
        new Picture("V5/pk/pb_lanterna", 170, 190, Lantern),
    ];

    /// <summary>
    /// Both shrines share this layout and differ in mood and foliage alone, so a moved layer moves
    /// in both.
    /// </summary>
    static Picture Shrine(string path, Mood mood, Foliage bough) => Places.Page(path, mood,
        Stars(), Moon(0.3f, 0.45f, 0.07f), Clouds(0.36f), Mountains(0.52f, snowy: true), Fog(0.55f), Knoll(0.5f, 0.6f, width: 0.3f),
        Stand(Buildings.Temple, 0.5f, 0.15f), Woods(0.68f, trees: 0.04f), Field(0.7f), Road(0.5f, 0.7f),
        Put(Buildings.Torii, 0.5f, 0.8f, 0.2f), Pair(Props.StoneLantern, 0.1f, 0.88f, 0.12f), Bough(bough, 0.1f, right: true), Veil(0.25f));

    static void Board(Sheet sheet)
    {
        sheet.Planks(sheet.Bounds.Inset(2), wood: Material.DarkWood);
        // A thin wash of ink darkens the planks. It comes before the moulding, which keeps its
        // full colour.
        sheet.Fill(sheet.Bounds.Inset(2), Sumi.Fade(0.3f));
        sheet.Moulding(sheet.Bounds, Material.Bronze, 5);
    }

    static void Bar(Sheet sheet, SKColor colour, SKColor rim)
    {
        // The inset of 2 leaves room for the rim, which is 3 wide and so reaches 1.5 outside the
        // shape. It also leaves 24 of the 28 pixels of height, and a corner of 12 is half of that,
        // which makes the ends round.
        var shape = Shapes.Box(sheet.Bounds.Inset(2), 12);
        sheet.Fill(shape, Ink.Down(sheet.Bounds, colour.Lighter(0.15f), colour, colour.Darker(0.4f)));
        sheet.Stroke(shape, rim, 3);
    }

    /// <summary>
    /// The coins and the crystal are placed in pixels, not in shares, so they fit a sheet of 320 by
    /// 288 and have to be moved if that size changes.
    /// </summary>
    static void Treasure(Sheet sheet)
    {
        sheet.Glow(sheet.Centre, 144, Lamplight.Fade(0.55f));
        sheet.Glyph("locked-chest", sheet.Part(0.12f, 0.04f, 0.88f, 0.92f), Material.Gold);
        // Drawn after the chest, whose lower corners the two inlays overlap, so they lie in front
        // of it.
        sheet.Inlay(new(8, 176, 112, 280), IconAlbum.Coins);
        sheet.Inlay(new(216, 176, 312, 272), IconAlbum.Crystal);
    }

    static void Lantern(Sheet sheet)
    {
        var paper = sheet.Part(0.22f, 0.2f, 0.78f, 0.8f);
        var body = Shapes.Box(paper, 42);
        sheet.Glow(sheet.Centre, 85, Ember.Fade(0.7f));
        // The rod runs nearly the whole height, and the body painted next hides its middle.
        sheet.Line(sheet.At(0.5f, 0.04f), sheet.At(0.5f, 0.96f), Gilt, 4);
        sheet.Fill(body, Ink.Radial(sheet.Centre, 66, PaleGilt, Ember, Vermilion));
        // Gives five ribs, at 0.25, 0.375, 0.5, 0.625 and 0.75 of the paper's height. Each sags by
        // 0.05 in the middle to suggest a round body.
        for (var rib = 0.25f; rib < 0.8f; rib += 0.125f)
            sheet.Stroke(Shapes.Curve(paper.At(0.03f, rib), paper.At(0.5f, rib + 0.05f), paper.At(0.97f, rib)), Crimson.Fade(0.45f), 2);
        sheet.Stroke(body, Sumi, 3);
        // The two caps cover 0.15 to 0.23 and 0.77 to 0.85 of the height. They overlap the paper,
        // which runs from 0.2 to 0.8, and so hide its ends.
        foreach (var y in (float[])[0.15f, 0.77f])
            sheet.Plaque(Shapes.Box(sheet.Part(0.35f, y, 0.65f, y + 0.08f), 3), Lacquer, Material.Gold, rimWidth: 2);
    }
}
