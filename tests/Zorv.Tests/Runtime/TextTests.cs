/*
 * Checks how a label measures, shrinks, colours and draws its text, through the sizes it reports
 * and, for markup, through pixels as well. Text sets a font size of 20, and the expected numbers
 * follow from it. The preferred sizes are read without stepping the player, so they have to be up
 * to date straight after a property changes.
 */
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

public class TextTests : StageTest
{
    [Fact]
    public void MeasuresAreRightAtOnceAndALabelAsWideAsItsTextDoesNotWrap()
    {
        var label = Text(At(Root, 0, 0, 10, 10), "uno due tre");
        float oneLine = label.PreferredHeight;
        label.Wrap = true;

        label.Node.Width = label.PreferredWidth;
        Assert.Equal(oneLine, label.PreferredHeight);
        // One unit less breaks the line once. In the text set next, the empty line between the two
        // words counts as a full one.
        label.Node.Width -= 1;
        Assert.Equal(2 * oneLine, label.PreferredHeight, .01f);
        label.Text = "uno\n\ndue";
        Assert.Equal(3 * oneLine, label.PreferredHeight, .01f);
    }

    [Fact]
    public void BestFitShrinksBeforeItCutsAWordAndStopsAtTheMinimum()
    {
        var label = Text(At(Root, 0, 0, 200, 100), "Negromante");
        (label.Wrap, label.BestFit, label.MinSize, label.MaxSize) = (true, true, 8, 20);
        Assert.Equal(20, label.DrawnSize);

        // Half the width leaves room for half of size 20, hence about 10. A width of 20 would need
        // less than 8, so the minimum holds.
        label.Node.Width = label.PreferredWidth / 2;
        Assert.InRange(label.DrawnSize, 9.8f, 10.01f);
        label.Node.Width = 20;
        Assert.Equal(8, label.DrawnSize);
        Assert.InRange(label.DrawnExtent.X, 1, 20);
    }

    [Fact]
    public void MarkupColoursOnlyWhereAskedAndNeverInLiteralText()
    {
        const string Tagged = "<color=#FF0000>█</color>";
        var label = Text(At(Root, 0, 0, 200, 30), Tagged + "█");
        float literalWidth = label.PreferredWidth;

        label.RichText = true;
        Shows((8, 12, Red), (23, 12, Color.White));

        // Escaped, the tags take up the width they had with RichText off, and Plain gives them
        // back unchanged.
        label.Text = Markup.Literal(Tagged) + "█";
        Assert.Equal(literalWidth, label.PreferredWidth, .01f);
        Assert.Equal(Tagged + "█", Markup.Plain(label.Text));
    }

    [Fact]
    public void HostileTextDrawsWithinItsWidth()
    {
        string[] texts =
            ["<color=#12>a</color></color><color=", "\ud800 a \udc00", new('W', 400), "שלום abc مرحبا", "👩‍👩‍👧 e\u0301\u0000", "\n", " "];
        foreach (string text in texts)
        {
            var label = Text(At(Root, 0, 0, 100, 100), text);
            (label.RichText, label.Wrap, label.SmallCaps) = (true, true, true);
            Player.Capture().Dispose();
            Assert.InRange(label.DrawnExtent.X, 0, 100.1f);
        }
    }

    [Fact]
    public void TheFallbackFontsHoldTheGamesSymbols()
    {
        List<int> missed = [];
        Diagnostics.GlyphMissed += Note;
        _ = Text(At(Root, 0, 0, 10, 10), "›‹−—–•…·×↑↓→▲▼▾◀▶✓✔⚔⚑✎⌕\U000F0000").PreferredWidth;
        Diagnostics.GlyphMissed -= Note;

        // The private-use code point is expected to be missing, which proves that Note is called
        // at all; a symbol without a glyph would add another entry.
        Assert.Equal([0xF0000], missed);

        void Note(int codePoint, string text) => missed.Add(codePoint);
    }
}
