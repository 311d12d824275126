using Zorv.Client;

namespace Zorv.Tests;

public class ShopGridTests
{
    [Theory]
    [InlineData(1, .5f, 1, 1, 0)]
    [InlineData(2, .5f, 1, 1, 2)]
    [InlineData(5.9f, .5f, 3, 1, 3)]
    [InlineData(.5f, 3.9f, 1, 2, 12)]
    [InlineData(3, 2, 9, int.MaxValue, 0)]
    public void A_dropped_item_snaps_by_its_centre(float column, float row, int width, int height, int cell) =>
        Assert.Equal(cell, GrigliaBottega.Zaino.CellaAl(new(column / 6, row / 4), Sized(width, height)));

    [Fact]
    public void What_was_sold_is_packed_from_the_top_left()
    {
        var placed = ZorvGioco.DisponiRiacquisti([Sized(2, 3), Sized(0, 0), Sized(7, 1), Sized(6, 1), Sized(1, 9)]);

        Assert.Equal([0, 2, -1, 18, -1], placed.Select(entry => entry.Cella));
    }

    static OggettoJson Sized(int larghezza, int altezza) => OggettoJson.Da(new { larghezza, altezza });
}
