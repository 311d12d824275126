namespace Zorv.Runtime;

/// <summary>
/// What a frame lays on the canvas, step by step, so that the next one is drawn only where it differs. A pixel stays as it
/// was when the steps that touch it are the same, with the same content, in the same order.
/// </summary>
sealed class FrameDamage
{
    /// <summary>
    /// What an area costs beyond its pixels, counted in pixels laid again from the tiles: the pixels between two changes are
    /// drawn with them while they come to fewer than this. Measured under the software driver at the page's size, with the
    /// copies to the screen left aside (they are joined by their own cost where they are made): each area's clip, clear and
    /// pieces of tiles took about 8 µs of a frame, whatever its size, and each pixel of it about 1.5 ns.
    /// </summary>
    internal const float AreaCost = 5000;

    /// <summary>
    /// What drawing a live stroke once more costs, in the same pixels, when it meets one more area: measured on the hero card,
    /// whose particles and mist take about 15 µs to lay again however small the cut, against the 26 µs of laying it whole.
    /// </summary>
    const float DrawCost = 10_000;

    /// <summary>A bound on the work of joining them: their cost keeps them fewer than this on every screen measured.</summary>
    const int MostAreas = 32;

    /// <summary>
    /// An area trimmed where another overlaps its end can come to overlap a third by a rounding error, so past so many trims
    /// an area, areas that overlap are joined instead: every join leaves one fewer, and the joining ends.
    /// </summary>
    const int TrimsPerArea = 4;

    /// <summary>Past this share of the page, with each area's cost counted as pixels, drawing it whole costs no more.</summary>
    const float MostOfThePage = .7f;

    Dictionary<Step, int> last = [];
    Dictionary<Step, int> now = [];
    List<Step> lastSteps = [];
    List<Step> nowSteps = [];
    readonly List<bool> lastMatched = [];
    readonly List<Rect> changes = [];
    readonly List<Rect> uncovered = [];
    readonly Dictionary<Same, Parts> moved = [];
    readonly Stack<Parts> spareParts = [];

    /// <summary>Where the frame differs from the last one, in whole pixels of the canvas.</summary>
    public List<Rect> Areas { get; } = [];

    /// <param name="maker">Stands for the stroke or the tile, by reference.</param>
    /// <param name="content">Differs whenever the pixels that it lays may differ.</param>
    /// <param name="origin">Where its sheet lies on the canvas: a sheet that moves under its clip shows other pixels in the same area.</param>
    /// <param name="area">On the canvas.</param>
    public void Note(object maker, long content, Vector2 origin, Rect area)
    {
        if (area.IsEmpty)
            return;
        var step = new Step(maker, content, origin, area);
        if (now.TryAdd(step, nowSteps.Count))
            nowSteps.Add(step);
        else
            changes.Add(area);
    }

    /// <summary>Marks an area as changed although its steps stay the same: what a graphic says it has redrawn within.</summary>
    public void Change(Rect area) => changes.Add(area);

    /// <summary>Compares the steps noted since the last call with those before, and begins a new frame.</summary>
    /// <param name="page">On the canvas; nothing outside it is drawn.</param>
    /// <param name="whole">Whether the canvas no longer holds the last frame, so that all of it is due.</param>
    public void Compare(Rect page, bool whole)
    {
        Areas.Clear();
        if (whole)
            Areas.Add(page);
        else
            FindChanges(page);
        changes.Clear();
        (last, now, lastSteps, nowSteps) = (now, last, nowSteps, lastSteps);
        now.Clear();
        nowSteps.Clear();
    }

    void FindChanges(Rect page)
    {
        lastMatched.Clear();
        for (int i = 0; i < lastSteps.Count; i++)
            lastMatched.Add(false);
        foreach (var step in nowSteps)
            if (last.TryGetValue(step, out int before))
                lastMatched[before] = true;
        FindMoved();

        int latest = -1;
        foreach (var step in nowSteps)
        {
            if (last.TryGetValue(step, out int before))
            {
                // A step that has moved below one it used to lie over changes the pixels that they share.
                if (before < latest)
                    changes.Add(step.Area);
                latest = Math.Max(latest, before);
                continue;
            }
            if (!moved.TryGetValue(step.Same, out var parts))
            {
                changes.Add(step.Area);
                continue;
            }
            if (parts.Before < latest)
                changes.Add(step.Area);
            else
                AddUncovered(step.Area, parts.Then);
            latest = Math.Max(latest, parts.Before);
        }
        for (int i = 0; i < lastSteps.Count; i++)
        {
            if (lastMatched[i])
                continue;
            if (moved.TryGetValue(lastSteps[i].Same, out var parts))
                AddUncovered(lastSteps[i].Area, parts.Now);
            else
                changes.Add(lastSteps[i].Area);
        }

        float most = page.Area * MostOfThePage;
        bool wholly = false;
        foreach (var change in changes)
        {
            if (Whole(change.Inflate(1, 1)).Intersect(page) is not { IsEmpty: false } area)
                continue;
            wholly = area.Area > most;
            if (wholly)
                break;
            Gather(area);
        }
        if (!wholly && Areas.Count > 0)
        {
            Join(Areas, AreaCost, MostAreas);
            wholly = Cost(Areas, AreaCost) + JoinAroundLiveStrokes() - AreaCost > most;
        }
        if (wholly)
        {
            Areas.Clear();
            Areas.Add(page);
        }
    }

