/*
 * Shows the companions on offer and sells their contracts. ApriTaverna makes the same "circus"
 * request as the ladder, and DisegnaTaverna stores the reply in circusDati and draws a tile per
 * offer through OffertaInTaverna. Renewing and buying post a request, refresh the hero's state and
 * call ApriTaverna again, so the tiles come from a new reply rather than from a local change.
 */
namespace Zorv.Client;

// The tavern sells contracts, which enlist a companion when they are used from the backpack. Its offers come with the circus.
public sealed partial class ZorvGioco
{
    const int OffertePerRiga = 4;

    internal void ApriTaverna() => ZorvApi.Io.Get("circus", DisegnaTaverna);

    void DisegnaTaverna(object? r)
    {
        // ScegliPosto reads the places and companions from this field, so the tavern has to store
        // the reply just as the circus page does.
        circusDati = r as OggettoJson;
        scenaNativa = restyling;
        var f = Pagina5("Taverna", "merc_taverna", ApriCircus);
        string frase = pg.S("classe") == "negromante"
            ? "\"Anime inquiete cercano\nun padrone. La fortuna\ndecide quanto valgono.\""
            : "\"Spade in cerca di padrone.\nScegli bene: la fortuna\ndecide quanto valgono.\"";
        Mercante5("locandiera", 1500, 235, 2240, "La Locandiera", frase, Px(25, 470, 470, 650), 260);

        if (Pennellata(f, "Info", 0, Pc(20, 960, 1060, 1060)) is null)
            Riquadro5(f, "Info", Pc(30, 966, 1050, 1046), .84f);
        T5(f, "Tempo", "Nuovi tra " + Durata(r.I("taverna_sec")), Pc(70, 966, 640, 1054), 13.5f, Align.MiddleLeft, new(.95f, .88f, .78f));
        // The label alone tells a free renewal from a paid one; the request sent is the same.
        string rinnovo = r.B("rinnovo_gratis") ? "OFFERTE NUOVE" : $"NUOVE · {r.I("rinnovo_costo")} CR.";
        BottonePennello(f, "Rinnova", rinnovo, Pc(640, 972, 1040, 1048), RinnovaTaverna);

        var offerte = r.Lista("taverna");
        if (offerte.Count == 0)
            T5(f, "VuotoT", "Nessuno in taverna: torna più tardi.", Pc(60, 1100, 1020, 1180), 13, c: new(.88f, .82f, .73f));
        foreach (var (i, offerta) in offerte.Index())
            OffertaInTaverna(f, i, offerta);
        FermaSopra(f, Yc(1064));
    }

    /// <summary>
    /// Dove turns tile pixels into page coordinates for offer i. Offer 5 falls in the second column
    /// of the second row, so its tile starts at 80 + 240 = 320 and 1080 + 380 = 1460.
    /// </summary>
    void OffertaInTaverna(Node f, int i, object? offerta)
    {
        // Four tiles of 200 with 40 between them, centred on the page.
        Rett Dove(int x0, int y0, int x1, int y1) => Pc(x0, y0, x1, y1).Sposta(Px(80), Px(1080)).Cella(i, OffertePerRiga, Px(240), Px(380));
        // Bounded before it indexes Rarita and names the frame: 9 is treated as 5. Quality 0 has a
        // grey of its own and a weaker glow.
        int qualita = Math.Clamp(offerta.I("qualita"), 0, 5);
        Color colore = qualita == 0 ? new(.8f, .76f, .7f) : Rarita[qualita].WithAlpha(1);

        var casella = Box(f, "Casella" + i, Dove(0, 0, 200, 200), new(.06f, .045f, .04f, .9f));
        casella.AlTocco(() => FinestraMercenario(offerta, null, 0, 0));
        // The box was made with a dark colour, so the tint goes back to white to show the frame in
        // its own colours.
        if (KK("slot_" + qualita) is { } cornice)
            casella.ConSprite(cornice).Tinta(Color.White);
        Luce5(casella, Px(100), Px(100), Px(84), colore, qualita == 0 ? .2f : .5f);
        Sagoma(casella, "Pergamena", ZorvDati.Load<Sprite>("Provvisorie/Oggetti/contratto_" + offerta.S("tipo")), Px(24, 30, 176, 186));
        var livello = K(casella, "Liv", "pannello_tondo_9", Px(6, 6, 110, 52), new(.05f, .04f, .035f, .9f), 4);
        T5(livello, "T", $"Lv {offerta.I("livello")}", livello.Area, 11, c: colore, ombra: false);

        string sesso = offerta.S("sesso") switch { "f" => " (F)", "m" => " (M)", _ => "" };
        T5(f, "Nome" + i, offerta.S("nome") + sesso, Dove(-20, 204, 220, 252), 11, c: qualita == 0 ? Osso : colore).Adatta(6, 11);
        // A rectangle without size, used as a point: its centre is where the coin goes.
        var moneta = Dove(20, 278, 20, 278);
        Icona5(f, ZorvDati.Load<Sprite>("Icone/corone"), moneta.Cx, moneta.Cy, 14);
        // A price above the hero's gold turns reddish; a price equal to it does not.
        Color prezzo = offerta.I("prezzo") > pg.I("oro") ? new(1, .5f, .4f) : new(.96f, .92f, .84f);
        T5(f, "Prezzo" + i, Num(offerta.I("prezzo")), Dove(44, 254, 220, 304), 11, Align.MiddleLeft, prezzo);
        BottonePennello(f, "Compra" + i, "COMPRA", Dove(-14, 304, 214, 360), () => CompraContratto(offerta.I("id")));
    }

    void RinnovaTaverna() => ZorvApi.Io.Post("rinnova_taverna", new { }, _ =>
    {
        AggiornaStato();
        ApriTaverna();
    });

    /// <summary>
    /// Sends the offer's id, not its position among the tiles. The inventory is reloaded because
    /// the contract lands in the backpack.
    /// </summary>
    void CompraContratto(int offerta) => ZorvApi.Io.Post("compra_contratto", new { offerta }, _ =>
    {
        AggiornaStato();
        CaricaInventario();
        Avviso("Contratto nello zaino: usalo per arruolarlo.");
        ApriTaverna();
    });
}
