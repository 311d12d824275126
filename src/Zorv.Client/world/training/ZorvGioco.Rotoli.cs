/*
 * Builds the training page with one scroll for each entry of STAT. AllenamentoRotoli opens the
 * page, makes one PianoAllenamento and hands it to either RotoliDipinti or RotoliInGriglia, which
 * place a limit plate, the scrolls and a footer at fixed page coordinates. Both layouts end in the
 * same ComandiRotolo and PiedeRotoli, so they differ in look and position but not in how a plan is
 * changed or submitted. The minus and plus taps and the ALLENA button all act on that one plan
 * object.
 */
namespace Zorv.Client;

// The restyled training page: six scrolls, each from its own painting or, without those, all from one nine-slice.
public sealed partial class ZorvGioco
{
    const float ScalaTargaRotoli = 7.328f;

    static readonly Color ChiaroRotoli = new(.96f, .92f, .85f);
    static readonly Color InchiostroRotoli = new(.2f, .1f, .06f);

    void AllenamentoRotoli()
    {
        // Scroll 0 decides for the whole set: once its painting is there, the painted layout is
        // used even if another is missing, which RotoloBozza allows for.
        bool dipinti = K5("pk/al2_rotolo_0") is not null;
        scenaNativa = true;
        // The newer backdrop needs the scroll paintings too, so the nine-slice layout never
        // appears on it.
        string fondo = dipinti && D5("Fondi/n_allenamento2") is not null ? "n_allenamento2" : "merc_n_allenamento";
        var f = Pagina5("Allenamento", fondo, ApriCitta);
        var piano = new PianoAllenamento(pianoAllena, pg);

        // Only a merchant's scene takes the bubble's place away again: the next one would inherit it.
        if (scenaInArrivo)
            fumettoPx = Rett.Da(620, 560, 440, 200);
        if (dipinti)
            RotoliDipinti(f, piano);
        else
            RotoliInGriglia(f, piano);
    }

    void RotoliDipinti(Node f, PianoAllenamento piano)
    {
        TitoloBozza("al_titolo", new(.97f, .93f, .86f), cinzel: false, larghezza: .56f, altezza: 1.55f);
        Stampa(f, "Limite", K5("pk/al_totale"), Pc(165, 505, 935, 585))?.Fette(ScalaTargaRotoli);
        TB(f, "LimiteT", LimiteAllenamento(piano), Pc(190, 505, 910, 585), 13, c: ChiaroRotoli).Adatta(9, 13);
        for (int k = 0; k < STAT.Length; k++)
            RotoloBozza(f, k, piano);
        PiedeRotoli(f, piano, totale: Pc(140, 2000, 640, 2092), 14, tasto: Pc(660, 2002, 950, 2090));
        FermaSopra(f, TuttoFermo);
    }

    void RotoliInGriglia(Node f, PianoAllenamento piano)
    {
        Istruttore("\"Il sudore di oggi è il sangue risparmiato domani nell'arena.\"");
        Stampa(f, "Limite", K5("pk/al_titolo"), Pc(90, 800, 990, 890));
        T5(f, "LimiteT", LimiteAllenamento(piano), Pc(200, 800, 880, 890), 12, c: ChiaroRotoli).Adatta(9, 12);
        for (int k = 0; k < STAT.Length; k++)
            RotoloInGriglia(f, k, piano);
        PiedeRotoli(f, piano, totale: Pc(140, 1995, 940, 2075), 13, tasto: Pc(270, 2085, 810, 2170));
    }

