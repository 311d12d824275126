/*
 * Lists the pictures of the shop, auction, market and premium pages, one method to each group,
 * with the market's small icons in a group of their own. Recipes joins the groups. Simple plates
 * and icons go straight to Sprites, while the private helpers paint what several entries share,
 * such as sunken fields, trays, tables and display stands. Painters work from back to front on a
 * sheet of the stated size, so the order of their calls decides what covers what.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The plates, cells and icons of the trading pages. Most are as high as they are shown, since that sets their borders.</summary>
sealed class TradeKitAlbum() : Album(Package.Shops)
{
    /// <summary>
    /// Shared by the auction's info casket and the premium row, so a change here recolours both.
    /// </summary>
    static readonly SKColor Felt = Rgb(0x24100E);

    /// <summary>
    /// The spreads read each group to its end, the lazy MarketIcons query included, so the result
    /// is a finished list.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() => [.. Shop(), .. Auction(), .. Market(), .. MarketIcons(), .. Premium()];

    /// <summary>
    /// The b4_ trays and table have the same sizes as the plain ones and differ only in their rims.
    /// Tray adds the Bottega folder itself, while the other entries spell out their whole path.
    /// </summary>
    static IEnumerable<Recipe> Shop() =>
    [
        Sprites.Slice("V5/pk/bt4_casella", 96, 96, 15, Cell),
        new Picture("V5/pk/bt4_tab_on", 260, 72, sheet => Tab(sheet, chosen: true)),
        new Picture("V5/pk/bt4_tab_off", 260, 72, sheet => Tab(sheet, chosen: false)),
        Tray("b4_fondo_merce", 456, 786, Material.RedLacquer),
        Tray("b4_fondo_zaino", 600, 544, Material.Leather),
        new Picture("V5/Bottega/b4_tavola", 580, 658, sheet => Table(sheet, Material.BlackLacquer)) { Format = Format.Webp },
        Sprites.Brush("V5/Bottega/scheda_on", 260, 72, Crimson),
        Sprites.Brush("V5/Bottega/scheda_off", 260, 72, Charcoal),
        Tray("fondo_merce", 456, 786, Material.Wood),
        Tray("fondo_zaino", 600, 544, Material.Wood),
        new Picture("V5/Bottega/equip_tavola", 580, 658, sheet => Table(sheet, Material.Wood)) { Format = Format.Webp },
        new Picture("Provvisorie/Oggetti/corone", 224, 224, IconAlbum.Coins),
    ];

    static IEnumerable<Recipe> Auction() =>
    [
        Places.Picture("V5/A/a_sfondo", Places.PageWidth, Places.PageHeight, Mood.Hearth,
            Rooms.Hall(.5f, Walling.Paper), Rooms.Pillars(.02f, .9f), Rooms.Gloom(), Staging.Veil(.45f)),
        Sprites.Plaque("V5/A/a_titolo", 1020, 92, Crimson.Darker(.35f)),
        new Picture("V5/A/a_indietro", 96, 96, sheet =>
        {
            // A radius of 46 on a sheet of 96 leaves 2 units free at each side.
            sheet.Medallion(sheet.Centre, 46);
            // Chevron points right, so the arrow back is its mirror image.
            sheet.Solid(Chevron(sheet).Mirrored(), Material.Ivory);
        }),
        Sprites.Slice("V5/A/a_info", 1014, 286, 40, sheet => Casket(sheet, Felt)),
        Sprites.Slice("V5/A/a_pannello", 1014, 660, 40, sheet => Casket(sheet, Lacquer)),
        Sprites.Panel("V5/A/a_riga", 1014, 286),
        Sprites.Brush("V5/A/a_intestazione", 926, 72, Crimson),
        new Picture("V5/A/a_cornice", 256, 256, sheet => sheet.Solid(Shapes.Ring(sheet.Centre, 122, 16), Material.Gold)),
        new Picture("V5/A/a_freccia", 78, 78, sheet =>
        {
            sheet.Plaque(sheet.Bounds, Charcoal, Material.Bronze);
            sheet.Solid(Chevron(sheet), Material.Gold);
        }),
        Sunken("V5/A/a_campo", 560, 78),
        Sunken("V5/A/a_valore", 388, 78),
        Sunken("V5/A/a_prezzo", 524, 66),
        Sunken("V5/A/a_casella", 208, 208),
        Sprites.Plaque("V5/A/a_bottone", 362, 94, Vermilion.Darker(.15f)),
        Sprites.Plaque("V5/A/a_rosso", 170, 66, Vermilion.Darker(.15f)),
        Sprites.Plaque("V5/A/a_scuro", 180, 56, Charcoal, Material.Bronze),
    ];

    static IEnumerable<Recipe> Market() =>
    [
        Sprites.Plaque("V5/pk/me_tab", 246, 82, Lacquer, Material.Iron),
        Sprites.Plaque("V5/pk/me_tab_on", 246, 82, Crimson),
        Sprites.Panel("V5/pk/merc_filtro", 206, 74),
        Sprites.Plaque("V5/pk/merc_filtro_on", 206, 74, Crimson),
        Sunken("V5/pk/merc_cerca", 760, 72),
        new Picture("V5/pk/merc_filtri", 206, 56, sheet =>
        {
            sheet.BrushBand(sheet.Bounds, Crimson.Darker(.25f));
            sheet.Fill(Shapes.Svg("M20 16H52L40 30V42L32 38V30Z"), PaleGilt);
        }),
        new Picture("V5/pk/merc_vuoto", 760, 988, sheet =>
        {
            sheet.Panel(sheet.Bounds);
            // Ring and scales share a centre and must move together. The box of the scales reaches
            // 180 each way, so its corners lie about 255 from the centre, within the ring's radius
            // of 270.
            sheet.BrushRing(sheet.At(.5f, .38f), 270, 34, Crimson.Fade(.7f));
            sheet.Glyph("scales", sheet.At(.5f, .38f).Around(180), Material.Bronze);
            sheet.Rule(sheet.Part(.2f, .83f, .8f, .85f));
        })
        { Format = Format.Webp, Scale = .75f },
        Sprites.Icon("V5/Icone/lente", "magnifying-glass", Material.Ivory),
        new Picture("V5/Icone/freccia_giu", 96, 96, sheet => sheet.Solid(Shapes.Svg("M14 28H82L48 72Z"), Material.Gold)),
    ];

    // They are shown very small, where only a flat shape still reads.
    static IEnumerable<Recipe> MarketIcons() => new (string Name, string Icon)[]
    {
        ("compra", "swap-bag"), ("vendi", "two-coins"), ("mie", "tied-scroll"), ("tutti", "stack"), ("armi", "crossed-swords"),
        ("scudi", "round-shield"), ("armature", "breastplate"), ("elmi", "samurai-helmet"), ("guanti", "gauntlet"), ("stivali", "boots"),
        ("anelli", "ring"), ("amuleti", "gem-necklace"), ("altro", "bowl-of-rice"), ("pozioni", "round-potion"),
    }.Select(entry => new Picture("V5/pk/ic_merc_" + entry.Name, 64, 64, sheet =>
        sheet.Fill(IconSet.Shape(entry.Icon, sheet.Bounds), Ink.Down(sheet.Bounds, PaleGilt, Gilt))));

    static IEnumerable<Recipe> Premium() =>
    [
        Sprites.Brush("V5/pk/prem_titolo", 530, 56, Crimson),
        Sprites.Panel("V5/pk/prem_riga", 490, 116, Felt),
        Sprites.Plaque("V5/pk/prem_attiva", 600, 110, Vermilion.Darker(.15f)),
        new Picture("V5/Icone/pr_clessidra", 256, 256, sheet =>
        {
            // Painted before the glass, so that the light lies behind it; its radius is half the
            // sheet and just reaches the edges.
            sheet.Glow(sheet.Centre, 128, Lamplight.Fade(.5f));
            sheet.Glyph("sands-of-time", sheet.Bounds.Inset(14), Material.Gold);
        }),
        Showcase("pr_teca_clessidra", Lamplight, sheet => sheet.Glyph("sands-of-time", new SKRect(200, 40, 440, 330), Material.Gold)),
        Showcase("pr_teca_cristalli", Rgb(0x8FC8FF), sheet =>
        {
            sheet.Inlay(new SKRect(150, 170, 300, 330), IconAlbum.Crystal);
            sheet.Inlay(new SKRect(340, 170, 490, 330), IconAlbum.Crystal);
            // The tall middle crystal comes last because it overlaps the other two, from x 215 to
            // 300 and from 340 to 425.
            sheet.Inlay(new SKRect(215, 40, 425, 320), IconAlbum.Crystal);
        }),
    ];

    /// <summary>
    /// What the premium tab sells, set out on a cushion on a low lacquer stand and lit from behind, for the room that its
    /// one card leaves on the page. It fades into the page at its edges.
    /// </summary>
    static Picture Showcase(string name, SKColor light, Action<Sheet> piece) => new("V5/Icone/" + name, 640, 560, sheet =>
    {
        // The coordinates here and in the pieces passed in are absolute and fit the 640 by 560
        // sheet; a change of size means moving them all.
        sheet.Glow(new(320, 220), 230, light.Fade(0.3f));
        sheet.Smudge(new SKRect(90, 470, 550, 530), Black.Fade(0.8f));
        var top = new SKRect(110, 380, 530, 410);
        // Legs and rail come before the top, whose lower edge at 410 covers their upper ends at
        // 400 and 404. The legs stand 40 in from each end of the top.
        foreach (var x in (ReadOnlySpan<float>)[150, 490])
            sheet.Solid(Shapes.Box(new SKRect(x - 14, 400, x + 14, 500), 4), Material.BlackLacquer, 4, 1.5f);
        sheet.Solid(Shapes.Box(new SKRect(130, 404, 510, 430), 4), Material.BlackLacquer, 4, 1.5f);
        sheet.Solid(Shapes.Box(top, 6), Material.BlackLacquer, 6, 2);
        sheet.Gild(Shapes.Box(top.Inset(8, 6), 3), 2);
        // Reaches down to 392, past the upper edge of the top at 380, so the cushion rests on the
        // stand. Pieces should end between 300 and 392 to sit on it; the present ones end at 320
        // to 330.
        sheet.Solid(Shapes.Oval(new SKRect(170, 300, 470, 392)), Material.Cloth(Crimson), 10, 2);
        sheet.Stroke(Shapes.Oval(new SKRect(196, 314, 444, 378)), OldGilt.Fade(0.45f), 2.5f);
        piece(sheet);
        // Comes after the piece, so stand and piece darken together, and before the specks, which
        // keep their full brightness.
        sheet.Fill(sheet.Bounds, new Ink(Black.Fade(0.3f)).AsGlaze);
        sheet.Speckle(new SKRect(120, 20, 520, 360), light.Fade(0.6f), 18, 2.5f);
    })
    { Format = Format.Webp };

    /// <summary>
    /// The border of 20 is the same for each size. The lowest field, 66 high, keeps 26 between its
    /// two borders.
    /// </summary>
    static Picture Sunken(string path, int width, int height) =>
        Sprites.Slice(path, width, height, 20, sheet => sheet.Socket(sheet.Bounds));

    /// <summary>
    /// The margin is 0.28 of the width on all four sides, so a sheet of 78 leaves about 34 for the
    /// arrow. It suits sheets that are nearly square: one lower than 0.56 of its width would have
    /// no room left.
    /// </summary>
    static SKPath Chevron(Sheet sheet) => Shapes.Svg("M0 0H9L20 14 9 28H0L11 14Z").Fitted(sheet.Bounds.Inset(sheet.Width * .28f));

    /// <summary>
    /// The corner fittings are added last because they lie on top of the panel's edge.
    /// </summary>
    static void Casket(Sheet sheet, SKColor colour)
    {
        sheet.Panel(sheet.Bounds, colour);
        sheet.Fittings(sheet.Bounds.Inset(2), Material.Gold, 32);
    }

    /// <summary>
    /// Both inks are partly transparent, so the page shows through the cell. The shadow goes over
    /// the fill and the gilt line over the shadow, which keeps the rim bright; the inset of 2
    /// leaves room for that line.
    /// </summary>
    static void Cell(Sheet sheet)
    {
        var hollow = Shapes.Box(sheet.Bounds.Inset(2), 6);
        sheet.Fill(hollow, Ink.Down(sheet.Bounds, Sumi.Fade(.8f), Charcoal.Fade(.75f)));
        sheet.InnerShadow(hollow, Black.Fade(.8f), 4, 1, 2);
        sheet.Stroke(hollow, OldGilt.Fade(.5f), 2);
    }

    static void Tab(Sheet sheet, bool chosen) =>
        sheet.Plaque(sheet.Bounds, chosen ? Crimson : Lacquer, chosen ? Material.Gold : Material.Iron);

    static Picture Tray(string name, int width, int height, Material rim) => new("V5/Bottega/" + name, width, height, sheet =>
    {
        // Whole-number division: a tray 786 high passes 7 and one 544 high passes 5. A height
        // under 100 would pass 0.
        sheet.Planks(sheet.Bounds.Inset(8), height / 100, Material.DarkWood);
        // The rim starts 2 from the edge and is 18 wide, so it covers the ends of the planks,
        // which start at 8. It must be drawn after them.
        sheet.Moulding(sheet.Bounds.Inset(2), rim, 18);
    })
    { Format = Format.Webp };

    /// <summary>
    /// The ring and the characters are painted on the cloth before the inner shadow, so they are
    /// shaded with it. The moulding comes last: it hides the edge of the cloth at 10 and stays
    /// clear of the shadow.
    /// </summary>
    static void Table(Sheet sheet, Material rim)
    {
        var cloth = sheet.Bounds.Inset(10);
        sheet.Draped(Shapes.Box(cloth), Crimson.Darker(.4f));
        sheet.BrushRing(sheet.Centre, 262, 30, Gilt.Fade(.3f));
        sheet.Kanji("武具", sheet.Part(.1f, .06f, .28f, .29f), PaleGilt.Fade(.75f));
        sheet.InnerShadow(Shapes.Box(cloth), Black.Fade(.8f), 22);
        sheet.Moulding(sheet.Bounds.Inset(2), rim, 16);
    }
}
