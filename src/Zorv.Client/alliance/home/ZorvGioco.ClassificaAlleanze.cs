/*
 * Shows the alliances' ranking and, on a tap, the members of one of them. ClassificaAlleanze
 * splits the fetched list between three podium places and seven sheet rows, whose coordinates are
 * tables matched to the background picture, so picture and tables must change together. Podium
 * places and rows both lead to ApriMembriAlleanza, which fetches by id and draws through
 * MembriAltraAlleanza. Back actions chain the pages: profile to members, members to ranking,
 * ranking to the alliance's home.
 */
namespace Zorv.Client;

// The ranking of the alliances, drawn over the podium and the sheet that its background shows, and another alliance's members.
public sealed partial class ZorvGioco
{
    /// <summary>The first three places, in mock-up pixels: the seal's centre and radius, the badge's radius, the name's size.</summary>
    internal static readonly (int X, int Y, int Sigillo, int Numero, int Nome)[] PodioAlleanze =
    [
        (561, 712, 81, 30, 34), (313, 802, 64, 25, 28), (809, 836, 59, 25, 28),
    ];

    /// <summary>The rules between the sheet's seven rows, in mock-up pixels.</summary>
    internal static readonly int[] FasceAlleanze = [1381, 1478, 1573, 1668, 1763, 1858, 1952, 2073];

    static readonly Color InchiostroAlleanze = new(.16f, .1f, .08f);
    static readonly Color GloriaAlleanze = new(.94f, .63f, .47f);

    internal void ApriClassificaAlleanze() => ZorvApi.Io.Get("classifica_alleanze", ClassificaAlleanze);

    void ClassificaAlleanze(object? r)
    {
        var f = PaginaClassificaAlleanze(ApriAlleanza);
        var righe = r.Lista("righe");
        foreach (var (i, a) in righe.Take(PodioAlleanze.Length).Index())
            GradinoAlleanza(f, i, a);

        // Eight rules bound seven rows, so these are the entries at indexes 3 to 9.
        var sotto = righe.Skip(PodioAlleanze.Length).Take(FasceAlleanze.Length - 1).ToList();
        // Gives -1 when the player's alliance is not in the list, which fails the test below.
        int mia = righe.FindIndex(a => a.B("mia"));
        // Keeps the player's alliance in view when it falls outside the drawn places: at index 14,
        // past 3 + 7, it takes the seventh row in place of the tenth entry. An index that high
        // means the sheet is full, so a last row exists.
        if (mia >= PodioAlleanze.Length + sotto.Count)
            sotto[^1] = righe[mia];
        foreach (var (i, a) in sotto.Index())
            RigaClassificaAlleanze(f, i, a);

        // The notice uses the space of the first row.
        if (righe.Count == 0)
            T5(f, "Vuoto", "Ancora nessuna alleanza.", Pc(261, FasceAlleanze[0], 806, FasceAlleanze[1]), 10, c: InchiostroAlleanze);
    }

    /// <summary>
    /// The caller supplies the back action, because the members page borrows this background and
    /// returns somewhere else.
    /// </summary>
    Node PaginaClassificaAlleanze(Action tornaA)
    {
        var f = Pagina5("Classifica alleanze", "classifica_alleanze", tornaA);
        TestataKanji();
        return f;
    }

