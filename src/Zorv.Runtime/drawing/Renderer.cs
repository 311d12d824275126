/*
 * Draw sets up the canvas and a matrix from world space to canvas pixels, then DrawNode,
 * DrawChildren and DrawCut recurse through the tree, handing down the matrix, the visible area and
 * the opacity. A node's graphic is drawn before its children, so they lie on top of it. All of
 * them share one Painter, whose canvas, placement and group alpha are mutable state, so a Renderer
 * can serve only one Draw at a time.
 */
using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Walks the tree and draws what can be seen of it.</summary>
sealed class Renderer : IDisposable
{
    /// <summary>Tap zones are all but transparent; nothing this faint changes a pixel.</summary>
    const float Invisible = .012f;

    readonly Painter painter = new();

    // A mask cuts by shape, not by shade: even a half-transparent panel lets its content through in full.
    readonly SKPaint maskPaint = new()
    {
        BlendMode = SKBlendMode.DstIn,
        ColorFilter = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 2, 0]),
    };

    SKCanvas Canvas => painter.Canvas;

    public void Draw(SKCanvas canvas, Node root, Vector2 origin, Vector2 screenSize)
    {
        painter.Canvas = canvas;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(origin.X, origin.Y, screenSize.X, screenSize.Y));
        // World y points up and canvas y down. With a height of 800 and no origin, world y 100
        // lands at canvas y 700.
        var worldToCanvas = new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y + screenSize.Y);
        DrawNode(root, worldToCanvas, new(origin.X, origin.Y, screenSize.X, screenSize.Y), 1);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        painter.Dispose();
        maskPaint.Dispose();
    }

    /// <param name="visible">The part of the canvas that the clips above leave open.</param>
    void DrawNode(Node node, in Matrix3x2 parentToCanvas, Rect visible, float alpha)
    {
        RectClip? clip = null;
        SpriteMask? mask = null;
        foreach (var component in node.Components)
        {
            if (!component.Enabled)
                continue;
            if (component is AlphaGroup group)
                alpha *= Maths.Clamp01(group.Alpha);
            clip ??= component as RectClip;
            mask ??= component as SpriteMask;
        }
        // Group alphas are clamped to at most 1, so nothing deeper can become visible again and
        // the whole branch is skipped: .1 within .1 gives .01, below the threshold.
        if (alpha < Invisible)
            return;

        var toCanvas = node.LocalToParent * parentToCanvas;
        var graphic = node.Graphic is { Enabled: true } enabled ? enabled : null;
        if (graphic is not null && mask?.ShowGraphic != false)
            DrawGraphic(graphic, toCanvas, graphic.Color * graphic.StateTint, alpha);
        if (node.ChildCount == 0)
            return;

        // A mask without an enabled graphic has no shape, and so cuts nothing.
        var shape = mask is null ? null : graphic;
        if (clip is null && shape is null)
            DrawChildren(node, toCanvas, visible, alpha);
        else
            DrawCut(node, node.Rect.Deflate(clip?.Padding ?? default), shape, toCanvas, visible, alpha);
    }

    void DrawChildren(Node node, in Matrix3x2 toCanvas, Rect visible, float alpha)
    {
        // A node scaled to zero has no inverse matrix, and its children would cover no area.
        if (!Matrix3x2.Invert(toCanvas, out var toLocal))
            return;
        var window = visible.Transform(toLocal);
        foreach (var child in node.LiveChildren)
            if (child.Active && child.Reach.Overlaps(window))
                DrawNode(child, toCanvas, visible, alpha);
    }

    void DrawCut(Node node, Rect opening, Graphic? shape, in Matrix3x2 toCanvas, Rect visible, float alpha)
    {
        visible = visible.Intersect(opening.Transform(toCanvas));
        if (opening.IsEmpty || visible.IsEmpty)
            return;

        int saved = Canvas.Save();
        painter.Place(toCanvas);
        // Edges are smoothed only when the node is turned; upright ones are cut hard.
        Canvas.ClipRect(opening.ToSkia(), antialias: toCanvas.M12 != 0);
        // An image without a sprite is a flat rectangle, which the clip above already cuts, so the
        // two layers are spared.
        if (shape is null or Image { Shown: null })
        {
            DrawChildren(node, toCanvas, visible, alpha);
        }
        else
        {
            Canvas.SaveLayer();
            DrawChildren(node, toCanvas, visible, alpha);
            // On restoring, this layer multiplies the children's layer by the shape's alpha, which
            // the filter doubles: .5 already counts as 1.
            Canvas.SaveLayer(maskPaint);
            DrawGraphic(shape, toCanvas, Color.White, 1);
        }
        Canvas.RestoreToCount(saved);
    }

    void DrawGraphic(Graphic graphic, in Matrix3x2 toCanvas, Color color, float alpha)
    {
        if (color.A * alpha < Invisible)
            return;
        painter.Place(toCanvas);
        painter.GroupAlpha = alpha;
        try
        {
            graphic.Draw(painter, graphic.Node.Rect, color);
        }
        catch (Exception e)
        {
            // A graphic that throws costs only its own picture; the rest of the tree is still
            // drawn.
            Log.Error(e);
        }
    }
}
