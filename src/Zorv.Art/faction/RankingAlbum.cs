/*
 * Paints the ranking page's background, a card and a medal for each place of the podium, the row
 * for everyone below, and a crown. The podium's table drives both cards and medals, so a place
 * keeps one metal throughout. Seats for numbers and faces come from the client's constants, which
 * ties these pictures to the page's layout.
 */
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The podium's cards and medals, and the rows below it.</summary>
sealed class RankingAlbum() : Album(Package.Faction)
{
    const int RowHeight = 170;

    /// <summary>
    /// The order counts: cards are numbered from 1 by position, so gold must stay first.
    /// </summary>
    static readonly (string Name, Material Metal, SKColor Lacquer, int Height)[] Podium =
    [
        ("oro", Material.Gold, Crimson, 1230),
        ("argento", Material.Silver, Indigo.Darker(0.35f), 1164),
        ("bronzo", Material.Copper, Sepia, 1164),
    ];

    /// <summary>
    /// The row's first border reaches half a row's height past the centre of the face, which keeps
    /// the seat out of the part that stretches.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Page("V5/Fondi/classifica_c", Mood.Golden,
            Sun(0.5f, 0.36f, 0.12f), Clouds(0.27f), Beams(0.5f, 0.3f), Mountains(0.46f), Woods(0.54f, trees: 0.03f), Field(0.6f),
            Dim(0.55f, 0.85f), Veil(0.45f)),
        .. Podium.Select((place, i) =>
            new Picture($"V5/pk/cl_carta_{i + 1}", 510, place.Height, sheet => Card(sheet, place.Metal, place.Lacquer))
            {
                Format = Format.Webp,
            }),
        .. Podium.Select(place => new Picture("V5/Icone/med_" + place.Name, 160, 160, sheet => Medal(sheet, place.Metal))),
        new Picture("V5/pk/cl_riga", 1100, RowHeight, Row) { Borders = new(ZorvGioco.CentroVoltoClassifica + RowHeight / 2, 0, 60, 0) },
        Sprites.Icon("V5/Pers/corona", "crown", Material.Gold, Accent.Spot(0.5f, 0.62f, 0.1f, Material.Ruby)),
    ];

    // The number that the page writes on the seat is white, so the seat is dark.
    static void Card(Sheet sheet, Material metal, SKColor lacquer)
    {
        var seat = sheet.At(0.5f, ZorvGioco.SedeNumeroPodio);
        // The board starts at 0.7 of the seat's depth, so the seat lies wholly below its upper
        // edge or straddles it, depending on the card's height.
        var board = new SKRect(0, seat.Y * 0.7f, sheet.Width, sheet.Height);
        sheet.Plaque(board, lacquer, metal);
        var window = Shapes.Box(sheet.Part(0.06f, 0.12f, 0.94f, 0.975f).Inset(-3));
        sheet.Fill(window, Sumi);
        sheet.Emboss(window.Widened(7), metal, 3);
        // The laurels are stretched to a wide shape and go under the medallion, which covers their
        // middle.
        sheet.Glyph(IconSet.Shape("laurels", seat.Around(130)).Stretched(seat.Moved(0, 8).Around(140, 58)), metal);
        sheet.Medallion(seat, 56, lacquer, metal);
    }

    static void Medal(Sheet sheet, Material metal)
    {
        sheet.Glyph(Shapes.Star(sheet.Centre, 72, 16, 0.86f), metal);
        sheet.Engrave(Shapes.Ring(sheet.Centre, 52, 4));
    }

    static void Row(Sheet sheet)
    {
        var seat = new SKPoint(ZorvGioco.CentroVoltoClassifica, RowHeight / 2f);
        sheet.Panel(sheet.Bounds, Lacquer.Lighter(0.05f));
        var tab = Shapes.Polygon(new(8, 8), new(seat.X, 8), new(seat.X, RowHeight - 8), new(8, RowHeight - 8));
        // The tint fades to nothing exactly at the seat's centre, so the tab shows no right edge.
        sheet.Fill(tab, Ink.Across(tab.Bounds, Crimson.Fade(0.75f), Crimson.Fade(0.45f), Crimson.Fade(0)));
        sheet.Fill(Shapes.Disc(seat, ZorvGioco.LatoVoltoClassifica * 0.56f), Sumi, blur: 4);
    }
}
