/*
 * Describes the notices of the work board, plain and chosen, and the sign for their seal. The
 * query crosses state, hours and language into names and units, and Notice paints every
 * combination from those values.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>
/// The sheets pinned to the work board: blank, or with their hours painted in, in Italian and in English. And the sign on its seal.
/// </summary>
sealed class WorkAlbum() : Album(Package.Forge)
{
    const int MostHours = 8;

    /// <summary>
    /// A blank sheet has no words, so it is made in one language only; two would claim the same
    /// path and Catalog would throw. Each state has 1 blank and 16 written sheets. A chosen sheet
    /// of 3 hours in English is lav_ore_on_3_en and reads HOURS.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        new Picture("V5/kk/lav_sigillo", 160, 160, sheet => sheet.Kanji("働", sheet.Bounds, PaleGilt)),
        .. from chosen in new[] { false, true }
           from hours in Enumerable.Range(0, MostHours + 1)
           from english in hours == 0 ? [false] : new[] { false, true }
           let state = chosen ? "_on" : ""
           let name = hours == 0 ? "foglio" + state : $"lav_ore{state}_{hours}" + (english ? "_en" : "")
           let unit = english ? (hours == 1 ? "HOUR" : "HOURS") : hours == 1 ? "ORA" : "ORE"
           select new Picture("V5/kk/" + name, 192, 238, sheet => Notice(sheet, hours, unit, chosen)),
    ];

    static void Notice(Sheet sheet, int hours, string unit, bool chosen)
    {
        var paper = sheet.Bounds.Inset(12);
        // A plain sheet hangs a little askew, turned about a point near its pin; a chosen one
        // hangs straight.
        using (sheet.Turn(chosen ? 0 : sheet.Dice.Spread(2), sheet.At(0.5f, 0.1f)))
        {
            if (chosen)
                sheet.Fill(Shapes.Box(paper, 6), Lamplight, 5);
            else
                sheet.Shadow(Shapes.Box(paper), 4);
            sheet.PaperSheet(paper, chosen ? Rgb(0xFFEFC4) : Paper.Darker(0.12f));
            if (chosen)
                sheet.BrushRing(sheet.At(0.5f, 0.45f), 62, 9, Vermilion);
            if (hours > 0)
            {
                sheet.Letter($"{hours}", sheet.Part(0.2f, 0.29f, 0.8f, 0.61f), chosen ? Crimson : Sepia, Font.Brush);
                sheet.Letter(unit, sheet.Part(0.2f, 0.76f, 0.8f, 0.86f), Sepia);
            }
        }
        // The pin is painted after the turn has ended, so it keeps its place and lies over the
        // paper.
        sheet.Stud(sheet.At(0.5f, 0.11f), 8, chosen ? Material.Ruby : Material.Bronze);
    }
}
