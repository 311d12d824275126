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
            using var second = Tool.Start(Standalone());
            if (second.StandardOutput.ReadLine() is { } started)
            {
                second.Kill();
                Assert.Fail(started);
            }
            var said = second.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            second.WaitForExit();

            Assert.NotEqual(0, second.ExitCode);
            Assert.Contains("is using the data folder", Assert.Single(said));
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

    static string[] Lines(Outcome outcome) => (outcome.Output + outcome.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
