namespace Zorv.Server;

/// <summary>Something that a task or a mission may ask for.</summary>
/// <param name="Wording">With "{0}" for the amount.</param>
/// <param name="Effort">What one of it is worth, in ordinary victories.</param>
/// <param name="Level">It is not asked of a lower hero, who could not do it.</param>
sealed record Goal(Feat Feat, string Wording, int Least, int Most, double Effort, int Level = 1)
{
    public static IReadOnlyList<Goal> ForTasks { get; } =
    [
        new(Feat.Victory, "Vinci {0} combattimenti", 4, 8, 1),
        new(Feat.Expedition, "Sconfiggi {0} mostri in spedizione", 3, 6, 1),
        new(Feat.Loot, "Trova {0} oggetti combattendo", 2, 3, 2.5),
        new(Feat.Dungeon, "Supera {0} stanze delle segrete", 2, 4, 1.5, Progression.UnlockLevel(FightKind.Dungeon)),
        new(Feat.Arena, "Vinci {0} sfide in arena", 2, 3, 2, Progression.UnlockLevel(FightKind.Arena)),
        new(Feat.Circus, "Vinci {0} sfide nel circus", 2, 3, 2, Progression.UnlockLevel(FightKind.Circus)),
        new(Feat.Boss, "Abbatti {0} boss in spedizione", 2, 3, 2, Level: 4),
        new(Feat.Work, "Lavora per {0} ore", 2, 4, 2, Level: 2),
        new(Feat.Guardian, "Sconfiggi il custode di una segreta", 1, 1, 8, Level: 10),
    ];

    public static IReadOnlyList<Goal> ForMissions { get; } =
    [
        .. ForTasks,
        new(Feat.Training, "Allena {0} punti di attributo", 2, 4, 1),
        new(Feat.Purchase, "Compra {0} oggetti", 2, 3, 1),
        new(Feat.Sale, "Vendi {0} oggetti al mercante", 2, 4, 1),
    ];

    public static Goal Of(Feat feat) => ForMissions.First(goal => goal.Feat == feat);

    public string Text(int amount) => Wording.Replace("{0}", $"{amount}", StringComparison.Ordinal);
}
