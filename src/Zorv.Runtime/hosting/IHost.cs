namespace Zorv.Runtime;

/// <summary>All that the game may ask of the machine it runs on. Reached through <see cref="Stage.Host"/>.</summary>
public interface IHost
{
    TimeProvider Time { get; }
    HttpMessageHandler Http { get; }

    /// <summary>A folder that the game may write to and that outlives it.</summary>
    string DataFolder { get; }

    /// <summary>The built-in resources.</summary>
    AssetStore Resources { get; }

    /// <summary>The system's language as two lower-case letters.</summary>
    string Language { get; }

    /// <summary>Screen pixels to the inch; 0 when unknown.</summary>
    float Dpi { get; }

    IPreferences Preferences { get; }
    IKeyboard Keyboard { get; }
    INotifications Notifications { get; }

    /// <summary>Absent on a system where the game cannot update itself.</summary>
    IDownloads? Downloads { get; }

    /// <inheritdoc cref="Downloads"/>
    IInstaller? Installer { get; }

    string? Environment(string variable);

    void OpenUrl(string url);

    void Vibrate();

    /// <summary>Begins to prepare a built-in film, by its file name. Failure shows in the film's state.</summary>
    IFilm OpenFilm(string name);
}

/// <summary>Whole numbers and texts by key. Changes reach the disk on <see cref="Save"/>, and when the game closes.</summary>
public interface IPreferences
{
    bool Has(string key);

    int GetInt(string key, int otherwise = 0);

    string GetString(string key, string otherwise = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>Like <see cref="GetString"/>, for a value stored with <see cref="SetSecret"/>.</summary>
    string GetSecret(string key);

    /// <summary>Stores a value that must not lie on the disk in the clear.</summary>
    void SetSecret(string key, string value);

    void Delete(string key);

    void Save();
}

/// <summary>What a text field needs of the system.</summary>
public interface IKeyboard
{
    string Clipboard { get; set; }

    /// <summary>Typing begins, into that rectangle of the screen.</summary>
    void BeginTyping(Rect screenArea);

    void EndTyping();
}
