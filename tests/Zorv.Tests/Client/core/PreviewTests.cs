using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class PreviewTests : Journey
{
    [Theory]
    [InlineData("ProvaBottega", "uno")]
    [InlineData("ProvaPremium", "2,x")]
    [InlineData("ProvaCosaCe", "540")]
    public void AnArgumentThatIsNoNumberDoesNothing(string preview, string argument)
    {
        Game.Open(preview, argument);
        Assert.Null(Game.PageTitle);
        Assert.DoesNotContain(Game.Problems.Logged, line => line.StartsWith("[Zorv] qui "));
    }

    [Fact]
    public void TheProbeNamesWhatLiesUnderAPointOfTheMockUp()
    {
        Game.Do(game => game.CodiceRegalo()).Do(game => game.ProvaCosaCe("540,1255"));
        Assert.Contains(Game.Problems.Logged, line => line.StartsWith("[Zorv] qui ") && line.Contains("Finestra/Riscatta col "));
    }

    [Fact]
    public void APlainLabelGetsOneStyledTwin()
    {
        var holder = new Node("Holder", Game.Main.Node);
        var plain = new Node("Plain", holder).Add(new Label { Text = "12 / 30" });
        new Node("Empty", holder).Add<Label>();

        ZorvGioco.ConvertiTestiInTMP(holder);
        ZorvGioco.ConvertiTestiInTMP(holder);
        Assert.Equal(["Plain", "Plain_TMP", "Empty"], holder.Children.Select(child => child.Name));
        Assert.Equal((false, ZorvUI.Stile.Numero), (plain.Enabled, holder.Child(1).Get<TestoUI>()!.Stile));
    }

    [Fact]
    public void AlignmentsHaveTheirCodes() => Assert.Equal(
        [514, 257, 258, 260, 513, 514, 516, 1025, 1026, 1028, 514], Enumerable.Range(-1, 11).Select(a => ZorvGioco.Allinea((Align)a)));
}
