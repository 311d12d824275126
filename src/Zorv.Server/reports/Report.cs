using System.Text.Json;

namespace Zorv.Server;

/// <summary>A fight as one hero saw it.</summary>
sealed class Report : Owned
{
    const int KeptPerKind = 30;

    public FightKind Kind { get; set; }

    public DateTimeOffset Created { get; set; }

    public bool Won { get; set; }

    public bool Draw { get; set; }

    /// <summary>The hero was the one attacked.</summary>
    public bool Defended { get; set; }

    /// <summary>An unseen report of kind <see cref="FightKind.Defence"/> counts on the badge.</summary>
    public bool Seen { get; set; }

    /// <summary>Anyone may read it, like a duel of the tournament.</summary>
    public bool IsPublic { get; set; }

    public string Opponent { get; set; } = "";

    public string OpponentImage { get; set; } = "";

    public int Crowns { get; set; }

    public int Experience { get; set; }

    public bool HasLoot { get; set; }

    /// <summary>The client's "dettagli", ready to send.</summary>
    public required JsonElement Details { get; set; }

    /// <summary>The fight as one of its sides saw it.</summary>
    public static Report Of(Fight fight, int side, FightKind kind, Spoils spoils, Record details) => new()
    {
        Kind = kind,
        Won = fight.Winner == side,
        Draw = fight.Winner is null,
        Defended = side == 1,
        Opponent = fight.Sides[1 - side][0].Name,
        OpponentImage = fight.Sides[1 - side][0].Image,
        Crowns = spoils.Crowns,
        Experience = spoils.Experience,
        HasLoot = spoils.Loot is not null,
        Details = Wire.Freeze(details),
    };

    /// <summary>Stores a report for the hero, and drops the oldest of its kind beyond what is kept.</summary>
    public static Report File(Hero hero, Report report)
    {
        var kingdom = hero.Kingdom;
        report.HeroId = hero.Id;
        report.Created = kingdom.Now;
        kingdom.Add(report);

        bool Alike(Report other) => other.HeroId == hero.Id && other.Kind == report.Kind;
        if (kingdom.Count<Report>(Alike) > KeptPerKind)
            kingdom.Remove(kingdom.First<Report>(Alike)!);
        return report;
    }

    [On]
    static void Badge(DescribingHero sheet) => sheet.Record["difese_nuove"] =
        sheet.Hero.Kingdom.Count<Report>(report => report.HeroId == sheet.Hero.Id && report is { Kind: FightKind.Defence, Seen: false });
}
