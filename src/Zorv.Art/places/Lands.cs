/*
 * Builds the planes of a landscape as Steps, whose callbacks do the painting when they are given a
 * Stage. Positions and heights are mostly shares of the sheet, and a plane covers what lies below
 * its line, so far planes must be painted before near ones. Apart from Road, the steps leave their
 * ground line in stage.Ground. Rolling land comes from Profile, which Trace samples, Below closes
 * into a shape and Slope paints; mountains, volcano and crags end in Settle, which sinks their
 * feet in mist. Field and Water also record their depth through Recede.
 */
namespace Zorv.Art;

/// <summary>The planes of a landscape. Each reaches from its y to the bottom of the picture, and pales into mist on the way.</summary>
static class Lands
{
    /// <summary>
    /// The distance between samples of a ground line. It also governs how many folds Slope draws,
    /// since that number is taken from the count of samples.
    /// </summary>
    const float SampleStep = 3;

    /// <summary>A range whose feet are at y, with one face of each peak lit.</summary>
    public static Step Mountains(float y, float height = 0.13f, bool snowy = false) => new(stage =>
    {
        var (sheet, tall) = (stage.Sheet, height * stage.Sheet.Height);
        var summits = new List<SKPoint>();
        // Summits begin left of the picture and run on past its right edge, so the range has no
        // visible end. The height must be above zero for x to advance.
        for (var x = -stage.Dice.Range(0, tall * 0.6f); x < sheet.Width + tall; x += tall * stage.Dice.Range(0.6f, 1.15f))
            summits.Add(new(x, y * sheet.Height - tall * stage.Dice.Range(0.45f, 1)));
        // A smaller Y is higher, so the tallest peaks are painted first and the lower ones stand
        // in front of them.
        foreach (var summit in summits.OrderBy(summit => summit.Y))
            Peak(stage, summit, y * sheet.Height, snowy);
        Settle(stage, y, tall * 0.55f);
    }, y);

    /// <summary>One great cone with a cap of snow, or of fire.</summary>
    public static Step Volcano(float x, float y, float height = 0.17f, bool burning = false) => new(stage =>
    {
        var (sheet, tall) = (stage.Sheet, height * stage.Sheet.Height);
        // The glow goes down before the cone, which then stands dark against it.
        if (burning)
            sheet.Glow(sheet.At(x, y - height), tall, stage.Mood.Lamp.Fade(0.7f));
        stage.Draw(cone => Cone(cone, burning ? cone.Mood.Lamp : cone.Mood.Horizon.Lighter(0.6f)), sheet.At(x, y), tall);
        Settle(stage, y, tall * 0.5f);
    }, y);

    /// <summary>Steep pillars of rock that rise out of the mist.</summary>
    public static Step Crags(float y, float height = 0.2f) => new(stage =>
    {
        var (sheet, tall) = (stage.Sheet, height * stage.Sheet.Height);
        for (var x = stage.Dice.Range(0, tall * 0.2f); x < sheet.Width + tall * 0.2f; x += tall * stage.Dice.Range(0.25f, 0.6f))
        {
            // They part in the middle, to leave room for a landmark.
            var rise = 0.4f + 0.6f * Math.Abs(x / sheet.Width - 0.5f) * 2;
            // The rise is 1 at the edges and 0.4 in the middle; three quarters across it is 0.7.
            // Pillar lights its left edge, so pillars left of the light are mirrored to face it.
            stage.Draw(Pillar, new(x, y * sheet.Height), tall * rise * stage.Dice.Range(0.75f, 1.1f), mirrored: x < stage.LightX);
        }
        Settle(stage, y, tall * 0.5f);
    }, y);

    /// <summary>Rolling land about y. A positive <paramref name="slope"/> makes it fall to the right.</summary>
    public static Step Hills(float y, float height = 0.03f, float slope = 0) =>
        new(stage => Slope(stage, Profile(stage, y, height, slope)), y);

