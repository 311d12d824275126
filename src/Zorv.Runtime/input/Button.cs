namespace Zorv.Runtime;

/// <summary>Makes a node clickable, through its own graphic or any below it that catches taps.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    /// <summary>Every hold ever taken, so that a click can tell whether its listeners began some work.</summary>
    static int holdsTaken;

    bool pressed;
    int holds;

    /// <summary>Listeners add up and run in order; one that throws does not stop the next.</summary>
    public event Action? Clicked;

    /// <summary>When off, the button still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set => Restate(ref field, value); } = true;

    /// <summary>What shows the button's state; the node's own graphic unless set.</summary>
    public Graphic? Target
    {
        get => field ?? Node?.Graphic;
        set
        {
            Target?.StateTint = Color.White;
            Restate(ref field, value);
        }
    }

    /// <summary>When off, the target looks the same in every state.</summary>
    public bool Tints { get; set => Restate(ref field, value); } = true;

    public Color PressedTint { get; set => Restate(ref field, value); } = Color.Grey(.78f);
    public Color DisabledTint { get; set => Restate(ref field, value); } = Color.Grey(.78f, .5f);

    /// <summary>Shown by an image target while pressed, in place of a tint.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>The button whose listeners are running, so that work they begin can <see cref="Hold"/> it; null between taps.</summary>
    public static Button? Clicking { get; private set; }

    /// <summary>Some work that a tap began is not done yet, and taps do nothing until it is. The button looks as ever.</summary>
    public bool IsHeld => holds > 0;

    public bool HasListeners => Clicked is not null;

    public void ClearListeners() => Clicked = null;

    /// <summary>Runs the listeners, whatever the button's state.</summary>
    public void Click()
    {
        var outer = Clicking;
        Clicking = this;
        try
        {
            foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
                Log.Guard(listener);
        }
        finally
        {
            Clicking = outer;
        }
    }

    /// <summary>Keeps taps from the button until the returned action has run; running it again does nothing.</summary>
    public Action Hold()
    {
        (holds, holdsTaken) = (holds + 1, holdsTaken + 1);
        bool released = false;
        return () =>
        {
            if (!released)
                (released, holds) = (true, holds - 1);
        };
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Restate(ref pressed, true);

    void IPressHandler.OnPointerUp(Pointer pointer) => Restate(ref pressed, false);

    void IPressHandler.OnPointerExit(Pointer pointer) => Restate(ref pressed, false);

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (!Interactable || IsHeld)
            return;
        int before = holdsTaken;
        Click();
        pointer.ClickBeganWork |= holdsTaken != before;
    }

    protected override void OnEnable() => Restate(ref pressed, false);

    protected override void OnDisable() => Restate(ref pressed, false);

    void Restate<T>(ref T slot, T value)
    {
        slot = value;
        if (Target is not { } target)
            return;
        bool tinting = Tints && IsRunning && PressedSprite is null;
        target.StateTint = !tinting ? Color.White : !Interactable ? DisabledTint : pressed ? PressedTint : Color.White;
        (target as Image)?.StateSprite = pressed && Interactable ? PressedSprite : null;
    }
}
