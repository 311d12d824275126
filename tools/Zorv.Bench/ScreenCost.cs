using Zorv.Tour;

namespace Zorv.Bench;

/// <summary>What one stop of the tour costs.</summary>
/// <param name="FloorMs">Measured beside each screen, so that the machine's mood cancels out of the ratios.</param>
/// <param name="ScrollingOverFloor">0 for a screen that does not scroll.</param>
/// <param name="OpenMs">From the reply to the first frame of the page that it builds, on a second visit; 0 without one.</param>
/// <param name="VisibleMs">With the next frame too for a page that fades in from nothing, since only that one draws it.</param>
/// <param name="FirstVisitMs">Like <paramref name="VisibleMs"/>, with code still to compile and pictures to decode.</param>
/// <param name="LiveCpuOverFloor">The cores that it keeps busy in real time, over those of the floor: see <see cref="FrameMeter.LiveCores"/>.</param>
sealed record ScreenCost(
    string Name, double FloorMs, double FrameOverFloor, double ScrollingOverFloor, double OpenMs, double VisibleMs, double FirstVisitMs,
    double LiveCpuOverFloor)
{
    const float ScrollSpeed = 240;

    public static ScreenCost Of(Stop stop, FrameMeter meter)
    {
        double firstVisit;
        using (var rehearsal = new GameSession(stop.Setup))
            firstVisit = Reach(stop, rehearsal, meter).Visible;

        using var game = new GameSession(stop.Setup);
        var (open, visible) = Reach(stop, game, meter);
        game.Stage.AwaitsPictures = true;
        double floor = meter.Floor(), frame = meter.Frame(game.Stage, () => game.Step(FrameMeter.FrameSeconds));
        double live = Live(game, meter) / meter.RecentLiveFloorCores();
        double scrolling = Scrolling(game, meter);
        Console.WriteLine(
            $"{stop.Name,-44} frame {frame / floor,4:0.0}x  scrolling {scrolling / floor,4:0.0}x  live {live,4:0.0}x  opens {open,3:0} ms");
        return new(stop.Name, Round(floor), Round(frame / floor), Round(scrolling / floor), Round(open), Round(visible), Round(firstVisit),
            Round(live));
    }

    /// <summary>The cores that a stop keeps busy in real time in a meter's window, however large that is.</summary>
    public static double LiveCores(Stop stop, FrameMeter meter, float scale)
    {
        using var game = new GameSession(stop.Setup);
        Reach(stop, game, meter);
        game.Stage.ScaleFactor = scale;
        return Live(game, meter);
    }

    public static Dictionary<string, double> Summarise(List<ScreenCost> screens) => new()
    {
        ["floorMs"] = FrameMeter.Median(screens.Select(screen => screen.FloorMs)),
        ["medianFrameOverFloor"] = FrameMeter.Median(screens.Select(screen => screen.FrameOverFloor)),
        ["worstFrameOverFloor"] = screens.Max(screen => screen.FrameOverFloor),
        ["medianLiveCpuOverFloor"] = FrameMeter.Median(screens.Select(screen => screen.LiveCpuOverFloor)),
        ["worstLiveCpuOverFloor"] = screens.Max(screen => screen.LiveCpuOverFloor),
        ["worstScrollingOverFloor"] = screens.Max(screen => screen.ScrollingOverFloor),
        ["medianOpenMs"] = FrameMeter.Median(screens.Select(screen => screen.OpenMs).Where(ms => ms > 0)),
        ["worstOpenMs"] = screens.Max(screen => screen.OpenMs),
        ["medianVisibleMs"] = FrameMeter.Median(screens.Select(screen => screen.VisibleMs).Where(ms => ms > 0)),
        ["worstVisibleMs"] = screens.Max(screen => screen.VisibleMs),
    };

    /// <returns>The times of the last page or window that a reply built on the way.</returns>
    static (double Open, double Visible) Reach(Stop stop, GameSession game, FrameMeter meter)
    {
        double open = 0, visible = 0;
        bool fadingIn = false;
        meter.Draw(game.Start().Stage);
        var shown = Shown();
        game.Stepped += Note;
        stop.Reach(game);
        game.Stepped -= Note;
        return (open, visible);

        void Note(TimeSpan work, bool replies)
        {
            game.Stage.AwaitsPictures = false;
            double frame = work.TotalMilliseconds + (game.Stage.NeedsDrawing ? FrameMeter.Time(() => meter.Draw(game.Stage)) : 0);
            bool built = replies && Shown() != shown;
            (open, visible) = built ? (frame, frame) : (open, fadingIn ? visible + frame : visible);
            (shown, fadingIn) = (Shown(), built && game.Main.pagine.Get<AlphaGroup>() is { Alpha: 0 });
        }

        (Node? Page, Node? Window) Shown() => (game.Main.pagine.Children.FirstOrDefault(), game.Main.finestre.Children.FirstOrDefault());
    }

    static double Live(GameSession game, FrameMeter meter)
    {
        game.Stage.AwaitsPictures = true;
        return meter.LiveCores(game.Stage, () => game.Step(FrameMeter.FrameSeconds));
    }

    static double Scrolling(GameSession game, FrameMeter meter)
    {
        if (game.Stage.Root.GetAllInChildren<ScrollView>().FindLast(HasRoom) is not { } view)
            return 0;
        var towardsFarEnd = new Vector2(view.HorizontalShare > .5f ? 1 : -1, view.VerticalShare > .5f ? 1 : -1);
        return meter.Frame(game.Stage, () =>
        {
            view.Velocity = towardsFarEnd * ScrollSpeed;
            game.Step(FrameMeter.FrameSeconds);
        });
    }

    static bool HasRoom(ScrollView view) => view.Content is { } content
        && content.Rect.Size - view.Viewport.Rect.Size is var hidden
        && ((view.Vertical && hidden.Y > 100) || (view.Horizontal && hidden.X > 100));

    static double Round(double value) => Math.Round(value, 2);
}
