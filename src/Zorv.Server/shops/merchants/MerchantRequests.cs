/*
 * Serves the merchants' pages: showing, buying, buying back, rearranging and renewing goods. Wares
 * on sale come from Stock and sold items from BuyBack, both kept per hero, and the handlers here
 * charge the hero and pass items on to the inventory. Buy and Rearrange find a ware through
 * Stock.Take, which removes it from the stock as it returns it.
 */
namespace Zorv.Server;

static class MerchantRequests
{
    const int RenewalCrystals = 1;

    [Get("bottega")]
    static object Shop(Kingdom kingdom, Hero hero, int b)
    {
        // Of clamps the merchant's number and renews goods whose time is up, so even this read can
        // change the stock.
        var stock = Stock.Of(hero, b);
        return new
        {
            merce = stock.Wares.Select(ware =>
                ware.Item.Record().With(new { posizione = ware.Cell, scheda = ware.Tab, prezzo = ware.Item.Price })),
            riacquista = hero.State<BuyBack>().Items.Select(item => item.Record().With(new { prezzo_riacquisto = item.SalePrice })),
            rinnovo_sec = kingdom.SecondsTo(stock.Renews),
        };
    }

    [Post("compra")]
    static void Buy(Hero hero, int id, int? posizione)
    {
        var item = Stock.Take(hero, id).Ware.Item;
        hero.Pay(item.Price);
        hero.Inventory.Stow(item, posizione);
        hero.Did(Deed.Bought);
    }

    [Post("riacquista")]
    static void BuyAgain(Kingdom kingdom, Hero hero, int id)
    {
        var sold = hero.State<BuyBack>().Items;
        var item = sold.Find(item => item.Id == id) ?? throw new Refusal("err_merce");
        sold.Remove(item);
        hero.Pay(item.SalePrice);
        hero.Inventory.Stow(item);
        kingdom.Raise(new SaleUndone(hero, item));
    }

    [Post("sposta_merce")]
    static void Rearrange(Hero hero, int id, int posizione)
    {
        // Taking the ware out first keeps its old cells from counting as occupied, so a wide item
        // can shift by a single cell. With 6 columns, an item 2 wide is refused at cell 5, since 5
        // + 2 exceeds 6.
        var (stock, ware) = Stock.Take(hero, id);
        var moved = ware with { Cell = posizione };
        Refusal.Unless(stock.Fits(moved), "err_posto_occupato");
        stock.Wares.Add(moved);
    }

    [Post("rinnova_bottega")]
    static void Renew(Hero hero, int b)
    {
        hero.Pay(0, hero.IsPatron ? 0 : RenewalCrystals);
        Stock.Of(hero, b).Renew(hero.Level);
    }
}
