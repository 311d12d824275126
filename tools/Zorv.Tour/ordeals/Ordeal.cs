using System.Diagnostics;

namespace Zorv.Tour;

/// <summary>A check that tries to break the game, in trials that each follow from one seed and can be run again alone.</summary>
abstract class Ordeal
{
    public const string Usage = "usage: Zorv.Tour --replies|--player FIRST_SEED TRIALS [--jobs N]";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>A page that builds without bound then fails its trial instead of the machine.</summary>
    const string HeapLimit = "0x60000000";

    readonly HashSet<string> requests = [];

    /// <summary>
    /// For a test that shows a check at work: puts a fault into the session, once the trial's own changes to the wire are in place.
    /// </summary>
    public Action<GameSession>? Plant { get; init; }

    public static int? Run(string[] args)
    {
        Ordeal? ordeal = args switch { ["--replies", ..] => new BadReplies(), ["--player", ..] => new RandomPlayer(), _ => null };
        if (ordeal is null || args is not [_, var from, var count, .. var rest] || !int.TryParse(from, out int first)
            || !int.TryParse(count, out int trials))
            return null;
        return rest switch
        {
            [] => InProcesses(args[0], first, trials, Environment.ProcessorCount),
            ["--jobs", "1"] => ordeal.RunHere(args[0], first, trials),
            ["--jobs", var text] when int.TryParse(text, out int jobs) && jobs > 1 => InProcesses(args[0], first, trials, jobs),
            _ => null,
        };
    }

    /// <summary>One trial, in this process.</summary>
    /// <returns>What went wrong.</returns>
    public List<string> Trial(int seed) => [.. Try(seed, new(seed))];

    protected abstract IEnumerable<string> Try(int seed, Random dice);

    /// <summary>The session's problems of the given kinds.</summary>
    protected List<string> Verdict(GameSession game, params string[] kinds)
    {
        game.Capture().Dispose();
        requests.UnionWith(game.Wire.EverAsked);
        return [.. game.Problems.All.Where(problem => kinds.Any(problem.StartsWith))];
    }

    static int InProcesses(string kind, int first, int trials, int jobs)
    {
        var workers = Enumerable.Range(first, trials).Chunk(Math.Max((trials + jobs - 1) / jobs, 1)).Select(seeds =>
        {
            string[] arguments = [typeof(Ordeal).Assembly.Location, kind, $"{seeds[0]}", $"{seeds.Length}", "--jobs", "1"];
            return Process.Start(new ProcessStartInfo("dotnet", arguments) { Environment = { ["DOTNET_GCHeapHardLimit"] = HeapLimit } })!;
        }).ToList();
        workers.ForEach(worker => worker.WaitForExit());
        return workers.TrueForAll(worker => worker.ExitCode == 0) ? 0 : 1;
    }

    int RunHere(string kind, int first, int trials)
    {
        int failed = 0;
        foreach (int seed in Enumerable.Range(first, trials))
        {
            using var watchdog = new Timer(_ => GiveUp($"{kind} {seed} 1: the game hangs"), null, Patience, Timeout.InfiniteTimeSpan);
            var problems = Trial(seed);
            problems.ForEach(problem => Console.WriteLine($"{kind} {seed} 1: {problem}"));
            failed += problems.Count > 0 ? 1 : 0;
        }
        Console.WriteLine($"{trials} trials from seed {first}, {failed} with problems; {requests.Count} kinds of request");
        return failed == 0 ? 0 : 1;
    }

    static void GiveUp(string reason)
    {
        Console.WriteLine(reason);
        Process.GetCurrentProcess().Kill();
    }
}
