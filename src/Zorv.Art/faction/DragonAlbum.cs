using Zorv.Client;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The house dragon of either kind, from its egg to its last stage.</summary>
sealed class DragonAlbum() : Album(Package.Faction)
{
    public override IEnumerable<Recipe> Recipes() =>
        from ofBone in (bool[])[false, true]
        from stage in Enumerable.Range(0, ZorvGioco.StadiDrago + 1)
        select Portrait(ofBone, stage);

    static Picture Portrait(bool ofBone, int stage) => new($"V5/Casa/drago_{(ofBone ? "ossa" : "fuoco")}_{stage}", 800, 560, sheet =>
    {
        if (stage == 0)
            Egg(sheet, ofBone);
        else
            new DragonPainter(sheet, ofBone, stage).Fit(sheet.Bounds);
    })
    { Format = Format.Webp, Scale = 0.75f };

    static void Egg(Sheet sheet, bool ofBone)
    {
        var (shell, light) = ofBone ? (Material.Ivory, Spectre) : (Material.RedLacquer, Ember);
        var egg = Shapes.Svg("M400 70C480 70 545 220 545 330S480 480 400 480 255 440 255 330 320 70 400 70Z");
        sheet.Smudge(sheet.Bounds, light.Fade(0.35f));
        Twigs(sheet, new(170, 410, 630, 450));
        sheet.Solid(egg, shell, 90, 4);
        using (sheet.Clip(egg))
        {
            var scales = from row in Enumerable.Range(0, 14)
                         from column in Enumerable.Range(0, 8)
                         select Shapes.Svg($"M{230 + 44 * column + row % 2 * 22} {80 + 28 * row}q22 50 44 0");
            sheet.Stroke(Shapes.Together(scales), shell.Dark.Fade(0.55f), 2.5f);
            var crack = Shapes.Svg("M470 150 430 215 455 250 400 300 420 345 385 390M400 300 350 285 325 310");
            sheet.Stroke(crack, light, 16, blur: 9);
            sheet.Stroke(crack, light.Lighter(0.7f), 4);
        }
        Twigs(sheet, new(200, 440, 600, 505));
    }

    static void Twigs(Sheet sheet, SKRect area)
    {
        for (var twig = 0; twig < 30; twig++)
        {
            var (middle, slant) = (sheet.Dice.Within(area), sheet.Dice.Spread(22));
            var shape = Shapes.Leaf(middle.Towards(slant, -85), middle.Towards(slant, 85), 11, sheet.Dice.Spread(16));
            sheet.Solid(shape, twig % 3 == 0 ? Material.DarkWood : Material.Wood, 3, 1.5f);
        }
    }
}
