/*
 * Defines the achievements, lets heroes collect their steps, and keeps what has been collected. An
 * Achievement holds no progress: Measure reads it from the hero's other states whenever it is
 * asked. Honours stores the number of steps collected by achievement id, and that number is also
 * the index of the next step in Targets and Steps. Its Feats are counted by event handlers, and
 * serve as the measure of some achievements.
 */
using System.Globalization;

namespace Zorv.Server;

/// <summary>A ladder of five targets for one measure of a hero. Each step pays crystals and gives a title.</summary>
/// <param name="Wording">With "{0}" for the target.</param>
sealed record Achievement(string Id, string Name, string Wording, Func<Hero, int> Measure, int[] Targets)
{
    /// <summary>The targets are written as the game writes its numbers, with a dot every three digits.</summary>
    static readonly NumberFormatInfo Italian = NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = "." });

    /// <summary>
    /// Shares its index with the Targets of each achievement, so both need the same length; a
    /// shorter Targets would fail when its next step is looked up.
    /// </summary>
    static readonly (string Rank, int Crystals)[] Steps =
        [("di bronzo", 2), ("d'argento", 5), ("di zaffiro", 10), ("d'ametista", 20), ("di rubino", 40)];

    /// <summary>
    /// The ids are the keys of Honours.Steps, so a renamed one would start again from nothing
    /// collected. Targets rise from left to right, because StepsReached counts those met and
    /// Collect takes them in order.
    /// </summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new("livello", "Veterano", "Raggiungi il livello {0}", hero => hero.Level, [3, 10, 25, 45, 80]),
        new("spedizioni", "Esploratore", "Sconfiggi {0} mostri in spedizione", Wins(FightKind.Expedition), [5, 50, 250, 1000, 5000]),
        new("arena", "Duellante", "Vinci {0} sfide in arena", Wins(FightKind.Arena), [3, 25, 100, 400, 1500]),
        new("circus", "Condottiero", "Vinci {0} sfide nel circus", Wins(FightKind.Circus), [3, 25, 100, 400, 1500]),
        new("segrete", "Conquistatore", "Porta a termine {0} segrete", DungeonsFinished, [2, 10, 40, 120, 400]),
        new("segreti", "Erudito", "Scopri {0} segreti dei mostri", SecretsKnown, [3, 20, 60, 200, 500]),
        new("nemici", "Sterminatore", "Batti {0} nemici diversi", hero => hero.State<Bestiary>().Victories.Count, [4, 12, 24, 40, 56]),
        new("lavoro", "Lavoratore", "Lavora per {0} ore", Counted(Feat.Work), [4, 24, 100, 400, 1000]),
        new("oggetti", "Cercatore", "Trova {0} oggetti combattendo", Counted(Feat.Loot), [3, 25, 100, 500, 2000]),
        new("compre", "Collezionista", "Compra {0} oggetti", Counted(Feat.Purchase), [3, 20, 80, 250, 800]),
    ];

    /// <summary>The steps whose target the hero has met, collected or not.</summary>
    public int StepsReached(Hero hero) => Targets.Count(target => target <= Measure(hero));

    /// <summary>How many steps each ladder has.</summary>
    public static int StepCount => Steps.Length;

    /// <summary>
    /// Steps count from 0: step 0 of the first achievement reads "Veterano di bronzo".
    /// </summary>
    public string Title(int step) => $"{Name} {Steps[step].Rank}";

    [Get("successi")]
    static object List(Hero hero) => new
    {
        titolo = hero.State<Honours>().Title,
        successi = All.Select(achievement => achievement.Record(hero)),
        accesso = hero.State<LoginStreak>().Record(),
    };

    /// <summary>
    /// Pays one step per request. A hero of level 25 with nothing collected has reached three steps
    /// of "livello", and collects 2, 5 and 10 crystals in three requests.
    /// </summary>
    [Post("ritira_successo")]
    static object Collect(Hero hero, string id)
    {
        var achievement = All.FirstOrDefault(achievement => achievement.Id == id) ?? throw new Refusal("err_non_trovato");
        var honours = hero.State<Honours>();
        var step = honours.Steps.GetValueOrDefault(id);
        // Must come before Steps is indexed: a count equal to its length means that all is
        // collected and no next step exists.
        Refusal.If(step == Steps.Length, "err_premio_ritirato");
        // The next step is open only when more are reached than collected: with 2 collected, 3
        // must be reached.
        Refusal.If(achievement.StepsReached(hero) <= step, "err_non_compiuto");

        honours.Steps[id] = step + 1;
        // The title follows the latest collection, whichever achievement it came from, even if the
        // step is a lower one.
        honours.Title = achievement.Title(step);
        hero.Crystals += Steps[step].Crystals;
        return new { titolo = honours.Title, cristalli = Steps[step].Crystals };
    }

    /// <summary>
    /// Returns a function that looks up the tally at each call, so the static table can hold it
    /// without a hero. A kind never won counts as 0.
    /// </summary>
    static Func<Hero, int> Wins(FightKind kind) => hero => hero.State<FightTally>().Won.GetValueOrDefault(kind);

    static Func<Hero, int> Counted(Feat feat) => hero => hero.State<Honours>().Feats.GetValueOrDefault(feat);

    /// <summary>
    /// Descents finished in both modes add up, and starting a dungeon again takes none away.
    /// </summary>
    static int DungeonsFinished(Hero hero) => hero.State<Delving>().Descents.Values.Sum(descent => descent.Finished);

    static int SecretsKnown(Hero hero) => hero.State<Bestiary>().Secrets.Values.Sum(secrets => secrets.Count);

    object Record(Hero hero)
    {
        var collected = hero.State<Honours>().Steps.GetValueOrDefault(Id);
        // Once all five steps are collected the count is 5, which is past the last index; the page
        // then goes on showing step 4, the final target.
        var step = Math.Min(collected, Steps.Length - 1);
        return new
        {
            id = Id,
            nome = Name,
            testo = Wording.Replace("{0}", Targets[step].ToString("#,0", Italian), StringComparison.Ordinal),
            pronto = StepsReached(hero) > collected,
            completo = collected == Steps.Length,
            gradino = collected,
            gradini = Steps.Length,
            fatto = Measure(hero),
            obiettivo = Targets[step],
            premio = Steps[step].Crystals,
        };
    }
}

