/*
 * Shows a player's card over the current page and carries out what its buttons ask.
 * MostraGiocatore fetches the player by name, then builds the window in layers: veil, shadow,
 * figure, border, words and buttons, and last the painted art if the restyled look has it.
 * Positions inside are in pixels of the 900 by 960 card. The friendship action posts its change
 * and calls MostraGiocatore again, so the card is rebuilt from a new reply rather than altered in
 * place.
 */
namespace Zorv.Client;

// The player card: a window with another player's figure, rankings, and what one can do about them.
public sealed partial class ZorvGioco
{
    static readonly Color FondoSchedaGiocatore = new(.063f, .051f, .047f);
    static readonly Color FiloSchedaGiocatore = new(.725f, .627f, .49f);
    static readonly Color LuceSchedaGiocatore = new(.98f, .957f, .91f);

    /// <summary>
    /// The key is the field read from "classifiche". Bands step by 54 pixels from 288, so a fifth
    /// would end at 548, still above the line at 580, but a sixth would cross it.
    /// </summary>
    static readonly (string Nome, string Chiave)[] PostiSchedaGiocatore =
        [("Livello", "livello"), ("Arena", "arena"), ("Circus", "circus"), ("Onore", "onore")];

    internal void MostraGiocatore(string nome) => ZorvApi.Io.Get("giocatore", q: new { nome }, ok: r =>
    {
        // The player's own name opens nothing, and the test comes before the veil so that no trace
        // of a window is left.
        if (r.B("io"))
            return;
        Color fazione = r.S("classe") == "negromante" ? new(.47f, .78f, .55f) : new(.92f, .47f, .39f);
        var area = Px(90, 640, 990, 1600);
        Velo(.62f);
        Ombra5(finestre, area);
        var scheda = K(finestre, "Finestra", "pannello_9", area, FondoSchedaGiocatore.WithAlpha(.98f)).Tocchi();
        FiguraSchedaGiocatore(scheda, r, fazione);
        Bordato(scheda, FiloSchedaGiocatore);
        var chiudi = Img(scheda, "Chiudi", K5("cerchio"), Px(822, 22, 878, 78)).Tinta(new(.078f, .063f, .055f, .9f));
        Img(chiudi.AlTocco(ChiudiFinestre), "X", K5("x"), chiudi.Area.Dentro(2));

        NomeSchedaGiocatore(scheda, r, fazione);
        ClassificheSchedaGiocatore(scheda, r.D("classifiche"));
        Box(scheda, "Linea", Px(40, 580, 860, 582), FiloSchedaGiocatore.WithAlpha(.6f));
        AzioniSchedaGiocatore(scheda, nome, r);
        Button[] difese =
        [
            Scuro5(scheda, "Blocca", r.B("bloccato") ? "Sblocca" : "Blocca", Px(40, 815, 400, 885), 10, () => BloccaGiocatore(nome)),
            Scuro5(scheda, "Segnala", "Segnala", Px(460, 815, 820, 885), 10, () => SegnalaGiocatore(nome)),
        ];
        foreach (var tasto in difese)
            tasto.Etichetta.Color = new(.88f, .55f, .47f);
        if (!restyling || K5("pk/crom_pannello") is not { } dipinto)
            return;

        Rivesti(scheda, dipinto, 6.412f);
        scheda.Node.Find("Bordo")?.Active = false;
        foreach (var tasto in difese)
            KitSu(tasto.Piastra, "crom_scuro");
    });

