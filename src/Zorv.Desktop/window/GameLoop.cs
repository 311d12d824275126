using System.Diagnostics;

namespace Zorv.Desktop;

/// <summary>Plays a stage in the window, in real time.</summary>
sealed class GameLoop(GameWindow window, Stage stage)
{
    readonly WindowEvents events = new(window, stage);
    readonly Stopwatch clock = new();
    TimeSpan lastFrame;
    TimeSpan nextFrame;

    /// <summary>Raised once, when the first picture is on the screen.</summary>
    public event Action? Appeared;

    /// <summary>Returns when the window is asked to close.</summary>
    public void Run()
    {
        clock.Start();
        for (events.Pump(); !events.CloseRequested; events.Pump())
        {
            if (stage.IsPaused)
            {
                WindowEvents.Await();
                continue;
            }
            Frame();
            SleepUntilNextFrame();
        }
    }

    void Frame()
    {
        var now = clock.Elapsed;
        stage.Tick((now - lastFrame).TotalSeconds);
        lastFrame = now;
        if (!stage.NeedsDrawing)
            return;
        window.Draw(stage);
        Appeared?.Invoke();
        Appeared = null;
    }

    // A late frame is not made up for: the ones after it would come in a rush.
    void SleepUntilNextFrame()
    {
        var now = clock.Elapsed;
        nextFrame += TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);
        if (nextFrame > now)
            Thread.Sleep(nextFrame - now);
        else
            nextFrame = now;
    }
}
