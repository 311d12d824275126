using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>
/// A town that climbs a hill in terraces, from the bottom of the sheet up to <paramref name="skyline"/>. Its landmarks stand in
/// lamplight; dimmer houses and trees fill whatever room they and the street leave.
/// </summary>
sealed class Townscape(Sheet sheet, Mood mood, float skyline)
{
    const float Terrace = 92;

    static readonly Motif[] Fillers =
        [Buildings.House, Buildings.House, Buildings.House, Buildings.Inn, Trees.Maple, Trees.Cherry, Trees.Pine, Trees.Cedar];

    readonly List<(Motif Motif, SKPoint Foot, float Height)> landmarks = [];
    readonly List<SKPoint> street = [];

    public void Landmark(Motif motif, SKPoint foot, float height) => landmarks.Add((motif, foot, height));

    /// <summary>A street that winds between these points, from the bottom upwards.</summary>
    public void Street(List<SKPoint> bends)
    {
        for (var pass = 0; pass < 4; pass++)
            bends = [bends[0], .. bends.Zip(bends.Skip(1)).SelectMany(leg => new[] { leg.First.Mix(leg.Second, 0.25f), leg.First.Mix(leg.Second, 0.75f) })];
        street.AddRange(bends);
    }

    public void Paint()
    {
        var hill = new SKRect(0, skyline, sheet.Width, sheet.Height);
        sheet.Fill(hill, Ink.Down(hill, mood.Land(0.72f), mood.Land(0.45f), mood.Land(0.3f), mood.Land(0.16f)));
        for (var y = skyline + Terrace / 2; y < sheet.Height; y += Terrace)
            RetainingWall(y);
        Pave();
        foreach (var (_, foot, height) in landmarks)
            sheet.Smudge(foot.Around(height * 1.3f, height * 0.4f), mood.Lamp.Fade(0.42f));

        var things = landmarks.Select(thing => (thing, Lit: true)).Concat(Lanterns().Concat(Filling()).Select(thing => (thing, Lit: false)));
        foreach (var ((motif, foot, height), lit) in things.OrderBy(entry => entry.thing.Foot.Y).ToList())
        {
            if (lit)
                sheet.Glow(foot.Moved(0, -height * 0.4f), height, mood.Lamp.Fade(0.2f));
            StageAt(foot.Y, lit).Draw(motif, foot, height, mirrored: !lit && sheet.Dice.Chance(0.5f));
        }
        sheet.Fill(hill, Ink.Down(hill, mood.Mist.Fade(0.1f), mood.Mist.Fade(0), mood.Near.Fade(0), mood.Near.Fade(0.1f), mood.Near.Fade(0.45f)));
        sheet.Speckle(hill, mood.Lamp.Fade(0.6f), (int)(sheet.Width / 10), 2);
        sheet.Grain(0.05f);
    }

    /// <summary>From 0 at the skyline to 1 at the bottom.</summary>
    float Nearness(float y) => (y - skyline) / (sheet.Height - skyline);

    Stage StageAt(float y, bool lit) =>
        new(sheet, mood, 1) { Distance = float.Lerp(lit ? 0.25f : 0.7f, lit ? 0.05f : 0.2f, Nearness(y)), Daylight = lit ? 0.95f : 0.42f };

    void RetainingWall(float y)
    {
        var phase = sheet.Dice.Range(0, 50);
        var top = Enumerable.Range(0, (int)sheet.Width / 40 + 2).Select(i => new SKPoint(40 * i, y + 50 * (Noise.Layered(phase + i / 14f, phase) - 0.5f))).ToList();
        var wall = Shapes.Polygon([.. top, .. top.Select(point => point.Moved(0, 22)).Reverse()]);
        sheet.Fill(wall.Moved(0, 12), mood.Near.Fade(0.35f), blur: 8);
        StageAt(y, lit: false).Stonework(wall, 11);
        sheet.Stroke(Shapes.Line([.. top]), mood.Horizon.Fade(0.22f), 2);
    }

    float StreetWidth(float y) => float.Lerp(30, 84, Nearness(y));

    void Pave()
    {
        foreach (var (margin, colour) in (ReadOnlySpan<(float, SKColor)>)[(8, mood.Near.Lighter(0.04f)), (0, mood.Middle.Mix(mood.Lamp, 0.24f))])
        {
            foreach (var (from, to) in street.Zip(street.Skip(1)))
                sheet.Line(from, to, colour, StreetWidth(from.Y) + margin);
        }
        foreach (var point in street)
        {
            var half = StreetWidth(point.Y) * 0.36f;
            for (var cobble = 0; cobble < 7; cobble++)
            {
                var stone = sheet.Dice.Within(point.Around(half)).Around(half * 0.24f, half * 0.1f);
                sheet.Fill(Shapes.Box(stone, 3), (cobble % 2 == 0 ? mood.Lamp : mood.Near).Fade(0.16f));
            }
        }
    }

    IEnumerable<(Motif Motif, SKPoint Foot, float Height)> Lanterns() => street
        .Where((_, i) => i % 5 == 2)
        .Select((point, i) => ((Motif)Props.StoneLantern, point.Moved((i % 2 - 0.5f) * 1.3f * StreetWidth(point.Y), 0), 0.6f * StreetWidth(point.Y)));

    IEnumerable<(Motif Motif, SKPoint Foot, float Height)> Filling()
    {
        for (var y = skyline + 14; y < sheet.Height + 60; y += float.Lerp(34, 70, Nearness(y)))
        {
            var size = float.Lerp(44, 96, Nearness(y));
            for (var x = sheet.Dice.Range(-size, 0); x < sheet.Width + size; x += size * sheet.Dice.Range(1, 1.7f))
            {
                var (foot, height) = (new SKPoint(x, y + sheet.Dice.Spread(10)), size * sheet.Dice.Range(0.85f, 1.15f));
                if (IsFree(foot, height))
                    yield return (sheet.Dice.Pick(Fillers), foot, height);
            }
        }
    }

    /// <summary>Clear of the street, and neither in a landmark's yard nor in front of it.</summary>
    bool IsFree(SKPoint foot, float height) =>
        !street.Exists(point => SKPoint.Distance(point, foot.Moved(0, -height * 0.3f)) < StreetWidth(point.Y) / 2 + height * 0.5f)
        && !landmarks.Exists(mark => Math.Abs(foot.X - mark.Foot.X) < mark.Height * 0.6f + height * 0.5f
            && foot.Y > mark.Foot.Y - mark.Height * 0.35f && foot.Y < mark.Foot.Y + height * 0.9f);
}
