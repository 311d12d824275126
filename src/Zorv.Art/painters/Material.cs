/*
 * Describes surfaces as data for the painters that raise shapes: three tones, a gloss and a wear.
 * Common materials are fixed fields, while the factory methods derive all three tones from one
 * colour. Tone turns a light level into a colour in two straight blends that meet at the middle
 * tone, so 0.25 lies halfway from dark to mid. Levels outside 0 to 1 end at the dark or light
 * tone, because Mix clamps the share.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>How a raised shape takes the light: its three tones, how much it shines, and how blotchy it is (both 0 to 1).</summary>
sealed record Material(SKColor Dark, SKColor Mid, SKColor Light, float Gloss, float Wear)
{
    /// <summary>
    /// These tones are written out one by one, so a shadow or highlight can differ in hue from the
    /// middle tone, as Gold's brown shadow does.
    /// </summary>
    public static readonly Material Gold = new(Rgb(0x4E2A0C), Rgb(0xD49A32), Rgb(0xFFF1B4), 0.9f, 0.15f);
    public static readonly Material Bronze = new(Rgb(0x2C1A0C), Rgb(0x977040), Rgb(0xEBCF98), 0.65f, 0.3f);
    public static readonly Material Copper = new(Rgb(0x3A140A), Rgb(0xB9643A), Rgb(0xFFCFA2), 0.75f, 0.25f);
    public static readonly Material Silver = new(Rgb(0x3A3D4A), Rgb(0xB7BCC6), Rgb(0xFFFFFF), 0.9f, 0.1f);
    public static readonly Material Steel = new(Rgb(0x1B2230), Rgb(0x8393A6), Rgb(0xEDF5FC), 0.9f, 0.2f);
    public static readonly Material Iron = new(Rgb(0x111013), Rgb(0x55535A), Rgb(0xB4AEA8), 0.5f, 0.4f);
    public static readonly Material Ivory = new(Rgb(0x5E472E), Rgb(0xDDCBA4), Rgb(0xFFFAEA), 0.25f, 0.25f);
    public static readonly Material Parchment = new(Rgb(0x7A5830), Rgb(0xE2CA98), Rgb(0xFBF0D2), 0, 0.35f);
    public static readonly Material Stone = new(Rgb(0x211F20), Rgb(0x77726B), Rgb(0xC9C1B0), 0.05f, 0.8f);
    public static readonly Material Wood = new(Rgb(0x22110A), Rgb(0x7B4B27), Rgb(0xCB965C), 0.1f, 0.6f);
    public static readonly Material DarkWood = new(Rgb(0x100806), Rgb(0x412717), Rgb(0x86593A), 0.15f, 0.6f);
    public static readonly Material Leather = new(Rgb(0x26100A), Rgb(0x884A2A), Rgb(0xD9A06C), 0.2f, 0.45f);
    public static readonly Material RedLacquer = new(Rgb(0x38080A), Rgb(0xB72B21), Rgb(0xFF9468), 0.6f, 0.1f);
    public static readonly Material BlackLacquer = new(Rgb(0x060404), Rgb(0x231B19), Rgb(0x72625A), 0.6f, 0.1f);
    public static readonly Material Jade = new(Rgb(0x08281E), Rgb(0x379A6C), Rgb(0xCBF8D8), 0.7f, 0.3f);
    /// <summary>
    /// The gems differ only in their middle colour; a change to Gem alters all four. Ruby's (216,
    /// 34, 47) gives a dark tone of (65, 12, 17) and a light one of (245, 195, 186).
    /// </summary>
    public static readonly Material Ruby = Gem(Rgb(0xD8222F));
    public static readonly Material Sapphire = Gem(Rgb(0x2F6FE0));
    public static readonly Material Emerald = Gem(Rgb(0x22B45A));
    public static readonly Material Amethyst = Gem(Rgb(0x9548DE));
    public static readonly Material Ice = new(Rgb(0x173E68), Rgb(0x6FC3E8), Rgb(0xF2FDFF), 1, 0.15f);
    public static readonly Material Fire = new(Rgb(0x8C1408), Rgb(0xF7741C), Rgb(0xFFF2A0), 0.2f, 0.4f);
    public static readonly Material Ghost = new(Rgb(0x10343A), Rgb(0x4FCFA2), Rgb(0xE6FFF2), 0.3f, 0.45f);

    /// <summary>
    /// No gloss at all, and a highlight closer to the given colour than in the other factories.
    /// </summary>
    public static Material Cloth(SKColor colour) => new(colour.Darker(0.72f), colour, colour.Lighter(0.42f), 0, 0.3f);

    public static Material Hide(SKColor colour) => new(colour.Darker(0.8f), colour, colour.Lighter(0.55f), 0.2f, 0.65f);

    /// <summary>
    /// The tones lie far apart, 0.75 of the way to dark and 0.8 to light, which gives strong
    /// contrast at high gloss.
    /// </summary>
    public static Material Metal(SKColor colour) => new(colour.Darker(0.75f), colour, colour.Lighter(0.8f), 0.85f, 0.2f);

    /// <summary>
    /// Full gloss and no wear, so the surface is even. It reads no static field, so the
    /// initialisers above can call it in any order.
    /// </summary>
    public static Material Gem(SKColor colour) => new(colour.Darker(0.72f), colour, colour.Lighter(0.75f), 1, 0);

    /// <summary>From the dark tone at 0 to the light one at 1.</summary>
    public SKColor Tone(float level) => level < 0.5f ? Dark.Mix(Mid, level * 2) : Mid.Mix(Light, level * 2 - 1);
}
