namespace Zorv.Client;

/// <summary>The details of a fight of one against one. Side 0 is the viewer's.</summary>
sealed record Duello(object? Dettagli, object?[] Combattenti)
{
    public string[] Nomi { get; } = [.. Combattenti.Select(combattente => combattente.S("nome"))];

    /// <summary>As a sentence shows them: a monster's name translated, a hero's (who has a class) as its player wrote it.</summary>
    public string[] NomiInFrase { get; } =
        [.. Combattenti.Select(combattente => combattente.S("classe") == "" ? ZorvLingua.Tr(combattente.S("nome")) : combattente.S("nome"))];

    public List<object?> Colpi { get; } = Dettagli.Lista("turni");

    /// <summary>Absent when the details hold fewer than two fighters.</summary>
    public static Duello? Leggi(object? d) => d.L("combattenti") is [var mio, var suo, ..] ? new(d, [mio, suo]) : null;

    /// <summary>The side that dealt a hit.</summary>
    public static int Attaccante(object? colpo) => Math.Clamp(colpo.I("chi"), 0, 1);

    /// <summary>The damage that a side dealt, in the details of a duel or of a squad fight.</summary>
    public static int Danni(object? d, int lato) => Maths.Round(d.Lista("danni").ElementAtOrDefault(lato).ComeNumero());

    /// <summary>The server sends no final lives: they follow from the last hits.</summary>
    public int VitaFinale(int lato)
    {
        int vita = Combattenti[lato].I("vita_iniziale");
        foreach (var colpo in Colpi)
        {
            if (Attaccante(colpo) != lato)
                vita = colpo.I("vita");
            else if (colpo.Ha("vita_attaccante"))
                vita = colpo.I("vita_attaccante");
        }
        return Math.Max(0, vita);
    }
}
