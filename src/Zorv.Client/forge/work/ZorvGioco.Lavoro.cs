/*
 * Opens the work page, where the player picks a shift's length and starts it, or watches the
 * running one and may end it. ApriLavoro builds the page in one of two looks, and each look shows
 * either the choice or the running shift, as AlLavoro says. The chosen hours live in oreLavoro,
 * which both looks share and which outlasts a redraw. Starting and stopping both go through
 * CambiaTurno, which posts the change, reads the state again and opens the page anew.
 */
using System.Globalization;

namespace Zorv.Client;

// Paid shifts of one to eight hours. The page is drawn from the hero's own record, and asks for nothing.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Lengths that are drawn. Those above OreLavoroMassime are shown too, but cannot be chosen.
    /// </summary>
    const int OreSulTabellone = 8;

    static readonly Color AvvertenzaLavoro = new(.88f, .55f, .47f);

    int oreLavoro = 4;

    bool AlLavoro => pg.I("lavoro_sec") > 0;

    /// <summary>
    /// At least 1, because Math.Clamp throws when its upper bound lies below the lower one, and
    /// both looks clamp the choice from 1 to this.
    /// </summary>
    int OreLavoroMassime => Math.Max(pg.I("lavoro_ore_max"), 1);

    string PagaOraria => Num(pg.L64("paga_oraria"));

    /// <summary>
    /// Reads oreLavoro at the moment of the call, so a new choice must be stored before this is
    /// asked for.
    /// </summary>
    string PagaStimata => Num(oreLavoro * pg.L64("paga_oraria"));

    /// <summary>
    /// Only the time of day is shown, so dropping whole days changes nothing: 4 hours from 22:30
    /// gives 2:30. The invariant culture keeps the colon as it is.
    /// </summary>
    string FineDelTurno => "finisci alle " + Clock.LocalNow.AddHours(oreLavoro % 24).ToString("H:mm", CultureInfo.InvariantCulture);

    internal void ApriLavoro()
    {
        AggiornaStato();
        scenaNativa = restyling;
        var f = Pagina5("Lavoro", "merc_lavoro", ApriCitta);
        ScuroDietroAlBanco(.25f);

        var (nome, frase) = restyling
            ? ("Caposquadra Hayashi", "\"Chi lavora con onore, porta ricchezza al clan.\"")
            : ("Lo Stalliere", $"\"Le stalle pagano {PagaOraria}\ncorone all'ora. Ma finché\nlavori, niente combattimenti.\"");
        Mercante5("stalliere_hd2", 1300, 230, 2215, nome, frase, Px(25, 470, 470, 650), 260);
        if (restyling)
        {
            fumettoPx = Rett.Da(700, 640, 395, 256);
            LavoroBacheca(f);
        }
        else
        {
            PannelloLavoro(f);
        }
    }

    static string ParolaOre(int ore) => ore == 1 ? "ora" : "ore";

    void IniziaIlTurno() => CambiaTurno("lavora", new { ore = oreLavoro });

    void SmettiIlTurno() => CambiaTurno("smetti", null);

    /// <summary>
    /// The state is asked for inside the post's callback, so that it already reflects the change.
    /// An answer without "personaggio" keeps the hero we have. ApriLavoro comes last because it
    /// chooses what to draw from the new pg.
    /// </summary>
    void CambiaTurno(string azione, object? modulo) => ZorvApi.Io.Post(azione, modulo, _ => ZorvApi.Io.Get("stato", stato =>
    {
        pg = stato.D("personaggio") ?? pg;
        Riempi();
        ApriLavoro();
    }));

    void PannelloLavoro(Node f)
    {
        // The board that is painted below the foreman belongs to the other look: the yard's lamps light the panel instead.
        if (CopriPagina is { } copri)
        {
            // From mock-up height 1236 to the foot of the screen, moved up by CimaCopri because it
            // is placed inside the cover and not on the screen.
            var sotto = (Rett.Schermo with { Y0 = Px(1236) }).Giu(-CimaCopri);
            Box(copri, "ScuroBacheca", sotto, BuioKit);
            Luce5(copri, sotto.Cx, sotto.Y0 + Px(420), Px(640), new(.9f, .55f, .24f), .3f);
        }

        // The panel measures 575 by 880 mock-up pixels, and what it holds is placed from its own
        // corner: hence the lines that run from 0 to 575.
        var turno = Riquadro5(f, "Turno", Pc(480, 700, 1055, 1580), .9f);
        T5(turno, "Titolo", "Turno di lavoro", Px(0, 30, 575, 72), 14.5f, titolo: true);
        Box(turno, "Linea", Px(40, 90, 535, 92), Bordo5.WithAlpha(.8f));
        // One place for both buttons, since only one of them is ever drawn.
        var tasto = Px(36, 710, 539, 840);
        if (AlLavoro)
        {
            TurnoInCorso(turno);
            Scuro5(turno, "Smetti", "Smetti ora (senza paga)", tasto, 12, SmettiIlTurno, "ferro_9");
        }
        else
        {
            TurnoDaScegliere(turno);
            Rosso5(turno, "Lavora", "Lavora", tasto, 19, IniziaIlTurno);
        }
    }

    TestoUI NotaLavoro(Node p, string n, string s, Rett r, float size, Color? c = null, Align a = Align.MiddleCenter) =>
        T5(p, n, s, r, size, a, c ?? GrigioFucina).Carattere(font);

    void TurnoInCorso(Node turno)
    {
        // Read once, so that the first text and the countdown start from the same number.
        int secondi = pg.I("lavoro_sec");
        NotaLavoro(turno, "Stato", "Stai lavorando", Px(0, 130, 575, 170), 12);
        Run(ContoAttesa(Cinzel5(turno, "Fine", Durata(secondi), Px(0, 200, 575, 280), 22), secondi));
        T5(turno, "Paga", $"Paga: {Num(pg.L64("lavoro_paga"))} corone", Px(0, 320, 575, 370), 13);
        NotaLavoro(turno, "Fermo", "Intanto niente combattimenti", Px(0, 400, 575, 440), 9.5f, AvvertenzaLavoro);
    }

    void TurnoDaScegliere(Node turno)
    {
        NotaLavoro(turno, "Quante", "Quante ore?", Px(36, 112, 575, 148), 10.5f, a: Align.MiddleLeft);
        Box(turno, "Linea2", Px(40, 410, 535, 412), Bordo5.WithAlpha(.8f));
        NotaLavoro(turno, "Guadagni", "Guadagni", Px(0, 432, 575, 468), 10.5f);
        IconaFucina(turno, ZorvDati.Load<Sprite>("Icone/corone"), 161, 520, 71);
        var paga = T5(turno, "Guad", "", Px(200, 480, 565, 560), 31, Align.MiddleLeft, SchedaOggetto.Chiaro).Adatta(12, 31);
        var fine = NotaLavoro(turno, "FineT", "", Px(0, 584, 575, 616), 10);
        var fermo = NotaLavoro(turno, "Fermo", "", Px(0, 636, 575, 666), 8.8f, AvvertenzaLavoro);

        // Must be full before the first Scegli, which dresses the buttons it finds here.
        List<Button> tasti = [];
        foreach (int ore in Enumerable.Range(1, OreSulTabellone))
            tasti.Add(TastoOre(turno, ore, () => Scegli(ore)));
        // The kept choice may exceed what the hero is now allowed: 4 with a maximum of 2 becomes
        // 2. This call also fills the three labels, which were made empty.
        Scegli(Math.Clamp(oreLavoro, 1, OreLavoroMassime));

        void Scegli(int ore)
        {
            oreLavoro = ore;
            paga.Text = PagaStimata;
            fine.Text = "corone · " + FineDelTurno;
            fermo.Text = $"Spedizioni, arena e segrete ferme per {ore} {ParolaOre(ore)}";
            // Every button is dressed again, so the one chosen before loses its mark. The button
            // at index i stands for i + 1 hours.
            foreach (var (i, tasto) in tasti.Index())
                tasto.Piastra.ConSprite(K5(i + 1 == ore ? "scuro_9" : "ferro_9")).Tinta(i + 1 == ore ? new(1, .85f, .8f) : Color.White);
        }
    }

    Button TastoOre(Node turno, int ore, Action scegli)
    {
        // Four to a row, counted from 0: 6 hours has index 5, so it takes the second place of the
        // second row, at 165, 277 in the panel.
        var tasto = Scuro5(turno, "Ore" + ore, "", Px(36, 165, 153, 265).Cella(ore - 1, 4, Px(129), Px(112)), 10, scegli, "ferro_9");
        T5(tasto, "N", $"{ore}", Px(0, 16, 117, 71), 16.5f);
        NotaLavoro(tasto, "O", ParolaOre(ore), Px(0, 66, 117, 93), 8);
        return Usabile(tasto, ore <= OreLavoroMassime);
    }
}
