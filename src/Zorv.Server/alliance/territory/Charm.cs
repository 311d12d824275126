/*
 * Lets an alliance's leader buy a timed bonus for every member, from a fixed list of charms that
 * the library's level opens up. Cast stores only when the charm ends, in CharmsUntil. Grant and
 * Describe work out the rest on each call, so a charm's strength follows the library's present
 * level, even while it is running.
 */
namespace Zorv.Server;

/// <summary>A spell of the library, which raises one stat of every member for some hours.</summary>
sealed record Charm(Stat Stat, string Name, int LibraryLevel)
{
    const int Price = 2_500;

    static readonly TimeSpan Duration = TimeSpan.FromHours(4);

    static readonly Charm[] All =
    [
        new(Stat.Damage, "Furia della tigre", 1),
        new(Stat.Armour, "Guscio di tartaruga", 2),
        new(Stat.Crowns, "Gatto della fortuna", 4),
        new(Stat.Experience, "Saggezza della gru", 6),
        new(Stat.Life, "Soffio del drago", 9),
    ];

    /// <summary>
    /// Level 1 gives 5%, level 9 gives 13%. The same percentage holds for every charm.
    /// </summary>
    public static int PercentAt(int libraryLevel) => 4 + libraryLevel;

    static int PercentIn(Alliance alliance) => PercentAt(alliance.LevelOf(BuildingKind.Library));

    /// <summary>
    /// Asking also writes: the end that Closes returns replaces the stored one. A charm never cast
    /// has no entry and gives 0.
    /// </summary>
    int SecondsLeft(Alliance alliance) => alliance.CharmsUntil.TryGetValue(Stat, out var end)
        ? alliance.Kingdom.SecondsTo(alliance.CharmsUntil[Stat] = alliance.Closes(end, Duration))
        : 0;

    bool IsKnown(Alliance alliance) => alliance.LevelOf(BuildingKind.Library) >= LibraryLevel;

    [Post("incanto")]
    static object Cast(Kingdom kingdom, Hero hero, Stat effetto)
    {
        var alliance = hero.RequireAlliance(Rank.Leader);
        var charm = Array.Find(All, charm => charm.Stat == effetto) ?? throw new Refusal("err_non_trovato");
        Refusal.Unless(charm.IsKnown(alliance), "err_incanto_chiuso", new { n = charm.LibraryLevel });
        // Checked before the payment, so a charm cannot be paid for twice or extended while it
        // runs.
        Refusal.If(charm.SecondsLeft(alliance) > 0, "err_incanto_attivo");
        alliance.Spend(Price);
        alliance.CharmsUntil[effetto] = kingdom.Now + Duration;
        alliance.Chronicle($"Incantesimo attivo: {charm.Name}.");
        return new { ok = true };
    }

    [On]
    static void Describe(DescribingAlliance page) => page.Record.With(new
    {
        costo_incanto = Price,
        incanti = All.Select(charm => new
        {
            effetto = charm.Stat,
            nome = charm.Name,
            testo = Bonuses.Percent(charm.Stat, PercentIn(page.Alliance)).Describe(),
            aperto = charm.IsKnown(page.Alliance),
            serve = charm.LibraryLevel,
            secondi = charm.SecondsLeft(page.Alliance),
        }),
    });

    [On]
    static void Grant(GatheringBonuses gathering)
    {
        if (gathering.Hero.Alliance is not { } alliance)
            return;
        // Ended charms keep their entry in CharmsUntil, so the time left decides, not the entry's
        // presence.
        foreach (var charm in All.Where(charm => charm.SecondsLeft(alliance) > 0))
            gathering.Granted.Add(Bonuses.Percent(charm.Stat, PercentIn(alliance)));
    }
}

sealed partial class Alliance
{
    /// <summary>
    /// The end of the last cast for each stat. Charms on different stats can run side by side.
    /// </summary>
    public Dictionary<Stat, DateTimeOffset> CharmsUntil { get; set; } = [];
}
