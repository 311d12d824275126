namespace Zorv.Client;

// What other features call of the fights and activities, until the real members replace these one by one.
public sealed partial class ZorvGioco
{
    internal object? ultimoLuogo;

    internal void ApriSpedizioni() { }
    internal void ApriLuogo(object? l) { }
    internal void TornaAlLuogo() { }
    internal void ApriAllenamento() { }
    internal void ApriArena() { }
    internal void ApriSegreteQui() { }
    internal void ApriPantheon(int scheda) { }
    internal void ApriCircus() { }
    internal void ApriTaverna() { }
    internal void ApriViaggio() { }
    internal void ApriCombatti() { }

    internal void ControllaAccesso() { }
}
