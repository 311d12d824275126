/*
 * Paints the sky and the weather. Places.Place calls Wash first, with the highest level of the
 * picture as horizon; the other public methods return steps. None of those has a level, so they
 * begin no plane and take the distance of the last one, and their place in the list decides what
 * they cover. Sun and Moon share Orb, which also leaves the position of the light on the stage.
 * Clouds, Fog and Beams compute a colour for a point from noise, shifted by a random seed so that
 * no two need look alike.
 */
namespace Zorv.Art;

/// <summary>What hangs in the sky, and the weather.</summary>
static class Skies
{
    public static void Wash(Stage stage, float horizon)
    {
        var (sheet, mood) = (stage.Sheet, stage.Mood);
        // The sky ends 0.02 above the horizon, where it is brightest, but is at least 0.1 high.
        // The gradient is measured on this part though the fill covers the whole sheet.
        var sky = sheet.Part(0, 0, 1, Math.Max(0.1f, horizon - 0.02f));
        sheet.Fill(Ink.Down(sky, mood.Zenith, mood.Zenith.Mix(mood.Sky, 0.45f), mood.Sky, mood.Sky.Mix(mood.Horizon, 0.5f), mood.Horizon));

        // The grain of the block shows in a printed sky.
        sheet.Streak(Shapes.Box(sky), mood.Horizon.Fade(0.07f), sheet.Height * 0.3f, sheet.Height * 0.02f);
    }

    public static Step Sun(float x, float y, float radius = 0.07f) => new(stage => Orb(stage, x, y, radius));

    public static Step Moon(float x, float y, float radius = 0.06f) => new(stage =>
    {
        var disc = Orb(stage, x, y, radius);
        // The spots are of the sky's own colour and sized by the disc, so they suit any radius.
        stage.Sheet.Mottle(disc, stage.Mood.Sky.Fade(0.2f), disc.Bounds.Width / 3.6f);
    });

    public static Step Stars(float downTo = 0.35f) => new(stage =>
    {
        var sheet = stage.Sheet;
        // Scaled by the picture's shape to keep the density even: 84 for a page of 786 by 1702.
        // That number is used twice, for bright stars in the upper 60% and for faint ones over the
        // full range.
        var count = (int)(520 * downTo * sheet.Width / sheet.Height);
        sheet.Speckle(sheet.Part(0, 0, 1, downTo * 0.6f), Palette.Bone, count, sheet.Height / 800);
        sheet.Speckle(sheet.Part(0, 0, 1, downTo), Palette.Bone.Fade(0.5f), count, sheet.Height / 1000);
    });

    /// <summary>Long flat clouds, lit from below, scattered about a height.</summary>
    public static Step Clouds(float y, float spread = 0.09f) => new(stage =>
    {
        var (sheet, mood) = (stage.Sheet, stage.Mood);
        var (seed, unit) = (stage.Dice.Range(0, 500), sheet.Height);
        var (shade, light) = (mood.Sky.Mix(mood.Far, 0.35f).Darker(0.1f), mood.Horizon.Mix(mood.Orb, 0.2f));
        sheet.Plot(sheet.Part(0, y - spread, 1, y + spread), (px, py) =>
        {
            var thickness = Density(px, py);
            // Between the clouds the colour is fully clear, and the second, costly look at the
            // noise is spared.
            if (thickness <= 0)
                return shade.Fade(0);
            // Looks a little farther down: where the cloud thins out there, this point is near its
            // underside and takes the light of the horizon.
            var underside = Noise.Ease(0.05f, -0.1f, Density(px, py + unit * spread * 0.09f));
            return shade.Mix(light, underside * 0.8f).Fade(Noise.Ease(0, 0.06f, thickness) * 0.8f);
        }, detail: 0.6f);

        // The noise is stretched over six times as long as high, which makes the clouds flat. It
        // has to exceed 0.5 at the height y but 0.9 at the edge of the spread, so the clouds thin
        // out there.
        float Density(float px, float py) =>
            Noise.Layered(px / (unit * spread * 1.9f) + seed, py / (unit * spread * 0.3f), 4)
            - 0.5f - 0.4f * MathF.Pow((py / unit - y) / spread, 2);
    });

    public static Step Birds(float x, float y, int count = 7) => new(stage =>
    {
        var (sheet, wings) = (stage.Sheet, Shapes.Svg("M-10-4Q-4-6 0 0Q4-7 11-6Q4-3 0 3Q-4-3-10-4Z"));
        for (var i = 0; i < count; i++)
        {
            var spot = stage.Dice.Within(sheet.At(x, y).Around(sheet.Height * 0.07f, sheet.Height * 0.03f));
            var bird = wings.Fitted(spot.Around(sheet.Height * stage.Dice.Range(0.004f, 0.009f))).Turned(stage.Dice.Spread(25));
            sheet.Fill(bird, stage.Mood.Near.Fade(0.8f));
        }
    });