    void FiguraSchedaGiocatore(Node scheda, object? r, Color fazione)
    {
        var vano = Px(0, 0, 900, 560);
        // Backgrounds go into this clipped node because they are sized to cover the space and may
        // overrun it. The figure goes on the card itself.
        var scena = Figlio(scheda, "Scena", vano.Dentro(2, 2, 2, 0)).Ritaglia();
        var figura = Px(20, 40, 380, 560);
        Luce5(scheda, Px(195), Px(330), Px(190), fazione, .45f);
        if (ZorvAvatar.Nuovo(r.S("ritratto")))
        {
            var (chiave, stato, completo, _) = ZorvAvatar.Stato(r.S("ritratto"));
            if (SfondoDelCostume(chiave) is { } sfondo)
            {
                // Fits the width and lets the height follow: a 1000 by 1500 texture becomes 900 by
                // 1350 pixels, 395 beyond the space both above and below.
                var dove = Rett.Centrato(vano.Cx, vano.Cy, vano.W, vano.W * sfondo.Height / sfondo.Width);
                Img(scena, "SfondoCostume", new(sfondo), dove).Tinta(new(.42f, .4f, .4f));
            }
            Run(CartaDopo(Figlio(scheda, "Carta", figura), chiave, stato, completo));
            return;
        }

        if (D5(r.S("classe") == "negromante" ? "Fondi/scena_negro" : "Fondi/scena_zorv") is { } luogo)
        {
            // Covers the space whatever the picture's shape. With an aspect of 2 it is 1120 by 560
            // pixels, 110 over at each side; with an aspect of 1 it is 900 by 900, kept at the top
            // and 340 over at the bottom.
            float largo = MathF.Max(vano.W, vano.H * luogo.Aspect);
            Img(scena, "Fondo", luogo, Rett.Da(vano.Cx - largo / 2, 0, largo, largo / luogo.Aspect));
        }
        Img(scena, "Sfuma", K5("sfumata_9"), vano with { Y0 = Px(300) }).Tinta(FondoSchedaGiocatore).Node.Scale = new(1, -1);
        if (RitrattoDi(r) is { } ritratto)
            Img(scheda, "Pg", ritratto, Rett.Centrato(Px(195), Px(295), figura.H * ritratto.Aspect, figura.H));
    }

    /// <summary>
    /// The player's own portrait first, then the base one of the class. Null when neither is found,
    /// which callers must allow for.
    /// </summary>
    static Sprite? RitrattoDi(object? chi) => SpriteRitratto(chi.S("ritratto")) ?? SpriteRitratto(chi.S("classe") + "_base");

    /// <param name="chiave">A costume's is "c_", its name, "_" and the wearer's sex.</param>
    static Texture? SfondoDelCostume(string chiave)
    {
        // The last underscore must come after position 2, so that a name of at least one letter
        // lies before it: "c_drago_f" gives "drago", while "c_f" is no costume. The name may
        // itself hold underscores.
        bool costume = chiave.StartsWith("c_", StringComparison.Ordinal) && chiave.LastIndexOf('_') > 2;
        return (costume ? ZorvDati.Load<Texture>("Carta/sfondo_" + chiave[2..chiave.LastIndexOf('_')]) : null)
            ?? ZorvDati.Load<Texture>("Carta/sfondo");
    }

    void NomeSchedaGiocatore(Node scheda, object? r, Color fazione)
    {
        string sigla = r.D("alleanza") is { } alleanza ? $"[{alleanza.S("sigla")}]" : "";
        // The tag needs its text before its width is read: the name starts 4 units after it, or at
        // the left edge when there is no alliance.
        var tag = T5(scheda, "Tag", "", Px(430, 128, 900, 172), 13, Align.MiddleLeft, fazione).Testuale(sigla);
        var nome = Px(430, 122, 872, 178).Dentro(sigla == "" ? 0 : tag.PreferredWidth + 4, 0, 0, 0);
        T5(scheda, "Nome", "", nome, 18, Align.MiddleLeft, LuceSchedaGiocatore, titolo: true).Adatta(9, 18).Testuale(r.S("nome"));
        T5(scheda, "Classe", ClasseConLivello(r), Px(430, 188, 900, 222), 11, Align.MiddleLeft, new(.88f, .84f, .76f));
    }

