/*
 * Shares drags between this list and the ZorvSfoglia above it. OnDragBegin decides once, by the
 * larger part of the first movement, and OnDrag and OnDragEnd follow alPadre, so one gesture never
 * changes hands midway.
 */
namespace Zorv.Client;

/// <summary>A vertical scroll view inside a pager: a drag that starts sideways turns the leaf instead.</summary>
public sealed class ZorvScorriVerticale : ScrollView
{
    bool alPadre;

    /// <summary>
    /// Null when no pager lies above; a sideways drag then does nothing.
    /// </summary>
    public ZorvSfoglia? Padre() => Node.Parent?.GetInParents<ZorvSfoglia>();

    public override void OnDragBegin(Pointer pointer)
    {
        alPadre = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y);
        if (alPadre)
            Padre()?.OnDragBegin(pointer);
        else
            base.OnDragBegin(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (alPadre)
            Padre()?.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        if (alPadre)
            Padre()?.OnDragEnd(pointer);
        else
            base.OnDragEnd(pointer);
        alPadre = false;
    }
}
