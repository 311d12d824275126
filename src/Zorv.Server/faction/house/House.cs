/*
 * Keeps a hero's house: the levels of its parts, its one building site and its shield, from which
 * come the crowns that raids can reach and the strength of the defenders. Nothing runs in the
 * background: Of finishes a due site when somebody asks for the house, so callers should start
 * there. Raise opens a site, which ends through Finish, when its time is up or crystals are paid,
 * or through Cancel, which gives back half the cost.
 */
namespace Zorv.Server;

/// <summary>The one building that is being raised, to <paramref name="Level"/>.</summary>
sealed record HouseSite(HousePart Part, int Level, DateTimeOffset Started, DateTimeOffset Ends);

/// <summary>A hero's house: it keeps a share of the crowns safe, and stands against raids.</summary>
sealed class House : HeroState
{
    public const int OpeningLevel = 10;

    const int SecondsPerCrystal = 600;

    /// <summary>
    /// A part that is missing here has level 0. The residence starts at 1 because no other part may
    /// rise above it, and at 0 it would block them all.
    /// </summary>
    public Dictionary<HousePart, int> Levels { get; set; } = new() { [HousePart.Residence] = 1 };

    public HouseSite? Site { get; set; }

    /// <summary>Until then only revenge can reach the house.</summary>
    public DateTimeOffset ShieldUntil { get => field = this.Closes(field, Raid.Shield); set; }

    public bool IsOpen => Hero.Level >= OpeningLevel;

    public int ShieldSeconds => Kingdom.SecondsTo(ShieldUntil);

    /// <summary>The crowns that raids and challenges can take from.</summary>
    public long Exposed => Hero.Crowns - (IsOpen ? Hero.Crowns * HouseParts.ProtectedPercent(LevelOf(HousePart.Strongbox)) / 100 : 0);

    /// <summary>The house as it stands now, with a site whose time is up finished.</summary>
    public static House Of(Hero hero)
    {
        var house = hero.State<House>();
        // Closes gets the stored end and the full work time, and may give back another end. That
        // is stored first, so that the check below decides by the corrected time.
        if (house.Site is { } site && house.Closes(site.Ends, hero.Kingdom.Paced(HouseParts.WorkTime(site.Level))) is var ends
            && ends != site.Ends)
        {
            house.Site = site with { Ends = ends };
        }
        // Without a site the comparison with null is false, and nothing is finished.
        if (house.Site?.Ends <= hero.Kingdom.Now)
            house.Finish(house.Site);
        return house;
    }

    public int LevelOf(HousePart part) => Levels.GetValueOrDefault(part);

    /// <summary>The owner's squad, the captain and the dragon, behind the walls and under the towers.</summary>
    public List<Fighter> Defenders()
    {
        var defenders = Fighter.SquadOf(Hero);
        // A captain's level of 0 means that there is no captain.
        if (HouseParts.CaptainLevel(LevelOf(HousePart.Barracks)) is > 0 and var level)
            defenders.Add(new Fighter("Capitano", CombatValues.Typical(level, .7)) { Kind = "difensore", Tactic = Tactic.Guard });
        if (Dragon.Of(Hero) is { IsAtHome: true } dragon)
            defenders.Add(dragon.Fighter());

        // Worked out last, so that the captain and the dragon gain from walls and towers as well.
        // A life of 1000 with 15 percent becomes 1000 * 115 / 100 = 1150.
        var (life, damage) = (HouseParts.LifePercent(LevelOf(HousePart.Walls)), HouseParts.DamagePercent(LevelOf(HousePart.Towers)));
        return defenders.ConvertAll(fighter => fighter.With(fighter.Values with
        {
            MaxLife = fighter.Values.MaxLife * (100 + life) / 100,
            DamageMin = fighter.Values.DamageMin * (100 + damage) / 100,
            DamageMax = fighter.Values.DamageMax * (100 + damage) / 100,
        }));
    }

    [Get("casa")]
    static object Describe(Hero hero) => Of(hero).Record();

