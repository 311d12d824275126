namespace Zorv.Server;

/// <summary>An item, or else some crowns, waiting on the packages page until it is collected or expires.</summary>
sealed class Parcel : Owned
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    public Item? Item { get; set; }

    public long Crowns { get; set; }

    public DateTimeOffset Arrived { get => field = this.Done(field); set; }

    public DateTimeOffset Expires => Arrived + Lifetime;

    [On]
    static void Expire(KingdomSettling settling) => settling.Kingdom.RemoveWhere<Parcel>(parcel => parcel.Expires <= settling.Kingdom.Now);

    [On]
    static void Badge(DescribingHero sheet) =>
        sheet.Record["pacchetti"] = sheet.Hero.Kingdom.Count<Parcel>(parcel => parcel.HeroId == sheet.Hero.Id);
}

static class Deliveries
{
    /// <summary>Puts an item that lies nowhere into the backpack, or into the packages when there is no room.</summary>
    public static void Give(this Hero hero, Item item)
    {
        if (!hero.Inventory.TryStow(item))
            hero.Deliver(item);
    }

    /// <summary>Sends an item that lies nowhere to the packages.</summary>
    public static Parcel Deliver(this Hero hero, Item item) =>
        hero.Kingdom.Add(new Parcel { HeroId = hero.Id, Item = item with { Slot = null, Position = null }, Arrived = hero.Kingdom.Now });

    public static Parcel Deliver(this Hero hero, long crowns) =>
        hero.Kingdom.Add(new Parcel { HeroId = hero.Id, Crowns = crowns, Arrived = hero.Kingdom.Now });
}
