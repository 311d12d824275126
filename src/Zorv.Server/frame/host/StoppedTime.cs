namespace Zorv.Server;

/// <summary>A clock that moves only when told to, so that tests and the tour can jump over a wait.</summary>
public sealed class StoppedTime(DateTimeOffset start) : TimeProvider
{
    static readonly DateTimeOffset ProcessStart = DateTimeOffset.UtcNow;

    long ticks = start.UtcTicks;

    /// <summary>Stops near the real time, which the client compares with; every such clock of a process at the same moment.</summary>
    public StoppedTime() : this(ProcessStart)
    {
    }

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
