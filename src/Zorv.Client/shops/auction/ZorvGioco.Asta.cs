/*
 * Draws the auction house from one reply holding the phase, the level range, the player's gold and
 * the lots. DisegnaAsta sets kitA first, because the header chooses its look by it, then draws the
 * header and filters, and finally the lots that pass. Matches beyond the page limit are counted
 * but not listed. The panel at the bottom is placed by calculation, since the rows are drawn
 * lazily.
 */
namespace Zorv.Client;

// The auction house. The server sends every lot, and the page filters them.
public sealed partial class ZorvGioco
{
    const string TitoloAsta = "Casa d'aste";
    const int LottiInPagina = 60;
    const int PassoLotto = 110;

    static readonly Color ChiaroAsta = new(.96f, .93f, .87f);
    static readonly Rett ColonnaAsta = new(0, 0, 369, 0);

    internal void ApriAstaG() => ZorvApi.Io.Get("asta", DisegnaAsta);

    /// <summary>An item type as a noun in a sentence.</summary>
    internal static string NomeTipo(string t) => t == "scarpe" ? "calzari" : t;

    /// <summary>
    /// Null when the list has fewer than two entries. The header then shows "?" and the filters use
    /// 0 to 999.
    /// </summary>
    static (int Minimo, int Massimo)? LivelliAsta(object? asta) =>
        asta.Lista("livelli") is [var primo, var secondo, ..] ? (primo.ComeIntero(), secondo.ComeIntero()) : null;

    /// <summary>
    /// The pattern fails on null, which is what leads to the question mark. Levels 10 and 20 give
    /// "oggetti dal livello 10 al 20".
    /// </summary>
    static string FraseLivelliAsta(object? asta) =>
        "oggetti dal livello " + (LivelliAsta(asta) is var (minimo, massimo) ? $"{minimo} al {massimo}" : "?");

    void DisegnaAsta(object? asta)
    {
        var f = Pagina5(TitoloAsta, "fondo_kanji", ApriCitta);
        SchermoIntero5(TitoloAsta, "fondo_kanji", ApriCitta, .18f);

        // The header starts higher than the line at which a page's content is usually cut.
        VistaPagina?.Node.Get<RectClip>()?.Padding = new(0, 0, 0, 20);
        kitA = SA("riga") is not null;
        if (kitA)
            VestiTitoloAsta();
        TestataAsta(f, asta);
        FiltriAsta(f, LivelliAsta(asta) ?? (0, 999));

        var tutti = asta.Lista("lotti");
        var trovati = tutti.FindAll(PassaIFiltriAsta);
        int mostrati = Math.Min(trovati.Count, LottiInPagina);
        // With 75 matches it reads "60 oggetti su 75", with 12 just "12 oggetti".
        string conta = trovati.Count > mostrati ? $"{mostrati} oggetti su {trovati.Count}" : $"{mostrati} oggetti";
        T5(f, "Conta", conta, new(6, 382, 203, 406), 11.5f, Align.MiddleLeft, ChiaroAsta);

        // Rows are 104 high and PassoLotto is 110, so 6 units separate them.
        var primo = ColonnaAsta.Giu(410).Alto(104);
        long oro = asta.L64("oro");
        if (mostrati == 0)
            CartelloAsta(f, "Vuoto", "riga", primo.Alto(56), "Nessun lotto con questi filtri.", 12, OssoTenue);
        else
            ElencoDiRighe(f, primo, PassoLotto, mostrati, (elenco, i, area) => RigaLotto(elenco, i, trovati[i], area, oro));

        // Counted over the whole reply, so the filters do not change it. A lot with both flags
        // counts once.
        int miei = tutti.Count(lotto => lotto.B("mia") || lotto.B("superata"));
        // Three rows put the panel 336 below the list's top, 12 units after the last row ends.
        // With no rows the 56-high sign takes their place, and 64 stands for its height plus a
        // gap.
        var fondo = primo.Giu((mostrati == 0 ? 64 : mostrati * PassoLotto) + 6).Alto(70);
        CartelloAsta(f, "Info", "info", fondo, $"Numero di oggetti: {tutti.Count}   ·   Con la tua offerta: {miei}", 11.5f, ChiaroAsta);
    }

    void TestataAsta(Node f, object? asta)
    {
        var testata = ColonnaAsta.Giu(22).Alto(104);
        if (kitA)
            PezzoA(f, "Testata", "info", testata);
        else
            K(f, "Testata", "pannello_9", testata, BuioAsta);

        var tondo = Rett.Da(14, 34, 80, 80);
        var banditore = Img(f, "Banditore", K5("cerchio"), tondo).Maschera(visibile: false);
        if (D5("Fondi/merc_asta") is { } scena)
        {
            const float Larghezza = 184;
            float h = Larghezza / scena.Aspect;
            // Shifts the painting so that the point 58% across and 27% down lies at the circle's
            // centre. The mask hides what falls outside.
            Img(banditore, "Dipinto", scena, Rett.Da(tondo.W / 2 - .58f * Larghezza, tondo.H / 2 - .27f * h, Larghezza, h));
        }
        // Added after the painting and 7 units larger than the circle, so the frame covers its
        // rim.
        if (kitA)
            Stampa(f, "Cerchio", SA("cornice"), tondo.Fuori(7));

        T5(f, "Fine", "Fine dell'asta", new(108, 38, 355, 58), 12, Align.MiddleLeft, OssoTenue);
        Cinzel5(f, "Fase", asta.S("fase").ToUpperInvariant(), new(108, 56, 355, 86), 16, Align.MiddleLeft, ChiaroAsta);
        T5(f, "Livelli", FraseLivelliAsta(asta), new(108, 86, 355, 110), 11.5f, Align.MiddleLeft, OssoTenue);
    }

    /// <summary>
    /// The text is a child of the panel, so it needs the rectangle in the panel's own coordinates,
    /// not the page's.
    /// </summary>
    void CartelloAsta(Node f, string n, string pezzo, Rett r, string testo, float corpo, Color tinta) =>
        T5(PannelloAsta(f, n, pezzo, r), "N", testo, r.Locale.Dentro(12, 0), corpo, c: tinta);
}
