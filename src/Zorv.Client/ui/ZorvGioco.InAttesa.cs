namespace Zorv.Client;

// What the start-up calls of the kit, until the real members replace these.
public sealed partial class ZorvGioco
{
    internal void Errore(string chiave, OggettoJson? dati) { }
    internal void Avviso(string s) { }
    internal void InArrivo() { }
    internal void ChiudiPagina() { }
    internal void ChiudiFinestre() { }
    internal static Sprite? Alone() => null;
}

public sealed class TestoUI : Label
{
    public static void ConvertiScena(Node radice) { }
}

public static class ZorvPremiExt
{
    public static void Premi(Button bottone) { }
}

public sealed class ZorvPremi : Component;

public sealed class ZorvRespiro : Component;
