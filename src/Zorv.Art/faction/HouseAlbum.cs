/*
 * Paints an outside and an inside view for each homestead, and one background page besides.
 * Positions come from the client's tables of plaques and torches, and the pictures take the
 * client's own sizes, so a position serves directly as a point on the sheet. Each view lays its
 * landscape or hall first, then the dragon, then its things through Raise, which sorts them by
 * depth. What must lie behind or in front of the rest is raised in a separate call.
 */
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>Both houses outside and in, with a building at each of the client's plaques and a flame at each of its torches.</summary>
sealed class HouseAlbum() : Album(Package.Faction)
{
    /// <summary>How far above its foot a brazier's flame burns, as a share of its height.</summary>
    const float FlameHeight = 0.72f;

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Homestead.All.Select(home => Picture("esterno", home, ZorvGioco.MisuraCasaEsterno, Outside) with { Scale = 1.3f }),
        .. Homestead.All.Select(home => Picture("interno", home, ZorvGioco.MisuraCasaInterno, Inside) with { Scale = 1.3f }),
        Places.Page("V5/Fondi/fondo_cantiere", Mood.Dusk,
            Stars(), Moon(0.74f, 0.36f), Clouds(0.36f), Mountains(0.55f), Woods(0.6f), Knoll(0.36f, 0.64f, 0.3f),
            Stand(Buildings.Castle, 0.36f, 0.2f), Fog(0.68f), Field(0.76f), Stand(Ruins.Palisade, 0.2f, 0.06f),
            Stand(Props.Crates, 0.66f, 0.05f), Stand(Trees.Pine, 0.92f, 0.24f)),
    ];

    /// <summary>
    /// The size is cut to whole pixels, and the painting itself waits until the picture is drawn.
    /// </summary>
    static Picture Picture(string view, Homestead home, System.Numerics.Vector2 size, Action<Sheet, Homestead> paint) =>
        new($"V5/Casa/{view}_{home.Faction}", (int)size.X, (int)size.Y, sheet => paint(sheet, home)) { Format = Format.Jpeg };

    static SKPoint Point(System.Numerics.Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// A torch's position is that of its flame, so the foot goes lower by 0.72 of the height: a
    /// brazier of 70 stands 50.4 below its torch.
    /// </summary>
    static IEnumerable<Thing> Braziers(IEnumerable<System.Numerics.Vector2> torches, Func<float, float> heightAt) =>
        torches.Select(torch => new Thing(Props.Brazier, Point(torch).Moved(0, heightAt(torch.Y) * FlameHeight), heightAt(torch.Y)));

    static void Raise(Sheet sheet, Mood mood, IEnumerable<Thing> things)
    {
        // A lower foot is nearer to the viewer and must be painted later. Equal feet keep the
        // order of the list.
        foreach (var thing in things.OrderBy(thing => thing.Foot.Y))
            sheet.Raise(thing.Motif, thing.Foot, thing.Height, mood, thing.Distance);
    }

    static void Outside(Sheet sheet, Homestead home)
    {
        // Plaques mark a point on the building, while a motif is placed by its foot, hence the
        // shifts down. The residence stands 290 below its plaque and is 370 high, which puts the
        // plaque 80 below its top.
        SKPoint Plaque(string building) => Point(ZorvGioco.TARGHE_ESTERNO_ZORV[building]);

        sheet.Place(home.Mood,
            Stars(0.2f), Moon(0.9f, 0.17f, 0.05f), Clouds(0.16f, 0.04f), Mountains(0.28f, 0.14f), Woods(0.31f, 0.04f), Hills(0.36f, 0.015f),
            Hills(1.05f), Hills(1.1f));
        Grounds(sheet, home.Mood);
        // Raised alone before the dragon, which then lies over the cave and under the buildings.
        Raise(sheet, home.Mood, [new(Ruins.CaveMouth, Plaque("covo").Moved(-20, 10), 150)]);
        new DragonPainter(sheet, home.IsUndead, stage: 5).WithEyeAt(Point(ZorvGioco.OCCHIO_ESTERNO), 0.36f);

        // The walls stand 14 above this foot, so the sort puts them behind the gatehouse.
        var gate = Plaque("mura").Moved(0, 70);
        Raise(sheet, home.Mood,
        [
            new(Buildings.Tower, Plaque("torri").Moved(0, 140), 215),
            new(Buildings.Tower, Plaque("torri").Moved(68, 120), 150, 0.4f),
            new(home.Strongbox, Plaque("cassaforte").Moved(0, 62), 108),
            new(Buildings.Temple, Plaque("caserma").Moved(0, 84), 130),
            new(Props.WeaponRack, Plaque("caserma").Moved(70, 120), 48),
            new(Props.Flag(home.Dye, "兵"), Plaque("caserma").Moved(-110, 110), 130),
            new(home.Residence, Plaque("dimora").Moved(0, 290), 370),
            new(Buildings.Bridge, new(720, 632), 70),
            new(home.Ornament, new(560, 560), 44),
            new(home.Ornament, new(900, 650), 50),
            .. Enumerable.Range(0, 3).Select(i => new Thing(Buildings.Wall, new(20 + 540 * i, gate.Y - 14), 92, 0.25f)),
            new(Buildings.Gatehouse, gate, 170),
            .. Grove(sheet.Dice, home),
        ]);
        // A second pass, so that no building or tree covers a flame, whatever its foot. The height
        // grows down the sheet: 52 for a torch at y = 660.
        Raise(sheet, home.Mood, Braziers(ZorvGioco.TORCE_ESTERNO, y => 22 + y / 22));
        sheet.Speckle(sheet.Part(0, 0.25f, 1, 1), home.Mood.Lamp.Fade(0.6f), 90, 2);
        sheet.Vignette(0.3f);
    }

    /// <summary>The lawn, the pond, and the path that climbs from the gate to the residence.</summary>
    static void Grounds(Sheet sheet, Mood mood)
    {
        var (lawn, paving) = (sheet.Part(0, 0.33f, 1, 1), mood.Middle.Mix(mood.Lamp, 0.26f));
        // The lawn starts transparent, so its upper edge melts into the hills.
        sheet.Fill(lawn, Ink.Down(lawn, mood.Land(0.6f).Fade(0), mood.Land(0.5f), mood.Land(0.4f), mood.Land(0.3f), mood.Land(0.15f)));
        sheet.Streak(Shapes.Box(sheet.Part(0, 0.4f, 1, 1)), mood.Near.Fade(0.3f), 120, 18);

        // Pond and path have fixed coordinates and do not follow the plaques. The bridge at (720,
        // 632) counts on the pond lying here.
        var pond = Shapes.Oval(new(540, 560, 910, 690)).Roughened(10, 90);
        sheet.Stroke(pond, Carpentry.Masonry.Darker(0.55f), 10);
        sheet.Fill(pond, Ink.Down(pond.Bounds, mood.Horizon.Mix(mood.Sky, 0.5f), mood.Sky, mood.Zenith));
        sheet.Streak(pond, mood.Orb.Fade(0.25f), 70, 4);

        var path = Shapes.Svg("M250 1060Q290 900 330 820T370 600Q420 450 560 490T700 484M420 510Q400 420 350 380M372 590Q300 520 175 505");
        sheet.Stroke(path, paving.Darker(0.5f), 54);
        sheet.Stroke(path, paving, 46);
        // Cobbles are strewn over the whole lawn and only those on the path show. The clip is 2
        // narrower than the paving, which keeps a plain rim, and it lasts to the end of the
        // method, so nothing else can be painted after it.
        using var scope = sheet.Clip(path.Widened(44));
        for (var cobble = 0; cobble < 2600; cobble++)
            sheet.Fill(Shapes.Box(sheet.Dice.Within(lawn).Around(8, 3.5f), 3), (cobble % 2 == 0 ? mood.Lamp : mood.Near).Fade(0.2f));
    }

    /// <summary>
    /// Trees take the garden's motifs in turn, so the order of the points decides which grows
    /// where. A foot at y = 450 gives a height of 120, give or take a tenth.
    /// </summary>
    static IEnumerable<Thing> Grove(Dice dice, Homestead home) => ((SKPoint[])
    [
        new(40, 380), new(560, 400), new(900, 420), new(985, 480), new(930, 540), new(60, 640), new(170, 670), new(490, 660), new(995, 700),
        new(60, 950), new(520, 960), new(690, 1010), new(830, 930), new(970, 1020), new(120, 1050),
    ]).Select((foot, i) => new Thing(home.Garden[i % home.Garden.Length], foot, (70 + foot.Y / 9) * dice.Range(0.9f, 1.1f), 0.2f));

    static void Inside(Sheet sheet, Homestead home)
    {
        SKPoint Plaque(string building) => Point(ZorvGioco.TARGHE_INTERNO_ZORV[building]);

        // Only the undead keep their outdoor mood; the others change dusk for the hearth.
        var mood = home.IsUndead ? Mood.Spectral : Mood.Hearth;
        var (tower, guard) = (Plaque("torri"), Plaque("caserma"));
        // These layers take shares of the sheet, so the plaques' pixels are divided by its width.
        // The tower precedes the hall, which is laid over it.
        sheet.Place(mood,
            Stars(), Moon(0.54f, 0.27f, 0.04f), Mountains(0.56f, 0.1f), Put(Buildings.Tower, tower.X / sheet.Width, 0.62f, 0.36f),
            Rooms.Hall(0.64f, Walling.Stone, Opening.Arch), Rooms.Pillars(0.16f, 0.7f, home.Dye.Darker(0.3f), 0.05f),
            Person(home.Guard, (guard.X + 70) / sheet.Width, 0.8f, 0.27f));
        new DragonPainter(sheet, home.IsUndead, stage: 4).WithEyeAt(Point(ZorvGioco.OCCHIO_ZORV), 0.62f, mirrored: true);
        sheet.Glyph("open-treasure-chest", Plaque("cassaforte").Moved(0, 60).Around(85), Material.Wood, Accent.Above(0.5f, Material.Gold));
        // Torches below y = 500 stand on the floor as braziers, and the rest, 500 included, hang
        // as sconces. The two filters are complements, so they must change together or a torch
        // gets two flames or none.
        Raise(sheet, mood,
        [
            new(Props.WeaponRack, guard.Moved(-10, 50), 150),
            new(Props.FoldingScreen, Plaque("dimora").Moved(0, 50), 110),
            new(Props.Counter, Plaque("dimora").Moved(0, 110), 64),
            .. Braziers(ZorvGioco.TORCE_ZORV.Where(torch => torch.Y > 500), _ => 70),
        ]);
        foreach (var sconce in ZorvGioco.TORCE_ZORV.Where(torch => torch.Y <= 500))
            new Stage(sheet, mood, 1) { Distance = 0.1f }.Draw(Sconce, Point(sconce).Moved(0, 44), 60);
        sheet.Vignette(0.4f);
    }

    static void Sconce(Stage stage)
    {
        stage.Block("M-4 0-6-48H-16L-12-58H12L16-48H6L4 0Z", Charcoal);
        stage.Flame(new(0, -58), 44);
    }

    /// <summary>
    /// The foot is in pixels and also decides the painting order in Raise.
    /// </summary>
    sealed record Thing(Motif Motif, SKPoint Foot, float Height, float Distance = 0.1f);
}
