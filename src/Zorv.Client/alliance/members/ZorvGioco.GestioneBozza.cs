/*
 * Stacks the management page from the top down: a sheet method draws at the y it is given and
 * returns where the next may start. Everyone gets the message sheet, those who manage also the
 * requests, and the leader the settings too. The button to leave follows the last sheet. The board
 * comes at the end, because its height depends on the finished stack, and is then sent behind it.
 */
namespace Zorv.Client;

// The management page as sheets pinned to a notice board. Each sheet answers the mock-up y of the next.
public sealed partial class ZorvGioco
{
    static readonly Color CremaBacheca = new(.98f, .93f, .85f);

    void GestioneBozza(OggettoJson a, List<object?> richieste)
    {
        const int Cima = 420, Fondo = 2085, AltezzaLascia = 112;
        var f = Pagina5("Gestione", D5("Fondi/n_gestione2") is null ? "n_gestione" : "n_gestione2", ApriAlleanza);
        TitoloBozza("ge2_trave", new(.95f, .89f, .78f));

        int y = FoglioMessaggioCapo(f, a);
        if (GestisceAlleanza(a))
            y = FoglioRichieste(f, y, a, richieste);
        if (a.B("capo"))
            y = FoglioImpostazioniAlleanza(f, y, a);

        var lascia = Img(f, "Lascia", K5("pk/ge2_lascia"), Pc(262, y, 808, y + AltezzaLascia)).AlTocco(() => LasciaAlleanza(a.B("capo")));
        FettaAlta(lascia, AltezzaLascia);
        TB(lascia, "T", "Lascia l'alleanza", lascia.Area, 15, c: CremaBacheca);

        // The board ends at 2085 unless the stack is longer. A leader with one request has the
        // button end at 2087, so the board runs to 1975 + 140 = 2115, which is 28 below the
        // button.
        var area = Pc(10, Cima, 1075, y + AltezzaLascia > Fondo ? y + 140 : Fondo);
        // The banner must come before the board: both are sent to the back, and the later one ends
        // up behind the other.
        StendardoBacheca(f, y + AltezzaLascia, Fondo);
        FettaBordo(Img(f, "Bacheca", K5("pk/ge2_bacheca2") ?? K5("pk/ge2_bacheca"), area).Dietro(), 213);
    }

    /// <summary>The alliance's banner on the board's bare wood, where the sheets leave room enough for it.</summary>
    void StendardoBacheca(Node f, int sotto, int fondo)
    {
        const int Margine = 60, Larghezza = 420, Altezza = 720;
        // Needs 720 + 2 * 60 = 840 free. For a plain member the button ends at 1117, which leaves
        // 968, and the banner hangs from 1117 + 124 = 1241.
        if (fondo - sotto < Altezza + 2 * Margine || K5("pk/ge2_stendardo") is not { } stendardo)
            return;
        float cima = sotto + (fondo - sotto - Altezza) / 2f;
        Img(f, "StendardoAppeso", stendardo, Pc(540 - Larghezza / 2, cima, 540 + Larghezza / 2, cima + Altezza)).Dietro();
    }

    /// <summary>A sheet whose torn edge keeps its share of the width, under a heading on a ribbon.</summary>
    Image FoglioBacheca(Node f, string n, string pezzo, Rett area, string titolo, Rett areaTitolo)
    {
        var foglio = Img(f, n, K5("pk/" + pezzo) ?? K5("pk/ge2_foglio1"), area);
        if (foglio.Sprite is { } carta)
            FettaBordo(foglio, area.W * PX * carta.Border.Left / carta.Width);
        var nastro = Img(foglio, "Nastro", K5("pk/ge2_nastro"), areaTitolo);
        CB(nastro, "T", titolo, nastro.Area.Dentro(Px(22), 0, Px(10), 0), 12, c: CremaBacheca);
        return foglio;
    }

    Image PennellataBacheca(Node foglio, string n, string testo, Rett area, float size, Action azione)
    {
        var tasto = Img(foglio, n, K5("pk/ge2_pennello"), area).AlTocco(azione);
        CB(tasto, "T", testo, tasto.Area.Dentro(4, 0), size, c: CremaBacheca).Adatta(7, size);
        return tasto;
    }

