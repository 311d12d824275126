/*
 * Exercises the client's preview commands and a few helpers of its interface. Previews are either
 * booked before the game is entered or opened on the running game, and the result is read from the
 * page title, the windows and the log. The last two tests call the label conversion and the
 * alignment codes directly.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class PreviewTests : Journey
{
    [Theory]
    [InlineData("ProvaAmici")]
    [InlineData("ProvaAsta")]
    [InlineData("ProvaBase", "arma")]
    [InlineData("ProvaBottega", "2")]
    [InlineData("ProvaContratto")]
    [InlineData("ProvaEmporio", "1")]
    [InlineData("ProvaFinestraMerc")]
    [InlineData("ProvaFondere", "1")]
    [InlineData("ProvaForgia", "1")]
    [InlineData("ProvaFucina", "1")]
    [InlineData("ProvaMercAll", "1")]
    [InlineData("ProvaMercatoAll")]
    [InlineData("ProvaPergamena", "prefisso")]
    [InlineData("ProvaPremium", "1")]
    [InlineData("ProvaTendina", "prefisso")]
    [InlineData("ApriCasa")]
    [InlineData("ApriBottega1")]
    [InlineData("VistaPremiumProva", "1")]
    [InlineData("FucinaProva", "1")]
    [InlineData("PrefissoProva", "1")]
    [InlineData("BaseProva", "1")]
    [InlineData("ChatAlleanzaProva")]
    [InlineData("RapportoProva", "spedizione")]
    [InlineData("ForgiaProva", "1")]
    [InlineData("ApriProfiloProva", "Ryoma")]
    [InlineData("MostraServerProva")]
    [InlineData("OggettoProva", "arma")]
    [InlineData("ProvaArruola")]
    [InlineData("RecuperoProva", "ren@example.org")]
    public void APreviewNamedOnTheCommandLineOpensOnEntering(string preview, string? argument = null)
    {
        // The booking is made in the callback that precedes play, so that it is already waiting
        // when Gioca is tapped.
        Play(Demo.AtLauncher().Before(game =>
        {
            game.Wire.Fail("GET successi");
            Assert.True(ZorvProva.Prenota(preview, argument));
        }));
        Game.Tap("Gioca").Wait(2);
        // A page title is proof enough, but a window counts only if it doesn't show Novità, since
        // the news could otherwise pass for the preview.
        Assert.True(Game.PageTitle is not null || (Game.HasWindow && !Game.Shows("Novità")), $"{preview} opens nothing.");
    }

    /// <summary>
    /// ProvaCosaCe needs two coordinates, so "540" alone must leave no probe line in the log.
    /// </summary>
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
        // The window has to be open first, because the probe reports what lies at 540,1255 at that
        // moment.
        Game.Do(game => game.CodiceRegalo()).Do(game => game.ProvaCosaCe("540,1255"));
        Assert.Contains(Game.Problems.Logged, line => line.StartsWith("[Zorv] qui ") && line.Contains("Finestra/Riscatta col "));
    }

    [Fact]
    public void APlainLabelGetsOneStyledTwin()
    {
        var holder = new Node("Holder", Game.Main.Node);
        var plain = new Node("Plain", holder).Add(new Label { Text = "12 / 30" });
        new Node("Empty", holder).Add<Label>();

        // The second pass must change nothing: a label that already has its twin gets no other.
        ZorvGioco.ConvertiTestiInTMP(holder);
        ZorvGioco.ConvertiTestiInTMP(holder);
        // The twin stands right after its label, which is switched off but kept; the label without
        // text gets none.
        Assert.Equal(["Plain", "Plain_TMP", "Empty"], holder.Children.Select(child => child.Name));
        Assert.Equal((false, ZorvUI.Stile.Numero), (plain.Enabled, holder.Child(1).Get<TestoUI>()!.Stile));
    }

    /// <summary>
    /// The range runs from -1 to 9, and both ends give 514, the same code as value 4.
    /// </summary>
    [Fact]
    public void AlignmentsHaveTheirCodes() => Assert.Equal(
        [514, 257, 258, 260, 513, 514, 516, 1025, 1026, 1028, 514], Enumerable.Range(-1, 11).Select(a => ZorvGioco.Allinea((Align)a)));
}
