using System.Runtime.Versioning;

namespace Zorv.Server;

/// <summary>
/// What the kingdom keeps, its user alone can read: it holds the hashes of passwords and the codes mailed. Nothing in a folder that
/// another user owns or may write is trusted, for they could read through links planted there or swap what is read. On Windows the
/// user's profile already sees to that.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode FolderMode = ReadWrite | UnixFileMode.UserExecute;
    const UnixFileMode OthersWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
    const UnixFileMode OthersAny = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Makes the folder and those missing on the way, each for its user alone whatever the umask. One that exists already keeps its
    /// rights, as long as it is the user's and nobody else may write to it.
    /// </summary>
    /// <exception cref="NotPrivateException">The folder belongs to another user, or others may write to it.</exception>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        var missing = new Stack<string>();
        for (string? folder = Path.GetFullPath(path); folder is not null && !Directory.Exists(folder); folder = Path.GetDirectoryName(folder))
            missing.Push(folder);
        foreach (var folder in missing)
        {
            // The mode given to the system goes through the umask, which may take the user's own rights away too.
            Directory.CreateDirectory(folder, FolderMode);
            File.SetUnixFileMode(folder, FolderMode);
        }
        RefuseUnlessOwn(path, OthersWrite);
    }

    /// <summary>For a secret: the user's, and neither readable nor writable by anyone else.</summary>
    /// <exception cref="NotPrivateException">It is not.</exception>
    public static void RefuseUnlessSecret(string file)
    {
        if (!OperatingSystem.IsWindows())
            RefuseUnlessOwn(file, OthersAny);
    }

    /// <summary>For reading and writing; a file that is created can be read by its user alone.</summary>
    public static FileStreamOptions Options(FileMode mode, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.ReadWrite, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        return options;
    }

    /// <summary>
    /// Creates the file empty unless something of that name is there. What opens it later and adds files beside it, as SQLite does,
    /// gives them its rights; what is in the way is left for that to report.
    /// </summary>
    public static void Touch(string path)
    {
        if (!Path.Exists(path))
            new FileStream(path, Options(FileMode.OpenOrCreate, FileShare.ReadWrite)).Dispose();
    }

    /// <summary>
    /// Refuses a folder that lies, at any depth, in one that another user owns, or that others may write and that has no sticky bit:
    /// whoever may rename what lies there could swap the folder for one of theirs between a look at it and its use. Its parents
    /// are followed as the system finds them now, through any link.
    /// </summary>
    /// <exception cref="NotPrivateException">One of them is such a folder.</exception>
    [SupportedOSPlatform("linux")]
    public static void RefuseUnlessSafelyPlaced(string folder, string use)
    {
        var parent = OpenedFolder.RealPath(Path.GetDirectoryName(Path.GetFullPath(folder))!);
        for (string? above = parent; above is not null; above = Path.GetDirectoryName(above))
        {
            var (owner, mode) = FileOwner.Of(above);
            if (owner is { } user && user != FileOwner.Me && user != 0)
            {
                throw new NotPrivateException(
                    $"{above} belongs to another user, who may swap what it holds, so {use} is not used: keep it in a folder of your own.");
            }
            if ((mode & OthersWrite) != 0 && !mode.HasFlag(UnixFileMode.StickyBit))
            {
                throw new NotPrivateException(
                    $"{above} is open to other users (mode {Convert.ToString((int)mode, 8)}) and has no sticky bit, so {use} is not used: "
                    + "chmod go-w or +t it, or keep it in a folder of your own.");
            }
        }
    }

    /// <summary>Checks a folder that was opened as <see cref="CreateFolder"/> checks one by its name.</summary>
    [SupportedOSPlatform("linux")]
    internal static void RefuseUnlessOwnFolder(OpenedFolder folder) => RefuseUnlessOwn(folder.Path, folder.Status, OthersWrite);

    /// <summary>Checks a secret that was opened as <see cref="RefuseUnlessSecret"/> checks one by its name.</summary>
    [SupportedOSPlatform("linux")]
    internal static void RefuseUnlessSecret(Microsoft.Win32.SafeHandles.SafeFileHandle opened, string name) =>
        RefuseUnlessOwn(name, FileOwner.Of(opened, name), OthersAny);

    [UnsupportedOSPlatform("windows")]
    static void RefuseUnlessOwn(string path, UnixFileMode refused)
    {
        var (owner, mode) = FileOwner.Of(path);
        RefuseUnlessOwn(path, (owner, mode, null), refused);
    }

    [UnsupportedOSPlatform("windows")]
    static void RefuseUnlessOwn(string path, (uint? Owner, UnixFileMode Mode, bool? IsFolder) status, UnixFileMode refused)
    {
        if (status.Owner is { } user && user != FileOwner.Me)
            throw new NotPrivateException($"{path} belongs to another user, so it is not used: take one of your own.");
        if ((status.Mode & refused) != 0)
        {
            throw new NotPrivateException(
                $"{path} is open to other users (mode {Convert.ToString((int)status.Mode, 8)}), so it is not used: "
                + $"chmod go-{(refused == OthersWrite ? "w" : "rwx")} it, or take one of your own.");
        }
    }
}

/// <summary>A folder or file of the kingdom's that another user owns or may change. The message names it, in one line.</summary>
public sealed class NotPrivateException(string message) : IOException(message);
