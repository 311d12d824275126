/*
 * Places the items on the shelves of the painted background, which cannot grow, so what does not
 * fit goes to further pages. MagazzinoDipinto splits the filtered list, draws the current page and
 * adds arrows, filters and log. Arrows and filters both go through SfogliaMagazzino, which sets
 * filter and page and opens the warehouse again.
 */
namespace Zorv.Client;

// The warehouse on the shelves that its background shows, six items at a time.
public sealed partial class ZorvGioco
{
    // Where the painted shelves hold their items, in mock-up pixels.
    internal static readonly int[] ColonneMagazzino = [223, 524, 843];
    /// <summary>
    /// The two lengths multiplied give the page size, 3 × 2 = 6, so adding a position here also
    /// changes the paging.
    /// </summary>
    internal static readonly int[] MensoleMagazzino = [1001, 1299];

    static readonly Color TenueMagazzino = new(.82f, .76f, .68f);

    /// <summary>
    /// Counted from 0 and kept between openings; it is brought into range only when the page is
    /// drawn.
    /// </summary>
    int paginaMagazzino;

    void MagazzinoDipinto(Node f, object? r, List<object?> den, bool finite)
    {
        // Thirteen items give pages of 6, 6 and 1. An empty list gives one empty page, without
        // which Clamp would get an upper bound of -1 and throw.
        var sfogliate = den.Chunk(ColonneMagazzino.Length * MensoleMagazzino.Length).DefaultIfEmpty([]).ToList();
        // The list may have shrunk since the last drawing: on the third page, if only 12 items
        // remain, the index drops from 2 to 1.
        paginaMagazzino = Math.Clamp(paginaMagazzino, 0, sfogliate.Count - 1);
        foreach (var (i, g) in sfogliate[paginaMagazzino].Index())
        {
            // Fills row by row: item 4 takes column 1 of the second shelf, at 524, 1299.
            var (x, y) = (ColonneMagazzino[i % ColonneMagazzino.Length], MensoleMagazzino[i / ColonneMagazzino.Length]);
            OggettoInMagazzino(f, g, finite, Pc(x - 95, y - 210, x + 95, y - 20), Px(120), .85f);
            var cartellino = Lacca(f, "Cartellino", Pc(x - 95, y + 6, x + 95, y + 56), new(.75f, .3f, .22f), .9f);
            T5(cartellino, "Da", g.S("da"), cartellino.Area.Dentro(2, 0), 10, c: CremaAlleanza).Adatta(6, 10);
        }
        if (den.Count == 0)
            ScaffaleVuoto(f, Pc(120, 800, 960, 920), 11, CremaAlleanza);
        if (sfogliate.Count > 1)
            PagineMagazzino(f, sfogliate.Count);

        foreach (var (i, nome) in FiltriMagazzino.Index())
            FiltroMagazzinoDipinto(f, i, nome);

        var voci = r.Lista("registro").Take(7).ToList();
        var registro = Lacca(f, "Registro", Pc(42, 1580, 1038, 1700 + PassoRegistroMagazzino * Math.Max(1, voci.Count)), Color.White, .94f);
        Cinzel5(registro, "N", "REGISTRO", Px(30, 14, 600, 80), 13, Align.MiddleLeft, CremaAlleanza).Pennello();
        Box(registro, "Filo", Px(30, 82, 966, 84), new(.7f, .15f, .1f, .8f));
        var (lascia, prende) = (new Color(.498f, .769f, .478f), new Color(.878f, .341f, .29f));
        RegistroMagazzino(registro, voci, new(CremaAlleanza, TenueMagazzino, CremaAlleanza, lascia, prende, 10.5f, 136));
    }

    /// <summary>
    /// The label counts from 1. An arrow is left out at its end of the list, so neither can ask for
    /// a page out of range.
    /// </summary>
    void PagineMagazzino(Node f, int quante)
    {
        T5(f, "Pagina", $"{paginaMagazzino + 1} / {quante}", Pc(440, 1380, 640, 1428), 10.5f, c: CremaAlleanza);
        if (paginaMagazzino > 0)
            Scuro5(f, "Prima", "‹", Pc(330, 1376, 420, 1432), 14, () => SfogliaMagazzino(filtroMagazzino, paginaMagazzino - 1), "ferro_9");
        if (paginaMagazzino < quante - 1)
            Scuro5(f, "Dopo", "›", Pc(660, 1376, 750, 1432), 14, () => SfogliaMagazzino(filtroMagazzino, paginaMagazzino + 1), "ferro_9");
    }

    void FiltroMagazzinoDipinto(Node f, int filtro, string nome)
    {
        bool scelto = filtro == filtroMagazzino;
        var scheda = Lacca(f, "Filtro" + filtro, AreaFiltroMagazzino(filtro, 1490, 1556), scelto ? Color.White : new(.5f, .4f, .38f), .94f);
        if (scelto)
            scheda.Tinta(new(.36f, .06f, .04f, .95f));
        T5(scheda, "T", nome, scheda.Area, 11.5f, c: scelto ? CremaAlleanza : TenueMagazzino);
        // Starts from the first page, since the page number of one filter means nothing in
        // another.
        scheda.AlTocco(() => SfogliaMagazzino(filtro, 0));
    }

    /// <summary>
    /// Both fields are set before the request, because the drawing reads them when the reply
    /// arrives.
    /// </summary>
    void SfogliaMagazzino(int filtro, int pagina)
    {
        (filtroMagazzino, paginaMagazzino) = (filtro, pagina);
        ApriMagazzino();
    }
}
