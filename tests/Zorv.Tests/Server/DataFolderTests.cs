using System.Diagnostics;
using System.Runtime.Versioning;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>A data folder has one writer at a time, and only its user can read what the kingdom keeps there.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder data = new(), home = new();

    public void Dispose()
    {
        data.Dispose();
        home.Dispose();
    }

    [Fact]
    public async Task ASecondKingdomOnTheFolderOfAGameOrAKingdomSaysSoInOneLineAndStopsThere()
    {
        var first = Tool.Start(Standalone());
        try
        {
            Assert.Contains("listens on", first.StandardOutput.ReadLine());
            Assert.Contains("is using the data folder", Assert.Single(TurnedAway(Standalone())));
            Assert.Throws<IOException>(() => new DataFolderLock(data.Path));
        }
        finally
        {
            Tool.Terminate(first);
        }

        using (new DataFolderLock(data.Path))
            await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(new() { DataFolder = data.Path }));
        await (await LocalServer.StartAsync(new() { DataFolder = data.Path })).DisposeAsync();
    }

    /// <summary>Whatever is done to the lock file while a kingdom runs, the folder stays its own.</summary>
    [Theory]
    [InlineData("removed")]
    [InlineData("replaced")]
    [InlineData("a link elsewhere")]
    [UnsupportedOSPlatform("windows")]
    public async Task TheFolderStaysLockedWhateverBecomesOfTheLockFile(string tampering)
    {
        await using var running = await LocalServer.StartAsync(new() { DataFolder = data.Path });
        var lockFile = data[DataFolderLock.FileName];
        File.Delete(lockFile);
        if (tampering == "replaced")
            File.WriteAllText(lockFile, "");
        if (tampering == "a link elsewhere")
            File.CreateSymbolicLink(lockFile, home["elsewhere.lock"]);

        Assert.Contains("is using the data folder", Assert.Single(TurnedAway(Standalone())));
        Assert.Throws<IOException>(() => new DataFolderLock(data.Path));
    }

    [Fact]
    public async Task ALockThatCannotBeTakenKeepsTheGameAndTheKingdomFromStarting()
    {
        Directory.CreateDirectory(data[DataFolderLock.FileName]);

        var error = await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(new() { DataFolder = data.Path }));
        var game = Tool.Run(Tool.Own("Zorv.Desktop", "--data", data.Path, "--host", "http://127.0.0.1:1"));

        Assert.Contains("cannot be locked", error.Message);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("cannot be locked", Assert.Single(Lines(game)));
        Assert.DoesNotContain("keep nothing", game.Output + game.Errors);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task ANewFolderAndAllThatTheKingdomWritesInItAreTheUsersAlone()
    {
        var folder = data["kingdom"];
        await using (var server = await LocalServer.StartAsync(new() { DataFolder = folder }))
        {
            var stranger = new ApiUser(server.ApiUrl);
            await stranger.Post("registrati", new { email = "neria@example.org", password = "una password" });
            await stranger.Post("recupera_password", new { email = "neria@example.org" });
            await stranger.Post("recupera_password", new { email = "neria@example.org" });

            var written = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
            Assert.Contains(written, file => file.EndsWith("-wal", StringComparison.Ordinal));
            Assert.Equal(2, Directory.GetFiles(server.OutboxFolder).Length);
            Assert.All(written, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
        }
        Assert.All(
            [folder, Outbox.FolderIn(folder)],
            made => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made)));
    }

    ProcessStartInfo Standalone()
    {
        var program = Tool.Own("Zorv.Server", "--urls", "http://127.0.0.1:0", "--data", data.Path);
        program.Environment["XDG_DATA_HOME"] = home.Path;
        return program;
    }

    /// <summary>What a start that is to be turned away says, once it has stopped with a failure; a start that is not fails the test.</summary>
    static string[] TurnedAway(ProcessStartInfo program)
    {
        using var process = Tool.Start(program);
        if (process.StandardOutput.ReadLine() is { } started)
        {
            process.Kill();
            Assert.Fail(started);
        }
        var said = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
        return said;
    }

    static string[] Lines(Outcome outcome) => (outcome.Output + outcome.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
