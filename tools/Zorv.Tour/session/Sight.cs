namespace Zorv.Tour;

/// <summary>One look at the screen: what is on it, what lies in front, and where a finger would have to land.</summary>
sealed class Sight
{
    public const float Transparent = .02f;

    /// <summary>Where to try within a node, as shares of its rectangle: the middle may lie under something else.</summary>
    static readonly Vector2[] Spots = [new(.5f, .5f), new(.2f, .5f), new(.8f, .5f), new(.5f, .8f), new(.5f, .2f), new(.15f, .9f)];

    readonly Node root;
    readonly Node?[] layers;
    readonly List<Node> nodes;
    readonly Dictionary<Node, int> drawingOrder;

    public Sight(ZorvGioco game)
    {
        root = game.Node.Root;
        layers = [game.pagine, game.iniziale?.Node, game.finestre];
        nodes = root.Tree(includeInactive: false);
        drawingOrder = nodes.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
    }

    public static string TextOf(Label label) => label.RichText ? Markup.Plain(label.Text) : label.Text;

    public static bool Contains(string shown, string text) =>
        shown.Contains(text, StringComparison.OrdinalIgnoreCase) || shown.Contains(ZorvLingua.Tr(text), StringComparison.OrdinalIgnoreCase);

    public static bool TakesTaps(Node hit) => Responder(hit) is not null;

    /// <summary>The nodes of that name, then the labels that say just that; failing both, the labels that contain it.</summary>
    public IEnumerable<Node> Matching(string target)
    {
        List<Node> exact = [.. Named(target).Union(Saying(target))];
        return exact.Count > 0 ? exact : Mentioning(target);
    }

    /// <summary>The matches of the closest kind alone, those in front first.</summary>
    public List<Node> Best(string target) =>
        [.. new[] { Named(target), Saying(target), Mentioning(target) }.FirstOrDefault(kind => kind.Any(), []).OrderBy(n => !IsInFront(n))];

    public IEnumerable<Label> LabelsInFront() => Labels().Where(label => label.Text.Length > 0 && IsInFront(label.Node));

    public bool IsInFront(Node node)
    {
        var (area, screen) = (node.WorldRect, root.WorldRect.Inflate(-1, -1));
        if (IsFaded(node) || (!area.Overlaps(screen) && node.GetInParents<ScrollView>() is null))
            return false;
        var hit = InputRouter.NodeAt(Vector2.Clamp(area.Center, screen.Min, screen.Max));
        return hit is null || !IsAbove(hit, node) || LayerOf(hit) <= LayerOf(node);
    }

    /// <summary>Whether <paramref name="node"/> is drawn before <paramref name="other"/>, which may cover it.</summary>
    public bool IsBehind(Node node, Node other) => IsAbove(other, node);

    /// <summary>A point at which a press reaches the node, once scrolled into view. Without one, nothing stays scrolled.</summary>
    public Vector2? Aim(Node node, Predicate<Node> responds)
    {
        if (Spot(node, responds, Spots[..1]) is { } inView)
            return inView;
        var scrollBack = Scrolling.Reveal(node);
        var point = Spot(node, responds, Spots);
        if (point is null)
            scrollBack();
        return point;
    }

    /// <summary>Why <see cref="Aim"/> finds no point.</summary>
    public string Obstacle(Node node)
    {
        var scrollBack = Scrolling.Reveal(node);
        var centre = node.WorldRect.Center;
        string reason = !IsOnScreen(node, centre) ? "is out of sight"
            : InputRouter.NodeAt(centre) is { } hit && Covers(hit, node) ? $"is covered by {hit.Path}"
            : "does not respond";
        scrollBack();
        return $"{node.Path} {reason}";
    }

    static Node? Responder(Node hit) => Events.Handler<IClickHandler>(hit) ?? Events.Handler<IPressHandler>(hit);

    static bool IsFaded(Node? node) =>
        node is not null && (node.Get<AlphaGroup>() is { Enabled: true, Alpha: < Transparent } || IsFaded(node.Parent));

    static bool IsBelowNames(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && IsBelowNames(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    IEnumerable<Label> Labels() => nodes.Select(node => node.Graphic).OfType<Label>().Where(label => label.Enabled);

    IEnumerable<Node> Named(string path)
    {
        string[] names = path.Split('/');
        return nodes.Where(node => node.Name == path || (node.Name == names[^1] && IsBelowNames(node, names)));
    }

    IEnumerable<Node> Saying(string text)
    {
        string[] forms = [text, ZorvLingua.Tr(text)];
        return Labels().Where(label => forms.Contains(TextOf(label).Trim(), StringComparer.OrdinalIgnoreCase)).Select(label => label.Node);
    }

    IEnumerable<Node> Mentioning(string text) => Labels().Where(label => Contains(TextOf(label), text)).Select(label => label.Node);

    Vector2? Spot(Node node, Predicate<Node> responds, Vector2[] spots)
    {
        foreach (var point in spots.Select(share => node.ToWorld(node.Rect.Min + node.Rect.Size * share)))
            if (IsOnScreen(node, point) && InputRouter.NodeAt(point) is { } hit && !Covers(hit, node) && responds(hit))
                return point;
        return null;
    }

    bool IsOnScreen(Node node, Vector2 point)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<RectClip>() is { Enabled: true } clip && !above.Rect.Deflate(clip.Padding).Contains(above.ToLocal(point)))
                return false;
        return node.ActiveInTree && !IsFaded(node) && root.Contains(point);
    }

    // Neither another part of the same control covers a node, nor an invisible tap zone that is laid over it.
    bool Covers(Node hit, Node node)
    {
        if (hit.IsWithin(node) || !IsAbove(hit, node))
            return false;
        if (Responder(hit) is not { } control)
            return true;
        bool isTapZone = hit.Graphic!.Alpha < Transparent && LayerOf(hit) == LayerOf(node) && Responder(node) is null;
        return !node.IsWithin(control) && !isTapZone;
    }

    bool IsAbove(Node one, Node other) => drawingOrder.GetValueOrDefault(one) > drawingOrder.GetValueOrDefault(other);

    int LayerOf(Node node) => Array.FindIndex(layers, layer => layer is not null && node.IsWithin(layer));
}
