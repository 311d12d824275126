using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Zorv.Runtime;

readonly record struct TextStyle(Font Font, bool Bold, bool Italic, bool SmallCaps, bool RichText);

enum GlyphKind : byte { Ink, Hyphen, Space, NewLine }

/// <summary>Measures are in ems of the label's size. <paramref name="Character"/> indexes the text without its tags.</summary>
readonly record struct Glyph(GlyphKind Kind, ushort Id, StyledFace Face, float Scale, float Advance, Vector2 Offset, int Character,
    Color? Color);

/// <summary>A text turned into glyphs. It does not depend on size or width, so labels share it.</summary>
sealed class ShapedText
{
    const float SmallCapsScale = .8f;
    const int MostCached = 2048;

    static readonly Dictionary<(string, TextStyle), ShapedText> Cache = [];
    static readonly HarfBuzzSharp.Buffer Work = new();

    // A ligature would not follow the character spacing, nor let the caret between its letters. Figures are lining wherever a
    // face has both kinds, since a hanging 1 or 0 reads as a small capital I or O.
    static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig"), Feature.Parse("lnum")];

    readonly TextStyle style;
    readonly StyledFace main;
    readonly (StyledFace Face, float Scale)? figures;
    readonly Color?[]? colors;

    ShapedText(string text, TextStyle style)
    {
        this.style = style;
        main = style.Font.Styled(style.Bold, style.Italic);
        figures = style.Font.Figures(style.Bold, style.Italic);
        (text, colors) = style.RichText ? Markup.Parse(text) : (text, null);
        Length = text.Length;
        ShapeRuns(text);
    }

    public List<Glyph> Glyphs { get; } = [];
    public int Length { get; }
    public FontFace Face => main.Face;

    public static ShapedText Of(string text, TextStyle style)
    {
        if (Cache.TryGetValue((text, style), out var shaped))
            return shaped;
        if (Cache.Count >= MostCached)
            Cache.Clear();
        return Cache[(text, style)] = new(text, style);
    }

    /// <summary>Cuts the text wherever the face or the size changes.</summary>
    void ShapeRuns(string text)
    {
        var run = (Face: main, Scale: 1f);
        for (int at = 0, length; at < text.Length; at += length)
        {
            // A lone surrogate reads as the replacement character.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out length);
            if (rune.Value == '\n')
            {
                Flush(text, run);
                Glyphs.Add(new(GlyphKind.NewLine, 0, main, 1, 0, default, at, null));
                continue;
            }
            if (rune.Value == '\t')
                rune = new(' ');
            if (DrawsNothing(rune))
                continue;

            bool small = style.SmallCaps && Rune.IsLower(rune);
            rune = small ? Rune.ToUpperInvariant(rune) : rune;
            var next = rune.Value == ' ' ? (run.Face, 1)
                : figures is { } digits && rune.Value is >= '0' and <= '9' ? digits
                : (FaceFor(rune, text), small ? SmallCapsScale : 1);
            if (next != run)
                Flush(text, run);
            run = next;
            Work.ContentType = ContentType.Unicode;
            Work.Add(rune.Value, at);
        }
        Flush(text, run);
    }

    static bool DrawsNothing(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format || rune.Value is >= 0xFE00 and <= 0xFE0F;

    StyledFace FaceFor(Rune rune, string text)
    {
        if (main.Face.Has(rune.Value))
            return main;
        foreach (var fallback in Font.Fallbacks)
            if (fallback.Face.Has(rune.Value))
                return new(fallback.Face, false, style.Italic);
        Diagnostics.MissGlyph(rune.Value, text);
        return main;
    }

    void Flush(string text, (StyledFace Face, float Scale) run)
    {
        if (Work.Length == 0)
            return;
        Work.GuessSegmentProperties();
        run.Face.Face.Shaping.Shape(Work, Features);

        float unit = run.Face.Face.Unit * run.Scale;
        var infos = Work.GetGlyphInfoSpan();
        var places = Work.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int at = (int)infos[i].Cluster;
            var kind = text[at] switch { ' ' or '\t' => GlyphKind.Space, '-' => GlyphKind.Hyphen, _ => GlyphKind.Ink };
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) * unit;
            Glyphs.Add(new(kind, (ushort)infos[i].Codepoint, run.Face, run.Scale, places[i].XAdvance * unit, offset, at, colors?[at]));
        }
        Work.ClearContents();
    }
}
