using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Zorv.Desktop;
using Zorv.Runtime;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>Each test has a key file of its own, as a user of its own, so that none joins a kingdom that someone is playing in.</summary>
public sealed partial class LocalKingdomTests : IDisposable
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

    /// <summary>
    /// The player of the joined window has their account in the host's kingdom: no other kingdom, the window's own or another of the
    /// user's on that port, is taken for it, and the game plays on there when it is back, with the same login.
    /// </summary>
    [Fact]
    public async Task A_window_whose_joined_kingdom_has_gone_says_so_and_plays_on_there_when_it_is_back()
    {
        using TempFolder first = new(), second = new(), third = new();
        string url = FreeAddress();
        var own = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        own.Start();
        var other = new LocalKingdom(second.Path, demo: false, url, KeyFile);
        using var joined = new HttpClient(other);
        other.Start();
        string token = await Register(joined, url, "bruno@example.com");
        Assert.Equal(url, await other.Chosen);

        own.Dispose();
        var logged = Listen(() => AssertGone(joined.Send(Secret(url))));
        await using (var another = await LocalServer.StartAsync(new() { Urls = [url], Key = KingdomKey.LoadOrCreate(KeyFile) }))
        {
            var heard = new List<string>();
            another.Answered += exchange => heard.Add(exchange.Path);
            AssertGone(joined.Send(Secret(url)));
            Assert.NotEmpty(heard);
            Assert.All(heard, path => Assert.Equal(KingdomKey.ProofPath, path));
        }
        Assert.False(Directory.Exists(Path.Combine(second.Path, "kingdom")));
        Assert.Single(logged, line => line.Contains("has closed: the game waits for it"));

        using var again = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        again.Start();
        Assert.Equal(other.Identity, again.Identity);
        Assert.Equal("{}", await Stato(joined, url, token));
    }

    /// <summary>
    /// A game that starts again while the kingdom of another window where its player is logged in is closed opens no kingdom of its
    /// own, where that login would open nothing, and leaves the port free for that one. Of a kingdom that said it runs on its own,
    /// it says that, and nothing of another window.
    /// </summary>
    [Theory]
    [InlineData(false, KingdomKey.Gone)]
    [InlineData(true, KingdomKey.GoneAlone)]
    public async Task A_game_that_starts_while_the_kingdom_of_its_login_is_closed_waits_for_it(bool alone, string answer)
    {
        using TempFolder first = new(), second = new();
        string url = FreeAddress();
        string identity = await CloseWithAPlayer(first.Path, url, "bruno@example.com");

        var waiting = new LocalKingdom(second.Path, demo: false, url, KeyFile, awaited: identity, awaitedAlone: alone);
        using var waitingClient = new HttpClient(waiting);
        waiting.Start();
        Assert.Equal(url, await waiting.Chosen);
        AssertAnswered(waitingClient.Send(Secret(url)), answer);
        Assert.False(Directory.Exists(Path.Combine(second.Path, "kingdom")));

        using var back = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        back.Start();
        Assert.Equal(url, await back.Chosen);
        Assert.Contains("giocatori", await waitingClient.GetStringAsync(url + "/pugnatori/api/info"));
    }

    /// <summary>
    /// A window of a folder with players keeps to its kingdom, with its identity, on whatever port is free; one without finds the
    /// user's kingdom on the ports after the usual one, even with that one free.
    /// </summary>
    [Fact]
    public async Task A_folder_with_players_plays_in_its_own_kingdom_beside_another_windows_and_keeps_its_identity()
    {
        using TempFolder annalisa = new(), bruno = new(), newcomer = new();
        string url = FreeAddress();
        string identity = await CloseWithAPlayer(annalisa.Path, url, "annalisa@example.com");

        var heardByBruno = new List<string>();
        using var first = new LocalKingdom(bruno.Path, demo: false, url, KeyFile);
        first.Start(server => server.Answered += exchange => heardByBruno.Add(exchange.Path));
        using (var client = new HttpClient(first, disposeHandler: false))
            await client.GetStringAsync(url + "/pugnatori/api/info");

        var back = new LocalKingdom(annalisa.Path, demo: false, url, KeyFile);
        using var annalisaClient = new HttpClient(back);
        back.Start();
        Assert.NotEqual(url, await back.Chosen);
        Assert.Equal(identity, back.Identity);
        Assert.Contains("\"token\"", await Post(annalisaClient, back.Url, "accedi", "annalisa@example.com"));
        Assert.Equal(["/pugnatori/api/info"], heardByBruno.Where(path => path != KingdomKey.ProofPath));

        first.Dispose();
        using var third = new LocalKingdom(newcomer.Path, demo: false, url, KeyFile);
        Assert.Equal(back.Url, await third.Chosen);
        Assert.Equal(identity, third.Identity);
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

        Assert.Contains("giocatori", await client.GetStringAsync(kingdom.Url + "/pugnatori/api/info"));
        Assert.NotEqual(stranger.Url, await kingdom.Chosen);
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
        using var relay = new Relay(IPAddress.Loopback, 0, new IPEndPoint(IPAddress.Loopback, new Uri(own.Url).Port));
        using (var plain = new HttpClient())
            Assert.Contains("giocatori", await plain.GetStringAsync($"{relay.Url}/pugnatori/api/info"));

        using var fooled = new LocalKingdom(second.Path, demo: false, relay.Url, KeyFile);

        Assert.NotEqual(relay.Url, await fooled.Chosen);
    }

    /// <summary>
    /// The same port on another address of the machine is another listener: a kingdom there signs for where it was reached, so a
    /// plain forwarder on the address that the game dials passes nothing on, and hears no password.
    /// </summary>
    [Theory]
    [InlineData("::1")]
    [InlineData("127.0.0.2")]
    public async Task A_forwarder_on_the_dialled_address_to_a_kingdom_on_another_address_cannot_pass_for_it(string elsewhere)
    {
        using var data = new TempFolder();
        int port = FreePort();
        var address = IPAddress.Parse(elsewhere);
        await using var kingdom = await LocalServer.StartAsync(
            new() { Urls = [$"http://{new IPEndPoint(address, port)}"], Key = KingdomKey.LoadOrCreate(KeyFile) });
        var heard = new List<string>();
        kingdom.Answered += exchange => heard.Add(exchange.Path);
        using var relay = new Relay(IPAddress.Loopback, port, new IPEndPoint(address, port));

        using var fooled = new LocalKingdom(data.Path, demo: false, relay.Url, KeyFile);
        using var client = new HttpClient(fooled);
        fooled.Start();
        await Post(client, relay.Url, "registrati", "annalisa@example.com");

        Assert.NotEqual(relay.Url, await fooled.Chosen);
        Assert.Equal([KingdomKey.ProofPath], heard);
    }

    /// <summary>
    /// A kingdom whose every place is answering a request closes a newcomer before a word: that is a kingdom under a flood, not a
    /// stranger, and the game asks again rather than give up its kingdom for good. A place that frees within the patience for a
    /// connection serves the request; past it, the player hears that the kingdom is busy. The first request after the flood is served.
    /// </summary>
    [Theory]
    [InlineData(10_000)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(300)]
    public async Task A_connection_that_a_full_kingdom_closes_before_its_proof_is_asked_again_while_the_patience_lasts(int patience)
    {
        using TempFolder data = new();
        string url = FreeAddress();
        var hasher = new SpyHasher();
        await using var kingdom = await LocalServer.StartAsync(
            new() { Urls = [url], Key = KingdomKey.LoadOrCreate(KeyFile), Connections = 1, Hasher = hasher });
        using var game = new LocalKingdom(data.Path, demo: false, url, KeyFile, patience: TimeSpan.FromMilliseconds(patience));
        using var client = new HttpClient(game);
        game.Start();
        Assert.Equal(url, await game.Chosen);
        using var player = new HttpClient();
        await Post(player, url, "registrati", "neria@example.org");

        hasher.Hold = new SemaphoreSlim(0);
        var held = Post(player, url, "accedi", "neria@example.org");
        await hasher.Holding.Task;
        var info = async () => await (await client.GetAsync(url + "/pugnatori/api/info")).Content.ReadAsStringAsync();
        var asked = info();
        await Task.Delay(300);
        hasher.Hold.Release();

        Assert.Contains("token", await held);
        Assert.Contains(patience > 300 ? "giocatori" : KingdomWhereabouts.Busy, await asked);
        Assert.Contains("giocatori", await Soon(info, said => said.Contains("giocatori")));
    }

    [Fact]
    public async Task The_kingdoms_faults_reach_the_log_file_with_their_stack()
    {
        using var data = new TempFolder();
        using (new LogOutput(data.Path))
        using (var kingdom = new LocalKingdom(data.Path, demo: false, FreeAddress(), KeyFile))
        {
            using var client = new HttpClient(kingdom);

            // Its file closed under it, the kingdom fails at the first request that reads it.
            kingdom.Start(server => server.Kingdom.Dispose());
            Assert.Equal(HttpStatusCode.InternalServerError, (await client.GetAsync(kingdom.Url + "/pugnatori/api/info")).StatusCode);
        }

        string log = File.ReadAllText(data[LogOutput.FileName]);
        Assert.Contains("error: [Zorv] GET /pugnatori/api/info: System.InvalidOperationException", log);
        Assert.Contains("   at Zorv.Server.", log);
    }

    [Fact]
    public async Task A_kingdom_of_its_own_that_cannot_start_is_told_of_once_and_not_taken_for_one_that_closed()
    {
        using var data = new TempFolder();
        File.WriteAllText(data["kingdom"], "not a folder");
        var logged = Listen(() =>
        {
            using var kingdom = new LocalKingdom(data.Path, demo: false, FreeAddress(), KeyFile);
            using var client = new HttpClient(kingdom);
            kingdom.Start();
            for (int tries = 0; tries < 2; tries++)
            {
                var reply = client.GetAsync(kingdom.Url + "/pugnatori/api/info").Result;
                AssertUnreachable(reply);
                var why = System.Text.Json.JsonDocument.Parse(reply.Content.ReadAsStringAsync().Result).RootElement
                    .GetProperty("dati").GetProperty("perche").GetString()!;
                Assert.Contains(data["kingdom"], why);
                Assert.DoesNotContain("\n", why);
            }
        });

        Assert.Single(logged, line => line.StartsWith(
            "The local kingdom did not start, so the game sends nothing more: System.IO.IOException", StringComparison.Ordinal));
        Assert.DoesNotContain(logged, line => line.Contains("has closed"));
    }

    /// <summary>
    /// A program that takes the port once the kingdom has closed answers like any web host, so a game that sent to it would go on
    /// sending. It hears challenges and nothing else, the game says in one line why it waits, and it plays on, with the same login,
    /// once the kingdom is open again on the next port.
    /// </summary>
    [Fact]
    public async Task A_program_that_takes_the_port_after_the_host_window_closes_hears_no_token_or_body_until_the_kingdom_is_back()
    {
        using TempFolder first = new(), second = new();
        string url = FreeAddress();
        var own = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        own.Start();
        var joined = new LocalKingdom(second.Path, demo: false, url, KeyFile);
        using var client = new HttpClient(joined);
        joined.Start();
        string token = await Register(client, url, "bruno@example.com");

        own.Dispose();
        using var taker = Listener.Take(new Uri(url).Port, answers: true)!;
        var logged = Listen(() =>
        {
            for (int tries = 0; tries < 2; tries++)
                AssertGone(client.Send(Secret(url)));
        });

        AssertChallenges(taker);
        Assert.Single(logged, line => line.StartsWith($"A program that is not a kingdom of yours holds {url}: it hears nothing"));
        using var back = new LocalKingdom(first.Path, demo: false, url, KeyFile);
        back.Start();
        Assert.NotEqual(url, await back.Chosen);
        await PlaysOn(client, url, token);
        AssertChallenges(taker);
    }

    /// <summary>The port is held from the moment it is found free, though the kingdom starts only once the window has appeared.</summary>
    [Fact]
    public async Task A_program_cannot_take_the_port_between_the_start_up_check_and_the_start()
    {
        using var data = new TempFolder();
        using var kingdom = new LocalKingdom(data.Path, demo: false, FreeAddress(), KeyFile);
        using var client = new HttpClient(kingdom);

        using var taker = Listener.Take(new Uri(kingdom.Url).Port, answers: true);
        kingdom.Start();

        AssertRefusedByAKingdom(client.Send(Secret(kingdom.Url)));
        Assert.Equal(kingdom.Url, await kingdom.Chosen);
        Assert.Empty(taker?.Heard ?? []);
    }

    /// <summary>They are asked side by side, each once more, while the game goes on: a window would not wait for them.</summary>
    [Fact]
    public async Task Ten_silent_listeners_are_asked_twice_each_in_the_background_and_hear_nothing_more()
    {
        using var data = new TempFolder();
        var silent = SilentPorts(10);
        try
        {
            using var kingdom = new LocalKingdom(data.Path, demo: false, Address(silent[0].Port), KeyFile);
            Assert.False(kingdom.Chosen.IsCompleted);
            using var client = new HttpClient(kingdom);
            kingdom.Start();

            AssertRefusedByAKingdom(client.Send(Secret(kingdom.Url)));
            Assert.DoesNotContain(await kingdom.Chosen, silent.Select(listener => Address(listener.Port)));
            Assert.All(silent, listener => AssertChallenges(2, listener));
        }
        finally
        {
            silent.ForEach(listener => listener.Dispose());
        }
    }

    /// <summary>The size of the file that the games find, where -1 is none.</summary>
    public static TheoryData<int> KeyFileSizes => [-1, 0, 5];

    /// <summary>Games that start together find no key, or one that a game cut short when it died, and all end with one key.</summary>
    [Theory]
    [MemberData(nameof(KeyFileSizes))]
    [UnsupportedOSPlatform("windows")]
    public void Eight_games_that_start_together_all_hold_the_key_in_the_file(int size)
    {
        for (int round = 0; round < 10; round++)
        {
            string file = keys[$"round-{round}.key"];
            if (size >= 0)
            {
                // As a game that died while it wrote would have left it.
                File.WriteAllBytes(file, new byte[size]);
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
            using var together = new Barrier(8);
            var held = Enumerable.Range(0, 8)
                .Select(_ => Task.Factory.StartNew(() =>
                {
                    together.SignalAndWait();
                    return KingdomKey.LoadOrCreate(file);
                }, TaskCreationOptions.LongRunning))
                .ToList().ConvertAll(start => start.Result);

            Assert.All(held, key => Assert.Equal(File.ReadAllBytes(file), key));
            Assert.Equal(32, held[0].Length);
        }
    }

    /// <summary>Closing and opening the demo again finds it as it was left, in a kingdom of its own that no other window joins.</summary>
    [Fact]
    public async Task The_demos_kingdom_is_kept_apart_from_the_players_own()
    {
        using TempFolder data = new(), other = new();
        string url = FreeAddress();
        long seeded = 0;
        using (var demo = new LocalKingdom(data.Path, demo: true, url, KeyFile))
        {
            using var client = new HttpClient(demo);
            demo.Start(server => seeded = server.Kingdom.Run(kingdom => kingdom.DemoHero().Crowns -= 1000) + 1000);
            await client.GetStringAsync(url + "/pugnatori/api/info");

            using var stranger = new LocalKingdom(other.Path, demo: false, url, KeyFile);
            Assert.NotEqual(url, await stranger.Chosen);
        }

        long kept = 0;
        using (var again = new LocalKingdom(data.Path, demo: true, url, KeyFile))
        {
            using var client = new HttpClient(again);
            again.Start(server => kept = server.Kingdom.Run(kingdom => kingdom.DemoHero().Crowns));
            await client.GetStringAsync(url + "/pugnatori/api/info");
        }

        Assert.Equal(seeded - 1000, kept);
        Assert.False(Directory.Exists(data["kingdom"]));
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

    /// <summary>How what a listener heard begins, when all it heard was to prove itself.</summary>
    const string Challenge = "GET " + KingdomKey.ProofPath + "?challenge=";

    static void AssertChallenges(int count, Listener listener)
    {
        var heard = listener.Heard;
        Assert.True(heard.Count == count, $"It heard {heard.Count} times, not {count}: {string.Join(" | ", heard)}");
        Assert.All(heard, chunk => Assert.StartsWith(Challenge, chunk));
    }

    /// <summary>However many times it was asked, it heard nothing but challenges.</summary>
    static void AssertChallenges(Listener listener)
    {
        Assert.NotEmpty(listener.Heard);
        Assert.All(listener.Heard, chunk => Assert.StartsWith(Challenge, chunk));
    }

    /// <summary>
    /// The login opens the kingdom again within a few seconds, as the player would find on their next tap: a search that has just
    /// found nothing stands for a moment.
    /// </summary>
    static async Task PlaysOn(HttpClient client, string url, string token) =>
        Assert.Equal("{}", await Soon(() => Stato(client, url, token), said => said == "{}"));

    /// <summary>What the kingdom says once it says what is awaited, or after five seconds.</summary>
    static async Task<string> Soon(Func<Task<string>> ask, Func<string, bool> awaited)
    {
        var asking = System.Diagnostics.Stopwatch.StartNew();
        string said;
        while (!awaited(said = await ask()) && asking.Elapsed < TimeSpan.FromSeconds(5))
            await Task.Delay(100);
        return said;
    }

    /// <summary>What the kingdom says of the hero of that login: an empty object for an account with no hero yet.</summary>
    static async Task<string> Stato(HttpClient client, string url, string token)
    {
        using var asked = new HttpRequestMessage(HttpMethod.Get, url + "/pugnatori/api/stato")
        {
            Headers = { Authorization = new("Bearer", token) },
        };
        return await (await client.SendAsync(asked)).Content.ReadAsStringAsync();
    }

    /// <summary>A request with all that a stranger must never hear: a token and a changed password.</summary>
    static HttpRequestMessage Secret(string url) => new(HttpMethod.Post, url + "/pugnatori/api/cambia_password")
    {
        Headers = { Authorization = new("Bearer", "the-token") },
        Content = new StringContent("""{"vecchia":"old-secret","nuova":"new-secret"}"""),
    };

    static void AssertUnreachable(HttpResponseMessage reply)
    {
        Assert.Equal(HttpStatusCode.MisdirectedRequest, reply.StatusCode);
        Assert.Contains(KingdomKey.Unreachable, reply.Content.ReadAsStringAsync().Result);
    }

    /// <summary>The token of <see cref="Secret"/> opens nothing, so a kingdom turns it away with a key of its own.</summary>
    static void AssertRefusedByAKingdom(HttpResponseMessage reply)
    {
        string text = reply.Content.ReadAsStringAsync().Result;
        Assert.Contains("\"errore\":\"err_", text);
        Assert.DoesNotContain(KingdomKey.Unreachable, text);
    }

    static List<string> Listen(Action action)
    {
        var logged = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Note(LogEntry entry) => logged.Enqueue(entry.Message);
        Log.Written += Note;
        try
        {
            action();
        }
        finally
        {
            Log.Written -= Note;
        }
        return [.. logged];
    }

    /// <summary>Ports in a row, each held by a listener that never answers.</summary>
    static List<Listener> SilentPorts(int count)
    {
        while (true)
        {
            int start = FreePort();
            var taken = Enumerable.Range(start, count).Select(port => Listener.Take(port, answers: false)).ToList();
            if (taken.All(listener => listener is not null))
                return taken!;
            taken.ForEach(listener => listener?.Dispose());
        }
    }

    /// <summary>Takes every connection and keeps what it hears, line by line; it may answer each request as a web host does.</summary>
    sealed class Listener : Acceptor
    {
        readonly bool answers;
        readonly System.Collections.Concurrent.ConcurrentQueue<string> heard = [];
        readonly List<TcpClient> held = [];

        Listener(int port, bool answers)
            : base(IPAddress.Loopback, port)
        {
            this.answers = answers;
            Accept();
        }

        /// <summary>The first line of each request that reached it, and every header and body after it.</summary>
        public IReadOnlyList<string> Heard => [.. heard];

        public static Listener? Take(int port, bool answers)
        {
            try
            {
                return new(port, answers);
            }
            catch (SocketException)
            {
                return null;
            }
        }

        public override void Dispose()
        {
            base.Dispose();
            lock (held)
                held.ForEach(client => client.Dispose());
        }

        protected override async Task Serve(TcpClient client)
        {
            lock (held)
                held.Add(client);
            var stream = client.GetStream();
            var buffer = new byte[4096];
            try
            {
                for (int count; (count = await stream.ReadAsync(buffer)) > 0;)
                {
                    heard.Enqueue(System.Text.Encoding.UTF8.GetString(buffer, 0, count));
                    if (answers)
                        await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray());
                }
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Passes every connection on to a listener, both ways.</summary>
    sealed class Relay : Acceptor
    {
        readonly IPEndPoint target;

        public Relay(IPAddress address, int port, IPEndPoint target)
            : base(address, port)
        {
            this.target = target;
            Accept();
        }

        protected override async Task Serve(TcpClient near)
        {
            using (near)
            using (var far = new TcpClient(target.AddressFamily))
            {
                await far.ConnectAsync(target);
                await Task.WhenAny(near.GetStream().CopyToAsync(far.GetStream()), far.GetStream().CopyToAsync(near.GetStream()));
            }
        }
    }

    /// <summary>A kingdom that a player has registered in, closed again; its identity.</summary>
    async Task<string> CloseWithAPlayer(string folder, string url, string email)
    {
        using var kingdom = new LocalKingdom(folder, demo: false, url, KeyFile);
        using var client = new HttpClient(kingdom, disposeHandler: false);
        kingdom.Start();
        await Register(client, url, email);
        return kingdom.Identity!;
    }

    /// <summary>Registers an account and logs in with it; the token.</summary>
    static async Task<string> Register(HttpClient client, string url, string email)
    {
        await Post(client, url, "registrati", email);
        return System.Text.Json.JsonDocument.Parse(await Post(client, url, "accedi", email)).RootElement.GetProperty("token").GetString()!;
    }

    static async Task<string> Post(HttpClient client, string url, string path, string email)
    {
        using var body = new StringContent(
            $$"""{"email":"{{email}}","password":"a long password"}""", System.Text.Encoding.UTF8, "application/json");
        return await (await client.PostAsync($"{url}/pugnatori/api/{path}", body)).Content.ReadAsStringAsync();
    }

    static void AssertGone(HttpResponseMessage reply) => AssertAnswered(reply, KingdomKey.Gone);

    /// <summary>The game answered the request itself, with that key, and sent it nowhere.</summary>
    static void AssertAnswered(HttpResponseMessage reply, string key)
    {
        Assert.Equal(HttpStatusCode.MisdirectedRequest, reply.StatusCode);
        Assert.Equal(key, System.Text.Json.JsonDocument.Parse(reply.Content.ReadAsStringAsync().Result).RootElement.GetProperty("errore").GetString());
    }

    static string FreeAddress() => Address(FreePort());

    static string Address(int port) => $"http://127.0.0.1:{port}";

    /// <summary>
    /// The first of ten free ports in a row. They lie below the ports that the system hands out, so that a game that looks
    /// along them for its kingdom never asks the servers that other tests are running at the same time.
    /// </summary>
    static int FreePort()
    {
        while (true)
        {
            int start = Random.Shared.Next(20_000, 32_000);
            var row = Enumerable.Range(start, 10).Select(Take).ToList();
            row.ForEach(listener => listener?.Stop());
            if (row.All(listener => listener is not null))
                return start;
        }

        static TcpListener? Take(int port)
        {
            var listener = new TcpListener(IPAddress.Loopback, port);
            try
            {
                listener.Start();
                return listener;
            }
            catch (SocketException)
            {
                return null;
            }
        }
    }
}
