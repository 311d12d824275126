/*
 * Paints the furniture of the boss's page, from podiums and bars to medals and drums. Recipes
 * pairs paths and sizes with painters, either methods of the class or short lambdas, which draw on
 * the sheet they are handed. The painters share no state and work from back to front, so a later
 * call covers an earlier one. BannerPodium and StepPodium take their places from ZorvGioco as
 * fractions of the sheet, which ties the art to the game's own tables.
 */
using Zorv.Client;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The furniture of the boss's page in its three looks: bars, podiums, medals and the drum that attacks.</summary>
sealed class BossKitAlbum() : Album(Package.Alliance)
{
    /// <summary>
    /// EmptyBar, FullBar, Prizes and StepPodium each serve two pictures, so a change to one of them
    /// shows in both.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
    [
        new Picture("V5/pk/bo2_podio", 780, 570, BannerPodium),
        new Picture("V5/pk/bo2_tamburo", 680, 430, GreatDrum),
        new Picture("V5/pk/bo2_stendardo", 260, 320, sheet => sheet.Banner(sheet.Bounds, Crimson.Darker(0.45f))),
        new Picture("V5/pk/bo2_sagoma", 128, 128, Stranger),
        new Picture("V5/pk/bo2_barra", 910, 48, EmptyBar),
        new Picture("V5/pk/bo2_barra_piena", 910, 48, FullBar),
        Sprites.Plaque("V5/pk/bo2_titolo", 400, 120, Crimson.Darker(0.5f)),
        Sprites.Slice("V5/pk/bo2_nastro", 500, 86, 40, sheet => sheet.Ribbon(sheet.Bounds, Crimson)),
        new Picture("V5/pk/bo2_premi", 1024, 120, sheet => Prizes(sheet, light: true)) { Borders = new(200, 20, 30, 20) },
        Medal("oro", Material.Gold),
        Medal("argento", Material.Silver),
        Medal("bronzo", Material.Copper),

        new Picture("V5/pk/bo_podio", 720, 354, sheet => StepPodium(sheet, Material.RedLacquer)),
        new Picture("V5/pk/bo_tamburo", 240, 250, SmallDrum),
        Sprites.Slice("V5/pk/bo_barra", 300, 48, 14, EmptyBar),
        Sprites.Slice("V5/pk/bo_barra_piena", 300, 48, 14, FullBar),
        Sprites.Slice("V5/pk/bo_info", 800, 214, 90, sheet => sheet.Ribbon(sheet.Bounds, Crimson)),
        new Picture("V5/pk/bo_premi", 1014, 171, sheet => Prizes(sheet, light: false)) { Borders = new(400, 30, 30, 30) },

        new Picture("V5/Pers/podio2", 720, 354, sheet => StepPodium(sheet, Material.Stone)),
    ];

    static Picture Medal(string name, Material metal) => new($"V5/pk/bo2_med_{name}", 128, 128, sheet =>
    {
        // The points reach 60 of the 64 pixels between centre and edge, which leaves a margin of
        // 4.
        sheet.Solid(Shapes.Star(sheet.Centre, 60, points: 16, waist: 0.86f), metal, 5, 2);
        var face = Shapes.Disc(sheet.Centre, 43);
        sheet.Fill(face, Ink.Down(face.Bounds, metal.Tone(0.85f), metal.Tone(0.55f)));
        sheet.InnerShadow(face, metal.Dark, 2, 1, 2);
    });

    /// <summary>
    /// The socket fills the sheet while FullBar insets its lacquer by 5, so the full bar laid over
    /// an empty one of the same size leaves a rim of 5 pixels.
    /// </summary>
    static void EmptyBar(Sheet sheet) => sheet.Socket(sheet.Bounds, Gilt.Darker(0.2f), radius: 8);

    static void FullBar(Sheet sheet) => sheet.Lacquered(Shapes.Box(sheet.Bounds.Inset(5), 5), Vermilion.Darker(0.08f));

    static void Stranger(Sheet sheet)
    {
        sheet.Medallion(sheet.Centre, 60, Lacquer, Material.Iron);
        sheet.Print("hood", sheet.Bounds.Inset(30), Grey(0.36f));
    }

    static void Prizes(Sheet sheet, bool light)
    {
        if (light)
            sheet.PaperSheet(sheet.Bounds);
        else
            sheet.Panel(sheet.Bounds);
        // Both icons are measured by the height alone, so they keep their shape on either sheet.
        // They end at 1.55 heights, which is 186 pixels of the light sheet and 265 of the dark
        // one, within the first border of 200 and 400.
        var unit = sheet.Height;
        sheet.Glyph("locked-chest", SKRect.Create(unit * 0.2f, unit * 0.06f, unit * 0.88f, unit * 0.88f), Material.Wood,
            Accent.Above(0.42f, Material.Gold));
        sheet.Inlay(SKRect.Create(unit * 0.95f, unit * 0.3f, unit * 0.6f, unit * 0.6f), IconAlbum.Coins);
    }

