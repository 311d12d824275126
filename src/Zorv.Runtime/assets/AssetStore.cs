using System.Text;
using System.Text.Json;

namespace Zorv.Runtime;

/// <summary>
/// Assets by path, without extension and in any letter case, from a set of files. Each is made once and then shared.
/// A file that is damaged counts as absent.
/// </summary>
public abstract class AssetStore
{
    const string BordersFile = "borders.json";

    static readonly Dictionary<Type, string[]> Extensions = new()
    {
        [typeof(Texture)] = [".png", ".jpg", ".webp"],
        [typeof(TextAsset)] = [".json", ".txt"],
        [typeof(Font)] = [".ttf"],
        [typeof(Shader)] = [".sksl"],
        [typeof(Material)] = [".mat.json"],
        [typeof(Model)] = [".glb"],
    };

    readonly Dictionary<(Type, string), Asset?> loaded = [];

    /// <summary>The relative path of every file, with forward slashes. The set ignores letter case.</summary>
    protected abstract HashSet<string> Files { get; }

    Dictionary<string, float[]> Borders => field ??= new(
        Files.Contains(BordersFile) ? JsonSerializer.Deserialize<Dictionary<string, float[]>>(Read(BordersFile)) ?? [] : [],
        StringComparer.OrdinalIgnoreCase);

    public T? Load<T>(string path) where T : Asset
    {
        if (Diagnostics.HideAsset?.Invoke(path) == true)
            return null;
        var key = (typeof(T), path.ToLowerInvariant());
        if (!loaded.TryGetValue(key, out var asset))
            loaded[key] = asset = TryCreate(typeof(T), path);
        return (T?)asset;
    }

    /// <summary>Every such asset in a folder and below it, in the order of their paths.</summary>
    public List<T> LoadAll<T>(string folder) where T : Asset =>
    [
        .. Files.Where(file => file.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
            .Select(file => Path.ChangeExtension(file, null)).Order(StringComparer.Ordinal).Select(Load<T>).OfType<T>(),
    ];

    /// <param name="file">An element of <see cref="Files"/>, in its own letter case.</param>
    protected abstract byte[] Read(string file);

    Asset? TryCreate(Type kind, string path)
    {
        try
        {
            return kind == typeof(Sprite) ? CreateSprite(path) : CreateFromFile(kind, path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"The asset {path} cannot be read: {e.Message}");
            return null;
        }
    }

    Sprite? CreateSprite(string path)
    {
        if (Load<Texture>(path) is not { } texture)
            return null;
        var border = Borders.GetValueOrDefault(path) is [var left, var bottom, var right, var top]
            ? new Edges(left, bottom, right, top)
            : default;
        return new(texture, border: border) { Name = texture.Name };
    }

    Asset? CreateFromFile(Type kind, string path)
    {
        foreach (string extension in Extensions[kind])
        {
            if (!Files.TryGetValue(path + extension, out string? file))
                continue;
            string name = file[(file.LastIndexOf('/') + 1)..^extension.Length];
            var asset = Decode(kind, path, name, Read(file));
            asset.Name = name;
            return asset;
        }
        return null;
    }

    Asset Decode(Type kind, string path, string name, byte[] bytes) => kind.Name switch
    {
        nameof(Texture) => Texture.FromEncoded(name, bytes),
        nameof(Font) => new Font(new(bytes), Load<Font>(path + " Bold"), Load<Font>(path + " Italic"), Load<Font>(path + " Figures")),
        nameof(Shader) => new Shader(Encoding.UTF8.GetString(bytes)),
        nameof(Material) => Material.FromJson(bytes, this),
        nameof(Model) => ModelReader.Read(bytes),
        _ => new TextAsset(Encoding.UTF8.GetString(bytes)),
    };
}

/// <summary>The built-in resources of the running host.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : Asset
    {
        var asset = Stage.Host.Resources.Load<T>(path);
        if (asset is null)
            Diagnostics.MissAsset(path, typeof(T));
        return asset;
    }
}
