/*
 * Checks the layers above a page: windows with their veil, confirmations, and the toast that also
 * carries error messages. Windows are measured after .4 seconds, when their opening movement is
 * over, or after one step to catch them in the middle of it.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class WindowTests : KitTest
{
    /// <summary>
    /// The window is centred on a height of 851: (851 - 300) / 2 = 275.5. For 820 that would give
    /// 15.5, but the top is held at 30.
    /// </summary>
    [Theory]
    [InlineData(300, true, 275.5f)]
    [InlineData(820, false, 30)]
    public void AWindowReplacesTheLastAndItsVeilClosesItOnlyIfAllowed(float height, bool closable, float top)
    {
        Game.FinestraK1("Prima", new(40, 300, 350, 500));
        var panel = Game.Finestra("Seconda", height, closable);
        Player.Run(.4f);
        Assert.Equal(["Velo", "Finestra"], Game.finestre.Children.Select(node => node.Name));
        Near(Rett.Da(12, top, 369, height), OnScreen(panel));

        Tap("Finestra");
        Assert.True(panel.IsAlive);
        // This point lies left of the panel, which starts at 12, so the tap reaches the veil.
        Player.Tap(Player.OnPage(4, 4));
        Assert.Equal(!closable, panel.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowPopsAboutItsCentreWhateverItsPivot(bool centrePivot)
    {
        var panel = centrePivot ? Game.Finestra("Prova", 300) : Game.FinestraK1("Prova", Rett.Da(12, 275.5f, 369, 300));
        Player.Step();
        var popping = OnScreen(panel);
        // The full width is 369, so this range shows a panel still growing. Its centre must
        // already be the final one, 12 + 369 / 2 = 196.5 and 275.5 + 300 / 2 = 425.5.
        Assert.InRange(popping.W, 317, 350);
        Near(Rett.Centrato(196.5f, 425.5f, popping.W, popping.H), popping);
    }

    [Theory]
    [InlineData("No", 0)]
    [InlineData("Si", 1)]
    public void AConfirmationActsOnlyOnYesAndThenStaysOpen(string answer, int expected)
    {
        int done = 0;
        Game.Conferma5("Lavoro", "Vuoi smettere?", "Smetti", () => done++);
        Player.Run(.4f);
        Tap(answer);
        // Yes runs the action but leaves the window open, so an action that should end with it
        // closed has to see to that itself.
        Assert.Equal((expected, expected > 0), (done, Game.finestre.ChildCount > 0));
    }

    [Fact]
    public void AToastOutlivesPagesAndGetsItsOwnThreeSeconds()
    {
        Game.Avviso("A");
        Player.Run(1);
        Game.Avviso("B");
        Game.Pagina5("Stalla", "fondo_kanji");
        // This is 3.9 seconds after A but 2.9 after B, so a timer left over from A would already
        // have removed B.
        Player.Run(2.9f);
        Assert.Equal("B", TextAt("Avviso/Testo"));
        Player.Run(.2f);
        Assert.Null(TextAt("Avviso/Testo"));
    }

    /// <summary>
    /// A key without a text, or whose text is not a string, is shown as it is. In the last row the
    /// unmatched {altro} stays, and secondi, which the text does not mention, is added as (30 s).
    /// </summary>
    [Theory]
    [InlineData("err_ignoto", null, "err_ignoto")]
    [InlineData("err_numero", null, "err_numero")]
    [InlineData("err_attesa", """{"nome": "Ada", "n": 1500.5, "secondi": 30}""", "Ada attende 1500.5 {altro} (30 s)")]
    public void AnErrorIsWordedFromItsKeyAndItsData(string key, string? data, string shown)
    {
        Game.testi = OggettoJson.Da(new { err_attesa = "{nome} attende {n} {altro}", err_numero = 3 });
        Game.Errore(key, ZorvJson.ParseTollerante(data) as OggettoJson);
        Assert.Equal(shown, TextAt("Avviso/Testo"));
    }

    [Theory]
    [InlineData("err_accesso", "")]
    [InlineData("err_non_autenticato", "")]
    [InlineData("err_oro", "gettone")]
    public void OnlyALostSessionDropsTheTokenAndEveryErrorIsShown(string key, string token)
    {
        ZorvApi.Token = "gettone";
        Game.Errore(key);
        Assert.Equal((token, key), (ZorvApi.Token, TextAt("Avviso/Testo")));
    }
}