    /// <summary>A bank of fog that drifts across everything painted so far.</summary>
    public static Step Fog(float y, float spread = 0.05f, float strength = 0.6f) => new(stage =>
    {
        var (sheet, seed, unit) = (stage.Sheet, stage.Dice.Range(0, 500), stage.Sheet.Height);
        // The nearer the plane, the more the fog takes on the colour of the land: 0.405 at
        // distance 0.1, nothing at 1.
        var mist = stage.Mood.Mist.Mix(stage.Land, 0.45f * (1 - stage.Distance));
        sheet.Plot(sheet.Part(0, y - spread, 1, y + spread), (px, py) =>
        {
            var wisps = Noise.Ease(0.25f, 0.75f, Noise.Layered(px / (unit * 0.2f) + seed, py / (unit * 0.022f)));
            // The fog fades to nothing at the spread above and below y, so the plotted strip has
            // no visible edge.
            return mist.Fade(strength * wisps * Noise.Ease(spread, 0, Math.Abs(py / unit - y)));
        }, detail: 0.25f);
    });

    public static Step Snow() =>
        new(stage => stage.Sheet.Speckle(stage.Sheet.Bounds, Palette.White, Many(stage, 1100), stage.Sheet.Height / 480));

    /// <summary>Embers, fireflies or dust, in the colour of the lamps.</summary>
    public static Step Sparks(float from = 0.25f, float to = 0.9f) => new(stage =>
    {
        for (var i = Many(stage, 90); i > 0; i--)
        {
            var spot = stage.Dice.Within(stage.Sheet.Part(0, from, 1, to));
            var radius = stage.Sheet.Height * stage.Dice.Range(0.0004f, 0.0013f);
            // A wide faint glow, seven times the radius, goes under the small bright core.
            stage.Sheet.Glow(spot, radius * 7, stage.Mood.Lamp.Fade(0.35f));
            stage.Sheet.Fill(Shapes.Disc(spot, radius), stage.Mood.Lamp.Lighter(0.3f).Fade(0.85f));
        }
    });

    /// <summary>Shafts of light that fan downwards from a point.</summary>
    public static Step Beams(float x, float y) => new(stage =>
    {
        var (sheet, source, seed) = (stage.Sheet, stage.Sheet.At(x, y), stage.Dice.Range(0, 500));
        sheet.Plot(sheet.Bounds, (px, py) =>
        {
            var offset = new SKPoint(px, py) - source;
            // X comes before Y here, so the angle is 0 straight down and grows to either side.
            var angle = MathF.Atan2(offset.X, offset.Y);
            // The noise depends on the angle alone, so a shaft keeps its brightness across its
            // whole length but for the fading by distance below. Past 1.1 radians, about 63
            // degrees from straight down, there is no light.
            var shaft = Noise.Ease(0.4f, 0.8f, Noise.At(angle * 11 + seed, 0)) * Noise.Ease(1.1f, 0.3f, Math.Abs(angle));
            return stage.Mood.Horizon.Fade(0.3f * shaft * Noise.Ease(sheet.Height * 0.85f, 0, offset.Length));
        }, detail: 0.2f, SKBlendMode.Screen);
    });

    /// <summary>
    /// Turns a number meant for a square picture into one for this shape, rounded down: 1100 flakes
    /// become 507 on a page of 786 by 1702.
    /// </summary>
    static int Many(Stage stage, int toASquare) => (int)(toASquare * stage.Sheet.Width / stage.Sheet.Height);

    static SKPath Orb(Stage stage, float x, float y, float radius)
    {
        var (sheet, mood) = (stage.Sheet, stage.Mood);
        var (centre, size) = (sheet.At(x, y), radius * sheet.Height);
        var disc = Shapes.Disc(centre, size);
        // Steps painted after this one find the light here, so a sun or moon belongs before the
        // land it should light. With two of them, the later one counts.
        stage.LightX = centre.X;
        sheet.Glow(centre, size * 3.6f, mood.Horizon.Mix(mood.Orb, 0.3f).Fade(0.42f));
        sheet.Fill(disc, Ink.Down(disc.Bounds, mood.Orb, mood.Orb, mood.Orb.Mix(mood.Horizon, 0.55f)));
        return disc;
    }
}
