using SkiaSharp;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>
/// A canvas that keeps the last frame, as a window's back buffer does, and that a stage draws on only where it has changed.
/// It is wider than the page, which lies between two bars as in a wide window. Each such frame must be the very frame that
/// the stage draws whole there.
/// </summary>
sealed class KeptFrame : IDisposable
{
    const int Bar = 30;

    SKBitmap? kept;

    /// <summary>Where the last check drew on the kept canvas.</summary>
    public IReadOnlyList<Rect> Drawn { get; private set; } = [];

    /// <summary>Draws the stage on the kept canvas, then whole on a new one, and compares them.</summary>
    /// <remarks>The stage must have drawn nothing else since the last check.</remarks>
    /// <returns>The page as drawn whole.</returns>
    public Snapshot Check(Stage stage)
    {
        bool first = kept is null;
        var page = SKRectI.Create(Bar, 0, Maths.Round(stage.ScreenSize.X), Maths.Round(stage.ScreenSize.Y));
        kept ??= Canvas(page);
        Drawn = [.. Draw(stage, kept, whole: first)];
        using var whole = Canvas(page);
        var drawn = Assert.Single(Draw(stage, whole, whole: true));
        Assert.Equal(new Rect(page.Left, page.Top, page.Width, page.Height), drawn);

        int at = kept.GetPixelSpan().CommonPrefixLength(whole.GetPixelSpan()) / 4;
        if (at < kept.Width * kept.Height)
        {
            var (x, y) = (at % kept.Width, at / kept.Width);
            Assert.Fail($"At ({x - Bar}, {y}) of the page the kept frame shows {kept.GetPixel(x, y)}, the whole one {whole.GetPixel(x, y)}.");
        }
        using var shown = new SKBitmap();
        whole.ExtractSubset(shown, page);
        return new(shown.Copy());
    }

    public void Dispose() => kept?.Dispose();

    static SKBitmap Canvas(SKRectI page)
    {
        var bitmap = new SKBitmap(page.Width + 2 * Bar, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Black);
        return bitmap;
    }

    static IReadOnlyList<Rect> Draw(Stage stage, SKBitmap bitmap, bool whole)
    {
        using var canvas = new SKCanvas(bitmap);
        return stage.Draw(canvas, new(Bar, 0), whole);
    }
}
