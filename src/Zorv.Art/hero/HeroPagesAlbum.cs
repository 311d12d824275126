/*
 * Lists the recipes for these backgrounds and interface pieces, and holds the small painters that
 * several of them share. The pictures built here directly only store their painter: nothing is
 * drawn until Studio finds the cache lacking and calls Picture.Make. Studio draws on several
 * threads at once, so the painters below keep no state and work only on the sheet they are given.
 * The sizes, colours and other values in a recipe feed its fingerprint, so editing one leads to a
 * redraw.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The backgrounds of the frames, the costumes and the classic creation window, and those pages' own pieces.</summary>
sealed class HeroPagesAlbum() : Album(Package.Hero)
{
    /// <summary>
    /// A picture's path also seeds its Dice, so changing this prefix changes the throws as well as
    /// the names that the client loads.
    /// </summary>
    const string Kit = "V5/pk/cos_";

    public override IEnumerable<string> Absences => ["Mercenari/_0"];

    /// <summary>
    /// For a recipe whose values cannot be fully read, Fingerprints uses this method's own code
    /// instead, and then an edit to another entry can redraw that recipe too.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Page("V5/Fondi/costumi_byobu", Mood.Hearth,
            Hall(.53f, Walling.Boards), Put(Props.FoldingScreen, .5f, .555f, .275f), Pair(Props.HangingLantern, .12f, .3f, .05f),
            Light(.5f, .42f), Gloom(.5f, .42f, .6f)),
        Places.Page("V5/Fondi/fondo_costumi_palco", Mood.Hearth,
            Stars(), Moon(.5f, .3f), Mountains(.45f, .07f), Hall(.52f, Walling.Paper, Opening.Round), Pillars(.02f, .6f),
            Pair(Props.HangingLantern, .15f, .3f, .05f), Gloom()),
        Places.Page("V5/Fondi/fondo_cornici", Mood.Hearth, new Step(stage => GalleryWall(stage.Sheet)), Gloom(.5f, .45f, .55f)),
        Places.Picture("V5/Fondi/scena_zorv", 900, 1200, Mood.Crimson,
            Sun(.3f, .3f, .1f), Clouds(.26f), Volcano(.55f, .58f, .22f), Woods(.64f), Knoll(.16f, .66f),
            Stand(Buildings.Pagoda, .16f, .26f), Fog(.72f), Field(.8f), Bough(Foliage.Maple, .3f)),
        Places.Picture("V5/Fondi/scena_negro", 900, 1200, Mood.Spectral,
            Stars(), Moon(.74f, .32f, .09f), Crags(.6f), Knoll(.84f, .66f), Stand(Ruins.Citadel, .84f, .3f), Fog(.72f), Field(.8f),
            Row(.4f, 1, 7, .07f, Ruins.Grave), Sparks()),

        Sprites.Slice(Kit + "tag", 370, 70, 22, sheet => Label(sheet, Shapes.Chamfered(sheet.Bounds.Inset(3), 14))),
        new Picture(Kit + "nome", 960, 90, NamePlate) { Borders = new(70, 0) },
        new Picture(Kit + "rotolo", 1020, 260, sheet => sheet.Scroll(sheet.Bounds)) { Borders = new(70, 34) },
        Sprites.Slice(Kit + "tavola", 160, 170, 16, sheet => Plank(sheet, Material.DarkWood, Material.Iron)),
        Sprites.Slice(Kit + "tavola_on", 160, 170, 16, sheet => Plank(sheet, Material.Wood, Material.Gold)),
        new Picture(Kit + "freccia_sx", 120, 120, sheet => Arrow(sheet, -1)),
        new Picture(Kit + "freccia_dx", 120, 120, sheet => Arrow(sheet, 1)),
        new Picture(Kit + "punto", 32, 32, sheet => sheet.Stud(sheet.Centre, 13, Material.Bronze)),
        new Picture(Kit + "punto_on", 32, 32, sheet => sheet.Stud(sheet.Centre, 13, Material.Ruby)),
        new Picture(Kit + "sigillo_si", 80, 80, sheet => sheet.Seal(sheet.Centre, 35, "得")),
        Sprites.Badge(Kit + "sigillo_no", "padlock", Material.Steel),
        new Picture(Kit + "rombo", 64, 64, sheet => sheet.Plaque(Shapes.Diamond(sheet.Bounds.Inset(2)), Crimson, rimWidth: 3)),
        Sprites.Plaque(Kit + "bottone", 580, 118, Vermilion.Darker(.15f)),
        Sprites.Plaque(Kit + "bottone_su", 580, 118, Crimson.Darker(.2f)),
        Sprites.Plaque(Kit + "bottone_no", 580, 118, Charcoal.Lighter(.12f), Material.Iron),

        // The player card's panel and border, which the restyled look takes from its own kit.
        Sprites.Panel("V5/pan", 320, 320),
        Sprites.Slice("V5/bordo_luce", 96, 96, 30, sheet => sheet.Stroke(Shapes.Box(sheet.Bounds.Inset(7), 8), White, 5, blur: 2)),
        new Picture("V5/kk/stella", 48, 48, sheet => sheet.Fill(Shapes.Star(sheet.At(.5f, .54f), 20), White)),
        new Picture("V5/ombra_tonda", 128, 64, sheet => sheet.Smudge(sheet.Bounds, White)),
    ];

    static void GalleryWall(Sheet sheet)
    {
        sheet.Planks(sheet.Bounds, 9, Material.DarkWood, upright: true);
        // Comes after the boards, which cover the whole sheet and would hide it.
        sheet.Glow(sheet.At(.5f, .4f), sheet.Width * .9f, Lamplight.Fade(.14f));
    }

    /// <summary>
    /// The tag and the name plate share this look and differ in outline only. Both pass a shape set
    /// 3 in from the sheet's edge, which leaves the gilding some room.
    /// </summary>
    static void Label(Sheet sheet, SKPath shape)
    {
        sheet.Papered(shape);
        sheet.Gild(shape, 3, OldGilt);
    }

    /// <summary>
    /// Its recipe has Borders(70, 0), so 70 pixels at the left and right keep their size while the
    /// middle stretches. Whatever must not be distorted has to stay within those ends.
    /// </summary>
    static void NamePlate(Sheet sheet)
    {
        Label(sheet, Shapes.Pointed(sheet.Bounds.Inset(3), 36));
        // On the 960 wide plate the studs sit at 46 and 914. Even 10 units further in, at 56 and
        // 904, they are still inside the fixed ends.
        foreach (var x in (ReadOnlySpan<float>)[46, sheet.Width - 46])
            sheet.Stud(new(x, sheet.Centre.Y), 10, Material.RedLacquer);
    }

    /// <summary>
    /// The plain and the "_on" board differ only in their materials, so one can replace the other
    /// without anything shifting.
    /// </summary>
    static void Plank(Sheet sheet, Material wood, Material rim)
    {
        sheet.Planks(sheet.Bounds.Inset(4), 1, wood, upright: true);
        sheet.InnerShadow(Shapes.Box(sheet.Bounds.Inset(4)), Sumi.Fade(.8f), 10);
        // Cutting the inner box from the outer leaves a frame from 1 to 8 units in from the edge.
        // It is painted last because the wood stops at 4, and the frame covers that raw edge.
        sheet.Emboss(Shapes.Box(sheet.Bounds.Inset(1), 6).Minus(Shapes.Box(sheet.Bounds.Inset(8), 3)), rim, 3);
    }

    /// <summary>
    /// The direction is 1 for right and -1 for left, and multiplies only the horizontal offsets, so
    /// the two arrows mirror each other.
    /// </summary>
    static void Arrow(Sheet sheet, int direction)
    {
        var centre = sheet.Centre;
        sheet.Medallion(centre, 56, Crimson.Darker(.25f));
        // The centre is at 60, 60. For 1 the tip lies at x = 74 and both tails at 51; for -1 they
        // lie at 46 and 69. The tails stay at y = 38 and 82 either way.
        var chevron = Shapes.Line(centre.Moved(-9 * direction, -22), centre.Moved(14 * direction, 0), centre.Moved(-9 * direction, 22));
        // The chevron is a bare line with no area of its own, so it is widened into a shape before
        // it is made solid.
        sheet.Solid(chevron.Widened(11), Material.Gold);
    }
}
