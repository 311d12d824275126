/*
 * Drives presses, drags and swipes through the real input router and checks how the interface's
 * gesture components respond. Positions are written in page units and turned into stage positions
 * by Player.OnPage, while OnScreen brings node rectangles back into page units for comparison.
 * Time matters as much as place: Press only puts the finger down, and Player.Run then lets the
 * press animation or the long-press timer advance.
 */
using System.Numerics;
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class GestureTests : KitTest
{
    /// <summary>
    /// A square of 100 units whose centre, (150, 350), is the point most tests press.
    /// </summary>
    static readonly Rett Item = new(100, 300, 200, 400);

    InputRouter Input => Player.Stage.Input;

    [Theory]
    [InlineData(200, false, .95f)]
    [InlineData(300, false, 1)]
    [InlineData(200, true, 1)]
    public void APressShrinksAButtonWithItsDecorationButNotAPanel(float height, bool reducedMotion, float scale)
    {
        ZorvGioco.riduciMov = reducedMotion;
        var area = Rett.Da(20, 100, 340, height);
        // Both neighbours carry the button's name and a suffix. The _Fondo one must shrink along
        // with the button, while the _Vetro one stays as it was.
        var (backing, glass) = (ZorvGioco.Figlio(Game, "Btn_Fondo", area), ZorvGioco.Figlio(Game, "Btn_Vetro", area));
        var button = Game.ZonaTocco(Game, "Btn", area, null);
        Input.Press(Player.OnPage(100, 150));
        Player.Run(.1f);
        // A button 200 high shrinks about its centre, from 340 × 200 to 323 × 190. One 300 high
        // counts as a panel and keeps its size, as does any button under reduced motion.
        Near(Rett.Centrato(area.Cx, area.Cy, area.W * scale, area.H * scale), OnScreen(button));
        Near(OnScreen(button), OnScreen(backing));
        Near(area, OnScreen(glass));
    }

    [Fact]
    public void PressingDuringTheBounceDoesNotMakeAButtonDrift()
    {
        var button = Game.ZonaTocco(Game, "Btn", Item, null);
        for (int tap = 0; tap < 3; tap++)
        {
            Player.Tap(Player.OnPage(150, 350), holdSeconds: .1f);
            Player.Run(.15f);
            // The scale is still above 1 here, so the next press starts in mid-bounce. If that
            // press took the current size for the resting one, the button would grow with each tap
            // and miss Item at the end.
            Assert.True(button.Node.Scale.X > 1.02f);
        }
        Player.Run(.3f);
        Near(Item, OnScreen(button));
    }

    [Fact]
    public void ALongPressFiresOnceAndADragScrollsTheListInstead()
    {
        int held = 0;
        var list = Game.Scorrevole(Game, "Lista", Rett.Schermo, 2000).Content!;
        // The long-press item sits inside a scrolling list, so both of them compete for the same
        // finger.
        Game.Box(list, "Bolla", Item, Color.White).Tocchi().Con(new ZorvTieni { azione = () => held++ });
        Player.Tap(Player.OnPage(150, 350), holdSeconds: .4f);
        Player.Run(.3f);
        Assert.Equal(0, held);
        Player.Tap(Player.OnPage(150, 350), holdSeconds: 1.2f);
        Assert.Equal(1, held);

        Input.Press(Player.OnPage(150, 350));
        Input.Move(Player.OnPage(150, 340));
        Input.Move(Player.OnPage(150, 310));
        Player.Run(1);
        // The finger moves 40 units in all but the list only 30: the first 10 go into recognising
        // the drag. The count stays at 1 although the finger is down for a full second, because
        // the drag has cancelled the long press.
        Assert.Equal((1, 30), (held, list.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADraggedItemShowsAGhostThatNeverOutlivesTheDrag(bool redrawnMeanwhile)
    {
        var (taps, target) = (0, Player.OnPage(250, 600));
        Vector2? dropped = null;
        var item = Game.Box(Game, "Ogg", Item, Color.White).AlTocco(() => taps++).Con(new ZorvTrascina { Lasciato = at => dropped = at });
        Input.Press(Player.OnPage(150, 350));
        Player.Run(.05f);
        Input.Move(target);
        Player.Run(.1f);
        var ghost = Player.Stage.Root.Find("Ogg")!;
        // The ghost is 110 wide against the item's 100 and its centre is 30 units above the
        // finger, which would otherwise cover it.
        Near(Rett.Quadrato(250, 570, 110), OnScreen(ghost));
        Assert.Equal(.35f, item.Node.Get<AlphaGroup>()!.Alpha);

        // Stands for a page redrawn during the drag. The ghost lives under the stage's root, not
        // under the item, so it has to be removed separately, and no drop may be reported for an
        // item that is gone.
        if (redrawnMeanwhile)
            item.Node.Destroy();
        Input.Release(target);
        Assert.Equal((false, 1, 0), (ghost.IsAlive, item.Node.Get<AlphaGroup>()!.Alpha, taps));
        Assert.Equal(redrawnMeanwhile ? null : target, dropped);
    }

    /// <summary>
    /// A drag of 55 units falls short of turning the leaf and one of 70 is enough. Going right from
    /// the first leaf stays at 0, and for a slanted drag the longer direction decides.
    /// </summary>
    [Theory]
    [InlineData(-70, 0, 1, false)]
    [InlineData(-55, 0, 0, false)]
    [InlineData(120, 0, 0, false)]
    [InlineData(-100, -30, 1, false)]
    [InlineData(-100, -150, 0, true)]
    public void ASidewaysSwipeOnAListTurnsTheLeafAndAnUprightOneScrolls(float dx, float dy, int leaf, bool scrolls)
    {
        var book = ZorvGioco.Figlio(Game, "Sfoglia", Rett.Schermo);
        var leaves = ZorvGioco.Figlio(book, "Fogli", Rett.Schermo.Largo(3 * 393));
        var pager = book.Add(new ZorvSfoglia { contenuto = leaves });
        var view = Game.Box(leaves, "Vista", Rett.Schermo, Color.Clear).Tocchi();
        var rows = ZorvGioco.Figlio(view, "Righe", Rett.Schermo.Alto(2000));
        // The vertical scroller lies on the leaf and is touched first, so the pager turns only if
        // the scroller lets sideways drags through.
        view.Con(new ZorvScorriVerticale { Content = rows });

        Drag(200, 400, 200 + dx, 400 + dy);
        Player.Run(1);
        Assert.Equal((leaf, -393 * leaf, scrolls), (pager.Foglio, leaves.X, rows.Y > 0));
    }

    [Fact]
    public void ASliderReportsFromTheFirstMovementAndPastItsEnds()
    {
        List<float> heard = [];
        Game.Img(Game, "Cursore", null, Item).Tocchi().Con(new ZorvCursore { Cambia = heard.Add });
        Input.Press(Player.OnPage(130, 350));
        Input.Move(Player.OnPage(131, 350));
        Input.Move(Player.OnPage(90, 350));
        // Values are distances from the slider's left edge at 100: 130 gives 30, 131 gives 31 and
        // 90 gives -10. The press itself reports, no movement is too small, and nothing is
        // clamped, so the listener has to limit the value.
        Assert.Equal([30, 31, -10], heard);
    }
}
