namespace Zorv.Server;

/// <summary>The dragon of a hero's house, from the first rumour of its nest: an egg at stage 0, and then five stages of growth.</summary>
sealed class Dragon : HeroState, IRuled
{
    public const int OpeningLevel = 20;
    public const int Stages = 5;

    static readonly TimeSpan FlightHome = TimeSpan.FromHours(2);

    public string? BrokenRule() => Stage is < 0 or > Stages ? $"its stage {Stage} is outside the tables" : null;

    /// <summary>Each is learned at the stage of its number.</summary>
    public enum Talent { Guard = 1, Scales, Breath, Hoard, Fury }

    /// <summary>How many steps of the <see cref="NestQuest"/> are behind the hero.</summary>
    public int StepsDone { get; set; }

    /// <summary>The victories counted towards the current step.</summary>
    public int Victories { get; set; }

    /// <summary>Set while the egg lies in the lair.</summary>
    public DateTimeOffset? HatchesAt
    {
        get => field = field is { } end ? this.Closes(end, Kingdom.Paced(DragonRequests.Brooding)) : null;
        set;
    }

    public int Stage { get; set; }

    public string Name { get; set; } = "Drago";

    /// <summary>Eaten since the last stage.</summary>
    public int Food { get; set; }

    public DateTimeOffset LastRaid { get => field = this.Done(field); set; }

    public NestQuest? Quest => NestQuest.Steps.ElementAtOrDefault(StepsDone);

    public int FoodToGrow => 15_000 * Stage * Stage;

    public int Hunger => Stage < Stages ? FoodToGrow - Food : 0;

    public int HighestStage => HouseParts.HighestStage(House.Of(Hero).LevelOf(HousePart.Lair));

    public int SecondsAway => Kingdom.SecondsTo(LastRaid + Kingdom.Paced(FlightHome));

    public bool IsAtHome => Stage > 0 && SecondsAway == 0;

    public bool RaidedToday => LastRaid >= Kingdom.Today;

    public bool MayRaid => IsAtHome && !RaidedToday;

    public CombatValues Values
    {
        get
        {
            var plain = CombatValues.Typical(Hero.Level, .5 + .15 * Stage);
            var damagePercent = Knows(Talent.Breath) ? 125 : 100;
            return plain with
            {
                Armour = plain.Armour * (Knows(Talent.Scales) ? 130 : 100) / 100,
                DamageMin = plain.DamageMin * damagePercent / 100,
                DamageMax = plain.DamageMax * damagePercent / 100,
                Critical = plain.Critical + (Knows(Talent.Fury) ? 15 : 0),
            };
        }
    }

    /// <summary>The dragon as it is now: hatched if its time has come, and grown if it is fed and its lair allows.</summary>
    public static Dragon Of(Hero hero)
    {
        var dragon = hero.State<Dragon>();
        if (dragon.HatchesAt <= hero.Kingdom.Now)
            (dragon.HatchesAt, dragon.Stage) = (null, 1);
        dragon.TryGrow();
        return dragon;
    }

    public bool Knows(Talent talent) => Stage >= (int)talent;

    public bool TryGrow()
    {
        if (Stage == 0 || Hunger > 0 || Stage >= HighestStage)
            return false;
        (Stage, Food) = (Stage + 1, 0);
        return true;
    }

    public Fighter Fighter() => new(Name, Values) { Kind = "drago" };

    /// <summary>Leaves the house for today's raid, or refuses the request.</summary>
    public Fighter FlyOut()
    {
        Refusal.Unless(MayRaid, "err_drago_stanco");
        LastRaid = Kingdom.Now;
        return Fighter();
    }
}
