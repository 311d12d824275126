/*
 * Checks three helpers of ZorvGioco that turn alliance data into what the player sees, calling
 * them directly without a game session.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class AllianceFigureTests
{
    [Theory]
    [InlineData("villa", 0, 10, 0)]
    [InlineData("villa", 4, 10, 1)]
    [InlineData("villa", 5, 10, 2)]
    [InlineData("villa", 9, 10, 2)]
    [InlineData("villa", 10, 10, 3)]
    [InlineData("villa", 1, 0, 3)]
    [InlineData("foro", 0, 10, 2)]
    [InlineData("foro", 5, 10, 8)]
    [InlineData("foro", 7, 16, 7)]
    [InlineData("foro", int.MaxValue, 16, 16)]
    public void ABuildingLooksAsItsLevelDeserves(string kind, int level, int max, int stage) =>
        Assert.Equal(stage, ZorvGioco.AspettoDalv(kind, level, max));

    [Theory]
    [InlineData(5000, new[] { 3000, 8000, 6000, 8000 }, 2)]
    [InlineData(9000, new[] { 3000, 8000, 3000 }, 0)]
    [InlineData(3000, new[] { 3000, 8000 }, 1)]
    public void TheGoalIsTheCheapestBuildingBeyondTheBank(int bank, int[] prices, int goal)
    {
        // The finished building has no costo and comes first, hence the shift by one below. With
        // 5000 in the bank the goal is 6000, and a price equal to the bank is not beyond it; when
        // 9000 covers them all, the first of the cheapest is taken.
        List<object?> buildings = [OggettoJson.Da(new { nome = "finished" }), .. prices.Select(costo => OggettoJson.Da(new { costo }))];

        Assert.Same(buildings[goal + 1], ZorvGioco.ObiettivoDoni(buildings, bank));
    }

    [Fact]
    public void AStoredItemListsItsValuesWithTheirSigns()
    {
        // The zero forza gives no line, and the lines keep their own order, not that of the
        // fields.
        var item = OggettoJson.Da(new { parata = -3, critico = 5, forza = 0, danno_min = 2, danno_max = 7 });

        Assert.Equal(["Danno 2 – 7", "Colpo critico +5%", "Parata −3%"], ZorvGioco.RigheOggettoMagazzino(item));
    }
}
