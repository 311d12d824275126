/*
 * Turns the data of a squad fight into sentences, each with its size, tint and the names that fill
 * its holes, and leaves the drawing to the caller. Titolo returns text already translated, while
 * Note and Diario lazily yield Riga values that are translated only when Tradotta is called.
 * Diario offers each event to Speciale first and falls back on Attacco when that gives null.
 */
using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

/// <summary>The wording of the older squad report, which keeps its numbers inside the sentences.</summary>
static class CronacaCircus
{
    /// <summary>
    /// Fury is announced in this round alone; a furia above 1 in a later round adds no line.
    /// </summary>
    const int TurnoDellaFuria = 61;

    /// <param name="Testo">In Italian, with a hole "{n}" for each of <paramref name="Nomi"/>.</param>
    /// <param name="Nomi">The fighters' names, as the events give them.</param>
    public readonly record struct Riga(string Testo, float Corpo, Color Tinta, bool Grassetto = false, string[]? Nomi = null)
    {
        /// <summary>In the player's language, with each name as <paramref name="mostrato"/> gives it.</summary>
        public string Tradotta(Func<string, string> mostrato) => ZorvLingua.TrCon(Testo, [.. (Nomi ?? []).Select(mostrato)]);
    }

    /// <summary>In the player's language. A dungeon's opponent is its monster, a circus team's a player.</summary>
    public static string Titolo(object? d, bool vinto) => (d.B("segreta"), vinto) switch
    {
        (true, true) => ZorvLingua.TrCon("{n} sconfitto!", ZorvLingua.Tr(d.S("avversario"))),
        (true, false) => ZorvLingua.TrCon("Sconfitta: {n} resiste", ZorvLingua.Tr(d.S("avversario"))),
        (false, true) => ZorvLingua.Tr("La tua squadra vince!"),
        (false, false) => ZorvLingua.TrCon("Vince la squadra di {n}", d.S("avversario")),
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

    /// <summary>
    /// Expects the events in fighting order, since headings come from comparing each round number
    /// with the one before: 1, 1, 2 gives a heading before the first event and another before the
    /// third.
    /// </summary>
    public static IEnumerable<Riga> Diario(List<object?> eventi)
    {
        // No real round should have this number, or the first event would get no heading.
        int turno = -1;
        foreach (var e in eventi)
        {
            // The heading's own interpolation stores the new number in turno, which the fury test
            // below also reads.
            if (e.I("turno") != turno)
                yield return new($"Turno {turno = e.I("turno")}", 12, Oro, Grassetto: true);
            if (Speciale(e) is { } riga)
            {
                yield return riga;
                continue;
            }

            if (e.F("furia") > 1 && turno == TurnoDellaFuria && e.S("a") != "")
                yield return new("{n} è furioso: i suoi colpi diventano sempre più forti!", 12, new(1, .5f, .3f), true, [e.S("a")]);
            // A blow may also heal: a cura of 12 adds " (+12 vita)" after the full stop of the
            // sentence.
            string prosciugata = e.I("cura") > 0 ? $" (+{e.I("cura")} vita)" : "";
            // Both sentences of Attacco name the attacker before the target, so Nomi must keep the
            // order a, d.
            yield return new(Attacco(e) + prosciugata, 11, e.I("chi") == 0 ? Testo : new(.85f, .78f, .7f), Nomi: [e.S("a"), e.S("d")]);
        }
    }

    static IEnumerable<Riga> NoteDiSegreta(object? d, bool vinto)
    {
        string nome = d.S("segreta_nome") + (d.B("avanzata") ? " (avanzata)" : "");
        yield return new($"{nome}: stanza {d.I("stanza")} di {d.I("stanze")}{(vinto ? " superata." : ".")}", 13, Testo);
        if (d.B("finita"))
            yield return new("Segreta completata!", 14, Oro, Grassetto: true);
        // The totals compare sides 0 and 1, so they need two entries in "danni".
        if (d.Lista("danni").Count < 2)
            yield break;
        // Only the first entry of "cure" counts, and the text is left out unless it is above 0.
        string cure = d.Lista("cure").FirstOrDefault().ComeIntero() is > 0 and var fatte ? " · cure " + Num(fatte) : "";
        yield return new($"Danni: la tua squadra {Num(Duello.Danni(d, 0))} · nemico {Num(Duello.Danni(d, 1))}{cure}", 12, Tenue);
    }

    /// <summary>
    /// Null means that the event is an ordinary blow or a miss, which Diario then words through
    /// Attacco.
    /// </summary>
    static Riga? Speciale(object? e)
    {
        var (a, d) = (e.S("a"), e.S("d"));
        string cade = EventoNarrato.Caduto(e) ? " e cade!" : ".";
        string critica = e.B("critico") ? " con una cura critica" : "";
        // The order of the arms matters: poison and stun keep their wording even if Assorbito
        // holds, while a "cura" is tested for it first. Poison names the sufferer before its
        // source, so its names are d, a: with A as a, B as d and a danno of 7, it reads "B soffre
        // il veleno di A: 7 danni."
        return e.S("tipo") switch
        {
            "potere" => new(e.S("testo"), 12, new(.85f, .6f, 1), Grassetto: true),
            // Neither carries damage: told as hits, they would read as blows of 0 that knock their target out.
            "cade" or "aiuta" when EventoNarrato.Di(e) is var evento => new(evento.Modello, 11, evento.Tinta, Nomi: evento.Nomi),
            "veleno" => new($"{{n}} soffre il veleno di {{n}}: {e.I("danno")} danni{cade}", 11, TinteRapporto.Veleno, Nomi: [d, a]),
            "stordito" => new("{n} è stordito e non può agire.", 11, Tenue, Nomi: [a]),
            _ when EventoNarrato.Assorbito(e) =>
                new($"{{n}} colpisce {{n}} ma la barriera assorbe tutto ({e.I("scudo")}).", 11, TinteRapporto.Barriera, Nomi: [a, d]),
            "cura" when a == d => new($"{{n}} cura se stesso{critica}: +{e.I("cura")} vita.", 11, TinteRapporto.Cura, Nomi: [a]),
            "cura" => new($"{{n}} cura {{n}}{critica}: +{e.I("cura")} vita.", 11, TinteRapporto.Cura, Nomi: [a, d]),
            _ => null,
        };
    }

    static string Attacco(object? e)
    {
        // Tested first, so a miss mentions neither damage nor a knock-out. In the interpolated
        // sentences below, the doubled braces leave a literal {n} for the names.
        if (e.S("esito") == "mancato")
            return "{n} attacca {n} ma manca.";
        string fine = EventoNarrato.Caduto(e) ? " e lo mette fuori combattimento!" : ".";
        return $"{{n}} colpisce {{n}}{(e.B("critico") ? " con un colpo critico" : "")}: {e.I("danno")} danni{fine}";
    }
}
