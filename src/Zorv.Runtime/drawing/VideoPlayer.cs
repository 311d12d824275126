/*
 * Prepare opens a film through the stage's host, and OnFrame then polls it, passing its current
 * picture to the target and turning changes of state into events. The component owns the film and
 * disposes it when stopped, prepared anew or destroyed.
 */
namespace Zorv.Runtime;

/// <summary>Plays a built-in film once, with its sound, into a <see cref="TextureImage"/>.</summary>
public sealed class VideoPlayer : Component
{
    IFilm? film;
    FilmState reported;

    public event Action? Prepared;
    public event Action? Ended;
    public event Action<string>? Failed;

    /// <summary>It is given the film's texture with the first picture.</summary>
    public TextureImage? Target { get; set; }

    public bool IsPrepared => film?.State is FilmState.Ready or FilmState.Playing or FilmState.Ended;

    public void Prepare(string name)
    {
        Stop();
        film = Stage.Host.OpenFilm(name);
        reported = FilmState.Preparing;
    }

    public void Play() => film?.Play();

    public void Stop()
    {
        film?.Dispose();
        film = null;
    }

    protected override void OnFrame()
    {
        if (film?.CurrentFrame() is { } frame)
            Target?.Texture = frame;
        if (film is null || film.State == reported)
            return;
        // Stored before the handlers run, because one that calls Prepare sets it back to
        // Preparing, which a later assignment would overwrite.
        reported = film.State;
        switch (reported)
        {
            case FilmState.Ready: Prepared?.Invoke(); break;
            case FilmState.Ended: Ended?.Invoke(); break;
            case FilmState.Failed: Failed?.Invoke(film.Error); break;
        }
    }

    protected override void OnDestroy() => Stop();
}
