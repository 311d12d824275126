namespace Zorv.Client;

// The speech bubble of the world chat, of a private conversation and of the alliance hall.
public sealed partial class ZorvGioco
{
    /// <summary>The name by which the chat tells the hall's list from its own.</summary>
    internal const string NomeListaSala = "ContenutoSala";

    /// <summary>What a measured width is multiplied by, so that a line never touches the bubble's edge.</summary>
    const float AgioFumetto = 1.12f;

    const float CorpoFumetto = 14;
    const float CorpoNomeFumetto = 12.5f;
    const float CorpoCitazione = 11.5f;
    const float PassoEmoFumetto = 21;
    const int CitazionePiuLunga = 60;

    static readonly float RientroFumetto = Px(28);
    static readonly float TestoFumettoStretto = Px(340);
    static readonly float TestoFumettoLargo = Px(680);
    static readonly Color FiloFumettoMio = new(.69f, .27f, .22f);
    static readonly Color FiloFumettoAltrui = new(.59f, .45f, .29f);

    /// <summary>The content of the open chat list. It dies with its page, which is how the polling knows that none is shown.</summary>
    internal Node? chatC;

    /// <summary>Where the next bubble starts in <see cref="chatC"/>.</summary>
    internal float chatY;

    /// <summary>The highest id among the world messages drawn.</summary>
    int ultimoChat;

    void RigaChat(object? m)
    {
        string nome = m.S("nome");
        bool mio = pg is not null && pg.S("nome") == nome;
        Fumetto(m, mio, nome, m.S("sigla"), m.S("classe"), m.S("ritratto"), m.S("cornice"), OraMessaggio(m));
        ultimoChat = Math.Max(ultimoChat, m.I("id"));
        RigaChatCasa(nome, m.S("testo"));
    }

    /// <summary>Draws a message in <see cref="chatC"/> at <see cref="chatY"/>, and makes room for the next.</summary>
    internal void Fumetto(object? m, bool mio, string nome, string sigla, string classe, string ritratto, string cornice, string ora)
    {
        if (chatC is not { IsAlive: true } lista)
            return;

        List<string> emo = [];
        string testo = SenzaEmo(m.S("testo"), emo);
        if (m.B("eliminato"))
            testo = ZorvLingua.Tr(testo);
        var risposta = m.D("risposta");
        string? citato = risposta is null ? null : AccorciaMessaggio(MessaggioInBreve(risposta.S("testo")), CitazionePiuLunga);
        var (areaTesto, largoTesto) = MisuraTestoFumetto(lista, testo, citato);
        float largoTesta = MisuraInChat(lista, $"[{sigla}] {nome}", CorpoNomeFumetto).X * AgioFumetto + 6 + Px(90);
        float largo = MathF.Max(MathF.Max(largoTesto, largoTesta), PassoEmoFumetto * emo.Count) + Px(60);
        float alto = areaTesto.Y1 + Px(14) + (emo.Count > 0 ? 22 : 0);

        var (volto, distanza) = PostoVoltoFumetto(mio);
        var area = Rett.Da(mio ? volto.Cx - distanza - largo : volto.Cx + distanza, chatY, largo, alto);

        Volto(lista, "Volto", ritratto, classe, cornice, volto.X0, volto.Y0, volto.W);
        if (!mio)
            ZonaTocco(lista, "Tocca", volto.Fuori(1), () => MostraGiocatore(nome));

        var (fumetto, dentro) = SagomaFumetto(lista, area, mio);
        TestaFumetto(fumetto, dentro, nome, sigla, classe, ora);
        if (citato is not null)
            CitazioneFumetto(fumetto, dentro, risposta.S("nome"), citato, mio);
        ParoleFumetto(fumetto, areaTesto.Destra(dentro.X0), testo, emo);

        if (!mio && vistaChat == ChatMondo && m.I("id") >= 1 && !m.B("eliminato") && lista.Name != NomeListaSala)
            fumetto.Tocchi().Con(new ZorvTieni { azione = () => ChatRispondi(m.I("id"), nome, MessaggioInBreve(testo)) });

        chatY = area.Y1 + Px(26);
        lista.Height = MathF.Max(lista.Height, chatY + 10 + PiedeChat);
    }

    /// <returns>Where the text lies in the bubble, and how much of that width the text and the quote need.</returns>
    (Rett Area, float Largo) MisuraTestoFumetto(Node lista, string testo, string? citato)
    {
        // Measured narrower than it is set, so that the last line always has room.
        const float Prudenza = 1.18f;
        float largo = MathF.Min(MisuraInChat(lista, testo, CorpoFumetto).X * AgioFumetto + 4, TestoFumettoLargo);
        float alto = testo == "" ? 0 : MisuraInChat(lista, testo, CorpoFumetto, MathF.Max(largo, TestoFumettoStretto) / Prudenza).Y;
        if (citato is not null)
            largo = Math.Clamp(MisuraInChat(lista, citato, CorpoCitazione).X * AgioFumetto + Px(30), largo, TestoFumettoLargo);
        return (Rett.Da(RientroFumetto, Px(citato is null ? 72 : 168), MathF.Max(largo, TestoFumettoStretto), alto), largo);
    }

