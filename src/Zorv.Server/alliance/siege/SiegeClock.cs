namespace Zorv.Server;

/// <summary>Moves the running sieges on to the present, one happening after the other.</summary>
static class SiegeClock
{
    /// <summary>How often an alliance that is led by an inhabitant assaults, so that a lone defender has something to fend off.</summary>
    public static readonly TimeSpan RaidInterval = TimeSpan.FromHours(3);

    /// <summary>Sends a party of inhabitants against the point.</summary>
    public static void Raid(Siege siege, FortPoint point, DateTimeOffset moment)
    {
        var party = siege.Kingdom.Random.Draw(siege.Attackers.Heroes.Where(hero => hero.IsSeeded), AssaultParty.Places);
        siege.Break(point, Assault.Launch(siege, point, party, moment).Damage, moment);
    }

    [On]
    static void Settle(KingdomSettling settling)
    {
        foreach (var siege in settling.Kingdom.Where<Siege>(siege => siege.State == SiegeState.Running))
        {
            while (siege.State == SiegeState.Running && Next(siege) is var (moment, happen) && moment <= settling.Kingdom.Now)
                happen();
        }
    }

    static (DateTimeOffset Moment, Action Happen) Next(Siege siege)
    {
        var parties = siege.Kingdom.Where<AssaultParty>(party => party.SiegeId == siege.Id && party.State == PartyState.Gathering);
        List<(DateTimeOffset Moment, Action Happen)> ahead =
        [
            (siege.Ends, () => siege.Fail(siege.Ends)),
            (siege.NextRaid, () => RaidIfUnled(siege)),
            .. parties.Select(party => (party.Leaves, (Action)(() => party.SetOff(party.Leaves)))),
        ];
        return ahead.MinBy(next => next.Moment);
    }

    static void RaidIfUnled(Siege siege)
    {
        var moment = siege.NextRaid;
        siege.NextRaid += RaidInterval;
        if (siege.Attackers.Leader is { IsSeeded: true })
            Raid(siege, siege.Kingdom.Random.Pick([.. FortPoints.All.Where(siege.CanBeAssaulted)]), moment);
    }
}
