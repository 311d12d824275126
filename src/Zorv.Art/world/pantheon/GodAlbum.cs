/*
 * Draws eighteen pictures, three for each of six gods, from one table of ids and outfits. Recipes
 * walks the table and hands each outfit to Standing twice, at two heights, and to Bust once. The
 * id becomes part of each path, so a change to an id renames that god's three pictures.
 */
using Zorv.Art.Figures;

namespace Zorv.Art;

/// <summary>The six gods: a tall figure for their own tab, a small one, and a bust on the god's light.</summary>
sealed class GodAlbum() : Album(Package.World)
{
    /// <summary>
    /// The base for tsuki and hikari. Static fields are set in the order they are written and Gods
    /// copies this one, so it has to stay above that table.
    /// </summary>
    static readonly Outfit Goddess = Outfits.God with { Build = Build.Woman, Visage = Visage.Painted, Beard = Beard.None };

    /// <summary>
    /// Each entry copies a base outfit and names only what differs, so whatever it leaves out
    /// follows the base. The entry for hikari sets no Cloth, for example, and a new cloth colour in
    /// Outfits.God would change it too.
    /// </summary>
    static readonly (string Id, Outfit Outfit)[] Gods =
    [
        ("kaen", Outfits.God with
        {
            Pose = Pose.Sentry, Hat = Hat.Helmet, Crest = Crest.Blades, Beard = Beard.Full, Top = Top.Fitted, Legs = Legs.Hakama,
            Wear = Wear.Armour | Wear.Rope | Wear.Cape, Main = Prop.Glaive, Off = Prop.None, Hair = 0xFF2A1410, Cloth = 0xFFB4232A,
            Under = 0xFF2A1A1C, Plate = 0xFF8C1C1C, Accent = 0xFFF0C060, Glow = 0xFFFF7030,
        }),
        ("tsuki", Goddess with
        {
            Pose = Pose.Sentry, Hat = Hat.Headband, Crest = Crest.Crescent, Top = Top.Kimono, Legs = Legs.Hakama,
            Wear = Wear.Sash | Wear.Bracers, Main = Prop.Bow, Off = Prop.None, Skin = 0xFFF2D8C4, Hair = 0xFFE4E8F4, Cloth = 0xFF2C4488,
            Under = 0xFF1C2448, Accent = 0xFFDCE4F4, Metal = 0xFFC4CCDC, Glow = 0xFFA0C8FF,
        }),
        ("hayate", Outfits.God with
        {
            Pose = Pose.Humble, Visage = Visage.Young, Hairdo = Hairdo.Wild, Beard = Beard.None, Hat = Hat.Headband, Top = Top.Vest,
            Legs = Legs.Hakama, Back = Back.Ribbon, Wear = Wear.Sash | Wear.Scarf | Wear.Bracers, Main = Prop.Fan, Off = Prop.None,
            Hair = 0xFFD8F0E4, Cloth = 0xFF2C8C6C, Under = 0xFF1C403C, Accent = 0xFFF0E4B8, Glow = 0xFF80F0C0,
        }),
        ("iwao", Outfits.God with
        {
            Pose = Pose.Sentry, Visage = Visage.Old, Hairdo = Hairdo.Bald, Hat = Hat.None, Wear = Wear.Rope | Wear.Beads | Wear.Pauldrons,
            Main = Prop.Staff, Off = Prop.None, Skin = 0xFFC8946C, Cloth = 0xFFA87428, Under = 0xFF4C3824, Glow = 0xFFF0B050,
        }),
        ("hikari", Goddess with
        {
            Pose = Pose.Humble, Wear = Wear.Sash | Wear.Cape, Main = Prop.Orb, Off = Prop.None, Hair = 0xFF221C2A, Glow = 0xFFFFD870,
        }),
        ("yomi", Outfits.God with
        {
            Build = Build.Gaunt, Pose = Pose.Sentry, Hat = Hat.Hood, Mask = Mask.Skull, Beard = Beard.None,
            Wear = Wear.Sash | Wear.Skulls | Wear.Cape, Main = Prop.Scythe, Off = Prop.None, Skin = 0xFFC4C0D0, Cloth = 0xFF4C2C7C,
            Under = 0xFF1C142C, Mantle = 0xFF2C1C48, Accent = 0xFF6BD0A4, Glow = 0xFFB080FF,
        }),
    ];

    /// <summary>
    /// Standing derives the width as three fifths of the height: 1400 gives 840 by 1400, and 700
    /// gives 420 by 700. For kaen the paths are V5/Pers/dio_kaen_hd, Dei/kaen and Dei/kaen_busto.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() => Gods.SelectMany(god => (Recipe[])
    [
        Standing($"V5/Pers/dio_{god.Id}_hd", god.Outfit, height: 1400),
        Standing($"Dei/{god.Id}", god.Outfit, height: 700),
        Bust($"Dei/{god.Id}_busto", god.Outfit),
    ]);

    // The page cuts off the picture's left edge and its foot, so the figure keeps clear of both.
    static Picture Standing(string path, Outfit outfit, int height) => new(path, height * 3 / 5, height, sheet =>
        Figure.Full(sheet.Canvas, outfit, sheet.Part(0.18f, 0.04f, 1, 0.88f)))
    { Format = Format.Webp };

    /// <summary>
    /// The light is painted first, as the figure has to stand on it.
    /// </summary>
    static Picture Bust(string path, Outfit outfit) => new(path, 192, 192, sheet =>
    {
        // The radius of 120 passes the sides, 96 from the centre, but not the corners, about 136
        // away.
        sheet.Fill(Ink.Radial(sheet.Centre, 120, outfit.Glow.Darker(0.2f), outfit.Glow.Darker(0.8f)));
        // The copy drops what is worn on the back and held in the main hand, while the standing
        // figures keep both. The off hand needs no such step, since each entry in the table
        // already leaves it empty.
        Figure.Bust(sheet.Canvas, outfit with { Back = Back.None, Main = Prop.None }, sheet.Bounds, heads: 2);
    });
}
