/*
 * Holds what the forge consumes, and adds to it after won fights. Orders, refunds and repairs use
 * Add and the Spend methods, and the latter refuse rather than let a count fall below zero. The
 * index into Materials is the quality, from 0 to Item.TopRarity, and a stat absent from Gems
 * counts as none.
 */
namespace Zorv.Server;

/// <summary>A hero's forge materials, by quality, and gems.</summary>
sealed class Stores : HeroState, IRuled
{
    const int GemDropPercent = 35;

    public int[] Materials { get; set; } = new int[Item.TopRarity + 1];

    public Dictionary<Stat, int> Gems { get; set; } = [];

    /// <summary>
    /// Sum throws on overflow, which is why BrokenRule adds the same counts as longs.
    /// </summary>
    public int AllMaterials => Materials.Sum();

    /// <summary>Materials are looked up by quality, which an item's rarity gives, and counted together.</summary>
    public string? BrokenRule() =>
        Materials.Length != Item.TopRarity + 1 ? $"it holds materials of {Materials.Length} qualities"
        : Materials.Any(count => count < 0) || Materials.Sum(count => (long)count) > int.MaxValue ? "its materials are outside what can be counted"
        : null;

    public int GemsOf(Stat stat) => Gems.GetValueOrDefault(stat);

    public void Add(int quality, int materials, IReadOnlyDictionary<Stat, int> gems)
    {
        Materials[quality] += materials;
        foreach (var (stat, count) in gems)
            Gems[stat] = GemsOf(stat) + count;
    }

    public void Spend(int quality, int materials)
    {
        Refusal.If(Materials[quality] < materials, "err_materiali");
        Materials[quality] -= materials;
    }

    public void Spend(IReadOnlyDictionary<Stat, int> gems)
    {
        foreach (var (stat, count) in gems)
        {
            Refusal.If(GemsOf(stat) < count, "err_gemme");
            Gems[stat] = GemsOf(stat) - count;
        }
    }

    /// <summary>For work that any quality will do for: the plainest go first.</summary>
    public void SpendPlainest(int materials)
    {
        // This check also keeps the loop inside the array: with enough in all, the need reaches 0
        // by the last quality. From 4 and 10, a need of 6 takes 4 and then 2.
        Refusal.If(AllMaterials < materials, "err_materiali");
        for (var quality = 0; materials > 0; quality++)
        {
            var taken = Math.Min(materials, Materials[quality]);
            Materials[quality] -= taken;
            materials -= taken;
        }
    }

    /// <summary>
    /// Won dungeons give materials of quality 1 and won expeditions of quality 0; the gem is a
    /// separate roll.
    /// </summary>
    [On]
    static void Gather(FightEnded ended)
    {
        if (ended.Report is not { Won: true, Kind: FightKind.Expedition or FightKind.Dungeon })
            return;
        var (stores, random) = (ended.Hero.State<Stores>(), ended.Hero.Kingdom.Random);
        stores.Materials[ended.Report.Kind == FightKind.Dungeon ? 1 : 0] += random.Between(1, 3);
        if (random.Chance(GemDropPercent))
            stores.Add(0, 0, new Dictionary<Stat, int> { [random.Pick(Gem.All).Stat] = 1 });
    }
}
