namespace Zorv.Server;

/// <summary>What crystals buy on the missions page. It takes one tap, so a refill that would change nothing is refused.</summary>
static class Refills
{
    static readonly Dictionary<FightKind, int> Crystals = new()
    {
        [FightKind.Expedition] = 8,
        [FightKind.Dungeon] = 8,
        [FightKind.Arena] = 2,
    };

    public static Dictionary<string, int> Prices => Crystals.ToDictionary(price => price.Key.Key(), price => price.Value);

    [Post("ricarica")]
    static void Buy(Hero hero, FightKind cosa)
    {
        Refusal.Unless(Crystals.TryGetValue(cosa, out var price), "err_valore");
        if (cosa == FightKind.Arena)
        {
            Refusal.If(hero.WaitSeconds(cosa) == 0, "err_nessuna_attesa");
            hero.EndWait(cosa);
        }
        else
        {
            var pool = cosa == FightKind.Expedition ? hero.ExpeditionPoints : hero.DungeonPoints;
            Refusal.If(pool.Points >= pool.Max, "err_punti_pieni");
            pool.Refill();
        }
        hero.Pay(0, price);
    }
}
