namespace Zorv.Client;

// What other features call of the alliances, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal void ApriAlleanza() { }
    internal void ApriSalaAlleanza() { }
    internal void ApriAssedio() { }
    internal void ApriTorneo() { }

    internal void RapportoGuerraAlleanze(object? d, Node f, bool vinto) { }
}
