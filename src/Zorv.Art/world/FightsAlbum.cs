/*
 * Pairs paths with drawings for round emblems, two bars, a page head, a plaque and a row of icons.
 * Emblem and Bar draw one shape in varying colours, and the icons come from the Activities table,
 * one recipe for each entry.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The emblems and bars of the fights hub, the head of the expeditions, and the icons of the activities.</summary>
sealed class FightsAlbum() : Album(Package.World)
{
    /// <summary>
    /// Key only completes the path, so "boss" gives V5/Icone/inc_boss, while Icon names the
    /// drawing; renaming a Key moves the picture.
    /// </summary>
    static readonly (string Key, string Icon, Material Material)[] Activities =
    [
        ("spedizione", "compass", Material.Gold),
        ("segreta", "dungeon-gate", Material.Stone),
        ("arena", "laurels-trophy", Material.Gold),
        ("combatti", "crossed-swords", Material.Steel),
        ("circus", "samurai-helmet", Material.RedLacquer),
        ("custode", "daemon-skull", Material.Ivory),
        ("boss", "oni", Material.RedLacquer),
        ("lavoro", "anvil-impact", Material.Steel),
        ("oggetti", "open-treasure-chest", Material.Bronze),
    ];

    public override IEnumerable<Recipe> Recipes() =>
    [
        Emblem("spedizioni", "compass", Pine),
        Emblem("segrete", "dungeon-gate", Violet.Darker(0.25f)),
        Emblem("arena", "crossed-swords", Crimson),
        Emblem("circus", "samurai-helmet", Indigo),
        Sprites.Slice("V5/pk/barra_vuota", 400, 98, 48, sheet => Bar(sheet, Sumi)),
        Sprites.Slice("V5/pk/barra_rossa", 400, 98, 48, sheet => Bar(sheet, Vermilion)),
        new Picture("V5/pk/sped_testata", 1080, 156, Head) { Format = Format.Webp },
        Sprites.Plaque("V5/pk/sped_viaggio", 320, 76, Crimson.Lighter(0.06f)),
        .. Activities.Select(activity => Sprites.Icon("V5/Icone/inc_" + activity.Key, activity.Icon, activity.Material)),
    ];

    /// <summary>
    /// The disc's radius of 98 leaves 2 free at each edge of the 200 canvas, and the glyph keeps a
    /// square of 132 inside it.
    /// </summary>
    static Picture Emblem(string name, string icon, SKColor ground) => new("V5/pm/ic_" + name, 200, 200, sheet =>
    {
        sheet.Medallion(sheet.Centre, 98, ground);
        sheet.Glyph(icon, sheet.Bounds.Inset(34), Material.Gold);
    });

    /// <summary>
    /// An inset of 5 and a radius of 42 end the curve at 47, just inside the slice border of 48, so
    /// stretching leaves the round ends alone.
    /// </summary>
    static void Bar(Sheet sheet, SKColor colour)
    {
        var shape = Shapes.Box(sheet.Bounds.Inset(5), 42);
        sheet.Fill(shape, Ink.Down(sheet.Bounds, colour.Lighter(0.12f), colour.Darker(0.15f), colour.Darker(0.5f)));
        sheet.Stroke(shape, OldGilt, 8);
    }

    /// <summary>
    /// The band and the gilt line use fixed coordinates for a canvas of 1080 by 156; the line fills
    /// its last three rows.
    /// </summary>
    static void Head(Sheet sheet)
    {
        sheet.Fill(sheet.Bounds, Ink.Down(sheet.Bounds, Sumi.Fade(0.3f), Sumi.Fade(0.8f), Sumi.Fade(0.8f)));
        sheet.BrushBand(new(4, 12, 716, 98), Crimson.Darker(0.3f), fray: 40);
        sheet.Fill(new SKRect(0, 153, 1080, 156), Ink.Across(sheet.Bounds, Gilt.Fade(0.1f), Gilt, Gilt.Fade(0.1f)));
    }
}
