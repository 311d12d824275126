using System.Diagnostics;
using SkiaSharp;
using Zorv.Desktop;

namespace Zorv.Bench;

/// <summary>The window that frames are timed in. All times are milliseconds.</summary>
sealed class FrameMeter : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    const int WarmUpFrames = 6;
    const int TimedFrames = 21;

    readonly GameWindow window = new(ZorvScena.Pagina, ZorvScena.Pagina, vsync: false);
    readonly SKImage picture = FullWindowPicture();

    public static double Median(IEnumerable<double> values) => values.Order().ToList() is [_, ..] sorted ? sorted[sorted.Count / 2] : 0;

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws the whole stage and shows it, whether or not anything has changed.</summary>
    public void Draw(Stage stage) => window.Draw(stage);

    /// <summary>The median cost of advancing and redrawing a stage.</summary>
    public double Frame(Stage stage, Action advance) => MedianOf(() =>
    {
        advance();
        Draw(stage);
    });

    /// <summary>The least that a frame can cost: one full-window picture and a swap.</summary>
    public double Floor() => MedianOf(() =>
    {
        window.BeginFrame().DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        window.ShowFrame();
    });

    public void Dispose()
    {
        picture.Dispose();
        window.Dispose();
    }

    static double MedianOf(Action frame) =>
        Median(Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(_ => Time(frame)).ToList().Skip(WarmUpFrames));

    static SKImage FullWindowPicture()
    {
        using var bitmap = new SKBitmap((int)ZorvScena.Pagina.X, (int)ZorvScena.Pagina.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.DarkSlateGray);
        return SKImage.FromBitmap(bitmap);
    }
}
