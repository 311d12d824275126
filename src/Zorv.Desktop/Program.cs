using System.Runtime.InteropServices;
using Zorv.Client;

namespace Zorv.Desktop;

static class Program
{
    public const string OpenedMessage = "The window is open.";

    const string IconFile = "V5/sigillo.png";
    const string LastHostKey = "desktop_host";
    const string LastKingdomKey = "desktop_kingdom";
    const string LastKingdomAloneKey = "desktop_kingdom_alone";

    static int Main(string[] args)
    {
        try
        {
            var line = CommandLine.Parse(args);
            if (line.Help)
                Console.WriteLine(CommandLine.HelpText);
            else
                Play(line);
            return 0;
        }
        catch (Exception e) when (e is StartException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    static void Play(CommandLine line)
    {
        if (line.Preview is { } preview && !ZorvProva.Prenota(preview.Name, preview.Argument))
            throw new StartException($"The game has no entry point {preview.Name}({preview.Argument}). {Preview.Choice()}");

        NativeHeap.KeepLean();
        Zorv.Server.PrivateFiles.CreateFolder(line.DataFolder);
        using var log = new LogOutput(line.DataFolder);
        using var inUse = new Zorv.Server.DataFolderLock(line.DataFolder);
        Rehearsal.Begin();
        using var window = new GameWindow(ZorvScena.Pagina);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);

        var preferences = new FilePreferences(line.DataFolder);
        var kingdom = line.Host is null ? new LocalKingdom(line.DataFolder, line.Demo, awaited: Awaited(preferences, line.Demo),
            awaitedAlone: preferences.GetInt(LastKingdomAloneKey) == 1) : null;
        using var http = kingdom ?? (HttpMessageHandler)new SocketsHttpHandler();
        using var host = new DesktopHost(window, line.DataFolder, http, preferences);
        using var stage = new Stage(host, ZorvScena.Pagina, ZorvScena.Costruisci);

        // A kingdom of the game's own is known at once, so the first page finds the login that it keeps.
        MoveTo(kingdom?.Url ?? line.Host!, kingdom is { Chosen.IsCompleted: true } && !line.Demo ? kingdom.Identity : null, false, host.Preferences);
        if (kingdom is not null)
        {
            // Where it is when the frame comes, so that moves that come close together end in the last.
            void Follow() => stage.Post(() => MoveTo(kingdom.Url, line.Demo ? null : kingdom.Identity, kingdom.Alone, host.Preferences));
            kingdom.Moved += Follow;
            kingdom.Chosen.ContinueWith(_ => Follow(), TaskScheduler.Default);
        }

        var loop = new GameLoop(window, stage);
        loop.Appeared += () =>
        {
            Log.Info(OpenedMessage);
            window.SetIcon(Path.Combine(DesktopHost.ResourceFolder, IconFile));
            kingdom?.Start(line.Demo ? server => LogIn(stage, server.DemoToken()) : null);
        };
        loop.Run();
    }

    static void LogIn(Stage stage, string token) => stage.Post(() =>
    {
        ZorvApi.Server = ZorvApi.SERVER_PREDEFINITO;
        ZorvApi.Token = token;
    });

    /// <summary>
    /// A kingdom that was chosen from another host's list may be out of reach now, so the choice goes with the host. Between two local
    /// kingdoms, which serve the same kingdoms on other ports, the choice is kept and moves to the host's port, whatever host was
    /// noted last: a game that was killed may have saved the one and not the other. Both are saved together.
    /// </summary>
    static void LeaveOtherHost(IPreferences preferences)
    {
        string last = preferences.GetString(LastHostKey, ZorvApi.Host);
        preferences.SetString(LastHostKey, ZorvApi.Host);
        if (IsLoopback(ZorvApi.Host) && Uri.TryCreate(ZorvApi.Server, UriKind.Absolute, out var server) && server.IsLoopback)
            ZorvApi.Server = ZorvApi.Host + ZorvApi.Server[server.GetLeftPart(UriPartial.Authority).Length..];
        else if (last != ZorvApi.Host)
            ZorvApi.Server = ZorvApi.SERVER_PREDEFINITO;
        preferences.Save();
    }

    static bool IsLoopback(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback;

    /// <summary>The game knows now which kingdom serves it, on which port, and whether it runs on its own.</summary>
    static void MoveTo(string url, string? identity, bool alone, IPreferences preferences)
    {
        ZorvApi.Regno = identity;
        ZorvApi.Host = url;
        if (identity is not null)
        {
            preferences.SetString(LastKingdomKey, identity);
            preferences.SetInt(LastKingdomAloneKey, alone ? 1 : 0);
        }
        LeaveOtherHost(preferences);
    }

    /// <summary>The kingdom that the player played in last, while they are still logged in there; the demo's is its own.</summary>
    static string? Awaited(IPreferences preferences, bool demo) =>
        !demo && preferences.GetString(LastKingdomKey) is { Length: > 0 } last
        && ZorvApi.HaAccesso(preferences, preferences.GetString(LastHostKey), last) ? last : null;

    /// <summary>A signal closes the game as its window's button does, so that the preferences are saved.</summary>
    static void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.RequestClose();
    }
}
