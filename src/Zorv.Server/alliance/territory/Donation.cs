namespace Zorv.Server;

/// <summary>Crowns that a member gave to the bank, remembered for a week.</summary>
sealed class Donation : Owned
{
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    public int AllianceId { get; set; }

    public long Crowns { get; set; }

    public DateTimeOffset Given { get; set; }

    /// <summary>What each hero has given to the alliance in the last week, by the hero's id, in the order of their first gift.</summary>
    public static Dictionary<int, long> ThisWeek(Alliance alliance) =>
        Ledger(alliance.Kingdom).Week.Totals(alliance.Id, alliance.Kingdom.Now - Week);

    /// <summary>What each hero has given to the alliance since midnight, as <see cref="ThisWeek"/> gives it.</summary>
    public static Dictionary<int, long> Today(Alliance alliance) =>
        Ledger(alliance.Kingdom).Day.Totals(alliance.Id, alliance.Kingdom.Today);

    [Post("dona")]
    static object Donate(Kingdom kingdom, Hero hero, long oro)
    {
        var alliance = hero.RequireAlliance();
        Refusal.If(oro < 1, "err_importo");
        hero.Pay(oro);
        alliance.Bank += oro;
        Ledger(kingdom).Before(kingdom.Now - Week).ForEach(kingdom.Remove);
        kingdom.Add(new Donation { HeroId = hero.Id, AllianceId = alliance.Id, Crowns = oro, Given = kingdom.Now });
        hero.Did(Deed.Donated, int.CreateSaturating(oro));
        return new { banca = alliance.Bank };
    }

    [On]
    static void Describe(DescribingAlliance page)
    {
        var kingdom = page.Hero.Kingdom;
        page.Record["donatori"] = ThisWeek(page.Alliance)
            .Where(total => kingdom.IsPresent(total.Key))
            .OrderByDescending(total => total.Value)
            .Select(total => kingdom.Get<Hero>(total.Key).Card().With(new { oro = total.Value }));
    }

    static DonationLedger Ledger(Kingdom kingdom) => kingdom.View<Donation, DonationLedger>();
}

/// <summary>
/// The sums of the donations as they come, so that a page costs the same however many gifts the week holds: each window keeps the
/// totals of the gifts since its moment, and as the moment moves on it takes out only the gifts that it passes.
/// </summary>
sealed class DonationLedger : TableView
{
    static readonly Comparer<Donation> ByTime = Comparer<Donation>.Create((a, b) =>
        a.Given != b.Given ? a.Given.CompareTo(b.Given) : a.Id.CompareTo(b.Id));

    readonly SortedSet<Donation> all = new(ByTime);
    readonly Dictionary<int, SortedSet<Donation>> byAlliance = [];

    public Window Week { get; }

    public Window Day { get; }

    public DonationLedger() => (Week, Day) = (new(this), new(this));

    /// <summary>The gifts of every alliance given before the moment.</summary>
    public List<Donation> Before(DateTimeOffset moment) =>
        all.Count == 0 || all.Min!.Given >= moment ? [] : [.. all.GetViewBetween(all.Min!, Probe(moment))];

    public override void Added(Entity entity) => Note((Donation)entity, added: true);

    public override void Removed(Entity entity) => Note((Donation)entity, added: false);

    /// <summary>Sorts before every gift given at that moment.</summary>
    static Donation Probe(DateTimeOffset moment) => new() { Given = moment, Id = int.MinValue };

    void Note(Donation gift, bool added)
    {
        foreach (var gifts in new[] { all, Gifts(gift.AllianceId) })
            _ = added ? gifts.Add(gift) : gifts.Remove(gift);
        Week.Note(gift, added);
        Day.Note(gift, added);
    }

    SortedSet<Donation> Gifts(int alliance)
    {
        if (!byAlliance.TryGetValue(alliance, out var gifts))
            byAlliance[alliance] = gifts = new(ByTime);
        return gifts;
    }

    /// <summary>For each alliance, the totals of each hero's gifts since a moment, and the gifts that they are made of.</summary>
    public sealed class Window(DonationLedger ledger)
    {
        readonly Dictionary<int, Counted> alliances = [];

        public Dictionary<int, long> Totals(int alliance, DateTimeOffset since)
        {
            var counted = Counted(alliance);
            if (since != counted.Since)
            {
                var gifts = ledger.Gifts(alliance);
                var (earliest, latest) = since < counted.Since ? (since, counted.Since) : (counted.Since, since);
                var passed = gifts.Count == 0 ? [] : gifts.GetViewBetween(Probe(earliest), Probe(latest)).ToList();
                counted.Since = since;
                foreach (var gift in passed)
                {
                    if (gift.Given >= since)
                        counted.Add(gift);
                    else
                        counted.Remove(gift);
                }
            }
            return counted.ByHero.OrderBy(hero => hero.Value.Ids.Min).ToDictionary(hero => hero.Key, hero => hero.Value.Sum);
        }

        /// <summary>Counts a gift that comes, or stops counting one that goes, if it falls in the window.</summary>
        public void Note(Donation gift, bool added)
        {
            if (!alliances.TryGetValue(gift.AllianceId, out var counted) || gift.Given < counted.Since)
                return;
            if (added)
                counted.Add(gift);
            else
                counted.Remove(gift);
        }

        Counted Counted(int alliance)
        {
            if (!alliances.TryGetValue(alliance, out var counted))
                alliances[alliance] = counted = new();
            return counted;
        }
    }

    /// <summary>Starts at the end of time, counting nothing, so that the first moment asked for counts every gift since.</summary>
    sealed class Counted
    {
        public DateTimeOffset Since { get; set; } = DateTimeOffset.MaxValue;

        public Dictionary<int, (long Sum, SortedSet<int> Ids)> ByHero { get; } = [];

        public void Add(Donation gift)
        {
            var (sum, ids) = ByHero.GetValueOrDefault(gift.HeroId, (0, []));
            if (ids.Add(gift.Id))
                ByHero[gift.HeroId] = (sum + gift.Crowns, ids);
        }

        public void Remove(Donation gift)
        {
            if (!ByHero.TryGetValue(gift.HeroId, out var hero) || !hero.Ids.Remove(gift.Id))
                return;
            if (hero.Ids.Count == 0)
                ByHero.Remove(gift.HeroId);
            else
                ByHero[gift.HeroId] = (hero.Sum - gift.Crowns, hero.Ids);
        }
    }
}
