/*
 * Lists recipes for window, plate, field and bar sprites, each a path with a canvas size and a way
 * to draw it. The simple ones are drawn inline with a call on the sheet, while Window and Crystal
 * hold the layered drawings. The number that Slice takes after the size is the border that a
 * nine-slice keeps unstretched, so corner work has to end within it.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The sprites that the scene hands to the main object, from which the classic windows, plates and fields are built.</summary>
sealed class SceneSpriteAlbum() : Album(Package.BuiltIn)
{
    public override IEnumerable<Recipe> Recipes() =>
    [
        Sprites.Slice("Scena/riquadro", 400, 400, 44, sheet => Window(sheet, 1)),
        Sprites.Slice("Scena/cornice", 400, 400, 44, sheet => Window(sheet, 0.88f)),
        Sprites.Slice("Scena/targa", 192, 120, 20, sheet => sheet.Plaque(sheet.Bounds, Rgb(0x3A261E), Material.Bronze)),
        Sprites.Slice("Scena/rosso", 192, 120, 20, sheet => sheet.Plaque(sheet.Bounds, Vermilion.Darker(0.14f))),
        Sprites.Slice("Scena/casella", 144, 144, 20, sheet => sheet.Socket(sheet.Bounds)),
        Sprites.Slice("Scena/slot", 144, 144, 20, sheet => sheet.Socket(sheet.Bounds, radius: 6)),
        Sprites.Slice("Scena/incavo", 128, 128, 20, sheet => sheet.Socket(sheet.Bounds, radius: 14)),
        Sprites.Slice("Scena/cristallo", 192, 128, 24, Crystal),
        Sprites.Slice("Scena/barra_ini", 192, 56, 22, sheet => sheet.Socket(sheet.Bounds, radius: 20)),
        Sprites.Slice("Scena/riemp_ini", 192, 48, 20, sheet => sheet.Lacquered(Shapes.Box(sheet.Bounds, 18), Vermilion)),
        Sprites.Panel("Scena/tile_ini", 192, 192),
        Sprites.Plaque("Scena/server_ini", 192, 96, Pine.Darker(0.3f), Material.Bronze),
        new Picture("Scena/badge", 72, 72, sheet => sheet.Medallion(sheet.Centre, 36, Vermilion)),
        new Picture("Scena/cerchio", 256, 256, sheet => sheet.Fill(Shapes.Disc(sheet.Centre, 127), White)),
        new Picture("Scena/anello", 256, 256, sheet => sheet.Solid(Shapes.Ring(sheet.Centre, 112, 17), Material.Bronze, 8, 3)),
    ];

    /// <summary>
    /// Opacity fades only the three stops of the face: at 0.88 the shadow, the gilding and the
    /// corner fittings stay as strong as at 1. The fittings' 34 and their inset of 1 make 35, which
    /// stays inside the slice border of 44.
    /// </summary>
    static void Window(Sheet sheet, float opacity)
    {
        var face = sheet.Bounds.Inset(3);
        sheet.Fill(face, Ink.Down(face, Charcoal.Darker(0.1f).Fade(opacity), Lacquer.Fade(opacity), Lacquer.Darker(0.2f).Fade(opacity)));
        sheet.InnerShadow(Shapes.Box(face), Black.Fade(0.8f), 10);
        sheet.Gild(Shapes.Box(face), 4, OldGilt.Lighter(0.1f));
        sheet.Gild(Shapes.Notched(face.Inset(10), 24), 1.6f, OldGilt.Fade(0.7f));
        sheet.Fittings(sheet.Bounds.Inset(1), Material.Gold, 34);
    }

    /// <summary>
    /// The middle stop is fainter than the two ends, 0.1 against 0.3, so whatever lies behind shows
    /// through best at mid height.
    /// </summary>
    static void Crystal(Sheet sheet)
    {
        var pane = Shapes.Chamfered(sheet.Bounds.Inset(3), 12);
        sheet.Fill(pane, Ink.Down(sheet.Bounds, Material.Ice.Light.Fade(0.3f), Material.Ice.Mid.Fade(0.1f), Material.Ice.Dark.Fade(0.3f)));
        sheet.InnerShadow(pane, Material.Ice.Mid.Fade(0.7f), 5);
        sheet.Emboss(pane.Widened(4), Material.Silver, 2);
    }
}
