using System.Diagnostics;
using Zorv.Desktop;

namespace Zorv.Bench;

/// <summary>The game as a player starts it, in a process of its own.</summary>
static class ProcessCost
{
    const int Starts = 3;

    /// <summary>Long enough for the download and the compiler's second thoughts to be over.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public static (double StartMs, double MinimisedCpuPercent) Measure()
    {
        var data = Directory.CreateTempSubdirectory("zorv-bench");
        try
        {
            double minimised = Play(data.FullName, MinimisedCpuPercent).Watched;
            return (FrameMeter.Median(Enumerable.Range(0, Starts).Select(_ => Play(data.FullName, _ => 0).StartMs)), minimised);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static (double StartMs, double Watched) Play(string dataFolder, Func<Process, double> watch)
    {
        var clock = Stopwatch.StartNew();
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--data", dataFolder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            for (string? line = ""; !line.Contains(Desktop.Program.OpenedMessage);)
                line = game.StandardOutput.ReadLine() ?? throw new StartException("The game ended without opening its window.");
            return (clock.Elapsed.TotalMilliseconds, watch(game));
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    // A virtual screen has no window manager to minimise with; to the game an unmapped window is the same.
    static double MinimisedCpuPercent(Process game)
    {
        Thread.Sleep(Settling);
        using var hide = Process.Start("xdotool", ["search", "--all", "--pid", $"{game.Id}", "--name", "^Zorv$", "windowunmap"]);
        hide.WaitForExit();
        if (hide.ExitCode != 0)
            throw new StartException("The game's window could not be hidden.");
        Thread.Sleep(Settling);

        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Refresh();
        return 100 * ((game.TotalProcessorTime - before) / Watching);
    }
}
