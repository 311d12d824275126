using static Zorv.Server.ItemType;

namespace Zorv.Server;

/// <summary>An item on sale, on tab 1 or 2 of its shop, with its top-left corner at a cell of that tab's grid.</summary>
sealed record Ware(Item Item, int Tab, int Cell)
{
    public IEnumerable<int> Cells =>
        from row in Enumerable.Range(0, Item.Model.Height)
        from column in Enumerable.Range(0, Item.Model.Width)
        select Cell + row * Stock.Columns + column;
}

/// <summary>What one merchant offers one hero, until new goods arrive. An item that is bought leaves it, so it sells only once.</summary>
sealed class Stock : Owned
{
    public const int Columns = 6;
    public const int Rows = 8;

    const int CellsFilled = 36;
    const int MostWaresOnATab = 24;

    static readonly TimeSpan Lifetime = TimeSpan.FromHours(2);

    static readonly ItemType[] Armours = [Armour, Shield, Helmet, Gloves, Boots];

    /// <summary>The types on the two tabs of each merchant, from the weaponsmith to the alchemist.</summary>
    static readonly ItemType[][][] Trades =
    [
        [[Weapon], [Weapon]],
        [Armours, Armours],
        [[Food], [.. ItemTypes.Wearable, Potion, Scroll]],
        [[Ring], [Amulet]],
        [[Potion], [Potion, Scroll]],
    ];

    public int Merchant { get; set; }

    public List<Ware> Wares { get; set; } = [];

    public DateTimeOffset Renews { get => field = this.Closes(field, Kingdom.Paced(Lifetime)); set; }

    /// <summary>The merchant's present stock. As in the client, a number out of range means the nearest merchant.</summary>
    public static Stock Of(Hero hero, int merchant)
    {
        merchant = Math.Clamp(merchant, 1, Trades.Length);
        var stock = hero.Kingdom.First<Stock>(stock => stock.HeroId == hero.Id && stock.Merchant == merchant)
            ?? hero.Kingdom.Add(new Stock { HeroId = hero.Id, Merchant = merchant });
        if (stock.Renews <= hero.Kingdom.Now)
            stock.Renew(hero.Level);
        return stock;
    }

    /// <summary>Takes an item off whichever merchant offers it to the hero, or refuses the request.</summary>
    public static (Stock Stock, Ware Ware) Take(Hero hero, int itemId)
    {
        var stock = hero.Kingdom.First<Stock>(stock => stock.HeroId == hero.Id && stock.Wares.Exists(ware => ware.Item.Id == itemId))
            ?? throw new Refusal("err_merce");
        var taken = stock.Wares.First(ware => ware.Item.Id == itemId);
        stock.Wares.Remove(taken);
        return (stock, taken);
    }

    /// <summary>The second tab holds the goods of a slightly higher level.</summary>
    public void Renew(int level)
    {
        Wares.Clear();
        Renews = Kingdom.Now + Kingdom.Paced(Lifetime);
        Fill(tab: 1, level - 3, level + 1);
        Fill(tab: 2, level, Progression.WearableLevel(level));
    }

    public bool Fits(Ware ware) =>
        ware.Cell % Columns + ware.Item.Model.Width <= Columns
        && ware.Cell / Columns + ware.Item.Model.Height <= Rows
        && !CellsTaken(ware.Tab).Intersect(ware.Cells).Any();

    IEnumerable<int> CellsTaken(int tab) => Wares.Where(ware => ware.Tab == tab).SelectMany(ware => ware.Cells);

    void Fill(int tab, int lowest, int highest)
    {
        var random = Kingdom.Random;
        for (var tries = 0; tries < MostWaresOnATab && CellsTaken(tab).Count() < CellsFilled; tries++)
        {
            var item = Kingdom.RandomItem(random.Between(lowest, highest), random.Pick(Trades[Merchant - 1][tab - 1]));
            if (Enumerable.Range(0, Rows * Columns).Select(cell => new Ware(item, tab, cell)).FirstOrDefault(Fits) is { } ware)
                Wares.Add(ware);
        }
    }
}
