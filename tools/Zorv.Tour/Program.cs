/*
 * Visits the selected stops, writes tour.json and the picture sheets, and reports the problems
 * found. Main either pays the visits itself or starts copies of this program, each with a share
 * number; a copy writes only its share file, which TourInProcesses merges and deletes. The exit
 * code is 0 without problems, 1 with some and 2 for a refused request.
 */
using System.Diagnostics;

namespace Zorv.Tour;

static class Program
{
    /// <summary>A process takes some seconds to warm up, which fewer stops would not repay.</summary>
    const int StopsForAJob = 16;

    static int Main(string[] args)
    {
        if (Ordeal.Run(args) is { } verdict)
            return verdict;
        if (TourOptions.Parse(args) is not { } options)
            return Refuse($"{TourOptions.Usage}\n{Ordeal.Usage}");
        // Visits from the workers are merged by stop name, so a twin would overwrite the other's
        // result.
        if (Stops.Everywhere.GroupBy(stop => stop.Name).FirstOrDefault(twins => twins.Count() > 1) is { } clash)
            return Refuse($"Two stops are named {clash.Key}.");
        List<Stop> stops = [.. Stops.Everywhere.Where(options.Selects)];
        if (stops.Count == 0)
            return Refuse($"No stop has \"{string.Join("\" or \"", options.Filters)}\" in its name.");

        Directory.CreateDirectory(options.Folder);
        Problems.TakenAway = options.Without;
        // With 40 stops this gives 40 / 16 = 2 jobs; fewer than 32 stay in one process.
        int jobs = options.Jobs ?? Math.Clamp(stops.Count / StopsForAJob, 1, Environment.ProcessorCount);
        if (options.Share is { } share)
        {
            // With three jobs, share 1 takes the stops at 1, 4, 7 and so on. It returns 0 even
            // when visits have problems, because the parent takes any other code for a crash.
            Visit.Write(ShareFile(options, share), Tour(stops.Where((_, i) => i % jobs == share), options));
            return 0;
        }

        var visits = jobs == 1 ? Tour(stops, options) : TourInProcesses(stops, options, args, jobs);
        Visit.Write(Path.Combine(options.Folder, "tour.json"), visits);
        TourSheets.Write(options.Folder, visits);
        return Report(visits, options.Folder);
    }

    static List<Visit> Tour(IEnumerable<Stop> stops, TourOptions options) => [.. stops.Select(stop => Visit.Pay(stop, options))];

    // A process holds one stage, so going side by side takes several.
    static List<Visit> TourInProcesses(List<Stop> stops, TourOptions options, string[] args, int jobs)
    {
        string program = typeof(Program).Assembly.Location;
        // ToList starts all the workers before the first wait; a lazy sequence would run them one
        // after another.
        var workers = Enumerable.Range(0, jobs)
            .Select(share => Process.Start("dotnet", [program, .. args, "--jobs", $"{jobs}", "--share", $"{share}"]))
            .ToList();
        Dictionary<string, Visit> visits = [];
        foreach (var (share, worker) in workers.Index())
        {
            worker.WaitForExit();
            if (worker.ExitCode == 0)
                Visit.Read(ShareFile(options, share)).ForEach(visit => visits[visit.Name] = visit);
            File.Delete(ShareFile(options, share));
            worker.Dispose();
        }
        // Puts the visits back in tour order, whichever worker made them, and gives each stop of a
        // failed worker a problem so that the run fails.
        return stops.ConvertAll(stop => visits.GetValueOrDefault(stop.Name) ?? new(stop.Name, "", [], ["its process crashed"]));
    }

    static string ShareFile(TourOptions options, int share) => Path.Combine(options.Folder, $"share-{share}.json");

    /// <summary>A problem that many stops share is told once.</summary>
    static int Report(List<Visit> visits, string folder)
    {
        var found = visits.SelectMany(visit => visit.Problems, (visit, text) => (Stop: visit.Name, Text: text));
        foreach (var problem in found.ToLookup(each => each.Text, each => each.Stop))
            Console.WriteLine($"{problem.First()}{(problem.Count() > 1 ? $" and {problem.Count() - 1} more" : "")}: {problem.Key}");
        int troubled = visits.Count(visit => visit.Problems.Count > 0);
        Console.WriteLine($"{visits.Count} stops, {troubled} with problems; the pictures are in {folder}");
        return troubled == 0 ? 0 : 1;
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }
}
