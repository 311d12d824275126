namespace Zorv.Server;

/// <summary>Sells percents of a chance to raise an item's rarity: up to half for crowns, the rest for crystals.</summary>
static class FortuneTeller
{
    const int HeroLevel = 5;
    const int PurpleLevel = 30;
    const int MostPercent = 50;

    [Get("cromante")]
    static object Offer(Hero hero) => new
    {
        aperto = hero.Level >= HeroLevel,
        livello_minimo = HeroLevel,
        viola_dal_livello = PurpleLevel,
        max_corone = MostPercent,
        max_cristalli = MostPercent,
        oro = hero.Crowns,
        cristalli = hero.Crystals,
        oggetti = hero.Inventory.Items.Select(item => item.Record().With(new
        {
            adatto = IsEligible(item), corone_pc = CrownsPerPercent(item), cristalli_pc = CrystalsPerPercent(item),
        })),
    };

    /// <summary>The two amounts are percents, not prices.</summary>
    [Post("cromante")]
    static object Try(Kingdom kingdom, Hero hero, int id, [Between(0, MostPercent)] int corone, [Between(0, MostPercent)] int cristalli)
    {
        hero.RequireLevel(HeroLevel);
        var item = hero.Inventory.Get(id);
        Refusal.Unless(IsEligible(item), "err_cromante");
        Refusal.If(corone + cristalli == 0, "err_importo");
        hero.Pay(corone * CrownsPerPercent(item), (int)Math.Ceiling(cristalli * CrystalsPerPercent(item)));

        var raised = kingdom.Random.Chance(corone + cristalli);
        if (raised)
            item.Rarity++;
        return new { riuscito = raised, oggetto = item.Record() };
    }

    static bool IsEligible(Item item) => item.IsWearable && (item.Rarity == 1 || item is { Rarity: 2, Level: >= PurpleLevel });

    static int CrownsPerPercent(Item item) => (5 + 3 * item.Level) * item.Rarity;

    /// <summary>In eighths, which the client multiplies as exactly as the kingdom does.</summary>
    static double CrystalsPerPercent(Item item) => (1 + item.Level / 12) * item.Rarity / 8.0;
}
