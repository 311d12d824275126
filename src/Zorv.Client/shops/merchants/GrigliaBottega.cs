namespace Zorv.Client;

/// <summary>One of the shop's two grids, six cells wide. Its cells are numbered row by row.</summary>
sealed record GrigliaBottega(Rett Area, int Righe)
{
    public const int Colonne = ZorvGioco.COLONNE;

    public static readonly GrigliaBottega Merce = Da(36, 824.4589f, 412 / 6f, 92.7f, righe: 8);
    public static readonly GrigliaBottega Zaino = Da(498, 886.4589f, 556 / 6f, 125.1f, ZorvGioco.RIGHE);

    public int Celle => Righe * Colonne;

    /// <summary>From its top-left corner and the size of a cell, in the mock-up's pixels: the cells step by fractions of one.</summary>
    static GrigliaBottega Da(float x, float y, float larga, float alta, int righe) =>
        new(Rett.Px(x, y, x + Colonne * larga, y + righe * alta), righe);

    /// <summary>The cells under an item whose top-left corner is at <paramref name="angolo"/>, as far as they lie on the grid.</summary>
    public IEnumerable<int> Coperte(int angolo, int larga, int alta) => Enumerable.Range(0, Celle).Where(cella =>
        cella % Colonne - angolo % Colonne is >= 0 and var destra && destra < larga
        && cella / Colonne - angolo / Colonne is >= 0 and var giu && giu < alta);

    /// <summary>The rectangle of an item, or without one that of the cell. An item never reaches past the grid's own size.</summary>
    public Rett Riquadro(int cella, object? o = null)
    {
        var (larga, alta) = GrigliaZaino.Ingombro(o);
        (larga, alta) = (Math.Min(larga, Colonne), Math.Min(alta, Righe));
        var (w, h) = (Area.W / Colonne, Area.H / Righe);
        return Rett.Da(Area.X0, Area.Y0, larga * w, alta * h).Cella(cella, Colonne, w, h);
    }

    /// <summary>The top-left cell of an item whose centre is at a point, given in shares of the grid from its top-left corner.</summary>
    public int CellaAl(Vector2 quota, object? o)
    {
        var (larga, alta) = GrigliaZaino.Ingombro(o);
        return Aggancia(quota.Y, alta, Righe) * Colonne + Aggancia(quota.X, larga, Colonne);

        static int Aggancia(float quota, int misura, int quante) =>
            Math.Max(0, Math.Min(Maths.Round(quota * quante - misura / 2f), quante - misura));
    }
}
