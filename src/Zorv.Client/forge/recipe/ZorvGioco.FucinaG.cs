/*
 * Draws the forge page from the server's "fucina" reply: the tabs, a strip of anvil cells, and one
 * sheet for the anvil whose slot number is in fPosto. A free anvil gets the recipe from
 * RicettaFucinaG, a busy one its job from LavoroFucinaG. Nothing is patched in place: a tap on a
 * cell changes fPosto and calls ApriFucinaG, and the job's buttons pass that method on as the step
 * to run afterwards, so a change asks the server again. The colours and small builders such as Tx,
 * Griglia and NomeFucinaG also serve the recipe and quote drawn on the same sheet.
 */
namespace Zorv.Client;

// The whole forge on one screen: a strip of anvils over the recipe or the job of the one in focus. No control opens it.
public sealed partial class ZorvGioco
{
    static readonly Color ChiaroFucina = new(.96f, .91f, .84f);
    static readonly Color TenueFucina = new(.8f, .74f, .66f);
    static readonly Color RossoFucinaG = new(.59f, .137f, .11f);
    static readonly Color ProntoFucinaG = new(.55f, .9f, .55f);
    static readonly Color FondoFucinaG = new(.05f, .04f, .035f, .95f);
    static readonly Color BordoFucinaG = new(.42f, .14f, .11f);

    /// <summary>
    /// Slot number of the anvil in focus, compared with "posto" in the reply and not with the
    /// cell's index. As a field it survives the rebuild that follows a choice.
    /// </summary>
    int fPosto = 1;

    internal void ApriFucinaG() => ZorvApi.Io.Get("fucina", r =>
    {
        var f = Pagina5("Fucina", "fondo_kanji", ApriCitta);
        SchermoIntero5("Fucina", "merc_fucina", ApriCitta, .62f);
        BraciSottoIlFoglio();
        SchedeFucinaG(f);

        Bordato(Box(f, "Cornice", new(0, 72, 369, 136), FondoFucinaG), BordoFucinaG);
        foreach (var (i, incudine) in Incudine.Mostrate(r, Incudine.Forgia).Index())
            IncudineFucinaG(f, i, incudine);
        Img(f, "BraciPosti", D5("Forgia/braci"), new(0, 96, 369, 156)).Opacita(.7f);

        // FindLast takes the last entry if two carry the same slot. When no entry has the slot in
        // fPosto, the page ends here with just the tabs and the strip.
        if (r.Lista(Incudine.Forgia).FindLast(dati => dati.I("posto") == fPosto) is not { } inFuoco)
            return;
        var scelta = new Incudine(inFuoco, Incudine.Forgia);
        // 300 is a provisional height, which RicettaFucinaG replaces once it draws the explanation
        // or the quote. 236 is final: the job's lower box ends at 228, plus a margin of 8.
        if (scelta.Libera)
            RicettaFucinaG(Foglio(f, 300), scelta);
        else
            LavoroFucinaG(Foglio(f, 236), scelta);
    });

    /// <summary>The anvil stands in its coals under the sheet, which a running job keeps short.</summary>
    void BraciSottoIlFoglio()
    {
        // The coals, glow and anvil hang from this node and not from the page's own node; without
        // it they are left out.
        if (pagine.Find("CopriTestata") is not { } fondo)
            return;
        float centro = LarghezzaPagina / 2;
        Luce5(fondo, centro, 700, 230, new(.95f, .42f, .16f), .5f);
        if (D5("Forgia/braci") is { } braci)
            Img(fondo, "BraciFondo", braci, new(-30, 650, LarghezzaPagina + 30, 800));
        Img(fondo, "OmbraIncudine", K5("cerchio"), Rett.Centrato(centro, 718, 220, 26)).Tinta(Color.Black.WithAlpha(.6f));
        if ((KK("incudine_accesa") ?? KK("incudine")) is { } incudine)
            Img(fondo, "IncudineFondo", incudine, Rett.Centrato(centro, 668, 190, 110)).Proporzioni().Tinta(new(.8f, .7f, .62f));
        Img(fondo, "Scintille", Alone(), Rett.Centrato(centro, 622, 120, 50)).Tinta(new(1, .6f, .25f, .5f)).Additivo();
    }

