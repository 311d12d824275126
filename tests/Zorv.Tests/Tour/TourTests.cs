/*
 * Runs the tour as a separate program and judges it by its exit code and the tour.json it leaves
 * in its folder. One test expects success over all stops; the other withholds a sprite from one
 * stop and expects failure.
 */
using SkiaSharp;
using Zorv.Art;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class TourTests
{
    [Fact]
    public void Every_stop_is_reached_without_a_problem()
    {
        // The pictures stay, to be looked at after a run.
        string folder = Path.Combine(ArtFolders.Output, "..", "tour");

        var tour = Tool.Run(Tool.Own("Zorv.Tour", folder));

        Assert.True(tour.ExitCode == 0, tour.Output + tour.Errors);
        var visits = Visit.Read(Path.Combine(folder, "tour.json"));
        Assert.Equal(Stops.Everywhere.Select(stop => stop.Name), visits.Select(visit => visit.Name));
        Assert.All(visits, visit => Assert.Equal(new(786, 1702), SKBitmap.DecodeBounds(Path.Combine(folder, visit.Image)).Size));
    }

    [Fact]
    public void The_tour_fails_when_a_needed_picture_is_taken_away()
    {
        using var folder = new TempFolder();

        // Two jobs for one stop force the route through worker processes, so the arguments must
        // reach those too.
        var tour = Tool.Run(Tool.Own("Zorv.Tour", folder.Path, "core/entered", "--without", "Scena/targa", "--jobs", "2"));

        Assert.Equal(1, tour.ExitCode);
        Assert.Contains("missing sprite \"Scena/targa\"", Assert.Single(Visit.Read(folder["tour.json"])).Problems);
    }
}
