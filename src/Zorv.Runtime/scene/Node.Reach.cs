namespace Zorv.Runtime;

// Each node remembers how far it and its descendants can draw, so that a frame or a hit test
// passes over what is scrolled out of sight with a single comparison.
public sealed partial class Node
{
    Rect localReach;
    Rect reach;
    bool localReachKnown;
    bool placementKnown;

    /// <summary>The renderer's record of this node as scrolled content.</summary>
    internal Sheet? Sheet { get; set; }

    /// <summary>The renderer's record of what this node masks.</summary>
    internal MaskStroke? Masked { get; set; }

    /// <summary>A box, in the parent's space, around all that this node and its descendants draw.</summary>
    internal ref readonly Rect Reach
    {
        get
        {
            if (!localReachKnown)
                localReach = MeasureReach();
            if (!localReachKnown || !placementKnown)
                reach = localReach.IsEmpty ? default : localReach.Transform(LocalToParent);
            localReachKnown = placementKnown = true;
            return ref reach;
        }
    }

    /// <summary>Something drawn by this node or below it has changed its extent.</summary>
    internal void Touch()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.localReachKnown = false;
        Repaint();
    }

    /// <summary>A component has come, gone or been switched, which may change how the graphic is drawn.</summary>
    internal void Refit()
    {
        Graphic?.Redraw();
        Touch();
    }

    /// <summary>The node looks different, within the same extent.</summary>
    internal void Repaint()
    {
        if (ActiveInTree)
            Stage.Current.Invalidate();
    }

    void Reshape()
    {
        localReachKnown = placementKnown = false;
        foreach (var child in children)
        {
            child.placementKnown = false;
            if (child.AnchorMin != child.AnchorMax)
                child.Reshape();
        }
    }

    Rect MeasureReach()
    {
        var rect = Rect;
        var total = Graphic?.Reach(rect) ?? default;
        if (Get<RectClip>() is { Enabled: true } clip)
            return total.Union(rect).Union(rect.Deflate(clip.Padding));
        foreach (var child in children)
            if (child.Active)
                total = total.Union(child.Reach);
        return total;
    }
}
