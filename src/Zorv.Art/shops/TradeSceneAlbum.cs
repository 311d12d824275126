/*
 * Describes the pictures of the trading places: five shops, an auction, a market and the pages
 * around them. A Stall value gathers a trader's outfit, sign, walls, mood and goods, and its Room
 * method turns them into painting steps for whatever position is asked, so one trader can appear
 * in several pictures without being described twice. Recipes numbers the Shops and passes each to
 * ShopScenes, which yields three pictures per shop, then adds the single pages. Array order
 * matters, because a shop's position becomes the number in its file names.
 */
using Zorv.Art.Figures;
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Rooms;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The traders in their rooms. The pages crop their portraits from these pictures, which fixes where each one stands.</summary>
sealed class TradeSceneAlbum() : Album(Package.Shops)
{
    /// <summary>
    /// Given to Room for the five shop pages, the auction and the market, so changing it moves the
    /// counter on seven pages at once, along with the portraits cropped from them. The two Bottega
    /// pictures of a shop use .462 instead.
    /// </summary>
    const float CounterTop = .395f;

    /// <summary>
    /// A copy of the Hearth mood with two colours replaced; the other rooms keep Hearth unchanged.
    /// The fifth shop uses it.
    /// </summary>
    static readonly Mood Apothecary = Mood.Hearth with { Lamp = Palette.Rgb(0xC8E88A), Horizon = Palette.Rgb(0x7CA070) };

    /// <summary>In the order of the merchants' numbers.</summary>
    static readonly Stall[] Shops =
    [
        new(Outfits.Smith with { Pose = Pose.Shouldered }, "刀剣", Walling.Stone, Mood.Hearth, Props.WeaponRack,
            ["katana", "ascia", "tanto", "kanabo"]),
        new(Outfits.Foreman with { Hat = Hat.Headband, Beard = Beard.Stubble, Main = Prop.Hammer, Wear = Wear.Armour | Wear.Sash },
            "甲冑", Walling.Boards, Mood.Hearth, Props.Shelves, ["kabuto", "scudo_drago", "lamelle", "manopole"]),
        new(Outfits.Sage with { Build = Build.Stout, Pose = Pose.Humble, Hat = Hat.Cap, Main = Prop.Fan, Cloth = 0xFF9A6A2C },
            "万屋", Walling.Plaster, Mood.Hearth, Props.Shelves, ["ramen", "sake", "onigiri", "cappello"]),
        new(Outfits.Innkeeper with { Main = Prop.Fan, Wear = Wear.Sash | Wear.Beads, Cloth = 0xFF1F7A6C, Under = 0xFF1C2E3A },
            "宝玉", Walling.Paper, Mood.Hearth, Props.Shelves, ["anello_rubino", "magatama", "occhio_drago", "anello_giada"]),
        new(Outfits.Sage with { Pose = Pose.Humble, Hat = Hat.Straw, Main = Prop.Gourd, Cloth = 0xFF4C6A38, Mantle = 0xFF3A3050 },
            "薬草", Walling.Boards, Apothecary, Props.Shelves, ["pozione_forza", "pozione_agilita", "pozione_intelligenza", "pergamena"]),
    ];

    /// <summary>
    /// Kept out of Shops so that it takes no shop number and gets one page instead of three.
    /// </summary>
    static readonly Stall Auction = new(
        Outfits.Merchant with { Build = Build.Man, Main = Prop.Hammer, Cloth = 0xFFDDD2BA, Mantle = 0xFF8C2028 },
        "競売", Walling.Paper, Mood.Hearth, Props.Shelves, ["anello_sigillo", "maschera_oni", "nodachi", "elmo_cornuto"]);

    /// <summary>
    /// Also outside the numbering. Its page adds a Dim step after the room's own steps, which the
    /// other stalls do without.
    /// </summary>
    static readonly Stall Market = new(
        Outfits.Merchant, "市場", Walling.Boards, Mood.Hearth, Props.Shelves, ["kabuto", "wakizashi", "ventaglio", "sake"]);

