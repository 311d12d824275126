namespace Zorv.Server;

/// <summary>What a hero wears and carries. The backpack has six pages of four rows and six columns, numbered row by row.</summary>
sealed class Inventory : HeroState, IRuled
{
    public const int Rows = 4;
    public const int Columns = 6;
    public const int PageCells = Rows * Columns;
    public const int Cells = 6 * PageCells;

    const int BindingRarity = 4;

    public List<Item> Items { get; set; } = [];

    public IEnumerable<Item> Worn => Items.Where(item => item.Slot is not null);

    public IEnumerable<Item> Backpack => Items.Where(item => item.Slot is null);

    public Item? WornIn(Slot slot) => Items.Find(item => item.Slot == slot);

    /// <summary>Refuses the request when the hero has no such item.</summary>
    public Item Get(int id) => Items.Find(item => item.Id == id) ?? throw new Refusal("err_oggetto");

    /// <summary>Takes an item out, for its next holder. A worn one refuses the request unless <paramref name="evenIfWorn"/>.</summary>
    public Item Take(int id, bool evenIfWorn = false)
    {
        var item = Get(id);
        Refusal.If(item.Slot is not null && !evenIfWorn, "err_indossato");
        Items.Remove(item);
        item.Slot = null;
        item.Position = null;
        return item;
    }

    /// <summary>Puts an item that lies nowhere at the position, or else at the first free place; refuses when it does not fit.</summary>
    public void Stow(Item item, int? position = null)
    {
        if (position is { } cell)
            Refusal.Unless(Fits(item, cell, TakenCells()), "err_posto_occupato");
        Refusal.Unless(TryStow(item, position), "err_zaino_pieno");
    }

    /// <summary>Puts an item that lies nowhere at the preferred position if it fits there, or else at the first free place.</summary>
    public bool TryStow(Item item, int? preferred = null)
    {
        var taken = TakenCells();
        if (CellsByColumn().Prepend(preferred).FirstOrDefault(cell => cell is not null && Fits(item, cell.Value, taken)) is not { } found)
            return false;
        item.Slot = null;
        item.Position = found;
        Items.Add(item);
        return true;
    }

    /// <summary>Moves a backpack item to its slot among the hero's own items or a companion's; what was there takes its place.</summary>
    public void Equip(int id, List<Item> wearer, int levelLimit)
    {
        var place = Get(id).Position;
        var item = Take(id);
        Refusal.Unless(item.IsWearable, "err_non_indossabile");
        Refusal.If(item.Level > levelLimit, "err_oggetto_alto", new { n = levelLimit });

        item.Slot = (Slot)item.Type;
        item.SoulBound |= item.Rarity >= BindingRarity;
        if (wearer.Find(worn => worn.Slot == item.Slot) is { } replaced)
        {
            wearer.Remove(replaced);
            Refusal.Unless(TryStow(replaced, place), "err_zaino_pieno");
        }
        wearer.Add(item);
    }

    /// <summary>An item is either worn or lies in the backpack, at a place of its own.</summary>
    public string? BrokenRule() =>
        Items.FirstOrDefault(item => item.Slot is null && item.Position is null) is { } nowhere ? $"the item {nowhere.Id} lies nowhere" : null;

    /// <summary>The order in which the client looks for a free place.</summary>
    static IEnumerable<int?> CellsByColumn() =>
        Enumerable.Range(0, Cells).Select(int? (i) => i / PageCells * PageCells + i % Rows * Columns + i % PageCells / Rows);

    static IEnumerable<int> CellsUnder(Item item, int position) =>
        from row in Enumerable.Range(0, item.Model.Height)
        from column in Enumerable.Range(0, item.Model.Width)
        select position + row * Columns + column;

    static bool Fits(Item item, int position, HashSet<int> taken) =>
        position is >= 0 and < Cells
        && position % Columns + item.Model.Width <= Columns
        && position % PageCells / Columns + item.Model.Height <= Rows
        && !taken.Overlaps(CellsUnder(item, position));

    HashSet<int> TakenCells() => [.. Backpack.SelectMany(item => CellsUnder(item, item.Position!.Value))];
}
