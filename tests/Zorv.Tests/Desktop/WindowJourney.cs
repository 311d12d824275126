using Zorv.Runtime;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>
/// Journeys in real windows. The headless session is the twin of whoever is acting: it follows them from page to page, and leaves to
/// the window whatever changes the world.
/// </summary>
public abstract class WindowJourney : Journey, IAsyncDisposable
{
    /// <summary>A badge or a passing spark may differ on a control that is all the same there.</summary>
    const float Roughly = .1f;

    readonly Stack<IDisposable> opened = [];

    public ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        foreach (var resource in opened)
            resource.Dispose();
        Dispose();
        return ValueTask.CompletedTask;
    }

    private protected RealWindow Open(string hero, params string[] targets)
    {
        // The day's reward would open over the page.
        if (Game.SwitchTo(hero).Restart(atLauncher: true).Tap("Gioca").Has("Ritira"))
            Game.Tap("Ritira");
        Game.Restart(atLauncher: true);

        var window = Start(Keep(RealWindow.LoggedInFolder()));
        Follow(window, ["Gioca", .. targets]);
        return window;
    }

    private protected RealWindow Start(TempFolder data) =>
        Keep(new RealWindow(Keep(new VirtualScreen(openGl: false)), "--data", data.Path, "--host", Game.Server.Url));

    private protected T Keep<T>(T resource) where T : IDisposable
    {
        opened.Push(resource);
        return resource;
    }

    /// <summary>The target, once the window shows it as the twin does.</summary>
    private protected Node Await(RealWindow window, string target)
    {
        var node = Game.Find(target);
        window.AwaitLookOf(Game, node.WorldRect, Roughly);
        return node;
    }

    private protected void Follow(RealWindow window, params string[] targets)
    {
        foreach (string target in targets)
            window.Follow(Game, Await(window, target));
    }

    private protected void Act(RealWindow window, string target, Func<Hero, bool> done)
    {
        var node = Await(window, target);
        window.Insist($"the kingdom to hear of \"{target}\"", () => window.Click(node), () => Game.Read(done));
    }

    private protected void Drag(RealWindow window, Node icon, string area, Func<Hero, bool> done)
    {
        window.AwaitLookOf(Game, icon.WorldRect);
        window.Insist($"the drop on \"{area}\"", () => window.Drag(icon, Game.Find(area)), () => Game.Read(done));
    }
}
