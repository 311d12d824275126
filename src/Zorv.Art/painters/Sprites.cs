/*
 * Builds ready-made pictures by pairing a size with a delegate that paints the whole sheet. Icon,
 * Badge and Brush make plain pictures, while Panel, Plaque and Paper go through Slice, which adds
 * the borders of a nine-slice, with BorderFor deriving their width from the height.
 */
namespace Zorv.Art;

/// <summary>The commonest recipes, in one line each.</summary>
static class Sprites
{
    public const int IconSize = 160;

    public static Picture Icon(string path, string icon, Material material, params Accent[] accents) =>
        new(path, IconSize, IconSize, sheet => sheet.Glyph(icon, sheet.Bounds, material, accents));

    /// <summary>An icon on a lacquer medallion.</summary>
    public static Picture Badge(string path, string icon, Material material, SKColor? ground = null) =>
        new(path, IconSize, IconSize, sheet =>
        {
            sheet.Medallion(sheet.Centre, IconSize / 2f, ground);
            // Painted after the medallion so that it lies on top; the inset of 30.4 on each side
            // leaves about 99 of the 160 pixels, clear of the ring.
            sheet.Glyph(icon, sheet.Bounds.Inset(IconSize * 0.19f), material);
        });

    public static Picture Slice(string path, int width, int height, int border, Action<Sheet> paint) =>
        new(path, width, height, paint) { Borders = new(border) };

    /// <summary>A nine-slice of <see cref="Panels.Panel"/>.</summary>
    public static Picture Panel(string path, int width, int height, SKColor? colour = null, SKColor? line = null) =>
        Slice(path, width, height, BorderFor(height), sheet => sheet.Panel(sheet.Bounds, colour, line));

    /// <summary>A nine-slice of <see cref="Panels.Plaque(Sheet, SKRect, SKColor, Material)"/>.</summary>
    public static Picture Plaque(string path, int width, int height, SKColor colour, Material? rim = null) =>
        Slice(path, width, height, BorderFor(height), sheet => sheet.Plaque(sheet.Bounds, colour, rim));

    /// <summary>A nine-slice of <see cref="Stationery.PaperSheet"/>.</summary>
    public static Picture Paper(string path, int width, int height, SKColor? tint = null) =>
        Slice(path, width, height, BorderFor(height), sheet => sheet.PaperSheet(sheet.Bounds, tint));

    /// <summary>One brush stroke, to be stretched whole.</summary>
    public static Picture Brush(string path, int width, int height, SKColor colour, float inset = 0) =>
        new(path, width, height, sheet => sheet.BrushBand(sheet.Bounds.Inset(0, inset), colour));

    /// <summary>
    /// Keeps at least two rows between the borders to stretch: a height of 40 gives 19, and from 62
    /// up it is the full 30. Width is not looked at, so it must exceed twice the result.
    /// </summary>
    static int BorderFor(int height) => Math.Min(Panels.Border, height / 2 - 1);
}
