namespace Zorv.Server;

enum Bench
{
    [Key("forgia")] Forging,
    [Key("fusione")] Melting,
}

/// <summary>The work on one anvil. It holds its item, and what went into it, until it is collected or cancelled.</summary>
sealed class ForgeJob : Owned
{
    public const int Anvils = 6;
    public const int FreeAnvils = 3;

    const int AnvilCrystals = 4;
    const int SecondsPerCrystal = 600;

    public Bench Bench { get; set; }

    /// <summary>From 1.</summary>
    public int Anvil { get; set; }

    /// <summary>What is being melted, or what a successful forging brings.</summary>
    public Item Item { get; set; } = null!;

    /// <summary>The percent chance that a forging succeeds.</summary>
    public int Chance { get; set; }

    /// <summary>The materials that a forging took, of the item's rarity.</summary>
    public int Materials { get; set; }

    public Dictionary<Stat, int> Gems { get; set; } = [];

    public int Seconds { get; set; }

    public DateTimeOffset Ends { get => field = this.Closes(field, TimeSpan.FromSeconds(Seconds)); set; }

    public int SecondsLeft => Kingdom.SecondsTo(Ends);

    public int CrystalsToFinish => (SecondsLeft + SecondsPerCrystal - 1) / SecondsPerCrystal;

    public static int PriceOf(int anvil) => anvil > FreeAnvils ? AnvilCrystals : 0;

    public static ForgeJob? On(Hero hero, Bench bench, int anvil) =>
        hero.Kingdom.First<ForgeJob>(job => job.HeroId == hero.Id && job.Bench == bench && job.Anvil == anvil);

    /// <summary>Puts the job on its anvil, which must be free, and charges for the anvil.</summary>
    public static void Start(Hero hero, ForgeJob job)
    {
        Refusal.If(On(hero, job.Bench, job.Anvil) is not null, "err_incudine_occupata");
        hero.Pay(0, PriceOf(job.Anvil));
        job.HeroId = hero.Id;
        job.Ends = hero.Kingdom.Now.AddSeconds(job.Seconds);
        hero.Kingdom.Add(job);
    }

    public static IEnumerable<object> Records(Hero hero, Bench bench) => Enumerable.Range(1, Anvils).Select(anvil =>
        On(hero, bench, anvil)?.Record() ?? new { posto = anvil, libero = true, cristalli = PriceOf(anvil) > 0, prezzo = PriceOf(anvil) });

    object Record() => new
    {
        posto = Anvil,
        libero = false,
        pronto = SecondsLeft == 0,
        secondi = SecondsLeft,
        durata = Seconds,
        nome = Item.Name,
        immagine = Item.Model.Image,
        rarita = Item.Rarity,
        livello = Item.Level,
        riuscita = Chance,
        cristalli_subito = CrystalsToFinish,
    };
}
