namespace Zorv.Server;

/// <summary>A hero's credit with each god. Tasks earn it, up to a daily limit, and prayers spend it.</summary>
sealed class Favour : HeroState
{
    public const int DailyLimit = 100;

    public Dictionary<string, int> ByGod { get; set; } = [];

    public DateTimeOffset LastEarned { get => field = this.Done(field); set; }

    /// <summary>Earned on the day of <see cref="LastEarned"/>.</summary>
    public int EarnedThatDay { get; set; }

    public int EarnedToday => LastEarned < Kingdom.Today ? 0 : EarnedThatDay;

    public int With(God god) => ByGod.GetValueOrDefault(god.Id);

    /// <summary>Answers how much of the amount the day still allowed.</summary>
    public int Earn(God god, int amount)
    {
        var granted = Math.Min(amount, DailyLimit - EarnedToday);
        (EarnedThatDay, LastEarned) = (EarnedToday + granted, Kingdom.Now);
        ByGod[god.Id] = With(god) + granted;
        return granted;
    }

    public void Spend(God god, int amount)
    {
        Refusal.If(With(god) < amount, "err_favore");
        ByGod[god.Id] = With(god) - amount;
    }
}
