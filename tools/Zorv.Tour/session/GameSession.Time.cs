using System.Diagnostics;

namespace Zorv.Tour;

// No time passes on the network: a frame first waits for the replies that are under way.
sealed partial class GameSession
{
    const float FrameSeconds = 1 / 20f;

    /// <summary>Long enough for a page to slide in and measure its content.</summary>
    const float QuietSeconds = .7f;

    const float LongestSettling = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Raised after each frame, with the real time that it took and whether replies arrived in it.</summary>
    public event Action<TimeSpan, bool>? Stepped;

    /// <summary>One frame, however long.</summary>
    public GameSession Step(float seconds = FrameSeconds)
    {
        Wire.ReleaseDue();
        AwaitReplies();
        var (start, replies) = (Stopwatch.GetTimestamp(), !Player.IsNetworkIdle);
        Player.Step(seconds);
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start), replies);
        return this;
    }

    /// <summary>Runs until the replies have come and what they opened has come to rest. Every action ends with this.</summary>
    public GameSession Settle()
    {
        for (float quiet = 0, all = 0; quiet < QuietSeconds && all < LongestSettling; all += FrameSeconds)
        {
            AwaitReplies();
            quiet = Player.IsNetworkIdle || Wire.Held > 0 ? quiet + FrameSeconds : 0;
            Step();
        }
        Stage.Root.GetAllInChildren<Label>().ForEach(Problems.Inspect);
        Stage.Root.GetAllInChildren<Image>().ForEach(Problems.Inspect);
        if (setup.MeasuresRoom && ZorvScena.Gioco is { } game)
        {
            var sight = new Sight(game);
            Overruns.Look(sight, game, Problems);
            Inertia.Look(sight, game, Problems);
        }
        return this;
    }

    /// <summary>Every reply has been handed to the game, and none is kept back.</summary>
    public bool IsIdle => Player.IsNetworkIdle && Wire.Held == 0;

    /// <summary>Lets the game run, frame by frame.</summary>
    public GameSession Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step();
        return this;
    }

    /// <summary>Moves the clock of both game and server in a single frame.</summary>
    public GameSession Jump(TimeSpan span) => Step((float)span.TotalSeconds).Settle();

    public GameSession WaitFor(string text, float seconds = 10) =>
        RunUntil(() => Shows(text), seconds) ? this : throw Failure($"\"{text}\" is not shown.");

    public GameSession WaitUntil(Func<bool> condition, float seconds = 10) =>
        RunUntil(condition, seconds) ? this : throw Failure($"What was awaited did not happen in {seconds} s.");

    /// <summary>Puts the game aside and brings it back, as minimising the window does.</summary>
    public GameSession PauseFor(TimeSpan span)
    {
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        return Step().Jump(span);
    }

    bool RunUntil(Func<bool> condition, float seconds)
    {
        for (double end = Clock.Elapsed + seconds; !condition(); Step())
            if (Clock.Elapsed >= end)
                return false;
        return true;
    }

    /// <summary>Waits until each request under way, but those that a delay keeps back, has its reply and so has met the wire.</summary>
    /// <remarks>The game gets the replies at the next frame.</remarks>
    public void AwaitReplies()
    {
        for (long start = Stopwatch.GetTimestamp(); Stage.Network.Unanswered > Wire.Held;)
        {
            Stage.Network.WaitForReplies(TimeSpan.FromMilliseconds(1));
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new SessionException($"A request got no reply; the last was {Requests.LastOrDefault()}.");
        }
    }
}
