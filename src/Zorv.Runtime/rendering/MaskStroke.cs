using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Strokes that are cut to a turned rectangle, to the shape of a graphic, or to both.</summary>
sealed class MaskStroke : Stroke
{
    // A mask cuts by shape, not by shade: even a half-transparent panel lets its content through in full.
    static readonly SKPaint CutToShape = new()
    {
        BlendMode = SKBlendMode.DstIn,
        ColorFilter = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 2, 0]),
    };

    Graphic? shape;

    public List<Stroke> Inside { get; } = [];

    /// <summary>Call it once <see cref="Inside"/> is filled.</summary>
    public MaskStroke At(in Matrix3x2 matrix, Rect opening, Graphic? outline, Rect clip, int frame)
    {
        shape = outline;
        long content = shape?.Revision ?? 0;
        bool live = false, unseen = false;
        foreach (var stroke in Inside)
        {
            (stroke as Sheet)?.Settle(frame);
            (content, live, unseen) = (Mix(content, stroke.Edition), live || stroke.IsLive, unseen || stroke.ChangesUnseen);
        }
        ChangesUnseen = unseen;
        if (Update(new(matrix, opening, default, 1, clip, content), frame, justMade: false, live))
            SetBounds(opening.Transform(matrix));
        return this;
    }

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        int saved = canvas.Save();
        painter.Place(Look.Matrix);
        canvas.ClipRect(Look.Rect.ToSkia(), antialias: Look.Matrix.M12 != 0);
        if (shape is not null)
            canvas.SaveLayer();
        foreach (var stroke in Inside)
            stroke.Draw(painter);
        if (shape is not null)
        {
            canvas.SaveLayer(CutToShape);
            painter.Place(Look.Matrix);
            painter.GroupAlpha = 1;
            shape.Draw(painter, shape.Node.Rect, Color.White);
        }
        canvas.RestoreToCount(saved);
    }
}
