/*
 * Builds the fight reports that ReportStops shows, as objects whose property names become the JSON
 * keys the client reads; renaming a property changes the reply. Duel and Squads pass their own
 * details to Report, which adds the outcome and rewards and lets the caller's entries replace the
 * usual ones through Merged. Siege stands apart: it returns a complete reply with its own rapporto
 * wrapper and makes its twenty fighters with Besieger. All figures come from fixed values or from
 * arithmetic on the turn's index, never from chance, so the same arguments give the same fight.
 */
namespace Zorv.Tour;

/// <summary>Replies that the local kingdom seldom or never gives: very long fights, and every rare event and note at once.</summary>
static class SampleReports
{
    /// <summary>
    /// Also stands in Attackers, and in Squads and DuelDetails it is the name on the fighter of
    /// type "eroe". Turns refer to squad fighters by name, so the spelling must be the same in both
    /// places.
    /// </summary>
    public const string Hero = "Kaito";

    const string Avatar = "pugnatore@m:drago:6";

    /// <summary>
    /// In Siege a fighter's number is its position in the two lists joined: attackers are 0 to 9
    /// and defenders 10 to 19. Blow i is struck by i % 20 against (i + 10) % 20, so number 2 hits
    /// 12 and number 12 hits 2. Both lists must keep ten names for these pairs to hold.
    /// </summary>
    static readonly string[] Attackers = ["Haruki", "Yumi", "Renzo", Hero, "Akane", "Sandro", "Chiyo", "Takeo", "Livia", "Ichiro"];
    /// <summary>
    /// The order matters at the end of a siege, where number 0 fells number 10 and then goes to
    /// help against number 13: Haruki beats Ossian and turns to Vespera.
    /// </summary>
    static readonly string[] Defenders = ["Ossian", "Nerissa", "Kuro", "Vespera", "Draven", "Yomiko", "Tetro", "Ecate", "Mukuro", "Moira"];

    /// <summary>
    /// Built once and shared by the reports that carry an item, so a change here shows in duels and
    /// raids alike.
    /// </summary>
    public static object Loot { get; } = new
    {
        id = 1, nome = "Pergamena del drago", tipo = "pergamena", immagine = "pergamena", rarita = 4, livello = 46,
    };

    /// <summary>A duel won on points against a monster. The entries of <paramref name="details"/> replace the usual ones.</summary>
    public static object Duel(int hits, object? details = null, bool won = true, string enemy = "Leone di bronzo") =>
        Report(won, details, DuelDetails(hits, enemy));

    /// <summary>A squad fight with one event of every kind.</summary>
    public static object Squads(object? details = null, bool won = true) => Report(won, details, new
    {
        avversario = "Ossian",
        danni = new[] { 2140, 1875 },
        squadre = new[]
        {
            new[]
            {
                Fighter(Hero, "eroe", Avatar),
                Fighter("Aki di Ise", "guaritore", "guaritore_0", tactic: "cura"),
                Fighter("Drago", "drago", life: 0),
            },
            [Fighter("Ossian", "eroe", "negromante_base"), Fighter("Mummia", "nemico", image: "mostro_11_1", life: 0)],
        },
        turni = new object[]
        {
            new { turno = 0, tipo = "potere", testo = "Il drago ruggisce: la squadra è protetta da una barriera." },
            new { turno = 1, a = "Ossian", d = Hero, scudo = 80 },
            new { turno = 1, a = Hero, d = "Mummia", danno = 240, vita = 0, critico = true, parato = true },
            new { turno = 1, tipo = "cade", a = Hero, d = "Mummia" },
            new { turno = 1, tipo = "aiuta", a = Hero, d = "Ossian", contro = 2 },
            new { turno = 2, tipo = "veleno", a = "Ossian", d = "Drago", danno = 35, vita = 0 },
            new { turno = 2, tipo = "stordito", a = "Ossian" },
            new { turno = 2, tipo = "cura", a = "Aki di Ise", d = "Aki di Ise", cura = 96, critico = true },
            new { turno = 2, a = "Aki di Ise", d = "Ossian", esito = "mancato" },
            new { turno = 2, a = Hero, d = "Ossian", vita = 900 },
        },
    });

