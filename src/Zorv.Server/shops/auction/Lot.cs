namespace Zorv.Server;

/// <summary>An item at auction. The highest bid is paid when it is made, and handed back when someone passes it.</summary>
sealed class Lot : Entity
{
    static NoticeSender Auctioneer => NoticeSender.AuctionHouse;

    /// <summary>The <see cref="AuctionRoom.Number"/> of the room that offers it.</summary>
    public int Room { get; set; }

    public Item Item { get; set; } = new();

    public DateTimeOffset Ends { get => field = this.Closes(field, Kingdom.Paced(AuctionRoom.Round)); set; }

    public long HighestBid { get; set; }

    public int LeaderId { get; set; }

    /// <summary>Everyone who has bid, the leader too.</summary>
    public HashSet<int> BidderIds { get; set; } = [];

    /// <summary>Absent without bids, and when the account has gone.</summary>
    public Hero? Leader => Kingdom.Find<Hero>(LeaderId);

    public long LeastBid => Leader is null ? Item.Price * 3 / 5 : HighestBid + Math.Max(1, HighestBid / 20);

    public long BuyNowCrowns => Math.Max(Item.Price, LeastBid);

    public int BuyNowCrystals => 1 + Item.Rarity;

    /// <summary>
    /// Whether the lot waits for its leader's row to be mended: what the leader bid is theirs, and the item too once the lot ends, so
    /// it neither closes nor takes bids meanwhile.
    /// </summary>
    bool Waits => LeaderId != 0 && Kingdom.IsUnread(LeaderId);

    public void Bid(Hero hero, long amount)
    {
        Refusal.If(Waits, "err_non_trovato");
        Refusal.If(LeaderId == hero.Id, "err_asta_tua");
        Refusal.If(amount < LeastBid, "err_asta_minimo", new { n = LeastBid });
        hero.Pay(amount);
        RefundLeader(hero);
        (LeaderId, HighestBid) = (hero.Id, amount);
        BidderIds.Add(hero.Id);
    }

    public void BuyNow(Hero hero)
    {
        Refusal.If(Waits, "err_non_trovato");
        RefundLeader(hero);
        hero.Pay(BuyNowCrowns, BuyNowCrystals);
        hero.Deliver(Item);
        Kingdom.Remove(this);
    }

    public Record Record(Hero viewer) => Item.Record().With(new
    {
        id = Id,
        minimo = LeastBid,
        mia = LeaderId == viewer.Id,
        superata = LeaderId != viewer.Id && BidderIds.Contains(viewer.Id),
        offerte = Leader is not null,
        chi = Leader?.Name ?? "",
        offerta = HighestBid,
        subito_oro = BuyNowCrowns,
        subito_cristalli = BuyNowCrystals,
    });

    [On]
    static void Close(KingdomSettling settling)
    {
        foreach (var lot in settling.Kingdom.Where<Lot>(lot => lot.Ends <= settling.Kingdom.Now && !lot.Waits))
        {
            if (lot.Leader is { } winner)
            {
                winner.Deliver(lot.Item);
                winner.Notify(Auctioneer, "Asta vinta", $"Hai vinto {lot.Item.Name}: è nei pacchetti.");
            }
            settling.Kingdom.Remove(lot);
        }
    }

    void RefundLeader(Hero rival)
    {
        if (Leader is not { } leader)
            return;
        leader.Crowns += HighestBid;
        if (leader.Id != rival.Id)
            leader.Notify(Auctioneer, "Offerta superata", $"{rival.Name} ha offerto di più per {Item.Name}: riprendi {HighestBid} corone.");
    }
}
