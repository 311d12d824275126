namespace Zorv.Client;

// The chat page: its four tabs, and the list that the world chat, the conversations and the friends fill.
public sealed partial class ZorvGioco
{
    const int ChatMondo = 0;
    const int ChatAlleanza = 1;
    const int ChatPrivati = 2;
    const int ChatAmici = 3;
    const float CimaListaChat = 8;
    const float ListaChatVuota = 10;

    static readonly string[] NomiSchedeChat = ["Mondo", "Alleanza", "Privati", "Amici"];
    static readonly Color SegnoSchedaScelta = new(.78f, .24f, .18f);
    static readonly Color TestoSchedaNonScelta = new(.75f, .7f, .62f);

    /// <summary>The tab last asked for, which is not yet the one shown while its reply is on the way.</summary>
    int vistaChat;

    /// <summary>The partner of the conversation last asked for.</summary>
    string? chatCon;

    /// <summary>The chat list, while it holds the world's messages.</summary>
    Node? listaChatMondo;

    internal void ApriChat() => ApriChatVoce(ChatMondo);

    /// <param name="silenziosa">Brings the open conversation up to date, and leaves the rest of the page alone.</param>
    internal void ApriChatVoce(int voce, string? con = null, bool silenziosa = false)
    {
        if (voce == ChatAlleanza)
        {
            ApriSalaAlleanza();
            return;
        }

        (vistaChat, chatCon) = (voce, con);
        if (voce == ChatAmici)
            ChiediAmici(() => Disegna(null, null));
        else if (voce != ChatPrivati)
            ZorvApi.Io.Get("chat", messaggi => Disegna(messaggi, null));
        else if (string.IsNullOrEmpty(con))
            ZorvApi.Io.Get("chat_privati", conversazioni => Disegna(null, conversazioni.Lista()));
        else if (silenziosa)
            RileggiConversazione(con);
        else
            ZorvApi.Io.Get("chat_privato", conversazione => Disegna(conversazione, null), q: new { con });

        // The page is built for the tab last asked for, so the reply to an earlier one would be read as something that it is not.
        void Disegna(object? r, IReadOnlyList<object?>? conversazioni)
        {
            if ((vistaChat, chatCon) == (voce, con))
                ChatPagina(r, conversazioni);
        }
    }

    void ChatPagina(object? r, IReadOnlyList<object?>? conversazioni)
    {
        // The list's own counts are newer than the hero's state, and the tab says what they say.
        if (conversazioni is not null && pg is not null)
            pg["privati_nuovi"] = (double)conversazioni.Sum(conversazione => (long)Math.Max(conversazione.I("nuovi"), 0));

        var f = Pagina5("Chat", D5("Fondi/fondo_chat") is null ? "fondo_taverna" : "fondo_chat", ApriPosta);
        foreach (var (i, nome) in NomiSchedeChat.Index())
            SchedaChat(f, i, nome);

        var vista = Scorrevole(f, "Lista", new(0, Yc(IconaSchedaChat("Mondo") is null ? 548 : 606), 369, Yc(2046)));
        vista.Elastic = false;
        var lista = chatC = vista.Content!;
        (lista.Height, chatY, ultimoChat) = (ListaChatVuota, CimaListaChat, 0);
        MarginiChat(lista);

        if (vistaChat == ChatAmici)
            ListaAmici(lista);
        else if (vistaChat != ChatPrivati)
            ChatDelMondo(f, lista, r);
        else if (conversazioni is not null)
            ListaConversazioni(lista, conversazioni);
        else
            Conversazione(f, lista, r);
    }

    void ChatDelMondo(Node f, Node lista, object? messaggi)
    {
        listaChatMondo = lista;
        foreach (var m in messaggi.Lista())
            RigaChat(m);
        InFondoAllaChat(lista);
        BarraChat(f, "scrivi a tutti...", InviaAlMondo);
    }

    void InviaAlMondo(string testo, Action inviato)
    {
        object corpo = chatRispId > 0 ? new { testo, risposta_a = chatRispId } : new { testo };
        ZorvApi.Io.Post("chat", corpo, _ =>
        {
            inviato();
            ChatNuovi(scendi: true);
        });
    }

    Sprite? IconaSchedaChat(string nome) => kanjiPagina ? K5("pk/ic_chat_" + nome.ToLowerInvariant()) : null;

    void SchedaChat(Node f, int i, string nome)
    {
        bool scelta = i == vistaChat;
        var icona = IconaSchedaChat(nome);
        var area = Pc(30, 464, 1050, icona is null ? 532 : 590).Colonna(i, NomiSchedeChat.Length, Px(10));
        var scheda = Scuro5(f, "Tab" + i, nome, area, 12, () => ApriChatVoce(i), scelta ? "scuro_9" : "ferro_9");
        TabKanji(scheda, scelta);
        if (!scelta)
            scheda.Etichetta.Color = TestoSchedaNonScelta;

        if (icona is not null)
        {
            scheda.Etichetta.Node.Y -= .24f * area.H;
            float alta = .4f * area.H;
            Img(scheda, "Icona", icona, Rett.Centrato(area.W / 2, .32f * area.H, alta * icona.Aspect, alta))
                .Tinta(scelta ? Color.White : new(.85f, .8f, .72f));
        }
        else if (scelta)
        {
            Box(scheda, "Segno", new(18, 22.5f, area.W - 18, 24), SegnoSchedaScelta);
        }

        if (i == ChatPrivati)
            ContaPrivati(scheda.Node);
    }

    /// <summary>The unread private messages, on the tab "Privati".</summary>
    void ContaPrivati(Node scheda)
    {
        scheda.Find("Contatore")?.Destroy();
        Contatore5(scheda, scheda.Width - 14, Px(34), pg.I("privati_nuovi"));
    }

    /// <summary>Lets the portraits' frames and the input bar show in the margins around a chat list and its page.</summary>
    internal static void MarginiChat(Node lista)
    {
        if (lista.Parent?.Get<RectClip>() is { } elenco)
            elenco.Padding = new(-SinistraContenuto, 0, -SinistraContenuto, 0);
        if (lista.Parent?.Parent?.GetInParents<RectClip>() is { } pagina)
            pagina.Padding = new(-SinistraContenuto, -4, -SinistraContenuto, AltezzaTagliata);
    }

    static void InFondoAllaChat(Node lista) => lista.GetInParents<ScrollView>()?.VerticalShare = 0;

    /// <summary>New messages move the list only for a player who is not reading older ones.</summary>
    static bool SegueLaChat(Node lista) =>
        lista.GetInParents<ScrollView>() is { } vista && (lista.Height <= vista.Node.Height || vista.VerticalShare < .05f);
}
