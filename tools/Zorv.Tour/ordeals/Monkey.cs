/*
 * Performs random taps, drags, typing and waits on a running game, and can look for the way back
 * to the home screen. Act does one action and then runs a few frames, while GoHome settles the
 * game before each look. Both aim mostly at nodes from Reachable, which keeps those that a tap at
 * their centre would really hit. The choices come from the dice passed in, so an added or
 * reordered draw changes what a seed replays.
 */
namespace Zorv.Tour;

/// <summary>Hands without a plan. They prefer real controls, since a blind tap seldom gets anywhere.</summary>
sealed class Monkey(GameSession game, Random dice)
{
    /// <summary>
    /// Damage puts these into replies as well. Among them are a number too large for a long, markup
    /// left open and a text of 300 characters.
    /// </summary>
    public static readonly string[] AwkwardTexts =
    [
        "", " ", "0", "-1", "99999999999999999999", "{n} {nome} {0}", "<color=#ff0000>rosso", "</color><b>", "a\nb\n\nc",
        "'; DROP TABLE --",
        "../../etc", "@", "x@m:oni:99", "😀 שלום", new('W', 300),
    ];

    static readonly string[] PlainTexts = ["Zaira", "Kaito", "Aurelia", "LUPI", "spada", "1", "250", "5000", "ciao a tutti"];
    /// <summary>
    /// The order is the priority: with both "Chiudi" and "Nav_Eroe" in reach, GoHome taps "Chiudi".
    /// </summary>
    static readonly string[] WaysOut = ["No", "Chiudi", "Velo", "Cassetto_Velo", "Nav_Eroe", "Tab_Indietro"];

    InputRouter Input => game.Stage.Input;

    bool IsHome => game.PageTitle is null && !game.HasWindow && !game.Main.Nodo("Cassetto")!.ActiveInTree;

    public void Act()
    {
        switch (dice.Next(100))
        {
            case < 66: TapAControl(); break;
            case < 70: DoubleTapAControl(); break;
            case < 78: Type(); break;
            case < 84: Drag(Pick(Reachable<IDragHandler>())?.WorldRect.Center ?? Anywhere(), Anywhere()); break;
            case < 91: Input.Turn(Anywhere(), new(0, dice.Next(-12, 6))); break;
            case < 97: Tap(Anywhere(), holdFrames: dice.Next(2) * 12); break;
            // The exponent runs from 1 to 5, which spreads the steps evenly over the magnitudes
            // from 10 to 100000: a draw of .5 gives 1000.
            default: game.Step(MathF.Pow(10, 1 + 4 * dice.NextSingle())); break;
        }

        // Often the next action comes before the reply to this one has been drawn.
        for (int frames = dice.Next(1, 8); frames > 0; frames--)
            game.Step();
    }

    /// <returns>Whether taps led back to the home screen, or to the windows of a player who has no hero.</returns>
    public bool GoHome()
    {
        for (int tries = 0; tries < 20; tries++)
        {
            game.Settle();
            var controls = Reachable<IClickHandler>();
            // Without a hero there is no home screen to reach, so having anything to tap is
            // enough.
            if (IsHome || (game.Main.pg is null && controls.Count > 0))
                return true;
            var wayOut = WaysOut.Select(name => controls.Find(node => node.Name == name)).FirstOrDefault(node => node is not null);
            // Every fourth try passes over the known way out, which breaks a circle if that one
            // keeps leading back to the same place.
            Tap((tries % 4 == 3 ? null : wayOut)?.WorldRect.Center ?? Pick(controls)?.WorldRect.Center ?? Anywhere());
        }
        return false;
    }

    void TapAControl()
    {
        if (AControl() is { } control)
            Tap(control.WorldRect.Center);
    }

    /// <summary>Both taps come before any reply. What they post goes to the kingdom once, however often the game is told to.</summary>
    void DoubleTapAControl()
    {
        if (AControl() is not { } control)
            return;
        // Posts still under way from earlier actions would otherwise be counted with those of the
        // two taps.
        game.AwaitReplies();
        int before = game.Wire.Calls.Count;
        Tap(control.WorldRect.Center);
        Tap(control.WorldRect.Center);
        game.AwaitReplies();

        var posts = game.Wire.Calls.Skip(before).Where(call => call.Name.StartsWith("POST ", StringComparison.Ordinal));
        // Name and body together identify a post, so two taps that post different things are no
        // problem.
        foreach (var twice in posts.CountBy(call => $"{call.Name} {ZorvJson.Scrivi(call.Body as OggettoJson)}").Where(post => post.Value > 1))
            game.Problems.Add($"sent twice: {twice.Key}, after a double tap on {control.Path}");
    }

    /// <summary>The header and the bar are always there, and would take most of the taps.</summary>
    Node? AControl()
    {
        var controls = Reachable<IClickHandler>();
        var inner = controls.FindAll(node => node.IsWithin(game.Main.pagine) || node.IsWithin(game.Main.finestre));
        var menu = IsHome && dice.Next(2) == 0 ? controls.Find(node => node.Name == "Btn_Menu") : null;
        // Seven times in eight the choice is kept to pages and windows, if they offer a control at
        // all.
        return menu ?? Pick(inner.Count > 0 && dice.Next(8) > 0 ? inner : controls);
    }

    void Type()
    {
        if (Pick(Reachable<TextField>()) is not { } field)
            return;
        Tap(field.WorldRect.Center);
        Input.Edit(EditKey.SelectAll);
        Input.Type(Pick(dice.Next(2) == 0 ? PlainTexts : AwkwardTexts)!);
        // The random key may alter the text just typed, submit it or leave the field.
        Input.Edit(dice.GetItems(Enum.GetValues<EditKey>(), 1)[0], select: dice.Next(2) == 0, byWord: dice.Next(2) == 0);
    }

    void Tap(Vector2 point, int holdFrames = 0)
    {
        Input.Press(point);
        for (; holdFrames > 0; holdFrames--)
            game.Step();
        Input.Release(point);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        Input.Move(Vector2.Lerp(from, to, .5f));
        // Only one frame runs before the release, without the rest at the end that
        // GameSession.Move gives a list.
        game.Step();
        Input.Release(to);
    }

    /// <summary>
    /// A button behind a window's veil is left out, because the node found at its centre belongs to
    /// the veil. Testing the centre is enough, since that is where the callers aim.
    /// </summary>
    List<Node> Reachable<T>() where T : class => game.Stage.Root.Tree(includeInactive: false)
        .FindAll(node => node.Get<T>() is not null && Events.Handler<T>(InputRouter.NodeAt(node.WorldRect.Center)) == node);

    Vector2 Anywhere() => game.Stage.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    T? Pick<T>(IReadOnlyList<T> items) where T : class => items.Count == 0 ? null : items[dice.Next(items.Count)];
}
