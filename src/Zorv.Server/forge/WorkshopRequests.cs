/*
 * Repairs items and trades ten materials of one quality for one of the next, both at once and
 * without an anvil. The two repair requests meet in Repair, which prices each item through
 * RepairCost and takes the materials from Stores, plainest first.
 */
namespace Zorv.Server;

/// <summary>What the smith does on the spot: repairs, and finer materials from plainer ones.</summary>
static class WorkshopRequests
{
    public const int PointsPerMaterial = 60;

    const int MaterialsPerRaise = 10;
    const int MostRaisesAtOnce = 100;

    /// <summary>By the quality given up. The client shows one currency for each.</summary>
    public static IReadOnlyList<(int Crowns, int Crystals)> RaisePrices { get; } = [(100, 0), (400, 0), (900, 0), (0, 5), (0, 12)];

    /// <summary>
    /// Rounded up for each item: 10 of wear and 51 of missing condition make 61 points, so 2
    /// materials.
    /// </summary>
    public static int RepairCost(Item item) =>
        (item.Wear + item.MaxDurability - item.Condition + PointsPerMaterial - 1) / PointsPerMaterial;

    [Post("ripara_oggetto")]
    static object RepairOne(Hero hero, int id) => Repair(hero, [hero.Inventory.Get(id)]);

    [Post("ripara_tutto")]
    static object RepairWorn(Hero hero) => Repair(hero, hero.Inventory.Worn);

    [Post("alza_materiali")]
    static void Raise(Hero hero, [Between(0, Item.TopRarity - 1)] int qualita, [Between(1, MostRaisesAtOnce)] int volte)
    {
        var (stores, price) = (hero.State<Stores>(), RaisePrices[qualita]);
        stores.Spend(qualita, MaterialsPerRaise * volte);
        hero.Pay(price.Crowns * volte, price.Crystals * volte);
        stores.Materials[qualita + 1] += volte;
    }

    static object Repair(Hero hero, IEnumerable<Item> items)
    {
        // The list must be fixed before the loop: a lazy query would find nothing needy once the
        // items are repaired, and the counts below would be 0.
        var needy = items.Where(item => RepairCost(item) > 0).ToList();
        var materials = needy.Sum(RepairCost);
        Refusal.If(needy.Count == 0, "err_niente_da_riparare");
        hero.State<Stores>().SpendPlainest(materials);
        foreach (var item in needy)
            (item.Wear, item.Condition) = (0, item.MaxDurability);
        hero.Did(Deed.Repaired, needy.Count);
        return new { oggetti = needy.Count, materiali = materials };
    }
}