    // The winner's name is written in dark ink, so the middle banner is the pale one. The rods of the other two hang below the
    // line that the page writes across the podium while nobody has struck the boss.
    static void BannerPodium(Sheet sheet)
    {
        // Index numbers the places before Reverse turns them round, so place 0 is still the
        // winner, and is drawn last, over its neighbours.
        foreach (var (place, (cloth, _, _)) in ZorvGioco.StendardiPodioBoss.Index().Reverse())
        {
            var area = sheet.Part(cloth.X0, cloth.Y0, cloth.X1, cloth.Y1).Inset(-16, 0);
            // Only the top edge moves, so the side banners become 12 pixels shorter and their
            // lower ends stay put.
            area.Top += place == 0 ? 0 : 12;
            sheet.Solid(Shapes.Box(new(area.MidX - 7, area.Top + 12, area.MidX + 7, sheet.Height - 30)), Material.DarkWood, 5, 1.5f);
            sheet.Shadow(Shapes.Box(area.Inset(16, 24)), 10);
            if (place == 0)
                WinnersBanner(sheet, area);
            else
                sheet.Banner(area, place == 1 ? Indigo : Pine);
            // The string holds one character for each of three places; a fourth place would index
            // past its end.
            sheet.Kanji($"{"勝武勇"[place]}", area.At(0.5f, place == 0 ? 0.7f : 0.72f).Around(area.Width * 0.16f), Gilt);
        }
        // The daises come after the banners to hide the feet of the poles, which end at 540 while
        // the lower dais begins at about 516.
        Dais(sheet, sheet.Part(0.03f, 0.9f, 0.97f, 1));
        Dais(sheet, sheet.Part(0.33f, 0.85f, 0.66f, 0.91f));
    }

    static void WinnersBanner(Sheet sheet, SKRect area)
    {
        sheet.Banner(area, Crimson);
        // The inset of 16 undoes the widening in BannerPodium, so the paper is exactly as wide as
        // the cloth in the game's table.
        sheet.PaperSheet(new(area.Left + 16, area.Top + 18, area.Right - 16, area.Top + 152));
    }

    static void Dais(Sheet sheet, SKRect area) => sheet.Plaque(Shapes.Box(area.Inset(3), 3), Charcoal, rimWidth: 3);

    static void StepPodium(Sheet sheet, Material material)
    {
        foreach (var (place, x, y) in ZorvGioco.GradiniPodioBoss)
        {
            // The x and y of a step are the middle of its top edge. All steps run down to 0.97,
            // where the iron base drawn last covers their feet.
            var step = sheet.Part(x - 0.155f, y + 0.01f, x + 0.155f, 0.97f);
            sheet.Solid(Shapes.Box(step), material with { Mid = material.Tone(0.26f) }, 7, 2);
            sheet.Gild(Shapes.Notched(step.Inset(20) with { Top = step.Top + 44 }, 10));
            sheet.Solid(Shapes.Box(step.Inset(-7, 0) with { Bottom = step.Top + 26 }, 3), material, 6, 2);
            // The number is placed from the foot of the step, not its top, so the numbers stand in
            // one line whatever the heights.
            sheet.Letter($"{place + 1}", step.At(0.5f, 1).Moved(0, -68).Around(28), Material.Gold, Font.Brush);
        }
        sheet.Solid(Shapes.Box(sheet.Part(0.005f, 0.93f, 0.995f, 0.99f), 3), Material.Iron, 5, 2);
    }

    static void GreatDrum(Sheet sheet)
    {
        // The sticks go first, so the drum hides where they cross. Turned by 24 degrees, they
        // still reach about 301 pixels to each side, beyond the drum's 236.
        foreach (var tilt in (ReadOnlySpan<float>)[-24, 24])
            sheet.Solid(Shapes.Box(new SKPoint(340, 160).Around(330, 11), 11).Turned(tilt), Material.Wood, 8, 2);
        Drum(sheet, new SKPoint(340, 196).Around(236, 176), emblem: 0.32f);
    }

    static void SmallDrum(Sheet sheet)
    {
        Drum(sheet, new SKPoint(120, 104).Around(108, 98), emblem: 0.5f);
        // The plaque begins at 198 and the drum ends at 202, so it overlaps the drum's lower edge
        // by 4 pixels.
        sheet.Plaque(new SKRect(4, 198, 236, 250), Crimson);
    }

    /// <param name="emblem">How far down the skin its character is brushed.</param>
    static void Drum(Sheet sheet, SKRect body, float emblem)
    {
        const int Studs = 28;
        // The nails' oval lies about midway between the rim and the skin: on the great drum, 352
        // high, the insets are about 20 and 39 pixels.
        var (skin, nails) = (body.Inset(body.Height * 0.11f), body.Inset(body.Height * 0.058f));
        sheet.Solid(Shapes.Oval(body), Material.RedLacquer, body.Height * 0.06f, 3);
        for (var i = 0; i < Studs; i++)
        {
            // Halving sine and cosine about 0.5 maps the circle onto the oval within the nails'
            // box. Stud 0 sits at the far right, and stud 7, a quarter turn on, at the bottom
            // middle.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Studs);
            sheet.Stud(nails.At(0.5f + cos / 2, 0.5f + sin / 2), body.Height * 0.02f);
        }
        sheet.Papered(Shapes.Oval(skin));
        sheet.Kanji("撃", skin.At(0.5f, emblem + 0.04f).Around(62), Crimson);
    }
}
