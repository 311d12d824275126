/*
 * Shows the two update prompts by calling the main object directly with made-up values, so no real
 * update is needed, then expects each prompt's text.
 */
namespace Zorv.Tour;

sealed class UpdateStops() : Stops("core")
{
    static readonly OggettoJson NewerBuild = OggettoJson.Da(new { name = "2.0", notes = "Nuove segrete a Ferrogelo e assedi più rapidi." });

    protected override IEnumerable<Stop> All =>
    [
        new("new-version", game => game.Do(main => main.ProponiNuovaVersione(NewerBuild)).Expect("Aggiornamento disponibile")),
        new("new-data", game => game.Do(main => main.ProponiNuoviDati(3_250_000)).Expect("Nuovi dati di gioco")),
    ];
}
