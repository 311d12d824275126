namespace Zorv.Tour;

/// <summary>Scrolls as far as a player could, without the frames that a drag would take.</summary>
static class Scrolling
{
    /// <summary>Brings a node as close to the middle of every scroll view around it as their ends allow.</summary>
    /// <param name="sideways">Whether views that scroll sideways move too.</param>
    /// <returns>What scrolls the views back.</returns>
    public static Action Reveal(Node node, bool sideways = true)
    {
        var undo = () => { };
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is not { IsRunning: true, Content: { } content } view || !node.IsWithin(content))
                continue;
            var before = content.Position;
            undo += () => content.Position = before;

            var offCentre = view.Viewport.Rect.Center - view.Viewport.ToLocal(node.WorldRect.Center);
            bool across = view.Horizontal && sideways;
            content.Position += offCentre * new Vector2(across ? 1 : 0, view.Vertical ? 1 : 0);
            if (across)
                view.HorizontalShare = Maths.Clamp01(view.HorizontalShare);
            if (view.Vertical)
                view.VerticalShare = Maths.Clamp01(view.VerticalShare);
        }
        return undo;
    }
}
