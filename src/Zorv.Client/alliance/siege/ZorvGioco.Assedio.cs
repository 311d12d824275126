/*
 * Fetches the state of the siege and draws the page that fits it. ApriAssedio is the way in: with
 * a siege in the answer it goes to AssedioInCorso, otherwise to the restyled or the classic page
 * between sieges. In the methods here, r is the whole answer and s its "assedio" part.
 * AssedioInCorso settles puntoScelto before it draws the points and the buttons, because both read
 * it. An attacker's tap on a point then changes puntoScelto and the caption kept in scrittaParty,
 * and Assalta posts that choice.
 */
namespace Zorv.Client;

// The running siege, from the side of the player's alliance. The layout is in the fortress's own coordinates: see AX and AY.
public sealed partial class ZorvGioco
{
    static readonly Color AvorioAssedio = new(.95f, .9f, .82f);
    static readonly Color TenueAssedio = new(.8f, .74f, .66f);
    static readonly Color BraceAssedio = new(1, .6f, .45f);

    /// <summary>The point of the next assault, or empty. It outlives the page, and so every refresh.</summary>
    string puntoScelto = "";

    /// <summary>The caption of the attacker's button, which names the chosen point.</summary>
    TestoUI? scrittaParty;

    /// <summary>Mock-up x of a fortress coordinate.</summary>
    internal static float AX(float xd) => (xd - 682) * .8f + 540;

    /// <summary>Mock-up y of a fortress coordinate.</summary>
    internal static float AY(float yd) => (yd - 450) * 1.094f + 440;

    internal void ApriAssedio() => ZorvApi.Io.Get("assedio", r =>
    {
        var s = r.D("assedio");
        // The restyled page needs its card and its background; if either sprite is missing, the
        // classic page is drawn instead of one with holes. A running siege rules it out whatever
        // the look.
        bool bozza = s is null && restyling && K5("pk/as2_carta") is not null && D5("Fondi/n_assedio2") is not null;
        string fondo = bozza ? "n_assedio2" : s is not null && D5("Fondi/assedio_c") is not null ? "assedio_c" : "assedio";
        var f = PaginaDiGuerra("Assedio", fondo, ApriAlleanza);
        if (s is not null)
            AssedioInCorso(f, r, s);
        else if (bozza)
            AssedioBozza(f, r);
        else
            AssedioNessuno(f, r);
    });

    void AssedioInCorso(Node f, object? r, object? s)
    {
        bool attacco = s.B("noi_attacchiamo");
        // The choice survives refreshes, so it may name a point that this siege does not have.
        // Without this reset, Assalta would post that stale key. When the answer has no points at
        // all, the choice is kept.
        if (s.D("punti") is { } punti && !punti.ContainsKey(puntoScelto))
            puntoScelto = "";
        TestataAssedio(f, s.D("attacco"), s.D("difesa"));
        var tempo = QuadroAssedio(f, "Tempo", attacco ? "ASSALTO IN CORSO" : "SOTTO ASSEDIO", InFortezza(70, 540, 410, 660));
        Run(ContoAttesa(Cinzel5(tempo, "T", Durata(s.I("secondi")), ValoreQuadro(tempo), 13, c: AvorioAssedio), s.I("secondi")));
        var danno = QuadroAssedio(f, "Danno", "DANNO TOTALE", InFortezza(950, 540, 1290, 660));
        Cinzel5(danno, "D", s.S("danno_totale") + "%", ValoreQuadro(danno), 15, c: BraceAssedio);

        PuntiFortezza(f, s);
        TuoCompitoAssedio(f, r, s);
        PremioAssedio(f, r, s);
        if (attacco)
            TastiAssalto(f, r, s);
        else
            ConsiglioDifesa(f);
        Scuro5(f, "DiarioBtn", "Diario di guerra", InFortezza(950, 672, 1290, 730), 8.5f, () => DiarioAssedio(s), "ferro_9");

        // The value starts at 42% of the panel's height, just above the foot of the title, which
        // by default ends at 45%. Change the two shares together.
        static Rett ValoreQuadro(Image quadro) => quadro.Area.Dentro(0, .42f * quadro.Area.H, 0, 4);
    }

    void TestataAssedio(Node f, object? attacco, object? difesa)
    {
        var testa = PannelloAssedio(f, "Testa", Pc(30, 448, 1050, 522));
        Img(testa, "SigA", SigilloAlleanza(attacco), Px(8, 6, 70, 68));
        T5(testa, "A", "", Px(80, 0, 450, 74), 9, Align.MiddleLeft, new(1, .78f, .68f)).Adatta(6, 9).Testuale(attacco.S("nome").ToUpperInvariant());
        Cinzel5(testa, "VS", "VS", Px(450, 0, 570, 74), 15, c: new(.95f, .35f, .25f)).Pennello();
        T5(testa, "B", "", Px(570, 0, 940, 74), 9, Align.MiddleRight, new(.85f, .85f, .92f)).Adatta(6, 9).Testuale(difesa.S("nome").ToUpperInvariant());
        Img(testa, "SigB", SigilloAlleanza(difesa), Px(950, 6, 1012, 68));
    }

    Image RiquadroAssedio(Node f, string nome, Rett area) =>
        Bordato(K(f, nome, PannelloDH, area, Color.White.WithAlpha(.92f), ScalaPannelloDH), new(.45f, .14f, .1f));

