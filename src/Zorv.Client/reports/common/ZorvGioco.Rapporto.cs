using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorv.Client;

// The page that every fight ends in. It fetches the stored report and hands it to the body that fits its shape.
public sealed partial class ZorvGioco
{
    string TitoloRapporto => T("rapporto", "Rapporto di battaglia");

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex SegnapostoTesto { get; }

    /// <param name="aggiorna">The player has just fought: the page leads back to where that was, and the hero is reloaded.</param>
    internal void MostraRapporto(int id, bool aggiorna) => ZorvApi.Io.Get("rapporto", r => DisegnaRapporto(r, aggiorna), q: new { id });

    /// <summary>The text of a key with its placeholders filled in one pass, so that braces in a name stay as they are.</summary>
    internal string Tf(string chiave, params (string Nome, object Valore)[] p) => SegnapostoTesto.Replace(
        T(chiave, chiave),
        buco => Array.Find(p, coppia => coppia.Nome == buco.Groups[1].Value).Valore?.ComeTesto() ?? buco.Value);

    static DateTime? DataRapporto(object? r) => DateTime.TryParse(r.S("creato"), CultureInfo.InvariantCulture, out var data) ? data : null;

    static string FondoRapporto(object? r)
    {
        if (restyling)
            return "fondo_kanji";
        string luogo = $"luogo_{r.D("dettagli").I("luogo_id")}";
        return D5("Fondi/" + luogo) is not null ? luogo : r.S("tipo") switch
        {
            "spedizione" => "fondo_bosco",
            "arena" => "fondo_arena",
            "circus" => "fondo_circus",
            _ => "fondo_rapporti",
        };
    }

    void DisegnaRapporto(object? r, bool aggiorna)
    {
        if (VociRapporti.Contains(r.S("tipo")))
            voceRapporti = r.S("tipo");
        var (d, vinto) = (r.D("dettagli"), r.B("vinto"));
        var (indietro, nomeTorna, torna) = UscitaRapporto(aggiorna);

        var f = Pagina5(TitoloRapporto, FondoRapporto(r), indietro);
        kanjiPagina = restyling;
        ScuroSotto(1300, .35f);
        if (kanjiPagina)
            TestataKanji();

        if (d.B("circus") || d.L("squadre") is not null)
        {
            RapportoSquadra5(r, d, f, vinto, indietro, nomeTorna, torna);
        }
        else if (d.B("guerra_alleanze"))
        {
            RapportoGuerraAlleanze(d, f, vinto);
            return;
        }
        else if (Duello.Leggi(d) is { } duello)
        {
            RapportoDuello(r, duello, f, torna ? indietro : null, aggiorna);
        }
        else
        {
            T(f, "Vuoto", "Rapporto non disponibile.", new(20, 60, 349, 90), 13);
            return;
        }

        if (!aggiorna)
            return;
        Aggiorna();
        Vibra();
    }

    (Action Indietro, string Nome, bool Torna) UscitaRapporto(bool aggiorna)
    {
        if (aggiorna && ritorno is not null)
            return (ritorno, ritornoNome, true);
        if (aggiorna && ultimoLuogo is not null)
            return (TornaAlLuogo, ultimoLuogo.S("nome"), true);
        return (ApriRapporti, "Rapporti", false);
    }
}
