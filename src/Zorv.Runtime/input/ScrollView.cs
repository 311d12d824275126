namespace Zorv.Runtime;

/// <summary>
/// Moves <see cref="Content"/> within a viewport by drag, fling and wheel. It does not clip: give the viewport a
/// <see cref="RectClip"/>, and a graphic that catches taps.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float SpringRate = 14;
    const float WheelRate = 22;

    /// <summary>A notch moves this many times the sensitivity, about three rows of text.</summary>
    const float WheelGain = 3;

    /// <summary>Units a second below which a fling has ended.</summary>
    const float RestSpeed = 3;

    bool dragging;
    Vector2 grabPoint;
    Vector2 grabPosition;
    Vector2 lastPosition;
    Vector2 wheelRemainder;

    public Node? Content { get; set; }

    /// <summary>The node's own rectangle unless set.</summary>
    public Node Viewport { get => field ?? Node; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of a fling's speed that is left after a second.</summary>
    public float Deceleration { get; set; } = .135f;

    /// <summary>0 ignores the wheel.</summary>
    public float WheelSensitivity { get; set; } = 20;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 at the bottom to 1 at the top; 0 for content that fits.</summary>
    public float VerticalShare { get => Share(1); set => SetShare(1, value); }

    /// <summary>From 0 at the left to 1 at the right; 0 for content that fits.</summary>
    public float HorizontalShare { get => Share(0); set => SetShare(0, value); }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMoving() => Velocity = wheelRemainder = default;

    public virtual void OnDragPrepare(Pointer pointer) => StopMoving();

    public virtual void OnDragBegin(Pointer pointer)
    {
        if (!Content.Exists())
            return;
        dragging = true;
        grabPoint = Viewport.ToLocal(pointer.Position);
        grabPosition = lastPosition = Content.Position;
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!dragging || !Content.Exists())
            return;
        var wanted = grabPosition + (Viewport.ToLocal(pointer.Position) - grabPoint) * Axes;
        var excess = Excess(wanted);
        var give = Elastic ? new Vector2(Rubber(excess.X, Viewport.Width), Rubber(excess.Y, Viewport.Height)) : default;
        Content.Position = wanted - excess + give;
    }

    public virtual void OnDragEnd(Pointer pointer) => dragging = false;

    public virtual void OnWheel(Pointer pointer)
    {
        var notches = Horizontal && !Vertical ? new(pointer.Wheel.Y - pointer.Wheel.X, 0) : -pointer.Wheel;
        Velocity = default;
        wheelRemainder += notches * Axes * WheelSensitivity * WheelGain;
    }

    protected override void OnDisable()
    {
        dragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        float dt = MathF.Min(Clock.Delta, .1f);
        if (!Content.Exists() || dt <= 0)
            return;
        if (dragging)
            Velocity = Inertia ? Vector2.Lerp(Velocity, (Content.Position - lastPosition) / dt, Maths.Clamp01(dt * 20)) : default;
        else
            Content.Position = Coast(Glide(Content.Position, dt), dt);
        lastPosition = Content.Position;
    }

    static float Rubber(float excess, float span) =>
        span <= 0 ? 0 : MathF.CopySign(span - span / (MathF.Abs(excess) * .55f / span + 1), excess);

    /// <summary>Plays out the wheel's turns, which never go past the ends.</summary>
    Vector2 Glide(Vector2 position, float dt)
    {
        if (wheelRemainder == default)
            return position;
        var step = wheelRemainder.Length() < .5f ? wheelRemainder : wheelRemainder * (1 - MathF.Exp(-WheelRate * dt));
        wheelRemainder -= step;
        return position + step - Excess(position + step);
    }

    Vector2 Coast(Vector2 position, float dt)
    {
        var velocity = Velocity * Axes * MathF.Pow(Deceleration, dt);
        position += velocity * dt;
        var excess = Excess(position);
        for (int axis = 0; axis < 2; axis++)
        {
            if (excess[axis] != 0)
            {
                float kept = Elastic && MathF.Abs(excess[axis]) > .1f ? MathF.Exp(-SpringRate * dt) : 0;
                position[axis] -= excess[axis] * (1 - kept);
                velocity[axis] *= kept * kept;
            }
            if (MathF.Abs(velocity[axis]) < RestSpeed)
                velocity[axis] = 0;
        }
        Velocity = velocity;
        return position;
    }

    /// <summary>How far past its ends the content would be at <paramref name="position"/>.</summary>
    Vector2 Excess(Vector2 position)
    {
        var (view, content) = (Viewport.Rect, ContentBox());
        var shift = position - Content!.Position;
        var excess = (Vector2.Max(content.Min + shift - view.Min, default) + Vector2.Min(content.Max + shift - view.Max, default)) * Axes;

        // Rounding in the transforms must not keep a resting view moving.
        return excess.LengthSquared() < 1e-4f ? default : excess;
    }

    /// <summary>The content in the viewport's space, grown away from its pivot to be at least as large.</summary>
    Rect ContentBox()
    {
        Matrix3x2.Invert(Viewport.LocalToWorld, out var toView);
        var box = Content!.Rect.Transform(Content.Parent == Viewport ? Content.LocalToParent : Content.LocalToWorld * toView);
        var lack = Vector2.Max(Viewport.Rect.Size - box.Size, default);
        return Rect.Between(box.Min - lack * Content.Pivot, box.Max + lack * (Vector2.One - Content.Pivot));
    }

    float Share(int axis)
    {
        if (!Content.Exists())
            return 0;
        var (view, content) = (Viewport.Rect, ContentBox());
        float hidden = content.Size[axis] - view.Size[axis];
        return hidden < .01f ? 0 : (view.Min[axis] - content.Min[axis]) / hidden;
    }

    void SetShare(int axis, float share)
    {
        if (!Content.Exists())
            return;
        var (view, content, position) = (Viewport.Rect, ContentBox(), Content.Position);
        position[axis] += view.Min[axis] - share * (content.Size[axis] - view.Size[axis]) - content.Min[axis];
        Content.Position = position;
        StopMoving();
    }
}
