/*
 * Brings up the ranking page by way of the drawer menu, then varies its tab (Tipo1, Tipo2), the
 * hero's glory or prestige, or the art that is there to draw it.
 */
namespace Zorv.Tour;

sealed class RankingStops() : Stops("faction")
{
    protected override IEnumerable<Stop> All =>
    [
        new("rankings", game => Rankings(game)),
        new("rankings-glory", game => Rankings(game).Tap("Tipo1"), Demo.Given(hero => hero.Glory = 1_250_000)),
        new("rankings-prestige", game => Rankings(game).Tap("Tipo2"), Demo.Given(hero => hero.Prestige = 40)),
        new("rankings-classic", game => Rankings(game), Demo.Classic()),
        new("rankings-plain", game => Rankings(game), Demo.Without("V5/pk/cl_*")),
    ];

    public static GameSession Rankings(GameSession game) => game.Tap("Btn_Menu").Tap("Menu_Classifica");
}
