/*
 * Checks in both directions that the paths in the client's source and the kingdom's routes agree.
 * The source is read once into a single string, which both tests search with regular expressions.
 */
using System.Text.RegularExpressions;
using Zorv.Art;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>Client and server share no code, so their paths are compared in the client's source.</summary>
public sealed partial class RouteTests
{
    static readonly string Client = string.Concat(Directory
        .EnumerateFiles(Path.Combine(ArtFolders.Source, "..", "Zorv.Client"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));

    [Fact]
    public void The_kingdom_answers_every_path_that_the_client_names()
    {
        var asked = Request().Matches(Client)
            .Select(match => (Verb: match.Groups[1].Value.ToUpperInvariant(), Path: match.Groups[2].Value));
        // Assert.All passes on an empty list, so one known request proves that the pattern still
        // matches the client's way of calling.
        Assert.Contains(("GET", "stato"), asked);
        Assert.All(asked.Distinct(), request => Assert.True(Route.Find(request.Verb, request.Path) is not null, $"{request} is unknown."));
    }

    /// <summary>
    /// Searches more loosely than Request, for the path between a quote or slash and a closing
    /// quote, so addresses built as text count too.
    /// </summary>
    [Fact]
    public void The_kingdom_answers_nothing_else() =>
        Assert.All(Route.All, route => Assert.True(Regex.IsMatch(Client, $"[\"/]{route.Path}\""), $"The client never sends {route.Path}."));

    [GeneratedRegex("""ZorvApi\.Io\s*\.(Get|Post)\(\s*"(\w+)""")]
    private static partial Regex Request();
}
