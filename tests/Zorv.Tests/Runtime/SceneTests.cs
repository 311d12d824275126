/*
 * Checks how nodes are placed and how their components live, by changing a small tree and stepping
 * the player. Probe writes each callback into a list that the test hands it, so one comparison
 * proves both which callbacks ran and in what order. Some effects come at once and others at the
 * next step, and the tests place their assertions between the two.
 */
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

public class SceneTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AStretchedChildFollowsItsParentAtOnce()
    {
        var parent = At(Root, 10, 20, 100, 50);
        var child = new Node("Child", parent).Stretch(5);
        parent.Size = new(60, 80);

        // The child keeps 5 from each edge, so it spans 15 to 65 across and 25 to 95 down the
        // page. The world has two pixels to a unit and measures y from the bottom of a page 200
        // high: x is 15 * 2 = 30 and y is (200 - 95) * 2 = 210.
        Assert.Equal(new Rect(30, 210, 100, 140), child.WorldRect);
        Assert.True(child.Contains(Player.OnPage(16, 26)));
        Assert.False(child.Contains(Player.OnPage(14, 26)));
    }

    [Fact]
    public void ANodeTurnsAboutItsPivotAndKeepsItsScreenPlaceUnderANewParent()
    {
        var node = At(Root, 100, 100, 40, 10);
        // The corner 40 units to the right of the pivot turns to 40 units above it, from (140,
        // 100) to (100, 60).
        node.Rotation = 90;
        Near(Player.OnPage(100, 60), node.WorldCorners[2]);

        var scaled = At(Root, 30, 50, 10, 10);
        scaled.SetScale(4);
        node.SetParent(scaled, keepScreenPlace: true);
        Near(Player.OnPage(100, 60), node.WorldCorners[2]);
    }

    [Fact]
    public void AComponentOnAHiddenNodeWaitsAndThenLivesInOrder()
    {
        var node = new Node("Hidden", Root) { Active = false };
        node.Add(new Probe(calls));
        Player.Step();
        Assert.Empty(calls);

        node.Active = true;
        // Showing the node runs init and enable at once; start waits for the next step, just
        // before the first frame.
        Assert.Equal(["init", "enable"], calls);
        Player.Step();
        node.Destroy();
        Assert.Null(Root.Find("Hidden"));
        Player.Step();
        Assert.Equal(["init", "enable", "start", "frame", "disable", "destroy"], calls);
    }

    [Fact]
    public void ACallbackMayDestroyTheTreeThatItRunsIn()
    {
        var page = new Node("Page", Root);
        // This probe gets a list of its own, so that calls holds the second one's callbacks alone.
        // The second has started by the time the page goes, but gets no frame.
        new Node("First", page).Add(new Probe([]) { EachFrame = page.Destroy });
        var second = new Node("Second", page).Add(new Probe(calls));
        Player.Run(.1f);

        Assert.Equal(["init", "enable", "start", "disable", "destroy"], calls);
        Assert.False(second.Exists());
        Assert.False(new Node("Late", page).Exists());
    }

    [Fact]
    public void AnExceptionEndsItsRoutineButNeitherARepeatNorTheOthers()
    {
        var owner = Root.Add(new Probe([]));
        owner.Run(Steps("broken", fail: true));
        owner.Run(Steps("sound", fail: false));
        owner.Repeat(() => throw new InvalidOperationException("repeat"), 1, 1);
        Player.Run(2.5f);

        Assert.Equal(["broken began", "sound began", "sound ended"], calls);
        // The routine throws once, after 2 seconds, and the repeat at 1 and 2 seconds, which makes
        // three. RemoveAll takes them out of Errors as it counts.
        Assert.Equal(3, Errors.RemoveAll(error => error.Contains(nameof(InvalidOperationException))));

        IEnumerable<Wait> Steps(string name, bool fail)
        {
            calls.Add($"{name} began");
            yield return Wait.Seconds(2);
            // The exception is thrown before Add is called, so the broken routine leaves no second
            // entry.
            calls.Add(fail ? throw new InvalidOperationException(name) : $"{name} ended");
        }
    }

    [Fact]
    public void AReloadEndsTheScenesTimersAndSparesThePersistentOnes()
    {
        // Both timers are due after the reload, so only the one that survives it can write.
        Root.Add(new Probe([])).After(1, () => calls.Add("scene"));
        Player.Stage.Persistent.Add(new Probe([])).After(1, () => calls.Add("persistent"));
        Player.Stage.Reload();
        Player.Run(2);

        Assert.Equal(["persistent"], calls);
    }

    [Fact]
    public void ACloneLooksTheSameAndSharesNoListenerOrTarget()
    {
        var source = Box(Root, 0, 0, 20, 20, Red).Node;
        var button = source.Add(new Button { Target = Box(source, 10, 0, 10, 20, Green) });
        button.Clicked += () => calls.Add("clicked");
        var clone = source.Clone(Root);
        clone.X = 100;
        Tap(105, 5);

        // The tap hits the clone, whose button has no listener; its target is the clone's own
        // child, not the source's.
        Assert.Empty(calls);
        Assert.Same(clone.Child(0).Graphic, clone.Get<Button>()!.Target);
        Shows((105, 5, Red), (115, 5, Green));
    }

    sealed class Probe(List<string> calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnInit() => calls.Add("init");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");

        protected override void OnFrame()
        {
            calls.Add("frame");
            // The frame is noted first, so it stays on record even if the action destroys this
            // node.
            EachFrame?.Invoke();
        }
    }
}
