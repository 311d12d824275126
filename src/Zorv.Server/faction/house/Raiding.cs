/*
 * Lets a hero raid houses of the other faction, either by spending a raid point on an offered
 * target or by using up a grudge. Describe refreshes the targets and answers the client's view;
 * Attack checks the conditions, then hands the fight to Raid. The Raiding state holds the target
 * ids and two moments in time, from which points and waits are computed on demand. SetOutFor
 * accepts only ids that FindTargets has stored, so a list must have been drawn before an ordinary
 * raid.
 */
namespace Zorv.Server;

/// <summary>A raid that the hero suffered, and may pay back for a while.</summary>
sealed class Grudge : Owned
{
    public int RaiderId { get; set; }

    public int Crowns { get; set; }

    public DateTimeOffset Expires { get => field = this.Closes(field, Raid.GrudgeLife); set; }

    /// <summary>
    /// A grudge belongs to the victim through HeroId, so those that name the deleted hero as raider
    /// have to be found by RaiderId.
    /// </summary>
    [On]
    static void Forget(HeroDeleting deleting) => deleting.Hero.Kingdom.RemoveWhere<Grudge>(grudge => grudge.RaiderId == deleting.Hero.Id);
}

/// <summary>A hero's raids on the houses of the other faction: the points that they cost, and the targets on offer.</summary>
sealed class Raiding : HeroState
{
    const int MaxPoints = 5;
    const int TargetsOffered = 5;
    const int LevelReach = 8;

    /// <summary>Exposed crowns beyond this many ordinary victories are not told exactly.</summary>
    const int CountlessVictories = 18;

    static readonly TimeSpan PointStep = TimeSpan.FromHours(2);
    internal static readonly TimeSpan Rest = TimeSpan.FromMinutes(10);
    static readonly TimeSpan RenewalWait = TimeSpan.FromMinutes(15);

    /// <summary>
    /// The only record of spent points: the count is derived from the time left until this moment,
    /// so nothing has to add points as time passes.
    /// </summary>
    public DateTimeOffset PointsFullAt { get => field = this.Until(field, Kingdom.Paced(PointStep) * MaxPoints); set; }

    public List<int> TargetIds { get; set; } = [];

    public DateTimeOffset RenewableAt { get => field = this.Until(field, Kingdom.Paced(RenewalWait)); set; }

    int StepSeconds => (int)Kingdom.Paced(PointStep).TotalSeconds;

    int SecondsToFull => Kingdom.SecondsTo(PointsFullAt);

    /// <summary>
    /// Rounds the missing steps up, so a point counts only once fully regrown. With a step of 7,200
    /// seconds, 7,201 seconds to full are two missing points and leave 3 of 5.
    /// </summary>
    int Points => Math.Max(0, MaxPoints - (SecondsToFull + StepSeconds - 1) / StepSeconds);

    [Get("razzie")]
    static object Describe(Kingdom kingdom, Hero hero, bool rinnova = false)
    {
        if (!House.Of(hero).IsOpen)
            return new { aperta = false, livello_apertura = House.OpeningLevel };

        var raiding = hero.State<Raiding>();
        if (rinnova)
        {
            Refusal.If(raiding.RenewableAt > kingdom.Now, "err_attesa", new { secondi = kingdom.SecondsTo(raiding.RenewableAt) });
            raiding.RenewableAt = kingdom.Now + kingdom.Paced(RenewalWait);
            // Without this, FindTargets would keep the old targets that still fit, and a renewal
            // would change little or nothing.
            raiding.TargetIds.Clear();
        }
        raiding.FindTargets();
        return raiding.Record();
    }

    /// <summary>Revenge costs no point, needs no rest and goes through shields.</summary>
    [Post("razzia")]
    static object Attack(Kingdom kingdom, Hero hero, int id, bool drago = false, int vendetta = 0)
    {
        hero.RequireLevel(House.OpeningLevel);
        var (raiding, victim) = (hero.State<Raiding>(), kingdom.Get<Hero>(id));
        if (vendetta > 0)
        {
            // Both ids must match, so a grudge against one raider cannot be spent on another hero.
            // Grudges drops the expired ones first.
            var grudge = raiding.Grudges().Find(grudge => grudge.Id == vendetta && grudge.RaiderId == id);
            // Removed before the fight, so that one grudge pays for one raid, won or lost.
            kingdom.Remove(grudge ?? throw new Refusal("err_vendetta"));
            kingdom.Raise(new StartingFight(hero, FightKind.Raid));
        }
        else
        {
            raiding.SetOutFor(victim);
        }
        return new { rapporto_id = new Raid(hero, victim, drago ? Dragon.Of(hero) : null, isRevenge: vendetta > 0).Carry().Id };
    }

