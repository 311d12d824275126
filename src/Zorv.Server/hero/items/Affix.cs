/*
 * Holds the fixed table of words that give an item extra bonuses, and the list of those a hero has
 * learnt. An item keeps only the names in its prefix and suffix, and looks the bonuses up here
 * whenever its values are worked out, so changing an entry changes the items that already carry
 * it. Renaming or removing one makes `Item.BrokenRule` report them.
 */
using static Zorv.Server.Bonuses;
using static Zorv.Server.Stat;

namespace Zorv.Server;

enum AffixKind
{
    [Key("prefisso")] Prefix,
    [Key("suffisso")] Suffix,
}

/// <summary>A word in an item's name and the bonuses that come with it. Stored items refer to it by name.</summary>
sealed record Affix(AffixKind Kind, string Name, int Level, Bonuses Bonuses)
{
    /// <summary>
    /// An item adds these to its base bonuses and scales the sum by its quality: Tetsu with "della
    /// tartaruga" brings 12 + 18 = 30 armour before scaling. Names must stay unique across both
    /// kinds, since a lookup ignores the kind and takes the first match.
    /// </summary>
    public static IReadOnlyList<Affix> All { get; } =
    [
        Prefix("Goro", 1, Flat(Strength, 2)),
        Prefix("Suzu", 1, Flat(Agility, 2)),
        Prefix("Tetsu", 4, Flat(Armour, 12) + Flat(Constitution, 1)),
        Prefix("Kaze", 8, Flat(Dexterity, 4) + Flat(Agility, 2)),
        Prefix("Yurei", 12, Flat(Intelligence, 7) + Flat(Life, -10)),
        Prefix("Kuma", 16, Flat(Strength, 8) + Flat(Agility, -2)),
        Prefix("Hikari", 21, Flat(Charisma, 8) + Flat(Healing, 6)),
        Prefix("Kage", 26, Percent(Agility, 8) + Flat(Critical, 2)),
        Prefix("Ikazuchi", 32, Flat(Damage, 7) + Percent(Dexterity, 6)),
        Prefix("Yomi", 38, Percent(Intelligence, 12) + Flat(Toughness, 3) + Percent(Charisma, -4)),
        Prefix("Kongo", 45, Flat(Armour, 90) + Percent(Constitution, 10)),
        Prefix("Ryujin", 54, Percent(Strength, 14) + Flat(Damage, 12)),

        Suffix("del viandante", 1, Flat(Life, 8)),
        Suffix("della volpe", 1, Flat(Intelligence, 2)),
        Suffix("del falco", 5, Flat(Dexterity, 3) + Flat(Critical, 1)),
        Suffix("della tartaruga", 9, Flat(Block, 2) + Flat(Armour, 18) + Flat(Agility, -1)),
        Suffix("del monaco", 13, Flat(Constitution, 5) + Flat(CriticalHealing, 3)),
        Suffix("del lupo", 18, Flat(Damage, 4) + Flat(Agility, 4)),
        Suffix("del guardiano", 23, Flat(Life, 45) + Flat(Threat, 10)),
        Suffix("della gru", 28, Percent(Charisma, 10) + Flat(Toughness, 2)),
        Suffix("della tigre", 34, Percent(Strength, 9) + Flat(Critical, 3)),
        Suffix("delle ombre", 40, Flat(Intelligence, 16) + Percent(Agility, 6)),
        Suffix("della tempesta", 47, Flat(Damage, 11) + Flat(Dexterity, 14) + Flat(Armour, -30)),
        Suffix("dell'imperatore", 56, Percent(Constitution, 12) + Percent(Charisma, 12) + Flat(Life, 90)),
    ];

    /// <summary>
    /// Matches the exact spelling, case included. Null or an unknown name gives null, which items
    /// skip when they sum bonuses.
    /// </summary>
    public static Affix? Find(string? name) => All.FirstOrDefault(affix => affix.Name == name);

    public Record Record() => Bonuses.Record().With(new { genere = Kind, nome = Name, livello = Level });

    static Affix Prefix(string name, int level, Bonuses bonuses) => new(AffixKind.Prefix, name, level, bonuses);

    static Affix Suffix(string name, int level, Bonuses bonuses) => new(AffixKind.Suffix, name, level, bonuses);
}

/// <summary>The affixes that a hero has learnt from scrolls and may forge.</summary>
sealed class KnownAffixes : HeroState
{
    /// <summary>
    /// `InventoryRequests.Use` adds to it and refuses a name already here.
    /// </summary>
    public List<string> Names { get; set; } = [];
}
