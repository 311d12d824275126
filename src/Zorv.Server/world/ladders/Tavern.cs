/*
 * Keeps a set of mercenary contracts for each hero, and sells them either into the inventory or
 * straight into the squad. The requests and the circus page reach it through Visit, which checks
 * the level and replaces offers that are out of date. Sell then takes the price and removes the
 * contract, and Renew rolls a whole new set and restarts the clock.
 */
namespace Zorv.Server;

/// <summary>The contracts that the tavern offers to one hero. They change by themselves, or sooner for a fee.</summary>
sealed class Tavern : HeroState
{
    const int Tables = 8;

    static readonly TimeSpan Turnover = TimeSpan.FromHours(2);

    public List<Item> Offers { get; set; } = [];

    public DateTimeOffset RenewsAt { get => field = this.Until(field, Kingdom.Paced(Turnover)); set; }

    /// <summary>The first renewal of each day is free.</summary>
    public DateTimeOffset LastFreeRenewal { get => field = this.Done(field); set; }

    /// <summary>
    /// True until a free renewal is taken today; RenewNow then stores the present moment, which is
    /// no longer before Today.
    /// </summary>
    bool RenewalIsFree => LastFreeRenewal < Kingdom.Today;

    int RenewalFee => Progression.Crowns(Hero.Level);

    /// <summary>The hero's tavern, with the offers of this moment.</summary>
    static Tavern Visit(Hero hero)
    {
        hero.RequireLevel(Progression.UnlockLevel(FightKind.Circus));
        var tavern = hero.State<Tavern>();
        // Offers are replaced on a visit, not by a timer, so a purchase made after the deadline
        // looks among the new ones.
        if (tavern.RenewsAt <= hero.Kingdom.Now)
            tavern.Renew();
        return tavern;
    }

    [On]
    static void Describe(DescribingCircus circus)
    {
        var tavern = Visit(circus.Hero);
        circus.Record.With(new
        {
            taverna = tavern.Offers.Select(offer => offer.Mercenary!.Record([]).With(new { id = offer.Id, prezzo = offer.Price })),
            taverna_sec = tavern.Kingdom.SecondsTo(tavern.RenewsAt),
            rinnovo_gratis = tavern.RenewalIsFree,
            rinnovo_costo = tavern.RenewalFee,
        });
    }

    [Post("rinnova_taverna")]
    static void RenewNow(Kingdom kingdom, Hero hero)
    {
        var tavern = Visit(hero);
        if (tavern.RenewalIsFree)
            tavern.LastFreeRenewal = kingdom.Now;
        else
            hero.Pay(tavern.RenewalFee);
        tavern.Renew();
    }

    [Post("compra_contratto")]
    static void Buy(Hero hero, int offerta)
    {
        hero.Inventory.Stow(Visit(hero).Sell(offerta));
        hero.Did(Deed.Bought);
    }

    /// <summary>Hires straight into a place of the squad; whoever held it leaves a contract behind.</summary>
    [Post("ingaggia")]
    static void HireInto(Hero hero, [Between(1, Squad.Places)] int posto, int offerta)
    {
        var (mercenary, squad) = (Visit(hero).Sell(offerta).Mercenary!, hero.Squad);
        // The place must be emptied before the newcomer is added, or two companions would hold it.
        if (squad.Companions.Exists(companion => companion.Place == posto))
            squad.Dismiss(posto);
        squad.Companions = [.. squad.Companions.Append(new Companion(posto, mercenary)).OrderBy(companion => companion.Place)];
        hero.Did(Deed.Hired);
    }

    /// <summary>
    /// Searches only this hero's present offers, so an id from an earlier set is refused before
    /// anything is paid.
    /// </summary>
    Item Sell(int id)
    {
        var contract = Offers.Find(offer => offer.Id == id) ?? throw new Refusal("err_non_trovato");
        Hero.Pay(contract.Price);
        Offers.Remove(contract);
        return contract;
    }

    void Renew()
    {
        var dice = Kingdom.Random;
        // The list is built at once, so the rolled contracts stay the same until the next renewal.
        // Each mercenary gets its own level roll around the hero's.
        Offers = [.. Enumerable.Range(0, Tables).Select(_ => Kingdom.NewContract(Mercenary.Roll(dice, Hero.Level + dice.Between(-2, 2))))];
        // Counted from now, so a renewal asked for early also gets a full turnover.
        RenewsAt = Kingdom.Now + Kingdom.Paced(Turnover);
    }
}
