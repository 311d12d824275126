/*
 * Plays through the pantheon page and the daily reward window as a user would, with taps on the
 * client and a server that answers them. PantheonStops brings the game to the wanted tab or
 * window, and the tests then compare toasts and texts with the hero's values, read from the server
 * by Game.Read or from the client's copy in Main.pg. Waiting times are skipped with Jump. Two
 * tests stand apart: one feeds damaged replies to the tabs, the other checks a wording rule alone.
 */
using Zorv.Client;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class PantheonJourneys : Journey
{
    [Fact]
    public void TheDailyRewardIsOfferedOnceARunUntilItIsCollected()
    {
        var crowns = Game.Read(hero => hero.Crowns);
        // Closing the window and refreshing must not offer the reward again in the same run,
        // though it is still uncollected and can be opened by hand.
        PantheonStops.DailyReward(Game).Tap("Chiudi").Do(main => main.Aggiorna());
        Assert.False(Game.HasWindow);

        PantheonStops.DailyReward(Game);
        Assert.Equal(3, Game.FindAll("Finestra/Spunta").Count);
        Assert.Equal("+3.360 corone", Game.Tap("Ritira il premio").Toast);
        Assert.Equal(crowns + 3360, Game.Main.pg.L64("oro"));

        Game.Restart(atLauncher: true).Tap("Gioca");
        Assert.Contains("GET successi", Game.Requests);
        Assert.False(Game.HasWindow);
    }

    /// <summary>The rays behind today's gift and the chest keep their pace, but move on only once their rim would move half a pixel.</summary>
    [Fact]
    public void TheDailyRewardsRaysTurnInStepsTooSmallToSee()
    {
        var rays = PantheonStops.DailyReward(Game).FindAll("Finestra/Raggi");
        Assert.Equal(2, rays.Count);
        foreach (var ray in rays)
        {
            // The rim is the ray's radius in screen pixels, since an angle in radians times the
            // radius gives the distance travelled there.
            float rim = ray.Width / 2 * Game.Stage.ScaleFactor, start = ray.Rotation, last = start;
            int steps = 0;
            for (int frame = 0; frame < 120; frame++)
            {
                Game.Step(1 / 60f);
                // Frames without a turn are passed over, so the range below applies only to real
                // steps. For example, 12 degrees on a rim of 100 pixels is about 21 pixels, or
                // some 42 steps of half a pixel in 120 frames.
                if (ray.Rotation == last)
                    continue;
                Assert.InRange(float.DegreesToRadians(last - ray.Rotation) * rim, .25f, .501f);
                (last, steps) = (ray.Rotation, steps + 1);
            }
            Assert.InRange(steps, 5, 60);
            // Rotation falls with time, by about 12 degrees in the two seconds, so the pace stays
            // near 6 degrees a second however coarse the steps are.
            Assert.InRange(start - last, 11, 13);
        }
    }

    [Fact]
    public void ATaskIsFoughtForAndItsFavourBuysAPrayer()
    {
        PantheonStops.Pantheon(Game).Tap("Carta2/Acc").Expect("Incarichi attivi 3 / 4 · nuovo tra", "0 / 3");
        WorldStops.Expeditions(Game).Tap("Luogo0");
        // The task asks for three victories, and the jump after each passes the rest time that
        // would otherwise block the next attack.
        for (var fight = 0; fight < 3; fight++)
            Game.Tap("Attacca").Expect("VITTORIA").Tap("Torna").Jump(ExpeditionRequests.Rest);

        Assert.EndsWith("+10 favore di Tsuki", PantheonStops.Pantheon(Game).Tap("Carta2/Rit").Toast);
        // Read before the prayer, because only the comparison with the later value shows that the
        // blessing reaches the hero's dexterity.
        var dexterity = Game.Read(hero => hero.Values[Stat.Dexterity]);
        Game.Tap("TabP1").Tap("Dio1").Expect("Favore di oggi 10 / 100", "Prega · 30 min").Tap("Prega0").Expect("attivo ancora");
        Assert.True(Game.Has("Attivo1"));
        Assert.Equal("30", Game.TextOf("Fav"));
        Assert.True(Game.Read(hero => hero.Values[Stat.Dexterity]) > dexterity);
    }

    [Fact]
    public void CrystalsEndTheArenasWaitButNotTwice()
    {
        LadderStops.Arena(Game).Tap("Sfida").Tap("Torna").Expect("Attesa");
        var crystals = Game.Main.pg.I("rubini");
        Assert.Equal("Fatto!", PantheonStops.Pantheon(Game, 2).Tap("Ricarica2").Tap("Si").Toast);
        Assert.Equal("Puoi già combattere in arena.", Game.Tap("Ricarica2").Tap("Si").Toast);
        // Two confirmed purchases cost 2 crystals in total, so the refused second one is free.
        Assert.Equal(crystals - 2, Game.Main.pg.I("rubini"));
        LadderStops.Arena(Game).Tap("Sfida").Expect("Torna");
    }

    [Fact]
    public void MissionsAndAchievementsAreCollected()
    {
        // Filling each mission to its own amount makes it ready to collect without playing it.
        Play(Demo.Given(hero => DailyMissions.Of(hero).Missions.ForEach(mission => mission.Progress = mission.Amount)));
        var crystals = Game.Main.pg.I("rubini");
        PantheonStops.Pantheon(Game, 2).Tap("Carta1/Ritira").Tap("Carta2/Ritira").Tap("Carta3/Ritira").Expect("Bonus del giorno ritirato");
        Assert.Equal("+2 cristalli e +5 cristalli bonus!", Game.Toast);

        Assert.Equal("Nuovo titolo: Veterano d'ametista (+20 cristalli)", Game.Tap("TabP3").Tap("Carta0/Rit").Toast);
        Game.Expect("Raggiungi il livello 80");
        // The sum is 2 for the last mission, 5 for the bonus and 20 for the title; the first two
        // missions add no crystals.
        Assert.Equal(crystals + 27, Game.Main.pg.I("rubini"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""
        {"incarichi":[null,{"minuti":2e9,"stato":"offerta"},{"fatto":9e9,"qta":-1}],"missioni":[7,{"progresso":3}],"ricariche":[],
         "dei":[{"gradi":[{"grado":9,"durata_min":-5},null]}],"successi":[{"gradini":2e9,"fatto":-1},"x"]}
        """)]
    public void DamagedRepliesStillDrawEveryTab(string reply)
    {
        Game.Problems.Tolerate("Dei/");
        Game.Problems.Tolerate("V5/Pers/dio_");
        Game.Problems.Tolerate("V5/Icone/inc_");
        // The same body answers all three requests, so a tab also meets lists that belong to the
        // others, besides nulls, wrong types, negative numbers and numbers in the billions.
        foreach (var request in (string[])["GET pantheon", "GET missioni", "GET successi"])
            Game.Wire.Reply(request, reply);
        PantheonStops.Pantheon(Game, 1).Tap("TabP2").Expect("0 cristalli").Tap("TabP3").Expect("Nessuno ancora");
    }

    /// <summary>
    /// Units are cut, not rounded: 1439 minutes is 23.98 hours and reads 23 ore, and 2879 is just
    /// under two days and reads 1 giorno.
    /// </summary>
    [Theory]
    [InlineData(1, "1 min")]
    [InlineData(59, "59 min")]
    [InlineData(1439, "23 ore")]
    [InlineData(2879, "1 giorno")]
    [InlineData(2880, "2 giorni")]
    public void APrayersLengthIsWordedInItsOwnUnit(int minutes, string text) => Assert.Equal(text, ZorvGioco.DurataPreghiera(minutes));
}
