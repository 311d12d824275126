using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Zorv.Server;

namespace Zorv.Desktop;

/// <summary>
/// The way to the local kingdom. Requests wait here until it serves. Every connection that is to carry one is first asked to prove
/// itself one of the user's own kingdoms (<see cref="KingdomProof"/>), so a program that holds the port, whenever it took it, hears
/// no password, token or body. A free port is held from the moment it is found; a taken one is joined only when its listener
/// proves itself, else the next port is tried, in the background. When a joined kingdom closes with its window, this game opens its
/// own in its place. Once a listener fails its proof, or this game's own kingdom cannot serve, nothing more is sent: every request
/// is answered here with <see cref="KingdomKey.Unreachable"/>, and the player's page and login stay as they are.
/// </summary>
sealed class LocalKingdom : DelegatingHandler
{
    /// <summary>Ports after the first that a kingdom may take when a stranger holds the first, so that logins keep their address.</summary>
    const int SparePorts = 9;

    const string DemoFolder = "demo-kingdom";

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
    Task? takingOver;
    volatile string url;

    /// <summary>Another window's kingdom is serving this game: if it goes, this one takes its place.</summary>
    volatile bool joined;

    /// <summary>Set once, when nothing more is to be sent.</summary>
    string? lost;

    public LocalKingdom(string dataFolder, bool demo, string url = ServerOptions.DefaultUrl, string? keyFile = null)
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

        if (Bind(asked.Port) is { } free)
            Own(free);
        else if (demo)
        {
            // Only the process that holds a kingdom can log in without a password.
            Own(Bind(0)!);
            Log.Warning($"{url} is taken, so the demo's kingdom listens on {Url}.");
        }
        else
            _ = Task.Run(ChooseAsync);
    }

    /// <summary>Where the game finds its kingdom. Until <see cref="Chosen"/> has come, the address it was asked for.</summary>
    public string Url => url;

    /// <summary>The address, once this game knows whose kingdom serves it. Requests sent to the first address go there too.</summary>
    public Task<string> Chosen => chosen.Task;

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
        }
        // Not a status of the 500s: the game logs each of those as the kingdom's trouble, and the one line that says why is logged.
        return new HttpResponseMessage(HttpStatusCode.MisdirectedRequest)
        {
            RequestMessage = request,
            Content = new StringContent($$"""{"errore":"{{KingdomKey.Unreachable}}"}""", Encoding.UTF8, "application/json"),
        };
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

    void Own(Socket socket)
    {
        lock (gate)
            held = socket;
        url = Address(((IPEndPoint)socket.LocalEndPoint!).Port);
        chosen.TrySetResult(url);
    }

    /// <summary>The first of the ports whose listener proves itself ours, or that is free; else any free port.</summary>
    async Task ChooseAsync()
    {
        var ports = Enumerable.Range(asked.Port, SparePorts + 1).ToList();
        var answers = ports.ConvertAll(port => AskTwiceAsync(port));
        try
        {
            foreach (var (port, answer) in ports.Zip(answers))
            {
                var verdict = await answer;
                if (verdict == Verdict.Proven)
                {
                    url = Address(port);
                    joined = true;
                    Log.Info($"Joining the kingdom that another window of yours holds on {Url}");
                    chosen.TrySetResult(url);
                    listening.TrySetResult();
                    return;
                }
                if (verdict == Verdict.Refused && !closing.IsCancellationRequested && Bind(port) is { } free)
                {
                    Own(free);
                    break;
                }
            }
            if (!chosen.Task.IsCompleted && !closing.IsCancellationRequested)
                Own(Bind(0)!);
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

    async Task<Verdict> AskTwiceAsync(int port)
    {
        var verdict = Verdict.Silent;
        for (int asks = 0; asks < 2 && verdict == Verdict.Silent; asks++)
        {
            var (answer, connection) = await KingdomProof.AskAsync(
                new DnsEndPoint(IPAddress.Loopback.ToString(), port), key, StartPatience, closing.Token);
            connection?.Dispose();
            verdict = answer;
        }
        return verdict;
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
        var (verdict, connection) = await KingdomProof.AskAsync(context.DnsEndPoint, key, ConnectionPatience, cancellation);
        if (verdict == Verdict.Refused && joined && context.DnsEndPoint.Port == new Uri(Url).Port)
        {
            // A refused connection never reached anyone, so the game may look again.
            await TakeOver().WaitAsync(cancellation);
            (verdict, connection) = await KingdomProof.AskAsync(context.DnsEndPoint, key, ConnectionPatience, cancellation);
        }
        if (connection is not null)
            return connection;

        string where = $"http://{context.DnsEndPoint.Host}:{context.DnsEndPoint.Port}";
        Lose(verdict switch
        {
            Verdict.Refused => $"Nothing listens on {where} any more",
            Verdict.Silent => $"The program on {where} did not answer as a kingdom of yours does",
            _ => $"A program that is not a kingdom of yours holds {where}",
        });
        throw new Unproven();
    }

    /// <summary>Logs why in one line, once; from then on every request is answered here.</summary>
    void Lose(string why, string? detail = null)
    {
        string line = $"{why}, so the game sends nothing more{(detail is null ? "." : ": " + detail)}";
        if (Interlocked.CompareExchange(ref lost, line, null) is null)
            Log.Error(line);
    }

    /// <summary>One at a time, however many requests found the kingdom gone.</summary>
    Task TakeOver()
    {
        lock (gate)
            return takingOver ??= Task.Run(async () =>
            {
                try
                {
                    if (Bind(new Uri(Url).Port) is { } free)
                    {
                        Log.Warning($"The kingdom on {Url} has closed with its window, so this game opens its own there.");
                        Task<LocalServer?> started;
                        lock (gate)
                        {
                            held = free;
                            server = started = ServeAsync(free, null);
                        }
                        joined = false;
                        await started;
                    }

                    // Else another window of the user's has taken its place first, or a stranger has: the next proof tells.
                }
                finally
                {
                    lock (gate)
                        takingOver = null;
                }
            });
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
            var folder = Path.Combine(dataFolder, demo ? DemoFolder : "kingdom");
            var started = await LocalServer.StartAsync(
                new() { Listener = listener, DataFolder = folder, Key = key, Faults = message => Log.Error(message) });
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
}
