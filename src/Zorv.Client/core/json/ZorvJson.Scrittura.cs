using System.Collections;

namespace Zorv.Client;

public static partial class ZorvJson
{
    /// <summary>Writes an object (see <see cref="OggettoJson.Da"/>) without spaces.</summary>
    public static string Scrivi(object? d)
    {
        var membri = OggettoJson.Da(d).Select(voce => $"\"{Esc(voce.Key)}\":{ScriviValore(voce.Value)}");
        return "{" + string.Join(',', membri) + "}";
    }

    /// <summary>Escapes the backslash, the quote and the control characters; everything else travels as UTF-8.</summary>
    public static string Esc(string s) => string.Concat(s.Select(c => c switch
    {
        '\\' => @"\\",
        '"' => "\\\"",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        '\b' => @"\b",
        '\f' => @"\f",
        < ' ' => $@"\u{(int)c:x4}",
        _ => c.ToString(),
    }));

    static string ScriviValore(object? valore) => valore switch
    {
        null => "null",
        string testo => $"\"{Esc(testo)}\"",
        bool vero => vero ? "true" : "false",

        // JSON has no word for these, and a reader would refuse the whole body for a bare NaN.
        double d when !double.IsFinite(d) => "null",
        float f when !float.IsFinite(f) => "null",
        IFormattable numero => numero.ComeTesto(),
        IEnumerable and not IDictionary => throw new ArgumentException("A list travels as one comma-joined text.", nameof(valore)),
        _ => Scrivi(valore),
    };
}
