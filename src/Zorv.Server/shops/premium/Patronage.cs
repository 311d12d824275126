/*
 * Sells patron time and hourglasses for crystals, and adds the patron's bonuses whenever a hero's
 * bonuses are gathered. Activate accepts only the one offer that Describe shows and records its
 * end in PatronUntil, while Describe and Grant ask IsPatron for the present status.
 */
namespace Zorv.Server;

/// <summary>The patron's status, and the hourglasses: both are bought with crystals.</summary>
static class Patronage
{
    const int Days = 14;
    const int Price = 60;

    /// <summary>
    /// Perks states these effects in text of its own, so a change here needs a matching one there.
    /// </summary>
    static readonly Bonuses Granted =
        Bonuses.Percent(Stat.Experience, 10) + Bonuses.Percent(Stat.Crowns, 10) + Bonuses.Percent(Stat.Recovery, 25);

    /// <summary>In the order of the seals that the client puts beside them.</summary>
    static readonly string[] Perks =
    [
        "Sei punti spedizione in più",
        "Sei punti segreta in più",
        "Attese dimezzate tra gli scontri",
        "+10% esperienza dalle vittorie",
        "+10% corone dalle vittorie",
        "Le ferite guariscono prima",
        "Merce nuova gratis e il doppio delle offerte al mercato",
    ];

    [Get("premium")]
    static object Describe(Kingdom kingdom, Hero hero) => new
    {
        livello = hero.IsPatron ? 1 : 0,
        cristalli = hero.Crystals,
        fine_sec = kingdom.SecondsTo(hero.PatronUntil),
        livelli = new[] { new { vantaggi = Perks, costo = new Record { [$"{Days}"] = Price } } },
    };

    [Post("attiva_premium")]
    static void Activate(Kingdom kingdom, Hero hero, int livello, int giorni)
    {
        Refusal.Unless((livello, giorni) == (1, Days), "err_valore");
        hero.Pay(0, Price);
        // A running patronage is lengthened from its end, and otherwise the days count from now:
        // with 3 days left, the new end lies 17 days ahead.
        hero.PatronUntil = (hero.IsPatron ? hero.PatronUntil : kingdom.Now).AddDays(Days);
    }

    [Post("compra_clessidre")]
    static void BuyHourglasses(Hero hero, [Between(1, 20)] int n)
    {
        hero.Pay(0, n * HeroRecords.HourglassPrice);
        hero.Hourglasses += n;
    }

    [On]
    static void Grant(GatheringBonuses gathering)
    {
        if (gathering.Hero.IsPatron)
            gathering.Granted.Add(Granted);
    }
}
