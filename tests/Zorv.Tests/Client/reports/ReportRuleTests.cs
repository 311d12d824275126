/*
 * Tests how report data is read and worded, without a game session: JSON literals go through
 * ZorvJson.ParseTollerante into the reader classes, and the results are compared. A siege assault
 * takes two steps: AssaltoNarrato.Dettagli retells it from the named player's side, and
 * ScontroSquadre reads that result like any squad fight.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class ReportRuleTests
{
    [Fact]
    public void FinalLivesAndRoundsFollowFromTheHits()
    {
        // "vita" is what the struck fighter has left and "vita_attaccante" what the striker has.
        // Fighter 0 goes 50, 30, 35, and the "cura" of 4 adds nothing by itself. Fighter 1 goes
        // 40, 20, 9, and -3 is held at 0. The round numbers run 1, 1, 2, 1, so three rounds are
        // counted, one for each change of number.
        var duel = Duello.Leggi(ZorvJson.ParseTollerante("""
            {"combattenti": [{"vita_iniziale": 50}, {"vita_iniziale": 40}],
             "turni": [{"turno": 1, "chi": 1, "vita": 30}, {"turno": 1, "chi": 0, "vita": 20, "vita_attaccante": 35},
                       {"turno": 2, "chi": 0, "vita": 9, "cura": 4}, {"turno": 1, "chi": 0, "vita": -3}]}
            """))!;

        Assert.Equal((35, 0, 3), (duel.VitaFinale(0), duel.VitaFinale(1), DiarioTurni.Conta(duel.Colpi)));
    }

    [Fact]
    public void EveryEventButAMissAHealAPowerAndAStunIsAHitOfItsActor()
    {
        var balances = new ScontroSquadre(ZorvJson.ParseTollerante("""
            {"turni": [{"a": "A", "d": "B", "danno": 10}, {"tipo": "veleno", "a": "A", "d": "B", "danno": 3},
                       {"tipo": "cade", "a": "A", "d": "B"}, {"tipo": "aiuta", "a": "A", "d": "C"}, {"tipo": "stordito", "a": "A"},
                       {"a": "A", "d": "C", "esito": "mancato"}, {"tipo": "cura", "a": "A", "d": "A", "cura": 7}]}
            """)).Bilanci();

        // A's damage is 10 + 3 = 13, and the four hits are the plain one, the poison, the fall and
        // the call for help. The last figure is the 7 healed. B's 13 stands in the column of
        // damage suffered.
        Assert.Equal([13, 4, 1, 0, 7], balances["A"].Valori);
        Assert.Equal([0, 0, 0, 13, 0], balances["B"].Valori);
    }

    /// <summary>
    /// The order of the rules decides: a heal wins over its shield, and a shield wins over a miss.
    /// In the first row no "vita" is given, which reads as 0 and fells B, while 5 left and no
    /// damage means no wound. A call for help against one attacker leaves out the "(2 contro 1)"
    /// ending.
    /// </summary>
    [Theory]
    [InlineData(""" "danno": 9, "critico": true, "parato": true""", "A colpisce B con un colpo critico (parato) e lo abbatte!", "-9")]
    [InlineData(""" "vita": 5""", "A colpisce B ma non lo ferisce.", "nessun danno")]
    [InlineData(""" "scudo": 5, "esito": "mancato" """, "A colpisce B ma la barriera assorbe tutto.", "assorbito")]
    [InlineData(""" "tipo": "cura", "scudo": 5, "cura": 8""", "A cura B.", "+8")]
    [InlineData(""" "tipo": "aiuta", "contro": 1""", "A e' libero e va ad aiutare: ora attacca B.", "")]
    public void AnEventTakesTheFirstRuleThatFits(string fields, string sentence, string mark)
    {
        var told = EventoNarrato.Di(ZorvJson.ParseTollerante($$"""{"a": "A", "d": "B", {{fields}}}"""));

        Assert.Equal((sentence, mark), (told.Frase, told.Segno));
    }

    [Fact]
    public void TheOlderLogTellsAFallAndACallForHelpAsTheyAreAndNotAsHitsOfNothing()
    {
        var events = ZorvJson.ParseTollerante("""
            {"turni": [{"turno": 1, "tipo": "cade", "a": "A", "d": "B"}, {"turno": 1, "tipo": "aiuta", "a": "A", "d": "C", "contro": 2}]}
            """).Lista("turni");

        // Both events belong to round 1, so its heading comes once. A line without names is filled
        // from an empty list.
        Assert.Equal(
            ["Turno 1", "B cade, abbattuto da A!", "A e' libero e va ad aiutare: ora attacca C (2 contro 1)."],
            CronacaCircus.Diario(events).Select(line => EventoNarrato.Riempi(line.Testo, line.Nomi ?? [])));
    }

    [Fact]
    public void ADefendedSiegeIsRetoldFromTheDefendersSide()
    {
        // Squad entries are addressed by index: X is 0, Y is 1, Io is 2. Index 9 does not exist,
        // so its striker is named "?", yet its damage still counts for our side: 7 + 1 = 8. The 99
        // on the call for help is left out.
        var assault = new AssaltoNarrato(ZorvJson.ParseTollerante("""
            {"vince": 1, "punto_nome": "Torre", "danno": 1500, "vita_punto": [3],
             "squadre": [{"nome": "X", "lato": "a"}, {"nome": "Y", "lato": "d"}, {"nome": "Io", "lato": "d"}],
             "turni": [{"da": 0, "a": 1, "danno": 5}, {"da": 1, "a": 0, "danno": 7}, {"da": 9, "a": 0, "danno": 1},
                       {"tipo": "aiuta", "da": 2, "a": 0, "danno": 99}]}
            """));
        var fight = new ScontroSquadre(assault.Dettagli("Io"));

        Assert.True(assault.Vinto);
        Assert.Equal(["Io", "Y"], fight.Mia.Select(member => member.S("nome")));
        Assert.Equal(("8", "5"), (fight.DanniNostri, fight.DanniLoro));
        // The input gives no "contro". The 3 matches the three who target X: 1, 9 and 2.
        Assert.Equal(("?", 3), (fight.Eventi[2].S("a"), fight.Eventi[3].I("contro")));
        Assert.Equal("I difensori restano in piedi · Torre", fight.Perche(assault.Vinto));
        Assert.Equal("Torre: -1.500 vita", fight.Dettagli.S("punto_riga"));
    }

    [Theory]
    [InlineData(1, "Rossi assalta la fortezza di Verdi · 1 turno", "Gli attaccanti restano in piedi · Torre")]
    [InlineData(4, "Rossi assalta la fortezza di Verdi · 4 turni", "Gli attaccanti restano in piedi · Torre")]
    public void AWonAssaultNamesBothAlliancesAndCountsItsRoundsInWords(int rounds, string note, string reason)
    {
        // Three dollar signs are needed because the JSON itself ends in two closing braces. A
        // "vince" of 0 means that the attackers won, which is our victory here because
        // "noi_attacchiamo" is true.
        var assault = new AssaltoNarrato(ZorvJson.ParseTollerante($$$"""
            {"noi_attacchiamo": true, "vince": 0, "punto_nome": "Torre", "numero_turni": {{{rounds}}},
             "attacco": {"nome": "Rossi"}, "difesa": {"nome": "Verdi"}}
            """));
        var fight = new ScontroSquadre(assault.Dettagli("Io"));

        Assert.True(assault.Vinto);
        Assert.Equal((note, reason), (fight.Dettagli.Lista("note").Single() as string, fight.Perche(assault.Vinto)));
    }

    /// <summary>
    /// One win in 8 is 12.5% and gives 12, while 3 in 8 is 37.5% and gives 38. No fights at all
    /// must not divide by zero, and two counts of int.MaxValue must not overflow when added.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(1, 7, "12%")]
    [InlineData(3, 5, "38%")]
    [InlineData(int.MaxValue, int.MaxValue, "50%")]
    public void TheShareOfWinsRoundsHalvesToEven(int won, int lost, string share) =>
        Assert.Equal(share, new Palmares.Scontri("", "", won, lost).Percentuale);
}
