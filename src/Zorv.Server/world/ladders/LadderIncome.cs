namespace Zorv.Server;

/// <summary>Pays the top places of the ladders for each period that has passed since the hero was last paid.</summary>
sealed class LadderIncome : HeroState
{
    public static readonly TimeSpan Period = TimeSpan.FromHours(1);

    const int MostPeriods = 24;

    /// <summary>Has an entry only while the hero holds a paid place.</summary>
    public Dictionary<FightKind, DateTimeOffset> PaidUntil { get; set; } = [];

    /// <summary>Pays at the place held now, and starts or stops the count.</summary>
    public static void Settle(Hero hero, FightKind kind)
    {
        var kingdom = hero.Kingdom;
        var ladder = Ladder.Holding(hero, kind);
        var income = ladder?.IncomeOf(ladder.PlaceOf(hero)) ?? Spoils.None;
        if (income == Spoils.None || hero.IsSeeded)
        {
            kingdom.Find<LadderIncome>(hero.Id)?.PaidUntil.Remove(kind);
            return;
        }

        var state = hero.State<LadderIncome>();
        var paidUntil = state.PaidUntil;
        var since = state.Done(paidUntil.GetValueOrDefault(kind, kingdom.Now));
        var periods = Math.Max(0, (int)((kingdom.Now - since) / Period));
        paidUntil[kind] = since + periods * Period;

        periods = Math.Min(periods, MostPeriods);
        hero.Crowns += periods * income.Crowns;
        hero.Glory += periods * income.Glory;
        hero.GainExperience(periods * income.Experience);
    }

    [On]
    static void SettleAll(HeroSettling settling)
    {
        foreach (var kind in Ladder.Kinds)
            Settle(settling.Hero, kind);
    }
}
