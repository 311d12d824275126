namespace Zorv.Runtime;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <param name="At">Local time.</param>
public sealed record Notification(int Id, string Channel, string Title, string Text, DateTime At, string SmallIcon = "",
    string LargeIcon = "");

public interface INotifications
{
    void Register(NotificationChannel channel);

    void AskPermission();

    /// <summary>Replaces a waiting notification of the same id.</summary>
    void Schedule(Notification notification);

    void CancelAll();
}

public enum DownloadState { Running, Done, Failed }

/// <param name="Total">0 or less while unknown.</param>
public readonly record struct DownloadStatus(DownloadState State, long Bytes, long Total);

/// <summary>The system's download manager: it works in the background and is polled.</summary>
public interface IDownloads
{
    /// <summary>Fetches <paramref name="url"/> to the download folder, replacing a file of that name.</summary>
    /// <returns>The download's id.</returns>
    long Enqueue(string url, string fileName, string title, string description);

    DownloadStatus Query(long id);
}

/// <summary>The system's installer. The game hands it a download and never learns the outcome.</summary>
public interface IInstaller
{
    bool IsAllowed { get; }

    void OpenPermissionSetting();

    void HandOver(long downloadId);
}

public enum FilmState { Preparing, Ready, Playing, Ended, Failed }

/// <summary>A film with sound, decoded in the background and polled from the main thread.</summary>
public interface IFilm : IDisposable
{
    FilmState State { get; }

    /// <summary>Why the film failed.</summary>
    string Error { get; }

    void Play();

    /// <summary>The picture to show now, always in the same texture; absent before the first one.</summary>
    Texture? CurrentFrame();
}
