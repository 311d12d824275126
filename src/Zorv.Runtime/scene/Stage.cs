using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorv.Runtime;

public enum Quality { Low, High }

/// <summary>
/// The running scene: a page of fixed size, scaled to the screen. A host makes one, then feeds it time and input and
/// lets it draw. There is one at a time, and all of it belongs to the thread that ticks it.
/// </summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly IHost host;
    readonly Vector2 pageSize;
    readonly Action<Node> buildScene;
    readonly ConcurrentQueue<Action> posted = [];
    readonly Renderer renderer = new();
    bool loadPending = true;

    /// <param name="buildScene">Fills the root, before the first frame and again on every <see cref="Reload"/>.</param>
    public Stage(IHost host, Vector2 pageSize, Action<Node> buildScene)
    {
        current?.Dispose();
        current = this;
        (this.host, this.pageSize, this.buildScene) = (host, pageSize, buildScene);
        Clock.Reset();
        Network = new(host.Http);
        Root = CreateRoot();
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");
    public static IHost Host => Current.host;

    /// <summary>The top of the scene: as large as the page, with its pivot in the middle.</summary>
    public Node Root { get; private set; }

    /// <summary>A home for components that outlive a reload. It is never drawn.</summary>
    public Node Persistent { get; } = Node.CreateRoot("Persistent");

    public InputRouter Input { get; } = new();

    /// <summary>Screen pixels to a page unit.</summary>
    public float ScaleFactor
    {
        get;
        set
        {
            field = value;
            Fit(Root);
        }
    } = 1;

    /// <summary>The page in pixels. Screen points start at its bottom-left corner.</summary>
    public Vector2 ScreenSize => pageSize * ScaleFactor;

    public int TargetFrameRate { get; set; } = 60;
    public Quality Quality { get; set; } = Quality.High;
    public bool IsPaused { get; private set; }

    /// <summary>False while the last picture drawn is still true.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>Whether drawing waits for 3D pictures that are still being made, instead of showing them a few frames later.</summary>
    internal bool AwaitsPictures { get; set; }

    internal Scheduler Scheduler { get; } = new();
    internal Network Network { get; }

    /// <summary>The first active node of that name in the whole scene.</summary>
    public static Node? Find(string name) => Current.Root.FindDeep(name, includeInactive: false);

    /// <summary>Builds the scene anew before the next frame. Static state and <see cref="Persistent"/> stay.</summary>
    public void Reload() => loadPending = true;

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Invalidate() => NeedsDrawing = true;

    public void Tick(double seconds)
    {
        Clock.Advance(seconds);
        if (loadPending)
            Load();
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Network.Deliver();
        Scheduler.RunFrame();
        Input.EndFrame();
    }

    /// <summary>The host sends no frames while paused, and counts the pause into the first one after it.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Input.CancelPointers();
        foreach (var component in Root.GetAllInChildren<Component>().Where(c => c.IsRunning))
            component.Call(paused ? Component.Callback.Pause : Component.Callback.Resume);
        Invalidate();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Root.Destroy();
        Persistent.Destroy();
        Scheduler.Sweep();
        Network.Dispose();
        renderer.Dispose();
        current = null;
    }

    /// <summary>Draws the page with its top-left corner at <paramref name="origin"/>, over whatever the canvas holds.</summary>
    /// <param name="whole">
    /// Whether all of the page is due. Otherwise the canvas must hold the last frame that this stage drew, and only what has
    /// changed since is drawn.
    /// </param>
    /// <returns>The parts of the canvas that were drawn on, in its pixels.</returns>
    internal IReadOnlyList<Rect> Draw(SKCanvas canvas, Vector2 origin = default, bool whole = true)
    {
        NeedsDrawing = false;
        var drawn = renderer.Draw(canvas, Root, origin, ScreenSize, whole);
        TextureBudget.Trim();
        return drawn;
    }

    void Load()
    {
        loadPending = false;
        Root.Destroy();
        Scheduler.Sweep();
        Root = CreateRoot();
        Log.Guard(buildScene, Root);
    }

    Node CreateRoot()
    {
        var root = Node.CreateRoot("Root");
        root.Size = pageSize;
        Fit(root);
        return root;
    }

    void Fit(Node root)
    {
        root.SetScale(ScaleFactor);
        root.Position = ScreenSize / 2;
    }
}
