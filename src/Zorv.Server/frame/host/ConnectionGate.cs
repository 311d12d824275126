using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Zorv.Server;

/// <summary>
/// Keeps the number of open connections under what the process can hold, however many any program of the machine opens. Each
/// costs a file, and a process that runs out of files fails everywhere at once, down to the runtime's own memory. When the gate
/// is full, a newcomer is let in and another gives way, the one that has waited longest among the first kind there is: those that
/// have sent nothing for longer than <see cref="HeadStart"/>, those that have waited as long between two requests, those whose
/// request has been coming as long without coming whole, which a player's never takes, those whose reply has waited as long for a
/// reader that does not take it, and last those that have waited less. A request that the kingdom is answering is never cut, unless
/// its reply is waiting for its reader so; only when every connection carries one is the newcomer closed.
/// A connection that sends nothing is closed after <see cref="FirstWordPatience"/>, and one whose request does not come whole in as
/// long is closed too.
/// </summary>
sealed class ConnectionGate
{
    /// <summary>A client opens a connection to send on it at once; a browser that opens one ahead asks again when it needs it.</summary>
    public static readonly TimeSpan FirstWordPatience = TimeSpan.FromSeconds(10);

    /// <summary>Enough for every window and tool of a machine, and for a burst of a few hundred requests side by side.</summary>
    const int Most = 1024;

    const int Fewest = 32;

    /// <summary>
    /// A client sends on a connection as soon as it has opened it, its request whole, and often its next one as soon as one is
    /// answered, but a kingdom that many connections keep busy may see that a little late: until then a player's connection is kept
    /// before any other that may give way.
    /// </summary>
    static readonly TimeSpan HeadStart = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Files kept for the rest of the process: the databases, the log, and in a game its fonts, packages and window. A game's
    /// own connections to the kingdom that it holds cost two files each, one at either end, hence the half of what is left.
    /// </summary>
    const int KeptForTheRest = 256;

    readonly TimeProvider time;
    readonly Lock gate = new();
    readonly LinkedList<Guest> silent = new(), resting = new(), coming = new(), unread = new();
    int open, answering;

    public ConnectionGate(int capacity, TimeProvider time)
    {
        Capacity = capacity;
        this.time = time;
    }

    public int Capacity { get; }

    /// <summary>How many connections are in each state, and how many requests the kingdom is answering.</summary>
    internal (int Silent, int Resting, int Coming, int Answering) Counts
    {
        get
        {
            lock (gate)
                return (silent.Count, resting.Count, coming.Count, answering);
        }
    }

    /// <summary>How many replies are waiting for readers that do not take them.</summary>
    internal int Unread
    {
        get
        {
            lock (gate)
                return unread.Count;
        }
    }

    /// <summary>The capacity for a process that may hold <paramref name="files"/> files at once; the most where there is no such limit.</summary>
    public static int CapacityFor(long? files) => files is { } limit ? (int)Math.Clamp((limit - KeptForTheRest) / 2, Fewest, Most) : Most;

