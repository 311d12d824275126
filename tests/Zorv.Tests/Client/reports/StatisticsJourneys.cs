using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class StatisticsJourneys : Journey
{
    [Fact]
    public void TrainingAndWinningShowOnBothPages()
    {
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
    public void AnEmptyReplyShowsZeros()
    {
        Game.Wire.Reply("GET statistiche", "[]");

        ReportStops.Statistics(Game).Expect("max 1", "0%", "0 vinte").Tap("T_carisma").Expect("Totale");

        Assert.False(Game.Has("BarraT"));
    }
}
