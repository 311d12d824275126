using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>Things of paper, cloth and wax.</summary>
static class Stationery
{
    extension(Sheet sheet)
    {
        /// <summary>A sheet with a deckled, browned edge; its middle is clear enough for dark text.</summary>
        public void PaperSheet(SKRect area, SKColor? tint = null, float tear = 2.5f) =>
            sheet.Papered(Shapes.Box(area.Inset(tear + 1), 4).Roughened(tear, 22), tint);

        public void Papered(SKPath shape, SKColor? tint = null)
        {
            var (paper, area) = (tint ?? Paper, shape.Bounds);
            var stain = paper.Mix(Rgb(0x7A4A1C), 0.7f);
            sheet.Fill(shape, Ink.Down(area, paper.Lighter(0.2f), paper, paper.Mix(stain, 0.14f)));
            sheet.Mottle(shape, stain.Fade(0.1f), 70);
            sheet.Streak(shape, stain.Fade(0.07f), 16, 3);
            sheet.InnerShadow(shape, stain.Fade(0.75f), Math.Min(9, area.Shorter * 0.07f));
            sheet.Stroke(shape, Sepia.Fade(0.7f), 1.5f);
        }

        /// <summary>Paper between two rollers: at the left and right, or at the top and bottom when it hangs.</summary>
        public void Scroll(SKRect area, bool hanging = false, SKColor? tint = null)
        {
            var roller = Math.Clamp(area.Shorter * 0.13f, 10, 34);
            sheet.PaperSheet(hanging ? area.Inset(roller * 0.8f, roller / 2) : area.Inset(roller / 2, roller * 0.8f), tint, 1.2f);
            SKRect[] rods = hanging
                ? [area with { Bottom = area.Top + roller }, area with { Top = area.Bottom - roller }]
                : [area with { Right = area.Left + roller }, area with { Left = area.Right - roller }];
            foreach (var rod in rods)
            {
                var (axle, roll) = (roller * 0.2f, roller * 0.7f);
                sheet.Solid(Shapes.Box(hanging ? rod.Inset(2, axle) : rod.Inset(axle, 2), axle), Material.Gold, axle, 1);
                sheet.Solid(Shapes.Box(hanging ? rod.Inset(roll, 2) : rod.Inset(2, roll), 3), Material.RedLacquer, roller * 0.4f, 1);
            }
        }

        /// <summary>Any shape in dyed cloth that falls in soft folds.</summary>
        public void Draped(SKPath shape, SKColor colour)
        {
            var area = shape.Bounds;
            sheet.Fill(shape, Ink.Down(area, colour, colour, colour.Darker(0.4f)));
            sheet.Streak(shape, colour.Darker(0.7f).Fade(0.5f), Math.Clamp(area.Width / 4, 14, 70), area.Height * 1.6f);
            sheet.Streak(shape, colour.Lighter(0.25f).Fade(0.2f), Math.Clamp(area.Width / 6, 10, 50), area.Height * 1.2f);
            sheet.InnerShadow(shape, Black.Fade(0.6f), Math.Min(8, area.Shorter * 0.05f));
            sheet.Stroke(shape, colour.Darker(0.8f), 2);
        }

        /// <summary>A swallow-tailed banner that hangs from a rod, with a gilt hem.</summary>
        public void Banner(SKRect area, SKColor colour)
        {
            var rod = Math.Max(5, area.Width * 0.055f);
            var cloth = area.Inset(rod * 1.3f, rod * 0.6f);
            var notch = Math.Min(cloth.Width * 0.32f, cloth.Height * 0.2f);
            sheet.Draped(Swallowtail(cloth).Roughened(rod * 0.14f, 60), colour);
            sheet.Gild(Swallowtail(cloth.Inset(rod * 0.8f, rod * 1.7f)), Math.Max(1.5f, rod * 0.2f));
            var bar = SKRect.Create(area.Left + rod, area.Top + rod * 0.4f, area.Width - rod * 2, rod);
            sheet.Solid(Shapes.Box(bar), Material.DarkWood, rod / 2, 1);
            sheet.Stud(bar.At(0, 0.5f), rod * 0.75f);
            sheet.Stud(bar.At(1, 0.5f), rod * 0.75f);

            SKPath Swallowtail(SKRect box) =>
                Shapes.Polygon(box.At(0, 0), box.At(1, 0), box.At(1, 1), box.At(0.5f, 1).Moved(0, -notch), box.At(0, 1));
        }

        /// <summary>A level ribbon, forked at the right end and, unless it is <paramref name="pinned"/>, at the left too.</summary>
        public void Ribbon(SKRect area, SKColor colour, bool pinned = false)
        {
            var fork = area.Height * 0.28f;
            var shape = Shapes.Polygon(
                area.At(0, 0), area.At(1, 0), area.At(1, 0.5f).Moved(-fork, 0), area.At(1, 1), area.At(0, 1),
                area.At(0, 0.5f).Moved(pinned ? 0 : fork, 0));
            sheet.Lacquered(shape, colour);
            using var scope = sheet.Clip(shape);
            sheet.Gild(Shapes.Box(area.Inset(-4, Math.Clamp(area.Height * 0.08f, 3, 7))), 1.6f);
        }

        /// <summary>A round wax seal, pressed with a kanji if one is given.</summary>
        public void Seal(SKPoint centre, float radius, string kanji = "", SKColor? colour = null)
        {
            var wax = Material.Hide(colour ?? Vermilion.Darker(0.12f)) with { Gloss = 0.45f, Wear = 0.25f };
            var face = Shapes.Disc(centre, radius * 0.66f);
            sheet.Solid(Shapes.Disc(centre, radius * 0.86f).Roughened(radius * 0.05f, radius * 0.55f), wax, radius * 0.16f);
            sheet.Fill(face, wax.Tone(0.4f));
            sheet.InnerShadow(face, wax.Dark, radius * 0.05f, radius * 0.03f, radius * 0.05f);
            sheet.Kanji(kanji, centre.Around(radius * 0.47f), PaleGilt);
        }

        /// <summary>The square red stamp with which a print is signed.</summary>
        public void Stamp(SKRect area, string kanji)
        {
            sheet.Print(Shapes.Box(area, area.Shorter * 0.1f).Roughened(area.Shorter * 0.02f, area.Shorter * 0.2f), Vermilion);
            sheet.Kanji(kanji, area.Inset(area.Shorter * 0.12f), Bone);
        }

        /// <summary>A lacquer disc in a metal ring: the ground for an emblem or a round button.</summary>
        public void Medallion(SKPoint centre, float radius, SKColor? colour = null, Material? ring = null)
        {
            var (face, width) = (colour ?? Charcoal, Math.Max(3, radius * 0.1f));
            var disc = Shapes.Disc(centre, radius - width / 2 - 2);
            sheet.Fill(disc, Ink.Radial(centre.Moved(0, -radius * 0.3f), radius * 1.3f, face.Lighter(0.1f), face, face.Darker(0.65f)));
            sheet.InnerShadow(disc, Black.Fade(0.7f), width, dy: width * 0.7f);
            sheet.Stroke(disc, Sumi, width + 3);
            sheet.Emboss(disc.Widened(width), ring ?? Material.Gold, width / 2);
        }

        /// <summary>A nail head, a bead or a round jewel.</summary>
        public void Stud(SKPoint centre, float radius, Material? material = null) =>
            sheet.Solid(Shapes.Disc(centre, radius), material ?? Material.Gold, radius * 0.8f, Math.Max(0.8f, radius * 0.1f));
    }
}
