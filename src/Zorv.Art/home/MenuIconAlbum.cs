/*
 * Turns a table of emblems into square pictures, one per path that a skin looks up. Recipes pairs
 * path prefixes with names. Names of the drawer, the tabs and the side buttons go through Icon to
 * the Emblems table, while the names in Riches go to Wealth, which picks a painter by itself.
 * Nothing is painted while the list is built: a recipe holds only a delegate that later receives
 * its sheet.
 */
using static Zorv.Art.Material;

namespace Zorv.Art;

/// <summary>The icons of the drawer, the navigation bar and the header, under each of the names that their skins ask for.</summary>
sealed class MenuIconAlbum() : Album(Package.BuiltIn)
{
    const int Side = 128;

    /// <summary>
    /// The key is both the end of the drawer's path and what Icon looks up, so renaming one moves
    /// the picture and breaks any list below that still uses the old name. A key entered twice
    /// would not fail: the later entry replaces the earlier.
    /// </summary>
    static readonly Dictionary<string, Emblem> Emblems = new()
    {
        ["eroe"] = new("samurai-helmet", RedLacquer, Accent.Above(0.3f, Gold)),
        ["zaino"] = new("light-backpack", Leather, Accent.Above(0.24f, Parchment)),
        ["combatti"] = new("crossed-swords", Steel, Accent.Below(0.62f, Gold)),
        ["citta"] = new("pagoda", RedLacquer, Accent.Above(0.3f, Gold)),
        ["alleanza"] = new("vertical-banner", RedLacquer, Accent.Above(0.2f, Gold)),
        ["spedizioni"] = new("treasure-map", Parchment),
        ["segrete"] = new("dungeon-gate", Metal(Palette.Rgb(0x9C8CC0))),
        ["arena"] = new("coliseum", Ivory),
        ["circus"] = new("crossed-axes", Steel, Accent.Below(0.62f, Wood)),
        ["viaggiatore"] = new("sailboat", Parchment, Accent.Below(0.74f, Wood)),
        ["rapporti"] = new("scroll-unfurled", Parchment),
        ["allenamento"] = new("archery-target", Ivory, Accent.Spot(0.5f, 0.5f, 0.22f, RedLacquer)),
        ["pantheon"] = new("shinto-shrine", RedLacquer),
        ["missioni"] = new("tied-scroll", Parchment),
        ["costumi"] = new("kimono", Cloth(Palette.Rgb(0x5C86D8))),
        ["cornici"] = new("mirror-mirror", Gold),
        ["statistiche"] = new("histogram", Gold),
        ["armaiolo"] = new("broadsword", Steel, Accent.Spot(0, 1, 0.5f, Gold)),
        ["corazzaio"] = new("breastplate", Steel),
        ["emporio"] = new("swap-bag", Leather),
        ["gioielliere"] = new("diamond-ring", Gold, Accent.Above(0.36f, Ice)),
        ["alchimista"] = new("round-potion", Jade),
        ["mercato"] = new("scales", Gold),
        ["asta"] = new("gavel", Copper),
        ["fucina"] = new("anvil-impact", Steel, Accent.Above(0.42f, Fire)),
        ["taverna"] = new("beer-stein", Gold, Accent.Above(0.3f, Ivory)),
        ["lavoro"] = new("horse-head", Copper),
        ["guerra"] = new("swords-emblem", RedLacquer),
        ["classifica"] = new("trophy-cup", Gold),
        ["chat"] = new("chat-bubble", Ivory),
        ["posta"] = new("envelope", Parchment),
        ["pacchetti"] = new("locked-chest", Bronze, Accent.Above(0.42f, Gold)),
        ["premium"] = new("cut-diamond", Ice),
        ["impostazioni"] = new("cog", Silver),
    };

    static readonly string[] Tabs = ["eroe", "zaino", "combatti", "citta", "alleanza"];
    static readonly string[] SideButtons = ["missioni", "guerra", "premium", "posta", "pacchetti", "classifica", "costumi"];
    /// <summary>
    /// These are not keys of Emblems. "spedizione" and "segreta" differ from the drawer's
    /// "spedizioni" and "segrete", and have emblems of their own in Wealth.
    /// </summary>
    static readonly string[] Riches = ["corone", "cristalli", "spedizione", "segreta", "onore"];

    /// <summary>
    /// One emblem can serve several paths: "eroe" gives menu/ic_eroe, V5/H/nav_eroe,
    /// V5/kk/ic_nav_eroe and V5/ic_ab_eroe. Tabs and Riches share the prefix V5/ic_ab_, so they
    /// must have no name in common, or two recipes would claim one path.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Emblems.Keys.Select(name => Icon("menu/ic_" + name, name)),
        .. from prefix in new[] { "V5/H/nav_", "V5/kk/ic_nav_", "V5/ic_ab_" }
           from tab in Tabs
           select Icon(prefix + tab, tab),
        .. SideButtons.Select(name => Icon("V5/lato_" + name, name)),
        .. from prefix in new[] { "Scena/ic_", "V5/kk/ic_", "V5/ic_ab_", "V5/hudic/" }
           from name in Riches
           select new Picture(prefix + name, Side, Side, sheet => Wealth(sheet, name)),
    ];

    /// <summary>The icon of one of the five things that the header counts.</summary>
    public static void Wealth(Sheet sheet, string name)
    {
        // The last case serves "onore" and also catches unknown names, so a name added to Riches
        // without a case here gets the laurel crown instead of an error.
        Action<Sheet> paint = name switch
        {
            "corone" => IconAlbum.Coins,
            "cristalli" => IconAlbum.Crystal,
            "spedizione" => new Emblem("compass", Gold).Paint,
            "segreta" => new Emblem("dungeon-gate", Metal(Palette.Rgb(0xB4A4DC))).Paint,
            _ => new Emblem("laurel-crown", Gold).Paint,
        };
        paint(sheet);
    }

    /// <summary>
    /// The lookup happens here, when the delegate is made, so a name missing from Emblems throws
    /// while the recipes are listed and not when the picture is painted.
    /// </summary>
    static Picture Icon(string path, string name) => new(path, Side, Side, Emblems[name].Paint);

    sealed record Emblem(string Icon, Material Material, params Accent[] Accents)
    {
        public void Paint(Sheet sheet) => sheet.Glyph(Icon, sheet.Bounds, Material, Accents);
    }
}
