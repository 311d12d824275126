/*
 * Lists the alliance war stops, each reached by a direct call instead of taps; the war page itself
 * comes in three states: the default setup, a hero ranked as member, and an alliance without its
 * war hall.
 */
using Zorv.Server;

namespace Zorv.Tour;

sealed class AllianceWarStops() : Stops("alliance")
{
    protected override IEnumerable<Stop> All =>
    [
        new("war-report", game => game.Open("RapportoProva", "alleanza")),
        new("war-page", game => game.Do(main => main.GuerraAlleanza())),
        new("war-page-member", game => game.Do(main => main.GuerraAlleanza()), AllianceStops.Ranked(Rank.Member)) { Inert = ["Attacca"] },
        new("war-page-no-hall", game => game.Do(main => main.GuerraAlleanza()),
            Demo.Given(hero => hero.RequireAlliance().Buildings.Remove(BuildingKind.WarHall))),
        new("war-block", game => game.Do(main => main.SalaGuerra(main.Pagina("Sala del Maestro d'Armi"), 44))),
    ];
}
