/*
 * Turns presses, clicks and drags into caret moves, and paints the text, the selection and the
 * blinking caret. The pointer handlers find a character through the label's layout and pass it to
 * MoveCaret. Show puts the text into the label; DrawContent paints it shifted by scroll, which
 * CharacterUnder adds back so that a tap meets the letter seen there.
 */
using SkiaSharp;

namespace Zorv.Runtime;

// What the player sees of a field and does to it with the pointer.
public sealed partial class TextField : IPressHandler, IClickHandler, IDragHandler
{
    const float BlinkSeconds = .53f;
    const float CaretWidth = 1.2f;
    const float DoubleClickSeconds = .35f;

    static readonly Color SelectionColor = new(.85f, .62f, .3f, .45f);

    /// <summary>How far the text is shifted to keep the caret in sight.</summary>
    Vector2 scroll;

    float blinkStart;
    /// <summary>
    /// The lowest float keeps the first click from counting as the second of a pair.
    /// </summary>
    float lastClick = float.MinValue;
    bool caretLit;

    /// <summary>The list around an unfocused field keeps the drags that begin on it.</summary>
    bool selecting;

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        // Decides for the whole gesture: with focus a drag selects, without it PassOn hands the
        // drag to the parents.
        selecting = IsFocused;
        if (selecting)
            MoveCaret(CharacterUnder(pointer), select: false);
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        // Found before Focus, which moves the caret to the end of the text.
        int character = CharacterUnder(pointer);
        Focus();
        MoveCaret(character, select: false);
        if (Clock.Now - lastClick < DoubleClickSeconds)
            Modify(buffer.SelectAll);
        lastClick = Clock.Now;
    }

    void IDragHandler.OnDragBegin(Pointer pointer) => PassOn(outer => outer.OnDragBegin(pointer));

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (selecting)
            MoveCaret(CharacterUnder(pointer), select: true);
        PassOn(outer => outer.OnDrag(pointer));
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => PassOn(outer => outer.OnDragEnd(pointer));

    protected override void OnFrame()
    {
        // Even spans of .53 s since the last edit or caret move are lit: .4 s is lit, .6 s dark,
        // 1.1 s lit again.
        bool lit = IsFocused && (int)((Clock.Now - blinkStart) / BlinkSeconds) % 2 == 0;
        if (lit != caretLit)
            Label?.Redraw();
        caretLit = lit;
    }

    internal void DrawContent(Painter painter, Label label, Rect rect, Color color)
    {
        if (label.Layout is not { } layout)
            return;
        // The layout holds the composition inserted at the caret, so the caret is drawn behind it.
        var caret = layout.CaretAt(buffer.Caret + composition.Length);
        if (IsFocused)
            KeepInSight(caret, layout, rect.Size);

        var corner = new Vector2(rect.X, -rect.YMax) - scroll;
        int saved = painter.Canvas.Save();
        // Several lines are cut close to the box that they scroll in; a single line gets a line
        // height to spare above and below, so that a low box does not cut its letters.
        painter.Canvas.ClipRect(rect.Inflate(2, Multiline ? 0 : layout.LineHeight).ToSkia());
        if (IsFocused && buffer.HasSelection)
            DrawSelection(painter, layout, corner, rect.Width);
        label.DrawGlyphs(painter, corner, color);
        if (caretLit)
            painter.Fill(SKRect.Create(corner.X + caret.X, corner.Y + caret.Y, CaretWidth, layout.LineHeight), color);
        painter.Canvas.RestoreToCount(saved);
    }

    void DrawSelection(Painter painter, TextLayout layout, Vector2 corner, float width)
    {
        var (from, to) = (corner + layout.CaretAt(buffer.Start), corner + layout.CaretAt(buffer.End));
        for (; from.Y < to.Y - 1; from = new(corner.X, from.Y + layout.LineHeight))
            painter.Fill(new(from.X, from.Y, corner.X + width, from.Y + layout.LineHeight), SelectionColor);
        painter.Fill(new(from.X, to.Y, to.X, to.Y + layout.LineHeight), SelectionColor);
    }

    void KeepInSight(Vector2 caret, TextLayout layout, Vector2 box)
    {
        // Shifts no further than the caret needs: in a box 100 wide a caret at 130 moves a shift
        // of 0 to 30, and a caret then at 20 moves it to 20. Text that fits is not shifted.
        scroll = Multiline
            ? new(0, layout.Height <= box.Y ? 0 : Maths.Clamp(scroll.Y, caret.Y + layout.LineHeight - box.Y, caret.Y))
            : new(layout.Width <= box.X ? 0 : Maths.Clamp(scroll.X, caret.X - box.X, caret.X), 0);
    }

    void Show()
    {
        string shown = Text.Insert(buffer.Caret, composition);
        Placeholder?.Enabled = shown.Length == 0;
        if (Label is not { } label)
            return;
        (label.RichText, label.Wrap) = (false, Multiline);
        // One dot for each UTF-16 unit, not for each letter, keeps the layout's indices equal to
        // the buffer's.
        label.SetText(Content == FieldContent.Password ? new('•', shown.Length) : shown);
        label.Redraw();
    }

    void PassOn(Action<IDragHandler> message)
    {
        if (!selecting)
            Events.Bubble(Node.Parent, message);
    }

    int CharacterUnder(Pointer pointer)
    {
        if (Label is not { Layout: { } layout, Node: var node })
            return Text.Length;
        var local = node.ToLocal(pointer.Position);
        // The layout counts y downwards from the top of the text, the node upwards, hence the
        // subtraction from YMax.
        return layout.CharacterAt(new Vector2(local.X - node.Rect.X, node.Rect.YMax - local.Y) + scroll);
    }

    /// <param name="lines">A movement in line heights, y downwards.</param>
    int CaretMovedBy(Vector2 lines) => Label?.Layout is { } layout
        ? layout.CharacterAt(layout.CaretAt(buffer.Caret) + (lines + new Vector2(0, .5f)) * layout.LineHeight)
        : buffer.Caret;
}
