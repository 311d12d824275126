/*
 * Gathers attackers for an assault on one point of a siege and sends them off. Call opens a party
 * and shows it in the hall, and Join adds volunteers until the last place is taken, when it calls
 * SetOff. SetOff drafts members for empty places, has Assault.Launch fight it out and hands the
 * damage to Siege.Break. A party leaves the Gathering state once, for Done or CalledOff.
 */
namespace Zorv.Server;

enum PartyState
{
    [Key("aperto")] Gathering,
    [Key("fatto")] Done,
    [Key("annullato")] CalledOff,
}

/// <summary>Members who gather in the hall to assault one point. They set off when the party is full, or when the time is up.</summary>
sealed class AssaultParty : Entity
{
    public const int Places = 3;

    static readonly TimeSpan Gathering = TimeSpan.FromMinutes(2);

    public int SiegeId { get; set; }

    public FortPoint Point { get; set; }

    public PartyState State { get; set; }

    public DateTimeOffset Created { get => field = this.Done(field); set; }

    /// <summary>In order of joining. Each has spent one of the day's assaults.</summary>
    public List<int> Volunteers { get; set; } = [];

    /// <summary>Those who were drawn to fill the empty places, at no cost to them.</summary>
    public List<int> Drafted { get; set; } = [];

    public int? AssaultId { get; set; }

    public DateTimeOffset Leaves => Created + Gathering;

    Siege Siege => Kingdom.Get<Siege>(SiegeId);

    /// <summary>A party that is called off gives its assaults back.</summary>
    public static int AssaultsLeft(Hero hero) => Siege.AssaultsPerDay - hero.Kingdom.Count<AssaultParty>(
        party => party.State != PartyState.CalledOff && party.Created >= hero.Kingdom.Today && party.Volunteers.Contains(hero.Id));

    public static AssaultParty Call(Siege siege, FortPoint point, Hero hero, DateTimeOffset moment)
    {
        var party = siege.Kingdom.Add(new AssaultParty { SiegeId = siege.Id, Point = point, Created = moment, Volunteers = [hero.Id] });
        // The line has no text of its own: its PartyId makes the hall show the party's card. Say
        // stamps the present, so the time is then set to the given moment.
        var entry = siege.Attackers.Say(hero, "");
        (entry.PartyId, entry.Written) = (party.Id, moment);
        return party;
    }

    /// <summary>
    /// Runs when a point collapses and when a siege ends. Parties that have already fought keep
    /// their state, and so their volunteers' assaults stay spent.
    /// </summary>
    public static void CallOffHopeless(Siege siege)
    {
        foreach (var party in siege.Kingdom.Where<AssaultParty>(party => party.SiegeId == siege.Id && party.State == PartyState.Gathering))
        {
            if (!siege.CanBeAssaulted(party.Point))
                party.State = PartyState.CalledOff;
        }
    }

    public void SetOff(DateTimeOffset moment)
    {
        var members = Siege.Attackers.Heroes.ToList();
        // Volunteers who have left the alliance since they joined aren't among its heroes, so they
        // drop out here and their places are drafted like empty ones.
        var party = members.FindAll(hero => Volunteers.Contains(hero.Id));
        // Except keeps a volunteer from being drawn a second time. One volunteer who is still a
        // member gets two companions.
        var drafted = Kingdom.Random.Draw(members.Except(party), Places - party.Count);
        var assault = Assault.Launch(Siege, Point, [.. party, .. drafted], moment);
        (State, AssaultId) = (PartyState.Done, assault.Id);
        (Volunteers, Drafted) = ([.. Volunteers.Intersect(party.Select(hero => hero.Id))], [.. drafted.Select(hero => hero.Id)]);
        // Must come after the state is set to Done. If the point falls, Break calls off the
        // parties still gathering against it, and this one would be among them and give its
        // assaults back.
        Siege.Break(Point, assault.Damage, moment);
    }

    /// <summary>The party's card in the hall, as one member sees it.</summary>
    public object Record(Hero viewer) => new
    {
        id = Id,
        stato = State,
        secondi = Kingdom.SecondsTo(Leaves),
        squadra = Places,
        punto_nome = Point.Title,
        membri = Volunteers.Concat(Drafted)
            .Select(Kingdom.Find<Hero>)
            .OfType<Hero>()
            .Select(hero => hero.Card().With(new { a_caso = Drafted.Contains(hero.Id) })),
        esito = Kingdom.Find<Assault>(AssaultId ?? 0)?.Outcome(),
        scontro_id = AssaultId,
        dentro = Volunteers.Contains(viewer.Id),
        puoi_unirti = State == PartyState.Gathering && !Volunteers.Contains(viewer.Id),
    };

    [Post("assalta")]
    static object Create(Hero hero, FortPoint punto)
    {
        var siege = hero.RequireSiege(attacking: true);
        // A point of a running siege that still stands can be refused only if it is the keep while
        // neither gate is broken, hence the second message.
        Refusal.Unless(siege.CanBeAssaulted(punto), siege.Lives[punto] == 0 ? "err_punto_crollato" : "err_mastio_chiuso");
        RequireFree(hero);
        return new { id = Call(siege, punto, hero, hero.Kingdom.Now).Id };
    }

    [Post("unisciti_party")]
    static object Join(Kingdom kingdom, Hero hero, int id)
    {
        var party = kingdom.Get<AssaultParty>(id);
        // A party of another alliance is reported as not found.
        Refusal.If(party.Siege.Attacker.Id != hero.AllianceId, "err_non_trovato");
        Refusal.If(party.State != PartyState.Gathering, "err_party_partito");
        RequireFree(hero);
        party.Volunteers.Add(hero.Id);
        // The volunteer who takes the last place starts the fight within the same request, without
        // waiting for Leaves.
        if (party.Volunteers.Count == Places)
            party.SetOff(kingdom.Now);
        return new { id };
    }

    /// <summary>
    /// Has to run before the hero is put among the volunteers, or the search would find the very
    /// party being joined. A hero can wait in one party at a time, and a party still gathering
    /// already counts against the day's assaults.
    /// </summary>
    static void RequireFree(Hero hero)
    {
        var kingdom = hero.Kingdom;
        var waiting = kingdom.Any<AssaultParty>(party => party.State == PartyState.Gathering && party.Volunteers.Contains(hero.Id));
        Refusal.If(waiting, "err_nel_party");
        Refusal.If(AssaultsLeft(hero) <= 0, "err_assalti_finiti");
        kingdom.Raise(new StartingFight(hero, FightKind.Alliance));
    }
}
