namespace Zorv.Runtime;

/// <summary>Fades its node and all below it. Groups within groups multiply.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Node?.Repaint();
        }
    } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool CatchesTaps { get; set; } = true;
}

/// <summary>Cuts the node's descendants to its rectangle, for the eye and for the pointer.</summary>
public sealed class RectClip : Component
{
    /// <summary>How much further in the cut lies on each side.</summary>
    public Edges Padding
    {
        get;
        set
        {
            field = value;
            Node?.Touch();
        }
    }
}

/// <summary>Cuts the node's descendants to the shape of its graphic. For the pointer it cuts to the rectangle.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>Whether the graphic that gives the shape is drawn too.</summary>
    public bool ShowGraphic
    {
        get;
        set
        {
            field = value;
            Node?.Repaint();
        }
    } = true;
}

/// <summary>Sizes its node to the smallest rectangle of a given shape that covers the parent.</summary>
public sealed class AspectCover : Component
{
    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    protected override void OnLateFrame()
    {
        if (Node.Parent is not { } parent)
            return;
        float height = MathF.Max(parent.Height, parent.Width / Aspect);
        Node.Anchor = Node.Pivot = Node.Middle;
        Node.Position = default;
        Node.Size = new(height * Aspect, height);
    }
}
