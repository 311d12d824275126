namespace Zorv.Art;

/// <summary>What keeps flat colour from looking flat: stains, wood grain, paper tooth, dark corners.</summary>
static class Textures
{
    extension(Sheet sheet)
    {
        /// <summary>Cloudy stains inside a shape, about <paramref name="size"/> across.</summary>
        public void Mottle(SKPath shape, SKColor colour, float size = 60) => sheet.Streak(shape, colour, size, size);

        /// <summary>Stains drawn out in one direction: wood grain, brushed lacquer, the fall of cloth.</summary>
        public void Streak(SKPath shape, SKColor colour, float width, float height)
        {
            using var scope = sheet.Clip(shape);
            var seed = sheet.Dice.Range(0, 500);
            var detail = Math.Clamp(10 / Math.Min(width, height), 0.15f, 1);
            sheet.Plot(shape.Bounds, (x, y) => colour.Fade(Noise.Ease(0.35f, 0.8f, Noise.Layered(x / width + seed, y / height))), detail);
        }

        /// <summary>Specks of gold dust, soot or snow, up to <paramref name="size"/> in radius.</summary>
        public void Speckle(SKRect area, SKColor colour, int count, float size)
        {
            for (var i = 0; i < count; i++)
            {
                var radius = size * (0.25f + 0.75f * sheet.Dice.Next() * sheet.Dice.Next());
                sheet.Fill(Shapes.Disc(sheet.Dice.Within(area), radius), colour.Fade(sheet.Dice.Range(0.3f, 1)));
            }
        }

        public void Vignette(float strength = 0.55f)
        {
            var unit = new SKRect(-1, -1, 1, 1);
            var dark = Palette.Sumi.Fade(strength);
            using var scope = sheet.Frame(unit, sheet.Bounds);
            sheet.Fill(unit, Ink.Radial(default, 1.42f, dark.Fade(0), dark.Fade(0), dark.Fade(0.1f), dark.Fade(0.45f), dark).AsGlaze);
        }

        /// <summary>The tooth of the paper, over all that is painted so far.</summary>
        public void Grain(float strength = 0.05f)
        {
            var pixels = sheet.Bitmap.Colours;
            for (var i = 0; i < pixels.Length; i++)
            {
                var pixel = pixels[i];
                int alpha = pixel.Alpha;
                var shift = (int)((Dice.Scatter((uint)i) - 0.5f) * strength * (alpha * 0.6f + pixel.Green * 0.8f));
                pixels[i] = new(Shifted(pixel.Red), Shifted(pixel.Green), Shifted(pixel.Blue), (byte)alpha);

                byte Shifted(byte channel) => (byte)Math.Clamp(channel + shift, 0, alpha);
            }
        }

        /// <summary>Puts all that is painted so far out of focus.</summary>
        public void Blur(float radius)
        {
            using var copy = sheet.Bitmap.Copy();
            using var image = SKImage.FromBitmap(copy);
            using var filter = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, sheet.Bounds);
            using var paint = new SKPaint { ImageFilter = filter, BlendMode = SKBlendMode.Src };
            sheet.Canvas.DrawImage(image, sheet.Bounds, Drawing.Smooth, paint);
        }

        /// <summary>Drains the colour from all that is painted so far, as for something locked or spent.</summary>
        public void Drain(float brightness = 0.7f)
        {
            foreach (ref var pixel in sheet.Bitmap.Colours)
            {
                var level = (byte)Math.Min(pixel.Alpha, (pixel.Red * 0.3f + pixel.Green * 0.59f + pixel.Blue * 0.11f) * brightness);
                pixel = new(level, level, level, pixel.Alpha);
            }
        }
    }
}
