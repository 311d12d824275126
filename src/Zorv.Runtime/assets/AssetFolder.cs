namespace Zorv.Runtime;

/// <summary>Assets that lie as plain files in folders. Where two folders hold one path, the first wins.</summary>
public sealed class AssetFolder(params string[] folders) : AssetStore
{
    protected override HashSet<string> Files { get; } = new(
        folders.Where(Directory.Exists).SelectMany(folder => Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))),
        StringComparer.OrdinalIgnoreCase);

    protected override byte[] Read(string file) =>
        File.ReadAllBytes(folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists)
            ?? throw new FileNotFoundException(file));
}
