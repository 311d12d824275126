namespace Zorv.Client;

/// <summary>The tabs of a report and the two containers between which they switch. Both use the page's coordinates.</summary>
/// <param name="Cima">The y at which the log and the table start.</param>
sealed record SchedeRapporto(Node TurniC, Node StatC, float Cima)
{
    public const int Turni = 0, Statistiche = 1, Tutti = 2;

    /// <summary>The gap between a tab's content and the buttons below it.</summary>
    public const float SopraIBottoni = 14;

    public List<Button> Linguette { get; } = [];

    /// <param name="kanji">The tabs take the brush look's own plates.</param>
    public void Vista(int v, bool kanji)
    {
        TurniC.Active = v != Statistiche;
        StatC.Active = v == Statistiche;
        foreach (var (i, linguetta) in Linguette.Index())
        {
            bool scelta = i == v;
            var piastra = kanji ? ZorvGioco.DHK(scelta ? "tab_on" : "tab_off") : null;
            linguetta.Piastra.ConSprite(piastra ?? ZorvGioco.K5(scelta ? "scuro_9" : "ferro_9"));
            if (kanji)
                linguetta.Piastra.Fette(4).Tinta(Color.White);
            linguetta.Etichetta.Color = scelta ? TinteRapporto.Chiaro : TinteRapporto.SchedaSpenta;
            linguetta.Node.Find("Segno")?.Active = scelta;
        }
    }
}