    /// <summary>
    /// Joins areas until none overlaps another, since what is drawn in one of them must not be blended twice, and no two lie so
    /// close that the pixels between them would cost less than the second area; then, while there are more than
    /// <paramref name="most"/>, the two that waste least.
    /// </summary>
    /// <param name="areaCost">What an area costs beyond its pixels, counted in pixels.</param>
    public static void Join(List<Rect> areas, float areaCost, int most)
    {
        int trims = TrimsPerArea * areas.Count;
        while (JoinNear(areas, areaCost, ref trims) || JoinCheapest(areas, most))
        {
        }
    }

    /// <returns>The cost of drawing them, counted in pixels.</returns>
    internal static float Cost(List<Rect> areas, float areaCost)
    {
        float cost = 0;
        foreach (var area in areas)
            cost += area.Area + areaCost;
        return cost;
    }

    /// <summary>Joins the first two areas that overlap, or that cost less as one box with all that the box would meet.</summary>
    static bool JoinNear(List<Rect> areas, float areaCost, ref int trims)
    {
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                if (areas[i].Overlaps(areas[j]))
                {
                    if (trims > 0 && Trimmed(areas[j], areas[i]) is { } rest)
                        (areas[j], trims) = (rest, trims - 1);
                    else if (trims > 0 && Trimmed(areas[i], areas[j]) is { } other)
                        (areas[i], trims) = (other, trims - 1);
                    else
                    {
                        areas[i] = areas[i].Union(areas[j]);
                        areas.RemoveAt(j);
                    }
                    areas.RemoveAll(static area => area.IsEmpty);
                    return true;
                }
                if (Waste(areas[i], areas[j]) < areaCost && Around(areas, areas[i].Union(areas[j])) is var (box, met, held)
                    && box.Area - held < (met - 1) * areaCost)
                {
                    for (int k = areas.Count - 1; k >= 0; k--)
                        if (areas[k].Overlaps(box))
                            areas.RemoveAt(k);
                    areas.Add(box);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// What <see cref="Beyond"/> leaves of an area, where it no longer overlaps the other. An edge worked out from a width can
    /// miss the other's by a rounding error, and an area trimmed to itself would be trimmed for ever.
    /// </summary>
    static Rect? Trimmed(in Rect area, in Rect other) => Beyond(area, other) is { } rest && !rest.Overlaps(other) ? rest : null;

    /// <summary>
    /// What is left of an area once another that spans it takes its one end, as two sides of a frame around a cover meet at a
    /// corner: their box would hold the whole cover. Null where the other lies across its middle, or within it.
    /// </summary>
    static Rect? Beyond(in Rect area, in Rect other)
    {
        if (other.X <= area.X && other.XMax >= area.XMax)
        {
            if (other.Y <= area.Y)
                return Rect.Between(new(area.X, MathF.Min(other.YMax, area.YMax)), area.Max);
            if (other.YMax >= area.YMax)
                return Rect.Between(area.Min, new(area.XMax, MathF.Max(other.Y, area.Y)));
        }
        if (other.Y <= area.Y && other.YMax >= area.YMax)
        {
            if (other.X <= area.X)
                return Rect.Between(new(MathF.Min(other.XMax, area.XMax), area.Y), area.Max);
            if (other.XMax >= area.XMax)
                return Rect.Between(area.Min, new(MathF.Max(other.X, area.X), area.YMax));
        }
        return null;
    }

    /// <summary>
    /// The box that a join must grow to, since it cannot overlap the areas that it meets: with the number of areas that it
    /// takes in, and their pixels.
    /// </summary>
    static (Rect Box, int Met, float Held) Around(List<Rect> areas, Rect box)
    {
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var area in areas)
            {
                if (area.Overlaps(box) && box.Union(area) is var larger && larger != box)
                    (box, grew) = (larger, true);
            }
        }
        var (met, held) = (0, 0f);
        foreach (var area in areas)
            if (area.Overlaps(box))
                (met, held) = (met + 1, held + area.Area);
        return (box, met, held);
    }

    static bool JoinCheapest(List<Rect> areas, int most)
    {
        if (areas.Count <= most)
            return false;
        var (first, second, least) = (0, 1, float.MaxValue);
        for (int i = 0; i < areas.Count; i++)
            for (int j = i + 1; j < areas.Count; j++)
                if (Waste(areas[i], areas[j]) is var waste && waste < least)
                    (first, second, least) = (i, j, waste);
        areas[first] = areas[first].Union(areas[second]);
        areas.RemoveAt(second);
        return true;
    }

