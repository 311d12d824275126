using Zorv.Server;

namespace Zorv.Tour;

/// <summary>How a session begins. Take one of the ready ones and vary it: <c>Setup.Demo.Classic().Without("V5/pk/*")</c>.</summary>
sealed record Setup
{
    /// <summary>In the game as the advanced hero, with no window open.</summary>
    public static Setup Demo { get; } = new() { Login = kingdom => kingdom.DemoHero().IssueToken(), Enters = true };

    /// <summary>On the launcher, with the data in place and no login.</summary>
    public static Setup Nobody { get; } = new();

    /// <summary>On the launcher at the very first start: no packages and no preferences.</summary>
    public static Setup FreshInstall { get; } = new() { Installed = false };

    /// <summary>In the game with an account that has no hero yet.</summary>
    public static Setup Newcomer { get; } =
        Demo with { Login = kingdom => Session.Issue(kingdom.Add(new Account { Email = "nuovo@example.org" })) };

    /// <summary>Gives the token that is stored when the game starts.</summary>
    public Func<Kingdom, string>? Login { get; init; }

    /// <summary>Whether to go past the launcher by the quickest road, skipping the news and the daily reward.</summary>
    public bool Enters { get; init; }

    public bool Installed { get; init; } = true;

    /// <summary>On, unless the whole tour runs with the restyle off.</summary>
    public bool? Restyle { get; init; }

    /// <summary>The system's language: Italian, unless the whole tour runs in English.</summary>
    public string? Language { get; init; }

    /// <summary>Pixels to a page unit.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>
    /// Whether a text that its box or the screen does not hold, and whatever the navigation bar hides for good, are problems.
    /// The tour looks at the seeded world with them; tests that feed the pages nonsense do not.
    /// </summary>
    public bool MeasuresRoom { get; init; }

    public IReadOnlyList<string> Hidden { get; init; } = [];
    public IReadOnlyList<(string Path, string? Like)> ExtraPictures { get; init; } = [];
    public Action<Hero>? Arrange { get; init; }
    public Action<GameSession>? Prepare { get; init; }

    /// <summary>As another hero of the seeded world, or one that <see cref="Given"/> adds.</summary>
    public Setup As(string hero) => this with { Login = kingdom => World.HeroNamed(kingdom, hero).IssueToken() };

    /// <summary>Stays on the launcher; "GIOCA" then enters as a player does, with the daily reward and the news.</summary>
    public Setup AtLauncher() => this with { Enters = false };

    public Setup Classic() => this with { Restyle = false };

    /// <summary>For a screen that exists only with the restyle on.</summary>
    public Setup Restyled() => this with { Restyle = true };

    public Setup In(string language) => this with { Language = language };

    /// <summary>As if the art lacked these assets; "*" stands for any text.</summary>
    public Setup Without(params string[] patterns) => this with { Hidden = [.. Hidden, .. patterns] };

    /// <summary>With a picture that the art lacks: a copy of the one at <paramref name="like"/>, or a grey square.</summary>
    public Setup With(string path, string? like = null) => this with { ExtraPictures = [.. ExtraPictures, (path, like)] };

    /// <summary>Changes the world before the game starts. It is handed the demo hero, whose <c>Kingdom</c> leads to all the rest.</summary>
    public Setup Given(Action<Hero> arrange) => this with { Arrange = Arrange + arrange };

    /// <summary>Runs before the first frame of each start: the moment for preferences, the host's services and the wire.</summary>
    public Setup Before(Action<GameSession> prepare) => this with { Prepare = Prepare + prepare };
}
