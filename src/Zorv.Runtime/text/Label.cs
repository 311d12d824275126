using SkiaSharp;

namespace Zorv.Runtime;

public enum Align { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// Text in a rectangle, which places it but never clips it. Its measures are right as soon as its values are set.
/// A material's "_Weight" thickens the strokes by that many hundredths of an em.
/// </summary>
public class Label : Graphic
{
    /// <summary>Less than this is the rounding of the fit and of the glyphs' side bearings.</summary>
    public const float OverflowTolerance = 1.5f;

    /// <summary>Places a text is drawn at before its blobs are made again: few enough to look through, many enough that making them is rare.</summary>
    const int MostPlaces = 32;

    string text = "";
    Font? font;
    ShapedText? shaped;
    TextLayout? layout;

    /// <summary>How the text was last drawn, its matrix and its corner's place within a pixel, and how many such since its blobs were made.</summary>
    (float, float, float, float, float, float) drawnAt;
    int places;

    public virtual string Text { get => text; set => SetText(value); }
    public virtual Font? Font { get => font; set => SetFont(value); }
    public float FontSize { get; set => Reflow(ref field, value); } = 14;
    public bool Bold { get; set => Restyle(ref field, value); }
    public bool Italic { get; set => Restyle(ref field, value); }
    public bool SmallCaps { get; set => Restyle(ref field, value); }

    /// <summary>Whether <see cref="Markup"/> is obeyed.</summary>
    public bool RichText { get; set => Restyle(ref field, value); }

    public Align Align { get; set => Reflow(ref field, value); }
    public bool Wrap { get; set => Reflow(ref field, value); }

    /// <summary>Draws at the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits the rectangle.</summary>
    public bool BestFit { get; set => Reflow(ref field, value); }

    public float MinSize { get; set => Reflow(ref field, value); } = 8;
    public float MaxSize { get; set => Reflow(ref field, value); } = 40;

    /// <summary>Added between letters, in hundredths of an em.</summary>
    public float CharacterSpacing { get; set => Reflow(ref field, value); }

    /// <summary>Added between lines, in hundredths of an em.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); }

    /// <summary>The width of the longest line without wrapping, at the full size.</summary>
    public float PreferredWidth => Measure(float.MaxValue).X;

    /// <summary>The height at the label's own width, at the full size.</summary>
    public float PreferredHeight => Measure(Wrap ? Node.Width : float.MaxValue).Y;

    /// <summary>The size that is drawn, after best fit.</summary>
    public float DrawnSize => Layout?.Size ?? FontSize;

    /// <summary>The width and height of the text as drawn.</summary>
    public Vector2 DrawnExtent => Layout is { } set ? new(set.Width, set.Height) : default;

    /// <summary>The room that the rectangle must give the text as drawn, which is less than its extent for a single line.</summary>
    public Vector2 NeededExtent => Layout is { } set ? new(set.Width, set.Needed) : default;

    /// <summary>Whether the text, after best fit, needs more room than its rectangle.</summary>
    public bool Overflows => NeededExtent is var need && (need.X > Node.Width + OverflowTolerance || need.Y > Node.Height + OverflowTolerance);

    /// <summary>The field that shows its content through this label.</summary>
    internal TextField? Editor { get; set; }

    internal TextLayout? Layout
    {
        get
        {
            if (Shaped is not { } glyphs)
                return null;
            var settings = Settings(Node.Rect.Size, Wrap, BestFit ? MinSize : FullSize);
            if (layout?.Matches(glyphs, settings) != true)
            {
                layout?.Dispose();
                layout = new(glyphs, settings);
            }
            return layout;
        }
    }

    float FullSize => MathF.Max(BestFit ? MaxSize : FontSize, 1);

    ShapedText? Shaped => shaped ??=
        (font ?? Font.Fallbacks.FirstOrDefault()) is { } face ? ShapedText.Of(text, new(face, Bold, Italic, SmallCaps, RichText)) : null;

