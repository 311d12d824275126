namespace Zorv.Server;

/// <summary>
/// The world begins with a few sieges behind it and two under way, one with the humans in each role. The demo hero's alliance is
/// in neither, so that it can declare its own and reach the tournament.
/// </summary>
static class SiegeSeeding
{
    static readonly (string Attacker, string Defender, long Loot)[] Past = [("NEBB", "DRAGO", 0), ("DRAGO", "OSSA", 9_400)];

    static readonly (string Attacker, string Defender)[] Running = [("ALBA", "LUNA"), ("CORVI", "GIADA")];

    static readonly FortPoint[] Raids = [FortPoint.WestGate, FortPoint.EastTower, FortPoint.Walls];

    static readonly FortPoint[] Posts = [FortPoint.WestGate, FortPoint.Keep, FortPoint.Keep];

    [On]
    static void Seed(Seeding seeding)
    {
        var kingdom = seeding.Kingdom;
        Siege Begin(string attacker, string defender, TimeSpan ago) => Siege.Begin(Tagged(attacker), Tagged(defender), kingdom.Now - ago);
        Alliance Tagged(string tag) => kingdom.First<Alliance>(alliance => alliance.Tag == tag)!;

        foreach (var (i, (attacker, defender, loot)) in Past.Index())
        {
            var siege = Begin(attacker, defender, TimeSpan.FromDays(6 - 3 * i));
            (siege.State, siege.Loot) = (loot > 0 ? SiegeState.Won : SiegeState.Failed, loot);
        }
        foreach (var (attacker, defender) in Running)
            Advance(Begin(attacker, defender, (Raids.Length + .7) * SiegeClock.RaidInterval));
    }

    static void Advance(Siege siege)
    {
        foreach (var point in Raids)
        {
            SiegeClock.Raid(siege, point, siege.NextRaid);
            siege.NextRaid += SiegeClock.RaidInterval;
        }
        siege.Posts = siege.Defenders.Heroes.Zip(Posts).ToDictionary(post => post.First.Id, post => post.Second);

        var party = AssaultParty.Call(siege, FortPoint.EastGate, siege.Attackers.Leader!, siege.Kingdom.Now.AddMinutes(-9));
        party.SetOff(party.Leaves);
    }
}
