namespace Zorv.Server;

/// <summary>The event of the week, which gives every hero a bonus from Monday to Sunday.</summary>
sealed record Festival(string Name, Bonuses Bonuses)
{
    const int DaysInWeek = 7;

    static readonly Festival[] Calendar =
    [
        new("Festa delle lanterne", Bonuses.Percent(Stat.Crowns, 10)),
        new("Luna dei maestri", Bonuses.Percent(Stat.Experience, 10)),
        new("Caccia d'autunno", Bonuses.Percent(Stat.Loot, 20)),
        new("Giorni dell'onore", Bonuses.Percent(Stat.Glory, 10)),
    ];

    public string Title => $"{Name}: {Bonuses.Describe()}";

    public static Festival Running(Kingdom kingdom) => Calendar[DayNumber(kingdom) / DaysInWeek % Calendar.Length];

    public static DateTimeOffset End(Kingdom kingdom) => kingdom.Today.AddDays(DaysInWeek - DayNumber(kingdom) % DaysInWeek);

    // Day 0 of the calendar was a Monday.
    static int DayNumber(Kingdom kingdom) => DateOnly.FromDateTime(kingdom.Now.DateTime).DayNumber;

    [On]
    static void Grant(GatheringBonuses gathering) => gathering.Granted.Add(Running(gathering.Hero.Kingdom).Bonuses);
}
