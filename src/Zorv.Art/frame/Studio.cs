using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorv.Art;

/// <summary>A finished asset. The name of its file in the cache changes whenever its content may have.</summary>
sealed record Asset(string Path, Recipe Recipe, Package Package, string CacheFile)
{
    public string FileName => Path + Recipe.Extension;

    public string Key => System.IO.Path.GetFileName(CacheFile);
}

/// <summary>Turns recipes into assets, making only those that the cache lacks. Several builds may share one cache at once.</summary>
sealed class Studio(string cache, TextWriter progress)
{
    const int ReportEvery = 100;
    static readonly TimeSpan ShelfLife = TimeSpan.FromDays(30);

    readonly HashSet<string> used = [];

    /// <summary>The paths of the recipes that had to be run.</summary>
    public ConcurrentQueue<string> Drawn { get; } = [];

    public IReadOnlyList<Asset> Make(IReadOnlyList<CatalogEntry> entries)
    {
        var fingerprints = new Fingerprints();
        var jobs = entries.Select(entry => Plan(entry, fingerprints.Of(entry))).ToList();
        var due = jobs.Where(assets => !IsCached(assets)).ToArray();
        if (due.Length > 0)
            Draw(due);

        List<Asset> made = [.. jobs.SelectMany(assets => assets)];
        used.UnionWith(made.Select(asset => asset.Key));
        return made;
    }

    /// <summary>Keeps the cache from growing for ever: drops what is old and no longer asked for.</summary>
    public void ForgetUnused()
    {
        if (Drawn.IsEmpty)
            return;
        foreach (var file in new DirectoryInfo(cache).GetFiles())
        {
            if (IsOurs(file.Name) && !used.Contains(file.Name) && file.Exists && DateTime.UtcNow - file.LastWriteTimeUtc > ShelfLife)
                file.Delete();
        }

        static bool IsOurs(string name) =>
            name.IndexOf('-') == Fingerprints.Length && name[..Fingerprints.Length].All(char.IsAsciiHexDigit);
    }

    static bool IsCached(Asset[] assets) => assets.All(asset => File.Exists(asset.CacheFile));

    Asset[] Plan(CatalogEntry entry, string key)
    {
        var (album, recipe) = entry;
        var package = recipe.BuiltIn ? Package.BuiltIn : album.Package;
        return [.. recipe.Paths.Select((path, i) => new Asset(path, recipe, package, Path.Combine(cache, $"{key}-{i}{recipe.Extension}")))];
    }

    void Draw(Asset[][] due)
    {
        progress.WriteLine($"Art: drawing {due.Length} assets");
        var clock = Stopwatch.StartNew();
        var failures = new ConcurrentBag<string>();
        var done = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering), options, assets =>
        {
            try
            {
                Draw(assets);
            }
            catch (Exception problem)
            {
                failures.Add($"\"{assets[0].Path}\": {Describe(problem)}");
            }
            if (Interlocked.Increment(ref done) is var count && count % ReportEvery == 0)
                progress.WriteLine($"Art: {count} / {due.Length}");
        });
        if (!failures.IsEmpty)
            throw new ArtException(string.Join('\n', failures.Order()));
        progress.WriteLine($"Art: drawn in {clock.Elapsed.TotalSeconds:0.0} s");
    }

    void Draw(Asset[] assets)
    {
        // Another build may have made it since the work was planned.
        if (IsCached(assets))
            return;
        foreach (var (asset, content) in assets.Zip(assets[0].Recipe.Make()))
            Files.Write(asset.CacheFile, content);
        Drawn.Enqueue(assets[0].Path);
    }

    static string Describe(Exception problem) => problem is ArtException ? problem.Message : problem.ToString().ReplaceLineEndings(" ");
}
