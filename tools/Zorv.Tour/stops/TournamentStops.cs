/*
 * Lists the tournament screens to visit, each as a name, a route through the game and, where the
 * demo state won't do, a setup that prepares the kingdom first. Routes begin with Open and then
 * tap further in, while the setups change the server's Tournament state directly.
 */
using Zorv.Server;

namespace Zorv.Tour;

sealed class TournamentStops() : Stops("alliance")
{
    /// <summary>
    /// Must stay above Crowded: static fields are initialised in textual order, and Crowded is
    /// built from this one.
    /// </summary>
    static readonly Setup Registering = Demo.Given(hero => hero.Kingdom.State<Tournament>().Open());

    /// <summary>Fourteen entrants, so that two pass the first turn, which is played as the game starts.</summary>
    static readonly Setup Crowded = Registering.Given(hero =>
    {
        var tournament = hero.Kingdom.State<Tournament>();
        tournament.Enter(hero.RequireAlliance());
        // Takes up to six heroes with AllianceId 0, founds an alliance for each and enters it. The
        // tag is the first three letters of the name, so a shorter name would throw.
        foreach (var founder in hero.Kingdom.Latest<Hero>(6, other => other.AllianceId == 0))
            tournament.Enter(Alliance.Found(founder, $"Clan di {founder.Name}", founder.Name[..3].ToUpperInvariant()));
        // An hour in the past, so the first turn is already due.
        tournament.NextAt = hero.Kingdom.Now.AddHours(-1);
    });

    protected override IEnumerable<Stop> All =>
    [
        new("tournament", game => Open(game).Wait(1)),
        new("tournament-crowded", game => Open(game).Wait(1), Crowded),
        new("tournament-registration", game => Open(game), Registering),
        new("tournament-empty", game => Open(game), Registering.Given(Empty).Without("V5/Fondi/torneo_c")),
        new("tournament-over", game => Open(game), Demo.Given(PlayToTheEnd).Classic()),
        new("tournament-bracket", game => Open(game).Tap("Tabellone"), Crowded),
        new("tournament-duels", game => Open(game).Tap("Stendardo0").Tap("Inc")),
        new("tournament-choose-champions", game => Open(game).Tap("SCEGLI I CAMPIONI")),
        new("tournament-champions", game => Open(game).Tap("I NOSTRI CAMPIONI"), SiegeStops.InSiegeOf("ALBA")),
    ];

    /// <summary>
    /// Calls the main object directly instead of tapping through a menu.
    /// </summary>
    static GameSession Open(GameSession game) => game.Do(main => main.ApriTorneo());

    static void Empty(Hero hero)
    {
        var tournament = hero.Kingdom.State<Tournament>();
        (tournament.Entrants, tournament.Holder) = ([], null);
    }

    /// <summary>
    /// Plays nothing itself: it only moves the due time 25 hours back, against one hour in Crowded.
    /// </summary>
    static void PlayToTheEnd(Hero hero) => hero.Kingdom.State<Tournament>().NextAt = hero.Kingdom.Now.AddHours(-25);
}
