using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>
/// Surfaces that carry text, and their frames. Ornament stays within <see cref="Border"/> of the corners, so that each of them
/// can be a nine-slice. They paint up to the area's edge and cast no shadow.
/// </summary>
static class Panels
{
    public const int Border = 30;

    extension(Sheet sheet)
    {
        /// <summary>Any shape in polished lacquer: a sheen from above, brush marks, a dark edge.</summary>
        public void Lacquered(SKPath shape, SKColor colour)
        {
            var area = shape.TightBounds;
            var sheen = 0.03f + 0.07f * Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) / 255;
            sheet.Fill(shape, Ink.Down(area, colour.Lighter(sheen), colour, colour.Darker(0.34f)));
            sheet.Streak(shape, colour.Darker(0.5f).Fade(0.2f), 220, 5);
            sheet.InnerShadow(shape, Black.Fade(0.55f), Math.Min(7, area.Shorter * 0.08f));
            sheet.InnerShadow(shape, colour.Lighter(0.6f).Fade(0.3f), 0.8f, dy: 2.5f);
        }

        /// <summary>A thin line of gold leaf, or of any colour, that catches the light unevenly.</summary>
        public void Gild(SKPath line, float width = 2, SKColor? colour = null)
        {
            var (leaf, area) = (colour ?? Gilt, line.Bounds);
            sheet.Stroke(line.Moved(0, width * 0.5f), Black.Fade(0.4f * leaf.Alpha / 255), width * 1.3f);
            sheet.Stroke(line, Ink.Along(area.At(0, 0), area.At(1, 1), leaf.Lighter(0.3f), leaf.Darker(0.25f), leaf, leaf.Darker(0.35f)),
                width);
        }

        /// <summary>The quiet lacquer panel of rows and cards, with a hairline set in from its edge.</summary>
        public void Panel(SKRect area, SKColor? colour = null, SKColor? line = null)
        {
            sheet.Lacquered(Shapes.Box(area, 6), colour ?? Lacquer);
            sheet.Gild(Shapes.Notched(area.Inset(5), Math.Min(10, area.Shorter * 0.12f)), 2, line ?? OldGilt);
        }

        /// <summary>A button or name plate: lacquer in a metal rim, with cut corners.</summary>
        public void Plaque(SKRect area, SKColor colour, Material? rim = null) =>
            sheet.Plaque(Shapes.Chamfered(area.Inset(3.5f), Math.Min(14, area.Shorter * 0.16f)), colour, rim);

        public void Plaque(SKPath shape, SKColor colour, Material? rim = null, float rimWidth = 4)
        {
            sheet.Lacquered(shape, colour);
            sheet.Stroke(shape, Sumi, rimWidth + 3);
            sheet.Emboss(shape.Widened(rimWidth), rim ?? Material.Gold, rimWidth / 2);
        }

        /// <summary>A sunken place for an item, a field or a bar; a light makes it glow from within, as rarities do.</summary>
        public void Socket(SKRect area, SKColor? light = null, float radius = 10)
        {
            var shape = Shapes.Box(area.Inset(2), radius);
            sheet.Fill(shape, Ink.Down(area, Sumi, Lacquer, Charcoal.Darker(0.15f)));
            sheet.InnerShadow(shape, Black.Fade(0.85f), Math.Min(6, area.Shorter * 0.08f), 1, 3);
            if (light is { } colour)
                sheet.InnerShadow(shape, colour.Fade(0.85f), area.Shorter * 0.11f, dy: -area.Shorter * 0.03f);
            sheet.Gild(shape, 2.5f, light ?? OldGilt.Darker(0.2f));
        }

        /// <summary>An empty picture frame, with a fitting on each corner.</summary>
        public void Moulding(SKRect area, Material material, float thickness = 10)
        {
            var bars = Shapes.Box(area.Inset(2), 3).Minus(Shapes.Box(area.Inset(2 + thickness), 2));
            sheet.Stroke(bars, Sumi, 3);
            sheet.Emboss(bars, material, thickness * 0.45f);
            sheet.Fittings(area.Inset(1), Material.Gold, thickness * 2.6f);
        }

        /// <summary>The metal mounts on the corners of a chest.</summary>
        public void Fittings(SKRect area, Material metal, float size = 26)
        {
            var mount = Shapes.Svg("M0 0H100Q96 26 72 26Q58 26 54 36Q58 58 36 54Q26 58 26 72Q26 96 0 100Z");
            foreach (var (i, corner) in Shapes.Corners(area).Index())
            {
                var shape = mount.Stretched(SKRect.Create(corner, new SKSize(size, size))).Turned(90 * i, corner);
                sheet.Stroke(shape, Sumi, 2);
                sheet.Emboss(shape, metal, size * 0.1f);
                sheet.Fill(Shapes.Disc(corner.Towards(45 + 90 * i, size * 0.36f), size * 0.07f), metal.Dark);
            }
        }

        /// <summary>Boards side by side, lying or standing.</summary>
        public void Planks(SKRect area, int boards = 1, Material? wood = null, bool upright = false)
        {
            wood ??= Material.Wood;
            for (var i = 0; i < boards; i++)
            {
                var (from, to) = ((float)i / boards, (i + 1f) / boards);
                var board = Shapes.Box(upright ? area.Part(from, 0, to, 1) : area.Part(0, from, 1, to), 2);
                var tone = sheet.Dice.Range(0.3f, 0.42f);
                sheet.Fill(board, Ink.Down(board.Bounds, wood.Tone(tone + 0.06f), wood.Tone(tone - 0.06f)));
                sheet.Streak(board, wood.Dark.Fade(0.55f), upright ? 7 : 190, upright ? 190 : 7);
                sheet.InnerShadow(board, Black.Fade(0.7f), 2.5f, -1, -1);
                sheet.InnerShadow(board, wood.Light.Fade(0.3f), 0.8f, 1.5f, 2);
            }
        }

        /// <summary>A dividing line that fades out at both ends, with a lozenge in the middle.</summary>
        public void Rule(SKRect area, SKColor? colour = null)
        {
            var leaf = colour ?? Gilt;
            sheet.Fill(area.Centre.Around(area.Width / 2, 1.2f), Ink.Across(area, leaf.Fade(0), leaf, leaf, leaf.Fade(0)));
            sheet.Fill(Shapes.Diamond(area.Centre.Around(area.Height * 0.8f, area.Height / 2)), leaf);
        }
    }
}
