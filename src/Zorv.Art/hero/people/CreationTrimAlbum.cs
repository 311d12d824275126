/*
 * Paints two strips as wide as the creation picture: roof eaves with hanging lanterns, and rows of
 * waves. Both are saved as WebP, which keeps the transparency that JPEG would lose. Both painters
 * rely on the order of painting, since later shapes hide the unfinished parts of earlier ones.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art.People;

/// <summary>What dresses the flat bands above and below the creation picture: the eaves of a gate, and a sea.</summary>
sealed class CreationTrimAlbum() : Album(Package.BuiltIn)
{
    const int Width = 1080;

    public override IEnumerable<Recipe> Recipes() =>
    [
        new Picture("Crea/crea_tetto", Width, 400, Eaves) { Format = Format.Webp },
        new Picture("Crea/crea_onde", Width, 260, Sea) { Format = Format.Webp },
    ];

    static void Eaves(Sheet sheet)
    {
        const int pitch = 54, edge = 132;
        var slate = Rgb(0x3C3844);
        var stage = new Stage(sheet, Mood.Dusk, 1) { Distance = 0, Daylight = 1 };
        sheet.Fill(Ink.Down(new(0, 190, 0, sheet.Height), Sumi.Fade(.85f), Sumi.Fade(.3f), Sumi.Fade(0)));
        // The lanterns mirror each other about the middle, 540, with one colour per side. Their
        // cords start at the roof's edge, and the beam, painted later, hides them down to 216.
        foreach (var (x, paper) in (ReadOnlySpan<(int, SKColor)>)[(150, Vermilion), (390, Vermilion), (690, Spectre), (930, Spectre)])
        {
            sheet.Line(new(x, edge), new(x, 260), Sumi, 4);
            stage.Lantern(new(x, 288), 34, paper);
        }

        var beam = new SKRect(0, edge, Width, edge + 84);
        sheet.Fill(beam, Ink.Down(beam, Sumi, Crimson.Darker(.4f), Crimson));
        sheet.Fill(beam with { Top = beam.Bottom - 4 }, OldGilt);
        sheet.Fill(new SKRect(0, 0, Width, edge + 10), slate.Darker(.6f));
        // Starting at half a pitch gives 20 ridges, centred from 27 to 1053, so both ends of the
        // strip have the same margin.
        for (var x = pitch / 2; x < Width; x += pitch)
        {
            var ridge = new SKRect(x - 17, 0, x + 17, edge);
            sheet.Fill(ridge, Ink.Across(ridge, slate.Darker(.4f), slate.Lighter(.15f), slate, slate.Darker(.6f)));
            sheet.Medallion(new(x, edge), 19, slate.Darker(.4f), Material.Gold);
        }
        for (var y = 14; y < edge - 20; y += 30)
            sheet.Line(new(0, y), new(Width, y), Sumi.Fade(.5f), 3);
        sheet.Fill(Ink.Down(new(0, 0, 0, edge - 20), Sumi.Fade(.8f), Sumi.Fade(0)));
    }

    static void Sea(Sheet sheet)
    {
        const int radius = 60, rings = 4;
        for (var row = 0; row < 9; row++)
        {
            var water = Indigo.Darker(.35f + .06f * row);
            // Odd rows start one radius further in and each row lies 30 pixels lower, so a disc
            // sits between two of the row above and covers their lower parts, leaving the crests
            // as scales.
            for (var x = row % 2 * radius; x <= Width + radius; x += 2 * radius)
            {
                var centre = new SKPoint(x, radius + 10 + row * radius / 2);
                sheet.Fill(Shapes.Disc(centre, radius), water);
                // The rings have radii of 59, 44, 29 and 14, and the outermost gets the thick
                // line. The gilt's mix with the water grows from 0 in the first row to .8 in the
                // last, so the gold fades row by row.
                for (var ring = rings; ring > 0; ring--)
                    sheet.Stroke(Shapes.Disc(centre, radius * ring / rings - 1), OldGilt.Mix(water, .1f * row), ring == rings ? 3 : 1.6f);
            }
        }
    }
}
