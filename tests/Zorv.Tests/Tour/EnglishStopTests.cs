using System.Text.RegularExpressions;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>Stops of the tour read in English, as an English-speaking player would read them.</summary>
public sealed partial class EnglishStopTests : Journey
{
    /// <summary>Words of the game that its sample fights use for creatures, and that English has words for.</summary>
    static readonly string[] Creatures = ["Verme delle sabbie", "Mummia", "Drago", "Capitano"];

    [Theory]
    [InlineData("alliance/home")]
    [InlineData("alliance/donations")]
    [InlineData("social/card")]
    [InlineData("world/arena")]
    [InlineData("world/circus")]
    public void A_rank_shows_no_Italian_ordinal(string stop) => Assert.DoesNotContain(Texts(stop), text => Ordinal().IsMatch(text));

    [Theory]
    [InlineData("reports/dungeon")]
    [InlineData("reports/raid-events")]
    [InlineData("reports/older-squad-report-log")]
    [InlineData("faction/raids-report")]
    public void A_report_names_the_games_creatures_in_English(string stop) =>
        Assert.DoesNotContain(Texts(stop), text => Creatures.Any(creature => Regex.IsMatch(text, $@"\b{creature}\b")));

    IReadOnlyList<string> Texts(string name)
    {
        var stop = Stops.Everywhere.Single(each => each.Name == name);
        Play(stop.Setup.In("en"));
        stop.Reach(Game);
        return Game.Texts;
    }

    [GeneratedRegex(@"\d°")]
    private static partial Regex Ordinal();
}
