using Zorv.Tour;

namespace Zorv.Bench;

/// <summary>What one stop of the tour costs.</summary>
/// <param name="FloorMs">Measured beside each screen, so that the machine's mood cancels out of the ratios.</param>
/// <param name="ScrollingOverFloor">0 for a screen that does not scroll.</param>
/// <param name="OpenMs">The slowest reply on the way there, until its page is first seen, on a second visit; 0 without requests.</param>
/// <param name="FirstOpenMs">The same on the first visit, with code to compile and pictures to decode.</param>
sealed record ScreenCost(string Name, double FloorMs, double FrameOverFloor, double ScrollingOverFloor, double OpenMs, double FirstOpenMs)
{
    const float ScrollSpeed = 240;

    public static ScreenCost Of(Stop stop, FrameMeter meter)
    {
        double firstOpen;
        using (var rehearsal = new GameSession(stop.Setup))
            firstOpen = Reach(stop, rehearsal, meter);

        using var game = new GameSession(stop.Setup);
        double open = Reach(stop, game, meter);
        game.Stage.AwaitsPictures = true;
        double floor = meter.Floor(), frame = meter.Frame(game.Stage, () => game.Step(FrameMeter.FrameSeconds));
        var cost = new ScreenCost(stop.Name, Round(floor), Round(frame / floor), Round(Scrolling(game, meter) / floor), Round(open), Round(firstOpen));
        Console.WriteLine($"{cost.Name,-48} frame {cost.FrameOverFloor,5:0.0}x  scrolling {cost.ScrollingOverFloor,5:0.0}x  opens {open,4:0} ms");
        return cost;
    }

    public static Dictionary<string, double> Summarise(List<ScreenCost> screens) => new()
    {
        ["floorMs"] = FrameMeter.Median(screens.Select(screen => screen.FloorMs)),
        ["medianFrameOverFloor"] = FrameMeter.Median(screens.Select(screen => screen.FrameOverFloor)),
        ["worstFrameOverFloor"] = screens.Max(screen => screen.FrameOverFloor),
        ["worstScrollingOverFloor"] = screens.Max(screen => screen.ScrollingOverFloor),
        ["medianOpenMs"] = FrameMeter.Median(screens.Select(screen => screen.OpenMs).Where(ms => ms > 0)),
        ["worstOpenMs"] = screens.Max(screen => screen.OpenMs),
    };

    /// <returns>The slowest opening on the way.</returns>
    static double Reach(Stop stop, GameSession game, FrameMeter meter)
    {
        double slowest = 0, opening = 0;
        meter.Draw(game.Start().Stage);
        game.Stage.AwaitsPictures = false;
        game.Stepped += Note;
        stop.Reach(game);
        game.Stepped -= Note;
        return slowest;

        // A page that fades in from nothing is first seen in the frame after the one that builds it.
        void Note(TimeSpan work, bool replies)
        {
            double frame = work.TotalMilliseconds + (game.Stage.NeedsDrawing ? FrameMeter.Time(() => meter.Draw(game.Stage)) : 0);
            if (replies || opening > 0)
                slowest = Math.Max(slowest, opening + frame);
            opening = replies && game.Main.pagine.Get<AlphaGroup>() is { Alpha: 0 } ? frame : 0;
        }
    }

    static double Scrolling(GameSession game, FrameMeter meter)
    {
        var view = game.Stage.Root.GetAllInChildren<ScrollView>().FindLast(v => v.Content?.Height > v.Viewport.Height + 100);
        if (view is null)
            return 0;
        float direction = view.VerticalShare > .5f ? 1 : -1;
        return meter.Frame(game.Stage, () =>
        {
            view.Velocity = new(0, direction * ScrollSpeed);
            game.Step(FrameMeter.FrameSeconds);
        });
    }

    static double Round(double value) => Math.Round(value, 2);
}
