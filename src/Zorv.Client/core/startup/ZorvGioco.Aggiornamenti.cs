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

        if (!finestraCodice.Exists() && (!RecuperoAperto() || ZorvApi.HaToken))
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

    internal void ProponiNuovaVersione(object? versione) => aggiornaMostrato = true;

    internal void ProponiNuoviDati(long dimensione) => aggiornaMostrato = true;
}
