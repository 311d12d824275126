namespace Zorv.Client;

// What other features call of the reports and statistics, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal Action? tornaDaRapportoAssedio;

    internal void ApriRapporti() { }
    internal void ApriRapportiVoce(string voce) { }
    internal void MostraRapporto(int id, bool aggiorna) { }
    internal void ApriRapportoAssedio(int id) { }
    internal void ApriStatistiche() { }
    internal void ApriVittorie() { }
}
