namespace Zorv.Client;

// Keeps pg, the client's one copy of the hero, fresh. Every feature shows the result of an action through one of these two.
public sealed partial class ZorvGioco
{
    internal void Aggiorna() => Aggiorna(null);

    /// <summary>The full reload: the hero, the inventory and all that the home shows. A new account goes to hero creation.</summary>
    /// <param name="dopo">
    /// Runs first when the reply comes, even an error; only maintenance, or the closed kingdom of another window where the account
    /// is, holds it back: both pass, and the launcher's play button can try again.
    /// </param>
    internal void Aggiorna(Action? dopo) => ZorvApi.Io.Get(
        "stato",
        stato =>
        {
            dopo?.Invoke();
            RicaricaDaStato(stato);
        },
        (chiave, dati) =>
        {
            if (chiave is not ("err_manutenzione" or "err_regno_andato"))
                dopo?.Invoke();
            Errore(chiave, dati);

            // Right after a login there is only its backdrop, which offers no way to try again.
            if (pg is null && avvioBg.Exists() && finestre.ChildCount == 0)
                FinestraAccesso();
        });

    /// <summary>The light refresh: the header and the hero sheet only. It fails in silence.</summary>
    internal void AggiornaStato() => AggiornaStato(null);

    /// <param name="poi">Runs once the header shows the new hero, for a page that shows some of it too.</param>
    internal void AggiornaStato(Action? poi)
    {
        if (!ZorvApi.HaToken || pg is null)
            return;

        ZorvApi.Io.Get("stato", stato =>
        {
            pg = stato.D("personaggio");
            if (pg is null)
                return;
            Riempi();
            poi?.Invoke();
        }, ZorvApi.Ignora);
    }

    void RicaricaDaStato(object? stato)
    {
        pg = stato.D("personaggio");
        if (pg is null)
        {
            MostraCreazione();
            return;
        }

        ZorvTema.Imposta(pg.S("classe"));
        RicordaEroe();
        Riempi();
        CaricaInventario();
        CaricaCasa();
        ControllaAccesso();
        ControllaEventi();
        ZorvProva.EseguiPrenotata(this);
    }
}
