namespace Zorv.Runtime;

/// <summary>What a routine waits for before it goes on. It is at least one frame.</summary>
public readonly struct Wait
{
    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    internal float Delay { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Delay = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Sends the request, unless that is done already, and waits for its end.</summary>
    public static Wait For(WebRequest request)
    {
        request.Send();
        return Until(() => request.IsDone);
    }
}

/// <summary>A running routine or timed repeat.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly bool endsWhenHidden;
    Func<bool>? condition;
    double wakeAt;
    int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool endsWhenHidden)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        this.endsWhenHidden = endsWhenHidden;
        Advance(mustBeDue: false);
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Runs the <c>finally</c> blocks of a routine that ended early.</summary>
    internal void Release() => Log.Guard(static steps => steps.Dispose(), steps);

    internal void Advance(bool mustBeDue = true)
    {
        IsDone |= !owner.IsAlive || (endsWhenHidden && !owner.Node.ActiveInTree);
        try
        {
            if (IsDone || (mustBeDue && !IsDue()))
                return;
            lastFrame = Clock.FrameCount;
            if (steps.MoveNext())
                (wakeAt, condition) = (Clock.Elapsed + steps.Current.Delay, steps.Current.Condition);
            else
                IsDone = true;
        }
        catch (Exception e)
        {
            IsDone = true;
            Log.Error(e);
        }
    }

    bool IsDue() => lastFrame != Clock.FrameCount && Clock.Elapsed >= wakeAt && condition?.Invoke() != false;
}
