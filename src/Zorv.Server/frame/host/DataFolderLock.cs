using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zorv.Server;

/// <summary>
/// Keeps a second program out of a data folder that one is using: two games would rewrite each other's preferences, and two kingdoms
/// would give out the same ids. A game and a kingdom take the same lock, so either keeps the other out. The system lets go of it when
/// the process ends, however it ends.
/// </summary>
/// <remarks>
/// A lock file can be removed or replaced while its holder runs, and a newcomer would then lock a file of its own. So on Linux and
/// macOS the folder itself is locked as well, and a folder that holds files cannot be removed. The file stays locked for the
/// builds that lock only it.
/// </remarks>
public sealed partial class DataFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    // How Linux, macOS and Windows say that another process holds the lock.
    const int WouldBlock = 11, WouldBlockOnMacOS = 35, SharingViolation = unchecked((int)0x80070020);

    const int Exclusive = 2, NoWait = 4;

    readonly SafeFileHandle? folderHandle;
    readonly FileStream file;

    /// <exception cref="IOException">Another program holds the folder, or its lock cannot be taken; the message says which.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            folderHandle = LockFolder(folder);
            file = new FileStream(Path.Combine(folder, FileName), PrivateFiles.Options(FileMode.OpenOrCreate, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or WouldBlockOnMacOS or SharingViolation)
        {
            folderHandle?.Dispose();
            throw new IOException(
                $"Another game or kingdom is using the data folder {folder}. Give this one a folder of its own with --data DIR.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            folderHandle?.Dispose();

            // Running unlocked could let a second program write the same files.
            throw new IOException($"The data folder {folder} cannot be locked against a second program, so nothing starts on it: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        file.Dispose();
        folderHandle?.Dispose();
    }

    /// <summary>Null where the system offers no lock on a folder.</summary>
    static SafeFileHandle? LockFolder(string folder)
    {
        // Closed on starting another program, such as the browser, which would otherwise hold the lock after the game is gone.
        int closeOnStart = OperatingSystem.IsLinux() ? 0x80000 : OperatingSystem.IsMacOS() ? 0x1000000 : -1;
        if (closeOnStart < 0)
            return null;
        int descriptor = Open(folder, closeOnStart);
        if (descriptor < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(handle, Exclusive | NoWait) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
        }
        return handle;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);
}
