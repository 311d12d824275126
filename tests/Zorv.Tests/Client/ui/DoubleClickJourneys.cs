/*
 * Performs quick double taps on buttons that spend, collect or sell, then reads both the requests
 * sent and the hero's state in the kingdom. Checking both sides matters: the list of POSTs shows
 * that one action was asked for, and the balances show that it took effect once. The last test
 * guards the opposite case, where fast taps on different buttons, or on a counter, must all count.
 */
using Zorv.Client;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>
/// A double click is one action, however fast the kingdom answers: here every reply comes at once, and the page that it brings has
/// been drawn before the second click lands on the same spot.
/// </summary>
public sealed class DoubleClickJourneys : HeroJourney
{
    [Fact]
    public void A_gift_is_given_once()
    {
        var before = Game.Read(hero => (hero.Crowns, hero.Alliance!.Bank));
        AllianceStops.Tile(Game, "Donazioni").DoubleTap("Dona/Dona");

        // The crowns lost and the crowns banked must both be 10,000; a second gift getting through
        // would make each of them 20,000.
        Assert.Equal((before.Crowns - 10_000, before.Bank + 10_000), Game.Read(hero => (hero.Crowns, hero.Alliance!.Bank)));
        Assert.Equal(["POST dona"], Posts());
        Assert.Equal("Grazie! +10.000 corone alla banca.", Game.Toast);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_market_row_buys_its_own_offer_alone(bool alliance)
    {
        // Prices are stored by offer id before buying, because only the request sent later tells
        // which offer the first row held.
        var prices = Game.Read(hero => hero.Kingdom.Where<Offer>(_ => true).ToDictionary(offer => offer.Id, offer => offer.Price));
        var before = Game.Read(hero => (hero.Crowns, Parcels(hero)));
        _ = alliance ? ShopStops.AllianceMarket(Game, 0) : ShopStops.Visit(Game, "Mercato");

        Game.DoubleTap("Compra0");

        Assert.Equal(["POST compra_mercato"], Posts());
        long price = prices[Game.Wire.Last("POST compra_mercato").Body.I("id")];
        // Item2 is the parcel count: that tuple element comes from a method call, so it gets no
        // name of its own.
        Assert.Equal((before.Crowns - price, before.Item2 + 1), Game.Read(hero => (hero.Crowns, Parcels(hero))));
    }

    [Fact]
    public void A_parcel_is_taken_alone()
    {
        int parcels = Game.Read(Parcels);
        ShopStops.Visit(Game, "Pacchetti").DoubleTap("Prendi");

        Assert.Equal(["POST prendi"], Posts());
        Assert.Equal(parcels - 1, Game.Read(Parcels));
    }

    [Fact]
    public void The_daily_reward_is_collected_and_the_card_beneath_it_is_left_alone()
    {
        long crowns = Game.Read(hero => hero.Crowns);
        PantheonStops.DailyReward(Game).DoubleTap("Ritira il premio");

        // No window may be open at the end: a second click falling through to the card beneath
        // would have opened something.
        Assert.Null(Game.WindowTitle);
        Assert.Equal(crowns + 3360, Game.Read(hero => hero.Crowns));
    }

    [Fact]
    public void An_item_is_sold_and_the_backpack_beneath_its_window_stays_on_its_tab()
    {
        Game.Tap("Nav_Zaino").Tap(Icon("elmo")).DoubleTap("Finestra/Vendi");

        Assert.Equal(["POST vendi"], Posts());
        // The tab is checked because the second click lands where the window was, over the
        // backpack's own controls.
        Assert.Equal((false, 0), (Game.HasWindow, Game.Main.paginaZaino));
    }

    [Fact]
    public void A_quick_tap_elsewhere_and_a_counter_tapped_twice_still_count()
    {
        var before = Game.Read(hero => (hero.Crowns, Parcels(hero)));
        // Two different rows tapped in quick succession are two purchases, so the guard cannot
        // simply ignore every tap that follows closely on another.
        ShopStops.Visit(Game, "Mercato").QuickTaps("Compra0", "Compra1");
        Assert.Equal(["POST compra_mercato", "POST compra_mercato"], Posts());
        Assert.Equal(before.Item2 + 2, Game.Read(Parcels));

        // The gift starts at 10,000. The double tap adds 2,000 and the quick tap 1,000 more, which
        // makes the 13,000 in the message.
        AllianceStops.Tile(Game, "Donazioni").DoubleTap("+1.000").QuickTaps("+1.000", "Dona/Dona");
        Assert.Equal("Grazie! +13.000 corone alla banca.", Game.Toast);
    }

    /// <summary>
    /// Keeps the POSTs in the order sent and drops the reads, whose number depends on the pages
    /// visited.
    /// </summary>
    List<string> Posts() => [.. Game.Requests.Where(request => request.StartsWith("POST ", StringComparison.Ordinal))];

    static int Parcels(Hero hero) => hero.Kingdom.Where<Parcel>(parcel => parcel.HeroId == hero.Id).Count;
}
