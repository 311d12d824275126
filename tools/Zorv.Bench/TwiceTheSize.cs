using Zorv.Tour;

namespace Zorv.Bench;

/// <summary>
/// The screens that players look at most, in a window of twice the page's size in pixels: what they cost should follow what
/// changes on them, and not the window.
/// </summary>
static class TwiceTheSize
{
    const float Scale = 2;

    static readonly (string Stop, string Figure)[] Screens =
    [
        ("core/launcher", "launcher"),
        ("home/hero", "home"),
        ("world/pantheon-daily-reward", "dailyReward"),
    ];

    /// <param name="liveFloor">The floor's cores in the page-sized window, measured in the same run.</param>
    public static void AddTo(Dictionary<string, double> figures, List<ScreenCost> measured, double liveFloor)
    {
        var wanted = Screens.Where(screen => measured.Any(cost => cost.Name == screen.Stop)).ToList();
        if (wanted.Count == 0)
            return;
        using var meter = new FrameMeter(Scale);
        figures["floorLiveCpuAt2xOverFloor"] = meter.LiveFloorCores() / liveFloor;
        foreach (var (stop, figure) in wanted)
        {
            double live = ScreenCost.LiveCores(Stops.Playable.Single(s => s.Name == stop), meter, Scale) / liveFloor;
            Console.WriteLine($"{stop,-44} live at twice the size {live,4:0.0}x");
            figures[$"{figure}LiveCpuAt2xOverFloor"] = live;
        }
    }
}
