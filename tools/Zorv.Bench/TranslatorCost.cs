using System.Diagnostics;

namespace Zorv.Bench;

/// <summary>
/// What the English table costs against lines made to be hard: for every template, a line of the longest an interface shows
/// that repeats the template's stretches without ever closing it, so that a matcher which backtracks tries every way of cutting it.
/// </summary>
static class TranslatorCost
{
    const int Repeats = 5;

    public static void AddTo(Dictionary<string, double> figures)
    {
        string file = Path.Combine(Art.ArtFolders.Output, "resources", "lingue", "en.json");
        var english = new Traduttore(ZorvJson.Parse(File.ReadAllText(file)) as OggettoJson ?? []);
        string[] lines = [.. english.Modelli.Select(Crafted).OfType<string>()];
        string worst = lines.MaxBy(line => Ms(english, line, repeats: 2))!;
        figures["translatorWorstLineMs"] = Ms(english, worst);
        string whole = string.Join('\n', Enumerable.Repeat(worst, Traduttore.TestoMassimo / (worst.Length + 1)));
        figures["translatorLongestTextMs"] = Ms(english, whole);
    }

    /// <summary>The opening stretch, then the stretches between the holes over and over, each after a filled hole.</summary>
    static string? Crafted(string[] stretches)
    {
        if (stretches.Length < 3)
            return null;
        var line = new System.Text.StringBuilder(stretches[0]).Append('x').Append(stretches[^1]);
        for (int i = 1; line.Length < Traduttore.RigaMassima - 40; i = i % (stretches.Length - 2) + 1)
            line.Append('x').Append(stretches[i]);
        return line.ToString();
    }

    static double Ms(Traduttore english, string text, int repeats = Repeats)
    {
        double best = double.MaxValue;
        for (int i = 0; i < repeats; i++)
        {
            long start = Stopwatch.GetTimestamp();
            english.Tr(text);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return best;
    }
}
