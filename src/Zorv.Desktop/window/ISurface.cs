using SkiaSharp;

namespace Zorv.Desktop;

/// <summary>Where a window's frames are drawn.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas of the next frame.</summary>
    /// <param name="keepsLastFrame">Whether it still holds the frame shown last; otherwise what it holds is undefined.</param>
    SKCanvas Begin(SKSizeI pixels, out bool keepsLastFrame);

    /// <param name="areas">The parts that have changed, in the canvas's pixels; all of it while absent.</param>
    void Show(IReadOnlyList<SKRectI>? areas);
}
