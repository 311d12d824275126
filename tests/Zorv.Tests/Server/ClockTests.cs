/*
 * Moves the kingdom's clock far ahead or back through Time and checks what becomes of rewards,
 * waits and limits stamped before the move. The usual course is to jump a year or more ahead,
 * begin or use something up, jump back the same way, look at it, and then let a day pass. By then
 * a wait must be over, a daily limit lifted and a payment made once. Where no request would do,
 * With reaches into the hero's state directly; elsewhere the tests go through the player's own
 * pages and read the seconds left there.
 */
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>The machine's clock once stood in the future, or went back: the daily things come back, and nothing pays twice.</summary>
public sealed class ClockTests : KingdomTest
{
    /// <summary>
    /// Filled from the server's callback, which may run on another thread than the test, hence the
    /// lock around the add.
    /// </summary>
    readonly List<string> notices = [];

    protected override ServerOptions Options => base.Options with
    {
        Notices = notice =>
        {
            lock (notices)
                notices.Add(notice);
        },
    };

    [Fact]
    public async Task ARewardTakenFarAheadIsPaidAgainTheDayAfterTheClockIsSetRightAndAMoveBackOfADayPaysNothing()
    {
        var user = DemoUser();
        // The steps add up to days 400, 1, 2 and 1. The reward is paid on day 400, refused on day
        // 1, paid on day 2, and refused again on the return to day 1. An empty answer means no
        // error.
        foreach (var (days, answer) in ((int, string)[])[(400, ""), (-399, "err_premio_ritirato"), (1, ""), (-1, "err_premio_ritirato")])
        {
            Time.Advance(TimeSpan.FromDays(days));
            Assert.Equal(answer, await user.Error("ritira_accesso"));
        }

        // The clock went back twice, by 399 days and by one, yet a single such notice is expected.
        Assert.Single(notices, notice => notice.StartsWith("[Zorv] The clock went back", StringComparison.Ordinal));
    }

    [Fact]
    public async Task MissionsOffersAndChatComeBackWithinADayOfTheClockBeingSetRight()
    {
        var user = DemoUser();
        Time.Advance(TimeSpan.FromDays(400));
        // Progress is set by hand so that the zeros expected at the end can only come from
        // missions begun anew.
        With(user, hero => DailyMissions.Of(hero).Missions.ForEach(mission => mission.Progress = 1));
        var offers = await Offers(user);
        var lastLine = (await user.Get("chat")).List()[^1].Int("id");

        // Set right, the day counts as the one they were made on.
        Time.Advance(TimeSpan.FromDays(-400));
        // The pages are asked for at the corrected time, before the day passes, so that the
        // kingdom meets the stamps that now lie in the future.
        foreach (var page in (string[])["missioni", "pantheon", "chat"])
            await user.Get(page);
        Time.Advance(TimeSpan.FromMinutes(1));
        // Ids are compared, not times: a higher id is a line written after the last one of day
        // 400.
        Assert.True((await user.Get("chat")).List()[^1].Int("id") > lastLine, "The seeded players stayed silent.");
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal([0, 0, 0, 0], (await user.Get("missioni")).List("missioni").Select(mission => mission.Int("progresso")));
        Assert.Empty(offers.Intersect(await Offers(user)));
    }

