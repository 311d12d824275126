/*
 * Fetches the "alleanza" reply and draws the hall as a scrolling list under two tabs, or hands the
 * reply to AlleanzeDaScegliere when it holds no alliance. DisegnaSala first sets the shared
 * cursor, chatC for the list's content and chatY for the next free y, and the rows are then added
 * from the top down. Evento5 places a pill at the cursor and moves it on through AvanzaSala. A
 * tab, a sent message and the way back from a battle report lead to ApriSalaAlleanza again, so the
 * page is rebuilt from a new reply instead of being patched.
 */
namespace Zorv.Client;

// The alliance's hall: its chat, its chronicle and the assault parties that are gathering.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// An index into SchedeSala, so it must change if the tabs change order: 0 is the chat, 1 the
    /// chronicle.
    /// </summary>
    const int SalaCronaca = 1;
    const float LarghezzaSala = 369;

    static readonly string[] SchedeSala = ["Chat", "Cronaca"];

    /// <summary>The hall's tab.</summary>
    internal int vistaSala;

    internal void ApriSalaAlleanza() => ZorvApi.Io.Get("alleanza", r =>
    {
        if (r.D("alleanza") is { } a)
            DisegnaSala(r.Lista("chat"), a.S("sigla"));
        else
            AlleanzeDaScegliere(r);
    });

    void DisegnaSala(List<object?> voci, string sigla)
    {
        bool cronaca = vistaSala == SalaCronaca;
        var f = Pagina5("Bacheca & chat", D5("Fondi/fondo_chat") is null ? "fondo_alleanza" : "fondo_chat", ApriAlleanza);
        foreach (var (i, nome) in SchedeSala.Index())
            SchedaSala(f, i, nome);

        var lista = Scorrevole(f, "Lista", new(0, Yc(540), LarghezzaSala, Yc(2040)), nomeContenuto: NomeListaSala);
        lista.Elastic = false;
        // The cursor has to be set before the first row, which takes its parent and its top from
        // it. The height starts small because AvanzaSala lets it grow with the rows.
        var contenuto = lista.Content!;
        (chatC, chatY, contenuto.Height) = (contenuto, 8, 10);
        MarginiChat(contenuto);

        // The chat tab keeps the events among its messages; the chronicle leaves the messages out.
        // The empty text below goes by this filtered list, so a busy chat without events still
        // shows it in the chronicle.
        var mostrate = cronaca ? voci.FindAll(voce => voce.B("sistema")) : voci;
        foreach (var voce in mostrate)
            VoceSala(voce, sigla);
        if (mostrate.Count == 0)
        {
            string vuoto = cronaca ? "Nessun evento per ora." : "Nessun messaggio: scrivi per primo ai tuoi compagni!";
            T5(contenuto, "Vuoto", vuoto, new(10, 20, 359, 60), 10.5f, c: OssoTenue).ACapo();
        }
        lista.VerticalShare = 0;

        if (!cronaca)
            RigaInvioSala(f);
    }

    void SchedaSala(Node f, int i, string nome)
    {
        bool scelta = i == vistaSala;
        // The step of 515 puts the second tab at 545 to 1050, which leaves a gap of 10 after the
        // first.
        var scheda = Scuro5(f, "Tab" + i, nome, Pc(30, 462, 535, 524).DestraPx(515 * i), 12, Scegli, scelta ? "scuro_9" : "ferro_9");
        if (scelta)
            Box(scheda, "Segno", Px(22, 56, 483, 59), new(.78f, .24f, .18f));
        else
            scheda.Etichetta.Tinta(new(.75f, .7f, .62f));
        TabKanji(scheda, scelta);

        // The open tab can be tapped too, and then simply fetches the hall again.
        void Scegli()
        {
            vistaSala = i;
            ApriSalaAlleanza();
        }
    }

    /// <summary>
    /// The order of the tests matters: an entry marked "sistema" is drawn as an event even if it
    /// carries a party, and what is neither becomes a speech bubble.
    /// </summary>
    void VoceSala(object? voce, string sigla)
    {
        string nome = voce.S("nome");
        if (voce.B("sistema"))
        {
            var evento = Evento5(voce.S("testo"));
            if (voce.I("scontro_id") is >= 1 and var scontro)
                CollegaRapportoSala(evento, scontro);
        }
        else if (voce.D("party") is { } party)
        {
            PartyChat(party, nome);
        }
        else
        {
            // The player's own messages are told by name, so none counts as theirs while pg is
            // null.
            bool mio = pg is not null && nome == pg.S("nome");
            Fumetto(voce, mio, nome, sigla, voce.S("classe"), voce.S("ritratto"), voce.S("cornice"), OraMessaggio(voce));
        }
    }

    /// <summary>Adds an event of the chronicle to the open list, as a pill that is as wide as its text.</summary>
    Image Evento5(string testo)
    {
        const float PiuLargo = 330;
        var lista = chatC!;
        // Pill and text are made without an area, because the pill's width comes from the measured
        // text; Metti places both once it is known.
        var pillola = K(lista, "Evento", "pannello_tondo_9", default, new(.157f, .11f, .078f, .8f));
        var scritta = T5(pillola, "T", testo, default, 9.5f, c: new(.92f, .86f, .765f));
        float largo = scritta.PreferredWidth + Px(60);
        if (largo > PiuLargo)
            scritta.ACapo().Adatta(7, 10);

        // Centred in the hall: a pill 300 wide starts at (369 - 300) / 2 = 34.5. Past 330 the text
        // wraps, shrinks to fit and gets the taller pill.
        float w = MathF.Min(largo, PiuLargo);
        var area = Rett.Da((LarghezzaSala - w) / 2, chatY, w, Px(largo > PiuLargo ? 84 : 50));
        Metti(pillola, lista, area);
        Metti(scritta, pillola, area.Locale.Dentro(6, 0));
        K(pillola, "B", "bordo_tondo_9", area.Locale, new(.59f, .45f, .29f)).Dietro();
        AvanzaSala(lista, area.H + Px(22));
        return pillola;
    }

    /// <summary>The pill grows by a line for the link, which would otherwise lie over the end of the text.</summary>
    void CollegaRapportoSala(Image evento, int scontro)
    {
        const float Riga = 9;
        // Evento5 has already sized the border and moved the cursor, so both need the same 9 as
        // the pill, or the frame would cut through it and the gap to the next row would shrink.
        evento.Node.Height += Riga;
        evento.Node.Find("B")?.Height += Riga;
        AvanzaSala(evento.Node.Parent!, Riga);
        T5(evento, "Rapporto", "rapporto ›", evento.Area.Dentro(0, 0, 8, 2), 8, Align.LowerRight, new(1, .7f, .5f));
        evento.AlTocco(() =>
        {
            tornaDaRapportoAssedio = ApriSalaAlleanza;
            ApriRapportoAssedio(scontro);
        });
    }

    /// <summary>
    /// From chatY 8, a step of 40 gives 48 and a height of 58: the content stays 10 longer than its
    /// rows.
    /// </summary>
    void AvanzaSala(Node lista, float passo)
    {
        chatY += passo;
        lista.Height = MathF.Max(lista.Height, chatY + 10);
    }

    void RigaInvioSala(Node f)
    {
        var campo = Campo5(f, "Scrivi", "scrivi all'alleanza...", Pc(30, 2060, 820, 2150), chiaro: true);
        campo.MaxLength = LunghezzaMessaggioAlleanza;
        // Takes 90 off the right, so the text stops at 730, short of the emoticon button that
        // starts at 740.
        Metti(campo.Label!, campo, campo.Area.Dentro(9, 0, Px(90), 0));
        campo.Submitted += _ => Invia();

        var vassoio = VassoioSala(f, campo);
        var tasto = Img(f, "Emoticon", K5("cerchio"), Pc(740, 2075, 800, 2135)).Tinta(new(.78f, .7f, .55f));
        Icona5(tasto, K5("emo_1f600"), tasto.Area.Cx, tasto.Area.Cy, tasto.Area.W - 8);
        tasto.AlTocco(() => vassoio.Active = !vassoio.Active);
        Rosso5(f, "Invia", "Invia", Pc(836, 2060, 1050, 2150), 15, Invia).Etichetta.Cinzel();

        void Invia()
        {
            // Blank text is not sent. The field is not cleared by hand, since the redraw after the
            // reply builds a new one.
            if (!string.IsNullOrWhiteSpace(campo.Text))
                ZorvApi.Io.Post("chat_alleanza", new { testo = campo.Text }, _ => ApriSalaAlleanza());
        }
    }

    Node VassoioSala(Node f, TextField campo)
    {
        var vassoio = Figlio(f, "Vassoio", f.Area);
        Riquadro5(vassoio, "Fondo", Pc(30, 1830, 700, 2040), .95f, new(.59f, .51f, .39f)).Tocchi();
        foreach (var (i, codice) in EMOTICON.Index())
        {
            // Eight to a row, with centres from 90 to 636 across; the tenth emoticon is the second
            // of the second row.
            Img(vassoio, "E" + codice, K5("emo_" + codice), Rett.Quadrato(Xc(90), Yc(1885), 22).Cella(i, 8, Px(78), Px(100))).AlTocco(() =>
            {
                campo.Text += $":{codice}:";
                vassoio.Active = false;
            });
        }
        vassoio.Active = false;
        return vassoio;
    }
}
