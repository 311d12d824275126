/*
 * Compares the statistics pages with figures taken from the server's hero. The tests open a tile's
 * window, read the sum it explains, and check that training, wins and item bonuses show the same
 * numbers on the other pages.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class StatisticsJourneys : Journey
{
    [Fact]
    public void TrainingAndWinningShowOnBothPages()
    {
        // Read before anything is played, so that the later checks can expect exactly one more win
        // and one more point.
        var (trained, wins) = Game.Read(hero => (hero.Trained[Stat.Strength], hero.State<FightTally>().Won[FightKind.Expedition]));
        ReportStops.Statistics(Game).Expect($"{wins} vinte").Tap("T_forza").Expect($"base {trained} + metà della base").Back();

        WorldStops.Training(Game).Tap("Piu0").Tap("ALLENA").Expect("+1 punti");
        WorldStops.Expeditions(Game).Tap("Luogo0").Tap("Attacca").Expect("VITTORIA");

        ReportStops.Statistics(Game).Expect($"{wins + 1} vinte").Tap("T_forza").Expect($"base {trained + 1} + metà della base");
        Assert.Equal($"Forza  {Game.Read(hero => hero.Values[Stat.Strength])}", Game.WindowTitle);
        Game.Back().Back().Tap("Btn_Menu").Tap("Tab_Vittorie");
        Assert.Equal($"{wins + 1}", Game.TextOf("W0"));
    }

    [Fact]
    public void TheCapWithItemsIsTheSumTheWindowExplains()
    {
        ReportStops.Statistics(Game).Tap("T_forza");
        // The three groups are the trained base, half of it rounded down and the level. For
        // instance, 41 trained at level 45 gives 41 + 20 + 45 = 106.
        var sum = Regex.Match(Game.TextOf("Mx"), @"^base (\d+) \+ metà della base (\d+) \+ livello (\d+)$");
        Assert.True(sum.Success, Game.TextOf("Mx"));
        // Group 0 is the whole match and is skipped before adding.
        int cap = sum.Groups.Values.Skip(1).Sum(figure => int.Parse(figure.Value, CultureInfo.InvariantCulture));
        int trained = Game.Read(hero => hero.Trained[Stat.Strength]);
        Assert.Equal($"{trained}", sum.Groups[1].Value);
        Assert.Equal($"{trained / 2}", sum.Groups[2].Value);

        // A row's cells share its number after a one-letter prefix, so a label found as N14 has
        // its value in B14.
        string row = Game.Find("Massimo con gli oggetti").Name;
        Assert.Equal($"{cap}", Game.TextOf("B" + row[1..]));
        Assert.Equal($"max {cap}", Game.TextOf("Bm"));

        Game.Back().Back();
        WorldStops.Training(Game).Expect($"max {cap}");
    }

    [Theory]
    [InlineData("T_critico", nameof(Stat.Critical), nameof(Stat.Dexterity))]
    [InlineData("T_parata", nameof(Stat.Block), nameof(Stat.Strength))]
    [InlineData("T_tempra", nameof(Stat.Toughness), nameof(Stat.Agility))]
    public void AChanceIsTheAttributeOverTenAndTheItems(string tile, string chance, string attribute)
    {
        // The window says: the attribute / 10 + items, up to 50%.
        var (of, from) = (Enum.Parse<Stat>(chance), Enum.Parse<Stat>(attribute));
        // The division comes first, then the items, then the limit: a total of 60 is shown as 50.
        int expected = Game.Read(hero => Math.Min(50, hero.Bonuses.Apply(of, hero.Values[from] / 10)));
        ReportStops.Statistics(Game).Tap(tile);
        Assert.Equal($"{expected} %", Game.TextOf("V"));
    }

    [Fact]
    public void AnEmptyReplyShowsZeros()
    {
        // An array stands where the page expects an object, so each figure falls back. The cap
        // becomes 0 + 0 + level 1, which is the "max 1" expected below.
        Game.Wire.Reply("GET statistiche", "[]");

        ReportStops.Statistics(Game).Expect("max 1", "0%", "0 vinte").Tap("T_carisma").Expect("Totale");

        Assert.False(Game.Has("BarraT"));
    }
}
