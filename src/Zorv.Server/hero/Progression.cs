namespace Zorv.Server;

/// <summary>The curves of the game: what each level asks for and what it gives.</summary>
static class Progression
{
    public const int TopLevel = 100;
    public const int StartingAttribute = 5;

    public static int ExperienceToLeave(int level) => 20 + 12 * level + 3 * level * level;

    public static int TrainingLimit(int level) => Math.Max(200, 5 * level);

    /// <summary>The crowns for raising an attribute from this value to the next.</summary>
    public static int TrainingCost(int value) => 10 + value * value * 3 / 5;

    /// <summary>Bonuses cannot lift an attribute above this: the trained value, half of it again, and the level. The
    /// statistics window spells the sum out in these words, so it must stay this sum.</summary>
    public static int AttributeCap(int trained, int level) => trained + trained / 2 + level;

    public static int WearableLevel(int level) => level + 3 + level / 5;

    /// <summary>What an ordinary victory over an enemy of this level pays; the yardstick for other prizes and prices too.</summary>
    public static int Crowns(int level) => 30 + 18 * level;

    public static int Experience(int level) => 8 + 4 * level;

    /// <summary>The mean damage of a common weapon.</summary>
    public static double WeaponDamage(int level) => 8 + 2.4 * level;

    /// <summary>The armour of a whole common set.</summary>
    public static double SetArmour(int level) => 30 + 12 * level;

    public static int UnlockLevel(FightKind kind) => kind switch
    {
        FightKind.Arena => 2,
        FightKind.Dungeon => 3,
        FightKind.Circus => 5,
        _ => 1,
    };
}
