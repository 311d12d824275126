/*
 * Runs the jobs on the anvils: it starts meltings and ends both kinds of job, while forgings are
 * started by RecipeRequests. The ForgeJob is the shared state: Start puts it on an anvil, and it
 * is removed by Cancel before its end or by Collect after it. Finish only brings the end forward
 * for crystals, so the job still has to be collected. Materials and gems that come back go into
 * the hero's Stores, and items go through Deliver.
 */
namespace Zorv.Server;

static class AnvilRequests
{
    /// <summary>What a failed forging gives back. The client's recipe page names the same share.</summary>
    const int RefundPercent = 15;

    [Get("fucina")]
    static object Forge(Hero hero)
    {
        var stores = hero.State<Stores>();
        return new
        {
            materiali = stores.AllMaterials,
            oro = hero.Crowns,
            cristalli = hero.Crystals,
            riuscita_max = Recipe.TopChance,
            reso_fallita = RefundPercent,
            posti_liberi = ForgeJob.FreeAnvils,
            forgia = ForgeJob.Records(hero, Bench.Forging),
            fusione = ForgeJob.Records(hero, Bench.Melting),
            materiali_q = stores.Materials,
            alza_costo = WorkshopRequests.RaisePrices.Select(price => new[] { price.Crowns, price.Crystals }),
            gemme = Gem.All.Where(gem => stores.GemsOf(gem.Stat) > 0).Select(gem => gem.Record(stores.GemsOf(gem.Stat))),
            punti_materiale = WorkshopRequests.PointsPerMaterial,
            oggetti = hero.Inventory.Items.Where(item => item.IsWearable).Select(item => item.Record().With(new
            {
                fondi = item.Slot is null ? MeltYield(item) : 0,
                fondi_secondi = MeltSeconds(hero, item),
                banco = new { materiali = WorkshopRequests.RepairCost(item) },
            })),
        };
    }

    [Post("fondi")]
    static void Melt(Hero hero, int id, [Between(1, ForgeJob.Anvils)] int posto)
    {
        var item = hero.Inventory.Take(id);
        Refusal.Unless(item.IsWearable, "err_non_fondibile");
        ForgeJob.Start(hero, new ForgeJob { Bench = Bench.Melting, Anvil = posto, Item = item, Seconds = MeltSeconds(hero, item) });
    }

    /// <summary>A job that is ready costs nothing more.</summary>
    [Post("finisci_forgia")]
    static void Finish(Kingdom kingdom, Hero hero, Bench lavoro, int posto)
    {
        var job = JobOn(hero, lavoro, posto);
        // The price must be taken before the end moves, as it is worked out from the seconds left:
        // 601 seconds cost 2 crystals, 600 cost 1 and a ready job 0.
        hero.Pay(0, job.CrystalsToFinish);
        job.Ends = kingdom.Now;
    }

    [Post("annulla_forgia")]
    static void Cancel(Kingdom kingdom, Hero hero, Bench lavoro, int posto)
    {
        // The page may be stale, and a finished job is worth more than its refund.
        var job = JobOn(hero, lavoro, posto);
        Refusal.If(job.SecondsLeft == 0, "err_forgia_pronta");
        kingdom.Remove(job);
        // A melting gives back its item and a forging all its materials and gems, but crowns and
        // anvil crystals stay spent.
        if (lavoro == Bench.Melting)
            hero.Deliver(job.Item);
        else
            hero.State<Stores>().Add(job.Item.Rarity, job.Materials, job.Gems);
    }

    [Post("ritira_forgia")]
    static object Collect(Kingdom kingdom, Hero hero, Bench lavoro, int posto)
    {
        var job = JobOn(hero, lavoro, posto);
        Refusal.If(job.SecondsLeft > 0, "err_attesa", new { secondi = job.SecondsLeft });
        kingdom.Remove(job);
        if (lavoro == Bench.Melting)
        {
            hero.Did(Deed.Melted);
            // One gem for each stat that the item raises, in the order of Gem.All, up to as many
            // as its rarity: a rarity of 0 gives none.
            var gems = Gem.For(job.Item.Bonuses).Take(job.Item.Rarity).ToDictionary(gem => gem.Stat, _ => 1);
            return Salvage(hero, "fuso", job.Item.Rarity, MeltYield(job.Item), gems);
        }
        // The roll is made at collection, with the chance that was fixed when the job was ordered.
        return kingdom.Random.Chance(job.Chance) ? Succeed(hero, job.Item) : Fail(hero, job);
    }

    static object Succeed(Hero hero, Item item)
    {
        if (item.Rarity < Item.TopRarity && hero.Kingdom.Random.Chance(Recipe.LuckPercent))
            item.Rarity++;
        hero.Deliver(item);
        hero.Did(Deed.Forged);
        return new { esito = "riuscito", oggetto = item.Record() };
    }

    // A share of so few gems would round to nothing, so each one takes its own chance.
    static object Fail(Hero hero, ForgeJob job)
    {
        // Two gems of one stat become two entries with a roll each. The query is lazy, so it must
        // be enumerated just once, or the rolls would be made again.
        var saved = job.Gems.SelectMany(gem => Enumerable.Repeat(gem.Key, gem.Value)).Where(_ => hero.Kingdom.Random.Chance(RefundPercent));
        // Halves round to the even number: 10 materials give 1.5 and so 2, while 30 give 4.5 and
        // so 4.
        var materials = (int)Math.Round(job.Materials * RefundPercent / 100.0);
        return Salvage(hero, "fallito", job.Item.Rarity, materials, saved.CountBy(stat => stat).ToDictionary());
    }

    static object Salvage(Hero hero, string outcome, int quality, int materials, Dictionary<Stat, int> gems)
    {
        hero.State<Stores>().Add(quality, materials, gems);
        return new { esito = outcome, materiali = materials, preso = gems.Select(gem => $"{gem.Value} {Gem.Of(gem.Key).Name}") };
    }

    static ForgeJob JobOn(Hero hero, Bench bench, int anvil) => ForgeJob.On(hero, bench, anvil) ?? throw new Refusal("err_incudine_vuota");

    /// <summary>Half of what forging the item would take, in materials of its own rarity.</summary>
    static int MeltYield(Item item) => 2 + item.Level / 8;

    static int MeltSeconds(Hero hero, Item item) => (int)hero.Kingdom.Paced(TimeSpan.FromMinutes(2 + item.Level / 2)).TotalSeconds;
}
