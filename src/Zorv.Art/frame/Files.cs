namespace Zorv.Art;

/// <summary>File writes that a concurrent build or a running game never sees half done.</summary>
static class Files
{
    public static void Write(string file, byte[] content) => Write(file, stream => stream.Write(content));

    public static void Write(string file, Action<Stream> fill)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var draft = $"{file}.{Guid.NewGuid():N}.tmp";
        using (var stream = File.Create(draft))
            fill(stream);
        File.Move(draft, file, overwrite: true);
    }

    public static void WriteIfChanged(string file, byte[] content)
    {
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(content))
            Write(file, content);
    }

    /// <summary>Every file under the folder, as a relative path with forward slashes, in a fixed order.</summary>
    public static IEnumerable<string> Under(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    public static void KeepOnly(string folder, IEnumerable<string> wanted)
    {
        foreach (var stale in Under(folder).Except(wanted))
            File.Delete(Path.Combine(folder, stale));
    }
}
