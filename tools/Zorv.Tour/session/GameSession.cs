using System.Globalization;
using System.Net.Http.Json;
using Zorv.Server;

namespace Zorv.Tour;

/// <summary>
/// The real game against the real local kingdom, on a fresh copy of the seeded world and a clock that moves only when told to.
/// The tour, the tests and the benchmark all play through it. A process has one at a time.
/// </summary>
sealed partial class GameSession : IDisposable
{
    readonly Setup setup;
    readonly Installation installation;
    readonly MemoryPreferences preferences = new();
    HeadlessPlayer? player;

    /// <summary>Arranges the world. The game itself waits for <see cref="Start"/>.</summary>
    public GameSession(Setup setup)
    {
        this.setup = setup;
        ClientStatics.Remember();
        Server = World.Fresh();
        if (setup.Arrange is { } arrange)
            Server.Kingdom.Run(kingdom => arrange(kingdom.DemoHero()));
        installation = new(setup);
        Problems = new(Server, setup.Hidden);
    }

    public LocalServer Server { get; }
    public Wire Wire { get; } = new();
    public Problems Problems { get; }
    public HeadlessHost Host => Player.Host;
    public Stage Stage => Player.Stage;

    /// <summary>The game's main object. A reload of the scene makes a new one.</summary>
    public ZorvGioco Main => ZorvScena.Gioco ?? throw new SessionException("The scene has no main object.");

    /// <summary>What the game has asked for since it started or since <see cref="Wire.Forget"/>, as in "GET stato".</summary>
    public IReadOnlyList<string> Requests => [.. Wire.Calls.Select(call => call.Name)];

    HeadlessPlayer Player => player ?? throw new SessionException("The game has not been started.");

    public GameSession Start() => Launch(setup.Login, setup.Enters);

    /// <summary>Closes the game and opens it again, with the preferences, the data folder and the world as they are.</summary>
    public GameSession Restart(bool atLauncher = false) => Launch(login: null, setup.Enters && !atLauncher);

    /// <summary>Restarts as another hero of the same world.</summary>
    public GameSession SwitchTo(string hero) => Launch(setup.As(hero).Login, enter: true);

    /// <summary>Reads the server's state in one transaction, from the hero that the game is playing.</summary>
    public T Read<T>(Func<Hero, T> read) =>
        Server.Kingdom.Run(kingdom => read(Main.pg is { } hero ? World.HeroNamed(kingdom, hero.S("nome")) : kingdom.DemoHero()));

    /// <summary>Changes the server's state behind the game's back; <see cref="Refresh"/> makes the game fetch it.</summary>
    public GameSession Arrange(Action<Hero> change) => Read(hero =>
    {
        change(hero);
        return this;
    });

    /// <summary>Another hero of the world does something, as from a second window.</summary>
    /// <returns>The server's reply.</returns>
    public object? PostAs(string hero, string path, object body)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Server.ApiUrl}/{path}") { Content = JsonContent.Create(body) };
        request.Headers.Authorization = new("Bearer", Server.Kingdom.Run(kingdom => World.HeroNamed(kingdom, hero).IssueToken()));
        using var reply = client.Send(request);
        string text = new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
        return reply.IsSuccessStatusCode ? ZorvJson.ParseTollerante(text) : throw new SessionException($"{hero}, POST {path}: {text}");
    }

    public Snapshot Capture() => Player.Capture();

    public void Dispose()
    {
        Close();
        Problems.Dispose();
        installation.Dispose();
    }

    GameSession Launch(Func<Kingdom, string>? login, bool enter)
    {
        Close();
        ClientStatics.Reset();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        ZorvApi.Host = Server.Url;
        player = new(CreateHost(), ZorvScena.Pagina, ZorvScena.Costruisci, setup.Scale) { AwaitReplies = false };
        if (login is not null)
            ZorvApi.Token = Server.Kingdom.Run(login);
        if (setup.Installed)
            preferences.SetInt(ZorvLingua.ChiaveScelta, 1);
        setup.Prepare?.Invoke(this);

        // As in a real start, the scene is built before any package is open.
        Step();
        return enter && ZorvApi.HaToken ? Enter() : Settle();
    }

    HeadlessHost CreateHost() => new(installation.Folder, installation.Resources)
    {
        Time = World.Time,
        Http = Wire,
        Preferences = preferences,
        Language = setup.Language ?? "it",
        Films = _ => new EndedFilm(),
        Variables = { ["ZORV_RESTYLING"] = setup.Restyle == false ? "0" : "1" },
    };

    GameSession Enter()
    {
        ZorvDati.Apri(Installation.Manifest);
        var news = ZorvJson.ParseTollerante(Host.Resources.Load<TextAsset>("V5/Novita/novita")?.Text);
        preferences.SetString(ZorvGioco.ChiaveNovitaVista, news.S("versione"));
        Do(game => game.Aggiorna(game.TogliIniziale));
        if (Main.pg is not null)
            Main.finestre.DestroyChildren();
        Wire.Forget();
        return this;
    }

    void Close()
    {
        if (player is null)
            return;

        // A request that is still under way would change the next session's world.
        AwaitReplies();
        player.Dispose();
        player = null;
        Wire.Forget();
    }

    sealed class EndedFilm : IFilm
    {
        public FilmState State => FilmState.Ended;
        public string Error => "";

        public void Play() { }

        public Texture? CurrentFrame() => null;

        public void Dispose() { }
    }
}
