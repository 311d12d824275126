using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zorv.Server;

namespace Zorv.Desktop;

/// <summary>
/// The way to the local kingdom. Requests wait here until it serves. Every connection that is to carry one is first asked to prove
/// itself one of the user's own kingdoms (<see cref="KingdomProof"/>), so a program that holds the port, whenever it took it, hears
/// no password, token or body. A game whose data folder holds a kingdom with players plays in it, on the first free of the ports; a
/// game whose folder holds none joins the first kingdom of the user's that proves itself on those ports, and opens its own only when
/// there is none. A free port is held from the moment it is found. Requests addressed to any of the ports go to wherever the kingdom
/// is. Where the game stands is one <see cref="KingdomWhereabouts"/>: while the kingdom is missing, or slow, or could not start, every
/// request is answered here with a key that says which, and a request that finds another window's kingdom missing first looks for it
/// on the ports (<see cref="KingdomSearch"/>), so that the game plays on wherever it comes back.
/// </summary>
sealed partial class LocalKingdom : DelegatingHandler
{
    readonly TaskCompletionSource listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly TaskCompletionSource<string> chosen = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly CancellationTokenSource closing = new();
    readonly Lock gate = new();
    readonly string dataFolder;
    readonly Uri asked;
    readonly bool demo;
    readonly byte[] key;
    readonly KingdomSearch search;

    /// <summary>For a connection to prove itself, and for a reply to begin, before the kingdom is taken to be busy.</summary>
    readonly TimeSpan patience;

    /// <summary>The port of this game's own kingdom, from the moment it was found free.</summary>
    Socket? held;

    Task<LocalServer?>? server;
    volatile KingdomWhereabouts state;

    /// <param name="awaited">
    /// The kingdom of another window where this game's player is logged in, if it played there last: when that kingdom is not
    /// found, the game waits for it as it would had it been closed while the game ran, and neither joins another nor opens its own.
    /// </param>
    /// <param name="awaitedAlone">That kingdom said, when the game last found it, that it runs on its own.</param>
    /// <param name="patience">How long a connection waits for a kingdom to prove itself, and a request for its reply to begin, before
    /// the kingdom is taken to be busy; when none is given, eight seconds, which with a search is less than the game waits for any
    /// reply.</param>
    public LocalKingdom(
        string dataFolder,
        bool demo,
        string url = ServerOptions.DefaultUrl,
        string? keyFile = null,
        string? awaited = null,
        TimeSpan? patience = null,
        bool awaitedAlone = false)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        ((SocketsHttpHandler)InnerHandler!).ConnectCallback = ConnectAsync;
        this.dataFolder = dataFolder;
        this.demo = demo;
        asked = new Uri(url);
        this.patience = patience ?? TimeSpan.FromSeconds(8);
        key = SharedKey(keyFile ?? KingdomKey.DefaultFile);

        // The demo's kingdom proves itself with a key of its own, so that no other window takes it for the player's.
        if (demo)
            key = HMACSHA256.HashData(key, "demo"u8);
        search = new KingdomSearch(asked.Port, key, closing.Token);
        state = new KingdomWhereabouts(Standing.Serving, url, null, Owned: false);

        if (demo || LocalServer.HoldsPlayers(Folder))
        {
            // Only the process that holds the demo's kingdom can log in without a password; and no player is to find their kingdom
            // taken over by another window's, where their login opens nothing.
            Own(FirstFree(demo ? 1 : KingdomSearch.Ports) ?? KingdomSearch.Hold(0)!);
            if (new Uri(Url).Port != asked.Port)
                Log.Warning($"{asked.OriginalString} is taken, so the {(demo ? "demo's kingdom" : "kingdom of this data folder")} listens on {Url}.");
        }
        else
        {
            var free = KingdomSearch.Hold(asked.Port);
            lock (gate)
                held = free;
            _ = Task.Run(() => ChooseAsync(free, awaited == KingdomIdentity.Find(Folder) ? null : awaited, awaitedAlone));
        }
    }

    /// <summary>Where the game finds its kingdom. Until <see cref="Chosen"/> has come, the address it was asked for.</summary>
    public string Url => state.Url;

    /// <summary>The address, once this game knows whose kingdom serves it. Requests sent to the first address go there too.</summary>
    public Task<string> Chosen => chosen.Task;

    /// <summary>The kingdom's <see cref="KingdomIdentity"/>, once <see cref="Chosen"/> has come; none when it could not be had.</summary>
    public string? Identity => state.Identity;

    /// <summary>Whether that kingdom said, when it last proved itself, that it runs on its own.</summary>
    public bool Alone => state.Alone;

