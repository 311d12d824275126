using System.Text.RegularExpressions;
using Zorv.Art;
using Zorv.Client;

namespace Zorv.Tests;

/// <summary>
/// Every refusal of the kingdom reaches the player as a toast, so each of its keys needs a text, and that text, once its
/// placeholders are filled, an English form. Client and server share no code: the keys are read from the kingdom's source.
/// </summary>
public sealed partial class ErrorTextTests
{
    static readonly string Resources = Path.Combine(ArtFolders.Output, "resources");

    [Fact]
    public void Every_error_of_the_kingdom_has_an_Italian_and_an_English_text()
    {
        var italian = Table("testi_it.json");
        var english = new Traduttore(Table("lingue/en.json"));
        var keys = Directory.EnumerateFiles(Path.Combine(ArtFolders.Source, "..", "Zorv.Server"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => ErrorKey().Matches(File.ReadAllText(file)).Select(match => match.Value.Trim('"')))
            .Distinct().Order().ToList();
        Assert.Contains("err_non_autenticato", keys);

        var untranslated = keys.Where(key => italian.S(key) is not { Length: > 0 } text || english.Tr(Filled(text)) == Filled(text));
        Assert.Empty(untranslated);
    }

    // What the error presenter does with the reply's data, with a number or a player's name in each placeholder.
    static string Filled(string text) => Placeholder().Replace(text, hole => hole.Value == "{nome}" ? "Ryoma" : "7");

    static OggettoJson Table(string file) => (OggettoJson)ZorvJson.Parse(File.ReadAllText(Path.Combine(Resources, file)))!;

    [GeneratedRegex("\"err_[a-z0-9_]+\"")]
    private static partial Regex ErrorKey();

    [GeneratedRegex(@"\{[a-z_]+\}")]
    private static partial Regex Placeholder();
}
