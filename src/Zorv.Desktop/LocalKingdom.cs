using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Zorv.Server;

namespace Zorv.Desktop;

/// <summary>
/// The way to the local kingdom. Requests wait here until it serves. Every connection that is to carry one is first asked to prove
/// itself one of the user's own kingdoms (<see cref="KingdomProof"/>), so a program that holds the port, whenever it took it, hears
/// no password, token or body. A game whose data folder holds a kingdom with players plays in it, on the first free port from the
/// one asked for; a game whose folder holds none joins the first kingdom of the user's that proves itself on those ports, and opens
/// its own only when there is none. A free port is held from the moment it is found. While the kingdom of another window that this
/// game joined is closed, or another of the user's holds its port, every request is answered here with <see cref="KingdomKey.Gone"/>,
/// and the game plays on there once it is back. Once a listener fails its proof, or this game's own kingdom cannot serve, nothing more
/// is sent: every request is answered here with <see cref="KingdomKey.Unreachable"/>, and the player's page and login stay as they are.
/// </summary>
sealed class LocalKingdom : DelegatingHandler
{
    /// <summary>Ports after the first that a kingdom may take when a stranger holds the first, so that logins keep their address.</summary>
    const int SparePorts = 9;

    const string DemoFolder = "demo-kingdom";
    const string OwnFolder = "kingdom";

    /// <summary>
    /// For each port that is held when the game starts. They are asked side by side, and one that is silent is asked once more,
    /// for it may be another window that is starting.
    /// </summary>
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(1);

    /// <summary>For a connection that is to carry requests, to a kingdom that has answered before.</summary>
    static readonly TimeSpan ConnectionPatience = TimeSpan.FromSeconds(10);

    readonly TaskCompletionSource listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<string> chosen = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly CancellationTokenSource closing = new();
    readonly Lock gate = new();
    readonly string dataFolder;
    readonly Uri asked;
    readonly bool demo;
    readonly byte[] key;

    /// <summary>The port of this game's own kingdom, from the moment it was found free.</summary>
    Socket? held;

    Task<LocalServer?>? server;
    volatile string url;
    volatile string? identity;

    /// <summary>Another window's kingdom is serving this game: if it goes, this one waits for it.</summary>
    volatile bool joined;

    /// <summary>Set while the joined kingdom is away, so that its going and its coming back are logged once each.</summary>
    volatile bool away;

    /// <summary>Set once, when nothing more is to be sent.</summary>
    string? lost;

    /// <param name="awaited">
    /// The kingdom of another window where this game's player is logged in, if it played there last: when that kingdom is not
    /// found, the game waits for it as it would had it been closed while the game ran, and neither joins another nor opens its own.
    /// </param>
    public LocalKingdom(
        string dataFolder, bool demo, string url = ServerOptions.DefaultUrl, string? keyFile = null, string? awaited = null)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        ((SocketsHttpHandler)InnerHandler!).ConnectCallback = ConnectAsync;
        this.dataFolder = dataFolder;
        this.demo = demo;
        this.url = url;
        asked = new Uri(url);
        key = SharedKey(keyFile ?? KingdomKey.DefaultFile);

        // The demo's kingdom proves itself with a key of its own, so that no other window takes it for the player's.
        if (demo)
            key = HMACSHA256.HashData(key, "demo"u8);

        var folder = Path.Combine(dataFolder, demo ? DemoFolder : OwnFolder);
        if (demo || LocalServer.HoldsPlayers(folder))
        {
            // Only the process that holds the demo's kingdom can log in without a password; and no player is to find their kingdom
            // taken over by another window's, where their login opens nothing.
            Own(FirstFree(demo ? 1 : SparePorts + 1) ?? Bind(0)!);
            if (new Uri(Url).Port != asked.Port)
                Log.Warning($"{asked.OriginalString} is taken, so the {(demo ? "demo's kingdom" : "kingdom of this data folder")} listens on {Url}.");
        }
        else
        {
            var free = Bind(asked.Port);
            lock (gate)
                held = free;
            _ = Task.Run(() => ChooseAsync(free, awaited == KingdomIdentity.Find(folder) ? null : awaited));
        }
    }

    /// <summary>Where the game finds its kingdom. Until <see cref="Chosen"/> has come, the address it was asked for.</summary>
    public string Url => url;

    /// <summary>The address, once this game knows whose kingdom serves it. Requests sent to the first address go there too.</summary>
    public Task<string> Chosen => chosen.Task;

    /// <summary>The kingdom's <see cref="KingdomIdentity"/>, once <see cref="Chosen"/> has come; none when it could not be had.</summary>
    public string? Identity => identity;