    /// <summary>Ten heroes against ten, in pairs, until the first defender falls and its rival goes to help.</summary>
    public static object Siege(int rounds = 12, bool collapsed = false) => new
    {
        rapporto = new
        {
            noi_attacchiamo = true,
            vince = 0,
            punto_nome = "Porta maggiore",
            danno = 4200,
            vita_punto = new[] { collapsed ? 0 : 7800, 12_000 },
            crollato = collapsed,
            attacco = new { nome = "Draghi Cremisi" },
            difesa = new { nome = "Ossa Nere" },
            numero_turni = rounds,
            squadre = Attackers.Select((name, i) => Besieger(name, i, "pugnatore", "a"))
                .Concat(Defenders.Select((name, i) => Besieger(name, i, "negromante", "d"))),
            turni = Enumerable.Range(0, rounds * 20)
                .Select(object (i) => new { t = i / 20 + 1, da = i % 20, a = (i + 10) % 20, danno = 60 + i * 13 % 90, vita = 3000 - i })
                .Append(new { t = rounds, tipo = "ko", da = 0, a = 10 })
                .Append(new { t = rounds, tipo = "aiuta", da = 0, a = 13 }),
        },
    };

    /// <summary>
    /// Each flag follows its own remainder of the blow's index, so six hits already show six cases:
    /// 0 an avoided critical, 1 a parry, 2 a critical, 3 a miss, 4 a double, 5 no damage. Healing
    /// first comes at index 7 and needs a longer fight. In long fights the flags also meet: blow 16
    /// is both critical and parried. Two blows make a round, so with an even count such as 6,
    /// numero_turni is 3 and so is the last turno. At 300 hits the last vita is 4000 - 11 * 299 =
    /// 711, still above zero.
    /// </summary>
    static object DuelDetails(int hits, string enemy) => new
    {
        combattenti = new[] { Fighter(Hero, "eroe", Avatar), Fighter(enemy, "nemico", image: "mostro_15_1") },
        danni = new[] { 12 * hits, 9 * hits },
        numero_turni = hits / 2,
        gloria = 47,
        turni = Enumerable.Range(0, hits).Select(i => new
        {
            turno = i / 2 + 1,
            chi = i % 2,
            danno = i % 13 == 5 ? 0 : 1 + i * 7 % 40,
            esito = i % 9 == 3 ? "mancato" : "",
            critico = i % 7 == 2,
            parato = i % 5 == 1,
            doppio = i % 11 == 4,
            critico_evitato = i % 17 == 0,
            cura = i % 19 == 7 ? 6 : 0,
            vita = 4000 - 11 * i,
        }),
    };

    /// <summary>
    /// A lost fight, and a draw too since it is passed as not won, brings neither gold nor
    /// experience. The caller's details reach only dettagli; the fields beside it cannot be
    /// replaced from outside.
    /// </summary>
    static object Report(bool won, object? details, object usual) => new
    {
        tipo = "spedizione",
        vinto = won,
        creato = "2025-03-14 21:07:00",
        oro = won ? 1840 : 0,
        esperienza = won ? 212 : 0,
        dettagli = Merged(usual, details),
    };

    /// <summary>
    /// The changes are joined on after the usual entries, and this order is what lets them win when
    /// a key occurs in both. Only the top level is merged: a replaced entry such as oggetto or
    /// turni is swapped whole, not combined.
    /// </summary>
    static OggettoJson Merged(object usual, object? changes) => OggettoJson.Da(OggettoJson.Da(usual).Concat(OggettoJson.Da(changes)));

    /// <summary>
    /// Extends a plain Fighter with the class, sex and side that a siege report needs. Its kind is
    /// left empty, and life stays at Fighter's default of 1250.
    /// </summary>
    static object Besieger(string name, int place, string faction, string side)
    {
        // Sexes alternate down the list: place 0 gives "m" and place 1 "f", so the second
        // attacker's portrait is "pugnatore@f::0".
        string sex = place % 2 == 0 ? "m" : "f";
        return Merged(Fighter(name, "", $"{faction}@{sex}::0"), new { classe = faction, sesso = sex, lato = side });
    }

    /// <summary>
    /// Only the remaining life varies; starting and greatest life are fixed at 4000, so the default
    /// 1250 is a fighter badly hurt. Squads passes 0 for the two that fall during its turns, to
    /// agree with the blows that bring their vita to 0.
    /// </summary>
    static object Fighter(string name, string kind, string portrait = "", string image = "", string tactic = "", int life = 1250) => new
    {
        nome = name,
        tipo = kind,
        ritratto = portrait,
        immagine = image,
        tattica = tactic,
        livello = 45,
        vita = life,
        vita_iniziale = 4000,
        vita_max = 4000,
    };
}
