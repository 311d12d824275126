/*
 * Paints the scene behind a hero from a Setting, which holds the colours and the set of sights to
 * include. Paint works from the sky forwards to the boughs, because each layer covers the ones
 * before it, and ends with shading and grain over the whole sheet. Most solid things go through
 * Mass, which also writes their nearness into the sheet's depth map when there is one, darker for
 * far and lighter for near. Chance comes from the sheet's own dice, so adding, dropping or
 * reordering draws alters what is painted afterwards.
 */
using Zorv.Art.Figures;

namespace Zorv.Art.People;

/// <summary>
/// Each sight is a separate bit so that a Setting can join several with |. A new one must take the
/// next power of two, 256, and needs its own Show call in Paint.
/// </summary>
[Flags]
enum Sights { None = 0, Gate = 1, Pagoda = 2, Bough = 4, Graves = 8, Bamboo = 16, Surf = 32, Lightning = 64, Lanterns = 128 }

/// <summary>The colours of the place behind a hero, and what stands in it.</summary>
sealed record Setting(SKColor Zenith, SKColor Horizon, SKColor Moon, SKColor Leaves, Sights Sights)
{
    public static readonly Setting Dusk =
        new(0xFF0C0E2C, 0xFF583868, 0xFFFFC060, 0xFFC2303A, Sights.Gate | Sights.Pagoda | Sights.Bough | Sights.Lanterns);

    /// <summary>
    /// Takes its sights from Dusk and changes the colours only. It must stay below Dusk, since
    /// static fields are initialised in the order of the text and Dusk would still be null above
    /// it.
    /// </summary>
    public static readonly Setting Triumph =
        Dusk with { Zenith = 0xFF2C0C14, Horizon = 0xFFD0702E, Moon = 0xFFFFD880, Leaves = 0xFFE8A838 };

    public static readonly Setting Graveyard =
        new(0xFF0E0C20, 0xFF4C3C78, 0xFFBCF0D4, 0xFF7C4CB8, Sights.Graves | Sights.Pagoda | Sights.Bough);
}

/// <summary>
/// Paints a setting on a sheet of the hero card's size. The home screen shows only the middle half of its width, with the hero's head
/// before the moon and the feet at y = 880, so all that matters crowds towards the centre.
/// </summary>
sealed class Backdrop(Sheet sheet, Setting setting)
{
    public const int Width = 896;
    public const int Height = 1168;
    /// <summary>
    /// The y at which the pavement begins. Graves and bamboo set their feet by it, while the gate,
    /// the lanterns and the hero's shadow have fixed heights.
    /// </summary>
    const int Ground = 800;
    const int MoonRadius = 168;

    static readonly SKPoint MoonCentre = new(448, 480);
    static readonly Frame Page = Frame.Figure;

    Dice Dice => sheet.Dice;

    public void Paint()
    {
        Sky();
        Mountain();
        // The far ridge comes before the pagoda and the near one after it, so the pagoda's foot
        // sinks behind the nearer hill.
        Ridge(690, 70, .2f);
        Show(Sights.Pagoda, () => Pagoda(Page.Moved(668, 730, .72f)));
        Ridge(752, 50, .4f);
        Show(Sights.Surf, Surf);
        Pavement();
        Show(Sights.Gate, Gate);
        Show(Sights.Graves, Graves);
        Show(Sights.Bamboo, Bamboo);
        Show(Sights.Lanterns, Lanterns);
        Show(Sights.Bough, Boughs);
        // A soft shadow on the ground where the hero's feet will stand.
        sheet.Fill(Shapes.Oval(new(340, 852, 570, 880)), Palette.Black.Fade(.42f), blur: 8);
        // The header's figures lie over the top of the sky.
        sheet.Fill(Ink.Down(new(0, 150, 0, 400), setting.Zenith.Darker(.4f).Fade(.8f), setting.Zenith.Fade(0)));
        sheet.Vignette(.5f);
        sheet.Grain(.045f);
        // Blurring comes last, once every shape has left its mark in the depth map. The map is
        // optional, so each use of it allows for null.
        sheet.Depth?.Blur(5);
    }

