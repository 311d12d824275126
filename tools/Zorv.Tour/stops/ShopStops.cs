/*
 * Covers the places where goods change hands: the merchants' shops, the auction, the city and
 * alliance markets, the packages and the premium page. Most stops open a page with Visit and tap
 * on from there, while the Setup beside them first changes the hero's kingdom or takes art away.
 * The helpers that take a Hero work on the server's data and belong in such a Setup; those that
 * take a GameSession act on the open page. Offers, sales and bids are made by the server's own
 * classes, so the pages show real entries rather than edited replies.
 */
using Zorv.Client;
using Zorv.Server;

namespace Zorv.Tour;

sealed class ShopStops() : Stops("shops")
{
    /// <summary>
    /// The groups are joined in the order written, which is also the order of the stops.
    /// </summary>
    protected override IEnumerable<Stop> All => [.. Merchants(), .. Auction(), .. Markets(), .. Packages(), .. Premium()];

    /// <summary>Opens a page by its button in the drawer.</summary>
    public static GameSession Visit(GameSession game, string page) => game.Tap("Btn_Menu").Tap("Menu_" + page);

    /// <summary>The icons that lie in one of the shop's three areas.</summary>
    public static List<Node> IconsIn(GameSession game, string area)
    {
        // The page with this area must already be open. In a chain such as
        // Visit(...).Tap(IconsIn(...)[0]) it is, because C# carries out the calls on the left
        // before it works out the argument.
        var node = game.Find(area);
        // Icons are siblings of the area's node, not its children, so they are looked for under
        // the shared parent and kept when their centre falls inside the area. The ZorvTrascina
        // component tells them from the other siblings. The list may be empty, and callers that
        // take [0] need at least one icon there.
        return [.. node.Parent!.Children.Where(icon => icon.Get<ZorvTrascina>() is not null && node.Contains(icon.WorldRect.Center))];
    }

    /// <summary>Replaces the city's offers by so many of the seeded inhabitants'.</summary>
    public static void FillMarket(Hero hero, int offers)
    {
        // Read once before the loop, which then goes round the list: with 30 sellers, offer 30
        // falls to the first one again.
        var sellers = hero.Kingdom.Where<Hero>(seller => seller.IsSeeded);
        // An AllianceId of 0 marks a city offer, so what is for sale within alliances stays.
        hero.Kingdom.RemoveWhere<Offer>(offer => offer.AllianceId == 0);
        // With no offers asked for, the body never runs and the market stays empty. Any other
        // number needs at least one seeded seller, or the remainder would divide by zero.
        for (var i = 0; i < offers; i++)
            Peddlers.Peddle(sellers[i % sellers.Count]);
    }

    /// <summary>
    /// Tab 0 is used for the offers and tab 1 for selling, as the stops that call it show.
    /// </summary>
    public static GameSession AllianceMarket(GameSession game, int tab) => game.Do(g =>
    {
        // ApriMercato is given only a tab, so the flag that chooses the alliance's market has to
        // be set before the call.
        g.mercatoAlleanza = true;
        g.ApriMercato(tab);
    });

    /// <summary>Takes away the hero's seeded parcels and offers.</summary>
    public static void ClearTrade(Hero hero)
    {
        // Both removals compare the owner, so other heroes' trade remains. For offers the market
        // makes no difference: the hero's own go from the city and the alliance alike.
        hero.Kingdom.RemoveWhere<Parcel>(parcel => parcel.HeroId == hero.Id);
        hero.Kingdom.RemoveWhere<Offer>(offer => offer.HeroId == hero.Id);
    }

