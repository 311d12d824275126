namespace Zorv.Tour;

/// <summary>One screen of the game and the way to it.</summary>
/// <param name="Name">Lower case with dashes. It names the picture.</param>
/// <param name="From">By default the demo hero on the home screen.</param>
sealed record Stop(string Name, Action<GameSession> Reach, Setup? From = null)
{
    public Setup Setup => From ?? Setup.Demo;

    /// <summary>Controls that the state shown leaves unusable: each must look so, and a tap on it must change nothing.</summary>
    public IReadOnlyList<string> Inert { get; init; } = [];

    /// <summary>It lays a display of its own over the game, from which no player could go on.</summary>
    public bool IsExhibit { get; init; }
}

/// <summary>The stops of one feature, or some of them. Every subclass is found and toured.</summary>
/// <param name="feature">The name of the client's folder.</param>
abstract class Stops(string feature)
{
    /// <summary>The whole tour, with names of the form FEATURE/NAME.</summary>
    public static IReadOnlyList<Stop> Everywhere => field ??=
    [
        .. typeof(Stops).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Stops)) && !type.IsAbstract)
            .Select(type => (Stops)Activator.CreateInstance(type)!)
            .OrderBy(stops => $"{stops.Feature}/{stops.GetType().Name}", StringComparer.Ordinal)
            .SelectMany(stops => stops.All.Select(stop => stop with { Name = $"{stops.Feature}/{stop.Name}" })),
    ];

    public static IReadOnlyList<Stop> Playable => field ??= [.. Everywhere.Where(stop => !stop.IsExhibit)];

    protected static Setup Demo => Setup.Demo;

    protected abstract IEnumerable<Stop> All { get; }

    string Feature => feature;
}
