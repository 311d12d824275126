namespace Zorv.Client;

// What other features call of the alliances, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal int vistaSala;

    internal void ApriAlleanza() { }
    internal void ApriSalaAlleanza() { }
    internal void AlleanzeDaScegliere(object? r) { }
    internal void ApriTerreno() { }
    internal void ApriEdificio(string tipo) { }
}
