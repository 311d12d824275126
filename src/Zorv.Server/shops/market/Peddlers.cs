namespace Zorv.Server;

/// <summary>Once a day the seeded inhabitants bring something to the markets, so that a lone player finds offers at every level.</summary>
sealed class Peddlers : KingdomState
{
    const int PercentSelling = 65;

    static readonly ItemType[] Types = [.. ItemTypes.Wearable, ItemType.Weapon, ItemType.Food, ItemType.Potion];

    public DateTimeOffset NextVisit { get => field = this.Closes(field, TimeSpan.FromDays(1)); set; }

    public void RestockIfDue()
    {
        if (NextVisit > Kingdom.Now)
            return;
        NextVisit = Kingdom.Now.AddDays(1);
        foreach (var seller in Kingdom.Where<Hero>(hero => hero.IsSeeded))
        {
            foreach (var market in new[] { 0, seller.AllianceId }.Distinct().Where(_ => Kingdom.Random.Chance(PercentSelling)))
                Peddle(seller, market);
        }
    }

    /// <summary>Opens an offer of a new item, priced between what a merchant pays and what he asks.</summary>
    public static void Peddle(Hero seller, int allianceId = 0)
    {
        var random = seller.Kingdom.Random;
        var item = seller.Kingdom.RandomItem(seller.Level + random.Between(-2, 2), random.Pick(Types));
        var offer = Offer.Open(seller, item, random.Between(2 * item.SalePrice, item.Price), hours: 48, allianceId);
        offer.Expires -= TimeSpan.FromMinutes(random.Next(23 * 60));
    }

    [On]
    static void Seed(Seeding seeding)
    {
        seeding.Kingdom.State<Peddlers>().RestockIfDue();
        Peddle(seeding.Kingdom.DemoHero());
    }
}
