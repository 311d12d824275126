using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;
using Zorv.Art;
using Zorv.Client;
using Zorv.Desktop;
using Zorv.Runtime;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>
/// The game as a player starts it, in its own process on a virtual screen, with input from outside. Nothing of its scene can be
/// asked for, so a test plays the same steps in a headless session and takes places and expected pixels from there.
/// </summary>
sealed class RealWindow : IDisposable
{
    /// <summary>The window is made wider than the page by this on each side, so that every click has to allow for the bars.</summary>
    public const int Bar = 100;

    /// <summary>OpenGL and the processor smooth edges a little differently.</summary>
    const int SameShade = 48;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    static readonly int PageHeight = (int)ZorvScena.Pagina.Y;
    static readonly SKRectI WholePage = SKRectI.Create((int)ZorvScena.Pagina.X, PageHeight);
    static readonly TimeSpan SecondThoughts = TimeSpan.FromSeconds(8);

    readonly VirtualScreen screen;
    readonly Process game;
    readonly ConcurrentQueue<string> log = [];

    public RealWindow(VirtualScreen screen, params string[] arguments)
        : this(screen, new Dictionary<string, string>(), arguments)
    {
    }

    /// <param name="environment">Variables that the game's process is given besides the display's.</param>
    public RealWindow(VirtualScreen screen, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        this.screen = screen;
        var program = screen.Showing(Tool.Own("Zorv.Desktop", arguments));
        foreach (var (name, value) in environment)
            program.Environment[name] = value;
        game = Tool.Start(program);
        game.OutputDataReceived += Note;
        game.ErrorDataReceived += Note;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        string window = "";
        Await("a window", () => (window = screen.Xdotool("search", "--onlyvisible", "--name", "^Zorv$")).Length > 0);
        screen.Xdotool("windowmove", window, 0, 0, "windowsize", window, (int)ZorvScena.Pagina.X + 2 * Bar, PageHeight);
        screen.Xdotool("windowfocus", window);

        void Note(object sender, DataReceivedEventArgs line) => log.Enqueue(line.Data ?? "");
    }

    /// <summary>What the game has written to the terminal.</summary>
    public string Log => string.Join('\n', log);

    /// <summary>A data folder with the login of the headless session, and with the news that its player has seen.</summary>
    public static TempFolder LoggedInFolder()
    {
        var folder = new TempFolder();
        var preferences = new FilePreferences(folder.Path);
        preferences.SetString(ZorvLingua.CHIAVE, "it");
        preferences.SetSecret("zorv_token|" + ZorvApi.Server, ZorvApi.Token);
        preferences.SetString(ZorvGioco.ChiaveNovitaVista, Preferenze.Testo(ZorvGioco.ChiaveNovitaVista));
        preferences.Save();
        return folder;
    }

    /// <summary>The part of a label that its letters cover.</summary>
    public static Rect InkOf(Node label)
    {
        var (box, text) = (label.WorldRect, label.Get<Label>()!);
        var top = text.Align == Align.MiddleLeft ? box.Center.Y + text.DrawnExtent.Y / 2 : box.YMax;
        return new(box.X, top - text.DrawnExtent.Y, text.DrawnExtent.X, text.DrawnExtent.Y);
    }

    /// <summary>Clicks an empty field and waits for its caret, because keys count only from then.</summary>
    public void Focus(GameSession twin, string placeholder)
    {
        var field = twin.Find(placeholder);
        var click = Clicking(field);

        // A key makes the session's caret show too.
        twin.Tap(field).Stage.Input.Edit(EditKey.Home);
        using var expected = twin.Capture();
        Insist($"the caret in {placeholder}", click, () => Shows(expected, InkOf(field).Inflate(2, 0), tolerance: .002f));
    }

    public void Click(Node node) => Clicking(node)();

    public void Drag(Node from, Node to) => Dragging(from, to)();

    /// <summary>Clicks a control that leads to another screen, as <paramref name="twin"/> does meanwhile.</summary>
    public void Follow(GameSession twin, Node node) => Mirror(twin, () => twin.Tap(node), $"the click on {node.Name}", Clicking(node));

    public void FollowDrag(GameSession twin, Node from, Node to) =>
        Mirror(twin, () => twin.Drag(from, to), $"the drag of {from.Name}", Dragging(from, to));

