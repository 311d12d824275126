/*
 * Fetches and draws the week's war between the two factions. DisegnaGuerra wraps the reply in a
 * SettimanaDiGuerra, which supplies the wording and figures, and hangs the bar, the two lower
 * panels and the prizes from one starting row. A single PannelliGuerra serves the whole page, so
 * its count of strokes runs on from panel to panel. With the kit, the reply is also kept in
 * guerraDati, from which GuerraBozza reads it. The names of the nodes are a contract, since
 * GuerraBozza puts out the classic pieces by name.
 */
namespace Zorv.Client;

// The weekly war of the factions. The classic page is always built first; a frame later the restyled look takes it over.
public sealed partial class ZorvGioco
{
    const string TitoloMiglioriGuerra = "I migliori della settimana";

    static readonly Color RossoUmani = new(.78f, .216f, .176f);
    static readonly Color ViolaNegromanti = new(.51f, .275f, .745f);
    static readonly Color BronzoGuerra = new(.51f, .44f, .35f);
    static readonly Color CifreGuerra = new(.98f, .957f, .91f);
    static readonly Color AvorioGuerra = new(.98f, .94f, .88f);
    static readonly Color ScrittaGuerra = new(.94f, .894f, .8f);
    static readonly Color TitolinoGuerra = new(.78f, .74f, .65f);
    static readonly Color NotaGuerra = new(.75f, .7f, .62f);

    /// <summary>The last reply, for the restyled page.</summary>
    object? guerraDati;

    /// <summary>
    /// The picture of the rope's track stands for the whole rope look. With it and the kit,
    /// DisegnaGuerra leaves the prizes out of the classic page.
    /// </summary>
    static bool GuerraHaCorda => K5("pk/gu2_binario") is not null;

    internal void ApriGuerra() => ZorvApi.Io.Get("guerra", DisegnaGuerra);

    void DisegnaGuerra(object? r)
    {
        var guerra = new SettimanaDiGuerra(r);
        bool kit = restyling && K5("pk/gu_vs") is not null;
        // Tested whichever look is on, as it also decides whether champions are drawn and how high
        // the bar sits.
        bool campioniDipinti = D5("Fondi/guerra_c") is not null;
        // The kit prefers n_guerra2 and falls back to n_guerra; without the kit, painted champions
        // win over the plain background.
        string fondo = kit ? D5("Fondi/n_guerra2") is null ? "n_guerra" : "n_guerra2" : campioniDipinti ? "guerra_c" : "fondo_guerra";
        var f = Pagina5("Guerra delle fazioni", fondo);
        ScuroSotto(1150, .45f);
        if (kit)
        {
            // Stored before the routine starts, because GuerraBozza takes the reply from this
            // field and not as an argument.
            guerraDati = r;
            Run(GuerraKit(f, guerra.Umani, guerra.Negromanti));
        }

        var pan = new PannelliGuerra(this, f);
        var fine = Pc(300, 462, 780, 512);
        pan.Pan("Fine", fine, null, p => T5(p, "T", guerra.Fine, fine.Locale, 10.5f, c: new(.92f, .88f, .8f)));
        if (!campioniDipinti)
        {
            Campione(f, "pugnatore", 260, specchia: false, RossoUmani);
            Campione(f, "negromante", 820, specchia: true, ViolaNegromanti);
        }

        // Without painted champions the bar of points rises, and would hide the letters.
        var contro = Pc(440, 1250, 640, 1370).GiuPx(campioniDipinti ? 0 : -130);
        Cinzel5(f, "VS", "VS", contro, 38, c: AvorioGuerra).Contorno(new(.08f, .06f, .05f), 1.4f);

        // The rest hangs from this row. The bar's panel starts 10 above it, the two lower panels
        // 200 below and the prizes 410 below: at 1720 that gives 1710, 1920 and 2130.
        float y = campioniDipinti ? 1720 : 1270;
        BarraGuerra(f, pan, guerra, y);
        pan.Pan("Contributo", Pc(30, y + 200, 530, y + 390), RossoUmani, p => ContributoGuerra(p, guerra));
        pan.Pan("Valori", Pc(550, y + 200, 1050, y + 390), BronzoGuerra, p => ValoriGuerra(p, guerra));
        if (!kit || !GuerraHaCorda)
            PremiGuerra(f, pan, guerra, y + 410);
    }

