namespace Zorv.Server;

/// <summary>The pacts that a hero has made, one in each category at most.</summary>
sealed class Pacts : HeroState
{
    const int Days = 14;
    const int Price = 15;

    static readonly TimeSpan BetweenChanges = TimeSpan.FromHours(24);

    public Dictionary<PactCategory, Vow> Vows { get; set; } = [];

    /// <summary>
    /// A pact's end is paid for, and a pact lengthened again and again lies as far ahead as it was paid for, so only the wait before
    /// a change is kept within its length.
    /// </summary>
    Vow? Running(PactCategory category) => Vows.GetValueOrDefault(category) is { } vow && vow.Until > Kingdom.Now
        ? Vows[category] = vow with { ChangeableAt = this.Closes(vow.ChangeableAt, BetweenChanges) }
        : null;

    [Get("patti")]
    static object List(Hero hero) =>
        new { costo = Price, giorni = Days, categorie = Enum.GetValues<PactCategory>().Select(hero.State<Pacts>().Describe) };

    /// <summary>Makes a pact, lengthens the running one, or changes it for another, which is free and keeps its end.</summary>
    [Post("compra_patto")]
    static void Make(Kingdom kingdom, Hero hero, PactCategory categoria, string patto)
    {
        var pact = Pact.Find(patto);
        Refusal.If(pact is null || pact.Category != categoria, "err_valore");
        hero.RequireLevel(pact.Level);

        var pacts = hero.State<Pacts>();
        var vow = pacts.Running(categoria) ?? new Vow(patto, Until: kingdom.Now, ChangeableAt: kingdom.Now);
        if (vow.PactKey == patto)
        {
            hero.Pay(0, Price);
            pacts.Vows[categoria] = vow with { Until = vow.Until.AddDays(Days) };
            return;
        }

        Refusal.If(vow.ChangeableAt > kingdom.Now, "err_patto_cambio");
        pacts.Vows[categoria] = vow with { PactKey = patto, ChangeableAt = kingdom.Now + BetweenChanges };
    }

    [On]
    static void Grant(GatheringBonuses gathering)
    {
        var kingdom = gathering.Hero.Kingdom;
        var running = kingdom.Find<Pacts>(gathering.Hero.Id)?.Vows.Values.Where(vow => vow.Until > kingdom.Now) ?? [];
        gathering.Granted.AddRange(running.Select(vow => Pact.Find(vow.PactKey)?.Bonuses ?? Bonuses.None));
    }

    object Describe(PactCategory category)
    {
        var vow = Running(category);
        return new
        {
            categoria = category,
            fine_sec = vow is null ? 0 : Kingdom.SecondsTo(vow.Until),
            cambio_sec = vow is null ? 0 : Kingdom.SecondsTo(vow.ChangeableAt),
            patti = Pact.All.Where(pact => pact.Category == category).Select(pact => new
            {
                patto = pact.Key,
                nome = pact.Name,
                testo = pact.Bonuses.Describe(),
                livello = pact.Level,
                attivo = pact.Key == vow?.PactKey,
                aperto = Hero.Level >= pact.Level,
            }),
        };
    }

    public sealed record Vow(string PactKey, DateTimeOffset Until, DateTimeOffset ChangeableAt);
}
