using System.Text.Json;

namespace Zorv.Art.Models;

/// <summary>What a face of a model is made of. Each is one column of the model's only texture.</summary>
enum Swatch { Skin, Hair, Cloth, Lining, Armour, Trim, Steel, Bone, Glow, Rock, Stone, Wall, Roof, Timber, Leaf, Blossom }

/// <summary>The colours of a model, in the order of <see cref="Swatch"/>.</summary>
sealed record Swatches(params int[] Colours)
{
    public const int Count = 16;

    const int Column = 32, Height = 64, Lames = 5;

    public static readonly Swatches Human = new(
        0xA27C62, 0x221A18, 0x201B28, 0x948B7A, 0x721818, 0xA07C3A, 0x7C8898, 0xDCD2BA,
        0xFFB85A, 0x8E7478, 0xB0A08C, 0xF2E6D0, 0x3C4658, 0xB02E22, 0x35583C, 0xEE9AA8);

    public static readonly Swatches Necromancer = new(
        0x8E9A98, 0xC2C4CC, 0x3A2260, 0x1A1626, 0x2A2836, 0x8A7FA6, 0x7F939A, 0xD2CBB4,
        0x5CF0A8, 0x5C6880, 0x808CA0, 0x9A98B0, 0x3C2A5E, 0x2A2236, 0x24443E, 0x8A58D0);

    public Swatches With(Swatch swatch, int colour) => new([.. Colours.Select((old, i) => i == (int)swatch ? colour : old)]);

    /// <summary>The material PATH_mat with its two textures.</summary>
    public IEnumerable<Recipe> Material(string path, float gloss) =>
    [
        Texture(path + "_colori"),
        new Picture(path + "_luci", Count * Column, Height, sheet => Paint(sheet, glowOnly: true)),
        Blob.Of(path + "_mat", ".mat.json", JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object>
        {
            ["_MainTex"] = path + "_colori",
            ["_EmissionMap"] = path + "_luci",
            ["_Color"] = new[] { 1, 1, 1, 1 },
            ["_EmissionColor"] = new[] { .8f, .8f, .8f, 1 },
            ["_Glossiness"] = gloss,
            ["_Metallic"] = .2f,
        })),
    ];

    public Picture Texture(string path) => new(path, Count * Column, Height, sheet => Paint(sheet, glowOnly: false));

    /// <summary>Each column darkens towards its foot, which gives every shape a shade of its own; armour is laced in rows.</summary>
    void Paint(Sheet sheet, bool glowOnly) => sheet.Plot(sheet.Bounds, (x, y) =>
    {
        var swatch = (Swatch)Math.Min(x / Column, Count - 1);
        var colour = Palette.Rgb(Colours[(int)swatch]);
        float down = y / Height, inLame = down * Lames % 1;
        return swatch switch
        {
            Swatch.Glow => colour,
            _ when glowOnly => Palette.Black,
            Swatch.Armour when inLame > .86f => Palette.Rgb(Colours[(int)Swatch.Trim]).Darker(.25f),
            Swatch.Armour => colour.Darker(.5f - .6f * inLame),
            Swatch.Rock => colour.Darker(.85f * down),
            Swatch.Skin => colour.Darker(.15f * down),
            _ => colour.Darker(.35f * down),
        };
    });
}
