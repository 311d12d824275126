/*
 * Lays frames by hand and checks which rectangles of the page the later one has to draw again.
 * Each Note gives a maker, a number for its content, an origin and an area; Compare then closes
 * the frame, so the notes after it belong to the next. A first frame compared as whole gives the
 * second something to differ from, and the result is read from Areas. One test reports changes
 * directly through Change, and another runs Join alone on lists of rectangles.
 */
using System.Numerics;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>Where a frame must be drawn again, from the steps that it and the last one laid.</summary>
public class FrameDamageTests
{
    /// <summary>
    /// The areas are chosen to meet in different ways: Left and Right overlap from x 60 to 110,
    /// Near begins 10 units beyond Left's edge, and Top lies far below them across the full width.
    /// </summary>
    static readonly Rect Page = new(0, 0, 400, 800);
    static readonly object Left = new(), Right = new(), Top = new(), Near = new(), Far = new();
    static readonly Rect LeftArea = new(10, 10, 100, 100), RightArea = new(60, 10, 100, 100), TopArea = new(0, 500, 400, 40);
    static readonly Rect NearArea = new(120, 10, 100, 100), FarArea = new(300, 300, 20, 20);

    /// <summary>A live stroke, which is drawn again in each area that it meets.</summary>
    static readonly object Backdrop = new Sheet(new TileStore());

