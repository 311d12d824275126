using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorv.Desktop;

/// <summary>
/// The native window. It keeps no time and owns no stage: <see cref="GameLoop"/> drives it for play, the benchmark frame by frame.
/// </summary>
sealed unsafe class GameWindow : IKeyboard, IDisposable
{
    const string Title = "Zorv";
    const float ShareOfScreen = .9f;
    const float SmallestScale = .4f;
    const float PlainDpi = 96;

    /// <summary>The video system stays up while any window is open.</summary>
    static int openWindows;

    readonly Vector2 pageSize;
    readonly SDL_Window* window;
    readonly ISurface surface;
    readonly List<SKRectI> changed = [];

    /// <summary>The stage whose frame the surface holds, if any.</summary>
    Stage? shown;

    /// <summary>Set when the window's size or its pixels on the screen may have been lost.</summary>
    bool wholeDue = true;

    /// <param name="size">In the window system's units; by default the page fills most of the screen's height.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(Vector2 pageSize, Vector2? size = null, bool vsync = true)
    {
        this.pageSize = pageSize;
        StartVideo();
        var extent = size ?? SizeForScreen();

        GlSurface.RequestBuffers();
        window = Create(extent, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : GlSurface.Open(window, vsync);
        if (gl is null)
        {
            Log.Warning($"No OpenGL, so the processor draws: {SDL_GetError()}");
            SDL_DestroyWindow(window);

            // Left to itself, SDL would try OpenGL again to show the frames.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Create(extent, 0);
        }
        if (window is null)
            throw new StartException($"The window cannot be opened: {SDL_GetError()}");

        surface = gl ?? (ISurface)new CpuSurface(window);
        openWindows++;
        SDL_SetWindowMinimumSize(window, (int)(pageSize.X * SmallestScale), (int)(pageSize.Y * SmallestScale));
        SDL_ShowWindow(window);
        Measure();
    }

    public SKSizeI Pixels { get; private set; }
    public Letterbox Page { get; private set; }

    /// <summary>Pixels to one unit of the window system, in which the mouse is reported.</summary>
    public float Density { get; private set; }

    public float Dpi => PlainDpi * SDL_GetWindowDisplayScale(window);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Reads the window's size anew.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Pixels = new(Math.Max(width, 1), Math.Max(height, 1));
        Page = Letterbox.Fit(pageSize, new(Pixels.Width, Pixels.Height));
        TextureBudget.SuitTo(pageSize * Page.Scale);
        Density = SDL_GetWindowPixelDensity(window);
        wholeDue = true;
    }

    /// <summary>
    /// Draws the stage and shows it, whether or not anything has changed. Where the surface keeps the frame that this stage drew
    /// last, only what differs from it is drawn and shown.
    /// </summary>
    public void Draw(Stage stage)
    {
        var canvas = surface.Begin(Pixels, out bool keeps);
        bool whole = !keeps || wholeDue || shown != stage;
        if (whole)
            canvas.Clear(SKColors.Black);
        var drawn = stage.Draw(canvas, Page.Origin, whole);
        changed.Clear();
        foreach (var area in drawn)
            changed.Add(new((int)area.X, (int)area.Y, (int)area.XMax, (int)area.YMax));
        surface.Show(whole ? null : changed);
        (shown, wholeDue) = (stage, false);
    }

    /// <summary>A frame drawn by the caller, on a canvas that starts black, and shown whole.</summary>
    public SKCanvas BeginFrame()
    {
        shown = null;
        var canvas = surface.Begin(Pixels, out _);
        canvas.Clear(SKColors.Black);
        return canvas;
    }

    public void ShowFrame() => surface.Show(null);

    public void SetIcon(string pictureFile)
    {
        using var codec = SKCodec.Create(pictureFile);
        if (codec is null)
            return;
        using var picture = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, format, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void BeginTyping(Rect screenArea)
    {
        // An input method puts its list of candidates beside this area.
        var corner = Page.ToWindow(new(screenArea.X, screenArea.YMax)) / Density;
        var extent = screenArea.Size / Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)extent.X, h = (int)extent.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void EndTyping() => SDL_StopTextInput(window);

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        if (--openWindows == 0)
            SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, "", "zorv");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Looking for a Wayland that is not there prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open the window on.");
    }

    static SDL_Window* Create(Vector2 size, SDL_WindowFlags drawing)
    {
        var flags = drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, Maths.Round(size.X), Maths.Round(size.Y), flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    Vector2 SizeForScreen()
    {
        SDL_Rect screen;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? pageSize * Letterbox.Fit(pageSize, new(screen.w, screen.h)).Scale * ShareOfScreen
            : pageSize;
    }
}
