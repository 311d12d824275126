/*
 * Fetches the auction and draws it as a page with a scene, a summary, tabs and one row for each
 * lot. DisegnaAstaVecchia makes a row with RigaLottoVecchia, then adds the current bid and the
 * bidding controls to the node it returns. The gold in the reply goes to every row, where it
 * decides whether the button is active and limits the bid. Bids are sent by OffriAllAsta, which is
 * handed a callback that reopens this page with the same tab.
 */
namespace Zorv.Client;

// The earlier auction page, with the auctioneer in his scene. Nothing opens it, and its tabs narrow nothing.
public sealed partial class ZorvGioco
{
    const string GridoDelBanditore = "\"Chi offre di più\nse lo porta a casa!\nAggiudicato!\"";
    const string NessunLottoNelGiro = "Nessun lotto per il tuo livello in questo giro: torna più tardi.";

    static readonly (string Valore, string Nome)[] SchedeAstaVecchia =
        [("", "Tutti"), ("armi", "Armi"), ("difesa", "Difesa"), ("gioielli", "Gioielli")];

    /// <summary>
    /// The filter is not sent with the request: it travels in the callback and only marks a tab.
    /// With null no tab is marked, since none has a null value.
    /// </summary>
    internal void ApriAstaVecchia(string? filtro) => ZorvApi.Io.Get("asta", asta => DisegnaAstaVecchia(asta, filtro));

    void DisegnaAstaVecchia(object? asta, string? filtro)
    {
        var f = Pagina5(TitoloAsta, "merc_asta", ApriCitta);
        // The first row's rectangle also sets where the page is cut below the scene, so moving it
        // moves both.
        var primo = Pc(480, 636, 1282, 836);
        fermaDopoScena = TaglioSottoLaScena(primo.Y0);

        // The auctioneer is painted where the bubble would otherwise lie.
        fumettoPx = Rett.Da(30, 490, 450, 170);
        var banditore = StratoSottoLaVista("Banditore");
        Personaggio5(banditore, "banditore", Px(1200), Px(215), Px(2200));
        Fumetto5(banditore, Px(25, 650, 470, 830), GridoDelBanditore, Px(300), 9.5f, "Il Banditore");

        Riquadro5(f, "Info", Pc(30, 462, 1050, 540), .84f);
        T5(f, "Fine", "Fine dell'asta: " + asta.S("fase"), Pc(55, 462, 700, 540), 13.5f, Align.MiddleLeft, TinteCommercio.Riepilogo);

        // Starting left of the right-hand column, it stays on its panel when the scene moves that column.
        T5(f, "Livelli", FraseLivelliAsta(asta), Pc(400, 462, 1025, 540), 10, Align.MiddleRight, new(.76f, .7f, .6f));
        foreach (var (i, (valore, nome)) in SchedeAstaVecchia.Index())
        {
            var area = Pc(480, 552, 664, 626).DestraPx(192 * i);
            var tasto = Linguetta(f, "Filtro" + i, nome, area, 13, valore == filtro, () => ApriAstaVecchia(valore));
            if (valore == filtro)
                SottolineaLinguetta(tasto, 8, 20);
        }

        var lotti = asta.Lista("lotti");
        if (lotti.Count == 0)
            T5(f, "Vuoto", NessunLottoNelGiro, Pc(480, 660, 1055, 760), 11, c: OssoTenue).ACapo();
        ElencoDiRighe(f, primo, Px(210), lotti.Count, (elenco, i, area) =>
        {
            var riga = RigaLottoVecchia(elenco, i, lotti[i], area);
            OffertaDelLottoVecchio(riga, lotti[i], area.W);
            RilancioDelLottoVecchio(riga, i, lotti[i], area.W, asta.L64("oro"), () => ApriAstaVecchia(filtro));
        });
    }

    Node RigaLottoVecchia(Node elenco, int i, object? lotto, Rett area)
    {
        // A lot without a rarity colour falls back to Osso. In the state colours below, the
        // player's own bid is tested before an outbid one, so a lot flagged as both is shown as
        // his own.
        var tinta = TinteCommercio.DiRarita(lotto) ?? Osso;
        (Color Pennello, Color Bordo) stato = lotto.B("mia") ? (new(.8f, 1, .82f), new(.31f, .69f, .35f))
            : lotto.B("superata") ? (new Color(1, .75f, .7f), new Color(.75f, .24f, .18f))
            : (Color.White, tinta.Shade(.85f));
        // The brush stroke takes the state as a tint. When Pennellata gives null, a framed box of
        // the same name takes its place and shows the state in its border instead.
        var riga = Pennellata(elenco, "Lotto" + i, i, area.Fuori(0, 0, 10, 0))?.Tinta(stato.Pennello)
            ?? Riquadro5(elenco, "Lotto" + i, area, .89f, stato.Bordo);

        Luce5(riga, Px(90), Px(78), Px(60), tinta, .45f);
        OggettoInVetrina(riga, lotto, Rett.Quadrato(Px(90), Px(78), 38));
        var colonna = area.Locale.Dentro(Px(170), 0, 6, 0);
        TB(riga, "Nome", lotto.S("nome"), colonna.GiuPx(12).Alto(Px(58)), 13, Align.UpperLeft, tinta, titolo: true).ACapo().Adatta(8, 11);
        NotaDiCommercio(riga, "Liv", LivelloETipo(lotto), colonna.GiuPx(68).Alto(Px(32)), 11, TinteCommercio.Dettaglio);
        return riga;
    }

