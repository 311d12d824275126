using System.Diagnostics.CodeAnalysis;

namespace Zorv.Runtime;

/// <summary>
/// Behaviour or drawing attached to a node. An exception in any callback is logged and ends that callback alone.
/// </summary>
public abstract class Component : IMortal
{
    bool initialised;

    public Node Node { get; private set; } = null!;
    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Node is null)
                return;
            Node.Refit();
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }
    internal bool Scheduled { get; set; }

    /// <summary>A component stands for its node wherever one is asked for, above all as a parent.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Leaves its node at once; the destroy callback runs at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDead();
        Node.Remove(this);
        RefreshActivity();
    }

    /// <summary>Runs a routine up to its first wait. It ends early when this component is destroyed or its node hidden.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Current.Scheduler.Run(this, steps);

    public Routine After(float seconds, Action action) => Stage.Current.Scheduler.Repeat(this, action, seconds, period: null);

    /// <summary>Calls <paramref name="action"/> for the life of this component, even after a call that threw.</summary>
    public Routine Repeat(Action action, float firstAfter, float period) =>
        Stage.Current.Scheduler.Repeat(this, action, firstAfter, period);

    /// <summary>Once, when the node is first active: during the add if it already is, so before the creator sets any field.</summary>
    protected virtual void OnInit() { }

    /// <summary>Once, before the first frame callback and after the creator has set the fields.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>The application was put aside (true) or brought back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>At the end of the frame in which it was destroyed, provided that it was ever initialised.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(Node node)
    {
        Node = node;
        IsAlive = node.IsAlive;
        RefreshActivity();
    }

    internal void MarkDead()
    {
        IsAlive = false;
        if (initialised)
            Stage.Current.Scheduler.Bury(this);
    }

    internal void RefreshActivity()
    {
        if (!initialised && IsAlive && Node.ActiveInTree)
        {
            initialised = true;
            Call(Callback.Init);
        }

        bool running = IsAlive && Enabled && Node.ActiveInTree;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Stage.Current.Scheduler.Enlist(this);
        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Init: OnInit(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error(e);
        }
    }

    internal enum Callback { Init, Start, Frame, LateFrame, Enable, Disable, Pause, Resume, Destroy }
}
