using System.IO.Compression;

namespace Zorv.Runtime;

/// <summary>Assets in a zip file, read on demand. What was loaded stays usable after the package is closed.</summary>
public sealed class AssetPackage : AssetStore, IDisposable
{
    readonly ZipArchive archive;

    AssetPackage(ZipArchive archive)
    {
        this.archive = archive;
        Files = new(archive.Entries.Select(entry => entry.FullName), StringComparer.OrdinalIgnoreCase);
    }

    protected override HashSet<string> Files { get; }

    /// <summary>Absent when the file is missing or is no package.</summary>
    public static AssetPackage? Open(string file)
    {
        Stream? stream = null;
        try
        {
            stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            return new(new ZipArchive(stream));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        Files.Clear();
        archive.Dispose();
    }

    protected override byte[] Read(string file)
    {
        var entry = archive.GetEntry(file)!;
        using var stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
