namespace Zorv.Art;

/// <summary>A part of a glyph in another material, such as a hilt or a jewel. Its zone is in fractions of the glyph's box.</summary>
sealed record Accent(Material Material, SKPath Zone)
{
    public static Accent Above(float y, Material material) => new(material, Shapes.Box(new SKRect(-1, -1, 2, y)));

    public static Accent Below(float y, Material material) => new(material, Shapes.Box(new SKRect(-1, y, 2, 2)));

    /// <summary>A disc; one centred on a corner cuts a slanting weapon at its hilt.</summary>
    public static Accent Spot(float x, float y, float radius, Material material) => new(material, Shapes.Disc(new(x, y), radius));
}

/// <summary>Things made from the icon set's outlines.</summary>
static class Glyphs
{
    const float LesserPiece = 0.3f;

    extension(Sheet sheet)
    {
        /// <summary>The icon in a material, with rim light, ink outline and shadow, all within the area.</summary>
        public void Glyph(string icon, SKRect area, Material material, params Accent[] accents) =>
            sheet.Glyph(IconSet.Shape(icon, area.Inset(area.Shorter * 0.06f)), material, accents);

        /// <summary>Any shape as a glyph: a turned or mirrored icon, lettering.</summary>
        public void Glyph(SKPath shape, Material material, params Accent[] accents)
        {
            var box = shape.TightBounds;
            var size = Math.Max(box.Width, box.Height);
            var bevel = Math.Max(1.5f, size * 0.035f);
            sheet.Solid(shape, material, bevel, Math.Clamp(size * 0.022f, 1, 9));
            foreach (var accent in accents)
            {
                using var scope = sheet.Clip(SnapToPieces(accent.Zone.Mapped(new SKRect(0, 0, 1, 1), box), shape));
                sheet.Emboss(shape, accent.Material, bevel);
            }
        }

        /// <summary>The icon as if printed on paper or dyed into cloth: flat, and a little worn.</summary>
        public void Print(string icon, SKRect area, SKColor colour) => sheet.Print(IconSet.Shape(icon, area), colour);

        public void Print(SKPath shape, SKColor colour)
        {
            using var scope = sheet.Clip(shape);
            var (seed, size) = (sheet.Dice.Range(0, 500), Math.Max(3, shape.Bounds.Shorter / 14));
            sheet.Plot(shape.Bounds, (x, y) => colour.Fade(1 - 0.4f * Noise.Ease(0.5f, 0.85f, Noise.Layered(x / size + seed, y / size))));
        }

        /// <summary>The shape cut into what lies under it.</summary>
        public void Engrave(SKPath shape, float depth = 2)
        {
            sheet.Fill(shape.Moved(depth * 0.4f, depth * 0.7f), Palette.Bone.Fade(0.22f));
            sheet.Fill(shape, Palette.Sumi.Fade(0.72f));
        }
    }

    // A lesser piece of the icon belongs wholly to the zone or not at all; only the main pieces are cut by its edge.
    static SKPath SnapToPieces(SKPath zone, SKPath shape)
    {
        var (snapped, whole) = (zone, shape.TightBounds);
        var pieces = new List<SKPath>();
        foreach (var contour in shape.Contours().OrderByDescending(contour => contour.Bounds.Width * contour.Bounds.Height))
        {
            var (box, start) = (contour.Bounds, contour.GetPoint(0));
            if (pieces.Any(piece => piece.Contains(start.X, start.Y)))
                continue;
            pieces.Add(contour);
            if (box.Width * box.Height > whole.Width * whole.Height * LesserPiece)
                continue;
            var piece = contour.Plus(contour.Widened(1.5f));
            snapped = zone.Contains(box.MidX, box.MidY) ? snapped.Plus(piece) : snapped.Minus(piece);
        }
        return snapped;
    }
}
