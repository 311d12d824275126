/*
 * Draws the mailbox from one server reply, and builds it again from a new reply when another
 * filter is chosen. ApriPosta fetches the messages, fills the left column, then lays out a row for
 * each message that passes the filter. The choice lives in vistaPosta, an index into FiltriPosta,
 * so it survives the page being rebuilt. PostaDipinta picks between the painted look and the plain
 * one, part by part.
 */
namespace Zorv.Client;

// The mailbox: its actions and filters in a column on the left, its messages on the right.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// The position of an entry is what vistaPosta stores, and its name in lower case is part of an
    /// icon's key: "Avvisi" looks for pk/ic_posta_avvisi. The last two tests are opposites, so with
    /// 2 unread letters from players and 3 unread notices the counts are 5, 2 and 3.
    /// </summary>
    static readonly (string Nome, Func<object?, bool> Passa)[] FiltriPosta =
    [
        ("Tutta", _ => true),
        ("Giocatori", m => m.B("giocatore")),
        ("Avvisi", m => !m.B("giocatore")),
    ];

    int vistaPosta;

    bool PostaDipinta => kanjiPagina && K5("pk/posta_rosso") is not null;

    Color TintaMittente => kanjiPagina ? new(.95f, .62f, .5f) : new(.51f, .39f, .28f);

    internal void ApriPosta() => ZorvApi.Io.Get("posta", risposta =>
    {
        var posta = risposta.Lista();
        var f = Pagina5("Posta", "fondo_posta");
        AzioniPosta(f);
        TitoloFiltriPosta(f);
        // Unread messages are counted over the whole reply, not over the filtered list, so the
        // counts of the filters not chosen stay right.
        foreach (var (i, filtro) in FiltriPosta.Index())
            FiltroPosta(f, i, daLeggere: posta.Count(m => filtro.Passa(m) && !m.B("letto")));

        var mostrati = posta.Where(FiltriPosta[vistaPosta].Passa).ToList();
        if (mostrati.Count == 0)
            T5(f, "Vuoto", "Nessun messaggio.", Pc(310, 700, 1050, 760), 12, c: OssoTenue);
        // Rows are numbered after filtering, so they close up without holes. Each is 160 pixels
        // high in steps of 172: the third starts at 462 + 344 = 806.
        foreach (var (j, m) in mostrati.Index())
            RigaPosta(f, "Msg" + j, m, Pc(310, 462, 1050, 622).GiuPx(j * 172));
    });

    void AzioniPosta(Node f)
    {
        var scrivi = Rosso5(f, "Scrivi", "Scrivi", Pc(30, 462, 290, 552), 14, () => ApriChatVoce(ChatPrivati));
        var mondo = Scuro5(f, "ChatMondo", "Chat del mondo", Pc(30, 568, 290, 658), 11, ApriChat, "tessera_9");
        var scritta = mondo.Etichetta.Carattere(fontTitolo ?? FB).Adatta(8, 11);
        Rivesti(mondo.Piastra, DHK(PannelloDH), ScalaPannelloDH);
        if (!PostaDipinta)
            return;

        KitSu(scrivi.Piastra, "posta_rosso");
        KitSu(mondo.Piastra, "posta_chat");
        Metti(scritta.ACapo(), mondo, mondo.Area.Dentro(34, 0, 4, 0));
        scritta.Align = Align.MiddleLeft;
    }

    void TitoloFiltriPosta(Node f)
    {
        var fascia = Pc(30, 676, 290, 730);
        if (PostaDipinta)
            KitSu(Img(f, "FiltriFondo", K5("pk/posta_filtri"), fascia), "posta_filtri");
        var (area, colore) = PostaDipinta ? (fascia.Dentro(26, 0, 0, 0), Osso) : ((fascia with { Y0 = Yc(690) }).Dentro(3, 0, 0, 0), new Color(.95f, .45f, .4f));
        T5(f, "Filtri", "FILTRI", area, 10, Align.MiddleLeft, colore, titolo: true);
    }

    void FiltroPosta(Node f, int i, int daLeggere)
    {
        bool scelto = i == vistaPosta;
        string nome = FiltriPosta[i].Nome;
        Color acceso = new(.98f, .95f, .894f);
        var tasto = Scuro5(f, "Tab" + i, "", Pc(30, 740, 290, 820).GiuPx(i * 92), 11, Scegli, scelto ? "scuro_9" : "ferro_9");
        var area = tasto.Area;
        if (PostaDipinta)
        {
            KitSu(tasto.Piastra, scelto ? "posta_rosso" : "posta_scuro");
            // Without an icon in the kit the name still starts at 34, so the names stay in one
            // column.
            if (K5("pk/ic_posta_" + nome.ToLowerInvariant()) is { } icona)
                Img(tasto, "Icona", icona, Rett.Centrato(19, area.Cy, Px(54) * icona.Aspect, Px(54)));
            T5(tasto, "T", nome, area.Dentro(34, 0, 6, 0), 11.5f, Align.MiddleLeft, scelto ? acceso : new(.8f, .75f, .68f)).Adatta(9, 12);
            Contatore5(tasto, area.W - 8, 6, daLeggere);
            return;
        }

        T5(tasto, "T", nome, area.Dentro(0, 0, daLeggere > 0 ? 12 : 0, 0), 12, c: scelto ? acceso : TestoSchedaNonScelta);
        Contatore5(tasto, area.W - 17, area.Cy, daLeggere);
        if (scelto)
            Box(tasto, "Segno", area.Dentro(0, 4).Largo(3), SegnoSchedaScelta);

        void Scegli()
        {
            // Set before the request, because ApriPosta reads the filter when the reply arrives,
            // both for the rows and for the chosen tab.
            vistaPosta = i;
            ApriPosta();
        }
    }

    void RigaPosta(Node f, string n, object? m, Rett area)
    {
        var (dipinta, letto, diGiocatore) = (PostaDipinta, m.B("letto"), m.B("giocatore"));
        if (!dipinta)
            Ombra5(f, area);
        var riga = K(f, n, letto ? "lettera_9" : "lettera_nuova_9", area, mult: 4).AlTocco(() => LeggiPosta(m.I("id")));
        if (dipinta)
            KitSu(riga, "posta_riga", .55f);
        if (((dipinta ? IconaPostaDipinta(m) : null) ?? IconaPosta(m)) is { } icona)
            Icona5(riga, icona, Px(62), Px(80), Px(84));

        int fine = dipinta ? 620 : 650;
        Color tenue = kanjiPagina ? new(.86f, .8f, .72f) : new(.43f, .31f, .2f);
        RigaDiLettera("Ogg", m.S("oggetto"), Px(124, 24, fine, 70), 12.5f, Inchiostro);
        RigaDiLettera("Sub", m.S("anteprima"), Px(124, 72, fine, 110), 10.5f, tenue);
        // DaMittente has already translated what needs it, so the line goes in through Testuale
        // and is not translated again.
        T5(riga, "Da", "", Px(124, 112, 650, 146), 9.5f, Align.MiddleLeft, TintaMittente, ombra: false)
            .Testuale(DaMittente(m.S("mittente"), OraMessaggio(m, "dd/MM HH:mm"), diGiocatore))
            .Adatta(7.5f, 9.5f);

        // In the painted look an unread letter has both the dot and the arrow. In the plain one
        // the seal takes the arrow's place until the letter is read.
        if (dipinta && !letto)
            Img(riga, "Pallino", K5("pk/posta_pallino"), Px(636, 46, 704, 114));
        if (dipinta || letto)
            T5(riga, "Freccia", "›", Px(670, 40, 730, 120), 22, c: TintaMittente, ombra: false);
        else
            Img(riga, "Sigillo", K5("sigillo"), Px(638, 48, 702, 112));

        // Line breaks become spaces after translation, which thus gets the notice as it was sent,
        // and before EntroLaRiga, which shortens a single line.
        void RigaDiLettera(string nome, string testo, Rett r, float corpo, Color colore) => EntroLaRiga(
            ParoleAltrui(riga, nome, TestoDiLettera(testo, diGiocatore).ReplaceLineEndings(" "), r, corpo, Align.MiddleLeft, colore));
    }

    /// <summary>The game's notices are translated; a player's words are not.</summary>
    static string TestoDiLettera(string testo, bool diGiocatore) => diGiocatore ? testo : ZorvLingua.Tr(testo);

    /// <summary>"da Name · when": a player's name as written, the name of a place of the game translated.</summary>
    static string DaMittente(string mittente, string quando, bool diGiocatore) =>
        diGiocatore ? ZorvLingua.TrCon($"da {{n}} · {quando}", mittente) : ZorvLingua.Tr($"da {mittente} · {quando}");
}
