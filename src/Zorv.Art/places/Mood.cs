using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The colours of a place: its sky from top to horizon, its land from far to near, its sun or moon, and its lamps.</summary>
sealed record Mood(SKColor Zenith, SKColor Sky, SKColor Horizon, SKColor Far, SKColor Middle, SKColor Near, SKColor Orb, SKColor Lamp)
{
    public static readonly Mood Dusk = Of(0x1B1A38, 0x7A3C52, 0xF2A262, 0x96586A, 0x452C48, 0x130D18, 0xFFE6B4, 0xFFBE5E);
    public static readonly Mood Crimson = Of(0x1A0A10, 0x7A1A1C, 0xF08A44, 0x9A3A2C, 0x48161A, 0x12080A, 0xFFDCA0, 0xFFB850);
    public static readonly Mood Golden = Of(0x3A2A30, 0xB4683A, 0xFAD58A, 0xC08650, 0x6E3E2A, 0x1E110E, 0xFFF3CE, 0xFFD070);
    public static readonly Mood Dawn = Of(0x27405E, 0x8C8598, 0xF8CDA2, 0x8E8CA2, 0x46546C, 0x131A24, 0xE8503A, 0xFFC878);
    public static readonly Mood Moonlit = Of(0x080E22, 0x1B3560, 0x6E9AB4, 0x41668C, 0x1D3354, 0x080D1A, 0xF6F0D6, 0xFFC266);
    public static readonly Mood Forest = Of(0x0A1C20, 0x25564C, 0xC2D494, 0x5C8C6C, 0x234A3E, 0x081412, 0xF8F4CC, 0xFFD078);
    public static readonly Mood Frost = Of(0x101C38, 0x3E6492, 0xD0E2EA, 0x8AAAC8, 0x44648E, 0x101A30, 0xFFFFF4, 0xFFCC80);
    public static readonly Mood Spectral = Of(0x0E081E, 0x3A1E62, 0x9A7CC4, 0x5E4490, 0x2C1C50, 0x0B0716, 0xD4FFE6, 0x6BF0B4);
    public static readonly Mood Swamp = Of(0x0C1014, 0x26382E, 0x8CA868, 0x4E6A4C, 0x24342A, 0x090D0B, 0xE4F4B8, 0xA0F07A);
    public static readonly Mood Storm = Of(0x101218, 0x343A4A, 0xA8A69E, 0x666C7A, 0x323644, 0x0C0D12, 0xE8E2D0, 0xFFB458);
    public static readonly Mood Inferno = Of(0x0C0506, 0x4A0E0C, 0xF8641C, 0x7E2414, 0x340E0C, 0x0C0505, 0xFFC060, 0xFF8428);
    public static readonly Mood Sumi = Of(0x0E0A09, 0x241A17, 0x6A4E3C, 0x46352C, 0x261C19, 0x0C0908, 0xB8302A, 0xFFB458);

    /// <summary>For interiors: timber by lamplight.</summary>
    public static readonly Mood Hearth = Of(0x10142A, 0x283A60, 0xC88A5A, 0x6A4A3C, 0x3A2418, 0x140C09, 0xF6F0D6, 0xFFB858);

    /// <summary>The fog that lies in the valleys.</summary>
    public SKColor Mist => Horizon.Mix(Far, 0.38f);

    /// <summary>The land's colour at a distance from 0, the foreground, to 1, the horizon.</summary>
    public SKColor Land(float distance) => distance < 0.5f ? Near.Mix(Middle, distance * 2) : Middle.Mix(Far, distance * 2 - 1);

    static Mood Of(int zenith, int sky, int horizon, int far, int middle, int near, int orb, int lamp) =>
        new(Rgb(zenith), Rgb(sky), Rgb(horizon), Rgb(far), Rgb(middle), Rgb(near), Rgb(orb), Rgb(lamp));
}
