/*
 * Tests the forge, the melting of items, repairs and paid work through the API, with an eye to
 * what each request costs and what it gives back. Order builds the body of a forging request and
 * Wealth captures everything the forge and the hero's sheet show, so two moments can be compared
 * as text. Refusals are checked by their error key, and states that depend on chance or time are
 * forced through With and Time.Advance.
 */
using System.Text.Json;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class ForgeRequestTests : KingdomTest
{
    /// <summary>
    /// The default model and prefix of Order: a pair that even a new hero knows and can pay for.
    /// </summary>
    const int Bokken = 101;
    const int Goro = 1;

    [Fact]
    public async Task ARequestSentTwiceActsOnce()
    {
        var user = DemoUser();
        var anvil = new { lavoro = "forgia", posto = 4 };
        int spare = With(user, hero => hero.Inventory.Backpack.First(item => item.IsWearable).Id);
        (string Path, object? Body)[] requests =
        [
            ("forgia", Order(anvil: 4)), ("finisci_forgia", anvil), ("ritira_forgia", anvil), ("fondi", new { id = spare, posto = 5 }),
            ("annulla_forgia", new { lavoro = "fusione", posto = 5 }), ("annulla_forgia", new { lavoro = "forgia", posto = 2 }),
            ("ripara_tutto", null), ("lavora", new { ore = 2 }), ("smetti", null),
        ];
        // The order of the list matters, because each request prepares a later one: what is forged
        // at place 4 is finished and then collected, and the melting begun at place 5 is cancelled
        // there.
        foreach (var (path, body) in requests)
        {
            string before = await Wealth(user);
            await user.Post(path, body);
            string once = await Wealth(user);
            // Send hands back the answer whatever its status, so the repeat may be refused or
            // accepted; only its effect counts.
            await user.Send(HttpMethod.Post, path, JsonSerializer.Serialize(body ?? new { }));
            // Without this, a request that did nothing at all would pass as one that acts once.
            Assert.NotEqual(before, once);
            Assert.Equal(once, await Wealth(user));
        }
        // The melted item comes back as a parcel when its melting is cancelled, and there must be
        // one parcel, not one for each request.
        Assert.Single(With(user, hero => hero.Kingdom.Where<Parcel>(parcel => parcel.Item?.Id == spare).ToList()));
    }

    [Fact]
    public async Task AnOrderCostsWhatWasQuotedAndAFailureGivesLittleBack()
    {
        var user = DemoUser();
        var before = await user.Get("fucina");
        // Asks for the same model, prefix, place and quality as the order below; otherwise the two
        // prices could not be compared.
        var quote = await user.Get($"preventivo_forgia?modello=111&prefisso={Goro}&suffisso=0&posto=4&qualita=1");
        await user.Post("forgia", Order(anvil: 4, model: 111, quality: 1));
        var after = await user.Get("fucina");
        Assert.Equal(
            (quote.Int("corone"), quote.Int("cristalli"), quote.Int("materiali")),
            (Spent("oro"), Spent("cristalli"), Spent("materiali")));

        var anvil = new { lavoro = "forgia", posto = 4 };
        await Refused("err_attesa", user, "ritira_forgia", anvil);
        // A chance of 0 makes the failure certain, so the 2 materials given back do not depend on
        // the dice.
        With(user, hero => ForgeJob.On(hero, Zorv.Server.Bench.Forging, 4)!.Chance = 0);
        Time.Advance(TimeSpan.FromSeconds(quote.Int("secondi")));
        // Once the time is up the job can only be collected; cancelling it now would dodge a bad
        // outcome.
        await Refused("err_forgia_pronta", user, "annulla_forgia", anvil);
        var outcome = await user.Post("ritira_forgia", anvil);
        Assert.Equal(("fallito", 2), (outcome.Text("esito"), outcome.Int("materiali")));

        int Spent(string key) => before.Int(key) - after.Int(key);
    }

    [Fact]
    public async Task ANewHeroCanForgeOnlyWhatTheyKnowAndCanPay()
    {
        var user = NewUser();
        await Refused("err_base_forgia", user, "forgia", Order(model: 112));
        await Refused("err_ricetta", user, "forgia", Order(prefix: 12));
        await Refused("err_ricetta", user, "forgia", Order(prefix: 0));
        await Refused("err_materiali", user, "forgia", Order(quality: 1));
        await Refused("err_materiali", user, "alza_materiali", new { qualita = 0, volte = 2 });
        // The refused orders before this one must have cost nothing, since the hero can still pay
        // here.
        await user.Post("forgia", Order());
        await Refused("err_gemme", user, "forgia", Order(anvil: 2));
    }

    [Fact]
    public async Task WhatIsWornOrAnothersIsNeitherMeltedNorRecoloured()
    {
        var (user, other) = (DemoUser(), Veteran("Oda", 40));
        // The same worn item is tried by its owner and by a stranger. The owner learns that it is
        // worn; the stranger gets only the general item error.
        int orange = With(user, hero => hero.Inventory.Worn.First(item => item.Rarity == 4).Id);
        await Refused("err_indossato", user, "fondi", new { id = orange, posto = 2 });
        await Refused("err_oggetto", other, "fondi", new { id = orange, posto = 2 });
        await Refused("err_incudine_vuota", other, "ritira_forgia", new { lavoro = "forgia", posto = 1 });
        await Refused("err_cromante", user, "cromante", new { id = orange, corone = 50, cristalli = 50 });
    }

    [Fact]
    public async Task AShiftStopsFightsAndPaysOnceAtItsEnd()
    {
        var user = DemoUser();
        var before = await user.Sheet();
        await user.Post("lavora", new { ore = 2 });
        // The refusal is thrown inside With and reaches the test as an exception, whose Key names
        // the reason.
        Assert.Equal("err_al_lavoro", Assert.Throws<Refusal>(() => With(user, hero => hero.RequireReadyFor(FightKind.Expedition))).Key);

        Time.Advance(TimeSpan.FromHours(2));
        await user.Post("smetti");
        var after = await user.Sheet();
        // The full two hours have passed, so stopping pays exactly twice the hourly wage and
        // leaves no working time.
        Assert.Equal((before.Int("oro") + 2 * before.Int("paga_oraria"), 0), (after.Int("oro"), after.Int("lavoro_sec")));
    }

    /// <summary>
    /// Each row holds for two improvements: at rarity 2, both a step up to rarity 3 and a full
    /// Condition must add 13 percent armour.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 13)]
    [InlineData(3, 15)]
    [InlineData(4, 17)]
    public void ARarityOrFullConditionGivesThePromisedGain(int rarity, int percent)
    {
        var armour = new Item { ModelId = 307, Level = 100, Rarity = rarity };
        Assert.Equal(percent, Gain(armour with { Rarity = rarity + 1 }));
        Assert.Equal(percent, Gain(armour with { Condition = armour.MaxDurability }));

        // Rounded to a whole percent, since the points themselves may not divide evenly. A ratio
        // of 1.15 gives 15.
        double Gain(Item better) => Math.Round(100.0 * better.Bonuses.PointsOf(Stat.Armour) / armour.Bonuses.PointsOf(Stat.Armour) - 100);
    }

    static object Order(int anvil = 1, int model = Bokken, int prefix = Goro, int quality = 0) =>
        new { modello = model, prefisso = prefix, suffisso = 0, posto = anvil, qualita = quality };

    /// <summary>
    /// The raw answers are joined, so a change in any field shows. Two readings match only while
    /// the test clock stands still between them.
    /// </summary>
    static async Task<string> Wealth(ApiUser user) => $"{await user.Get("fucina")}{await user.Sheet()}";
}
