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

    [UnsupportedOSPlatform("windows")]
    static void RefuseUnlessOwn(string path, UnixFileMode refused)
    {
        var (owner, mode) = FileOwner.Of(path);
        if (owner is { } user && user != FileOwner.Me)
            throw new NotPrivateException($"{path} belongs to another user, so it is not used: take one of your own.");
        if ((mode & refused) != 0)
            throw new NotPrivateException(
                $"{path} is open to other users (mode {Convert.ToString((int)mode, 8)}), so it is not used: "
                + $"chmod go-{(refused == OthersWrite ? "w" : "rwx")} it, or take one of your own.");
    }
}

/// <summary>A folder or file of the kingdom's that another user owns or may change. The message names it, in one line.</summary>
public sealed class NotPrivateException(string message) : IOException(message);
