namespace Zorv.Server;

/// <summary>
/// Keeps a second program out of a data folder that one is using: two games would rewrite each other's preferences, and two kingdoms
/// would give out the same ids. A game and a kingdom take the same lock, so either keeps the other out. The system lets go of it when
/// the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    // How Linux and Windows say that another process holds the lock.
    const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    readonly FileStream file;

    /// <exception cref="IOException">Another program holds the folder, or its lock cannot be taken; the message says which.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            file = new FileStream(Path.Combine(folder, FileName), PrivateFiles.Options(FileMode.OpenOrCreate, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            throw new IOException(
                $"Another game or kingdom is using the data folder {folder}. Give this one a folder of its own with --data DIR.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Running unlocked could let a second program write the same files.
            throw new IOException($"The data folder {folder} cannot be locked against a second program, so nothing starts on it: {e.Message}", e);
        }
    }

    public void Dispose() => file.Dispose();
}
