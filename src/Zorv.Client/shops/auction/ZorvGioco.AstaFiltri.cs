/*
 * Draws the filter panel of the auction page and tests lots against it. FiltriAsta builds the
 * panel from four fields, and PassaIFiltriAsta reads the same fields, so the panel and the test
 * agree. An arrow made by SelettoreAsta changes one field through its callback and then calls
 * ApriAstaG. The name differs: it is stored only when the Filtra button is pressed.
 */
namespace Zorv.Client;

// The auction's four filters, which last as long as the game runs.
public sealed partial class ZorvGioco
{
    const int PassoLivelloAsta = 10;

    static readonly string[] NomiFiltriAsta = ["Nome", "Livello minimo", "Tipo di oggetto", "Qualità minima"];

    string astaNome = "";
    int astaLivMin;
    string astaTipo = "";
    /// <summary>
    /// A negative value switches the quality test off; from 0 up it is the lowest rarity let
    /// through.
    /// </summary>
    int astaQual = -1;

    /// <summary>
    /// Rows are 34 apart and 28 high, so row 2 runs from 114 to 142.
    /// </summary>
    static Rett ComandoFiltroAsta(int riga) => new Rett(150, 46, 355, 74).Giu(34 * riga);

    /// <summary>The row before or after one of a table whose ends are neighbours.</summary>
    static TRiga RigaVicina<TRiga>(TRiga[] tabella, int riga, int verso) => tabella[(riga + verso + tabella.Length) % tabella.Length];

    /// <summary>
    /// The type check runs first, so a null or any other kind of value fails before its keys are
    /// read. The name matches anywhere in the text, whatever the case.
    /// </summary>
    bool PassaIFiltriAsta(object? lotto) => lotto is OggettoJson
        && (astaTipo == "" || lotto.S("tipo") == astaTipo)
        && (astaQual < 0 || lotto.I("rarita") >= astaQual)
        && lotto.I("livello") >= astaLivMin
        && lotto.S("nome").Contains(astaNome, StringComparison.OrdinalIgnoreCase);

    void FiltriAsta(Node f, (int Minimo, int Massimo) livelli)
    {
        // A level kept from an earlier draw may lie outside the present range: 40 against 1 to 30
        // goes back to 1, not to 30.
        if (astaLivMin < livelli.Minimo || astaLivMin > livelli.Massimo)
            astaLivMin = livelli.Minimo;

        var filtri = PannelloAsta(f, "Filtri", "pannello", ColonnaAsta.Giu(134).Alto(240));
        if (kitA)
            PezzoA(filtri, "Testa", "intestazione", new(22, 10, 359, 36));
        Cinzel5(filtri, "Titolo", "Filtri", new(34, 10, 349, 36), 12.5f, c: ChiaroAsta);
        foreach (var (riga, voce) in NomiFiltriAsta.Index())
            T5(filtri, "E" + voce, voce, ComandoFiltroAsta(riga) with { X0 = 40, X1 = 146 }, 11.5f, Align.MiddleLeft, OssoTenue);

        var nome = VestitoDaAsta(Campo5(filtri, "Nome", "nome dell'oggetto", ComandoFiltroAsta(0)), "campo");
        nome.Text = astaNome;
        // Steps of ten are clamped at both ends. With levels 1 to 35 the right arrow gives 11, 21,
        // 31, 35, and the left one then gives 25.
        SelettoreAsta(filtri, "Liv", 1, $"{astaLivMin} +", ChiaroAsta, verso =>
            astaLivMin = Math.Max(livelli.Minimo, Math.Min(astaLivMin + verso * PassoLivelloAsta, livelli.Massimo)));

        // A key missing from the table gives -1, which Math.Max turns into the first row. From row
        // 0 the left arrow leads to the last one: with five rows, (0 - 1 + 5) % 5 is 4.
        int tipo = Math.Max(0, Array.FindIndex(ASTA_TIPI, riga => riga.Chiave == astaTipo));
        SelettoreAsta(filtri, "Tipo", 2, ASTA_TIPI[tipo].Nome, ChiaroAsta, verso => astaTipo = RigaVicina(ASTA_TIPI, tipo, verso).Chiave);

        int qualita = Math.Max(0, Array.FindIndex(ASTA_QUAL, riga => riga.Minima == astaQual));
        var tinta = astaQual >= 1 ? Color.Lerp(ColRar(astaQual), Color.White, .25f) : ChiaroAsta;
        SelettoreAsta(filtri, "Qual", 3, ASTA_QUAL[qualita].Nome, tinta, verso => astaQual = RigaVicina(ASTA_QUAL, qualita, verso).Minima);

        TastoRossoAsta(filtri, "Filtra", "Filtra", "bottone", Rett.Centrato(ColonnaAsta.Cx, 207, 132, 34), 12.5f, () =>
        {
            astaNome = nome.Text.Trim();
            ApriAstaG();
        });
    }

    /// <param name="cambia">Gets -1 from the left arrow and 1 from the right.</param>
    void SelettoreAsta(Node filtri, string n, int riga, string valore, Color tinta, Action<int> cambia)
    {
        var area = ComandoFiltroAsta(riga);
        // Each arrow is a square as wide as the row is high: 150 to 178 and 327 to 355, with the
        // value between them from 182 to 323.
        Freccia(n + "M", "‹", area.Largo(area.H), -1);
        Freccia(n + "P", "›", area with { X0 = area.X1 - area.H }, 1);
        PannelloAsta(filtri, n + "V", "valore", area.Dentro(32, 0), new(.03f, .025f, .02f, .95f));
        TB(filtri, n + "T", valore, area.Dentro(34, 0), 12, c: tinta);

        void Freccia(string nome, string segno, Rett r, int verso)
        {
            var tasto = Scuro5(filtri, nome, kitA ? "" : segno, r, 14, () =>
            {
                cambia(verso);
                ApriAstaG();
            }, "ferro_9");
            // One plate serves both arrows, mirrored for the left one.
            VestitoDaAsta(tasto, "freccia").Specchia(kitA && verso < 0);
        }
    }
}
