namespace Zorv.Client;

// While the game runs, looks for a newer application or newer data and offers them in a small window.
public sealed partial class ZorvGioco
{
    const float PeriodoAggiornamenti = 120;

    /// <summary>A notice was shown. Only its "Più tardi" lets the checks go on: any other answer ends them for this scene.</summary>
    bool aggiornaMostrato;

    bool PuoProporreAggiornamenti => !aggiornaMostrato && !iniziale.Exists();

    /// <summary>A player who comes back in the middle of a password recovery has just been to read the code.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
            return;

        if (!finestraCodice.Exists() && (RecuperoAperto() is null || ZorvApi.HaToken))
            CercaAggiornamento();
        else if (!iniziale.Exists())
            RiapriCodice();
    }

    IEnumerable<Wait> ControllaAggiornamenti()
    {
        while (true)
        {
            yield return Wait.Seconds(PeriodoAggiornamenti);
            CercaAggiornamento();
        }
    }

    internal void CercaAggiornamento()
    {
        if (!PuoProporreAggiornamenti || !agg.Exists() || ZorvAggiorna.CodiceLocale <= 0)
            return;

        agg.Json(ZorvAggiorna.BASE + "version.json", versione =>
        {
            if (versione is null || !PuoProporreAggiornamenti)
                return;
            if (versione.I("code") > ZorvAggiorna.CodiceLocale)
                ProponiNuovaVersione(versione);
            else
                CercaDati();
        });
    }

    void CercaDati() => agg.Json(ZorvAggiorna.BASE + ZorvDati.NomeManifesto, manifesto =>
    {
        if (manifesto is not OggettoJson || !PuoProporreAggiornamenti || manifesto.S("versione") == ZorvDati.Versione)
            return;
        if (ZorvDati.DaScaricare(manifesto) is > 0 and var dimensione)
            ProponiNuoviDati(dimensione);
    });

    internal void ProponiNuovaVersione(object? versione)
    {
        var finestra = FinestraAggiornamento("Aggiornamento disponibile", altezza: 300, scaricaSubito: true);
        string note = versione.S("notes") is { Length: > 0 } scritte ? scritte : "Nuove funzioni e correzioni.";
        string confronto = $"Versione {versione.S("name")} (hai la {ZorvAggiorna.NomeLocale})";
        T(finestra, "Ver", confronto, new(20, 52, 349, 74), size: 13, bold: true, c: Oro);
        T(finestra, "Note", note, new(24, 80, 345, 190), size: 12, Align.UpperLeft, c: Tenue).Wrap = true;
    }

    internal void ProponiNuoviDati(long dimensione)
    {
        var finestra = FinestraAggiornamento("Nuovi dati di gioco", altezza: 260, scaricaSubito: false);
        string note = "Sono pronte nuove immagini e nuovi contenuti.\n"
            + $"Da scaricare: {Formato.Megabyte(dimensione)} MB (solo le parti cambiate).";
        T(finestra, "Note", note, new(24, 56, 345, 150), size: 13, Align.UpperLeft, c: Tenue).Wrap = true;
    }

    /// <summary>The window and the two buttons that both notices share. The launcher does the downloading.</summary>
    Node FinestraAggiornamento(string titolo, float altezza, bool scaricaSubito)
    {
        aggiornaMostrato = true;
        var finestra = Finestra(titolo, altezza);
        var pulsante = Rett.Da(30, altezza - 94, 150, 46);
        Pulsante(finestra, "Aggiorna", "Aggiorna", pulsante, size: 15, () => MostraIniziale(scaricaSubito));
        Pulsante(finestra, "Dopo", "Più tardi", pulsante.Destra(159), size: 15, () =>
        {
            ChiudiFinestre();
            aggiornaMostrato = false;
        });
        return finestra;
    }
}
