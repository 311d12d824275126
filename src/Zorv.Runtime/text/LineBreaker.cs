namespace Zorv.Runtime;

/// <summary>The glyphs from Start up to End; Width, in ems, leaves out the spaces at the end.</summary>
readonly record struct Line(int Start, int End, float Width);

static class LineBreaker
{
    /// <summary>Keeps a label that was sized from its own preferred width from wrapping over a rounding error.</summary>
    public const float Tolerance = .002f;

    /// <summary>Fills <paramref name="lines"/> greedily. All measures are in ems.</summary>
    /// <returns>False when a word was wider than the line and had to be cut.</returns>
    public static bool Break(List<Glyph> glyphs, float spacing, float limit, List<Line> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0;
        float pen = 0, inked = 0;
        Line? atLastGap = null;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Kind == GlyphKind.NewLine)
            {
                i = EndLine(new(start, i + 1, inked));
            }
            else if (glyph.Kind != GlyphKind.Space && glyph.Advance > 0 && inked > 0 && pen + glyph.Advance > limit + Tolerance)
            {
                wordsWhole &= atLastGap is not null;
                i = EndLine(atLastGap ?? new(start, i, inked));
            }
            else
            {
                bool gap = glyph.Kind == GlyphKind.Space
                    || (glyph.Kind == GlyphKind.Hyphen && i > start && glyphs[i - 1].Kind == GlyphKind.Ink);
                if (glyph.Kind != GlyphKind.Space)
                    inked = pen + glyph.Advance;
                if (gap && inked > 0)
                    atLastGap = new(start, i + 1, inked);
                pen += Step(glyph, spacing);
            }
        }
        lines.Add(new(start, glyphs.Count, inked));
        return wordsWhole;

        int EndLine(Line line)
        {
            lines.Add(line);
            (start, pen, inked, atLastGap) = (line.End, 0, 0, null);
            return line.End - 1;
        }
    }

    /// <summary>How far the pen moves over a glyph. Marks that sit on another letter get no spacing.</summary>
    public static float Step(in Glyph glyph, float spacing) =>
        glyph.Advance + (glyph.Kind == GlyphKind.Space ? MathF.Max(spacing, 0) : glyph.Advance > 0 ? spacing : 0);
}