    /// <summary>Raised on a worker thread each time the kingdom is found on another port after <see cref="Chosen"/>.</summary>
    public event Action? Moved;

    /// <param name="prepare">Runs on a worker thread when the server is ours, before any request gets through.</param>
    public void Start(Action<LocalServer>? prepare = null)
    {
        lock (gate)
            server ??= ServeOnceChosenAsync(prepare);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        await listening.Task.WaitAsync(cancellation);
        var now = state;
        if (now is { Searches: true, Identity: { } identity })
        {
            // A busy kingdom is most likely where it was, and is asked at once; the search moves the game on if it is found elsewhere.
            var looking = LookAsync(identity);
            if (now.Standing == Standing.Away)
            {
                (now, bool silent) = await looking.WaitAsync(cancellation);
                if (silent)
                    return Answer(request, now);
            }
        }
        if (!now.Sends)
            return Answer(request, now);

        Redirect(request, now.Url);
        using var reply = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        reply.CancelAfter(patience);
        try
        {
            return await base.SendAsync(request, reply.Token);
        }
        catch (HttpRequestException failed) when (failed.InnerException is Unproven)
        {
            return Answer(request, state);
        }
        catch (HttpRequestException)
        {
            // The connection broke before the reply began, as a flooded kingdom cuts those that it cannot serve.
            return Answer(request, Move(current => current.Url == now.Url ? current.Heard(new(Verdict.Cut)) : current));
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            // A kingdom that was stopped, or is flooded, while a connection to it was open. The request may yet be answered, so it is not
            // sent again, and the player hears that the kingdom is busy rather than that the network failed.
            return Answer(request, Move(current => current.Url == now.Url ? current.Heard(new(Verdict.Silent)) : current));
        }
    }

    /// <summary>
    /// Where the kingdom is after a search, and whether the listener where it is still missing has just kept silent: one that did is not
    /// waited for again by every request, and holds the port.
    /// </summary>
    async Task<(KingdomWhereabouts Now, bool Silent)> LookAsync(string identity)
    {
        var finding = await search.FindAsync(identity);
        var now = finding.Where is { } found ? Move(current => current.FoundOn(found)) : state;
        if (now.Standing != Standing.Away || !finding.Silent.Contains(now.Url))
            return (now, false);
        string url = now.Url;
        var silent = new Proof(Verdict.Silent);
        return (Move(current => current is { Standing: Standing.Away } && current.Url == url ? current.Heard(silent) : current), true);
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
    static HttpResponseMessage Answer(HttpRequestMessage request, KingdomWhereabouts now) => new(HttpStatusCode.MisdirectedRequest)
    {
        RequestMessage = request,
        Content = new StringContent(
            now.Why is { } why
                ? JsonSerializer.Serialize(new { errore = now.Refusal, dati = new { perche = why } })
                : JsonSerializer.Serialize(new { errore = now.Refusal }),
            Encoding.UTF8,
            "application/json"),
    };

    /// <summary>A request that the game addressed to any of the kingdom's ports, an old one or a saved one, goes where it is now.</summary>
    void Redirect(HttpRequestMessage request, string url)
    {
        var target = new Uri(url);
        if (request.RequestUri is { } address && address.Host == asked.Host && address.Port != target.Port && search.Covers(address.Port))
            request.RequestUri = new UriBuilder(address) { Host = target.Host, Port = target.Port }.Uri;
    }

    /// <summary>Takes the state from what it is to what it becomes, and logs each change of standing or place once.</summary>
    KingdomWhereabouts Move(Func<KingdomWhereabouts, KingdomWhereabouts> move, Verdict? heard = null)
    {
        KingdomWhereabouts was, next;
        lock (gate)
        {
            was = state;
            next = move(was);
            state = next;
        }
        if (next.Url != was.Url)
            Moved?.Invoke();
        if (next.Told(was, heard) is var (warning, line))
            (warning ? (Action<string>)Log.Warning : Log.Info)(line);
        return next;
    }

    async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var proof = await KingdomProof.AskUntilHeardAsync(context.DnsEndPoint, key, patience, cancellation);
        string where = $"http://{context.DnsEndPoint.Host}:{context.DnsEndPoint.Port}";

        // What a listener that the state no longer points at says is old news.
        var now = Move(current => current.Url == where ? current.Heard(proof) : current, proof.Verdict);
        if (proof is { Verdict: Verdict.Proven, Connection: { } connection } && proof.Identity == now.Identity)
            return connection;
        proof.Connection?.Dispose();
        throw new Unproven();
    }

    /// <summary>The connection's listener did not prove itself the kingdom, and the request never left.</summary>
    sealed class Unproven : Exception;
}
