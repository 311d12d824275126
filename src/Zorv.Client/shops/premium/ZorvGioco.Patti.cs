/*
 * Shows the pacts of one category with the state of each, and handles activating, extending and
 * changing them. SchedaPatti gathers the category's terms in an OffertaDiPatti, which goes with
 * each card to its button and on to ChiediPatto. The button's caption and the question behind it
 * are chosen separately from the same facts, so a change to one set of cases must be made in the
 * other too. A successful request reopens the premium page, which reads the pacts again.
 */
namespace Zorv.Client;

// The pacts' tab of the premium page: one pact at a time in each of four categories.
public sealed partial class ZorvGioco
{
    /// <summary>The category on show.</summary>
    internal int vistaPatti;

    void SchedaPatti(Node f, object? patti)
    {
        // The index is brought into range before the tabs are drawn and before it is used on
        // PATTI_CAT, since other code can set the field too.
        vistaPatti = Math.Clamp(vistaPatti, 0, PATTI_CAT.Length - 1);
        CategorieDeiPatti(f);
        string regola = $"Un patto per categoria · {patti.I("giorni")} giorni · si cambia una volta al giorno";
        T5(f, "Regola", regola, Pc(30, 644, 1050, 694), 11, c: TenuePremium, ombra: false);

        var categoria = patti.Lista("categorie").FindLast(candidata => candidata.S("categoria") == PATTI_CAT[vistaPatti]);
        // Cost and duration are common to the categories, while the expiry and the wait before a
        // change belong to the one on show.
        var offerta = new OffertaDiPatti(
            PATTI_CAT[vistaPatti], patti.I("costo"), patti.I("giorni"), categoria.I("fine_sec"), categoria.I("cambio_sec"));
        // Cards are 210 pixels high and 226 apart, which leaves a gap of 16.
        foreach (var (i, patto) in categoria.Lista("patti").Index())
            CartaDelPatto(f, patto, Pc(30, 710, 1050, 920).GiuPx(226 * i), offerta);
    }

    void CategorieDeiPatti(Node f)
    {
        // PATTI_CAT_N gives the captions, PATTI_CAT_K the seals and PATTI_CAT the keys looked up
        // in the reply. They are matched by index alone, so they must keep the same order and
        // length.
        foreach (var (i, nome) in PATTI_CAT_N.Index())
        {
            bool scelta = i == vistaPatti;
            var area = Pc(30, 548, 1050, 632).Colonna(i, PATTI_CAT_N.Length, Px(10));
            var scheda = Lacca(f, "Cat" + i, area, scelta ? Color.White : new(.5f, .4f, .38f), .94f).AlTocco(() =>
            {
                // The choice is stored first because ApriPremium rebuilds the page from it.
                // vistaPremium is untouched, so the player stays on the pacts' tab.
                vistaPatti = i;
                ApriPremium();
            });
            if (scelta)
                scheda.Color = new(.16f, .04f, .03f, .95f);
            SigilloKanji(scheda, PATTI_CAT_K[i], Px(44), Px(42), Px(28), spento: !scelta);
            T5(scheda, "T", nome, Px(80, 0, 241, 84), 10.5f, c: scelta ? ChiaroPremium : TenuePremium).Adatta(7, 11);
        }
    }

    void CartaDelPatto(Node f, object? patto, Rett area, OffertaDiPatti offerta)
    {
        var (attivo, aperto) = (patto.B("attivo"), patto.B("aperto"));
        // An active pact takes the red border whether or not it is open, an open one white, and a
        // closed one a dull brown.
        Color bordo = attivo ? new(1, .35f, .25f) : aperto ? Color.White : new(.45f, .38f, .36f);
        var carta = Lacca(f, "Patto_" + patto.S("patto"), area, bordo, aperto ? .94f : .8f);
        if (attivo)
            Luce5(carta, Px(510), Px(105), Px(520), new(.9f, .15f, .08f), .18f);
        SigilloKanji(carta, PATTO_KANJI.GetValueOrDefault(patto.S("patto"), "契"), Px(100), Px(105), Px(66), spento: !aperto);

        (Color Nome, Color Testo, Color Livello) tinte = aperto
            ? (ChiaroPremium, new Color(.9f, .85f, .78f), TenuePremium)
            : (new(.6f, .55f, .5f), new(.55f, .5f, .46f), new(.75f, .4f, .35f));
        Cinzel5(carta, "Nome", patto.S("nome").ToUpperInvariant(), Px(196, 14, 730, 80), 14.5f, Align.MiddleLeft, tinte.Nome)
            .Pennello()
            .Adatta(9, 15);
        T5(carta, "Testo", patto.S("testo"), Px(198, 82, 730, 150), 12.5f, Align.UpperLeft, tinte.Testo, ombra: false).Adatta(8, 13);
        T5(carta, "Liv", $"dal livello {patto.I("livello")}", Px(198, 150, 700, 196), 10, Align.MiddleLeft, tinte.Livello, ombra: false);

        // Only an open pact gets a button. A closed one shows the padlock, or the word "chiuso"
        // when that picture is missing.
        if (aperto)
            TastoDelPatto(carta, patto, offerta);
        else if (D5("Icone/lucchetto") is { } lucchetto)
            Icona5(carta, lucchetto, Px(900), Px(105), 30);
        else
            T5(carta, "Chiuso", "chiuso", Px(780, 0, 1000, 210), 11, c: new(.7f, .65f, .6f));
    }

