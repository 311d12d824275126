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

    /// <summary>The floor's processor use is measured anew after so many screens, so that it follows the machine's load.</summary>
    const int ScreensPerLiveFloor = 16;

    static readonly TimeSpan LiveWarmUp = TimeSpan.FromSeconds(.25);
    static readonly TimeSpan LiveSpan = TimeSpan.FromSeconds(1.5);

    readonly GameWindow window;
    readonly SKImage picture;
    double liveFloor;
    int liveFloorUses;

    /// <param name="scale">Window pixels to a page unit.</param>
    public FrameMeter(float scale = 1)
    {
        window = new(ZorvScena.Pagina, ZorvScena.Pagina * scale, vsync: false);
        picture = FullWindowPicture(window.Pixels);
    }

    public static double Median(IEnumerable<double> values) => values.Order().ToList() is [_, ..] sorted ? sorted[sorted.Count / 2] : 0;

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws the stage and shows it as the game's window does, only where it differs from the frame before.</summary>
    public void Draw(Stage stage) => window.Draw(stage);

    /// <summary>The median cost of advancing and redrawing a stage.</summary>
    public double Frame(Stage stage, Action advance) => MedianOf(() =>
    {
        advance();
        Draw(stage);
    });

    /// <summary>The least that a frame can cost: one full-window picture and a swap.</summary>
    public double Floor() => MedianOf(FloorFrame);

    /// <summary>
    /// Cores kept busy while the stage plays in real time, drawing only when something has changed, as the game's own loop
    /// does: the whole process's processor time, the graphics driver's threads included, over the real time that passed.
    /// </summary>
    public double LiveCores(Stage stage, Action advance) => Live(() =>
    {
        advance();
        if (stage.NeedsDrawing)
            Draw(stage);
    });

    /// <summary>The same for the floor's frame.</summary>
    public double LiveFloorCores() => Live(FloorFrame);

    /// <summary>Like <see cref="LiveFloorCores"/>, from a measurement made at most a few screens ago.</summary>
    public double RecentLiveFloorCores() =>
        liveFloorUses++ % ScreensPerLiveFloor == 0 ? liveFloor = LiveFloorCores() : liveFloor;

    public void Dispose()
    {
        picture.Dispose();
        window.Dispose();
    }

    static double MedianOf(Action frame) =>
        Median(Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(_ => Time(frame)).ToList().Skip(WarmUpFrames));

    static double Live(Action frame)
    {
        using var process = Process.GetCurrentProcess();
        PlayInRealTime(frame, LiveWarmUp);
        process.Refresh();
        var before = process.TotalProcessorTime;
        var span = PlayInRealTime(frame, LiveSpan);
        process.Refresh();
        return (process.TotalProcessorTime - before) / span;
    }

    /// <returns>The real time that passed.</returns>
    static TimeSpan PlayInRealTime(Action frame, TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        var next = TimeSpan.Zero;
        while (clock.Elapsed < span)
        {
            frame();
            next += TimeSpan.FromSeconds(FrameSeconds);
            if (next > clock.Elapsed)
                Thread.Sleep(next - clock.Elapsed);
            else
                next = clock.Elapsed;
        }
        return clock.Elapsed;
    }

    void FloorFrame()
    {
        window.BeginFrame().DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        window.ShowFrame();
    }

    static SKImage FullWindowPicture(SKSizeI pixels)
    {
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.DarkSlateGray);
        return SKImage.FromBitmap(bitmap);
    }
}
