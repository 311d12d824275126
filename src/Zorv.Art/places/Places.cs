namespace Zorv.Art;

/// <summary>
/// A step of a place's recipe. One with a <paramref name="Level"/>, the y of its land or floor, begins a new plane, nearer and
/// so darker than the one before; the others are painted at the distance of the last plane.
/// </summary>
readonly record struct Step(Layer Paint, float? Level = null);

/// <summary>
/// Landscapes and interiors from a mood and a list of steps, back to front: see <see cref="Skies"/>, <see cref="Lands"/>,
/// <see cref="Rooms"/> and <see cref="Staging"/>. An x is a fraction of the picture's width; a y or a size, of its height.
/// </summary>
static class Places
{
    public const int PageWidth = 786;
    public const int PageHeight = 1702;

    /// <summary>A background for a whole page, dimmed towards the bottom where the text lies.</summary>
    public static Picture Page(string path, Mood mood, params Step[] steps) =>
        Picture(path, PageWidth, PageHeight, mood, [.. steps, Staging.Dim(0.5f, 0.5f)]);

    public static Picture Picture(string path, int width, int height, Mood mood, params Step[] steps) =>
        new(path, width, height, sheet => sheet.Place(mood, steps)) { Format = Format.Jpeg };

    extension(Sheet sheet)
    {
        /// <summary>Fills the sheet. The sky is brightest just above the highest land.</summary>
        public void Place(Mood mood, params Step[] steps)
        {
            var stage = new Stage(sheet, mood, steps.Count(step => step.Level != null));
            Skies.Wash(stage, steps.Min(step => step.Level) ?? 0.5f);
            foreach (var step in steps)
            {
                if (step.Level != null)
                    stage.Advance();
                step.Paint(stage);
            }
            sheet.Vignette(0.45f);
            sheet.Grain(0.07f);
            sheet.Depth?.Blur(sheet.Height / 160);
        }

        /// <summary>Draws a building, tree or prop with its foot on a point of the sheet, as maps and hubs need.</summary>
        public void Raise(Motif motif, SKPoint foot, float height, Mood mood, float distance = 0.1f)
        {
            sheet.Smudge(foot.Around(height * 0.55f, height * 0.07f), Palette.Sumi.Fade(0.5f));
            new Stage(sheet, mood, 1) { Distance = distance, Daylight = 0.85f }.Draw(motif, foot, height);
        }
    }
}
