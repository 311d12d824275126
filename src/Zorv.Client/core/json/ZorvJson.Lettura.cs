using System.Globalization;
using System.Text;

namespace Zorv.Client;

// The reader is lenient on purpose: it does not check colons or closing brackets, and ignores what follows the first value.
public static partial class ZorvJson
{
    /// <summary>The reader recurses, and a stack overflow would end the process.</summary>
    const int ProfonditaMassima = 256;

    /// <summary>The first value of a text; null when the text is blank.</summary>
    /// <exception cref="FormatException">The text is malformed.</exception>
    public static object? Parse(string s)
    {
        int i = 0;
        return Valore(s, ref i, 0);
    }

    /// <summary>Parses text that comes from outside: malformed or missing text gives null.</summary>
    public static object? ParseTollerante(string? s)
    {
        try
        {
            return Parse(s ?? "");
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static object? Valore(string s, ref int i, int profondita)
    {
        if (profondita > ProfonditaMassima)
            throw new FormatException("The JSON text is nested too deeply.");

        Spazi(s, ref i);
        if (i >= s.Length)
            return null;

        return s[i] switch
        {
            '"' => Stringa(s, ref i),
            '[' => Elenco(s, ref i, profondita),
            '{' => Oggetto(s, ref i, profondita),
            _ when Parola(s, ref i, "true") => true,
            _ when Parola(s, ref i, "false") => false,
            _ when Parola(s, ref i, "null") => null,
            _ => Numero(s, ref i),
        };
    }

    static List<object?> Elenco(string s, ref int i, int profondita)
    {
        var elenco = new List<object?>();
        if (Vuoto(s, ref i, "]"))
            return elenco;

        do
            elenco.Add(Valore(s, ref i, profondita + 1));
        while (Separatore(s, ref i) == ',');
        return elenco;
    }

    static OggettoJson Oggetto(string s, ref int i, int profondita)
    {
        var oggetto = new OggettoJson();
        if (Vuoto(s, ref i, "}"))
            return oggetto;

        do
        {
            Spazi(s, ref i);
            string chiave = Stringa(s, ref i);
            Separatore(s, ref i);
            oggetto[chiave] = Valore(s, ref i, profondita + 1);
        }
        while (Separatore(s, ref i) == ',');
        return oggetto;
    }

    static string Stringa(string s, ref int i)
    {
        Prossimo(s, ref i);

        // Long replies are mostly keys and names without an escape, which can be cut out whole.
        if (s.AsSpan(i).IndexOfAny('"', '\\') is >= 0 and var lunghezza && s[i + lunghezza] == '"')
        {
            string intera = s.Substring(i, lunghezza);
            i += lunghezza + 1;
            return intera;
        }

        var testo = new StringBuilder();
        for (char c = Prossimo(s, ref i); c != '"'; c = Prossimo(s, ref i))
            testo.Append(c == '\\' ? Sequenza(s, ref i) : c);
        return testo.ToString();
    }

    static char Sequenza(string s, ref int i) => Prossimo(s, ref i) switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => UnitaEsadecimale(s, ref i),
        var altro => altro,
    };

    static char UnitaEsadecimale(string s, ref int i)
    {
        ReadOnlySpan<char> cifre = [Prossimo(s, ref i), Prossimo(s, ref i), Prossimo(s, ref i), Prossimo(s, ref i)];
        return (char)ushort.Parse(cifre, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    static double Numero(string s, ref int i)
    {
        int inizio = i;
        while (i < s.Length && "+-0123456789.eE".Contains(s[i]))
            i++;
        return double.Parse(s.AsSpan(inizio..i), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>Steps over an opening bracket, and over the closing one too when nothing lies between them.</summary>
    static bool Vuoto(string s, ref int i, string chiusura)
    {
        i++;
        Spazi(s, ref i);
        return Parola(s, ref i, chiusura);
    }

    static bool Parola(string s, ref int i, string parola)
    {
        bool trovata = s.AsSpan(i).StartsWith(parola);
        if (trovata)
            i += parola.Length;
        return trovata;
    }

    static char Separatore(string s, ref int i)
    {
        Spazi(s, ref i);
        return Prossimo(s, ref i);
    }

    static char Prossimo(string s, ref int i) => i < s.Length ? s[i++] : throw new FormatException("The JSON text ends too early.");

    static void Spazi(string s, ref int i)
    {
        while (i < s.Length && char.IsWhiteSpace(s[i]))
            i++;
    }
}