    void GradinoAlleanza(Node f, int i, object? a)
    {
        var (x, y, sigillo, numero, nome) = PodioAlleanze[i];
        // The foot is the level from which the badge, plate and texts are measured. For the first
        // place it is 712 + 81 / .92, about 800. The winner's plate is also wider, 170 to each
        // side against 130.
        var (piede, meta, avorio) = (y + sigillo / .92f, i == 0 ? 170 : 130, new Color(.96f, .91f, .84f));
        // One tap zone covers the place from above the seal to below the plate, so its parts need
        // no handlers of their own.
        ZonaTocco(f, "Podio" + i, Pc(x - 130, y - 2.2f * sigillo, x + 130, piede + 160), () => ApriMembriAlleanza(a.I("id")));
        SigilloDellAlleanza(f, "Sigillo" + i, a, Rett.Cerchio(Xc(x), Yc(y), Px(sigillo)));

        var (cx, cy) = (Xc(x), Yc(piede + 38));
        // A disc 3 pixels larger behind the number's disc shows as its rim.
        Disco5(f, "NumB" + i, cx, cy, Px(numero + 3), new(.78f, .27f, .2f));
        var bollo = Disco5(f, "Num" + i, cx, cy, Px(numero), new(.08f, .055f, .047f));
        Ombra0(Cinzel5(bollo, "NumT" + i, $"{i + 1}", bollo.Area, Px(1.1f * numero), c: avorio));

        Box(f, "Targa" + i, Fascia(meta, 76, 156), new(.06f, .04f, .035f, .78f));
        Cinzel5(f, "Nome" + i, "", Fascia(meta - 8, 78, 120), Px(nome), c: avorio).Adatta(6, Maths.Round(Px(nome))).Testuale(a.S("nome"));
        T5(f, "Gloria" + i, "gloria " + Num(a.I("gloria")), Fascia(meta, 120, 152), Px(26), c: GloriaAlleanze);
        if (a.B("mia"))
            Box(f, "Tua" + i, Fascia(50, 158, 163), new(.78f, .24f, .18f));

        // A strip centred on the seal, with its top and bottom counted down from the foot.
        Rett Fascia(float mezza, float sopra, float sotto) => Pc(x - mezza, piede + sopra, x + mezza, piede + sotto);
    }

    void RigaClassificaAlleanze(Node f, int i, object? a)
    {
        var (evidenza, rosso) = (new Color(.67f, .157f, .11f), new Color(.55f, .12f, .086f));
        bool mia = a.B("mia");
        // The row is inset by 6 at both ends, hence the 12: the first is 1478 - 1381 - 12 = 85
        // high.
        float h = FasceAlleanze[i + 1] - FasceAlleanze[i] - 12;
        float c = h / 2;
        // Other alliances' rows are fully transparent so the background's sheet shows through, but
        // the box still carries the tap.
        var riga = Box(f, "R" + i, Pc(261, FasceAlleanze[i] + 6, 806, FasceAlleanze[i + 1] - 6), evidenza.WithAlpha(mia ? .24f : 0))
            .AlTocco(() => ApriMembriAlleanza(a.I("id")));
        if (mia)
            Box(riga, "Segno", Px(0, 0, 6, h), evidenza.WithAlpha(.9f));

        // The rank comes from the data and not from i, so the player's row reads correctly even
        // when it was moved up to the last line.
        Ombra0(Cinzel5(riga, "Posto", $"{a.I("posto")}", Px(0, 0, 76, h), Px(40), c: InchiostroAlleanze).Adatta(6, 15));
        SigilloDellAlleanza(riga, "Sigillo", a, Px(79, c - 26, 131, c + 26));
        Ombra0(Cinzel5(riga, "Nome", "", Px(145, c - 40, 400, c + 2), Px(30), Align.MiddleLeft, InchiostroAlleanze)
            .Adatta(6, 11)
            .Testuale(a.S("nome")));
        string membri = (mia ? "La tua alleanza · " : "") + QuantiMembri(a.I("membri"));
        T5(riga, "Membri", membri, Px(145, c + 2, 520, c + 34), Px(24), Align.MiddleLeft,
            mia ? rosso : new(.43f, .27f, .21f), ombra: false);
        T5(riga, "Gloria", Num(a.I("gloria")), Px(380, 0, 529, h), Px(32), Align.MiddleRight, rosso, ombra: false);
    }

    internal void ApriMembriAlleanza(int id) => ZorvApi.Io.Get("membri_alleanza", r => MembriAltraAlleanza(id, r), q: new { id });

