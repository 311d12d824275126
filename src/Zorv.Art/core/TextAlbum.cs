/*
 * Merges the files under texts/it and texts/en into one table a language, written as testi_it and
 * lingue/en.
 */
using System.Text.Json;

namespace Zorv.Art;

/// <summary>The two text tables, each merged from one file a feature. Where two features word a key, the core's wording holds.</summary>
sealed class TextAlbum() : Album(Package.BuiltIn)
{
    public override IEnumerable<string> Absences => ["lingue/it"];

    public override IEnumerable<Recipe> Recipes() => [Blob.Json("testi_it", Merge("it")), Blob.Json("lingue/en", Merge("en"))];

    static Dictionary<string, string> Merge(string language)
    {
        var folder = Path.Combine(ArtFolders.Source, "texts", language);
        var table = new Dictionary<string, string>();
        // False sorts before true, so core.json comes first, and TryAdd keeps the first text that
        // a key gets. The sort is stable, so the other files stay in the order that Files.Under
        // gives.
        foreach (var file in Files.Under(folder).OrderBy(file => file != "core.json"))
        {
            foreach (var (key, text) in Read(Path.Combine(folder, file)))
                table.TryAdd(key, text);
        }
        return table;
    }

    static Dictionary<string, string> Read(string file)
    {
        try
        {
            // A file that holds just null counts as an empty table.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? [];
        }
        catch (JsonException problem)
        {
            throw new ArtException($"{file} is not a flat table of texts: {problem.Message}");
        }
    }
}
