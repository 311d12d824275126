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

    /// <summary>A kingdom signs for the port that it listens on, so a program that passes the challenge on to it gains nothing.</summary>
    [Fact]
    public async Task A_relay_to_one_of_our_kingdoms_cannot_pass_for_it()
    {
        using TempFolder first = new(), second = new();
        var own = new LocalKingdom(first.Path, demo: false, FreeAddress(), KeyFile);
        using var client = new HttpClient(own);
        own.Start();
        await client.GetStringAsync(own.Url + "/pugnatori/api/info");
        using var relay = new Relay(new Uri(own.Url).Port);
        Assert.Contains("giocatori", await client.GetStringAsync($"{relay.Url}/pugnatori/api/info"));

        using var fooled = new LocalKingdom(second.Path, demo: false, relay.Url, KeyFile);

        Assert.NotEqual(relay.Url, fooled.Url);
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
    public async Task A_kingdom_of_its_own_that_cannot_start_is_told_of_once_and_not_taken_for_one_that_closed()
    {
        using var data = new TempFolder();
        File.WriteAllText(data["kingdom"], "not a folder");
        var logged = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Note(LogEntry entry) => logged.Enqueue(entry.Message);
        Log.Written += Note;
        try
        {
            using var kingdom = new LocalKingdom(data.Path, demo: false, FreeAddress(), KeyFile);
            using var client = new HttpClient(kingdom);
            kingdom.Start();
            for (int tries = 0; tries < 2; tries++)
                await Assert.ThrowsAsync<HttpRequestException>(() => client.GetStringAsync(kingdom.Url + "/pugnatori/api/info"));
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Single(logged, line => line.StartsWith("The local kingdom did not start: System.IO.IOException", StringComparison.Ordinal));
        Assert.DoesNotContain(logged, line => line.Contains("has closed"));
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
            Assert.Throws<IOException>(() => new DataFolderLock(data.Path));
        }
        using var free = new DataFolderLock(data.Path);
        Assert.Empty(Directory.GetFiles(data.Path, LogOutput.FileName));
    }

    /// <summary>Passes every connection on to a port, both ways.</summary>
    sealed class Relay : IDisposable
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Relay(int target)
        {
            listener.Start();
            _ = Task.Run(async () =>
            {
                while (true)
                    _ = Pass(await listener.AcceptTcpClientAsync(), target);
            });
        }

        public string Url => $"http://{listener.LocalEndpoint}";

        public void Dispose() => listener.Stop();

        static async Task Pass(TcpClient near, int target)
        {
            using (near)
            using (var far = new TcpClient())
            {
                await far.ConnectAsync(IPAddress.Loopback, target);
                await Task.WhenAny(near.GetStream().CopyToAsync(far.GetStream()), far.GetStream().CopyToAsync(near.GetStream()));
            }
        }
    }

    static string FreeAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return $"http://{listener.LocalEndpoint}";
    }
}
