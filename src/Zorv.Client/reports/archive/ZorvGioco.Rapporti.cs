/*
 * Shows the past fights of one kind, asked of the server and drawn when the answer comes.
 * DisegnaRapporti then stores the kind in voceRapporti and builds the page, its tabs and its rows,
 * while a tap on a tab starts the same path with another kind. Rows are drawn in the order
 * received, so a day gets a single heading only if its fights arrive together.
 */
using System.Globalization;

namespace Zorv.Client;

// The player's past fights, one kind at a time, along a timeline of days.
public sealed partial class ZorvGioco
{
    const string VoceDifese = "difese";
    const int PassoRapporti = 172;

    /// <summary>The kind that was shown last, in the list or in a report.</summary>
    internal string voceRapporti = "spedizione";

    internal void ApriRapporti() => ApriRapportiVoce(voceRapporti);

    internal void ApriRapportiVoce(string voce) => ZorvApi.Io.Get("rapporti?tipo=" + voce, righe => DisegnaRapporti(voce, righe.Lista()));

    /// <summary>
    /// Calendar days count, not hours: a fight at 23:50 seen at 00:10 is already "Ieri". A date in
    /// the future falls to the last case.
    /// </summary>
    static string GiornoRapporto(DateTime quando) => (Clock.LocalNow.Date - quando.Date).Days switch
    {
        0 => "Oggi",
        1 => "Ieri",
        _ => quando.ToString("dd/MM", CultureInfo.CurrentCulture),
    };

    void DisegnaRapporti(string voce, List<object?> righe)
    {
        voceRapporti = voce;

        // Listing the defences marks them as seen, which the badges must learn.
        if (voce == VoceDifese && pg.I("difese_nuove") > 0)
            AggiornaStato();

        var f = Pagina5("Rapporti", "fondo_rapporti");
        ScuroSotto(800, .45f);
        SchedeRapporti(f, voce);
        if (righe.Count == 0)
        {
            string vuoto = voce == VoceDifese
                ? "Nessuno ti ha ancora sfidato: qui trovi i combattimenti in arena e circus in cui ti hanno attaccato."
                : "Nessun rapporto in questa voce.";
            T5(f, "Vuoto", vuoto, Pc(60, 560, 1020, 680), 11, Align.UpperCenter, OssoTenue).ACapo();
        }

        var (y, ultimoGiorno) = (Yc(556), "");
        foreach (var riga in righe)
        {
            // A row without a readable date is kept, under the heading for 1 January.
            string giorno = GiornoRapporto(DataRapporto(riga) ?? DateTime.MinValue);
            // A new heading moves y down before the row is placed.
            if (giorno != ultimoGiorno)
                (y, ultimoGiorno) = (Sezione5(f, y + Px(20), giorno) - Px(2), giorno);
            RigaRapporto(f, new(riga), y);
            y += Px(PassoRapporti);
        }
    }

    void SchedeRapporti(Node f, string voce)
    {
        int quante = VociRapporti.Length;
        // The index links each kind to its label in NomiRapporti, so both arrays must keep the
        // same order.
        foreach (var (i, v) in VociRapporti.Index())
        {
            var area = Pc(30, 462, 1050, 542).Colonna(i, quante, Px(6));
            string piastra = v == voce ? "scuro_9" : "ferro_9";
            var scheda = Scuro5(f, $"Voce{i}", NomiRapporti[i], area, quante <= 6 ? 11 : 9.5f, () => ApriRapportiVoce(v), piastra);
            scheda.Etichetta.Adatta(7, scheda.Etichetta.FontSize);
            if (v == voce)
            {
                // The open tab gets a mark and skips the rest, so it is neither dimmed nor given a
                // badge.
                Box(scheda, "Segno", new(Px(8), Px(72), area.W - Px(8), Px(76)), new(.78f, .24f, .18f));
                continue;
            }

            scheda.Etichetta.Color = TinteRapporto.SchedaSpenta;
            if (v == VoceDifese)
                Contatore5(scheda, area.W - 3, 2, pg.I("difese_nuove"));
        }

        // The badge reaches over the next tab.
        f.Find($"Voce{VociRapporti.IndexOf(VoceDifese)}")?.BringToFront();
    }
}
