/*
 * Describes the alliance's buildings as lists of parts and paints one of them at a given stage of
 * building. All holds the table; Paint lays a shadow, sets up a stage scaled to the wanted width,
 * and lets Raise draw the parts whose range From to To includes the stage. Growing and Both
 * shorten the table by making a hall for each stage and a mirrored pair of places. TerritoryAlbum
 * reads All, Stages and Finished to decide which pictures to make.
 */
using Zorv.Client;
using static Zorv.Art.Carpentry;
using static Zorv.Art.Halls;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>
/// One of the alliance's buildings with all that stands about it, 200 units wide, and the emblem by which a player knows it.
/// Its parts are listed from the back to the front.
/// </summary>
sealed record Compound(string Kind, string Icon, Material Emblem, params Compound.Part[] Parts)
{
    /// <summary>
    /// The one kind that is numbered differently: Stages and Finished compare against this name, so
    /// the table entry has to use the same constant.
    /// </summary>
    const string Forum = "foro";

    /// <summary>
    /// Static fields are set in the order they are written. This colour and RedFlag must stay above
    /// All, whose table reads them while it is being built.
    /// </summary>
    static readonly SKColor Verdigris = Rgb(0x3F8A6E);
    static readonly Motif RedFlag = Props.Flag(Vermilion);

    /// <summary>
    /// Where one part replaces another, their ranges have to meet without a gap or an overlap. The
    /// forum's hall with n floors stands from stage 4n - 3 to 4n: one floor for 1 to 4, two for 5
    /// to 8, and four for 13 to 16, so a stage 17 would have no hall. Growing covers stages 1 to 3
    /// in the same way. A part without To stays once it has appeared.
    /// </summary>
    public static IReadOnlyList<Compound> All { get; } =
    [
        new(Forum, "pagoda", Material.Gold,
        [
            new(Buildings.Pagoda, -62, -26, 92, From: 10), new(Trees.Pine, 62, -24, 56, From: 3), new(Trees.Cherry, -82, -8, 46, From: 6),
            .. Enumerable.Range(1, 4).Select(floors =>
                new Part(Tiered(floors, 34 + 3 * floors, Tile, Plaster, Vermilion, 6 + 4 * floors), 0, -12, From: 4 * floors - 3,
                    To: 4 * floors)),
            .. Both(Buildings.Tower, 74, 0, 62, from: 12), .. Both(RedFlag, 56, 2, 46, from: 4),
            .. Both(Props.Flag(Gilt), 92, 4, 42, from: 15),
            new(Buildings.Gatehouse, 0, 10, 36, From: 8), .. Both(Props.StoneLantern, 34, 13, 16, from: 2),
            .. Both(Props.Brazier, 48, 15, 17, from: 7), new(Trees.Maple, 84, 12, 30, From: 11), new(Trees.Rock, -66, 14, 9, From: 14),
            new(Props.Flag(Gilt), 0, -148, 22, From: 16),
        ]),
        new("prigione", "imprisoned", Material.Silver,
        [
            new(Trees.Dead, -72, -10, 64), new(Buildings.Tower, 66, -8, 112, From: 2), new(Buildings.Tower, -64, -6, 112, From: 3),
            new(Gaol(38, 46), To: 1), new(Gaol(44, 70), From: 2, To: 2), new(Gaol(46, 96), From: 3),
            .. Both(Props.Brazier, 30, 9, 22, from: 2),
        ]),
        new("biblioteca", "book-pile", Material.Parchment,
        [
            new(Trees.Bamboo, -76, -8, 84), new(Trees.Bamboo, 78, -10, 90, From: 2), .. Growing(40, Indigo.Lighter(0.15f), Paper, Timber),
            .. Both(Props.StoneLantern, 62, 8, 22, from: 3),
        ]),
        new("banca", "two-coins", Material.Gold,
        [
            new(Trees.Pine, 70, -10, 70, From: 2), .. Growing(44, Gilt, Bone, Sumi, plinth: 16),
            .. Both(Props.Flag(Gilt), 74, 6, 62, from: 3),
        ]),
        new("tempio", "shinto-shrine", Material.Fire,
        [
            new(Trees.Cedar, -68, -16, 120), new(Trees.Maple, 66, -10, 76, From: 2), new(Buildings.Temple, 0, -14, 84, To: 1),
            new(Buildings.Pagoda, 0, -16, 160, From: 2, To: 2), new(Buildings.Pagoda, 0, -18, 205, From: 3),
            new(Buildings.Torii, 0, 10, 56), .. Both(Props.StoneLantern, 60, 10, 30, from: 3),
        ]),
        new("terme", "hot-surface", Material.Ice,
        [
            new(Trees.Maple, 64, -30, 66), new(Buildings.Hut, -18, -30, 56, To: 1), new(Buildings.House, -16, -32, 62, From: 2, To: 2),
            new(Buildings.Inn, -16, -32, 92, From: 3), new(Spring(46), 8, 0, To: 1), new(Spring(66), 4, 4, From: 2),
            new(Props.StoneLantern, 78, 4, 26, From: 2),
        ]),
        new("guerra", "crossed-swords", Material.Steel,
        [
            .. Both(Buildings.Tower, 76, -14, 84, from: 3), .. Both(RedFlag, 58, -8, 70),
            .. Growing(36, Crimson.Lighter(0.1f), Charcoal, Sumi),
            .. Both(Buildings.Tent, 66, 8, 32, from: 2), .. Both(Props.Brazier, 28, 10, 18),
        ]),
        new("magazzino", "wooden-crate", Material.Parchment,
        [
            new(Tiered(2, 26, Thatch, Timber, Sepia), 54, -18, From: 3), new(Tiered(1, 46, Thatch, Timber, Sepia, 12), -8, -4, To: 1),
            new(Tiered(2, 46, Thatch, Timber.Lighter(0.15f), Sepia, 12), -12, -4, From: 2), new(Props.Crates, 58, 8, 32),
            new(Props.Barrel, -66, 8, 22), new(Props.Crates, -34, 12, 24, From: 3),
        ]),
        new("villa", "health-potion", Material.Jade,
        [
            new(Trees.Cherry, -62, -14, 74), new(Trees.Cherry, 60, -18, 84, From: 2), .. Growing(40, Verdigris, Plaster, Timber),
            new(Buildings.Bridge, 50, 14, 20, From: 3), new(Props.StoneLantern, -54, 10, 22, From: 2),
        ]),
        new("mercato", "scales", Material.Gold,
        [
            new(Buildings.Inn, -28, -48, 70, From: 2), new(Buildings.Inn, 48, -42, 58, From: 3), new(Buildings.Stall, 4, -22, 42),
            new(Buildings.Stall, -56, -4, 42), new(Buildings.Stall, 58, -2, 42, From: 2), new(Props.Barrel, 22, 4, 14),
            new(Props.Crates, -16, 4, 16, From: 2), .. Both(Props.Flag(Indigo), 88, 4, 52, from: 3),
        ]),
        new("campo", "archery-target", Material.Ivory,
        [
            new(Buildings.Tent, 0, -30, 38, To: 1), new(Tiered(1, 32, Tile, Paper, Timber), 0, -32, From: 2, To: 2),
            new(Tiered(2, 34, Tile, Paper, Vermilion), 0, -30, From: 3), .. Both(RedFlag, 62, -24, 44, from: 2), new(Yard(82), 0, 2),
            new(Target, 58, -10), new(Target, 36, -18, From: 2), new(Props.WeaponRack, -52, -12, 22),
            .. Both(Props.Brazier, 84, 2, 16, from: 3),
        ]),
    ];

