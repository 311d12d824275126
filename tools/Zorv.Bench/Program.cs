using System.Diagnostics;
using System.Text.Json;
using Zorv.Desktop;
using Zorv.Tour;

namespace Zorv.Bench;

/// <summary>Measures the game in the real window, under software OpenGL at the page's own size, and writes the figures as JSON.</summary>
static class Program
{
    const string Usage = "Usage: Zorv.Bench OUT.json [FILTER,...]   (with a filter, only those stops are measured)";
    const string SoftwareGl = "LIBGL_ALWAYS_SOFTWARE";

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    static int Main(string[] args)
    {
        if (args.Length is not (1 or 2) || args[0].StartsWith('-'))
            return Fail(Usage);
        try
        {
            if (Environment.GetEnvironmentVariable(SoftwareGl) is null)
                return RunUnderSoftwareGl(args);
            Write(args[0], Measure(args.ElementAtOrDefault(1)?.Split(',')));
            return 0;
        }
        catch (Exception e) when (e is StartException or System.ComponentModel.Win32Exception)
        {
            return Fail(e.Message);
        }
    }

    static Dictionary<string, object> Measure(string[]? filters)
    {
        NativeHeap.KeepLean();
        ClientStatics.Remember();
        Rehearsal.Begin();
        using var meter = new FrameMeter();

        // This comes first because it leaves the code as warm as it is after a few minutes of play.
        double heapGrowth = filters is null ? HeapGrowth.Percent(meter) : 0;
        var stops = Stops.Playable.Where(stop => filters?.Any(stop.Name.Contains) ?? IsDefault(stop.Setup));
        List<ScreenCost> screens = [.. stops.Select(stop => ScreenCost.Of(stop, meter))];
        if (screens.Count == 0)
            throw new StartException("No stop matches the filter.");

        var figures = ScreenCost.Summarise(screens);
        if (filters is null)
        {
            RuntimeCost.AddTo(figures, meter);
            figures["heapGrowthPercent"] = heapGrowth;
            (figures["startMs"], figures["minimisedCpuPercent"]) = ProcessCost.Measure();
        }

        TranslatorCost.AddTo(figures);

        // Read before the larger window, whose pictures are decoded at four times the size that a player's game holds.
        figures["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        figures["floorLiveCores"] = meter.LiveFloorCores();
        TwiceTheSize.AddTo(figures, screens, figures["floorLiveCores"]);
        var report = figures.ToDictionary(figure => figure.Key, figure => (object)Math.Round(figure.Value, 2));
        report["worstLiveCpuScreen"] = screens.MaxBy(screen => screen.LiveCpuOverFloor)!.Name;
        report["screens"] = screens;
        return report;
    }

    static bool IsDefault(Setup setup) => setup is { Restyle: not false, Hidden.Count: 0, ExtraPictures.Count: 0 };

    static void Write(string file, Dictionary<string, object> figures)
    {
        File.WriteAllText(file, JsonSerializer.Serialize(figures, Json));
        foreach (var (name, value) in figures.Where(figure => figure.Value is double or string))
            Console.WriteLine($"{name,-32}{value,10}");
    }

    // The driver reads its variable when the process starts. Without a display the run gets a virtual one, tall enough for a
    // window of twice the page's size.
    static int RunUnderSoftwareGl(string[] args)
    {
        string[] self = ["dotnet", typeof(Program).Assembly.Location, .. args];
        bool noDisplay = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "";
        string[] command = noDisplay ? ["xvfb-run", "-a", "-s", "-screen 0 1280x1800x24", .. self] : self;
        using var child = Process.Start(new ProcessStartInfo(command[0], command[1..]) { Environment = { [SoftwareGl] = "1" } })!;
        child.WaitForExit();
        return child.ExitCode;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
