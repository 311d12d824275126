using Zorv.Client;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>Flip-books of rising fire and smoke, whose last frame leads back into the first, and single puffs of both.</summary>
sealed class FireAlbum() : Album(Package.Alliance)
{
    const int Width = 96, Height = 216;
    const int Frames = ZorvGioco.FotogrammiFx;

    public override IEnumerable<Recipe> Recipes() =>
    [
        .. Enumerable.Range(0, Frames).SelectMany(frame => new[]
        {
            new Picture($"V5/fx/fumo_{frame:00}", Width, Height, sheet => Smoke(sheet, (float)frame / Frames)),
            new Picture($"V5/fx/fuoco_{frame:00}", Width, Height, sheet => Fire(sheet, (float)frame / Frames)),
        }),
        .. Enumerable.Range(0, 4).Select(i => new Picture($"V5/kk/fiamma_{i}", Width, Width * 7 / 5, sheet => Fire(sheet, i / 4f))),
        new Picture("V5/kk/fumo_0", Width, Width, sheet => sheet.Smudge(sheet.Bounds, White)),
    ];

    // A plume that widens and thins as it climbs.
    static void Smoke(Sheet sheet, float phase) => sheet.Plot(sheet.Bounds, (x, y) =>
    {
        var (across, up) = (2 * x / sheet.Width - 1, 1 - y / sheet.Height);
        var billow = Rising(across * 2, up * 5, phase);
        var body = Noise.Ease(0.35f + 0.5f * up, 0, Math.Abs(across + 0.5f * up * (billow - 0.5f)));
        var density = body * Noise.Ease(0, 0.12f, up) * Noise.Ease(1, 0.45f, up) * Noise.Ease(0.2f, 0.65f, billow);
        return Grey(0.3f + 0.35f * billow).Fade(density);
    });

    static void Fire(Sheet sheet, float phase) => sheet.Plot(sheet.Bounds, (x, y) =>
    {
        var (across, up) = (2 * x / sheet.Width - 1, 1 - y / sheet.Height);
        var heat = (1 - across * across - up * (0.3f + 1.6f * Rising(across * 3, up * 4, phase))) * Noise.Ease(0, 0.12f, up);
        return Material.Fire.Tone(heat * 1.3f).Fade(Noise.Ease(0, 0.3f, heat) * Noise.Ease(1, 0.85f, up));
    });

    // Two copies of one noise, a whole loop apart, fade into each other as they climb.
    static float Rising(float x, float y, float phase)
    {
        const float Climb = 3;
        return float.Lerp(Noise.Layered(x, y - Climb * phase), Noise.Layered(x, y - Climb * (phase - 1)), phase);
    }
}
