/*
 * Builds a randomly named folder for one session and deletes it on disposal. When the setup is
 * installed, the constructor fills its "dati" subfolder with the manifest and the packages that
 * the manifest lists. Extra pictures are written under "extra", either copied from existing art or
 * as plain grey squares. Without extras the sessions share one resource folder; with them, a
 * session gets its own over both places.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zorv.Art;

namespace Zorv.Tour;

/// <summary>A session's data folder and built-in resources.</summary>
sealed class Installation : IDisposable
{
    /// <summary>
    /// Static initialisers run in textual order, so these paths must stay above the resources and
    /// the manifest that are built from them.
    /// </summary>
    static readonly string BuiltIn = Path.Combine(ArtFolders.Output, "resources");
    static readonly string Web = Path.Combine(ArtFolders.Output, "web");
    static readonly string[] PictureTypes = [".png", ".jpg", ".webp"];

    // Shared, so that fonts and shaders are made once in a process.
    static readonly AssetFolder PlainResources = new(BuiltIn);

    public Installation(Setup setup)
    {
        Directory.CreateDirectory(Folder);
        if (setup.Installed)
            PlacePackages(Directory.CreateDirectory(Path.Combine(Folder, "dati")).FullName);

        string extras = Path.Combine(Folder, "extra");
        foreach (var (path, like) in setup.ExtraPictures)
            Files.Write(Path.Combine(extras, path + ".png"), like is null ? GreySquare() : PictureAt(like));
        Resources = setup.ExtraPictures.Count == 0 ? PlainResources : new(extras, BuiltIn);
    }

    public static OggettoJson Manifest { get; } = (OggettoJson)ZorvJson.Parse(File.ReadAllText(Path.Combine(Web, ZorvDati.NomeManifesto)))!;

    /// <summary>It lies beside the art, since a link cannot cross from one disk to another.</summary>
    public string Folder { get; } = Path.GetFullPath(Path.Combine(ArtFolders.Output, "..", "play", Path.GetRandomFileName()));

    public AssetFolder Resources { get; }

    static IEnumerable<string> Packages => Manifest.Lista("pacchetti").Select(package => Path.Combine(Web, "dati", package.S("file")));

    /// <summary>
    /// Only the argument is lowered, so a key with capitals in the index would not be found.
    /// </summary>
    public static bool IsPackaged(string path) => Manifest.D("indice").Ha(path.ToLowerInvariant());

    /// <summary>
    /// Deleting a hard link removes just that name, so the packages in the web folder survive.
    /// </summary>
    public void Dispose() => Directory.Delete(Folder, recursive: true);

    // Links instead of copies: the packages are large, and the game replaces a package's file but never writes into it.
    static void PlacePackages(string folder)
    {
        File.Copy(Path.Combine(Web, ZorvDati.NomeManifesto), Path.Combine(folder, ZorvDati.NomeManifesto));
        foreach (string package in Packages)
        {
            string target = Path.Combine(folder, Path.GetFileName(package));
            // Windows has no libc, so the test for it must come first. Elsewhere a non-zero result
            // means that no link was made, and the package is copied.
            if (OperatingSystem.IsWindows() || Link(package, target) != 0)
                File.Copy(package, target);
        }
    }

    static byte[] PictureAt(string path)
    {
        string[] files = [.. PictureTypes.Select(type => path + type)];
        // A loose file wins over a packaged one, and .png over .jpg over .webp within each place.
        if (files.Select(file => Path.Combine(BuiltIn, file)).FirstOrDefault(File.Exists) is { } builtIn)
            return File.ReadAllBytes(builtIn);
        foreach (string package in Packages)
        {
            using var zip = ZipFile.OpenRead(package);
            if (files.Select(zip.GetEntry).FirstOrDefault(entry => entry is not null) is not { } found)
                continue;
            using var reader = new BinaryReader(found.Open());
            // Reads on until the whole entry is unpacked, where a single stream read may return
            // less.
            return reader.ReadBytes((int)found.Length);
        }
        throw new SessionException($"The art has no picture \"{path}\" to copy.");
    }

    static byte[] GreySquare()
    {
        using var bitmap = new SKBitmap(256, 256);
        bitmap.Erase(SKColors.Gray);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    [DllImport("libc", EntryPoint = "link")]
    static extern int Link(string existing, string added);
}
