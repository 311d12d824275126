namespace Zorv.Server;

/// <summary>Someone in one fight. The fight changes <see cref="Life"/>, so a fighter is not used twice.</summary>
sealed class Fighter(string name, CombatValues values, int? life = null)
{
    /// <summary>The log knows fighters by name, so the fight numbers any namesakes.</summary>
    public string Name { get; set; } = name;

    public CombatValues Values { get; } = values;

    public int StartingLife { get; } = life ?? values.MaxLife;

    public int Life { get; set; } = life ?? values.MaxLife;

    /// <summary>"eroe", "nemico", "drago" or a kind of mercenary.</summary>
    public string Kind { get; init; } = "nemico";

    public Tactic Tactic { get; init; }

    public string Portrait { get; init; } = "";

    /// <summary>A monster's picture.</summary>
    public string Image { get; init; } = "";

    public Sex Sex { get; init; }

    public Hero? Hero { get; init; }

    /// <summary>The hero keeps the wounds and the wear of this fight.</summary>
    public bool AtRisk { get; init; }

    public bool IsStanding => Life > 0;

    /// <summary>A hero who enters with the life that is left, and will keep the wounds.</summary>
    public static Fighter Of(Hero hero) => Of(hero, atRisk: true);

    /// <summary>A hero at full life whom the fight leaves untouched, like a defender who is not playing.</summary>
    public static Fighter Rested(Hero hero) => Of(hero, atRisk: false);

    public static Fighter Of(Companion companion) => new(companion.Mercenary.Name, companion.Values)
    {
        Kind = companion.Mercenary.Kind.Key(),
        Tactic = companion.Tactic,
        Portrait = companion.Mercenary.Portrait,
        Sex = companion.Mercenary.Sex,
    };

    /// <summary>The hero, rested, and then the companions.</summary>
    public static List<Fighter> SquadOf(Hero hero) => [Rested(hero), .. hero.Squad.Companions.Select(Of)];

    /// <summary>For <paramref name="power"/>, see <see cref="CombatValues.Typical"/>.</summary>
    public static Fighter Monster(string name, string image, int level, double power = 1) =>
        new(name, CombatValues.Typical(level, power)) { Image = image };

    /// <summary>The same fighter, at full life, with other values.</summary>
    public Fighter With(CombatValues other) =>
        new(Name, other) { Kind = Kind, Tactic = Tactic, Portrait = Portrait, Image = Image, Sex = Sex, Hero = Hero };

    /// <summary>A member of a side in a team report.</summary>
    public Record Record() => Server.Record.Of(new
    {
        nome = Name,
        tipo = Kind,
        livello = Values.Level,
        classe = Hero?.Faction.Key() ?? "",
        sesso = Sex,
        ritratto = Portrait,
        immagine = Image,
        tattica = Tactic,
        vita_iniziale = StartingLife,
        vita = Life,
        vita_max = Values.MaxLife,
    });

    static Fighter Of(Hero hero, bool atRisk) => new(hero.Name, hero.Values, atRisk ? hero.Life : null)
    {
        Kind = "eroe",
        Tactic = hero.Squad.HeroTactic,
        Portrait = hero.Portrait,
        Sex = hero.Sex,
        Hero = hero,
        AtRisk = atRisk,
    };
}
