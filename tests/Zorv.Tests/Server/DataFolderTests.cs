/*
 * Checks who may use a data folder and with what permissions, both against servers inside the test
 * process and against the real programs run as separate processes. Standalone prepares such a
 * kingdom with its key folder in a temporary place, and StartedOrStopped and Lines turn what it
 * says into something to assert on. The tests cover the lock that keeps a second kingdom or game
 * out, the modes of what is created, the refusal of folders and keys open to others, and links
 * planted in the outbox. Many depend on Unix modes and are marked as unsupported on Windows.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Zorv.Desktop;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>A data folder has one writer at a time, and only its user can read what the kingdom keeps there.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>No account needs to exist for a folder to be given to its number.</summary>
    const string OtherUser = "54321";

    /// <summary>
    /// The first holds the data folder under test. The second serves as XDG_DATA_HOME for the
    /// programs, and as a place outside the data folder for links to point to.
    /// </summary>
    readonly TempFolder data = new(), home = new();

    public void Dispose()
    {
        data.Dispose();
        home.Dispose();
    }

    /// <summary>
    /// The lock is tried from another process, from this one, and against a server started here,
    /// since a lock may behave differently within one process and between two.
    /// </summary>
    [Fact]
    public async Task ASecondKingdomOnTheFolderOfAGameOrAKingdomSaysSoInOneLineAndStopsThere()
    {
        var first = Tool.Start(Standalone());
        try
        {
            // Reading this line waits until the first kingdom is up. Starting the second any
            // earlier would leave open which of them gets the folder.
            Assert.Contains("listens on", first.StandardOutput.ReadLine());
            Assert.Contains("is using the data folder", Assert.Single(Tool.TurnedAway(Standalone())));
            Assert.Throws<IOException>(() => new DataFolderLock(data.Path));
        }
        finally
        {
            // Ends the process even when an assertion fails, as it would otherwise outlive the
            // test and keep the folder locked for the steps below.
            Tool.Terminate(first);
        }

        using (new DataFolderLock(data.Path))
            await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(new() { DataFolder = data.Path }));
        // Once the lock has been disposed of, the same start succeeds, so the refusal above came
        // from the lock and not from the folder.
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
        // Deleted in all three cases while the server still runs; "removed" stops at that. A lock
        // resting on this file alone would now be free, as a newcomer would open or create a
        // different file.
        File.Delete(lockFile);
        if (tampering == "replaced")
            File.WriteAllText(lockFile, "");
        // The target does not exist, so following the link would create and lock a file outside
        // the data folder.
        if (tampering == "a link elsewhere")
            File.CreateSymbolicLink(lockFile, home["elsewhere.lock"]);

        Assert.Contains("is using the data folder", Assert.Single(Tool.TurnedAway(Standalone())));
        Assert.Throws<IOException>(() => new DataFolderLock(data.Path));
    }

    [Fact]
    public async Task ALockThatCannotBeTakenKeepsTheGameAndTheKingdomFromStarting()
    {
        // A directory under the lock's name cannot be opened as a file, so taking the lock fails
        // although nobody else holds it.
        Directory.CreateDirectory(data[DataFolderLock.FileName]);

        var error = await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(new() { DataFolder = data.Path }));
        var game = Tool.Run(Tool.Own("Zorv.Desktop", "--data", data.Path, "--host", "http://127.0.0.1:1"));

        Assert.Contains("cannot be locked", error.Message);
        Assert.Equal(1, game.ExitCode);
        // Lines joins both streams, so this one line is all that the game may say before it exits
        // with 1.
        Assert.Contains("cannot be locked", Assert.Single(Lines(game)));
        Assert.DoesNotContain("keep nothing", game.Output + game.Errors);
    }

    /// <summary>
    /// The folder does not exist beforehand, so its mode is the kingdom's doing and not the test's.
    /// Two password requests follow the registration so that there are letters to check as well as
    /// the database.
    /// </summary>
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

            // Listed while the server runs, because SQLite removes the -wal file when the last
            // connection closes, and its mode has to be checked too.
            var written = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
            Assert.Contains(written, file => file.EndsWith("-wal", StringComparison.Ordinal));
            Assert.Equal(2, Directory.GetFiles(server.OutboxFolder).Length);
            Assert.All(written, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
        }
        // Folders need the execute bit to be entered, so they are expected at 700 where files are
        // at 600.
        Assert.All(
            [folder, Outbox.FolderIn(folder)],
            made => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made)));
    }

    /// <summary>Under a umask that would open all to all, with the user's data folder and every parent of the kingdom's still to make.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task WhateverTheUmaskEveryFolderThatTheKingdomMakesAndEveryFileIsTheUsersAlone()
    {
        // Neither path exists yet, nor do a and b above the kingdom's folder, so the programs have
        // to create every level themselves.
        var kingdom = Standalone(data["a/b/kingdom"], home["share"]);
        // The shell takes the first argument after its script as $0, here the program, and the
        // rest as $@. A umask is inherited through exec, which also puts the server in the shell's
        // own process, so that Terminate reaches the server and not a shell around it.
        var server = Tool.Start(new("sh", ["-c", "umask 000 && exec \"$0\" \"$@\"", kingdom.FileName, .. kingdom.ArgumentList])
        {
            Environment = { ["XDG_DATA_HOME"] = home["share"] },
        });
        try
        {
            // Skip(1) drops the whole match and leaves the captured address. If the line does not
            // match, nothing is left and Single fails here.
            var url = Assert.Single(Regex.Match(server.StandardOutput.ReadLine() ?? "", @"listens on (\S+)").Groups.Values.Skip(1)).Value;
            var player = new ApiUser(url + KingdomInfo.All[0].ApiPath);
            await player.Post("registrati", new { email = "neria@example.org", password = "una password" });
            await player.Post("recupera_password", new { email = "neria@example.org" });
        }
        finally
        {
            Tool.Terminate(server);
        }

        // Lists what lies below the two temporary folders but not those folders themselves, which
        // the test made and not the kingdom.
        var made = Directory.GetFileSystemEntries(data.Path, "*", SearchOption.AllDirectories)
            .Concat(Directory.GetFileSystemEntries(home.Path, "*", SearchOption.AllDirectories)).ToList();
        Assert.Contains(home["share/Zorv/kingdom.key"], made);
        Assert.Single(made, path => path.EndsWith(".eml", StringComparison.Ordinal));
        // Modes are compared in octal as text, so a failure shows 755 rather than 493. A special
        // bit would show as a fourth digit and fail too.
        Assert.All(made, path => Assert.Equal(
            Directory.Exists(path) ? "700" : "600",
            Convert.ToString((int)File.GetUnixFileMode(path), 8)));
    }

    /// <summary>
    /// Whoever else owns the folder or may write to it could read through links planted there, or swap the key; whoever may read the
    /// key can pass for the user's kingdom; so can whoever may rename the key's folder in its parent. The kingdom and the game say so
    /// and start on nothing. A data folder that others may only read is the user's choice, and is used, and so is a key folder in one
    /// that all may write under the sticky bit, as /tmp is.
    /// </summary>
    [Theory]
    [InlineData("data", "777", true, true)]
    [InlineData("data", "777", false, true)]
    [InlineData("data", "775", false, true)]
    [InlineData("data", "755", false, false)]
    [InlineData("home/Zorv", "700", true, true)]
    [InlineData("home/Zorv/kingdom.key", "600", true, true)]
    [InlineData("home/Zorv/kingdom.key", "644", false, true)]
    [InlineData("home", "777", false, true)]
    [InlineData("home", "755", true, true)]
    [InlineData("home", "1777", false, false)]
    [UnsupportedOSPlatform("windows")]
    public void AFolderOrKeyOfAnotherUsersOrThatOthersMayWriteStopsTheKingdomAndTheGameInOneLine(
        string path, string mode, bool anotherUsers, bool refused)
    {
        // Both the data folder and the programs' XDG_DATA_HOME lie under one temporary folder
        // here, so a case can name either by a relative path.
        var place = data[path];
        Directory.CreateDirectory(data["home/Zorv"]);
        Directory.CreateDirectory(data["data"]);
        // A key of 32 bytes is put there beforehand, so that it is an existing file whose owner
        // and mode are judged.
        if (path.EndsWith(".key", StringComparison.Ordinal))
            File.WriteAllBytes(place, new byte[32]);
        // The text is read as octal: 755 is 493, and 1777 is 1023, whose extra 512 is the sticky
        // bit.
        File.SetUnixFileMode(place, (UnixFileMode)Convert.ToInt32(mode, 8));
        if (anotherUsers)
        {
            // Only the cases with another owner are skipped for an ordinary user; the others run
            // for anyone.
            Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only the system's administrator can give a file to another user.");
            Assert.Equal(0, Tool.Run(new("chown", [OtherUser, place])).ExitCode);
        }

        var kingdom = StartedOrStopped(Standalone(data["data"], data["home"]));
        var game = Tool.Own("Zorv.Desktop", "--data", data["data"], "--host", "http://127.0.0.1:1");
        game.Environment["XDG_DATA_HOME"] = data["home"];
        // Without a display the game cannot open a window even where the folder is accepted. It
        // then stops at "no display", which shows that it got past the check of the folder.
        game.Environment.Remove("DISPLAY");
        game.Environment.Remove("WAYLAND_DISPLAY");
        // The game is run only for the cases about the data folder; for those about the key and
        // its folders it stays null and just the kingdom is judged.
        var played = path == "data" ? Tool.Run(game) : null;

        if (refused)
        {
            Assert.All([kingdom, .. played is null ? [] : new[] { played }], outcome =>
            {
                Assert.Equal(1, outcome.ExitCode);
                // The line must begin with the very path that was changed, so a refusal that
                // blames the key when its folder is at fault does not pass.
                Assert.StartsWith(place + " ", Assert.Single(Lines(outcome)));
            });
        }
        else
        {
            Assert.Contains("listens on", kingdom.Output);
            if (played is not null)
                Assert.Contains("no display", Assert.Single(Lines(played)));
        }
    }

    /// <summary>
    /// The key's path is handed straight to LocalKingdom, so its refusal is tested without running
    /// the game. The mode is 644: the user may write, but group and others may read.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheGameStartsOnNoKeyThatOthersMayRead()
    {
        var key = home["kingdom.key"];
        File.WriteAllBytes(key, new byte[32]);
        File.SetUnixFileMode(key, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        var refusal = Assert.Throws<NotPrivateException>(() => new LocalKingdom(data.Path, demo: false, "http://127.0.0.1:1", key));
        Assert.StartsWith(key + " ", refusal.Message);
    }

    /// <summary>Someone who can see the letters' names, as in a folder that was once open to all, knows the time and the next id.</summary>
    [Fact]
    public async Task ALetterIsNeverWrittenThroughALinkPlantedUnderTheNameItMightTake()
    {
        // With the clock stopped, the time in the letter's name is known in advance and the
        // planted names can match it.
        var time = new StoppedTime();
        await using var server = await LocalServer.StartAsync(new() { DataFolder = data.Path, Time = time });
        var stranger = new ApiUser(server.ApiUrl);
        await stranger.Post("registrati", new { email = "neria@example.org", password = "una password" });
        long next = server.Kingdom.Run(kingdom => kingdom.NextId());
        Directory.CreateDirectory(server.OutboxFolder);
        // Forty ids in a row are covered, so the letter need not take the very next one. With next
        // at 100, the links stand for 101 to 140.
        var planted = Enumerable.Range(1, 40).Select(step => (Target: home[$"{step}.eml"], Id: next + step)).ToList();
        foreach (var (target, id) in planted)
        {
            // The target exists and is empty, so anything written through its link would show as
            // content. The id is padded to eight digits: 101 gives 00000101.
            File.WriteAllText(target, "");
            File.CreateSymbolicLink(Path.Combine(server.OutboxFolder, $"{time.GetUtcNow():yyyyMMdd-HHmmss}-1-{id:D8}.eml"), target);
        }

        await stranger.Post("recupera_password", new { email = "neria@example.org" });

        Assert.All(planted, link => Assert.Equal("", File.ReadAllText(link.Target)));
        // The planted entries are links, so the one entry without a link target is the letter,
        // written as a file of its own.
        var letter = Assert.Single(Directory.GetFiles(server.OutboxFolder), file => new FileInfo(file).LinkTarget is null);
        Assert.Contains("To: neria@example.org", File.ReadAllText(letter));
    }

    /// <summary>Ends the kingdom once it says that it listens.</summary>
    static Outcome StartedOrStopped(ProcessStartInfo program)
    {
        using var process = Tool.Start(program);
        // Waits for a first line on standard output. A null means that the stream ended without
        // one, so the program gave up before listening.
        if (process.StandardOutput.ReadLine() is { } started)
        {
            Tool.Terminate(process);
            // The 0 only marks a successful start; it is not the exit code of the process, which
            // was just terminated.
            return new(0, started, "");
        }
        // Read to the end before waiting for the exit, since a program blocked on a full error
        // pipe would never finish.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return new(process.ExitCode, "", errors);
    }

    /// <summary>
    /// Without arguments, calls share the same data folder, which is how two kingdoms come to
    /// compete for it. The key folder is always redirected, so the real user's key is left alone.
    /// </summary>
    ProcessStartInfo Standalone(string? folder = null, string? keys = null)
    {
        var program = Tool.Own("Zorv.Server", "--urls", "http://127.0.0.1:0", "--data", folder ?? data.Path);
        program.Environment["XDG_DATA_HOME"] = keys ?? home.Path;
        return program;
    }

    /// <summary>
    /// Blank lines are dropped and both streams counted together, so a single entry means that the
    /// program said one line in all.
    /// </summary>
    static string[] Lines(Outcome outcome) => (outcome.Output + outcome.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
