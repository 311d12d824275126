namespace Zorv.Client;

// The input bar under the world chat and under a conversation, with its tray of emoticons.
public sealed partial class ZorvGioco
{
    const int MessaggioPiuLungo = 200;

    // What is painted into "pk/chat_barra", in its own pixels from the nearer end.
    internal const int CentroFaccinaBarra = 101;
    internal const int RaggioFaccinaBarra = 62;
    internal const int InizioCampoBarra = 235;
    internal const int FineCampoBarra = 280;
    internal const int InizioInviaBarra = 255;
    internal const int BordoInviaBarra = 22;

    /// <summary>
    /// It ends just above our navigation bar, which starts at y 787. Laid out for one that starts at 796, it would lie 18 pixels
    /// lower, with its lower edge hidden.
    /// </summary>
    static readonly Rett AreaBarraChat = Pc(30, 2050, 1050, 2160);

    static readonly Rett AreaVassoioChat = Pc(30, 1838, 700, 2048);

    /// <summary>The open tray lies over the foot of the list.</summary>
    Node? vassoioChat;

    /// <param name="invia">
    /// Sends a text to the target that this page was built for, whichever tab has been asked for since; on success it runs its action.
    /// </param>
    void BarraChat(Node f, string invito, Action<string, Action> invia)
    {
        var dipinta = kanjiPagina ? K5("pk/chat_barra") : null;
        var (campo, faccina, tasto) = dipinta is null ? BarraChatSemplice(f, invito) : BarraChatDipinta(f, invito, dipinta);
        campo.MaxLength = MessaggioPiuLungo;

        (chatAnte, chatYb, chatRispId) = (Figlio(f, "Anteprima", f.Area), AreaBarraChat.Y0, 0);
        chatEmo.Clear();
        var vassoio = vassoioChat = VassoioChat(f);
        faccina.Clicked += () =>
        {
            vassoio.Active = !vassoio.Active;
            ScopriUltimoMessaggio();
        };
        tasto.Clicked += Invia;
        campo.Submitted += _ => Invia();

        void Invia()
        {
            if (TestoConEmo(campo.Text, chatEmo) is { Length: > 0 } testo)
                invia(testo, Svuota);
        }

        void Svuota()
        {
            // The emoticons and the reply belong to another bar by now.
            if (!campo.Exists())
                return;
            (campo.Text, chatRispId) = ("", 0);
            chatEmo.Clear();
            ChatAnteprima();
        }
    }

    (TextField Campo, Button Faccina, Button Invia) BarraChatSemplice(Node f, string invito)
    {
        Riquadro5(f, "Barra", AreaBarraChat, .92f, new(.51f, .44f, .35f));
        var campo = Campo5(f, "Scrivi", invito, Pc(140, 2068, 800, 2142), chiaro: true);
        var faccina = Img(f, "Emoticon", K5("cerchio"), Pc(52, 2068, 126, 2142)).Tinta(new(.157f, .133f, .114f));
        Img(faccina, "A", K5("anello"), faccina.Area).Tinta(new(.65f, .57f, .45f));
        Img(faccina, "E", K5("emo_1f600"), faccina.Area.Dentro(5));
        return (campo, faccina.Bottone(null), Rosso5(f, "Invia", "Invia", Pc(820, 2068, 1030, 2142), 15, null));
    }

    (TextField Campo, Button Faccina, Button Invia) BarraChatDipinta(Node f, string invito, Sprite dipinta)
    {
        var barra = AreaBarraChat;
        float scala = dipinta.Height / barra.H;
        Img(f, "Barra", dipinta, barra).Fette(scala);
        var campo = Campo5(f, "Scrivi", invito, barra.Dentro(InizioCampoBarra / scala, 8, FineCampoBarra / scala, 8));
        campo.Node.Graphic!.Color = Color.Clear;
        var faccina = Rett.Cerchio(barra.X0 + CentroFaccinaBarra / scala, barra.Cy, RaggioFaccinaBarra / scala);
        // The send button is painted, so the zone over it shows nothing of its own.
        var invia = barra.Dentro(barra.W - InizioInviaBarra / scala, Px(18), 0, Px(18));
        return (campo, ZonaTocco(f, "Emoticon", faccina, null), ZonaTocco(f, "Invia", invia, null));
    }

    Node VassoioChat(Node f)
    {
        const int PerRiga = 8;
        var vassoio = Figlio(f, "Vassoio", f.Area);
        Riquadro5(vassoio, "Fondo", AreaVassoioChat, .95f, FiloVassoioChat).Tocchi();
        var prima = Rett.Quadrato(Xc(90), Yc(1893), 22);
        foreach (var (i, codice) in EMOTICON.Index())
        {
            Img(vassoio, "E" + codice, K5("emo_" + codice), prima.Cella(i, PerRiga, Px(78), Px(100))).AlTocco(PoiAnteprima(() =>
            {
                vassoio.Active = false;
                if (chatEmo.Count < EmoticonPerMessaggio)
                    chatEmo.Add(codice);
            }));
        }
        vassoio.Active = false;
        return vassoio;
    }
}
