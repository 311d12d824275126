using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zorv.Server;

/// <summary>One request that the server has answered. <paramref name="Fault"/> is set when a bug made it answer 500.</summary>
public sealed record Exchange(string Method, string Path, int Status, Exception? Fault);

/// <summary>The game server and its web host, ready to run inside another program.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    const int LargestBody = 64 * 1024;

    /// <summary>Room for a whole request head, which the game keeps to a few hundred bytes; a body passes through piece by piece.</summary>
    const int ConnectionBuffer = 16 * 1024;

    readonly ServerOptions options;
    readonly WebApplication app;
    readonly WebFiles web;
    readonly Dictionary<KingdomInfo, Lazy<Kingdom>> kingdoms = [];

    // Opened and checked at the start, so that a file that cannot serve stops the server before it listens. Each kingdom's world
    // is seeded when it is first played in.
    readonly Dictionary<KingdomInfo, Database> files = [];

    // Whether the folder had its identity before this server came: it held a kingdom, so an empty file there is one that lost it.
    readonly bool heldKingdom;

    readonly DataFolderLock? inUse;
    readonly HashSet<string> hostNames;
    readonly SlowWork slowWork;
    readonly FaultLog faults;

    LocalServer(ServerOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("zorv-kingdom-").FullName;
        hostNames = HostNames.Of(options.Urls);
        slowWork = new SlowWork(options.SlowWorkers, options.SlowWorkers * SlowWork.PlacesPerWorker);
        web = new WebFiles(options.WebFolder, options.Time);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore();
        if (options.Listener is null)
            builder.WebHost.UseUrls([.. options.Urls]);
        builder.WebHost.UseSockets(sockets =>
        {
            // What a connection may hold waiting for the kingdom to read it, or for its reader to take the reply. Requests sent one
            // after another without waiting for their replies, and replies that their reader is slow to take, wait in the socket.
            sockets.MaxReadBufferSize = ConnectionBuffer;
            sockets.MaxWriteBufferSize = ConnectionBuffer;
        });
        Connections = new ConnectionGate(options.Connections ?? ConnectionGate.CapacityFor(FileLimit.Current), options.Time);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            // What one connection can make the kingdom hold is bounded, and so is how long it may take over its head.
            kestrel.Limits.MaxRequestBufferSize = ConnectionBuffer;
            kestrel.Limits.MaxRequestHeadersTotalSize = ConnectionBuffer;
            kestrel.Limits.MaxResponseBufferSize = ConnectionBuffer;
            kestrel.Limits.RequestHeadersTimeout = ConnectionGate.FirstWordPatience;
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(Connections.Guard));
            if (options.Listener is { } listener)
                kestrel.ListenHandle((ulong)listener.Handle);
        });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        app = builder.Build();
        app.Run(AnswerAsync);
        if (options.DataFolder is { } kept)
        {
            PrivateFiles.CreateFolder(kept);
            inUse = new DataFolderLock(kept);
        }
        try
        {
            heldKingdom = KingdomIdentity.Find(DataFolder) is not null;
            Identity = KingdomIdentity.Of(DataFolder);
        }
        catch
        {
            inUse?.Dispose();
            throw;
        }
        faults = new FaultLog(options.Faults, options.Time);
    }

    /// <summary>Raised on a worker thread, just before the reply is sent.</summary>
    public event Action<Exchange>? Answered;

    /// <summary>The web host, without a trailing slash.</summary>
    public string Url { get; private set; } = "";

    /// <summary>The API of the first kingdom.</summary>
    public string ApiUrl => Url + KingdomInfo.All[0].ApiPath;

    public string DataFolder { get; }

    /// <summary>See <see cref="KingdomIdentity"/>.</summary>
    public string Identity { get; }

    /// <summary>Where mail to the outside world is left as files.</summary>
    public string OutboxFolder => Outbox.FolderIn(DataFolder);

    /// <summary>While set, every request to a kingdom is turned away.</summary>
    public bool Maintenance { get; set; }

    /// <summary>The first kingdom. Touch its entities only inside <see cref="Kingdom.Run{T}"/>.</summary>
    internal Kingdom Kingdom => KingdomOf(KingdomInfo.All[0]);

    /// <exception cref="IOException">The address is taken, another program uses the data folder, or a kingdom's database cannot
    /// be used (<see cref="UnusableDatabaseException"/>): the message says which, in one line.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var server = new LocalServer(options);
        try
        {
            server.OpenFiles();
            await server.app.StartAsync().ConfigureAwait(false);
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
        server.Url = server.app.Urls.First();
        return server;
    }

    /// <summary>Whether a player has an account in the kingdoms of that data folder.</summary>
    public static bool HoldsPlayers(string dataFolder) => Kingdom.HoldsPlayers(dataFolder);

    /// <summary>Logs in, without a password, as the advanced hero of the seeded world.</summary>
    public string DemoToken() => Kingdom.Run(kingdom => kingdom.DemoHero().IssueToken());

    /// <summary>Puts the seeded world back as it was at the start, far more cheaply than a new server would.</summary>
    public void Reset()
    {
        Maintenance = false;
        foreach (var kingdom in OpenedKingdoms())
            kingdom.Reset();
    }

    /// <summary>Waits for Ctrl+C or a termination signal; for a program that is nothing but the server.</summary>
    public Task WaitForStopSignalAsync() => EmbeddedLifetime.WaitForStopSignalAsync(app.Lifetime);

    public async ValueTask DisposeAsync()
    {
        // A client that holds a download open must not keep the game from closing.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        slowWork.Dispose();
        foreach (var kingdom in OpenedKingdoms())
            kingdom.Dispose();
        faults.Dispose();
        foreach (var file in files.Values)
            file.Dispose();
        inUse?.Dispose();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    internal ConnectionGate Connections { get; }

    internal Kingdom KingdomOf(KingdomInfo info) => kingdoms[info].Value;

    void OpenFiles()
    {
        foreach (var info in KingdomInfo.All.Where(info => info.IsOpen))
        {
            var file = files[info] = Kingdom.OpenFile(info, DataFolder, heldKingdom);
            kingdoms[info] = new Lazy<Kingdom>(() => Kingdom.Open(info, file, DataFolder, options));
        }
    }

    IEnumerable<Kingdom> OpenedKingdoms() => kingdoms.Values.Where(lazy => lazy.IsValueCreated).Select(lazy => lazy.Value);

    async Task AnswerAsync(HttpContext http)
    {
        Exception? fault = null;
        var path = http.Request.Path.Value ?? "";
        http.Response.OnStarting(() =>
        {
            Answered?.Invoke(new Exchange(http.Request.Method, path, http.Response.StatusCode, fault));
            return Task.CompletedTask;
        });

        Connections.Begin(http);
        try
        {
            if (!HostNames.Allows(hostNames, http.Request.Host))
            {
                // A page whose name was made to point at this machine must not drive the kingdom.
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            PageGuard.RefuseOtherOrigins(http);
            await DispatchAsync(http, path);
        }
        catch (Refusal refusal)
        {
            await Reply.Of(refusal).SendAsync(http.Response);
        }
        catch (DamagedRowException damaged) when (!http.Response.HasStarted)
        {
            // With its stack, in case what seems damage is the kingdom's own doing.
            faults.Report($"{http.Request.Method} {path}", $"a row holds what the kingdom's tables do not ({damaged.Message}), so it is refused", damaged);
            await Reply.Of(new Refusal(Refusal.Unreadable)).SendAsync(http.Response);
        }
        catch (Exception bug) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested && !Connections.Cut(http))
        {
            fault = bug;
            faults.Report($"{http.Request.Method} {path}", DiskTrouble.Explain(bug, DataFolder), bug);
            await Reply.Of(new Refusal("err_server") { Status = StatusCodes.Status500InternalServerError }).SendAsync(http.Response);
        }
    }

    async Task DispatchAsync(HttpContext http, string path)
    {
        var request = http.Request;
        if (HttpMethods.IsGet(request.Method) && path.StartsWith(WebFiles.Root, StringComparison.Ordinal))
        {
            await web.SendAsync(http, path[WebFiles.Root.Length..]);
            return;
        }

        if (path == KingdomKey.ProofPath && options.Key is { } key && request.Query["challenge"] is [{ } challenge]
            && KingdomKey.IsChallenge(challenge) && http.Connection.LocalIpAddress is { } reached)
        {
            // With its length, so that the game reads the answer and no more: the connection goes on to carry its requests.
            string answer = KingdomKey.Sign(key, challenge, reached, http.Connection.LocalPort);
            http.Response.Headers[KingdomIdentity.Header] = Identity;
            http.Response.ContentLength = answer.Length;
            await http.Response.WriteAsync(answer);
            return;
        }

        var info = KingdomInfo.All.FirstOrDefault(info => path.StartsWith(info.ApiPath + "/", StringComparison.Ordinal));
        if (info is null || Route.Find(request.Method, path[(info.ApiPath.Length + 1)..]) is not { } route)
            throw Refusal.UnknownPath();
        if (!info.IsOpen)
        {
            Refusal.Unless(route.Path == "info", "err_regno_chiuso");
            await Reply.Of(new { giocatori = 0 }).SendAsync(http.Response);
            return;
        }
        if (Maintenance)
            throw new Refusal("err_manutenzione") { Status = StatusCodes.Status503ServiceUnavailable };

        var args = await Args.ReadAsync(request);
        var token = request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var bearer] ? bearer : "";
        await (await route.AnswerAsync(KingdomOf(info), slowWork, token, args)).SendAsync(http.Response);
    }
}
