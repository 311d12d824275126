namespace Zorv.Server;

/// <summary>A hero's prayer in the alliance's temple. It keeps the hero from fighting, and pays only when it is seen through.</summary>
sealed class Prayer : HeroState
{
    public const int MostHours = 12;

    const int VictoriesPerHour = 2;

    public int Hours { get; set; }

    public DateTimeOffset Until { get => field = this.Closes(field, Kingdom.Paced(TimeSpan.FromHours(Hours))); set; }

    static int SecondsLeft(Hero hero) => hero.Kingdom.Find<Prayer>(hero.Id) is { } prayer ? hero.Kingdom.SecondsTo(prayer.Until) : 0;

    /// <summary>0 hours ends the prayer.</summary>
    [Post("prega")]
    static object Pray(Kingdom kingdom, Hero hero, [Between(0, MostHours)] int ore)
    {
        if (ore == 0)
        {
            Stop(hero);
            return new { ok = true };
        }

        var level = hero.RequireAlliance().RequireBuilt(BuildingKind.Temple);
        Refusal.If(ore > level, "err_ore_preghiera", new { n = level });
        kingdom.Raise(new StartingDuty(hero));
        kingdom.Add(new Prayer { Id = hero.Id, Hours = ore, Until = kingdom.Now + kingdom.Paced(TimeSpan.FromHours(ore)) });
        return new { ok = true };
    }

    [On]
    static void Finish(HeroSettling settling)
    {
        if (settling.Hero.AllianceId != 0 && SecondsLeft(settling.Hero) > 0)
            return;
        End(settling.Hero);
    }

    /// <summary>
    /// A hero who leaves the alliance cannot reach the temple to stop, so that ends the prayer too: one that has run its course
    /// still pays, one cut short pays nothing, however long the hero stays away afterwards.
    /// </summary>
    [On]
    static void Finish(LeavingAlliance leaving) => End(leaving.Hero);

    static void End(Hero hero)
    {
        if (hero.Kingdom.Find<Prayer>(hero.Id) is not { } prayer)
            return;
        Stop(hero);
        if (prayer.Until > hero.Kingdom.Now)
            return;

        var experience = hero.Boosted(Stat.Experience, prayer.Hours * VictoriesPerHour * Progression.Experience(hero.Level));
        hero.GainExperience(experience);
        hero.Did(Deed.Prayed);
        hero.Notify(Alliance.Sender, "Preghiera finita", $"Gli dei ti hanno ascoltato: +{experience} esperienza.");
    }

    static void Stop(Hero hero) => hero.Kingdom.RemoveWhere<Prayer>(prayer => prayer.Id == hero.Id);

    [On]
    static void KeepFromFighting(StartingFight fight) => RefuseWhilePraying(fight.Hero);

    [On]
    static void KeepFromWork(StartingDuty duty) => RefuseWhilePraying(duty.Hero);

    static void RefuseWhilePraying(Hero hero) => Refusal.If(SecondsLeft(hero) > 0, "err_in_preghiera");

    [On]
    static void Describe(DescribingAlliance page) => page.Record["preghiera_sec"] = SecondsLeft(page.Hero);
}