    void TastoDelPatto(Node carta, object? patto, OffertaDiPatti offerta)
    {
        // The price appears only while no pact of the category is running. Once one is, the active
        // card offers an extension and the others a free change, so neither shows a cost.
        bool colPrezzo = !patto.B("attivo") && !offerta.Qualcuno;
        // The order of the cases matters. With a pact running and Cambio at 3600, the active card
        // must read "ATTIVO" with the time left, while its neighbours read "TRA" with the wait.
        // When Cambio reaches 0 the neighbours turn to "CAMBIA".
        string scritta = offerta switch
        {
            _ when colPrezzo => $"{offerta.Costo}",
            _ when patto.B("attivo") => "ATTIVO · " + Durata(offerta.Fine),
            { Cambio: > 0 } => "TRA " + Durata(offerta.Cambio),
            _ => "CAMBIA",
        };
        var tasto = BottonePennello(carta, "Compra", scritta, Px(740, 54, 1000, 156), () => ChiediPatto(patto, offerta));
        BottoneGrande(tasto, colPrezzo ? 22 : 13);
        // With a price, the label stops 66 pixels short of the right edge to make room for the
        // crystal.
        Metti(tasto.Etichetta, tasto, tasto.Area.Dentro(9, 0, colPrezzo ? Px(66) : 9, 0));
        if (colPrezzo)
            CristalloDiPrezzo(carta, Px(950), Px(105), 26);
    }

    /// <summary>
    /// Tests the cases in the order of the button's captions: extend the active pact, activate the
    /// first of the category, refuse while the wait lasts, otherwise change. The first two cost
    /// offerta.Costo and the last costs 0. All three send the same "compra_patto" request, with
    /// nothing in it to tell them apart.
    /// </summary>
    void ChiediPatto(object? patto, OffertaDiPatti offerta)
    {
        const string Cambio = "Cambi il patto di questa categoria: gratis, stessa scadenza. Poi non puoi cambiarlo per 24 ore.";
        string condizioni = $"{offerta.Giorni} giorni per {offerta.Costo} cristalli.";
        if (patto.B("attivo"))
            Chiedi("Allunghi il patto di " + condizioni, "ALLUNGA", "Patto allungato.");
        else if (!offerta.Qualcuno)
            Chiedi("Attivi il patto per " + condizioni, "ATTIVA", "Patto attivato!");
        else if (offerta.Cambio > 0)
            Avviso($"Puoi cambiare patto tra {Durata(offerta.Cambio)}.");
        else
            Chiedi(Cambio, "CAMBIA", "Patto cambiato.", spende: false);

        // A change is free, so the purse needs no refresh.
        void Chiedi(string domanda, string si, string esito, bool spende = true) => ConfermaSpesa(
            spende ? offerta.Costo : 0, patto.S("nome"), domanda, si, "compra_patto",
            new { categoria = offerta.Categoria, patto = patto.S("patto") }, () =>
            {
                if (spende)
                {
                    ConcludiAffare(esito, ApriPremium);
                    return;
                }
                Avviso(esito);
                ApriPremium();
            });
    }

    /// <summary>The terms of one category. <paramref name="Fine"/> and <paramref name="Cambio"/> are seconds from now.</summary>
    sealed record OffertaDiPatti(string Categoria, int Costo, int Giorni, int Fine, int Cambio)
    {
        /// <summary>One of the category's pacts is running.</summary>
        public bool Qualcuno => Fine > 0;
    }
}
