using System.Security.Cryptography;
using System.Text;

namespace Zorv.Server;

/// <summary>
/// The secret by which the user's own kingdoms are known, whatever data folder their games use. It lies in one file that only its
/// user can read. A game that finds the kingdom's port taken has the listener sign a fresh challenge with it, and joins only one that
/// can: another program on the port never hears a password or a token. The secret itself never travels.
/// </summary>
public static class KingdomKey
{
    public const string ProofPath = "/kingdom/proof";

    const int Size = 32;
    const int LongestChallenge = 128;

    /// <summary>Beside the default data folder, where every game of the user looks.</summary>
    public static string DefaultFile => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorv",
        "kingdom.key");

    /// <summary>The key in the file; the first game to ask makes it.</summary>
    /// <exception cref="IOException">The file cannot be read or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static byte[] LoadOrCreate(string file)
    {
        if (Read(file) is { } kept)
            return kept;

        bool damaged = File.Exists(file);
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var key = RandomNumberGenerator.GetBytes(Size);
        var draft = $"{file}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(draft, options))
            stream.Write(key);
        try
        {
            File.Move(draft, file, overwrite: damaged);
            return key;
        }
        catch (IOException) when (Read(file) is { } theirs)
        {
            // Another game made it at the same moment.
            File.Delete(draft);
            return theirs;
        }
    }

    /// <summary>What a kingdom that holds the key answers to a challenge that reached it on that port.</summary>
    public static string Sign(byte[] key, string challenge, int port) =>
        Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{port} {challenge}")));

    public static bool IsChallenge(string? text) => text is { Length: > 0 and <= LongestChallenge };

    static byte[]? Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file) is { Length: Size } key ? key : null;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
