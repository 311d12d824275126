/*
 * Lays out and paints a street from a list of lanes, and tells its owner where lanterns, walkers
 * and other things may stand. Paving and Flights derive the rectangles from the lanes on each
 * call, so painting, placing and the Crosses test agree on the same geometry. Size supplies the
 * perspective, enlarging whatever lies lower on the sheet. Paint draws the ground and the
 * lamplight on it, but neither the lanterns nor the people.
 */
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>A level stretch of street, and where the stairs leave it for the next one down. In the sheet's units.</summary>
readonly record struct Lane(float Y, float Left, float Right, float Stairs);

/// <summary>The way up a hill town: paved lanes on walled terraces, joined by flights of stone steps.</summary>
/// <param name="lanes">From the top downwards. The last one's stairs leave the sheet.</param>
sealed class Street(Sheet sheet, Mood mood, Lane[] lanes)
{
    const int Courses = 4;

    SKColor Stone => mood.Middle.Mix(Bone, 0.3f).Mix(mood.Lamp, 0.1f);

    /// <summary>
    /// A flight runs from the lower edge of its lane's paving to the next lane's top, so lanes must
    /// be ordered downwards with room between them. The 2 extra units reach under the next lane,
    /// which is painted later, so that no gap shows.
    /// </summary>
    IEnumerable<SKRect> Flights => lanes.Select((lane, i) =>
    {
        var (top, bottom) = (Paving(lane).Bottom, i + 1 < lanes.Length ? lanes[i + 1].Y : sheet.Height);
        return new SKRect(lane.Stairs - 36 * Size(bottom), top, lane.Stairs + 36 * Size(bottom), bottom + 2);
    });

    /// <summary>Either side of the foot of each flight.</summary>
    public IEnumerable<(SKPoint Foot, float Height)> LanternPlaces => Flights.SelectMany(flight =>
        ((float[])[-0.2f, 1.2f]).Select(side => (flight.At(side, 1).Moved(0, 6), 44 * Size(flight.Bottom))));

    /// <summary>Where somebody might be walking: about two to a lane, and one on each flight.</summary>
    public IEnumerable<(SKPoint Foot, float Height)> Walkers() => lanes
        .SelectMany(lane => Enumerable.Repeat(Paving(lane).Part(0.1f, 0.6f, 0.9f, 0.9f), (int)(lane.Right - lane.Left) / 170))
        .Concat(Flights.Select(flight => flight.Part(0.3f, 0.4f, 0.7f, 0.8f)))
        .Select(area => sheet.Dice.Within(area))
        .Select(foot => (foot, 33 * Size(foot.Y)));

    /// <summary>
    /// Only pavings and flights count; the wall below a paving does not.
    /// </summary>
    public bool Crosses(SKRect area) => lanes.Select(Paving).Concat(Flights).Any(area.IntersectsWith);

    public void Paint(Func<float, Stage> stageAt)
    {
        // From the top down, so that a lower terrace covers the foot of the flight that leads to
        // it.
        foreach (var (lane, flight) in lanes.Zip(Flights))
        {
            Terrace(Paving(lane), stageAt(lane.Y));
            Steps(flight);
        }
        foreach (var (foot, height) in LanternPlaces)
            sheet.Smudge(foot.Around(height * 1.7f, height * 0.7f), mood.Lamp.Fade(0.34f));
    }

    /// <summary>Things grow towards the bottom of the sheet.</summary>
    float Size(float y) => float.Lerp(0.56f, 1.2f, y / sheet.Height);

    /// <summary>
    /// The depth follows the scale at the lane's own height: halfway down the sheet Size is 0.88,
    /// which gives 38 * 0.88, about 33 units.
    /// </summary>
    SKRect Paving(Lane lane) => new(lane.Left, lane.Y, lane.Right, lane.Y + 38 * Size(lane.Y));

