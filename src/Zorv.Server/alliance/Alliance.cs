namespace Zorv.Server;

/// <summary>From the highest down.</summary>
enum Rank
{
    [Key("capo")] Leader,
    [Key("vice")] Deputy,
    [Key("membro")] Member,
}

enum Entry
{
    [Key("libero")] Free,
    [Key("richiesta")] OnRequest,
}

sealed record Membership(int HeroId, DateTimeOffset Joined)
{
    public Rank Rank { get; set; }
}

sealed partial class Alliance : Entity, IRuled
{
    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public Faction Faction { get; set; }

    public DateTimeOffset Founded { get; set; }

    /// <summary>In order of joining.</summary>
    public List<Membership> Members { get; set; } = [];

    /// <summary>The leader's message.</summary>
    public string Message { get; set; } = "";

    public Entry Entry { get; set; }

    public int LeastLevel { get; set; }

    /// <summary>The heroes who wait for an answer, in order of asking.</summary>
    public List<int> Applicants { get; set; } = [];

    public long Bank { get; set; }

    /// <summary>The glory that the alliance has won as one, in sieges and tournaments.</summary>
    public int Renown { get; set; }

    public int Glory => Renown + Heroes.Sum(hero => hero.Glory);

    public int Strength => Heroes.Sum(hero => hero.Level + hero.Trained.Values.Sum());

    /// <summary>The members who are there: one whose hero the kingdom could not read counts for nothing until it is mended.</summary>
    public IEnumerable<Hero> Heroes => Kingdom.FindEach<Hero>(Members.Select(member => member.HeroId));

    /// <summary>Absent while the kingdom cannot read the leader's hero.</summary>
    public Hero? Leader => Kingdom.Find<Hero>(Members.First(member => member.Rank == Rank.Leader).HeroId);

    /// <summary>Every page of an alliance names its leader.</summary>
    public string? BrokenRule() => Members.Count > 0 && !Members.Any(member => member.Rank == Rank.Leader) ? "it has no leader" : null;

    public static Alliance Found(Hero leader, string name, string tag)
    {
        var alliance = leader.Kingdom.Add(new Alliance { Name = name, Tag = tag, Faction = leader.Faction, Founded = leader.Kingdom.Now });
        alliance.Admit(leader, Rank.Leader);
        return alliance;
    }

    /// <summary>Best first.</summary>
    public static List<Alliance> Ranking(Kingdom kingdom) => [.. kingdom.All<Alliance>().OrderByDescending(alliance => alliance.Glory)];

    /// <summary>Refuses the request when that hero is not a member.</summary>
    public Membership MembershipOf(int heroId) => Members.Find(member => member.HeroId == heroId) ?? throw new Refusal("err_non_membro");

    public Rank RankOf(Hero hero) => MembershipOf(hero.Id).Rank;

    /// <summary>Takes crowns from the bank, or refuses the request.</summary>
    public void Spend(long crowns)
    {
        Refusal.If(Bank < crowns, "err_banca");
        Bank -= crowns;
    }

    public void Admit(Hero hero, Rank rank = Rank.Member)
    {
        Refusal.If(hero.AllianceId != 0, "err_gia_in_alleanza");
        hero.AllianceId = Id;
        WithdrawApplications(hero);
        Members.Add(new Membership(hero.Id, Kingdom.Now) { Rank = rank });
    }

    /// <summary>A leader is succeeded by the highest level of the highest rank left; the last one out ends the alliance.</summary>
    public void Release(Hero hero)
    {
        Kingdom.Raise(new LeavingAlliance(hero));
        hero.AllianceId = 0;
        Members.RemoveAll(member => member.HeroId == hero.Id);
        if (Members.MinBy(member => (member.Rank, -(Kingdom.Find<Hero>(member.HeroId)?.Level ?? 0))) is { } highest)
        {
            highest.Rank = Rank.Leader;
            return;
        }
        Kingdom.Raise(new AllianceEnding(this));
        Kingdom.Remove(this);
    }

    static void WithdrawApplications(Hero hero) =>
        hero.Kingdom.Where<Alliance>(alliance => alliance.Applicants.Contains(hero.Id)).ForEach(asked => asked.Applicants.Remove(hero.Id));

    [On]
    static void Leave(HeroDeleting deleting)
    {
        WithdrawApplications(deleting.Hero);
        deleting.Hero.Alliance?.Release(deleting.Hero);
    }
}

static class AllianceRights
{
    /// <summary>The hero's alliance. Refuses the request without one, or when the hero ranks below <paramref name="least"/>.</summary>
    public static Alliance RequireAlliance(this Hero hero, Rank least = Rank.Member)
    {
        var alliance = hero.Alliance ?? throw new Refusal("err_senza_alleanza");
        Refusal.If(alliance.RankOf(hero) > least, least == Rank.Leader ? "err_solo_capo" : "err_solo_capo_vice");
        return alliance;
    }

    /// <summary>The hero's alliance and the one with <paramref name="id"/> that it moves against: only from a war hall, never itself.</summary>
    public static (Alliance Attacker, Alliance Defender) RequireOpponent(this Hero hero, Rank least, int id)
    {
        var (attacker, defender) = (hero.RequireAlliance(least), hero.Kingdom.Get<Alliance>(id));
        attacker.RequireBuilt(BuildingKind.WarHall);
        Refusal.If(attacker == defender, "err_propria_alleanza");
        return (attacker, defender);
    }
}

/// <summary>The hero, still a member, is leaving: by choice, sent away, or with the account.</summary>
sealed record LeavingAlliance(Hero Hero) : Event;

/// <summary>The last member has left: clear every mention of the alliance.</summary>
sealed record AllianceEnding(Alliance Alliance) : Event;
