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
}
