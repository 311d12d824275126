using System.Text.RegularExpressions;

namespace Zorv.Client;

// An emoticon travels inside a message's text as its code between colons, like ":1f600:".
public sealed partial class ZorvGioco
{
    const int EmoticonPerMessaggio = 8;
    const string SoloEmoticon = "(emoticon)";

    [GeneratedRegex(":([0-9a-f]{4,5}):")]
    private static partial Regex CodiceEmoticon { get; }

    /// <summary>The text without any code. Those that have a picture are added to <paramref name="emo"/>.</summary>
    internal static string SenzaEmo(string s, List<string> emo)
    {
        emo.AddRange(CodiceEmoticon.Matches(s).Select(codice => codice.Groups[1].Value).Where(EMOTICON.Contains));
        return CodiceEmoticon.Replace(s, "").Trim();
    }

    /// <summary>A message as it is sent: the text, a blank, and the codes.</summary>
    internal static string TestoConEmo(string testo, IEnumerable<string> emo) =>
        $"{testo.Trim()} {string.Concat(emo.Select(codice => $":{codice}:"))}".Trim();

    /// <summary>A message on one line, for a quote or a preview.</summary>
    static string MessaggioInBreve(string testo) =>
        SenzaEmo(testo, []) is { Length: > 0 } parole ? parole.ReplaceLineEndings(" ") : SoloEmoticon;
}
