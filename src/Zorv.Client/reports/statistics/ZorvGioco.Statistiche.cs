/*
 * Builds the statistics page from one reply of the "statistiche" request. The hero stands still on
 * a fixed layer, while the tiles go into a column that scrolls vertically. The column's own height
 * is the shared cursor: PostoInColonna reads it as the next free top and then raises it, so the
 * order of the drawing calls is the order on screen. TesseraStatistica makes an empty tile and
 * returns the x for its texts, which the callers then write.
 */
namespace Zorv.Client;

// The hero beside a scrolling column of tiles: combat values, attributes, wins and feats.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Used both as the column's width and as the right-hand reference for texts inside the tiles,
    /// so changing it moves both.
    /// </summary>
    const float LarghezzaStatistica = 126.8f;
    const int TraLeStatistiche = 12;

    static readonly Color NomeStatistica = new(.88f, .84f, .78f);
    static readonly Color CifraStatistica = new(1, .97f, .92f);
    static readonly Color NotaStatistica = new(.67f, .61f, .53f);
    static readonly Color BinarioStatistica = new(.055f, .043f, .035f);

    internal void ApriStatistiche() => ZorvApi.Io.Get("statistiche", DisegnaStatistiche);

    /// <summary>
    /// A cap of 0 is raised to 1, because TesseraAttributo divides by it to fill the bar.
    /// </summary>
    static int TettoAttributo(object? attributo) => Math.Max(1, attributo.I("tetto"));

    /// <summary>
    /// Damage is a range, so a minimum of 12 and a maximum of 18 give "12 - 18". A key without a
    /// case of its own is looked up under "percentuali" instead of "valori" and gets a percent
    /// sign.
    /// </summary>
    static string ValoreDiCombattimento(object? r, string k)
    {
        var valori = r.D("valori");
        return k switch
        {
            "danno" => $"{valori.I("danno_min")} - {valori.I("danno_max")}",
            "vita_max" => Num(valori.I("vita_max")),
            "armatura" => $"{valori.I("armatura")}",
            _ => r.D("percentuali").S(k) + " %",
        };
    }

    /// <summary>Takes room at the end of the column, whose height is that of all it holds so far.</summary>
    static Rett PostoInColonna(Node colonna, float altezza, float dopo = 0)
    {
        // The top is the height before the growth, so it must be read first. The gap in "dopo" is
        // added to the column but not to the returned rectangle: at height 100, a request for 40
        // and 4 returns 100 to 140 and leaves the next top at 144.
        var posto = Rett.Da(0, colonna.Height, LarghezzaStatistica, altezza);
        colonna.Height += altezza + dopo;
        return posto;
    }

    void DisegnaStatistiche(object? r)
    {
        var f = Pagina5("Statistiche", "fondo_vittorie");
        EroeDelleStatistiche(Fisso5());

        // Only the column scrolls: the page would carry it off under the title.
        VistaPagina?.Vertical = false;
        var vista = Scorrevole(f, "Colonna", Pc(700, 470, 1065, 2165), nomeContenuto: "Tessere");
        var colonna = vista.Content!;
        vista.Elastic = false;
        // The height must start at zero, as the first tile takes its top from it.
        colonna.Size = new(LarghezzaStatistica, 0);

        foreach (var (chiave, nome, colore) in STAT_COMB)
        {
            // Computed once per tile, so the window opened by a tap shows the same text as the
            // tile.
            string valore = ValoreDiCombattimento(r, chiave);
            var (tessera, x) = TesseraStatistica(colonna, "T_" + chiave, 112, colore, chiave);
            ScritteStatistica(tessera.AlTocco(() => InfoCombattimento(chiave, nome, valore, r)), x, nome, valore);
        }

        TitoloInColonna(colonna, "Base", "Linea", "STATISTICHE BASE");
        // The index k goes along with the key because the tile's name and its info window are
        // found by position, not by key.
        foreach (var (k, chiave) in STAT.Index())
            TesseraAttributo(colonna, k, r.D("statistiche").D(chiave));

        TitoloInColonna(colonna, "Vit", "LineaV", "VITTORIE");
        TesserePalmares(colonna, new(r));
    }

    void EroeDelleStatistiche(Node fisso)
    {
        // The portrait is only looked up when the card could not be placed. With neither, the area
        // stays empty and the ribbon is still drawn.
        if (!CartaIn(Figlio(fisso, "AreaEroe", Px(0, 470, 720, 2095)), CARTA_RAPPORTO) && RitrattoMioEroe() is { } ritratto)
            EroeInPiedi(fisso, ritratto, cx: 330, piedi: 2096, altezza: 1420);

        // Added after the hero, since it starts at 2075, above the feet at 2096, and has to cover
        // them.
        var nastro = K(fisso, "Nastro", "pannello_9", Px(40, 2075, 680, 2155), new(.07f, .06f, .05f, .92f));
        // Translated before it is put in capitals, so the translator receives the sentence in its
        // normal case.
        string chi = ZorvLingua.Tr($"{pg.S("nome")}  ·  livello {pg.I("livello")}");
        T5(nastro, "T", chi.ToUpperInvariant(), nastro.Area, 13).Pennello().Adatta(8, 13);
    }

    /// <summary>The hero's portrait as a standing figure, in the mock-up's pixels.</summary>
    void EroeInPiedi(Node p, Sprite ritratto, float cx, float piedi, float altezza) =>
        Img(p, "Eroe", ritratto, Rett.Centrato(cx, piedi - altezza / 2, altezza * ritratto.Aspect, altezza) / PX).Proporzioni();

    /// <summary>
    /// Title and line are both children of the column, so the rectangle taken from it serves them
    /// without conversion. Their two names are passed in to keep the sections apart.
    /// </summary>
    void TitoloInColonna(Node colonna, string n, string nomeLinea, string titolo)
    {
        var posto = PostoInColonna(colonna, Px(62));
        T5(colonna, n, titolo, posto.Giu(2).Alto(16), 9.5f, c: new(.78f, .725f, .63f));
        Box(colonna, nomeLinea, posto.Dentro(7, 0).Giu(17).Alto(.7f), new(.47f, .39f, .31f, .6f));
    }

    /// <returns>The tile, and the x at which its texts start.</returns>
    (Image Tessera, float X) TesseraStatistica(Node colonna, string n, int hpx, Color striscia, string? ic = null)
    {
        const float Margine = 11;
        // The gap below belongs to the column, so the last tile of a section also pushes the next
        // title down.
        var area = PostoInColonna(colonna, Px(hpx), Px(TraLeStatistiche));
        var tessera = K(colonna, n, "pannello_9", area, new(.086f, .075f, .067f, .9f)).Tocchi();
        tessera.Node.Premi();
        // Without the restyled art the tile gets a plain border and the coloured stripe, and any
        // icon is ignored. With the art it is the stripe's colour that goes unused.
        if (!restyling || K5("pk/stat_riga") is null)
        {
            Bordato(tessera, new(.37f, .32f, .27f));
            K(tessera, "Striscia", "pannello_9", new(2, 4, 4, area.H - 4), striscia, 8);
            return (tessera, Margine);
        }

        KitSu(tessera, "stat_riga", .75f);
        if (ic is null || K5("pk/ic_stat_" + ic) is not { } icona)
            return (tessera, Margine);
        // Half the tile's height, starting a quarter of the way down, which centres the icon
        // vertically.
        var posto = Rett.Da(12, area.H / 4, .6f * area.H, area.H / 2);
        Img(tessera, "Icona", icona, posto).Proporzioni();
        // The icon's box ends at 12 plus its width and the texts start at 21 plus its width, which
        // leaves 9 units between them.
        return (tessera, posto.W + 10 + Margine);
    }

    /// <summary>
    /// The size may drop from 10 to 7, so a long name stays within the tile.
    /// </summary>
    void NomeDellaTessera(Node tessera, float x, string nome) =>
        T5(tessera, "N", nome, new(x, 5, LarghezzaStatistica - 4, 22), 10, Align.MiddleLeft, NomeStatistica).Adatta(7, 10);

    void ScritteStatistica(Node tessera, float x, string nome, string valore)
    {
        NomeDellaTessera(tessera, x, nome);
        T5(tessera, "V", valore, new(x, 19, LarghezzaStatistica - 4, 38), 15.5f, Align.MiddleLeft, CifraStatistica);
    }

    void TesseraAttributo(Node colonna, int k, object? d)
    {
        // The cap is at least 1 here, which makes the division for the bar valid.
        var (valore, tetto) = (d.I("valore"), TettoAttributo(d));
        var (tessera, x) = TesseraStatistica(colonna, "T_" + STAT[k], 124, RossoBarra, STAT[k]);
        ScritteStatistica(tessera.AlTocco(() => InfoStatistica(k, d)), x, STAT_NOME[k], $"{valore}");
        // Shares the value's line, aligned to the right, so it ends at the same place whatever x
        // an icon gives the value.
        T5(tessera, "M", $"max {tetto}", new(40, 19, LarghezzaStatistica - 8, 38), 8.5f, Align.MiddleRight, NotaStatistica);

        var barra = new Rett(x, 37, LarghezzaStatistica - 13, 40.3f);
        Box(tessera, "BarraF", barra, BinarioStatistica.WithAlpha(.92f));
        // Drawn over the dark track. The cast avoids integer division, which would leave the bar
        // empty until the cap: 30 of 120 fills a quarter. The clamp keeps a value above the cap
        // from running past the track.
        Box(tessera, "BarraR", barra.Parte(0, 0, Maths.Clamp01((float)valore / tetto), 1), RossoBarra);
    }

    void TesserePalmares(Node colonna, Palmares palmares)
    {
        // Starts at 11, the x that TesseraStatistica returns for a tile without an icon. Giving
        // these tiles an icon would mean deriving this rectangle from x.
        var sopra = new Rett(11, 5, LarghezzaStatistica - 8, 22);
        var sotto = sopra with { Y0 = 19, Y1 = 38 };
        foreach (var scontri in palmares.Combattimenti)
        {
            var (tessera, x) = TesseraStatistica(colonna, "V_" + scontri.Chiave, 124, VerdeV5);
            NomeDellaTessera(tessera, x, scontri.Nome);
            T5(tessera, "P", scontri.Percentuale, sopra, 10, Align.MiddleRight, NomeStatistica);
            T5(tessera, "V", $"{scontri.Vinte} vinte", sotto, 13, Align.MiddleLeft, Palmares.TintaVinte);
            T5(tessera, "L", $"{scontri.Perse} perse", sotto, 11, Align.MiddleRight, Palmares.TintaPerse);
        }

        // As tall as the 96-pixel tiles below, so the single line of text is centred in them.
        var riga = sopra with { Y0 = 0, Y1 = Px(96) };
        foreach (var (nome, quante) in palmares.Imprese)
        {
            var (tessera, _) = TesseraStatistica(colonna, "I_" + nome, 96, new(.86f, .7f, .31f));
            T5(tessera, "N", nome, riga, 10, Align.MiddleLeft, NomeStatistica);
            T5(tessera, "V", quante, riga, 14, Align.MiddleRight, CifraStatistica);
        }
        // The 28 units after this last line only lengthen the scrolling content, so that it can be
        // pulled clear of the bottom edge.
        T5(colonna, "Dal", palmares.InGiocoDal, PostoInColonna(colonna, 24, dopo: 28), 8.5f, c: NotaStatistica);
    }
}
