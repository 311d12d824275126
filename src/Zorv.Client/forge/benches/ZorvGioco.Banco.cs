/*
 * Draws the repair bench from the forge reply. FucinaMigliora lists the worn pieces, settles which
 * one is chosen, and stacks the grid, the sheet of the chosen piece and the two repair buttons,
 * each placed from the height of the one above. bancoSel keeps the choice between openings. Taps
 * and repairs change nothing on the page in place: they reopen it through ApriFucina, and the new
 * reply is drawn from scratch. inkChiaro selects the look throughout.
 */
using static Zorv.Runtime.Color;

namespace Zorv.Client;

// The repair bench: what the hero wears, each piece in its two gauges, and the sheet of the chosen one.
public sealed partial class ZorvGioco
{
    const int ColonneBanco = 4;
    const int PassoBanco = 286;

    /// <summary>What full condition adds to an item's values, by the quality that it then yields like.</summary>
    static readonly int[] BonusCondizione = [0, 0, 15, 13, 15, 17];

    static readonly Color RossoDurabilita = FromBytes(225, 60, 45);
    static readonly Color RossoBarraDurabilita = FromBytes(225, 65, 48);
    static readonly Color BluCondizione = FromBytes(90, 145, 245);

    /// <summary>
    /// An index into the list of worn pieces, not an item id; −1 means that nothing has been chosen
    /// yet. It is checked again at each drawing, since the list may have become shorter.
    /// </summary>
    int bancoSel = -1;

    void FucinaMigliora(Node f, object? r)
    {
        var pezzi = PezzoAlBanco.Indossati(r);
        if (!inkChiaro)
            LuceDiBrace(689, 520);

        int cima = inkChiaro ? 1090 : 640;
        // The division rounds up to whole rows: 5 pieces give (5 + 3) / 4 = 2 rows and a height of
        // 2 × 286 + 110 = 682. With no pieces one row is kept, which leaves room for the notice.
        int alto = PassoBanco * Math.Max(1, (pezzi.Count + ColonneBanco - 1) / ColonneBanco) + 110;
        var pannello = PannelloB(f, "Pannello", Pc(30, cima, 1050, cima + alto));
        TitoloBanco(pannello);
        if (pezzi.Count == 0)
        {
            T5(pannello, "Vuoto", "Non indossi niente da riparare.", Px(0, 100, 1020, 160), 11, c: TXT2_B);
            return;
        }

        // A choice out of range falls to the piece with the lowest durability, the first one on a
        // tie. The list can't be empty here, or MinBy would throw. This must precede the tiles,
        // which read bancoSel to mark the chosen one.
        if (bancoSel < 0 || bancoSel >= pezzi.Count)
            bancoSel = pezzi.Index().MinBy(voce => voce.Item.Durabilita).Index;
        foreach (var (i, pezzo) in pezzi.Index())
            CasellaBanco(pannello, i, pezzo);
        T5(pannello, "Legenda", "anello rosso = durabilità · anello blu = condizione", Px(0, alto - 36, 1020, alto - 8), 7.6f, c: TXT2_B);

        // On the restyled page with two rows this is 1090 + 682 + 20 = 1792: the sheet ends at
        // 2122 and the repair button starts at 2152.
        int y = cima + alto + 20;
        SchedaBanco(PannelloB(f, "Scheda", Pc(30, y, 1050, y + 330)), pezzi[bancoSel], r.I("punti_materiale"));
        TastoRipara(f, y + 360, pezzi[bancoSel]);
        // Each cost is widened before adding, so the total can't overflow an int.
        TastoRiparaTutto(f, y + 506, pezzi.Sum(pezzo => (long)pezzo.Costo));
    }

    void TitoloBanco(Node pannello)
    {
        var titolo = TitoloPannelloFucina(pannello, "Titolo", "Il tuo equipaggiamento", Px(0, 22, 1020, 70));
        foreach (int lato in (int[])[-1, 1])
        {
            // The ornaments hang from the measured edge of the title, so they keep their distance
            // whatever its length or lettering. On each side the diamond sits 28 px out and the
            // line runs from 40 to 200 px.
            float orlo = pannello.Area.Cx + lato * titolo.PreferredWidth / 2;
            Box(pannello, "Linea" + lato, Rett.Centrato(orlo + lato * Px(120), Px(46), Px(160), Px(2)), BOR_B);
            Box(pannello, "Rombo" + lato, Rett.Quadrato(orlo + lato * Px(28), Px(46), Px(10)), ROSSO_B).Ruota(45);
        }
    }

