namespace Zorv.Client;

// Keeps pg, the client's one copy of the hero, fresh. Every feature shows the result of an action through one of these two.
public sealed partial class ZorvGioco
{
    internal void Aggiorna() => Aggiorna(null);

    /// <summary>The full reload: the hero, the inventory and all that the home shows. A new account goes to hero creation.</summary>
    /// <param name="dopo">
    /// Runs first when the reply brings the hero, or when an error leads to the login. Any other error holds it back, so that the
    /// launcher, which passes its own removal, never gives way to a home without a hero: its play button can try again, and while
    /// the kingdom is away the launcher says so and plays on by itself once it answers.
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
            if (chiave is "err_non_autenticato" or "err_accesso")
                dopo?.Invoke();
            if (ZorvIniziale.RegnoAssente(chiave) && iniziale.Exists())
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

    /// <summary>
    /// Opens a page that shows the hero only once the hero's state has come, as a page waits for its own reply: at once when it is
    /// here, else after a full reload. An account without a hero goes to its creation instead, and a failed reload opens nothing.
    /// </summary>
    internal void ConEroe(Action apri)
    {
        if (pg is not null)
        {
            apri();
            return;
        }

        ZorvApi.Io.Get("stato", stato =>
        {
            RicaricaDaStato(stato);
            if (pg is not null)
                apri();
        });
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
