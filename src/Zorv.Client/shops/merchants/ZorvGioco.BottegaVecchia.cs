/*
 * Draws a merchant's page with a speech bubble, view tabs, a scrolling list of tiles and a plate
 * with the buy button. ApriBottegaVecchia fetches the goods and DisegnaBottegaVecchia lays them
 * out from top to bottom. The choice lives in sceltoBottega, an index into the list on show, which
 * tiles and plate both read. Taps do not alter the drawing: ScegliMerce stores the index and opens
 * the shop anew through ApriBottega. Page frame, tab buttons, prices and the renewal question are
 * shared with the other shop screen.
 */
namespace Zorv.Client;

// The earlier shop: a list of tiles and a plate for the chosen one. Nothing opens it, and its buttons lead to the present shop.
public sealed partial class ZorvGioco
{
    const int TessereDiMercePerRiga = 4;
    const float PassoTesseraMerce = 201.5f;

    static readonly Color LivelloInScheda = new(.86f, .8f, .72f);

    int sceltoBottega;

    /// <param name="vista">0 the goods, 1 what can be bought back, 2 the general store's second tab.</param>
    internal void ApriBottegaVecchia(int b, int vista) =>
        ZorvApi.Io.Get("bottega", bottega => DisegnaBottegaVecchia(bottega, MercanteValido(b), vista), q: new { b });

    static Color NomeInScheda(object? o) => TinteCommercio.DiRarita(o, .3f) ?? Osso;

    void DisegnaBottegaVecchia(object? bottega, int b, int vista)
    {
        var f = PaginaBottega(b);
        var fumetto = K(f, "Fumetto", "pannello_tondo_9", FumettoPredefinitoPx / PX, new(.94f, .9f, .8f, .94f));
        TB(fumetto, "Testo", FRASE_BOTTEGA[b], Px(12, 8, 398, 98), 9.5f, Align.MiddleLeft, new(.16f, .1f, .08f)).ACapo().Adatta(7, 10);
        TB(fumetto, "Nome", "— " + MERCANTE_NOME[b], Px(12, 96, 398, 134), 8.5f, Align.MiddleLeft, new(.59f, .157f, .11f), ombra: false);
        SchedeBottegaVecchia(f, bottega, b, vista);

        // Only the Emporio splits its goods over two tabs, view 2 for "scheda" 2 and otherwise 1;
        // the other merchants list all their goods together.
        var merce = vista == VistaRiacquisto
            ? bottega.Lista("riacquista")
            : bottega.Lista("merce").FindAll(o => b != Emporio || o.I("scheda") == (vista == 2 ? 2 : 1));
        // Rounds up, so a part-filled last row counts: 9 goods give (9 + 3) / 4 = 3 rows, and 0
        // goods give 0.
        int righe = (merce.Count + TessereDiMercePerRiga - 1) / TessereDiMercePerRiga;
        var lista = Scorrevole(f, "VistaMerce", Px(100, 1036, 985, 2000), Px(6 + PassoTesseraMerce * righe) + 20, "Merce").Content!;
        if (merce.Count == 0)
        {
            string vuoto = vista == VistaRiacquisto ? "Non hai venduto niente qui." : "Niente in vendita.";
            T5(lista, "Vuoto", vuoto, Px(50, 26, 845, 96), 11, c: OssoTenue);
            return;
        }

        // The list may be shorter than when the index was stored: a remembered 5 with 3 goods
        // becomes 2. The return for an empty list must stay above, since Math.Clamp throws when
        // its upper bound is -1 and its lower one 0.
        sceltoBottega = Math.Clamp(sceltoBottega, 0, merce.Count - 1);
        foreach (var (k, o) in merce.Index())
            TesseraDiMerce(lista, k, o, b, vista);
        TargaDellaMerce(f, merce[sceltoBottega], b, vista);
    }

    void SchedeBottegaVecchia(Node f, object? bottega, int b, int vista)
    {
        var riacquisto = (VistaRiacquisto, SchedaRiacquisto(bottega));
        (int Vista, string Nome)[] schede = b == Emporio ? [(0, "Cibo"), (2, "Merce"), riacquisto] : [(0, "Compra"), riacquisto];
        // Chosen so that the tabs end before the renewal button at 700: the Emporio's third runs
        // from 60 + 2 * 212 = 484 to 689, and the second of two from 360 to 645.
        var (larga, passo) = b == Emporio ? (205, 212) : (285, 300);
        foreach (var (i, scheda) in schede.Index())
        {
            var area = Px(60, 966, 60 + larga, 1026).DestraPx(i * passo);
            bool scelta = scheda.Vista == vista;
            // The index goes back to 0 because it would point at an unrelated item in another
            // tab's list.
            var tasto = SchedaDiBottega(f, "Vista" + scheda.Vista, scheda.Nome, area, 11, scelta, () => ScegliMerce(0, b, scheda.Vista));
            tasto.Etichetta.Adatta(7, 11);
            if (scelta)
                Box(tasto, "Segno", new(14, area.H - 4, area.W - 14, area.H - 2.5f), new(.86f, .27f, .2f));
        }

        var rinnova = Scuro5(
            f, "Rinnova", "Nuova merce " + Durata(bottega.I("rinnovo_sec")), Px(700, 966, 1030, 1026), 10.5f,
            () => ChiediMerceNuova(b, () => ScegliMerce(0, b, 0)), "ferro_9");
        Rivesti(rinnova.Piastra, DHK("tab_off"), ScalaPannelloDH);
        rinnova.Etichetta.Color = new(.94f, .67f, .51f);
    }

