/*
 * Opens small windows that explain a figure on the statistics page. InfoStatistica itemises an
 * attribute through ContoAttributo, which writes downwards from a cursor that each call advances,
 * so the calls must follow the order of the lines. The window's height is worked out before
 * anything is written and has to agree with those advances. InfoCombattimento needs no sum and
 * writes a few fixed lines chosen by key.
 */
namespace Zorv.Client;

// The windows that explain a tile of the statistics page.
public sealed partial class ZorvGioco
{
    const string PuntoElenco = "•  ";

    static readonly Color TestoSpiegazione = new(.92f, .87f, .78f);

    /// <summary>Where attribute <paramref name="k"/> of <see cref="STAT"/> gets its value from, and what it does.</summary>
    internal void InfoStatistica(int k, object? d)
    {
        var (valore, baseAllenata, pantheon) = (d.I("valore"), d.I("base"), d.I("pantheon"));
        // A source that gives both fixed points and a percentage is in both lists, and so gets a
        // line under each heading.
        var fisse = d.Lista("da").FindAll(fonte => fonte.I("fissi") != 0);
        var percentuali = d.Lista("da").FindAll(fonte => fonte.I("pc") != 0);
        // Mirrors the cursor steps in ContoAttributo: 19 for each line of COSA_FA, 17 for each
        // source and 26 more for the Pantheon line. The other steps take the cursor from 50 to
        // 296, and 306 leaves a margin of 10. With 2 lines, 3 sources and no Pantheon the height
        // is 38 + 51 + 306 = 395. A change to any step must be made here too.
        float h = 19 * COSA_FA[k].Length + 17 * (fisse.Count + percentuali.Count) + (pantheon != 0 ? 332 : 306);
        // The window is centred on 425 until it is taller than 550; from there its top stays at
        // 150 and it grows downwards.
        var conto = new ContoAttributo(this, FinestraK1($"{STAT_NOME[k]}  {valore}", Rett.Da(22, MathF.Max(150, 425 - h / 2), 349, h)));

        conto.Riga("Base (allenamento)", $"{baseAllenata}");
        conto.Linea();
        conto.Riga("Oggetti", Segno(d.I("oggetti")), d.I("oggetti"));
        foreach (var fonte in fisse)
            conto.Sotto(fonte.S("nome"), Segno(fonte.I("fissi")), fonte.I("fissi"));

        int pc = d.I("oggetti_pc");
        conto.Riga("Oggetti in %", Segno(pc, "%") + (pc != 0 ? $"  ({Segno(d.I("oggetti_pc_punti"))})" : ""), pc);
        // The cast drops the fraction: 10% of a base of 45 is 4.5 and shows as +4. The colour
        // follows the percentage, so a bonus that rounds to 0 still looks like one.
        foreach (var (nome, quota) in percentuali.Select(fonte => (fonte.S("nome"), fonte.I("pc"))))
            conto.Sotto($"{nome}: {Segno(quota, "%")} della base ({baseAllenata})", Segno((int)((float)baseAllenata * quota / 100)), quota);
        if (pantheon != 0)
            conto.Riga("Preghiera del Pantheon", Segno(pantheon), pantheon);

        conto.Totale(valore, baseAllenata, TettoAttributo(d));
        conto.Massimo(baseAllenata, TettoAttributo(d), pg.I("livello"), d.I("sprecati"));
        conto.CosaFa(COSA_FA[k]);

        // The sign is written separately from the absolute value, and zero gets none. Taking a
        // long keeps Math.Abs from overflowing on the lowest int.
        static string Segno(long n, string suffisso = "") => $"{(n > 0 ? "+" : n < 0 ? "−" : "")}{Math.Abs(n)}{suffisso}";
    }

    /// <summary>How the combat value of key <paramref name="k"/> is made.</summary>
    internal void InfoCombattimento(string k, string nome, string valore, object? r)
    {
        var (minimo, massimo) = (r.D("percentuali").I("assorbe_min"), r.D("percentuali").I("assorbe_max"));
        string perDanno = EroeNegromante ? "+1 ogni 10 punti di Intelligenza" : "+1 ogni 10 punti di Forza";
        // The last arm takes whatever key is not listed above it, so a new combat value needs its
        // own arm or it gets the text on avoiding critical hits.
        string[] righe = k switch
        {
            "danno" => ["Danno dell'arma + danno degli oggetti", perDanno],
            "vita_max" => ["Cresce col livello e con la Costituzione", "Gli oggetti con Vita la alzano"],
            "armatura" => [$"Ogni colpo subito perde da {minimo} a {massimo} danni", "Viene dagli oggetti indossati"],
            "critico" => ["Probabilità di fare danno doppio", "Destrezza / 10 + oggetti, fino al 50%"],
            "parata" => ["Probabilità di parare un colpo", "Forza / 10 + oggetti, fino al 50%"],
            _ => ["Probabilità di evitare i colpi critici", "Agilità / 10 + oggetti, fino al 50%"],
        };

        var finestra = FinestraK1(nome, new(40, 355, 353, 495));
        T5(finestra, "V", valore, new(18, 46, 295, 74), 18, c: CifraStatistica);
        // Each line is translated before the bullet is added, so the lookup sees the bare
        // sentence.
        foreach (var (i, riga) in righe.Select(ZorvLingua.Tr).Index())
            T5(finestra, $"R{i}", PuntoElenco + riga, new Rett(18, 80, 295, 100).Giu(22 * i), 11, Align.MiddleLeft, TestoSpiegazione);
    }