    /// <summary>Hills covered in cedars of the given height.</summary>
    public static Step Woods(float y, float trees = 0.035f, float slope = 0) => new(stage =>
    {
        var (sheet, tall) = (stage.Sheet, trees * stage.Sheet.Height);
        // One profile serves both the trees and the slope. A second call to Profile would draw a
        // new seed, and the trees would no longer stand on the painted ground.
        var ground = Profile(stage, y, 0.03f, slope);
        var wood = Shapes.Build(path =>
        {
            // The trees are rooted 0.3 of their height below the ground line, and the slope
            // painted afterwards hides their feet. The value of trees must be above zero, or x
            // would not advance.
            for (var x = 0f; x < sheet.Width + tall; x += tall * stage.Dice.Range(0.1f, 0.3f))
                path.AddPath(Trees.Conifer(stage.Dice, new(x, ground(x) + tall * 0.3f), tall * stage.Dice.Range(0.7f, 1.4f)));
        });
        stage.Flat(wood, stage.Land);
        Slope(stage, ground, lined: false);
    }, y);

    /// <summary>A hill with a level top at (x, y), made to carry a landmark.</summary>
    public static Step Knoll(float x, float y, float width = 0.2f, float height = 0.08f) => new(stage =>
    {
        var (sheet, rough) = (stage.Sheet, Profile(stage, y, 0.012f, 0, wavelength: 0.05f));
        for (var px = 0f; px < sheet.Width; px += sheet.Height * stage.Dice.Range(0.002f, 0.014f))
        {
            // Trees on the level top are cut to 0.45 of their height, so that they don't hide the
            // landmark.
            var tall = sheet.Height * stage.Dice.Range(0.014f, 0.036f) * Math.Min(1, 0.45f + Fall(px) * 4);
            stage.Flat(Trees.Conifer(stage.Dice, new(px, Ground(px) + tall * 0.2f), tall), stage.Land.Darker(stage.Dice.Range(0, 0.15f)));
        }
        Slope(stage, Ground);

        // Goes from 0 on the level top to 1 on the low ground. Distance is measured in sheet
        // heights, so width is too, although x is a share of the sheet's width.
        float Fall(float px) => Noise.Ease(width * 0.36f, width * 0.36f + height * 2, Math.Abs(px - x * sheet.Width) / sheet.Height);
        // On the top only a tenth of the roughness comes through; it is complete once Fall reaches
        // 0.225. Fall then lowers the ground by up to height, so y 0.5 with height 0.08 ends near
        // 0.58.
        float Ground(float px) =>
            float.Lerp(y * sheet.Height, rough(px), Math.Min(1, 0.1f + Fall(px) * 4)) + Fall(px) * height * sheet.Height;
    }, y + height / 2);

    /// <summary>Level ground for figures to stand on: earth, or the given colour of sand, snow or grass.</summary>
    public static Step Field(float y, SKColor? colour = null) => new(stage =>
    {
        var sheet = stage.Sheet;
        // Kept almost flat, and shared with the painted edge below so that figures stand exactly
        // on it.
        stage.Ground = Profile(stage, y, 0.004f, 0);
        var (land, own) = (Below(stage, stage.Ground), colour ?? Palette.Rgb(0x6A5440));
        stage.Flat(land, Ink.Down(land.Bounds, stage.Tone(own).Mix(stage.Mood.Mist, 0.3f), stage.Tone(own.Darker(0.3f)), stage.Mood.Near));
        sheet.Streak(land, stage.Mood.Near.Fade(0.35f), sheet.Height * 0.12f, sheet.Height * 0.008f);
        sheet.Speckle(land.Bounds.Inset(0, 12), stage.Mood.Near.Fade(0.5f), 260, sheet.Height / 500);
        Recede(stage, land);
    }, y);

    /// <summary>Still water that mirrors all above it.</summary>
    public static Step Water(float y) => new(stage =>
    {
        var (sheet, mood, shore) = (stage.Sheet, stage.Mood, y * stage.Sheet.Height);
        var (lake, unit) = (sheet.Part(0, y, 1, 1), sheet.Height);
        // A copy of the pixels taken before the lake is plotted, so reflections don't read water
        // already written. Whatever is to be mirrored must be painted before this step.
        var (above, columns) = (sheet.Bitmap.Colours.ToArray(), sheet.Bitmap.Width);
        sheet.Plot(lake, (px, py) =>
        {
            var depth = (py - shore) / unit;
            // Ripples widen with depth, and the square root crowds their bands at the shore and
            // spreads them towards the viewer.
            var ripple = Noise.At(px / (unit * (0.03f + depth * 0.2f)), MathF.Sqrt(depth) * 190) - 0.5f;
            var column = Math.Clamp((px + ripple * unit * (0.008f + depth * 0.14f)) * sheet.Scale, 0, columns - 1);
            // Each unit down the lake reads 1.25 units further up, which shortens the reflection:
            // with the shore at 500, a point at 600 reads 373 before the ripple. The clamp keeps
            // the row above the shore, and needs a shore of at least 2, since Math.Clamp throws
            // when its limits cross.
            var row = Math.Clamp(shore - 2 - (py - shore) * 1.25f + ripple * depth * unit * 0.2f, 0, shore - 2) * sheet.Scale;
            // The row is cut to a whole number before multiplying; otherwise its fraction would
            // shift the column.
            var mirrored = above[(int)row * columns + (int)column].Mix(mood.Middle, 0.3f);
            return mirrored.Mix(mood.Horizon, Noise.Ease(0.3f, 0.4f, ripple) * 0.22f).Mix(mood.Near, depth * 1.7f);
        }, detail: 0.7f);
        // A thin band of mist over the waterline softens the seam between land and reflection.
        sheet.Fill(lake with { Bottom = shore + 2 }, mood.Mist.Fade(0.6f));
        stage.Ground = _ => shore;
        Recede(stage, Shapes.Box(lake));
    }, y);

