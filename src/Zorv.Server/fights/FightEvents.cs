namespace Zorv.Server;

/// <summary>The kinds of fight, which are also the tabs of the reports list.</summary>
enum FightKind
{
    [Key("spedizione")] Expedition,
    [Key("segreta")] Dungeon,
    [Key("arena")] Arena,
    [Key("circus")] Circus,
    [Key("difese")] Defence,
    [Key("alleanza")] Alliance,
    [Key("razzia")] Raid,
}

/// <summary>The hero wants to fight. A feature that keeps heroes busy (work, travel, prayer) throws its refusal here.</summary>
sealed record StartingFight(Hero Hero, FightKind Kind) : Event;

/// <summary>The hero wants to spend hours at work or in prayer. Whichever of them runs refuses it here: they never overlap.</summary>
sealed record StartingDuty(Hero Hero) : Event;

/// <summary>Raised for each hero who gets a report, after the spoils are paid. <paramref name="Side"/> is 1 for a defender.</summary>
sealed record FightEnded(Hero Hero, Report Report, Fight Fight, int Side, Spoils Spoils) : Event
{
    /// <summary>The first fighter of the other side.</summary>
    public Fighter Enemy => Fight.Sides[1 - Side][0];
}
