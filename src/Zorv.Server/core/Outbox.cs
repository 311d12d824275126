namespace Zorv.Server;

/// <summary>Stands in for a mail service: each mail becomes a file that only this user can read.</summary>
sealed class Outbox(string dataFolder)
{
    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "outbox");

    public void Send(Kingdom kingdom, string to, string subject, string text)
    {
        var folder = FolderIn(dataFolder);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var name = $"{kingdom.Now.UtcDateTime:yyyyMMdd-HHmmss}-{kingdom.Info.Number}-{kingdom.NextId():D8}.eml";
        File.WriteAllLines(
            Path.Combine(folder, name),
            [$"To: {to}", $"Subject: {subject}", "Content-Type: text/plain; charset=utf-8", "", text]);
    }
}
