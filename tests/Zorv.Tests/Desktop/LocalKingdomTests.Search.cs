using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zorv.Desktop;
using Zorv.Runtime;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>A window finds its kingdom again on whichever of the ports it comes back, and says meanwhile what is true.</summary>
public sealed partial class LocalKingdomTests
{
    /// <summary>The other window closed, and opened again on the usual port, which a program held when it first opened.</summary>
    [Fact]
    public async Task A_joined_window_follows_its_kingdom_to_another_port_with_the_same_login()
    {
        using TempFolder first = new(), second = new();
        string url = FreeAddress();
        string identity = await CloseWithAPlayer(first.Path, url, "annalisa@example.com");
        var holder = Listener.Take(new Uri(url).Port, answers: false)!;
        var own = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        own.Start();
        var joined = new LocalKingdom(second.Path, demo: false, url, KeyFile);
        using var client = new HttpClient(joined);
        joined.Start();
        string elsewhere = await joined.Chosen;
        Assert.Equal((own.Url, identity), (elsewhere, joined.Identity));
        string token = await Register(client, elsewhere, "bruno@example.com");
        int moves = 0;
        joined.Moved += () => Interlocked.Increment(ref moves);

        own.Dispose();
        holder.Dispose();
        AssertGone(client.Send(Secret(elsewhere)));
        using var back = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        back.Start();
        Assert.Equal(url, await back.Chosen);

        await PlaysOn(client, elsewhere, token);
        Assert.Equal((url, 1), (joined.Url, moves));
        Assert.Equal("{}", await Stato(client, url, token));
    }

    /// <summary>
    /// A window that joined a kingdom run on its own, with no window serving it, says when it goes what is true of it and nothing of
    /// another window: that it has closed, and then that a program, silent or not, holds its port. Once that kingdom is back, on
    /// another of the ports, the game plays on there by itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_window_that_joined_a_kingdom_run_on_its_own_says_what_became_of_it_and_plays_on_when_it_is_back(bool answers)
    {
        using TempFolder data = new(), game = new();
        string url = FreeAddress();
        int port = new Uri(url).Port;
        var alone = new ServerOptions { Urls = [url], DataFolder = data.Path, Key = KingdomKey.LoadOrCreate(KeyFile), Alone = true };
        var logged = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Note(LogEntry entry) => logged.Enqueue(entry.Message);
        Log.Written += Note;
        try
        {
            var first = await LocalServer.StartAsync(alone);
            var joined = new LocalKingdom(game.Path, demo: false, url, KeyFile);
            using var client = new HttpClient(joined);
            joined.Start();
            Assert.Equal((url, first.Identity), (await joined.Chosen, joined.Identity));
            string token = await Register(client, url, "bruno@example.com");

            await first.DisposeAsync();
            AssertAnswered(client.Send(Secret(url)), KingdomKey.GoneAlone);
            using var holder = Listener.Take(port, answers)!;
            AssertAnswered(client.Send(Secret(url)), KingdomKey.TakenAlone);
            AssertChallenges(holder);

            await using var back = await LocalServer.StartAsync(alone with { Urls = [Address(port + 1)] });
            await PlaysOn(client, url, token);
            Assert.Equal(Address(port + 1), joined.Url);
        }
        finally
        {
            Log.Written -= Note;
        }
        string[] told = [.. logged.Where(line => line.Contains(url, StringComparison.Ordinal) || line.Contains(Address(port + 1), StringComparison.Ordinal))];
        Assert.DoesNotContain(told, line => line.Contains("window", StringComparison.Ordinal));
        Assert.Contains(told, line => line.Contains($"runs on its own, on {url}, has closed", StringComparison.Ordinal));
    }

    /// <summary>
    /// The game was started again while the kingdom of its login was closed and a program held the usual port: the player hears that
    /// their account is in the other window's kingdom, the program hears only challenges, and the game plays on once that kingdom is
    /// open again, on the next port.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_window_started_while_its_kingdom_is_closed_and_a_program_holds_the_port_plays_on_when_it_is_back(bool answers)
    {
        using TempFolder first = new(), second = new();
        string url = FreeAddress();
        string identity = await CloseWithAPlayer(first.Path, url, "annalisa@example.com");
        using var holder = Listener.Take(new Uri(url).Port, answers)!;
        var waiting = new LocalKingdom(second.Path, demo: false, url, KeyFile, awaited: identity);
        using var client = new HttpClient(waiting);
        waiting.Start();
        await waiting.Chosen;

        var asking = Stopwatch.StartNew();
        for (int tries = 0; tries < 3; tries++)
            AssertGone(client.Send(Secret(url)));
        Assert.True(asking.Elapsed < TimeSpan.FromSeconds(8), $"Three requests took {asking.Elapsed} to be answered.");
        Assert.False(Directory.Exists(Path.Combine(second.Path, "kingdom")));

        using var back = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        using var annalisa = new HttpClient(back, disposeHandler: false);
        back.Start();
        Assert.NotEqual(url, await back.Chosen);
        string token = System.Text.Json.JsonDocument.Parse(await Post(annalisa, url, "accedi", "annalisa@example.com"))
            .RootElement.GetProperty("token").GetString()!;
        await PlaysOn(client, url, token);
        Assert.Equal(back.Url, waiting.Url);
        AssertChallenges(holder);
    }

