/*
 * Holds the fixed table of gods and turns earned favour into timed buffs on a hero. Pray finds the
 * god by id, refuses while that grade still runs, has Favour take the cost and then calls Bless.
 * The buff's source string, built from the god's name and the grade, is also how SecondsLeft finds
 * the blessing again. Grades and each god's Gifts are matched by position, so a change to the
 * number of grades must also reach the gifts and the range that Pray accepts.
 */
namespace Zorv.Server;

/// <summary>A god, and what each grade of prayer grants, lowest first.</summary>
sealed record God(string Name, string Epithet, params Bonuses[] Gifts)
{
    /// <summary>
    /// The costs are in favour, and grade n sits at index n - 1. Grade 3 costs 150, more than the
    /// 100 that a hero can earn in a day.
    /// </summary>
    static readonly (int Cost, TimeSpan Length)[] Grades =
        [(20, TimeSpan.FromMinutes(30)), (60, TimeSpan.FromHours(8)), (150, TimeSpan.FromDays(2))];

    public static TimeSpan LongestBlessing => Grades.Max(grade => grade.Length);

    public static IReadOnlyList<God> All { get; } =
    [
        new("Kaen", "Signore della guerra", Up(Stat.Strength, 10), Up(Stat.Damage, 8), Up(Stat.Glory, 20)),
        new("Tsuki", "Cacciatrice della luna", Up(Stat.Dexterity, 10), Up(Stat.Critical, 15), Up(Stat.Loot, 25)),
        new("Hayate", "Messaggero dei venti", Up(Stat.Agility, 10), Up(Stat.Block, 15), Bonuses.Flat(Stat.ExpeditionPoints, 4)),
        new("Iwao", "Guardiano dei monti", Up(Stat.Constitution, 10), Up(Stat.Armour, 12), Up(Stat.Life, 12)),
        new("Hikari", "Signora del sole", Up(Stat.Charisma, 10), Up(Stat.Recovery, 50), Up(Stat.Crowns, 20)),
        new("Yomi", "Custode delle ombre", Up(Stat.Intelligence, 10), Up(Stat.Healing, 20), Up(Stat.Experience, 15)),
    ];

    /// <summary>
    /// It keys Favour.ByGod and is stored in GodTask.GodId, so renaming a god cuts it off from
    /// credit already earned and makes WithId refuse when its tasks are collected.
    /// </summary>
    public string Id => Name.ToLowerInvariant();

    public static God WithId(string id) => All.FirstOrDefault(god => god.Id == id) ?? throw new Refusal("err_non_trovato");

    public object Record(Hero hero) => new
    {
        id = Id,
        nome = Name,
        titolo = Epithet,
        favore = hero.State<Favour>().With(this),
        gradi = Grades.Select((grade, i) => new
        {
            grado = i + 1,
            costo = grade.Cost,
            attivo_sec = SecondsLeft(hero, i + 1),
            durata_min = (int)grade.Length.TotalMinutes,
            effetto = Gifts[i].Describe(),
        }),
    };

    public void Bless(Hero hero, int grade) => hero.AddBuff(Source(grade), Gifts[grade - 1], Grades[grade - 1].Length);

    [Post("prega_dio")]
    static void Pray(Hero hero, string dio, [Between(1, 3)] int grado)
    {
        var god = WithId(dio);
        Refusal.If(god.SecondsLeft(hero, grado) > 0, "err_preghiera_attiva");
        // Spend refuses when the favour falls short, so it must come before the blessing is given.
        hero.State<Favour>().Spend(god, Grades[grado - 1].Cost);
        god.Bless(hero, grado);
        hero.Did(Deed.Prayed);
    }

    static Bonuses Up(Stat stat, int percent) => Bonuses.Percent(stat, percent);

    /// <summary>Each grade is a buff of its own, so that prayers add up.</summary>
    string Source(int grade) => $"{StatisticsRequests.Prayer} {Name} {grade}";

    int SecondsLeft(Hero hero, int grade) =>
        hero.Buffs.Find(buff => buff.Source == Source(grade)) is { } blessing ? hero.Kingdom.SecondsTo(blessing.Until) : 0;
}
