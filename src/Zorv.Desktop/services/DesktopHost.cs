using System.Globalization;
using SDL;

namespace Zorv.Desktop;

/// <summary>The machine's services, as a desktop has them.</summary>
sealed class DesktopHost(GameWindow window, string dataFolder, HttpMessageHandler http, FilePreferences preferences)
    : IHost, IDisposable
{
    readonly Reminders reminders = new(TimeProvider.System, reminder => _ = NotificationService.ShowAsync(reminder));

    /// <summary>The art build writes the built-in resources beside the programs' own folders.</summary>
    public static string ResourceFolder { get; } =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "art", "resources"));

    public TimeProvider Time => TimeProvider.System;
    public HttpMessageHandler Http => http;
    public string DataFolder => dataFolder;
    public AssetStore Resources { get; } = new AssetFolder(ResourceFolder);
    public string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public float Dpi => window.Dpi;
    public IPreferences Preferences => preferences;
    public IKeyboard Keyboard => window;
    public INotifications Notifications => reminders;
    public IDownloads? Downloads => null;
    public IInstaller? Installer => null;

    public string? Environment(string variable) => System.Environment.GetEnvironmentVariable(variable);

    // Part of an address may come from the server, and the system would as readily open a file or run a program.
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            Log.Warning($"Not a web address: {url}");
        else if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser opens {url}: {SDL3.SDL_GetError()}");
    }

    public void Vibrate() { }

    public IFilm OpenFilm(string name) => Path.Combine(ResourceFolder, name) is var file && File.Exists(file)
        ? new Film(file)
        : new AbsentFilm($"{name} is missing");

    public void Dispose()
    {
        reminders.CancelAll();
        preferences.Save();
    }
}