    /// <summary>
    /// A faction's portrait with a glow behind it; if the picture is missing, neither is drawn.
    /// </summary>
    void Campione(Node f, string classe, float cx, bool specchia, Color col)
    {
        if (ZorvDati.Load<Sprite>($"Ritratti/{classe}_base") is not { } figura)
            return;
        const float Alto = 720;
        // The height is fixed and the width follows the picture: an aspect of .5 makes it 360
        // wide, so around 260 it spans 80 to 440.
        float mezzo = figura.Aspect * Alto / 2;
        Luce5(f, Xc(cx), Yc(900), Px(230), col, .5f);
        Img(f, "Campione_" + classe, figura, Pc(cx - mezzo, 530, cx + mezzo, 530 + Alto)).Proporzioni().Specchia(specchia);
    }

    void BarraGuerra(Node f, PannelliGuerra pan, SettimanaDiGuerra guerra, float y)
    {
        // This panel gets no content of its own. The texts and the bar go straight on the page, in
        // page coordinates and after the panel, so that they lie over it.
        pan.Pan("Barra", Pc(30, y - 10, 1050, y + 170), BronzoGuerra);
        var (nomi, cifre) = (Pc(60, y + 10, 1020, y + 50), Pc(60, y + 104, 1020, y + 156));
        T5(f, "G", "Umani", nomi, 14, Align.MiddleLeft, new(.94f, .59f, .51f), titolo: true);
        T5(f, "N", "Negromanti", nomi, 14, Align.MiddleRight, new(.745f, .59f, .92f), titolo: true);
        T5(f, "GP", Num(guerra.Umani), cifre, 19, Align.MiddleLeft, CifreGuerra);
        T5(f, "NP", Num(guerra.Negromanti), cifre, 19, Align.MiddleRight, CifreGuerra);

        var pista = Pc(60, y + 66, 1020, y + 92);
        float rosso = pista.W * guerra.QuotaUmani;
        // Violet fills the whole track and red is laid over its left part, so only the red needs
        // measuring. With 300 points against 100 the share is .75, or 720 of the 960 pixels.
        K(f, "Viola", "pannello_9", pista, ViolaNegromanti, 6).Tinta(ViolaNegromanti);
        // Red keeps a sliver of 4 even when the humans have no points, while the marker below
        // stands at the true share.
        K(f, "Rosso", "pannello_9", pista.Largo(MathF.Max(rosso, 4)), RossoUmani, 6);
        Box(f, "Segno", Rett.Centrato(pista.X0 + rosso, pista.Cy, 1.2f, Px(34)), AvorioGuerra);
        T5(f, "Sett", "punti della settimana", Pc(40, y + 112, 1040, y + 148), 9.5f, c: NotaGuerra).Carattere(font);
    }

    void ContributoGuerra(Node p, SettimanaDiGuerra guerra)
    {
        var tinta = guerra.SogliaRaggiunta ? SettimanaDiGuerra.Raggiunto : NotaGuerra;
        T5(p, "T", "Il tuo contributo", Px(0, 22, 500, 58), 10, c: TitolinoGuerra).Carattere(font);
        T5(p, "P", guerra.Contributo, Px(0, 62, 500, 128), 20, c: CifreGuerra);
        T5(p, "S", guerra.Soglia, Px(0, 136, 500, 168), 9, c: tinta).Carattere(font);
    }

    void ValoriGuerra(Node p, SettimanaDiGuerra guerra)
    {
        T5(p, "T", "Punti per vittoria", Px(0, 22, 500, 58), 10, c: TitolinoGuerra).Carattere(font);
        foreach (var (i, (chiave, testo)) in guerra.Valori.Index())
        {
            float x = XValoreGuerra(i);
            // The key is singular but the menu's picture is plural, hence the one exception.
            // Without a picture the label still appears.
            if (SpriteMenu(chiave == "segreta" ? "segrete" : chiave) is { } icona)
                Icona5(p, icona, x, Px(100), Px(60));
            T5(p, "V" + i, testo, new(x - 30, Px(140), x + 30, Px(170)), 9, c: new(.94f, .9f, .82f));
        }
    }

    /// <summary>
    /// Centres at 90, 250 and 410, which spreads three columns evenly over a panel 500 wide.
    /// </summary>
    static float XValoreGuerra(int i) => Px(160 * i + 90);

