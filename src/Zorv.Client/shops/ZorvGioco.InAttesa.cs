namespace Zorv.Client;

// What other features call of the shops and markets, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal int bgScheda = 1;
    internal object? bgScelto;
    internal int vistaPremium;
    internal int vistaPatti;

    internal void ApriBottegaG(int b, int vista) { }
    internal void ApriAstaG() { }
    internal void ApriMercato(int vista) { }
    internal void MettiAlMercato(object? o) { }
    internal void ApriPremium() { }
    internal void CasellaB(Node p, Rett r, float alfa = 1) { }
}
