/*
 * Visits the war screen under different setups: restyled, classic, or with named assets left out.
 * Each route starts with War, so the stops differ in their setup and in what they tap or scroll to
 * afterwards.
 */
namespace Zorv.Tour;

sealed class WarStops() : Stops("faction")
{
    protected override IEnumerable<Stop> All =>
    [
        new("war", game => War(game)),
        new("war-drawer", game => War(game).Tap("Maniglia"), Demo.Restyled()),
        new("war-drawer-empty", game => War(game).Tap("Maniglia"), Demo.Restyled().Before(game => game.Wire.Reply("GET guerra", new { }))),
        new("war-classic", game => War(game), Demo.Classic()),
        new("war-classic-best", game => War(game).ScrollTo("M8"), Demo.Classic()),
        new("war-champions", game => War(game), Demo.Classic().Without("V5/Fondi/guerra_c", "V5/kk/riga_pennello_*")),
        new("war-fuse", game => War(game), Demo.Restyled().Without("V5/pk/gu2_binario", "V5/Fondi/n_guerra2")),
        new("war-unskinned", game => War(game), Demo.Restyled().Without("V5/pk/gu_vs")),
    ];

    /// <summary>
    /// Goes through the menu, so Btn_Menu must be reachable when it is called.
    /// </summary>
    public static GameSession War(GameSession game) => game.Tap("Btn_Menu").Tap("Menu_Guerra");
}
