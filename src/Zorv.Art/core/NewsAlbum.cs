/*
 * Publishes the news three times over from the one Notices table: as JSON for the client, as small
 * sheets pinned to a painted board, and as a large open sheet for each notice. PaintBoard draws
 * the board and calls Pin for every notice, and OpenSheet makes the large ones; both let Print
 * paint the scene. Positions, tilt and names must agree between the JSON and the pictures, which
 * is why they are written down once.
 */
using static Zorv.Art.Lands;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The news of this version, and the board on which its sheets are painted where the client writes their titles.</summary>
sealed class NewsAlbum() : Album(Package.BuiltIn)
{
    const string Board = "bacheca_novita";
    /// <summary>
    /// The notices' points and the timber in PaintBoard are given in pixels of this size, so a
    /// change here means moving them as well.
    /// </summary>
    const int BoardSize = 1024;

    /// <summary>
    /// Two rows of three, each placed by the point of its title. The texts carry their own line
    /// breaks, and the name serves as both the picture's file name and the JSON's foglio.
    /// </summary>
    static readonly Notice[] Notices =
    [
        new(268, 420, 3, "Nuovi regni", "NUOVO", "regni", Kingdoms.Green,
            "Le porte dei regni sono aperte.\nScegli il tuo, giura fedeltà agli\nUmani o ai Negromanti e\nfatti un nome."),
        new(512, 408, -2, "L'arena", "NUOVO", "arena", Arena,
            "Sfida gli altri eroi, da solo\no con i tuoi mercenari.\nOgni vittoria porta onore e\nun posto in classifica."),
        new(756, 424, 2, "Le segrete", "NUOVO", "segrete", Dungeon,
            "Scendi stanza dopo stanza\nfino al signore della segreta.\nIl bottino migliore è\nsempre in fondo."),
        new(272, 722, -3, "La forgia", "NUOVO", "forgia", Forge,
            "Fondi ciò che non ti serve\ne forgia con i materiali\nl'arma che nessun\nmercante vende."),
        new(514, 714, 2, "Le alleanze", "NUOVO", "alleanze", Kingdoms.Frost,
            "Fonda un'alleanza, costruisci\nla sua cittadella e affronta\ni boss insieme ai\ntuoi compagni."),
        new(754, 726, -2, "La guerra", "NUOVO", "guerra", Kingdoms.Ashes,
            "Umani e Negromanti si\ncontendono le fortezze.\nOgni tuo colpo conta\nper la tua fazione."),
    ];

