using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>Spacings are in ems. The size is the largest within MinSize..MaxSize that fits the box.</summary>
readonly record struct TextSettings(Vector2 Box, Align Align, bool Wrap, float MinSize, float MaxSize, float Spacing, float Leading);

/// <summary>Shaped text set into a box. Points start at the box's top-left corner, y downwards.</summary>
sealed class TextLayout : IDisposable
{
    const float FitStep = .1f;

    readonly List<Line> lines = [];
    readonly ShapedText text;
    readonly TextSettings settings;
    List<(SKTextBlob Glyphs, Color? Color)>? runs;
    List<(Glyph Glyph, SKPoint At)>? placed;

    public TextLayout(ShapedText text, TextSettings settings)
    {
        (this.text, this.settings) = (text, settings);
        Size = BestSize();
    }

    public float Size { get; }
    public float Width => Widest * Size;
    public float Height => Tallness * Size;
    public float LineHeight => text.Face.LineHeight * Size;

    /// <summary>The height that has to fit: a single line may use its leading, so that is its letters; else all the lines.</summary>
    public float Needed => (lines.Count == 1 ? 1 : Tallness) * Size;

    /// <summary>Around all the lines.</summary>
    public Rect Box => new((settings.Box.X - Width) * ((int)settings.Align % 3) / 2, Origin(0).Y, Width, Height);

    /// <summary>What to draw: one entry for each colour, where none means the label's own.</summary>
    public List<(SKTextBlob Glyphs, Color? Color)> Runs => runs ??= BuildRuns(placed ??= Place());

    float Widest { get; set; }
    float Tallness => text.Face.LineHeight + (lines.Count - 1) * Pitch;
    float Pitch => text.Face.LineHeight + settings.Leading;

    public bool Matches(ShapedText otherText, in TextSettings otherSettings) => text == otherText && settings == otherSettings;

    /// <summary>The top of the caret that stands before a character.</summary>
    public Vector2 CaretAt(int character)
    {
        int glyph = text.Glyphs.FindIndex(g => g.Character >= character) is >= 0 and var found ? found : text.Glyphs.Count;
        int row = lines.FindLastIndex(line => line.Start <= glyph);
        var point = Origin(row);
        for (int i = lines[row].Start; i < glyph; i++)
            point.X += Step(i);
        return point;
    }

    /// <summary>The character before which a caret at <paramref name="point"/> stands.</summary>
    public int CharacterAt(Vector2 point)
    {
        int row = Maths.Clamp((int)MathF.Floor((point.Y - Origin(0).Y) / (Pitch * Size)), 0, lines.Count - 1);
        int last = row == lines.Count - 1 ? lines[row].End : lines[row].End - 1;
        int glyph = lines[row].Start;
        for (float x = Origin(row).X; glyph < last && x + Step(glyph) / 2 < point.X; glyph++)
            x += Step(glyph);
        return glyph < text.Glyphs.Count ? text.Glyphs[glyph].Character : text.Length;
    }

    /// <summary>
    /// Makes <see cref="Runs"/> again, from the same glyphs. The canvas keeps what it makes of a blob for each place within a
    /// pixel that the blob is drawn at, and looks through all of those at each draw: text that glides would pile up thousands
    /// in a minute, where new blobs let the old ones go.
    /// </summary>
    public void Renew()
    {
        runs?.ForEach(run => run.Glyphs.Dispose());
        runs = null;
    }

    public void Dispose() => Renew();

    float BestSize()
    {
        var (low, high) = (MathF.Min(settings.MinSize, settings.MaxSize), settings.MaxSize);
        if (Fits(high) || low == high)
            return high;
        while (high - low > FitStep)
        {
            float middle = (low + high) / 2;
            (low, high) = Fits(middle) ? (middle, high) : (low, middle);
        }
        Fits(low);
        return low;
    }

    /// <summary>Breaks the lines for that size.</summary>
    bool Fits(float size)
    {
        var room = settings.Box / size;
        bool wordsWhole = LineBreaker.Break(text.Glyphs, settings.Spacing, settings.Wrap ? room.X : float.MaxValue, lines);
        Widest = lines.Max(line => line.Width);

        float needed = lines.Count == 1 ? 1 : Tallness;
        return wordsWhole && Widest <= room.X + LineBreaker.Tolerance && needed <= room.Y + LineBreaker.Tolerance;
    }

    float Step(int glyph) => LineBreaker.Step(text.Glyphs[glyph], settings.Spacing) * Size;

    Vector2 Origin(int row)
    {
        float across = (int)settings.Align % 3 / 2f, down = (int)settings.Align / 3 / 2f;
        return new((settings.Box.X - lines[row].Width * Size) * across, (settings.Box.Y - Height) * down + row * Pitch * Size);
    }

    List<(Glyph Glyph, SKPoint At)> Place()
    {
        // Capitals sit in the middle of their line, whatever room the font keeps for accents and tails.
        float baseline = (text.Face.LineHeight + text.Face.CapHeight) / 2 * Size;
        List<(Glyph Glyph, SKPoint At)> placed = [];
        for (int row = 0; row < lines.Count; row++)
        {
            var pen = Origin(row);
            for (int i = lines[row].Start; i < lines[row].End; pen.X += Step(i++))
                if (text.Glyphs[i] is { Kind: GlyphKind.Ink or GlyphKind.Hyphen } glyph)
                    placed.Add((glyph, new(pen.X + glyph.Offset.X * Size, pen.Y + baseline + glyph.Offset.Y * Size)));
        }
        return placed;
    }

    List<(SKTextBlob, Color?)> BuildRuns(List<(Glyph Glyph, SKPoint At)> placed) =>
        [.. placed.GroupBy(p => p.Glyph.Color).Select(group => (BuildBlob(group), group.Key))];

    SKTextBlob BuildBlob(IEnumerable<(Glyph Glyph, SKPoint At)> placed)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(p => (p.Glyph.Face, p.Glyph.Scale)))
        {
            var ((face, embolden, slant), scale) = run.Key;
            builder.AddPositionedRun([.. run.Select(p => p.Glyph.Id)], face.At(Size * scale, embolden, slant), [.. run.Select(p => p.At)]);
        }
        return builder.Build()!;
    }
}
