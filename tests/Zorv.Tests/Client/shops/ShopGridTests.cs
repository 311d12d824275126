/*
 * Checks the arithmetic of the shop grids without a running game: which cell a drop selects, how
 * sold items are packed, and where cells and items are drawn. Sized supplies items that have
 * nothing but dimensions.
 */
using Zorv.Client;

namespace Zorv.Tests;

public class ShopGridTests
{
    /// <summary>
    /// The centre minus half the size gives the upper left cell, rounded and kept inside 6 by 4. A
    /// width of 3 centred at 5.9 starts at 4.4, is held to column 3 and gives cell 3. Ties go to
    /// the even cell: .5 gives 0, 1.5 gives 2.
    /// </summary>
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
        // The 2 by 3 item takes columns 0 and 1 of three rows, and the sizeless one still takes
        // cell 2. The full-width item first fits in row 3, cell 18. Items wider or taller than the
        // grid get -1.
        var placed = ZorvGioco.DisponiRiacquisti([Sized(2, 3), Sized(0, 0), Sized(7, 1), Sized(6, 1), Sized(1, 9)]);

        Assert.Equal([0, 2, -1, 18, -1], placed.Select(entry => entry.Cella));
    }

    [Theory]
    [InlineData(true, 0, 36, 824.4589f, 104.666664f, 917.1589f)]
    [InlineData(true, 47, 379.33334f, 1473.3589f, 448, 1566.0589f)]
    [InlineData(false, 0, 498, 886.4589f, 590.66664f, 1011.5589f)]
    [InlineData(false, 23, 961.3333f, 1261.7589f, 1054, 1386.8589f)]
    public void A_cell_lies_to_the_fraction_of_a_pixel_where_the_grid_is_painted(bool goods, int cell, float x0, float y0, float x1, float y1)
    {
        var drawn = (goods ? GrigliaBottega.Merce : GrigliaBottega.Zaino).Riquadro(cell) * ZorvGioco.PX;

        Assert.Equal([x0, y0, x1, y1], [drawn.X0, drawn.Y0, drawn.X1, drawn.Y1], (wanted, got) => MathF.Abs(wanted - got) < .01f);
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

    /// <summary>
    /// The parameter names become the JSON field names, so renaming them would change what the grid
    /// reads.
    /// </summary>
    static OggettoJson Sized(int larghezza, int altezza) => OggettoJson.Da(new { larghezza, altezza });
}
