namespace Zorv.Server;

/// <summary>The last things that a hero sold, newest first. Any merchant gives them back for what was paid.</summary>
sealed class BuyBack : HeroState
{
    public const int Kept = 10;

    public List<Item> Items { get; set; } = [];

    [On]
    static void Keep(ItemSold sale)
    {
        var list = sale.Hero.State<BuyBack>();
        list.Items = [.. list.Items.Prepend(sale.Item with { Slot = null, Position = null }).Take(Kept)];
    }
}
