using System.Globalization;

namespace Zorv.Server;

/// <summary>
/// Keeps a fault that repeats, as every write does on a full disk, from flooding the log: the first of a kind is written whole, with
/// its stack, and the rest are counted, with a line for the count at most once a minute while they go on, and when the server stops.
/// </summary>
/// <remarks>
/// Two faults are of a kind when the sentence that explains them to the player is the same, or else when they have one type and
/// message and were thrown from one method. Past <see cref="MostKinds"/>, every new kind counts as one more, so that faults whose
/// messages never repeat cannot flood the log either. A log that cannot be written loses the line: it must not turn into another
/// fault of the request.
/// </remarks>
sealed class FaultLog : IDisposable
{
    public const int MostKinds = 64;

    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    readonly Action<string> write;
    readonly TimeProvider time;
    readonly Lock gate = new();
    readonly Dictionary<string, Repeats> kinds = [];
    readonly ITimer timer;

    public FaultLog(Action<string> write, TimeProvider time)
    {
        (this.write, this.time) = (write, time);
        timer = time.CreateTimer(_ => Flush(), null, Interval, Interval);
    }

    /// <summary>
    /// Tells of a fault met while answering: <paramref name="where"/> names the request, and <paramref name="sentence"/>, when there
    /// is one, says what the player can mend.
    /// </summary>
    public void Report(string where, string? sentence, Exception fault)
    {
        var cause = fault.GetBaseException();
        var line = $"{where}: {sentence ?? $"{cause.GetType()}: {cause.Message}"}";
        var kind = sentence ?? $"{cause.GetType()}: {cause.Message} in {cause.TargetSite}";
        lock (gate)
        {
            if (kinds.Count >= MostKinds && !kinds.ContainsKey(kind))
                kind = "";
            var now = time.GetUtcNow();
            if (!kinds.TryGetValue(kind, out var repeats))
            {
                kinds[kind] = new Repeats(now);
                Write($"[Zorv] {where}: {(sentence is null ? "" : sentence + Environment.NewLine)}{fault}");
                return;
            }
            (repeats.Count, repeats.Last) = (repeats.Count + 1, line);
            // A clock that went back counts as a minute gone, or no count would come until it caught up.
            if (now - repeats.Since >= Interval || now < repeats.Since)
                WriteCount(repeats, now);
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }

    void Flush()
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            foreach (var repeats in kinds.Values.Where(repeats => repeats.Count > 0))
                WriteCount(repeats, now);
        }
    }

    void WriteCount(Repeats repeats, DateTimeOffset now)
    {
        Write(string.Create(
            CultureInfo.InvariantCulture,
            $"[Zorv] The same fault {repeats.Count:N0} more times since {repeats.Since.ToLocalTime():HH:mm:ss}, the last at {repeats.Last}"));
        (repeats.Count, repeats.Since) = (0, now);
    }

    void Write(string text)
    {
        try
        {
            write(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
        }
    }

    sealed class Repeats(DateTimeOffset since)
    {
        public DateTimeOffset Since { get; set; } = since;

        public int Count { get; set; }

        public string Last { get; set; } = "";
    }
}
