/*
 * Draws the work page as a painted board, laying sheets, labels and a seal where the background
 * shows room for them. LavoroBacheca builds the parts once, and its local Scegli then fills the
 * labels and dresses the sheets at each choice. The same board serves a running shift: the sheets
 * then take no touch, the sheet of that shift's length stays marked, and the seal ends the work
 * instead of starting it. Positions are written in the board's own coordinates and pass through
 * SullaBachecaLavoro.
 */
namespace Zorv.Client;

// The foreman's notice board: a sheet for each length of shift, and a seal. The board itself is painted in the background.
public sealed partial class ZorvGioco
{
    const float ScalaBachecaLavoro = .885f;

    /// <summary>
    /// Left edges in the board's coordinates. The steps are uneven (205, 208, 202), so they are
    /// listed and not computed.
    /// </summary>
    static readonly int[] ColonneBachecaLavoro = [145, 350, 558, 760];
    static readonly Color GessoLavoro = new(.93f, .86f, .74f);
    static readonly Color InchiostroLavoro = new(.17f, .1f, .07f);

    /// <summary>From the board's own coordinates to mock-up pixels.</summary>
    internal static float BxL(float d) => (d - 75) * ScalaBachecaLavoro;

    /// <inheritdoc cref="BxL"/>
    internal static float ByL(float d) => (d - 985) * ScalaBachecaLavoro + 1194;

    /// <summary>
    /// Both corners are converted, so sizes shrink with the positions: the board's point (145,
    /// 1132) falls at about (62, 1324) of the mock-up.
    /// </summary>
    static Rett SullaBachecaLavoro(float x0, float y0, float x1, float y1) => Pc(BxL(x0), ByL(y0), BxL(x1), ByL(y1));

    void LavoroBacheca(Node f)
    {
        // Read once and handed on, so that all parts of the page agree on whether a shift is
        // running.
        bool alLavoro = AlLavoro;
        string titolo = alLavoro ? "Stai lavorando" : "Scegli le ore di lavoro";
        T5(f, "Scegli", titolo, SullaBachecaLavoro(260, 1046, 840, 1100), 15, c: GessoLavoro, ombra: false).Pennello();
        var paga = PagaBachecaLavoro(f, alLavoro);
        var fine = T5(f, "Fine", "", SullaBachecaLavoro(985, 1525, 1300, 1600), 10, c: GessoLavoro, ombra: false);
        SigilloBachecaLavoro(f, alLavoro);

        List<Image> fogli = [.. Enumerable.Range(1, OreSulTabellone).Select(ore => FoglioOre(f, ore))];
        // Take(0) leaves every sheet without a touch during a shift; otherwise only the permitted
        // lengths get one.
        foreach (var (i, foglio) in fogli.Take(alLavoro ? 0 : OreLavoroMassime).Index())
            foglio.AlTocco(() => Scegli(i + 1));
        // A running shift shows its own length, rounded to whole hours, and Scegli stores it in
        // oreLavoro: the page opens on that length once the shift is over.
        Scegli(Math.Clamp(alLavoro ? Maths.Round(pg.F("lavoro_durata_sec") / SecondiOra) : oreLavoro, 1, OreLavoroMassime));

        // Nothing lies that low, so the whole board stays on its painted frame.
        FermaSopra(f, 99999);

        void Scegli(int ore)
        {
            // Stored first, because PagaStimata, FineDelTurno and VestiFoglioOre all read it
            // below.
            oreLavoro = ore;
            paga.Text = alLavoro ? Num(pg.L64("lavoro_paga")) : PagaStimata;
            // The end is worked out from now, which is right only for a shift not yet begun; a
            // running one has the countdown.
            fine.Text = $"{PagaOraria} all'ora" + (alLavoro ? "" : "\n" + FineDelTurno);
            foreach (var (i, foglio) in fogli.Index())
                VestiFoglioOre(foglio, i + 1, alLavoro);
        }
    }

