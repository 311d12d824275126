namespace Zorv.Runtime;

/// <summary>
/// Files and folders in the game's data folder, which its user alone can read whatever the umask. On Windows the user's profile
/// already sees to that.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode FolderMode = ReadWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Makes a folder inside one that exists, such as the data folder, which the desktop makes for its user alone before the game
    /// starts. A folder that exists already keeps its rights.
    /// </summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows() || Directory.Exists(path))
            return Directory.CreateDirectory(path);

        var made = Directory.CreateDirectory(path, FolderMode);
        // The mode given to the system goes through the umask, which may take the user's own rights away too.
        File.SetUnixFileMode(path, FolderMode);
        return made;
    }

    public static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite | FileShare.Delete };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;
        return new(path, options);
    }

    /// <summary>Whenever the process dies, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        using (var stream = Open(draft, FileMode.Create))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
