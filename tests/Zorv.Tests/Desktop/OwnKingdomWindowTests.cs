using System.Net;
using System.Net.Sockets;
using Zorv.Desktop;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>
/// The window whose data folder holds its kingdom's players, started as a player starts it, on the usual port or, while another
/// program holds that, the next. The user's key lies in a home of the test's own, so no kingdom of anyone else's is taken for it.
/// </summary>
public sealed class OwnKingdomWindowTests : WindowJourney
{
    static readonly int UsualPort = new Uri(ServerOptions.DefaultUrl).Port;

    /// <summary>
    /// Killed while it played on the next port, it starts again on the usual one, and the other way round, each time logged in as
    /// it was left: "GIOCA" leads to the creation of the account's hero and not to an empty login.
    /// </summary>
    [Fact]
    public async Task After_a_kill_and_a_change_of_port_either_way_the_window_plays_in_its_own_kingdom_logged_in()
    {
        Play(Setup.Newcomer.AtLauncher());
        var home = Keep(new TempFolder());
        var data = Keep(RealWindow.LoggedInFolder());
        await LeaveLoggedIn(data);

        Hold(UsualPort + 1).Stop();
        var other = Hold(UsualPort);
        Enters(Start(data, home), UsualPort + 1).Kill();
        other.Stop();
        Enters(Start(data, home), UsualPort).Kill();
        other = Hold(UsualPort);
        Enters(Start(data, home), UsualPort + 1).Kill();
        other.Stop();

        Assert.DoesNotContain(" error: ", File.ReadAllText(data[LogOutput.FileName]));
    }

    /// <summary>A kingdom with an account in the folder, and the game's preferences as a game that logged in there left them.</summary>
    static async Task LeaveLoggedIn(TempFolder data)
    {
        string identity, token;
        await using (var kingdom = await LocalServer.StartAsync(new() { DataFolder = data["kingdom"] }))
        {
            var player = new ApiUser(kingdom.ApiUrl);
            var login = new { email = "annalisa@example.com", password = "a long password" };
            await player.Post("registrati", login);
            (identity, token) = (kingdom.Identity, (await player.Post("accedi", login)).Text("token"));
        }
        var preferences = new FilePreferences(data.Path);
        string host = ServerOptions.DefaultUrl, path = KingdomInfo.All[0].ApiPath;
        preferences.SetString("desktop_host", host);
        preferences.SetString("desktop_kingdom", identity);
        preferences.SetString("zorv_server", host + path);
        preferences.SetSecret($"zorv_token|regno:{identity}{path}", token);
        preferences.Save();
    }

    /// <summary>Another program on the port, which takes connections and says nothing.</summary>
    static TcpListener Hold(int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        try
        {
            listener.Start();
        }
        catch (SocketException)
        {
            Assert.Skip($"Port {port} is taken, and this test needs it.");
        }
        return listener;
    }

    RealWindow Start(TempFolder data, TempFolder home) => Keep(new RealWindow(
        Keep(new VirtualScreen(openGl: false)), new Dictionary<string, string> { ["XDG_DATA_HOME"] = home.Path }, "--data", data.Path));

    /// <summary>The window, once its kingdom listens on the port and "GIOCA" has led it where the twin's leads.</summary>
    RealWindow Enters(RealWindow window, int port)
    {
        Game.Restart(atLauncher: true);
        Follow(window, "Gioca");
        Await(window, "Dipinto");
        using (var kingdom = new TcpClient())
            kingdom.Connect(IPAddress.Loopback, port);
        return window;
    }
}
