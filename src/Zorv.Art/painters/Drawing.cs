namespace Zorv.Art;

/// <summary>The plain marks: fills, lines, lights and shadows.</summary>
static class Drawing
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    extension(Sheet sheet)
    {
        public void Fill(Ink ink) => sheet.Fill(sheet.Bounds, ink);

        public void Fill(SKRect area, Ink ink, float blur = 0)
        {
            using var paint = ink.ToPaint(blur);
            sheet.Canvas.DrawRect(area, paint);
        }

        public void Fill(SKPath shape, Ink ink, float blur = 0)
        {
            using var paint = ink.ToPaint(blur);
            sheet.Canvas.DrawPath(shape, paint);
        }

        public void Stroke(SKPath shape, Ink ink, float width, float blur = 0)
        {
            using var paint = ink.ToPaint(blur);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
            sheet.Canvas.DrawPath(shape, paint);
        }

        public void Line(SKPoint from, SKPoint to, Ink ink, float width) => sheet.Stroke(Shapes.Line(from, to), ink, width);

        /// <summary>A soft light, as strong in the middle as the colour is opaque.</summary>
        public void Glow(SKPoint centre, float radius, SKColor colour) =>
            sheet.Fill(centre.Around(radius), Falloff(centre, radius, colour).AsLight);

        /// <summary>A soft oval of colour that fills the area: a shadow on the ground, or a dark place for text.</summary>
        public void Smudge(SKRect area, SKColor colour)
        {
            using var scope = sheet.Frame(new SKRect(-1, -1, 1, 1), area);
            sheet.Fill(new SKRect(-1, -1, 1, 1), Falloff(default, 1, colour));
        }

        public void Shadow(SKPath shape, float blur, float strength = 0.55f) =>
            sheet.Fill(shape.Moved(blur * 0.3f, blur * 0.8f), Palette.Black.Fade(strength), blur);

        /// <summary>Shades, or lights, the inside of a shape's edge; an offset down and to the right favours the upper left.</summary>
        public void InnerShadow(SKPath shape, SKColor colour, float blur, float dx = 0, float dy = 0)
        {
            using var scope = sheet.Clip(shape);
            var reach = blur * 3 + Math.Abs(dx) + Math.Abs(dy) + 2;
            var outside = Shapes.Together(Shapes.Box(shape.Bounds.Inset(-reach)), shape);
            outside.FillType = SKPathFillType.EvenOdd;
            sheet.Fill(outside.Moved(dx, dy), colour, blur);
        }

        /// <summary>Until the result is disposed, paint takes only inside the shape.</summary>
        public SKAutoCanvasRestore Clip(SKPath shape)
        {
            var scope = new SKAutoCanvasRestore(sheet.Canvas);
            sheet.Canvas.ClipPath(shape, antialias: true);
            return scope;
        }

        /// <summary>Until the result is disposed, what is painted in <paramref name="from"/> lands in <paramref name="to"/>.</summary>
        public SKAutoCanvasRestore Frame(SKRect from, SKRect to)
        {
            var scope = new SKAutoCanvasRestore(sheet.Canvas);
            sheet.Canvas.Translate(to.Left, to.Top);
            sheet.Canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            sheet.Canvas.Translate(-from.Left, -from.Top);
            return scope;
        }

        /// <summary>Until the result is disposed, what is painted is turned clockwise about the pivot.</summary>
        public SKAutoCanvasRestore Turn(float degrees, SKPoint pivot)
        {
            var scope = new SKAutoCanvasRestore(sheet.Canvas);
            sheet.Canvas.RotateDegrees(degrees, pivot.X, pivot.Y);
            return scope;
        }

        /// <summary>Runs another painter on a sheet of its own and lays the result into the area.</summary>
        public void Inlay(SKRect area, Action<Sheet> painter, float opacity = 1, string? seed = null)
        {
            using var inlay = new Sheet(area.Width, area.Height, sheet.Scale, seed ?? $"{sheet.Dice.Below(100_000)}");
            painter(inlay);
            sheet.Lay(inlay.Bitmap, area, Palette.Black.Fade(opacity));
        }

        /// <summary>Draws a bitmap over the area, with the ink's opacity and way of blending.</summary>
        public void Lay(SKBitmap bitmap, SKRect area, Ink ink)
        {
            using var image = SKImage.FromBitmap(bitmap);
            using var paint = ink.ToPaint();
            sheet.Canvas.DrawImage(image, area, Smooth, paint);
        }

        /// <summary>Colours every point of the area by a formula. A <paramref name="detail"/> below 1 is cheaper, and softer.</summary>
        public void Plot(SKRect area, Func<float, float, SKColor> colourAt, float detail = 1, SKBlendMode blend = SKBlendMode.SrcOver)
        {
            var density = sheet.Canvas.TotalMatrix.MapRadius(1) * detail;
            var columns = Math.Max(1, (int)MathF.Round(area.Width * density));
            var rows = Math.Max(1, (int)MathF.Round(area.Height * density));
            using var bitmap = new SKBitmap(new SKImageInfo(columns, rows, SKColorType.Bgra8888, SKAlphaType.Unpremul));
            var pixels = bitmap.Colours;
            var (dx, dy) = (area.Width / columns, area.Height / rows);
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                    pixels[row * columns + column] = colourAt(area.Left + (column + 0.5f) * dx, area.Top + (row + 0.5f) * dy);
            }
            sheet.Lay(bitmap, area, new Ink(Palette.Black, Blend: blend));
        }
    }

    extension(SKBitmap bitmap)
    {
        /// <summary>The pixels of a BGRA bitmap, in place.</summary>
        public unsafe Span<SKColor> Colours => new((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);
    }

    static Ink Falloff(SKPoint centre, float radius, SKColor colour) =>
        Ink.Radial(centre, radius, colour, colour.Fade(0.82f), colour.Fade(0.52f), colour.Fade(0.25f), colour.Fade(0.07f), colour.Fade(0));
}
