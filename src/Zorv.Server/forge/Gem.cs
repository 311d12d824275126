namespace Zorv.Server;

/// <summary>A stone that the forge needs for each affix which raises its stat.</summary>
sealed record Gem(Stat Stat, string Name)
{
    public static IReadOnlyList<Gem> All { get; } =
    [
        new(Stat.Strength, "Rubino"), new(Stat.Dexterity, "Ambra di fuoco"), new(Stat.Agility, "Zaffiro"),
        new(Stat.Constitution, "Quarzo fumé"), new(Stat.Charisma, "Quarzo rosa"), new(Stat.Intelligence, "Ametista"),
        new(Stat.Life, "Granato"), new(Stat.Armour, "Diamante grezzo"), new(Stat.Damage, "Ossidiana ardente"),
        new(Stat.Critical, "Opale"), new(Stat.Block, "Cristallo di ghiaccio"), new(Stat.Toughness, "Pietra di luna"),
    ];

    public static Gem Of(Stat stat) => All.Single(gem => gem.Stat == stat);

    /// <summary>The gems of the values that the bonuses raise.</summary>
    public static IEnumerable<Gem> For(Bonuses bonuses) =>
        All.Where(gem => bonuses.PointsOf(gem.Stat) > 0 || bonuses.PercentOf(gem.Stat) > 0);

    public Record Record(int count) =>
        Server.Record.Of(new { tipo = Stat, nome = Name, immagine = "acq_gemma_" + Stat.Key(), quantita = count });
}
