/*
 * Plays the auction house against the demo server: bidding, buying at once, and collecting from
 * the packages page. Refusals that the client decides itself are told apart by looking for POST
 * requests, and a canned reply tests long lists and large sums.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class AuctionJourneys : Journey
{
    [Fact]
    public void One_lot_is_won_by_a_bid_another_bought_at_once_and_both_are_collected()
    {
        // Pending trade is cleared first, so that the packages counted later come only from this
        // test.
        ShopStops.Visit(Play(Demo.Given(ShopStops.ClearTrade)), "Asta").Tap("TipoP").Expect("Armi", "4 oggetti");
        int weapons = Game.Read(hero => hero.Inventory.Backpack.Count(item => item.Type == ItemType.Weapon));

        Game.Tap("Offri0").Expect("La tua offerta: ", "Con la tua offerta: 1");
        Assert.False(Game.Find("Offri0").Get<Button>()!.Interactable);
        Game.Tap("Subito1").Tap("Si").Expect("3 oggetti");
        Assert.Equal("Comprato! L'oggetto ti aspetta nei pacchetti.", Game.Toast);

        // The bought lot is delivered at once, but the bid wins only when its auction ends. The
        // hour's jump brings that about, which makes two packages.
        ShopStops.Visit(Game.Jump(TimeSpan.FromHours(1)).Back(), "Pacchetti").Expect("2 pacchetti");
        Game.Tap("Prendi").Tap("Prendi").Expect("Nessun pacchetto.");
        Assert.Equal(weapons + 2, Game.Main.oggetti.Count(item => item.S("tipo") == "arma" && item.I("zaino") == 1));
    }

    [Fact]
    public void What_the_hero_cannot_afford_is_refused_before_any_request()
    {
        ShopStops.Visit(Play(Demo.Given(hero => hero.Crystals = 0)), "Asta");
        // The minimum is kept because a refused bid must put it back in the field.
        string least = Game.Find("Lotto0/Importo").Get<TextField>()!.Text;

        Assert.StartsWith("Devi offrire almeno ", Game.Type("Lotto0/Importo", "1").Tap("Offri0").Toast);
        Assert.Equal(least, Game.Find("Lotto0/Importo").Get<TextField>()!.Text);
        // This sum is also beyond the range of an int, so it has to be read as a larger number to
        // be refused for the right reason.
        Assert.Equal("Non hai abbastanza corone.", Game.Type("Lotto0/Importo", "9999999999").Tap("Offri0").Toast);
        Assert.Equal("Non hai abbastanza cristalli.", Game.Tap("Subito0").Toast);
        Assert.DoesNotContain(Game.Requests, request => request.StartsWith("POST", StringComparison.Ordinal));
    }

    [Fact]
    public void Sixty_lots_are_shown_with_names_as_written_and_crowns_in_full()
    {
        // The 75 lots and the null make 76 entries, of which 60 rows are drawn, up to Lotto59.
        // Five billion does not fit an int, and the bidder's name holds markup that must appear as
        // plain text.
        object?[] lots =
        [
            .. Enumerable.Range(1, 75).Select(id =>
                new { id, nome = "Katana", immagine = "katana", livello = 5, minimo = 5_000_000_000, offerte = 1, chi = "<color=red>Io" }),
            null,
        ];
        Game.Wire.Reply("GET asta", new { oro = 6_000_000_000, lotti = lots });

        ShopStops.Visit(Game, "Asta").Expect("60 oggetti su 75", "livello ?", "Offerta: <color=red>Io", "5.000.000.000");
        Assert.True(Game.Find("Offri0").Get<Button>()!.Interactable);
        Game.ScrollToEnd().Expect("Numero di oggetti: 76");
        Assert.Equal((true, false), (Game.Has("Lotto59"), Game.Has("Lotto60")));
    }

    [Fact]
    public void The_earlier_page_bids_too()
    {
        // This page is opened by its own method, and the accepted bid comes back with its
        // thousands separated.
        Game.Do(game => game.ApriAstaVecchia(null)).Wait(.5f).Type("Lotto0/Importo", "200000").Expect("minimo ");

        Game.Tap("Offri0").Expect("Sei il migliore offerente", "200.000");
    }
}
