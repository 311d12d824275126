namespace Zorv.Client;

// What other features call of chat, mail and friends, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal void ApriPosta() { }
    internal void ApriBloccati() { }
    internal void ApriProfilo(int id, Action? indietro, string nomeIndietro) { }
    internal void MostraGiocatore(string nome) { }

    void ChiediAmici(Action poi) { }
    void ListaAmici(Node lista) { }
}
