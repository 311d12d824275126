namespace Zorv.Server;

/// <summary>Crowns that a member gave to the bank, remembered for a week.</summary>
sealed class Donation : Owned
{
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    public int AllianceId { get; set; }

    public long Crowns { get; set; }

    public DateTimeOffset Given { get; set; }

    /// <summary>What each hero has given to the alliance since a moment, by the hero's id.</summary>
    public static Dictionary<int, long> Totals(Alliance alliance, DateTimeOffset since) => alliance.Kingdom
        .Where<Donation>(gift => gift.AllianceId == alliance.Id && gift.Given >= since)
        .AggregateBy(gift => gift.HeroId, 0L, (sum, gift) => sum + gift.Crowns)
        .ToDictionary();

    [Post("dona")]
    static object Donate(Kingdom kingdom, Hero hero, long oro)
    {
        var alliance = hero.RequireAlliance();
        Refusal.If(oro < 1, "err_importo");
        hero.Pay(oro);
        alliance.Bank += oro;
        kingdom.RemoveWhere<Donation>(gift => gift.Given < kingdom.Now - Week);
        kingdom.Add(new Donation { HeroId = hero.Id, AllianceId = alliance.Id, Crowns = oro, Given = kingdom.Now });
        hero.Did(Deed.Donated, int.CreateSaturating(oro));
        return new { banca = alliance.Bank };
    }

    [On]
    static void Describe(DescribingAlliance page)
    {
        var kingdom = page.Hero.Kingdom;
        page.Record["donatori"] = Totals(page.Alliance, kingdom.Now - Week)
            .OrderByDescending(total => total.Value)
            .Select(total => kingdom.Get<Hero>(total.Key).Card().With(new { oro = total.Value }));
    }
}
