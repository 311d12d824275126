/*
 * Checks rules that need no running game: the limits and price of a training plan, the choice of a
 * rival, and the line about secrets. Small JSON values stand for the server's data and go straight
 * to the classes that decide.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class WorldRuleTests
{
    const string Pupil = """{"base": {"forza": 10}, "max_allenabile": 200, "costo_allenamento_tabella": {"forza": [5, 6, 7]}}""";

    /// <summary>
    /// From a base of 10, reaching 12 costs 5 + 6 = 11. Reaching 14 costs 5 + 6 + 7 = 18, as steps
    /// beyond the table add nothing. Values under the base and words fall back to 10.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 11)]
    [InlineData("14", 14, 18)]
    [InlineData("9999", 200, 18)]
    [InlineData("3", 10, 0)]
    [InlineData("dodici", 10, 0)]
    public void APlanStaysBetweenBaseAndLimitAndCostsItsSteps(string typed, int target, long price)
    {
        var plan = new PianoAllenamento([], ZorvJson.Parse(Pupil));
        plan.Imposta("forza", typed);
        Assert.Equal((target, price), (plan["forza"], plan.Totale));
    }

    /// <summary>
    /// With no choice made, place 3 comes before place 5, and place 1 serves when neither is there.
    /// Choosing the hero's own place 4 finds nobody, and the id then reads as 0.
    /// </summary>
    [Theory]
    [InlineData("1 3 5", 0, 3)]
    [InlineData("1 5", 0, 5)]
    [InlineData("1 7", 0, 1)]
    [InlineData("1 3 5", 1, 1)]
    [InlineData("", 4, 0)]
    public void TheArenaOffersTheChosenRivalOrElseANeighbour(string others, int chosen, int rival) =>
        Assert.Equal(rival, Rivali.InArena(Ranking(others), mioPosto: 4, chosen).I("id"));

    /// <summary>
    /// Without a valid choice the nearest place above wins, here 3; with nobody above, the first
    /// one below is taken, here 5.
    /// </summary>
    [Theory]
    [InlineData("2 3 5", 0, 3)]
    [InlineData("2 3 5", 5, 5)]
    [InlineData("5 6", 4, 5)]
    [InlineData("", 0, 0)]
    public void TheCircusOffersTheChosenSquadOrElseTheNearestAbove(string others, int chosen, int rival) =>
        Assert.Equal(rival, Rivali.NelCircus(Ranking(others), mioPosto: 4, chosen).I("id"));

    [Fact]
    public void UnknownSecretsAreCountedButNotNamed() =>
        Assert.Equal("Segreti 3/4: +25% esperienza", ZorvGioco.RigaSegreti([1.0, 7.0, -1.0]));

    /// <summary>The hero in fourth place among the others, each with the id of its place.</summary>
    static List<object?> Ranking(string others) =>
    [
        .. others.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).Append(4).Order()
            .Select(place => OggettoJson.Da(new { id = place, posto = place, io = place == 4, sfidabile = place != 4 })),
    ];
}