    /// <summary>
    /// The id is kept alongside the response so that closing a member's profile can reopen this
    /// same alliance.
    /// </summary>
    void MembriAltraAlleanza(int id, object? r)
    {
        var (a, membri) = (r.D("alleanza"), r.Lista("membri"));
        // Another alliance's members stand in the members' hall; without it, on the ranking, whose light sheet is darkened
        // since it has nothing to carry here.
        bool sala = D5("Fondi/membriall_c") is not null;
        var f = sala ? Pagina5("Membri", "membriall_c", ApriClassificaAlleanze) : PaginaClassificaAlleanze(ApriClassificaAlleanze);
        // The ranking's page has already drawn this heading itself, so it is added here for the
        // hall alone.
        if (sala && !restyling)
            TestataKanji();
        kanjiPagina = true;
        if (!sala && CopriPagina is { } copri)
            Box(copri, "Buio", copri.Area, BuioKit.WithAlpha(.9f));
        // Without a tag the brackets go too, and the title is just the name.
        string sigla = a.S("sigla") == "" ? "" : $"[{a.S("sigla")}] ";
        // Replaces the title given when the page was created, which is "Membri" or "Classifica
        // alleanze" depending on the background.
        Ultimo5("Titolo")?.Get<TestoUI>()?.Testuale(sigla + a.S("nome").ToUpperInvariant());

        var testa = PannelloAltraAlleanza(f, "Testa", Pc(30, 470, 1050, 640));
        SigilloDellAlleanza(testa, "Sigillo", a, Px(16, 20, 146, 150));
        Cinzel5(testa, "Nome", "", Px(170, 18, 1000, 80), 13, Align.MiddleLeft).Testuale(a.S("nome"));
        string info = $"{Classe(a.S("classe"))} · {membri.Count}/{a.I("max")} membri";
        TB(testa, "Info", info, Px(170, 82, 1000, 140), 10, Align.MiddleLeft, DeiNegromanti(a) ? new(.75f, .6f, 1) : new(.95f, .5f, .4f));

        foreach (var (i, m) in membri.Index())
        {
            // Panels are 108 high and 118 apart, which leaves a gap of 10; the second starts at
            // 788.
            var riga = PannelloAltraAlleanza(f, "M" + i, Pc(30, 670, 1050, 778).GiuPx(118 * i))
                .AlTocco(() => ApriProfilo(m.I("id"), () => ApriMembriAlleanza(id), "Membri"));
            Volto(riga, "Volto", m.S("ritratto"), m.S("classe"), m.S("cornice"), Px(20), Px(14), 29);
            T5(riga, "Nome", "", Px(120, 7, 700, 54), 11.5f, Align.MiddleLeft).Testuale(m.S("nome"));
            T5(riga, "Ruolo", $"{RuoloMembro(m)} · livello {m.I("livello")}", Px(120, 54, 700, 95), 9, Align.MiddleLeft,
                new(.8f, .72f, .62f));
            T5(riga, "Gloria", "gloria " + Num(m.I("gloria")), Px(500, 0, 990, 108), 10.5f, Align.MiddleRight, GloriaAlleanze);
        }
    }

    /// <summary>The brush panel in the classic look too, whose own kit has no piece of that name.</summary>
    Image PannelloAltraAlleanza(Node f, string n, Rett r) => Box(f, n, r, Color.White).ConSprite(DHK("pan")).Fette(4);

    /// <summary>
    /// Draws nothing when the picture is absent, so callers can place the seal without checking.
    /// </summary>
    void SigilloDellAlleanza(Node p, string n, object? a, Rett r)
    {
        if (D5("Icone/sigillo_" + (DeiNegromanti(a) ? "n" : "s")) is { } sigillo)
            Img(p, n, sigillo, r);
    }

    static void Ombra0(TestoUI t) => t.SenzaOmbra();
}
