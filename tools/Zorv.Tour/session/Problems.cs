using System.IO.Enumeration;
using System.Text.RegularExpressions;
using Zorv.Art;
using Zorv.Server;

namespace Zorv.Tour;

/// <summary>Collects, during one session, all that the game would pass over in silence. Any of it fails the stop or the test.</summary>
sealed partial class Problems : IDisposable
{
    readonly Lock gate = new();
    readonly List<string> found = [];
    readonly List<string> tolerated = [];
    readonly List<string> logged = [];
    readonly LocalServer server;
    readonly IReadOnlyList<string> hidden;
    readonly Lazy<Regex> playersWrote;

    public Problems(LocalServer server, IReadOnlyList<string> hidden)
    {
        (this.server, this.hidden) = (server, hidden);
        playersWrote = new(() => server.Kingdom.Run(PlayersWrote));
        Diagnostics.HideAsset = IsHidden;
        Diagnostics.AssetMissed += OnAssetMissed;
        Diagnostics.GlyphMissed += OnGlyphMissed;
        Log.Written += OnLogged;
        server.Answered += OnAnswered;
    }

    /// <summary>Assets that are hidden like the setup's own, but whose absence stays a problem.</summary>
    public static IReadOnlyList<string> TakenAway { get; set; } = [];

    public IReadOnlyList<string> All
    {
        get
        {
            lock (gate)
                return found.FindAll(problem => !tolerated.Exists(problem.Contains));
        }
    }

    /// <summary>Every line of the log, whatever its level.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (gate)
                return [.. logged];
        }
    }

    /// <summary>For a test that provokes a problem: those that contain <paramref name="text"/> do not count.</summary>
    public void Tolerate(string text) => tolerated.Add(text);

    public void Add(string problem)
    {
        lock (gate)
        {
            if (!found.Contains(problem))
                found.Add(problem);
        }
    }

    public void Inspect(Label label)
    {
        // Measuring shapes the text, which is when a missing glyph shows.
        _ = label.DrawnSize;
        if (label.Editor is null && RawKey().Match(label.Text) is { Success: true } key)
            Add($"raw text key \"{key.Value}\" in {label.Node.Path}");
        if (Translated(label) is { } words)
            Add($"what a player wrote, \"{words}\", translated in {label.Node.Path}: \"{label.Text}\"");
    }

    /// <summary>A picture with Italian words painted in, shown in another language that it has a twin for.</summary>
    public void Inspect(Image image)
    {
        if (ZorvLingua.Lingua != "it" && image.Sprite?.Name is { } name && Twinned.Contains(name))
            Add($"the Italian lettering of \"{name}\" in {image.Node.Path}, which has a twin \"{name}_{ZorvLingua.Lingua}\"");
    }

    /// <summary>The names of the pictures that have an English twin, which is named after them.</summary>
    static readonly HashSet<string> Twinned = [.. Catalog.All.Entries
        .Select(entry => Path.GetFileName(entry.Recipe.Path))
        .Where(name => name.EndsWith("_en", StringComparison.Ordinal))
        .Select(name => name[..^"_en".Length])];

    /// <summary>
    /// A player's words in a text that the game made up or received, which came out without them. The interface's own texts are
    /// the interned constants of its code, and those may well share a word with a name.
    /// </summary>
    string? Translated(Label label)
    {
        if (label is not TestoUI { Dato: var given } || given == label.Text || ReferenceEquals(string.IsInterned(given), given))
            return null;
        var kept = playersWrote.Value.Matches(label.Text).Select(match => match.Value).ToHashSet();
        return playersWrote.Value.Matches(given).Select(match => match.Value)
            .FirstOrDefault(words => !kept.Contains(words) && !Shouted(given, words));
    }

    /// <summary>An interface phrase set in capitals, such as "IL DRAGO DI FUOCO", may hold a tag as one of its words.</summary>
    static bool Shouted(string given, string words) =>
        given == given.ToUpperInvariant() && given.Replace(words, "", StringComparison.Ordinal).Any(char.IsLetter);

    /// <summary>Names, tags and messages, each between non-letters.</summary>
    static Regex PlayersWrote(Kingdom kingdom)
    {
        var heroes = kingdom.All<Hero>().Select(hero => hero.Name);
        var alliances = kingdom.All<Alliance>().SelectMany(alliance => new[] { alliance.Name, alliance.Tag, alliance.Message });
        var letters = kingdom.All<Letter>().Where(letter => letter.SenderId != 0).SelectMany(letter => new[] { letter.Subject, letter.Text });
        var words = heroes.Concat(alliances).Concat(letters).Where(words => words.Length > 0).Distinct().OrderByDescending(w => w.Length);
        return new($@"(?<!\p{{L}})({string.Join("|", words.Select(Regex.Escape))})(?!\p{{L}})", RegexOptions.Compiled);
    }

    public void Dispose()
    {
        Diagnostics.HideAsset = null;
        Diagnostics.AssetMissed -= OnAssetMissed;
        Diagnostics.GlyphMissed -= OnGlyphMissed;
        Log.Written -= OnLogged;
        server.Answered -= OnAnswered;
    }

    /// <summary>A word such as err_oro that is no part of an address, or a placeholder that nothing filled.</summary>
    [GeneratedRegex(@"(?<![\w@./])[a-z]+(_[a-z0-9]+)+(?![\w@/]|\.\w)|\{\w+\}")]
    private static partial Regex RawKey();

    static bool Matches(IEnumerable<string> patterns, string path) => patterns.Any(p => FileSystemName.MatchesSimpleExpression(p, path));

    bool IsHidden(string path) => Matches(hidden, path) || Matches(TakenAway, path);

    void OnAssetMissed(string path, Type kind)
    {
        if (Matches(hidden, path) || Catalog.All.IsIntendedAbsence(path))
            return;
        bool early = !ZorvDati.Pronti && Installation.IsPackaged(path);
        string hint = early ? ": needed before the packages open, so it must be built in" : "";
        Add($"missing {kind.Name.ToLowerInvariant()} \"{path}\"{hint}");
    }

    void OnGlyphMissed(int codePoint, string text) => Add($"no font has U+{codePoint:X4} in \"{text}\"");

    void OnLogged(LogEntry entry)
    {
        lock (gate)
            logged.Add(entry.Message);
        if (entry.Level == LogLevel.Error)
            Add($"error: {entry.Message}");
    }

    void OnAnswered(Exchange exchange)
    {
        if (exchange.Fault is not null)
            Add($"server fault in {exchange.Method} {exchange.Path}: {exchange.Fault}");
        // A game of another test may ask any kingdom on the machine's usual ports whether it is its own; this session's never does.
        else if (exchange.Status == 404 && exchange.Path != KingdomKey.ProofPath)
            Add($"unknown request {exchange.Method} {exchange.Path}");
    }
}
