namespace Zorv.Server;

/// <summary>Points and percentages added to stats, by an item, a potion, a pact or anything else. Never changed once made.</summary>
sealed record Bonuses(IReadOnlyDictionary<Stat, int> Points, IReadOnlyDictionary<Stat, int> Percents)
{
    public static Bonuses None { get; } = new(new Dictionary<Stat, int>(), new Dictionary<Stat, int>());

    public static Bonuses Flat(Stat stat, int points) => None with { Points = new Dictionary<Stat, int> { [stat] = points } };

    public static Bonuses Percent(Stat stat, int percent) => None with { Percents = new Dictionary<Stat, int> { [stat] = percent } };

    public static Bonuses Sum(IEnumerable<Bonuses> all)
    {
        var parts = all.ToList();
        return new(Merge(parts.SelectMany(part => part.Points)), Merge(parts.SelectMany(part => part.Percents)));
    }

    public static Bonuses operator +(Bonuses left, Bonuses right) => Sum([left, right]);

    public int PointsOf(Stat stat) => Points.GetValueOrDefault(stat);

    public int PercentOf(Stat stat) => Percents.GetValueOrDefault(stat);

    /// <summary>The amount, raised by its percentage and then by the points.</summary>
    public int Apply(Stat stat, int amount) => amount + (int)((long)amount * PercentOf(stat) / 100) + PointsOf(stat);

    /// <summary>Multiplies the points; percentages stay as they are.</summary>
    public Bonuses Scaled(double factor) =>
        this with { Points = Points.ToDictionary(entry => entry.Key, entry => (int)Math.Round(entry.Value * factor)) };

    /// <summary>The keys of an item or affix record: "forza" for points, "forza_pc" for a percentage.</summary>
    public Record Record() => new Record().WithStats(Points).WithStats(Percents, "_pc");

    /// <summary>As in "+4 forza, +5% corone".</summary>
    public string Describe() => string.Join(
        ", ",
        Points.Select(entry => $"{entry.Value:+0;-0} {entry.Key.Word()}")
            .Concat(Percents.Select(entry => $"{entry.Value:+0;-0}% {entry.Key.Word()}")));

    static Dictionary<Stat, int> Merge(IEnumerable<KeyValuePair<Stat, int>> entries) =>
        entries.AggregateBy(entry => entry.Key, 0, (sum, entry) => sum + entry.Value).ToDictionary();
}

/// <summary>Bonuses that last until a moment. A new buff replaces the one from the same source.</summary>
sealed record Buff(string Source, Bonuses Bonuses, DateTimeOffset Until);
