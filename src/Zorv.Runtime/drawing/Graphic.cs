namespace Zorv.Runtime;

/// <summary>Something that a node draws within its rectangle. A node has one at most.</summary>
public abstract class Graphic : Component
{
    int revision;
    int changedAt = Clock.FrameCount;

    /// <summary>Multiplied into whatever is drawn.</summary>
    public virtual Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>
    /// Where it hides what lies beneath, it is drawn once onto a picture of its own as long as it looks the same, and laid from
    /// that: for a large graphic whose shader is dear to run in every frame. The picture spans the window from its top-left
    /// corner to the graphic's far one, so it may take a window's worth of memory.
    /// </summary>
    public bool KeepsPicture { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops at this rectangle, however transparent it is.</summary>
    public bool CatchesTaps { get; set; } = true;

    /// <summary>A second colour, which a button lays over its target while pressed or disabled.</summary>
    internal Color StateTint { get; set => Change(ref field, value); } = Color.White;

    internal GraphicStroke Stroke => field ??= new(this);

    /// <summary>Differs whenever a value, the material or the picture has changed.</summary>
    internal long Revision => ((long)revision << 32) + (Material?.Revision ?? 0) + (Picture?.Revision ?? 0);

    internal bool JustChanged => Clock.FrameCount - changedAt < 2;

    /// <summary>It may look different in every frame without saying so.</summary>
    internal virtual bool IsAnimated => Material?.Shader?.IsAnimated == true;

    /// <summary>
    /// For one that is animated: what it would draw now for <paramref name="rect"/> at <paramref name="opacity"/>, as a value
    /// that stays equal for as long as its pixels do, but for the parts of <paramref name="rect"/> that it adds to
    /// <paramref name="changes"/>. Null when it cannot tell, so that it is drawn again in every frame.
    /// </summary>
    internal virtual long? Showing(Rect rect, float opacity, List<Rect> changes) => null;

    /// <summary>The part of <paramref name="rect"/> that it paints in solid colour, hiding all beneath; null while not yet known.</summary>
    internal virtual Rect? SolidArea(Rect rect) => default(Rect);

    private protected virtual Texture? Picture => null;

    /// <summary>Says that the graphic looks different: it is drawn again, and a mesh is built again.</summary>
    public void Redraw()
    {
        (revision, changedAt) = (revision + 1, Clock.FrameCount);
        Node?.Repaint();
    }

    /// <summary>A box around all that is drawn for <paramref name="rect"/>. It may be generous.</summary>
    internal virtual Rect Reach(Rect rect) => rect;

    /// <summary>Like <see cref="Reach"/>, but asked only of what is in sight, and as tight as can be had.</summary>
    internal virtual Rect Ink(Rect rect) => Reach(rect);

    /// <summary>It is about to be drawn, at so many pixels to a unit.</summary>
    internal virtual void Prepare(Rect rect, float pixelScale) { }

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