    /// <summary>On lacquer it is brushed in capitals.</summary>
    TestoUI TitoloPannelloFucina(Node p, string n, string testo, Rett r)
    {
        var titolo = T5(p, n, inkChiaro ? testo.ToUpperInvariant() : testo, r, 13, c: TXT_B, titolo: true);
        return inkChiaro ? titolo.Pennello() : titolo;
    }

    void CasellaBanco(Node pannello, int i, PezzoAlBanco pezzo)
    {
        // Four tiles to a row: piece 5 falls in the second column of the second row, at 28 + 245 =
        // 273 across and 84 + 286 = 370 down.
        var area = Px(28, 84, 256, 352).Cella(i, ColonneBanco, Px(245), Px(PassoBanco));
        var casella = CasellaB(pannello, "Pezzo" + i, area, RCOL_B[pezzo.Rarita], i == bancoSel).AlTocco(() =>
        {
            bancoSel = i;
            ApriFucina();
        });
        T5(casella, "Slot", pezzo.NomeSlot.ToUpperInvariant(), Px(16, 8, 220, 36), 6.6f, Align.MiddleLeft, TXT2_B);
        // The two rings share a centre, and the larger one is durability, in the red that the
        // legend names. A worn-out piece gets a brighter red.
        AnelloB(casella, "Dur", Px(114), Px(128), Px(88), (float)pezzo.Durabilita, pezzo.Logoro ? FromBytes(250, 95, 55) : RossoDurabilita);
        AnelloB(casella, "Con", Px(114), Px(128), Px(70), (float)pezzo.Condizione, BluCondizione);
        IconaFucina(casella, SpriteOggetto(pezzo.Dati.S("immagine")), 114, 128, 100);

        var rosso = pezzo.Logoro ? FromBytes(255, 120, 95) : FromBytes(255, 175, 155);
        TB(casella, "PD", PezzoAlBanco.Percento(pezzo.Durabilita), Px(10, 228, 112, 262), 8.4f, c: rosso);
        TB(casella, "PC", PezzoAlBanco.Percento(pezzo.Condizione), Px(116, 228, 218, 262), 8.4f, c: FromBytes(170, 200, 255));
        // Only pieces under 30% durability get the warning disc: 29 of 100 does, 30 of 100 does
        // not.
        if (!pezzo.Logoro)
            return;
        var allarme = Disco5(casella, "Rotto", Px(203), Px(25), Px(17), FromBytes(215, 50, 38));
        T5(allarme, "T", "!", allarme.Area, 9, c: White);
    }

    void SchedaBanco(Node scheda, PezzoAlBanco pezzo, int puntiMateriale)
    {
        var colore = RCOL_B[pezzo.Rarita];
        IconaFucina(CasellaB(scheda, "SchedaC", Px(30, 30, 240, 300), colore), SpriteOggetto(pezzo.Dati.S("immagine")), 105, 135, 170);
        T5(scheda, "SNome", pezzo.Dati.S("nome"), Px(270, 28, 1000, 74), 12, Align.MiddleLeft, colore, titolo: true).Adatta(8, 12);
        T5(scheda, "SInfo", $"indossato · livello {pezzo.Dati.I("livello")}", Px(270, 76, 1000, 106), 8.4f, Align.MiddleLeft, TXT2_B);
        BarraBanco(Figlio(scheda, "SDur", Px(270, 124, 1000, 158)), "Durabilità", pezzo.Durabilita, RossoBarraDurabilita);
        BarraBanco(Figlio(scheda, "SCon", Px(270, 170, 1000, 204)), "Condizione", pezzo.Condizione, BluCondizione);
        QualitaBanco(scheda, pezzo.Rarita);

        string serve = pezzo.Costo < 1 ? "è a posto" : "servono " + pezzo.CostoInParole;
        string cambio = $"1 materiale = {Num(puntiMateriale)} punti";
        T5(scheda, "SServe", $"{serve} · {cambio}", Px(270, 280, 1000, 312), 7.6f, Align.MiddleLeft, TXT2_B);
    }

