/*
 * Sends the requests of the market, the parcels and the auction as test heroes and checks who ends
 * up with the crowns and who with the parcel. Heroes are set up directly through With, while the
 * trades themselves go through Post, Error or Refused as a client's would. Buyer hands out a known
 * purse, and Wealth reads purse and parcel count together, so a trade that moves only one of the
 * two shows up. Deadlines are reached by advancing Time, without waiting.
 */
using Zorv.Server;

namespace Zorv.Tests;

public sealed class TradeTests : KingdomTest
{
    [Fact]
    public async Task Of_two_buyers_of_one_offer_only_one_gets_it_and_pays()
    {
        var seller = NewUser();
        ApiUser[] buyers = [Buyer("Primo"), Buyer("Secondo")];
        int id = await List(seller, price: 1000);

        // Both requests are started before either is awaited, so they compete for the offer.
        // WhenAll returns the errors in the order of the buyers, which lets each error be paired
        // with its buyer below.
        string[] errors = await Task.WhenAll(buyers.Select(buyer => buyer.Error("compra_mercato", new { id })));

        Assert.Equal(["", "err_offerta"], errors.Order());
        // The buyer without an error must have 100,000 - 1,000 = 99,000 crowns and one parcel, and
        // the other an untouched purse and none, whichever of them won.
        Assert.Equal(errors.Select(error => error == "" ? (99_000L, 1) : (100_000, 0)), buyers.Select(Wealth));
        Assert.Equal(970, (await seller.Get("pacchetti")).Int("valore"));
    }

    [Fact]
    public async Task An_offer_is_out_of_reach_of_those_it_is_not_for_and_comes_home_when_it_expires()
    {
        var (seller, outsider) = (DemoUser(), Buyer("Primo"));
        int id = await List(seller, price: 10, toAlliance: true);
        // Counted once the ring is on offer, because the demo hero already has parcels; the ring's
        // return is then the only difference.
        int parcels = Wealth(seller).Parcels;

        await Refused("err_offerta", outsider, "compra_mercato", new { id });
        await Refused("err_offerta", outsider, "ritira_mercato", new { id });
        await Refused("err_offerta_tua", seller, "compra_mercato", new { id });
        await Refused("err_pacchetto", outsider, "prendi", new { id = (await seller.Get("pacchetti")).List("oggetti")[0].Int("id") });

        // List puts an offer up for 8 hours, so this reaches its end exactly. Nothing is left to
        // withdraw, and the ring is back as a parcel.
        Time.Advance(TimeSpan.FromHours(8));
        await Refused("err_offerta", seller, "ritira_mercato", new { id });
        Assert.Equal(parcels + 1, Wealth(seller).Parcels);
    }

    [Fact]
    public async Task Bound_items_and_a_sixth_offer_stay_in_the_backpack()
    {
        var seller = NewUser();
        await Refused("err_mercato_legato", seller, "metti_mercato", new { id = Ring(seller, bound: true), prezzo = 5, ore = 2 });
        for (int i = 0; i < 5; i++)
            await List(seller, price: 5);
        await Refused("err_mercato_pieno", seller, "metti_mercato", new { id = Ring(seller), prezzo = 5, ore = 2 });
    }

    [Fact]
    public async Task An_outbid_hero_is_paid_back_and_the_winner_gets_the_lot()
    {
        var (first, second) = (Buyer("Primo"), Buyer("Secondo"));
        int id = (await first.Get("asta")).List("lotti")[0].Int("id");

        await first.Post("offri_asta", new { id, importo = 20_000 });
        // The same 20,000 is refused for two reasons: the first hero already leads, and the second
        // does not reach the minimum.
        await Refused("err_asta_tua", first, "offri_asta", new { id, importo = 20_000 });
        await Refused("err_asta_minimo", second, "offri_asta", new { id, importo = 20_000 });
        await second.Post("offri_asta", new { id, importo = 30_000 });
        Assert.True((await first.Get("asta")).List("lotti")[0].Flag("superata"));

        // The hour closes the lot. The winner has paid 30,000 of 100,000, and the first bidder's
        // 20,000 is back.
        Time.Advance(TimeSpan.FromHours(1));
        await Refused("err_asta_chiusa", first, "compra_subito_asta", new { id });
        Assert.Equal([(100_000, 0), (70_000, 1)], [Wealth(first), Wealth(second)]);
    }

    [Fact]
    public async Task Buying_a_lot_at_once_gives_the_standing_bid_back()
    {
        var (bidder, buyer) = (Buyer("Primo"), Buyer("Secondo"));
        int id = (await bidder.Get("asta")).List("lotti")[0].Int("id");
        await bidder.Post("offri_asta", new { id, importo = 20_000 });
        int price = (await buyer.Get("asta")).List("lotti")[0].Int("subito_oro");

        await buyer.Post("compra_subito_asta", new { id });

        await Refused("err_asta_chiusa", buyer, "compra_subito_asta", new { id });
        Assert.Equal([(100_000, 0), (100_000 - price, 1)], [Wealth(bidder), Wealth(buyer)]);
    }

    [Fact]
    public async Task A_parcel_that_does_not_fit_waits_and_cannot_be_sold_wrapped()
    {
        var user = NewUser();
        // The bound is inclusive, so this gives one ring more than the free cells hold, and the
        // last becomes the parcel under test.
        for (int i = With(user, hero => hero.Inventory.Backpack.Count()); i <= Inventory.Cells; i++)
            Ring(user);
        int id = (await user.Get("pacchetti")).List("oggetti")[0].Int("id");

        await Refused("err_zaino_pieno", user, "prendi", new { id });
        await Refused("err_oggetto", user, "vendi", new { id });
        Assert.Equal(0, (await user.Post("prendi_tutti")).Int("presi"));
    }

    ApiUser Buyer(string name)
    {
        var user = NewUser(name);
        With(user, hero => (hero.Crowns, hero.Crystals) = (100_000, 50));
        return user;
    }

    (long Crowns, int Parcels) Wealth(ApiUser user) =>
        With(user, hero => (hero.Crowns, hero.Kingdom.Count<Parcel>(parcel => parcel.HeroId == hero.Id)));

    int Ring(ApiUser user, bool bound = false) => With(user, hero =>
    {
        var ring = hero.Kingdom.RandomItem(1, ItemType.Ring) with { SoulBound = bound };
        hero.Give(ring);
        return ring.Id;
    });

    /// <summary>
    /// Returns the new offer's id by reading the seller's own offers and taking the last, which
    /// relies on the newest being listed last.
    /// </summary>
    async Task<int> List(ApiUser seller, int price, bool toAlliance = false)
    {
        await seller.Post("metti_mercato", new { id = Ring(seller), prezzo = price, ore = 8, alleanza = toAlliance });
        return (await seller.Get("mercato")).List("mie")[^1].Int("id");
    }
}
