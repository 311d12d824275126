/*
 * Tests fights, journeys, training, dungeons, the arena and the tavern, mostly through the
 * requests that a client sends. Heroes are prepared through With, and waits are passed by
 * advancing Time. Refusals are checked by their exact error key, so the order in which the kingdom
 * tests its conditions matters too. Fights are random, so the tests of balance call Fight directly
 * and accept a range of wins out of 100.
 */
using Zorv.Client;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class WorldRequestTests : KingdomTest
{
    /// <summary>
    /// The pairs of id and room count are compared in sequence, so the client's maps and the
    /// kingdom's dungeons must also be in the same order.
    /// </summary>
    [Fact]
    public void EveryDungeonHasARoomForEachSpotOfItsMap() =>
        Assert.Equal(ZorvGioco.MAPPE_SEGRETE.Select(map => (map.Key, map.Value.Length)), Atlas.Dungeons.Select(d => (d.Id, d.Rooms)));

    [Fact]
    public void ANewHeroWinsTheFirstFightBareHanded()
    {
        var wins = With(NewUser(), hero => Wins(() => Fight.Duel(hero.Kingdom.Random, Fighter.Of(hero), Monster.WithId(10).Fighter())));
        Assert.InRange(wins, 99, 100);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(13)]
    [InlineData(46)]
    [InlineData(94)]
    public void AFairPlayerUsuallyBeatsWhatHasJustOpened(int level) => Server.Kingdom.Run(kingdom =>
    {
        var hero = Inhabitants.Add(kingdom, "Media", Faction.Human, Sex.Male, level, rarity: 1);
        // Last finds what has just opened only while places and dungeons are listed by rising
        // level.
        var monster = Atlas.Places.Last(place => place.Level <= level).Monsters.First();
        var dungeon = Atlas.Dungeons.Last(dungeon => dungeon.Level <= level);
        Assert.InRange(Wins(() => Fight.Duel(kingdom.Random, Fighter.Of(hero), monster.Fighter())), 80, 100);
        Assert.InRange(Wins(() => Fight.Battle(kingdom.Random, Fighter.SquadOf(hero), [dungeon.FighterIn(0, false)])), 70, 100);
    });

    [Fact]
    public async Task AnAttackNeedsTheLevelTheChainTheRegionAndAPoint()
    {
        var (novice, demo) = (NewUser(), DemoUser());
        // Each id meets a different rule: 11 is held back by the chain, 20 by the level, 14 is not
        // found, and 10, open to a new hero, lies in another region than the demo hero's.
        await Refused("err_mostro_bloccato", novice, "attacca", new { mostro = 11 });
        await Refused("err_livello", novice, "attacca", new { mostro = 20 });
        await Refused("err_non_trovato", novice, "attacca", new { mostro = 14 });
        await Refused("err_altro_continente", demo, "attacca", new { mostro = 10 });

        // With no points left, the answer must not be the wait, for which the client would offer an hourglass.
        await demo.Post("attacca", new { mostro = 90 });
        With(demo, hero => hero.ExpeditionPoints.Spend(hero.ExpeditionPoints.Points));
        await Refused("err_punti_spedizione", demo, "attacca", new { mostro = 90 });
    }

    [Fact]
    public async Task AnHourglassIsKeptWhenTheWaitHasRunOut()
    {
        var user = NewUser();
        await user.Post("attacca", new { mostro = 10 });
        // Advances by exactly the wait that the attack began, so the request finds nothing to
        // shorten and the count stays at 10.
        Time.Advance(ExpeditionRequests.Rest);
        Assert.Equal(10, (await user.Post("usa_clessidra")).Int("clessidre"));
    }

    [Fact]
    public async Task AJourneyBarsFightsUntilItEndsByItself()
    {
        var user = DemoUser();
        await Refused("err_livello", user, "viaggia", new { regione = 3 });
        await user.Post("viaggia", new { regione = 1 });
        await Refused("err_in_viaggio", user, "attacca", new { mostro = 90 });
        // The length of the journey is taken from the reply, so the test holds for other travel
        // times. No request announces the arrival: the attack on 10, which needs the new region,
        // must succeed by itself.
        Time.Advance(TimeSpan.FromSeconds((await user.Get("viaggio")).Int("secondi")));
        await user.Post("attacca", new { mostro = 10 });
    }

    [Fact]
    public async Task TrainingIsAllOrNothing()
    {
        var user = NewUser();
        // One goal that costs too much refuses the plan as a whole, 201 exceeds the training
        // limit, and a goal of 2 leaves nothing to train.
        await Refused("err_oro", user, "allena_piano", new { piano = new { forza = 6, carisma = 100 } });
        await Refused("err_limite_allenamento", user, "allena_piano", new { piano = new { forza = 201 } });
        await Refused("err_piano_vuoto", user, "allena_piano", new { piano = new { forza = 2 } });
    }

    [Fact]
    public async Task FinishingADungeonPaysItsPrizeAndOpensTheAdvancedMode()
    {
        var user = Veteran("Forte", 30);
        var prestige = With(user, hero => hero.Prestige);
        await Refused("err_segreta_avanzata", user, "segreta_modo", new { luogo = 1, avanzata = 1 });
        // There are just as many requests as rooms, so the hero must win each one for the dungeon
        // to count as completed. The rest between them keeps the next from being refused.
        for (var room = 0; room < Atlas.Dungeons[0].Rooms; room++)
        {
            await user.Post("segreta", new { luogo = 1 });
            Time.Advance(ExpeditionRequests.Rest);
        }

        var dungeon = (await user.Get("segrete")).List("segrete")[0];
        // Clearing the last room sets the progress back to 0 and counts one completion.
        Assert.Equal((0, 1), (dungeon.Int("stanza"), dungeon.Int("completate")));
        Assert.Equal(prestige + dungeon.Int("premio_prestigio"), With(user, hero => hero.Prestige));
        // The prize is taken to be the last item in the backpack. Its promised rarity is a lower
        // bound, so a better item passes too.
        Assert.InRange(With(user, hero => hero.Inventory.Backpack.Last().Rarity), dungeon.Int("premio_rarita"), Item.TopRarity);
        await user.Post("segreta_modo", new { luogo = 1, avanzata = 1 });
    }

    [Fact]
    public async Task BeatingTheFirstTakesThePlaceThePoolAndTheIncome()
    {
        var user = DemoUser();
        // Raises every attribute far enough for the demo hero to win against the first of the
        // ladder.
        With(user, hero => hero.Trained = Stats.ForAttributes(_ => 2000));
        var before = await user.Get("arena");
        var crowns = With(user, hero => hero.Crowns);
        await user.Post("sfida", new { id = before.List("classifica")[0].Int("id") });

        var after = await user.Get("arena");
        Assert.Equal(1, after.Int("mio_posto"));
        // The beaten leader drops by one, to index 1, which is second place.
        Assert.Equal(before.List("classifica")[0].Int("id"), after.List("classifica")[1].Int("id"));
        Assert.True(after.Int("montepremi.oro") < before.Int("montepremi.oro"));
        Assert.True(With(user, hero => hero.Crowns) >= crowns + before.Int("montepremi.oro"));

        crowns = With(user, hero => hero.Crowns);
        // Two and a half periods pay two whole incomes; the half pays nothing yet. The amount is
        // checked on the second of two sheets, so asking again must not pay again.
        Time.Advance(2.5 * LadderIncome.Period);
        await user.Sheet();
        Assert.Equal(crowns + 2 * after.Int("rendita.mia.oro"), (await user.Sheet()).Int("oro"));
    }

    [Fact]
    public async Task AChallengeOutsideTheBandMovesNeitherPlacesNorCrowns()
    {
        var (user, beginner) = (DemoUser(), UserOf("Nerissa"));
        var (id, crowns) = With(beginner, hero => (hero.Id, hero.Crowns));
        var place = (await user.Sheet()).Int("arena_posto");
        // A hero cannot challenge himself, and the circus turns the beginner down. The arena
        // accepts the same beginner, but that fight must change neither the hero's place nor the
        // beginner's crowns.
        await Refused("err_non_sfidabile", user, "sfida", new { id = With(user, hero => hero.Id) });
        await Refused("err_non_sfidabile", user, "sfida_circus", new { id });

        await user.Post("sfida", new { id });
        Assert.Equal((place, crowns), ((await user.Sheet()).Int("arena_posto"), With(beginner, hero => hero.Crowns)));
    }

    [Fact]
    public async Task TheTavernSellsEachContractOnceAndRenewsFreeOnceADay()
    {
        var user = DemoUser();
        var offers = (await user.Get("circus")).List("taverna");
        await user.Post("ingaggia", new { posto = 1, offerta = offers[0].Int("id") });
        await Refused("err_non_trovato", user, "compra_contratto", new { offerta = offers[0].Int("id") });
        Assert.Equal(offers[0].Text("nome"), With(user, hero => hero.Squad.At(1).Mercenary.Name));

        // With an empty purse the first renewal can succeed only if it is free, and the second
        // fails because it has a price.
        With(user, hero => hero.Crowns = 0);
        await user.Post("rinnova_taverna");
        await Refused("err_oro", user, "rinnova_taverna");
    }

    /// <summary>
    /// Takes a function, not a Fight, so that each of the 100 rounds is fought anew; the count is
    /// therefore also a percentage.
    /// </summary>
    static int Wins(Func<Fight> fight) => Enumerable.Range(0, 100).Count(_ => fight().Won);
}
