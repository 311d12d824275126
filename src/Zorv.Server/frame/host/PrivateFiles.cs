namespace Zorv.Server;

/// <summary>What the kingdom keeps, its user alone can read: it holds the hashes of passwords and the codes mailed. On Windows the
/// user's profile already sees to that.</summary>
static class PrivateFiles
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A folder that exists already keeps its rights.</summary>
    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);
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
}
