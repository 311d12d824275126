using System.Globalization;
using System.Text;

namespace Zorv.Server;

/// <summary>
/// What a player writes for others to read. A text in which nothing would show, because it holds only blanks, control
/// characters and the characters that take no room (joiners, direction marks, fillers), counts as an empty one.
/// </summary>
static class Visible
{
    /// <summary>
    /// Unicode's default-ignorable code points, which a font draws as nothing, and the two blank glyphs that no font
    /// inks. Each pair is a first and a last code point.
    /// </summary>
    static readonly (int First, int Last)[] Unseen =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x2800, 0x2800), (0x3164, 0x3164), (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>Whether at least one character of the text would show.</summary>
    public static bool Anything(string? text) => text is not null && text.EnumerateRunes().Any(Shows);

    /// <summary>Refuses a text in which nothing would show, as an empty one is refused.</summary>
    public static void Require(string? text) => Refusal.Unless(Anything(text), "err_testo_vuoto");

    static bool Shows(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
        && !Array.Exists(Unseen, range => rune.Value >= range.First && rune.Value <= range.Last);
}
