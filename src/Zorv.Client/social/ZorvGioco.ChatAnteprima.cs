namespace Zorv.Client;

// The strips above the input bar: the emoticons attached to the message being written, and the message that it answers.
public sealed partial class ZorvGioco
{
    const int RispostaPiuLunga = 50;
    const int AltoStrisciaEmo = 84;
    const int AltoStrisciaRisposta = 92;

    static readonly Color FiloVassoioChat = new(.59f, .51f, .39f);
    static readonly Color TintaTogliAnteprima = new(.8f, .72f, .6f);

    readonly List<string> chatEmo = [];

    /// <summary>0 when no message is being answered.</summary>
    int chatRispId;

    string chatRispNome = "";
    string chatRispTesto = "";
    Node? chatAnte;

    /// <summary>The top of the input bar, on which the strips stand.</summary>
    float chatYb;

    void ChatRispondi(int id, string nome, string testo)
    {
        (chatRispId, chatRispNome, chatRispTesto) = (id, nome, AccorciaMessaggio(testo, RispostaPiuLunga));
        ChatAnteprima();
        pagine.GetAllInChildren<TextField>().Find(campo => campo.Node.Name == "Scrivi")?.Focus();
    }

    void ChatAnteprima()
    {
        if (!chatAnte.Exists())
            return;
        chatAnte.DestroyChildren();
        float y = chatYb - (chatEmo.Count > 0 ? Px(AltoStrisciaEmo) : 0);
        if (chatEmo.Count > 0)
            StrisciaEmoticon(chatAnte, y);
        if (chatRispId > 0)
            StrisciaRisposta(chatAnte, y - Px(AltoStrisciaRisposta));
        ScopriUltimoMessaggio();
    }

    /// <summary>How much of the list's foot the strips and the open tray cover; nothing once the input bar is gone.</summary>
    float PiedeChat
    {
        get
        {
            if (!chatAnte.Exists() || chatC?.GetInParents<ScrollView>() is not { } vista)
                return 0;
            float strisce = (chatEmo.Count > 0 ? Px(AltoStrisciaEmo) : 0) + (chatRispId > 0 ? Px(AltoStrisciaRisposta) : 0);
            float cima = vassoioChat is { Active: true } ? MathF.Min(AreaVassoioChat.Y0, chatYb - strisce) : chatYb - strisce;
            return MathF.Max(0, Riquadro(vista.Node, chatAnte).Y1 - cima);
        }
    }

    /// <summary>The list runs on under what covers its foot, so that its last message can be read above it.</summary>
    void ScopriUltimoMessaggio()
    {
        if (!chatC.Exists())
            return;
        bool inFondo = SegueLaChat(chatC);
        chatC.Height = MathF.Max(ListaChatVuota, chatY + ListaChatVuota + PiedeChat);
        if (inFondo)
            InFondoAllaChat(chatC);
    }

    void StrisciaEmoticon(Node p, float y)
    {
        const int Passo = 74;
        int fine = chatEmo.Count * Passo;
        var striscia = Riquadro5(p, "Emo", new(Xc(30), y, Xc(fine + 140), y + Px(76)), .95f, FiloVassoioChat).Tocchi();
        foreach (var (k, codice) in chatEmo.Index())
        {
            Img(striscia, "E" + k, K5("emo_" + codice), Px(34, 10, 90, 66).DestraPx(k * Passo))
                .AlTocco(PoiAnteprima(() => chatEmo.RemoveAt(k)));
        }
        Img(striscia, "Togli", K5("x"), Px(42, 22, 74, 54).DestraPx(fine)).Tinta(TintaTogliAnteprima)
            .AlTocco(PoiAnteprima(chatEmo.Clear));
    }

    void StrisciaRisposta(Node p, float y)
    {
        var striscia = Riquadro5(p, "Risposta", new(Xc(30), y, Xc(1050), y + Px(84)), .95f, FiloFumettoMio).Tocchi();
        float w = striscia.Area.W;
        T5(striscia, "A", "Rispondi a " + chatRispNome, new(14, 2, w - 40, 16), 10.5f, Align.MiddleLeft, new(.95f, .6f, .5f));
        ParoleAltrui(striscia, "T", chatRispTesto, new(14, 15, w - 40, 30), 11, Align.MiddleLeft, new(.88f, .84f, .76f));
        Img(striscia, "Togli", K5("x"), Rett.Da(w - 30, 7, 22, 22)).Tinta(TintaTogliAnteprima).AlTocco(PoiAnteprima(() => chatRispId = 0));
    }

    Action PoiAnteprima(Action modifica) => modifica + ChatAnteprima;
}
