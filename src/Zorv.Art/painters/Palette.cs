/*
 * Holds the shared named colours and the arithmetic that derives others from them. Rgb makes the
 * opaque constants, and Mix is the base of Grey, Lighter and Darker, so its clamping and rounding
 * hold for all three. Each operation returns a new colour, so the shared ones stay as they are.
 */
namespace Zorv.Art;

/// <summary>Ink, lacquer and gilt: the colours that the whole game shares.</summary>
static class Palette
{
    public static readonly SKColor White = Rgb(0xFFFFFF);
    public static readonly SKColor Black = Rgb(0x000000);
    public static readonly SKColor Sumi = Rgb(0x0D0908);
    public static readonly SKColor Lacquer = Rgb(0x17110F);
    public static readonly SKColor Charcoal = Rgb(0x2B231F);
    public static readonly SKColor Night = Rgb(0x14141F);
    public static readonly SKColor Vermilion = Rgb(0xC5372A);
    public static readonly SKColor Crimson = Rgb(0x861A19);
    public static readonly SKColor Ember = Rgb(0xFF8A34);
    public static readonly SKColor Lamplight = Rgb(0xFFC870);
    public static readonly SKColor Gilt = Rgb(0xCFA555);
    public static readonly SKColor PaleGilt = Rgb(0xF4DFA6);
    public static readonly SKColor OldGilt = Rgb(0x866639);
    public static readonly SKColor Bone = Rgb(0xF5ECDA);
    public static readonly SKColor Paper = Rgb(0xEAD9B6);
    public static readonly SKColor Sepia = Rgb(0x3C2414);
    public static readonly SKColor Indigo = Rgb(0x28416E);
    public static readonly SKColor Pine = Rgb(0x2A5A3A);
    public static readonly SKColor Ochre = Rgb(0xA87724);
    public static readonly SKColor Violet = Rgb(0x6C3BA6);
    public static readonly SKColor Spectre = Rgb(0x6BF0B4);

    /// <summary>Common to mythic.</summary>
    public static readonly SKColor[] Rarities = [Rgb(0xCDC8BE), Rgb(0x5AC85A), Rgb(0x508CF0), Rgb(0xAF5FF0), Rgb(0xF59B32), Rgb(0xEB4137)];

    /// <summary>
    /// Sets the alpha byte to 255, so six hex digits are enough: 0x0D0908 becomes an opaque (13, 9,
    /// 8).
    /// </summary>
    public static SKColor Rgb(int rgb) => new(0xFF000000 | (uint)rgb);

    /// <summary>
    /// Reads Black and White, so a static field here that is set through Grey must stand below
    /// both.
    /// </summary>
    public static SKColor Grey(float level) => Black.Mix(White, level);

    /// <summary>
    /// Fade multiplies the opacity a colour already has and cuts off the fraction: 255 at 0.5
    /// becomes 127, and again at 0.5 becomes 63.
    /// </summary>
    extension(SKColor colour)
    {
        /// <summary>The same colour with that share of its opacity.</summary>
        public SKColor Fade(float share) => colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(share, 0, 1)));

        public SKColor Mix(SKColor other, float share)
        {
            // Must come before the calls to Step, which reads this same variable; a share outside
            // 0 to 1 would push a channel out of the byte range.
            share = Math.Clamp(share, 0, 1);
            return new(Step(colour.Red, other.Red), Step(colour.Green, other.Green), Step(colour.Blue, other.Blue),
                Step(colour.Alpha, other.Alpha));

            // Adding 0.5 before the cast rounds to the nearest: from 20 to 10 at 0.25 is 17.5,
            // which gives 18.
            byte Step(byte from, byte to) => (byte)(from + (to - from) * share + 0.5f);
        }

        // Aims at a warm off-white with the colour's own alpha, so opacity does not change.
        public SKColor Lighter(float share) => colour.Mix(new SKColor(255, 248, 232, colour.Alpha), share);

        // Even a share of 1 stops at (6, 3, 6), just short of pure black.
        public SKColor Darker(float share) => colour.Mix(new SKColor(6, 3, 6, colour.Alpha), share);
    }
}
