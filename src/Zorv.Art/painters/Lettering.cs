namespace Zorv.Art;

/// <summary>Words and kanji as shapes.</summary>
static class Lettering
{
    /// <summary>One line, as large as fits in the middle of the area.</summary>
    public static SKPath Shape(string text, SKRect area, Font font = Font.TitleBold)
    {
        using var face = new SKFont(Fonts.Load(font), 256);
        if (!face.ContainsGlyphs(text))
            throw new ArtException($"The font {font} cannot write \"{text}\".");
        if (font is Font.Title or Font.TitleBold && text.Any(char.IsAsciiDigit))
            throw new ArtException($"In the title serif a 1 reads as an I: paint the figures of \"{text}\" in another face.");
        return face.GetTextPath(text, SKPoint.Empty).Fitted(area);
    }

    extension(Sheet sheet)
    {
        /// <summary>Raised letters with an ink outline, for titles.</summary>
        public void Letter(string text, SKRect area, Material material, Font font = Font.TitleBold)
        {
            var shape = Shape(text, area, font);
            var height = shape.TightBounds.Height;
            sheet.Solid(shape, material, Math.Max(1.2f, height * 0.045f), Math.Max(1, height * 0.035f));
        }

        /// <summary>Flat letters; light ones get a dark edge so that they read on anything.</summary>
        public void Letter(string text, SKRect area, SKColor colour, Font font = Font.TitleBold)
        {
            var shape = Shape(text, area, font);
            if (colour.Green > 140)
                sheet.Stroke(shape, Palette.Sumi.Fade(0.8f), Math.Clamp(shape.TightBounds.Height * 0.14f, 2, 8));
            sheet.Fill(shape, colour);
        }

        /// <summary>Brush-written characters, one under the other.</summary>
        public void Kanji(string characters, SKRect area, SKColor colour)
        {
            foreach (var (i, character) in characters.Index())
            {
                var cell = area.Part(0, (float)i / characters.Length, 1, (i + 1f) / characters.Length);
                var shape = Shape($"{character}", cell.Inset(cell.Shorter * 0.04f), Font.Kanji);
                sheet.Fill(shape, colour);
                sheet.Stroke(shape, colour, cell.Shorter * 0.018f);
            }
        }
    }
}
