/*
 * Draws shared parts of the home screen straight onto a sheet: a wave pattern, two round buttons,
 * a bar's fill and a tab's light. Apart from Plus, which only returns a path, they are extension
 * methods, called as if Sheet declared them. They keep no state, and each relies on paint order,
 * later strokes covering earlier ones.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The small things that the home screen's skins have in common.</summary>
static class Ornaments
{
    public static SKPath Plus(SKRect area) => Shapes.Svg("M38 0H62V38H100V62H62V100H38V62H0V38H38Z").Fitted(area);

    extension(Sheet sheet)
    {
        /// <summary>Rows of overlapping waves, as on lacquer ware.</summary>
        public void Waves(SKRect area, float radius, SKColor ground, SKColor line)
        {
            using var scope = sheet.Clip(Shapes.Box(area));
            // Rows lie half a radius apart, so each covers the lower part of the one above and
            // leaves only its crests showing. They go on until a disc's top would lie below the
            // area. The radius must be above 0, or the rows would not advance.
            for (var row = 0; row * radius / 2 < area.Height + radius; row++)
            {
                // Even rows have a disc centred on the area's middle and odd rows are shifted by
                // one radius, which keeps the pattern symmetrical. With radius 20 and middle 50,
                // even rows start at 10 - 40 = -30 and pass through 10 and 50; odd rows start at
                // -50.
                for (var x = area.MidX % (2 * radius) - radius * (2 + row % 2); x < area.Right + radius; x += 2 * radius)
                {
                    var centre = new SKPoint(x, area.Top + row * radius / 2);
                    sheet.Fill(Shapes.Disc(centre, radius), ground);
                    for (var ring = 3; ring > 0; ring--)
                        sheet.Stroke(Shapes.Disc(centre, radius * ring / 3), line, radius / 22);
                }
            }
        }

        public void PlusButton(SKPoint centre, float radius)
        {
            sheet.Medallion(centre, radius, Vermilion.Darker(0.1f));
            sheet.Solid(Plus(centre.Around(radius * 0.46f)), Material.Ivory, 2, 1.5f);
        }

        public void MenuButton()
        {
            sheet.Medallion(sheet.Centre, sheet.Width / 2, Crimson.Darker(0.25f));
            for (var bar = -1; bar <= 1; bar++)
            {
                var area = sheet.At(0.5f, 0.5f + 0.16f * bar).Around(sheet.Width * 0.22f, sheet.Height * 0.036f);
                sheet.Solid(Shapes.Box(area, 4), Material.Ivory, 2, 1.5f);
            }
        }

        /// <summary>The glossy fill of a bar.</summary>
        public void BarFill(SKColor colour) => sheet.Fill(
            Shapes.Box(sheet.Bounds, 7),
            Ink.Down(sheet.Bounds, colour.Lighter(0.8f), colour, colour.Darker(0.12f), colour.Darker(0.42f)));

        /// <summary>The red light that rises behind the open tab.</summary>
        public void TabLight()
        {
            sheet.Smudge(sheet.Part(0, -0.1f, 1, 1.3f), Vermilion.Fade(0.9f));
            sheet.Smudge(sheet.Part(0.15f, 0, 0.85f, 0.8f), Ember.Fade(0.4f));
            sheet.Fill(sheet.Part(0, 0, 1, 0.03f), Ink.Across(sheet.Bounds, Lamplight.Fade(0), Lamplight, Lamplight.Fade(0)));
        }
    }
}