    /// <summary>
    /// Each row gives the second frame's steps as maker, content, x of the origin and area. An
    /// expected area is grown by one on each side and cut to the page: LeftArea, 10 to 110, gives 9
    /// to 111, while TopArea gives 0 to 400 across and 499 to 541 down. Where only the covered area
    /// changed, the difference alone counts: a width of 130 adds 110 to 140, so 109 to 141 is
    /// drawn.
    /// </summary>
    public static TheoryData<string, (object, long, int, Rect)[], Rect[]> Changes => new()
    {
        { "nothing changed", [(Left, 1, 0, LeftArea), (Right, 1, 0, RightArea)], [] },
        { "new content", [(Left, 2, 0, LeftArea), (Right, 1, 0, RightArea)], [new(9, 9, 102, 102)] },
        { "moved", [(Left, 2, 0, LeftArea with { X = 20 }), (Right, 1, 0, RightArea)], [new(9, 9, 112, 102)] },
        { "laid over more of the page", [(Left, 1, 0, LeftArea with { Width = 130 }), (Right, 1, 0, RightArea)], [new(109, 9, 32, 102)] },
        { "laid in two parts", [(Left, 1, 0, LeftArea with { Width = 40 }), (Left, 1, 0, LeftArea with { X = 70, Width = 40 }), (Right, 1, 0, RightArea)],
            [new(49, 9, 22, 102)] },
        { "more of it, beneath", [(Right, 1, 0, RightArea), (Left, 1, 0, LeftArea with { Width = 130 })], [new(9, 9, 132, 102)] },
        { "gone", [(Right, 1, 0, RightArea)], [new(9, 9, 102, 102)] },
        { "laid in the other order", [(Right, 1, 0, RightArea), (Left, 1, 0, LeftArea)], [new(9, 9, 102, 102)] },
        { "its sheet moved beneath the same clip", [(Left, 1, 5, LeftArea), (Right, 1, 0, RightArea)], [new(9, 9, 102, 102)] },
        { "two apart", [(Left, 2, 0, LeftArea), (Right, 1, 0, RightArea), (Top, 1, 0, TopArea)], [new(9, 9, 102, 102), new(0, 499, 400, 42)] },
        { "two that overlap", [(Left, 2, 0, LeftArea), (Right, 2, 0, RightArea)], [new(9, 9, 152, 102)] },
        { "most of the page", [(Left, 1, 0, LeftArea), (Right, 1, 0, RightArea), (Top, 1, 0, Page with { Height = 600 })], [Page] },
        { "two that meet at a corner", [(Left, 2, 0, new(0, 0, 300, 20)), (Right, 2, 0, new(0, 0, 20, 300))], [new(0, 0, 301, 21), new(0, 21, 21, 280), new(21, 21, 140, 90)] },
        { "two that cross", [(Left, 2, 0, new(0, 100, 300, 20)), (Right, 2, 0, new(100, 0, 20, 300))], [new(0, 0, 301, 301)] },
        { "two close together", [(Left, 2, 0, LeftArea), (Right, 1, 0, RightArea), (Near, 1, 0, NearArea)], [new(9, 9, 212, 102)] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_drawn_again_where_its_steps_differ(string change, (object, long, int, Rect)[] steps, Rect[] expected)
    {
        // All rows share this first frame, so a step noted alike in the second one, in the same
        // order, counts as unchanged.
        var damage = new FrameDamage();
        damage.Note(Left, 1, default, LeftArea);
        damage.Note(Right, 1, default, RightArea);
        damage.Compare(Page, whole: true);

        foreach (var (maker, content, origin, area) in steps)
            damage.Note(maker, content, new(origin, 0), area);
        damage.Compare(Page, whole: false);

        Assert.True(expected.SequenceEqual(damage.Areas), $"{change}: {string.Join(", ", damage.Areas)}");
    }

    /// <summary>
    /// Slots scattered over a tile, or over a live stroke that is drawn again in each area that they make: beneath two, the
    /// stroke joins them; beneath many, it is drawn once, in a frame drawn whole.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 2, 1)]
    [InlineData(false, 15, 15)]
    [InlineData(true, 15, 1)]
    public void A_live_stroke_beneath_scattered_changes_is_drawn_in_few_areas(bool live, int slots, int areas)
    {
        var beneath = live ? Backdrop : Top;
        // The slots stand in rows of three, 105 apart across and 110 down, far enough to keep
        // areas of their own when nothing live lies beneath.
        var places = Enumerable.Range(0, slots).Select(i => new Rect(1 + i % 3 * 165, 1 + i / 3 * 170, 60, 60)).ToList();
        var damage = new FrameDamage();
        foreach (var (content, whole) in new[] { (1, true), (2, false) })
        {
            damage.Note(beneath, 1, default, Page);
            // The slots share one maker and are told apart by content, which goes from 100 + i to
            // 200 + i, so each of them changes while the step beneath keeps content 1.
            foreach (var (i, place) in places.Index())
                damage.Note(places, content * 100 + i, default, place);
            damage.Compare(Page, whole);
        }

        Assert.Equal(areas, damage.Areas.Count);
        Assert.All(places, place => Assert.Single(damage.Areas, area => area.Contains(place.Min) && area.Contains(place.Max)));
        // Two slots over the stroke give one joined area that is smaller than the page; fifteen
        // give the page itself.
        Assert.Equal(live && slots > 2, damage.Areas[0] == Page);
    }

    [Fact]
    public void Many_scattered_changes_become_a_few_areas_that_never_overlap()
    {
        var damage = new FrameDamage();
        damage.Compare(Page, whole: true);
        // 37 shares no factor with 390, so no two of the 70 sparks start at the same x, and at 4
        // units of size they stay inside the page.
        var sparks = Enumerable.Range(0, 70).Select(i => new Rect(i * 37 % 390, i * 53 % 790, 4, 4)).ToList();
        foreach (var spark in sparks)
            damage.Change(spark);
        damage.Compare(Page, whole: false);

        Assert.InRange(damage.Areas.Count, 1, 32);
        Assert.All(sparks, spark => Assert.Single(damage.Areas, area => area.Contains(spark.Min) && area.Contains(spark.Max)));
        // An area overlaps itself, so a single match means that it meets no other.
        Assert.All(damage.Areas, area => Assert.Single(damage.Areas, other => other.Overlaps(area)));
    }

    /// <summary>A dozen pulsing slots over a still page, as in the backpack: their frame redraws them and little else.</summary>
    [Fact]
    public void Scattered_changes_cost_their_own_pixels_and_not_the_whole_page()
    {
        var slots = Enumerable.Range(0, 12).Select(i => new Rect(20 + i % 3 * 130, 40 + i / 3 * 190, 70, 70)).ToList();
        var damage = new FrameDamage();
        for (int frame = 0; frame < 2; frame++)
        {
            damage.Note(Top, 1, default, Page);
            foreach (var (i, slot) in slots.Index())
                damage.Note(slots, frame * 100 + i, default, slot);
            damage.Compare(Page, whole: frame == 0);
        }

        Assert.All(slots, slot => Assert.Single(damage.Areas, area => area.Contains(slot.Min) && area.Contains(slot.Max)));
        // The lower bound is twelve slots of 70 grown to 72, or 62,208; the upper is a third of
        // the page's 320,000, which one box around all the slots, 330 by 640, would exceed.
        Assert.InRange(damage.Areas.Sum(area => area.Area), slots.Count * 72 * 72, Page.Area / 3);
    }

    /// <summary>
    /// Areas in fractions of a pixel, as a card's changes are, whose trimmed edges rounding leaves a hair over another's: the
    /// joining ends, with no two overlapping and every change still inside one of them.
    /// </summary>
    [Fact]
    public async Task Areas_whose_edges_rounding_cannot_meet_are_still_joined()
    {
        List<List<Rect>> cases =
        [
            [new(224.20555f, 209.22311f, 69.4121f, 85.758026f), new(1.10108f, 180.58687f, 66.39478f, 118.03518f),
                new(269.16208f, 204.88931f, 56.30396f, 50.619373f), new(16.228561f, 9.672398f, 96.15888f, 71.815834f),
                new(289.122f, 63.096615f, 40.708076f, 42.63695f), new(37.94372f, 160.82166f, 76.45807f, 97.257195f),
                new(83.24168f, 240.99825f, 141.9524f, 110.09521f), new(278.00674f, 199.88295f, 40.182198f, 57.86772f)],
        ];
        // The fixed seed gives the same cases on each run, with 2 to 11 rectangles in each.
        var random = new Random(7);
        for (int i = 0; i < 3000; i++)
            cases.Add([.. Enumerable.Range(0, random.Next(2, 12)).Select(_ => new Rect(
                300 * random.NextSingle(), 300 * random.NextSingle(), 1 + 150 * random.NextSingle(), 1 + 150 * random.NextSingle()))]);

        // The work runs as a task so that a joining that does not end fails the test after 30
        // seconds instead of hanging it.
        await Task.Run(() =>
        {
            foreach (var changes in cases)
            {
                // Join changes the list in place, so it gets a copy and the changes stay as they
                // were for the check below.
                var areas = changes.ToList();
                FrameDamage.Join(areas, FrameDamage.AreaCost, 8);

                Assert.All(areas, area => Assert.Single(areas, other => other.Overlaps(area)));
                // A change may end up split among several areas, so 25 points within it are looked
                // up one by one, from .1 to .9 of each side; keeping off the edges leaves room for
                // rounding.
                foreach (var change in changes)
                    for (float u = .1f; u < 1; u += .2f)
                        for (float v = .1f; v < 1; v += .2f)
                            Assert.Contains(areas, area => area.Contains(change.Min + change.Size * new Vector2(u, v)));
            }
        }, TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
    }
}
