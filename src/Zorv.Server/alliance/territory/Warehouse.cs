/*
 * Keeps the items that an alliance's members share, in one Warehouse entity per alliance, which Of
 * makes when it is first asked for. Deposit moves an item from the hero's inventory to Store, and
 * Take moves one from Hand to the hero; both moves are logged through Note. The daily limit on
 * takings is not kept here but in each hero's own Takings. The shelf goes when its alliance ends.
 */
namespace Zorv.Server;

sealed record StoredItem(Item Item, string LeftBy);

/// <summary>A line of the warehouse's log. It keeps the member's looks, since the member may leave.</summary>
sealed record WarehouseMove(bool IsDeposit, string Name, string Portrait, string Frame, string ItemName, DateTimeOffset When);

/// <summary>The shelf that an alliance's members share. It has the alliance's id.</summary>
sealed class Warehouse : Entity
{
    const int TakingsPerDay = 3;
    const int MovesKept = 8;

    public List<StoredItem> Shelf { get; set; } = [];

    /// <summary>Newest first.</summary>
    public List<WarehouseMove> Log { get; set; } = [];

    /// <summary>
    /// Worked out at each use from the building's present level, so a change of level counts at
    /// once.
    /// </summary>
    int Places => PlacesAt(Kingdom.Get<Alliance>(Id).LevelOf(BuildingKind.Warehouse));

    /// <summary>
    /// Level 0 still gives 6 places, and level 4 gives 6 + 3 * 4 = 18.
    /// </summary>
    public static int PlacesAt(int level) => 6 + 3 * level;

    public static Warehouse Of(Alliance alliance) =>
        alliance.Kingdom.Find<Warehouse>(alliance.Id) ?? alliance.Kingdom.Add(new Warehouse { Id = alliance.Id });

    /// <summary>Shelves an item that lies nowhere.</summary>
    public void Store(Hero hero, Item item, DateTimeOffset when)
    {
        Refusal.If(Shelf.Count >= Places, "err_magazzino_pieno");
        Shelf.Insert(0, new StoredItem(item, hero.Name));
        Note(isDeposit: true, hero, item, when);
    }

    /// <summary>
    /// Takes the item off the shelf and logs it. The caller must put the returned item somewhere,
    /// since it then lies nowhere. An id that is not on the shelf is refused, as when another
    /// member took the item first.
    /// </summary>
    public Item Hand(Hero hero, int itemId, DateTimeOffset when)
    {
        var stored = Shelf.Find(entry => entry.Item.Id == itemId) ?? throw new Refusal("err_non_trovato");
        Shelf.Remove(stored);
        Note(isDeposit: false, hero, stored.Item, when);
        return stored.Item;
    }

    /// <summary>
    /// Builds a new list of the new move and the 7 latest old ones, so the log never grows beyond
    /// 8.
    /// </summary>
    void Note(bool isDeposit, Hero hero, Item item, DateTimeOffset when) =>
        Log = [new(isDeposit, hero.Name, hero.Portrait, hero.Frame, item.Name, when), .. Log.Take(MovesKept - 1)];

    [Get("magazzino")]
    static object Page(Hero hero)
    {
        var warehouse = Of(hero.RequireAlliance());
        return new
        {
            oggetti = warehouse.Shelf.Select(stored => new { oggetto = stored.Item.Record(), da = stored.LeftBy }),
            posti = warehouse.Places,
            presi_oggi = hero.State<Takings>().Today,
            prese_max = TakingsPerDay,
            registro = warehouse.Log.Select(move => new
            {
                azione = move.IsDeposit ? "lascia" : "prende",
                nome = move.Name,
                oggetto = move.ItemName,
                ritratto = move.Portrait,
                cornice = move.Frame,
                creato = move.When,
            }),
        };
    }

    [Post("deposita")]
    static object Deposit(Kingdom kingdom, Hero hero, int id)
    {
        var warehouse = Of(hero.RequireAlliance());
        var item = hero.Inventory.Take(id);
        Refusal.If(item.SoulBound, "err_deposito_legato");
        warehouse.Store(hero, item, kingdom.Now);
        return new { ok = true };
    }

    [Post("preleva")]
    static object Take(Kingdom kingdom, Hero hero, int id)
    {
        var warehouse = Of(hero.RequireAlliance());
        var takings = hero.State<Takings>();
        Refusal.If(takings.Today >= TakingsPerDay, "err_prese_finite");
        (takings.Count, takings.Day) = (takings.Today + 1, kingdom.Today);
        hero.Deliver(warehouse.Hand(hero, id, kingdom.Now));
        return new { ok = true };
    }

    /// <summary>
    /// Shows the number of items on the alliance's record. Through Of, this also makes the
    /// warehouse of an alliance that has none yet.
    /// </summary>
    [On]
    static void Describe(DescribingAlliance page) => page.Record["magazzino_n"] = Of(page.Alliance).Shelf.Count;

    [On]
    static void Close(AllianceEnding ending) => ending.Alliance.Kingdom.RemoveWhere<Warehouse>(own => own.Id == ending.Alliance.Id);

    sealed class Takings : HeroState
    {
        public DateTimeOffset Day { get; set; }

        public int Count { get; set; }

        /// <summary>
        /// Count holds only for the day in Day, so no task has to reset it at midnight: on any
        /// other day it reads as 0.
        /// </summary>
        public int Today => Day == Kingdom.Today ? Count : 0;
    }
}
