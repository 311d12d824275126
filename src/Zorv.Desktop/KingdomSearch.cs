using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zorv.Desktop;

/// <summary>
/// Asks the ports where the user's kingdoms listen, the usual one and those after it, to prove themselves, all side by side: once at
/// the start, to choose, and again whenever a request finds the kingdom away. Each hears the challenge and nothing more, and its
/// connection is closed. A search that has just ended stands for a while, so that however many requests come, the ports are asked
/// about once a second at most.
/// </summary>
sealed class KingdomSearch(int firstPort, byte[] key, CancellationToken closing)
{
    /// <summary>What a search heard: where the kingdom proved itself, if anywhere, and the addresses that said nothing in time.</summary>
    public readonly record struct Finding(string? Where, IReadOnlyCollection<string> Silent);

    /// <summary>The usual port and the nine after it, so that a kingdom that finds the first taken keeps its players' logins near.</summary>
    public const int Ports = 10;

    /// <summary>For each port. One that is starting, or flooded, may take this long to answer.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    static readonly TimeSpan Rest = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    Task<Finding>? last;
    long endedAt;

    public IEnumerable<int> Range => Enumerable.Range(firstPort, Ports);

    public bool Covers(int port) => port >= firstPort && port < firstPort + Ports;

    /// <summary>What the listener on each port did, in the order of the ports.</summary>
    /// <param name="twice">A listener that is silent or cuts the connection is asked once more: it may be a window that is starting.</param>
    /// <param name="known">Ports whose answer is known already; they are not asked.</param>
    public Task<Proof[]> AskAllAsync(bool twice, IReadOnlyDictionary<int, Proof>? known = null) =>
        Task.WhenAll(Range.Select(port =>
            known is not null && known.TryGetValue(port, out var proof) ? Task.FromResult(proof) : AskAsync(port, twice)));

    /// <summary>
    /// Where the kingdom of that identity proves itself now. Requests that come while a search runs, or within a moment of its end,
    /// share its answer.
    /// </summary>
    public Task<Finding> FindAsync(string identity)
    {
        lock (gate)
        {
            if (last is null || (last.IsCompleted && Stopwatch.GetElapsedTime(endedAt) >= Rest))
                last = FindNowAsync(identity);
            return last;
        }
    }

    public static string Address(int port) => $"http://{IPAddress.Loopback}:{port}";

    /// <summary>The port, listened on at once so that no other program can take it; for 0, any free port. None when it is taken.</summary>
    public static Socket? Hold(int port)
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

    async Task<Finding> FindNowAsync(string identity)
    {
        try
        {
            var heard = await AskAllAsync(twice: false);
            int found = Array.FindIndex(heard, proof => proof is { Verdict: Verdict.Proven } && proof.Identity == identity);
            return new(found < 0 ? null : Address(firstPort + found),
                [.. Range.Where((_, i) => heard[i].Verdict == Verdict.Silent).Select(Address)]);
        }
        catch (OperationCanceledException) when (closing.IsCancellationRequested)
        {
            return new(null, []);
        }
        finally
        {
            lock (gate)
                endedAt = Stopwatch.GetTimestamp();
        }
    }

    async Task<Proof> AskAsync(int port, bool twice)
    {
        var proof = new Proof(Verdict.Silent);
        for (int asks = 0; asks < (twice ? 2 : 1) && proof.Verdict is Verdict.Silent or Verdict.Cut; asks++)
        {
            proof = await KingdomProof.AskAsync(new DnsEndPoint(IPAddress.Loopback.ToString(), port), key, Patience, closing);
            proof.Connection?.Dispose();
        }
        return proof with { Connection = null };
    }
}
