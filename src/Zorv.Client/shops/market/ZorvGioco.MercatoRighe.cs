/*
 * Draws the lists under the market's header and sends the purchases and withdrawals made from
 * them. DaVendereAlMercato lists the player's own items, while OfferteDelMercato lists offers from
 * the reply, with a button that depends on whose they are. Both hand ElencoDiRighe a first
 * rectangle, a step and a callback that draws one row. After a purchase or a withdrawal,
 * ConcludiAffare receives a callback that opens the matching tab again.
 */
namespace Zorv.Client;

// The rows of the market: offers, and what the backpack has to sell. A column is a rectangle without height, at the first row's top.
public sealed partial class ZorvGioco
{
    static readonly Color ScrittaOfferta = new(1, .96f, .9f);

    static Color LuceDiMercato(object? o) => TinteCommercio.DiRarita(o) ?? new(.67f, .59f, .47f);

    /// <summary>
    /// An item without a rarity gives a null colour, and the multiplication keeps it null.
    /// </summary>
    Image RiquadroDiMercato(Node elenco, string n, Rett area, object? o) =>
        ColBordoDiRarita(Riquadro5(elenco, n, area, .89f, new(.39f, .35f, .28f)), TinteCommercio.DiRarita(o) * .85f);

    void DaVendereAlMercato(Node f, Rett colonna)
    {
        // Only wearable items in the backpack qualify. The filtered list is captured by the row
        // callback, so j is an index into it and not into oggetti.
        var vendibili = oggetti.FindAll(o => ENelloZaino(o) && EIndossabile(o));
        if (vendibili.Count == 0)
            T5(f, "Vuoto", "Niente da vendere nello zaino.", colonna.Giu(10).Alto(30), 11, c: OssoTenue);
        ElencoDiRighe(f, colonna.Alto(Px(200)), Px(212), vendibili.Count, (p, j, area) => RigaDaVendere(p, j, vendibili[j], area));
    }

    void RigaDaVendere(Node elenco, int j, object? o, Rett area)
    {
        // The brush stroke is tried first. If there is none, a framed card takes its place, 190
        // high within the 200 of the row.
        var riga = Pennellata(elenco, "Zaino" + j, j, area.Fuori(0, 0, 10, 0))
            ?? RiquadroDiMercato(elenco, "Zaino" + j, area.Alto(Px(190)), o);
        Luce5(riga, Px(110), Px(100), Px(90), LuceDiMercato(o), .45f);
        Oggetto(riga, o, Rett.Quadrato(Px(110), Px(100), 60));

        var testi = riga.Area.Dentro(Px(220), 0, Px(50), 0);
        NomeInMercato(riga, o, testi.GiuPx(22).Alto(Px(64)), 11.5f);
        NotaDiCommercio(riga, "Liv", LivelloETipo(o), testi.GiuPx(86).Alto(Px(34)), 10, TinteCommercio.Dettaglio);
        BottonePennello(riga, "Vendi", "METTI IN VENDITA", Px(-360, 120, -40, 186).Destra(riga.Area.W), () => MettiAlMercato(o));
    }

    void NomeInMercato(Node riga, object? o, Rett r, float corpo) =>
        TB(riga, "Nome", o.S("nome"), r, corpo, Align.UpperLeft, TinteCommercio.DiRarita(o) ?? Osso, titolo: true).ACapo().Adatta(8, corpo);

    void OfferteDelMercato(Node f, List<object?> offerte, Rett colonna, bool mie)
    {
        // Rows are 250 high and 260 apart, which leaves 10 between them. An empty list draws none
        // and goes on to the notice below.
        ElencoDiRighe(f, colonna.Alto(Px(250)), Px(260), offerte.Count, (elenco, i, area) => RigaOfferta(elenco, i, offerte[i], area, mie));
        if (offerte.Count > 0)
            return;

        var quadro = Stampa(f, "VuotoFondo", MercatoRivestito ? K5("pk/merc_vuoto") : null, colonna.Giu(4).Alto(1.3f * colonna.W));
        // With the picture the notice is written over its lower part: in a column 200 wide the
        // picture runs from 4 to 264 and the text starts at 190. Without it the text starts at 10.
        var scritta = colonna.Giu(quadro is null ? 10 : .95f * colonna.W).Alto(30);
        T5(f, "Vuoto", mie ? "Non hai offerte aperte." : "Nessuna offerta al momento.", scritta, 11, c: OssoTenue);
    }

