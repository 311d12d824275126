/*
 * Handles the market's requests: listing, selling, buying and withdrawing. One store of offers
 * serves the city and the alliances, told apart by Offer.AllianceId, which MarketOf picks. The
 * rules on who may do what are checked here, while Offer moves the items and crowns, which arrive
 * as parcels.
 */
namespace Zorv.Server;

static class MarketRequests
{
    /// <summary>
    /// Must be a key of Offer.TaxByHours, because List looks up its tax there: 48 hours cost 5
    /// percent.
    /// </summary>
    const int UsualHours = 48;
    const int UsualOffers = 5;
    const int MostShown = 200;

    /// <summary>The hero's own offers are those of both markets, so that none is stranded in an alliance left behind.</summary>
    [Get("mercato")]
    static object List(Kingdom kingdom, Hero hero, string? tipo, string? nome, bool alleanza = false)
    {
        var market = MarketOf(hero, alleanza);
        var filter = new ItemFilter(tipo, nome);
        // Comes before the offers are read, so that fresh stock shows in this very answer.
        kingdom.State<Peddlers>().RestockIfDue();
        var offers = kingdom.Where<Offer>(offer => offer.AllianceId == market && offer.HeroId != hero.Id && filter.Admits(offer.Item));
        // Sorted by distance from the hero's level before the cut, so that a crowded market loses
        // the offers least useful to this hero.
        return new
        {
            offerte = offers.OrderBy(offer => Math.Abs(offer.Item.Level - hero.Level)).Take(MostShown).Select(offer => offer.Record()),
            mie = OffersOf(hero).Select(offer => offer.Record()),
            max = MostOffers(hero),
            tassa = Offer.TaxByHours[UsualHours],
            ore = UsualHours,
        };
    }

    [Post("metti_mercato")]
    static void Sell(Hero hero, int id, int prezzo, int ore, bool alleanza = false)
    {
        Refusal.If(prezzo < 1, "err_prezzo");
        Refusal.Unless(Offer.TaxByHours.ContainsKey(ore), "err_valore");
        // Counts the offers in both markets together. With five open, a hero who is no patron is
        // refused the sixth.
        Refusal.If(OffersOf(hero).Count >= MostOffers(hero), "err_mercato_pieno", new { n = MostOffers(hero) });
        var item = hero.Inventory.Take(id);
        Refusal.If(item.SoulBound, "err_mercato_legato");
        Offer.Open(hero, item, prezzo, ore, MarketOf(hero, alleanza));
    }

    [Post("compra_mercato")]
    static void Buy(Kingdom kingdom, Hero hero, int id)
    {
        var offer = kingdom.Find<Offer>(id);
        // Offers in the city, with alliance 0, are open to everyone, the others only to members.
        // An offer already gone gets the same error.
        Refusal.If(offer is null || (offer.AllianceId != 0 && offer.AllianceId != hero.AllianceId), "err_offerta");
        Refusal.If(offer.HeroId == hero.Id, "err_offerta_tua");
        offer.SellTo(hero);
        hero.Did(Deed.Bought);
    }

    /// <summary>
    /// Searches the hero's own offers alone, so another seller's id is refused like an unknown one.
    /// The item returns as a parcel, not straight to the backpack.
    /// </summary>
    [Post("ritira_mercato")]
    static void Withdraw(Hero hero, int id) =>
        (OffersOf(hero).Find(offer => offer.Id == id) ?? throw new Refusal("err_offerta")).Withdraw();

    static int MarketOf(Hero hero, bool ofAlliance) => ofAlliance ? hero.RequireAlliance().Id : 0;

    static int MostOffers(Hero hero) => hero.IsPatron ? 2 * UsualOffers : UsualOffers;

    static List<Offer> OffersOf(Hero hero) => hero.Kingdom.Where<Offer>(offer => offer.HeroId == hero.Id);
}
