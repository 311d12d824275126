/*
 * Checks how labels choose their style, treat markup, translate their text and word numbers and
 * times. The style is not fixed at creation: it is worked out again from text, font and colour as
 * these change, which is why the tests alter one property at a time and look after each. Labels
 * are made by the Game factories, and PreferredWidth serves to tell whether tags were drawn or
 * obeyed.
 */
using Zorv.Client;
using Zorv.Runtime;
using static Zorv.Client.ZorvUI;

namespace Zorv.Tests;

public sealed class LabelTests : KitTest
{
    static readonly Rett Line = new(20, 100, 370, 130);

    /// <summary>
    /// Digits with signs, separators and spaces count as a figure. A letter, an empty text or 25
    /// digits in a row fall back to the body style.
    /// </summary>
    [Theory]
    [InlineData("1.250", Stile.Numero)]
    [InlineData(" 12 / 20 ", Stile.Numero)]
    [InlineData("+15%", Stile.Numero)]
    [InlineData("1.250 corone", Stile.Corpo)]
    [InlineData("1234567890123456789012345", Stile.Corpo)]
    [InlineData("", Stile.Corpo)]
    public void ShortFiguresHaveAStyleOfTheirOwn(string text, Stile style) => Assert.Equal(style, Game.T5(Game, "T", text, Line, 12).Stile);

    [Fact]
    public void ATitleStaysOneUntilItsFontChangesAndInkUntilItsColourDoes()
    {
        // The ink colour switches the shadow off but does not change the style, and neither does
        // the figure 7: the title font outranks both.
        var label = Game.Cinzel5(Game, "T", "Arena", Line, 12).Tinta(ZorvGioco.Inchiostro);
        label.Text = "7";
        Assert.Equal((Stile.Titolo, true, false), (label.Stile, label.SmallCaps, label.Node.Get<Shadow>()!.Enabled));

        label.Font = ZorvGioco.FB;
        label.Text = "42";
        // Once the font is no longer the title's, ink comes before figures, so 42 gets the number
        // style only after the colour turns white.
        Assert.Equal((Stile.Inchiostro, false), (label.Stile, label.SmallCaps));
        label.Color = Color.White;
        Assert.Equal((Stile.Numero, true), (label.Stile, label.Node.Get<Shadow>()!.Enabled));
    }

    [Fact]
    public void APlainLabelOnAHiddenPageKeepsItsSettingsWhenConvertedAndShown()
    {
        var page = new Node("Nascosta", Game) { Active = false };
        page.Add(new Label { Font = ZorvGioco.FC, FontSize = 21, Text = "Eroe", Align = Align.LowerRight });
        // The page is inactive during the conversion, so the search has to reach hidden nodes as
        // well; otherwise the plain Label would appear when the page is shown.
        TestoUI.ConvertiScena(Game);
        page.Active = true;
        var label = Assert.IsType<TestoUI>(page.Graphic);
        Assert.Equal((Stile.Titolo, 21, "Eroe", Align.LowerRight, false),
            (label.Stile, label.FontSize, label.Text, label.Align, label.Wrap));
    }

    [Fact]
    public void TagsInOutsideTextAreShownNotObeyed()
    {
        const string Name = "<color=#ff0000>Ada</color>";
        TestoUI Label(string text) => Game.T5(Game, "T", text, Line, 13).Grassetto();
        float literal = Label(Name).PreferredWidth;
        Game.Avviso(Name);

        // Drawn literally the name has 26 characters, read as markup only the 3 of Ada. The
        // comparison of widths therefore shows which happened.
        Assert.True(literal > 3 * Label(Name).Ricco().PreferredWidth);
        Assert.Equal(literal, Shown("Avviso").GetInChildren<Label>()!.PreferredWidth, .01f);
        // Escaped text in a rich label must look like the literal one; the wider tolerance allows
        // for small differences in its layout.
        Assert.Equal(literal, Label(Markup.Literal(Name)).Ricco().PreferredWidth, 2f);
    }

    [Fact]
    public void LabelsAreTranslatedButWhatIsTypedIsNot()
    {
        ZorvLingua.Lingua = "en";
        var field = Game.Campo5(Game, "Nome", "Annulla", Line);
        Tap("Nome");
        Player.Stage.Input.Type("Annulla");
        Player.Step();
        // The same word is typed and used as the placeholder. Only the placeholder becomes Cancel,
        // so what a player enters is shown and kept as written.
        Assert.Equal(("Annulla", "Annulla", "Cancel"), (field.Text, TextAt("Nome/Testo"), TextAt("Nome/Segnaposto")));
    }

    [Theory]
    [InlineData("it-IT", "1,2M")]
    [InlineData("en-GB", "1.2M")]
    public void AmountsAndTimesAreWorded(string machine, string millions)
    {
        using var culture = new MachineCulture(machine);
        // Amounts are shortened from 10,000 upwards and cut, not rounded, so 999,999 stays 999k.
        // Negative amounts are written in full, with dots on either machine; only the decimal sign
        // of the millions follows the culture.
        Assert.Equal(["9.999", "10k", "999k", "1M", millions, "-25.000"],
            new long[] { 9999, 10_000, 999_999, 1_000_000, 1_200_000, -25_000 }.Select(ZorvGioco.Corto));
        // Only the two largest units are given: 90,000 seconds are 25 hours, hence one day and one
        // hour.
        Assert.Equal(["pochi istanti", "59 secondi", "1 min", "1h 1m", "1g 1h"],
            new[] { 0, 59, 60, 3660, 90_000 }.Select(ZorvGioco.Durata));
        // Null means never seen. The value is rounded before the ten-minute limit is applied, so
        // 599 is still online while 599.5 becomes 600 and reads as 10 minutes.
        Assert.Equal(["mai visto", "online", "10 min fa", "1 ore fa", "1 giorno fa", "2 giorni fa"],
            new object?[] { null, 599.0, 599.5, 3600.0, 86_400.0, 172_800.0 }.Select(ZorvGioco.Visto));
    }
}
