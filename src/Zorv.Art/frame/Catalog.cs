using System.IO.Enumeration;

namespace Zorv.Art;

readonly record struct CatalogEntry(Album Album, Recipe Recipe);

/// <summary>The recipes and the intended absences of a set of albums.</summary>
sealed class Catalog(IReadOnlyList<Album> albums)
{
    /// <summary>The whole game's art.</summary>
    public static Catalog All { get; } = new([.. typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)) && !type.IsAbstract)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (Album)Activator.CreateInstance(type)!)]);

    public IReadOnlyList<CatalogEntry> Entries => field ??= Collect();

    public IReadOnlyList<string> Absences => field ??= [.. albums.SelectMany(album => album.Absences)];

    public bool IsIntendedAbsence(string path) => Absences.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, path));

    /// <summary>The entries whose path starts with one of the prefixes, or whose album has that name; all, given none.</summary>
    public IReadOnlyList<CatalogEntry> Matching(string[] prefixes) => [.. Entries.Where(entry => prefixes.Length == 0
        || prefixes.Contains(entry.Album.GetType().Name)
        || prefixes.Any(prefix => entry.Recipe.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))];

    CatalogEntry[] Collect()
    {
        CatalogEntry[] entries = [.. albums.SelectMany(album => album.Recipes().Select(recipe => new CatalogEntry(album, recipe)))];

        // The package index is in lower case, so paths that differ only in case collide as well.
        var clashes = entries
            .SelectMany(entry => entry.Recipe.Paths.Select(path => (Path: path, Album: entry.Album.GetType().Name)))
            .GroupBy(asset => asset.Path, asset => asset.Album, StringComparer.OrdinalIgnoreCase)
            .Where(makers => makers.Count() > 1)
            .Select(makers => $"\"{makers.Key}\" has more than one recipe, in {string.Join(" and ", makers)}.")
            .ToList();
        return clashes.Count == 0 ? entries : throw new ArtException(string.Join('\n', clashes));
    }
}
