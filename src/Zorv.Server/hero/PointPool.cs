namespace Zorv.Server;

/// <summary>A hero's expedition or dungeon points, which come back one at a time.</summary>
sealed class PointPool(Hero hero, Stat size, TimeSpan step, string emptyKey)
{
    const int UsualSize = 12;
    const int PatronSize = 18;

    public int Max => hero.Boosted(size, hero.IsPatron ? PatronSize : UsualSize);

    public int Points => Math.Max(0, Max - (SecondsToFull + StepSeconds - 1) / StepSeconds);

    public int StepSeconds => (int)hero.Kingdom.Paced(step).TotalSeconds;

    /// <summary>0 when the pool is full.</summary>
    public int SecondsToNext => SecondsToFull == 0 ? 0 : (SecondsToFull - 1) % StepSeconds + 1;

    /// <summary>Never further ahead than the largest pool takes to fill, however far the clock has gone back since it was spent.</summary>
    public DateTimeOffset FullAt => hero.PointsFullAt.TryGetValue(size, out var full)
        ? hero.PointsFullAt[size] = hero.Until(full, hero.Kingdom.Paced(step) * hero.Boosted(size, PatronSize))
        : default;

    int SecondsToFull => hero.Kingdom.SecondsTo(FullAt);

    /// <summary>Takes the points, or refuses the request.</summary>
    public void Spend(int points = 1)
    {
        Refusal.If(Points < points, emptyKey);
        hero.PointsFullAt[size] = hero.Kingdom.Now.AddSeconds(SecondsToFull + points * StepSeconds);
    }

    public void Refill() => hero.PointsFullAt.Remove(size);
}
