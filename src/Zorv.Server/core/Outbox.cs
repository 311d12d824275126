using System.Security.Cryptography;

namespace Zorv.Server;

/// <summary>Stands in for a mail service: each mail becomes a file that only this user can read, since a letter may hold a live code.</summary>
sealed class Outbox(string dataFolder)
{
    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "outbox");

    /// <summary>
    /// The time and the id put the newest last for a person who looks; the random end keeps anyone from knowing a letter's name
    /// before it is written. A letter is always a new file, never one that something put in its place.
    /// </summary>
    public void Send(Kingdom kingdom, string to, string subject, string text)
    {
        var folder = FolderIn(dataFolder);
        PrivateFiles.CreateFolder(folder);
        var name = $"{kingdom.Now.UtcDateTime:yyyyMMdd-HHmmss}-{kingdom.Info.Number}-{kingdom.NextId():D8}-"
            + $"{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}.eml";
        using var letter = new StreamWriter(new FileStream(Path.Combine(folder, name), PrivateFiles.Options(FileMode.CreateNew, FileShare.None)));
        foreach (var line in new[] { $"To: {to}", $"Subject: {subject}", "Content-Type: text/plain; charset=utf-8", "", text })
            letter.WriteLine(line);
    }
}
