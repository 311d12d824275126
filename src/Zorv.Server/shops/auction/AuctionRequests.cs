/*
 * Passes the auction's requests on to the room that fits the hero's level, where AuctionRoom and
 * Lot make the checks. A refusal is thrown, so a deed is recorded only after the bid or purchase
 * went through.
 */
namespace Zorv.Server;

static class AuctionRequests
{
    [Get("asta")]
    static object List(Hero hero)
    {
        // A hero of level 27 is in room 2, whose lots run from level 18 to 32.
        var room = AuctionRoom.Of(hero);
        var lots = room.Lots();
        // The first lot can be read without a check, because Lots opens a new round when none is
        // left. Its end stands for the whole round's.
        return new
        {
            livelli = new[] { room.LowestLevel, room.HighestLevel },
            oro = hero.Crowns,
            fase = room.Phase(lots[0]),
            lotti = lots.Select(lot => lot.Record(hero)),
        };
    }

    [Post("offri_asta")]
    static void Bid(Hero hero, int id, long importo)
    {
        AuctionRoom.Of(hero).Lot(id).Bid(hero, importo);
        hero.Did(Deed.Bid);
    }

    [Post("compra_subito_asta")]
    static void BuyNow(Hero hero, int id)
    {
        AuctionRoom.Of(hero).Lot(id).BuyNow(hero);
        hero.Did(Deed.Bought);
    }
}
