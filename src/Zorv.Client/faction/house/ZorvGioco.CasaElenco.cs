/*
 * Draws the house as a column of cards. CasaPagina comes here when the house is not open, and a
 * single card then tells the level that opens it. For an open house CasaElencoVecchio goes on to
 * the crowns, the building site if there is one, and a card for each building. The countdown, the
 * confirmations and the exits to raids and dragon are shared with the painted page, and an upgrade
 * made here hands its reply to CasaPagina, which shows the painting for an open house.
 */
namespace Zorv.Client;

// The card of a house that is not open yet, and the older view of an open one as a list, to which nothing leads.
public sealed partial class ZorvGioco
{
    internal void CasaElencoVecchio(object? r)
    {
        var f = Pagina5(TitoloCasa, "fondo_cantiere", ApriCitta);
        if (!r.B("aperta"))
        {
            string promessa = $"Dal livello {r.I("livello_apertura")} puoi costruire la tua casa: una cassaforte per le corone, "
                + "difese contro le razzie dell'altra fazione e il covo del drago.";
            Riga5(SchedaConNastro(f, "Chiusa", 470, 700, "La tua casa"), "T", promessa, Px(30, 80, 990, 220), 11);
            return;
        }

        CoroneElencoCasa(SchedaConNastro(f, "Corone", 462, 676, EroeNegromante ? "Cripta del tesoro" : "Cassaforte"), r);
        var cantiere = r.D("cantiere");
        if (cantiere is not null)
            CantiereElencoCasa(SchedaConNastro(f, "Cantiere", 694, 894, "Cantiere"), cantiere);
        foreach (var (i, e) in r.Lista("edifici").Index())
        {
            // Cards are 232 high with 14 between them, hence the step of 246. They start at 694,
            // or at 910 when the site's card fills 694 to 894. With a site open, the third
            // building runs from 1402 to 1634.
            float y = (cantiere is null ? 694 : 910) + 246 * i;
            // One open site makes libero false for every card, so no building can be raised until
            // it is finished or cancelled.
            EdificioElencoCasa(Scheda5(f, "Edificio_" + e.S("id"), y, y + 232), e, libero: cantiere is null);
        }
    }

    void CoroneElencoCasa(Node scheda, object? r)
    {
        string scudo = r.I("scudo_sec") >= 1 ? ScudoCasa(r) : "Le corone scoperte si possono perdere nelle razzie, in arena e nel circus.";
        Riga5(scheda, "Prot", "Protette: " + Num(r.L64("protette")), Px(30, 72, 380, 120), 11);
        Riga5(scheda, "Scop", "Scoperte: " + Num(r.L64("scoperte")), Px(380, 72, 740, 120), 11, r.L64("scoperte") >= 1 ? Rosso2 : Verde2);
        Riga5(scheda, "Scudo", scudo, Px(30, 122, 740, 198), 9.5f, Ink2);
        UsciteCasa(scheda, Px(770, 26, 1000, 100), Px(770, 114, 1000, 188));
    }

    void CantiereElencoCasa(Node scheda, object? ca)
    {
        // The refund comes from the server as an amount; the button and the question show the same
        // string, and nothing is halved here.
        string reso = Num(ca.L64("reso"));
        Riga5(scheda, "Cosa", $"{ca.S("nome")} → livello {ca.I("livello")}", Px(30, 72, 420, 124), 11);
        var tempo = Riga5(scheda, "Tempo", Durata(ca.I("resta")), Px(400, 72, 590, 124), 10, Ink2, Align.MiddleRight);
        ContoCantiereCasa(scheda, ca, Px(30, 136, 590, 162), tempo);
        Rosso5(scheda, "Acc", $"Accelera · {ca.I("cristalli")} cristalli", Px(620, 24, 1000, 94), 10, () => AcceleraCasa(ca));
        TastoScheda(scheda, "Annulla", $"Annulla (+{reso})", Px(620, 106, 1000, 176), 10,
            () => ConfermaCantiereCasa("Annulla il cantiere", $"Ti tornano {reso} corone (la meta').", "Annulla", "casa_annulla"));
    }

    void EdificioElencoCasa(Node scheda, object? e, bool libero)
    {
        var edificio = new EdificioDiCasa(e);
        // An id without an emblem leaves the picture's place empty and the rest of the card
        // unchanged.
        if (EMBLEMA_CASA.TryGetValue(e.S("id"), out string? emblema))
            Icona5(scheda, ZorvDati.Load<Sprite>("Alleanza/emblema_" + emblema), Px(100), Px(116), Px(160));
        TitoloScheda(scheda, "Nome", e.S("nome"), Px(200, 16, 510, 68), 12.5f);
        Nastro5(scheda, "Livello", $"Livello {edificio.Livello}", Px(520), Px(22), 8.5f);
        Riga5(scheda, "Ora", e.S("effetto"), Px(200, 72, 750, 140), 10);
        // Below level 20 this is the prefix and the next effect; from 20 on, Dopo leaves the
        // prefix out and tells what the building is for.
        Riga5(scheda, "Dopo", edificio.Dopo("Prossimo: "), Px(200, 140, 750, 216), 9.5f, Ink2);
        // A blocked building shows the reason where the button, cost and duration would stand, and
        // the method ends there. The top level is green, as nothing is lacking; the other reasons
        // are red.
        if (edificio.Blocco is { } blocco)
        {
            Riga5(scheda, "B", blocco, Px(770, 30, 1000, 202), 10, edificio.AlMassimo ? Verde2 : Rosso2, Align.MiddleCenter);
            return;
        }

        // Having exactly the cost is enough. The button also needs a free site, but the cost turns
        // red only for lack of crowns, so a grey button beside a plain price means that another
        // site is open.
        bool basta = pg.L64("oro") >= edificio.Costo;
        Usabile(Rosso5(scheda, "Mig", "Migliora", Px(770, 30, 1000, 112), 11.5f, () => edificio.Migliora(CasaPagina)), basta && libero);
        Riga5(scheda, "Costo", $"{Num(edificio.Costo)} corone", Px(755, 120, 1015, 162), 9.5f, basta ? null : Rosso2, Align.MiddleCenter);
        Riga5(scheda, "Durata", Durata(e.I("secondi")), Px(770, 162, 1000, 204), 9.5f, Ink2, Align.MiddleCenter);
    }
}
