namespace Zorv.Runtime;

/// <summary>The mouse or one finger. Points are screen pixels, y upwards.</summary>
public sealed class Pointer
{
    /// <summary>The id of the mouse; fingers have any other.</summary>
    public const long Mouse = -1;

    public Pointer(long id) => Id = id;

    public long Id { get; }
    public bool IsTouch => Id != Mouse;
    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last event; when a drag begins, since the press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The movement during this frame.</summary>
    public Vector2 FrameDelta { get; internal set; }

    /// <summary>Notches turned, in a wheel event: y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>Switch it off in <see cref="IDragHandler.OnDragPrepare"/> to drag from the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal Node? Pressed { get; set; }
    internal Node? Clicked { get; set; }
    internal Node? Dragged { get; set; }
    internal bool HasLeft { get; set; }

    /// <summary>The click just sent began some work that holds its button.</summary>
    internal bool ClickBeganWork { get; set; }
}

// An event starts at the topmost graphic that catches taps and goes up to the first node with a running component that
// handles its kind. Every such component of that node gets it.

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Released, or taken over by another node's drag.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>Left the node while still down.</summary>
    void OnPointerExit(Pointer pointer) { }
}

public interface IClickHandler
{
    /// <summary>Pressed and released over the node, with no drag between.</summary>
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    /// <summary>Pressed: a drag may follow.</summary>
    void OnDragPrepare(Pointer pointer) { }

    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(Pointer pointer);
}

/// <summary>Sends events to nodes; a handler uses it to pass one on.</summary>
public static class Events
{
    /// <summary>The first node, from <paramref name="from"/> upwards, that handles <typeparamref name="T"/>.</summary>
    public static Node? Handler<T>(Node? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.IsRunning)
                    return node;
        return null;
    }

    /// <summary>To the handlers on that very node.</summary>
    public static void Send<T>(Node? node, Action<T> message) where T : class
    {
        foreach (var component in node is null ? [] : node.Components)
            if (component is T handler && component.IsRunning)
                Log.Guard(message, handler);
    }

    /// <summary>To the first node, from <paramref name="from"/> upwards, that handles it.</summary>
    public static void Bubble<T>(Node? from, Action<T> message) where T : class => Send(Handler<T>(from), message);
}
