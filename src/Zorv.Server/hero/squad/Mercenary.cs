/*
 * Rolls mercenaries and works out their fighting values. Roll scales each attribute from the
 * ceiling that Best computes, and KeyAttributes decides which ones get a higher ceiling. Values
 * joins those attributes with the bonuses of the gear passed in, and Record describes the result
 * for the client.
 */
namespace Zorv.Server;

/// <summary>
/// The keys also form the portrait names and the images by which ItemMaker finds a contract's
/// model.
/// </summary>
enum MercenaryKind
{
    [Key("scudo")] ShieldBearer,
    [Key("ronin")] Ronin,
    [Key("shinobi")] Shinobi,
    [Key("arciere")] Archer,
    [Key("guaritore")] Healer,
}

/// <summary>A fighter for hire. <paramref name="Quality"/> runs from 0 to 5, like an item's rarity.</summary>
sealed record Mercenary(string Name, MercenaryKind Kind, Sex Sex, int Level, int Quality, Dictionary<Stat, int> Attributes) : IRuled
{
    const double KeyAttributeFactor = 1.4;
    /// <summary>
    /// The lowest share of the ceiling that a roll can give: with a ceiling of 36, .8 gives 28.8,
    /// cut to 28.
    /// </summary>
    const double WorstRoll = .8;

    static readonly string[] MenNames = ["Jiro", "Daigo", "Kenta", "Isamu", "Rokuro", "Shinji", "Tadashi", "Masaru", "Noboru", "Genzo"];
    static readonly string[] WomenNames = ["Aiko", "Emi", "Fumiko", "Kaede", "Michi", "Natsu", "Rei", "Sayo", "Tomoe", "Yoshie"];

    public Tactic Role => Kind switch
    {
        MercenaryKind.ShieldBearer => Tactic.Guard,
        MercenaryKind.Healer => Tactic.Heal,
        _ => Tactic.Attack,
    };

    public string Portrait => $"{Kind.Key()}_{(Sex == Sex.Female ? 1 : 0)}";

    public static Mercenary Roll(Random random, int level, int? quality = null, MercenaryKind? kind = null)
    {
        var sex = random.Pick(Enum.GetValues<Sex>());
        var trade = kind ?? random.Pick(Enum.GetValues<MercenaryKind>());
        // Without a given quality, mercenaries share the rarity odds of items.
        var grade = quality ?? ItemMaker.RollRarity(random);
        var attributes = Stats.ForAttributes(
            stat => (int)(Best(trade, stat, level, grade) * (WorstRoll + (1 - WorstRoll) * random.NextDouble())));
        return new Mercenary(random.Pick(sex == Sex.Female ? WomenNames : MenNames), trade, sex, level, grade, attributes);
    }

    public string? BrokenRule() => Stats.Lacking(Attributes);

    /// <summary>
    /// Computed afresh from the gear on each call. Without a weapon, null is passed on.
    /// </summary>
    public CombatValues Values(List<Item> gear) => CombatValues.Of(
        Level,
        Attributes,
        gear.Find(item => item.Slot == Slot.Weapon),
        Bonuses.Sum(gear.Select(item => item.Bonuses)),
        KeyAttributes(Kind)[0]);

    public Record Record(List<Item> gear)
    {
        var values = Values(gear);
        // The maxima use the top rarity, not this mercenary's own quality, so they show what the
        // best of the kind could reach at this level.
        return values.Record().With(new
        {
            nome = Name,
            tipo = Kind,
            qualita = Quality,
            sesso = Sex,
            ritratto = Portrait,
            livello = Level,
            ruolo = Role,
            percentuali = values.Percentages(),
            chiave = KeyAttributes(Kind),
            massimi = Stats.ForAttributes(stat => Best(Kind, stat, Level, Item.TopRarity)),
        });
    }

    /// <summary>The first is the one that adds to damage.</summary>
    static Stat[] KeyAttributes(MercenaryKind kind) => kind switch
    {
        MercenaryKind.ShieldBearer => [Stat.Strength, Stat.Constitution, Stat.Charisma],
        MercenaryKind.Ronin => [Stat.Strength, Stat.Dexterity],
        MercenaryKind.Shinobi => [Stat.Agility, Stat.Dexterity],
        MercenaryKind.Archer => [Stat.Dexterity, Stat.Charisma],
        _ => [Stat.Intelligence, Stat.Constitution],
    };

    /// <summary>
    /// A ronin's Strength at level 10 and quality 2: 22 * 1.2 * 1.4 = 36.96, cut to 36. Charisma,
    /// not a key attribute, stops at 26.
    /// </summary>
    static int Best(MercenaryKind kind, Stat stat, int level, int quality) =>
        (int)((4 + 1.8 * level) * (1 + .1 * quality) * (KeyAttributes(kind).Contains(stat) ? KeyAttributeFactor : 1));
}
