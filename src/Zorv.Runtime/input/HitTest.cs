/*
 * Searches the node tree depth first, carrying the point into each node's own space on the way
 * down.
 */
namespace Zorv.Runtime;

static class HitTest
{
    /// <summary>The topmost node that catches a tap at <paramref name="point"/>, given in the space of the node's parent.</summary>
    public static Node? Topmost(Node node, Vector2 point)
    {
        // A transform scaled to zero has no inverse, so its whole subtree is out of reach.
        if (!node.Active || node.Get<AlphaGroup>() is { Enabled: true, CatchesTaps: false }
            || !Matrix3x2.Invert(node.LocalToParent, out var toLocal))
            return null;

        var local = Vector2.Transform(point, toLocal);
        var rect = node.Rect;
        if (node.Get<RectClip>() is { Enabled: true } clip && !rect.Deflate(clip.Padding).Contains(local))
            return null;
        if (node.Get<SpriteMask>() is { Enabled: true } && !rect.Contains(local))
            return null;

        var children = node.LiveChildren;
        // Later siblings win: where children 0 and 1 overlap, 1 is tried first, and both come
        // before the node itself.
        for (int i = children.Length - 1; i >= 0; i--)
            if (children[i].Active && children[i].Reach.Contains(local) && Topmost(children[i], local) is { } hit)
                return hit;
        // Null here lets the caller try the next sibling beneath.
        return node.Graphic is { Enabled: true, CatchesTaps: true } && !rect.IsEmpty && rect.Contains(local) ? node : null;
    }
}
