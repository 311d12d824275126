/*
 * Random draws that take all their chance from the caller's generator, so a seeded one repeats
 * them.
 */
namespace Zorv.Server;

static class Dice
{
    public static bool Chance(this Random random, double percent) => random.NextDouble() * 100 < percent;

    /// <summary>Both ends included.</summary>
    public static int Between(this Random random, int min, int max) => random.Next(min, Math.Max(min, max) + 1);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Up to <paramref name="count"/> different ones.</summary>
    public static List<T> Draw<T>(this Random random, IEnumerable<T> choices, int count) =>
        [.. choices.OrderBy(_ => random.Next()).Take(count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var roll = random.NextDouble() * choices.Sum(weight);
        foreach (var choice in choices)
        {
            // With weights 1 and 3 and a roll of 2.5, 1.5 is left after the first choice and -1.5
            // after the second, which is taken.
            roll -= weight(choice);
            if (roll < 0)
                return choice;
        }
        // Reached when rounding or all-zero weights leave the roll at zero or above; an empty list
        // throws here.
        return choices[^1];
    }
}
