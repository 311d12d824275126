using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>The key is read from the very folder and file whose owner and rights were looked at, whatever their names come to.</summary>
public sealed partial class KingdomKeyTests : IDisposable
{
    /// <summary>No account needs to exist for a folder to be given to its number.</summary>
    const string OtherUser = "54321";

    const int Loads = 3000;

    readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// Another user swaps the key folder with one of theirs, again and again, while the game loads the key: in a folder that others may
    /// write without the sticky bit, as they could; under the sticky bit, as they could not, to try the reading itself.
    /// </summary>
    [Theory]
    [InlineData("777")]
    [InlineData("1777")]
    [UnsupportedOSPlatform("windows")]
    public async Task AKeyFolderSwappedInALoopNeverGivesAnotherUsersKey(string sharedMode)
    {
        Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only the system's administrator can give a folder to another user.");
        var shared = home["shared"];
        var (mine, theirs) = (Path.Combine(shared, "Zorv"), Path.Combine(shared, "theirs"));
        var (own, other) = (KeyIn(mine), KeyIn(theirs));
        Assert.Equal(0, Tool.Run(new("chown", ["-R", OtherUser, theirs])).ExitCode);
        File.SetUnixFileMode(shared, (UnixFileMode)Convert.ToInt32(sharedMode, 8));

        using var done = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        int swaps = 0;
        var swapping = Task.Run(() =>
        {
            for (; !done.IsCancellationRequested; Interlocked.Increment(ref swaps))
                Assert.Equal(0, Exchange(CurrentFolder, mine, CurrentFolder, theirs, SwapBoth));
        });
        SpinWait.SpinUntil(() => Volatile.Read(ref swaps) > 0, TimeSpan.FromSeconds(30));
        var loads = Enumerable.Range(0, Loads).Select(_ =>
        {
            try
            {
                var key = KingdomKey.LoadOrCreate(Path.Combine(mine, "kingdom.key"));
                return key.SequenceEqual(own) ? "mine" : key.SequenceEqual(other) ? "theirs" : "a new one";
            }
            catch (NotPrivateException refusal)
            {
                return refusal.Message.Contains('\n') ? refusal.Message : "refused";
            }
        }).ToList();
        done.Cancel();

        await swapping;
        Assert.True(swaps > Loads / 10, $"Only {swaps} swaps.");
        var tally = loads.CountBy(load => load).ToDictionary();
        Assert.False(tally.ContainsKey("theirs"), $"{tally.GetValueOrDefault("theirs")} of {Loads} loads gave the other user's key.");
        Assert.Subset(new HashSet<string>(sharedMode == "777" ? ["refused"] : ["mine", "refused"]), tally.Keys.ToHashSet());
        Assert.Contains(sharedMode == "777" ? "refused" : "mine", tally.Keys);
    }

    [UnsupportedOSPlatform("windows")]
    static byte[] KeyIn(string folder)
    {
        Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var key = System.Security.Cryptography.RandomNumberGenerator.GetBytes(32);
        File.WriteAllBytes(Path.Combine(folder, "kingdom.key"), key);
        File.SetUnixFileMode(Path.Combine(folder, "kingdom.key"), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return key;
    }

    const int CurrentFolder = -100;
    const uint SwapBoth = 2;

    [LibraryImport("libc", EntryPoint = "renameat2", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Exchange(int fromFolder, string from, int toFolder, string to, uint flags);
}
