namespace Zorv.Client;

// What other features call of the faction war and the rankings, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal void ApriGuerra() { }
}
