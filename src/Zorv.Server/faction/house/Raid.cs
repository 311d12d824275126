namespace Zorv.Server;

/// <summary>One raid, from the fight at the gate to the reports of both sides.</summary>
sealed class Raid(Hero raider, Hero victim, Dragon? dragon, bool isRevenge)
{
    public static readonly TimeSpan GrudgeLife = TimeSpan.FromHours(24);

    const int PlunderPercent = 15;
    const int LostOnTheRoadPercent = 10;

    /// <summary>No raid takes more than this many ordinary victories would pay.</summary>
    const int MostVictories = 10;

    public static readonly TimeSpan Shield = TimeSpan.FromHours(4);

    readonly Kingdom kingdom = raider.Kingdom;

    /// <summary>Answers the raider's report.</summary>
    public Report Carry()
    {
        House.Of(raider).ShieldUntil = default;
        var attackers = Fighter.SquadOf(raider);
        if (dragon is not null)
            attackers.Add(dragon.FlyOut());

        var house = House.Of(victim);
        var fight = Fight.Battle(kingdom.Random, attackers, house.Defenders());
        var taken = fight.Won ? Plunder(house) : 0;
        var lost = dragon?.Knows(Dragon.Talent.Hoard) == true ? 0 : taken * LostOnTheRoadPercent / 100;
        var spoils = fight.Won ? Spoils.ForBeating(raider, victim.Level) with { Crowns = taken - lost, Loot = null } : Spoils.None;

        var details = Record.Of(new { razzia = true, vendetta = isRevenge });
        victim.Conclude(fight, FightKind.Raid, new Spoils { CrownsLost = taken }, details);
        return raider.Conclude(fight, FightKind.Raid, spoils, details.With(new { trasporto = lost, drago = dragon is not null }));
    }

    /// <summary>A plundered house is shielded for a while, and its owner may strike back, unless this was the striking back.</summary>
    int Plunder(House house)
    {
        var taken = (int)Math.Min(house.Exposed * PlunderPercent / 100, MostVictories * Progression.Crowns(victim.Level));
        house.ShieldUntil = kingdom.Now + kingdom.Paced(Shield);
        if (!isRevenge)
            kingdom.Add(new Grudge { HeroId = victim.Id, RaiderId = raider.Id, Crowns = taken, Expires = kingdom.Now + GrudgeLife });
        return taken;
    }
}
