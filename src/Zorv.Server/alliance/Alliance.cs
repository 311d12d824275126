namespace Zorv.Server;

/// <summary>From the highest down.</summary>
enum Rank
{
    [Key("capo")] Leader,
    [Key("vice")] Deputy,
    [Key("membro")] Member,
}

sealed record Membership(int HeroId, DateTimeOffset Joined)
{
    public Rank Rank { get; set; }
}

sealed partial class Alliance : Entity
{
    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public Faction Faction { get; set; }

    public DateTimeOffset Founded { get; set; }

    /// <summary>In order of joining.</summary>
    public List<Membership> Members { get; set; } = [];

    public IEnumerable<Hero> Heroes => Members.Select(member => Kingdom.Get<Hero>(member.HeroId));

    public Hero Leader => Kingdom.Get<Hero>(Members.First(member => member.Rank == Rank.Leader).HeroId);

    public static Alliance Found(Hero leader, string name, string tag)
    {
        var alliance = leader.Kingdom.Add(new Alliance { Name = name, Tag = tag, Faction = leader.Faction, Founded = leader.Kingdom.Now });
        alliance.Admit(leader, Rank.Leader);
        return alliance;
    }

    public void Admit(Hero hero, Rank rank = Rank.Member)
    {
        Refusal.If(hero.AllianceId != 0, "err_gia_in_alleanza");
        hero.AllianceId = Id;
        Members.Add(new Membership(hero.Id, Kingdom.Now) { Rank = rank });
    }

    /// <summary>A leader is succeeded by the oldest of the highest rank left; the last one out ends the alliance.</summary>
    public void Release(Hero hero)
    {
        hero.AllianceId = 0;
        Members.RemoveAll(member => member.HeroId == hero.Id);
        if (Members.MinBy(member => member.Rank) is { } highest)
        {
            highest.Rank = Rank.Leader;
            return;
        }
        Kingdom.Raise(new AllianceEnding(this));
        Kingdom.Remove(this);
    }

    [On]
    static void Leave(HeroDeleting deleting) => deleting.Hero.Alliance?.Release(deleting.Hero);
}

/// <summary>The last member has left: clear every mention of the alliance.</summary>
sealed record AllianceEnding(Alliance Alliance) : Event;
