namespace Zorv.Desktop;

/// <summary>
/// Keeps a second game out of a data folder that one is using: the two would rewrite each other's preferences and share the kingdom's
/// files. The system lets go of the lock when the process ends, however it ends.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    // How Linux and Windows say that another process holds the lock.
    const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    readonly FileStream? file;

    /// <exception cref="StartException">Another game holds the folder.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            file = new FileStream(Path.Combine(folder, FileName), options);
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            throw new StartException(
                $"Another window of the game is using the data folder {folder}. Give this one a folder of its own with --data DIR.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {folder} cannot be written, so this game will keep nothing: {e.Message}");
        }
    }

    public void Dispose() => file?.Dispose();
}
