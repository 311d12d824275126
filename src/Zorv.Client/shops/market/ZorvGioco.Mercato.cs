/*
 * Requests the market and draws its page with one of three tabs: buying, selling or the player's
 * own offers. ApriMercato sends the type, the search and the choice of market, and DisegnaMercato
 * lays out the reply: page, tabs, then filters or an explanation, then rows. The type, the
 * searches and mercatoAlleanza are fields that outlast a draw, so tabs and filters work by
 * changing state and calling ApriMercato again. mercatoAlleanza must therefore be set before that
 * call.
 */
namespace Zorv.Client;

// The players' market: the city's, or the alliance's when mercatoAlleanza is set. The server does the filtering.
public sealed partial class ZorvGioco
{
    const int MercatoCompra = 0;
    const int MercatoVendi = 1;
    const int MercatoMie = 2;

    /// <summary>
    /// Ordered like the three tab constants, since SchedeDelMercato picks the icon by the tab's
    /// index.
    /// </summary>
    static readonly string[] IconeSchedeMercato = ["compra", "vendi", "mie"];

    /// <summary>
    /// An index into TIPI_MERCATO, used without a check when the request is built.
    /// ScegliTipoDelMercato keeps it in range with a remainder.
    /// </summary>
    int mTipo;

    /// <summary>The words searched for in the city's market and in the alliance's: each market keeps its own.</summary>
    readonly string[] ricercheMercato = ["", ""];

    /// <summary>The search of the market on show.</summary>
    string mNome
    {
        // The index follows mercatoAlleanza at the moment of the call, so changing that flag also
        // changes which search is read and written.
        get => ricercheMercato[mercatoAlleanza ? 1 : 0];
        set => ricercheMercato[mercatoAlleanza ? 1 : 0] = value;
    }

    bool MercatoRivestito => restyling && !mercatoAlleanza;

    /// <param name="vista">The tab: 0 to buy, 1 to sell, 2 for the player's own offers.</param>
    internal void ApriMercato(int vista) => ZorvApi.Io.Get(
        "mercato",
        mercato => DisegnaMercato(mercato, vista),
        q: new { tipo = TIPI_MERCATO[mTipo].Chiave, nome = mNome, alleanza = mercatoAlleanza ? 1 : 0 });

    internal void ApriMercatoCitta(int vista)
    {
        // Cleared first, because ApriMercato reads the flag both to pick the search and to tell
        // the server which market is meant.
        mercatoAlleanza = false;
        ApriMercato(vista);
    }

    void DisegnaMercato(object? mercato, int vista)
    {
        // The alliance's scene needs its backdrop as well as the restyling; without the picture
        // the page falls back to the plain layout.
        bool inScena = mercatoAlleanza && restyling && D5("Fondi/mercall_c") is not null;
        var f = mercatoAlleanza ? PaginaMercatoAlleanza(inScena) : PaginaMercatoCitta(mercato.I("tassa"));
        if (!inScena && CopriPagina is { } copri)
            Box(copri, "ScuroDestra", new(Px(420), 0, LarghezzaPagina, 700), BuioKit.WithAlpha(.3f));

        // The city's column ends beyond the screen, until the merchant scene moves it to the left. The alliance's ends with
        // the page, or its last tab would run past it.
        var schede = inScena ? Pc(30, 448, 1050, 548) : Pc(480, 448, mercatoAlleanza ? 1050 : 1240, 530);
        SchedeDelMercato(f, mercato, vista, schede, inScena ? 15 : 13);
        var testata = (schede with { Y0 = Yc(inScena ? 562 : 538) }).Alto(Px(72));
        // The top of the first row. The selling tab and the player's own offers start right under
        // the header, while the buying tab leaves 16 more below its filters.
        float cima = testata.Y1;
        if (vista is MercatoVendi or MercatoMie)
        {
            string spiega = vista == MercatoMie
                ? "Le tue offerte aperte: se nessuno compra tornano nei pacchetti."
                : $"Scegli cosa vendere dallo zaino. Tassa {TassaMercato}%, l'offerta dura {oreMercato} ore.";
            T5(f, "Spiega", spiega, testata.Alto(Px(58)), 9.5f, c: new(.88f, .83f, .75f)).ACapo().Adatta(7.5f, 9.5f);
        }
        else
        {
            FiltriDelMercato(f, testata, inScena);
            cima += Px(16);
        }

        // Only the position and the width count here: both vertical edges are equal, and the row
        // methods give the height. In the scene the place is fixed instead of following cima.
        var colonna = inScena ? Pc(540, 660, 1055, 660) : testata with { Y0 = cima, Y1 = cima };
        if (vista == MercatoVendi)
        {
            DaVendereAlMercato(f, colonna);
            // What can be sold comes from the local items and not from the market's reply, so this
            // callback rereads them before it reopens the tab.
            ridisegnaZaino = () => RileggiOggetti(() => ApriMercato(vista));
        }
        else
            OfferteDelMercato(f, mercato.Lista(vista == MercatoMie ? "mie" : "offerte"), colonna, vista == MercatoMie);

        fermaDopoScena = mercatoAlleanza ? 0 : TaglioSottoLaScena(cima);
        // The stop at 650 lies just above the scene's first row, which starts at 660.
        if (inScena)
            Run(FermaPoi(f, Yc(650)));
    }