    /// <summary>Goes in front of the web host's handling of each connection.</summary>
    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var guest = new Guest(connection);
        if (!Admit(guest))
            return;
        try
        {
            if (await FirstWordAsync(guest))
            {
                connection.Items[typeof(Guest)] = guest;
                connection.Transport = new Watched(connection.Transport, () => Heard(guest), waiting => Unheard(guest, waiting));
                await next(connection);
            }
        }
        finally
        {
            Leave(guest);
        }
    };

    /// <summary>
    /// A request's head has come. Once its body has come too, the kingdom answers it, and the connection is not to give way until it
    /// has been answered; until then it is a request still coming.
    /// </summary>
    public void Begin(HttpContext http)
    {
        if (GuestOf(http) is not { } guest)
            return;
        bool whole = false;
        void Whole()
        {
            lock (gate)
            {
                if (whole)
                    return;
                whole = true;
                answering++;
                guest.Requests++;
                Settle(guest, null);
            }
        }

        if (http.Features.Get<IHttpRequestBodyDetectionFeature>()?.CanHaveBody == true)
            http.Request.Body = new WatchedBody(http.Request.Body, Whole);
        else
            Whole();
        http.Response.OnCompleted(() =>
        {
            lock (gate)
            {
                if (whole)
                    answering--;
                if ((whole ? --guest.Requests : guest.Requests) == 0)
                    Settle(guest, resting);
            }
            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// Whether the gate has closed the connection of a request that is still running: what that request meets next, a body that stops
    /// or a reply that cannot be sent, is the gate's doing and no fault of the kingdom, though the web host may say so only later.
    /// </summary>
    public bool Cut(HttpContext http)
    {
        if (GuestOf(http) is not { } guest)
            return false;
        lock (gate)
            return guest.Gone;
    }

    /// <summary>Bytes have come on the connection: if it was waiting between two requests, the next one is coming.</summary>
    void Heard(Guest guest)
    {
        if (!guest.Resting)
            return;
        lock (gate)
        {
            if (guest.Resting)
                Settle(guest, coming);
        }
    }

    /// <summary>
    /// The reply being sent has filled what the connection may hold for its reader, or the reader has taken enough of it again. Only a
    /// connection whose request is being answered is moved: one that may give way already stays where it is.
    /// </summary>
    void Unheard(Guest guest, bool waiting)
    {
        lock (gate)
        {
            if (waiting && guest.Place is null && guest.Requests > 0)
                Settle(guest, unread);
            else if (!waiting && guest.Place?.List == unread)
                Settle(guest, null);
        }
    }

    static Guest? GuestOf(HttpContext http) =>
        http.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(Guest), out var guest) == true ? guest as Guest : null;

    /// <summary>Waits for the first bytes without taking them, so that the web host reads the request whole.</summary>
    async Task<bool> FirstWordAsync(Guest guest)
    {
        var input = guest.Connection.Transport.Input;
        using var patience = new CancellationTokenSource(FirstWordPatience);
        try
        {
            var read = await input.ReadAsync(patience.Token);
            input.AdvanceTo(read.Buffer.Start);
            if (read.Buffer.IsEmpty)
                return false;
        }
        catch (Exception gone) when (gone is OperationCanceledException or IOException)
        {
            return false;
        }
        lock (gate)
            return Settle(guest, coming);
    }

    bool Admit(Guest guest)
    {
        Guest? leaving = null;
        lock (gate)
        {
            if (open == Capacity)
            {
                var now = time.GetUtcNow();
                Guest? Waited(LinkedList<Guest> list) => list.First?.Value is { } first && now - first.Since > HeadStart ? first : null;
                Guest?[] firsts = [silent.First?.Value, resting.First?.Value, coming.First?.Value, unread.First?.Value];
                leaving = Waited(silent) ?? Waited(resting) ?? Waited(coming) ?? Waited(unread)
                    ?? firsts.OfType<Guest>().MinBy(first => first.Since);
                if (leaving is null)
                    return false;
                Settle(leaving, null);
                leaving.Gone = true;
                open--;
            }
            open++;
            Settle(guest, silent);
        }
        leaving?.Connection.Abort(new ConnectionAbortedException("A newcomer needed its place."));
        return true;
    }

    void Leave(Guest guest)
    {
        lock (gate)
        {
            Settle(guest, null);
            if (!guest.Gone)
                open--;
            guest.Gone = true;
        }
    }

    /// <summary>Moves the guest to the end of a list of those that may give way, or out of them; false once it has been shown out.</summary>
    bool Settle(Guest guest, LinkedList<Guest>? list)
    {
        if (guest.Place is { } place)
        {
            place.List!.Remove(place);
            guest.Place = null;
        }
        if (guest.Gone)
            return false;
        if (list is not null)
        {
            guest.Place = list.AddLast(guest);
            guest.Since = time.GetUtcNow();
        }
        guest.Resting = list == resting;
        return true;
    }

    sealed class Guest(ConnectionContext connection)
    {
        public ConnectionContext Connection { get; } = connection;

        public LinkedListNode<Guest>? Place { get; set; }

        /// <summary>When it came to the list that it is in.</summary>
        public DateTimeOffset Since { get; set; }

        public bool Gone { get; set; }

        /// <summary>Read outside the gate's lock by every read of the connection, so that only the first bytes of a request take it.</summary>
        public volatile bool Resting;

        /// <summary>Those begun and not yet answered: more than one where a client sends them side by side on one connection.</summary>
        public int Requests { get; set; }
    }

    /// <summary>
    /// The connection's two ways, with a word to the gate whenever bytes are read from it, and whenever a reply starts or stops waiting
    /// for its reader.
    /// </summary>
    internal sealed class Watched(IDuplexPipe transport, Action heard, Action<bool> waiting) : PipeReader, IDuplexPipe
    {
        readonly PipeReader input = transport.Input;

        public PipeReader Input => this;

        public PipeWriter Output { get; } = new WatchedOutput(transport.Output, waiting);

        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellation = default)
        {
            // A read that was pending may complete at any moment, and its result may be taken only once: once taken here, it is
            // handed on as a value.
            var reading = input.ReadAsync(cancellation);
            if (!reading.IsCompletedSuccessfully)
                return AwaitAsync(reading);
            var result = reading.Result;
            Note(result);
            return new(result);
        }

        public override bool TryRead(out ReadResult result)
        {
            if (!input.TryRead(out result))
                return false;
            Note(result);
            return true;
        }

        public override void AdvanceTo(SequencePosition consumed) => input.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => input.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => input.CancelPendingRead();

        public override void Complete(Exception? exception = null) => input.Complete(exception);

        async ValueTask<ReadResult> AwaitAsync(ValueTask<ReadResult> reading)
        {
            var result = await reading;
            Note(result);
            return result;
        }

        void Note(ReadResult result)
        {
            if (!result.Buffer.IsEmpty)
                heard();
        }
    }

    /// <summary>The way out, with a word to the gate while what was written waits for the reader to take it.</summary>
    sealed class WatchedOutput(PipeWriter output, Action<bool> waiting) : PipeWriter
    {
        public override bool CanGetUnflushedBytes => output.CanGetUnflushedBytes;

        public override long UnflushedBytes => output.UnflushedBytes;

        public override void Advance(int bytes) => output.Advance(bytes);

        public override Memory<byte> GetMemory(int sizeHint = 0) => output.GetMemory(sizeHint);

        public override Span<byte> GetSpan(int sizeHint = 0) => output.GetSpan(sizeHint);

        public override void CancelPendingFlush() => output.CancelPendingFlush();

        public override void Complete(Exception? exception = null) => output.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => output.CompleteAsync(exception);

        public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellation = default)
        {
            var flushing = output.FlushAsync(cancellation);
            return flushing.IsCompleted ? flushing : AwaitAsync(flushing);
        }

        async ValueTask<FlushResult> AwaitAsync(ValueTask<FlushResult> flushing)
        {
            waiting(true);
            try
            {
                return await flushing;
            }
            finally
            {
                waiting(false);
            }
        }
    }

    /// <summary>A request's body, with a word to the gate once it has been read to its end.</summary>
    sealed class WatchedBody(Stream body, Action whole) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Note(body.Read(buffer, offset, count));

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
            Note(await body.ReadAsync(buffer, cancellation));

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
            ReadAsync(buffer.AsMemory(offset, count), cancellation).AsTask();

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        int Note(int read)
        {
            if (read == 0)
                whole();
            return read;
        }
    }
}
