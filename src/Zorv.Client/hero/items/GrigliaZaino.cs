namespace Zorv.Client;

/// <summary>Which cells of one backpack page are taken.</summary>
sealed class GrigliaZaino
{
    const int Colonne = ZorvGioco.COLONNE;
    const int Righe = ZorvGioco.RIGHE;

    readonly bool[] prese = new bool[ZorvGioco.CELLE];

    /// <summary>An item's size in cells, at least one by one.</summary>
    public static (int Larga, int Alta) Ingombro(object? o) => (Math.Max(1, o.I("larghezza")), Math.Max(1, o.I("altezza")));

    /// <summary>Takes the cells of an item. Its sizes count as they stand: without them it takes none.</summary>
    public void Occupa(object? o)
    {
        foreach (int cella in Coperte(o.I("posizione") % prese.Length, o.I("larghezza"), o.I("altezza")))
            prese[cella] = true;
    }

    /// <summary>The first cell at which the item fits, column by column and from the top; -1 when there is none.</summary>
    public int PrimaLibera(object? o)
    {
        var (larga, alta) = Ingombro(o);
        for (int colonna = 0; colonna <= Colonne - larga; colonna++)
        {
            for (int riga = 0; riga <= Righe - alta; riga++)
            {
                if (!Coperte(riga * Colonne + colonna, larga, alta).Any(cella => prese[cella]))
                    return riga * Colonne + colonna;
            }
        }
        return -1;
    }

    IEnumerable<int> Coperte(int angolo, int larga, int alta) =>
        from cella in Enumerable.Range(0, prese.Length)
        let destra = cella % Colonne - angolo % Colonne
        let giu = cella / Colonne - angolo / Colonne
        where destra >= 0 && destra < larga && giu >= 0 && giu < alta
        select cella;
}
