/*
 * Lets the player pick which item of the bag a free melting anvil takes. ScegliDaFondere asks for
 * the "fucina" reply, then builds dark cards or classic rows, as restyling says. Both looks draw
 * on the same filtered list, yield text and anvil price, and the button of either ends in
 * FondiOggetto. That one handles the crystal question, posts the item's id with the anvil's
 * number, and then reloads the inventory and opens the melting tab.
 */
namespace Zorv.Client;

// The choice of the item that a free melting anvil turns into materials.
public sealed partial class ZorvGioco
{
    const string NienteDaFondere = "Nello zaino non hai oggetti da fondere.";
    const int PassoListaFondere = 70;

    internal void ScegliDaFondere(int posto) => ZorvApi.Io.Get("fucina", r =>
    {
        if (restyling)
            FondereScuro(r, posto);
        else
            FondereClassico(r, posto);
        // Calling ridisegnaZaino sends the request again for the same anvil, so the page is
        // rebuilt from a new reply and not from the r captured here.
        ridisegnaZaino = () => ScegliDaFondere(posto);
    });

    /// <summary>
    /// The "fondi" yield alone decides: zero or less drops the item. The rest keep the reply's
    /// order, which becomes their place in the grid or the rows.
    /// </summary>
    static List<object?> Fondibili(object? r) => r.Lista("oggetti").FindAll(o => o.I("fondi") > 0);

    static string ResaFusione(object? o) => $"+{o.I("fondi")} materiali · {Durata(o.I("fondi_secondi"))}";

    /// <summary>What starting a job on that melting anvil of the forge reply <paramref name="r"/> costs, in crystals.</summary>
    static int PrezzoDelPosto(object? r, int posto) =>
        Incudine.Mostrate(r, Incudine.Fusione).FirstOrDefault(incudine => incudine.Posto == posto)?.Prezzo ?? 0;

    /// <summary>Melts the item, after the question if the anvil costs crystals.</summary>
    void FondiOggetto(object? o, int posto, int prezzo) =>
        ConfermaCristalli(prezzo, "fondere su questo posto", () => ZorvApi.Io.Post("fondi", new { id = o.I("id"), posto }, _ =>
        {
            // Both calls wait for the post's answer, so the inventory is not asked for before the
            // job has been sent and answered.
            CaricaInventario();
            ApriSchedaFucina(VistaFusione);
        }));

    void FondereScuro(object? r, int posto)
    {
        scenaNativa = true;
        var f = Pagina5($"Fondi · posto {posto}", "merc_fucina", ApriFucina);
        // Must come before the cards, because CasellaB reads inkChiaro while it builds a cell.
        inkChiaro = true;

        var fondibili = Fondibili(r);
        if (fondibili.Count == 0)
        {
            var area = Pc(60, 900, 1020, 1010);
            // The brush bar is optional art: without it the message still appears, in the same
            // area.
            if (KK("barra_pennello") is { } barra)
                Img(f, "VuotoFondo", barra, area);
            T5(f, "Vuoto", NienteDaFondere, area, 12, c: TXT_B);
            return;
        }

        foreach (var (i, o) in fondibili.Index())
            CartaDaFondere(f, i, o, posto, PrezzoDelPosto(r, posto));
        // 870 is ten mock-up pixels above the first row of cards, which CartaDaFondere starts at
        // 880, so the two numbers should move together.
        FermaSopra(f, Yc(870));
    }

    void CartaDaFondere(Node f, int i, object? o, int posto, int prezzo)
    {
        int rarita = IndiceRarita(o.I("rarita"));
        string qualita = ZorvLingua.Tr(NOME_QUALITA[rarita]).ToUpperInvariant();
        // Three cards to a row. Each is 316 by 400 and the steps are 332 by 416, which leaves 16
        // pixels between neighbours both ways.
        var carta = CasellaB(f, "Ogg" + i, Pc(30, 880, 346, 1280).Cella(i, 3, Px(332), Px(416)), RCOL_B[rarita]);
        if (KK("cornice_pennello") is { } cornice)
            Img(carta, "OggB" + i, cornice, carta.Area.Fuori(Px(4))).Fette(5.5f).Tinta(new(.7f, .18f, .13f));
        Oggetto(carta, o, Px(68, 20, 248, 200));
        T5(carta, "N" + i, o.S("nome"), Px(10, 204, 306, 262), 9.5f, c: TXT_B).ACapo().Adatta(6, 10);
        T5(carta, "L" + i, $"Liv. {o.I("livello")} · {qualita}", Px(10, 262, 306, 292), 7.6f, c: RCOL_B[rarita]);
        T5(carta, "D" + i, ResaFusione(o), Px(10, 292, 306, 320), 7.4f, c: TXT2_B);
        BottonePennello(carta, "F" + i, "FONDI", Px(30, 326, 286, 390), () => FondiOggetto(o, posto, prezzo));
    }

    void FondereClassico(object? r, int posto)
    {
        var f = Pagina($"Fondi · posto {posto}", ApriFucina);
        var fondibili = Fondibili(r);
        if (fondibili.Count == 0)
        {
            T(f, "Vuoto", NienteDaFondere, new(20, 80, 349, 110), 13, c: Tenue);
            return;
        }

        // The content grows by one step per item: three items give 210 units. Rows are 68 high in
        // a step of 70, so two units stay open between them.
        var lista = Lista(f, 44, PassoListaFondere * fondibili.Count);
        // The price belongs to the anvil, not to the item, so one lookup serves every row.
        int prezzo = PrezzoDelPosto(r, posto);
        foreach (var (i, o) in fondibili.Index())
        {
            var riga = Figlio(lista, "Riga" + i, Rett.Da(0, PassoListaFondere * i, 337, 68));
            if (i % 2 == 0)
                Box(riga, "Fondo" + i, riga.Area, Color.White.WithAlpha(.04f));
            Oggetto(riga, o, new(4, 6, 60, 62));
            T(riga, "N" + i, o.S("nome"), new(66, 4, 250, 34), 11, Align.MiddleLeft, bold: true, ColRar(o.I("rarita"))).ACapo();
            T(riga, "D" + i, ResaFusione(o), new(66, 36, 250, 62), 10, Align.MiddleLeft, c: Tenue);
            Pulsante(riga, "F" + i, "Fondi", new(256, 14, 335, 54), 12, () => FondiOggetto(o, posto, prezzo));
        }
    }
}