    void Show(Sights sight, Action paint)
    {
        // HasFlag is true for zero, so Sights.None would paint in every setting.
        if (setting.Sights.HasFlag(sight))
            paint();
    }

    /// <summary>
    /// Things far away take the colour of the horizon and near ones that of a darkened zenith, as
    /// haze would have it. For nearness .42 the weight of the dark colour is .22 + .357 = .577.
    /// </summary>
    SKColor Tone(float nearness) => setting.Horizon.Mix(setting.Zenith.Darker(.55f), .22f + nearness * .85f);

    /// <summary>A thing of the scene, with moonlight on its upper edge.</summary>
    void Mass(SKPath shape, Ink ink, float nearness)
    {
        // The moonlit copy goes down first and 1.2 higher, so the shape itself covers all but a
        // thin line along the top. Swapped, the light would wash over the whole shape.
        sheet.Fill(shape.Moved(0, -1.2f), setting.Moon.Fade(.4f));
        sheet.Fill(shape, ink);
        sheet.Depth?.Fill(shape, Palette.Grey(nearness));
    }

    void Sky()
    {
        sheet.Fill(Ink.Down(new(0, 120, Width, 720), setting.Zenith, setting.Zenith.Mix(setting.Horizon, .45f), setting.Horizon));
        sheet.Speckle(new(0, 0, Width, 520), setting.Moon.Fade(.7f), 150, 1.3f);
        sheet.Glow(MoonCentre, 290, setting.Moon.Mix(setting.Leaves, .3f).Fade(.5f));
        var moon = Shapes.Disc(MoonCentre, MoonRadius);
        sheet.Fill(moon, Ink.Down(moon.Bounds, setting.Moon, setting.Moon.Mix(setting.Leaves, .4f)));
        sheet.Mottle(moon, setting.Leaves.Mix(setting.Horizon, .4f).Fade(.26f), 70);
        // Lightning falls after the moon and before the clouds, which therefore drift across both.
        Show(Sights.Lightning, Lightning);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(250, 560), (660, 440), (590, 590), (130, 420), (520, 230), (800, 300)])
        {
            // A cloud is three bars, 13 apart in height, each with its own random shift and width,
            // so that their ends don't line up.
            for (var bar = 0; bar < 3; bar++)
            {
                var cloud = new SKPoint(x + Dice.Spread(50), y + bar * 13).Around(Dice.Range(60, 130), 8);
                var colour = setting.Horizon.Mix(setting.Moon, .25f);
                sheet.Fill(Shapes.Box(cloud, 8), Ink.Across(cloud, colour.Fade(.1f), colour.Fade(.6f), colour.Fade(.15f)));
            }
        }
    }

    void Lightning()
    {
        foreach (var x in (int[])[250, 650, 90, 820])
            Bolt(sheet, new(x, 120), 560, setting.Moon);
    }

    public static void Bolt(Sheet sheet, SKPoint top, float length, SKColor colour)
    {
        // Thirteen points give twelve equal steps from the top to the full length. For a length of
        // 560 they stray sideways by a spread of 28. The wide blurred stroke goes under the thin
        // bright one as its halo.
        var bolt = Shapes.Line([.. Enumerable.Range(0, 13).Select(i => top.Moved(sheet.Dice.Spread(length / 20), i * length / 12))]);
        sheet.Stroke(bolt, colour.Fade(.7f), 9, blur: 8);
        sheet.Stroke(bolt, colour.Lighter(.7f), 2.6f);
    }

    void Mountain()
    {
        var peak = Page.Moved(262, 560);
        Mass(peak.Shape("-330,210! -150,124 -30,0! -6,5! 26,-2! 150,120 360,210!"),
            Ink.Down(new(0, 560, 0, 740), Tone(.16f), setting.Horizon), .1f);
        // The first three points repeat the summit of the peak above, so the snow fits its
        // outline. Change them together.
        var snow = peak.Shape("-30,0! -6,5! 26,-2! 78,58! 50,44! 48,74! 22,46! 6,82! -12,46! -38,72! -42,44! -80,60!");
        sheet.Fill(snow, Ink.Down(snow.Bounds, setting.Moon.Fade(.75f), setting.Moon.Fade(.15f)));
    }

    void Ridge(float level, float rise, float nearness)
    {
        var start = Dice.Range(0, 90);
        // Noise of .3 puts the crest exactly on level, and each .1 above that lifts it by .16 of
        // rise, or 11.2 for a rise of 70. The random start picks a different stretch of noise for
        // each ridge.
        float Crest(float x) => level - rise * (Noise.Layered(start + x / 150, start) - .3f) * 1.6f;
        var crest = Enumerable.Range(0, Width / 4 + 1).Select(i => new SKPoint(i * 4, Crest(i * 4)));
        var mist = Ink.Down(new(0, level - rise / 2, 0, level + 80), Tone(nearness), setting.Horizon.Mix(setting.Moon, .1f));
        // The outline has a point every 4 units from 0 to the full width, then runs down to the
        // bottom corners. The part below the hill is covered by later layers.
        Mass(Shapes.Polygon([.. crest, new(Width, Height), new(0, Height)]), mist, nearness);
        for (var x = 0f; x < Width; x += Dice.Range(5, 44))
        {
            // Asking Crest again sets each pine on the line just drawn, 5 lower so that its foot
            // is buried. Sizes grow with nearness: .28 to .6 on the far ridge, .56 to 1.2 on the
            // near one.
            var pine = Page.Moved(x, Crest(x) + 5, nearness * Dice.Range(1.4f, 3));
            sheet.Fill(pine.Symmetric("0,-44! 6,-28! 3,-29! 10,-14! 5,-15! 13,0! 0,0!"), mist);
        }
    }

    void Pagoda(Frame foot)
    {
        for (var storey = 0; storey < 5; storey++)
        {
            // Each storey stands 46 higher and a tenth smaller than the last, down to .6 for the
            // fifth. It is painted over the roof below it.
            var at = foot.Moved(0, -storey * 46, 1 - storey * .1f);
            Mass(at.Symmetric("0,6! 30,6! 30,-26! 56,-28 72,-42! 44,-42 16,-60! 0,-60!"), Tone(.42f), .3f);
            foreach (var side in at.Sides)
                sheet.Fill(side.Shape("5,-22! 15,-22! 15,-10! 5,-10!"), Palette.Lamplight.Fade(.75f));
        }
        // The spire starts at -210, inside the top roof, which ends at 184 + 60 * .6 = 220 above
        // the foot.
        Mass(foot.Stroke("0,-210 0,-290", 6, Taper.End), Tone(.42f), .3f);
    }

    void Surf()
    {
        for (var row = 0; row < 3; row++)
        {
            // Each row starts 47 further right, so that crests don't stand in columns, and lies
            // lower and larger than the one behind it.
            for (var x = row * 47 - 100; x < Width; x += 150)
            {
                var wave = Page.Moved(x, 756 + row * 28, .8f + row * .2f);
                // Shared by the wave's body and its foam, so that the foam runs exactly along the
                // crest.
                const string curl = "-30,-40 20,-76 66,-70 80,-42";
                Mass(wave.Shape($"-100,30! {curl}! 52,-48 36,-22 70,30!"), Tone(.25f + row * .16f), .45f);
                sheet.Fill(wave.Stroke("-70,0 " + curl, 11), setting.Moon.Fade(.7f));
                sheet.Fill(wave.Stroke("-50,16 -10,-30 34,-56", 4), setting.Moon.Fade(.5f));
            }
        }
    }

    void Pavement()
    {
        var floor = new SKRect(0, Ground, Width, Height);
        Mass(Shapes.Box(floor), Ink.Down(floor, Tone(.62f), Tone(1), Palette.Sumi), .5f);
        // Replaces the single grey that Mass has just written with a ramp, as the floor comes
        // nearer towards the bottom edge.
        sheet.Depth?.Fill(floor, Ink.Down(floor, Palette.Grey(.5f), Palette.White));
        // Gives perspective with the vanishing point at (448, 690): a slab .45 across is about 50
        // wide at y = 802 and 215 at the bottom edge.
        static SKPoint Flat(float across, float y) => new(Width / 2 + across * (y - 690), y);
        var row = 0;
        // Rows grow by 15 percent of their distance from the horizon, so the second starts at 802
        // + 16.8 = 818.8. Ground must stay below the horizon line, at more than 690, or the step
        // would not be positive and the loop would not end.
        for (var y = Ground + 2f; y < Height; y += (y - 690) * .15f, row++)
        {
            var bottom = y + (y - 690) * .135f;
            // Odd rows shift by about half a slab, as in laid stone. Slabs fill .435 of .45 across
            // and .135 of .15 down, and what is left shows as joints.
            for (var x = -4.5f + row % 2 * .22f; x < 4.5f; x += .45f)
            {
                var stone = Shapes.Polygon(Flat(x, y), Flat(x + .435f, y), Flat(x + .435f, bottom), Flat(x, bottom));
                // The light on the stones fades to nothing at the bottom edge.
                var light = Dice.Range(.2f, .42f) * (Height - y) / (Height - Ground);
                sheet.Fill(stone, Ink.Down(stone.Bounds, setting.Horizon.Fade(light * 1.3f), setting.Horizon.Fade(light * .6f)));
            }
        }
        sheet.Smudge(new(170, 760, 726, 990), setting.Moon.Fade(.24f));
        sheet.Speckle(new(0, Ground + 10, Width, 1060), setting.Leaves.Fade(.7f), 150, 3);
    }

    void Gate()
    {
        var gate = Page.Moved(448, 826);
        var red = Palette.Vermilion.Mix(setting.Zenith, .38f);
        var paint = Ink.Down(new(0, 290, 0, 826), red, red.Darker(.25f), Tone(.7f));
        foreach (var side in gate.Sides)
        {
            // The posts stand 166 to 180 from the axis on their inner sides, close to the moon's
            // radius of 168, so the gate frames the moon. The beams follow and cover the tops.
            Mass(side.Shape("166,-500! 190,-500! 210,0! 180,0!"), paint, .55f);
            sheet.Fill(side.Stroke("168,-490 184,-4", 4), setting.Moon.Fade(.5f));
        }
        Mass(gate.Symmetric("0,-452! 236,-452! 236,-430! 0,-430!"), red.Darker(.12f), .55f);
        Mass(gate.Symmetric("0,-510 130,-514 250,-528! 244,-504! 130,-492 0,-488"), red, .55f);
        Mass(gate.Symmetric("0,-526 140,-532 280,-558! 268,-528! 140,-512 0,-507"), Tone(.95f), .55f);
        var tablet = new SKPoint(448, 350).Around(19, 29);
        sheet.Fill(tablet, Tone(.95f));
        sheet.Stroke(Shapes.Box(tablet), Palette.OldGilt, 2);
        sheet.Kanji("武", tablet.Inset(5), Palette.Gilt);
    }

    void Graves()
    {
        // The places leave the middle free, from 318 to 580, for the hero.
        foreach (var x in (int[])[40, 130, 206, 262, 318, 580, 634, 690, 770, 860])
        {
            var grave = Page.Moved(x, Ground + 14 + Dice.Range(0, 30), Dice.Range(.6f, 1.1f), Dice.Spread(9));
            var outline = Dice.Chance(.5f) ? "0,-104 15,-96! 16,-22! 26,-22! 28,0! 0,0!" : "0,-150! 8,-136! 4,-128! 8,-120! 7,0! 0,0!";
            Mass(grave.Symmetric(outline), Tone(.8f), .55f);
            sheet.Glow(grave.At(18, -130), 22, Palette.Spectre.Fade(.7f));
        }
    }

    void Bamboo()
    {
        foreach (var x in (int[])[30, 96, 170, 226, 270, 630, 676, 730, 800, 866])
        {
            // One number sets how low the cane stands, its tone and its depth, so that they agree:
            // .5 puts the foot at y = 825, .85 at 842.5.
            var nearness = Dice.Range(.5f, .85f);
            var cane = Page.Moved(x, Ground + nearness * 50, degrees: Dice.Spread(4));
            // Ten joints of 94 at steps of 96 leave a thin gap as the node. Leaves grow only where
            // y is below -300, from the fifth joint up, which keeps the lower canes bare.
            for (var y = 0; y > -900; y -= 96)
            {
                Mass(cane.Moved(0, y).Symmetric("0,-94! 10,-94! 8,-50 10,0! 0,0!"), Tone(nearness).Mix(setting.Leaves, .2f), nearness);
                for (var leaf = 0; leaf < 3 && y < -300; leaf++)
                {
                    var blade = cane.Moved(0, y, degrees: Dice.Range(0, 180)).Stroke("10,0 44,-5 86,4", 12);
                    sheet.Fill(blade, Tone(nearness).Mix(setting.Leaves, .45f));
                }
            }
        }
    }

    void Lanterns()
    {
        // Both stand 222 from the centre line, with their middles just inside the part that the
        // home screen shows, 224 to 672.
        foreach (var x in (int[])[226, 670])
        {
            var lantern = Page.Moved(x, 884);
            const string stone =
                "0,-166! 7,-154! 4,-146! 18,-132 40,-128! 32,-117! 16,-116! 16,-84! 24,-80! 9,-68! 9,-16! 24,-10! 24,0! 0,0!";
            Mass(lantern.Symmetric(stone), Tone(.92f), .66f);
            sheet.Fill(lantern.At(0, -100).Around(10, 12), Palette.Lamplight);
            sheet.Glow(lantern.At(0, -100), 90, Palette.Ember.Fade(.6f));
        }
    }

    void Boughs()
    {
        // The boughs start 20 outside the page on either side, so their cut ends don't show, and
        // grow up and inwards.
        Branch(new(-20, 400), -24, 120, 24);
        Branch(new(Width + 20, 330), 192, 112, 22);
    }

    void Branch(SKPoint from, float heading, float length, float girth)
    {
        // Draws one limb, then two thinner ones from its end, until the girth is 3 or less. From
        // 24 it goes 14.4, 8.64, 5.18, 3.11 and 1.87, six levels and 63 limbs in all. A slightly
        // larger factor than .6 adds a level and so about doubles the work.
        var to = from.Towards(heading, length);
        var limb = Shapes.Curve(from, from.Mix(to, .5f).Moved(Dice.Spread(14), Dice.Spread(14)), to);
        sheet.Stroke(limb, Tone(1), girth);
        // The depth stroke is 30 wider than the limb to take in the foliage, since the leaves
        // write no depth themselves.
        sheet.Depth?.Stroke(limb, Palette.Grey(.8f), girth + 30);
        if (girth > 3)
        {
            Branch(to, heading + Dice.Range(8, 34), length * .72f, girth * .6f);
            Branch(to, heading - Dice.Range(8, 30), length * .72f, girth * .6f);
        }
        // Only limbs thinner than 10 bear leaves, 16 each. They come after the smaller limbs and
        // so lie over them.
        for (var i = 0; i < 16 && girth < 10; i++)
        {
            var leaf =
                Page.Moved(from.Mix(to, Dice.Next()).Moved(Dice.Spread(22), Dice.Spread(14)), Dice.Range(.5f, .95f), Dice.Range(110, 250));
            // The first leaves are dark, with .7 of the zenith, and the last keep only .075 of it,
            // so bright leaves lie on top of shaded ones.
            var colour = setting.Leaves.Mix(setting.Zenith, .7f - i / 24f).Mix(setting.Moon, Dice.Range(0, .12f));
            sheet.Fill(leaf.Symmetric("0,-13! 2.6,-4! 10,-8! 5,0! 11,3! 3,3! 4,7! 0,4!"), colour);
        }
    }
}