    /// <summary>
    /// The property names of the anonymous objects become the JSON's keys, so renaming one changes
    /// what the client receives.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        Blob.Json("V5/Novita/novita", new
        {
            versione = "1.0",
            data = "",
            fondo = Board,
            fogli = Notices.Select(notice => new
            {
                x = notice.X,
                y = notice.Y,
                ang = notice.Tilt,
                titolo = notice.Title,
                tag = notice.Tag,
                foglio = notice.Name,
                testo = notice.Text,
            }),
        }),
        new Picture($"V5/Fondi/{Board}", BoardSize, BoardSize, PaintBoard) { Format = Format.Jpeg },
        .. Notices.Select(notice => OpenSheet($"V5/Novita/{notice.Name}", notice.Scene)),
    ];

    static void Arena(Sheet sheet) => sheet.Place(Mood.Crimson,
        Sun(0.5f, 0.25f, 0.13f), Clouds(0.2f), Mountains(0.45f), Stands(0.68f, 0.24f), Field(0.68f, Palette.Gilt),
        Put(Buildings.Gatehouse, 0.5f, 0.69f, 0.26f), Pair(Props.Brazier, 0.16f, 0.9f, 0.26f));

    /// <summary>
    /// Three caves, each lower and wider than the one before, give the depth: the crypt stands
    /// behind the second and the crystals behind the third.
    /// </summary>
    static void Dungeon(Sheet sheet) => sheet.Place(Mood.Spectral,
        Cave(0.48f, 0.5f, 0.42f), Stand(Ruins.Crypt, 0.5f, 0.25f), Cave(0.5f, 0.72f, 0.62f), Pair(Ruins.Crystals, 0.24f, 0.82f, 0.12f),
        Cave(0.5f, 0.98f, 0.86f), Sparks());

    static void Forge(Sheet sheet) => sheet.Place(Mood.Hearth,
        Hall(0.68f, Walling.Stone), Stand(Props.Furnace, 0.5f, 0.5f), Put(Icon("anvil", Palette.Charcoal), 0.5f, 0.92f, 0.18f), Sparks(),
        Gloom(y: 0.55f));

    static void PaintBoard(Sheet sheet)
    {
        sheet.Place(Mood.Moonlit, Stars(), Woods(0.5f, trees: 0.12f), Field(0.86f), Veil(0.45f));
        sheet.Planks(new SKRect(96, 150, 140, 1024), wood: Material.DarkWood, upright: true);
        sheet.Planks(new SKRect(884, 150, 928, 1024), wood: Material.DarkWood, upright: true);
        sheet.Planks(new SKRect(120, 170, 904, 830), boards: 7);
        sheet.Moulding(new SKRect(108, 160, 916, 842), Material.DarkWood, 18);
        // Pinned after the boards but before the roof and the lanterns, which may therefore
        // overlap the sheets.
        foreach (var notice in Notices)
            Pin(sheet, notice);

        // Roof and lanterns are drawn outside Place, so they need a stage of their own. The
        // lanterns at 56 and 968 mirror each other about the middle, 512.
        var stage = new Stage(sheet, Mood.Hearth, 1) { Distance = 0, Daylight = 1 };
        stage.Draw(roof => roof.Roof(0, 26, 116, 84), sheet.At(0.5f, 0.165f), 430);
        stage.Lantern(new(56, 250), 32);
        stage.Lantern(new(968, 250), 32);
        sheet.Fill(Ink.Down(sheet.Part(0, 0, 1, 0.09f), Palette.Sumi, Palette.Sumi.Fade(0)));
        sheet.Vignette(0.7f);
    }

    static void Pin(Sheet sheet, Notice notice)
    {
        // The client writes the title 9 pixels above the notice's point, and stamps the sheet just under it.
        var title = new SKPoint(notice.X, notice.Y - 9);
        // A sheet of 188 by 244 pixels around the title. For the notice at 268, 420 the title is
        // at 268, 411 and the paper runs from 174, 229 to 362, 473.
        var paper = new SKRect(title.X - 94, title.Y - 182, title.X + 94, title.Y + 62);
        // Turning about the title keeps that point in place whatever the tilt. The JSON passes the
        // tilt on unchanged, while the sheet needs the opposite sign.
        using var scope = sheet.Turn(-notice.Tilt, title);
        sheet.Shadow(Shapes.Box(paper), 6);
        sheet.PaperSheet(paper);
        // The print ends 20 pixels above the title, which leaves the lower part of the paper free
        // for the client's lettering.
        Print(sheet, new SKRect(paper.Left + 18, paper.Top + 24, paper.Right - 18, title.Y - 20), notice.Scene);
        sheet.Stud(paper.At(0.5f, 0).Moved(0, 12), 7);
    }

    // The right half stays blank for the text.
    static Picture OpenSheet(string path, Action<Sheet> scene) => new(path, 1020, 762, sheet =>
    {
        sheet.PaperSheet(sheet.Bounds, tear: 4);
        Print(sheet, sheet.Part(0.05f, 0.075f, 0.46f, 0.925f), scene);
    })
    { Format = Format.Webp };

    static void Print(Sheet sheet, SKRect area, Action<Sheet> scene)
    {
        const float PaintedHeight = 800;
        // The scene is always painted 800 units high and scaled down, so its details keep their
        // proportions at both sizes. On the board the area is 152 by 138, which gives a sheet of
        // about 881 by 800 at a scale of 0.1725.
        using var print = new Sheet(PaintedHeight * area.Width / area.Height, PaintedHeight, area.Height / PaintedHeight, "print");
        scene(print);
        sheet.Lay(print.Bitmap, area, Palette.Black);
        sheet.Stroke(Shapes.Box(area), Palette.Sepia, 2);
    }

    sealed record Notice(int X, int Y, int Tilt, string Title, string Tag, string Name, Action<Sheet> Scene, string Text);
}