    /// <summary>
    /// Here y runs down the page: the list's heading stands 100 below the start, or 210 when a
    /// prize button comes between.
    /// </summary>
    void PremiGuerra(Node f, PannelliGuerra pan, SettimanaDiGuerra guerra, float y)
    {
        var tinta = guerra.HaBonus ? SettimanaDiGuerra.Raggiunto : ScrittaGuerra;
        var bonus = Pc(30, y, 1050, y + 80);
        pan.Pan("Bonus", bonus, BronzoGuerra, p => T5(p, "T", guerra.Bonus, bonus.Locale.Dentro(6, 0), 9.5f, c: tinta).ACapo());
        y += 100;
        if (guerra.Premio > 0)
        {
            TastoPremioGuerra(f, guerra, Pc(200, y, 880, y + 90));
            y += 110;
        }

        // The brush strokes of the rows leave gaps, through which the champions would show in stripes.
        if (guerra.Migliori.Count > 0)
            Box(f, "SottoMigliori", Pc(0, y + 45, 1080, y + 141 + 88 * (guerra.Migliori.Count - 1)), BuioKit.WithAlpha(.92f));
        // The heading is drawn even for an empty list; only the backing above depends on there
        // being rows.
        T5(f, "Top", TitoloMiglioriGuerra, Pc(30, y, 1050, y + 40), 12.5f, c: ScrittaGuerra, titolo: true);
        foreach (var (i, eroe) in guerra.Migliori.Index())
        {
            // Any class other than negromante is coloured as human.
            var fazione = eroe.S("classe") == "negromante" ? ViolaNegromanti : RossoUmani;
            pan.Pan("M" + i, Pc(30, y + 55, 1050, y + 131).GiuPx(88 * i), fazione, p => RigaMiglioreGuerra(p, eroe, i + 1, fazione));
        }
    }

    void RigaMiglioreGuerra(Node riga, object? eroe, int posto, Color fazione)
    {
        var disco = Disco5(riga, "N", Px(44), Px(38), Px(24), fazione);
        T5(disco, "T", $"{posto}", disco.Area, 11, c: CifreGuerra);
        // The name is set through Testuale, as other players' names are, and before the next line,
        // which measures its width to place the class 6 units after it.
        var nome = T5(riga, "Nome", "", Px(90, 0, 700, 76), 11.5f, Align.MiddleLeft, new(.97f, .94f, .886f)).Testuale(eroe.S("nome"));
        var dopoIlNome = Px(90, 0, 800, 76).Dentro(nome.PreferredWidth + 6, 0, 0, 0);
        T5(riga, "Fz", Classe(eroe.S("classe")), dopoIlNome, 9.5f, Align.MiddleLeft, NotaGuerra).Carattere(font);
        T5(riga, "P", $"{eroe.I("punti")}", Px(0, 0, 990, 76), 12.5f, Align.MiddleRight, CifreGuerra);
    }

    /// <summary>
    /// The notice shows the amount from the reply, not the one on the button. The page is then
    /// fetched again, and Premio is 0 once the reply marks last week's prize as collected, so the
    /// button goes.
    /// </summary>
    void TastoPremioGuerra(Node p, SettimanaDiGuerra guerra, Rett r) =>
        Rosso5(p, "Premio", $"Ritira il premio: {guerra.Premio} cristalli", r, 12, () => ZorvApi.Io.Post("premio_guerra", null, premio =>
        {
            Avviso($"+{premio.I("cristalli")} cristalli");
            AggiornaStato();
            ApriGuerra();
        }));

    /// <summary>The panels of one classic page, which take the three brush strokes in turn.</summary>
    sealed class PannelliGuerra(ZorvGioco gioco, Node f)
    {
        /// <summary>How far a stroke's dry ends reach beyond its panel.</summary>
        const float Sbordo = 12;

        /// <summary>
        /// Panels drawn so far on this page; the remainder by 3 picks strokes 0, 1, 2, 0 and so on.
        /// Adding a panel in between therefore changes the strokes of those after it.
        /// </summary>
        int nPan;

        /// <param name="riempi">Draws what the panel holds, measured from the corner of <paramref name="r"/>.</param>
        public void Pan(string nome, Rett r, Color? col, Action<Node>? riempi = null)
        {
            var pennellata = KK("riga_pennello_" + nPan++ % 3);
            // A stroke is widened by Sbordo on both sides and ignores the colour; the plain panel
            // used in its absence keeps r and takes it.
            Node pannello = pennellata is null ? gioco.Riquadro5(f, nome, r, .9f, col) : gioco.Img(f, nome, pennellata, r.Fuori(Sbordo, 0));
            riempi?.Invoke(pannello);
            // The widened panel's corner lies Sbordo to the left of r, so its children are moved
            // back by as much. Only direct children are shifted, as deeper ones move with them,
            // and anything added after Pan returns would miss the shift.
            foreach (var figlio in pennellata is null ? [] : pannello.Children)
                figlio.X += Sbordo;
        }
    }
}
