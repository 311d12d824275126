using System.Net;
using System.Net.Sockets;
using Zorv.Server;

namespace Zorv.Desktop;

/// <summary>
/// The way to the local kingdom. Its address is known at once; the server starts in the background, and requests wait here until it has.
/// </summary>
sealed class LocalKingdom : DelegatingHandler
{
    readonly TaskCompletionSource listening = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Absent when another process serves the kingdom.</summary>
    readonly ServerOptions? options;

    Task<LocalServer?>? server;

    public LocalKingdom(string dataFolder, bool demo, string url = ServerOptions.DefaultUrl)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        Url = url;
        if (Probe(new Uri(url).Port) is not null)
        {
            options = new() { Urls = [Url], DataFolder = Path.Combine(dataFolder, "kingdom") };
        }
        else if (demo)
        {
            // Only the process that holds a kingdom can log in without a password.
            Url = $"http://{IPAddress.Loopback}:{Probe(0)}";
            options = new() { Urls = [Url] };
            Log.Warning($"{url} is taken, so the demo plays in a kingdom of its own, which is not kept.");
        }
        else
        {
            Log.Info($"Joining the kingdom that already listens on {url}");
            listening.SetResult();
        }
    }

    public string Url { get; }

    /// <param name="prepare">Runs on a worker thread when the server is ours, before any request gets through.</param>
    public void Start(Action<LocalServer>? prepare = null)
    {
        if (options is not null)
            server = Task.Run(() => ServeAsync(options, prepare));
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        await listening.Task.WaitAsync(cancellation);
        return await base.SendAsync(request, cancellation);
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        server?.Result?.DisposeAsync().AsTask().Wait();
    }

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

    async Task<LocalServer?> ServeAsync(ServerOptions chosen, Action<LocalServer>? prepare)
    {
        try
        {
            if (chosen.DataFolder is { } folder)
                PrivateFiles.CreateFolder(folder);
            var started = await LocalServer.StartAsync(chosen);
            Log.Guard(prepare, started);
            return started;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Most likely a window that opened at the same moment has taken the port, and serves this one too.
            Log.Warning($"The local kingdom did not start: {e.Message}");
            return null;
        }
        finally
        {
            listening.SetResult();
        }
    }
}