    Image QuadroAssedio(Node f, string nome, string titolo, Rett area, float cima = 4, float quotaTitolo = .45f)
    {
        var quadro = RiquadroAssedio(f, nome, area);
        T5(quadro, "E", titolo, new(0, cima, area.W, quotaTitolo * area.H), 8.5f, c: TenueAssedio);
        return quadro;
    }

    void TuoCompitoAssedio(Node f, object? r, object? s)
    {
        string mio = s.S("mia_postazione");
        // An attacker sees the assaults left, from the siege, over the daily number, from the
        // whole answer: 2 left of 3 gives "2/3". A defender sees the name of the guarded point,
        // where an empty key means no guard. Names are longer than counts, hence the smaller type.
        var (titolo, valore, corpo) = s.B("noi_attacchiamo")
            ? ("I TUOI ASSALTI", $"{s.I("assalti_rimasti")}/{r.I("assalti_giorno")}", 17)
            : ("LA TUA GUARDIA", mio == "" ? "nessuna" : NomePunto(s, mio), 11);
        var quadro = QuadroAssedio(f, "Assalti", titolo, InFortezza(40, 1770, 360, 1940), cima: 6, quotaTitolo: .38f);
        Cinzel5(quadro, "V", valore, quadro.Area.Dentro(0, .36f * quadro.Area.H, 0, 6), corpo, c: AvorioAssedio).Adatta(7, corpo);
    }

    void PremioAssedio(Node f, object? r, object? s)
    {
        var quadro = RiquadroAssedio(f, "Premio", InFortezza(930, 1770, 1320, 2000));
        T5(quadro, "E", "RICOMPENSA VITTORIA", new(0, 4, quadro.Area.W, 26), 8, c: AvorioAssedio);
        int bonus = s.I("bonus_bottino");
        (string Icona, string Testo)[] premi =
            [("chest", $"{r.I("saccheggio")}% banca"), ("coin", $"+{bonus}% torri"), ("cristallo", $"+{bonus}% mura")];
        foreach (var (i, (icona, testo)) in premi.Index())
        {
            var colonna = quadro.Area.Dentro(8, 28, 8, 4).Colonna(i, premi.Length);
            // The icon is a square: 12% of the column on either side leaves 76% for its width, and
            // the height is set to the same 76%.
            Img(quadro, "I" + i, KK("premio_" + icona), colonna.Dentro(.12f * colonna.W, 0).Alto(.76f * colonna.W)).Proporzioni();
            T5(quadro, "T" + i, testo, colonna with { Y0 = colonna.Y1 - 22 }, 7.5f, c: AvorioAssedio).ACapo().Adatta(5, 8);
        }
    }

    void TastiAssalto(Node f, object? r, object? s)
    {
        // With no assaults left the seal turns grey but still takes the tap, so that Assalta can
        // say why nothing starts.
        Img(f, "Attacca", KK("sigillo_attacca") ?? KK("sigillo_rosso") ?? K5("cerchio"), InFortezza(515, 1690, 845, 1968))
            .Proporzioni()
            .Tinta(s.I("assalti_rimasti") < 1 ? new(.5f, .45f, .45f) : Color.White)
            .AlTocco(() => Assalta(r, s));
        var tasto = K(f, "CreaParty", "rosso_9", InFortezza(378, 1962, 916, 2026)).AlTocco(() => Assalta(r, s));
        // Kept in a field so that ScegliPunto can rename the button without drawing the page
        // again.
        scrittaParty = Cinzel5(tasto, "T", TestoCreaParty(s), tasto.Area.Dentro(6, 0), 10.5f, c: AvorioAssedio).Adatta(7, 11);
    }

    string TestoCreaParty(object? s) => puntoScelto == "" ? "CREA PARTY" : "CREA PARTY · " + NomePunto(s, puntoScelto).ToUpperInvariant();

    /// <summary>
    /// Checks the assaults left before the choice, so a player who has none is not asked to pick a
    /// point first. The post is reached only with an assault left and a point chosen.
    /// </summary>
    void Assalta(object? r, object? s)
    {
        if (s.I("assalti_rimasti") <= 0)
            Avviso($"Hai finito gli assalti di oggi: domani ne hai altri {r.I("assalti_giorno")}.");
        else if (puntoScelto == "")
            Avviso("Tocca prima il punto della fortezza da attaccare.");
        else
            ZorvApi.Io.Post("assalta", new { punto = puntoScelto }, _ => PartyCreato());
    }

    /// <summary>
    /// Sets vistaSala before it opens the hall, so that the hall opens with the new value.
    /// </summary>
    void PartyCreato()
    {
        Avviso("Party creato: i compagni si uniscono dalla chat dell'alleanza.");
        vistaSala = 0;
        ApriSalaAlleanza();
    }

    void ConsiglioDifesa(Node f)
    {
        // The 3 is written out in the text; GuardiePerPunto holds the same number for the drawing,
        // so change both.
        const string Consiglio =
            "Tocca un punto per difenderlo (massimo 3 per punto). Chi non sceglie viene messo a caso dove manca qualcuno.";
        T5(f, "Difesa", Consiglio, InFortezza(380, 1760, 910, 2040), 9.5f, c: AvorioAssedio).ACapo();
    }

    /// <summary>
    /// Converts the two corners one by one. The axes have different scales, so a square of 100 by
    /// 100 in fortress coordinates becomes 80 by 109.4 on the mock-up.
    /// </summary>
    static Rett InFortezza(float x0, float y0, float x1, float y1) => Pc(AX(x0), AY(y0), AX(x1), AY(y1));

    static string NomePunto(object? s, string chiave) => s.D("punti").D(chiave).S("nome");
}
