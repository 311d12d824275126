using Zorv.Client;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The house dragon of either kind, from its egg to its last stage.</summary>
sealed class DragonAlbum() : Album(Package.Faction)
{
    public override IEnumerable<Recipe> Recipes() =>
        from ofBone in (bool[])[false, true]
        from picture in Enumerable.Range(0, ZorvGioco.StadiDrago + 1).Select(stage => Portrait(ofBone, stage)).Append(Nest(ofBone))
        select picture;

    static string Kind(bool ofBone) => ofBone ? "ossa" : "fuoco";

    static Picture Portrait(bool ofBone, int stage) => new($"V5/Casa/drago_{Kind(ofBone)}_{stage}", 800, 560, sheet =>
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

    static void Twigs(Sheet sheet, SKRect area, float reach = 85, int count = 30)
    {
        for (var twig = 0; twig < count; twig++)
        {
            var (middle, slant) = (sheet.Dice.Within(area), sheet.Dice.Spread(22));
            var shape = Shapes.Leaf(middle.Towards(slant, -reach), middle.Towards(slant, reach), reach * 11 / 85, sheet.Dice.Spread(16));
            sheet.Solid(shape, twig % 3 == 0 ? Material.DarkWood : Material.Wood, 3, 1.5f);
        }
    }

    /// <summary>
    /// Before the egg: the nest on the highest of three snowy crags, its glow the only sign of what it keeps, and a trail of
    /// claws in the snow that climbs towards it. It stands on nothing, over the page's own landscape.
    /// </summary>
    static Picture Nest(bool ofBone) => new($"V5/Casa/nido_{Kind(ofBone)}", 800, 560, sheet =>
    {
        var (light, rock, snow) = ofBone
            ? (Spectre, Rgb(0x2A2634), Rgb(0x8C86A0))
            : (Ember, Rgb(0x2E2424), Rgb(0xA08C84));
        var top = new SKPoint(398, 118);
        sheet.Glow(top.Moved(0, 60), 170, light.Fade(0.16f));

        // Three crags, the far ones paler, each capped with snow that the dusk tints.
        (string Outline, float Distance)[] crags =
        [
            ("M90 560L130 400L170 352L196 376L236 300L270 366L300 560Z", 0.6f),
            ("M500 560L540 372L580 326L610 356L648 286L684 360L716 560Z", 0.6f),
            ("M250 560L300 360L336 300L352 230L386 150L398 118L416 148L446 214L470 238L500 330L556 560Z", 0),
        ];
        foreach (var (outline, distance) in crags)
        {
            var crag = Shapes.Svg(outline);
            sheet.Solid(crag, Material.Stone with { Mid = rock.Mix(snow, distance * 0.25f), Dark = rock.Darker(0.6f - distance * 0.3f), Light = snow }, 6, 2);
            using (sheet.Clip(crag))
            {
                var bounds = crag.TightBounds;
                sheet.Fill(new SKRect(bounds.Left, bounds.Top - 4, bounds.Right, bounds.Top + 64), Ink.Down(
                    new SKRect(0, bounds.Top, 0, bounds.Top + 64), snow.Fade(0.8f), snow.Fade(0)));
                sheet.Fill(Shapes.Leaf(new(bounds.MidX - 6, bounds.Top + 40), new(bounds.MidX + 60, bounds.Bottom), 18, 30), rock.Darker(0.5f).Fade(0.5f));
            }
        }

        // The nest, and the light of what sleeps in it.
        sheet.Glow(top.Moved(0, -8), 70, light.Fade(0.8f));
        Twigs(sheet, top.Moved(0, -6).Around(34, 8), reach: 30, count: 22);
        sheet.Smudge(top.Moved(0, -30).Around(60, 24), light.Fade(0.45f));

        // A drift of snow in front, with the tracks that lead to the crag.
        var drift = Shapes.Svg("M30 560Q60 484 240 470Q380 462 520 474T780 560Z");
        sheet.Solid(drift, Material.Ivory with { Mid = snow, Dark = snow.Darker(0.55f), Light = snow.Lighter(0.6f) }, 8, 2);
        for (var step = 0; step < 7; step++)
        {
            var foot = new SKPoint(96 + step * 46 + (step % 2) * 10, 548 - step * 12 - (step % 2) * 14);
            var size = 16 - step * 1.2f;
            var toes = Enumerable.Range(-1, 3).Select(toe => Shapes.Leaf(foot, foot.Towards(-90 + toe * 34, size), size / 3.5f));
            sheet.Fill(Shapes.Together(toes), rock.Darker(0.4f).Fade(0.7f));
        }
        sheet.Speckle(sheet.Part(0.1f, 0.1f, 0.9f, 0.85f), snow.Fade(0.5f), 40, 2.2f);

        // Feathered into the page at the sides and the foot, so that it stands in the landscape and not on a card.
        var clear = Black.Fade(0);
        sheet.Fill(sheet.Bounds, Ink.Across(sheet.Bounds, Black, clear, clear, clear, Black) with { Blend = SKBlendMode.DstOut });
        sheet.Fill(sheet.Bounds, Ink.Down(sheet.Bounds, clear, clear, clear, clear, Black) with { Blend = SKBlendMode.DstOut });
    })
    { Format = Format.Webp, Scale = 0.75f };
}