    void OffertaDelLottoVecchio(Node riga, object? lotto, float larghezza)
    {
        // The right edge written as 0 is only a filler: the row's width, less 6, replaces it.
        var area = Px(170, 100, 0, 132) with { X1 = larghezza - 6 };
        // Without bids the method ends here, so the amount and the bidder are read only for lots
        // that have one.
        if (!lotto.B("offerte"))
        {
            NotaDiCommercio(riga, "Offerta", "Nessuna offerta", area, 11.5f, new(.75f, .69f, .6f));
            return;
        }

        CoronaDiPrezzo(riga, area.X0 + 8, area.Cy, 16);
        var offerta = T5(riga, "Offerta", Num(lotto.L64("offerta")), area.Dentro(18, 0, 0, 0), 13, Align.MiddleLeft);
        string chi = lotto.B("mia") ? ZorvLingua.Tr("la tua offerta") : lotto.S("chi");
        // The bidder follows the amount, whose measured width sets the place. An amount 40 wide
        // runs from 18 to 58 and the name starts at 62. Only the player's own label goes through
        // Tr; a bidder's name is set as it is.
        NotaDiCommercio(riga, "Chi", "", area.Dentro(22 + offerta.PreferredWidth, 0, 0, 0), 11, new(.78f, .74f, .65f)).Testuale("· " + chi);
    }

    void RilancioDelLottoVecchio(Node riga, int i, object? lotto, float larghezza, long oro, Action riapri)
    {
        // The highest bidder gets a green band and no field or button, so he cannot raise his own
        // bid from this row.
        if (lotto.B("mia"))
        {
            // Negative abscissas count from the right edge: Destra moves the rectangle by the
            // row's width, so -520 becomes the width less 520. The field and the button below are
            // placed the same way.
            var fascia = K(riga, "Migliore", "scuro_9", Px(-520, 140, -30, 190).Destra(larghezza), new(.25f, .55f, .3f));
            T5(fascia, "T", "Sei il migliore offerente", fascia.Area, 11, c: new(.88f, .98f, .88f));
            return;
        }

        var nota = Px(170, 140, 370, 190);
        // Shown from the start only on an outbid lot. The first change in the field hides it and
        // shows the minimum, which is created hidden in the same place.
        var superata = T5(riga, "Superata", "Superata!", nota, 12, Align.MiddleLeft, new(.94f, .43f, .35f)).Visibile(lotto.B("superata"));
        var minimo = T5(riga, "Minimo", "minimo " + Num(lotto.L64("minimo")), nota, 11, Align.MiddleLeft, new(1, .82f, .7f));
        // The note ends 480 from the right edge, 10 short of the button, which starts at 470.
        minimo.Adatta(7, 11).Visibile(false).Node.Width = larghezza - Px(480) - nota.X0;

        var importo = CampoOfferta(riga, lotto, Px(-320, 134, -30, 192).Destra(larghezza), chiaro: true);
        var scrittura = importo.Area.Dentro(22, 0, 16, 0);
        importo.Label!.FontSize = 12;
        // The label and the placeholder get the same rectangle, which leaves 22 on the left for
        // the crown and 16 on the right for the pencil.
        Metti(importo.Label, importo, scrittura);
        Metti(importo.Placeholder!, importo, scrittura);
        CoronaDiPrezzo(importo, 11, scrittura.Cy, 12);
        T5(importo, "Matita", "✎", scrittura.Destra(scrittura.W).Largo(14), 10, c: new(.43f, .31f, .2f), ombra: false).Carattere(font);

        // The two notes share one place.
        importo.Changed += _ => (superata.Node.Active, minimo.Node.Active) = (false, true);

        // The button needs only enough gold for the minimum. The amount typed is checked later, in
        // OffriAllAsta.
        Rosso5(riga, "Offri" + i, "Offri", Px(-470, 134, -330, 192).Destra(larghezza), 13, Offri).Attivo(oro >= lotto.L64("minimo"));

        void Offri() => OffriAllAsta(lotto, importo, oro, "Offerta fatta! Se qualcuno offre di più riavrai le corone per posta.", riapri);
    }
}