    int FoglioMessaggioCapo(Node f, OggettoJson a)
    {
        var foglio = FoglioBacheca(f, "Messaggio", "ge2_foglio1", Pc(92, 625, 808, 1000), "Messaggio del capo", Px(30, 52, 480, 122));
        Img(foglio, "CampoF", K5("pk/ge2_campo"), Px(76, 132, 680, 236));
        var campo = CampoMessaggioGestione(foglio, a, Px(96, 140, 664, 228));
        // Made clear, not removed: the painted piece underneath shows through, and this graphic
        // still decides whether the field takes taps.
        campo.Node.Graphic?.Color = Color.Clear;
        campo.Label?.Color = Inchiostro;
        if (GestisceAlleanza(a))
            PennellataBacheca(foglio, "Salva", "Salva", Px(360, 240, 690, 330), 14, () => SalvaMessaggioGestione(campo));
        else
            TB(foglio, "Solo", "lo scrivono il capo e i vice", Px(80, 250, 680, 320), 10, Align.MiddleRight, Ink2, ombra: false);
        // Just below the sheet's fixed bottom of 1000, so it has to move if the sheet does.
        return 1005;
    }

    int FoglioRichieste(Node f, int y, OggettoJson a, List<object?> richieste)
    {
        const int Passo = 130;
        // Rows start at 150 and take 130 each: two requests give a sheet of 440, with the second
        // row at 280. The empty sheet has its own height, enough for one line of text.
        int alto = richieste.Count > 0 ? Passo * richieste.Count + 180 : 275;
        var foglio = FoglioBacheca(f, "Richieste", "ge2_foglio2", Pc(202, y, 908, y + alto), TitoloRichieste(richieste.Count),
            Px(95, 50, 590, 125));
        if (richieste.Count == 0)
            TB(foglio, "Nessuna", NessunaRichiesta(a), Px(30, 140, 676, 215), 12, c: Inchiostro).Adatta(9, 12);

        foreach (var (i, chi) in richieste.Index())
        {
            // The id goes into the names of the row's nodes, which tells the requests apart within
            // the sheet.
            var (id, t) = (chi.I("id"), 150 + Passo * i);
            string livello = $"Liv. {chi.I("livello")} · {Classe(chi.S("classe"))}";
            VoltoAlleato(foglio, "V" + id, chi, 40, t + 8, 100);
            // The label is made empty and the name goes in through Testuale, because a player
            // wrote it.
            Ombra0(CB(foglio, "Nome" + id, "", Px(156, t + 10, 400, t + 60), 12, Align.MiddleLeft, Inchiostro).Adatta(7, 12).Testuale(chi.S("nome")));
            TB(foglio, "Liv" + id, livello, Px(156, t + 60, 400, t + 98), 9.5f, Align.MiddleLeft, Ink2, ombra: false);
            PennellataBacheca(foglio, "Accetta" + id, "Accetta", Px(404, t + 18, 556, t + 92), 10, () =>
                RispondiRichiestaAlleanza(chi, true));
            PennellataBacheca(foglio, "Rifiuta" + id, "Rifiuta", Px(560, t + 18, 690, t + 92), 10, () =>
                RispondiRichiestaAlleanza(chi, false))
                .Tinta(new(.35f, .3f, .28f));
        }
        return y + alto + 20;
    }

    int FoglioImpostazioniAlleanza(Node f, int y, OggettoJson a)
    {
        const int Passo = 85;
        var voci = VociGestione(a, $"[ {a.S("sigla")} ]");
        // The five settings give 85 * 5 + 190 = 615.
        int alto = Passo * voci.Length + 190;
        var foglio = FoglioBacheca(f, "Impostazioni", "ge2_foglio3", Pc(112, y, 928, y + alto), "Impostazioni", Px(100, 35, 455, 108));
        // May be null: the separators are then tinted brown, while white leaves the painted line
        // in its own colours.
        var linea = K5("pk/ge2_linea");
        foreach (var (i, voce) in voci.Index())
        {
            // The middle of the row, from which its pieces are measured. Touch zones reach 40
            // either way, so at a step of 85 they stay 5 apart.
            int m = 150 + Passo * i;
            ZonaTocco(foglio, "Voce" + i, Px(20, m - 40, 796, m + 40), voce.Fai);
            Icona5(foglio, K5("pk/" + voce.Icona), Px(92), Px(m), Px(62));
            TB(foglio, "T" + i, voce.Nome, Px(150, m - 34, 460, m + 34), 12, Align.MiddleLeft, Inchiostro);
            TB(foglio, "V" + i, "", Px(400, m - 34, 700, m + 34), 11.5f, Align.MiddleRight, new(.55f, .12f, .08f))
                .Adatta(7, 12)
                .Testuale(voce.Valore);
            Icona5(foglio, K5("pk/ge2_freccia"), Px(738), Px(m), Px(34));
            if (i < voci.Length - 1)
                Img(foglio, "L" + i, linea, Px(150, m + 38, 760, m + 46)).Tinta(linea is null ? new(.45f, .33f, .2f, .5f) : Color.White);
        }
        return y + alto + 25;
    }
}
