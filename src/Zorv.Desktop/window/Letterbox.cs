namespace Zorv.Desktop;

/// <summary>Where the page lies in a window of another shape: as large as fits, in the middle.</summary>
/// <param name="Origin">The page's top-left corner, in the window's pixels.</param>
/// <param name="Height">The page's height in pixels.</param>
readonly record struct Letterbox(Vector2 Origin, float Scale, float Height)
{
    public static Letterbox Fit(Vector2 page, Vector2 window)
    {
        float scale = MathF.Min(window.X / page.X, window.Y / page.Y);
        return new(Vector2.Round((window - page * scale) / 2), scale, page.Y * scale);
    }

    /// <summary>From the window's pixels, y downwards, to the stage's, y upwards.</summary>
    public Vector2 ToStage(Vector2 pixel) => new(pixel.X - Origin.X, Origin.Y + Height - pixel.Y);

    public Vector2 ToWindow(Vector2 point) => new(point.X + Origin.X, Origin.Y + Height - point.Y);
}
