using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// Plays a stage without a display: it steps time, points and types through the real hit testing, and takes pictures.
/// Points are screen pixels, y upwards; <see cref="OnPage"/> makes them from page units.
/// </summary>
public sealed class HeadlessPlayer : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public HeadlessPlayer(HeadlessHost host, Vector2 pageSize, Action<Node> buildScene, float scale = 1)
    {
        Host = host;
        Chance.Seed(1);
        Stage = new(host, pageSize, buildScene) { ScaleFactor = scale, AwaitsPictures = true };
    }

    public HeadlessHost Host { get; }
    public Stage Stage { get; }

    /// <summary>While on, a frame first waits for the open requests, so that no time passes on the network.</summary>
    public bool AwaitReplies { get; set; } = true;

    public bool IsNetworkIdle => Stage.Network.IsIdle;

    /// <summary>From page units, measured from the top-left corner.</summary>
    public Vector2 OnPage(float x, float y) => new(x * Stage.ScaleFactor, Stage.ScreenSize.Y - y * Stage.ScaleFactor);

    /// <summary>One frame, however long.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        if (AwaitReplies && !Stage.Network.WaitForReplies(Patience))
            throw new TimeoutException("A request got no reply.");
        Host.Time.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Tick(seconds);
    }

    public void Run(float seconds, float frameSeconds = FrameSeconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds / frameSeconds); frames > 0; frames--)
            Step(frameSeconds);
    }

    /// <returns>False when the stage's clock ran for <paramref name="seconds"/> and the condition never held.</returns>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (double end = Clock.Elapsed + seconds; !condition(); Step())
            if (Clock.Elapsed >= end)
                return false;
        return true;
    }

    public void Tap(Vector2 point, float holdSeconds = FrameSeconds)
    {
        Stage.Input.Press(point);
        Run(holdSeconds);
        Stage.Input.Release(point);
        Step();
    }

    /// <param name="fling">Let go in full motion instead of coming to rest first.</param>
    public void Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        const int Moves = 10;
        Stage.Input.Press(from);
        for (int i = 1; i <= Moves; i++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)i / Moves));
            Step();
        }
        if (!fling)
            Run(.1f, .05f);
        Stage.Input.Release(to);
        Step();
    }

    /// <summary>Draws the stage as it is now.</summary>
    public Snapshot Capture()
    {
        var bitmap =
            new SKBitmap(Maths.Round(Stage.ScreenSize.X), Maths.Round(Stage.ScreenSize.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Stage.Draw(canvas);
        return new(bitmap);
    }

    public void Dispose() => Stage.Dispose();
}

/// <summary>A drawn frame. Pixels count from the top-left corner.</summary>
public sealed class Snapshot : IDisposable
{
    internal Snapshot(SKBitmap bitmap) => Bitmap = bitmap;

    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    internal SKBitmap Bitmap { get; }

    public Color this[int x, int y] => Bitmap.GetPixel(x, y) is var c ? Color.FromBytes(c.Red, c.Green, c.Blue, c.Alpha) : default;

    public void SavePng(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = Bitmap.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }

    public void Dispose() => Bitmap.Dispose();
}
