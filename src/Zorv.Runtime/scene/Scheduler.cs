/*
 * Enlist queues a component for its Start call and, if its type overrides a frame callback, adds
 * it to the running list. RunFrame then goes through starts, frame callbacks, routines, starts
 * again, late frame callbacks and Sweep. The running and routine lists shrink only in Sweep, so
 * callbacks may add to them during a pass.
 */
using System.Reflection;
using Callback = Zorv.Runtime.Component.Callback;

namespace Zorv.Runtime;

/// <summary>Calls the components and routines of one stage in the order of a frame.</summary>
sealed class Scheduler
{
    static readonly Dictionary<Type, bool> WantsFrames = [];

    readonly Queue<Component> starting = [];
    readonly List<Component> running = [];
    readonly List<Routine> routines = [];
    readonly Queue<Component> dead = [];

    public void Enlist(Component component)
    {
        // A component may be queued twice before it starts; StartNewcomers skips the second entry.
        if (!component.Started)
            starting.Enqueue(component);
        if (component.Scheduled || !HasFrameCallback(component.GetType()))
            return;
        component.Scheduled = true;
        running.Add(component);
    }

    public void Bury(Component component) => dead.Enqueue(component);

    public Routine Run(Component owner, IEnumerable<Wait> steps) => Keep(new(owner, steps, endsWhenHidden: true));

    public Routine Repeat(Component owner, Action action, float firstAfter, float? period)
    {
        return Keep(new(owner, Steps(), endsWhenHidden: false));

        IEnumerable<Wait> Steps()
        {
            // With firstAfter 2 and no period, the action runs once after 2 seconds and the loop
            // ends. With a period of 0.5, each later wait counts from the frame in which the
            // action last ran.
            for (float? delay = firstAfter; delay is { } seconds; delay = period)
            {
                yield return Wait.Seconds(seconds);
                Log.Guard(action);
            }
        }
    }

    public void RunFrame()
    {
        StartNewcomers();
        CallRunning(Callback.Frame);
        // Walked by index because Advance may add routines, which would break a foreach. One added
        // now has already taken its first step and is not due again this frame.
        for (int i = 0; i < routines.Count; i++)
            routines[i].Advance();
        // Components enlisted since the first call start here, in time for this frame's late
        // callback.
        StartNewcomers();
        CallRunning(Callback.LateFrame);
        Sweep();
    }

    /// <summary>Runs the destroy callbacks and forgets what has ended.</summary>
    public void Sweep()
    {
        while (dead.TryDequeue(out var component))
            component.Call(Callback.Destroy);
        // The assignment keeps Scheduled equal to membership of the list, so Enlist can add a
        // dropped component again.
        running.RemoveAll(static component => !(component.Scheduled = component.IsRunning));
        routines.RemoveAll(static routine =>
        {
            if (routine.IsDone)
                routine.Release();
            return routine.IsDone;
        });
    }

    Routine Keep(Routine routine)
    {
        routines.Add(routine);
        return routine;
    }

    void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.Started || !component.IsRunning)
                continue;
            component.Started = true;
            component.Call(Callback.Start);
        }
    }

    void CallRunning(Callback callback)
    {
        for (int i = 0; i < running.Count; i++)
            if (running[i] is { IsRunning: true, Started: true } component)
                component.Call(callback);
    }

    // Most components only draw; leaving them off the list keeps a frame's cost apart from a page's size.
    static bool HasFrameCallback(Type type)
    {
        if (!WantsFrames.TryGetValue(type, out bool wants))
            WantsFrames[type] = wants = Overrides("OnFrame") || Overrides("OnLateFrame");
        return wants;

        // GetMethod finds the most derived override, so Component as the declaring type means
        // there is none.
        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