    void RotoloBozza(Node f, int k, PianoAllenamento piano)
    {
        const int Larghezza = 330;
        // Three scrolls to a row: k = 4 is column 1 of row 1, so x = 15 + 365 = 380 and y = 588 +
        // 730 = 1318.
        var (x, y) = (15 + k % 3 * 365, 588 + k / 3 * 730);
        var dipinto = K5("pk/al2_rotolo_" + k);
        // At a fixed width the height follows the painting's proportions; a missing painting
        // counts as 752 high, so the texts and buttons still get their places.
        float altezza = dipinto is null ? 752 : Larghezza / dipinto.Aspect;
        Img(f, "Rotolo" + k, dipinto, Pc(x, y, x + Larghezza, y + altezza)).AlTocco(() => Avviso(STAT_SERVE[k]));

        // Offsets run from the scroll's left edge and from 36.6% of its height, so the contents
        // move with a taller or shorter painting; at 752 they start about 275 below y.
        Rett DalNome(int x0, int y0, int x1, int y1) => Pc(x0, y0, x1, y1).DestraPx(x).GiuPx(y + .366f * altezza);
        CB(f, "S" + k, NomeInAllenamento(k), DalNome(22, 0, 308, 50), 15.5f, c: InchiostroRotoli).Adatta(10, 16).Pennello();
        TB(f, "Ogg" + k, OggettiETetto(STAT[k], " · "), DalNome(24, 50, 306, 88), 10.5f, c: new(.25f, .16f, .1f), ombra: false)
            .Adatta(8, 10);
        Stampa(f, "ValF" + k, K5("pk/al_valore"), DalNome(100, 100, 230, 176));
        // The two buttons mirror each other about 165, half of Larghezza; change one and the other
        // must follow.
        var (meno, piu) = (DalNome(22, 96, 106, 180), DalNome(224, 96, 308, 180));
        ComandiRotolo(f, k, piano, valore: DalNome(110, 104, 220, 172), 22, meno, piu);
    }

    void RotoloInGriglia(Node f, int k, PianoAllenamento piano)
    {
        string st = STAT[k];
        // Offsets run from the scroll's own corner: k = 4 starts at 45 + 340 = 385 across and 905
        // + 545 = 1450 down.
        Rett Sul(int x0, int y0, int x1, int y1) => Pc(x0, y0, x1, y1).DestraPx(45 + k % 3 * 340).GiuPx(905 + k / 3 * 545);
        Img(f, "Rotolo" + k, K5("pk/al_rotolo"), Sul(0, 0, 310, 530)).Fette(3.5174f).AlTocco(() => Avviso(STAT_SERVE[k]));
        Sagoma(f, "K" + k, KK("kj_stat_" + st), Sul(95, 110, 215, 230), new(.6f, .06f, .04f));
        CB(f, "S" + k, NomeInAllenamento(k), Sul(10, 232, 300, 282), 12.5f, c: InchiostroRotoli).Pennello();

        // The paper is light, so these inks must not be lightened as on the rest of a kanji page.
        TB(f, "Ogg" + k, OggettiETetto(st, " · "), Sul(10, 284, 300, 316), 7.6f, c: new(.32f, .22f, .15f), ombra: false);
        PrezzoAllenamento(TB(f, "C" + k, "", Sul(10, 316, 300, 346), 7.4f, c: new(.62f, .12f, .07f), ombra: false), piano, st, "");
        Stampa(f, "ValF" + k, K5("pk/al_valore"), Sul(82, 362, 228, 432));
        ComandiRotolo(f, k, piano, valore: Sul(92, 366, 218, 428), 20, meno: Sul(14, 362, 82, 430), piu: Sul(228, 362, 296, 430));
    }

    void ComandiRotolo(Node f, int k, PianoAllenamento piano, Rett valore, float corpo, Rett meno, Rett piu)
    {
        string st = STAT[k];
        CampoAllenamento(f, "Val" + k, valore, piano, st, corpo, ChiaroRotoli, Color.Clear);
        // The plan is read at the tap, not when the page is built, so repeated taps keep counting
        // from the current value. No bound is applied here: at 0, this hands Imposta -1.
        Img(f, "Meno" + k, K5("pk/al_meno"), meno).Proporzioni().AlTocco(() => piano.Imposta(st, piano[st] - 1));
        Img(f, "Piu" + k, K5("pk/al_piu"), piu).Proporzioni().AlTocco(() => piano.Imposta(st, piano[st] + 1));
    }

    void PiedeRotoli(Node f, PianoAllenamento piano, Rett totale, float corpo, Rett tasto)
    {
        Stampa(f, "TotaleF", K5("pk/al_totale"), totale)?.Fette(ScalaTargaRotoli);
        TotaleAllenamento(f, piano, totale, corpo, ChiaroRotoli);
        BottonePennello(f, "Allena", "ALLENA", tasto, () => Allena(piano));
    }
}
