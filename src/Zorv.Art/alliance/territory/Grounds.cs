/*
 * Paints a hillside on which buildings can be placed afterwards. Paint works from far to near: sky
 * and mountains, the folds of the slope, paths, terraces, then woods, and it ends with a vignette
 * and grain over the whole. The plots steer the later steps: Paths joins them, Terrace levels the
 * ground under each, and Woods keeps trees off both. The compounds themselves are not drawn here;
 * callers add them later.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;

namespace Zorv.Art;

/// <summary>Where a compound stands on a map.</summary>
readonly record struct Plot(string Kind, SKPoint Foot, float Width)
{
    /// <summary>
    /// For a width of 200 this is 216 wide and reaches from 46 above the foot to 22 below it, so
    /// the ground shows on both sides of the building. Woods uses the same rectangle to keep trees
    /// away.
    /// </summary>
    public SKRect Terrace => Foot.Moved(0, -Width * 0.06f).Around(Width * 0.54f, Width * 0.17f);
}

/// <summary>A hillside seen from above, as on a painted screen: terraces for the plots, the paths between them, woods and mist.</summary>
sealed record Grounds(Mood Mood, SKColor Meadow, SKColor Earth, params Motif[] Trees)
{
    /// <summary>
    /// Art.Trees has to be written out because the record's own Trees hides the class of that name.
    /// Cedar is listed twice so that it comes up more often when Woods picks from the entries.
    /// </summary>
    public static Grounds Human { get; } =
        new(Mood.Dusk, Rgb(0x5C6A3A), Rgb(0xB89868), Art.Trees.Pine, Art.Trees.Cedar, Art.Trees.Cedar, Art.Trees.Maple, Art.Trees.Cherry);

    public static Grounds Necromancer { get; } =
        new(Mood.Spectral, Rgb(0x35405A), Rgb(0x7A708C), Art.Trees.Dead, Art.Trees.Cedar, Art.Trees.Cedar, Ruins.Spire, Art.Trees.Dead);

    /// <param name="skyline">Where the hillside begins, as a share of the height.</param>
    public void Paint(Sheet sheet, IReadOnlyList<Plot> plots, float skyline)
    {
        sheet.Place(Mood, Stars(skyline / 2), Moon(0.43f, skyline * 0.36f, 0.035f), Mountains(skyline * 0.85f, skyline * 0.6f),
            Mountains(skyline * 1.05f, skyline * 0.4f), Hills(1), Hills(1.1f));
        Slopes(sheet, skyline);
        // Kept as a list because the paths are used twice, for drawing and for the clearing in
        // Woods. A plot with none more than 20 pixels below it leads to a point 60 to the right
        // and 500 down, so each plot yields one path.
        var paths = Paths(plots).ToList();
        foreach (var path in paths)
        {
            sheet.Stroke(path, Sumi.Fade(0.25f), sheet.Height / 42, 3);
            sheet.Fill(path.Widened(sheet.Height / 55).Roughened(2, 18), Earth.Mix(Meadow, 0.25f));
        }
        // Terraces follow the paths and cover their ends at the plots. Going by foot height lets a
        // lower terrace overlap one higher up the slope.
        foreach (var plot in plots.OrderBy(plot => plot.Foot.Y))
            Terrace(sheet, plot);
        // The clearing is wider than the path itself: on a sheet 1050 high the path is widened by
        // 19 and the clearing by about 48, so trunks do not stand right at its edge.
        Woods(sheet, plots, Shapes.Together(paths).Widened(sheet.Height / 22), skyline);
        sheet.Vignette(0.4f);
        sheet.Grain(0.05f);
    }

    void Slopes(Sheet sheet, float skyline)
    {
        const int Folds = 7;
        for (var i = 0; i < Folds; i++)
        {
            // Runs from 0 for the farthest fold to 1 for the nearest. With a skyline of 0.15 the
            // folds begin at 0.15, 0.275 and so on to 0.9, each covering the lower part of the one
            // before.
            var depth = i / (Folds - 1f);
            var top = float.Lerp(skyline, 0.9f, depth);
            // The box reaches past the sheet at the sides and below, so that of its roughened
            // outline only the top edge is seen.
            var slope = Shapes.Box(sheet.Part(-0.2f, top, 1.2f, 1.3f)).Roughened(sheet.Height / 26, sheet.Height / 3);
            var colour = Mood.Far.Mix(Meadow, 0.45f + 0.55f * MathF.Sqrt(depth)).Darker(0.25f * depth);
            sheet.Fill(slope, Ink.Down(sheet.Part(0, top - 0.03f, 1, top + 0.17f), colour.Lighter(0.08f), colour.Darker(0.28f)));
            sheet.Stroke(slope, Mood.Horizon.Fade(0.22f), 2);
        }
        sheet.Streak(Shapes.Box(sheet.Part(0, skyline + 0.04f, 1, 1)), Sumi.Fade(0.2f), 70, 14);
    }

    /// <summary>From each plot to the nearest one below it.</summary>
    static IEnumerable<SKPath> Paths(IReadOnlyList<Plot> plots) =>
        from plot in plots
        let below = plots.Where(other => other.Foot.Y > plot.Foot.Y + 20).Select(other => other.Foot)
            .DefaultIfEmpty(plot.Foot.Moved(60, 500))
        let goal = below.MinBy(foot => SKPoint.Distance(foot, plot.Foot))
        select Shapes.Curve(plot.Foot, new(float.Lerp(plot.Foot.X, goal.X, 0.1f), goal.Y), goal);

    void Terrace(Sheet sheet, Plot plot)
    {
        // One roughened outline serves every layer, so shadow, masonry and ground fit together.
        // For a width of 200 the masonry lies 10 pixels lower than the ground and the shadow 18,
        // which makes the terrace look raised.
        var (top, drop) = (Shapes.Oval(plot.Terrace).Roughened(plot.Width / 70, 40), plot.Width / 20);
        var stage = new Stage(sheet, Mood, 1) { Distance = 0.2f, Daylight = 0.8f };
        sheet.Fill(top.Moved(0, drop * 1.8f), Sumi.Fade(0.45f), drop / 2);
        stage.Stonework(top.Moved(0, drop), drop / 2);
        sheet.Fill(top, Ink.Down(plot.Terrace, Meadow.Mix(Earth, 0.3f), Earth));
        sheet.Mottle(top, Meadow.Darker(0.2f).Fade(0.55f), 26);
        sheet.Stroke(top, Sumi.Fade(0.5f), 1.5f);
    }

    void Woods(Sheet sheet, IReadOnlyList<Plot> plots, SKPath paths, float skyline)
    {
        // This counts attempts, not trees, since feet on a path or too near a terrace are dropped.
        // Sorting draws all the feet from the dice before the first height, so reordering these
        // calls changes the whole wood.
        const int Tries = 330;
        var feet = Enumerable.Range(0, Tries).Select(_ => sheet.Dice.Within(sheet.Part(0, skyline + 0.03f, 1, 1.04f)))
            .OrderBy(foot => foot.Y);
        foreach (var foot in feet)
        {
            var depth = foot.Y / sheet.Height;
            var height = sheet.Height * (0.04f + 0.05f * depth) * sheet.Dice.Range(0.8f, 1.2f);
            // The box stands on the foot and covers the lower four fifths of the tree's height.
            // Terraces are tested against it rather than the foot, because a tree rooted below a
            // terrace could still hide it.
            var crown = foot.Moved(0, -height * 0.4f).Around(height * 0.2f, height * 0.4f);
            if (!paths.Contains(foot.X, foot.Y) && !plots.Any(plot => plot.Terrace.IntersectsWith(crown)))
                sheet.Raise(sheet.Dice.Pick(Trees), foot, height, Mood, distance: 0.6f - 0.45f * depth);
        }
    }
}
