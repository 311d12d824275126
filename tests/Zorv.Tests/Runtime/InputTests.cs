/*
 * Drives a stage with taps, drags, wheel turns and keys, and checks what buttons, lists and text
 * fields make of them. Counting wires a button to the shared click count, which runs on through a
 * test, so each assertion states the total so far. List and Field build the scroll view and the
 * text field that the gestures act on.
 */
using Zorv.Runtime;

namespace Zorv.Tests.Runtime;

public class InputTests : StageTest
{
    int clicks;

    InputRouter Input => Player.Stage.Input;

    [Fact]
    public void ATapGoesToTheTopmostCatcherHoweverFaintAndUpToItsButton()
    {
        var button = Counting(Box(Root, 0, 0, 100, 100).Node);
        Box(button.Node, 0, 0, 50, 50);
        Box(Root, 50, 0, 50, 50, Color.Clear);
        Box(Root, 0, 50, 50, 50).CatchesTaps = false;

        // The child has no button of its own, so the first tap goes up to its parent's; the second
        // falls through the box that catches nothing.
        Tap(25, 25);
        Tap(25, 75);
        Assert.Equal(2, clicks);

        // None of these counts: the clear box catches the tap but has no button, the drag ends off
        // the button, and the last tap finds it disabled.
        Tap(75, 25);
        Drag(25, 25, 150, 150);
        button.Interactable = false;
        Tap(25, 25);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AHeldButtonIgnoresTapsUntilEveryHoldIsReleased()
    {
        var button = Counting(Box(Root, 0, 0, 100, 100).Node);
        List<Action> releases = [];
        button.Clicked += () => releases.AddRange([Button.Clicking!.Hold(), Button.Clicking.Hold()]);

        Tap(50, 50);
        Tap(50, 50);
        // Calling one release twice ends one hold, so the other still blocks the next tap.
        releases[0]();
        releases[0]();
        Tap(50, 50);
        Assert.Equal((1, true, null), (clicks, button.IsHeld, Button.Clicking));

        // With both holds gone the tap counts, and its handler takes two new ones; Click called
        // from code goes through in spite of them.
        releases[1]();
        Tap(50, 50);
        Assert.Equal((2, true), (clicks, button.IsHeld));
        button.Click();
        Assert.Equal(3, clicks);
    }

    /// <summary>A button that began some work has its page drawn anew at once, as by a reply that came at once.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(4, 3, .3f, 0)]
    [InlineData(6, 0, 0, 1)]
    [InlineData(0, 0, .45f, 1)]
    public void TheSecondClickOfADoubleClickLeavesThePageDrawnByTheFirstAlone(float dx, float dy, float later, int clicked)
    {
        // Only the new page's button counts. A second tap 5 units off after .3 seconds is
        // swallowed, while one 6 units off, or .45 seconds later, reaches that button.
        var page = Box(Root, 0, 0, 200, 200).Node;
        var work = Box(page, 20, 20, 60, 60).Node.Add<Button>();
        work.Clicked += () =>
        {
            // A hold taken and released at once still marks the click as one that began work.
            Button.Clicking!.Hold()();
            page.Destroy();
            Counting(Box(Root, 0, 0, 200, 200).Node);
        };

        Tap(50, 50);
        Player.Run(later);
        Tap(50 + dx, 50 + dy);
        Assert.Equal(clicked, clicks);
    }

    [Fact]
    public void ASecondClickStillActsOnItsOwnButtonOrAfterAClickThatBeganNoWorkAndADragStillScrolls()
    {
        Action? release = null;
        var work = Counting(Box(Root, 0, 0, 100, 100).Node);
        work.Clicked += () => release = Button.Clicking!.Hold();
        var counter = Counting(Box(Root, 100, 0, 100, 100).Node);

        Tap(150, 50);
        counter.Node.Destroy();
        Counting(Box(Root, 100, 0, 100, 100).Node);
        Tap(150, 50);
        Tap(50, 50);
        // Without this release the hold itself would stop the next tap.
        release!();
        Tap(50, 50);
        Assert.Equal(4, clicks);

        work.Node.Destroy();
        var list = List();
        Counting(Box(list.Content!, 0, 0, 100, 300).Node);
        // The press lands where a click has just begun work, yet it must scroll: of the 60 units
        // dragged, at most 10 may be lost before the list follows.
        Drag(50, 50, 50, -10);
        Assert.Equal(4, clicks);
        Assert.InRange(list.Content!.Y, 50, 60);
    }

    [Fact]
    public void ADragBegunOnAButtonScrollsItsListAndCancelsTheClick()
    {
        var list = List();
        Counting(Box(list.Content!, 0, 0, 100, 300).Node);

        Drag(50, 90, 50, 30);
        Assert.Equal(0, clicks);
        Assert.InRange(list.Content!.Y, 50, 60);

        // A move of one or two units is still a click, while the tap at y 150 falls below the
        // list's clip, though the content reaches that far.
        Drag(50, 50, 51, 52);
        Tap(50, 150);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListComesToRestWithinItsEndsAndThenNeedsNoDrawing(bool elastic)
    {
        var list = List();
        list.Elastic = elastic;
        Drag(50, 10, 50, 90);
        Assert.Equal(elastic, list.Content!.Y < 0);
        Player.Run(2);
        Assert.Equal(1, list.VerticalShare, .001f);

        Drag(50, 95, 50, 0, fling: true);
        Player.Run(5);
        // Content of 300 in a view of 100 can move by 200 at most; the wheel then takes it back by
        // 60.
        Assert.Equal(200, list.Content.Y, .02f);

        Input.Turn(Player.OnPage(50, 50), new(0, 1));
        Player.Run(1);
        Assert.Equal(140, list.Content.Y, .02f);

        Player.Capture().Dispose();
        Player.Run(1);
        Assert.False(Player.Stage.NeedsDrawing);
    }

    [Fact]
    public void AFieldIsEditedByKeysClipboardAndInputMethod()
    {
        var field = Field(FieldContent.Any);
        List<string> ended = [];
        field.EditEnded += ended.Add;
        Tap(150, 15);

        Input.Type("la citt");
        Input.Compose("`");
        Assert.Equal(("la citt", "la citt`"), (field.Text, field.Label!.Text));
        Input.Compose("");
        Input.Type("à😀");
        // Backspace takes the emoji whole, both its UTF-16 units. Then "città" is selected, cut
        // from the end and pasted before "la ".
        Input.Edit(EditKey.Backspace);
        Input.Edit(EditKey.Left, select: true, byWord: true);
        Input.Edit(EditKey.Cut);
        Input.Edit(EditKey.Home);
        Input.Edit(EditKey.Paste);
        Tap(100, 150);
        Input.Type("lost");

        Assert.Equal(["cittàla "], ended);
    }

    [Theory]
    [InlineData(FieldContent.Integer, "-1a2-3", "-123", "-123")]
    [InlineData(FieldContent.LettersAndDigits, "a b_c9", "abc9", "abc9")]
    [InlineData(FieldContent.Email, "a b@c", "ab@c", "ab@c")]
    [InlineData(FieldContent.Password, "sec\nrets", "secre", "•••••")]
    [InlineData(FieldContent.Any, "abcd😀", "abcd", "abcd")]
    public void AFieldAdmitsWhatSuitsItsContentAndLength(FieldContent content, string typed, string kept, string shown)
    {
        var field = Field(content);
        // The limit counts UTF-16 units: after "abcd" the emoji would need a fifth and a sixth, so
        // none of it is kept. Characters that do not suit the content take up no room.
        field.MaxLength = 5;
        field.Focus();
        Input.Type(typed);
        Input.Edit(EditKey.SelectAll);
        Input.Edit(EditKey.Copy);

        Assert.Equal((kept, shown), (field.Text, field.Label!.Text));
        Assert.Equal(content == FieldContent.Password ? "" : kept, Player.Host.Clipboard);
        Player.Capture().Dispose();
    }

    Button Counting(Node node)
    {
        var button = node.Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }

    ScrollView List()
    {
        var view = Box(Root, 0, 0, 100, 100).Node;
        view.Add<RectClip>();
        return view.Add(new ScrollView { Content = At(view, 0, 0, 100, 300) });
    }

    TextField Field(FieldContent content)
    {
        var cell = Box(Root, 0, 0, 200, 30).Node;
        return cell.Add(new TextField { Label = Text(At(cell, 0, 0, 200, 30), ""), Content = content });
    }
}
