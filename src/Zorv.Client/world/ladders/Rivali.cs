namespace Zorv.Client;

/// <summary>Whom a ladder's page sets against the hero: the rival last chosen while that one can be had, or else a neighbour.</summary>
static class Rivali
{
    public static object? InArena(List<object?> classifica, int mioPosto, int scelto) =>
        classifica.FindLast(voce => !voce.B("io") && voce.I("id") == scelto)
        ?? classifica.FindLast(voce => voce.I("posto") == mioPosto - 1)
        ?? classifica.Find(voce => voce.I("posto") == mioPosto + 1)
        ?? classifica.Find(voce => !voce.B("io"));

    public static object? NelCircus(List<object?> classifica, int mioPosto, int scelto)
    {
        var sfidabili = classifica.FindAll(voce => voce.B("sfidabile"));
        return sfidabili.FindLast(voce => voce.I("id") == scelto)
            ?? sfidabili.FindLast(voce => voce.I("posto") < mioPosto)
            ?? sfidabili.FirstOrDefault();
    }
}
