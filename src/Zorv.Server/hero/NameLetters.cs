namespace Zorv.Server;

/// <summary>
/// What names are written with: the letters of the scripts that the game's fonts draw (Latin with its accents, Greek and
/// Cyrillic, less four medieval Welsh letters) and the ten figures. The game has no font for other scripts, and would show
/// such a name as boxes.
/// </summary>
static class NameLetters
{
    /// <summary>One letter, as a class of a regular expression.</summary>
    public const string Letter = @"[\p{L}-[^\p{IsBasicLatin}\p{IsLatin-1Supplement}\p{IsLatinExtended-A}\p{IsLatinExtended-B}"
        + @"\u1E00-\u1EFB\p{IsGreekandCoptic}\p{IsCyrillic}]]";

    /// <summary>One letter or figure.</summary>
    public const string LetterOrFigure = @"[0-9\p{L}-[^\p{IsBasicLatin}\p{IsLatin-1Supplement}\p{IsLatinExtended-A}"
        + @"\p{IsLatinExtended-B}\u1E00-\u1EFB\p{IsGreekandCoptic}\p{IsCyrillic}]]";

    /// <summary>The blocks of each script's letters that names may hold. Figures and separators belong to none.</summary>
    static readonly (string Script, char First, char Last)[] Scripts =
    [
        ("Latin", 'A', 'Z'), ("Latin", 'a', 'z'), ("Latin", '\u00AA', '\u00AA'), ("Latin", '\u00BA', '\u00BA'),
        ("Latin", '\u00C0', '\u024F'), ("Latin", '\u1E00', '\u1EFF'),
        ("Greek", '\u0370', '\u03FF'),
        ("Cyrillic", '\u0400', '\u04FF'),
    ];

    /// <summary>Whether the name holds letters of two scripts, as a name does that passes for another by a foreign letter.</summary>
    public static bool MixScripts(string name) =>
        name.Select(letter => Array.Find(Scripts, range => letter >= range.First && letter <= range.Last).Script).OfType<string>().Distinct()
            .Skip(1).Any();
}
