namespace Zorv.Runtime;

/// <summary>Something that a node draws within its rectangle. A node has one at most.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplied into whatever is drawn.</summary>
    public virtual Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops at this rectangle, however transparent it is.</summary>
    public bool CatchesTaps { get; set; } = true;

    /// <summary>A second colour, which a button lays over its target while pressed or disabled.</summary>
    internal Color StateTint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Asks for a new frame, in which a mesh is built again.</summary>
    public void Redraw() => Node?.Repaint();

    /// <summary>A box around all that is drawn for <paramref name="rect"/>. It may be generous.</summary>
    internal virtual Rect Reach(Rect rect) => rect;

    internal abstract void Draw(Painter painter, Rect rect, Color color);

    private protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Redraw();
        return true;
    }
}
