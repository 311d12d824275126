using System.Net;
using System.Net.Sockets;
using Zorv.Desktop;
using Zorv.Runtime;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>Each test has a key file of its own, as a user of its own, so that none joins a kingdom that someone is playing in.</summary>
public sealed class LocalKingdomTests : IDisposable
{
    readonly TempFolder keys = new();

    string KeyFile => keys["kingdom.key"];

    public void Dispose() => keys.Dispose();

    [Fact]
    public async Task A_request_waits_for_the_kingdom_and_a_second_window_joins_it()
    {
        using TempFolder first = new(), second = new();
        string url = FreeAddress();
        var own = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        using var client = new HttpClient(own);

        var early = client.GetStringAsync(url + "/pugnatori/api/info");
        own.Start();
        Assert.Contains("giocatori", await early);

        var joined = new LocalKingdom(second.Path, demo: false, url, KeyFile);
        using var secondClient = new HttpClient(joined);
        joined.Start();
        Assert.Equal(url, joined.Url);
        Assert.Equal(await early, await secondClient.GetStringAsync(joined.Url + "/pugnatori/api/info"));
        Assert.Empty(Directory.GetFileSystemEntries(second.Path));

        using var demo = new LocalKingdom(second.Path, demo: true, url, KeyFile);
        Assert.NotEqual(url, demo.Url);
    }

    [Fact]
    public async Task When_the_window_that_holds_the_kingdom_closes_the_other_opens_its_own_in_its_place()
    {
        using TempFolder first = new(), second = new();
        string url = FreeAddress();
        var own = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        own.Start();
        using (var client = new HttpClient(own, disposeHandler: false))
            await client.GetStringAsync(url + "/pugnatori/api/info");
        var other = new LocalKingdom(second.Path, demo: false, url, KeyFile);
        using var joined = new HttpClient(other);
        other.Start();
        await joined.GetStringAsync(url + "/pugnatori/api/info");
        Assert.False(Directory.Exists(Path.Combine(second.Path, "kingdom")));

        own.Dispose();

        Assert.Contains("giocatori", await joined.GetStringAsync(url + "/pugnatori/api/info"));
        Assert.True(Directory.Exists(Path.Combine(second.Path, "kingdom")));
    }

    /// <summary>Another user's kingdom holds a key of its own, and a program of any other kind holds none.</summary>
    [Fact]
    public async Task A_listener_that_cannot_prove_itself_ours_hears_nothing_and_the_game_serves_itself_beside_it()
    {
        using var data = new TempFolder();
        await using var stranger = await LocalServer.StartAsync(new() { Urls = [FreeAddress()], Key = new byte[32] });
        var heard = new List<string>();
        stranger.Answered += exchange => heard.Add(exchange.Path);

        using var kingdom = new LocalKingdom(data.Path, demo: false, stranger.Url, KeyFile);
        using var client = new HttpClient(kingdom);
        kingdom.Start();

        Assert.NotEqual(stranger.Url, kingdom.Url);
        Assert.Contains("giocatori", await client.GetStringAsync(kingdom.Url + "/pugnatori/api/info"));
        Assert.Equal([KingdomKey.ProofPath], heard);
    }

    [Fact]
    public async Task The_kingdoms_faults_reach_the_log_file_with_their_stack()
    {
        using var data = new TempFolder();
        Directory.CreateDirectory(data["kingdom/kingdom-1.db"]);
        using (new LogOutput(data.Path))
        using (var kingdom = new LocalKingdom(data.Path, demo: false, FreeAddress(), KeyFile))
        {
            using var client = new HttpClient(kingdom);
            kingdom.Start();
            Assert.Equal(HttpStatusCode.InternalServerError, (await client.GetAsync(kingdom.Url + "/pugnatori/api/info")).StatusCode);
        }

        string log = File.ReadAllText(data[LogOutput.FileName]);
        Assert.Contains("error: [Zorv] GET /pugnatori/api/info: Microsoft.Data.Sqlite.SqliteException", log);
        Assert.Contains("   at Zorv.Server.", log);
    }

    [Fact]
    public void A_data_folder_in_use_turns_a_second_game_away_in_one_line()
    {
        using var data = new TempFolder();
        using (new DataFolderLock(data.Path))
        {
            var second = Tool.Run(Tool.Own("Zorv.Desktop", "--data", data.Path, "--host", "http://127.0.0.1:1"));
            Assert.Equal(1, second.ExitCode);
            var said = (second.Output + second.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Contains("is using the data folder", Assert.Single(said));
            Assert.Throws<StartException>(() => new DataFolderLock(data.Path));
        }
        using var free = new DataFolderLock(data.Path);
        Assert.Empty(Directory.GetFiles(data.Path, LogOutput.FileName));
    }

    static string FreeAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"http://{listener.LocalEndpoint}";
    }
}
