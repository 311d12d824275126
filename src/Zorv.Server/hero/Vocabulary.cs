namespace Zorv.Server;

enum Faction
{
    [Key("pugnatore")] Human,
    [Key("negromante")] Necromancer,
}

enum Sex
{
    [Key("m")] Male,
    [Key("f")] Female,
}

enum Tactic
{
    [Key("danno")] Attack,
    [Key("difesa")] Guard,
    [Key("cura")] Heal,
}

/// <summary>Everything that a bonus can raise: the six attributes, the combat values, and what a hero gains or pays.</summary>
enum Stat
{
    [Key("forza")] Strength,
    [Key("destrezza")] Dexterity,
    [Key("agilita")] Agility,
    [Key("costituzione")] Constitution,
    [Key("carisma")] Charisma,
    [Key("intelligenza")] Intelligence,

    [Key("danno")] Damage,
    [Key("armatura")] Armour,
    [Key("vita")] Life,
    [Key("critico")] Critical,
    [Key("parata")] Block,
    [Key("tempra")] Toughness,
    [Key("cura")] Healing,
    [Key("cura_critica")] CriticalHealing,
    [Key("minaccia")] Threat,

    [Key("corone")] Crowns,
    [Key("esperienza")] Experience,
    [Key("gloria")] Glory,
    [Key("bottino")] Loot,
    [Key("recupero")] Recovery,
    [Key("costo_allenamento")] TrainingCost,
    [Key("punti_spedizione")] ExpeditionPoints,
    [Key("punti_segreta")] DungeonPoints,
}

static class Stats
{
    public static IReadOnlyList<Stat> Attributes { get; } =
        [Stat.Strength, Stat.Dexterity, Stat.Agility, Stat.Constitution, Stat.Charisma, Stat.Intelligence];

    /// <summary>The lower-case word for a sentence.</summary>
    public static string Word(this Stat stat) => stat == Stat.Agility ? "agilità" : stat.Key().Replace('_', ' ');

    public static Dictionary<Stat, int> ForAttributes(Func<Stat, int> value) => Attributes.ToDictionary(stat => stat, value);

    /// <summary>The first attribute that values made by <see cref="ForAttributes"/> lack, for a stored row's rules; null when none.</summary>
    public static string? Lacking(Dictionary<Stat, int> values) =>
        Attributes.Where(stat => !values.ContainsKey(stat)).Select(stat => $"it has no {stat}").FirstOrDefault();

    /// <summary>Adds each value under its stat's key.</summary>
    public static Record WithStats(this Record record, IEnumerable<KeyValuePair<Stat, int>> values, string suffix = "")
    {
        foreach (var (stat, value) in values)
            record[stat.Key() + suffix] = value;
        return record;
    }
}
