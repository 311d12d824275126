/*
 * Builds two windows that lead to each other: IncontriAlleanza lists matches under turn headings,
 * and a tap on a row opens DuelliIncontro. The same Tabellone and filter travel through both, so
 * the back button rebuilds the list it came from without a new request. A duel with a report
 * leaves the windows altogether for MostraRapporto. RitrattoTorneo and RigaTorneo also draw the
 * champions' rows, and Coppia also serves the war report.
 */
namespace Zorv.Client;

// The tournament's bracket, and the duels of one match.
public sealed partial class ZorvGioco
{
    const float AltezzaMassimaTorneo = 720;
    const float LargoRigaTorneo = 357;
    const int PassoIncontro = 46;
    const int PassoTurno = 30;
    const int PassoDuello = 62;

    /// <summary>More would push the window's buttons off the screen.</summary>
    const int DuelliMostrati = 11;

    /// <param name="a">The entrant whose matches are listed; null for all.</param>
    void IncontriAlleanza(object? a, Tabellone tabellone)
    {
        var incontri = tabellone.IncontriDi(a);
        // A heading opens where the turn differs from the match before, so the matches of a turn
        // must stand next to each other in the list, or its heading would be repeated and counted
        // again.
        bool ApreTurno(int i) => i == 0 || incontri[i].I("turno") != incontri[i - 1].I("turno");
        int turni = Enumerable.Range(0, incontri.Count).Count(ApreTurno);
        // The content's height must agree with the steps of y below: turns 1, 1, 2 give 46 * 3 +
        // 30 * 2 = 198. An empty list keeps 40 for its sentence.
        float righe = incontri.Count == 0 ? 40 : PassoIncontro * incontri.Count + PassoTurno * turni;
        var finestra = FinestraDiGuerra(a is null ? "Tabellone" : a.S("nome"), MathF.Min(80 + righe, AltezzaMassimaTorneo));
        if (a is not null)
            TitoloAltrui(a.S("nome"));
        var lista = Scorrevole(finestra, "Vista", finestra.Area.Dentro(6, 42, 6, 8), righe + 10, "C").Content!;
        if (incontri.Count == 0)
            T5(lista, "Vuoto", "Nessun incontro ancora: il primo turno è lunedì alle 20:00.", new(8, 4, 349, 40), 10, c: OssoTenue);

        float y = 4;
        foreach (var (i, incontro) in incontri.Index())
        {
            // Kept within the indexes of NomiTurniTorneo, so a turn of 6 would take the name of
            // turn 4 instead of failing.
            int turno = Math.Clamp(incontro.I("turno"), 0, TurniTorneo);
            if (ApreTurno(i))
            {
                string nome = NomiTurniTorneo[turno].ToUpperInvariant();
                Cinzel5(lista, "T" + turno, nome, Rett.Da(0, y, LargoRigaTorneo, 26), 10.5f, c: new(1, .72f, .55f));
                y += PassoTurno;
            }
            RigaIncontro(RigaTorneo(lista, "Inc", turno, Rett.Da(0, y, LargoRigaTorneo, 42)), incontro, tabellone, a);
            y += PassoIncontro;
        }
    }

    void RigaIncontro(Image riga, object? incontro, Tabellone tabellone, object? filtro)
    {
        var (a, b) = (tabellone.Iscritto(incontro.I("a")), tabellone.Iscritto(incontro.I("b")));
        LatoIncontro(riga, incontro, a, stemma: new(26, 7, 54, 35), nome: new(58, 0, 150, 42), Align.MiddleLeft);
        LatoIncontro(riga, incontro, b, stemma: new(303, 7, 331, 35), nome: new(207, 0, 301, 42), Align.MiddleRight);
        // Without a second entrant there are no points to show and no duels to open, so the row
        // gets no tap.
        if (incontro.I("b") < 1)
            return;
        Cinzel5(riga, "P", string.Join(" - ", Coppia(incontro, "punti")), new(150, 0, 207, 42), 13, c: new(1, .8f, .6f));
        riga.AlTocco(() => DuelliIncontro(incontro, a, b, tabellone, filtro));
    }

    void LatoIncontro(Node riga, object? incontro, object? iscritto, Rett stemma, Rett nome, Align allinea)
    {
        if (iscritto is null)
        {
            // The sentence takes the place of crest and name together: on the left side that is x
            // from 26 to 150, on the right from 207 to 331.
            var tutto = nome with { X0 = MathF.Min(nome.X0, stemma.X0), X1 = MathF.Max(nome.X1, stemma.X1) };
            T5(riga, "Bye", "passa il turno", tutto, 9, allinea, OssoTenue);
            return;
        }

        // As long as "vincitore" matches neither id, both sides are drawn dim.
        bool vince = iscritto.I("id") == incontro.I("vincitore");
        Img(riga, "M", StemmaTorneo(iscritto), stemma).Proporzioni().Tinta(vince ? Color.White : new(.6f, .55f, .52f));
        T5(riga, "N", "", nome, 9.5f, allinea, vince ? Osso : OssoTenue).Adatta(6, 10).Testuale(iscritto.S("nome"));
    }