    /// <summary>A path that winds from the bottom edge up to the point (x, y).</summary>
    public static Step Road(float x, float y) => new(stage =>
    {
        const int Bends = 40;
        var sheet = stage.Sheet;
        var along = Enumerable.Range(0, Bends + 1).Select(i => (float)i / Bends).ToArray();
        // Goes down one verge and back up the other, so the outline closes without crossing
        // itself.
        var road = Shapes.Polygon([.. along.Select(share => Verge(share, -1)), .. along.Reverse().Select(share => Verge(share, 1))])
            .Roughened(sheet.Height * 0.003f, sheet.Height * 0.02f);
        var earth = stage.Mood.Mist.Mix(Palette.Rgb(0xA8906C), 0.6f);
        sheet.Fill(road, Ink.Down(road.Bounds, earth.Fade(0.4f), earth.Fade(0.2f), earth.Fade(0.1f)));
        foreach (var (far, near) in along.Zip(along.Skip(1)))
        {
            var row = new SKRect(Verge(near, -1).X, Verge(far, 0).Y, Verge(near, 1).X, Verge(near, 0).Y);
            var joint = stage.Dice.Range(0.3f, 0.7f);
            // Two flagstones fill each row, with a gap of 4% of its width at a random joint, so
            // the joints don't line up.
            foreach (var flag in new[] { row.Part(0.1f, 0.1f, joint - 0.02f, 0.9f), row.Part(joint + 0.02f, 0.1f, 0.9f, 0.9f) })
            {
                var stone = Shapes.Box(flag, flag.Height * 0.4f).Roughened(flag.Height * 0.1f, 24);
                sheet.Fill(stone, earth.Fade(stage.Dice.Range(0.08f, 0.22f)));
            }
        }

        // A share of 0 is the far end and 1 lies just below the picture. Squaring it crowds the
        // far rows together as perspective does: at 0.5 the road has come a quarter of the way
        // down, and its half width is 0.0405 of the sheet's height. A side of 0 gives the centre
        // line.
        SKPoint Verge(float share, int side) => sheet.At(float.Lerp(x, 0.5f, share), float.Lerp(y, 1.02f, share * share))
            .Moved(sheet.Height * (MathF.Sin(share * 8) * 0.07f * share + side * (0.008f + 0.13f * share * share)), 0);
    });

    static Func<float, float> Profile(Stage stage, float y, float height, float slope, float wavelength = 0.2f)
    {
        // The seed is drawn once here, not inside the returned function, so the same x gives the
        // same height however often it is asked.
        var (seed, width, unit) = (stage.Dice.Range(0, 500), stage.Sheet.Width, stage.Sheet.Height);
        // The slope pivots about the middle: on a sheet 1000 high, 0.1 lifts the left edge by 50
        // and lowers the right by 50.
        return x => unit * (y + height * 2.4f * (Noise.Layered(x / (unit * wavelength) + seed, 0, 4) - 0.5f) + slope * (x / width - 0.5f));
    }

    /// <summary>
    /// Samples run from one step left of the sheet to beyond its right edge. A width of 900 gives
    /// 303 points, from -3 to 903.
    /// </summary>
    static SKPoint[] Trace(Stage stage, Func<float, float> ground) =>
        [.. Enumerable.Range(-1, (int)(stage.Sheet.Width / SampleStep) + 3).Select(i =>
            new SKPoint(i * SampleStep, ground(i * SampleStep)))];