    Vector2 MisuraInChat(Node lista, string testo, float corpo, float aCapo = float.MaxValue)
    {
        var prova = ParoleAltrui(lista, "Misura", testo, default, corpo, Align.UpperLeft, Osso);
        var misura = prova.Measure(aCapo);
        prova.Node.Destroy();
        return misura;
    }

    /// <returns>The portrait's square, and the distance from its centre to the bubble.</returns>
    (Rett Volto, float Distanza) PostoVoltoFumetto(bool mio)
    {
        float cx = Xc(mio ? 990 : 90);
        return kanjiPagina ? (Rett.Quadrato(cx, chatY + 30, 56), 36) : (Rett.Quadrato(cx, chatY + Px(45), 30), Px(50));
    }

    /// <returns>The body, and the part of it that holds the words: a painted body reaches further, with its own tail.</returns>
    (Image Fumetto, Rett Dentro) SagomaFumetto(Node lista, Rett area, bool mio)
    {
        if (kanjiPagina && K5(mio ? "pk/chat_mio" : "pk/chat_altro") is { } dipinto)
        {
            var conCoda = mio ? area.Fuori(0, 0, Px(14), 0) : area.Fuori(Px(30), 0, 0, 0);
            return (Img(lista, "Fumetto", dipinto, conCoda).Fette(6), area.Locale.Destra(area.X0 - conCoda.X0));
        }

        const float Scala = 3.5f;
        Ombra5(lista, area);
        var coda = Box(lista, "Coda", Rett.Centrato(mio ? area.X1 : area.X0, area.Y0 + Px(40), 8, Px(8)), Color.White).Ruota(45);
        var fumetto = kanjiPagina
            ? K(lista, "Fumetto", "pan", area, mio ? new(1, .8f, .74f) : Color.White, 4)
            : K(lista, "Fumetto", "pannello_9", area, mio ? new(.94f, .84f, .78f, .98f) : new(.925f, .87f, .75f, .98f), Scala);
        coda.Tinta(fumetto.Color);
        K(fumetto, "B", "bordo_9", area.Locale, mio ? FiloFumettoMio : FiloFumettoAltrui, Scala);
        return (fumetto, area.Locale);
    }

    void TestaFumetto(Node fumetto, Rett dentro, string nome, string sigla, string classe, string ora)
    {
        var riga = new Rett(dentro.X0 + RientroFumetto, Px(14), dentro.X1 - Px(22), Px(64));
        float dopoSigla = 0;
        if (sigla != "")
        {
            var fazione = InkLeggibile(classe == "negromante" ? new(.29f, .55f, .35f) : new(.62f, .3f, .24f));
            var scritta = T5(fumetto, "Sigla", $"[{sigla}]", riga, CorpoNomeFumetto, Align.MiddleLeft, fazione, ombra: false);
            dopoSigla = scritta.PreferredWidth * AgioFumetto + 5;
        }
        ParoleAltrui(fumetto, "Nome", nome, riga.Dentro(dopoSigla, 0, 0, 0), CorpoNomeFumetto, Align.MiddleLeft, Inchiostro);
        T5(fumetto, "Ora", ora, riga, 9.5f, Align.MiddleRight, InkLeggibile(Ink2), ombra: false);
    }

    void CitazioneFumetto(Node fumetto, Rett dentro, string chi, string cosa, bool mio)
    {
        var area = new Rett(dentro.X0 + Px(24), Px(70), dentro.X1 - Px(24), Px(154));
        var blocco = Box(fumetto, "Citazione", area, new(.35f, .25f, .15f, .16f));
        var parole = new Rett(10, 1, dentro.W - Px(60), 16);
        Box(blocco, "Segno", area.Locale.Largo(4), mio ? FiloFumettoMio : FiloFumettoAltrui);
        ParoleAltrui(blocco, "Chi", chi, parole, 11, Align.MiddleLeft, InkLeggibile(mio ? new(.6f, .2f, .16f) : new(.47f, .33f, .2f)));
        EntroLaRiga(ParoleAltrui(blocco, "Cosa", cosa, parole.Giu(14), CorpoCitazione, Align.UpperLeft, InkLeggibile(Ink2)));
    }

    void ParoleFumetto(Node fumetto, Rett area, string testo, List<string> emo)
    {
        if (testo != "")
            ParoleAltrui(fumetto, "Testo", testo, area.Fuori(0, 0, 0, 8), CorpoFumetto, Align.UpperLeft, Inchiostro).ACapo();
        foreach (var (k, codice) in emo.Take(EmoticonPerMessaggio).Index())
            Img(fumetto, "Emo", K5("emo_" + codice), Rett.Da(area.X0 + k * PassoEmoFumetto, area.Y1 + 1, 19, 19));
    }
}
