using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorv.Desktop;

/// <summary>
/// Draws in memory and copies the result to the window, for systems without OpenGL. Every frame is drawn and copied whole:
/// drawn only where they changed, frames once left a strip of a page behind in a long game, for a reason not yet found.
/// </summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SDL_Surface* frame;

    public SKCanvas Begin(SKSizeI pixels, out bool keepsLastFrame)
    {
        keepsLastFrame = false;
        if (canvas is not null && bitmap?.Info.Size == pixels)
            return canvas;
        Dispose();
        SDL_DestroyWindowSurface(window);
        bitmap = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
        frame = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
        return canvas = new(bitmap);
    }

    public void Show(IReadOnlyList<SKRectI>? areas)
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(frame);
        frame = null;
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
