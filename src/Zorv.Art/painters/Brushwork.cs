namespace Zorv.Art;

/// <summary>Marks of a broad brush that runs dry: solid where text will lie, split into bristles at the ends.</summary>
static class Brushwork
{
    extension(Sheet sheet)
    {
        /// <summary>One stroke from left to right that fills the area. <paramref name="fray"/> is the length of its dry ends.</summary>
        public void BrushBand(SKRect area, SKColor colour, float? fray = null)
        {
            var (seed, dry) = (sheet.Dice.Range(0, 500), fray ?? Math.Min(area.Height * 1.3f, area.Width * 0.24f));
            var bristle = Math.Clamp(area.Height / 40, 1.5f, 3.5f);
            var waver = Math.Min(area.Height * 0.12f, 12);
            sheet.Plot(area, (x, y) =>
            {
                var sides = Math.Min(y - area.Top, area.Bottom - y);
                var roundness = MathF.Pow(1 - 2 * sides / area.Height, 3) * 0.4f;
                var ends = Math.Min((x - area.Left) / (dry * 0.65f), (area.Right - x) / dry) - roundness;
                var load = Math.Min(ends, sides / waver - 0.75f * Noise.Layered(x / (area.Height + 40) + seed, y < area.MidY ? 0 : 9));
                return Bristles(colour, load, x / (dry * 1.3f) + seed, y / bristle);
            });
        }

        /// <summary>One stroke between any two points.</summary>
        public void BrushStroke(SKPoint from, SKPoint to, float width, SKColor colour)
        {
            using var scope = sheet.Turn(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)), from);
            var length = SKPoint.Distance(from, to);
            sheet.BrushBand(SKRect.Create(from.X, from.Y - width / 2, length, width), colour, Math.Min(length * 0.3f, width * 3));
        }

        /// <summary>Four strokes that cross at the corners, their outer edges on the area's.</summary>
        public void BrushFrame(SKRect area, SKColor colour, float width)
        {
            var line = area.Inset(width);
            sheet.BrushStroke(new(area.Left, line.Top), new(area.Right, line.Top), width, colour);
            sheet.BrushStroke(new(line.Right, area.Top), new(line.Right, area.Bottom), width, colour);
            sheet.BrushStroke(new(area.Right, line.Bottom), new(area.Left, line.Bottom), width, colour);
            sheet.BrushStroke(new(line.Left, area.Bottom), new(line.Left, area.Top), width, colour);
        }

        /// <summary>A circle in one stroke, which thins and dries as it closes; <paramref name="radius"/> is its outer one.</summary>
        public void BrushRing(SKPoint centre, float radius, float width, SKColor colour)
        {
            var seed = sheet.Dice.Range(0, 500);
            sheet.Plot(centre.Around(radius), (x, y) =>
            {
                var (dx, dy) = (x - centre.X, y - centre.Y);
                var turn = (MathF.Atan2(dy, dx) / MathF.Tau + 1.36f) % 1;
                var off = MathF.Sqrt(dx * dx + dy * dy) - (radius - width / 2);
                var half = width / 2 * (1 - 0.4f * turn) * (0.85f + 0.15f * Noise.At(turn * 9, seed));
                var load = Math.Min((half - Math.Abs(off)) / (width * 0.16f), Math.Min(turn * 45, (1 - turn) * 3.6f));
                return Bristles(colour, load, turn * 7 + seed, off / Math.Max(1.3f, width / 11));
            });
        }
    }

    // At a load of 1 every bristle leaves ink, at 0 none does.
    static SKColor Bristles(SKColor colour, float load, float along, float across)
    {
        if (load <= 0)
            return colour.Fade(0);
        var hair = 0.62f * Noise.At(along, across) + 0.38f * Noise.At(along * 2.7f, across * 0.31f + 40);
        var ink = Noise.Ease(-0.05f, 0.09f, load - hair) * Noise.Ease(0, 0.08f, load);
        return colour.Darker(0.2f * hair).Fade(ink);
    }
}