    /// <param name="prepare">Runs on a worker thread when the server is ours, before any request gets through.</param>
    public void Start(Action<LocalServer>? prepare = null)
    {
        lock (gate)
            server ??= ServeOnceChosenAsync(prepare);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        await listening.Task.WaitAsync(cancellation);
        if (Volatile.Read(ref lost) is null)
        {
            Redirect(request);
            try
            {
                return await base.SendAsync(request, cancellation);
            }
            catch (HttpRequestException failed) when (failed.InnerException is Unproven)
            {
            }
            catch (HttpRequestException failed) when (failed.InnerException is Away)
            {
                return Answer(request, KingdomKey.Gone);
            }
        }
        return Answer(request, KingdomKey.Unreachable);
    }

    /// <summary>The same way, for a caller that blocks.</summary>
    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellation) =>
        SendAsync(request, cancellation).GetAwaiter().GetResult();

    protected override void Dispose(bool disposing)
    {
        closing.Cancel();
        base.Dispose(disposing);
        Task<LocalServer?>? ours;
        lock (gate)
            ours = server;
        ours?.Result?.DisposeAsync().AsTask().Wait();
        lock (gate)
            held?.Dispose();
    }

    /// <summary>
    /// Not a status of the 500s: the game logs each of those as the kingdom's trouble, and the one line that says why is logged.
    /// </summary>
    static HttpResponseMessage Answer(HttpRequestMessage request, string error) => new(HttpStatusCode.MisdirectedRequest)
    {
        RequestMessage = request,
        Content = new StringContent($$"""{"errore":"{{error}}"}""", Encoding.UTF8, "application/json"),
    };

    static string Address(int port) => $"http://{IPAddress.Loopback}:{port}";

    /// <summary>The port, listened on at once so that no other program can take it; for 0, any free port. None when it is taken.</summary>
    static Socket? Bind(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen(512);
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    static byte[] SharedKey(string file)
    {
        try
        {
            return KingdomKey.LoadOrCreate(file);
        }
        catch (Exception e) when (e is IOException and not NotPrivateException or UnauthorizedAccessException)
        {
            Log.Warning($"The key that your kingdoms share cannot be kept ({e.Message}), so this game neither joins nor is joined.");
            return RandomNumberGenerator.GetBytes(32);
        }
    }

    /// <summary>The first free port from the one asked for, held.</summary>
    Socket? FirstFree(int count) =>
        Enumerable.Range(asked.Port, count).Select(Bind).FirstOrDefault(socket => socket is not null);

    void Own(Socket socket)
    {
        lock (gate)
            held = socket;
        url = Address(((IPEndPoint)socket.LocalEndPoint!).Port);
        try
        {
            identity = KingdomIdentity.Of(Path.Combine(dataFolder, demo ? DemoFolder : OwnFolder));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The kingdom cannot start on that folder either, and says why when it tries.
        }
        chosen.TrySetResult(url);
    }

    /// <summary>
    /// The first of the ports whose listener proves itself ours; else the port asked for, which <paramref name="free"/> holds when it
    /// was free, or the first other that is; else any free port.
    /// </summary>
    async Task ChooseAsync(Socket? free, string? awaited)
    {
        var ports = Enumerable.Range(asked.Port, SparePorts + 1).ToList();
        var answers = ports.ConvertAll(port => port == asked.Port && free is not null
            ? Task.FromResult(new Proof(Verdict.Refused))
            : AskTwiceAsync(port));
        try
        {
            var heard = await Task.WhenAll(answers);
            int proven = Array.FindIndex(heard, proof => proof is { Verdict: Verdict.Proven, Identity: not null }
                && (awaited is null || proof.Identity == awaited));
            if (proven >= 0 || awaited is not null)
            {
                lock (gate)
                    held = null;
                free?.Dispose();
                (url, identity, joined, away) = proven >= 0
                    ? (Address(ports[proven]), heard[proven].Identity, true, false)
                    : (Address(asked.Port), awaited, true, true);
                Log.Info(away
                    ? $"The kingdom of the other window where you are logged in is closed: the game waits for it on {Url}."
                    : $"Joining the kingdom that another window of yours holds on {Url}");
                chosen.TrySetResult(url);
                listening.TrySetResult();
                return;
            }
            if (closing.IsCancellationRequested)
                return;
            Own(free ?? ports.Where((_, i) => heard[i].Verdict == Verdict.Refused).Select(Bind)
                .FirstOrDefault(socket => socket is not null) ?? Bind(0)!);
            if (new Uri(Url).Port != asked.Port)
                Log.Warning($"{asked.OriginalString} is held by a program that did not prove itself a kingdom of yours, "
                    + $"so this game's kingdom listens on {Url}");
        }
        catch (OperationCanceledException) when (closing.IsCancellationRequested)
        {
            // The game closed before the choice was made.
        }
        catch (Exception e)
        {
            Lose("The game could not look for its kingdom", e.ToString());
            listening.TrySetResult();
        }
    }

    async Task<Proof> AskTwiceAsync(int port)
    {
        var proof = new Proof(Verdict.Silent);
        for (int asks = 0; asks < 2 && proof.Verdict is Verdict.Silent or Verdict.Cut; asks++)
        {
            proof = await KingdomProof.AskAsync(new DnsEndPoint(IPAddress.Loopback.ToString(), port), key, StartPatience, closing.Token);
            proof.Connection?.Dispose();
        }
        return proof with { Connection = null };
    }

    /// <summary>A request that the game addressed before it knew where its kingdom is goes there.</summary>
    void Redirect(HttpRequestMessage request)
    {
        var target = new Uri(Url);
        if (request.RequestUri is { } address && target.Port != asked.Port && address.Authority == asked.Authority)
            request.RequestUri = new UriBuilder(address) { Host = target.Host, Port = target.Port }.Uri;
    }

    async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var proof = await AskUntilHeardAsync(context.DnsEndPoint, cancellation);
        string where = $"http://{context.DnsEndPoint.Host}:{context.DnsEndPoint.Port}";
        if (proof.Verdict == Verdict.Cut)
            throw new IOException($"The listener on {where} kept closing the connection before it proved itself.");
        if (proof is { Verdict: Verdict.Proven, Connection: { } connection } && proof.Identity == identity)
        {
            if (away)
                Log.Info($"The kingdom of the other window is back on {where}, so the game plays on there.");
            away = false;
            return connection;
        }
        proof.Connection?.Dispose();

        if (joined && proof.Verdict is Verdict.Refused or Verdict.Proven)
        {
            // Its players' logins open nothing in any other kingdom, this game's own included: it waits for that one.
            if (!away)
                Log.Warning(proof.Verdict == Verdict.Refused
                    ? $"The kingdom of the other window, on {where}, has closed: the game waits for it and sends nothing meanwhile."
                    : $"Another kingdom of yours now holds {where}: the game waits for the one that it played in and sends it nothing.");
            away = true;
            throw new Away();
        }

        Lose(proof.Verdict switch
        {
            Verdict.Refused => $"Nothing listens on {where} any more",
            Verdict.Silent => $"The program on {where} did not answer as a kingdom of yours does",
            Verdict.Proven => $"Another kingdom of yours, not this game's own, holds {where}",
            _ => $"A program that is not a kingdom of yours holds {where}",
        });
        throw new Unproven();
    }

    /// <summary>
    /// A kingdom flooded with connections closes a newcomer while every place it has is answering a request, and a place frees as
    /// soon as one is answered: so a connection cut before a word of answer is asked again, more slowly each time, until the patience
    /// for a connection runs out. Only the challenge went over it, so nothing is given away by asking again.
    /// </summary>
    async Task<Proof> AskUntilHeardAsync(DnsEndPoint listener, CancellationToken cancellation)
    {
        var until = DateTime.UtcNow + ConnectionPatience;
        var pause = TimeSpan.FromMilliseconds(20);
        while (true)
        {
            var proof = await KingdomProof.AskAsync(listener, key, until - DateTime.UtcNow, cancellation);
            if (proof.Verdict != Verdict.Cut || DateTime.UtcNow + pause >= until)
                return proof;
            await Task.Delay(pause, cancellation);
            pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, TimeSpan.FromSeconds(1).Ticks));
        }
    }

    /// <summary>Logs why in one line, once; from then on every request is answered here.</summary>
    void Lose(string why, string? detail = null)
    {
        string line = $"{why}, so the game sends nothing more{(detail is null ? "." : ": " + detail)}";
        if (Interlocked.CompareExchange(ref lost, line, null) is null)
            Log.Error(line);
    }

    async Task<LocalServer?> ServeOnceChosenAsync(Action<LocalServer>? prepare)
    {
        try
        {
            await chosen.Task.WaitAsync(closing.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        Socket? free;
        lock (gate)
            free = joined ? null : held;
        return free is null ? null : await ServeAsync(free, prepare);
    }

    async Task<LocalServer?> ServeAsync(Socket listener, Action<LocalServer>? prepare)
    {
        try
        {
            var folder = Path.Combine(dataFolder, demo ? DemoFolder : OwnFolder);
            var started = await LocalServer.StartAsync(new()
            {
                Listener = listener,
                DataFolder = folder,
                Key = key,
                Faults = message => Log.Error(message),
                Notices = message => Log.Warning(message),
            });
            identity = started.Identity;
            Log.Guard(prepare, started);
            return started;
        }
        catch (Exception e)
        {
            Lose("The local kingdom did not start", e.ToString());
            return null;
        }
        finally
        {
            listening.TrySetResult();
        }
    }

    /// <summary>The connection's listener did not prove itself ours, and the request never left.</summary>
    sealed class Unproven : Exception;

    /// <summary>The kingdom that this game joined is not on its port, and the request never left.</summary>
    sealed class Away : Exception;
}
