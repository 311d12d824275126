using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// A stroke's own pixels as it was last drawn, for a graphic whose material is dear to run: while its look stays the same it
/// is laid from here, pixel for pixel, instead of running its shader again. It is drawn where the canvas draws, like the
/// tiles, and goes with them.
/// </summary>
sealed class KeptPicture(Graphic owner) : IDisposable
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>
    /// What is kept hides all beneath it (see <see cref="Suits"/>), so it replaces the pixels instead of blending over them: the
    /// same pixels, without a software renderer reading each one first.
    /// </summary>
    static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    SKSurface? surface;
    SKSizeI surfaceSize;
    SKImage? picture;
    long edition;

    /// <summary>In the pixels of the canvas that it was drawn for.</summary>
    SKRectI area;

    public int LaidAt { get; set; }

    public bool IsGone { get; private set; }

    /// <summary>Its graphic is gone, or no longer asks for it.</summary>
    public bool IsForsaken => IsGone || !owner.IsAlive || !owner.KeepsPicture;

    /// <summary>
    /// Only what hides all beneath it is kept: a see-through pixel laid from a picture would be rounded twice, and would differ
    /// by a shade from the one drawn straight.
    /// </summary>
    public static bool Suits(Stroke stroke)
    {
        var seen = stroke.Bounds.Intersect(stroke.Look.Clip);
        return !stroke.ChangesUnseen && !seen.IsEmpty && stroke.Cover.Contains(seen.Min) && stroke.Cover.Contains(seen.Max);
    }

    /// <summary>Lays the stroke, which <paramref name="paint"/> draws first onto a picture of its own whenever its look has changed.</summary>
    /// <param name="context">Where the canvas draws: the picture is made there too.</param>
    public void Lay(Painter painter, Stroke stroke, GRRecordingContext? context, Action<Painter> paint)
    {
        var onCanvas = OnCanvas(painter, stroke);
        if (onCanvas.IsEmpty)
            return;
        if (picture is null || edition != stroke.Edition || area != onCanvas)
            Paint(painter, stroke, onCanvas, context, paint);
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(picture, area, area, Exact, Replace);
    }

    public void Dispose()
    {
        IsGone = true;
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
    }

    /// <summary>Where its bounds lie on the canvas, short of what lies before the canvas begins.</summary>
    static SKRectI OnCanvas(Painter painter, Stroke stroke)
    {
        var r = painter.OnCanvas(stroke.Bounds);
        return SKRectI.Intersect(new((int)r.Left, (int)r.Top, (int)r.Right, (int)r.Bottom), new(0, 0, int.MaxValue, int.MaxValue));
    }

    /// <summary>
    /// Drawn on the whole of its bounds, as a later frame may show another part of it, and where the canvas would have it: the
    /// shader then sees the very coordinates that it sees on the canvas, and rounds them alike, pixel for pixel.
    /// </summary>
    void Paint(Painter painter, Stroke stroke, SKRectI onCanvas, GRRecordingContext? context, Action<Painter> paint)
    {
        (edition, area) = (stroke.Edition, onCanvas);
        picture?.Dispose();
        picture = null;
        var size = new SKSizeI(area.Right, area.Bottom);
        if (surface is null || surfaceSize != size)
        {
            surface?.Dispose();
            surfaceSize = size;
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (context is null ? null : SKSurface.Create(context, budgeted: false, info)) ?? SKSurface.Create(info);
        }

        var canvas = surface.Canvas;
        int saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        var outer = (painter.Canvas, painter.IsOffscreen, painter.DrawnAreas);
        (painter.Canvas, painter.IsOffscreen, painter.DrawnAreas) = (canvas, true, null);
        paint(painter);
        (painter.Canvas, painter.IsOffscreen, painter.DrawnAreas) = outer;
        canvas.RestoreToCount(saved);

        // Nothing draws on the surface while the picture lives, so the two share their pixels without a copy.
        picture = surface.Snapshot();
    }
}
