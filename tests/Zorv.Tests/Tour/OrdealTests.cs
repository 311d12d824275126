using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>Short runs of the checks that try to break the game. The tour's tool runs them for as long as one likes.</summary>
public sealed class OrdealTests
{
    [Fact]
    public void No_stop_is_broken_by_a_bad_reply() => Passes("--replies", trials: Stops.Playable.Count);

    [Fact]
    public void A_random_player_breaks_nothing() => Passes("--player", trials: 24);

    static void Passes(string ordeal, int trials)
    {
        var run = Tool.Run(Tool.Own("Zorv.Tour", ordeal, "0", $"{trials}"));
        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
    }
}
