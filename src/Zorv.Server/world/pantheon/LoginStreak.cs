namespace Zorv.Server;

/// <summary>The wheel of seven daily gifts. It turns by one for each day in a row, and a missed day sends it back to the first.</summary>
sealed class LoginStreak : HeroState
{
    /// <summary>The crowns are counted in ordinary victories at the hero's level.</summary>
    static readonly (int Victories, int Crystals)[] Wheel = [(2, 0), (3, 0), (0, 2), (4, 0), (5, 1), (0, 4), (10, 10)];

    public DateTimeOffset LastCollected { get => field = this.Done(field); set; }

    /// <summary>The day of the wheel that was collected last, from 1.</summary>
    public int LastDay { get; set; }

    bool IsCollected => LastCollected >= Kingdom.Today;

    int Day => IsCollected ? LastDay : LastCollected >= Kingdom.Today.AddDays(-1) ? LastDay % Wheel.Length + 1 : 1;

    public object Record() => new
    {
        giorno = Day,
        ritirato_oggi = IsCollected,
        ruota = Wheel.Select((gift, i) => new { giorno = i + 1, corone = Crowns(gift.Victories), cristalli = gift.Crystals }),
    };

    [Post("ritira_accesso")]
    static object Collect(Kingdom kingdom, Hero hero)
    {
        var streak = hero.State<LoginStreak>();
        Refusal.If(streak.IsCollected, "err_premio_ritirato");
        (streak.LastDay, streak.LastCollected) = (streak.Day, kingdom.Now);

        var (victories, crystals) = Wheel[streak.LastDay - 1];
        var crowns = streak.Crowns(victories);
        hero.Crowns += crowns;
        hero.Crystals += crystals;
        return new { corone = crowns, cristalli = crystals };
    }

    int Crowns(int victories) => victories * Progression.Crowns(Hero.Level);
}
