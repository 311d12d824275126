using System.Globalization;

namespace Zorv.Client;

// How the social pages set other players' names, words and times.
public sealed partial class ZorvGioco
{
    /// <summary>A record's "creato" in the given pattern. What cannot be read counts as the zero date.</summary>
    internal static string OraMessaggio(object? m, string formato = "HH:mm") =>
        (DateTime.TryParse(m.S("creato"), CultureInfo.InvariantCulture, out var quando) ? quando : default)
        .ToString(formato, CultureInfo.InvariantCulture);

    /// <summary>"[TAG] Name", or the name alone.</summary>
    static string NomeConSigla(object? chi) => chi.S("sigla") == "" ? chi.S("nome") : $"[{chi.S("sigla")}] {chi.S("nome")}";

    /// <summary>A label without a shadow for what a player wrote, which is neither markup nor translated.</summary>
    TestoUI ParoleAltrui(Node p, string n, string parole, Rett r, float size, Align a, Color c) =>
        T5(p, n, "", r, size, a, c, ombra: false).Testuale(parole);

    /// <summary>A middling ink, meant for paper, lightened enough to be read on the dark panels of a kanji page.</summary>
    Color InkLeggibile(Color c) => kanjiPagina ? Color.Lerp(c, Osso, .45f) : c;

    static string ClasseConLivello(object? chi) => $"{Classe(chi.S("classe"))} · livello {chi.I("livello")}";

    /// <summary>Shortens a one-line label until it fits its rectangle, at the smallest size that its best fit allows.</summary>
    static void EntroLaRiga(TestoUI t) => t.Accorciato(t.Text);

    internal static string AccorciaMessaggio(string testo, int massimo)
    {
        const string Puntini = "...";
        if (testo.Length <= massimo)
            return testo;
        int taglio = massimo - Puntini.Length;
        return testo[..(char.IsLowSurrogate(testo[taglio]) ? taglio - 1 : taglio)] + Puntini;
    }
}
