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
    int surveyedAt = -1;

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
        Ready(Camera, takeUp: surveyedAt != Clock.FrameCount);
        if (Finished is { } print)
            compositor!.Draw(painter, print, rect, color.A * painter.GroupAlpha);
        else
            lastBlank = Clock.Now;
        if (Maths.InverseLerp(FadeIn, 0, Clock.Now - lastBlank) is > 0 and var veil)
        {
            painter.Fill(rect.ToSkia(), Camera.Background * color.WithAlpha(color.A * veil));
            Redraw();
        }
    }

    // The particles move in every frame, but the picture that they make changes less often: mist is worked out a few times a
    // second. Between its steps the view looks the same, and so need not be drawn again.
    internal override long? Showing(Rect rect, float opacity, List<Rect> changes)
    {
        if (!Camera.Exists() || rect.IsEmpty || Resolution is not ( > 0, > 0))
            return null;
        surveyedAt = Clock.FrameCount;
        Ready(Camera, takeUp: true);
        if (Finished is not { } print || Clock.Now - lastBlank < FadeIn)
            return null;
        long plan = compositor!.Plan(print, rect.Size, opacity, changes);

        // The compositor counts from the top-left corner.
        for (int i = 0; i < changes.Count; i++)
            changes[i] = changes[i] with { X = rect.X + changes[i].X, Y = rect.YMax - changes[i].YMax };
        return plan;
    }

    /// <summary>Starts a picture where the set has changed.</summary>
    /// <param name="takeUp">
    /// Whether a finished one may take the place of the one on show. Not once the frame has been surveyed, or a picture that
    /// comes in between would be drawn only where something else had changed.
    /// </param>
    void Ready(Camera camera, bool takeUp)
    {
        if (developing is null && (shown is null || State(camera) != developedState))
            Develop(camera);
        if (takeUp && developing is not null && (developing.IsCompleted || Stage.Current.AwaitsPictures))
        {
            Show(developing);
            shown!.Wait();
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
