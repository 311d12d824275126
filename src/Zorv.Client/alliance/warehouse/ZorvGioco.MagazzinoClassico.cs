/*
 * Draws the warehouse as a cabinet with three items to a shelf, whose height follows the number of
 * items. MagazzinoClassico works out the shelves and then fondo, the cabinet's lower edge, from
 * which the filters and the log below take their position. The wood is drawn first, so that the
 * items and their tags lie over it.
 */
namespace Zorv.Client;

// The warehouse as one wooden cabinet that grows with what it holds.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// The columns in MagazzinoClassico, at 220, 540 and 860, are laid out for this count.
    /// </summary>
    const int PostiPerMensola = 3;
    const int PassoMensole = 316;

    void MagazzinoClassico(Node f, object? r, List<object?> den, bool finite)
    {
        ScuroSotto(1500, .45f);
        // Rounds up, with at least three shelves: 10 items give (10 + 2) / 3 = 4, while 0 to 9
        // give 3.
        int mensole = Math.Max(3, (den.Count + PostiPerMensola - 1) / PostiPerMensola);
        // The edge lies 40 below the last shelf's top, where its shadow ends: three shelves give
        // 1502, with the last at 1462. A change to QuotaMensola must be matched here.
        int fondo = PassoMensole * (mensole - 1) + 870;
        LegnoScaffale(f, mensole, fondo);
        foreach (var (i, g) in den.Index())
            PostoScaffale(f, g, finite, 220 + 320 * (i % PostiPerMensola), QuotaMensola(i / PostiPerMensola));
        if (den.Count == 0)
            ScaffaleVuoto(f, Pc(80, 650, 1000, 750), 10.5f, new(.92f, .86f, .76f));

        foreach (var (i, nome) in FiltriMagazzino.Index())
            FiltroScaffale(f, i, nome, AreaFiltroMagazzino(i, fondo + 70, fondo + 134));

        // At most eight entries are shown, and an empty log still gets the height of one line for
        // its notice.
        var voci = r.Lista("registro").Take(8).ToList();
        var registro =
            PergamenaChiara(f, "Registro", Pc(30, fondo + 154, 1050, fondo + 274 + PassoRegistroMagazzino * Math.Max(1, voci.Count)));
        Nastro5(registro, "N", "Registro", Px(26), Px(22), 9.5f);
        RegistroMagazzino(registro, voci, new(Inchiostro, Ink2, Ink2, new(.157f, .431f, .196f), new(.588f, .176f, .125f), 10, 116));
    }

    static int QuotaMensola(int mensola) => 830 + PassoMensole * mensola;

    void LegnoScaffale(Node f, int mensole, int fondo)
    {
        Box(f, "OmbraScaffale", Pc(48, 542, 1048, fondo + 14), Color.Black.WithAlpha(.55f));
        Box(f, "Scaffale", Pc(40, 530, 1040, fondo), Legno);
        Box(f, "FiancoS", Pc(40, 530, 70, fondo), LegnoChiaro);
        Box(f, "FiancoD", Pc(1010, 530, 1040, fondo), LegnoChiaro);
        Box(f, "Cima", Pc(40, 530, 1040, 556), LegnoChiaro);
        for (int y = 560; y < fondo; y += 12)
            Box(f, "Venatura", Pc(70, y, 1010, y + 6), new(.227f, .149f, .086f));

        for (int i = 0; i < mensole; i++)
        {
            int y = QuotaMensola(i);
            Box(f, "Mensola" + i, Pc(60, y, 1020, y + 26), Mensola);
            Box(f, "Filo" + i, Pc(60, y, 1020, y + 3), new(.627f, .44f, .26f));
            Box(f, "Sotto" + i, Pc(60, y + 26, 1020, y + 40), new(.118f, .078f, .047f));
        }
    }

    /// <summary>
    /// Here x is the middle of the place and y the top of the shelf: the item ends 25 above it, and
    /// the tag hangs from a string that starts under the 26 thick board.
    /// </summary>
    void PostoScaffale(Node f, object? g, bool finite, int x, int y)
    {
        OggettoInMagazzino(f, g, finite, Pc(x - 85, y - 195, x + 85, y - 25), Px(140), .9f);
        Box(f, "Spago", Pc(x - 1, y + 26, x + 1, y + 46), new(.78f, .745f, .667f));
        var cartellino = K(f, "Cartellino", "pannello_9", Pc(x - 70, y + 46, x + 70, y + 92), new(.863f, .784f, .627f), 6);
        K(cartellino, "B", "bordo_9", cartellino.Area, new(.43f, .29f, .176f), 6);
        T5(cartellino, "Da", g.S("da"), cartellino.Area.Dentro(2, 0), 8.5f, c: Inchiostro).Adatta(6, 9);
    }

    void FiltroScaffale(Node f, int filtro, string nome, Rett area)
    {
        // The chosen filter has no action, so tapping it does not fetch the page again.
        if (filtro == filtroMagazzino)
        {
            Rosso5(f, "Filtro" + filtro, nome, area, 10.5f, null).Etichetta.Carattere(FB);
            return;
        }
        TastoPergamena(f, "Filtro" + filtro, nome, area, 10.5f, Scegli, new(.55f, .41f, .255f)).Piastra.Tinta(PergScura);

        void Scegli()
        {
            filtroMagazzino = filtro;
            ApriMagazzino();
        }
    }
}