    /// <summary>The room that the text takes at the full size when wrapped at <paramref name="width"/>.</summary>
    public Vector2 Measure(float width)
    {
        if (text.Length == 0 || Shaped is not { } glyphs)
            return default;
        var set = new TextLayout(glyphs, Settings(new(width, float.MaxValue), wrap: true, FullSize));
        return new(set.Width, set.Height);
    }

    /// <summary>Sets the font past any override of <see cref="Font"/>.</summary>
    public void SetFont(Font? value) => Restyle(ref font, value);

    /// <summary>Sets the text past any override of <see cref="Text"/>.</summary>
    protected internal void SetText(string? value) => Restyle(ref text, value ?? "");

    protected override void OnDestroy() => layout?.Dispose();

    // An upper bound that needs no shaping, so that the rows of a long list cost nothing until they are seen.
    internal override Rect Reach(Rect rect)
    {
        float run = text.Length * FullSize;
        float rows = 1 + text.AsSpan().Count('\n') + (Wrap ? 1.5f * run / MathF.Max(rect.Width, FullSize) : 0);
        float spare = MathF.Max(rows * FullSize * (1.2f + MathF.Max(LineSpacing, 0) / 100) - rect.Height, 0);
        var upright = Rect.Between(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max));
        return upright.Inflate(FullSize + (Wrap ? 0 : MathF.Max(run - rect.Width, 0)), FullSize / 2 + spare);
    }

    internal override Rect Ink(Rect rect)
    {
        if (Editor is not null)
            return rect.Inflate(FullSize, 2 * FullSize);
        if (text.Length == 0 || Layout is not { } set)
            return default;
        var box = set.Box;
        float margin = set.Size / 4;
        foreach (var component in Node.Components)
            margin += (component as Shadow)?.Offset.Length() ?? 0;
        return new Rect(rect.X + box.X, rect.YMax - box.YMax, box.Width, box.Height).Inflate(margin, margin);
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (Editor is { IsAlive: true } field)
            field.DrawContent(painter, this, rect, color);
        else if (text.Length > 0)
            DrawGlyphs(painter, new(rect.X, -rect.YMax), color);
    }

    internal void DrawGlyphs(Painter painter, Vector2 corner, Color color)
    {
        if (Layout is not { } set)
            return;
        Follow(painter.Canvas.TotalMatrix, corner, set);
        foreach (var component in Node.Components)
            if (component is Shadow { Enabled: true } effect)
                foreach (var (glyphs, _) in set.Runs)
                    effect.Draw(painter, glyphs, corner, color.A);

        float weight = (Material?.GetFloat("_Weight") ?? 0) / 100 * set.Size;
        foreach (var (glyphs, own) in set.Runs)
            painter.Text(glyphs, corner.X, corner.Y, own?.WithAlpha(own.Value.A * color.A) ?? color, weight);
    }

    /// <summary>
    /// Counts the places within a pixel, and the turns and scales, that the text is drawn at, and gives the canvas new blobs
    /// after so many: see <see cref="TextLayout.Renew"/>. Text that stands still keeps its blobs.
    /// </summary>
    void Follow(SKMatrix matrix, Vector2 corner, TextLayout set)
    {
        var at = matrix.MapPoint(corner.X, corner.Y);
        var place = (matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY, at.X - MathF.Floor(at.X), at.Y - MathF.Floor(at.Y));
        if (place == drawnAt)
            return;
        drawnAt = place;
        if (++places < MostPlaces)
            return;
        set.Renew();
        places = 0;
    }

    TextSettings Settings(Vector2 box, bool wrap, float minSize) =>
        new(box, Align, wrap, MathF.Max(minSize, 1), FullSize, CharacterSpacing / 100, LineSpacing / 100);

    void Restyle<T>(ref T slot, T value)
    {
        if (Reflow(ref slot, value))
            shaped = null;
    }

    bool Reflow<T>(ref T slot, T value)
    {
        bool changed = Change(ref slot, value);
        if (changed)
            Node?.Touch();
        return changed;
    }
}
