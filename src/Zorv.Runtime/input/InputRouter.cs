namespace Zorv.Runtime;

/// <summary>Turns the host's raw input into the events of nodes. Points are screen pixels, y upwards.</summary>
public sealed class InputRouter
{
    readonly List<Pointer> touches = [];

    /// <summary>The last click that began some work, where it was and when.</summary>
    (Node Target, Vector2 Point, double Time)? working;

    /// <summary>How many pixels a pointer must move before a press becomes a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>How soon a second click on the same spot belongs to the first, as the second half of a double click.</summary>
    public float DoubleClickSeconds { get; set; } = .4f;

    public Pointer Mouse { get; } = new(Pointer.Mouse);

    /// <summary>The fingers that are down, oldest first. The mouse is not among them.</summary>
    public IReadOnlyList<Pointer> Touches => touches;

    /// <summary>The notches that the wheel turned during this frame.</summary>
    public Vector2 FrameWheel { get; private set; }

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>
    /// What the system's back key does, the phone's back button or a desktop's Escape, while no field has the focus. Backspace does
    /// it too, unless a field on the screen holds text, which a Backspace meant for it would otherwise throw away with its page.
    /// </summary>
    public Action? Back { get; set; }

    /// <summary>The node that a tap at that point would land on.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        var root = Stage.Current.Root;
        return root.Contains(point) ? HitTest.Topmost(root, point) : null;
    }

    public void Press(Vector2 point, long id = Pointer.Mouse)
    {
        if (Find(id) is { IsDown: true } stale)
            Lift(stale, over: null);
        var pointer = id == Pointer.Mouse ? Mouse : new(id);
        if (pointer.IsTouch)
            touches.Add(pointer);
        pointer.Position = pointer.PressPosition = point;
        (pointer.IsDown, pointer.UseDragThreshold, pointer.HasLeft, pointer.Delta) = (true, true, false, default);

        // Leaving a field may rebuild the page, so the press looks for its target afterwards.
        if (Focused is { } field && NodeAt(point)?.IsWithin(field.Node) != true)
            field.Blur();

        var hit = NodeAt(point);
        pointer.Pressed = Events.Handler<IPressHandler>(hit);
        pointer.Clicked = Events.Handler<IClickHandler>(hit);
        pointer.Dragged = Events.Handler<IDragHandler>(hit);
        if (IsEcho(pointer))
            (pointer.Pressed, pointer.Clicked) = (null, null);
        Events.Send<IPressHandler>(pointer.Pressed, h => h.OnPointerDown(pointer));
        Events.Send<IDragHandler>(pointer.Dragged, h => h.OnDragPrepare(pointer));
    }

    public void Move(Vector2 point, long id = Pointer.Mouse)
    {
        if (Find(id) is not { } pointer || pointer.Position == point)
            return;
        pointer.Delta = point - pointer.Position;
        pointer.FrameDelta += pointer.Delta;
        pointer.Position = point;
        if (pointer.IsDown)
            Follow(pointer);
    }

    public void Release(Vector2 point, long id = Pointer.Mouse)
    {
        Move(point, id);
        if (Find(id) is { IsDown: true } pointer)
            Lift(pointer, NodeAt(point));
    }

    public void Turn(Vector2 point, Vector2 notches)
    {
        Move(point);
        Mouse.Wheel = notches;
        FrameWheel += notches;
        Events.Bubble<IWheelHandler>(NodeAt(point), h => h.OnWheel(Mouse));
    }

    /// <summary>Lets go of everything without clicking, as when the window loses the pointer.</summary>
    public void CancelPointers()
    {
        foreach (var pointer in touches.Append(Mouse).Where(p => p.IsDown).ToList())
            Lift(pointer, over: null);
    }

    /// <summary>Finished text from the keyboard or an input method.</summary>
    public void Type(string text) => Log.Guard(() => Focused?.Insert(text));

    /// <summary>What an input method or a dead key has so far; empty when it is done.</summary>
    public void Compose(string text) => Log.Guard(() => Focused?.Compose(text));

    /// <param name="select">Shift is held.</param>
    /// <param name="byWord">The key that moves and deletes by words is held.</param>
    /// <remarks>A field with the focus takes every key; Escape there only leaves the field, and what was typed stays.</remarks>
    public void Edit(EditKey key, bool select = false, bool byWord = false) => Log.Guard(() =>
    {
        if (Focused is { } field)
            field.Edit(key, select, byWord);
        else if (key == EditKey.Escape || (key == EditKey.Backspace && !HoldsTypedText()))
            Back?.Invoke();
    });

    static bool HoldsTypedText() => Stage.Current.Root.GetAllInChildren<TextField>().Exists(field => field.Text.Length > 0);

    internal void EndFrame()
    {
        // The page that the click was on may be gone, and is let go of as soon as no double click can belong to it.
        if (working is { Time: var time } && Clock.Elapsed - time > DoubleClickSeconds)
            working = null;
        FrameWheel = Mouse.FrameDelta = default;
        foreach (var touch in touches)
            touch.FrameDelta = default;
    }

    Pointer? Find(long id) => id == Pointer.Mouse ? Mouse : touches.Find(touch => touch.Id == id);

    void Follow(Pointer pointer)
    {
        var travel = pointer.Position - pointer.PressPosition;
        if (!pointer.IsDragging && pointer.Dragged.Exists() && (!pointer.UseDragThreshold || travel.Length() >= DragThreshold))
        {
            (pointer.IsDragging, pointer.Clicked, pointer.Delta) = (true, null, travel);
            Events.Send<IDragHandler>(pointer.Dragged, h => h.OnDragBegin(pointer));
            if (pointer.Pressed != pointer.Dragged)
                Unpress(pointer);
        }
        if (pointer.IsDragging)
            Events.Send<IDragHandler>(pointer.Dragged, h => h.OnDrag(pointer));

        if (pointer is { Pressed: { } pressed, HasLeft: false } && NodeAt(pointer.Position)?.IsWithin(pressed) != true)
        {
            pointer.HasLeft = true;
            Events.Send<IPressHandler>(pressed, h => h.OnPointerExit(pointer));
        }
    }

    void Lift(Pointer pointer, Node? over)
    {
        var (clicked, dragged) = (pointer.Clicked, pointer.IsDragging ? pointer.Dragged : null);
        (pointer.IsDown, pointer.IsDragging, pointer.Clicked, pointer.Dragged) = (false, false, null, null);
        touches.Remove(pointer);
        Unpress(pointer);
        if (clicked is not null && clicked == Events.Handler<IClickHandler>(over))
        {
            pointer.ClickBeganWork = false;
            Events.Send<IClickHandler>(clicked, h => h.OnClick(pointer));
            if (pointer.ClickBeganWork)
                working = (clicked, pointer.Position, Clock.Elapsed);
        }
        Events.Send<IDragHandler>(dragged, h => h.OnDragEnd(pointer));
    }

    /// <summary>
    /// Whether a press is the second half of a double click whose first half began some work, and would now reach another
    /// control because the page or window beneath has been drawn anew or closed since. Such a press neither presses nor
    /// clicks, though it may still drag a list. The first click's own button takes it as ever, and holds it while that work
    /// goes on; a press elsewhere, or later, is a click of its own.
    /// </summary>
    bool IsEcho(Pointer pointer) => working is var (target, point, time)
        && Clock.Elapsed - time <= DoubleClickSeconds
        && Vector2.Distance(pointer.Position, point) <= DragThreshold
        && pointer.Clicked != target;

    static void Unpress(Pointer pointer)
    {
        Events.Send<IPressHandler>(pointer.Pressed, h => h.OnPointerUp(pointer));
        pointer.Pressed = null;
    }
}
