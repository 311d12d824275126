/*
 * Takes one hero through the trades in a real window: shop and buy-back, auction, then market. The
 * steps run in this order because each leaves the inventory and the open page that the next starts
 * from. The window makes the hero's trades, while the headless twin is moved to the page that the
 * window should then show.
 */
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class TradeWindowTests : WindowJourney
{
    [Fact]
    public void A_player_buys_and_sells_back_wins_a_lot_and_sells_it_to_another()
    {
        Play(Demo.Given(ShopStops.ClearTrade).Given(hero => hero.Inventory.Items.Clear()));
        var window = Open(Server.Demo.Name, "Btn_Menu", "Menu_Armaiolo");
        BuyAndSellBack(window);
        WinALot(window);
        SellOnTheMarket(window);
        Assert.DoesNotContain(" error: ", window.Log);
    }

    void BuyAndSellBack(RealWindow window)
    {
        Drag(window, ShopStops.IconsIn(Game, "AreaMerce")[0], "AreaZaino", hero => hero.Inventory.Items.Count == 1);

        // Only the twin taps here, since the window must show the bought item in the bag without
        // help.
        var bought = ShopStops.IconsIn(Game.Tap("TabZ0"), "AreaZaino")[0];
        window.AwaitLookOf(Game, bought.WorldRect);
        window.FollowDrag(Game, bought, Game.Find("AreaMerce"));
        Act(window, "Si", hero => hero.State<BuyBack>().Items.Count == 1);
        window.AwaitLookOf(Game, Game.Tap("No").Tap("TabZ0").Find("Riacquista (1)").WorldRect);
    }

    void WinALot(RealWindow window)
    {
        Follow(window, "IndietroB", "Btn_Menu", "Menu_Asta");
        Act(window, "Offri0", hero => hero.Kingdom.Any<Lot>(lot => lot.LeaderId == hero.Id));
        window.AwaitLookOf(Game, Game.Tap("Filtra").Find("Lotto0").WorldRect);
        // The bid merely makes the hero the leader. After the clock has moved on, the lot waits
        // among the parcels, and Prendi brings it into the inventory.
        Game.Jump(TimeSpan.FromMinutes(31));

        Follow(window, "TitoloAlto/Tab_Indietro", "Btn_Menu", "Menu_Pacchetti");
        Act(window, "Prendi", hero => hero.Inventory.Items.Count == 1);
        window.AwaitLookOf(Game, Game.Refresh().Tap("Tipo0").Find("Info").WorldRect);
    }

    void SellOnTheMarket(RealWindow window)
    {
        Follow(window, "Btn_Menu", "Menu_Mercato", "Vista1", "Zaino0/Vendi");
        Act(window, "Metti", hero => hero.Kingdom.Any<Offer>(offer => offer.HeroId == hero.Id));

        var (id, price) = Game.Read(hero =>
            hero.Kingdom.Where<Offer>(offer => offer.HeroId == hero.Id).Select(offer => (offer.Id, offer.Price)).Single());
        // Alba gets exactly the asking price, and buys through a posted request because she has no
        // window.
        Game.Arrange(hero => Inhabitants.Add(hero.Kingdom, "Alba", Faction.Human, Sex.Female, level: 45).Crowns = price);
        Game.PostAs("Alba", "compra_mercato", new { id });

        // Read after the sale but before the parcel is taken, so the difference below is the
        // proceeds alone.
        long crowns = Game.Read(hero => hero.Crowns);
        window.AwaitLookOf(Game, Game.Back().Find("Vista1").WorldRect);
        Follow(window, "Btn_Menu", "Menu_Pacchetti");
        // The seller gets the price less 5 percent, rounded down by the integer division: at a
        // price of 119, 595 / 100 withholds 5 and pays 114.
        Act(window, "Prendi", hero => hero.Crowns == crowns + price - price * 5 / 100);
    }
}
