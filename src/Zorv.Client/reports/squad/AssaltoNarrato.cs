/*
 * Turns a siege report into the keys that a squad fight's details use, with the viewer's side
 * first in both the squads and the damage. Dettagli is the entry point: it splits the fighters by
 * side and has Eventi rewrite the events with names in place of list positions, in the form that
 * EventoNarrato.Di reads.
 */
namespace Zorv.Client;

/// <summary>
/// Retells a siege report as the details of a squad fight. The report lists all fighters once, and its events name them by
/// their place in that list.
/// </summary>
sealed class AssaltoNarrato(object? rapporto)
{
    readonly List<object?> combattenti = rapporto.Lista("squadre");
    readonly bool attacchiamo = rapporto.B("noi_attacchiamo");
    /// <summary>
    /// A "vince" of 0 means that the attackers won; any other value counts for the defenders.
    /// </summary>
    readonly bool respinto = rapporto.I("vince") != 0;

    /// <summary>
    /// Won by attacking without being repelled, or by defending and repelling.
    /// </summary>
    public bool Vinto => attacchiamo != respinto;

    string Perche => rapporto.B("sguarnito")
        ? "Punto sguarnito: nessun difensore"
        : (respinto ? "I difensori" : "Gli attaccanti") + " restano in piedi";

    /// <param name="eroe">The player's own name, who leads the player's side.</param>
    public OggettoJson Dettagli(string eroe)
    {
        // The key true holds the viewer's side. False sorts before true and OrderBy is stable, so
        // the player comes first and the others keep their order.
        var lati = combattenti.Select(ComeEroe).ToLookup(m => m.S("lato") == (attacchiamo ? "a" : "d"));
        var (attacco, difesa) = (rapporto.D("attacco").S("nome"), rapporto.D("difesa").S("nome"));
        return OggettoJson.Da(new
        {
            assedio = true,
            squadre = Lista(Lista([.. lati[true].OrderBy(m => m.S("nome") != eroe)]), Lista([.. lati[false]])),
            turni = Eventi(),
            danni = Lista(Danni(degliAttaccanti: attacchiamo), Danni(degliAttaccanti: !attacchiamo)),
            perche = $"{Perche} · {rapporto.S("punto_nome")}",
            punto_riga = RigaDelPunto(),
            crollato = rapporto.B("crollato"),
            note = Lista($"{attacco} assalta la fortezza di {difesa} · {ZorvGioco.QuantiTurni(rapporto.I("numero_turni"))}"),
        });
    }

    static List<object?> Lista(params List<object?> voci) => voci;

    static OggettoJson ComeEroe(object? combattente)
    {
        var copia = OggettoJson.Da((combattente as OggettoJson)?.ToList());
        copia["tipo"] = "eroe";
        return copia;
    }

    string Nome(int posto) => posto >= 0 && posto < combattenti.Count ? combattenti[posto].S("nome") : "?";

    /// <summary>
    /// Credits each blow to the side of the fighter who struck it, found by its place in the list.
    /// </summary>
    double Danni(bool degliAttaccanti) => rapporto.Lista("turni")
        .Where(e => e.S("tipo") is not ("ko" or "aiuta"))
        .Where(e => combattenti.ElementAtOrDefault(e.I("da")).S("lato") == "a" == degliAttaccanti)
        .Sum(e => (double)e.I("danno"));

    List<object?> Eventi()
    {
        List<object?> eventi = [];
        // Maps each fighter's place to its latest target. If two fighters are on number 7 and a
        // third comes to help, "contro" is 1 + 2 = 3, told as "(3 contro 1)". The count is taken
        // before the helper's own entry is written.
        Dictionary<int, int> bersagli = [];
        foreach (var e in rapporto.Lista("turni"))
        {
            var (da, a) = (e.I("da"), e.I("a"));
            var evento = new OggettoJson { ["turno"] = e.I("t"), ["a"] = Nome(da), ["d"] = Nome(a) };
            eventi.Add(evento);
            if (e.S("tipo") == "ko")
            {
                evento["tipo"] = "cade";
                continue;
            }

            if (e.S("tipo") == "aiuta")
            {
                (evento["tipo"], evento["contro"]) = ("aiuta", 1 + bersagli.Values.Count(bersaglio => bersaglio == a));
            }
            else
            {
                // No "tipo" is set here, which makes EventoNarrato.Di treat the event as a blow.
                foreach (string chiave in (string[])["esito", "danno", "vita", "critico", "parato"])
                    evento[chiave] = e.Voce(chiave);
            }
            bersagli[da] = a;
        }
        return eventi;
    }

    string RigaDelPunto()
    {
        // With [80, 500] this adds " (resta 80 / 500)"; with fewer than two values it adds
        // nothing.
        string resta = rapporto.L("vita_punto") is [var vita, var massima, ..] ? $" (resta {Cifra(vita)} / {Cifra(massima)})" : "";
        string crollo = rapporto.B("crollato") ? " · CROLLATO!" : "";
        return $"{rapporto.S("punto_nome")}: -{rapporto.I("danno").Migliaia()} vita{resta}{crollo}";

        static string Cifra(object? valore) => Maths.Round(valore.ComeNumero()).Migliaia();
    }
}
