/*
 * Waits until the game's main object has a non-null pg, with no taps.
 */
namespace Zorv.Tour;

sealed class StartStops() : Stops("core")
{
    protected override IEnumerable<Stop> All =>
    [
        new("entered", game => game.WaitUntil(() => game.Main.pg is not null)),
    ];
}