    /// <summary>
    /// Worn both by the person in the market street and by the full figure in Mercanti/mercato, so
    /// a change here keeps the two alike.
    /// </summary>
    static readonly Outfit Quartermaster = Outfits.Merchant with
    {
        Build = Build.Man,
        Hat = Hat.Straw,
        Main = Prop.Lantern,
        Cloth = 0xFF8C2028,
        Mantle = 0xFF2E2C40,
        Accent = 0xFFDDB45C,
    };

    /// <summary>
    /// The index from SelectMany starts at 0 and the file numbers at 1: the smith becomes sfondo_1
    /// and the herb seller, fifth in the array, sfondo_5. Inserting a shop in the middle renumbers
    /// those after it.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Shops.SelectMany((shop, i) => ShopScenes(shop, i + 1)),
        Places.Page("V5/Fondi/merc_asta", Auction.Mood, Auction.Room(.58f, CounterTop)),
        Places.Page("V5/Fondi/merc_mercato", Market.Mood, [.. Market.Room(.33f, CounterTop), Dim(.38f, .6f)]),
        Places.Page("V5/Fondi/mercall_c", Mood.Dusk,
            Stars(), Moon(.27f, .325f, .04f), Clouds(.34f), Mountains(.47f), Knoll(.72f, .52f, width: .2f),
            Stand(Buildings.Pagoda, .72f, .15f),
            Town(.58f, .05f), Field(.68f, Palette.Rgb(0x6A5040)), Put(Buildings.Inn, .14f, .72f, .22f),
            Put(Props.Flag(Palette.Crimson, "市場"), .42f, .76f, .3f), Put(Props.Crates, .06f, .82f, .1f), Light(.25f, .66f, .22f),
            Person(Quartermaster, .25f, .88f, .39f), Put(Props.Barrel, .47f, .91f, .08f)),
        new Picture("Mercanti/mercato", 440, 740, sheet => Figure.Full(sheet.Canvas, Quartermaster, sheet.Bounds)) { Format = Format.Webp },
        Places.Page("V5/Fondi/fondo_pacchetti", Mood.Hearth,
            Hall(.56f, Walling.Boards), Pair(Props.Shelves, .16f, .57f, .26f), Put(Props.Crates, .5f, .6f, .15f),
            Pair(Props.HangingLantern, .36f, .32f, .06f), Put(Props.Barrel, .1f, .76f, .13f), Put(Props.Crates, .88f, .8f, .17f), Gloom()),
        Places.Page("V5/Fondi/fondo_premium_sobrio", Mood.Hearth,
            Hall(.56f, Walling.Paper), Put(Props.FoldingScreen, .5f, .58f, .22f), Pillars(.04f, .7f), Gloom(), Veil(.35f)),
    ];

    /// <summary>
    /// Needs ZorvGioco.FONDO_BOTTEGA to have an entry for each number from 1 to 5, since the page's
    /// file name is looked up there.
    /// </summary>
    static IEnumerable<Recipe> ShopScenes(Stall shop, int number)
    {
        // The showcase steps follow the room's, and the room has the same arguments as in sfondo
        // below, so the trader and counter are described alike in both pictures.
        Step[] behindTheGrids = [.. shop.Room(.223f, .462f), .. shop.Showcase()];
        yield return Places.Picture($"V5/Bottega/b4_sfondo_{number}", Places.PageWidth, Places.PageHeight, shop.Mood, behindTheGrids);
        yield return Places.Picture($"V5/Bottega/sfondo_{number}", 540, 1170, shop.Mood, shop.Room(.223f, .462f));
        yield return Places.Page("V5/Fondi/" + ZorvGioco.FONDO_BOTTEGA[number], shop.Mood, shop.Room(.45f, CounterTop));
    }
}
