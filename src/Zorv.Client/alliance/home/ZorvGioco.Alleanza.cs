/*
 * Fetches the player's alliance and draws its home page, or hands the same response to the
 * founding and joining page when it holds no alliance. DisegnaAlleanza lays out banner, facts,
 * leader's message, boss band and menu from that one response, so the sections need no requests of
 * their own to appear. The restyling flag picks between two looks throughout, often with a
 * fallback when a picture is absent. Saving the leader's message reopens the page through
 * ApriAlleanza, which fetches the new text.
 */
namespace Zorv.Client;

// The alliance's home page, from which all its other pages open.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Caps what the leader can type in MessaggioCapo's field.
    /// </summary>
    const int LunghezzaMessaggioAlleanza = 300;

    /// <summary>
    /// Other pages come back here to show fresh data, because each call asks the server again; the
    /// navigation mark is set after either page has been drawn.
    /// </summary>
    internal void ApriAlleanza() => ZorvApi.Io.Get("alleanza", r =>
    {
        if (r.D("alleanza") is { } a)
            DisegnaAlleanza(r, a);
        else
            AlleanzeDaScegliere(r);
        NavAttiva("Nav_Alleanza");
    });

    void DisegnaAlleanza(object? r, OggettoJson a)
    {
        // The new background needs both the flag and its picture; otherwise the page falls back to
        // fondo_alleanza.
        var f = Pagina5("Alleanza", restyling && D5("Fondi/alleanza_c") is not null ? "alleanza_c" : "fondo_alleanza");
        // Best fit is switched off, since it would pick its own size and override the enlarged
        // one.
        if (restyling && Ultimo5("Titolo")?.Get<Label>() is { } titolo)
            (titolo.BestFit, titolo.FontSize) = (false, titolo.FontSize * 1.35f);
        // The height follows from the picture's aspect at a width of 1020, so it is not stretched.
        if (restyling && K5("pk/all_paesaggio") is { } paesaggio)
            Img(f, "Paesaggio", paesaggio, Pc(20, 450, 1040, 450 + 1020 / paesaggio.Aspect)).Tinta(Color.Grey(.75f));

        StendardoDellAlleanza(f, a.I("id"), r.B("campioni_torneo"));
        InfoAlleanza(f, r, a);
        MessaggioAlleanza(f, a);
        BandaBoss5(f, DeiNegromanti(r));
        MenuAlleanza(f, r, a);
    }

    void InfoAlleanza(Node f, object? r, OggettoJson a)
    {
        // Either look returns the same pair, a panel for the rows and a band for the name, so the
        // code below places its labels without asking which one it got.
        var (info, fascia) = restyling ? PannelloInfoDipinto(f) : PannelloInfoClassico(f);
        var nome = Cinzel5(fascia, "Nome", "", Px(20, 0, 616, 100), 16, c: CremaAlleanza)
            .Adatta(10, restyling ? 24 : 16)
            .Testuale(a.S("nome"));

        float corpo = restyling ? 13.5f : 11.5f;
        var riga = Px(35, 110, 600, 190);
        var sigla = T5(info, "Sigla", "", riga, restyling ? 14 : 12.5f, Align.MiddleLeft, new(.92f, .47f, .39f))
            .Testuale($"[{a.S("sigla")}]");
        string livello = $"Livello {a.I("livello")}  ·  {(DeiNegromanti(r) ? "Negromanti" : "Umani")}";
        // Starts 8 units after the measured width of the tag, so the tag's label must already hold
        // its text.
        T5(info, "Livello", livello, riga.Dentro(sigla.PreferredWidth + 8, 0, 0, 0), corpo, Align.MiddleLeft, new(.92f, .86f, .765f))
            .Adatta(9, corpo);

        (string Voce, string Valore)[] righe =
        [
            ("Capo", a.S("capo_nome")),
            ("Membri", MembriSulMassimo(r)),
            ("Forza", Num(a.I("forza"))),
            ("Classifica", ZorvLingua.Tr($"{a.I("posto")}°")),
            ("Gloria", Num(a.I("gloria"))),
        ];
        foreach (var (i, (voce, valore)) in righe.Index())
        {
            // Rows are 50 apart: the fifth (i = 4) spans 400 to 442 and ends just above the
            // button, which starts at 444 or 450. Another row would run into it.
            riga = Px(35, 200, 600, 242).GiuPx(50 * i);
            T5(info, "InfoK" + i, voce, riga, corpo, Align.MiddleLeft, new(.78f, .725f, .63f), ombra: false).Carattere(font);
            // The leader's name, or figures; a rank is translated above, for its ordinal.
            T5(info, "InfoV" + i, "", riga, corpo, Align.MiddleRight, CremaAlleanza).Testuale(valore);
            Box(info, "InfoL" + i, riga.GiuPx(44).Alto(.7f), new(1, .92f, .78f, .18f));
        }

        if (restyling)
        {
            nome.Pennello();
            BottonePennello(info, "Sala", "BACHECA & CHAT", Px(25, 444, 620, 522), ApriSalaAlleanza);
        }
        else
        {
            Rosso5(info, "Sala", "Bacheca & chat", Px(35, 450, 600, 512), 12.5f, ApriSalaAlleanza).Etichetta.Carattere(FB);
        }
    }

    (Image Info, Image Fascia) PannelloInfoDipinto(Node f)
    {
        var info = Img(f, "Info", KK("party_cornice") ?? K5("pannello_9"), Pc(400, 470, 1040, 1020));
        KitSu(info, "all_info", .8f);
        // The band is transparent and belongs to the page, not to the panel, so its area is given
        // in page coordinates, as in the classic look.
        var fascia = Box(f, "Fascia", Pc(410, 500, 1030, 600), Color.Clear);
        Box(fascia, "Filo", Px(60, 96, 576, 99), new(.75f, .15f, .1f));
        return (info, fascia);
    }

    (Image Info, Image Fascia) PannelloInfoClassico(Node f) => (
        Riquadro5(f, "Info", Pc(420, 480, 1050, 1010), .72f, new(.59f, .49f, .37f)),
        Bordato(K(f, "Fascia", "rosso_9", Pc(410, 495, 1046, 595)), new(.78f, .43f, .33f)));

    void MessaggioAlleanza(Node f, OggettoJson a)
    {
        // The painted frame is narrower than the brush strip, so this flag also decides the
        // panel's area and how far its texts reach.
        bool dipinto = restyling && K5("pk/all_messaggio") is not null;
        var pannello = restyling
            ? Img(f, "Messaggio", KK("riga_pennello_1") ?? K5("pannello_9"), dipinto ? Pc(30, 1040, 1036, 1230) : Pc(0, 1040, 1080, 1230))
            : Pergamena5(f, "Messaggio", Pc(30, 1050, 1050, 1220)).Tinta(PergScura);
        if (dipinto)
            KitSu(pannello, "all_messaggio", .9f);

        float margine = restyling ? 80 : 32;
        var testata = Px(margine, 10, 700, 66);
        if (restyling)
            TB(pannello, "Tit", "MESSAGGIO DEL CAPO", testata, 13.5f, Align.MiddleLeft, new(1, .55f, .42f)).Pennello();
        else
            T5(pannello, "Tit", "Messaggio del capo", testata, 11, Align.MiddleLeft, new(.59f, .16f, .12f), titolo: true);

        string messaggio = a.S("descrizione");
        float corpo = restyling ? 14.5f : 11.5f;
        var area = Px(margine, 70, dipinto ? 950 : 990, restyling ? 176 : 160);
        var testo = T5(pannello, "Testo", "Nessun messaggio.", area, corpo, Align.UpperLeft, restyling ? Testo : Inchiostro)
            .Carattere(font).ACapo().Adatta(7, corpo);
        // An empty message leaves the placeholder given above in place.
        if (messaggio != "")
            testo.Testuale(messaggio);

        // Everything below is for the leader: other members get neither the hint nor the tap.
        if (!a.B("capo"))
            return;
        Color tenue = restyling ? new(.8f, .74f, .66f) : Ink2;
        T5(pannello, "Tocca", "tocca per scriverlo", Px(500, 14, dipinto ? 840 : 990, 62), 9, Align.MiddleRight, tenue, ombra: false)
            .Carattere(font);
        pannello.AlTocco(() => MessaggioCapo(messaggio));
    }

    /// <summary>
    /// Opens the editor filled with the current text, so that saving without a change sends the
    /// same message back.
    /// </summary>
    void MessaggioCapo(string ora)
    {
        var finestra = Finestra("Messaggio del capo", 260);
        var campo = Campo(finestra, "Testo", "scrivi ai membri...", new(20, 60, 349, 160));
        (campo.Multiline, campo.MaxLength) = (true, LunghezzaMessaggioAlleanza);
        campo.Text = ora;
        // The windows close and the page reloads in the reply's callback, not at the tap, so the
        // fetched page comes after the save.
        Pulsante(finestra, "Salva", "Salva", new(90, 180, 279, 226), 15, () => SalvaMessaggioCapo(campo.Text, () =>
        {
            ChiudiFinestre();
            ApriAlleanza();
        }));
    }

    static void SalvaMessaggioCapo(string testo, Action dopo) => ZorvApi.Io.Post("descrizione_alleanza", new { testo }, _ => dopo());

    /// <summary>
    /// Counts the member list itself against the response's max, for example "12 / 30"; the menu's
    /// Membri tile uses it too.
    /// </summary>
    static string MembriSulMassimo(object? r) => $"{r.Lista("membri").Count} / {r.I("max")}";
}
