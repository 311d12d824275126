namespace Zorv.Server;

/// <summary>What a fight brings to one hero, or costs. It is paid exactly as it stands.</summary>
sealed record Spoils
{
    const int LootPercent = 30;

    public static Spoils None { get; } = new();

    public int Crowns { get; init; }

    public int CrownsLost { get; init; }

    public int Experience { get; init; }

    public int Glory { get; init; }

    public int Prestige { get; init; }

    public Item? Loot { get; init; }

    /// <summary>The usual prize for beating a monster of the level, times <paramref name="scale"/>, with the hero's bonuses.</summary>
    public static Spoils ForBeating(Hero hero, int level, double scale = 1)
    {
        var random = hero.Kingdom.Random;
        return new Spoils
        {
            Crowns = hero.Boosted(Stat.Crowns, (int)(Progression.Crowns(level) * scale * random.Between(85, 115) / 100)),
            Experience = hero.Boosted(Stat.Experience, (int)(Progression.Experience(level) * scale)),
            Glory = hero.Boosted(Stat.Glory, (int)((2 + level) * scale)),
            Loot = random.Chance(hero.Boosted(Stat.Loot, (int)(LootPercent * scale))) ? hero.Kingdom.RandomLoot(level) : null,
        };
    }
}