    void RigaOfferta(Node elenco, int i, object? offerta, Rett area, bool mia)
    {
        // The item is nested in the offer: name, level and rarity come from it, while price, id,
        // seller and time left belong to the offer.
        var o = offerta.D("oggetto");
        var riga = RiquadroDiMercato(elenco, "Offerta" + i, area, o);
        Luce5(riga, Px(95), Px(105), Px(90), LuceDiMercato(o), .5f);
        OggettoInVetrina(riga, o, Rett.Quadrato(Px(95), Px(105), 52));

        var testi = area.Locale.Dentro(Px(190), 0, 6, 0);
        string scadenza = "scade tra " + Durata(offerta.I("scade_sec"));
        // The doubled braces leave a literal {n} in the phrase, which TrCon fills with the
        // seller's name. The player's own offers show only the time left.
        string da = mia ? ZorvLingua.Tr(scadenza) : ZorvLingua.TrCon($"da {{n}} · {scadenza}", offerta.S("venditore"));
        NomeInMercato(riga, o, testi.GiuPx(14).Alto(Px(74)), 11);
        NotaDiCommercio(riga, "Liv", LivelloETipo(o), testi.GiuPx(94).Alto(Px(28)), 9, TinteCommercio.Dettaglio);
        NotaDiCommercio(riga, "Da", "", testi.GiuPx(130).Alto(Px(28)), 9, new(.8f, .75f, .66f)).Testuale(da);

        // Placed from the right edge, so the button is 310 wide whatever the width of the row.
        var tasto = Px(-330, 182, -20, 238).Destra(area.W);
        if (mia)
            Scuro5(riga, "Ritira" + i, "Ritira", tasto, 11, () => RitiraDalMercato(offerta.I("id")), "ferro_9")
                .Etichetta.Testuale(ZorvLingua.TrIn("offerta", "Ritira"));
        else
            PrezzoSulTasto(Rosso5(riga, "Compra" + i, "", tasto, 10, () => CompraAlMercato(offerta.I("id"))), offerta);
    }

    void RitiraDalMercato(int id) =>
        ZorvApi.Io.Post("ritira_mercato", new { id }, _ => ConcludiAffare("Ritirato: è nei pacchetti.", () => ApriMercato(MercatoMie)));

    void CompraAlMercato(int id) => ZorvApi.Io.Post(
        "compra_mercato", new { id }, _ => ConcludiAffare("Comprato: lo trovi nei pacchetti.", () => ApriMercato(MercatoCompra)));

    void PrezzoSulTasto(Button tasto, object? offerta)
    {
        long prezzo = offerta.L64("prezzo");
        // A price above the player's gold is tinted red, but the button is not disabled here. A
        // price equal to the gold keeps the normal colour.
        var tinta = prezzo > pg.L64("oro") ? new(1, .6f, .5f) : ScrittaOfferta;
        T5(tasto, "C", "Compra", Px(0, 0, 150, 56), 11.5f, Align.MiddleRight, ScrittaOfferta, titolo: true);
        CoronaDiPrezzo(tasto, Px(176), Px(28), 15);
        // The number may shrink to size 5, so that a long price fits in what the word and the
        // crown leave free.
        T5(tasto, "P", Num(prezzo), tasto.Area.Dentro(Px(196), 0, 6, 0), 10.5f, Align.MiddleLeft, tinta).Adatta(5, 10.5f);
    }
}
