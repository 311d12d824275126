namespace Zorv.Runtime;

/// <summary>
/// What a frame lays on the canvas, step by step, so that the next one is drawn only where it differs. A pixel stays as it
/// was when the steps that touch it are the same, with the same content, in the same order.
/// </summary>
sealed class FrameDamage
{
    /// <summary>More areas than this are merged: each one costs a pass over the frame's strokes and a copy to the screen.</summary>
    const int MostAreas = 6;

    /// <summary>Past this share of the page, drawing it whole costs no more.</summary>
    const float MostOfThePage = .7f;

    Dictionary<Step, int> last = [];
    Dictionary<Step, int> now = [];
    List<Step> lastSteps = [];
    List<Step> nowSteps = [];
    readonly List<bool> lastMatched = [];
    readonly List<Rect> changes = [];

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
        int latest = -1;
        foreach (var step in nowSteps)
        {
            if (!last.TryGetValue(step, out int before))
            {
                changes.Add(step.Area);
                continue;
            }
            lastMatched[before] = true;

            // A step that has moved below one it used to lie over changes the pixels that they share.
            if (before < latest)
                changes.Add(step.Area);
            latest = Math.Max(latest, before);
        }
        for (int i = 0; i < lastSteps.Count; i++)
            if (!lastMatched[i])
                changes.Add(lastSteps[i].Area);

        foreach (var change in changes)
            if (Whole(change.Inflate(1, 1)).Intersect(page) is { IsEmpty: false } area)
                Gather(area);
        float total = Separate();
        if (total > page.Area * MostOfThePage)
        {
            Areas.Clear();
            Areas.Add(page);
        }
    }

    /// <summary>Joins the areas that overlap, since what is drawn in one of them must not be blended twice.</summary>
    /// <returns>Their total area.</returns>
    float Separate()
    {
        for (int i = 0; i < Areas.Count; i++)
        {
            for (int j = i + 1; j < Areas.Count; j++)
            {
                if (!Areas[i].Overlaps(Areas[j]))
                    continue;
                Areas[i] = Areas[i].Union(Areas[j]);
                Areas.RemoveAt(j);
                (i, j) = (0, 0);
            }
        }
        float total = 0;
        foreach (var area in Areas)
            total += area.Area;
        return total;
    }

    /// <summary>Adds an area to the one that it enlarges least, or as one of its own while there is room.</summary>
    void Gather(Rect area)
    {
        int best = -1;
        float leastGrowth = float.MaxValue;
        for (int i = 0; i < Areas.Count; i++)
        {
            float growth = Areas[i].Union(area).Area - Areas[i].Area;
            if (growth < leastGrowth)
                (best, leastGrowth) = (i, growth);
        }
        if (best >= 0 && (leastGrowth < area.Area || Areas.Count == MostAreas))
            Areas[best] = Areas[best].Union(area);
        else
            Areas.Add(area);
    }

    static Rect Whole(Rect area) => Rect.Between(Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity),
        Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity));

    readonly record struct Step(object Maker, long Content, Vector2 Origin, Rect Area);
}
