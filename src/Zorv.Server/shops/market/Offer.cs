namespace Zorv.Server;

/// <summary>An item that a hero has put on the market. Whatever becomes of it, item and crowns arrive in the packages.</summary>
sealed class Offer : Owned
{
    /// <summary>The hours for which an item may be offered, each with the percentage that the market keeps of the price.</summary>
    public static readonly IReadOnlyDictionary<int, int> TaxByHours = new Dictionary<int, int> { [2] = 2, [8] = 3, [24] = 4, [48] = 5 };

    public Item Item { get; set; } = new();

    public int Price { get; set; }

    public int TaxPercent { get; set; }

    /// <summary>0 in the city's market.</summary>
    public int AllianceId { get; set; }

    /// <summary>No later than the longest time for which an item may be offered.</summary>
    public DateTimeOffset Expires { get => field = this.Closes(field, TimeSpan.FromHours(TaxByHours.Keys.Max())); set; }

    public Hero Seller => Kingdom.Get<Hero>(HeroId);

    public static Offer Open(Hero seller, Item item, int price, int hours, int allianceId = 0) => seller.Kingdom.Add(new Offer
    {
        HeroId = seller.Id,
        Item = item,
        Price = price,
        TaxPercent = TaxByHours[hours],
        AllianceId = allianceId,
        Expires = seller.Kingdom.Now.AddHours(hours),
    });

    public void SellTo(Hero buyer)
    {
        var takings = Price - (long)Price * TaxPercent / 100;
        buyer.Pay(Price);
        buyer.Deliver(Item);
        Seller.Deliver(takings);
        Seller.Notify(NoticeSender.Market, "Oggetto venduto", $"{buyer.Name} ha comprato {Item.Name}: trovi {takings} corone nei pacchetti.");
        Kingdom.Remove(this);
    }

    public void Withdraw()
    {
        Seller.Deliver(Item);
        Kingdom.Remove(this);
    }

    public object Record() =>
        new { id = Id, prezzo = Price, oggetto = Item.Record(), venditore = Seller.Name, scade_sec = Kingdom.SecondsTo(Expires) };

    [On]
    static void Expire(KingdomSettling settling) =>
        settling.Kingdom.Where<Offer>(offer => offer.Expires <= settling.Kingdom.Now).ForEach(offer => offer.Withdraw());

    [On]
    static void Badge(DescribingAlliance page) =>
        page.MarketOffers = page.Alliance.Kingdom.Count<Offer>(offer => offer.AllianceId == page.Alliance.Id);
}
