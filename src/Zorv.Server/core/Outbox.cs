namespace Zorv.Server;

/// <summary>Stands in for a mail service: each mail becomes a file that only this user can read, since a letter may hold a live code.</summary>
sealed class Outbox(string dataFolder)
{
    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "outbox");

    public void Send(Kingdom kingdom, string to, string subject, string text)
    {
        var folder = FolderIn(dataFolder);
        PrivateFiles.CreateFolder(folder);
        var name = $"{kingdom.Now.UtcDateTime:yyyyMMdd-HHmmss}-{kingdom.Info.Number}-{kingdom.NextId():D8}.eml";
        using var letter = new StreamWriter(new FileStream(Path.Combine(folder, name), PrivateFiles.Options(FileMode.Create, FileShare.None)));
        foreach (var line in new[] { $"To: {to}", $"Subject: {subject}", "Content-Type: text/plain; charset=utf-8", "", text })
            letter.WriteLine(line);
    }
}
