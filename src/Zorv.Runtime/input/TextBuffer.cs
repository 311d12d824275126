/*
 * Keeps a string with a caret and an anchor, both counted in UTF-16 units, between which the
 * selection lies. Before and After only work out where the caret could go; the caller hands the
 * result to MoveTo, which holds it within the text.
 */
using System.Globalization;

namespace Zorv.Runtime;

/// <summary>A text with a caret and a selection. The caret never stands within a letter that takes several characters.</summary>
sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The selection's other end; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void ReplaceSelection(string text)
    {
        int start = Start;
        Text = Text[..start] + text + Text[End..];
        MoveTo(start + text.Length, select: false);
    }

    /// <summary>
    /// By word it skips white space backwards, then stops behind the nearest space or line break:
    /// in "ab cd " from 6 it gives 3. By letter it gives the last letter start below the caret, or
    /// 0.
    /// </summary>
    public int Before(bool byWord) => byWord
        ? Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    public int After(bool byWord)
    {
        if (!byWord)
            return Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        var rest = Text.AsSpan(Caret).TrimStart();
        // The gap counts from where the trimmed rest begins, so that "ab cd" gives 2 from 0, and 5
        // from 2.
        return rest.IndexOfAny(' ', '\n') is >= 0 and var gap ? Text.Length - rest.Length + gap : Text.Length;
    }
}