    /// <summary>A page that is rebuilt under the pointer loses the gesture, so like a player this tries again after a while.</summary>
    public void Insist(string what, Action gesture, Func<bool> done)
    {
        gesture();
        var since = Stopwatch.StartNew();
        Await(what, () =>
        {
            if (done())
                return true;
            if (since.Elapsed > SecondThoughts)
            {
                gesture();
                since.Restart();
            }
            return false;
        });
    }

    /// <summary>Presses keys by their X names: "a", "dead_grave", "ctrl+v".</summary>
    public void Press(params string[] keys) => screen.Xdotool(["key", .. keys]);

    public void Type(string text) => screen.Xdotool("type", text);

    /// <summary>Waits until an area looks as it does in the headless session, but for a share of its pixels.</summary>
    public void AwaitLookOf(GameSession twin, Rect area, float tolerance = .02f)
    {
        using var expected = twin.Capture();
        Await($"the look of {PixelsOf(area)}", () => Shows(expected, area, tolerance));
    }

    /// <summary>When it fails, the screen is left in artifacts/failures.</summary>
    public void Await(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (waited.Elapsed < Patience && !game.HasExited)
                continue;
            using var seen = new Snapshot(screen.Capture());
            seen.SavePng(Path.Combine(ArtFolders.Output, "..", "failures", $"{TestContext.Current.TestMethod?.MethodName}-window.png"));
            Assert.Fail($"Waited in vain for {what}. The game's log:\n{Log}");
        }
    }

    /// <summary>
    /// Ends the game without warning, as soon as the moment has come. It looks without pause, for the moment may be brief.
    /// </summary>
    public void KillWhen(string what, Func<bool> moment)
    {
        Await(what, Spin);
        Kill();

        bool Spin()
        {
            for (var spun = Stopwatch.StartNew(); spun.Elapsed < SecondThoughts;)
                if (moment())
                    return true;
            return false;
        }
    }

    public void Kill()
    {
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>Closes the game in order.</summary>
    /// <returns>Its exit code.</returns>
    public int Close()
    {
        Tool.Terminate(game);
        return game.ExitCode;
    }

    public void Dispose()
    {
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        game.Dispose();
    }

    // A gesture takes its places at once: the twin's nodes may be gone by the time it is made.
    Action Clicking(Node node)
    {
        var area = PixelsOf(node.WorldRect);
        return () => screen.Xdotool("mousemove", area.MidX + Bar, area.MidY, "click", 1);
    }

    Action Dragging(Node from, Node to)
    {
        var (start, end) = (PixelsOf(from.WorldRect), PixelsOf(to.WorldRect));
        return () =>
        {
            screen.Xdotool("mousemove", start.MidX + Bar, start.MidY, "mousedown", 1);
            screen.Xdotool("mousemove", (start.MidX + end.MidX) / 2 + Bar, (start.MidY + end.MidY) / 2);
            screen.Xdotool("mousemove", end.MidX + Bar, end.MidY, "mouseup", 1);
        };
    }

    /// <summary>Makes the gesture until the window looks more like the twin after its step than before.</summary>
    void Mirror(GameSession twin, Action step, string what, Action gesture)
    {
        using var before = twin.Capture();
        step();
        using var after = twin.Capture();
        Insist(what, gesture, () =>
        {
            using var seen = screen.Capture();
            return Differences(after, seen, WholePage) <= Differences(before, seen, WholePage);
        });
    }

    bool Shows(Snapshot expected, Rect area, float tolerance)
    {
        using var seen = screen.Capture();
        var pixels = PixelsOf(area);
        return Differences(expected, seen, pixels) <= tolerance * pixels.Width * pixels.Height;
    }

    static SKRectI PixelsOf(Rect area) => SKRectI.Round(SKRect.Create(area.X, PageHeight - area.YMax, area.Width, area.Height));

    static int Differences(Snapshot expected, SKBitmap seen, SKRectI area)
    {
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                count += Differ(expected.Bitmap.GetPixel(x, y), seen.GetPixel(x + Bar, y)) ? 1 : 0;
        return count;
    }

    static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > SameShade || Math.Abs(a.Green - b.Green) > SameShade || Math.Abs(a.Blue - b.Blue) > SameShade;
}
