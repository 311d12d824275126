/*
 * Shows the siege page from both sides, and before any siege has begun. InSiegeOf moves the hero
 * into one of two seeded alliances, and further Setup steps such as BreakGate or CallParties then
 * change that siege on the server before the page opens. Those steps ask for a siege in which the
 * hero attacks, so they must be chained after InSiegeOf("ALBA"). LightPyres works on the client
 * instead and needs the page to be open.
 */
using Zorv.Server;

namespace Zorv.Tour;

sealed class SiegeStops() : Stops("alliance")
{
    protected override IEnumerable<Stop> All =>
    [
        new("siege-targets", game => Open(game)),
        new("siege-declare", game => Open(game).Tap("Assedia")),
        new("siege-targets-classic", game => Open(game), Demo.Classic()),
        new("siege-targets-older-art", game => Open(game), Demo.Without("V5/pk/as2_*")),
        new("siege-no-war-hall", game => Open(game), Demo.Given(hero => hero.RequireAlliance().Buildings.Remove(BuildingKind.WarHall))),
        new("siege-attacker", game => Open(game).Tap("Punto_porta_ovest").Wait(1), InSiegeOf("ALBA")),
        new("siege-defender", game => Open(game).Wait(1), InSiegeOf("GIADA")),
        new("siege-guard", game => Open(game).Tap("Punto_mastio"), InSiegeOf("GIADA")),
        new("siege-breached", game => Open(game).Wait(1), InSiegeOf("ALBA").Given(BreakGate).Without("V5/Fondi/assedio_c")),
        new("siege-attacker-classic", game => Open(game), InSiegeOf("ALBA").Classic()),
        new("siege-diary", game => Open(game).Tap("DiarioBtn"), InSiegeOf("GIADA")),
        new("siege-pyres", game => Open(game).Do(LightPyres).Wait(1), InSiegeOf("GIADA")),
        new("siege-parties", game => Open(game).Tap("Punto_porta_ovest").Tap("CreaParty"), InSiegeOf("ALBA")),
        new("siege-parties-to-join", game => game.Do(main => main.ApriSalaAlleanza()), InSiegeOf("ALBA").Given(CallParties)),
    ];

    /// <summary>The demo hero as a plain member of a seeded alliance: "ALBA" is besieging, and "GIADA" is besieged.</summary>
    public static Setup InSiegeOf(string tag) => Demo.Given(hero =>
    {
        // The hero leaves the old alliance before the new one admits him, so he is never a member
        // of two. He must have an alliance to begin with, and one with the given tag must exist.
        hero.RequireAlliance().Release(hero);
        hero.Kingdom.First<Alliance>(alliance => alliance.Tag == tag)!.Admit(hero);
    });

    static GameSession Open(GameSession game) => game.Do(main => main.ApriAssedio());

    static void BreakGate(Hero hero)
    {
        var siege = hero.RequireSiege(attacking: true);
        // The blow equals whatever life the gate has left, so it falls at once, however much
        // damage it had taken before.
        siege.Break(FortPoint.WestGate, siege.Lives[FortPoint.WestGate], hero.Kingdom.Now);
    }

    /// <summary>
    /// Leaves two parties to join, both called by the attackers' leader rather than by the demo
    /// hero, who is still free to choose.
    /// </summary>
    static void CallParties(Hero hero)
    {
        var siege = hero.RequireSiege(attacking: true);
        foreach (var point in (FortPoint[])[FortPoint.WestGate, FortPoint.Walls])
            AssaultParty.Call(siege, point, siege.Attackers.Leader!, hero.Kingdom.Now);
        // Comes after the calls, so the party for the west gate is formed while the gate still
        // stands.
        BreakGate(hero);
    }

    static void LightPyres(ZorvGioco main)
    {
        // The two fires share a base line but differ in place, height and delay, so they do not
        // burn in step. The page's content must exist by now, which is why the stop opens the
        // siege first.
        main.RogoAssedio(main.VistaPagina!.Content!, x: 430, y: 1620, h: 220, ritardo: 0);
        main.RogoAssedio(main.VistaPagina.Content!, x: 620, y: 1620, h: 160, ritardo: 9);
    }
}
