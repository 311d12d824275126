namespace Zorv.Art.Figures;

/// <summary>A person, dressed and posed, ready to be drawn at any size.</summary>
sealed class Figure : IDisposable
{
    /// <summary>The part of figure space that a hero card shows.</summary>
    public static readonly SKRect Card = new(-448, 0, 448, 1168);

    /// <summary>The point between the eyes.</summary>
    public static readonly SKPoint Eyes = new(4, 224);

    const float Soles = 1154;
    const float Contour = 6;

    readonly SKPicture picture;
    readonly SKColor rim;

    public Figure(Outfit outfit)
    {
        using var sketch = new Sketch();
        new Dresser(sketch, outfit).Dress();
        picture = sketch.End();
        rim = outfit.Glow;
        Pieces = sketch.Pieces;
        Glints = sketch.Glints;
        var bounds = Pieces.Select(piece => piece.Outline.TightBounds).Aggregate(SKRect.Union);
        Bounds = SKRect.Inflate(bounds, Contour, Contour);
    }

    public IReadOnlyList<Piece> Pieces { get; }

    public IReadOnlyList<Glint> Glints { get; }

    /// <summary>All that the figure covers, in figure space.</summary>
    public SKRect Bounds { get; }

    /// <summary>Draws the whole figure as large as fits, standing on the area's lower edge.</summary>
    public static void Full(SKCanvas canvas, Outfit outfit, SKRect area, bool mirrored = false)
    {
        using var figure = new Figure(outfit);
        var bounds = figure.Bounds;
        var scale = Math.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        figure.Draw(canvas, new(bounds.MidX, bounds.Bottom), new(area.MidX, area.Bottom), scale, mirrored);
    }

    /// <summary>Stands the figure on a point of a scene; the height is from sole to crown, whatever it wears or holds.</summary>
    public static void Stand(SKCanvas canvas, Outfit outfit, SKPoint feet, float height, bool mirrored = false)
    {
        using var figure = new Figure(outfit);
        figure.Draw(canvas, new(0, Soles), feet, height / 1000, mirrored);
    }

    /// <summary>Fills the area with the figure from the head down: 2 heads make a face, 3 a bust, 5 a half length.</summary>
    public static void Bust(SKCanvas canvas, Outfit outfit, SKRect area, float heads = 3, bool mirrored = false)
    {
        using var figure = new Figure(outfit);
        var scale = area.Height / (heads * 132);
        canvas.Save();
        canvas.ClipRect(area);
        figure.Draw(canvas, Eyes, new(area.MidX, area.Top + Math.Min(area.Height / 2, 165 * scale)), scale, mirrored);
        canvas.Restore();
    }

    /// <summary>Draws the figure so that its point <paramref name="anchor"/> falls on the canvas's point <paramref name="at"/>.</summary>
    public void Draw(SKCanvas canvas, SKPoint anchor, SKPoint at, float scale, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(at);
        canvas.Scale(mirrored ? -scale : scale, scale);
        canvas.Translate(-anchor.X, -anchor.Y);
        Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Draws in figure space.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var contour = new SKPaint { IsAntialias = true, Color = Dye.Ink, IsStroke = true, StrokeWidth = Contour };
        contour.StrokeJoin = SKStrokeJoin.Round;
        Silhouette(canvas, contour);
        canvas.SaveLayer(Bounds, null);
        canvas.DrawPicture(picture);
        Light(canvas);
        RimLight(canvas);
        canvas.Restore();
    }

    public void Silhouette(SKCanvas canvas, SKPaint paint)
    {
        foreach (var piece in Pieces)
            canvas.DrawPath(piece.Outline, paint);
    }

    public void Dispose()
    {
        picture.Dispose();
        foreach (var piece in Pieces)
            piece.Outline.Dispose();
    }

    // The legs sink into dusk so that the eye goes to the face, and whatever shines lights what is near it.
    void Light(SKCanvas canvas)
    {
        using var dusk = SKShader.CreateLinearGradient(new(0, 600), new(0, Soles), [0x00140A20, 0x58140A20], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = dusk, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(Bounds with { Top = 600 }, paint);
        foreach (var (at, radius, colour) in Glints)
        {
            using var light =
                SKShader.CreateRadialGradient(at, radius, [colour.WithAlpha(84), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            paint.Shader = light;
            canvas.DrawCircle(at, radius, paint);
        }
    }

    void RimLight(SKCanvas canvas)
    {
        using var onFigure = new SKPaint { BlendMode = SKBlendMode.SrcATop, Color = SKColors.White.WithAlpha(225) };
        using var paint = new SKPaint { IsAntialias = true, Color = rim };
        canvas.SaveLayer(Bounds, onFigure);
        Silhouette(canvas, paint);
        paint.BlendMode = SKBlendMode.DstOut;
        canvas.Translate(-4.5f, 2.5f);
        Silhouette(canvas, paint);
        canvas.Restore();
    }
}