    static SKPath Below(Stage stage, Func<float, float> ground) =>
        Shapes.Polygon([.. Trace(stage, ground), stage.Sheet.At(1.01f, 1.01f), stage.Sheet.At(-0.01f, 1.01f)]);

    /// <summary>
    /// Plain land at distance 0, and 72% mist at distance 1.
    /// </summary>
    static SKColor Valley(Stage stage) => stage.Land.Mix(stage.Mood.Mist, 0.72f * MathF.Pow(stage.Distance, 0.8f));

    static void Slope(Stage stage, Func<float, float> ground, bool lined = true)
    {
        var (sheet, crest) = (stage.Sheet, Trace(stage, ground));
        var (land, level) = (Below(stage, ground), crest.Average(point => point.Y));
        // Set before the early return, so that Woods leaves its ground line behind as well.
        stage.Ground = ground;
        stage.Flat(land, Ink.Along(new(0, level), new(0, level + sheet.Height * 0.085f), stage.Land, Valley(stage)));
        if (!lined)
            return;

        // Folds that echo the crest, like the contour lines of a print.
        using var scope = sheet.Clip(land);
        var light = stage.Land.Mix(stage.Mood.Horizon, 0.3f);
        sheet.Stroke(Shapes.Line(crest), light.Fade(0.7f), sheet.Height * 0.003f);
        for (var i = 0; i < crest.Length / 7; i++)
        {
            // A fold starts and ends the same drop below the ground line, which keeps it parallel
            // to the crest above it.
            var (start, drop) = (stage.Dice.Pick(crest), sheet.Height * stage.Dice.Range(0.005f, 0.06f));
            var end = start.X + sheet.Height * stage.Dice.Range(0.015f, 0.06f);
            var fold = Shapes.Leaf(start.Moved(0, drop), new(end, ground(end) + drop), sheet.Height * 0.0016f, -sheet.Height * 0.003f);
            sheet.Fill(fold, i % 2 == 0 ? light.Fade(0.25f) : stage.Land.Darker(0.4f).Fade(0.3f));
        }
    }

    // Lets the feet of a range dissolve, and fills the picture below them.
    static void Settle(Stage stage, float y, float height)
    {
        var (sheet, valley, foot) = (stage.Sheet, Valley(stage), y * stage.Sheet.Height);
        sheet.Fill(new SKRect(0, foot - height, sheet.Width, foot), Ink.Along(new(0, foot - height), new(0, foot), valley.Fade(0), valley));
        // Starts one unit above the foot, overlapping the fade so that no seam shows between them.
        stage.Flat(Shapes.Box(new(0, foot - 1, sheet.Width, sheet.Height)), valley);
        stage.Ground = _ => foot;
    }

    /// <summary>
    /// Does nothing when the sheet has no Depth. Otherwise nearer is whiter: at distance 0.6 the
    /// far edge is a grey of 0.49, running to white at the bottom.
    /// </summary>
    static void Recede(Stage stage, SKPath land) =>
        stage.Sheet.Depth?.Fill(land, Ink.Down(land.Bounds, Palette.Grey(0.15f + 0.85f * (1 - stage.Distance)), Palette.White));

    static void Peak(Stage stage, SKPoint summit, float foot, bool snowy)
    {
        var (sheet, dice, tall) = (stage.Sheet, stage.Dice, foot - summit.Y);
        var (left, right) = (Ridge(dice, summit, foot, -1.25f), Ridge(dice, summit, foot, 1.25f));
        // The left ridge is reversed so that the outline runs from foot to summit to foot.
        var body = Shapes.Polygon([.. left.Reverse(), .. right]).Roughened(tall * 0.014f, tall * 0.09f);
        stage.Flat(body, stage.Land.Darker(0.08f));

        using var scope = sheet.Clip(body);
        var (side, light) = (summit.X < stage.LightX ? 1 : -1, stage.Land.Mix(stage.Mood.Horizon, 0.36f));
        // The lit face is bounded by a ridge wandering down near the middle and a point far out on
        // the light's side; the clip trims the excess.
        var face = Shapes.Polygon([.. Ridge(dice, summit.Moved(0, -4), foot, -side * 0.15f, sway: 0.2f), summit.Moved(side * tall * 3, 0)]);
        sheet.Fill(face.Roughened(tall * 0.02f, tall * 0.08f), Ink.Down(body.Bounds, light, light.Fade(0.25f)));
        if (snowy)
        {
            var cap = Shapes.Star(summit.Moved(0, -tall * 0.5f), tall * 1.05f, points: 31, waist: 0.76f);
            sheet.Fill(cap.Roughened(tall * 0.07f, tall * 0.13f), stage.Mood.Horizon.Lighter(0.4f).Fade(0.62f));
        }
        foreach (var shoulder in left[1..^1].Concat(right[1..^1]))
        {
            // Gullies are dark on the lit side and light on the shaded one, so they stand out on
            // both.
            var lit = (shoulder.X - summit.X) * side > 0;
            var gully =
                Shapes.Leaf(shoulder, shoulder.Towards(shoulder.X < summit.X ? 72 : 108, tall * dice.Range(0.2f, 0.45f)), tall * 0.05f);
            sheet.Fill(gully.Roughened(tall * 0.018f, tall * 0.07f), lit ? stage.Land.Fade(0.6f) : light.Fade(0.3f));
        }
    }

