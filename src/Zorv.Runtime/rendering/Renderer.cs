using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Walks the tree, lists what can be seen of it as strokes, and has the page's <see cref="Sheet"/> draw them.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>Tap zones are all but transparent; nothing this faint changes a pixel.</summary>
    internal const float Invisible = .012f;

    static readonly Rect Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    readonly Painter painter = new();
    readonly TileStore tiles = new();
    readonly Sheet page;
    readonly List<Rect> bare = [];
    int frame;

    public Renderer()
    {
        page = new(tiles) { IsGround = true };
        painter.Tiles = tiles;
    }

    /// <param name="whole">Whether all of the page is due. Otherwise the canvas holds the last frame that this drew.</param>
    /// <returns>Where the canvas has been drawn on, in its pixels.</returns>
    public List<Rect> Draw(SKCanvas canvas, Node root, Vector2 origin, Vector2 screenSize, bool whole)
    {
        frame++;
        tiles.BeginFrame(canvas, root.Scale.X);
        var screen = Rect.Between(default, Vector2.Round(screenSize));
        page.Strokes.Clear();
        Collect(root, new(page.Strokes, new(1, 0, 0, -1, 0, screenSize.Y), screen, screen, 1));

        (painter.Canvas, painter.Origin) = (canvas, Vector2.Round(origin));
        page.Placed(default, screen).Settle(frame);
        painter.Replaced.Clear();
        painter.Surveys = true;
        page.Draw(painter);
        painter.Surveys = false;
        painter.Damage.Compare(screen with { X = painter.Origin.X, Y = painter.Origin.Y }, whole);

        painter.DrawnAreas = whole ? null : painter.Damage.Areas;
        if (!whole)
            Clear(painter.Damage.Areas);
        page.Draw(painter);
        painter.DrawnAreas = null;
        return painter.Damage.Areas;
    }

    /// <summary>
    /// Clears what the ground's tiles will not lay in place of what was there: on most pages a backdrop fills them, and clearing
    /// the areas first would cost as many pixels again.
    /// </summary>
    void Clear(List<Rect> areas)
    {
        bare.Clear();
        bare.AddRange(areas);
        // Only the pixels that lie wholly within a part are laid.
        foreach (var replaced in painter.Replaced)
            Rect.Cut(bare, Rect.Between(Vector2.Round(replaced.Min, MidpointRounding.ToPositiveInfinity),
                Vector2.Round(replaced.Max, MidpointRounding.ToNegativeInfinity)));
        foreach (var area in bare)
        {
            int saved = painter.ClipOnCanvas(new(area.X, area.Y, area.XMax, area.YMax));
            painter.Canvas.Clear(SKColors.Black);
            painter.Canvas.RestoreToCount(saved);
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        tiles.Dispose();
    }

    void Collect(Node node, Scope scope)
    {
        RectClip? clip = null;
        SpriteMask? mask = null;
        foreach (var component in node.Components)
        {
            if (!component.Enabled)
                continue;
            if (component is AlphaGroup group)
                scope.Alpha *= Maths.Clamp01(group.Alpha);
            scope.Scrolled = (component as ScrollView)?.Content ?? scope.Scrolled;
            clip ??= component as RectClip;
            mask ??= component as SpriteMask;
        }
        if (scope.Alpha < Invisible)
            return;

        scope.Matrix = node.LocalToParent * scope.Matrix;
        if (node == scope.Scrolled)
            CollectSheet(node, scope, clip, mask);
        else
            CollectPlaced(node, scope, clip, mask);
    }

    /// <summary>Scrolled content gets pixels of its own, in which its strokes stand still.</summary>
    void CollectSheet(Node content, in Scope scope, RectClip? clip, SpriteMask? mask)
    {
        var sheet = content.Sheet ??= new(tiles);
        var matrix = scope.Matrix with { Translation = default };
        matrix.Translation = -content.Rect.Transform(matrix).Min;
        var origin = Vector2.Round(scope.Matrix.Translation - matrix.Translation);
        var open = scope.Clip.Intersect(scope.Window);
        var window = tiles.Covering(open with { X = open.X - origin.X, Y = open.Y - origin.Y });

        sheet.Strokes.Clear();
        CollectPlaced(content, new(sheet.Strokes, matrix, Everywhere, window, scope.Alpha), clip, mask);
        scope.Strokes.Add(sheet.Placed(origin, open));
    }

    void CollectPlaced(Node node, in Scope scope, RectClip? clip, SpriteMask? mask)
    {
        var graphic = node.Graphic is { Enabled: true } enabled ? enabled : null;
        if (graphic is not null && mask?.ShowGraphic != false && graphic.Color * graphic.StateTint is var color
            && color.A * scope.Alpha >= Invisible)
            scope.Strokes.Add(graphic.Stroke.At(scope.Matrix, color, scope.Alpha, scope.Clip, frame));
        if (node.ChildCount == 0)
            return;

        // A mask without a sprite is a plain rectangle.
        var shape = mask is null || graphic is Image { Shown: null } ? null : graphic;
        if (clip is null && (mask is null || graphic is null))
            CollectChildren(node, scope);
        else
            CollectCut(node, scope, node.Rect.Deflate(clip?.Padding ?? default), shape);
    }

    void CollectCut(Node node, in Scope outer, Rect opening, Graphic? shape)
    {
        var area = opening.Transform(outer.Matrix);
        var inner = outer with { Window = outer.Window.Intersect(area) };
        if (opening.IsEmpty || inner.Window.IsEmpty)
            return;
        if (shape is null && outer.Matrix.M12 == 0)
        {
            CollectChildren(node,
                inner with { Clip = outer.Clip.Intersect(Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max))) });
            return;
        }

        var masked = node.Masked ??= new();
        masked.Inside.Clear();
        CollectChildren(node, inner with { Strokes = masked.Inside });
        if (masked.Inside.Count > 0)
            outer.Strokes.Add(masked.At(outer.Matrix, opening, shape, outer.Clip, frame));
    }

    void CollectChildren(Node node, in Scope scope)
    {
        if (!Matrix3x2.Invert(scope.Matrix, out var toLocal))
            return;
        var window = scope.Window.Transform(toLocal);
        foreach (var child in node.LiveChildren)
            if (child.Active && child.Reach.Overlaps(window))
                Collect(child, scope);
    }

    /// <summary>What a node inherits from those above it. Rectangles are in the pixels of the sheet.</summary>
    /// <param name="Window">The part that is worth collecting.</param>
    record struct Scope(List<Stroke> Strokes, Matrix3x2 Matrix, Rect Clip, Rect Window, float Alpha, Node? Scrolled = null);
}