/// <summary>The steps that a hero has collected of each achievement, the latest title, and a life's count of feats.</summary>
sealed class Honours : HeroState, IRuled
{
    /// <summary>
    /// By achievement id; a missing entry means that nothing is collected yet.
    /// </summary>
    public Dictionary<string, int> Steps { get; set; } = [];

    public string Title { get; set; } = "";

    /// <summary>
    /// Running totals, changed only by the handlers below. A feat that has not happened has no
    /// entry and is read as 0.
    /// </summary>
    public Dictionary<Feat, int> Feats { get; set; } = [];

    /// <summary>The steps collected of a ladder are counted from none to all, and its next one is looked up by that count.</summary>
    public string? BrokenRule() =>
        Steps.FirstOrDefault(ladder => ladder.Value is < 0 || ladder.Value > Achievement.StepCount) is { Key: { } id, Value: var step }
            ? $"its step {step} of {id} is outside the tables"
            : null;

    /// <summary>
    /// Adds the amount that the news carries, so one event can count for several, such as hours of
    /// work.
    /// </summary>
    [On]
    static void Count(FeatDone news)
    {
        var feats = news.Hero.State<Honours>().Feats;
        feats[news.Feat] = feats.GetValueOrDefault(news.Feat) + news.Amount;
    }

    [On]
    static void Uncount(SaleUndone undone)
    {
        var feats = undone.Hero.State<Honours>().Feats;
        // Takes back one sale, and stops at 0 so that the total cannot turn negative when no sale
        // was counted.
        feats[Feat.Sale] = Math.Max(0, feats.GetValueOrDefault(Feat.Sale) - 1);
    }
}
