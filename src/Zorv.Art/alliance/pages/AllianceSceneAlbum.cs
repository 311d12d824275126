/*
 * Composes the full-page backgrounds of the alliance's pages. Scene turns a list of steps into a
 * picture, and the steps paint in the order given, from the sky forward to the props and the
 * dimming. Shelves, Treasury, Podium and Roll are steps made for one page each. They work in
 * mock-up pixels, and all but Treasury read positions from ZorvGioco, so that the painted
 * furniture lies under the widgets.
 */
using Zorv.Art.Figures;
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The backgrounds of the alliance's pages.</summary>
sealed class AllianceSceneAlbum() : Album(Package.Alliance)
{
    // The pages place their widgets in the pixels of a picture of this size.
    const int MockUpWidth = 1080;
    const int MockUpHeight = 2339;

    static readonly Motif Flag = Props.Flag(Crimson, "盟");

    /// <summary>
    /// The place of Dim or Gloom in a list matters, as it darkens only what is already painted. The
    /// treasurer and the ranking's scroll come after it and stay bright, while the warehouse's
    /// shelves come before.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Scene("alleanza_c", Mood.Crimson, Stars(0.15f), Clouds(0.22f), Mountains(0.4f), Woods(0.47f), Knoll(0.62f, 0.54f, 0.4f, 0.05f),
            Stand(Buildings.Castle, 0.62f, 0.24f), Fog(0.6f), Hills(0.72f), Row(0, 1, 7, 0.16f, Flag), Sparks(), Dim(0.45f, 0.6f)),
        Scene("fondo_alleanza", Mood.Dusk, Stars(), Moon(0.75f, 0.31f), Clouds(0.27f), Mountains(0.42f), Woods(0.48f), Hills(0.54f),
            Stand(Buildings.Castle, 0.35f, 0.2f), Fog(0.57f), Town(0.62f), Hills(0.85f), Pair(Flag, 0.08f, 0.9f, 0.3f), Dim(0.45f, 0.6f)),
        Scene("membriall_c", Mood.Hearth, Moon(0.55f, 0.3f), Mountains(0.46f, 0.08f), Hall(0.58f, Walling.Paper, Opening.Round),
            Pair(Props.WeaponRack, 0.16f, 0.62f, 0.13f), Pillars(0.03f, 0.7f), Pair(Props.HangingLantern, 0.22f, 0.26f, 0.06f), Gloom()),
        Scene("n_gestione", Mood.Sumi, Hall(0.62f, Walling.Boards), Pillars(0.03f, 0.72f),
            Pair(Props.HangingLantern, 0.14f, 0.24f, 0.06f), Gloom()),
        Scene("n_gestione2", Mood.Moonlit, Stars(), Moon(0.8f, 0.12f, 0.04f), Mountains(0.3f), Woods(0.42f), Town(0.55f), Field(0.86f),
            Bough(Foliage.Maple, 0.17f), Dim(0.5f, 0.5f)),
        Scene("magall_c", Mood.Hearth, Hall(0.63f, Walling.Boards), Pillars(0.015f, 0.7f), new(stage => Shelves(stage.Sheet)),
            Pair(Props.HangingLantern, 0.1f, 0.29f, 0.045f), Put(Props.Crates, 0.12f, 0.68f, 0.08f), Put(Props.Barrel, 0.9f, 0.68f, 0.07f),
            Dim(0.58f)),
        Scene("donaall_c", Mood.Hearth, Hall(0.66f, Walling.Plaster), Stand(Props.Shelves, 0.14f, 0.24f), Pillars(0.02f, 0.74f),
            Put(Props.HangingLantern, 0.24f, 0.255f, 0.05f), Light(0.24f, 0.52f), Gloom(0.25f, 0.55f, 0.55f),
            new(stage => Treasury(stage.Sheet))),
        Scene("classifica_alleanze", Mood.Crimson, Sun(0.52f, 0.29f, 0.1f), Clouds(0.24f), Mountains(0.4f), Woods(0.46f), Field(0.5f),
            Pair(Flag, 0.07f, 0.54f, 0.3f), new(stage => Podium(stage)), Dim(0.52f), new(stage => Roll(stage.Sheet))),
    ];

    static Outfit Treasurer => Outfits.Merchant with
    {
        Visage = Visage.Old,
        Hair = Outfits.Sage.Hair,
        Beard = Beard.Sage,
        Main = Prop.Scroll,
        Mantle = 0xFF4C2458,
    };

    /// <summary>
    /// Steps paint at mock-up size, and Scale brings the result to the page's width. The cast makes
    /// this a division of floats, which keeps the fraction.
    /// </summary>
    static Picture Scene(string name, Mood mood, params Step[] steps) =>
        Places.Picture("V5/Fondi/" + name, MockUpWidth, MockUpHeight, mood, steps) with { Scale = (float)Places.PageWidth / MockUpWidth };

    /// <summary>A cabinet with a bay for each place of the warehouse page.</summary>
    static void Shelves(Sheet sheet)
    {
        var (columns, boards) = (ZorvGioco.ColonneMagazzino, ZorvGioco.MensoleMagazzino);
        // The top lies one bay above the first board: boards at 900 and 1200 would put it at 600.
        // This needs at least two boards, listed from top to bottom.
        var cabinet = new SKRect(50, 2 * boards[0] - boards[1], 1030, boards[^1] + 70);
        sheet.Shadow(Shapes.Box(cabinet), 24, 0.8f);
        sheet.Planks(cabinet, 9, Material.DarkWood, upright: true);
        foreach (var y in boards)
        {
            foreach (var x in columns)
                sheet.Glow(new(x, y - 130), 190, Lamplight.Fade(0.16f));
            // The shade starts at y + 40 and the board, painted later, ends at y + 44, so no light
            // line shows between them.
            sheet.Fill(new SKRect(cabinet.Left, y + 40, cabinet.Right, y + 80), Sumi.Fade(0.6f), 12);
        }
        // Zip pairs each column with the next, so the uprights stand midway between neighbours,
        // one fewer than the columns: 200, 400 and 600 would give 300 and 500.
        foreach (var x in columns.Zip(columns.Skip(1), (left, right) => (left + right) / 2f))
            sheet.Planks(cabinet with { Left = x - 11, Right = x + 11 }, upright: true);
        // The boards follow the uprights to run across them unbroken, and the moulding then covers
        // the ends of both.
        foreach (var y in boards)
            sheet.Planks(cabinet with { Top = y - 18, Bottom = y + 44 });
        sheet.Moulding(cabinet, Material.Wood, 26);
    }

    static void Treasury(Sheet sheet)
    {
        var feet = new SKPoint(235, 1990);
        // The smudge goes under the figure as his shadow; the glow and the coins go over him.
        sheet.Smudge(feet.Around(260, 50), Sumi);
        Figure.Stand(sheet.Canvas, Treasurer, feet, 1040);
        sheet.Glow(feet.Moved(0, 70), 260, Lamplight.Fade(0.35f));
        // The heap bows towards the viewer: whole-number division puts the coins 63, 100 and 65
        // pixels below his feet, the middle one lowest.
        foreach (var x in new[] { -150, 0, 140 })
            sheet.Inlay(feet.Moved(x, 100 - Math.Abs(x) / 4).Around(85), IconAlbum.Coins);
    }

    /// <summary>A pedestal under each seal of the ranking, the winner's in front.</summary>
    static void Podium(Stage stage)
    {
        const int Floor = 1190;
        var sheet = stage.Sheet;
        foreach (var (x, y, seal, _, _) in ZorvGioco.PodioAlleanze.Reverse())
        {
            // The block starts at the seal's lower edge and is 4.4 times as wide as the seal's
            // radius. A seal of 60 at y = 900 gives a block 264 wide, from 960 down to Floor.
            var block = new SKRect(x - seal * 2.2f, y + seal, x + seal * 2.2f, Floor);
            sheet.Glow(new(x, y), seal * 2.4f, Lamplight.Fade(0.6f));
            sheet.Shadow(Shapes.Box(block), 16);
            sheet.Plaque(block, Crimson.Darker(0.35f), Material.Gold);
            sheet.Solid(Shapes.Box(block.Inset(-10, 0) with { Top = block.Top - 8, Bottom = block.Top + 12 }, 4), Material.Gold, 5, 1.5f);
        }
        // The upper step begins 10 pixels above Floor to cover the feet of the blocks, and the
        // lower one is 40 wider at each end.
        sheet.Solid(Shapes.Box(new(140, Floor - 10, 970, Floor + 34)), Material.Stone, 6, 2);
        sheet.Solid(Shapes.Box(new(100, Floor + 34, 1010, Floor + 78)), Material.Stone, 6, 2);
        foreach (var x in new[] { 150, 930 })
            sheet.Raise(Props.Brazier, new(x, 1640), 230, stage.Mood);
    }

    /// <summary>The light sheet on which the ranking writes places four to ten.</summary>
    static void Roll(Sheet sheet)
    {
        var rules = ZorvGioco.FasceAlleanze;
        sheet.Scroll(new(205, rules[0] - 80, 862, rules[^1] + 70), hanging: true, Paper.Lighter(0.2f));
        // The first and last rules bound the list and get no line. Eight rules would make seven
        // rows with six lines between them.
        foreach (var y in rules[1..^1])
            sheet.Fill(Shapes.Leaf(new(261, y), new(806, y), 4), Sepia.Fade(0.4f));
    }
}
