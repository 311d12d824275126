/*
 * Collects landmarks and ornaments, then paints the whole town in one pass. Landmark and Ornament
 * only record things, so they must be called before Paint. Paint lays down the hill, its walls,
 * the yards and the street, then merges the recorded things with lanterns, walkers and filler and
 * draws them from back to front. The filler depends on the landmarks and the street, as IsFree
 * keeps it clear of both. Nearness drives the depth: lower on the sheet, filler is larger and haze
 * weaker.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>
/// A town that climbs a hill in terraces, from the bottom of the sheet up to <paramref name="skyline"/>. Its landmarks stand in
/// lamplight; dimmer houses and trees fill whatever room they and the street leave.
/// </summary>
sealed class Townscape(Sheet sheet, Mood mood, float skyline, Lane[] lanes)
{
    const float Terrace = 92;

    /// <summary>How much of their own colour the houses that nobody visits keep.</summary>
    const float Dim = 0.3f;

    static readonly Motif[] Houses = [Buildings.House, Buildings.House, Buildings.Inn];
    static readonly Motif[] Gardens = [Trees.Maple, Trees.Cherry, Trees.Cherry, Trees.Pine];

    readonly List<Thing> landmarks = [];
    readonly List<Thing> ornaments = [];
    readonly Street street = new(sheet, mood, lanes);

    /// <summary>A building with a yard, and with its wares beside the door.</summary>
    public void Landmark(Motif motif, SKPoint foot, float height, Motif? wares)
    {
        // Wares stand to the right by two thirds of the height, but no farther than 84: a height
        // of 100 gives 66, and one of 150 gives 84. Their foot is 10 lower, which makes Paint draw
        // them in front of the building.
        landmarks.Add(new(motif, foot, height));
        if (wares is not null)
            Ornament(wares, foot.Moved(Math.Min(height * 0.66f, 84), 10), 52);
    }

    public void Ornament(Motif motif, SKPoint foot, float height) => ornaments.Add(new(motif, foot, height));

    public void Paint()
    {
        var hill = new SKRect(0, skyline, sheet.Width, sheet.Height);
        sheet.Fill(hill, Ink.Down(hill, mood.Land(0.6f), mood.Land(0.32f), mood.Land(0.2f), mood.Land(0.1f)));
        for (var y = skyline + Terrace / 2; y < sheet.Height; y += Terrace)
            RetainingWall(y);
        // Yards come before the street, so that the paving covers them where they meet.
        landmarks.ForEach(Yard);
        street.Paint(y => StageAt(y, 0.7f));

        // Gathered into a list once, because StreetLife and Filling roll dice and would give other
        // places if they were enumerated again.
        List<Thing> things = [.. landmarks, .. ornaments, .. StreetLife(), .. Filling()];
        // A lower foot is nearer and must cover what stands behind it. The sort is stable, so at
        // equal height a landmark is drawn before an ornament.
        foreach (var thing in things.OrderBy(thing => thing.Foot.Y))
        {
            sheet.Smudge(thing.Foot.Around(thing.Height * 0.8f, thing.Height * 0.12f), Sumi.Fade(0.55f));
            StageAt(thing.Foot.Y, thing.Daylight).Draw(thing.Motif, thing.Foot, thing.Height);
        }
        sheet.Fill(hill, Ink.Down(hill.Part(0, 0.7f, 1, 1), mood.Near.Fade(0), mood.Near.Fade(0.4f)));
        sheet.Speckle(hill, mood.Lamp.Fade(0.6f), (int)(sheet.Width / 10), 2);
    }

    void Yard(Thing landmark)
    {
        var yard = landmark.Foot.Around(Math.Min(landmark.Height * 1.15f, 140), 26);
        sheet.Glow(landmark.Foot.Moved(0, -landmark.Height * 0.3f), landmark.Height * 1.2f, Ember.Fade(0.22f));
        sheet.Fill(Shapes.Oval(yard), Ink.Down(yard, Paving.Darker(0.5f), Paving), blur: 5);
    }

    SKColor Paving => mood.Middle.Mix(mood.Lamp, 0.26f);

    /// <summary>From 0 at the skyline to 1 at the bottom.</summary>
    float Nearness(float y) => (y - skyline) / (sheet.Height - skyline);

    /// <summary>
    /// Daylight takes away distance: at 1 none is left anywhere. A dim house with 0.3 gets 0.6 *
    /// 0.7 = 0.42 at the skyline and 0.12 * 0.7 = 0.084 at the bottom.
    /// </summary>
    Stage StageAt(float y, float daylight) =>
        new(sheet, mood, 1) { Distance = float.Lerp(0.6f, 0.12f, Nearness(y)) * (1 - daylight), Daylight = daylight };

    void RetainingWall(float y)
    {
        var phase = sheet.Dice.Range(0, 50);
        // Points lie 40 apart, and the 2 extra carry the wall past the right edge: a width of 430
        // gives 12 points, the last at 440.
        var top = Enumerable.Range(0, (int)sheet.Width / 40 + 2)
            .Select(i => new SKPoint(40 * i, y + 50 * (Noise.Layered(phase + i / 14f, phase) - 0.5f)))
            .ToList();
        // The lower edge is added in reverse, so that the outline runs round the wall instead of
        // crossing itself.
        var wall = Shapes.Polygon([.. top, .. top.Select(point => point.Moved(0, 22)).Reverse()]);
        sheet.Fill(wall.Moved(0, 12), mood.Near.Fade(0.35f), blur: 8);
        StageAt(y, Dim / 2).Stonework(wall, 11);
        sheet.Stroke(Shapes.Line([.. top]), mood.Horizon.Fade(0.22f), 2);
    }

    IEnumerable<Thing> StreetLife() =>
    [
        .. street.LanternPlaces.Select(place => new Thing(Props.StoneLantern, place.Foot, place.Height, 0.8f)),
        .. street.Walkers().Select(place => new Thing(Walker, place.Foot, place.Height)),
    ];

    /// <summary>Somebody in a straw hat, who carries a lantern.</summary>
    static void Walker(Stage stage)
    {
        // Drawn around the feet at the origin, with up as negative y and the tip of the hat at
        // -100. The hat comes after the body in order to cover its top.
        stage.Block("M-9-76H9L21-44 14-38 16 0H-16L-14-38-21-44Z", stage.Dice.Pick([Crimson, Indigo, Sumi, Violet]));
        stage.Block(-14, -46, 14, -38, Bone);
        stage.Block("M0-100 26-78H-26Z", OldGilt);
        stage.Lantern(new(stage.Dice.Chance(0.5f) ? 27 : -27, -30), 8);
    }

    IEnumerable<Thing> Filling()
    {
        // Rows continue 60 units past the bottom, so that the tops of things standing below the
        // sheet still fill its edge. Row spacing and size grow together, from 34 and 44 at the
        // skyline to 70 and 96 at the bottom.
        for (var y = skyline + 14; y < sheet.Height + 60; y += float.Lerp(34, 70, Nearness(y)))
        {
            var size = float.Lerp(44, 96, Nearness(y));
            for (var x = sheet.Dice.Range(-size, 0); x < sheet.Width + size; x += size * sheet.Dice.Range(1, 1.7f))
            {
                var (foot, height) = (new SKPoint(x, y + sheet.Dice.Spread(10)), size * sheet.Dice.Range(0.85f, 1.15f));
                if (IsFree(foot, height))
                    yield return Filler(foot, height);
            }
        }
    }

    Thing Filler(SKPoint foot, float height) => sheet.Dice.Chance(0.5f)
        ? new(sheet.Dice.Pick(Houses), foot, height, Dim)
        : new(sheet.Dice.Pick(Gardens), foot, height * 1.2f, 0.62f);

    /// <summary>Clear of the street, and neither in a landmark's yard nor in front of it.</summary>
    bool IsFree(SKPoint foot, float height) =>
        !street.Crosses(foot.Moved(0, -height * 0.3f).Around(height * 0.42f))
        && !landmarks.Exists(mark => Math.Abs(foot.X - mark.Foot.X) < mark.Height * 0.6f + height * 0.5f
            && foot.Y > mark.Foot.Y - mark.Height * 0.35f && foot.Y < mark.Foot.Y + height * 0.9f);

    sealed record Thing(Motif Motif, SKPoint Foot, float Height, float Daylight = 1);
}
