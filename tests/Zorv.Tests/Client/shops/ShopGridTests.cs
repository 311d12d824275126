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

    [Theory]
    [InlineData(2, 3, 2, 3)]
    [InlineData(int.MaxValue, int.MaxValue, 6, 4)]
    [InlineData(1, 1_000_000_000, 1, 4)]
    public void An_item_is_drawn_no_larger_than_its_grid(int width, int height, int columns, int rows)
    {
        var grid = GrigliaBottega.Zaino;
        var cell = grid.Riquadro(0);

        var drawn = grid.Riquadro(0, Sized(width, height));

        Assert.Equal(columns * cell.W, drawn.W, .01f);
        Assert.Equal(rows * cell.H, drawn.H, .01f);
    }

    static OggettoJson Sized(int larghezza, int altezza) => OggettoJson.Da(new { larghezza, altezza });
}
