/*
 * Describes the basic interface kit in three groups: Tinted shapes, Painted plates and papers, and
 * small Marks. The tinted ones are plain white with their form in the transparency, apart from the
 * black shadow, so a colour can be applied later. Outline, Fading and Radiance are shared
 * painters, and Radiance takes a function that gives the brightness at each point. The corner
 * constants tie fills and outlines together, so a border fits the panel of the same shape.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The kit's base look, which the two restyled ones fall back on. What the client tints is white.</summary>
sealed class KitAlbum() : Album(Package.BuiltIn)
{
    /// <summary>
    /// Must stay below the 14 pixels given to the square-cornered slices, as RoundCorner stays
    /// below their 36, so that the rounding is not stretched.
    /// </summary>
    const float Corner = 9;
    const float RoundCorner = 34;
    const float BorderWidth = 3;

    public override IEnumerable<Recipe> Recipes() => [.. Tinted(), .. Painted(), .. Marks()];

    /// <summary>
    /// The panel and border of a pair have the same sheet size and corner, so they can be laid over
    /// each other exactly.
    /// </summary>
    static IEnumerable<Recipe> Tinted() =>
    [
        Sprites.Slice("V5/pannello_9", 64, 64, 14, sheet => sheet.Fill(Shapes.Box(sheet.Bounds, Corner), White)),
        Sprites.Slice("V5/bordo_9", 64, 64, 14, sheet => Outline(sheet, Corner)),
        Sprites.Slice("V5/pannello_tondo_9", 96, 96, 36, sheet => sheet.Fill(Shapes.Box(sheet.Bounds, RoundCorner), White)),
        Sprites.Slice("V5/bordo_tondo_9", 96, 96, 36, sheet => Outline(sheet, RoundCorner)),
        Sprites.Slice("V5/sfumata_9", 64, 256, 10, sheet => sheet.Fill(Shapes.Box(sheet.Bounds, Corner), Fading(sheet, White, 1, 0))),
        Sprites.Slice("V5/ombra_9", 160, 160, 66, sheet => sheet.Fill(Shapes.Box(sheet.Bounds.Inset(30), Corner), Black.Fade(0.8f), 11)),
        new Picture("V5/gradiente", 16, 256, sheet => sheet.Fill(Fading(sheet, White, 0, 1))),
        new Picture("V5/cerchio", 256, 256, sheet => sheet.Fill(Shapes.Disc(sheet.Centre, 127), White)),
        new Picture("V5/anello", 256, 256, sheet => sheet.Fill(Shapes.Ring(sheet.Centre, 127, 13), White)),
        new Picture("V5/alone_tondo", 256, 256, sheet => sheet.Smudge(sheet.Bounds, White)),
        new Picture("V5/luce", 256, 256, sheet => Radiance(sheet, (distance, _) => MathF.Pow(1 - distance * distance, 3.5f))),
        new Picture("V5/raggi", 384, 384, sheet => Radiance(sheet, Rays)),
    ];

    static IEnumerable<Recipe> Painted() =>
    [
        Sprites.Slice("V5/rosso_9", 192, 120, 20, sheet => sheet.Plaque(sheet.Bounds, Vermilion.Darker(0.14f))),
        Sprites.Slice("V5/scuro_9", 192, 120, 20, sheet => sheet.Plaque(sheet.Bounds, Charcoal, Material.Bronze)),
        Sprites.Slice("V5/ferro_9", 192, 120, 20, sheet => sheet.Plaque(sheet.Bounds, Rgb(0x3C3E46), Material.Iron)),
        Sprites.Slice("V5/tessera_9", 192, 192, 20, sheet => sheet.Lacquered(Shapes.Box(sheet.Bounds, Corner), Charcoal)),
        Sprites.Slice("V5/campo_9", 192, 96, 20, sheet => sheet.Socket(sheet.Bounds)),
        Sprites.Slice("V5/campo_chiaro_9", 192, 96, 20, sheet => sheet.Papered(Shapes.Box(sheet.Bounds.Inset(1), Corner), Bone)),
        Sprites.Slice("V5/pergamena_9", 512, 512, 40, sheet => sheet.PaperSheet(sheet.Bounds)),
        Sprites.Slice("V5/lettera_9", 512, 192, 36, sheet => sheet.PaperSheet(sheet.Bounds, Paper.Darker(0.12f), tear: 1.5f)),
        Sprites.Slice("V5/lettera_nuova_9", 512, 192, 36, UnreadLetter),
        new Picture("V5/nastro_9", 256, 72, sheet => sheet.Ribbon(sheet.Bounds, Crimson, pinned: true)) { Borders = new(14, 12, 28, 12) },
    ];

    static IEnumerable<Recipe> Marks() =>
    [
        new Picture("V5/freccia", 96, 96, sheet => sheet.Stroke(Shapes.Svg("M58 22 32 48 58 74"), White, 11)),
        new Picture("V5/x", 96, 96, sheet => sheet.Stroke(Shapes.Svg("M28 28 68 68M68 28 28 68"), Bone, 9)),
        new Picture("V5/spunta", 96, 96, Tick),
        new Picture("V5/sigillo", 128, 128, sheet => sheet.Seal(sheet.Centre, 62, "新")),
    ];

    /// <summary>
    /// Nine stops sample an eased curve, which makes the fade start and end more gently than a
    /// straight blend of two colours. The first stop has the opacity top and the ninth has bottom:
    /// sfumata_9 goes from 1 to 0, gradiente from 0 to 1.
    /// </summary>
    static Ink Fading(Sheet sheet, SKColor colour, float top, float bottom) =>
        Ink.Down(sheet.Bounds, [.. Enumerable.Range(0, 9).Select(i => colour.Fade(float.Lerp(top, bottom, Noise.Ease(0, 8, i))))]);

    /// <summary>
    /// The path is moved in by half the line, 1.5 pixels, so the stroke is not cut at the sheet's
    /// edge. The radius shrinks equally, 9 to 7.5, so the outer edge still has the panel's radius
    /// of 9.
    /// </summary>
    static void Outline(Sheet sheet, float corner) =>
        sheet.Stroke(Shapes.Box(sheet.Bounds.Inset(BorderWidth / 2), corner - BorderWidth / 2), White, BorderWidth);

    /// <summary>
    /// Calls strength with a distance from 0 at the centre to 1 at half the width, and an angle in
    /// radians. The corners lie farther out, at about 1.41, and are clamped to 1: without that, the
    /// light's 1 - distance² would turn negative and its power of 3.5 would be NaN. Half-way out
    /// that light is 0.75^3.5, about 0.37.
    /// </summary>
    static void Radiance(Sheet sheet, Func<float, float, float> strength) => sheet.Plot(sheet.Bounds, (x, y) =>
    {
        var offset = new SKPoint(x, y) - sheet.Centre;
        return White.Fade(strength(Math.Min(1, offset.Length * 2 / sheet.Width), MathF.Atan2(offset.Y, offset.X)));
    });

    /// <summary>
    /// Makes fourteen rays, alternately long and short. The whole-number factors on the angle make
    /// the pattern meet without a seam where Atan2 jumps from π to -π.
    /// </summary>
    static float Rays(float distance, float angle)
    {
        // Ranges from 0.7 to 1. At successive rays the cosine is 1 and -1 in turn, which gives the
        // alternating lengths.
        var reach = 0.85f + 0.15f * MathF.Cos(angle * 7);
        var ray = Noise.Ease(-0.3f, 0.9f, MathF.Cos(angle * 14));
        // Near the centre the rays merge into an even glow, and beyond 0.3 only the ray pattern
        // counts. The last factor has its limits reversed, so it falls from 1 at the centre to 0
        // at reach.
        return float.Lerp(1, ray, Noise.Ease(0, 0.3f, distance)) * Noise.Ease(reach, 0, distance);
    }

    /// <summary>
    /// Has the same size, slice and tear as lettera_9, so a letter can change between the two looks
    /// without changing shape.
    /// </summary>
    static void UnreadLetter(Sheet sheet)
    {
        sheet.PaperSheet(sheet.Bounds, Paper.Lighter(0.5f), tear: 1.5f);
        sheet.Stroke(Shapes.Box(sheet.Bounds.Inset(11), 3), Vermilion.Fade(0.7f), 2.5f);
    }

    static void Tick(Sheet sheet)
    {
        sheet.Medallion(sheet.Centre, 48, Rgb(0x2F8A46));
        // The dark stroke is 4 pixels wider and lies 1 lower than the pale one over it, so it
        // shows as an outline that is heavier underneath.
        sheet.Stroke(Shapes.Svg("M28 50 43 64 68 34"), Sumi.Fade(0.6f), 14);
        sheet.Stroke(Shapes.Svg("M28 49 43 63 68 33"), Bone, 10);
    }
}