    void ScegliMerce(int indice, int b, int vista)
    {
        sceltoBottega = indice;
        ApriBottega(b, vista);
    }

    void TesseraDiMerce(Node lista, int k, object? o, int b, int vista)
    {
        // Tiles are 183 px wide at steps of 201.5, which leaves gaps of 18.5. Tile 5 is in the
        // second column and row, so it starts at 55 + 201.5 = 256.5 and 6 + 201.5 = 207.5.
        var area = Px(55, 6, 238, 189).Cella(k, TessereDiMercePerRiga, Px(PassoTesseraMerce), Px(PassoTesseraMerce));
        var dentro = area.Locale;
        int rarita = IndiceRarita(o.I("rarita"));
        // The first tap on a tile chooses it and rebuilds the page; a tap on the tile already
        // chosen opens its details.
        Action tocco = k == sceltoBottega ? () => ApriOggetto(o, anteprima: true) : () => ScegliMerce(k, b, vista);

        Box(lista, "Ombra" + k, area.Sposta(Px(4), Px(10)), Color.Black.WithAlpha(.55f));
        var tessera = Box(lista, "Casella" + k, area, new(.1f, .07f, .063f)).AlTocco(tocco);
        Stampa(tessera, "Luce", KK("casella_luce"), dentro)?.Tinta(TinteCommercio.DiRarita(o) ?? new(.59f, .55f, .5f)).Opacita(.6f);
        Stampa(tessera, "Incasso", KK("casella_incasso"), dentro);
        // The item drawn on top gets the same action as the tile, so that a tap on the picture and
        // one beside it do the same.
        CambiaToccoOggetto(Oggetto(tessera, o, dentro.Parte(.15f, .05f, .85f, .75f)), tocco);
        Stampa(tessera, "Cornice", KK($"slotb_{rarita}"), dentro.Fuori(.02f * dentro.W));

        long prezzo = PrezzoInBottega(o, vista);
        var targhetta = K(tessera, "Prezzo", "pannello_tondo_9", dentro.Parte(.07f, .79f, .93f, .96f), new(.08f, .05f, .04f, .9f), 6);
        CoronaDiPrezzo(targhetta, .17f * dentro.W, .085f * dentro.H, 9);
        // Measured in shares of the tile, not of the plate: the plate is .93 - .07 = .86 of the
        // tile wide and .96 - .79 = .17 high, so the number reaches its right and lower edges.
        T5(targhetta, "N", Num(prezzo), dentro.Parte(.26f, 0, .86f, .17f), 8.5f, Align.MiddleLeft, TintaDelPrezzo(prezzo));
        if (k == sceltoBottega)
            K(tessera, "Scelto", "bordo_9", dentro.Fuori(5), new(.95f, .36f, .24f), 2);
    }

    void TargaDellaMerce(Node f, object? o, int b, int vista)
    {
        var targa = Bordato(K(f, "Scheda", PannelloDH, Px(30, 2010, 1050, 2160), mult: 4).Tocchi(), new(.78f, .27f, .2f));
        OggettoInVetrina(targa, o, Px(14, 14, 136, 136));
        CB(targa, "Nome", o.S("nome"), Px(150, 10, 760, 60), 11.5f, Align.MiddleLeft, NomeInScheda(o)).Adatta(7, 12);
        T5(targa, "Liv", LivelloETipo(o), Px(150, 60, 760, 100), 9.5f, Align.MiddleLeft, LivelloInScheda);
        T5(targa, "Info", "tocca l'oggetto per i dettagli", Px(150, 100, 760, 136), 8.5f, Align.MiddleLeft, new(.7f, .6f, .5f));
        // Sends the id without a cell, as CompraB does for -1. After the purchase the choice
        // returns to the first item, since the bought one may have left the list.
        Rosso5(targa, "Compra", ScrittaAcquisto(vista), Px(770, 34, 1004, 116), 12, () =>
            ZorvApi.Io.Post(AzioneAcquisto(vista), new { id = o.I("id") }, _ => DopoAcquisto(() => ScegliMerce(0, b, vista))));
    }
}
