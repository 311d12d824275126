/*
 * Stocks the forge for two kinds of hero: a new one gets a small start when HeroCreated is raised,
 * and the demo hero a busy workshop when Seeding is. Furnish sets the known affixes and the stores
 * outright, wears down the worn items, then puts jobs through ForgeJob.Start without spending
 * stores on them.
 */
namespace Zorv.Server;

static class ForgeSeed
{
    const int DemoAffixLevel = 35;

    /// <summary>Enough for a first job: the plainest prefix and suffix, their gems and some materials.</summary>
    [On]
    static void Welcome(HeroCreated created)
    {
        foreach (var affix in Affix.All.DistinctBy(affix => affix.Kind))
        {
            created.Hero.State<KnownAffixes>().Names.Add(affix.Name);
            created.Hero.State<Stores>().Add(0, 6, Recipe.GemsOf(affix));
        }
    }

    [On]
    static void Furnish(Seeding seeding)
    {
        var hero = seeding.Kingdom.DemoHero();
        var unread = hero.Inventory.Items.Where(item => item.Type == ItemType.Scroll).Select(scroll => scroll.Prefix ?? scroll.Suffix);
        var known = Affix.All.Where(affix => affix.Level <= DemoAffixLevel && !unread.Contains(affix.Name));
        hero.State<KnownAffixes>().Names = [.. known.Select(affix => affix.Name)];

        var stores = hero.State<Stores>();
        stores.Materials = [164, 58, 37, 21, 6, 1];
        // Counts run from 4 to 12: the first three gems get 4, 9 and 5.
        stores.Gems = Gem.All.Index().ToDictionary(entry => entry.Item.Stat, entry => 4 + entry.Index * 5 % 9);
        // Items 0, 3 and 6 keep three quarters, a half and a quarter of their durability, and
        // those between them none.
        foreach (var (i, item) in hero.Inventory.Worn.Index())
            item.Condition = i % 3 == 0 ? item.MaxDurability * (9 - i) / 12 : 0;

        Underway(hero, Forging(1, "katana", "Kuma", "del lupo", quality: 2), shareLeft: 0);
        Underway(hero, Forging(2, "kabuto", "Kage", "della gru", quality: 3), shareLeft: .6);
        var scrap = seeding.Kingdom.NewItem(Model("scudo_borchiato"), 38, rarity: 1);
        Underway(hero, new ForgeJob { Bench = Bench.Melting, Anvil = 1, Item = scrap, Seconds = 1260 }, shareLeft: .7);

        ForgeJob Forging(int anvil, string image, string prefix, string suffix, int quality) =>
            new Recipe(hero, Model(image), Affix.Find(prefix), Affix.Find(suffix)).Job(anvil, quality);
    }

    static ItemModel Model(string image) => ItemModel.All.Single(model => model.Image == image);

    static void Underway(Hero hero, ForgeJob job, double shareLeft)
    {
        ForgeJob.Start(hero, job);
        // Start has set the end for the full time, so this must follow it: 1260 seconds with .7
        // left end in 882.
        job.Ends = hero.Kingdom.Now.AddSeconds(job.Seconds * shareLeft);
    }
}
