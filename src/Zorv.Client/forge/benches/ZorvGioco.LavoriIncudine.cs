namespace Zorv.Client;

// What can be done with an anvil, in every look of the benches.
public sealed partial class ZorvGioco
{
    void IniziaSullIncudine(Incudine incudine)
    {
        if (incudine.DiForgia)
            NuovaForgia(incudine.Posto);
        else
            ScegliDaFondere(incudine.Posto);
    }

    void FinisciSullIncudine(Incudine incudine, Action riapri) => ConfermaCristalli(incudine.CristalliSubito, "finire subito il lavoro", () =>
        ZorvApi.Io.Post("finisci_forgia", incudine.Modulo, _ =>
        {
            ChiudiFinestre();
            AggiornaStato();
            riapri();
        }));

    void AnnullaSullIncudine(Incudine incudine, Action riapri) => ZorvApi.Io.Post("annulla_forgia", incudine.Modulo, _ =>
    {
        ChiudiConAvviso(incudine.AvvisoAnnullato);
        riapri();
    });

    void RitiraDallIncudine(Incudine incudine, Func<object?, string> esito, Action riapri) =>
        ZorvApi.Io.Post("ritira_forgia", incudine.Modulo, risposta => DopoIlFabbro(esito(risposta), riapri));

    /// <summary>Tells what came of an action that may have changed the purse and the items.</summary>
    void DopoIlFabbro(string esito, Action riapri)
    {
        Avviso(esito);
        AggiornaStato();
        CaricaInventario();
        riapri();
    }

    void FinestraIncudine(Incudine incudine)
    {
        var finestra = FinestraK1(incudine.Nome, new(40, 300, 353, 520));
        string subito = $"Finisci subito · {incudine.CristalliSubito} cristalli";
        var tasto = new Rett(24, 92, 289, 136);
        T5(finestra, "Info", $"{incudine.Dettaglio} · pronto tra {Durata(incudine.Secondi)}", new(16, 44, 297, 80), 10.5f);
        Rosso5(finestra, "Subito", subito, tasto, 11, () => FinisciSullIncudine(incudine, ApriFucina));
        Scuro5(finestra, "Annulla", "Annulla il lavoro", tasto.Giu(56), 11, () => AnnullaSullIncudine(incudine, ApriFucina), "ferro_9");
    }

    /// <summary>A job's progress. While it runs, the bar and <paramref name="tempo"/> follow it, and its end reopens the page.</summary>
    void BarraIncudine(Node p, Incudine incudine, Rett r, TestoUI tempo, Action riapri)
    {
        var colore = incudine.Pronta ? new(.31f, .69f, .35f) : RossoLavoroFucina;
        K(p, "BarraF", "pannello_9", r, Color.Black.WithAlpha(.67f), 12);
        var barra = K(p, "Barra", "pannello_9", r.Largo(MathF.Max(3, incudine.Avanzamento * r.W)), colore, 12);

        // A second at least, or a job that is neither ready nor running would reload the page without pause.
        if (!incudine.Pronta)
            Conto(barra, r.W, Math.Max(incudine.Secondi, 1), incudine.Durata, tempo, riapri);
    }
}
