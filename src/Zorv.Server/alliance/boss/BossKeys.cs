namespace Zorv.Server;

/// <summary>A hero's keys to the boss, which come back one at a time. They stay with the hero from one alliance to the next.</summary>
sealed class BossKeys : HeroState
{
    // The client's texts promise these figures, so a fast kingdom does not shorten the wait.
    public const int Most = 3;
    const int SecondsPerKey = 6 * 60 * 60;

    public DateTimeOffset FullAt { get => field = this.Closes(field, TimeSpan.FromSeconds(Most * SecondsPerKey)); set; }

    public int Held => Math.Max(0, Most - (SecondsToFull + SecondsPerKey - 1) / SecondsPerKey);

    public int SecondsToNext => SecondsToFull == 0 ? 0 : (SecondsToFull - 1) % SecondsPerKey + 1;

    int SecondsToFull => Kingdom.SecondsTo(FullAt);

    /// <summary>Takes a key, or refuses the request.</summary>
    public void Spend()
    {
        Refusal.If(Held == 0, "err_chiavi_boss");
        FullAt = Kingdom.Now.AddSeconds(SecondsToFull + SecondsPerKey);
    }
}
