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
