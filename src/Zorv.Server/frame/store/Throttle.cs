namespace Zorv.Server;

/// <summary>
/// Counts attempts by key over the last span of time, such as wrong guesses of an address in the last hour. It is kept in memory, and
/// is touched only inside a transaction.
/// </summary>
/// <remarks>
/// An attempt is taken before the slow check that it pays for, and given back only if that check went well: so however many
/// requests arrive at once, no more than the allowed number are ever checked. It holds about <paramref name="keys"/> keys that may
/// still try. When a flood of made-up keys fills it, those with the fewest attempts go first, and a key that is held off never goes
/// while it is held off. Held-off keys are kept beyond that, up to <see cref="HeldOffPerKey"/> times as many; once the table is
/// full of them, a new key waits with them until the first of their waits is over, so that memory stays bounded.
/// </remarks>
sealed class Throttle(int allowed, TimeSpan span, int keys = Throttle.DefaultKeys)
{
    public const int DefaultKeys = 8192;

    public const int HeldOffPerKey = 8;

    readonly int keys = keys;

    // The moments of each key's attempts, in UTC ticks, which keeps a held-off key to a couple of hundred bytes.
    readonly Dictionary<string, List<long>> attempts = new(StringComparer.OrdinalIgnoreCase);

    // The table is swept for room when it reaches this size, which grows by a quarter of the keys each time so that a table of
    // held-off keys is not swept on every new key.
    int sweepAt = keys;

    // While the table is full of held-off keys, the moment when the first of them may try again.
    DateTimeOffset fullUntil = DateTimeOffset.MinValue;

    public int Keys => attempts.Count;

    int Ceiling => keys * HeldOffPerKey;

    /// <summary>Takes one attempt, or refuses with the seconds to wait once the key has had all its attempts.</summary>
    public void Take(string key, DateTimeOffset now)
    {
        if (Recent(key, now) is not { } times)
        {
            if (attempts.Count >= sweepAt && now >= fullUntil)
                MakeRoom(now);
            if (attempts.Count >= Ceiling)
                throw Wait(fullUntil, now);
            attempts[key] = times = new(allowed);
        }
        if (times.Count >= allowed)
            throw Wait(At(times[^allowed]) + span, now);
        times.Add(now.UtcTicks);
    }

    /// <summary>Gives back an attempt taken at that moment, once what it paid for has gone well.</summary>
    public void GiveBack(string key, DateTimeOffset taken)
    {
        if (attempts.TryGetValue(key, out var times))
            times.Remove(taken.UtcTicks);
    }

    /// <summary>Forgets every attempt of the key.</summary>
    public void Forget(string key) => attempts.Remove(key);

    static DateTimeOffset At(long ticks) => new(ticks, TimeSpan.Zero);

    static Refusal Wait(DateTimeOffset until, DateTimeOffset now) =>
        new("err_attesa", new { secondi = Math.Max(1, (int)Math.Ceiling((until - now).TotalSeconds)) });

    /// <summary>
    /// Lets go of the keys that nobody has tried for a while, and if that is not enough, of the least tried of those that may still
    /// try, down to three quarters of the keys. Held-off keys stay.
    /// </summary>
    void MakeRoom(DateTimeOffset now)
    {
        foreach (var key in attempts.Keys.ToList())
        {
            if (Recent(key, now) is [])
                attempts.Remove(key);
        }
        var room = attempts.Count - keys * 3 / 4;
        if (room > 0)
        {
            var leastTried = attempts
                .Where(entry => entry.Value.Count < allowed)
                .OrderBy(entry => entry.Value.Count)
                .ThenBy(entry => entry.Value[^1])
                .Take(room);
            foreach (var key in leastTried.Select(entry => entry.Key).ToList())
                attempts.Remove(key);
        }
        sweepAt = Math.Min(Ceiling, Math.Max(keys, attempts.Count + keys / 4));
        fullUntil = attempts.Count < Ceiling ? DateTimeOffset.MinValue : attempts.Values.Min(times => At(times[^allowed]) + span);
    }

    List<long>? Recent(string key, DateTimeOffset now)
    {
        if (!attempts.TryGetValue(key, out var times))
            return null;
        var over = (now - span).UtcTicks;
        times.RemoveAll(time => time <= over);
        // An attempt that the clock has since gone back before is counted as made now: it still counts, and holds off no longer
        // than the span.
        for (int i = 0; i < times.Count; i++)
            times[i] = Math.Min(times[i], now.UtcTicks);
        return times;
    }
}
