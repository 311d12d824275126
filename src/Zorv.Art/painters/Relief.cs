/*
 * Paints a shape as a lit solid: Solid lays shadow and ink, then hands over to Emboss, which also
 * works alone. Emboss rasterises the shape as a white mask in device pixels, takes a height field
 * from it, has Light recolour the mask through Shade, and lays the result on the sheet. The mask's
 * alpha thus gives both the relief and the soft edge of the result.
 */
namespace Zorv.Art;

/// <summary>Turns a flat shape into a thing: lit from the upper left, with a warm rim light from the lower right.</summary>
static class Relief
{
    /// <summary>
    /// Light skips the outermost pixels of the mask, so the shape has to stay clear of them.
    /// </summary>
    const int Margin = 2;
    static readonly SKColor RimLight = Palette.Rgb(0xFFC08A);

    extension(Sheet sheet)
    {
        /// <summary>The shape in the material, with its ink outline and its shadow.</summary>
        public void Solid(SKPath shape, Material material, float? bevel = null, float? outline = null)
        {
            // A third of the longer side keeps thin shapes from getting too faint a line: 90 by 9
            // counts as 30, not 9.
            var size = Math.Max(shape.TightBounds.Shorter, Math.Max(shape.TightBounds.Width, shape.TightBounds.Height) / 3);
            var ink = outline ?? Math.Clamp(size * 0.02f, 1, 7);
            sheet.Stroke(shape.Moved(ink * 0.4f, ink), Palette.Black.Fade(0.5f), ink * 2, blur: ink);
            // The stroke straddles the edge; Emboss then covers its inner half, leaving about one
            // ink width outside.
            sheet.Stroke(shape, material.Dark.Darker(0.72f), ink * 2);
            sheet.Emboss(shape, material, bevel ?? Math.Max(1.5f, size * 0.04f));
        }

        /// <summary>The shape in the material alone. <paramref name="bevel"/> is the width of its rounded edge.</summary>
        public void Emboss(SKPath shape, Material material, float bevel)
        {
            var toPixels = sheet.Canvas.TotalMatrix;
            var outline = shape.Transformed(toPixels);
            var box = SKRectI.Ceiling(outline.TightBounds.Inset(-Margin), outwards: true);
            using var piece = new Sheet(box.Width, box.Height, 1, "");
            piece.Fill(outline.Moved(-box.Left, -box.Top), Palette.White);

            var surface = new HeightField(piece.Bitmap.Colours, box.Width, box.Height, Math.Max(1.2f, toPixels.MapRadius(bevel)));
            Light(piece.Bitmap, surface, material);

            using var scope = new SKAutoCanvasRestore(sheet.Canvas);
            // The box is already in device pixels, so the sheet's own matrix would apply twice;
            // the scope brings it back.
            sheet.Canvas.ResetMatrix();
            sheet.Lay(piece.Bitmap, box, Palette.Black);
        }
    }

    static void Light(SKBitmap mask, HeightField surface, Material material)
    {
        var pixels = mask.Colours;
        var (columns, rows) = (mask.Width, mask.Height);
        var blotch = Math.Clamp(Math.Max(columns, rows) / 14f, 5, 26);
        for (var y = 1; y < rows - 1; y++)
        {
            for (var x = 1; x < columns - 1; x++)
            {
                var i = y * columns + x;
                if (pixels[i].Alpha == 0)
                    continue;
                var wear = (Noise.Layered(x / blotch, y / blotch) - 0.5f) * material.Wear * 0.5f;
                var colour = Shade(material, surface.Slope(i), 0.3f * x / columns + 0.7f * y / rows, wear);
                pixels[i] = SKColors.Empty.Mix(colour, pixels[i].Alpha / 255f);
            }
        }
    }

    // "Fall" runs from 0 at the shape's upper left to 1 at its lower right.
    static SKColor Shade(Material material, (float X, float Y) slope, float fall, float wear)
    {
        var length = MathF.Sqrt(slope.X * slope.X + slope.Y * slope.Y + 1);
        // Level ground gives 0, slopes towards the upper left give more, and those turned away go
        // negative.
        var facing = (slope.X * 0.55f + slope.Y * 0.83f) / length;
        var reflection = MathF.Sin(fall * 10 - 0.8f - facing * 5) * material.Gloss * 0.13f;
        var colour = material.Tone(0.74f - fall * 0.4f + facing * 0.56f + reflection + wear);

        var glint = Noise.Ease(0.4f, 0.66f, facing) * material.Gloss * 0.7f;
        var rim = Noise.Ease(0.55f, 0.85f, -(slope.X * 0.9f + slope.Y * 0.42f) / length) * 0.5f;
        return colour.Lighter(glint).Mix(material.Mid.Mix(RimLight, 0.5f), rim);
    }
}
