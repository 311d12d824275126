namespace Zorv.Client;

/// <summary>An event of a squad fight in words.</summary>
/// <param name="Segno">The short text at the row's end, such as "-12"; empty for none.</param>
readonly record struct EventoNarrato(string Frase, string Segno, Color Tinta)
{
    public static EventoNarrato Di(object? e)
    {
        var (a, d) = (e.S("a"), e.S("d"));
        return e.S("tipo") switch
        {
            "potere" => new(e.S("testo"), "", new(.86f, .66f, 1)),
            "cade" => new($"{d} cade, abbattuto da {a}!", "a terra", new(1, .45f, .36f)),
            "aiuta" => new($"{a} e' libero e va ad aiutare: ora attacca {d}{Quanti(e.I("contro"))}.", "", new(1, .8f, .45f)),
            "veleno" => new($"{d} soffre il veleno di {a}{(Caduto(e) ? " e cade!" : ".")}", $"-{e.I("danno")}", TinteRapporto.Veleno),
            "stordito" => new($"{a} e' stordito e non puo' agire.", "", TinteRapporto.Tenue),
            "cura" => new($"{a} cura {Curato(e)}{(e.B("critico") ? " (critico)" : "")}.", $"+{e.I("cura")}", TinteRapporto.Cura),
            _ when Assorbito(e) => new($"{a} colpisce {d} ma la barriera assorbe tutto.", "assorbito", TinteRapporto.Barriera),
            _ when e.S("esito") == "mancato" => new($"{a} attacca {d} ma manca.", "mancato", TinteRapporto.Chiaro),
            _ => Colpo(e),
        };

        static string Quanti(int contro) => contro >= 2 ? $" ({contro} contro 1)" : "";
    }

    public static bool Caduto(object? e) => e.I("vita") < 1;

    public static bool Assorbito(object? e) => e.I("scudo") >= 1 && e.I("danno") == 0;

    public static string Curato(object? e) => e.S("a") == e.S("d") ? "se stesso" : e.S("d");

    static EventoNarrato Colpo(object? e)
    {
        int danno = e.I("danno");
        string come = (e.B("critico") ? " con un colpo critico" : "") + (e.B("parato") ? " (parato)" : "");
        string fine = danno == 0 ? " ma non lo ferisce." : Caduto(e) ? " e lo abbatte!" : ".";
        return new($"{e.S("a")} colpisce {e.S("d")}{come}{fine}", danno > 0 ? $"-{danno}" : "nessun danno", TinteRapporto.Chiaro);
    }
}
