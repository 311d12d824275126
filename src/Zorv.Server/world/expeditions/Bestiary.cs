namespace Zorv.Server;

/// <summary>What can be learned of a monster by beating it. The numbers are those of the client's texts.</summary>
enum Secret
{
    Crowns,
    Experience,
    Loot,
    Glory,
}

/// <summary>A hero's victories over each monster, and the secrets that they have taught.</summary>
sealed class Bestiary : HeroState
{
    const int LootSecretPercent = 8;

    public Dictionary<int, int> Victories { get; set; } = [];

    public Dictionary<int, List<int>> Secrets { get; set; } = [];

    public int VictoriesOver(Monster monster) => Victories.GetValueOrDefault(monster.Id);

    public List<int> SecretsOf(Monster monster) => Secrets.GetValueOrDefault(monster.Id) ?? [];

    public bool IsUnlocked(Monster monster) => monster.Previous is not { } previous || VictoriesOver(previous) > 0;

    /// <summary>The prize for beating the monster, with what its secrets add.</summary>
    public Spoils SpoilsOf(Monster monster)
    {
        bool Knows(Secret secret) => SecretsOf(monster).Contains((int)secret);
        int Raised(int amount, Secret secret, int percent) => Knows(secret) ? amount + amount * percent / 100 : amount;

        var usual = Spoils.ForBeating(Hero, monster.Level, monster.IsBoss ? 1.5 : 1);
        usual = Kingdom.State<FactionWar>().WithWinnersBonus(Hero, usual);
        var lucky = Knows(Secret.Loot) && Kingdom.Random.Chance(LootSecretPercent);
        return usual with
        {
            Crowns = Raised(usual.Crowns, Secret.Crowns, 25),
            Experience = Raised(usual.Experience, Secret.Experience, 25),
            Glory = Raised(usual.Glory, Secret.Glory, 15),
            Loot = usual.Loot ?? (lucky ? Kingdom.RandomLoot(monster.Level) : null),
        };
    }

    /// <summary>Counts a victory, and answers the secret that it has taught, if any. Intelligence helps.</summary>
    public int? CountVictory(Monster monster)
    {
        Victories[monster.Id] = VictoriesOver(monster) + 1;
        var unknown = Enum.GetValues<Secret>().Select(secret => (int)secret).Except(SecretsOf(monster)).ToList();
        var wit = Hero.Values[Stat.Intelligence];
        if (unknown.Count == 0 || !Kingdom.Random.Chance(40.0 * wit / (wit + 2 * monster.Level + 5)))
            return null;

        var learned = Kingdom.Random.Pick(unknown);
        Secrets[monster.Id] = [.. SecretsOf(monster), learned];
        Hero.Did(Deed.SecretLearned);
        return learned;
    }
}
