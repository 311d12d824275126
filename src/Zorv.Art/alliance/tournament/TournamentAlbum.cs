/*
 * Paints two backgrounds that differ only in name and wall. Both go through TournamentHall, whose
 * step list ends with Furnish, so that the beams and boards lie over the dimmed room. Furnish
 * places them from the client's own slot and turn-row rectangles, which InMockUp converts, so the
 * painting follows the client's layout.
 */
using Zorv.Art.Figures;
using Zorv.Client;
using static Zorv.Art.Palette;
using static Zorv.Art.Rooms;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The tournament's hall: rails for the banners that the client hangs, and the board on which it writes the turns.</summary>
sealed class TournamentAlbum() : Album(Package.Alliance)
{
    const float FloorLevel = 0.655f;

    static readonly Outfit Herald = Outfits.General with { Main = Prop.Fan, Pose = Pose.Humble };

    public override IEnumerable<Recipe> Recipes() => [TournamentHall("torneo_c", Walling.Paper), TournamentHall("torneo", Walling.Plaster)];

    static Picture TournamentHall(string name, Walling walling) => Places.Picture(
        $"V5/Fondi/{name}", Places.PageWidth, Places.PageHeight, Mood.Hearth,
        Hall(FloorLevel, walling), Veil(0.3f), Light(0.5f, 0.38f, 0.22f), Pair(Props.HangingLantern, 0.24f, 0.28f, 0.05f),
        Gloom(0.5f, 0.48f, 0.55f), Dim(0.7f), Light(0.85f, 0.75f, 0.12f), Person(Herald, 0.83f, 0.85f, 0.17f), new(Furnish));

    static void Furnish(Stage stage)
    {
        var sheet = stage.Sheet;
        using var scope = sheet.Frame(new(0, 0, 1080, 2340), sheet.Bounds);
        // Slots that share a Y0 give one row, since a beam spans the full width and needs just the
        // row's top or bottom.
        foreach (var row in ZorvGioco.PostiTorneo.DistinctBy(slot => slot.Y0).Select(InMockUp))
        {
            // The dark beam below a row is the ground for its tags.
            Beam(sheet, new(-10, row.Top - 20, 1090, row.Top + 6), Material.RedLacquer);
            Beam(sheet, new(-10, row.Bottom - 3, 1090, row.Bottom + 38), Material.BlackLacquer);
        }

        // The paper runs from the first turn row to the fourth, with 125 units above them for the
        // glyph, which is centred 66 above the first row.
        var (first, last) = (InMockUp(ZorvGioco.RigaTurnoTorneo(1)), InMockUp(ZorvGioco.RigaTurnoTorneo(4)));
        sheet.Panel(new(30, 1560, 310, 1725));
        sheet.Panel(new(30, 1790, 310, 1940));
        sheet.PaperSheet(new(first.Left + 14, first.Top - 125, last.Right + 4, last.Bottom + 24), Paper.Darker(0.1f));
        sheet.Kanji("闘", new SKPoint(first.MidX + 9, first.Top - 66).Around(36), Crimson);
    }

    static void Beam(Sheet sheet, SKRect area, Material material)
    {
        sheet.Shadow(Shapes.Box(area), 8);
        sheet.Solid(Shapes.Box(area), material with { Mid = material.Tone(0.4f) }, 5, 1.5f);
    }

    /// <summary>
    /// The result is meant for the 1080 by 2340 frame that Furnish opens, not for the sheet's own
    /// pixels.
    /// </summary>
    static SKRect InMockUp(Rett area) => new(ZorvGioco.TX(area.X0), ZorvGioco.TY(area.Y0), ZorvGioco.TX(area.X1), ZorvGioco.TY(area.Y1));
}
