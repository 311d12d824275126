using System.Diagnostics;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Zorv.Server;

/// <summary>
/// The secret by which the user's own kingdoms are known, whatever data folder their games use. It lies in one file that only its
/// user can read. A game has the listener sign a fresh challenge with it on every connection before a request goes over it, and
/// talks only to one that can: another program on the port never hears a password or a token. The secret itself never travels.
/// </summary>
public static class KingdomKey
{
    public const string ProofPath = "/kingdom/proof";

    /// <summary>What a game answers itself, with the reason, while a kingdom of its own cannot start.</summary>
    public const string Unreachable = "err_regno_irraggiungibile";

    /// <summary>
    /// What a game answers itself while the kingdom of another window where its player is logged in is closed or away, whoever holds
    /// its port. A kingdom that does not say that it runs on its own is taken to be a window's.
    /// </summary>
    public const string Gone = "err_regno_andato";

    /// <summary>The same, for a kingdom that runs on its own, while nothing listens on its port.</summary>
    public const string GoneAlone = "err_regno_solo_chiuso";

    /// <summary>The same, for a kingdom that runs on its own, while another program holds its port.</summary>
    public const string TakenAlone = "err_regno_solo_preso";

    const int Size = 32;
    const int LongestChallenge = 128;

    // How Linux and Windows say that another process holds the file's lock.
    const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(5);

    /// <summary>Beside the default data folder, where every game of the user looks.</summary>
    public static string DefaultFile => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorv",
        "kingdom.key");

    /// <summary>
    /// The key in the file; the first game to ask makes it. Games that start together take turns under the file's exclusive lock, so
    /// every one of them ends with the key that the file holds. On Linux the folder and the file are each opened once, without
    /// following a link, and what was opened is both checked and read.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    /// <exception cref="NotPrivateException">The file or its folder belongs to another user or is open to others: whoever could
    /// read or write it could pass for a kingdom of the user's. So does a folder above it that another user could rename it in,
    /// as one that others may write without the sticky bit.</exception>
    public static byte[] LoadOrCreate(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        PrivateFiles.CreateFolder(folder);
        if (!OperatingSystem.IsLinux())
            return LoadOrCreateByName(file);

        PrivateFiles.RefuseUnlessSafelyPlaced(folder, $"the key in {folder}");
        using var opened = OpenedFolder.Open(folder);
        PrivateFiles.RefuseUnlessOwnFolder(opened);
        var name = Path.GetFileName(file);
        using (var kept = opened.OpenFile(name, write: false))
        {
            if (kept is not null && ReadSecret(kept, opened.Combined(name)) is { } key)
                return key;
        }

        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(TimeSpan.FromMilliseconds(2)))
        {
            using var locked = opened.CreateFile(name) ?? opened.OpenFile(name, write: true);
            if (locked is null)
                continue;
            if (!OpenedFolder.TryLock(locked))
            {
                if (waited.Elapsed < LockPatience)
                    continue;
                throw new IOException($"{file} is held by another program, so the key cannot be read.");
            }
            if (ReadSecret(locked, opened.Combined(name)) is { } key)
                return key;

            // New, or cut short by a game that died while it wrote: nobody holds a key from it.
            var made = RandomNumberGenerator.GetBytes(Size);
            OpenedFolder.Rewrite(locked, made);
            return made;
        }
    }

    /// <summary>
    /// What a kingdom that holds the key answers to a challenge that reached it at that address and port, as the connection's own
    /// ends say. A program that passes the challenge on to a kingdom of the user's on any other address or port gets an answer that
    /// the game, which signs what it dialled, does not take.
    /// </summary>
    public static string Sign(byte[] key, string challenge, IPAddress address, int port)
    {
        var reached = new IPEndPoint(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address, port);
        return Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{reached} {challenge}")));
    }

    public static bool IsChallenge(string? text) => text is { Length: > 0 and <= LongestChallenge };

    /// <summary>The key in a file opened with <see cref="OpenedFolder"/>, once it is known to be the user's alone; null when it has
    /// another size.</summary>
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    static byte[]? ReadSecret(Microsoft.Win32.SafeHandles.SafeFileHandle opened, string name)
    {
        PrivateFiles.RefuseUnlessSecret(opened, name);
        var found = new byte[Size + 1];
        return RandomAccess.Read(opened, found, 0) == Size ? found[..Size] : null;
    }

    /// <summary>Where the system offers no way to open a file inside a folder that was opened.</summary>
    static byte[] LoadOrCreateByName(string file)
    {
        if (File.Exists(file))
            PrivateFiles.RefuseUnlessSecret(file);
        if (Read(file) is { } kept)
            return kept;

        var options = PrivateFiles.Options(FileMode.OpenOrCreate, FileShare.None);
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(TimeSpan.FromMilliseconds(2)))
        {
            try
            {
                using var locked = new FileStream(file, options);
                var found = new byte[Size + 1];
                if (locked.ReadAtLeast(found, found.Length, throwOnEndOfStream: false) == Size)
                    return found[..Size];
                var key = RandomNumberGenerator.GetBytes(Size);
                locked.SetLength(0);
                locked.Write(key);
                locked.Flush(flushToDisk: true);
                return key;
            }
            catch (IOException e) when (e.HResult is WouldBlock or SharingViolation && waited.Elapsed < LockPatience)
            {
            }
        }
    }

    /// <summary>Null when the file is absent, of another size, or being written by another game.</summary>
    static byte[]? Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file) is { Length: Size } key ? key : null;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException
            || e is IOException { HResult: WouldBlock or SharingViolation })
        {
            return null;
        }
    }
}
