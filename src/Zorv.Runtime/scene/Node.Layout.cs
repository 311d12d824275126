namespace Zorv.Runtime;

// Anchored layout. Rectangles are worked out on demand, so they are always current.
// Local space has its origin at the pivot and y upwards; world space is the screen's pixels, y upwards too.
public sealed partial class Node
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Middle = new(.5f, .5f);

    /// <summary>The lower-left anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Resize(ref field, value); } = Middle;

    /// <summary>The upper-right anchor, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = Middle;

    /// <summary>The point that the node is placed by, and turns and scales about, as shares of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Resize(ref field, value); } = Middle;

    /// <summary>How much larger than the span of its anchors the node is: its very size while the anchors coincide.</summary>
    public Vector2 Size { get; set => Resize(ref field, value); } = new(100, 100);

    /// <summary>The anchored position: from the anchors to the pivot, y upwards.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>Per axis; a negative value mirrors.</summary>
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>Sets both anchors.</summary>
    public Vector2 Anchor { get => AnchorMin; set => AnchorMin = AnchorMax = value; }

    public float X { get => Position.X; set => Position = new(value, Position.Y); }
    public float Y { get => Position.Y; set => Position = new(Position.X, value); }
    public float Width { get => Extent.X; set => Size = new(value - AnchorSpan.X, Size.Y); }
    public float Height { get => Extent.Y; set => Size = new(Size.X, value - AnchorSpan.Y); }

    /// <summary>The lower-left corner, from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => Position - Size * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner, from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => Position + Size * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The node's rectangle in its local space.</summary>
    public Rect Rect
    {
        get
        {
            var extent = Extent;
            return new(-extent.X * Pivot.X, -extent.Y * Pivot.Y, extent.X, extent.Y);
        }
    }

    /// <summary>The pivot in the parent's local space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    /// <summary>The pivot on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright box around the node on the screen.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>Bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            var r = Rect;
            return [ToWorld(r.Min), ToWorld(new(r.X, r.YMax)), ToWorld(r.Max), ToWorld(new(r.XMax, r.Y))];
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Vector2 Extent => Size + AnchorSpan;

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : (AnchorMax - AnchorMin) * Parent.Extent;

    Vector2 AnchorPoint => Parent is null ? default : Parent.Extent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A screen point in local space; the pivot for a node scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    public void SetScale(float scale) => Scale = new(scale);

    /// <summary>Follows the parent's rectangle, <paramref name="inset"/> within each side.</summary>
    public Node Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new(inset), new(-inset));
        return this;
    }

    /// <summary>Moves the pivot and leaves the unturned, unscaled rectangle where it is.</summary>
    public void SetPivotInPlace(Vector2 pivot)
    {
        var (min, max) = (OffsetMin, OffsetMax);
        Pivot = pivot;
        SetOffsets(min, max);
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    (Vector2 Position, Vector2 Extent, Vector2 Scale) ScreenPlace() => (WorldPosition, Extent, WorldScale);

    void Restore((Vector2 Position, Vector2 Extent, Vector2 Scale) place)
    {
        Size = place.Extent - AnchorSpan;
        if (Parent?.WorldScale is { X: not 0, Y: not 0 } outer)
            Scale = place.Scale / outer;
        WorldPosition = place.Position;
    }

    void Move<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        placementKnown = false;
        (Parent ?? this).Touch();
    }

    void Resize(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        Reshape();
        (Parent ?? this).Touch();
    }
}
