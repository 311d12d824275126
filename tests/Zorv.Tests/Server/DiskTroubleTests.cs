/*
 * Checks which exceptions DiskTrouble.Explain turns into a sentence about the disk and which it
 * answers with null, so that ordinary bugs are not blamed on the disk.
 */
using Microsoft.Data.Sqlite;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class DiskTroubleTests
{
    [Fact]
    public void A_full_disk_and_a_folder_that_cannot_be_written_are_told_apart_from_bugs()
    {
        using var folder = new TempFolder();
        Assert.Contains("is full", DiskTrouble.Explain(new SqliteException("SQLite Error 13", 13), folder.Path));
        // /dev/full fails a write with a real "no space" error. It is wrapped once here, so
        // Explain has to look at inner exceptions too.
        Assert.Contains("is full", DiskTrouble.Explain(new InvalidOperationException("wrapped", WriteTo("/dev/full")), folder.Path));
        // The same SQLite error 14 is used again below with a writable folder. Only the folder
        // differs, so Explain must judge by whether it can be written.
        Assert.Contains("cannot write in /proc/zorv", DiskTrouble.Explain(new SqliteException("SQLite Error 14", 14), "/proc/zorv"));

        // A file that cannot be opened in a folder that can be written is no fault of the disk.
        Assert.Null(DiskTrouble.Explain(new SqliteException("SQLite Error 14", 14), folder.Path));
        Assert.Null(DiskTrouble.Explain(new InvalidOperationException("a bug"), folder.Path));
    }

    static IOException WriteTo(string file)
    {
        try
        {
            File.WriteAllText(file, "x");
        }
        catch (IOException e)
        {
            return e;
        }
        // Without this throw, a write that succeeded would leave the test with no error to wrap.
        throw new InvalidOperationException($"{file} took what was written.");
    }
}
