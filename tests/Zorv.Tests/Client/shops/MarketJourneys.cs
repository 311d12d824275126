/*
 * Plays the player market and the packages page: listing, withdrawing, buying, searching,
 * scrolling and collecting. Most checks pair what the page shows with the last request sent, so
 * that filters and prices are proved on both sides. Tests that count offers or packages start from
 * NothingPending.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class MarketJourneys : Journey
{
    /// <summary>
    /// Shared starting point; tests add to it with In or Given where they need a language or
    /// deliveries.
    /// </summary>
    static readonly Setup NothingPending = Demo.Given(ShopStops.ClearTrade);

    [Fact]
    public void An_item_is_listed_and_withdrawn_another_is_bought_and_both_are_collected()
    {
        ShopStops.Visit(Play(NothingPending), "Mercato").Tap("Vista1").Tap("METTI IN VENDITA").Expect("48 ore · tassa del 5%");
        Game.Tap("8 ore").Expect("tassa del 3%").Type("Finestra/Prezzo", "900").Tap("Metti");
        // The end of the body is compared as text, which fixes the order of the keys and shows
        // that the price and hours go out as bare numbers. The 0 in "alleanza" is the general
        // market.
        Assert.EndsWith("\"prezzo\":900,\"ore\":8,\"alleanza\":0}", ZorvJson.Scrivi(Game.Wire.Last("POST metti_mercato").Body));

        Game.Tap("Vista2").Expect("Le mie (1/5)").Tap("Ritira0").Expect("Non hai offerte aperte.");
        Assert.Equal("Comprato: lo trovi nei pacchetti.", Game.Tap("Vista0").Tap("Compra0").Toast);
        // The two items are the hero's own, withdrawn from sale, and the one bought.
        Assert.Equal("2 oggetti presi: sono nello zaino.", ShopStops.Visit(Game, "Pacchetti").Tap("Prendi tutti").Toast);
    }

    [Fact]
    public void In_English_the_players_own_offer_is_withdrawn_not_collected()
    {
        ShopStops.Visit(Play(NothingPending.In("en")), "Mercato").Tap("Vista1").Tap("METTI IN VENDITA");
        Game.Type("Finestra/Prezzo", "900").Tap("Metti").Tap("Vista2");
        Assert.Equal("Withdraw", Game.TextOf("Ritira0"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("99999999999")]
    public void A_price_that_is_no_number_is_refused_and_the_window_stays(string price)
    {
        ShopStops.Visit(Game, "Mercato").Tap("Vista1").Tap("METTI IN VENDITA");
        var before = Game.Server.Kingdom.Snapshot();

        // Typing and deleting a digit leaves the field focused and empty, so the price then goes
        // in as raw key input. This also covers the empty case, and 99999999999, which is past an
        // int.
        Game.Type("Finestra/Prezzo", "1").Key(EditKey.Backspace).Stage.Input.Type(price);
        Game.Tap("Metti");

        Assert.Equal(("Scrivi un prezzo valido, di almeno 1 corona.", true), (Game.Toast, Game.HasWindow));
        // Equal snapshots prove that the refusal changed nothing in the kingdom.
        Assert.Equal(before, Game.Server.Kingdom.Snapshot());
    }

    [Fact]
    public void A_listing_is_gone_from_the_sell_tab_and_counted_at_once_and_the_hint_quotes_the_chosen_hours()
    {
        ShopStops.Visit(Play(NothingPending), "Mercato").Tap("Vista1").Expect("Tassa 5%, l'offerta dura 48 ore.");
        string listed = Game.TextOf("Zaino0/Nome");
        // The remaining sell buttons are counted before and after, because the tab must drop the
        // listed item without being opened again.
        int rows = Game.FindAll("METTI IN VENDITA").Count;
        Game.Tap("Zaino0/Vendi").Tap("8 ore").Tap("Metti");

        Assert.Equal("Messo in vendita al mercato.", Game.Toast);
        // The hint now quotes 8 hours and 3%, so the choice made in the window outlives it.
        Game.Expect("Le mie (1/5)", "Tassa 3%, l'offerta dura 8 ore.");
        Assert.Equal(rows - 1, Game.FindAll("METTI IN VENDITA").Count);
        Assert.DoesNotContain(listed, Game.Texts);
    }

    [Fact]
    public void Each_market_keeps_its_own_search()
    {
        ShopStops.Visit(Game, "Mercato").Type("Cerca", " kabuto ").Key(EditKey.Enter);
        // The spaces around the word are cut before it is sent.
        Assert.Equal(("kabuto", "0"), (Game.Wire.Last("GET mercato").Query("nome"), Game.Wire.Last("GET mercato").Query("alleanza")));

        // The alliance's market must open with an empty search, and the general one must find
        // "kabuto" again later, so the two texts are kept apart.
        ShopStops.AllianceMarket(Game, 0);
        Assert.Equal(("", true), (Game.Wire.Last("GET mercato").Query("nome"), Game.Has("Offerta0")));
        Assert.DoesNotContain("kabuto", Game.Texts);
        Game.Type("Cerca", "zzz").Key(EditKey.Enter).Expect("zzz", "Nessuna offerta al momento.");

        ShopStops.Visit(Game, "Mercato").Expect("kabuto");
        // A single space is cut to nothing, which clears the search and brings the offers back.
        Game.Type("Cerca", " ").Key(EditKey.Enter);
        Assert.Equal(("", true), (Game.Wire.Last("GET mercato").Query("nome"), Game.Has("Offerta0")));
    }

    [Fact]
    public void Only_the_rows_scroll_under_the_broker_and_a_search_leaves_one_page()
    {
        ShopStops.Visit(Play(Demo.Given(hero => ShopStops.FillMarket(hero, 200))), "Mercato").Wait(.5f).Expect("io tengo solo il 5%!");
        string[] still = ["FissoAlto/Fumetto", "Vista0", "Cerca", "Filtro10"];
        var places = still.Select(name => Game.Find(name).WorldRect).ToList();
        float firstRow = Game.Find("Offerta0").WorldRect.Y;
        // Of the 200 offers only rows near the view exist, so the hundredth is absent before
        // scrolling.
        Assert.False(Game.Has("Offerta100"));

        Game.Swipe(250, 700, 250, 500);
        // World coordinates grow upwards, so a list pushed up by the swipe has a larger Y. The
        // parts named in "still" must keep their exact places.
        Assert.True(Game.Find("Offerta0").WorldRect.Y > firstRow + 100);
        Assert.Equal(places, still.Select(name => Game.Find(name).WorldRect));
        // A share of 0 is the bottom of the list, where the last offer, number 199, must have been
        // built.
        Game.Find("ListaFerma").Get<ScrollView>()!.VerticalShare = 0;
        Assert.True(Game.Settle().Has("Compra199"));

        Game.Type("Cerca", "anello").Key(EditKey.Escape).Wait(.5f);
        // Leaving the field with Escape sends the search too. Two requests are expected in all:
        // the opening and this search.
        Assert.Equal(("anello", 2), (Game.Wire.Last("GET mercato").Query("nome"), Game.Requests.Count(name => name == "GET mercato")));
        Assert.Distinct(Game.Main.pagine.Children.Select(layer => layer.Name));
    }

    [Fact]
    public void A_long_search_stops_before_the_magnifier_as_it_is_typed_and_once_it_is_sent()
    {
        ShopStops.Visit(Game, "Pacchetti").Type("Cerca", "katana lunghissima di Goro del lupo");
        AssertClearOfTheMagnifier();
        Game.Key(EditKey.Enter);
        Assert.Equal("katana lunghissima di Goro del lupo", Game.Wire.Last("GET pacchetti").Query("nome"));
        AssertClearOfTheMagnifier();

        void AssertClearOfTheMagnifier()
        {
            float lens = Game.Find("Cerca/Lente").Get<Label>()!.Node.WorldRect.X;
            // The right edge of the text must not pass the left edge of the lens, both while the
            // field is edited and after the search is sent.
            Assert.InRange(Game.Find("Cerca/Testo").WorldRect.XMax, 0, lens);
        }
    }

    [Fact]
    public void The_packages_are_filtered_by_the_server_and_crowns_go_to_the_purse()
    {
        ShopStops.Visit(Play(NothingPending.Given(Deliver)), "Pacchetti").Expect("2 pacchetti", "5.000.000.000 corone");
        Game.Tap("Tipo2").Expect("Nessun pacchetto.").Tap("Tipo1").Tap("Qualita").Tap("Ordine").Expect("Qualità: verde");
        // One tap on the quality button moves to rarity 1 and one on the order button to
        // descending expiry. The weapon stays in the filtered list and the crowns drop out.
        Assert.Equal("?tipo=arma&rarita=1&nome=&ordine=scadenza_desc", Game.Wire.Last("GET pacchetti").Url.Query);
        Assert.Equal((true, false), (Game.Has("Pacco0"), Game.Has("Pacco1")));

        long crowns = Game.Main.pg.L64("oro");
        Game.Tap("Prendi tutti");
        // The crowns were hidden by the filter, yet they are collected, so taking all reaches
        // beyond the rows shown. The sum needs L64, as it does not fit an int.
        Assert.Equal(crowns + 5_000_000_000, Game.Main.pg.L64("oro"));

        static void Deliver(Hero hero)
        {
            hero.Deliver(5_000_000_000);
            // A weapon of rarity 1, so that it passes both filters the test sets.
            hero.Deliver(hero.Kingdom.RandomItem(5, ItemType.Weapon, rarity: 1));
        }
    }
}