    Image FoglioOre(Node f, int ore)
    {
        // For 6 hours, 5 divided by 4 gives row 1 and column 1, so x is 350 and y is 1397.
        var (riga, colonna) = Math.DivRem(ore - 1, ColonneBachecaLavoro.Length);
        var (x, y) = (ColonneBachecaLavoro[colonna], 1132 + 265 * riga);
        var foglio = Img(f, "Ore" + ore, null, SullaBachecaLavoro(x - 6, y - 4, x + 186, y + 234)).Tocchi();
        // A sheet with a picture of its own gets no labels, which would otherwise lie over it. The
        // sprite itself is set later by VestiFoglioOre.
        if (KKScritto("lav_ore_" + ore) is not null)
            return foglio;
        CB(foglio, "N", $"{ore}", foglio.Area.Parte(0, .24f, 1, .62f), 30, c: InchiostroLavoro).SenzaOmbra();
        // Translated before it is put into capitals, for the capitals "ORA" elsewhere stand for "now".
        string parola = ZorvLingua.Tr(ParolaOre(ore)).ToUpperInvariant();
        CB(foglio, "O", parola, foglio.Area.Parte(0, .58f, 1, .8f), 13, c: InchiostroLavoro).SenzaOmbra();
        return foglio;
    }

    void VestiFoglioOre(Image foglio, int ore, bool alLavoro)
    {
        bool scelto = ore == oreLavoro;
        // A picture made for this length wins over the common sheets, even over the common marked
        // one: a chosen 3 without "lav_ore_on_3" takes "lav_ore_3" before "foglio_on".
        var dipinto = (scelto ? KKScritto("lav_ore_on_" + ore) : null) ?? KKScritto("lav_ore_" + ore);
        foglio.Sprite = dipinto ?? (scelto ? KK("foglio_on") : null) ?? KK("foglio");
        // The order matters: a length beyond the maximum stays darkest in any case, then a shift
        // dims the sheets that are not its own.
        foglio.Color = ore > OreLavoroMassime ? new(.45f, .43f, .4f) : alLavoro && !scelto ? new(.7f, .67f, .62f) : Color.White;
    }

    /// <returns>The label of the amount.</returns>
    TestoUI PagaBachecaLavoro(Node f, bool alLavoro)
    {
        string titolo = alLavoro ? "PAGA DEL\nTURNO" : "GUADAGNO\nSTIMATO";
        Cinzel5(f, "GuadE", titolo, SullaBachecaLavoro(1040, 1262, 1255, 1342), 9.5f, c: GessoLavoro);
        K(f, "GuadFondo", "pannello_tondo_9", SullaBachecaLavoro(1032, 1350, 1250, 1422), new(.06f, .045f, .035f, .88f));
        if (KK("ic_corone") is { } corone)
            Img(f, "GuadIcona", corone, SullaBachecaLavoro(1042, 1358, 1100, 1414)).Proporzioni();
        return Cinzel5(f, "Guad", "", SullaBachecaLavoro(1098, 1352, 1246, 1420), 17, c: new(1, .94f, .82f)).Adatta(8, 17);
    }

    void SigilloBachecaLavoro(Node f, bool alLavoro)
    {
        const string Fermo = "Spedizioni, arena e segrete ferme finché lavori";
        // The size belongs to the "PROGRESSO TURNO" line and not to the seal's caption: it is
        // larger during a shift, when that line carries the countdown.
        var (azione, corpo) = alLavoro ? ("SMETTI", 14) : ("INIZIA LAVORO", 11.5f);
        var turno = Cinzel5(f, "TurnoE", "PROGRESSO TURNO", SullaBachecaLavoro(240, 1692, 625, 1745), corpo, c: GessoLavoro).Stringi();
        var sigillo = Img(f, "Sigillo", KK("sigillo_rosso") ?? K5("cerchio"), SullaBachecaLavoro(812, 1636, 1124, 1934))
            .Proporzioni()
            .AlTocco(alLavoro ? ConfermaFineTurno : IniziaIlTurno);
        Icona5(sigillo, KK("lav_sigillo"), sigillo.Area.Cx, sigillo.Area.Cy, sigillo.Area.H / 2);
        T5(f, "SigilloT", azione, SullaBachecaLavoro(800, 1978, 1135, 2034), 12.5f, c: GessoLavoro, ombra: false).IMFell();
        if (!alLavoro)
            return;
        Run(ContoAttesa(turno, pg.I("lavoro_sec")));
        // Just above our navigation bar, which starts at y 787: at the board's (2060, 2105), set for one that starts at 796, the bar
        // would hide the lower half of the line.
        T5(f, "Fermo", Fermo, SullaBachecaLavoro(120, 2034, 1250, 2070), 9.5f, c: new(.98f, .62f, .52f), ombra: false);
    }

    /// <summary>
    /// Asked only here, since ending forfeits the pay; starting a shift goes straight to the post.
    /// </summary>
    void ConfermaFineTurno() => Conferma5("Smetti", "Se smetti adesso non ricevi la paga del turno.", "Smetti", SmettiIlTurno);
}
