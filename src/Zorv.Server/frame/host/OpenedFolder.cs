using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Zorv.Server;

/// <summary>
/// A folder held open, and files opened inside it by name, neither through a link: what was looked at is what is then read and
/// written, whatever becomes of the names meanwhile.
/// </summary>
[SupportedOSPlatform("linux")]
sealed partial class OpenedFolder : IDisposable
{
    const int ReadOnly = 0, ReadWrite = 2, Create = 0x40, Exclusive = 0x80, CloseOnStart = 0x80000;
    const int NoSuchFile = 2, NotFolder = 20, Exists = 17, IsLink = 40;
    const int LockExclusive = 2, LockNoWait = 4;

    // Two flags have other values on ARM processors.
    static readonly bool Arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;
    static readonly int OnlyFolder = Arm ? 0x4000 : 0x10000, NoLink = Arm ? 0x8000 : 0x20000;

    readonly SafeFileHandle handle;

    OpenedFolder(string path, SafeFileHandle handle)
    {
        Path = path;
        this.handle = handle;
    }

    public string Path { get; }

    /// <summary>The owner and rights of the folder that was opened.</summary>
    public (uint Owner, UnixFileMode Mode, bool? IsFolder) Status => FileOwner.Of(handle, Path);

    /// <exception cref="IOException">It cannot be opened, or its last name is a link.</exception>
    public static OpenedFolder Open(string path) =>
        new(path, Checked(OpenPath(path, ReadOnly | OnlyFolder | NoLink | CloseOnStart), path));

    /// <summary>The folder with every link in its path resolved, as the system finds it now.</summary>
    /// <exception cref="IOException">It cannot be found.</exception>
    public static string RealPath(string path)
    {
        var resolved = Resolve(path, 0);
        if (resolved == 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        try
        {
            return Marshal.PtrToStringUTF8(resolved)!;
        }
        finally
        {
            Free(resolved);
        }
    }

    /// <summary>A plain file of the folder, opened for reading, or for writing too; null when there is none of that name.</summary>
    /// <exception cref="IOException">It cannot be opened, is a link, or is no plain file.</exception>
    public SafeFileHandle? OpenFile(string name, bool write)
    {
        int opened = OpenIn(handle, name, (write ? ReadWrite : ReadOnly) | NoLink | CloseOnStart, 0);
        if (opened < 0 && Marshal.GetLastPInvokeError() == NoSuchFile)
            return null;
        var file = Checked(opened, Combined(name));
        if (FileOwner.Of(file, Combined(name)).IsFolder is not false)
        {
            file.Dispose();
            throw new IOException($"{Combined(name)} is not a plain file.");
        }
        return file;
    }

    /// <summary>Makes a new file for its user alone, whatever the umask; null when one of that name is there already.</summary>
    public SafeFileHandle? CreateFile(string name)
    {
        const int UserReadWrite = 0x180;
        int made = OpenIn(handle, name, ReadWrite | Create | Exclusive | NoLink | CloseOnStart, UserReadWrite);
        if (made < 0 && Marshal.GetLastPInvokeError() == Exists)
            return null;
        var file = Checked(made, Combined(name));
        if (ChangeMode(file, UserReadWrite) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            file.Dispose();
            throw Failure(Combined(name), error);
        }
        return file;
    }

    /// <summary>Takes the file's exclusive lock, the one that the framework takes for a file opened for nobody else.</summary>
    /// <returns>False while another process holds it.</returns>
    public static bool TryLock(SafeFileHandle file) => Lock(file, LockExclusive | LockNoWait) == 0;

    /// <summary>Replaces what the file holds, and waits until it is on the disk.</summary>
    public static void Rewrite(SafeFileHandle file, ReadOnlySpan<byte> content)
    {
        RandomAccess.SetLength(file, 0);
        RandomAccess.Write(file, content, 0);
        if (Sync(file) != 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    public string Combined(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => handle.Dispose();

    static SafeFileHandle Checked(int descriptor, string name) =>
        descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(name, Marshal.GetLastPInvokeError());

    // A link opened as a folder without following it is said to be no folder.
    static IOException Failure(string name, int error) => error == IsLink || error == NotFolder && new FileInfo(name).LinkTarget is not null
        ? new NotPrivateException($"{name} is a link, so it is not used: put there the folder or file itself.")
        : new IOException($"{name} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPath(string path, int flags);

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenIn(SafeFileHandle folder, string name, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "realpath", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Resolve(string path, nint into);

    [LibraryImport("libc", EntryPoint = "free")]
    private static partial void Free(nint memory);

    [LibraryImport("libc", EntryPoint = "fchmod", SetLastError = true)]
    private static partial int ChangeMode(SafeFileHandle file, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle file);
}
