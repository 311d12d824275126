namespace Zorv.Server;

/// <summary>A base model and one or two affixes that a hero may forge, with all that follows from them.</summary>
sealed record Recipe(Hero Hero, ItemModel Model, Affix? Prefix, Affix? Suffix)
{
    public const int TopChance = 90;

    /// <summary>How often a success comes out one rarity above its materials.</summary>
    public const int LuckPercent = 15;

    /// <summary>An affix adds the levels that it has above this, as the client's item window says of its scroll.</summary>
    const int PlainAffixLevel = 20;

    const int LeastChance = 25;

    public int Level => Math.Min(Model.Level + Affixes.Sum(ExtraLevels), Hero.WearableLevel);

    public int Materials => 4 + Level / 4;

    public int Seconds => (int)Hero.Kingdom.Paced(TimeSpan.FromMinutes(5 + 2 * Level)).TotalSeconds;

    public Dictionary<Stat, int> Gems =>
        Affixes.SelectMany(GemsOf).AggregateBy(gem => gem.Key, 0, (sum, gem) => sum + gem.Value).ToDictionary();

    IEnumerable<Affix> Affixes => new[] { Prefix, Suffix }.OfType<Affix>();

    /// <summary>Refuses what the hero may not forge. An affix id of 0 stands for none.</summary>
    public static Recipe Of(Hero hero, int modelId, int prefixId, int suffixId)
    {
        var model = BasesFor(hero).FirstOrDefault(model => model.Id == modelId) ?? throw new Refusal("err_base_forgia");
        Refusal.If(prefixId == 0 && suffixId == 0, "err_ricetta");
        return new(hero, model, Known(prefixId, AffixKind.Prefix), Known(suffixId, AffixKind.Suffix));

        Affix? Known(int id, AffixKind kind) => id == 0
            ? null
            : KnownBy(hero).FirstOrDefault(affix => IdOf(affix) == id && affix.Kind == kind) ?? throw new Refusal("err_ricetta");
    }

    public static IEnumerable<ItemModel> BasesFor(Hero hero) =>
        ItemModel.All.Where(model => ItemTypes.Wearable.Contains(model.Type) && model.Level <= hero.WearableLevel);

    public static IEnumerable<Affix> KnownBy(Hero hero) => Affix.All.Where(affix => hero.State<KnownAffixes>().Names.Contains(affix.Name));

    public static int IdOf(Affix affix) => Affix.All.TakeWhile(other => other.Name != affix.Name).Count() + 1;

    public static int ExtraLevels(Affix affix) => Math.Max(0, affix.Level - PlainAffixLevel);

    public static Dictionary<Stat, int> GemsOf(Affix affix) =>
        Gem.For(affix.Bonuses).ToDictionary(gem => gem.Stat, _ => 1 + affix.Level / 20);

    /// <summary>Finer materials, a second affix and a level above the hero's each make it harder.</summary>
    public int Chance(int quality) =>
        Math.Max(LeastChance, TopChance - 6 * quality - 5 * (Affixes.Count() - 1) - Math.Max(0, Level - Hero.Level));

    public int Crowns(int quality) => Progression.Crowns(Level) * (2 + quality) * Affixes.Count();

    public ForgeJob Job(int anvil, int quality) => new()
    {
        Bench = Bench.Forging,
        Anvil = anvil,
        Item = Hero.Kingdom.NewItem(Model, Level, quality) with { Prefix = Prefix?.Name, Suffix = Suffix?.Name },
        Chance = Chance(quality),
        Materials = Materials,
        Gems = Gems,
        Seconds = Seconds,
    };
}
