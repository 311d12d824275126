namespace Zorv.Client;

// What other features call of the reports and statistics, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal void ApriStatistiche() { }
    internal void ApriVittorie() { }
}
