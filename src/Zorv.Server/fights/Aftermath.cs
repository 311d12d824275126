namespace Zorv.Server;

static class Aftermath
{
    const int HitsPerWear = 4;

    /// <summary>
    /// Ends a fight for one hero who took part: wounds and wear, the spoils (loot that finds no room goes to the packages),
    /// the report from the hero's own side, and <see cref="FightEnded"/>. <paramref name="extra"/> adds keys to the report's details.
    /// </summary>
    public static Report Conclude(this Hero hero, Fight fight, FightKind kind, Spoils spoils, object? extra = null)
    {
        var own = fight.Sides.SelectMany(side => side).First(fighter => fighter.Hero == hero);
        var side = fight.SideOf(own);
        var details = fight.Details(side).With(own.AtRisk ? Suffer(hero, own, fight) : null).With(Collect(hero, spoils)).With(extra);

        var report = Report.File(hero, Report.Of(fight, side, kind, spoils, details));
        hero.Kingdom.Raise(new FightEnded(hero, report, fight, side, spoils));
        return report;
    }

    static object Suffer(Hero hero, Fighter own, Fight fight)
    {
        var wear = 1 + fight.Log.Count(move => move.Target == own && move.Damage > 0) / HitsPerWear;
        foreach (var item in hero.Inventory.Worn)
            (item.Wear, item.Condition) = (Math.Min(item.MaxDurability, item.Wear + wear), Math.Max(0, item.Condition - wear));
        hero.SetLife(own.Life);
        return new { usura = wear };
    }

    static object Collect(Hero hero, Spoils spoils)
    {
        var lost = Math.Min(spoils.CrownsLost, hero.Crowns);
        var loot = spoils.Loot?.Record();
        hero.Crowns += spoils.Crowns - lost;
        hero.Glory = Math.Max(0, hero.Glory + spoils.Glory);
        hero.Prestige = Math.Max(0, hero.Prestige + spoils.Prestige);
        if (spoils.Loot is { } item)
            hero.Give(item);
        return new
        {
            oro_perso = lost,
            gloria = spoils.Glory,
            prestigio = spoils.Prestige,
            oggetto = loot,
            livelli_guadagnati = hero.GainExperience(spoils.Experience),
        };
    }
}
