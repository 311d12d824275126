/*
 * Produces a map for each lair, and the badges, tabs, frames, tiles and arrows used with the maps.
 * Each map hands its lair's terrain and aura, with the room spots of the same number, to a
 * MapPainter made for that one sheet. The other recipes are independent of each other.
 */
using Zorv.Client;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The dungeons' maps, drawn from the client's table of room spots, and the marks and frames of their pages.</summary>
sealed class DungeonAlbum() : Album(Package.World)
{
    const int Mark = 96;

    /// <summary>
    /// Lairs count from 0 but maps from 1, so the first lair is mappa_1 and takes entry 1 of
    /// MAPPE_SEGRETE; each lair needs such an entry.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Lairs.All.Select((lair, i) => Map(i + 1, lair.Terrain, lair.Aura, ZorvGioco.MAPPE_SEGRETE[i + 1])),
        Token("Segrete/segno_fatto", "check-mark", Material.Jade, Lacquer),
        Token("Segrete/segno_attacca", "crossed-swords", Material.Silver, Vermilion),
        Token("Segrete/segno_chiuso", "padlock", Material.Steel, Lacquer),
        Token("V5/dh2/seg_fatto", "check-mark", Material.Ivory, Pine),
        Token("V5/dh2/seg_boss", "daemon-skull", Material.Ivory, Crimson),
        Sprites.Icon("V5/dh2/seg_spunta", "check-mark", Material.Jade),
        new Picture("V5/pk/seg_stanza", Mark, Mark, sheet => sheet.Medallion(sheet.Centre, Mark / 2f, Lacquer, Material.Bronze)),
        new Picture("V5/pk/seg_stanza_fatta", Mark, Mark, sheet => sheet.Medallion(sheet.Centre, Mark / 2f, Vermilion)),
        Sprites.Plaque("V5/pk/seg_tab", 250, 85, Lacquer, Material.Bronze),
        Sprites.Plaque("V5/pk/seg_tab_on", 250, 85, Crimson.Lighter(0.06f)),
        Sprites.Slice("V5/pk/seg_cornice", 400, 300, 70, sheet => sheet.Moulding(sheet.Bounds.Inset(12), Material.RedLacquer, 18)),
        Sprites.Slice("V5/pk/seg_mini", 200, 440, 50, sheet => Tile(sheet, Charcoal, OldGilt)),
        Sprites.Slice("V5/pk/seg_mini_on", 200, 440, 50, sheet => Tile(sheet, Crimson, PaleGilt)),
        new Picture("V5/pk/seg_entra", 600, 106, sheet => sheet.Plaque(Shapes.Pointed(sheet.Bounds.Inset(5), 36), Vermilion.Darker(0.15f))),
        new Picture("V5/pk/seg_freccia_sx", 64, 150, sheet => Arrow(sheet, Chevron)),
        new Picture("V5/pk/seg_freccia_dx", 64, 150, sheet => Arrow(sheet, Chevron.Mirrored())),
    ];

    /// <summary>
    /// Points left and is laid out for the 64 by 150 canvas; the right arrow is its mirror image.
    /// </summary>
    static SKPath Chevron => Shapes.Svg("M56 8 6 75 56 142 38 75Z");

    /// <summary>
    /// The spots are used unscaled, so they must be given in MapPainter.Side units. Their order is
    /// the route, and the last one is drawn as the guardian's room. Jpeg holds no transparency,
    /// which suits a map painted over its full sheet.
    /// </summary>
    static Picture Map(int id, Terrain terrain, SKColor aura, (int X, int Y)[] spots) => new(
        $"Segrete/mappa_{id}",
        MapPainter.Side,
        MapPainter.Side,
        sheet => new MapPainter(sheet, terrain, aura, [.. spots.Select(spot => new SKPoint(spot.X, spot.Y))]).Paint())
    {
        Format = Format.Jpeg,
        Scale = 0.8f,
    };

    static Picture Token(string path, string icon, Material material, SKColor ground) =>
        Sprites.Badge(path, icon, material, ground) with { Scale = 0.6f };

    static void Arrow(Sheet sheet, SKPath shape) => sheet.Solid(shape, Material.Gold, bevel: 5, outline: 3);

    /// <summary>
    /// The fill darkens downwards to Sumi whatever the colour, so the chosen and plain tiles differ
    /// chiefly in their upper part and their gilt line.
    /// </summary>
    static void Tile(Sheet sheet, SKColor colour, SKColor line)
    {
        var face = Shapes.Box(sheet.Bounds.Inset(3), 16);
        sheet.Fill(face, Ink.Down(sheet.Bounds, colour, colour.Darker(0.5f), Sumi));
        sheet.Gild(face, 7, line);
    }
}
