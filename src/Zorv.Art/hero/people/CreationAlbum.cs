/*
 * Paints the creation picture twice, in Italian and in English, with one layout for both. Paint
 * works from back to front: the two halves of the scenery, the figures, the darkened foot, the
 * torn paper, then title, medallion and controls, with the grain over everything. That order
 * matters, as later layers hide the edges of earlier ones. Positions are fractions of the sheet,
 * while radii and insets are in pixels of its 1080 by 1894.
 */
using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>
/// The picture on which a hero is created. The page lays only invisible zones over it, at fixed fractions, so every control is painted
/// here; and it continues the top and bottom edges with flat bands, whose colours these edges must match.
/// </summary>
sealed class CreationAlbum() : Album(Package.BuiltIn)
{
    static readonly SKColor TopLeft = new(172, 154, 132);
    static readonly SKColor TopRight = new(23, 24, 19);
    static readonly SKColor Bottom = new(141, 125, 108);

    public override IEnumerable<Recipe> Recipes() =>
    [
        Painting("Crea/crea_sfondo", new("CREA IL TUO EROE", "UMANI", "NEGROMANTI", "IL TUO NOME", "INIZIA L'AVVENTURA")),
        Painting("Crea/crea_sfondo_en", new("CREATE YOUR HERO", "HUMANS", "NECROMANCERS", "YOUR NAME", "BEGIN THE ADVENTURE")),
    ];

    static Picture Painting(string path, Words words) => new(path, 1080, 1894, sheet => Paint(sheet, words)) { Format = Format.Jpeg };

    static void Paint(Sheet sheet, Words words)
    {
        Half(sheet, 0, Setting.Triumph with { Leaves = Palette.Vermilion, Sights = Sights.Gate | Sights.Bough }, TopLeft);
        Half(sheet, .5f, Setting.Graveyard, TopRight);
        sheet.BrushStroke(sheet.At(.5f, .02f), sheet.At(.5f, .84f), 22, Palette.Sumi);
        Champions(sheet);
        var foot = sheet.Part(0, .64f, 1, .82f);
        // The figures stand at .79 of the height, inside this fade from .64 to .82, so their legs
        // sink into the dark. It must come after Champions, and before the paper, which it would
        // darken too.
        sheet.Fill(sheet.Part(0, .64f, 1, 1), Ink.Down(foot, Palette.Sumi.Fade(0), Palette.Sumi.Fade(.9f)));
        // The box reaches past the sides, by 108 pixels each, and past the bottom, so that only
        // its roughened top edge is seen.
        var paper = Shapes.Box(sheet.Part(-.1f, .805f, 1.1f, 1.1f)).Roughened(9, 40);
        sheet.Shadow(paper.Moved(0, -14), 12);
        // The gradient arrives at Bottom by .99 of the height, just short of the edge, so that the
        // picture ends in the colour the page continues.
        sheet.Fill(paper, Ink.Down(sheet.Part(0, .8f, 1, .99f), Palette.Paper.Mix(Bottom, .4f), Bottom));
        Title(sheet, words);
        Medallion(sheet);
        Controls(sheet, words);
        sheet.Grain(.03f);
    }

    static void Half(Sheet sheet, float left, Setting setting, SKColor top)
    {
        var area = sheet.Part(left, 0, left + .5f, 1);
        // Without the clip the backdrop would spill into the other half, since only a slice of it,
        // 336 units wide, is framed onto the 540 pixels of this area.
        using var half = sheet.Clip(Shapes.Box(area));
        using (sheet.Frame(new(280, 0, 616, Backdrop.Height), area))
            new Backdrop(sheet, setting).Paint();
        // The tint goes over the scenery, starts from the full edge colour and is gone at .22 of
        // the height, about 417 pixels down.
        sheet.Fill(area, Ink.Down(sheet.Part(0, .02f, 1, .22f), top, top.Fade(.75f), top.Fade(0)));
    }