    /// <summary>Writes the sum of an attribute down its window, line after line.</summary>
    sealed class ContoAttributo(ZorvGioco kit, Node finestra)
    {
        const float X0 = 18, X1 = 331, Rientro = 9;

        static readonly Color Sommesso = new(.73f, .67f, .58f);

        /// <summary>
        /// The cursor, from the window's top. It is also part of most element names, which keeps
        /// repeated lines apart as long as each call moves it on.
        /// </summary>
        float y = 50;

        /// <param name="segno">Its sign colours the value as a bonus or a penalty.</param>
        public void Riga(string voce, string valore, int segno = 0, float corpo = 12.5f)
        {
            Scrivi($"A{y}", voce, Fascia(0, 22), corpo, TestoSpiegazione);
            Scrivi($"B{y}", valore, Fascia(0, 22), corpo + .5f, Col(segno), Align.MiddleRight);
            y += 26;
        }

        public void Sotto(string voce, string valore, int segno)
        {
            // Leaves 40 free on the right for the number, and lets a long source name shrink to
            // size 7.
            Scrivi($"S{y}", voce, Fascia(-3, 14).Dentro(Rientro, 0, 40, 0), 10, Sommesso).Adatta(7, 10);
            Scrivi($"s{y}", valore, Fascia(-3, 14), 10.5f, Col(segno), Align.MiddleRight);
            y += 17;
        }

        public void Linea()
        {
            kit.Box(finestra, $"L{y}", Fascia(0, .8f), new(.59f, .5f, .39f, .5f));
            y += 4;
        }

        public void Totale(int valore, int baseAllenata, int tetto)
        {
            y += 4;
            Linea();
            Riga("Totale", $"{valore}", corpo: 14.5f);
            // The bars overlap, so the order counts: track, total, then base on top. A value of 60
            // with a base of 45 and a maximum of 80 fills .75 and .5625 of the track. Values below
            // 1 are skipped, because Barra would still draw its smallest width.
            Barra("BarraF", 1, BinarioStatistica.WithAlpha(.95f));
            if (valore >= 1)
                Barra("BarraT", (float)valore / tetto, RossoBarra);
            // Limited to the total, so that the base never sticks out when penalties bring the
            // value below it.
            if (baseAllenata >= 1)
                Barra("BarraB", (float)Math.Min(baseAllenata, valore) / tetto, RossoScuro);
            Scrivi("Bb", "base", Fascia(13, 27), 9, new(.84f, .63f, .55f));
            Scrivi("Bm", $"max {tetto}", Fascia(13, 27), 9, Sommesso, Align.MiddleRight);
            y += 34;
        }

        public void Massimo(int baseAllenata, int tetto, int livello, int sprecati)
        {
            Riga("Massimo con gli oggetti", $"{tetto}");
            // The half is a whole-number division: a base of 45 shows 22.
            string somma = $"base {baseAllenata} + metà della base {baseAllenata / 2} + livello {livello}";
            Scrivi("Mx", somma, Fascia(-6, 10).Dentro(Rientro, 0, 0, 0), 10, Sommesso);
            y += 14;
            if (sprecati > 0)
                Scrivi("Sp", $"{sprecati} punti degli oggetti vanno sprecati: sei già al massimo.", Fascia(0, 18), 10, RossoMalus);
            else
                Scrivi("Sp", "Oltre il massimo i punti degli oggetti vanno sprecati.", Fascia(0, 18), 10, new(.78f, .63f, .51f));
            y += 26;
        }

        public void CosaFa(string[] righe)
        {
            Linea();
            y += 4;
            Scrivi("Cf", "Cosa fa", Fascia(0, 18), 11.5f, new(.92f, .8f, .63f));
            y += 22;
            // The 19 for each line here is the 19 in InfoStatistica's height.
            foreach (string riga in righe.Select(ZorvLingua.Tr))
            {
                Scrivi($"F{y}", PuntoElenco + riga, Fascia(0, 18), 10.5f, TestoSpiegazione);
                y += 19;
            }
        }

        static Color Col(int n) => n > 0 ? VerdeBonus : n < 0 ? RossoMalus : CifraStatistica;

        Rett Fascia(float da, float a) => new(X0, y + da, X1, y + a);

        TestoUI Scrivi(string n, string testo, Rett r, float corpo, Color tinta, Align a = Align.MiddleLeft) =>
            kit.T5(finestra, n, testo, r, corpo, a, tinta);

        /// <summary>
        /// The full width is 331 - 18 = 313. The share is clamped, so a value above the maximum
        /// just fills the bar, and the width is at least 8.
        /// </summary>
        void Barra(string n, float quota, Color tinta) =>
            kit.K(finestra, n, "pannello_tondo_9", Fascia(2, 10).Largo(MathF.Max(8, (X1 - X0) * Maths.Clamp01(quota))), tinta, 8);
    }
}
