namespace Zorv.Tour;

// What the player sees.
sealed partial class GameSession
{
    /// <summary>The texts in drawing order: those scrolled out of view too, but none behind a page, the launcher or a window.</summary>
    public IReadOnlyList<string> Texts => [.. Look().LabelsInFront().Select(Sight.TextOf)];

    public string? Toast => Main.Node.Find("Avviso") is { } plate ? TextBelow(plate) : null;

    /// <summary>The title that the open page was given, in Italian; absent on the home screen.</summary>
    public string? PageTitle => Main.pagine.ChildCount > 0 ? Main.ultimoTitolo : null;

    public bool HasWindow => Main.finestre.ChildCount > 0;

    public string? WindowTitle => Main.finestre.FindDeep("Titolo", includeInactive: false) is { } title ? TextBelow(title) : null;

    /// <summary>Whether one of <see cref="Texts"/> contains this, in any letter case.</summary>
    public bool Shows(string text) => Texts.Any(shown => Sight.Contains(shown, text));

    /// <summary>Fails unless all these texts are shown.</summary>
    public GameSession Expect(params string[] texts) =>
        texts.FirstOrDefault(text => !Shows(text)) is { } absent ? throw Failure($"\"{absent}\" is not shown.") : this;

    /// <summary>
    /// Drags the text up, as a player reads on, until it moves no further, and fails unless its last line is then in sight
    /// within all that cuts it.
    /// </summary>
    public GameSession ExpectEndInSight(string target)
    {
        const int MostDrags = 200;
        var label = Find(target).Get<Label>() ?? throw Failure($"\"{target}\" is not a text.");
        for (int drag = 0; drag < MostDrags && !EndInSight(label) && label.Node.GetInParents<ScrollView>() is { Content: { } content }; drag++)
        {
            var (area, before) = (Overruns.Frame(label.Node, Main.Node.Root.WorldRect), content.Position);
            Move(new(area.Center.X, area.Y + area.Height / 5), new(area.Center.X, area.YMax - area.Height / 5), 0);
            Settle();
            if (content.Position == before)
                break;
        }
        return EndInSight(label) ? this : throw Failure($"The end of \"{target}\" stays out of sight however far it is dragged.");
    }

    /// <summary>Whether the label's last line lies within all that cuts it. The screen's y runs upwards, so that line is the lowest.</summary>
    bool EndInSight(Label label)
    {
        var frame = Overruns.Frame(label.Node, Main.Node.Root.WorldRect);
        float line = label.DrawnSize * label.Node.WorldScale.Y, slack = Label.OverflowTolerance * label.Node.WorldScale.Y;
        return Overruns.Letters(label) is { } letters && letters.Y >= frame.Y - slack && letters.Y + line <= frame.YMax + slack;
    }

    /// <summary>Whether an active node has that name or text.</summary>
    public bool Has(string target) => Look().Matching(target).Any();

    /// <summary>The active nodes of that name, or else the labels with that text. Those in front come first.</summary>
    public IReadOnlyList<Node> FindAll(string target) => Look().Best(target);

    public Node Find(string target) =>
        FindAll(target) is [var first, ..] ? first : throw Failure($"Nothing is named or says \"{target}\".");

    /// <summary>All the text on and below a node, joined by spaces.</summary>
    public string TextOf(string target) => TextBelow(Find(target));

    static string TextBelow(Node node) =>
        string.Join(' ', node.GetAllInChildren<Label>().Select(Sight.TextOf).Where(text => text.Length > 0));

    Sight Look() => new(Main);

    SessionException Failure(string what)
    {
        var sight = Look();
        var buttons = Stage.Root.GetAllInChildren<Button>().Select(button => button.Node).Where(sight.IsInFront).Select(node => node.Name);
        return new($"""
            {what}
              page: {PageTitle ?? "none"}; window: {WindowTitle ?? (HasWindow ? "untitled" : "none")}; toast: {Toast ?? "none"}
              texts: {Brief(Texts)}
              buttons: {Brief(buttons)}
              requests: {Brief(Requests.TakeLast(8))}
            """);

        static string Brief(IEnumerable<string> items) => string.Join(" | ", items.Distinct().Take(60)).ReplaceLineEndings(" ");
    }
}
