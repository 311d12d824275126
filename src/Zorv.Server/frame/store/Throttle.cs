namespace Zorv.Server;

/// <summary>
/// Counts attempts by key over the last span of time, such as wrong guesses of an address in the last hour. It is kept in memory, and
/// is touched only inside a transaction.
/// </summary>
/// <remarks>
/// An attempt is taken before the slow check that it pays for, and given back only if that check went well: so however many
/// requests arrive at once, no more than the allowed number are ever checked. It holds at most <paramref name="keys"/> keys. When a
/// flood of made-up keys fills it, those with the fewest attempts go first, so that a key that is held off stays held off until the
/// flood has cost as many checks as the whole table could hold.
/// </remarks>
sealed class Throttle(int allowed, TimeSpan span, int keys = Throttle.DefaultKeys)
{
    public const int DefaultKeys = 8192;

    readonly Dictionary<string, List<DateTimeOffset>> attempts = new(StringComparer.OrdinalIgnoreCase);

    public int Keys => attempts.Count;

    /// <summary>Takes one attempt, or refuses with the seconds to wait once the key has had all its attempts.</summary>
    public void Take(string key, DateTimeOffset now)
    {
        if (Recent(key, now) is not { } times)
        {
            if (attempts.Count >= keys)
                MakeRoom(now);
            attempts[key] = times = [];
        }
        if (times.Count >= allowed)
            throw new Refusal("err_attesa", new { secondi = (int)Math.Ceiling((times[0] + span - now).TotalSeconds) });
        times.Add(now);
    }

    /// <summary>Gives back an attempt taken at that moment, once what it paid for has gone well.</summary>
    public void GiveBack(string key, DateTimeOffset taken)
    {
        if (attempts.TryGetValue(key, out var times))
            times.Remove(taken);
    }

    /// <summary>Forgets every attempt of the key.</summary>
    public void Forget(string key) => attempts.Remove(key);

    /// <summary>Lets go of the keys that nobody has tried for a while, and if that is not enough, of a quarter of the rest.</summary>
    void MakeRoom(DateTimeOffset now)
    {
        foreach (var key in attempts.Keys.ToList())
        {
            if (Recent(key, now) is [])
                attempts.Remove(key);
        }
        if (attempts.Count < keys * 3 / 4)
            return;
        var leastTried = attempts.OrderBy(entry => entry.Value.Count).ThenBy(entry => entry.Value[^1]).Take(attempts.Count - keys * 3 / 4);
        foreach (var key in leastTried.Select(entry => entry.Key).ToList())
            attempts.Remove(key);
    }

    List<DateTimeOffset>? Recent(string key, DateTimeOffset now)
    {
        if (!attempts.TryGetValue(key, out var times))
            return null;
        times.RemoveAll(time => time + span <= now);
        return times;
    }
}
