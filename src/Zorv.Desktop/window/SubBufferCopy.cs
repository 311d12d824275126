using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorv.Desktop;

/// <summary>
/// Shows rectangles of the back buffer without swapping it, where the X server's GL offers that. The back buffer then keeps the
/// frame shown last, so that the next is drawn and copied only where it differs: a software driver need not paint and send
/// the whole window for a few sparks.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Library = "libGL.so.1";
    const string Extension = "GLX_MESA_copy_sub_buffer";
    const int Width = 0x801D, Height = 0x801E;

    readonly nint display;
    readonly nuint drawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
    readonly delegate* unmanaged<nint, nuint, int, uint*, void> query;

    SubBufferCopy(nint display, nuint drawable, nint copy, nint query)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        this.query = (delegate* unmanaged<nint, nuint, int, uint*, void>)query;
    }

    /// <summary>Absent unless the window's current context is GLX's and it has the extension.</summary>
    public static SubBufferCopy? Find(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Library, out var gl)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out var currentDrawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out var queryExtensions)
            || !NativeLibrary.TryGetExport(gl, "glXQueryDrawable", out var queryDrawable))
            return null;

        // Both are empty when the context is EGL's.
        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nuint>)currentDrawable)();
        if (display == 0 || drawable == 0)
            return null;
        int screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        string? extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen));
        if (extensions?.Split(' ').Contains(Extension) != true)
            return null;

        // GLX hands out an address for any name, so the extension is asked about first.
        nint copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy == 0 ? null : new(display, drawable, copy, queryDrawable);
    }

    /// <summary>Whether the window is as large as the frame just drawn: it may have been resized since the frame began.</summary>
    public bool Fits(SKSizeI pixels)
    {
        uint width = 0, height = 0;
        query(display, drawable, Width, &width);
        query(display, drawable, Height, &height);
        return width == pixels.Width && height == pixels.Height;
    }

    /// <param name="height">The back buffer's, whose rows count from the bottom.</param>
    public void Show(SKRectI area, int height) => copy(display, drawable, area.Left, height - area.Bottom, area.Width, area.Height);
}
