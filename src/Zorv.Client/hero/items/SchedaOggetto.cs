/*
 * Turns an item's data into the rows and notes of its window, with their colours but without any
 * layout. ApriOggetto runs Righe and Note to the end before it draws, because the window's height
 * depends on their number and lengths.
 */
using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

/// <summary>What the item window says about an item, as seen by a hero.</summary>
sealed class SchedaOggetto(object? o, object? eroe, bool anteprima)
{
    public static readonly Color Chiaro = new(.99f, .965f, .925f);

    /// <summary>A scroll teaches what its level is above this.</summary>
    const int LivelloPergamenaBase = 20;

    static readonly Color Bonus = new(.59f, .82f, .55f);
    static readonly string[] ValoriFissi =
        ["danno", "armatura", "vita", .. STAT, "critico", "parata", "tempra", "cura", "cura_critica", "minaccia"];

    readonly string tipo = o.S("tipo");

    public IEnumerable<(string Nome, string Valore, Color Colore)> Righe()
    {
        if (o.Ha("danno_max"))
            yield return ("Danno", $"{o.I("danno_min")} – {o.I("danno_max")}", Chiaro);
        // Zero values give no row. Food keeps its healing in vita, which is shown as "Cura" below
        // and would otherwise appear twice.
        foreach (string chiave in ValoriFissi.Where(chiave => o.I(chiave) != 0 && (chiave, tipo) != ("vita", "cibo")))
            yield return Riga(chiave, o.I(chiave), chiave is "critico" or "parata" or "tempra" ? " %" : "");
        foreach (string stat in STAT.Where(stat => o.I(stat + "_pc") != 0))
            yield return RigaPercentuale(stat, o.I(stat + "_pc"));
        if (tipo == "cibo")
            yield return ("Cura", Num(o.I("vita")) + " vita", Bonus);
        if (o.I("durabilita_max") > 0 && tipo is not ("pergamena" or "cibo" or "pozione") && o.I("legato") == 1)
            yield return ("Legato all'anima", "non si scambia", new(.85f, .55f, .5f));
        if (!anteprima)
            yield return ("Valore", Num(o.L64("prezzo_vendita")), Osso);
    }

    public IEnumerable<(string Testo, Color Colore)> Note()
    {
        var (prefisso, suffisso) = (o.S("prefisso"), o.S("suffisso"));
        if (tipo == "pergamena")
        {
            // A scroll that has both a prefix and a suffix names the prefix.
            string affisso = prefisso != "" ? "prefisso «" + prefisso : "suffisso «" + suffisso;
            // A scroll of level 26 teaches 6 levels; one of level 20 or less teaches 0, not a
            // negative number.
            int livelli = Math.Max(o.I("livello"), LivelloPergamenaBase) - LivelloPergamenaBase;
            yield return ($"Insegna il {affisso}»: +{livelli} livelli all'oggetto forgiato", new(1, .8f, .55f));
            yield return ("Premi Impara o trascinala sull'eroe (una volta sola)", OssoTenue);
            yield break;
        }

        if (prefisso != "" || suffisso != "")
            yield return (o.S("nome_base") + Aggiunto(prefisso) + Aggiunto(suffisso), OssoTenue);
        if (o.S("descrizione") != "")
            yield return (o.S("descrizione"), new(.9f, .86f, .8f));
        if (tipo is "cibo" or "pozione")
            yield return ("Premi Usa o trascinalo sull'eroe", OssoTenue);
        // With a limit of 30, level 30 passes and 31 is warned about; a limit of 0 or less gives
        // no warning.
        if (eroe.I("max_indossabile") is > 0 and var limite && INDOSSABILI.Contains(tipo) && o.I("livello") > limite)
            yield return ($"Troppo alto: puoi indossare fino al livello {limite}", new(1, .45f, .35f));
    }

    static string Aggiunto(string affisso) => affisso == "" ? "" : " + " + affisso;

    static string ColSegno(long n) => n switch { > 0 => $"+{n}", < 0 => $"−{-n}", _ => "0" };

    /// <summary>
    /// Both callers skip zeros, so a valore that is not a bonus is a penalty.
    /// </summary>
    static (string, string, Color) Riga(string chiave, int valore, string coda) =>
        (NOME_VALORE[chiave], ColSegno(valore) + coda, valore > 0 ? Bonus : MALUS);

    // In brackets, what the percentage comes to for this hero.
    (string, string, Color) RigaPercentuale(string stat, int percento)
    {
        // Whole division drops the fraction: 10% of a base of 45 shows +4. A base under 1 leaves
        // the bracket out.
        long valoreBase = eroe.D("valori").D(stat + "_dettaglio").I("base");
        return Riga(stat, percento, valoreBase >= 1 ? $"%  ({ColSegno(percento * valoreBase / 100)})" : "%");
    }
}
