using HarfBuzzSharp;
using SkiaSharp;

namespace Zorv.Runtime;

/// <summary>
/// A typeface at any size. The files "NAME Bold" and "NAME Italic" beside it serve those styles, which are otherwise imitated.
/// A file "NAME Figures" beside it writes the digits, for a face whose own figures could be taken for letters; they are scaled
/// to its capitals. Glyphs that it lacks come from the built-in fonts in the folder "Fallback".
/// </summary>
public sealed class Font : Asset
{
    const string FallbackFolder = "Fallback";

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<AssetStore, List<Font>> FallbacksByStore = [];

    readonly Font? bold;
    readonly Font? italic;
    readonly Font? figures;

    internal Font(FontFace face, Font? bold, Font? italic, Font? figures) =>
        (Face, this.bold, this.italic, this.figures) = (face, bold, italic, figures);

    /// <summary>What a label uses when it is given no material.</summary>
    public Material DefaultMaterial { get; } = new();

    internal static List<Font> Fallbacks => FallbacksByStore.GetValue(Stage.Host.Resources, store => store.LoadAll<Font>(FallbackFolder));

    internal FontFace Face { get; }

    internal StyledFace Styled(bool wantBold, bool wantItalic) =>
        wantBold && bold is not null ? new(bold.Face, false, wantItalic)
        : wantItalic && italic is not null ? new(italic.Face, wantBold, false)
        : new(Face, wantBold, wantItalic);

    /// <summary>The face that writes the digits in these styles, and its scale; none when the font's own do.</summary>
    internal (StyledFace Face, float Scale)? Figures(bool wantBold, bool wantItalic) =>
        figures is null ? null : (figures.Styled(wantBold, wantItalic), Face.Tallness('H') / figures.Face.Tallness('H'));
}

/// <summary>A face with the styles that have to be imitated on it.</summary>
readonly record struct StyledFace(FontFace Face, bool Embolden, bool Slant);

/// <summary>One font file, open for shaping and for drawing. Measures are in ems.</summary>
sealed class FontFace
{
    const float TallestLine = 1.2f;

    readonly SKFont drawing;

    public FontFace(byte[] file)
    {
        // Skia's typeface and HarfBuzz's face read one native copy of the file, which the face lets go of last.
        var data = SKData.CreateCopy(file);
        var typeface = SKTypeface.FromData(data);
        if (typeface is null)
        {
            data.Dispose();
            throw new InvalidDataException("not a font");
        }
        drawing =
            new(typeface, 100) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        var metrics = drawing.Metrics;
        LineHeight = MathF.Min((metrics.Descent - metrics.Ascent) / 100, TallestLine);
        CapHeight = metrics.CapHeight > 0 ? metrics.CapHeight / 100 : .7f;

        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        Shaping = new(face);
        Shaping.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        Unit = 1f / face.UnitsPerEm;
    }

    public HarfBuzzSharp.Font Shaping { get; }

    /// <summary>One unit of <see cref="Shaping"/>.</summary>
    public float Unit { get; }

    public float LineHeight { get; }
    public float CapHeight { get; }

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);

    /// <summary>How far a character's ink rises above the baseline, as drawn, whatever the font's tables claim.</summary>
    public float Tallness(char character)
    {
        // Plain and upright, whatever the last label asked of the drawing font.
        At(100, embolden: false, slant: false).MeasureText($"{character}", out var bounds);
        return -bounds.Top / 100;
    }

    /// <summary>The drawing font, good until the next call.</summary>
    public SKFont At(float size, bool embolden, bool slant)
    {
        (drawing.Size, drawing.Embolden, drawing.SkewX) = (size, embolden, slant ? -.2f : 0);
        return drawing;
    }
}
