/*
 * Keeps the continent on which a hero stands and at most one journey to another. SetOut checks and
 * charges, then fills in BoundFor and Arrival, while RegionId stays the same until Arrive. That
 * happens when the hero settles after the time is up, or at once for crystals. A BoundFor other
 * than 0 is what marks a journey; Arrival means nothing without it.
 */
namespace Zorv.Server;

/// <summary>The continent on which a hero stands, and the journey to another.</summary>
sealed class Whereabouts : HeroState, IRuled
{
    /// <summary>
    /// A flat price, the same with ten minutes left as with one.
    /// </summary>
    const int ArrivalCrystals = 3;

    static readonly TimeSpan JourneyTime = TimeSpan.FromMinutes(10);

    public int RegionId { get; set; } = 1;

    /// <summary>0 when not travelling.</summary>
    public int BoundFor { get; set; }

    public DateTimeOffset Arrival { get => field = this.Until(field, Kingdom.Paced(JourneyTime)); set; }

    public Region Region => Atlas.Regions.WithId(RegionId);

    /// <summary>Every page of the world is drawn from the continent that the hero stands on.</summary>
    public string? BrokenRule() =>
        !IsRegion(RegionId) ? $"its continent {RegionId} does not exist"
        : BoundFor != 0 && !IsRegion(BoundFor) ? $"the continent {BoundFor} that it is bound for does not exist"
        : null;

    static bool IsRegion(int id) => id >= 1 && id <= Atlas.Regions.Count;

    /// <summary>
    /// 0 means either no journey or one whose time is up, so Settle asks Journey first to rule out
    /// the former.
    /// </summary>
    public int SecondsLeft => BoundFor == 0 ? 0 : Kingdom.SecondsTo(Arrival);

    /// <summary>
    /// Regions are records and compare by value, so equal rows count as the same continent.
    /// </summary>
    public void RequireAt(Place place) => Refusal.If(place.Region != Region, "err_altro_continente");

    [Get("viaggio")]
    static object Describe(Kingdom kingdom, Hero hero)
    {
        var whereabouts = hero.State<Whereabouts>();
        return new
        {
            secondi = whereabouts.SecondsLeft,
            verso = whereabouts.BoundFor,
            durata = (int)kingdom.Paced(JourneyTime).TotalSeconds,
            costo_arrivo = ArrivalCrystals,
            continenti = Atlas.Regions.Select(region => new
            {
                id = region.Id,
                nome = region.Name,
                qui = region.Id == whereabouts.RegionId,
                aperta = hero.Level >= region.Level,
                livelli = new[] { region.Level, region.Places.Last().Monsters.Last().Level },
                luoghi = region.Places.Count(),
                costo = region.Fare,
                livello_min = region.Level,
            }),
        };
    }

    [Post("viaggia")]
    static void SetOut(Kingdom kingdom, Hero hero, int regione)
    {
        var (whereabouts, goal) = (hero.State<Whereabouts>(), Atlas.Regions.WithId(regione));
        Refusal.If(whereabouts.BoundFor != 0, "err_in_viaggio");
        Refusal.If(goal == whereabouts.Region, "err_gia_qui");
        hero.RequireLevel(goal.Level);
        // Charged after the checks, so a journey refused by them costs nothing.
        hero.Pay(goal.Fare);
        whereabouts.BoundFor = goal.Id;
        whereabouts.Arrival = kingdom.Now + kingdom.Paced(JourneyTime);
    }

    [Post("viaggio_arriva")]
    static void ArriveAtOnce(Hero hero)
    {
        var whereabouts = hero.State<Whereabouts>();
        Refusal.If(whereabouts.BoundFor == 0, "err_non_in_viaggio");
        hero.Pay(0, ArrivalCrystals);
        whereabouts.Arrive();
    }

    [On]
    static void Settle(HeroSettling settling)
    {
        if (Journey(settling.Hero) is { SecondsLeft: 0 } journey)
            journey.Arrive();
    }

    /// <summary>
    /// Only expeditions and dungeons depend on the continent; other fights, such as the arena, stay
    /// open on the road.
    /// </summary>
    [On]
    static void KeepOnTheRoad(StartingFight fight) =>
        Refusal.If(fight.Kind is FightKind.Expedition or FightKind.Dungeon && Journey(fight.Hero) is not null, "err_in_viaggio");

    [On]
    static void Remind(DescribingHero sheet)
    {
        if (Journey(sheet.Hero) is { } journey)
            sheet.Remind(Reminder.Journey, journey.Arrival, "Arrivo dal viaggio", "Sei giunto a destinazione");
    }

    /// <summary>
    /// A hero without a stored row counts as not travelling.
    /// </summary>
    static Whereabouts? Journey(Hero hero) => hero.Kingdom.Find<Whereabouts>(hero.Id) is { BoundFor: > 0 } journey ? journey : null;

    /// <summary>
    /// Callers must make sure that a journey is under way: with BoundFor at 0 this would put the
    /// hero on region 0, which does not exist. The tuple reads BoundFor before clearing it.
    /// </summary>
    void Arrive()
    {
        (RegionId, BoundFor) = (BoundFor, 0);
        Hero.Did(Deed.Travelled);
    }
}
