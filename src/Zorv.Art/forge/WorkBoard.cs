/*
 * Paints the foreman's board in one pass, timber first and then the plates and signs on it. The
 * timber is given in mock-up pixels and the rest in the client's board coordinates, which OnBoard
 * converts. The sheet must already be framed to the mock-up, as ForgeSceneAlbum does through
 * OnMockUp.
 */
using static Zorv.Art.Palette;
using static Zorv.Client.ZorvGioco;

namespace Zorv.Art;

/// <summary>The foreman's notice board, in mock-up pixels, under the places where the client pins its sheets and labels.</summary>
static class WorkBoard
{
    public static void Paint(Sheet sheet)
    {
        var board = new SKRect(14, 1225, 1092, 2200);
        sheet.Shadow(Shapes.Box(board), 24, 0.8f);
        sheet.Planks(board, 8, Material.DarkWood, upright: true);
        sheet.Planks(new SKRect(-10, 1192, 1090, 1236));
        // The left post runs to the foot of the page, while the right one ends at 1785, behind the
        // crossbeam painted next.
        foreach (var left in (ReadOnlySpan<float>)[-6, 782])
            sheet.Planks(new SKRect(left, 1236, left + 34, left < 0 ? 2340 : 1785), upright: true);
        sheet.Planks(new SKRect(28, 1774, 1090, 1796));

        sheet.Plaque(OnBoard(225, 1034, 875, 1112), Crimson.Darker(0.3f));
        sheet.Glyph("two-coins", OnBoard(1075, 1090, 1215, 1230), Material.Gold);
        sheet.Panel(OnBoard(1012, 1245, 1280, 1445));
        sheet.Panel(OnBoard(1004, 1510, 1288, 1616));
        sheet.Plaque(OnBoard(205, 1678, 660, 1760), Lacquer, Material.Bronze);
        sheet.Glyph("hourglass", OnBoard(352, 1800, 512, 1970), Material.Bronze);
        sheet.BrushBand(OnBoard(770, 1966, 1165, 2040), Sumi.Fade(0.85f));
    }

    /// <summary>
    /// Using the client's own conversion keeps the plates under its labels.
    /// </summary>
    static SKRect OnBoard(float x0, float y0, float x1, float y1) => new(BxL(x0), ByL(y0), BxL(x1), ByL(y1));
}
