using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

/// <summary>The wording of the older squad report, which keeps its numbers inside the sentences.</summary>
static class CronacaCircus
{
    const int TurnoDellaFuria = 61;

    public readonly record struct Riga(string Testo, float Corpo, Color Tinta, bool Grassetto = false);

    public static string Titolo(object? d, bool vinto) => (d.B("segreta"), vinto) switch
    {
        (true, true) => $"{d.S("avversario")} sconfitto!",
        (true, false) => $"Sconfitta: {d.S("avversario")} resiste",
        (false, true) => "La tua squadra vince!",
        (false, false) => $"Vince la squadra di {d.S("avversario")}",
    };

    public static IEnumerable<Riga> Note(object? d, bool vinto)
    {
        foreach (var riga in d.B("segreta") ? NoteDiSegreta(d, vinto) : [])
            yield return riga;
        if (d.I("oro_perso") > 0)
            yield return new($"Hai perso {Num(d.I("oro_perso"))} corone.", 13, new(1, .45f, .35f));
        if (d.I("livelli_guadagnati") > 0)
            yield return new("Sei salito di livello!", 14, TinteRapporto.Livello, Grassetto: true);
    }

    public static IEnumerable<Riga> Diario(List<object?> eventi)
    {
        int turno = -1;
        foreach (var e in eventi)
        {
            if (e.I("turno") != turno)
                yield return new($"Turno {turno = e.I("turno")}", 12, Oro, Grassetto: true);
            if (Speciale(e) is { } riga)
            {
                yield return riga;
                continue;
            }

            if (e.F("furia") > 1 && turno == TurnoDellaFuria && e.S("a") != "")
                yield return new($"{e.S("a")} è furioso: i suoi colpi diventano sempre più forti!", 12, new(1, .5f, .3f), Grassetto: true);
            string prosciugata = e.I("cura") > 0 ? $" (+{e.I("cura")} vita)" : "";
            yield return new(Attacco(e) + prosciugata, 11, e.I("chi") == 0 ? Testo : new(.85f, .78f, .7f));
        }
    }

    static IEnumerable<Riga> NoteDiSegreta(object? d, bool vinto)
    {
        string nome = d.S("segreta_nome") + (d.B("avanzata") ? " (avanzata)" : "");
        yield return new($"{nome}: stanza {d.I("stanza")} di {d.I("stanze")}{(vinto ? " superata." : ".")}", 13, Testo);
        if (d.B("finita"))
            yield return new("Segreta completata!", 14, Oro, Grassetto: true);
        if (d.Lista("danni").Count < 2)
            yield break;
        string cure = d.Lista("cure").FirstOrDefault().ComeIntero() is > 0 and var fatte ? " · cure " + Num(fatte) : "";
        yield return new($"Danni: la tua squadra {Num(Duello.Danni(d, 0))} · nemico {Num(Duello.Danni(d, 1))}{cure}", 12, Tenue);
    }

    static Riga? Speciale(object? e)
    {
        var (a, d) = (e.S("a"), e.S("d"));
        string cade = EventoNarrato.Caduto(e) ? " e cade!" : ".";
        string critica = e.B("critico") ? " con una cura critica" : "";
        return e.S("tipo") switch
        {
            "potere" => new(e.S("testo"), 12, new(.85f, .6f, 1), Grassetto: true),
            "veleno" => new($"{d} soffre il veleno di {a}: {e.I("danno")} danni{cade}", 11, TinteRapporto.Veleno),
            "stordito" => new($"{a} è stordito e non può agire.", 11, Tenue),
            _ when EventoNarrato.Assorbito(e) =>
                new($"{a} colpisce {d} ma la barriera assorbe tutto ({e.I("scudo")}).", 11, TinteRapporto.Barriera),
            "cura" => new($"{a} cura {EventoNarrato.Curato(e)}{critica}: +{e.I("cura")} vita.", 11, TinteRapporto.Cura),
            _ => null,
        };
    }

    static string Attacco(object? e)
    {
        if (e.S("esito") == "mancato")
            return $"{e.S("a")} attacca {e.S("d")} ma manca.";
        string fine = EventoNarrato.Caduto(e) ? " e lo mette fuori combattimento!" : ".";
        return $"{e.S("a")} colpisce {e.S("d")}{(e.B("critico") ? " con un colpo critico" : "")}: {e.I("danno")} danni{fine}";
    }
}
