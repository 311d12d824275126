/*
 * Lists stops whose paths build on one another: the arena and the circus are entered from the
 * world hub, and the tavern from the circus. Setups supply a hero who must wait, a very high level
 * or missing art, while the path stays the same. Two tavern stops go on with calls to the client
 * instead of taps.
 */
using Zorv.Client;
using Zorv.Server;

namespace Zorv.Tour;

/// <summary>The arena, the circus and the tavern.</summary>
sealed class LadderStops() : Stops("world")
{
    protected override IEnumerable<Stop> All =>
    [
        new("arena", game => Arena(game)),
        new("arena-waiting", game => Arena(game), Waiting(FightKind.Arena)) { Inert = ["FissoLista/Sfida", "Riga0/Sfida"] },
        new("arena-classic", game => Arena(game), Demo.Classic()),
        new("arena-portraits", game => Arena(game), Demo.Classic().Without("Eroi3D/*", "V5/Fondi/spedizioni_c")),
        new("circus", game => Circus(game)),
        new("circus-waiting", game => Circus(game), Waiting(FightKind.Circus)),
        new("circus-alone", game => Circus(game), Demo.Given(hero => hero.Level = 90)),
        new("circus-plain", game => Circus(game), Demo.Classic().Without("V5/kk/*", "V5/Fondi/circus_c")),
        new("tavern", game => Tavern(game)),
        new("tavern-offer", game => Tavern(game).Tap("Casella0")),
        new("tavern-classic", game => Tavern(game).Tap("Rinnova"), Demo.Classic().Given(hero => hero.Crowns = 3000)),
        new("tavern-place", game => Tavern(game).Do(main => main.ScegliPosto(0))),
        new("tavern-sheets", game => Tavern(game).Do(SquadSheets)),
    ];

    public static GameSession Arena(GameSession game) => WorldStops.Hub(game).Tap("Comb_2/Vai");

    public static GameSession Circus(GameSession game) => WorldStops.Hub(game).Tap("Comb_3/Vai");

    public static GameSession Tavern(GameSession game) => Circus(game).Tap("Taverna");

    /// <summary>The older hiring flow's companion lines, which no page draws any more, in a window of their own.</summary>
    static void SquadSheets(ZorvGioco main)
    {
        var window = main.Finestra("Taverna", 300);
        // The companions are read from circusDati, so this must run once the tavern is open. Lines
        // are 60 apart, at y 56, 116, 176 and so on.
        foreach (var (i, companion) in main.circusDati.Lista("compagni").Index())
            main.SchedaCompagno(window, "Compagno" + i, companion, 24, 56 + 60 * i);
    }

    /// <summary>
    /// The wait is started for the kind given, so the arena and the circus each need a setup of
    /// their own.
    /// </summary>
    static Setup Waiting(FightKind kind) => Demo.Given(hero => hero.StartWait(kind, TimeSpan.FromMinutes(4)));
}
