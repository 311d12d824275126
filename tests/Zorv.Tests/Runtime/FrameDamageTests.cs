using System.Numerics;
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

/// <summary>Where a frame must be drawn again, from the steps that it and the last one laid.</summary>
public class FrameDamageTests
{
    static readonly Rect Page = new(0, 0, 400, 800);
    static readonly object Left = new(), Right = new(), Top = new();
    static readonly Rect LeftArea = new(10, 10, 100, 100), RightArea = new(60, 10, 100, 100), TopArea = new(0, 500, 400, 40);

    public static TheoryData<string, (object, long, int, Rect)[], Rect[]> Changes => new()
    {
        { "nothing changed", [(Left, 1, 0, LeftArea), (Right, 1, 0, RightArea)], [] },
        { "new content", [(Left, 2, 0, LeftArea), (Right, 1, 0, RightArea)], [new(9, 9, 102, 102)] },
        { "moved", [(Left, 1, 0, LeftArea with { X = 20 }), (Right, 1, 0, RightArea)], [new(9, 9, 112, 102)] },
        { "gone", [(Right, 1, 0, RightArea)], [new(9, 9, 102, 102)] },
        { "laid in the other order", [(Right, 1, 0, RightArea), (Left, 1, 0, LeftArea)], [new(9, 9, 102, 102)] },
        { "its sheet moved beneath the same clip", [(Left, 1, 5, LeftArea), (Right, 1, 0, RightArea)], [new(9, 9, 102, 102)] },
        { "two apart", [(Left, 2, 0, LeftArea), (Right, 1, 0, RightArea), (Top, 1, 0, TopArea)], [new(9, 9, 102, 102), new(0, 499, 400, 42)] },
        { "two that overlap", [(Left, 2, 0, LeftArea), (Right, 2, 0, RightArea)], [new(9, 9, 152, 102)] },
        { "most of the page", [(Left, 1, 0, LeftArea), (Right, 1, 0, RightArea), (Top, 1, 0, Page with { Height = 600 })], [Page] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_drawn_again_where_its_steps_differ(string change, (object, long, int, Rect)[] steps, Rect[] expected)
    {
        var damage = new FrameDamage();
        damage.Note(Left, 1, default, LeftArea);
        damage.Note(Right, 1, default, RightArea);
        damage.Compare(Page, whole: true);

        foreach (var (maker, content, origin, area) in steps)
            damage.Note(maker, content, new(origin, 0), area);
        damage.Compare(Page, whole: false);

        Assert.True(expected.SequenceEqual(damage.Areas), $"{change}: {string.Join(", ", damage.Areas)}");
    }

    [Fact]
    public void Many_scattered_changes_become_a_few_areas_that_never_overlap()
    {
        var damage = new FrameDamage();
        damage.Compare(Page, whole: true);
        var sparks = Enumerable.Range(0, 70).Select(i => new Rect(i * 37 % 390, i * 53 % 790, 4, 4)).ToList();
        foreach (var spark in sparks)
            damage.Change(spark);
        damage.Compare(Page, whole: false);

        Assert.InRange(damage.Areas.Count, 1, 6);
        Assert.All(sparks, spark => Assert.Single(damage.Areas, area => area.Contains(spark.Min) && area.Contains(spark.Max)));
        Assert.All(damage.Areas, area => Assert.Single(damage.Areas, other => other.Overlaps(area)));
    }
}
