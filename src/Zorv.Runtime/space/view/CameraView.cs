namespace Zorv.Runtime;

/// <summary>
/// Shows what a camera sees. The picture is drawn in software, off the main thread, and only when the view is on screen and
/// its set has changed; until it is ready the last one stays.
/// </summary>
public sealed class CameraView : Graphic
{
    /// <summary>A first picture that was waited for comes out of the background over this many seconds.</summary>
    const float FadeIn = .2f;

    Task<Print>? developing;
    Task<Print>? shown;
    Compositor? compositor;
    int developedState;
    float lastBlank = float.NegativeInfinity;

    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>The picture's own size in pixels. While it is empty nothing is drawn.</summary>
    public (int Width, int Height) Resolution { get; set => Change(ref field, value); }

    /// <summary>To a pixel, for smooth edges.</summary>
    public int Samples { get; set; } = 4;

    /// <summary>
    /// A promise that only the particles, and the tints of blended materials, will ever change. The meshes are then drawn
    /// once for all views with an equal key, and a frame merely lays the finished layers over one another.
    /// </summary>
    public object? StillKey { get; set => Change(ref field, value); }

    /// <summary>Off for a set without particles or changing tints, which then need not be drawn again in every frame.</summary>
    public bool Moves { get; set => Change(ref field, value); } = true;

    /// <summary>The solids' colour at a pixel from the bottom-left corner; clear until the picture is ready.</summary>
    public Color GetPixel(int x, int y) =>
        Finished?.Solids.Select(plate => plate.ColorAt(x, Resolution.Height - 1 - y)).LastOrDefault(color => color.A > 0) ?? Color.Clear;

    internal override bool IsAnimated => Moves;

    Print? Finished => shown is { IsCompletedSuccessfully: true } ? shown.Result : null;

    protected override void OnLateFrame()
    {
        if (developing?.IsCompleted ?? (shown is not null && Camera.Exists() && State(Camera) != developedState))
            Redraw();
    }

    protected override void OnDestroy()
    {
        Show(developing);
        Show(null);
        compositor?.Dispose();
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (!Camera.Exists() || rect.IsEmpty || Resolution is not ( > 0, > 0))
            return;
        if (developing is null && (shown is null || State(Camera) != developedState))
            Develop(Camera);
        if (developing is not null && (developing.IsCompleted || Stage.Current.AwaitsPictures))
        {
            Show(developing);
            shown!.Wait();
        }

        if (Finished is { } print)
            compositor!.Draw(painter, print, rect, color.A);
        else
            lastBlank = Clock.Now;
        if (Maths.InverseLerp(FadeIn, 0, Clock.Now - lastBlank) is > 0 and var veil)
        {
            painter.Fill(rect.ToSkia(), Camera.Background * color.WithAlpha(color.A * veil));
            Redraw();
        }
    }

    int State(Camera camera)
    {
        var state = new HashCode();
        state.Add((camera, Resolution, Samples, StillKey));
        if (StillKey is null)
            camera.Root.Describe(ref state);
        return state.ToHashCode();
    }

    void Develop(Camera camera)
    {
        var shot = new Shot(camera, Resolution.Width, Resolution.Height, Samples);
        developedState = State(camera);
        developing = StillKey is null ? Print.Develop(shot, layered: false) : PrintShelf.Borrow((StillKey, Resolution, Samples), shot);
        compositor?.Dispose();
        compositor = new(camera, shot);
    }

    void Show(Task<Print>? print)
    {
        if (shown is not null)
            PrintShelf.Return(shown);
        (shown, developing) = (print, null);
    }
}
