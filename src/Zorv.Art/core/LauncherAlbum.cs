using Zorv.Art.Figures;
using static Zorv.Art.Lands;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>What the launcher shows before any package has come: the two factions face to face under the moon.</summary>
sealed class LauncherAlbum() : Album(Package.BuiltIn)
{
    const int FogWidth = 1024;
    const int FogHeight = 256;

    /// <summary>Crimson and violet in one sky.</summary>
    public static readonly Mood Twilight = Mood.Dusk with { Sky = Palette.Rgb(0x4A2448), Horizon = Palette.Rgb(0xD8785A) };

    public override IEnumerable<Recipe> Recipes() =>
    [
        Places.Picture("Iniziale/gioca_sfondo", 982, 2128, Twilight, [.. Valley(), .. Duel(), Title(0.225f)]) with { WithDepth = true },
        Places.Page("Iniziale/scontro_2", Mood.Storm,
            Clouds(0.25f, 0.15f), Mountains(0.52f, 0.18f), Woods(0.58f), Row(0, 1, 7, 0.12f, Props.Flag(Palette.Crimson), Ruins.Column),
            Field(0.66f), Duel()[0], Duel()[1], Title(0.23f)) with { WithDepth = true },
        new Picture("Iniziale/nebbia", FogWidth, FogHeight, FogTile),
        new Picture("Iniziale/sfuma_giu", 16, 256, sheet => sheet.Plot(sheet.Bounds, (_, y) => Palette.White.Fade(Noise.Ease(0, 256, y)))),
        Sprites.Icon("Iniziale/ic_account", "samurai-helmet", Material.Ivory),
        Sprites.Icon("Iniziale/ic_assistenza", "quill-ink", Material.Ivory),
        Sprites.Icon("Iniziale/ic_notizie", "scroll-unfurled", Material.Ivory),
    ];

    /// <summary>
    /// The moon and the two strongholds lie where the launcher lays its white, red and violet glows, once its parallax has
    /// enlarged the picture by about a seventh.
    /// </summary>
    public static Step[] Valley() =>
    [
        Stars(), Moon(0.55f, 0.38f, 0.08f), Clouds(0.41f, 0.06f), Birds(0.33f, 0.34f), Mountains(0.5f, 0.1f), Woods(0.53f, trees: 0.018f),
        Knoll(0.2f, 0.505f, width: 0.16f), Light(0.2f, 0.46f, 0.16f, Palette.Vermilion), Stand(Buildings.Castle, 0.22f, 0.115f),
        Knoll(0.83f, 0.51f, width: 0.13f), Light(0.8f, 0.45f, 0.16f, Palette.Violet), Haunted(Stand(Ruins.Citadel, 0.81f, 0.145f)),
        Fog(0.59f), Woods(0.625f, trees: 0.03f, slope: -0.02f), Fog(0.66f, strength: 0.8f), Hills(0.72f, 0.008f),
        Row(0, 1, 12, 0.035f, Trees.Grass),
    ];

    /// <summary>The game's name in gold, on a stroke of vermilion.</summary>
    public static void Logo(Sheet sheet, SKRect area)
    {
        sheet.Smudge(area.Inset(-area.Height * 0.3f), Palette.Sumi.Fade(0.55f));
        sheet.BrushStroke(area.At(-0.1f, 0.58f), area.At(1.08f, 0.36f), area.Height * 0.5f, Palette.Vermilion.Darker(0.22f));
        sheet.Letter("ZORV", area.Part(0.1f, 0.1f, 0.86f, 0.78f), Material.Gold);
        sheet.Stamp(area.At(0.86f, 0.88f).Around(area.Height * 0.11f), "闘");
        sheet.Letter("V A L D R I X", area.Part(0.2f, 0.86f, 0.76f, 0.96f), Palette.Bone, Font.Title);
    }

    static Step Title(float y) =>
        new(stage => Logo(stage.Sheet, stage.Sheet.At(0.5f, y).Around(stage.Sheet.Width * 0.34f, stage.Sheet.Width * 0.112f)));

    static Step[] Duel() =>
    [
        Person(Outfits.Swordsman with { Pose = Pose.Shouldered }, 0.32f, 0.742f, 0.205f),
        Person(Outfits.Necromancer, 0.69f, 0.742f, 0.205f, mirrored: true),
    ];

    static Step Haunted(Step step) => new(stage => step.Paint(
        new Stage(stage.Sheet, stage.Mood with { Lamp = Palette.Spectre }, 1) { Distance = stage.Distance, Ground = stage.Ground }));

    // Each point blends the noise with its own copy one tile away, so that the two ends meet.
    static void FogTile(Sheet sheet) => sheet.Plot(sheet.Bounds, (x, y) =>
    {
        var wisps = float.Lerp(Noise.Layered(x / 190, y / 46), Noise.Layered((x - FogWidth) / 190, y / 46), x / FogWidth);
        return Palette.White.Fade(Noise.Ease(0.3f, 0.8f, wisps) * Noise.Ease(FogHeight / 2, 0, Math.Abs(y - FogHeight / 2)));
    });
}