    // The colours are exact: a kanji page would turn the blue of the condition into a second red.
    void BarraBanco(Node riga, string nome, double quota, Color colore)
    {
        var binario = Px(150, 6, 630, 26);
        T5(riga, "E", nome, Px(0, 0, 150, 34), 8.8f, Align.MiddleLeft, TXT_B);
        K(riga, "F", "pannello_9", binario, ANF_B, 12);
        // The bar is clamped but the figure beside it is not: a quota of 1.2 fills the 480 px
        // track and still reads 120%. At zero no filled piece is drawn at all.
        if (quota > 0)
            K(riga, "Pieno", "pannello_9", binario.Largo(binario.W * Maths.Clamp01((float)quota)), colore, 12).Tinta(colore);
        TB(riga, "P", PezzoAlBanco.Percento(quota), Px(640, 0, 730, 34), 9.4f, Align.MiddleRight, colore);
    }

    void QualitaBanco(Node scheda, int qualita)
    {
        // The next quality passes through IndiceRarita before it serves as an index into the
        // colours and the bonuses.
        int prossima = IndiceRarita(qualita + 1);
        var riga = Px(270, 233, 1000, 267);
        Pillola(qualita);
        T5(scheda, "Freccia", "›", riga.Largo(Px(30)).DestraPx(-4), 12, c: ROSSO_B);
        // The strip is a cursor shared with Pillola, which moves its left edge past each chip. The
        // two chips and the arrow must therefore be drawn in reading order.
        riga = riga.Dentro(Px(34), 0, 0, 0);
        Pillola(prossima);

        // The bonus is looked up by the next quality, not the present one. Index 2 reads "valori
        // +15%", while a zero, as at index 1, says instead that the piece yields like that
        // quality.
        string resa = BonusCondizione[prossima] < 1
            ? "condizionato rende come " + NomeQualitaMinuscolo(prossima)
            : $"condizionato: valori +{BonusCondizione[prossima]}%";
        T5(scheda, "SPiu", resa, riga.DestraPx(6), 8.2f, Align.MiddleLeft, TXT2_B);

        void Pillola(int q)
        {
            string nome = NomeQualitaMinuscolo(q);
            float largo = LarghezzaTestoFucina(scheda, nome, 8) + Px(30);
            PillolaFucina(scheda, "Pill" + nome, nome, 8, riga.Largo(largo), RCOL_B[q].WithAlpha(.3f), RCOL_B[q]);
            riga = riga.Dentro(largo + Px(14), 0, 0, 0);
        }
    }

    void TastoRipara(Node f, int y, PezzoAlBanco pezzo)
    {
        bool serve = pezzo.Costo > 0;
        string scritta = serve ? "Ripara e condiziona · " + pezzo.CostoInParole : "A posto";
        if (!inkChiaro)
        {
            Usabile(Rosso5(f, "Ripara", scritta, Pc(30, y, 1050, y + 120), 14, Ripara), serve);
            return;
        }

        // Translated before it is put in capitals, so that Tr receives the sentence as it is
        // written above.
        string maiuscola = ZorvLingua.Tr(scritta).ToUpperInvariant();
        // With nothing to repair the button gets no handler, and the lines below dim it to match.
        // The classic button gets the handler either way and leaves that choice to Usabile.
        var tasto = BottonePennello(f, "Ripara", maiuscola, Pc(30, y, 1050, y + 110), serve ? Ripara : null);
        tasto.Etichetta.Adatta(8, 15).Pennello().FontSize = 15;
        if (!serve)
        {
            tasto.Piastra.Color = CeraSpenta;
            SpegniParole(tasto);
        }

        // The item's id is sent, not its place in the grid. The page is reopened only from the
        // reply, so the gauges drawn next come from fresh data.
        void Ripara() => ZorvApi.Io.Post("ripara_oggetto", new { id = pezzo.Dati.I("id") }, risposta =>
            DopoIlFabbro($"Usati {risposta.I("materiali")} materiali.", ApriFucina));
    }

    void TastoRiparaTutto(Node f, int y, long costo)
    {
        var tasto = PannelloB(f, "Tutto", Pc(180, y, 900, y + 74)).Tocchi();
        T5(tasto, "T", costo < 1 ? "Tutto a posto" : $"Ripara tutto l'equipaggiamento · {costo} materiali", tasto.Area, 9.6f, c: TXT_B);
        // Leaving here means that no tap is attached, so the panel stays as a plain notice.
        if (costo < 1)
            return;
        // No body is sent: this request names no pieces, and the toast takes both counts from the
        // reply.
        tasto.AlTocco(() => ZorvApi.Io.Post("ripara_tutto", null, risposta =>
            DopoIlFabbro($"Riparati {risposta.I("oggetti")} pezzi con {risposta.I("materiali")} materiali.", ApriFucina)));
    }
}