    /// <summary>
    /// Rarity 0 takes the light text colour; from 1 up, the rarity's colour is moved a fifth of the
    /// way to white.
    /// </summary>
    static Color ColoreNomeFucinaG(int rarita) => rarita >= 1 ? Color.Lerp(ColRar(rarita), Color.White, .2f) : ChiaroFucina;

    TestoUI Tx(Node p, string n, string s, Rett r, float sz, Align a = Align.MiddleLeft, Color? c = null) =>
        TB(p, n, s, r, sz, a, c ?? ChiaroFucina);

    void SchedeFucinaG(Node f)
    {
        foreach (var (j, nome) in SchedeFucina.Index())
        {
            var area = new Rett(0, 34, 369, 64).Colonna(j, SchedeFucina.Length, 5);
            // The tab of this view gets the red button and the others a dark plate with dimmer
            // text, but it can be tapped like them and reopens its view.
            if (j == VistaForgia)
                TastoFucinaG(f, "Scheda" + j, nome, area, 11.5f, () => ApriSchedaFucina(j));
            else
                Scuro5(f, "Scheda" + j, nome, area, 11.5f, () => ApriSchedaFucina(j), "ferro_9").Etichetta.Color = TenueFucina;
        }
    }

    Button TastoFucinaG(Node p, string n, string scritta, Rett r, float size, Action tocco)
    {
        var tasto = Scuro5(p, n, scritta, r, size, tocco, "pannello_9");
        tasto.Piastra.Color = RossoFucinaG;
        return tasto;
    }

    void IncudineFucinaG(Node f, int i, Incudine incudine)
    {
        bool inFuoco = incudine.Posto == fPosto;
        // Cells are 48 wide at a step of 61, so the sixth runs from 313 to 361 and still fits the
        // page width of 369; a seventh would start at 374, outside it.
        var posto = ZonaTocco(f, "Tocca" + i, Rett.Da(8 + 61 * i, 80, 48, 48), () =>
        {
            fPosto = incudine.Posto;
            ApriFucinaG();
        });
        CasellaB(posto, posto.Area);
        if (KK(incudine.Libera ? "incudine" : "incudine_accesa") is { } sprite)
            Img(posto, "Inc" + i, sprite, new(3, 20, 45, 44)).Proporzioni().Opacita(incudine.Libera ? .55f : 1);

        if (incudine.Libera)
        {
            Tx(posto, "Piu" + i, "+", new(0, -8, 48, 26), 22, Align.MiddleCenter, inFuoco ? OroIncudine : TenueFucina);
            if (incudine.APagamento)
                Icona5(posto, D5("Icone/ic_premium"), 39, 39, 11);
        }
        else
        {
            // The time left is formatted once from the reply, so a cell shows the value it had at
            // the last rebuild.
            var (tempo, colore) = incudine.Pronta ? ("pronto", ProntoFucinaG) : (Durata(incudine.Secondi), ChiaroFucina);
            // The item's own tap action is replaced with null, because a tap here belongs to the
            // cell, which moves the focus.
            CambiaToccoOggetto(Oggetto(posto, incudine.Oggetto, new(5, 3, 43, 35)), null);
            Tx(posto, "Tm" + i, tempo, new(0, 34, 48, 47), 8, Align.MiddleCenter, colore);
        }
        if (inFuoco)
            K(posto, "Scelto" + i, "bordo_9", posto.Area.Fuori(2), new(.95f, .7f, .4f), 2.5f);
    }

    /// <summary>The sheet under the strip. Its backing and border follow when its height changes.</summary>
    Node Foglio(Node f, float alto)
    {
        var foglio = Box(f, "Foglio", Rett.Da(0, 144, 369, alto), FondoFucinaG.WithAlpha(.55f));
        if (D5("Bottega/fondo_merce") is { } fondo)
            Img(foglio, "Fondo", fondo, default).Node.Stretch(-6);
        K(foglio, "Bordo", "bordo_9", default, BordoFucinaG).Node.Stretch();
        return foglio;
    }