    /// <summary>The pixels that one box around two areas holds beyond theirs.</summary>
    static float Waste(in Rect a, in Rect b) => a.Union(b).Area - a.Area - b.Area + a.Intersect(b).Area;

    /// <summary>
    /// Adds a change to the area that it wastes least beside, where that costs less than an area of its own. Their number is
    /// held to twice the most, so that many sparks cost little to gather.
    /// </summary>
    void Gather(Rect change)
    {
        int best = -1;
        float least = float.MaxValue;
        for (int i = 0; i < Areas.Count; i++)
        {
            if (Areas[i].Contains(change.Min) && Areas[i].Contains(change.Max))
                return;
            if (Waste(Areas[i], change) is var waste && waste < least)
                (best, least) = (i, waste);
        }
        if (best >= 0 && ((least < AreaCost && !OverlapsOthers(best, Areas[best].Union(change))) || Areas.Count >= 2 * MostAreas))
            Areas[best] = Areas[best].Union(change);
        else
            Areas.Add(change);
    }

    bool OverlapsOthers(int index, Rect box)
    {
        for (int i = 0; i < Areas.Count; i++)
            if (i != index && Areas[i].Overlaps(box))
                return true;
        return false;
    }

    /// <summary>
    /// A live stroke is drawn again in each area that it meets, cut to it, and part of what it costs does not shrink with the
    /// cut. The areas that it meets become one where the pixels that this adds cost less than the draws and areas it saves, so
    /// that a backdrop under many scattered changes makes the frame whole instead of being drawn in every one of them.
    /// </summary>
    /// <returns>What the live strokes' further draws still cost, in pixels.</returns>
    float JoinAroundLiveStrokes()
    {
        bool joined = false;
        float draws = 0;
        foreach (var step in nowSteps)
        {
            if (step.Maker is not Stroke || step.Area.Area < AreaCost)
                continue;
            var (met, around, held) = (0, default(Rect), 0f);
            foreach (var area in Areas)
                if (area.Overlaps(step.Area))
                    (met, around, held) = (met + 1, around.Union(area), held + area.Area);
            if (met < 2)
                continue;
            if (around.Area - held >= (met - 1) * (AreaCost + DrawCost))
            {
                draws += (met - 1) * DrawCost;
                continue;
            }
            for (int i = Areas.Count - 1; i >= 0; i--)
                if (Areas[i].Overlaps(step.Area))
                    Areas.RemoveAt(i);
            Areas.Add(around);
            joined = true;
        }
        if (joined)
            Join(Areas, AreaCost, MostAreas);
        return draws;
    }

    /// <summary>
    /// Finds what lays the same pixels as before in other areas, as a tile does once a cover over it has moved or a stroke in
    /// it has grown its part: only the pixels that one frame lays and the other does not differ there.
    /// </summary>
    void FindMoved()
    {
        foreach (var parts in moved.Values)
        {
            parts.Clear();
            spareParts.Push(parts);
        }
        moved.Clear();
        for (int i = 0; i < lastSteps.Count; i++)
        {
            if (lastMatched[i])
                continue;
            if (!moved.TryGetValue(lastSteps[i].Same, out var parts))
                moved[lastSteps[i].Same] = parts = spareParts.TryPop(out var spare) ? spare : new();
            parts.Add(i, lastSteps[i].Area, then: true);
        }
        foreach (var step in nowSteps)
            if (!last.ContainsKey(step) && moved.TryGetValue(step.Same, out var parts))
                parts.Add(0, step.Area, then: false);
        foreach (var (same, parts) in moved)
        {
            if (parts.Now.Count > 0)
                continue;
            parts.Clear();
            spareParts.Push(parts);
            moved.Remove(same);
        }
    }

    /// <summary>Adds what of an area the others leave uncovered, in bands.</summary>
    void AddUncovered(Rect area, List<Rect> others)
    {
        uncovered.Clear();
        uncovered.Add(area);
        foreach (var other in others)
            Rect.Cut(uncovered, other);
        changes.AddRange(uncovered);
    }

    static Rect Whole(Rect area) => Rect.Between(Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
        Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity));

    readonly record struct Step(object Maker, long Content, Vector2 Origin, Rect Area)
    {
        public Same Same => new(Maker, Content, Origin);
    }

    /// <summary>A step short of its area.</summary>
    readonly record struct Same(object Maker, long Content, Vector2 Origin);

    /// <summary>The areas of the steps of one <see cref="Same"/> that differ between the frames.</summary>
    sealed class Parts
    {
        public List<Rect> Then { get; } = [];
        public List<Rect> Now { get; } = [];

        /// <summary>The earliest place of one of them in the last frame.</summary>
        public int Before { get; private set; } = int.MaxValue;

        public void Add(int before, Rect area, bool then)
        {
            (then ? Then : Now).Add(area);
            if (then)
                Before = Math.Min(Before, before);
        }

        public void Clear()
        {
            Then.Clear();
            Now.Clear();
            Before = int.MaxValue;
        }
    }
}
