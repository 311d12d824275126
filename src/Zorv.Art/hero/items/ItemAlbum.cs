namespace Zorv.Art.Items;

/// <summary>One model of the catalogue, drawn <paramref name="Width"/> units wide about x = 0 and from y = 0 down.</summary>
sealed record Thing(string Name, Action<Bench> Draw, float Width = 100, float Height = 100)
{
    /// <summary>In a square it lies along the diagonal, as weapons do.</summary>
    public bool Slants { get; init; }

    public SKRect Box => new(-Width / 2, 0, Width / 2, Height);

    public bool IsTall => Height > Width * 1.25f;
}

/// <summary>Every item as a square, the long ones upright too ("b_"), and the silhouettes of the empty slots.</summary>
sealed class ItemAlbum() : Album(Package.Hero)
{
    const string Folder = "Provvisorie/Oggetti/";
    const int Side = 224;

    static readonly Thing[] Things =
        [.. Weapons.All, .. Shields.All, .. Armours.All, .. Helmets.All, .. Limbs.All, .. Jewels.All, .. Provisions.All];

    static readonly (string Name, string Model)[] Silhouettes =
    [
        ("arma_0", "katana"), ("scudo_0", "scudo_borchiato"), ("armatura_0", "lamelle"), ("elmo_0", "kabuto"), ("guanti_0", "manopole"),
        ("scarpe_0", "stivali_cuoio"), ("anello_1100", "anello_rubino"), ("amuleto_0", "pendente_luna"),
    ];

    public override IEnumerable<string> Absences => [Folder + "q_*", Folder + "b_*", Folder];

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Things.Select(thing => Squared(thing.Name, thing)),
        .. Things.Where(thing => thing.IsTall).Select(Upright),
        .. Silhouettes.Select(slot => Silhouette(slot.Name, Named(slot.Model))),

        // The home shows these two before the hero's damage and armour.
        Squared("acq_arma_20", Named("wakizashi")),
        Squared("acq_armatura_20", Named("lamelle")),
    ];

    /// <summary>Paints an item into a square of another picture, as goods on a counter.</summary>
    public static void Display(Sheet sheet, string name, SKRect area)
    {
        var square = new SKRect(0, 0, Side, Side);
        using var scope = sheet.Frame(square, area);
        sheet.Inlay(square, own => Square(own, Named(name)));
    }

    static Thing Named(string name) => Things.First(thing => thing.Name == name);

    static Picture Squared(string name, Thing thing) => new(Folder + name, Side, Side, sheet => Square(sheet, thing));

    static Picture Upright(Thing thing)
    {
        var width = thing.Slants ? (int)(thing.Width * 1.2f) : Side;
        return new(Folder + "b_" + thing.Name, width, (int)(width * thing.Height / thing.Width), sheet =>
        {
            using var scope = sheet.Frame(thing.Box, sheet.Bounds.Inset(4));
            thing.Draw(new(sheet, thing.Slants ? 1.7f : 1));
        });
    }

    static Picture Silhouette(string name, Thing model) => new(Folder + "acq_" + name, Side, Side, sheet =>
    {
        Square(sheet, model);
        sheet.Drain(1);
        sheet.Fill(new Ink(Palette.White.Fade(.55f)).AsGlaze);
    });

    static void Square(Sheet sheet, Thing thing)
    {
        using var turn = sheet.Turn(thing.Slants ? 45 : 0, sheet.Centre);
        using var scope = sheet.Frame(thing.Box, PlaceInSquare(sheet, thing));
        thing.Draw(new(sheet, thing.Slants ? thing.Height / 130 : 1));
    }

    // A long thing is made stouter, or it would shrink to a line.
    static SKRect PlaceInSquare(Sheet sheet, Thing thing) => thing switch
    {
        { Slants: true, Width: > 100 } => sheet.Centre.Around(Side * .38f, Side * .53f).Moved(0, Side * .05f),
        { Slants: true } => sheet.Centre.Around(Side * .26f, Side * .6f),
        { IsTall: true } => sheet.Bounds.Inset(Side * .06f, 4),
        _ => sheet.Bounds.Inset(5),
    };
}

/// <summary>The cloths, hides and lights that the items share.</summary>
static class Stuffs
{
    public static readonly Material RedSilk = Material.Cloth(Palette.Vermilion);
    public static readonly Material BlueSilk = Material.Cloth(Palette.Rgb(0x35569A));
    public static readonly Material VioletSilk = Material.Cloth(Palette.Violet);
    public static readonly Material BlackSilk = Material.Cloth(Palette.Rgb(0x34303C));
    public static readonly Material Linen = Material.Cloth(Palette.Rgb(0xD8CCB0));
    public static readonly Material Straw = Material.Hide(Palette.Rgb(0xC9A254));
    public static readonly Material Oak = Material.Hide(Palette.Rgb(0xB07C42));
    public static readonly Material Nightsteel = Material.Metal(Palette.Rgb(0x463C62));
    public static readonly SKColor Soul = Palette.Spectre.Fade(.85f);
    public static readonly SKColor Stitch = Palette.Paper.Fade(.7f);
}
