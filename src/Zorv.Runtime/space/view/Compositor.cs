using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Lays a print's layers on the canvas, with the set's particles between them and its glows as bright as they are now.</summary>
sealed class Compositor(Camera camera, Shot shot) : IDisposable
{
    /// <summary>Brightness is rounded to steps of one over this, so that a pulsing glow reuses its filters.</summary>
    const int GainSteps = 32;

    static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);
    static readonly Dictionary<(int, int, int), SKColorFilter> Gains = [];

    // Only these few values outlast the shot: it holds the meshes and the decoded pictures.
    readonly (Material Material, Blend Blend, int Queue)[] pieces =
        [.. shot.Pieces.Select(piece => (piece.Surface.Material, piece.Surface.Blend, piece.Surface.Queue))];

    readonly ParticleField particles = new(camera);
    readonly SKPaint paint = new();

    public void Draw(Painter painter, Print print, Rect rect, float alpha)
    {
        var canvas = painter.Canvas;
        int saved = canvas.Save();
        canvas.Translate(rect.X, -rect.YMax);
        canvas.ClipRect(SKRect.Create(rect.Width, rect.Height));
        alpha *= painter.GroupAlpha;
        particles.Advance(print.Solids, rect.Size);

        // Particles wait in the gap before the last solid laid, until something comes that must lie over them.
        int gap = -1;
        bool waiting = false;
        foreach (var (plate, piece) in print.Layers)
        {
            if (waiting && (plate.IsSolid || (gap == print.Solids.Count - 1 && pieces[piece].Queue > particles.Queue)))
            {
                particles.Draw(canvas, gap, alpha);
                waiting = false;
            }
            if (plate.IsSolid)
            {
                (gap, waiting) = (gap + 1, true);
                Lay(canvas, plate, rect.Size, Color.White.WithAlpha(alpha), Blend.Solid);
            }
            else
            {
                var tint = Surface.TintOf(pieces[piece].Material);
                Lay(canvas, plate, rect.Size, tint.WithAlpha(tint.A * alpha), pieces[piece].Blend);
            }
        }
        if (waiting)
            particles.Draw(canvas, gap, alpha);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        particles.Dispose();
        paint.Dispose();
    }

    static SKColorFilter? Filter(Color gain)
    {
        var steps = (R: Maths.Round(gain.R * GainSteps), G: Maths.Round(gain.G * GainSteps), B: Maths.Round(gain.B * GainSteps));
        if (steps == (GainSteps, GainSteps, GainSteps))
            return null;
        if (!Gains.TryGetValue(steps, out var filter))
            Gains[steps] = filter = SKColorFilter.CreateColorMatrix(
                [gain.R, 0, 0, 0, 0, 0, gain.G, 0, 0, 0, 0, 0, gain.B, 0, 0, 0, 0, 0, 1, 0]);
        return filter;
    }

    void Lay(SKCanvas canvas, Plate plate, Vector2 size, Color tint, Blend blend)
    {
        if (Color.ToByte(tint.A) == 0)
            return;
        paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        paint.ColorFilter = Filter(tint.Shade(blend == Blend.Add ? MathF.Max(tint.A, 1) : 1));
        paint.BlendMode = blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var area = new SKRect(plate.Area.Left * size.X, plate.Area.Top * size.Y, plate.Area.Right * size.X, plate.Area.Bottom * size.Y);
        canvas.DrawImage(plate.Image, area, Bilinear, paint);
    }
}
