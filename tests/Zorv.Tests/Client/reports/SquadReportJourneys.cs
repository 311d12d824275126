/*
 * Plays the reports in which squads fight: dungeon rooms, circus matches, siege assaults and the
 * older squad report. Each test reaches its report through the stops or a sample, picks fighters
 * or tabs, and checks where the closing button leads. Sentences collects the log rows now on the
 * page for the siege tests.
 */
using Zorv.Client;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class SquadReportJourneys : Journey
{
    [Fact]
    public void ADungeonRoomShowsTwoCardsAndLeadsBackToTheDungeon()
    {
        // Without earlier descents the dungeon is entered afresh, which is why the first fight is
        // in room 1 of 5.
        Play(Demo.Given(hero => hero.State<Delving>().Descents.Clear()));
        string? dungeon = DungeonStops.Dungeons(Game).Tap("Entra").PageTitle;

        Game.Tap("Attacca").Expect("Predone delle dune sconfitto · stanza 1 di 5");

        Assert.Equal(3, Game.FindAll("Medaglione").Count);
        Assert.False(Game.Has("Q0_0"));
        Assert.Equal(dungeon, Game.Tap("Ok").PageTitle);
    }

    [Fact]
    public void ACircusMatchShowsEachFighterAndItsTableAddsUpToTheTotals()
    {
        LadderStops.Circus(Game).Tap("Sfida");
        string rival = Game.TextOf("Sotto1/N");

        // Q0_1 is the second fighter of our squad. The hero holds place 0, so this is the first
        // companion, and choosing him must leave the opponent's card unchanged.
        Game.Tap("Q0_1");
        Assert.StartsWith(Game.Read(hero => hero.Squad.Companions.First().Mercenary.Name), Game.TextOf("Sotto0/N"));
        Assert.Equal(rival, Game.TextOf("Sotto1/N"));

        Game.Tap("TabStat");
        // Column 0 holds the damage dealt by our four fighters. The dots are thousands separators
        // and must go before parsing; Migliaia puts them back for the total.
        int dealt = Enumerable.Range(0, 4).Sum(row => int.Parse(Game.TextOf($"V{row}_0").Replace(".", "")));
        Game.Expect($"Danni totali: la tua squadra {dealt.Migliaia()} ·").Wire.Forget();
        Game.Tap("Ok");
        Assert.Contains("GET circus", Game.Requests);
    }

    [Fact]
    public void AFightersNameStandsAsWrittenInTheTableInEnglish()
    {
        Play(Demo.In("en").Given(hero =>
        {
            var first = hero.Squad.Companions[0];
            // The companion and his mercenary are copied by "with", so the changed copy has to be
            // put back in the list. "Zaino" is chosen because the English table would turn it into
            // "Backpack".
            hero.Squad.Companions[0] = first with { Mercenary = first.Mercenary with { Name = "Zaino" } };
        }));
        LadderStops.Circus(Game).Tap("Sfida").Tap("TabStat");

        Assert.Contains("Zaino", Enumerable.Range(0, 4).Select(row => Game.TextOf($"N{row}")));
    }

    [Fact]
    public void InEnglishARoomNamesItsMonsterAsItsCardDoesAndAPlayersCompanionAsWritten()
    {
        Play(Demo.In("en").Given(hero =>
        {
            hero.State<Delving>().Descents.Clear();
            var first = hero.Squad.Companions[0];
            hero.Squad.Companions[0] = first with { Mercenary = first.Mercenary with { Name = "Zaino" } };
        }));
        DungeonStops.Dungeons(Game).Tap("Entra").Tap("Attacca");

        // Keeping only texts with a space leaves out one-word labels, so the check on "Backpack"
        // below concerns the fight's sentences.
        var sentences = Game.Texts.Where(text => text.Contains(' ')).ToList();
        Assert.Equal("Dune raider", Game.TextOf("Carta1/Nome"));
        Assert.Contains(sentences, text => text.Contains("Dune raider") && text.Contains("Zaino"));
        // Both mistakes are looked for: a monster left in Italian and a player's companion
        // translated as a word.
        Assert.DoesNotContain(sentences, text => text.Contains("Predone") || text.Contains("Backpack"));
    }

    [Fact]
    public void ARowOfTheSiegeDiaryOpensItsAssaultAndTheButtonReturnsToTheSiege()
    {
        Play(SiegeStops.InSiegeOf("GIADA"));
        string? siege = Game.Do(main => main.ApriAssedio()).PageTitle;

        // The player struck no blow in this assault, so his own view shows the empty text and the
        // hits appear only under the tab for all fighters.
        Game.Tap("DiarioBtn").Tap("Finestra/R0").Expect("assalta la fortezza di Guardia di Giada", "Nessun colpo in questo scontro.");
        Game.Tap("TabTutti");

        Assert.Contains(Sentences(), sentence => sentence.Contains("colpisce"));
        Assert.Equal(siege, Game.ScrollToEnd().Tap("Contenuto/Rapporti").PageTitle);
    }

    [Fact]
    public void ASiegeLogFollowsTheChosenFighterAndScrollsToItsButton()
    {
        // The sample is opened without passing through the siege page, so the way back is set by
        // hand. It serves once: the last line expects it to be null after the button was used.
        Game.Main.tornaDaRapportoAssedio = Game.Main.ApriRapporti;
        ReportStops.Assault(Game, SampleReports.Siege()).Expect("Kaito colpisce Vespera.", "Il tuo scontro");
        Assert.Equal("Kaito", Game.TextOf("Sotto0/N"));
        Assert.All(Sentences(), sentence => Assert.Contains("Kaito", sentence));

        Game.Tap("Q1_2").Expect("Scontro di Kuro").ScrollTo("TabTurni");
        Assert.All(Sentences(), sentence => Assert.Contains("Kuro", sentence));

        Game.Tap("TabTutti").ScrollToEnd().Expect("ora attacca Vespera (2 contro 1).");
        // World coordinates grow upwards, so the button's top edge below the lower edge of round
        // 12 means that it comes after the log and does not cover it.
        Assert.True(Game.Find("Contenuto/Rapporti").WorldRect.YMax < Game.Find("Turno12").WorldRect.Y);

        Game.Tap("TabStat").ScrollToEnd();
        // The button must follow the shorter table closely, with no gap left over from the long
        // log.
        Assert.InRange(Game.Find("Tabella").WorldRect.Y - Game.Find("Contenuto/Rapporti").WorldRect.YMax, 0, 100);
        Assert.Equal("Rapporti", Game.Tap("Contenuto/Rapporti").PageTitle);
        Assert.Null(Game.Main.tornaDaRapportoAssedio);
    }

    [Fact]
    public void TheOlderReportTakesItsItemFromThePackages()
    {
        Game.Problems.Tolerate("missing sprite");
        Game.Wire.Reply("POST prendi", new { });

        ReportStops.Older(Game, SampleReports.Squads(new { oggetto = SampleReports.Loot })).Tap("Prendi");

        // The canned reply is empty, so the toast cannot come from it. What counts is that the
        // request carries the package's id.
        Assert.Equal(1, Game.Wire.Last("POST prendi").Body.I("id"));
        Assert.Equal("Messo nello zaino.", Game.Toast);
    }

    List<string> Sentences()
    {
        var sentences = Game.FindAll("Frase").Select(node => node.Get<TestoUI>()!.Text).ToList();
        // Assert.All passes on an empty list, so callers would prove nothing if no sentence were
        // found. Only the rows built near the view are returned, not the whole log.
        Assert.NotEmpty(sentences);
        return sentences;
    }
}