    /// <summary>Two by three backpack cells of side <paramref name="c"/>.</summary>
    void Griglia(Node p, float gx, float gy, float c)
    {
        var filo = new Color(.35f, .22f, .12f);
        var griglia = Box(p, "Griglia", Rett.Da(gx, gy, 2 * c, 3 * c), new(.17f, .1f, .06f));
        // With c = 30 the upright covers 29 to 31, and the cross lines cover 29 to 31 and 59 to
        // 61, each centred on a cell edge.
        Box(griglia, "Colonna", new(c - 1, 0, c + 1, 3 * c), filo);
        for (int riga = 1; riga <= 2; riga++)
            Box(griglia, "Riga" + riga, new Rett(0, -1, 2 * c, 1).Giu(riga * c), filo);
    }

    void NomeFucinaG(Node foglio, string titolo, float y, string nome, int rarita)
    {
        var colore = ColoreNomeFucinaG(rarita);
        var gruppo = Fieldset(foglio, "Scelto", titolo, new(8, y, 361, y + 46));
        var scritta = Tx(gruppo, "Nome", nome, new(10, 16, 343, 40), 12, c: colore);
        // The underline is measured before Adatta is applied, with the name at size 12. The cap of
        // 333 is the width of the name's box, 343 − 10, so a long name cannot push the line out of
        // the frame.
        Box(gruppo, "Sotto", Rett.Da(10, 36, MathF.Min(scritta.PreferredWidth, 333), 1), colore).Tinta(colore);
        scritta.Adatta(8, 12);
    }

    void LavoroFucinaG(Node foglio, Incudine incudine)
    {
        NomeFucinaG(foglio, "Oggetto in forgia:", 6, incudine.Nome, incudine.Rarita);
        var info = Fieldset(foglio, "Info", null, new(8, 58, 361, 228));
        Griglia(info, 10, 20, 30);
        // The icon takes the top two of the grid's three rows: 58 by 58, one unit in from the
        // edges of a 60 by 60 area.
        Icona(info, incudine.Oggetto, new(11, 21, 69, 79));

        var riga = new Rett(82, 20, 343, 40);
        var (resta, colore) = incudine.Pronta ? ("Pronto", ProntoFucinaG) : ("Durata: " + Durata(incudine.Secondi), ChiaroFucina);
        Tx(info, "Riuscita", $"Possibilità di riuscita: {incudine.Dati.I("riuscita")}%", riga, 11.5f);
        Tx(info, "Livello", $"Livello: {incudine.Dati.I("livello")}", riga.Giu(20), 11.5f);
        BarraIncudine(info, incudine, new(82, 86, 343, 96), Tx(info, "Tempo", resta, riga.Giu(40), 11.5f, c: colore), ApriFucinaG);
        TastiLavoroFucinaG(info, incudine);
    }

    void TastiLavoroFucinaG(Node info, Incudine incudine)
    {
        var tasti = new Rett(82, 112, 343, 142);
        // A finished job can only be collected, and the early return keeps the two buttons of a
        // running job from being drawn over the same area.
        if (incudine.Pronta)
        {
            TastoFucinaG(info, "Ritira", "Ritira", tasti.Giu(4), 13, () => RitiraDallIncudine(incudine, Esito, ApriFucinaG));
            return;
        }
        string subito = $"Subito · {incudine.CristalliSubito}";
        TastoFucinaG(info, "Subito", subito, tasti.Colonna(0, 2, 6), 11, () => FinisciSullIncudine(incudine, ApriFucinaG));
        Scuro5(info, "Annulla", "Annulla", tasti.Colonna(1, 2, 6), 11, () => AnnullaSullIncudine(incudine, DopoAnnullato), "ferro_9");

        // Cancelling calls AggiornaStato before the redraw, while collecting and finishing early
        // are given ApriFucinaG itself.
        void DopoAnnullato()
        {
            AggiornaStato();
            ApriFucinaG();
        }

        // An outcome other than "riuscito" is told as a failure, with the number of recovered
        // materials read from the reply.
        static string Esito(object? risposta) => risposta.S("esito") == "riuscito"
            ? Incudine.Esito(risposta)
            : $"La forgia è fallita. Recuperi {risposta.I("materiali")} materiali e parte delle gemme.";
    }
}
