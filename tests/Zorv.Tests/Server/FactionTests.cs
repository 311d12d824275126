/*
 * Plays the faction war, the building of a house, raids and the feeding of the dragon through the
 * API of a running test kingdom. Starting states that would take long play are set straight on the
 * heroes with With, and the results are then read back through the API or from the same heroes.
 * Waits are skipped with Time.Advance, by the number of seconds the server itself reported.
 */
using Zorv.Server;

namespace Zorv.Tests;

public sealed class FactionTests : KingdomTest
{
    [Fact]
    public async Task The_end_of_the_week_rewards_the_winners_and_those_who_reached_the_threshold()
    {
        var (champion, idler) = (Veteran("Mortis", 30, Faction.Necromancer), Veteran("Pigro", 30));
        With(champion, hero => hero.Kingdom.State<FactionWar>().Earned[hero.Id] = 1_000_000);
        With(idler, hero => hero.IsSeeded = false);
        // One point short of the threshold, the closest case that must still be refused the prize.
        With(idler, hero => hero.Kingdom.State<FactionWar>().Earned[hero.Id] = FactionWar.Threshold - 1);
        // fine_sec is what remains of the week, so the clock lands on its end and the next request
        // already sees the war settled.
        Time.Advance(TimeSpan.FromSeconds((await champion.Get("guerra")).Int("fine_sec")));

        var (won, lost) = (await champion.Get("guerra"), await idler.Get("guerra"));
        // The champion's own points are back at 0 although a million were earned, and the bonus of
        // 5 goes to the winning side alone.
        Assert.Equal((5, 0, 0), (won.Int("bonus"), won.Int("mio"), lost.Int("bonus")));
        await Refused("err_premio_guerra", idler, "premio_guerra");
        Assert.Equal(5, (await champion.Post("premio_guerra")).Int("cristalli"));
    }

    /// <summary>What the war would owe a hero who is gone would wait for it for ever, so a deleted hero takes its points and prize along.</summary>
    [Fact]
    public async Task A_deleted_hero_leaves_no_points_nor_prize_in_the_war()
    {
        var gone = await Register("via@example.org") with { Name = "Fuggita" };
        await gone.Post("personaggio", new { nome = "Fuggita", classe = "negromante", sesso = "f" });
        // The id is kept now because the hero can no longer be asked for it once the account is
        // deleted. Both tables get an entry, so that forgetting to clear either one fails the
        // test.
        var id = With(gone, hero =>
        {
            var war = hero.Kingdom.State<FactionWar>();
            (war.Earned[hero.Id], war.Prizes[hero.Id]) = (FactionWar.Threshold, false);
            return hero.Id;
        });

        await gone.Post("elimina_account", new { password = Password });

        // The pattern "is var war" matches whatever State returns; it only names the state inside
        // the expression.
        Assert.False(Server.Kingdom.Run(kingdom => kingdom.State<FactionWar>() is var war && (war.Earned.ContainsKey(id) || war.Prizes.ContainsKey(id))));
    }

    [Fact]
    public async Task One_site_works_at_a_time_and_cancelling_it_returns_half_once()
    {
        var user = DemoUser();
        var crowns = With(user, hero => hero.Crowns);
        await Refused("err_casa_bloccata", user, "casa_migliora", new { edificio = "caserma" });
        await user.Post("casa_migliora", new { edificio = "mura" });
        await Refused("err_casa_cantiere", user, "casa_migliora", new { edificio = "torri" });
        await user.Post("casa_annulla");
        await Refused("err_casa_senza_cantiere", user, "casa_annulla");
        // Read after the refused second cancelling, so a second refund would show as well. The net
        // loss is half the price of level 10, the level this site was building.
        Assert.Equal(crowns - HousePart.Walls.Cost(10) / 2, With(user, hero => hero.Crowns));

        // Starting the walls again shows that cancelling freed the site. No request finishes the
        // work: once "resta" seconds have passed, the house simply shows level 10.
        var site = (await user.Post("casa_migliora", new { edificio = "mura" })).GetProperty("cantiere");
        Time.Advance(TimeSpan.FromSeconds(site.Int("resta")));
        Assert.Equal(10, (await user.Get("casa")).List("edifici").Single(part => part.Text("id") == "mura").Int("livello"));
    }

    [Fact]
    public async Task A_raid_reaches_only_an_offered_house_and_its_victim_may_strike_back_once()
    {
        var (raider, victim) = (Veteran("Predone", 100), Veteran("Preda", 92, Faction.Necromancer));
        var (raiderId, victimId) = (With(raider, hero => hero.Id), With(victim, hero => hero.Id));
        await Refused("err_razzia_bersaglio", raider, "razzia", new { id = victimId });
        // Asking for the list is what offers the victim: the same raid was refused before it and
        // goes through after it, even though the victim's level is changed in between.
        await raider.Get("razzie");
        With(victim, hero => (hero.Level, hero.Crowns) = (House.OpeningLevel, 1000));
        // Untrained, so that the raid is won whatever the dice say.
        With(victim, hero => Stats.Attributes.ToList().ForEach(stat => hero.Trained[stat] = Progression.StartingAttribute));
        // The raider starts with an hour of shield, and the 0 seconds found after the raid show
        // that attacking gives it up.
        With(raider, hero => House.Of(hero).ShieldUntil = hero.Kingdom.Now.AddHours(1));

        await raider.Post("razzia", new { id = victimId });
        Assert.Equal(0, With(raider, hero => House.Of(hero).ShieldSeconds));
        // The raider has no shield left by now, so this refusal comes from the one the victim
        // gained by being raided.
        await Refused("err_razzia_scudo", raider, "razzia", new { id = victimId });
        var grudge = (await victim.Get("razzie")).List("vendette").Single();
        // The victim held 1000 crowns, so the upper bound allows a loss of at most 15 percent.
        Assert.InRange(grudge.Int("oro_preso"), 1, 150);
        Assert.Equal(1000 - grudge.Int("oro_preso"), With(victim, hero => hero.Crowns));

        var revenge = new { id = raiderId, vendetta = grudge.Int("razzia_id") };
        // The right to revenge belongs to the victim of that raid; another hero who sends the same
        // raid id is refused. The victim's own second try below fails because the first one used
        // the right up.
        await Refused("err_vendetta", DemoUser(), "razzia", revenge);
        await victim.Post("razzia", revenge);
        await Refused("err_vendetta", victim, "razzia", revenge);
    }

    /// <summary>
    /// With 500 crowns and 10,000 offered, the dragon takes the 500 there are and 0 remain. With
    /// 100,000 owned and 90,000 offered, 78,000 remain, so it took 12,000 and left the rest of the
    /// offer alone.
    /// </summary>
    [Theory]
    [InlineData(500, 10_000, 0, 2)]
    [InlineData(100_000, 90_000, 78_000, 3)]
    public async Task The_dragon_eats_no_more_than_it_needs_nor_than_the_hero_has(int owned, int offered, int left, int stage)
    {
        var user = DemoUser();
        With(user, hero => hero.Crowns = owned);
        var dragon = await user.Post("drago_nutri", new { corone = offered, cibo = 0 });
        Assert.Equal((left, stage), (dragon.Int("oro"), dragon.Int("stadio")));
    }
}
