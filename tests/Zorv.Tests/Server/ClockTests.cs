using Zorv.Server;

namespace Zorv.Tests;

/// <summary>The machine's clock once stood in the future, or went back: the daily things come back, and nothing pays twice.</summary>
public sealed class ClockTests : KingdomTest
{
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
        foreach (var (days, answer) in ((int, string)[])[(400, ""), (-399, "err_premio_ritirato"), (1, ""), (-1, "err_premio_ritirato")])
        {
            Time.Advance(TimeSpan.FromDays(days));
            Assert.Equal(answer, await user.Error("ritira_accesso"));
        }

        Assert.Single(notices, notice => notice.StartsWith("[Zorv] The clock went back", StringComparison.Ordinal));
    }

    [Fact]
    public async Task MissionsOffersAndChatComeBackWithinADayOfTheClockBeingSetRight()
    {
        var user = DemoUser();
        Time.Advance(TimeSpan.FromDays(400));
        With(user, hero => DailyMissions.Of(hero).Missions.ForEach(mission => mission.Progress = 1));
        var offers = await Offers(user);
        var lastLine = (await user.Get("chat")).List()[^1].Int("id");

        // Set right, the day counts as the one they were made on.
        Time.Advance(TimeSpan.FromDays(-400));
        foreach (var page in (string[])["missioni", "pantheon", "chat"])
            await user.Get(page);
        Time.Advance(TimeSpan.FromMinutes(1));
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
        for (int wrong = 0; wrong < 10; wrong++)
            Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email, password = "sbagliata" }));
        var user = DemoUser();
        await user.Post("accetta_incarico", new { id = (await Offers(user))[0] });

        Time.Advance(TimeSpan.FromDays(-1));
        var login = await Stranger.Send(HttpMethod.Post, "accedi", $$"""{"email":"{{email}}","password":"{{Password}}"}""");
        Assert.InRange(login.Body.Int("dati.secondi"), 1, 15 * 60);
        Assert.InRange((await user.Get("pantheon")).Int("attesa_sec"), 1, (int)TaskBoard.Pause.TotalSeconds);

        Time.Advance(TimeSpan.FromMinutes(15));
        await LogIn(email, Password);
    }

    /// <summary>The limits of a day that no page above shows: each holds for the day it was seen on, and lifts the day after.</summary>
    [Fact]
    public void TheOtherLimitsOfADayLiftTheDayAfterTheClockIsSetRight()
    {
        var user = DemoUser();
        Func<Hero, bool>[] reachedToday =
        [
            hero => hero.State<Favour>().EarnedToday == Favour.DailyLimit,
            hero => hero.State<Dragon>().RaidedToday,
        ];
        Time.Advance(TimeSpan.FromDays(400));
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
            hero.ExpeditionPoints.Spend(hero.ExpeditionPoints.Points);
            hero.StartWait(FightKind.Arena, TimeSpan.FromMinutes(5));
            hero.SetLife(hero.Values.MaxLife / 2);
        });

        Time.Advance(TimeSpan.FromDays(-400));
        var wounded = await user.Sheet();
        Assert.InRange(wounded.Int("attesa_arena_sec"), 1, 10 * 60);
        Assert.InRange(wounded.Int("vita"), 2, wounded.Int("valori.vita_max"));
        Time.Advance(TimeSpan.FromDays(1));
        var sheet = await user.Sheet();
        Assert.Equal(
            (sheet.Int("punti_sped_max"), 0, sheet.Int("valori.vita_max")),
            (sheet.Int("punti_sped"), sheet.Int("attesa_arena_sec"), sheet.Int("vita")));
    }

    static async Task<List<int>> Offers(ApiUser user) =>
    [
        .. (await user.Get("pantheon")).List("incarichi").Where(task => task.Text("stato") == "offerta").Select(task => task.Int("id")),
    ];
}
