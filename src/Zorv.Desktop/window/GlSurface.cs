using SDL;
using SkiaSharp;
using Zorv.Runtime;
using static SDL.SDL3;

namespace Zorv.Desktop;

/// <summary>
/// Draws with OpenGL, straight into the window's back buffer. Where parts of it can be shown without a swap, it keeps the last
/// frame; otherwise every frame is swapped to the screen whole.
/// </summary>
sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    readonly SubBufferCopy? parts;
    GRBackendRenderTarget? backBuffer;

    /// <summary>
    /// The driver sizes its back buffer by the window when it is swapped, and a copy beyond that buffer is an error that ends
    /// the program; so after the window's size has changed, frames are swapped until two have been at the new size.
    /// </summary>
    const int SwapsToSettle = 2;

    /// <summary>The last frame was swapped to the screen, after which the back buffer holds nothing known.</summary>
    bool swapped = true;

    /// <summary>
    /// What a copy to the screen costs beyond its pixels, counted in pixels copied. Measured under the software driver: about
    /// 33 µs a copy, however small, and 1.3 ns a pixel. The back buffer holds what the screen shows outside the areas drawn,
    /// so the pixels between two areas may be copied with them, and are while they cost less than a second copy.
    /// </summary>
    const float CopyCost = 25_000;

    const int MostCopies = 8;

    readonly List<Rect> copies = [];
    int swapsAtThisSize;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        parts = SubBufferCopy.Find(window);
    }

    /// <summary>The buffers are fixed when a window is made, so this comes first.</summary>
    public static void RequestBuffers()
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Absent when the system gives no context that can be drawn with.</summary>
    public static GlSurface? Open(SDL_Window* window, bool vsync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new(window, gl, context);
    }

    public SKCanvas Begin(SKSizeI pixels, out bool keepsLastFrame)
    {
        SDL_GL_MakeCurrent(window, gl);
        keepsLastFrame = !swapped && surface is not null && backBuffer?.Size == pixels;
        if (surface is null || backBuffer?.Size != pixels)
        {
            swapsAtThisSize = 0;
            ReleaseBackBuffer();
            context.SetResourceCacheLimit(TextureBudget.Limit);
            backBuffer = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Show(IReadOnlyList<SKRectI>? areas)
    {
        context.Flush();
        swapped = parts is null || backBuffer is null || swapsAtThisSize < SwapsToSettle || !parts.Fits(backBuffer.Size);
        if (swapped)
        {
            SDL_GL_SwapWindow(window);
            swapsAtThisSize = parts is not null && backBuffer is not null && parts.Fits(backBuffer.Size) ? swapsAtThisSize + 1 : 0;
            return;
        }
        int height = backBuffer!.Size.Height;
        if (areas is null)
        {
            parts!.Show(new(0, 0, backBuffer.Size.Width, height), height);
            return;
        }
        copies.Clear();
        foreach (var area in areas)
            copies.Add(new(area.Left, area.Top, area.Width, area.Height));
        FrameDamage.Join(copies, CopyCost, MostCopies);
        foreach (var copy in copies)
            parts!.Show(new((int)copy.X, (int)copy.Y, (int)copy.XMax, (int)copy.YMax), height);
    }

    public void Dispose()
    {
        SDL_GL_MakeCurrent(window, gl);
        ReleaseBackBuffer();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    void ReleaseBackBuffer()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
