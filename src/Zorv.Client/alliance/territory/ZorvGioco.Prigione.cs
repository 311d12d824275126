/*
 * Lays out one row per prisoner and posts a challenge when its button is tapped. The reply carries
 * a report's number, and the report is shown with the prison set as the place to return to. No
 * count of fights is kept here: the day's limit is read from each prisoner's oggi flag.
 */
namespace Zorv.Client;

// The alliance's prison, whose captive guardians each member may fight once a day.
public sealed partial class ZorvGioco
{
    void PrigioneAlleanza(Node f, float y, List<object?> prigionieri, bool costruita)
    {
        const int Passo = 76;
        const string Vuota = "Nessun prigioniero: quando un membro finisce una segreta, il suo Custode viene portato qui (se c'è posto).";
        if (prigionieri.Count == 0)
        {
            T(f, "Vuota", costruita ? Vuota : "", new(8, y, 361, y + 50), 12, c: Tenue).ACapo();
            return;
        }

        var lista = Lista(f, y, Passo * prigionieri.Count);
        float w = lista.Width;
        foreach (var (i, p) in prigionieri.Index())
        {
            // Rows are 76 apart and their boxes 70 high, so 6 stay free between them; the third
            // box runs from 154 to 224.
            float r = Passo * i;
            var nome = new Rett(74, r + 6, w - 100, r + 28);
            Box(lista, "P" + i, new(0, r + 2, w, r + 72), Color.White.WithAlpha(.06f));
            if (SpriteMostro(p.S("immagine")) is { } mostro)
                Img(lista, "PI" + i, mostro, new(4, r + 6, 66, r + 68)).Proporzioni();
            T(lista, "PN" + i, p.S("nome"), nome, 13, Align.MiddleLeft, bold: true).Adatta(9, 13);
            T(lista, "PS" + i, p.S("segreta") + (p.B("avanzata") ? " · avanzata" : ""), nome.Giu(21), 10, Align.MiddleLeft, c: Tenue);
            var sfida = Pulsante(lista, "PB" + i, p.B("oggi") ? "Domani" : "Combatti", new(w - 96, r + 16, w - 4, r + 58), 13, () =>
                SfidaPrigioniero(p));
            // The oggi flag both turns the label into Domani and disables the button, so a
            // prisoner already fought stays in the list.
            Usabile(sfida, !p.B("oggi"));
        }
    }

    void SfidaPrigioniero(object? p) =>
        ZorvApi.Io.Post("prigioniero", new { luogo = p.I("luogo"), avanzata = p.B("avanzata") ? 1 : 0 }, esito =>
        {
            (ritorno, ritornoNome) = (() => ApriEdificio("prigione"), "Prigione");
            MostraRapporto(esito.I("rapporto_id"), true);
        });
}
