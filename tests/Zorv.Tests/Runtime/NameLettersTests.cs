/*
 * Gathers the characters that the name rule admits, lays them out in four fonts and expects that
 * GlyphMissed reports none of them.
 */
using System.Text.RegularExpressions;
using Zorv.Runtime;
using Zorv.Server;

namespace Zorv.Tests.Runtime;

public class NameLettersTests : StageTest
{
    [Fact]
    public void EveryLetterThatANameMayHoldIsDrawn()
    {
        var allowed = new Regex($"^{NameLetters.LetterOrFigure}$");
        // The range stops where the surrogates begin, so each code is a whole character.
        string letters = string.Concat(Enumerable.Range(0, 0xD800).Select(code => $"{(char)code}").Where(letter => allowed.IsMatch(letter)));
        List<int> missed = [];
        Diagnostics.GlyphMissed += Note;
        foreach (string face in new[] { "UI/Font/Barlow SDF", "UI/Font/Cinzel SDF", "Fonts/CaesarDressing", "Fonts/IMFell" })
        {
            var label = Text(At(Root, 0, 0, 10, 10), letters);
            label.Font = Resources.Load<Font>(face);
            // Asking for the width makes the label look up its glyphs, which reports the missing
            // ones.
            _ = label.PreferredWidth;
            label.Node.Destroy();
        }
        Diagnostics.GlyphMissed -= Note;

        Assert.True(letters.Length > 500, $"Only {letters.Length} letters are allowed.");
        Assert.Empty(missed.Distinct().Select(code => $"U+{code:X4}"));

        void Note(int codePoint, string text) => missed.Add(codePoint);
    }
}
