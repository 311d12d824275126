/*
 * Turns the reply it holds into rows ready to show: wins and losses for each kind of fight, and
 * counts of feats. Both sequences are lazy, so they read the reply again each time they are
 * enumerated.
 */
namespace Zorv.Client;

/// <summary>The hero's record of fights and feats, which the statistics and the victories pages both show.</summary>
sealed class Palmares(object? risposta)
{
    public static readonly Color TintaVinte = new(.59f, .84f, .55f);
    public static readonly Color TintaPerse = new(.92f, .51f, .45f);

    /// <summary>
    /// Pairs each label with its key in the reply; the order here is the order shown.
    /// </summary>
    static readonly (string Nome, string Chiave)[] ChiaviImprese =
    [
        ("Nemici battuti", "nemici_battuti"), ("Nemici diversi", "nemici_diversi"), ("Segreti imparati", "segreti"),
        ("Segrete completate", "segrete_finite"),
    ];

    public IEnumerable<Scontri> Combattimenti =>
        from tipo in ZorvGioco.TIPI_COMB
        let conto = risposta.D("combattimenti").D(tipo.Chiave)
        select new Scontri(tipo.Chiave, tipo.Nome, conto.I("vinte"), conto.I("perse"));

    public IEnumerable<(string Nome, string Quante)> Imprese =>
        ChiaviImprese.Select(impresa => (impresa.Nome, risposta.I(impresa.Chiave).Migliaia()));

    public string InGiocoDal => "In gioco dal " + risposta.S("creato");

    public readonly record struct Scontri(string Chiave, string Nome, int Vinte, int Perse)
    {
        /// <summary>
        /// The sum is taken in float, so it can't overflow an int. 3 won and 1 lost give 75%; no
        /// fights give 0% instead of a division by zero.
        /// </summary>
        public string Percentuale => $"{((float)Vinte + Perse is >= 1 and var tutte ? Maths.Round(Vinte * 100f / tutte) : 0)}%";
    }
}
