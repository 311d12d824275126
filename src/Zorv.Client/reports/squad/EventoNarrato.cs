using System.Text.RegularExpressions;

namespace Zorv.Client;

/// <summary>An event of a squad fight in words.</summary>
/// <param name="Modello">The sentence in Italian, with a hole "{n}" for each of <paramref name="Nomi"/>.</param>
/// <param name="Nomi">The fighters' names, as the events give them.</param>
/// <param name="Segno">The short text at the row's end, such as "-12"; empty for none.</param>
readonly partial record struct EventoNarrato(string Modello, string[] Nomi, string Segno, Color Tinta)
{
    /// <summary>The sentence in Italian.</summary>
    public string Frase => Riempi(Modello, Nomi);

    /// <summary>The sentence in the player's language, with each name as <paramref name="mostrato"/> gives it.</summary>
    public string Tradotta(Func<string, string> mostrato) => ZorvLingua.TrCon(Modello, [.. Nomi.Select(mostrato)]);

    public static EventoNarrato Di(object? e)
    {
        var (a, d) = (e.S("a"), e.S("d"));
        return e.S("tipo") switch
        {
            "potere" => new(e.S("testo"), [], "", new(.86f, .66f, 1)),
            "cade" => new("{n} cade, abbattuto da {n}!", [d, a], "a terra", new(1, .45f, .36f)),
            "aiuta" => new($"{{n}} e' libero e va ad aiutare: ora attacca {{n}}{Quanti(e.I("contro"))}.", [a, d], "", new(1, .8f, .45f)),
            "veleno" => new($"{{n}} soffre il veleno di {{n}}{(Caduto(e) ? " e cade!" : ".")}", [d, a], $"-{e.I("danno")}", TinteRapporto.Veleno),
            "stordito" => new("{n} e' stordito e non puo' agire.", [a], "", TinteRapporto.Tenue),
            "cura" => Cura(e, a, d),
            _ when Assorbito(e) => new("{n} colpisce {n} ma la barriera assorbe tutto.", [a, d], "assorbito", TinteRapporto.Barriera),
            _ when e.S("esito") == "mancato" => new("{n} attacca {n} ma manca.", [a, d], "mancato", TinteRapporto.Chiaro),
            _ => Colpo(e),
        };

        static string Quanti(int contro) => contro >= 2 ? $" ({contro} contro 1)" : "";
    }

    public static bool Caduto(object? e) => e.I("vita") < 1;

    public static bool Assorbito(object? e) => e.I("scudo") >= 1 && e.I("danno") == 0;

    static EventoNarrato Cura(object? e, string a, string d)
    {
        string critico = e.B("critico") ? " (critico)" : "";
        var tinta = TinteRapporto.Cura;
        return a == d ? new($"{{n}} cura se stesso{critico}.", [a], $"+{e.I("cura")}", tinta)
            : new($"{{n}} cura {{n}}{critico}.", [a, d], $"+{e.I("cura")}", tinta);
    }

    /// <summary>Fills each hole "{n}" of <paramref name="modello"/> with the next of <paramref name="nomi"/>.</summary>
    public static string Riempi(string modello, string[] nomi)
    {
        int nome = 0;
        return Buco().Replace(modello, buco => nome < nomi.Length ? nomi[nome++] : buco.Value);
    }

    [GeneratedRegex(@"\{n\}")]
    private static partial Regex Buco();

    static EventoNarrato Colpo(object? e)
    {
        int danno = e.I("danno");
        string come = (e.B("critico") ? " con un colpo critico" : "") + (e.B("parato") ? " (parato)" : "");
        string fine = danno == 0 ? " ma non lo ferisce." : Caduto(e) ? " e lo abbatte!" : ".";
        return new($"{{n}} colpisce {{n}}{come}{fine}", [e.S("a"), e.S("d")], danno > 0 ? $"-{danno}" : "nessun danno", TinteRapporto.Chiaro);
    }
}
