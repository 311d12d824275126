/*
 * Checks the tween engine and the things that move with it: scaling, countdown bars and the
 * drawer. Avvia registers a tween under an owner and an optional key, and later frames advance it
 * and call its end action. Tests therefore start motions, let a chosen time pass, and compare
 * either the values reached or the list of end actions that ran.
 */
using Zorv.Client;
using Zorv.Runtime;
using static Zorv.Client.ZorvTween;

namespace Zorv.Tests;

public sealed class MotionTests : KitTest
{
    [Fact]
    public void EveryCurveStartsAndEndsExactly() => Assert.All(Enum.GetValues<Curva>(), curve =>
    {
        Assert.Equal(0, Valuta(curve, -.2f), 1e-5f);
        // Progress outside 0 to 1 is clamped before the curve is applied. Pugno is a punch that
        // goes out and returns, so it ends at 0.
        Assert.Equal(curve == Curva.Pugno ? 0 : 1, Valuta(curve, 1.5f), 1e-5f);
    });

    /// <summary>
    /// The decimal sign is a point whatever the machine's language. Zero and negative factors would
    /// stop or reverse time, so they count as no setting.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData(" 1.5e0 ", 1.5f)]
    [InlineData("1,5", 1)]
    [InlineData("0", 1)]
    [InlineData("-1", 1)]
    [InlineData("lento", 1)]
    [InlineData(null, 1)]
    public void SlowMotionIsAPositiveFactorOrNone(string? setting, float factor) => Assert.Equal(factor, LeggiLento(setting));

    [Fact]
    public void ATweenEndsUnlessReplacedOrOrphaned()
    {
        List<string> ended = [];
        var (kept, doomed) = (new Node("Resta", Game), new Node("Sparisce", Game));
        void Start(string name, Node owner, string? key) => Avvia(owner, key, .2f, Curva.Lineare, _ => { }, () => ended.Add(name));
        Start("replaced", kept, "k");
        Start("orphan", doomed, "k");
        Start("free", kept, null);
        Start("free too", kept, null);
        Player.Step();
        // Same owner and same key, so this takes the place of the first tween, whose end action is
        // dropped. The doomed node used the same key without harm, since keys are separate for
        // each owner, and tweens without a key never displace one another.
        Start("replacement", kept, "k");
        doomed.Destroy();
        Player.Run(.5f);
        // Sorted, because the order in which tweens end within a frame is not part of the promise.
        Assert.Equal(["free", "free too", "replacement"], ended.Order());
    }

    [Fact]
    public void ADelayedTweenWaitsAndItsEndMayStartTheNext()
    {
        var node = new Node("Nodo", Game);
        Scala(node, 2, 3, .1f, fine: () => Scala(node, 3, 5, 0), ritardo: .3f);
        Player.Run(.25f);
        // The starting scale of 2 is not applied during the delay, so the node still has its
        // original 1.
        Assert.Equal(1, node.Scale.X);
        Player.Run(.3f);
        // The end action starts another scaling on the same node while the first is being
        // finished; its duration of 0 must still bring it to 5.
        Assert.Equal(5, node.Scale.X);
    }

    [Fact]
    public void ACountdownFillsItsBarAndEndsOnce()
    {
        int ends = 0;
        var bar = Game.Box(Game, "Barra", new(0, 0, 1, 8), Color.White);
        var label = Game.T5(Game, "Resta", "", default, 10);
        ZorvGioco.Conto(bar, largo: 200, sec: 5, dur: 10, label, () => ends++);
        Player.Step(2.5f);
        // Of 10 seconds 5 were left, and now 2.5 are, so the bar is at 7.5 tenths of 200, which is
        // 150. The label rounds the rest up to 3.
        Assert.Equal((150, "3 secondi", 0), (MathF.Round(bar.Node.Width), label.Text, ends));
        Player.Run(3);
        Assert.Equal((200, "pochi istanti", 1), (bar.Node.Width, label.Text, ends));
    }

    [Fact]
    public void TheDrawerTurnsBackFromWhereItIsAndTakesItsVeilAway()
    {
        var veil = Game.Box(Game, "Velo", Rett.Schermo, new(0, 0, 0, .5f));
        var panel = ZorvGioco.Figlio(Game, "Pannello", Rett.Schermo);
        var drawer = Game.Node.Add(new ZorvCassetto { pannello = panel, velo = veil });
        Player.Step();
        Assert.Equal((-400, false), (panel.X, veil.Node.Active));

        drawer.Alterna();
        Player.Step(.17f);
        drawer.Chiudi();
        Player.Step();
        // Closing begins from the place reached after .17 seconds; a jump to fully open or fully
        // closed would fall outside this range. The veil stays until the panel is back at -400.
        Assert.InRange(panel.X, -45, -25);
        Assert.True(veil.Node.Active);
        Player.Run(.2f);
        Assert.Equal((-400, false), (panel.X, veil.Node.Active));
    }
}
