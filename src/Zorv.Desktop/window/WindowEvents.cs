/*
 * Turns SDL's queued events into calls on a stage and its input. GameLoop calls Pump before each
 * frame; it empties the queue and offers every event to the window, pointer and keyboard handlers,
 * which ignore types that are not theirs. Positions are converted with the page and density last
 * measured, so Refit has to follow a change of size before later positions come out right. A
 * request to close is only recorded, for the loop to read.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zorv.Desktop;

/// <summary>Passes what happens to the window on to a stage.</summary>
sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    public bool CloseRequested { get; private set; }

    /// <summary>Asks for the window to close, as its own button would. Any thread may call this.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local will do, and its arrival also wakes a
        // loop sleeping in Await.
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is something to pump.</summary>
    public static void Await() => SDL_WaitEvent(null);

    public void Pump()
    {
        // Catches a scale that no event announced, such as that of a stage just joined to a window
        // already measured.
        if (stage.ScaleFactor != window.Page.Scale)
            Refit();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next);
            HandlePointer(next);
            HandleKeyboard(next);
        }
    }

    void HandleWindow(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                // While paused, GameLoop sleeps in Await instead of drawing, until another event
                // comes.
                stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                stage.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                Refit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Input.CancelPointers();
                break;
        }
    }

    void HandlePointer(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Press(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Release(MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Input.Move(MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Turn(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y));
                break;
            // Fingers carry their id, so several can be down at once. GameWindow turns off SDL's
            // mouse events made from touches, which would report each touch twice.
            case SDL_EVENT_FINGER_DOWN:
                stage.Input.Press(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                stage.Input.Move(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                stage.Input.Release(FingerAt(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                stage.Input.CancelPointers();
                break;
        }
    }

    void HandleKeyboard(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                stage.Input.Compose("");
                stage.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                stage.Input.Compose(e.edit.GetText() ?? "");
                break;
            // Other keys give null here; the letters they type come as text events.
            case SDL_EVENT_KEY_DOWN when EditKeys.Of(e.key.key, e.key.mod) is { } key:
                stage.Input.Edit(key, EditKeys.Selects(e.key.mod), EditKeys.ByWord(e.key.mod));
                break;
        }
    }

    void Refit()
    {
        // Measuring comes first because it computes the scale read next. An exposed window may
        // keep its scale, so the stage is invalidated regardless.
        window.Measure();
        stage.ScaleFactor = window.Page.Scale;
        stage.Invalidate();
    }

    /// <summary>
    /// At density 2, a mouse at (100, 50) is pixel (200, 100); with the page's origin at (0, 20)
    /// and height 600, that is (200, 520) on the stage.
    /// </summary>
    Vector2 MouseAt(float x, float y) => window.Page.ToStage(new Vector2(x, y) * window.Density);

    /// <summary>
    /// SDL gives fingers as fractions of the window, so density plays no part: 0.5 across 800
    /// pixels is 400.
    /// </summary>
    Vector2 FingerAt(in SDL_TouchFingerEvent finger) =>
        window.Page.ToStage(new(finger.x * window.Pixels.Width, finger.y * window.Pixels.Height));
}