    static SKPoint[] Ridge(Dice dice, SKPoint summit, float foot, float run, float sway = 0.11f)
    {
        const int Shoulders = 6;
        var tall = foot - summit.Y;
        // The power makes a flank steep at the top and gentler at the foot: for a peak 100 tall
        // and a run of 1.25, halfway down lies about 56 out before sway. Sway grows from nothing
        // at the summit, so both flanks meet there.
        return [summit, .. Enumerable.Range(1, Shoulders).Select(i => (float)i / Shoulders)
            .Select(share => summit.Moved(tall * (run * MathF.Pow(share, 1.15f) + dice.Spread(sway) * MathF.Sqrt(share)), tall * share))];
    }

    static void Cone(Stage stage, SKColor cap)
    {
        // Drawn in its own units, with the foot at 0 and the top near -100; Volcano hands Draw the
        // place and size.
        var cone = Shapes.Svg("M-190 0Q-62-30-15-98L-6-100 1-97 13-100Q60-30 190 0Z").Roughened(0.6f, 9);
        stage.Flat(cone, Ink.Across(cone.Bounds.Inset(110, 0), stage.Land.Mix(stage.Mood.Horizon, 0.16f), stage.Land.Darker(0.22f)));
        using var scope = stage.Sheet.Clip(cone);
        // Tongues fan out from a point above the summit, alternately short and long, which gives
        // the cap its ragged hem.
        var tongues = Enumerable.Range(0, 25)
            .Select(i => new SKPoint(0, -122).Towards(42 + i * 4, (i % 2 == 0 ? 50 : 66) + stage.Dice.Spread(9)));
        var snow = Shapes.Polygon([new(0, -125), .. tongues]).Roughened(1, 6);
        stage.Sheet.Fill(snow, Ink.Across(cone.Bounds.Inset(150, 0), cap, cap.Mix(stage.Land, 0.15f), cap.Mix(stage.Land, 0.55f)));
    }

    static void Pillar(Stage stage)
    {
        var rock = Shapes.Svg("M-30 2Q-19-20-18-52Q-19-70-12-78Q-12-100 0-100Q12-99 13-80Q14-64 19-58Q21-22 34 2Z").Roughened(2.4f, 13);
        var light = stage.Land.Mix(stage.Mood.Horizon, 0.3f);
        // These trees are painted before the rock, which hides their feet.
        for (var i = 0; i < 7; i++)
            stage.Flat(Trees.Conifer(stage.Dice, new(stage.Dice.Spread(10), -92), stage.Dice.Range(9, 15)), stage.Land.Darker(0.1f));
        stage.Flat(rock, stage.Land.Darker(0.1f));
        using var scope = stage.Sheet.Clip(rock);
        // Taking away a copy moved right and down leaves a sliver along the left and top edges,
        // which becomes the lit side.
        stage.Sheet.Fill(rock.Minus(rock.Moved(9, 3).Roughened(3, 10)), light.Fade(0.7f));
        for (var i = 0; i < 14; i++)
        {
            var start = stage.Dice.Within(new(-16, -95, 18, -25));
            var crack = Shapes.Leaf(start, start.Moved(stage.Dice.Spread(3), stage.Dice.Range(12, 30)), 1.5f).Roughened(0.9f, 6);
            stage.Sheet.Fill(crack, i % 2 == 0 ? light.Fade(0.35f) : stage.Land.Darker(0.4f).Fade(0.4f));
        }
    }
}