    /// <param name="filtro">The entrant to whose matches the back button returns; null for the whole bracket.</param>
    void DuelliIncontro(object? m, object? A, object? B, Tabellone tabellone, object? filtro)
    {
        var duelli = m.Lista("duelli").Take(DuelliMostrati).ToList();
        // Five duels make 62 * 5 + 96 = 406. The 96 holds the title above the rows, which start at
        // 44, and the back button below them. This window does not scroll, hence the limit on the
        // duels.
        float h = PassoDuello * duelli.Count + 96;
        var finestra = FinestraDiGuerra($"{A.S("sigla")} contro {B.S("sigla")}", h);
        TitoloAltrui(ZorvLingua.TrCon("{n} contro {n}", A.S("sigla"), B.S("sigla")));
        foreach (var (j, duello) in duelli.Index())
            RigaDuello(RigaTorneo(finestra, "D" + j, j, Rett.Da(6, 44 + PassoDuello * j, LargoRigaTorneo, 58)), duello);
        var tasto = Rett.Centrato(finestra.Area.Cx, h - 25, 140, 30);
        Scuro5(finestra, "Indietro", "Indietro", tasto, 10, () => IncontriAlleanza(filtro, tabellone), "ferro_9");
    }

    void RigaDuello(Image riga, object? duello)
    {
        // Only 0 means side a; another value gives the duel to side b, so one side is always lit
        // and the other dimmed.
        bool vinceA = duello.I("vince") == 0;
        // The number of the duel's report; at 0 or less the row shows no hint and takes no tap.
        int rapporto = duello.I("rapporto");
        DuellanteTorneo(riga, duello, "a", vinceA, x: 24, nome: new(76, 8, 210, 30), Align.MiddleLeft);
        DuellanteTorneo(riga, duello, "b", !vinceA, x: 287, nome: new(150, 8, 281, 30), Align.MiddleRight);
        string esito = (vinceA ? "◀ vince" : "vince ▶") + (rapporto > 0 ? "  ·  rapporto ›" : "");
        T5(riga, "Esito", esito, new(60, 32, 297, 52), 8.5f, c: new(1, .75f, .55f));
        if (rapporto <= 0)
            return;
        riga.AlTocco(() =>
        {
            // The windows go first, so that none of them stays open over the report.
            ChiudiFinestre();
            MostraRapporto(rapporto, false);
        });
    }

    /// <summary>
    /// The value of lato is both the key of the name and the prefix of the other two: "a" reads
    /// "a", "a_rit" and "a_liv". An empty name becomes "nessuno", and a level of 0 is left out.
    /// </summary>
    void DuellanteTorneo(Node riga, object? duello, string lato, bool vince, float x, Rett nome, Align allinea)
    {
        Color bordo = vince ? new(.45f, .75f, .35f) : new(.45f, .36f, .3f);
        RitrattoTorneo(riga, lato, duello.S(lato + "_rit"), Rett.Da(x, 6, 46, 46), bordo, spento: !vince);
        string chi = duello.S(lato) is { Length: > 0 } presente ? presente : "nessuno";
        int livello = duello.I(lato + "_liv");
        T5(riga, "N" + lato, livello > 0 ? $"{chi} · {livello}" : chi, nome, 9.5f, allinea, vince ? Osso : OssoTenue);
    }

    /// <summary>
    /// The picture comes from one of three cases: an empty string leaves the frame empty, a string
    /// that ZorvAvatar.Nuovo accepts is drawn by ZorvAvatar, and another is loaded as a sprite from
    /// Ritratti. The box and the border are drawn even when no picture is found. The suffix lato
    /// keeps the node names apart when a row holds two portraits.
    /// </summary>
    void RitrattoTorneo(Node riga, string lato, string ritratto, Rett area, Color bordo, bool spento = false)
    {
        Box(riga, "Q" + lato, area, new(.05f, .04f, .05f, .9f));
        var figura = ritratto == "" ? null
            : ZorvAvatar.Nuovo(ritratto) ? ZorvAvatar.Figura(ritratto)
            : ZorvDati.Load<Sprite>("Ritratti/" + ritratto);
        if (figura is not null)
            FiguraIn(riga, figura, area, spento, busto: true);
        K(riga, "QB" + lato, "bordo_9", area, bordo);
    }

    /// <summary>One of three brush strokes in turn, so that neighbouring rows differ.</summary>
    Image RigaTorneo(Node p, string n, int numero, Rett area) =>
        KK($"riga_pennello_{numero % 3}") is { } pennellata ? Img(p, n, pennellata, area) : PannelloAssedio(p, n, area);

    /// <summary>The first two numbers of a list; one that is missing counts as 0.</summary>
    static int[] Coppia(object? o, string chiave) =>
        [.. Enumerable.Range(0, 2).Select(i => o.Lista(chiave).ElementAtOrDefault(i).ComeIntero())];
}