    [Post("casa_migliora")]
    static object Raise(Kingdom kingdom, Hero hero, HousePart edificio)
    {
        hero.RequireLevel(OpeningLevel);
        var house = Of(hero);
        var level = house.LevelOf(edificio) + 1;
        Refusal.If(house.Site is not null, "err_casa_cantiere");
        Refusal.If(house.Obstacle(edificio) != "", "err_casa_bloccata");
        // Paid only after the refusals. The part keeps its old level until Finish, so raising from
        // 3 costs the price of level 4 now and gives its effect later.
        hero.Pay(edificio.Cost(level));
        house.Site = new(edificio, level, kingdom.Now, kingdom.Now + kingdom.Paced(HouseParts.WorkTime(level)));
        return house.Record();
    }

    /// <summary>A site that has finished while the player was deciding costs nothing.</summary>
    [Post("casa_accelera")]
    static object Hurry(Hero hero)
    {
        var house = Of(hero);
        if (house.Site is { } site)
        {
            hero.Pay(0, house.CrystalsToFinish(site));
            house.Finish(site);
        }
        return house.Record();
    }

    [Post("casa_annulla")]
    static object Cancel(Hero hero)
    {
        var house = Of(hero);
        // A site whose time is up was finished by Of just above, so it can no longer be cancelled
        // for a refund.
        Refusal.If(house.Site is null, "err_casa_senza_cantiere");
        hero.Crowns += Refund(house.Site);
        house.Site = null;
        return house.Record();
    }

    static int Refund(HouseSite site) => site.Part.Cost(site.Level) / 2;

    /// <summary>
    /// Rounds up, so a started stretch costs a whole crystal: 600 seconds cost 1, 601 cost (601 +
    /// 599) / 600 = 2, and 0 cost nothing.
    /// </summary>
    int CrystalsToFinish(HouseSite site) => (Kingdom.SecondsTo(site.Ends) + SecondsPerCrystal - 1) / SecondsPerCrystal;

    /// <summary>
    /// Sets the level that the site was opened for instead of adding one, and frees the place for
    /// the next site.
    /// </summary>
    void Finish(HouseSite site)
    {
        Levels[site.Part] = site.Level;
        Site = null;
    }

    /// <summary>The client's word for why a building cannot rise; empty when it can.</summary>
    string Obstacle(HousePart part) => LevelOf(part) switch
    {
        >= HouseParts.TopLevel => "massimo",
        var level when part == HousePart.Residence => Hero.Level < HouseParts.HeroLevelFor(level + 1) ? "livello" : "",
        var level => level >= LevelOf(HousePart.Residence) ? "dimora" : "",
    };

    /// <summary>
    /// The protected crowns are what is left after the exposed ones, so the two always add up to
    /// the hero's crowns.
    /// </summary>
    object Record() => new
    {
        aperta = IsOpen,
        livello_apertura = OpeningLevel,
        protette = Hero.Crowns - Exposed,
        scoperte = Exposed,
        scudo_sec = ShieldSeconds,
        cantiere = Site is null ? null : Record(Site),
        edifici = Enum.GetValues<HousePart>().Select(part => Record(part, LevelOf(part))),
    };

    object Record(HouseSite site) => new
    {
        edificio = site.Part,
        nome = site.Part.Name(Hero.Faction),
        livello = site.Level,
        resta = Kingdom.SecondsTo(site.Ends),
        totale = (int)(site.Ends - site.Started).TotalSeconds,
        cristalli = CrystalsToFinish(site),
        reso = Refund(site),
    };

    /// <summary>
    /// Cost, time, required level and later effect are those of the next level, even for a part at
    /// the top, so the tables in HouseParts must answer for one level beyond TopLevel. The required
    /// hero level is sent for each part, though Obstacle checks it only for the residence.
    /// </summary>
    object Record(HousePart part, int level) => new
    {
        id = part,
        nome = part.Name(Hero.Faction),
        livello = level,
        effetto = part.Effect(level),
        effetto_dopo = part.Effect(level + 1),
        cosa = part.Purpose(),
        blocco = Obstacle(part),
        serve_livello = HouseParts.HeroLevelFor(level + 1),
        costo = part.Cost(level + 1),
        secondi = (int)Kingdom.Paced(HouseParts.WorkTime(level + 1)).TotalSeconds,
    };
}
