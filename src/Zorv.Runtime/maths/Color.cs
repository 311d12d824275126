/*
 * Holds a colour as four floats and converts it from and to bytes, hex text and hue, saturation
 * and value. Arithmetic does not clamp, so a channel may pass 1 between steps; ToByte brings it
 * into range on the way out through Hex and ToSkia.
 */
namespace Zorv.Runtime;

/// <summary>A colour with straight alpha. Channels may leave 0..1; drawing clamps them.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>"RRGGBB", as markup wants it.</summary>
    public string Hex => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Bits above the lower 24 are ignored, and alpha is 1.
    /// </summary>
    public static Color FromRgb(int rgb) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], System.Globalization.NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // Eight digits end in alpha, which the shift drops from the colour: "#ff000080" gives red
        // with alpha 128/255, about .5.
        color = text.Length == 7 ? FromRgb((int)value) : FromRgb((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new(Channel(5), Channel(3), Channel(1), alpha);

        // Each channel follows the same curve round the hue circle, shifted by its offset. For hue
        // 0 with saturation and value 1, k is 5, 3 and 1, the clamped terms are 0, 1 and 1, and
        // the result is red.
        float Channel(int offset)
        {
            float k = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4 - k));
        }
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float range = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue and would divide by zero below.
        if (range <= 0)
            return (0, 0, max);
        // Counts sixths of the circle from red. Red leaning to blue comes out negative and is
        // wrapped: (1, 0, .5) gives -.5, hence a hue of about .917.
        float sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Repeat(sector / 6, 1), range / max, max);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Red, green and blue times <paramref name="factor"/>; alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too, unlike Shade.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    internal SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The added half rounds to the nearest byte, as the cast cuts off: .5 gives 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + .5f);
}