    void Terrace(SKRect paving, Stage stage)
    {
        var wall = paving with { Top = paving.Bottom, Bottom = paving.Bottom + paving.Height * 0.75f };
        sheet.Fill(wall.Moved(0, 12), Sumi.Fade(0.55f), blur: 8);
        stage.Stonework(Shapes.Box(wall), wall.Height / 3);
        sheet.Fill(wall, Ink.Down(wall, Sumi.Fade(0.25f), Sumi.Fade(0.6f)));
        // This dark ground remains visible as the joints, because Flagstones insets every stone.
        // The four courses over it brighten towards the viewer, darkened by 0.3, 0.22, 0.14 and
        // 0.06.
        sheet.Fill(paving, Stone.Darker(0.6f));
        for (var course = 0; course < Courses; course++)
            Flagstones(paving.Part(0, (float)course / Courses, 1, (course + 1f) / Courses), Stone.Darker(0.3f - 0.08f * course));
        sheet.Fill(wall with { Bottom = wall.Top + 3 }, Stone.Lighter(0.15f));
    }

    void Flagstones(SKRect row, SKColor colour)
    {
        for (var x = row.Left; x < row.Right;)
        {
            // The last stone is cut off at the row's end, which also makes x reach row.Right
            // exactly and ends the loop.
            var flag = row with { Left = x, Right = Math.Min(row.Right, x + sheet.Dice.Range(14, 30) * Size(row.Top)) };
            sheet.Fill(flag.Inset(0.5f), colour.Darker(sheet.Dice.Range(0, 0.2f)));
            x = flag.Right;
        }
    }

    void Steps(SKRect flight)
    {
        // The top is drawn in on both sides to look farther away. A flight 200 high and 80 wide
        // tapers by min(10, 11.2) = 10 a side.
        var taper = Math.Min(flight.Height * 0.05f, flight.Width * 0.14f);
        SKPoint[] corners = [flight.At(0, 0).Moved(taper, 0), flight.At(1, 0).Moved(-taper, 0), flight.At(1, 1), flight.At(0, 1)];
        var outline = Shapes.Polygon(corners);
        sheet.Stroke(outline.Moved(0, 10), Sumi.Fade(0.3f), 16, blur: 8);
        using (sheet.Clip(outline))
        {
            sheet.Fill(flight, Stone.Darker(0.66f));
            // A step takes 10 units of scaled height and its tread 6, so the dark fill beneath
            // shows through as the riser. Treads are laid at full width, and the clip trims them
            // to the taper.
            for (var y = flight.Top; y < flight.Bottom; y += 10 * Size(y))
                Flagstones(flight with { Top = y, Bottom = y + 6 * Size(y) }, Stone);
            sheet.Fill(flight, Ink.Across(flight, Sumi.Fade(0.5f), Sumi.Fade(0), Sumi.Fade(0), Sumi.Fade(0.3f)));
        }
        Railing(corners[0], corners[3]);
        Railing(corners[1], corners[2]);
    }

    void Railing(SKPoint top, SKPoint bottom)
    {
        var (size, lacquer) = (Size(bottom.Y), Vermilion.Mix(mood.Middle, 0.35f));
        sheet.Line(top, bottom, Stone.Darker(0.45f), 7 * size);
        sheet.Line(top.Moved(0, -9 * size), bottom.Moved(0, -9 * size), lacquer.Darker(0.25f), 2.6f * size);
        // At least one bay, since the loop divides by this number. A drop of 100 at size 1 gives 3
        // bays and therefore 4 posts, with one at either end.
        var bays = Math.Max(1, (int)((bottom.Y - top.Y) / (30 * size)));
        for (var post = 0; post <= bays; post++)
        {
            var foot = top.Mix(bottom, (float)post / bays);
            sheet.Line(foot, foot.Moved(0, -12 * size), lacquer, 4.5f * size);
            sheet.Fill(Shapes.Disc(foot.Moved(0, -15 * size), 2.6f * size), OldGilt);
        }
    }
}
