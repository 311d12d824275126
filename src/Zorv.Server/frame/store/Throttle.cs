namespace Zorv.Server;

/// <summary>
/// Counts attempts by key over the last span of time, such as wrong guesses of an address in the last hour. It is kept in memory, and
/// is touched only inside a transaction.
/// </summary>
sealed class Throttle(int allowed, TimeSpan span)
{
    const int FewKeys = 64;

    readonly Dictionary<string, Queue<DateTimeOffset>> attempts = new(StringComparer.OrdinalIgnoreCase);
    int pruneAt = FewKeys;

    /// <summary>Refuses with the seconds to wait once the key has had all its attempts.</summary>
    public void Check(string key, DateTimeOffset now)
    {
        if (Recent(key.Trim(), now) is { Count: var count } times && count >= allowed)
            throw new Refusal("err_attesa", new { secondi = (int)Math.Ceiling((times.Peek() + span - now).TotalSeconds) });
    }

    public void Count(string key, DateTimeOffset now)
    {
        key = key.Trim();
        if (Recent(key, now) is not { } times)
        {
            if (attempts.Count >= pruneAt)
                Prune(now);
            attempts[key] = times = new();
        }
        times.Enqueue(now);
    }

    public void Forget(string key) => attempts.Remove(key.Trim());

    /// <summary>Lets go of the keys that nobody has tried for a while, so that made-up addresses fill no memory.</summary>
    void Prune(DateTimeOffset now)
    {
        foreach (var old in attempts.Where(entry => !entry.Value.Any(time => time + span > now)).Select(entry => entry.Key).ToList())
            attempts.Remove(old);
        pruneAt = Math.Max(FewKeys, 2 * attempts.Count);
    }

    Queue<DateTimeOffset>? Recent(string key, DateTimeOffset now)
    {
        if (!attempts.TryGetValue(key, out var times))
            return null;
        while (times.TryPeek(out var first) && first + span <= now)
            times.Dequeue();
        return times;
    }
}
