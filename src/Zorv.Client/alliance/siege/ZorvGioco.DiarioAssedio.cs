/*
 * Lists the siege's fights in a window, from the data the page already holds, without a new
 * request. DiarioAssedio sizes the window and RigaDiario fills each row, whose tap opens that
 * fight's report.
 */
namespace Zorv.Client;

// The window with the latest fights of the running siege.
public sealed partial class ZorvGioco
{
    const int RigheDiario = 12;
    const int PassoDiario = 44;

    void DiarioAssedio(object? s)
    {
        var scontri = s.Lista("scontri").Take(RigheDiario).ToList();
        // Counts at least one row, to leave room for the notice when there are no fights. Twelve
        // rows give 12 * 44 + 60 = 588.
        var finestra = FinestraDiGuerra("Diario di guerra", Math.Max(scontri.Count, 1) * PassoDiario + 60, margine: 16);
        if (scontri.Count == 0)
            T5(finestra, "Vuoto", "Ancora nessuno scontro.", new(10, 46, 351, 82), 10, c: OssoTenue);
        foreach (var (i, scontro) in scontri.Index())
            RigaDiario(PannelloAssedio(finestra, "R" + i, new Rett(10, 46, 351, 86).Giu(i * PassoDiario)), scontro);
    }

    void RigaDiario(Image riga, object? scontro)
    {
        bool crollato = scontro.B("crollato");
        string esito = scontro.B("vinto") ? "vince l'attacco" : "attacco respinto";
        string testo = $"{scontro.S("punto")}: {esito} (-{Num(scontro.I("danno"))}){(crollato ? " · CROLLATO" : "")}";
        T5(riga, "T", testo, new(8, 0, 251, 40), 9, Align.MiddleLeft, crollato ? BraceAssedio : Osso).Adatta(6, 9);
        T5(riga, "F", $"{Durata(scontro.I("secondi_fa"))} fa ›", new(251, 0, 333, 40), 8, Align.MiddleRight, OssoTenue);
        riga.AlTocco(() =>
        {
            ChiudiFinestre();
            // Going back from the report fetches the siege page anew.
            VediScontro(scontro.I("id"), ApriAssedio);
        });
    }
}
