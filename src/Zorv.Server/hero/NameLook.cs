using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Zorv.Server;

/// <summary>
/// What a name looks like on the screen, so that a name cannot pass for another: two names look alike when their
/// letters map to the same letters under Unicode's confusables data, whatever their case. The data maps some capitals
/// and their small letters to different look-alikes (the Cyrillic К to K, к to ĸ), so a name is seen both as written
/// and in small letters, and two names look alike when any of those readings meet.
/// </summary>
readonly record struct NameLook(string AsWritten, string InSmallLetters)
{
    const string DataFile = "confusables.txt";

    static readonly Lazy<FrozenDictionary<int, string>> LookAlikes = new(ReadLookAlikes);

    public static NameLook Of(string name) => new(Small(Skeleton(name)), Small(Skeleton(Small(name))));

    public bool IsLike(NameLook other) =>
        AsWritten == other.AsWritten || InSmallLetters == other.InSmallLetters
        || AsWritten == other.InSmallLetters || InSmallLetters == other.AsWritten;

    static string Small(string text) => text.ToLowerInvariant();

    /// <summary>The name decomposed, each letter replaced by the one it looks like, and decomposed again.</summary>
    static string Skeleton(string name)
    {
        var skeleton = new StringBuilder();
        foreach (var rune in name.Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            if (LookAlikes.Value.TryGetValue(rune.Value, out var lookAlike))
                skeleton.Append(lookAlike);
            else
                skeleton.Append(rune.ToString());
        }
        return skeleton.ToString().Normalize(NormalizationForm.FormD);
    }

    /// <summary>Reads the lines "source ; look-alike ; MA # comment", each code point in hexadecimal.</summary>
    static FrozenDictionary<int, string> ReadLookAlikes()
    {
        using var stream = typeof(NameLook).Assembly.GetManifestResourceStream(DataFile)
            ?? throw new InvalidOperationException($"The server was built without {DataFile}.");
        using var reader = new StreamReader(stream);
        var lookAlikes = new Dictionary<int, string>();
        while (reader.ReadLine() is { } line)
        {
            if (line.Split('#')[0].Split(';') is not [var source, var target, ..])
                continue;
            lookAlikes[CodePoint(source)] = string.Concat(
                target.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point => char.ConvertFromUtf32(CodePoint(point))));
        }
        return lookAlikes.ToFrozenDictionary();
    }

    static int CodePoint(string hexadecimal) => int.Parse(hexadecimal.Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
