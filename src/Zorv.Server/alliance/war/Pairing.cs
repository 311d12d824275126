namespace Zorv.Server;

/// <summary>Two heroes who hold the same place in their teams, and their duel. One who finds no opponent wins without a fight.</summary>
sealed record Pairing(Hero? A, Hero? B, Fight? Fight)
{
    public bool WonByA => Fight?.Won ?? B is null;

    public static List<Pairing> Between(List<Hero> a, List<Hero> b) =>
        [.. Enumerable.Range(0, Math.Max(a.Count, b.Count)).Select(i => Of(a.ElementAtOrDefault(i), b.ElementAtOrDefault(i)))];

    static Pairing Of(Hero? a, Hero? b) =>
        new(a, b, a is null || b is null ? null : Fight.Duel(a.Kingdom.Random, Fighter.Rested(a), Fighter.Rested(b)));
}
