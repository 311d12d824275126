using Zorv.Desktop;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class LogOutputTests
{
    /// <summary>Only two files of the bound are ever kept, and the newest lines are always among them.</summary>
    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound_and_says_where_the_older_ones_went()
    {
        const int bound = 2048;
        using var data = new TempFolder();
        using (new LogOutput(data.Path, bound, TextWriter.Null))
        {
            for (int i = 0; i < 60; i++)
                Log.Warning($"A line that a test writes to fill its log, number {i:D2}.");
        }

        var (kept, older) = (File.ReadAllLines(data[LogOutput.FileName]), File.ReadAllLines(data[LogOutput.OlderFileName]));
        Assert.All([data[LogOutput.FileName], data[LogOutput.OlderFileName]], file => Assert.InRange(new FileInfo(file).Length, 1, bound));
        Assert.EndsWith("number 59.", kept[^1]);
        Assert.Contains($"the lines before this one are in {LogOutput.OlderFileName}, and older ones are gone.", kept[0]);
        Assert.DoesNotContain(older, line => line.EndsWith("number 00.", StringComparison.Ordinal));
    }

    /// <summary>A terminal on a full disk, as when the output goes to a file there, made the game's first logged fault end it.</summary>
    [Fact]
    public void A_log_that_cannot_be_written_loses_the_line_and_leaves_the_game_running()
    {
        using var data = new TempFolder();
        File.CreateSymbolicLink(data[LogOutput.FileName], "/dev/full");
        using (new LogOutput(data.Path, terminal: new FullDisk()))
            Log.Guard(() => throw new InvalidOperationException("A fault of the game, logged on a full disk."));
    }

    sealed class FullDisk : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device", 28);

        public override void Write(string? value) => throw new IOException("No space left on device", 28);
    }
}