    static Record Target(Hero hero)
    {
        var house = House.Of(hero);
        return hero.Face().With(new
        {
            oro = house.Exposed > CountlessVictories * Progression.Crowns(hero.Level) ? "moltissime" : $"{house.Exposed}",
            scudo = house.ShieldSeconds > 0,
            difese = new
            {
                mura = house.LevelOf(HousePart.Walls),
                torri = house.LevelOf(HousePart.Towers),
                caserma = house.LevelOf(HousePart.Barracks),
                drago = Dragon.Of(hero).Stage,
            },
        });
    }

    /// <summary>
    /// The refusals come before the wait and the point are charged, so a refused raid costs
    /// neither. Faction and level are not checked again here; the stored target list stands for
    /// them.
    /// </summary>
    void SetOutFor(Hero victim)
    {
        Refusal.Unless(TargetIds.Contains(victim.Id), "err_razzia_bersaglio");
        Refusal.If(House.Of(victim).ShieldSeconds > 0, "err_razzia_scudo");
        Refusal.If(Points == 0, "err_punti_razzia");
        Hero.RequireReadyFor(FightKind.Raid);
        Hero.StartWait(FightKind.Raid, Rest);
        // Moves the full moment one step further from now: at full points it becomes one step
        // away, which leaves 4.
        PointsFullAt = Kingdom.Now.AddSeconds(SecondsToFull + StepSeconds);
    }

    /// <summary>Drops the targets that are gone or have been outgrown, and draws new ones for the free places.</summary>
    void FindTargets()
    {
        var (lowest, highest) = (Math.Max(House.OpeningLevel, Hero.Level - LevelReach), Hero.Level + LevelReach);
        var fit = Kingdom
            .Where<Hero>(other => other.Faction != Hero.Faction && other.Level >= lowest && other.Level <= highest)
            .ConvertAll(other => other.Id);
        // Intersect keeps the surviving targets in front, Union appends the shuffled rest without
        // duplicates, and Take cuts at five: three survivors leave room for two newcomers.
        TargetIds = [.. TargetIds.Intersect(fit).Union(fit.OrderBy(_ => Kingdom.Random.Next())).Take(TargetsOffered)];
    }

    List<Grudge> Grudges()
    {
        Kingdom.RemoveWhere<Grudge>(grudge => grudge.Expires <= Kingdom.Now);
        return Kingdom.Where<Grudge>(grudge => grudge.HeroId == Id);
    }

    /// <summary>
    /// The wait for the next point runs from a whole step down to 1: with steps of 7,200 seconds,
    /// 7,200 to full shows 7,200, and 7,201 shows 1. Grudges whose raider is no longer present are
    /// skipped before the raider is fetched.
    /// </summary>
    object Record() => new
    {
        aperta = true,
        livello_apertura = House.OpeningLevel,
        punti = new { interi = Points, max = MaxPoints, prossimo_sec = SecondsToFull == 0 ? 0 : (SecondsToFull - 1) % StepSeconds + 1 },
        attesa_sec = Hero.WaitSeconds(FightKind.Raid),
        scudo_sec = House.Of(Hero).ShieldSeconds,
        drago = Dragon.Of(Hero) is { Stage: > 0 } dragon ? new { puo = dragon.MayRaid, nome = dragon.Name } : null,
        rinnova_sec = Kingdom.SecondsTo(RenewableAt),
        vendette = Grudges().Where(grudge => Kingdom.IsPresent(grudge.RaiderId)).Select(grudge => Target(Kingdom.Get<Hero>(grudge.RaiderId))
            .With(new { razzia_id = grudge.Id, oro_preso = grudge.Crowns, scade_sec = Kingdom.SecondsTo(grudge.Expires) })),
        bersagli = Kingdom.FindEach<Hero>(TargetIds).ConvertAll(Target),
    };
}
