using Zorv.Server;

namespace Zorv.Tests;

public sealed class PantheonRequestTests : KingdomTest
{
    [Fact]
    public async Task NothingIsPaidTwiceOrBeforeItIsEarned()
    {
        var user = DemoUser();
        await user.Post("ritira_incarico", new { id = 1 });
        await user.Post("prega_dio", new { dio = "kaen", grado = 1 });
        await user.Post("ritira_accesso");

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

    [Fact]
    public async Task ATargetOfThousandsIsWrittenWithItsDot()
    {
        var user = DemoUser();
        With(user, hero => hero.State<Honours>().Steps["spedizioni"] = 3);
        var achievement = (await user.Get("successi")).List("successi").Single(entry => entry.Text("id") == "spedizioni");
        Assert.Equal("Sconfiggi 1.000 mostri in spedizione", achievement.Text("testo"));
    }

    [Fact]
    public async Task ALateTaskFailsAndIsRetriedFromNothingEvenDuringThePause()
    {
        var user = DemoUser();
        Time.Advance(TimeSpan.FromHours(1));
        With(user, hero => hero.Kingdom.Raise(new FeatDone(hero, Feat.Dungeon, 9)));
        Assert.Equal("fallito", (await user.Get("pantheon")).List("incarichi")[1].Text("stato"));

        await user.Post("accetta_incarico", new { id = 3 });
        await Refused("err_attesa", user, "accetta_incarico", new { id = 4 });
        await user.Post("accetta_incarico", new { id = 2 });
        var task = (await user.Get("pantheon")).List("incarichi")[1];
        Assert.Equal(("attivo", 0), (task.Text("stato"), task.Int("fatto")));
    }

    [Fact]
    public async Task TheWheelTurnsDailyAndAMissedDayStartsItAgain()
    {
        var user = DemoUser();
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
        int Earn() => With(user, hero => hero.State<Favour>().Earn(God.All[0], 70));
        Assert.Equal((70, 30, 0), (Earn(), Earn(), Earn()));

        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(70, Earn());
        Assert.Equal([0, 0, 0, 0], (await user.Get("missioni")).List("missioni").Select(mission => mission.Int("progresso")));
    }
}
