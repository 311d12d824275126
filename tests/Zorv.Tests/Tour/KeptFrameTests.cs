using Zorv.Tests.Runtime;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>
/// The screens that players look at most, and the way to them, drawn over their last frame only where they changed, as a window
/// draws them.
/// </summary>
public sealed class KeptFrameTests
{
    const int Frames = 40;

    [Theory]
    [InlineData("core/launcher")]
    [InlineData("home/hero")]
    [InlineData("home/backpack")]
    [InlineData("hero/backpack-lit-icons")]
    [InlineData("hero/backpack-second-page")]
    [InlineData("hero/item-worn")]
    [InlineData("world/pantheon-daily-reward")]
    [InlineData("home/rewards")]
    [InlineData("social/chat-tray")]
    public void Each_frame_drawn_where_it_changed_is_the_frame_drawn_whole(string name)
    {
        var stop = Stops.Playable.Single(stop => stop.Name == name);
        using var game = new GameSession(stop.Setup).Start();
        using var kept = new KeptFrame();
        game.Stepped += (_, _) => kept.Check(game.Stage).Dispose();
        stop.Reach(game);
        for (int frame = 0; frame < Frames; frame++)
            game.Step(1 / 60f);
    }
}
