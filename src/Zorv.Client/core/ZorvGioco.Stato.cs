namespace Zorv.Client;

// Keeps pg, the client's one copy of the hero, fresh. Every feature shows the result of an action through one of these two.
public sealed partial class ZorvGioco
{
    internal void Aggiorna() => Aggiorna(null);

    /// <summary>The full reload: the hero, the inventory and all that the home shows. A new account goes to hero creation.</summary>
    /// <param name="dopo">
    /// Runs first when the reply comes, even an error; only maintenance, or a kingdom of the login that is away for now, holds it
    /// back: both pass. The launcher's play button can try again, and while the kingdom is away the launcher says so and plays on
    /// by itself once it answers.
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
            bool assente = ZorvIniziale.RegnoAssente(chiave);
            if (chiave != "err_manutenzione" && !assente)
                dopo?.Invoke();
            if (assente && iniziale.Exists())
            {
                iniziale.Attendi(chiave, dati);
                return;
            }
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
