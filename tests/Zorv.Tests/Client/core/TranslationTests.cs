/*
 * Checks how a Traduttore turns Italian interface texts into English from a JSON table of phrases,
 * templates with holes and affixed names. Most cases share the small English table, while the
 * random test builds a fresh table for each template and compares the result with a regular
 * expression. The remaining tests pin the limits on line length, text length and nesting, past
 * which text is left as it stands.
 */
using System.Text.RegularExpressions;
using Zorv.Client;

namespace Zorv.Tests;

public class TranslationTests
{
    /// <summary>
    /// Holes are written {n} in the key and numbered by position in the translation, so "Livello 7
    /// (max 9)" fills {1} with 7 and {2} with 9 and gives "Up to 9, now 7". The empty text, the
    /// number and the keys starting with @ must not act as translations.
    /// </summary>
    static readonly Traduttore English = new(OggettoJson.Da(ZorvJson.Parse("""
        {
          "@prefissi": "Ares|Odino", "@nota": "ignored",
          "Spada": "Sword", "Spada lunga": "Longsword", "Entra nel regno": "Enter the kingdom", "color": "colour",
          "Oro": "Gold", "e": "and", "Vuoto": "", "Numero": 3,
          "Livello {n}": "Level {1}", "Livello {n} (max {n})": "Up to {2}, now {1}", "Compra {n}": "Buy {1}"
        }
        """)));

    [Theory]
    [InlineData("Spada", "Sword")]
    [InlineData("  Oro ", "  Gold ")]
    [InlineData("ENTRA NEL REGNO", "ENTER THE KINGDOM")]
    [InlineData("E", "E")]
    [InlineData("Entra \nnel regno", "Enter the kingdom")]
    [InlineData("Spada\n\nOro", "Sword\n\nGold")]
    [InlineData("Spada di Ares +2", "Ares Sword +2")]
    [InlineData("Spada di Aresio", "Sword di Aresio")]
    [InlineData("Livello 7", "Level 7")]
    [InlineData("Livello 7 (max 9)", "Up to 9, now 7")]
    [InlineData("Compra Spada lunga", "Buy Longsword")]
    [InlineData("<color=red>Spada lunga</color>, Spadaccino, Oro", "<color=red>Longsword</color>, Spadaccino, Oro")]
    [InlineData("Vuoto Numero @nota", "Vuoto Numero @nota")]
    public void Translates(string italian, string english) => Assert.Equal(english, English.Tr(italian));

    [Fact]
    public void A_line_or_a_text_too_long_for_any_interface_is_left_as_it_stands()
    {
        static string Affixed(int times) => "Spada" + string.Concat(Enumerable.Repeat(" di Ares", times));
        string endless = string.Join('\n', Enumerable.Repeat(Affixed(900), 2));
        // Gives the longest run of "Spada" lines that fits the length: n lines take 6n - 1
        // characters, hence (length + 1) / 6. Adding 6 to the limit therefore yields one line
        // more, just past it.
        static string Swords(int length) => string.Join('\n', Enumerable.Repeat("Spada", (length + 1) / 6));

        Assert.True(endless.Length < Traduttore.TestoMassimo);
        Assert.Equal(endless, English.Tr(endless));
        Assert.StartsWith("Sword\nSword\n", English.Tr(Swords(Traduttore.TestoMassimo)));
        Assert.StartsWith("Spada\nSpada\n", English.Tr(Swords(Traduttore.TestoMassimo + 6)));
        Assert.Equal("Ares Ares Ares Sword", English.Tr(Affixed(3)));
        // Affixed(124) has 5 + 124 × 8 = 997 characters, so the " +2" added below brings the line
        // exactly to the limit, where it must still be translated.
        Assert.Equal(Traduttore.RigaMassima, Affixed(124).Length + 3);
        Assert.StartsWith("Ares Ares ", English.Tr(Affixed(124) + " +2"));
    }

    /// <summary>
    /// Templates of short stretches against short lines of the same letters, where a line can be cut in many ways: the holes are
    /// those that the template's lazy expression gives, or the line stays as it is when the expression does not match.
    /// </summary>
    [Fact]
    public void A_template_cuts_a_line_as_its_expression_would()
    {
        // The fixed seed makes a failing template and line come back on the next run.
        var random = new Random(7);
        string Letters(int most) => new([.. Enumerable.Range(0, random.Next(most + 1)).Select(_ => "AB1"[random.Next(3)])]);
        for (int i = 0; i < 3000; i++)
        {
            // Two to four stretches make one to three holes. With stretches "A" and "B", the line
            // "AABB" must give "[AB]", while "AB" stays as it is because a hole needs at least one
            // character.
            string[] stretches = [.. Enumerable.Range(0, random.Next(2, 5)).Select(_ => Letters(2).Replace('1', 'A'))];
            string line = Letters(9), template = string.Join("{n}", stretches);
            string holes = string.Join('|', Enumerable.Range(1, stretches.Length - 1).Select(hole => $"{{{hole}}}"));
            var table = new Traduttore(OggettoJson.Da(ZorvJson.Parse($$"""{"{{template}}": "[{{holes}}]"}""")));
            var expected = Regex.Match(line, $"^{string.Join("(.+?)", stretches)}$");

            Assert.True(
                table.Tr(line) == (expected.Success ? $"[{string.Join('|', expected.Groups.Values.Skip(1))}]" : line),
                $"{template} on {line}: {table.Tr(line)}");
        }
    }

    [Fact]
    public void Templates_inside_templates_are_translated_only_so_deep()
    {
        static string Nested(string word, int times, string inside) => string.Concat(Enumerable.Repeat(word, times)) + inside;
        // The outermost template and ProfonditaMassima nested ones are translated; one "Compra"
        // more stays Italian together with the word inside it.
        int levels = Traduttore.ProfonditaMassima + 1;

        Assert.Equal(Nested("Buy ", 3, "Sword"), English.Tr(Nested("Compra ", 3, "Spada")));
        Assert.Equal(Nested("Buy ", levels, "Compra Spada"), English.Tr(Nested("Compra ", levels + 1, "Spada")));
    }
}
