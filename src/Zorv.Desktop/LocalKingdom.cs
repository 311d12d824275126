using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Zorv.Server;

namespace Zorv.Desktop;

/// <summary>
/// The way to the local kingdom. Its address is known at once; the server starts in the background, and requests wait here until it
/// has. A port that is taken is joined only when its listener proves itself one of the user's own kingdoms (<see cref="KingdomKey"/>),
/// else the next port is tried. When a joined kingdom closes with its window, this game opens its own in its place.
/// </summary>
sealed class LocalKingdom : DelegatingHandler
{
    /// <summary>Ports after the first that a kingdom may take when a stranger holds the first, so that logins keep their address.</summary>
    const int SparePorts = 9;

    static readonly TimeSpan ProofPatience = TimeSpan.FromSeconds(3);

    readonly TaskCompletionSource listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Lock gate = new();
    readonly string dataFolder;
    readonly byte[] key;

    /// <summary>Absent when another process serves the kingdom.</summary>
    ServerOptions? options;

    Task<LocalServer?>? server;
    Task? takingOver;

    /// <summary>Another window's kingdom is serving this game: if it goes, this one takes its place.</summary>
    volatile bool joined;

    public LocalKingdom(string dataFolder, bool demo, string url = ServerOptions.DefaultUrl, string? keyFile = null)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        this.dataFolder = dataFolder;
        key = SharedKey(keyFile ?? KingdomKey.DefaultFile);
        var first = new Uri(url);
        if (demo)
        {
            Url = url;
            if (Probe(first.Port) is null)
            {
                // Only the process that holds a kingdom can log in without a password.
                Url = Address(Probe(0)!.Value);
                Log.Warning($"{url} is taken, so the demo plays in a kingdom of its own, which is not kept.");
            }
            options = new() { Urls = [Url] };
            return;
        }

        foreach (int port in Enumerable.Range(first.Port, SparePorts + 1).Append(0))
        {
            Url = port == first.Port ? url : Address(port == 0 ? Probe(0)!.Value : port);
            if (port == 0 || Probe(port) is not null)
            {
                options = Own(Url);
                if (port != first.Port)
                    Log.Warning($"{url} is held by a program that is not a kingdom of yours, so this game's kingdom listens on {Url}");
                return;
            }
            if (Proves(Url))
            {
                Log.Info($"Joining the kingdom that another window of yours holds on {Url}");
                joined = true;
                listening.SetResult();
                return;
            }
        }
        throw new UnreachableException();
    }

    public string Url { get; } = "";

    /// <param name="prepare">Runs on a worker thread when the server is ours, before any request gets through.</param>
    public void Start(Action<LocalServer>? prepare = null)
    {
        if (options is not null)
            server = Task.Run(() => ServeAsync(options, prepare));
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        await listening.Task.WaitAsync(cancellation);
        try
        {
            return await base.SendAsync(request, cancellation);
        }
        catch (HttpRequestException gone)
            when (joined && gone.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionRefused })
        {
            // A refused connection never reached a kingdom, so the request may go again.
            await TakeOver().WaitAsync(cancellation);
            return await base.SendAsync(request, cancellation);
        }
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        Task<LocalServer?>? ours;
        lock (gate)
            ours = server;
        ours?.Result?.DisposeAsync().AsTask().Wait();
    }

    static string Address(int port) => $"http://{IPAddress.Loopback}:{port}";

    /// <summary>The port, if it can be listened on; for 0, any such port.</summary>
    static int? Probe(int port)
    {
        using var listener = new TcpListener(IPAddress.Loopback, port);
        try
        {
            listener.Start();
            return ((IPEndPoint)listener.LocalEndpoint).Port;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    static byte[] SharedKey(string file)
    {
        try
        {
            return KingdomKey.LoadOrCreate(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The key that your kingdoms share cannot be kept ({e.Message}), so this game neither joins nor is joined.");
            return RandomNumberGenerator.GetBytes(32);
        }
    }

    ServerOptions Own(string url) => new() { Urls = [url], DataFolder = Path.Combine(dataFolder, "kingdom"), Key = key };

    /// <summary>Whether the listener at the address signs a fresh challenge with the user's key, for the port it listens on.</summary>
    bool Proves(string url)
    {
        string challenge = RandomNumberGenerator.GetHexString(32);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            Timeout = ProofPatience,
            MaxResponseContentBufferSize = 1024,
        };
        try
        {
            string answer = http.GetStringAsync($"{url}{KingdomKey.ProofPath}?challenge={challenge}").GetAwaiter().GetResult();
            return CryptographicOperations.FixedTimeEquals(
                Encoding.ASCII.GetBytes(answer), Encoding.ASCII.GetBytes(KingdomKey.Sign(key, challenge, new Uri(url).Port)));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>One at a time, however many requests found the kingdom gone.</summary>
    Task TakeOver()
    {
        lock (gate)
            return takingOver ??= Task.Run(() =>
            {
                try
                {
                    if (Probe(new Uri(Url).Port) is not null)
                    {
                        Log.Warning($"The kingdom on {Url} has closed with its window, so this game opens its own there.");
                        Task<LocalServer?> started;
                        joined = false;
                        lock (gate)
                            server = started = ServeAsync(Own(Url), null);
                        started.Wait();
                    }
                    else if (!Proves(Url))
                    {
                        Log.Error($"The kingdom on {Url} has closed, and a program that is not a kingdom of yours holds its port now.");
                    }
                }
                finally
                {
                    lock (gate)
                        takingOver = null;
                }
            });
    }

    async Task<LocalServer?> ServeAsync(ServerOptions chosen, Action<LocalServer>? prepare)
    {
        try
        {
            if (chosen.DataFolder is { } folder)
                PrivateFiles.CreateFolder(folder);
            var started = await LocalServer.StartAsync(chosen with { Faults = message => Log.Error(message) });
            Log.Guard(prepare, started);
            return started;
        }
        catch (IOException) when (Proves(Url))
        {
            joined = true;
            // A window that opened at the same moment has taken the port, and serves this one too.
            return null;
        }
        catch (Exception e)
        {
            Log.Error($"The local kingdom did not start: {e}");
            return null;
        }
        finally
        {
            listening.TrySetResult();
        }
    }
}
