namespace Zorv.Art;

/// <summary>Where the art build reads and writes.</summary>
static class ArtFolders
{
    public static string Source => Path.Combine(Repository(), "src", "Zorv.Art");

    public static string Output => Path.Combine(Repository(), "artifacts", "art");

    /// <summary>Finished assets by fingerprint. It lies outside the repository, so that all of a user's checkouts share it.</summary>
    public static string Cache => Environment.GetEnvironmentVariable("ZORV_ART_CACHE") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(UserCache(), "zorv", "art");

    /// <summary>A file of one of the font and icon packages.</summary>
    public static string Vendored(string file) => Path.Combine(Source, "node_modules", file);

    static string UserCache()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } folder)
            return folder;
        return OperatingSystem.IsLinux()
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
    }

    static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Zorv.slnx")))
                return folder.FullName;
        }
        throw new ArtException("The art is built from inside the repository: no Zorv.slnx lies above this program.");
    }
}
