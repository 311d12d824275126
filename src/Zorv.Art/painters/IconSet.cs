/*
 * Finds an icon's SVG markup by name and joins its paths into one shape, scaled to fit an area;
 * the JSON set is parsed once, on the first lookup.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zorv.Art;

/// <summary>The outlines of the game-icons.net set (CC BY 3.0), by name.</summary>
static partial class IconSet
{
    /// <summary>
    /// A failed read is kept too: later lookups throw the same exception without trying again.
    /// </summary>
    static readonly Lazy<Dictionary<string, string>> Bodies = new(Read);

    /// <summary>The icon, as large as fits in the area.</summary>
    public static SKPath Shape(string name, SKRect area)
    {
        if (!Bodies.Value.TryGetValue(name, out var body))
            throw new ArtException($"There is no icon \"{name}\". Akin: {string.Join(", ", Akin(name))}.");

        var shape = Shapes.Together(PathData().Matches(body).Select(match => Shapes.Svg(match.Groups[1].Value)));
        shape.FillType = body.Contains("evenodd") ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return shape.Fitted(area);
    }

    /// <summary>
    /// Gives up to eight names for each hyphenated part, so at most 16 for a name of two parts.
    /// </summary>
    static IEnumerable<string> Akin(string name) =>
        name.Split('-').SelectMany(word => Bodies.Value.Keys.Where(known => known.Contains(word)).Take(8)).Distinct();

    static Dictionary<string, string> Read()
    {
        using var set = JsonDocument.Parse(File.ReadAllBytes(ArtFolders.Vendored("@iconify-json/game-icons/icons.json")));
        return set.RootElement.GetProperty("icons").EnumerateObject()
            .ToDictionary(icon => icon.Name, icon => icon.Value.GetProperty("body").GetString()!);
    }

    /// <summary>
    /// The white space before the d keeps attributes such as id from matching.
    /// </summary>
    [GeneratedRegex(@"\sd=""([^""]+)""")]
    private static partial Regex PathData();
}
