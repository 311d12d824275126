/*
 * Builds the reminders page from the saved switches, and rebuilds it after a tap because the
 * switches do not redraw themselves. The master flag, ZorvNotifiche.Attive, is kept apart from the
 * preference of each kind, so turning everything off leaves the player's choices in place. Changes
 * are stored before AggiornaStato asks for the state whose arrival schedules the reminders.
 */
namespace Zorv.Client;

// The reminders that the player wants: a switch for each kind, and one for all.
public sealed partial class ZorvGioco
{
    internal void ApriNotifiche()
    {
        var f = Pagina5("Notifiche", FondoImpostazioni, ApriImpostazioni);
        ScuroSotto(700, .5f);
        bool attive = ZorvNotifiche.Attive;
        string info = attive ? "Scegli quali avvisi ricevere sul telefono" : "Le notifiche sono spente";
        T5(f, "Info", info, Pc(30, 470, 1050, 515), 10.5f, Align.MiddleCenter, new(.88f, .83f, .75f));

        float y = Yc(530);
        foreach (var (id, titolo, testo, icona) in NOTIFICHE)
        {
            // InterruttoreVoce attaches to the page's last child, so nothing may be added between
            // these two calls.
            y = Voce5(f, y, icona, titolo, testo, null, null, h: 112);
            InterruttoreVoce(f, attive && NotificaVoluta(id), accesa => CambiaNotifica(id, accesa));
        }

        var tasto = Rett.Da(Xc(30), y + Px(14), Px(1020), Px(84));
        Scuro5(f, "Tutte", attive ? "Disattiva tutte" : "Attiva le notifiche", tasto, 12, InvertiNotifiche, "ferro_9")
            .Etichetta.Carattere(fontTitolo ?? FB);
    }

    static bool NotificaVoluta(int id) => Pref("notifica_" + id, 1);

    static string RiassuntoNotifiche() =>
        ZorvNotifiche.Attive ? $"{NOTIFICHE.Count(tipo => NotificaVoluta(tipo.Id))} di {NOTIFICHE.Length} attive" : "spente";

    // Reminders are scheduled anew whenever the hero's state arrives.
    void CambiaNotifica(int id, bool accesa)
    {
        // With the master off every switch looks off; turning one on also revives the other kinds
        // whose preference is still set.
        if (accesa)
            ZorvNotifiche.Attive = true;
        SetPref("notifica_" + id, accesa);
        AggiornaStato();
        ApriNotifiche();
    }

    void InvertiNotifiche()
    {
        ZorvNotifiche.Attive = !ZorvNotifiche.Attive;
        if (ZorvNotifiche.Attive)
            AggiornaStato();
        ApriNotifiche();
    }
}