    /// <summary>
    /// A window whose folder holds players plays in its own kingdom on the first free port, after a kill or a close, whichever way the
    /// port changed; a request addressed to the port that it had before, as a saved address is, reaches it there.
    /// </summary>
    [Fact]
    public async Task The_window_that_owns_its_kingdom_plays_in_it_after_the_port_changes_either_way()
    {
        using var data = new TempFolder();
        string url = FreeAddress();
        await CloseWithAPlayer(data.Path, url, "annalisa@example.com");
        string next, token;
        using (Listener.Take(new Uri(url).Port, answers: true))
        using (var moved = new LocalKingdom(data.Path, demo: false, url, KeyFile))
        {
            using var client = new HttpClient(moved, disposeHandler: false);
            moved.Start();
            next = await moved.Chosen;
            Assert.NotEqual(url, next);
            token = System.Text.Json.JsonDocument.Parse(await Post(client, url, "accedi", "annalisa@example.com"))
                .RootElement.GetProperty("token").GetString()!;
        }

        using var back = new LocalKingdom(data.Path, demo: false, url, KeyFile);
        using var again = new HttpClient(back);
        back.Start();
        Assert.Equal(url, await back.Chosen);
        Assert.Equal("{}", await Stato(again, next, token));
        Assert.Equal("{}", await Stato(again, url, token));
    }

    /// <summary>
    /// A kingdom that proved itself and then says nothing, here stopped as a debugger or the shell's ^Z stops it, is busy, not
    /// gone: the player hears so, and once it runs again the game plays in it with the same login, without being started again.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_kingdom_stopped_for_a_dozen_seconds_is_busy_and_played_in_again_once_it_continues()
    {
        using TempFolder data = new(), window = new();
        string url = FreeAddress();
        var program = Tool.Own("Zorv.Server", "--urls", url, "--data", data["kingdom"]);
        program.Environment["XDG_DATA_HOME"] = keys.Path;
        using var kingdom = Tool.Start(program);
        try
        {
            Assert.Contains("listens on", await kingdom.StandardOutput.ReadLineAsync());
            var joined = new LocalKingdom(window.Path, demo: false, url, keys["Zorv/kingdom.key"]);
            using var client = new HttpClient(joined);
            joined.Start();
            string token = await Register(client, url, "annalisa@example.com");

            Signal("STOP", kingdom);
            var stopped = Stopwatch.StartNew();
            var logged = Listen(() => AssertBusy(client.Send(Secret(url))));
            Assert.Contains(logged, line => line.StartsWith($"The kingdom on {url} does not answer in time"));
            await Task.Delay(TimeSpan.FromSeconds(Math.Max(0, 12 - stopped.Elapsed.TotalSeconds)));
            Signal("CONT", kingdom);

            Assert.Equal("{}", await Stato(client, url, token));
        }
        finally
        {
            Signal("CONT", kingdom);
            Tool.Terminate(kingdom);
        }
    }

    /// <summary>A flooded kingdom may prove itself on a connection and then cut it: the player hears that it is busy, not of the network.</summary>
    [Fact]
    public async Task A_kingdom_that_cuts_a_proven_connection_before_it_answers_is_busy()
    {
        using var data = new TempFolder();
        using var kingdom = new CuttingKingdom(FreePort(), KingdomKey.LoadOrCreate(KeyFile));
        using var game = new LocalKingdom(data.Path, demo: false, kingdom.Url, KeyFile);
        using var client = new HttpClient(game);
        game.Start();
        Assert.Equal(kingdom.Url, await game.Chosen);

        AssertBusy(await client.GetAsync(kingdom.Url + "/pugnatori/api/info"));
    }

    static void AssertBusy(HttpResponseMessage reply)
    {
        Assert.Equal(HttpStatusCode.MisdirectedRequest, reply.StatusCode);
        Assert.Contains(KingdomWhereabouts.Busy, reply.Content.ReadAsStringAsync().Result);
    }

    static void Signal(string name, Process process) =>
        Assert.Equal(0, Tool.Run(new("kill", [$"-{name}", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])).ExitCode);

    /// <summary>Proves itself on every connection, as a kingdom of the user's does, and closes it when a request follows.</summary>
    sealed class CuttingKingdom : Acceptor
    {
        readonly byte[] key;

        public CuttingKingdom(int port, byte[] key)
            : base(IPAddress.Loopback, port)
        {
            this.key = key;
            Accept();
        }

        protected override async Task Serve(TcpClient connection)
        {
            using (connection)
            {
                var stream = connection.GetStream();
                string ask = await Head(stream);
                string challenge = ask.Split(' ')[1].Split("challenge=")[1];
                var reached = (IPEndPoint)connection.Client.LocalEndPoint!;
                string answer = KingdomKey.Sign(key, challenge, reached.Address, reached.Port);
                await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Length: {answer.Length}\r\n{KingdomIdentity.Header}: {new string('a', 32)}\r\n\r\n{answer}"));
                await Head(stream);
            }
        }

        static async Task<string> Head(Stream stream)
        {
            var head = new List<byte>();
            var one = new byte[1];
            while (!head.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()) && await stream.ReadAsync(one) == 1)
                head.Add(one[0]);
            return System.Text.Encoding.ASCII.GetString([.. head]);
        }
    }
}
