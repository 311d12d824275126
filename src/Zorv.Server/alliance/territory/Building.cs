/*
 * Holds the catalogue of alliance buildings and lets an alliance raise them. An alliance stores
 * only a level for each kind; price, effect text and bonuses are worked out from that level
 * through the entries in All. Raise pays from the alliance and stores the next level. Describe
 * puts the whole catalogue on the alliance page, while Grant adds the bonuses of the buildings
 * that stand to those gathered for a member.
 */
namespace Zorv.Server;

enum BuildingKind
{
    [Key("foro")] Forum,
    [Key("banca")] Bank,
    [Key("magazzino")] Warehouse,
    [Key("mercato")] Market,
    [Key("guerra")] WarHall,
    [Key("campo")] TrainingGround,
    [Key("terme")] Baths,
    [Key("villa")] Villa,
    [Key("biblioteca")] Library,
    [Key("prigione")] Prison,
    [Key("tempio")] Temple,
}

/// <summary>One kind of building: what each level costs, and what it gives to every member.</summary>
sealed record Building(BuildingKind Kind, string Name, int BasePrice, Func<int, string> Effect, int TopLevel = 10)
{
    /// <summary>
    /// Of throws for a kind that has no entry, so a new BuildingKind needs one here. The temple's
    /// top level is the longest prayer, because each level allows one more hour.
    /// </summary>
    public static IReadOnlyList<Building> All { get; } =
    [
        new(BuildingKind.Forum, "Foro", 3_000, level => $"Fino a {MembersAt(level)} membri", TopLevel: 16),
        Granting(BuildingKind.Bank, "Banca", 2_500, Stat.Crowns, 1, "corone dalle vittorie"),
        new(BuildingKind.Warehouse, "Magazzino", 1_500, level => $"{Warehouse.PlacesAt(level)} posti nel magazzino"),
        Granting(BuildingKind.Market, "Mercato", 1_800, Stat.Loot, 2, "bottino dalle vittorie"),
        Granting(BuildingKind.WarHall, "Sala del Maestro d'Armi", 3_000, Stat.Glory, 2, "gloria dalle vittorie"),
        Granting(BuildingKind.TrainingGround, "Campo", 2_500, Stat.TrainingCost, -1, "costo dell'allenamento"),
        Granting(BuildingKind.Baths, "Terme", 1_500, Stat.Recovery, 5, "recupero della vita"),
        new(BuildingKind.Villa, "Villa", 1_500, level => $"Cura il {Villa.PercentAt(level)}% della vita"),
        new(BuildingKind.Library, "Biblioteca", 2_200, level => $"Incantesimi: +{Charm.PercentAt(level)}% di effetto"),
        new(BuildingKind.Prison, "Prigione", 2_000, level => level == 1 ? "1 cella per i Custodi" : $"{level} celle per i Custodi"),
        new(BuildingKind.Temple, "Tempio", 2_000, level => $"Preghiera fino a {level} h: dà esperienza", Prayer.MostHours),
    ];

    /// <summary>
    /// Stays empty for kinds whose effect is applied elsewhere, such as the villa, whose level is
    /// read when a hero heals.
    /// </summary>
    Func<int, Bonuses> BonusesAt { get; init; } = _ => Bonuses.None;

    public static Building Of(BuildingKind kind) => All.First(building => building.Kind == kind);

    /// <summary>
    /// The founding forum, level 1, gives 10 places; level 16 gives 40.
    /// </summary>
    public static int MembersAt(int forumLevel) => 8 + 2 * forumLevel;

    /// <summary>
    /// The price of that one step, not of all levels up to it. A bank at level 3 costs 2,500 * 9 =
    /// 22,500.
    /// </summary>
    public int PriceOf(int level) => BasePrice * level * level;

    /// <summary>
    /// Text and bonus come from the same percentage, so they cannot drift apart. With -1 per level,
    /// level 3 reads "-3%".
    /// </summary>
    static Building Granting(BuildingKind kind, string name, int basePrice, Stat stat, int percentPerLevel, string what) =>
        new(kind, name, basePrice, level => $"{level * percentPerLevel:+0;-0}% {what}")
        {
            BonusesAt = level => Bonuses.Percent(stat, level * percentPerLevel),
        };

    /// <summary>
    /// A building not yet built has an empty effect but shows the price and effect of level 1. At
    /// the top level there is no next step to show.
    /// </summary>
    Record RecordAt(int level) => Record
        .Of(new { tipo = Kind, nome = Name, livello = level, max = TopLevel, effetto = level > 0 ? Effect(level) : "" })
        .With(level < TopLevel ? new { costo = PriceOf(level + 1), prossimo = Effect(level + 1) } : null);

    [Post("migliora_edificio")]
    static object Raise(Hero hero, BuildingKind tipo)
    {
        var alliance = hero.RequireAlliance(Rank.Deputy);
        // The level here is the one to be reached, so a request raises a building by exactly one.
        var (building, level) = (Of(tipo), alliance.LevelOf(tipo) + 1);
        Refusal.If(level > building.TopLevel, "err_edificio_al_massimo");
        // Paid before the level is stored, so that a payment that throws leaves the building as it
        // was.
        alliance.Spend(building.PriceOf(level));
        alliance.Buildings[tipo] = level;
        alliance.Chronicle($"{building.Name} al livello {level}!");
        hero.Did(Deed.Built);
        return new { livello = level };
    }

    [On]
    static void Describe(DescribingAlliance page) =>
        page.Record["edifici"] = All.Select(building => building.RecordAt(page.Alliance.LevelOf(building.Kind)));

    [On]
    static void Grant(GatheringBonuses gathering)
    {
        if (gathering.Hero.Alliance is { } alliance)
            gathering.Granted.AddRange(alliance.Buildings.Select(built => Of(built.Key).BonusesAt(built.Value)));
    }
}

sealed partial class Alliance
{
    /// <summary>The level of each building that stands. The forum comes with the founding.</summary>
    public Dictionary<BuildingKind, int> Buildings { get; set; } = new() { [BuildingKind.Forum] = 1 };

    public int Level => LevelOf(BuildingKind.Forum);

    public int MaxMembers => Building.MembersAt(Level);

    /// <summary>
    /// A building that was never raised has no entry and counts as level 0.
    /// </summary>
    public int LevelOf(BuildingKind kind) => Buildings.GetValueOrDefault(kind);

    /// <summary>The building's level; refuses the request while it is not built.</summary>
    public int RequireBuilt(BuildingKind kind) => LevelOf(kind) is > 0 and var level ? level : throw new Refusal("err_da_costruire");
}
