namespace Zorv.Server;

/// <summary>
/// What the kingdom pays one hero among many by itself, such as a share of a prize or the prize of a week's war. A hero who is there
/// is paid at once; for one who is absent (see Kingdom.Absence) it is kept as a row of the hero's own, hidden with the hero, and paid,
/// notice and all, on the kingdom's first pass once the hero is whole again. It is found by what it is for, so that a pass that owes
/// the same again meanwhile adds nothing; and it goes in the transaction that pays it, so that it is never paid twice.
/// </summary>
sealed class Owed : Owned, IKeyed
{
    /// <summary>What it pays for, told apart from everything else owed to the hero: one week's war, one fall of a boss.</summary>
    public string For { get; set; } = "";

    public long Crowns { get; set; }

    public int Crystals { get; set; }

    /// <summary>
    /// The rarity of an item of the hero's level, sent to the packages; 0 for none. It is made when paid, since the level of a hero
    /// who is absent may not be known.
    /// </summary>
    public int ItemRarity { get; set; }

    /// <summary>The notice that comes with the pay; none when the subject is empty.</summary>
    public string Sender { get; set; } = "";

    public string Subject { get; set; } = "";

    public string Text { get; set; } = "";

    public string Key => $"{HeroId} {For}";

    /// <summary>
    /// Pays the hero of <see cref="Owned.HeroId"/> now, or keeps the pay for when it is whole. Pay that is already kept under its key,
    /// or that a row set aside seems to hold, is not owed again.
    /// </summary>
    public static void Pay(Kingdom kingdom, Owed pay)
    {
        if (kingdom.Find<Hero>(pay.HeroId) is { } hero)
            pay.PayTo(hero);
        else if (!kingdom.HoldsKey<Owed>(pay.Key) && !kingdom.SetAsideWithKey<Owed>(pay.Key))
            kingdom.Add(pay);
    }

    void PayTo(Hero hero)
    {
        var kingdom = hero.Kingdom;
        hero.Crowns += Crowns;
        hero.Crystals += Crystals;
        if (ItemRarity > 0)
            hero.Deliver(kingdom.RandomItem(hero.Level, rarity: ItemRarity));
        if (Subject != "")
            hero.Deliver(Sender, Subject, Text);
    }

    // Only the pay of heroes who are whole is found.
    [On]
    static void PayKept(KingdomSettling settling)
    {
        var kingdom = settling.Kingdom;
        foreach (var kept in kingdom.All<Owed>())
        {
            if (kingdom.Find<Hero>(kept.HeroId) is { } hero)
                kept.PayTo(hero);
            kingdom.Remove(kept);
        }
    }
}