    /// <summary>The stages that the client asks for. Only the forum is never an empty plot.</summary>
    public IEnumerable<int> Stages => Kind == Forum ? Enumerable.Range(1, Finished) : Enumerable.Range(0, Finished + 1);

    /// <summary>
    /// Also the upper end of Stages. If the last stage is 3, an ordinary building gets 0, 1, 2 and
    /// 3, which is why Stages asks for one more than this number; the forum starts at 1 and needs
    /// no extra one.
    /// </summary>
    public int Finished => Kind == Forum ? ZorvGioco.AspettiForo : ZorvGioco.UltimoAspetto;

    /// <summary>
    /// The foot and the width are in pixels of the sheet, and the foot is the origin from which the
    /// parts are measured. The caller chooses the stage; a finished building is drawn by passing
    /// Finished.
    /// </summary>
    public void Paint(Sheet sheet, int stage, SKPoint foot, float width, Mood mood)
    {
        // The shadow goes down first so that the building stands on it. An empty plot has little
        // to cast one, so its shadow is much fainter.
        sheet.Smudge(foot.Moved(0, -width * 0.03f).Around(width * 0.48f, width * 0.1f), Sumi.Fade(stage == 0 ? 0.25f : 0.6f));
        // Parts are laid out 200 units wide and a motif's height stands for 100 units, hence half
        // the width. A width of 680 gives 340 for 100 units, or 3.4 pixels a unit, and 200 units
        // come to 680 again.
        new Stage(sheet, mood, 1) { Distance = 0.12f, Daylight = 0.95f }.Draw(place => Raise(place, stage), foot, width / 2);
    }

    void Raise(Stage place, int stage)
    {
        // No part in the table has a From below 1, so at stage 0 the filter below lets nothing
        // through and the staked plot stands alone.
        if (stage == 0)
            Site(place);
        // Where keeps the order of the list, so later parts cover earlier ones. A new part belongs
        // at the place in the table that suits its depth, not simply at the end.
        foreach (var part in Parts.Where(part => part.From <= stage && stage <= part.To))
            place.Draw(part.Motif, new(part.X, part.Y), part.Height);
    }

    /// <summary>A hall that gains a floor at each stage.</summary>
    static IEnumerable<Part> Growing(float half, SKColor roof, SKColor wall, SKColor posts, float plinth = 6) =>
        Enumerable.Range(1, 3)
            .Select(floors => new Part(Tiered(floors, half + 3 * floors, roof, wall, posts, plinth), From: floors, To: floors));

    /// <summary>
    /// The places are mirrored about the middle, but the motif is the same on both sides. A pair at
    /// 74 stands at -74 and 74. There is no upper stage to pass, so a pair never disappears again.
    /// </summary>
    static Part[] Both(Motif motif, float x, float y, float height, int from = 1) =>
        [new(motif, -x, y, height, from), new(motif, x, y, height, from)];

    /// <summary>A motif with its foot at (X, Y), which stands from one stage to another.</summary>
    public sealed record Part(Motif Motif, float X = 0, float Y = 0, float Height = 100, int From = 1, int To = int.MaxValue);
}
