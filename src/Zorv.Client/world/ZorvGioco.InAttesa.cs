namespace Zorv.Client;

// What other features call of the fights and activities, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal void ApriPantheon(int scheda) { }

    internal void ControllaAccesso() { }
}