    /// <summary>
    /// The five shop names must follow the order of BOTTEGA_NOME, whose shops are counted from 1:
    /// "weaponsmith" is entry 1 and "alchemist" entry 5. The entry is also the end of the menu
    /// button's name, which Visit taps.
    /// </summary>
    static IEnumerable<Stop> Merchants() =>
    [
        .. new[] { "weaponsmith", "armourer", "general-store", "jeweller", "alchemist" }
            .Select((name, i) => new Stop(name, game => Visit(game, ZorvGioco.BOTTEGA_NOME[i + 1]))),
        new("buy-back", game => Visit(game, "Armaiolo").Tap("TabB2"), Demo.Given(SellSomething)),
        new("buy-back-paid", game => Visit(game, "Armaiolo").Tap("TabB2").Tap(IconsIn(game, "AreaMerce")[0]).Tap("Compra"),
            Demo.Given(SellForAMission)),
        new("purchase", game => Visit(game, "Armaiolo").Tap(IconsIn(game, "AreaMerce")[0])),
        new("sale", game => Visit(game, "Corazzaio").Drag(IconsIn(game, "AreaZaino")[0], game.Find("AreaMerce"))),
        new("renewal", game => Visit(game, "Emporio").Tap("TabB1").Tap("MerceNuova")),
        new("shop-classic", game => Visit(game, "Corazzaio"), Demo.Classic()),
        new("shop-flat", game => Visit(game, "Armaiolo"), Demo.Without("V5/Bottega/*sfondo_*")),
        new("shop-nine-slots", game => Visit(game, "Gioielliere"), Demo.Without("V5/pk/bt4_casella", "V5/Bottega/b4_sfondo_*")),
        new("shop-without-table", game => Visit(game, "Corazzaio"), Demo.Without("V5/Bottega/*_tavola")),
        new("old-shop", game => game.Do(g => g.ApriBottegaVecchia(3, 2))),
        new("old-shop-empty", game => game.Do(g => g.ApriBottegaVecchia(1, 1))),
        new("item-sheet", game => game.Do(ItemSheets)),
        new("item-by-id", game => game.Open("ProvaOggetto", $"{game.Main.oggetti[0].I("id")}")),
    ];

    /// <summary>
    /// Bids are placed in the Setup, before the page is opened, so the leading and the outbid lot
    /// are there from the first view. The empty page comes from a name filter that nothing should
    /// match, not from removing lots.
    /// </summary>
    static IEnumerable<Stop> Auction() =>
    [
        new("auction", game => Visit(game, "Asta"), Demo.Given(JoinTheBidding)) { Inert = ["Offri0"] },
        new("auction-end", game => Visit(game, "Asta").Tap("QualP").Tap("QualP").ScrollToEnd()),
        new("auction-buy-now", game => Visit(game, "Asta").Tap("Subito0")),
        new("auction-empty", game => Visit(game, "Asta").Type("Filtri/Nome", "zzz").Tap("Filtra")),
        new("auction-plain", game => Visit(game, "Asta"), Demo.Given(JoinTheBidding).Without("V5/A/a_riga")),
        new("old-auction", game => game.Do(g => g.ApriAstaVecchia("")).Wait(.5f), Demo.Given(JoinTheBidding)),
    ];

    /// <summary>
    /// Both extremes come from FillMarket, with 200 offers and with none. For the selling view,
    /// Vista1 has to be tapped before Zaino0/Vendi, since the bag's rows belong to it.
    /// </summary>
    static IEnumerable<Stop> Markets() =>
    [
        new("market", game => Visit(game, "Mercato")),
        new("market-200-offers", game => game.Do(g => g.ApriMercatoCitta(0)), Demo.Given(hero => FillMarket(hero, 200))),
        new("market-sell", game => Visit(game, "Mercato").Tap("Vista1")),
        new("market-mine", game => Visit(game, "Mercato").Tap("Vista2")),
        new("market-empty", game => Visit(game, "Mercato"), Demo.Given(hero => FillMarket(hero, 0))),
        new("market-classic", game => Visit(game, "Mercato"), Demo.Classic()),
        new("market-unskinned", game => Visit(game, "Mercato"), Demo.Without("V5/pk/me_tab*", "V5/pk/merc_*", "V5/pk/ic_merc_*")),
        new("market-framed-rows", game => Visit(game, "Mercato").Tap("Vista1"), Demo.Without("V5/kk/riga_pennello_*")),
        new("listing", game => Visit(game, "Mercato").Tap("Vista1").Tap("Zaino0/Vendi")),
        new("listing-outsider", game => Visit(game, "Mercato").Tap("Vista1").Tap("Zaino0/Vendi"), AllianceStops.Outsider) { Inert = ["DoveA"] },
        new("alliance-market", game => AllianceMarket(game, 0)),
        new("alliance-market-sell", game => AllianceMarket(game, 1)),
        new("alliance-market-plain", game => AllianceMarket(game, 0), Demo.Without("V5/Fondi/mercall_c")),
        new("alliance-market-classic", game => AllianceMarket(game, 1), Demo.Classic()),
    ];

