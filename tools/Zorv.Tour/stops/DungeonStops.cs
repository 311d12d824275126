/*
 * Lists the dungeon stops, which are built on two shared paths: Dungeons goes through the world
 * hub to the list, and Dungeon enters from there with one more tap. Setups vary the art, the
 * hero's level and the points left, so that one path shows several states. The closed dungeon is
 * reached another way, through the expeditions.
 */
using Zorv.Server;

namespace Zorv.Tour;

sealed class DungeonStops() : Stops("world")
{
    protected override IEnumerable<Stop> All =>
    [
        new("dungeons", game => Dungeons(game)),
        new("dungeons-closed", game => Dungeons(game).Tap("Cont3")),
        new("dungeons-plain", game => Dungeons(game), Demo.Without("V5/pk/seg_*")),
        new("dungeons-classic", game => Dungeons(game), Demo.Classic()),
        new("dungeon", game => Dungeon(game)) { Inert = ["Avanzata"] },
        new("dungeon-restart", game => Dungeon(game).Tap("Ricomincia")),
        new("dungeon-elsewhere", game => Dungeons(game).Tap("Cont0").Tap("Mini0").Tap("Entra").Tap("Avanzata")),
        new("dungeon-classic", game => Dungeon(game), Demo.Classic()),
        new("dungeon-closed", game => WorldStops.Expeditions(game).Tap("Luogo6").Tap("SuaSegreta"), Demo.Given(hero => hero.Level = 44))
        {
            Inert = ["Attacca"],
        },
        new("dungeon-path", game => Dungeon(game), Demo.Without("Segrete/mappa_*")) { Inert = ["Avanzata"] },
        new("dungeon-no-points", game => Dungeon(game), Demo.Given(SpendAllPoints)) { Inert = ["Attacca"] },
    ];

    public static GameSession Dungeons(GameSession game) => WorldStops.Hub(game).Tap("Comb_1/Vai");

    static GameSession Dungeon(GameSession game) => Dungeons(game).Tap("Entra");

    /// <summary>
    /// Spends the hero's whole current balance, so the stop does not depend on how many points the
    /// demo hero starts with.
    /// </summary>
    static void SpendAllPoints(Hero hero) => hero.DungeonPoints.Spend(hero.DungeonPoints.Points);
}
