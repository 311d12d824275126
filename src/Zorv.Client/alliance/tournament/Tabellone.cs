namespace Zorv.Client;

/// <summary>The matches and the entrants of a tournament, which the hall hands to its windows.</summary>
internal sealed record Tabellone(List<object?> Incontri, List<object?> Iscritti)
{
    /// <summary>Null for the missing side of a bye.</summary>
    public object? Iscritto(int id) => id < 1 ? null : Iscritti.Find(iscritto => iscritto.I("id") == id);

    /// <summary>The matches of one entrant, or all of them without one.</summary>
    public List<object?> IncontriDi(object? iscritto) =>
        Incontri.FindAll(incontro => iscritto is null || incontro.I("a") == iscritto.I("id") || incontro.I("b") == iscritto.I("id"));
}
