using System.Security.Cryptography;

namespace Zorv.Server;

/// <summary>
/// What one kingdom is known by whatever port it listens on: a random name, made with its data folder and kept there. A kingdom
/// tells it with its proof, so that a game keeps its player's login with the kingdom and not with the port, and never takes another
/// kingdom of the user's that has come to the same port for the one where that login lives.
/// </summary>
public static class KingdomIdentity
{
    /// <summary>The header of the proof's answer that carries it.</summary>
    public const string Header = "Kingdom-Identity";

    /// <summary>
    /// The header of the proof's answer by which a kingdom that runs on its own, with no window of the game serving it, says so. A
    /// kingdom that a window serves, or one older than this header, sends none.
    /// </summary>
    public const string AloneHeader = "Kingdom-Alone";

    const string FileName = "identity";
    const int Length = 32;

    /// <summary>The folder's identity; the first to ask makes it.</summary>
    /// <exception cref="IOException">The folder or the file cannot be made or read.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string Of(string dataFolder)
    {
        PrivateFiles.CreateFolder(dataFolder);
        string file = Path.Combine(dataFolder, FileName);
        for (int tries = 0; ; tries++)
        {
            if (Read(file) is { } kept)
                return kept;
            try
            {
                using var made = new FileStream(file, PrivateFiles.Options(FileMode.CreateNew, FileShare.None));
                string identity = RandomNumberGenerator.GetHexString(Length, lowercase: true);
                made.Write(System.Text.Encoding.ASCII.GetBytes(identity));
                made.Flush(flushToDisk: true);
                return identity;
            }
            catch (IOException) when (File.Exists(file) && tries < 2)
            {
                // Made meanwhile by the kingdom that starts beside this game: read it.
            }
        }
    }

    /// <summary>The folder's identity, when it has one; nothing is made.</summary>
    public static string? Find(string dataFolder) => Read(Path.Combine(dataFolder, FileName), keep: true);

    /// <summary>Null for an absent file, and for one that a process left unwritten when it died, which nobody has learnt.</summary>
    static string? Read(string file, bool keep = false)
    {
        try
        {
            string text = File.ReadAllText(file).Trim();
            if (text.Length == Length && text.All(char.IsAsciiHexDigitLower))
                return text;
            if (!keep)
                File.Delete(file);
            return null;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException
            || (keep && e is IOException or UnauthorizedAccessException))
        {
            return null;
        }
    }
}
