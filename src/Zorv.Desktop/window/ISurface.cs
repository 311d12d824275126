using SkiaSharp;

namespace Zorv.Desktop;

/// <summary>Where a window's frames are drawn.</summary>
interface ISurface : IDisposable
{
    /// <summary>The canvas of the next frame. What it holds is undefined.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Show();
}
