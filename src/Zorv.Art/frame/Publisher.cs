/*
 * Splits the finished assets in two: those marked BuiltIn are copied as loose files into
 * resources, and the rest are zipped by package into web/dati and listed in web/dati.json. Both
 * halves compare the previous run's ledger with the assets' cache keys, which stand for their
 * content, and leave alone what already matches. Each half then clears its folder of files that it
 * no longer wants. The new ledger fills up along the way and is saved last.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zorv.Art;

/// <summary>Lays finished assets out as the built-in resources and the web host's data packages, touching only what changed.</summary>
sealed class Publisher(string output)
{
    const string BordersFile = "borders.json";
    /// <summary>
    /// A zip stores a time for each entry, so the clock's time would change the bytes, and with
    /// them the sha, of a package whose content is the same.
    /// </summary>
    static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly string resources = Path.Combine(output, "resources");
    readonly string packages = Path.Combine(output, "web", "dati");
    readonly string ledgerFile = Path.Combine(output, "ledger.json");

    // What the last run wrote: the cache key of each resource, and the digest of each package.
    readonly SortedDictionary<string, string> ledger = new(StringComparer.Ordinal);
    /// <summary>
    /// Empty on a first run or after one that was cut short, and then every resource and package is
    /// written anew.
    /// </summary>
    Dictionary<string, string> previous = [];

    public void Publish(IEnumerable<Asset> assets)
    {
        if (File.Exists(ledgerFile))
        {
            previous = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(ledgerFile)) ?? [];

            // Were this run cut short, the old ledger would vouch for files that have since been replaced.
            File.Delete(ledgerFile);
        }

        // Digest joins the keys in the order given, so without a fixed order a package could
        // change its name while its content stayed the same.
        var sorted = assets.OrderBy(asset => asset.Path, StringComparer.Ordinal).ToList();
        WriteResources(sorted.FindAll(asset => asset.Package == Package.BuiltIn));
        WritePackages(sorted.FindAll(asset => asset.Package != Package.BuiltIn));
        Files.Write(ledgerFile, JsonSerializer.SerializeToUtf8Bytes(ledger));
    }

    static string NameOf(Package package) => package.ToString().ToLowerInvariant();

    /// <summary>
    /// The line breaks keep the parts apart, so that "ab", "c" and "a", "bc" differ. Twelve hex
    /// digits keep 48 bits of the hash.
    /// </summary>
    static string Digest(IEnumerable<string> parts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', parts))))[..12];

    static byte[] BordersOf(IEnumerable<Asset> assets)
    {
        var table = new Dictionary<string, int[]>();
        foreach (var asset in assets)
        {
            // Blobs and pictures without borders get no row. Borders(70, 34) becomes [70, 34, 70,
            // 34], and a depth twin gets the same row as its picture, because both share one
            // recipe.
            if (asset.Recipe is Picture { Borders: { } borders })
                table[asset.Path] = [borders.Left, borders.Bottom, borders.Right, borders.Top];
        }
        return JsonSerializer.SerializeToUtf8Bytes(table);
    }

    static void Zip(Stream stream, Asset[] assets)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create);
        Add(BordersFile, BordersOf(assets));
        foreach (var asset in assets)
            Add(asset.FileName, File.ReadAllBytes(asset.CacheFile));

        // Pictures are compressed already.
        void Add(string name, byte[] content)
        {
            var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
            // This has to come before Open, because the entry's header goes out with its content.
            entry.LastWriteTime = FixedDate;
            using var target = entry.Open();
            target.Write(content);
        }
    }

    void WriteResources(List<Asset> assets)
    {
        foreach (var asset in assets)
        {
            var file = Path.Combine(resources, asset.FileName);
            // The key alone is not enough: a file deleted by hand would still match the ledger, so
            // its presence is checked too.
            if (previous.GetValueOrDefault(asset.FileName) != asset.Key || !File.Exists(file))
                Files.Write(file, File.ReadAllBytes(asset.CacheFile));
            ledger[asset.FileName] = asset.Key;
        }
        Files.WriteIfChanged(Path.Combine(resources, BordersFile), BordersOf(assets));
        // The borders table is no asset, so unless it is added here KeepOnly would delete it
        // straight after it was written.
        Files.KeepOnly(resources, assets.Select(asset => asset.FileName).Append(BordersFile));
    }

    void WritePackages(List<Asset> assets)
    {
        var written = assets.GroupBy(asset => asset.Package).OrderBy(group => group.Key)
            .Select(group => (Name: NameOf(group.Key), File: WritePackage(group.Key, [.. group])))
            .ToList();
        // The version is a digest of the package names, so it moves when any package does. Two
        // paths that differ only in case make ToDictionary throw, and then neither manifest nor
        // ledger is written.
        var manifest = new
        {
            versione = Digest(written.Select(package => package.File.Name)),
            pacchetti = written.Select(package =>
                new { nome = package.Name, file = package.File.Name, dim = package.File.Length, sha = ledger[package.File.Name] }),
            indice = assets.ToDictionary(asset => asset.Path.ToLowerInvariant(), asset => new[] { NameOf(asset.Package), asset.Path }),
        };
        Files.WriteIfChanged(Path.Combine(output, "web", "dati.json"), JsonSerializer.SerializeToUtf8Bytes(manifest));
        // Old packages go only after the new manifest is in place, so the manifest on disk does
        // not name a zip that has just been removed.
        Files.KeepOnly(packages, written.Select(package => package.File.Name));
    }

    // The client fetches a package only when its name or size is new, so the name follows the content.
    FileInfo WritePackage(Package package, Asset[] assets)
    {
        var name = $"{NameOf(package)}-{Digest(assets.Select(asset => asset.Key))}.zip";
        var file = Path.Combine(packages, name);
        // A zip that the ledger does not list is built again even if it exists, since its sha is
        // otherwise unknown.
        if (!File.Exists(file) || !previous.TryGetValue(name, out var sha))
        {
            Files.Write(file, stream => Zip(stream, assets));
            using var content = File.OpenRead(file);
            sha = Convert.ToHexStringLower(SHA256.HashData(content));
        }
        ledger[name] = sha;
        return new FileInfo(file);
    }
}
