/*
 * Answers the player's requests to list, move, wear, take off, sell and use items. Each change
 * first takes the item out of its holder, then places, pays for or consumes it; `Inventory`
 * decides what fits.
 */
namespace Zorv.Server;

static class InventoryRequests
{
    /// <summary>
    /// The potion's description in `Item.Record` promises an hour in words, so the two must change
    /// together.
    /// </summary>
    public static readonly TimeSpan PotionDuration = TimeSpan.FromHours(1);

    [Get("inventario")]
    static object List(Hero hero) => hero.Inventory.Items.Select(item => item.Record());

    /// <summary>
    /// The item is out before cells are checked, so it may overlap its own old place.
    /// </summary>
    [Post("sposta")]
    static void Move(Hero hero, int id, int posizione) => Drop(hero, hero.Inventory.Take(id), posizione);

    [Post("indossa")]
    static void Wear(Hero hero, int id)
    {
        hero.Inventory.Equip(id, hero.Inventory.Items, hero.WearableLevel);
        hero.Did(Deed.Equipped);
    }

    [Post("togli")]
    static void TakeOff(Hero hero, int id, int? posizione) => Drop(hero, TakeFromAnyone(hero, id), posizione);

    [Post("vendi")]
    static object Sell(Kingdom kingdom, Hero hero, int id)
    {
        var item = TakeFromAnyone(hero, id);
        // A common level 1 weapon without affixes has price 91 and brings 91 / 4 = 22 crowns.
        hero.Crowns += item.SalePrice;
        kingdom.Raise(new ItemSold(hero, item));
        hero.Did(Deed.Sold);
        return new { oro = item.SalePrice, personaggio = hero.Sheet() };
    }

    [Post("usa")]
    static void Use(Hero hero, int id)
    {
        // Refuses a worn item, whatever its type.
        var item = hero.Inventory.Take(id);
        switch (item.Type)
        {
            case ItemType.Food:
                Refusal.If(hero.Life >= hero.Values.MaxLife, "err_vita_piena");
                hero.SetLife(hero.Life + item.Bonuses.PointsOf(Stat.Life));
                break;
            case ItemType.Potion:
                hero.AddBuff(item.Model.Name, item.Bonuses, PotionDuration);
                break;
            // The prefix wins if both are set; a scroll with neither falls through to the refusal.
            case ItemType.Scroll when (item.Prefix ?? item.Suffix) is { } affix:
                var known = hero.State<KnownAffixes>().Names;
                Refusal.If(known.Contains(affix), "err_pergamena_nota");
                known.Add(affix);
                break;
            case ItemType.Contract when item.Mercenary is { } mercenary:
                hero.Squad.Hire(mercenary);
                hero.Did(Deed.Hired);
                break;
            default:
                throw new Refusal("err_non_usabile");
        }
        hero.Did(Deed.Used);
    }

    /// <summary>The position is only the cell under the finger, so an item that would overhang its page slides back onto it.</summary>
    static void Drop(Hero hero, Item item, int? position)
    {
        if (position is { } cell)
        {
            // Works within the cell's page. A 2 wide, 3 high item dropped on cell 23 (row 3,
            // column 5) overhangs by 2 rows and 1 column, so it goes to 23 - 12 - 1 = 10. Other
            // items are not considered here: `Stow` refuses if the corrected place is taken.
            var (row, column) = Math.DivRem(cell % Inventory.PageCells, Inventory.Columns);
            var below = Math.Max(0, row + item.Model.Height - Inventory.Rows);
            var beyond = Math.Max(0, column + item.Model.Width - Inventory.Columns);
            position = cell - below * Inventory.Columns - beyond;
        }
        hero.Inventory.Stow(item, position);
    }

    /// <summary>The item window offers the same buttons for what a companion wears as for the hero's own things.</summary>
    static Item TakeFromAnyone(Hero hero, int id) => hero.Squad.TakeItem(id) ?? hero.Inventory.Take(id, evenIfWorn: true);
}
