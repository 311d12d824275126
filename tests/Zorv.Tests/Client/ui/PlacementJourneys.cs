using Zorv.Client;
using Zorv.Runtime;
using Zorv.Tour;
using static Zorv.Client.ZorvGioco;

namespace Zorv.Tests;

/// <summary>Labels that sit where their mock-up puts them, in both looks, measured on the screens of the tour.</summary>
public sealed class PlacementJourneys : Journey
{
    public static TheoryData<string, bool, string, int, string, float[]> Places()
    {
        var (cx, cy, r) = (680 / PX, 735 / PX, 84 / PX);
        TheoryData<string, bool, string, int, string, float[]> places = [];
        foreach (bool restyled in new[] { true, false })
        {
            places.Add("hero/frames", restyled, "Nome", 0, "Info", [145 / PX, 0, 700 / PX, 78 / PX]);
            places.Add("world/traveller", restyled, "C", 0, "Viaggia0", [73.51f, 0, 102.44f, 27.66f]);
            places.Add("world/pantheon-daily-reward", restyled, "Giorno", 6, "Finestra", [cx - 40, cy + 1.1f * r + 1, cx + 40, cy + 1.1f * r + 15]);
            places.Add("faction/raids", restyled, "Sotto", 0, "Stato", Mock(30, 72, 640, 112));
            places.Add("faction/raids", restyled, "Scudo", 0, "Stato", Mock(30, 112, 640, 152));
            places.Add("faction/raids", restyled, "Drago", 0, "Stato", Mock(30, 152, 640, 214));
            // A dragon that stays home keeps its reason on the sheet.
            places.Add("faction/raids-waiting", restyled, "Drago", 0, "Stato", Mock(30, 152, 640, 198));
            places.Add("faction/raids-waiting", restyled, "DrNo", 0, "Stato", Mock(30, 198, 640, 222));
        }

        // A work sheet without its painted figure has its own large figure over a small word.
        var (w, h) = ((BxL(331) - BxL(139)) / PX, (ByL(1366) - ByL(1128)) / PX);
        places.Add("forge/work-unpainted", true, "N", 0, "Ore1", [0, .24f * h, w, .62f * h]);
        places.Add("forge/work-unpainted", true, "O", 0, "Ore1", [0, .58f * h, w, .8f * h]);
        return places;

        static float[] Mock(float x0, float y0, float x1, float y1) => [x0 / PX, y0 / PX, x1 / PX, y1 / PX];
    }

    /// <param name="index">Among the nodes of that name below <paramref name="within"/>, in the order they were made.</param>
    [Theory]
    [MemberData(nameof(Places))]
    public void ALabelSitsWhereItsMockUpPutsIt(string stop, bool restyled, string label, int index, string within, float[] place)
    {
        var parent = Reach(stop, restyled).Find(within);
        var node = parent.Tree().Where(node => node.Name == label).ElementAt(index);

        var area = Riquadro(node, parent);
        Assert.Equal(place, [area.X0, area.Y0, area.X1, area.Y1], (expected, actual) => MathF.Abs(expected - actual) < .01f);
    }

    [Fact]
    public void ASheetsStampAndSealSitWhereTheBoardWasPainted()
    {
        var board = Reach("core/news", restyled: true).Find("Bacheca");

        // A sheet's title, stamp and seal follow its tap zone; the first sheet has been read, so it has no seal.
        var sheet = board.Children.SkipWhile(node => node.Name != "Foglio1").ToList();
        var (title, stamp) = (Centre(sheet[1]), Centre(sheet[2]));
        var seal = Centre(sheet.First(node => node.Name == "Sigillo"));

        Assert.Equal(("Perno", "Perno"), (sheet[1].Name, sheet[2].Name));
        Assert.Equal(-6.908f, stamp.X - title.X, .001f);
        Assert.Equal(11.898f, stamp.Y - title.Y, .001f);
        Assert.Equal(19.190f, seal.X - title.X, .001f);
        Assert.Equal(11.514f, seal.Y - title.Y, .001f);

        (float X, float Y) Centre(Node node) => (Riquadro(node, board).Cx, Riquadro(node, board).Cy);
    }

    GameSession Reach(string name, bool restyled)
    {
        var stop = Stops.Everywhere.Single(stop => stop.Name == name);
        stop.Reach(Play(stop.Setup with { Restyle = stop.Setup.Restyle ?? restyled }));
        return Game;
    }
}
