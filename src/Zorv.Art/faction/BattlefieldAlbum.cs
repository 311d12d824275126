/*
 * Paints four variants of one battlefield, which differ in their foreground: banners, champions or
 * nothing. Paint lays the day scene over the whole sheet, blends the night scene into its right
 * side and then calls the foreground, so the figures and banners are not touched by the blend.
 * Both scenes come from Camp with the same heights, so that horizon, sun and hills meet where they
 * fade into each other.
 */
using Zorv.Art.Figures;
using Zorv.Client;
using static Zorv.Art.Lands;
using static Zorv.Art.Palette;
using static Zorv.Art.Skies;
using static Zorv.Art.Staging;

namespace Zorv.Art;

/// <summary>The field where the factions meet: the humans' sunset on the left fades into the necromancers' night on the right.</summary>
sealed class BattlefieldAlbum() : Album(Package.Faction)
{
    public override IEnumerable<Recipe> Recipes() =>
    [
        Battlefield("n_guerra2", Banners),
        Battlefield("n_guerra", Champions),
        Battlefield("guerra_c", Champions),
        Battlefield("fondo_guerra", _ => { }),
    ];

    static Picture Battlefield(string name, Action<Sheet> foreground) =>
        new("V5/Fondi/" + name, Places.PageWidth, Places.PageHeight, sheet => Paint(sheet, foreground)) { Format = Format.Jpeg };

    static void Paint(Sheet sheet, Action<Sheet> foreground)
    {
        sheet.Place(Mood.Crimson, Camp(Buildings.Castle, 0.4f, Props.Flag(Vermilion), Props.Campfire));
        // The night needs a layer of its own, since the erasing below would otherwise cut into the
        // day as well.
        sheet.Inlay(sheet.Bounds, night =>
        {
            night.Place(Mood.Spectral, Camp(Ruins.Citadel, 0.57f, Props.Flag(Violet), Ruins.Grave));
            // DstOut removes the night where the gradient is opaque: wholly at 36% of the width,
            // not at all from 62%. The castle at 0.4 thus shows about 85% day, and the citadel at
            // 0.57 about 81% night.
            night.Fill(Ink.Across(night.Part(0.36f, 0, 0.62f, 1), Black, Black.Fade(0)) with { Blend = SKBlendMode.DstOut });
        });
        foreground(sheet);
    }

    // The sun hangs low, clear of the heading that the raids' page writes across the sky.
    static Step[] Camp(Motif stronghold, float x, Motif flag, Motif litter) =>
    [
        Stars(0.3f), Sun(0.49f, 0.395f, 0.05f), Clouds(0.385f), Mountains(0.5f, 0.1f),
        Hills(0.52f, 0.01f), Stand(stronghold, x, 0.075f), Fog(0.535f, 0.02f, 0.4f),
        Hills(0.575f, 0.008f), Row(0, 1, 22, 0.05f, flag, flag, Buildings.Tent), Fog(0.585f, 0.02f, 0.3f),
        Field(0.64f), Row(0, 1, 7, 0.03f, litter, Trees.Rock), Sparks(), Dim(0.6f, 0.7f),
    ];

    static void Champions(Sheet sheet)
    {
        // Each stands clear of the blend, at 0.26 in the day and 0.73 in the night, and the right
        // one is mirrored to face the other.
        foreach (var (outfit, x) in (ReadOnlySpan<(Outfit, float)>)[(Outfits.General, 0.26f), (Outfits.Necromancer, 0.73f)])
        {
            sheet.Smudge(sheet.At(x, 0.69f).Around(160, 24), Black.Fade(0.8f));
            Figure.Stand(sheet.Canvas, outfit, sheet.At(x, 0.69f), sheet.Height * 0.31f, mirrored: x > 0.5f);
        }
    }

    static void Banners(Sheet sheet)
    {
        Banner(sheet, ZorvGioco.BandieraUmani, Vermilion.Darker(0.15f), "samurai-helmet", Material.Gold, "武勇");
        Banner(sheet, ZorvGioco.BandieraNegro, Violet.Darker(0.45f), "horned-skull", Material.Ivory, "冥府");
    }

    /// <summary>The page ripples the whole of <paramref name="place"/>, whose edges fade: the cloth keeps well inside it.</summary>
    static void Banner(Sheet sheet, Rett place, SKColor dye, string crest, Material thread, string motto)
    {
        const float HalfWidth = 116;
        var middle = sheet.Width * place.Cx;
        // Just the middle comes from the client's place. The width is fixed at 232 pixels, while
        // top and bottom are shares of the sheet's height.
        var area = new SKRect(middle - HalfWidth, sheet.Height * 0.24f, middle + HalfWidth, sheet.Height * 0.585f);
        // The pole is drawn before the cloth and reaches down to 0.66, so its foot shows below the
        // hem at 0.585.
        sheet.Solid(Shapes.Box(new(middle - 6, area.Top, middle + 6, sheet.Height * 0.66f)), Material.DarkWood, 5, 1);
        sheet.Shadow(Shapes.Box(area.Inset(14, 40)), 14);
        sheet.Banner(area, dye);

        var boss = area.At(0.5f, 0.25f);
        sheet.Fill(Shapes.Disc(boss, 74), dye.Darker(0.6f));
        sheet.Gild(Shapes.Disc(boss, 74), 4);
        // 62 against the disc's 74 leaves a margin of 12 pixels inside the gilt rim.
        sheet.Glyph(crest, boss.Around(62), thread);
        sheet.Kanji(motto, area.Part(0.24f, 0.43f, 0.76f, 0.8f), thread.Light);
    }
}
