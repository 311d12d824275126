using Zorv.Art;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>
/// Tests that play the real game against the real local kingdom. Any problem that the session notes fails the test, and a failed
/// test leaves its last screen in artifacts/failures.
/// </summary>
[Collection(StageCollection.Name)]
public abstract class Journey : IDisposable
{
    GameSession? session;

    private protected static Setup Demo => Setup.Demo;

    /// <summary>The running game: the demo hero on the home screen, unless <see cref="Play"/> began another.</summary>
    private protected GameSession Game => session ?? Play(Demo);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        End();
    }

    /// <summary>Begins a new game on a fresh world, ending the one before.</summary>
    private protected GameSession Play(Setup setup)
    {
        End();
        session = new(setup);
        return session.Start();
    }

    void End()
    {
        if (session is not { } ended)
            return;
        session = null;
        using (ended)
        {
            // Drawing is the one thing that the journey has not tried yet.
            using var screen = ended.Capture();
            if (TestContext.Current.TestState?.Result == TestResult.Failed)
                screen.SavePng(Path.Combine(ArtFolders.Output, "..", "failures", $"{TestContext.Current.TestMethod?.MethodName}.png"));
        }
        if (ended.Problems.All is { Count: > 0 } problems)
            Assert.Fail($"The game had problems:\n{string.Join('\n', problems)}");
    }
}