    static void Champions(Sheet sheet)
    {
        var samurai = Outfits.General with { Pose = Pose.Shouldered with { Sway = 10, Nod = -3 } };
        var necromancer = Outfits.Necromancer.Plus(Wear.Skulls | Wear.Cape | Wear.Pauldrons) with
        {
            Hat = Hat.Hood,
            Pose = Pose.Conjuring with
            {
                Main = new(new(-170, 505), new(-200, 430), -2),
                Off = new(new(150, 515), new(176, 470), 0, Open: true),
            },
        };
        // The figures are painted over the dividing stroke, so each is clipped just short of the
        // middle; a strip of about 11 pixels stays free for the stroke.
        using (sheet.Clip(Shapes.Box(sheet.Part(0, 0, .495f, 1))))
            Figure.Stand(sheet.Canvas, samurai, sheet.At(.25f, .79f), 810);
        // Mirroring flips the pose as well: the Main hand, set at negative x above, shows on the
        // other side.
        using (sheet.Clip(Shapes.Box(sheet.Part(.505f, 0, 1, 1))))
            Figure.Stand(sheet.Canvas, necromancer, sheet.At(.745f, .79f), 810, mirrored: true);
    }

    static void Title(Sheet sheet, Words words)
    {
        sheet.BrushBand(sheet.Part(.04f, .085f, .96f, .175f), Palette.Sumi);
        sheet.Letter(words.Title, sheet.Part(.14f, .108f, .86f, .152f), Material.Gold);

        // The plates look like buttons, so they must lie within their half's tap zone, which starts at a quarter of the height.
        (float, string, SKColor)[] factions =
            [(.25f, words.Humans, Palette.Crimson), (.75f, words.Necromancers, Palette.Violet.Darker(.4f))];
        foreach (var (x, name, colour) in factions)
        {
            // These are half sizes, so a plate is 450 by 84 pixels; centred on 270, the left one
            // spans 45 to 495 of a half that is 540 wide.
            var plate = sheet.At(x, .268f).Around(225, 42);
            sheet.Plaque(plate, colour, Material.Gold);
            sheet.Letter(name, plate.Inset(30, 24), Palette.Bone);
        }
    }

    static void Medallion(Sheet sheet)
    {
        const int radius = 160;
        var centre = sheet.At(.5f, .605f);
        // The crimson and gold disc is painted whole, then its right half is covered, under a
        // clip, with violet and silver. Both share centre and radius so that the rims meet, and
        // the bar hides the seam.
        sheet.Medallion(centre, radius, Palette.Crimson.Darker(.75f), Material.Gold);
        using (sheet.Clip(Shapes.Box(sheet.Part(.5f, 0, 1, 1))))
            sheet.Medallion(centre, radius, Palette.Violet.Darker(.82f), Material.Silver);
        sheet.Solid(Shapes.Box(centre.Around(4, radius - 8)), Material.Gold);
        // Each glyph spans 8 to 132 pixels from the centre line, which clears the bar's half width
        // of 4 and stays inside the radius of 160.
        sheet.Glyph("samurai-helmet", centre.Moved(-70, 0).Around(62), Material.Gold);
        sheet.Glyph("death-skull", centre.Moved(70, 0).Around(62), Material.Ghost);
    }

    static void Controls(Sheet sheet, Words words)
    {
        foreach (var (x, icon) in (ReadOnlySpan<(float, string)>)[(.412f, "male"), (.585f, "female")])
        {
            sheet.Medallion(sheet.At(x, .745f), 60);
            sheet.Glyph(icon, sheet.At(x, .745f).Around(38), Material.Gold);
        }
        sheet.Letter(words.Name, sheet.Part(.3f, .819f, .7f, .832f), Palette.Sepia);
        sheet.Plaque(sheet.Part(.22f, .839f, .78f, .886f), new SKColor(26, 24, 24), Material.Gold);
        var button = sheet.Part(.18f, .905f, .82f, .962f);
        sheet.Shadow(Shapes.Box(button), 8);
        sheet.Plaque(button, Palette.Vermilion, Material.Gold);
        sheet.Letter(words.Begin, button.Inset(56, 30), Palette.Bone);
    }

    sealed record Words(string Title, string Humans, string Necromancers, string Name, string Begin);
}
