/*
 * Paints one dungeon map from the room spots, which must hold at least one. Paint first works out
 * the causeway and the floor, the outline that the later steps share, then lays down the depths,
 * scenery, cliffs, paving and rooms, each over the one before. Way and the scattering steps draw
 * from the sheet's dice.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>A dungeon seen from above and in front: a paved terrace under each room's spot, joined by causeways over the depths.</summary>
sealed class MapPainter(Sheet sheet, Terrain terrain, SKColor aura, SKPoint[] rooms)
{
    public const int Side = 1024;

    const float Cliff = 46;
    const float CausewayWidth = 46;

    static readonly SKSize Terrace = new(108, 58);

    /// <summary>
    /// The lamps shine in the aura's colour, warmed by a quarter of lamplight.
    /// </summary>
    readonly Mood mood = terrain.Mood with { Lamp = aura.Mix(Lamplight, 0.25f) };

    public void Paint()
    {
        var way = Way();
        // Terraces and causeway are roughened apart and then merged into one outline, so no edge
        // is drawn where they meet.
        var floor = rooms.Select(room => Shapes.Oval(TerraceOf(room)).Roughened(5, 40))
            .Aggregate(way.Widened(CausewayWidth).Roughened(2.5f, 30), (all, terrace) => all.Plus(terrace));
        Depths();
        Scenery(floor);
        Cliffs(floor);
        Paving(floor, way);
        // Upper rooms come first, so nearer ones overlap them. Sorting loses the route's order, so
        // the last room is recognised by its spot.
        foreach (var room in rooms.OrderBy(room => room.Y))
            Room(room, last: room == rooms[^1]);
        sheet.Speckle(sheet.Bounds, aura.Lighter(0.4f).Fade(0.6f), 90, 2.2f);
        sheet.Vignette(0.42f);
        sheet.Grain(0.06f);
    }

    static SKRect TerraceOf(SKPoint room) => room.Moved(0, -6).Around(Terrace.Width, Terrace.Height);

    /// <summary>In from the lower edge, and from room to room in their order.</summary>
    SKPath Way() => Shapes.Build(path =>
    {
        // Starts at 1070, below the sheet's edge at 1024, so the causeway's blunt end stays out of
        // sight. With a single room, this entrance is the whole way.
        path.MoveTo(rooms[0].X - 40, Side + CausewayWidth);
        path.LineTo(rooms[0]);
        foreach (var (from, to) in rooms.Zip(rooms.Skip(1)))
            path.QuadTo(from.Mix(to, 0.5f).Moved(sheet.Dice.Spread(30), sheet.Dice.Spread(36)), to);
    });

    void Depths()
    {
        var seed = sheet.Dice.Range(0, 400);
        sheet.Plot(sheet.Bounds, (x, y) =>
        {
            var swell = Noise.Layered(x / 210 + seed, y / 110);
            // Peaks at 1 where the swell is 0.5 and fades out 0.09 to either side, which draws
            // thin winding lines. At a Flood of 1 the aura's share runs from 0.16 to 0.66, at 0.25
            // from 0.04 to about 0.17.
            var vein = 1 - Noise.Ease(0, 0.09f, Math.Abs(swell - 0.5f));
            var ground = mood.Near.Mix(mood.Middle, 0.25f + swell * 0.7f).Mix(mood.Far, (1 - y / Side) * 0.22f);
            return ground.Mix(aura.Darker(0.15f), terrain.Flood * (0.16f + vein * 0.5f));
        }, detail: 0.4f);
    }

    void Scenery(SKPath floor)
    {
        const int Across = 9;
        for (var row = 0; row <= Across; row++)
        {
            var y = 70 + row * (float)Side / Across;
            for (var column = 0; column <= Across; column++)
            {
                var foot = new SKPoint(column * (float)Side / Across + sheet.Dice.Spread(44), y + sheet.Dice.Spread(26));
                // Testing 46 higher also rejects feet that would stand on the cliff face below the
                // floor. Flood thins the scenery: 0.25 gives a chance of 0.68, 1 gives 0.38.
                if (!floor.Contains(foot.X, foot.Y - Cliff) && sheet.Dice.Chance(0.78f - terrain.Flood * 0.4f))
                    sheet.Raise(sheet.Dice.Pick(terrain.Scenery), foot, sheet.Dice.Range(70, 135), mood, distance: 0.5f);
            }
            // Laid after each row, so the farther rows gather more haze.
            var haze = new SKRect(0, y - 70, Side, y + 70);
            sheet.Fill(haze, Ink.Down(haze, mood.Middle.Fade(0), mood.Middle.Mix(aura, 0.12f).Fade(0.4f), mood.Middle.Fade(0)));
        }
    }

    void Cliffs(SKPath floor)
    {
        sheet.Fill(floor.Moved(6, Cliff + 14), Black.Fade(0.65f), blur: 16);
        // Ten courses, from 46 down to 1, the deepest first so that higher ones cover it; the
        // lowest is mixed most with the dark.
        for (var drop = Cliff; drop > 0; drop -= 5)
        {
            var course = floor.Moved(sheet.Dice.Spread(2), drop);
            sheet.Fill(course, terrain.Floor.Darker(sheet.Dice.Range(0.45f, 0.55f)).Mix(mood.Near, drop / Cliff * 0.8f));
        }
    }

    void Paving(SKPath floor, SKPath way)
    {
        var stone = terrain.Floor.Mix(mood.Middle, 0.12f);
        sheet.Fill(floor, stone.Darker(0.62f));
        using (sheet.Clip(floor))
        {
            var box = way.Bounds.Inset(-Terrace.Width - 20);
            for (var (y, row) = (box.Top, 0); y < box.Bottom; y += 19, row++)
            {
                // Odd rows shift by 19, half a stone's pitch, as in brickwork. Stones are smaller
                // than their pitch, so the dark fill shows as joints.
                for (var x = box.Left + row % 2 * 19; x < box.Right; x += 38)
                    sheet.Fill(SKRect.Create(x, y, 35.5f, 17), stone.Darker(sheet.Dice.Range(0, 0.32f)));
            }
        }
        sheet.InnerShadow(floor, mood.Near.Fade(0.7f), 7);
        sheet.Stroke(floor, stone.Lighter(0.15f).Fade(0.8f), 2.5f);
    }

    void Room(SKPoint spot, bool last)
    {
        var ring = last ? Vermilion.Lighter(0.15f) : aura;
        sheet.Smudge(spot.Around(150, 86), ring.Fade(0.24f));
        sheet.Fill(Shapes.Oval(spot.Around(68, 32)), mood.Near.Fade(0.35f));
        sheet.Stroke(Shapes.Oval(spot.Around(68, 32)), ring.Fade(0.8f), 3);
        sheet.Stroke(Shapes.Star(default, 1, points: 8, waist: 0.66f).Stretched(spot.Around(60, 28)), ring.Fade(0.5f), 1.6f);
        // The foot is 44 above the spot, so a size of at most Y - 50 keeps the top on the sheet:
        // at 150 it is 100 instead of 165. Spots of last rooms must lie below 50.
        if (last)
            sheet.Raise(terrain.Landmark, spot.Moved(0, -44), Math.Min(165, spot.Y - 50), mood, distance: 0.2f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            sheet.Raise(terrain.Lamp, spot.Moved(side * 84, -20), 58, mood);
    }
}
