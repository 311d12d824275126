using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Zorv.Server;

namespace Zorv.Desktop;

/// <summary>What the listener on a port did when it was asked to prove itself one of the user's own kingdoms.</summary>
enum Verdict
{
    Proven,

    /// <summary>Nothing listens there: the challenge never left.</summary>
    Refused,

    /// <summary>It took the connection and did not answer in time.</summary>
    Silent,

    /// <summary>It answered wrongly, or closed the connection part way through its answer.</summary>
    Stranger,

    /// <summary>
    /// It closed or reset the connection before a word of answer, as a kingdom that holds all the connections that it may does to a
    /// newcomer: the challenge is all it heard, so it may be asked again.
    /// </summary>
    Cut,
}

/// <summary>
/// What came of asking: the connection, open and ready for requests, the kingdom's identity, and whether it runs on its own, when it
/// proved itself.
/// </summary>
readonly record struct Proof(Verdict Verdict, Stream? Connection = null, string? Identity = null, bool Alone = false);

/// <summary>
/// Has the listener on a port sign a fresh challenge with the user's key, on the very connection that a request is then to go over:
/// whoever holds the port, and whenever they took it, hears nothing before it has proven itself. A kingdom signs for the address and
/// port that the connection reached it on, and the game checks that against the address that it dialled, so a program that passes
/// the challenge on to one of the user's kingdoms elsewhere gains nothing by it.
/// </summary>
static class KingdomProof
{
    const int LongestHead = 1024;
    const int LongestAnswer = 128;
    const string Ending = "\r\n\r\n";

    /// <exception cref="OperationCanceledException"><paramref name="cancellation"/> was cancelled.</exception>
    public static async Task<Proof> AskAsync(DnsEndPoint listener, byte[] key, TimeSpan patience, CancellationToken cancellation)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        timer.CancelAfter(patience);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        NetworkStream? connection = null;
        var proof = new Proof(Verdict.Stranger);
        try
        {
            await socket.ConnectAsync(listener, timer.Token);
            connection = new NetworkStream(socket, ownsSocket: true);
            var dialled = (IPEndPoint)socket.RemoteEndPoint!;
            string challenge = RandomNumberGenerator.GetHexString(32);
            string ask = $"GET {KingdomKey.ProofPath}?challenge={challenge} HTTP/1.1\r\nHost: {listener.Host}:{listener.Port}{Ending}";
            await connection.WriteAsync(Encoding.ASCII.GetBytes(ask), timer.Token);
            if (await ReadAnswerAsync(connection, timer.Token) is ({ } answer, var identity, var alone) && CryptographicOperations.FixedTimeEquals(
                    answer, Encoding.ASCII.GetBytes(KingdomKey.Sign(key, challenge, dialled.Address, dialled.Port))))
                proof = new(Verdict.Proven, connection, identity, alone);
        }
        catch (SocketException refused) when (refused.SocketErrorCode == SocketError.ConnectionRefused)
        {
            proof = new(Verdict.Refused);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            proof = new(Verdict.Silent);
        }
        catch (Exception cut) when (cut is IOException or SocketException)
        {
            proof = new(Verdict.Cut);
        }
        finally
        {
            if (proof.Verdict != Verdict.Proven)
                socket.Dispose();
        }
        return proof;
    }

    /// <summary>
    /// A kingdom flooded with connections closes a newcomer while every place it has is answering a request, and a place frees as
    /// soon as one is answered: so a connection cut before a word of answer is asked again, more slowly each time, until the patience
    /// for a connection runs out. Only the challenge went over it, so nothing is given away by asking again.
    /// </summary>
    public static async Task<Proof> AskUntilHeardAsync(
        DnsEndPoint listener, byte[] key, TimeSpan patience, CancellationToken cancellation)
    {
        var waited = Stopwatch.StartNew();
        var pause = TimeSpan.FromMilliseconds(20);
        for (var left = patience; ; pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, TimeSpan.FromSeconds(1).Ticks)))
        {
            var proof = await AskAsync(listener, key, left, cancellation);
            if (proof.Verdict != Verdict.Cut || patience - waited.Elapsed <= pause)
                return proof;
            await Task.Delay(pause, cancellation);

            // A pause may end later than it was asked to.
            left = patience - waited.Elapsed;
            if (left <= TimeSpan.Zero)
                return proof;
        }
    }

    /// <summary>
    /// The body of a plain 200 reply that leaves the connection open, with the identity that it gives and whether it says that it runs
    /// on its own, and nothing after it; null for any other reply. Nothing more is read than the reply holds, for the connection goes on
    /// to carry requests.
    /// </summary>
    static async Task<(byte[] Answer, string? Identity, bool Alone)?> ReadAnswerAsync(Stream connection, CancellationToken cancellation)
    {
        var buffer = new byte[LongestHead + LongestAnswer];
        int read = 0, head = -1;
        while (head < 0)
        {
            int count = read < LongestHead ? await connection.ReadAsync(buffer.AsMemory(read, LongestHead - read), cancellation) : 0;
            if (count == 0 && read == 0)
                throw new EndOfStreamException();
            if (count == 0)
                return null;
            read += count;
            head = Encoding.ASCII.GetString(buffer, 0, read).IndexOf(Ending, StringComparison.Ordinal);
        }

        var lines = Encoding.ASCII.GetString(buffer, 0, head).Split("\r\n");
        var fields = lines.Skip(1).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToLookup(pair => pair[0].Trim().ToLowerInvariant(), pair => pair[1].Trim());
        if (!lines[0].StartsWith("HTTP/1.1 200 ", StringComparison.Ordinal) || fields["transfer-encoding"].Any()
            || fields["connection"].Any(value => value.Contains("close", StringComparison.OrdinalIgnoreCase))
            || fields["content-length"].SingleOrDefault() is not { } length || !int.TryParse(length, out int size)
            || size is < 1 or > LongestAnswer)
            return null;

        int start = head + Ending.Length, end = start + size;
        while (read < end)
        {
            int count = await connection.ReadAsync(buffer.AsMemory(read, end - read), cancellation);
            if (count == 0)
                return null;
            read += count;
        }
        return read == end
            ? (buffer[start..end], fields[KingdomIdentity.Header.ToLowerInvariant()].SingleOrDefault(),
                fields[KingdomIdentity.AloneHeader.ToLowerInvariant()].Any())
            : null;
    }
}
