/*
 * Follows a duel's report from the fight to the reports list, and checks its sentences, statistics
 * tab and buttons. Real fights are started through AttackAnEasyMonster or a ladder, and the crowns
 * they pay are compared with the server's hero. Cases that need exact content are built by
 * SampleReports and opened by ReportStops.Show. The sentence of a single hit is tested directly on
 * Frase.
 */
using Zorv.Client;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class DuelReportJourneys : Journey
{
    [Fact]
    public void AWonFightIsToldPaidAndFoundAgainInTheList()
    {
        var (crowns, life) = AttackAnEasyMonster();

        // The prize is worked out from the server's crowns before and after the fight, so the test
        // depends on no fixed reward.
        Game.Expect("VITTORIA", $"+{(Game.Read(hero => hero.Crowns) - crowns).Migliaia()} corone", "Brigante dei boschi crolla a terra");
        Assert.StartsWith("0 / ", Game.TextOf("VitaT1"));
        // The label reads "current / full", so index 1 after the split is the full life, which the
        // fight must not change.
        Assert.Equal(life, Game.TextOf("VitaT0").Split(" / ")[1]);
        Assert.Contains("Kaito", Game.TextOf("Frase"));
        Assert.Equal(1, Game.Host.Vibrations);
        Assert.Equal(Game.Read(hero => hero.Crowns), Game.Main.pg.L64("oro"));

        // Clearing the recorded requests here makes the empty list below prove that the statistics
        // tab works from the report already loaded.
        Game.Wire.Forget();
        Game.Tap("TabStat");
        Assert.Equal("Danni inflitti", Game.TextOf("N14"));
        Assert.Empty(Game.Requests);
        Assert.Equal("Bosco dei Sussurri", Game.Tap("Ok").PageTitle);

        Game.Tap("Btn_Menu").Tap("Altro_Rapporti").Expect("Oggi").Wire.Forget();
        Game.Tap("contro Brigante dei boschi").Expect("VITTORIA");
        Assert.Equal(["GET rapporto"], Game.Requests);
        Assert.False(Game.Has("Ok"));
        // The count stays at 1 because reopening a report from the list must not vibrate again.
        Assert.Equal(1, Game.Host.Vibrations);

        // With the raid reports removed on the server, the "Razzie" filter has to show its empty
        // text, and the query proves that the server does the filtering.
        Game.Arrange(hero => hero.Kingdom.RemoveWhere<Report>(report => report.Kind == FightKind.Raid));
        Game.Tap("Contenuto/Rapporti").Tap("Razzie").Expect("Nessun rapporto in questa voce.");
        Assert.Equal("razzia", Game.Wire.Last("GET rapporti").Query("tipo"));
    }

    /// <summary>A seeded player is called "Zaino", which the English table knows as a backpack.</summary>
    [Fact]
    public void InEnglishAHeroNamedAfterAWordKeepsItsNameOnEveryPartOfAReport()
    {
        object Hero(string name) => new { nome = name, classe = "pugnatore", livello = 45, vita_iniziale = 4000 };
        Play(Demo.In("en"));

        // Four hits make two rounds, one hit for each fighter. The 1 in "primo" is an index, so
        // the second fighter, Zaino, strikes first.
        ReportStops.Show(Game, SampleReports.Duel(4, new { combattenti = new[] { Hero("Kaito"), Hero("Zaino") }, ko = true, primo = 1 }));
        Assert.Equal("Zaino goes down and does not rise", Game.TextOf("Perche"));
        Game.Tap("TabStat");

        Assert.Equal("Zaino", Game.TextOf("H2"));
        Assert.StartsWith("Rounds fought: 2 · Zaino strikes first", Game.TextOf("Ex"));
    }

    [Fact]
    public void TheItemWonOpensWithoutActions()
    {
        ReportStops.Latest(Game, "Spedizione").Tap("Premi/Oggetto");

        Assert.True(Game.HasWindow);
        Assert.False(Game.Shows("Vendi") || Game.Shows("Indossa"));
    }

    [Fact]
    public void AChallengeLeavesABadgeUntilTheDefencesAreListed()
    {
        Play(Demo.Classic());
        int id = Game.Read(hero => hero.Id);
        // The challenger is the last hero on the arena ladder. His name is read as well as his id,
        // because PostAs and the report's row both go by name.
        string rival = Game.Read(hero => hero.Kingdom.Get<Hero>(Ladder.Enter(hero, FightKind.Arena).HeroIds[^1]).Name);
        Game.PostAs(rival, "sfida", new { id });

        Game.Refresh().Tap("Btn_Combattimenti");
        Assert.Equal("1", Game.TextOf("Voce4/Contatore"));
        Game.Tap("Voce4").Tap($"ti ha sfidato {rival}").Expect("Sei stato sfidato");
        Assert.Equal(["Kaito", rival], [Game.TextOf("Carta0/Nome"), Game.TextOf("Carta1/Nome")]);
        // Opening the list of defences also clears the count in the client's own state, from which
        // no badge should remain.
        Assert.Equal(0, Game.Main.pg.I("difese_nuove"));
    }

    [Fact]
    public void SkippingFightsOpensOnlyAFreshReportOnItsStatistics()
    {
        // The setting changes only how a report opens right after its fight: on the table, without
        // sentences. The same report opened later from the list starts on the sentences again.
        SettingsStops.Settings(Game).Tap("Interruttore", near: "Salta i combattimenti");

        LadderStops.Arena(Game).Tap("Sfida");
        Assert.True(Game.Has("Tabella"));
        Assert.False(Game.Has("Frase"));

        Game.Tap("Contenuto/Rapporti").Tap("Ora");
        Assert.False(Game.Has("Tabella"));
        Assert.True(Game.Has("Frase"));
    }

    [Fact]
    public void TheLevelUpNoteNamesTheNewLevel()
    {
        // One point below the threshold, so the next win that gives experience raises the level.
        // The demo hero is level 45, hence the 46 expected below.
        Game.Arrange(hero => hero.Experience = Progression.ExperienceToLeave(hero.Level) - 1).Refresh();

        AttackAnEasyMonster();

        Game.Expect("Ora sei al livello 46.");
    }

    [Fact]
    public void BracesInANameDoNotChangeTheSentence()
    {
        // The name's braces show up on the page as they are, and the session's problem check would
        // otherwise report them as a text key left raw.
        Game.Problems.Tolerate("raw text key \"{n}\"");

        // The name holds what looks like placeholders. If a sentence were filled again after the
        // name was put in, "{n}" and "{a}" would be replaced inside it.
        ReportStops.Show(Game, SampleReports.Duel(2, enemy: "Ugo {n} {a}"));

        Game.Expect("Kaito va a segno: Ugo {n} {a} subisce 1 danno. Ugo {n} {a} evita il colpo critico.");
    }

    /// <summary>
    /// Without "chi" the first fighter strikes, and 1 swaps the roles. A miss wins over its damage
    /// of 5, and a parry with no damage is told as a hit without a scratch. An avoided critical and
    /// a drain each add a sentence, and the amount 1 takes the singular.
    /// </summary>
    [Theory]
    [InlineData(""" "danno": 12, "doppio": true, "critico": true """, "(secondo colpo) A sferra un colpo critico: B subisce 12 danni!")]
    [InlineData(""" "danno": 0, "parato": true """, "A va a segno, ma B non ha un graffio.")]
    [InlineData(""" "danno": 5, "esito": "mancato", "critico_evitato": true """, "A attacca, ma B schiva il colpo. B evita il colpo critico.")]
    [InlineData(""" "danno": 1, "cura": 1 """, "A va a segno: B subisce 1 danno. A prosciuga 1 punto vita.")]
    [InlineData(""" "chi": 1, "danno": 3, "parato": true, "cura": 12 """, "B attacca, A para e subisce solo 3 danni. B prosciuga 12 punti vita.")]
    public void AHitIsToldFromItsClauses(string fields, string sentence) =>
        Assert.Equal(sentence, Game.Main.Frase(ZorvJson.ParseTollerante($"{{{fields}}}"), ["A", "B"]));

    [Fact]
    public void ALongLogHoldsOnlyTheRowsNearTheView()
    {
        ReportStops.Show(Game, SampleReports.Duel(300)).Expect("Turni (150)");
        // The log has 300 hits, so a count of at most 40 shows that rows exist only around the
        // view.
        Assert.InRange(Game.FindAll("Frase").Count, 1, 40);

        Game.ScrollToEnd().Expect("Turno 150");
        Assert.InRange(Game.FindAll("Frase").Count, 10, 40);

        // Scrolling back up must build the first rows again after the end of the log was shown.
        Game.ScrollTo("Esito");
        Assert.True(Game.Has("Turno1"));
    }

    /// <summary>
    /// The cases put nulls and scalars where objects belong, use fighter indexes that do not exist,
    /// and give 1e30, which no integer type here can hold. The page must still open, switch tabs
    /// and lead back to the list.
    /// </summary>
    [Theory]
    [InlineData("""{"combattenti": [1, null], "turni": [{"chi": 7, "danno": -3}, 4, null], "danni": ["x"], "primo": 9}""")]
    [InlineData("""{"combattenti": [{"livello": 1e30, "vita_max": -1}, {}], "livelli_guadagnati": 1e30, "oggetto": {"rarita": 99}}""")]
    [InlineData("""{"squadre": [5, [null, {"tipo": "eroe", "vita": 1e30}]], "turni": [null, {"tipo": "cura", "cura": -1e30}]}""")]
    [InlineData("""{"circus": true, "segreta": true}""")]
    public void DamagedDetailsStillGiveAPage(string details)
    {
        Game.Problems.Tolerate("missing sprite");

        ReportStops.Show(Game, $$"""{"vinto": true, "creato": "ieri", "dettagli": {{details}}}""", fresh: true).Tap("TabStat");

        Assert.Equal("Rapporti", Game.Tap("Contenuto/Rapporti").PageTitle);
    }

    /// <returns>The hero's crowns and full life before the fight.</returns>
    (long Crowns, string Life) AttackAnEasyMonster()
    {
        Game.Arrange(hero => hero.State<Whereabouts>().RegionId = 1);
        Game.Arrange(hero => hero.State<Bestiary>().Victories.Clear()).Refresh();
        // Read after the arrangements and before the attack, so that callers can measure what the
        // fight alone changed.
        var before = Game.Read(hero => (hero.Crowns, $"{hero.Values.MaxLife}"));
        WorldStops.Expeditions(Game).Tap("Luogo0").Tap("Attacca");
        return before;
    }
}
