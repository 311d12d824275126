/*
 * Turns catalogue models, affixes and mercenaries into items, with NewItem drawing an id from the
 * kingdom for each. RandomLoot shifts the level by a small random step and rolls a type, then
 * hands both to RandomItem. RandomItem sends contracts and scrolls to their own makers and picks
 * from the newest models that the level allows for equipment and food.
 */
namespace Zorv.Server;

/// <summary>Makes items. A new item has its id but lies nowhere yet.</summary>
static class ItemMaker
{
    /// <summary>
    /// Applied after the level filter: a weapon of level 16 is drawn from the models of levels 8,
    /// 11 and 15.
    /// </summary>
    const int ModelsInFashion = 3;
    const int AffixesInFashion = 5;

    /// <summary>
    /// The index is the rarity. The weights add up to 100, so they read as percentages: half of the
    /// rolls give 0.
    /// </summary>
    static readonly double[] RarityWeights = [50, 28, 14, 6, 1.6, .4];

    public static Item NewItem(this Kingdom kingdom, ItemModel model, int level, int rarity = 0) =>
        new() { Id = kingdom.NextId(), ModelId = model.Id, Level = Math.Max(1, level), Rarity = rarity };

    /// <summary>An item fit for the level; without a type, something to wear.</summary>
    public static Item RandomItem(this Kingdom kingdom, int level, ItemType? type = null, int? rarity = null)
    {
        var random = kingdom.Random;
        level = Math.Max(1, level);
        // A missing type is stored back, so type.Value below cannot fail.
        switch (type ??= random.Pick(ItemTypes.Wearable))
        {
            case ItemType.Contract:
                return kingdom.NewContract(Mercenary.Roll(random, level, rarity));
            case ItemType.Scroll:
                return kingdom.NewScroll(RandomAffix(random, random.Pick(Enum.GetValues<AffixKind>()), level));
            case ItemType.Potion:
                return kingdom.NewItem(random.Pick(ItemModel.OfType(ItemType.Potion)), level, rarity ?? 0);
        }

        // Never empty: the level is at least 1, and food and each wearable type have a model of
        // level 1.
        var models = ItemModel.OfType(type.Value).Where(model => model.Level <= level).TakeLast(ModelsInFashion).ToList();
        var item = kingdom.NewItem(random.Pick(models), level, rarity ?? (type == ItemType.Food ? 0 : RollRarity(random)));
        // Rarity 0 gives 10, rarity 3 already 100; the suffix is rolled separately.
        if (item.IsWearable && random.Chance(10 + 30 * item.Rarity))
            item.Prefix = RandomAffix(random, AffixKind.Prefix, level).Name;
        if (item.IsWearable && random.Chance(20 + 30 * item.Rarity))
            item.Suffix = RandomAffix(random, AffixKind.Suffix, level).Name;
        return item;
    }

    /// <summary>What an enemy of this level may drop: mostly equipment, at times food, a potion or a scroll.</summary>
    public static Item RandomLoot(this Kingdom kingdom, int level) => kingdom.RandomItem(
        level + kingdom.Random.Between(-1, 2),
        kingdom.Random.Next(10) switch
        {
            0 or 1 => ItemType.Food,
            2 => ItemType.Potion,
            3 => ItemType.Scroll,
            _ => null,
        });

    public static Item NewScroll(this Kingdom kingdom, Affix affix) =>
        kingdom.NewItem(ItemModel.OfType(ItemType.Scroll)[0], affix.Level, rarity: 1) with
        {
            Prefix = affix.Kind == AffixKind.Prefix ? affix.Name : null,
            Suffix = affix.Kind == AffixKind.Suffix ? affix.Name : null,
        };

    public static Item NewContract(this Kingdom kingdom, Mercenary mercenary)
    {
        // Single throws unless exactly one model has this image, so a new mercenary kind needs its
        // contract in the catalogue.
        var model = ItemModel.All.Single(model => model.Image == "contratto_" + mercenary.Kind.Key());
        return kingdom.NewItem(model, mercenary.Level, mercenary.Quality) with { Mercenary = mercenary };
    }

    public static int RollRarity(Random random) =>
        random.Pick([.. Enumerable.Range(0, RarityWeights.Length)], rarity => RarityWeights[rarity]);

    static Affix RandomAffix(Random random, AffixKind kind, int level) =>
        random.Pick([.. Affix.All.Where(affix => affix.Kind == kind && affix.Level <= level).TakeLast(AffixesInFashion)]);
}
