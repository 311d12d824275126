/*
 * Plays tasks, prayers, missions, achievements and the daily access through the requests a player
 * sends, and checks when each one pays, refuses or starts over. A test takes a user from the base
 * class, reaches into the hero with With where a request would not set up the state, moves Time
 * forward where a day or a deadline matters, then reads the answer. The requests of a test build
 * on each other, so their order is part of what is checked.
 */
using Zorv.Server;

namespace Zorv.Tests;

public sealed class PantheonRequestTests : KingdomTest
{
    [Fact]
    public async Task NothingIsPaidTwiceOrBeforeItIsEarned()
    {
        // The three requests that follow must succeed first, because the refusals for task 1, for
        // the second prayer and for the daily access rest on what they changed. The other refusals
        // rest on the state the demo hero starts with, such as mission 0 already paid and task 2
        // still under way.
        var user = DemoUser();
        await user.Post("ritira_incarico", new { id = 1 });
        await user.Post("prega_dio", new { dio = "kaen", grado = 1 });
        await user.Post("ritira_accesso");

        // A task that has been paid is answered as not found, unlike a mission or the daily
        // access, which say that the prize was taken.
        await Refused("err_non_trovato", user, "ritira_incarico", new { id = 1 });
        await Refused("err_non_compiuto", user, "ritira_incarico", new { id = 2 });
        await Refused("err_incarico_preso", user, "accetta_incarico", new { id = 2 });
        await Refused("err_preghiera_attiva", user, "prega_dio", new { dio = "kaen", grado = 1 });
        await Refused("err_favore", user, "prega_dio", new { dio = "kaen", grado = 3 });
        await Refused("err_premio_ritirato", user, "ritira_missione", new { id = 0 });
        await Refused("err_non_compiuto", user, "ritira_missione", new { id = 3 });
        await Refused("err_non_compiuto", user, "ritira_successo", new { id = "arena" });
        await Refused("err_premio_ritirato", user, "ritira_accesso");
        await Refused("err_punti_pieni", user, "ricarica", new { cosa = "segreta" });
    }

    /// <summary>A sale bought back the same day counts for nothing; one that a mission has paid for stands on every day after.</summary>
    [Fact]
    public async Task OnlySalesThatStandCountAndThoseThatAMissionPaidForStand()
    {
        var user = NewUser();
        // One known mission replaces those of the day, so that its goal of 4 and its 1680 crowns
        // are certain. ToList makes the rings here, once; a lazy sequence would make new ones each
        // time it was read.
        var items = With(user, hero =>
        {
            DailyMissions.Of(hero).Missions = [new Mission { Feat = Feat.Sale, Amount = 4, Crowns = 1680 }];
            return Enumerable.Range(0, 6).Select(_ =>
            {
                var ring = hero.Kingdom.RandomItem(1, ItemType.Ring);
                hero.Inventory.Stow(ring);
                return ring.Id;
            }).ToList();
        });
        // Progress is what the player sees of the mission, SalesCounted the hero's own tally; a
        // buyback has to lower both.
        async Task<int> Progress() => (await user.Get("missioni")).List("missioni")[0].Int("progresso");
        int SalesCounted() => With(user, hero => hero.State<Honours>().Feats.GetValueOrDefault(Feat.Sale));

        foreach (var id in items.Take(4))
            await user.Post("vendi", new { id });
        foreach (var id in items.Take(4))
            await user.Post("riacquista", new { id });
        Assert.Equal((0, 0), (await Progress(), SalesCounted()));
        await Refused("err_non_compiuto", user, "ritira_missione", new { id = 0 });

        // Five sales less one buyback leave 4. Progress cut off at the goal of 4 before the
        // buyback was subtracted would show 3 here.
        foreach (var id in items.Take(5))
            await user.Post("vendi", new { id });
        await user.Post("riacquista", new { id = items[0] });
        Assert.Equal((4, 4), (await Progress(), SalesCounted()));
        var crowns = (await user.Sheet()).Int("oro");
        await user.Post("ritira_missione", new { id = 0 });
        Assert.Equal(crowns + 1680, (await user.Sheet()).Int("oro"));
        // The mission has now been paid with the sale of this ring, so it can't be undone. The
        // ring sold next comes after the payment and stays free to be bought back.
        await Refused("err_vendita_premiata", user, "riacquista", new { id = items[1] });
        await user.Post("vendi", new { id = items[5] });

        Time.Advance(TimeSpan.FromDays(1));
        await Refused("err_vendita_premiata", user, "riacquista", new { id = items[1] });
        await user.Post("riacquista", new { id = items[5] });
        // The sixth ring had raised the tally from 4 to 5, and its buyback a day later still takes
        // it down again.
        Assert.Equal(4, SalesCounted());
    }

    [Fact]
    public async Task ATargetOfThousandsIsWrittenWithItsDot()
    {
        var user = DemoUser();
        // Step 3 of this achievement is the one whose goal reaches a thousand, where the separator
        // first matters.
        With(user, hero => hero.State<Honours>().Steps["spedizioni"] = 3);
        var achievement = (await user.Get("successi")).List("successi").Single(entry => entry.Text("id") == "spedizioni");
        Assert.Equal("Sconfiggi 1.000 mostri in spedizione", achievement.Text("testo"));
    }

    [Fact]
    public async Task ALateTaskFailsAndIsRetriedFromNothingEvenDuringThePause()
    {
        var user = DemoUser();
        Time.Advance(TimeSpan.FromHours(1));
        // The feat is raised after the hour has gone by, so it comes too late to complete the task
        // at index 1, which is task 2.
        With(user, hero => hero.Kingdom.Raise(new FeatDone(hero, Feat.Dungeon, 9)));
        Assert.Equal("fallito", (await user.Get("pantheon")).List("incarichi")[1].Text("stato"));

        await user.Post("accetta_incarico", new { id = 3 });
        // Accepting task 3 starts a pause that holds back the new task 4, but not the failed task
        // 2. Its count restarts at 0, without the 9 raised above.
        await Refused("err_attesa", user, "accetta_incarico", new { id = 4 });
        await user.Post("accetta_incarico", new { id = 2 });
        var task = (await user.Get("pantheon")).List("incarichi")[1];
        Assert.Equal(("attivo", 0), (task.Text("stato"), task.Int("fatto")));
    }

    [Fact]
    public async Task TheWheelTurnsDailyAndAMissedDayStartsItAgain()
    {
        var user = DemoUser();
        // Each pair gives the days to let pass and the day the wheel must then show. After 7 it
        // returns to 1, and the last pair skips a day, so 1 follows 2 instead of 3. The day is
        // read before the claim.
        foreach (var (daysLater, day) in ((int, int)[])[(0, 4), (1, 5), (1, 6), (1, 7), (1, 1), (1, 2), (2, 1)])
        {
            Time.Advance(TimeSpan.FromDays(daysLater));
            Assert.Equal(day, (await user.Get("successi")).Int("accesso.giorno"));
            await user.Post("ritira_accesso");
        }
    }

    [Fact]
    public async Task MissionsAndTheLimitOfFavourLastOneDay()
    {
        var user = DemoUser();
        // Earn returns what was really granted. Of three gains of 70 the first passes whole, the
        // second is cut to the 30 left under 100, and the third gives nothing.
        int Earn() => With(user, hero => hero.State<Favour>().Earn(God.All[0], 70));
        Assert.Equal((70, 30, 0), (Earn(), Earn(), Earn()));

        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(70, Earn());
        Assert.Equal([0, 0, 0, 0], (await user.Get("missioni")).List("missioni").Select(mission => mission.Int("progresso")));
    }
}
