/*
 * Plays the fight against the alliance boss through a whole game session: the band on the alliance
 * page, the boss page, the attack and its playback. A test sets the hero's state on the server or
 * scripts the replies through Game.Wire, taps "Attacca", then reads the toast, the button, the
 * life bar and the requests. Calls to Play come first, because they choose the session that the
 * later steps act on.
 */
using Zorv.Client;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class BossJourneys : Journey
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAttackIsPlayedBackAndCostsAKey(bool restyled)
    {
        // Earlier damage is cleared so that the page can say that nobody has struck yet, and so
        // that the hero's entry read below holds this attack alone.
        Play((restyled ? Demo.Restyled() : Demo.Classic()).Given(hero => Boss.Of(hero.RequireAlliance()).Damage.Clear()));
        Game.Do(main => main.ApriAlleanza()).Expect("chiavi 3/3").Tap("BandaBoss").Expect("non hai ancora colpito");
        float full = Game.Main.bossBarra!.Node.Width;

        Game.Tap("Attacca");
        Assert.True(Game.Has("Colpo"));
        Assert.False(Game.Main.bossBtn!.Interactable);
        // The button stays off during the playback and the toast comes at its end, so the bar and
        // the stored damage are compared only after this wait.
        Game.WaitUntil(() => Game.Toast is not null).Settle();

        long dealt = Game.Read(hero => Boss.Of(hero.RequireAlliance()).Damage[hero.Id]);
        Assert.StartsWith($"Hai inflitto {ZorvGioco.Num(dealt)} danni", Game.Toast);
        Assert.True(Game.Main.bossBarra!.Node.Width < full);
        Game.Expect("1° posto").Do(main => main.ApriAlleanza()).Expect("chiavi 2/3");
    }

    [Fact]
    public void WithoutKeysNothingIsSent()
    {
        // The keys are spent before the page opens, so the client knows that it has none and stops
        // the attack itself.
        Play(Demo.Given(AllianceBossStops.SpendKeys)).Do(main => main.ApriBossAlleanza()).Tap("Attacca");
        Assert.StartsWith("Non hai chiavi", Game.Toast);
        Assert.DoesNotContain("POST attacca_boss", Game.Requests);
    }

    [Fact]
    public void ARefusedAttackGivesTheDrumBack()
    {
        // Here the keys go after the page has opened. The page still believes in them, so the
        // request is sent and it is the server that refuses.
        Game.Do(main => main.ApriBossAlleanza()).Arrange(AllianceBossStops.SpendKeys).Tap("Attacca");
        Assert.Contains("POST attacca_boss", Game.Requests);
        Assert.True(Game.Main.bossBtn!.Interactable);
    }

    [Fact]
    public void TheClassicButtonFadesWhileAnAttackIsUnderWayAndLightsAgainWhenItIsRefused()
    {
        Play(Demo.Classic()).Do(main => main.ApriBossAlleanza());
        var words = Game.Main.bossBtn!.Etichetta;
        var lit = words.Color;
        Game.Wire.Refuse("POST attacca_boss", "err_chiavi_boss");
        // The two seconds hold the refusal back long enough to look at the button while the attack
        // is pending.
        Game.Wire.Delay("POST attacca_boss", seconds: 2);

        Game.Tap("Attacca");
        Assert.False(Game.Main.bossBtn!.Interactable);
        Assert.NotEqual(lit, words.Color);

        Game.Wait(2).Settle();
        Assert.StartsWith("Non hai chiavi", Game.Toast);
        Assert.True(Game.Main.bossBtn!.Interactable);
        Assert.Equal(lit, words.Color);
    }

    [Theory]
    [InlineData(30, "20 / 1.000.000")]
    [InlineData(10, "0 / 1.000.000")]
    public void ThePlaybackStartsFromTheTrueLifeOfANearlyDeadBoss(int life, string shown)
    {
        // The single blow takes 10, so a life of 30 shows 20 and a life of 10 shows 0.
        ReplyWithBoss(life, full: 1_000_000);
        Game.Wire.Reply("POST attacca_boss", new { danno = 10, assalti = new[] { new { danno = 10, esito = "colpito" } } });
        Game.Do(main => main.ApriBossAlleanza()).Tap("Attacca");
        Assert.Equal(shown, Game.Main.bossVitaT!.Text);
    }

    [Theory]
    [InlineData(false, "Hai inflitto 3.000.000.001 danni (2 colpi a segno, 1 critici).")]
    [InlineData(true, "Il boss è caduto! Hai dato il colpo finale (3.000.000.001 danni). Premi per tutti nella posta.")]
    public void AmountsBeyond32BitsStayExact(bool fallen, string toast)
    {
        // These amounts pass int.MaxValue (2,147,483,647), and a float would turn 3,000,000,001
        // into 3,000,000,000. The band's 25% is 5 of 20 thousand million.
        ReplyWithBoss(5_000_000_000, full: 20_000_000_000);
        Game.Wire.Reply("POST attacca_boss", new { danno = 3_000_000_001, caduto = fallen, colpi = 2, critici = 1 });
        Game.Do(main => main.ApriAlleanza()).Expect("25% · livello").Tap("BandaBoss").Expect("5.000.000.000 / 20.000.000.000");
        Game.Tap("Attacca").WaitUntil(() => Game.Toast is not null);
        Assert.Equal(toast, Game.Toast);
    }

    [Fact]
    public void LeavingEndsThePlayback()
    {
        // The five seconds give a playback that had survived the closing time to show itself by
        // bringing a page back.
        Game.Do(main => main.ApriBossAlleanza()).Tap("Attacca").Do(main => main.ChiudiPagina()).Wait(5);
        Assert.Null(Game.PageTitle);
    }

    [Fact]
    public void TheBandFailsInSilence()
    {
        Game.Wire.Fail("GET boss_alleanza");
        Game.Do(main => main.ApriAlleanza());
        Assert.Equal("Boss dell'alleanza", Game.TextOf("BandaBoss/Nome"));
        Assert.Null(Game.Toast);
    }

    /// <summary>
    /// One key is included so that the client lets the attack go out.
    /// </summary>
    void ReplyWithBoss(long life, long full) =>
        Game.Wire.Reply("GET boss_alleanza", new { boss = new { nome = "Oni", vita = life, vita_max = full }, chiavi = 1 });
}
