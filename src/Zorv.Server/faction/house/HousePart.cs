/*
 * Turns the level of a building into numbers and Italian texts: shares of crowns protected,
 * bonuses for the defenders, the captain's level, the dragon's stage, prices and building times.
 * It is plain arithmetic without state or range checks, so callers must pass sensible levels.
 * Effect builds its sentences from the same formulas, so a changed formula changes the displayed
 * text with it.
 */
namespace Zorv.Server;

enum HousePart
{
    [Key("dimora")] Residence,
    [Key("cassaforte")] Strongbox,
    [Key("mura")] Walls,
    [Key("torri")] Towers,
    [Key("caserma")] Barracks,
    [Key("covo")] Lair,
}

/// <summary>What the buildings of a house are called, what they give at each level, and what the next level takes.</summary>
static class HouseParts
{
    public const int TopLevel = 20;

    /// <summary>
    /// Level 0 still protects 10%, and level 20 protects 70%.
    /// </summary>
    public static int ProtectedPercent(int strongbox) => 10 + 3 * strongbox;

    public static int LifePercent(int walls) => 2 * walls;

    public static int DamagePercent(int towers) => 2 * towers;

    public static int CaptainLevel(int barracks) => barracks == 0 ? 0 : 8 + 3 * barracks;

    /// <summary>
    /// Integer division adds a stage at every fifth level: a lair of 4 allows stage 1, of 5 stage
    /// 2, of 10 stage 3, as far as Dragon.Stages permits.
    /// </summary>
    public static int HighestStage(int lair) => lair == 0 ? 0 : Math.Min(Dragon.Stages, 1 + lair / 5);

    public static int HeroLevelFor(int residence) => House.OpeningLevel + 3 * (residence - 1);

    /// <summary>
    /// Grows with the square of the level: level 10 costs 40,000, or 60,000 for the Residence.
    /// </summary>
    public static int Cost(this HousePart part, int level) => (part == HousePart.Residence ? 600 : 400) * level * level;

    public static TimeSpan WorkTime(int level) => TimeSpan.FromMinutes(5 + 2 * level * level);

    public static string Name(this HousePart part, Faction faction) => part switch
    {
        HousePart.Residence => "Dimora",
        HousePart.Strongbox => faction == Faction.Necromancer ? "Cripta" : "Cassaforte",
        HousePart.Walls => "Mura",
        HousePart.Towers => "Torri",
        HousePart.Barracks => "Caserma",
        _ => "Covo del drago",
    };

    /// <summary>
    /// The order of the arms matters: a Strongbox protects crowns even at level 0, so its arm must
    /// stand before the one that reports an unbuilt part.
    /// </summary>
    public static string Effect(this HousePart part, int level) => part switch
    {
        HousePart.Residence => $"Gli altri edifici salgono fino al livello {level}",
        HousePart.Strongbox => $"Protegge il {ProtectedPercent(level)}% delle tue corone",
        _ when level == 0 => "Ancora da costruire",
        HousePart.Walls => $"+{LifePercent(level)}% vita a chi difende la casa",
        HousePart.Towers => $"+{DamagePercent(level)}% danno a chi difende la casa",
        HousePart.Barracks => $"Un capitano di livello {CaptainLevel(level)} difende la casa",
        _ => $"Il drago cresce fino allo stadio {HighestStage(level)}",
    };

    public static string Purpose(this HousePart part) => part switch
    {
        HousePart.Residence => "Il cuore della casa: nessun edificio la supera.",
        HousePart.Strongbox => "Tiene le corone al riparo da razzie e sfide.",
        HousePart.Lair => "Qui l'uovo si schiude e il drago cresce.",
        _ => "Difende la casa dalle razzie dell'altra fazione.",
    };
}