    Node PaginaMercatoCitta(int tassa)
    {
        var f = Pagina5("Mercato", "merc_mercato", ApriCitta);
        string frase = $"\"Tra guerrieri si fanno\nbuoni affari: io tengo\nsolo il {tassa}%!\"";
        Mercante5("sensale", 1220, 220, 2200, "Il Sensale", frase, Px(25, 560, 470, 740), 270);
        return f;
    }

    Node PaginaMercatoAlleanza(bool inScena)
    {
        scenaNativa = inScena;
        var f = Pagina5("Mercato dell'alleanza", inScena ? "mercall_c" : "fondo_alleanza", ApriAlleanza);
        var fisso = Fisso5();
        // The plain page draws the merchant as a separate figure with a glow. If his picture is
        // missing, both are left out and the speech bubble remains.
        if (!inScena && ZorvDati.Load<Sprite>("Mercanti/mercato") is { } mercante)
        {
            Luce5(fisso, Px(220), Px(1600), Px(280), new(.9f, .55f, .24f), .45f);
            Sagoma(fisso, "Mercante", mercante, Px(0, 980, 440, 2200));
        }

        const string Frase = "\"Qui i membri si vendono armi e armature tra loro.\"";
        var (fumetto, corpo) = inScena ? (Px(30, 860, 520, 1070), 10.5f) : (Px(25, 560, 470, 740), 9.5f);
        Fumetto5(fisso, fumetto, Frase, Px(270), corpo, "Il mercante dell'alleanza");
        return f;
    }

    void SchedeDelMercato(Node f, object? mercato, int vista, Rett fila, float corpo)
    {
        // The last label counts the open offers against the limit in the reply, for instance 2/5.
        string[] scritte = ["Compra", "Vendi", $"Le mie ({mercato.Lista("mie").Count}/{mercato.I("max")})"];
        foreach (var (k, scritta) in scritte.Index())
        {
            var area = fila.Dentro(0, 0, Px(4), 0).Colonna(k, scritte.Length, Px(8));
            var tasto = LinguettaDelMercato(f, "Vista" + k, scritta, area, corpo, k == vista, () => ApriMercato(k));
            // The tab is redressed only if the base plate exists; otherwise it keeps the look
            // Linguetta gave it.
            if (MercatoRivestito && K5("pk/me_tab") is not null)
                KitSu(tasto.Piastra, k == vista ? "me_tab_on" : "me_tab");

            // An icon takes the place of the underline, so only a chosen tab without one is
            // underlined.
            if (MercatoRivestito && K5("pk/ic_merc_" + IconeSchedeMercato[k]) is { } icona)
                IconaDellaScheda(tasto, icona);
            else if (k == vista)
                SottolineaLinguetta(tasto, 10, area.H - 4);
        }
    }

    Button LinguettaDelMercato(Node f, string n, string scritta, Rett r, float corpo, bool scelta, Action tocco)
    {
        var tasto = Linguetta(f, n, scritta, r, corpo, scelta, tocco);
        TabKanji(tasto, scelta);
        tasto.Etichetta.Adatta(7, corpo);
        return tasto;
    }

    /// <summary>Puts an icon before the label, and centres the two together.</summary>
    void IconaDellaScheda(Button tasto, Sprite icona)
    {
        const float Spazio = 5;
        // The height is 30, so a width of 30 times the aspect keeps the icon's proportions.
        var figura = Px(0, 26, 30 * icona.Aspect, 56);
        var scritta = tasto.Area.Dentro(6 + figura.W + Spazio, 0, 6, 0);
        Metti(tasto.Etichetta, tasto, scritta);
        // The width is capped at the room available, or a long label would push the icon off to
        // the left. With the text centred at 100, a label 40 wide and an icon 20 wide, the icon
        // runs from 55 to 75 and the label starts at 80.
        float larga = MathF.Min(tasto.Etichetta.PreferredWidth, scritta.W);
        Img(tasto, "Icona", icona, figura.Destra(scritta.Cx - larga / 2 - Spazio - figura.W));
    }
}
