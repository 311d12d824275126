using System.Diagnostics;

namespace Zorv.Tests;

/// <summary>How another program ended.</summary>
sealed record Outcome(int ExitCode, string Output, string Errors);

/// <summary>Runs other programs: the project's own and the system's.</summary>
static class Tool
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>One of the project's programs, from its own build folder.</summary>
    public static ProcessStartInfo Own(string name, params string[] arguments)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return new("dotnet", [Path.Combine(tests.Parent!.Parent!.FullName, name, tests.Name, name + ".dll"), .. arguments]);
    }

    public static Process Start(ProcessStartInfo program)
    {
        program.RedirectStandardOutput = program.RedirectStandardError = true;
        return Process.Start(program)!;
    }

    /// <summary>Asks a program to end, and waits until it has.</summary>
    public static void Terminate(Process process)
    {
        Run(new("sh", ["-c", $"kill {process.Id}"]));
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
        process.WaitForExit();
    }

    public static Outcome Run(ProcessStartInfo program)
    {
        using var process = Start(program);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return new(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>What a start that is to be turned away says, once it has stopped with a failure; one that is not fails the test.</summary>
    public static string[] TurnedAway(ProcessStartInfo program)
    {
        using var process = Start(program);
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
}