    void ClassificheSchedaGiocatore(Node scheda, object? posti)
    {
        T5(scheda, "Cl", "Classifiche", Px(430, 246, 900, 278), 11, Align.MiddleLeft, new(.86f, .78f, .65f), titolo: true);

        // The scene behind is bright in places, a moon say, which would show between the bands.
        var prima = Px(420, 288, 870, 332);
        Box(scheda, "SottoClassifiche", prima with { Y1 = prima.GiuPx(54 * (PostiSchedaGiocatore.Length - 1)).Y1 }, Color.Black.WithAlpha(.45f));
        foreach (var (i, (nome, chiave)) in PostiSchedaGiocatore.Index())
        {
            var fascia = prima.GiuPx(54 * i);
            var parole = fascia.Dentro(Px(16), -2);
            Box(scheda, "Fascia" + i, fascia, Color.Black.WithAlpha(.47f));
            T5(scheda, "K" + i, nome, parole, 10, Align.MiddleLeft, new(.8f, .75f, .67f));
            T5(scheda, "V" + i, posti.I(chiave) < 1 ? "–" : $"{posti.I(chiave)}°", parole, 12, Align.MiddleRight, LuceSchedaGiocatore);
        }
    }

    void AzioniSchedaGiocatore(Node scheda, string nome, object? r)
    {
        string amicizia = r.B("amico") ? "Amici"
            : r.B("amico_inviata") ? "Richiesta inviata"
            : r.B("amico_ricevuta") ? "Accetta amicizia"
            : "Amicizia";
        // A delegate variable, since + joins it with what follows: the window closes first, then
        // the next page opens.
        Action chiudi = ChiudiFinestre;
        Tondo(0, "Profilo", SpriteMenu("eroe") ?? KK("ic_nav_eroe"), chiudi + (() => ApriProfilo(r.I("id"), ApriChat, "Chat")));
        Tondo(1, "Messaggio", SpriteMenu("posta"), chiudi + (() => ApriChatVoce(ChatPrivati, nome)), inRisalto: true);
        Tondo(2, amicizia, D5("Icone/ic_amico"), () => CambiaAmicizia(nome, eranoAmici: r.B("amico")));
        var invita = Tondo(3, "Invita", SpriteMenu("guerra"), () => InvitaInAlleanza(nome));
        // When the player cannot be invited the button stays, inactive and at half strength, so
        // the row keeps its shape.
        if (!r.B("puoi_invitare"))
        {
            invita.Attivo(false).Piastra.Color = new(.1f, .09f, .08f, .6f);
            invita.Node.Add(new AlphaGroup { Alpha = .5f });
        }

        Button Tondo(int i, string etichetta, Sprite? icona, Action azione, bool inRisalto = false)
        {
            // Centres fall at 115, 338, 561 and 784 pixels, which leaves nearly the same margin at
            // both edges of the card.
            var (cx, cy, raggio) = (Px(115 + 223 * i), Px(670), Px(50));
            Luce5(scheda, cx, cy, Px(55), inRisalto ? new(.78f, .27f, .22f) : new(.75f, .59f, .39f), .45f);
            var disco = Disco5(scheda, "Az" + i, cx, cy, raggio, inRisalto ? new(.43f, .11f, .094f) : new(.125f, .106f, .09f));
            Anello5(disco, "A", raggio, raggio, raggio, inRisalto ? new(.9f, .55f, .47f) : FiloSchedaGiocatore);
            Icona5(disco, icona, raggio, Px(48), Px(66));
            T5(scheda, "AzT" + i, etichetta, new(cx - 40, Px(730), cx + 40, Px(762)), 9.5f);
            return disco.Bottone(azione);
        }
    }

    void CambiaAmicizia(string nome, bool eranoAmici) => ZorvApi.Io.Post("amico", new { nome }, r =>
    {
        // The reply tells the new state. Any state but the two named counts as a tie removed, and
        // eranoAmici, known before the post, tells an ended friendship from a withdrawn request.
        Avviso(r.S("stato") switch
        {
            "inviata" => $"Richiesta d'amicizia mandata a {nome}: deve accettarla.",
            "amici" => $"Ora tu e {nome} siete amici: lo trovi in Chat → Amici.",
            _ => eranoAmici ? "Non siete più amici." : "Richiesta ritirata.",
        });
        MostraGiocatore(nome);
    });

    void InvitaInAlleanza(string nome) =>
        ZorvApi.Io.Post("invita_alleanza", new { nome }, _ => Avviso($"Invito mandato a {nome}: gli arriva nella posta."));
}
