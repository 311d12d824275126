using System.Runtime.InteropServices;
using Zorv.Client;

namespace Zorv.Desktop;

static class Program
{
    public const string OpenedMessage = "The window is open.";

    const string IconFile = "V5/sigillo.png";
    const string LastHostKey = "desktop_host";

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

        var kingdom = line.Host is null ? new LocalKingdom(line.DataFolder, line.Demo) : null;
        using var http = kingdom ?? (HttpMessageHandler)new SocketsHttpHandler();
        using var host = new DesktopHost(window, line.DataFolder, http);
        using var stage = new Stage(host, ZorvScena.Pagina, ZorvScena.Costruisci);
        ZorvApi.Host = kingdom?.Url ?? line.Host!;
        LeaveOtherHost(host.Preferences);
        kingdom?.Chosen.ContinueWith(chosen => stage.Post(() => MoveTo(chosen.Result, host.Preferences)), TaskScheduler.Default);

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

    /// <summary>A kingdom that was chosen from another host's list may be out of reach now, so the choice goes with the host.</summary>
    static void LeaveOtherHost(IPreferences preferences)
    {
        if (preferences.Has(LastHostKey) && preferences.GetString(LastHostKey) != ZorvApi.Host)
            ZorvApi.Server = ZorvApi.SERVER_PREDEFINITO;
        preferences.SetString(LastHostKey, ZorvApi.Host);
    }

    /// <summary>The kingdom was found on another port than the one that the game started with.</summary>
    static void MoveTo(string url, IPreferences preferences)
    {
        if (url == ZorvApi.Host)
            return;
        ZorvApi.Host = url;
        LeaveOtherHost(preferences);
    }

    /// <summary>A signal closes the game as its window's button does, so that the preferences are saved.</summary>
    static void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.RequestClose();
    }
}