    /// <summary>The login's wait was seen at a day and a quarter of an hour, once the clock had gone back a day.</summary>
    [Fact]
    public async Task NoWaitOutlastsItsOwnLengthAfterTheClockGoesBack()
    {
        const string email = "neria@example.org";
        await Register(email);
        // All ten are answered as plain wrong passwords; the wait shows at the next try, even with
        // the right one.
        for (int wrong = 0; wrong < 10; wrong++)
            Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email, password = "sbagliata" }));
        var user = DemoUser();
        await user.Post("accetta_incarico", new { id = (await Offers(user))[0] });

        Time.Advance(TimeSpan.FromDays(-1));
        var login = await Stranger.Send(HttpMethod.Post, "accedi", $$"""{"email":"{{email}}","password":"{{Password}}"}""");
        // At least 1 shows that the wait was not simply dropped; at most 900 that the day was not
        // added to it, which would give up to 87,300 seconds.
        Assert.InRange(login.Body.Int("dati.secondi"), 1, 15 * 60);
        Assert.InRange((await user.Get("pantheon")).Int("attesa_sec"), 1, (int)TaskBoard.Pause.TotalSeconds);

        // The clock is still 23 hours and 45 minutes behind the moment of the wrong tries, and the
        // login must work all the same.
        Time.Advance(TimeSpan.FromMinutes(15));
        await LogIn(email, Password);
    }

    /// <summary>The limits of a day that no page above shows: each holds for the day it was seen on, and lifts the day after.</summary>
    [Fact]
    public void TheOtherLimitsOfADayLiftTheDayAfterTheClockIsSetRight()
    {
        var user = DemoUser();
        // Each rule is true while its limit is reached, so the same list serves for the day it
        // holds and the day it lifts.
        Func<Hero, bool>[] reachedToday =
        [
            hero => hero.State<Favour>().EarnedToday == Favour.DailyLimit,
            hero => hero.State<Dragon>().RaidedToday,
        ];
        Time.Advance(TimeSpan.FromDays(400));
        // Stamps both limits as reached on day 400, without earning the favour or making the raid.
        With(user, hero =>
        {
            (hero.State<Favour>().LastEarned, hero.State<Favour>().EarnedThatDay) = (hero.Kingdom.Now, Favour.DailyLimit);
            hero.State<Dragon>().LastRaid = hero.Kingdom.Now;
        });

        Time.Advance(TimeSpan.FromDays(-400));
        Assert.All(reachedToday, rule => Assert.True(With(user, rule)));
        Time.Advance(TimeSpan.FromDays(1));
        Assert.All(reachedToday, rule => Assert.False(With(user, rule)));
    }

    [Fact]
    public async Task PointsAndFightsSpentFarAheadComeBackOnceTheClockIsSetRight()
    {
        var user = DemoUser();
        Time.Advance(TimeSpan.FromDays(400));
        With(user, hero =>
        {
            // Spends whatever points there are, so the full count expected at the end must have
            // grown back from zero.
            hero.ExpeditionPoints.Spend(hero.ExpeditionPoints.Points);
            hero.StartWait(FightKind.Arena, TimeSpan.FromMinutes(5));
            hero.SetLife(hero.Values.MaxLife / 2);
        });

        Time.Advance(TimeSpan.FromDays(-400));
        var wounded = await user.Sheet();
        // Counted in seconds: the wait is still running, but none of the 400 days has gone into
        // it.
        Assert.InRange(wounded.Int("attesa_arena_sec"), 1, 10 * 60);
        Assert.InRange(wounded.Int("vita"), 2, wounded.Int("valori.vita_max"));
        Time.Advance(TimeSpan.FromDays(1));
        var sheet = await user.Sheet();
        Assert.Equal(
            (sheet.Int("punti_sped_max"), 0, sheet.Int("valori.vita_max")),
            (sheet.Int("punti_sped"), sheet.Int("attesa_arena_sec"), sheet.Int("vita")));
    }

    /// <summary>A shift was seen to keep its hero working for a year less two seconds once the clock was set right.</summary>
    [Fact]
    public async Task AShiftAPrayerAndAnAuctionBegunAYearAheadEndAndPayOnceWithinADayOfTheClockBeingSetRight()
    {
        var (worker, prayer, bidder) = (NewUser("Operaia"), DemoUser(), NewUser("Offerente"));
        With(bidder, hero => hero.Crowns = 100_000);
        await prayer.Post("migliora_edificio", new { tipo = "tempio" });
        Time.Advance(TimeSpan.FromDays(365));
        await worker.Post("lavora", new { ore = 1 });
        await prayer.Post("prega", new { ore = 1 });
        var lot = (await bidder.Get("asta")).List("lotti")[0];
        await bidder.Post("offri_asta", new { id = lot.Int("id"), importo = lot.Int("minimo") });
        // Crowns are read once the shift has begun, and the pay is the one its sheet states, so
        // the later sums need no fixed wage.
        var (crowns, pay) = (With(worker, hero => hero.Crowns), (await worker.Sheet()).Int("lavoro_paga"));

        Time.Advance(TimeSpan.FromDays(-365));
        var ended = await Ended();
        Time.Advance(TimeSpan.FromDays(1));
        // Everything had already ended at the first look after the clock was set right; the day
        // that follows must add no letter and no crown.
        Assert.Equal(ended, await Ended());
        Assert.Equal((0, 1, 1, 1, crowns + pay), ended);
        await worker.Post("lavora", new { ore = 1 });
        await prayer.Post("prega", new { ore = 1 });

        // A day back: the new shift and prayer wait no longer than their hour, and nothing is paid again.
        Time.Advance(TimeSpan.FromDays(-1));
        Assert.InRange((await worker.Sheet()).Int("lavoro_sec"), 1, 3600);
        Assert.InRange((await prayer.Get("alleanza")).Int("preghiera_sec"), 1, 3600);
        Time.Advance(TimeSpan.FromHours(1));
        await worker.Sheet();
        await prayer.Sheet();
        // Two shifts and two prayers have now ended, but still one auction, and the worker has
        // been paid exactly twice.
        Assert.Equal((0, 2, 2, 1, crowns + 2 * pay), await Ended());

        // What the shift keeps from, how many of each end were told, and the worker's crowns.
        async Task<(int, int, int, int, long)> Ended()
        {
            // The pages are asked for before letters and crowns are counted, so that the counts
            // take in whatever those requests bring to an end. The two waits are summed, as both
            // should be zero.
            var working = (await worker.Sheet()).Int("lavoro_sec") + (await prayer.Get("alleanza")).Int("preghiera_sec");
            await bidder.Get("asta");
            return (working, Told(worker, "Lavoro finito"), Told(prayer, "Preghiera finita"), Told(bidder, "Asta vinta"),
                With(worker, hero => hero.Crowns));
        }
    }

    /// <summary>Each is begun while the clock stands a year ahead; within a day of its being set right, each has run its course.</summary>
    [Fact]
    public async Task EveryOtherWaitAndPeriodBegunAYearAheadIsOverWithinADayOfTheClockBeingSetRight()
    {
        // Each case has a name for the failure message, an act that begins it and a test of its
        // being over. A thing that has been removed counts as over too, since TrueForAll holds on
        // an empty list. The tournament and the faction war have nothing to begin by hand: their
        // periods belong to the kingdom, not to a hero.
        var user = DemoUser();
        (string What, Action<Hero> Begin, Func<Hero, bool> IsOver)[] cases =
        [
            ("a forging", hero => ForgeJob.Start(hero, new ForgeJob
            {
                Anvil = Enumerable.Range(1, ForgeJob.Anvils).First(anvil => ForgeJob.On(hero, Bench.Forging, anvil) is null),
                Item = hero.Kingdom.RandomItem(hero.Level, ItemType.Ring),
                Seconds = 3600,
            }), hero => hero.Kingdom.Where<ForgeJob>(job => job.HeroId == hero.Id).TrueForAll(job => job.SecondsLeft == 0)),
            ("a building site", hero => hero.State<House>().Site = new(HousePart.Walls, 2, hero.Kingdom.Now, hero.Kingdom.Now.AddHours(1)),
                hero => House.Of(hero).Site is null),
            ("a house's shield", hero => hero.State<House>().ShieldUntil = hero.Kingdom.Now + Raid.Shield,
                hero => hero.State<House>().ShieldSeconds == 0),
            ("a dragon's egg", hero => hero.State<Dragon>().HatchesAt = hero.Kingdom.Now + DragonRequests.Brooding,
                hero => Dragon.Of(hero).HatchesAt is null),
            ("the boss keys", hero => Enumerable.Range(0, BossKeys.Most).ToList().ForEach(_ => hero.State<BossKeys>().Spend()),
                hero => hero.State<BossKeys>().Held == BossKeys.Most),
            ("a grudge", hero => hero.Kingdom.Add(new Grudge { HeroId = hero.Id, Expires = hero.Kingdom.Now + Raid.GrudgeLife }),
                hero => !hero.Kingdom.Any<Grudge>(grudge => grudge.HeroId == hero.Id && grudge.Expires > hero.Kingdom.Now)),
            ("a potion", hero => hero.AddBuff("Pozione", Bonuses.Percent(Stat.Damage, 10), InventoryRequests.PotionDuration),
                hero => hero.Buffs.TrueForAll(buff => buff.Until <= hero.Kingdom.Now)),
            ("a market offer", hero => Offer.Open(hero, hero.Kingdom.RandomItem(hero.Level, ItemType.Ring), 100, hours: 48),
                hero => !hero.Kingdom.Any<Offer>(offer => offer.HeroId == hero.Id)),
            ("a notice", hero => Announcement.Publish(hero.Kingdom, Topic.General, "Avviso", "Di prova"),
                hero => !hero.Kingdom.Any<Announcement>(news => news.Title == "Avviso" && news.Until > hero.Kingdom.Now)),
            ("a siege", hero => Siege.Begin(hero.Alliance!, hero.Kingdom.First<Alliance>(other => other.Tag == "OSSA")!, hero.Kingdom.Now),
                hero => !hero.Kingdom.Any<Siege>(siege => siege.State == SiegeState.Running)),
            ("the ladders' prize pools", hero => hero.Kingdom.All<Ladder>().ForEach(ladder => ladder.PoolEmptied = hero.Kingdom.Now),
                hero => hero.Kingdom.All<Ladder>().TrueForAll(ladder => ladder.Pool.Crowns > Progression.Crowns(ladder.HighestLevel))),
            ("the tournament's round", _ => { }, hero => hero.Kingdom.State<Tournament>().Round > 0),
            ("the faction war's week", _ => { }, hero => hero.Kingdom.SecondsTo(hero.Kingdom.State<FactionWar>().Ends) <= 7 * 86_400),
        ];
        Time.Advance(TimeSpan.FromDays(365));
        await user.Sheet();
        With(user, hero => Array.ForEach(cases, row => row.Begin(hero)));

        // Once the clock is right, each is looked at, as its page would be; a day later each is over.
        Time.Advance(TimeSpan.FromDays(-365));
        await user.Sheet();
        // The answers are thrown away, since a wait may still be running at this point; the look
        // itself is what is wanted.
        Array.ForEach(cases, row => With(user, row.IsOver));
        Time.Advance(TimeSpan.FromDays(1));
        await user.Sheet();
        // Collects the names of the cases still running, so that one failure lists them all.
        Assert.Empty(cases.Where(row => !With(user, row.IsOver)).Select(row => row.What));
    }

    /// <summary>
    /// Counts letters by their exact subject, so an end that was told twice shows as 2.
    /// </summary>
    int Told(ApiUser user, string subject) =>
        With(user, hero => hero.Kingdom.Count<Letter>(letter => letter.HeroId == hero.Id && letter.Subject == subject));

    /// <summary>
    /// Tasks in another state, such as one already accepted, are left out; the page's order is
    /// kept.
    /// </summary>
    static async Task<List<int>> Offers(ApiUser user) =>
    [
        .. (await user.Get("pantheon")).List("incarichi").Where(task => task.Text("stato") == "offerta").Select(task => task.Int("id")),
    ];
}
