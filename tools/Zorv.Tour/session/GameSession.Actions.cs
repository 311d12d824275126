namespace Zorv.Tour;

// What a player does, through the real hit testing. A target is a node's name ("Chiudi", or "Finestra/Chiudi" for one somewhere below
// another) or else a text on the screen, in Italian whatever the language. Of several that can be reached the first is taken, or the
// one at `index`, or the one closest to the target `near`. It is scrolled into view first.
sealed partial class GameSession
{
    const int DragMoves = 10;

    InputRouter Input => Stage.Input;

    public GameSession Tap(string target, int index = 0, string? near = null) => Press(Aim(target, index, near, Sight.TakesTaps), 0);

    public GameSession Tap(Node node) => Press(Aim(node), 0);

    /// <summary>At a point in page units, from the top-left corner.</summary>
    public GameSession TapAt(float x, float y) => Press(Player.OnPage(x, y), 0);

    /// <summary>
    /// A double click: the second tap comes <paramref name="gap"/> seconds after the first, at the same point. The game runs its
    /// frames between them, so replies that are not kept back have come and been drawn.
    /// </summary>
    public GameSession DoubleTap(string target, float gap = .2f)
    {
        var point = Aim(target, 0, null, Sight.TakesTaps);
        return QuickTaps(point, gap, () => point);
    }

    /// <summary>Two taps as quick as a double click's, on two targets: the second is aimed at what is shown by then.</summary>
    public GameSession QuickTaps(string first, string then, float gap = .2f) =>
        QuickTaps(Aim(first, 0, null, Sight.TakesTaps), gap, () => Aim(then, 0, null, Sight.TakesTaps));

    public GameSession Hold(string target, float seconds = .7f, int index = 0) => Press(Aim(target, index, null, Sight.TakesTaps), seconds);

    /// <summary>Replaces the content of a field, which is found by its name or its placeholder. The field keeps the focus.</summary>
    public GameSession Type(string field, string text, int index = 0)
    {
        Press(Aim(field, index, null, hit => hit.GetInParents<TextField>() is not null), 0);
        if (Input.Focused is null)
            throw Failure($"The field \"{field}\" did not take the focus.");
        Input.Edit(EditKey.SelectAll);
        Input.Type(text);
        return Settle();
    }

    /// <summary>A key in the focused field: Enter submits it, Escape leaves it.</summary>
    public GameSession Key(EditKey key)
    {
        Input.Edit(key);
        return Settle();
    }

    /// <param name="holdSeconds">How long the pointer rests before it moves.</param>
    public GameSession Drag(string from, string to, float holdSeconds = 0) => Drag(Find(from), Find(to), holdSeconds);

    public GameSession Drag(Node from, Node to, float holdSeconds = 0) => Move(Aim(from), to.WorldRect.Center, holdSeconds);

    /// <summary>Drags between two points in page units, from the top-left corner.</summary>
    public GameSession Swipe(float fromX, float fromY, float toX, float toY) =>
        Move(Player.OnPage(fromX, fromY), Player.OnPage(toX, toY), 0);

    public GameSession ScrollTo(string target)
    {
        Scrolling.Reveal(Find(target));
        return Settle();
    }

    /// <summary>Scrolls the open window's list, or else the page, to its end.</summary>
    public GameSession ScrollToEnd()
    {
        var views = (HasWindow ? Main.finestre : Main.pagine).GetAllInChildren<ScrollView>();
        (views.Find(view => view.Vertical) ?? throw Failure("Nothing here scrolls.")).VerticalShare = 0;
        return Settle();
    }

    /// <summary>Closes the open window, or else taps the page's back button.</summary>
    public GameSession Back() =>
        !HasWindow ? Tap("Tab_Indietro") : Main.finestre.FindDeep("Chiudi", includeInactive: false) is { } close ? Tap(close) : Tap("Velo");

    /// <summary>Runs a method of the main object by name, for a screen that no control leads to.</summary>
    public GameSession Open(string method, params object?[] arguments) => Do(ZorvProva.TrovaCon(method, arguments)
        ?? throw new SessionException($"The game has no method {method} that takes ({string.Join(", ", arguments)})."));

    public GameSession Do(Action<ZorvGioco> action)
    {
        action(Main);
        return Settle();
    }

    /// <summary>Makes the game fetch its hero and backpack again.</summary>
    public GameSession Refresh() => Do(game => game.Aggiorna());

    GameSession Press(Vector2 point, float holdSeconds)
    {
        Input.Press(point);
        Step().Wait(holdSeconds);
        Input.Release(point);
        return Settle();
    }

    GameSession QuickTaps(Vector2 first, float gap, Func<Vector2> second)
    {
        Input.Press(first);
        Input.Release(first);
        Wait(gap);
        return Press(second(), 0);
    }

    GameSession Move(Vector2 from, Vector2 to, float holdSeconds)
    {
        Input.Press(from);
        Wait(holdSeconds);
        for (int i = 1; i <= DragMoves; i++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)i / DragMoves));
            Step();
        }

        // Coming to rest first keeps a list from being flung on.
        Step();
        Input.Release(to);
        return Settle();
    }

    Vector2 Aim(Node node) => Look().Aim(node, _ => true) ?? throw Failure($"{Look().Obstacle(node)}.");

    Vector2 Aim(string target, int index, string? near, Predicate<Node> responds)
    {
        var sight = Look();
        var matches = sight.Matching(target).ToList();
        var anchor = near is null ? default : Find(near).WorldRect.Center;
        var ordered = near is null ? matches : [.. matches.OrderBy(node => RowDistance(node.WorldRect.Center, anchor))];
        foreach (var point in ordered.Select(node => sight.Aim(node, responds)).OfType<Vector2>().Distinct().Skip(index))
            return point;
        string obstacles = string.Join("; ", matches.Take(3).Select(sight.Obstacle));
        throw Failure(matches.Count == 0
            ? $"Nothing on the screen is named or says \"{target}\"."
            : $"\"{target}\"{(index > 0 ? $" number {index}" : "")} cannot be reached: {obstacles}.");
    }

    /// <summary>What lies in the same row counts as closer than what lies in the same column.</summary>
    static float RowDistance(Vector2 a, Vector2 b) => ((a - b) * new Vector2(.3f, 1)).Length();
}
