/*
 * Holds the text, settings and focus of an editable field. Insert, Edit and the Text setter change
 * the buffer through Modify, which shows the result and raises Changed if the text differs; what
 * comes in is filtered by Admit first. Compose only replaces the unfinished text that is shown at
 * the caret and is no part of Text. The stage's input holds the one focused field, so Focus blurs
 * the former one before it takes over.
 */
using System.Text;

namespace Zorv.Runtime;

public enum FieldContent { Any, Password, Email, Integer, LettersAndDigits }

public enum EditKey { Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Escape, Tab, SelectAll, Copy, Cut, Paste }

/// <summary>An editable text, shown through a given label exactly as typed. The node needs a graphic that catches taps.</summary>
public sealed partial class TextField : Component
{
    const string EmailSigns = "@.!#$%&'*+-/=?^_`{|}~";

    readonly TextBuffer buffer = new();
    string composition = "";

    /// <summary>The text has changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has left the field or pressed Enter. A field that is destroyed or hidden raises nothing.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The player has pressed Enter in a single-line field; it follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public Label? Label
    {
        get;
        set
        {
            // Released before the new label is tied, so that setting the same label again leaves
            // it tied to this field.
            field?.Editor = null;
            field = value;
            field?.Editor = this;
            Show();
        }
    }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set => Set(ref field, value); }

    public FieldContent Content { get; set => Set(ref field, value); }

    /// <summary>Whether lines wrap and Enter starts a new one.</summary>
    public bool Multiline { get; set => Set(ref field, value); }

    /// <summary>The most characters; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused => Stage.Current.Input.Focused == this;

    /// <summary>What does not suit the field's content or length is left out, as if typed.</summary>
    public string Text
    {
        get => buffer.Text;
        set => Modify(() =>
        {
            // Emptied first, so that Admit measures the room and the first place against an empty
            // text. Both steps share one Modify, so Changed is raised once at most, and not for an
            // equal text.
            buffer.Reset("");
            buffer.ReplaceSelection(Admit(value));
        });
    }

    public void Focus()
    {
        if (IsFocused || !IsRunning)
            return;
        Stage.Current.Input.Focused?.Blur();
        // Blur runs the other field's EditEnded handlers, which may have stopped this one.
        if (!IsRunning)
            return;
        Stage.Current.Input.Focused = this;
        Stage.Host.Keyboard.BeginTyping(Node.WorldRect);
        MoveCaret(buffer.Text.Length, select: false);
    }

    public void Blur()
    {
        // The focus is already gone when handlers run, so a Blur from within them does nothing.
        if (DropFocus())
            Log.Guard(EditEnded, Text);
    }

    protected override void OnDisable() => DropFocus();

    internal void Insert(string text) => Modify(() => buffer.ReplaceSelection(Admit(text)));

    internal void Compose(string text) => Set(ref composition, text);

    internal void Edit(EditKey key, bool select, bool byWord)
    {
        // An arrow without select drops a selection by going to its side: with 2 to 5 selected,
        // Left gives 2 and Right 5.
        bool collapse = buffer.HasSelection && !select;
        switch (key)
        {
            case EditKey.Left: MoveCaret(collapse ? buffer.Start : buffer.Before(byWord), select); break;
            case EditKey.Right: MoveCaret(collapse ? buffer.End : buffer.After(byWord), select); break;
            case EditKey.Up or EditKey.Down: MoveCaret(CaretMovedBy(new(0, key == EditKey.Up ? -1 : 1)), select); break;
            // A million line heights sideways lies far past either side of the line, at the same
            // height.
            case EditKey.Home or EditKey.End: MoveCaret(CaretMovedBy(new(key == EditKey.Home ? -1e6f : 1e6f, 0)), select); break;
            case EditKey.Backspace: DeleteTo(buffer.Before(byWord)); break;
            case EditKey.Delete: DeleteTo(buffer.After(byWord)); break;
            case EditKey.Enter when Multiline: Insert("\n"); break;
            case EditKey.Enter: Submit(); break;
            case EditKey.Escape: Blur(); break;
            case EditKey.Tab: FocusNeighbour(select ? -1 : 1); break;
            case EditKey.SelectAll: Modify(buffer.SelectAll); break;
            case EditKey.Copy or EditKey.Cut: Copy(cut: key == EditKey.Cut); break;
            case EditKey.Paste: Insert(Stage.Host.Keyboard.Clipboard); break;
        }
    }

    void Submit()
    {
        Blur();
        // Text is read after Blur, so Submitted carries what an EditEnded handler may have set.
        Log.Guard(Submitted, Text);
    }

    void Copy(bool cut)
    {
        // A password never reaches the clipboard, and cutting it removes nothing.
        if (!buffer.HasSelection || Content == FieldContent.Password)
            return;
        Stage.Host.Keyboard.Clipboard = buffer.Selection;
        if (cut)
            Insert("");
    }

    void DeleteTo(int index)
    {
        // Selects from the caret to the index, so that both cases end in replacing a selection by
        // nothing. At an end of the text the index is the caret, and nothing changes.
        if (!buffer.HasSelection)
            buffer.MoveTo(index, select: true);
        Insert("");
    }

    void FocusNeighbour(int direction)
    {
        // Leaves out fields whose centre is not hit, such as covered ones. This field stays in
        // regardless, since IndexOf must find it.
        var reachable = Node.Root.GetAllInChildren<TextField>()
            .FindAll(other => other == this || InputRouter.NodeAt(other.Node.WorldRect.Center)?.IsWithin(other.Node) == true);
        // Adding the count keeps the index from going negative: of three fields, going back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        reachable[(reachable.IndexOf(this) + direction + reachable.Count) % reachable.Count].Focus();
    }

    bool DropFocus()
    {
        // The result tells Blur whether there was a focus to lose, and so whether to raise
        // EditEnded.
        if (!IsFocused)
            return false;
        Stage.Current.Input.Focused = null;
        Stage.Host.Keyboard.EndTyping();
        (composition, scroll) = ("", default);
        Show();
        return true;
    }

    void MoveCaret(int index, bool select) => Modify(() => buffer.MoveTo(index, select));

    /// <summary>
    /// Comparing the text before and after keeps caret moves from raising Changed. The event comes
    /// last, when the label already shows the new text.
    /// </summary>
    void Modify(Action change)
    {
        string before = Text;
        change();
        blinkStart = Clock.Now;
        Show();
        if (Text != before)
            Log.Guard(Changed, Text);
    }

    /// <summary>The part of <paramref name="text"/> that may replace the selection.</summary>
    string Admit(string text)
    {
        // The selection's room is freed by replacing it: with a limit of 10, a text of 8 and 3
        // selected, 5 may come in.
        int room = MaxLength > 0 ? MaxLength - (Text.Length - buffer.Selection.Length) : int.MaxValue;
        var admitted = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            // Stops before a rune of two UTF-16 units that would not fit whole, so no half of it
            // is kept.
            if (admitted.Length + rune.Utf16SequenceLength > room)
                break;
            // Counts only what was admitted, so for integers " -5" put at the start gives "-5",
            // while "1-2" loses its sign.
            if (Suits(rune, first: buffer.Start + admitted.Length == 0))
                admitted.Append(rune.ToString());
        }
        return admitted.ToString();
    }

    /// <summary>
    /// Letters of other scripts pass IsLetterOrDigit, so the ASCII test must stand beside it. Free
    /// text drops control characters: a pasted "\r\n" leaves "\n" in a multiline field and nothing
    /// in a single-line one.
    /// </summary>
    bool Suits(Rune rune, bool first) => Content switch
    {
        FieldContent.Integer => rune.Value is >= '0' and <= '9' || (first && rune.Value == '-'),
        FieldContent.LettersAndDigits => rune.IsAscii && Rune.IsLetterOrDigit(rune),
        FieldContent.Email => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || EmailSigns.Contains((char)rune.Value)),
        _ => !Rune.IsControl(rune) || (Multiline && rune.Value == '\n'),
    };

    void Set<T>(ref T slot, T value)
    {
        slot = value;
        Show();
    }
}
