/*
 * Draws the hall from a single "torneo" answer, and the buttons and banners hand that same answer
 * on to the match and champion windows. ApriTorneo builds the page, then the champions' cloth, one
 * banner for each entrant that has a place, the board of turns and the buttons. Positions are
 * written in the pixels of the painted hall and pass through InSalaTorneo to land on the page.
 * Enrolling, or saving the champions, calls ApriTorneo again, so the whole hall is redrawn from
 * new data.
 */
namespace Zorv.Client;

// The hall of the clans' weekly tournament: the entrants hang as banners, which burn once they are beaten.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// NomiTurniTorneo needs an entry for each index from 0 to this number, since clamped turns are
    /// used to index it.
    /// </summary>
    const int TurniTorneo = 4;

    /// <summary>By the turn's number.</summary>
    static readonly string[] NomiTurniTorneo = ["", "Primo turno", "Quarti di finale", "Semifinali", "Finale"];

    /// <summary>Where the banners hang, in the hall's own pixels: see <see cref="TX"/> and <see cref="TY"/>.</summary>
    internal static readonly Rett[] PostiTorneo =
    [
        .. new[] { 330, 620, 910, 1430, 1720, 2010 }.Select(x => Rett.Da(x - 120, 600, 240, 780)),
        .. Enumerable.Range(0, 10).Select(k => Rett.Da(135 + 209 * k, 1570, 190, 620)),
    ];

    /// <summary>
    /// The names complete the sprite name "st_vuoto_", and "avorio" is also compared in
    /// StendardoTorneo to choose a dark crest.
    /// </summary>
    static readonly string[] TeliTorneo = ["nero", "rosso", "avorio"];

    /// <summary>The line of a turn on the board that is painted into the hall, in the hall's own pixels.</summary>
    internal static Rett RigaTurnoTorneo(int turno) => new Rett(660, 2489, 1570, 2579).Giu(190 * turno);

    internal void ApriTorneo() => ZorvApi.Io.Get("torneo", r =>
    {
        var f = PaginaDiGuerra(TitoloTorneo, D5("Fondi/torneo_c") is null ? "torneo" : "torneo_c", ApriAssedio);
        var tabellone = new Tabellone(r.Lista("incontri"), r.Lista("iscritti"));
        CampioniInCarica(f, r);
        // Zip stops at the shorter list: PostiTorneo has 6 + 10 = 16 places, so a seventeenth
        // entrant would get no banner, though its matches would still be in the bracket.
        foreach (var (i, (iscritto, posto)) in tabellone.Iscritti.Zip(PostiTorneo).Index())
            StendardoTorneo(f, $"{i}", InSalaTorneo(posto), iscritto, r.I("turno"), tabellone);
        if (tabellone.Iscritti.Count == 0)
        {
            const string Vuota = "Nessuna alleanza iscritta: i loro stendardi verranno appesi qui";
            var targa = Riquadro5(f, "Vuota", Pc(40, 1250, 1040, 1330), .85f);
            Inciso(targa, "T", Vuota, targa.Area, 10, chiaro: true);
        }
        TurnoTorneo(f, r);
        TastiTorneo(f, r, tabellone);
    });

    void CampioniInCarica(Node f, object? r)
    {
        AloneTorneo(f, "AloneCampioni", InSalaTorneo(new(840, 600, 1500, 1500)), new(1, .55f, .25f, .45f));
        Img(f, "Campioni", KK("st_campioni"), InSalaTorneo(new(1005, 600, 1335, 1500)));
        // The winner of this tournament comes first, then the previous champions; with neither
        // name the cloth is announced as the prize.
        string nome = r.S("vincitore") is { Length: > 0 } vincitore ? vincitore : r.D("campioni_precedenti").S("nome");
        string titolo = nome == "" ? "IN PALIO\nLO STENDARDO\nDEI CAMPIONI" : "CAMPIONI: " + nome.ToUpperInvariant();
        IncisoNelRiquadro(f, "CampioniN", titolo, Pc(46, 1810, 300, 1920), 8);
    }

    void StendardoTorneo(Node f, string n, Rett area, object? a, int turno, Tabellone tabellone)
    {
        Color luce = a.B("vincitore") ? new(1, .7f, .3f, .7f) : new(1, .32f, .18f, .75f);
        // The glow marks the player's own alliance and the winner; when they are the same, the
        // winner's golden light prevails.
        if (a.B("mia") || a.B("vincitore"))
            AloneTorneo(f, "Alone" + n, area.Fuori(.4f * area.W, .05f * area.H), luce);

        int id = a.I("id");
        // The colour follows from the id alone, so an alliance keeps it at each visit. Id 37 gives
        // 37 / 16 % 3 = 2, "avorio"; id 50 gives 3 % 3 = 0 and falls back to 50 % 3 = 2. Abs keeps
        // the index valid for a negative id.
        string colore = TeliTorneo[Math.Abs(id / 16 % 3 is not 0 and var k ? k : id % 3)];
        var telo = Img(f, "Stendardo" + n, KK("st_vuoto_" + colore) ?? K5("pannello_9"), area);
        telo.AlTocco(() => IncontriAlleanza(a, tabellone)).Node.SetPivotInPlace(new(.5f, 1));
        var stemma = Img(telo, "Stemma", StemmaTorneo(a), Rett.Da(.17f * area.W, .17f * area.H, .66f * area.W, .66f * area.W))
            .Proporzioni()
            .Tinta(colore == "avorio" ? new(.12f, .09f, .08f, .9f) : Color.White.WithAlpha(.92f));
        // Cloth and crest get the same asta and the same phase, so that they sway as one; the
        // phase depends on the id, so that banners do not all move in step.
        telo.Con(new ZorvBandiera { asta = telo, fase = id * .7f });
        stemma.Con(new ZorvBandiera { asta = telo, fase = id * .7f });
        if (a.I("eliminato") > 0)
            BruciaStendardo(telo, stemma, a, turno);
        SiglaTorneo(f, n, a.S("sigla"), area);
    }

    void SiglaTorneo(Node f, string n, string sigla, Rett telo)
    {
        const float Corpo = 10;
        // Inciso adds more than one layer to the page, so the count taken before it tells which
        // children are new and must shrink together. With room for 42 and a text 60 wide, the size
        // becomes 10 * 42 / 60 = 7.
        int primo = f.Children.Length;
        var area = new Rett(telo.X0 - telo.W / 2, telo.Y1 + Px(4), telo.X1 + telo.W / 2, telo.Y1 + Px(30));
        float largo = Inciso(f, "Sigla" + n, sigla, area, Corpo, chiaro: true, altrui: true).PreferredWidth;

        // The lower row hangs a tenth of a banner apart: five wide capitals would run into the next tag, so they shrink instead.
        float posto = 1.05f * telo.W;
        if (largo > posto)
        {
            foreach (var strato in f.Children.Skip(primo))
                strato.Get<TestoUI>()!.FontSize = Corpo * posto / largo;
        }
    }

    // Whoever lasted longer keeps more of the cloth, and only the losers of the latest turn still smoke.
    void BruciaStendardo(Image telo, Image stemma, object? a, int turno)
    {
        // Set before the material is looked for, so a beaten banner is darkened even when there is
        // no burning material.
        telo.Color = new(.8f, .75f, .72f);
        if (MaterialeBruciato(seme: a.I("id") * .13f) is not { } fuoco)
            return;
        int eliminato = a.I("eliminato");
        // Beaten in turn 1 gives .42, in turn 2 about .36, in turn 4 .25: the lower the level, the
        // less is burnt.
        float livello = Maths.Lerp(.42f, .25f, (eliminato - 1) / 3f);
        // Cloth and crest share one material, so that ZorvBruciaLento, which receives it just
        // below, burns both alike.
        telo.Material = stemma.Material = fuoco;
        telo.Con(new ZorvBruciaLento { mat = fuoco, fino = livello, giaSec = a.I("eliminato_sec") });
        telo.Con(new ZorvScintille { livello = livello, fumo = eliminato == turno ? FumoAssedio() : null });
    }

    void TurnoTorneo(Node f, object? r)
    {
        int prossimo = r.I("prossimo");
        // The order matters: a concluded tournament wins over open enrolment, and only then is the
        // next turn named. The clamp keeps the index between 1 and 4.
        string turno = r.I("turno") >= TurniTorneo || prossimo == 0 ? "TORNEO CONCLUSO"
            : r.B("iscrizioni_aperte") ? "ISCRIZIONI APERTE"
            : NomiTurniTorneo[Math.Clamp(prossimo, 1, TurniTorneo)].ToUpperInvariant();
        IncisoNelRiquadro(f, "Turno", turno, Pc(46, 1579, 300, 1645), 9.5f);
        var tempo = T5(f, "Tempo", "", Pc(46, 1645, 300, 1706), 9.5f, c: new(.85f, .75f, .62f, .9f));
        if (r.I("secondi") > 0)
            Run(ContoAttesa(tempo, r.I("secondi")));

        // Tested on the raw number, not the clamped one, so that no line of the board is marked
        // when no turn is coming.
        if (prossimo is >= 1 and <= TurniTorneo)
        {
            var segno = KK("barra_pennello") ?? K5("pannello_9");
            Img(f, "TurnoOra", segno, InSalaTorneo(RigaTurnoTorneo(prossimo))).Tinta(new(.75f, .12f, .08f, .45f));
        }
        // Entry 0 is blank and is skipped, so i is the turn's own number and turn 1 falls 190 hall
        // pixels below the base of RigaTurnoTorneo.
        foreach (var (i, nome) in NomiTurniTorneo.Index().Skip(1))
        {
            var riga = InSalaTorneo(RigaTurnoTorneo(i)).Dentro(Px(18), 0, 0, 0);
            TB(f, "NomeTurno" + i, nome.ToUpperInvariant(), riga, 11, c: InchiostroAssedio).Cinzel().SenzaOmbra();
        }
    }

    void TastiTorneo(Node f, object? r, Tabellone tabellone)
    {
        var (gestisce, aperte, iscritta) = (r.B("gestisce"), r.B("iscrizioni_aperte"), r.B("iscritta"));
        var sinistra = new Rett(Xc(60), 622, Xc(520), 656);
        var destra = sinistra.DestraPx(500);
        BottonePennello(f, "Tabellone", "TABELLONE", sinistra, () => IncontriAlleanza(null, tabellone));
        // The right-hand button enrols only when all three conditions hold; otherwise it opens the
        // champions, whose window reads "gestisce" again to decide whether they can be changed.
        if (gestisce && aperte && !iscritta)
            BottonePennello(f, "Iscrivi", "ISCRIVI L'ALLEANZA", destra, IscriviAlTorneo);
        else
            BottonePennello(f, "Campioni", gestisce ? "SCEGLI I CAMPIONI" : "I NOSTRI CAMPIONI", destra, () => ScegliCampioni(r));
        if (iscritta)
            return;

        // Closed enrolment is tested first, so a leader is not invited to enrol when it is too
        // late. An enrolled alliance never gets here.
        string stato = !aperte ? "Iscrizioni chiuse: la prossima settimana"
            : gestisce ? "Iscrivi l'alleanza entro lunedì alle 20:00"
            : "Il capo o un vice iscrive l'alleanza";
        Inciso(f, "Stato", stato, new(Xc(30), 604, Xc(1050), 621), 9, chiaro: true);
    }

    void IscriviAlTorneo() => ZorvApi.Io.Post("iscrivi_torneo", new { }, _ =>
    {
        Avviso("Iscritti! Il primo turno è lunedì alle 20:00.");
        ApriTorneo();
    });

    void AloneTorneo(Node f, string n, Rett area, Color colore) => Img(f, n, Alone(), area).Tinta(colore).Additivo().Con(new ZorvPulsa());

    /// <summary>Engraved letters that wrap, in all their layers: the column at the hall's left is narrow.</summary>
    void IncisoNelRiquadro(Node f, string n, string testo, Rett area, float corpo)
    {
        // The layers added by Inciso are found by the count of children before it, and each one
        // that holds text must wrap, or the layers would no longer cover each other.
        int primo = f.Children.Length;
        Inciso(f, n, testo, area, corpo, chiaro: true);
        foreach (var strato in f.Children.Skip(primo))
            strato.Get<TestoUI>()?.ACapo();
    }

    static Rett InSalaTorneo(Rett r) => Pc(TX(r.X0), TY(r.Y0), TX(r.X1), TY(r.Y1));

    /// <summary>
    /// The remainder is taken before Abs, so a negative id still gives a valid index, and even the
    /// smallest int does not overflow.
    /// </summary>
    static Sprite? StemmaTorneo(object? iscritto) => KK("mon_" + MON[Math.Abs(iscritto.I("id") % MON.Length)]);
}