    /// <summary>
    /// Enter follows the typed text in the long search, whereas the empty page is reached by
    /// tapping filters alone.
    /// </summary>
    static IEnumerable<Stop> Packages() =>
    [
        new("packages", game => Visit(game, "Pacchetti")),
        new("packages-empty", game => Visit(game, "Pacchetti").Tap("Tipo10").Tap("Qualita")),
        new("packages-long-search", game => Visit(game, "Pacchetti").Type("Cerca", "katana lunghissima di Goro").Key(EditKey.Enter)),
        new("packages-classic", game => Visit(game, "Pacchetti"), Demo.Classic()),
    ];

    /// <summary>
    /// Attiva and Compra only ask; the tap on Si confirms, and without it patron-active and
    /// pacts-running would end on the question.
    /// </summary>
    static IEnumerable<Stop> Premium() =>
    [
        new("patron", game => Visit(game, "Premium")),
        new("patron-active", game => Visit(game, "Premium").Tap("Attiva").Tap("Si").ScrollTo("Stato")),
        new("patron-unskinned", game => Visit(game, "Premium"), Demo.Without("V5/pk/prem_*", "V5/Pers/patrono_sala")),
        new("pacts", game => Visit(game, "Premium").Tap("Tab1")),
        new("pacts-running", game => Visit(game, "Premium").Tap("Tab1").Tap("Cat2").Tap("Patto_ronin/Compra").Tap("Si")),
        new("hourglasses", game => Visit(game, "Premium").Tap("Tab2")),
        new("crystals", game => Visit(game, "Premium").Tap("Tab3")),
        new("premium-classic", game => Visit(game, "Premium").Tap("Tab1"), Demo.Classic()),
    ];

    /// <summary>
    /// Puts the sheets of the first two items side by side on one page. Take allows for fewer
    /// items, in which case a column stays empty.
    /// </summary>
    static void ItemSheets(ZorvGioco game)
    {
        var page = game.Pagina5("Emporio", "fondo_kanji");
        foreach (var (i, item) in game.oggetti.Take(2).Index())
        {
            // Column i of two, so item 0 is on the left and item 1 on the right.
            var area = ZorvGioco.Pc(40, 480, 1040, 960).Colonna(i, 2, 8);
            game.Riquadro5(page, "Fondo", area, .9f);
            // Only the first sheet is told that its item comes from the bag, which shows both
            // forms of the sheet next to each other.
            game.SchedaB(page, item, daZaino: i == 0, area, b: 3, vista: 0);
        }
    }

    /// <summary>
    /// Announces three sales without taking anything from the hero's bag: the items are made up at
    /// the hero's level. The weapon is raised last and is thus the newest sale, the one
    /// SellForAMission relies on.
    /// </summary>
    static void SellSomething(Hero hero)
    {
        foreach (var type in new[] { ItemType.Armour, ItemType.Ring, ItemType.Weapon })
            hero.Kingdom.Raise(new ItemSold(hero, hero.Kingdom.RandomItem(hero.Level, type)));
    }

    /// <summary>The newest sale has paid for the day's mission, so it stands.</summary>
    static void SellForAMission(Hero hero)
    {
        // Has to come first, as the next line reads the sale that this records.
        SellSomething(hero);
        // Replaces the whole list, so this one sale is the only one counted as paid.
        DailyMissions.Of(hero).PaidSales = [hero.State<BuyBack>().Items[0].Id];
    }

    /// <summary>The hero leads the first lot, and has been passed on the second.</summary>
    static void JoinTheBidding(Hero hero)
    {
        // At least two lots are needed, since the bids below name the first and the second.
        var lots = AuctionRoom.Of(hero).Lots();
        var rival = hero.Kingdom.First<Hero>(other => other.IsSeeded)!;
        // Gives the rival as many crowns as the hero, so that its purse can cover a bid above the
        // hero's.
        rival.Crowns = hero.Crowns;
        // The order decides who leads: the rival comes last and overtakes the hero on the second
        // lot, and nobody answers on the first. LeastBid is read afresh at each pass, so the
        // rival's bid already takes account of the hero's.
        foreach (var (bidder, lot) in new[] { (hero, lots[0]), (hero, lots[1]), (rival, lots[1]) })
            lot.Bid(bidder, lot.LeastBid);
    }
}
