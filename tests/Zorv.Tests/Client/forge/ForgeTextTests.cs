/*
 * Checks the forge's texts and prices without starting a game. Json turns a short sample into the
 * parsed reply that the client's formatting methods take, and the result is compared with the
 * exact wording.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class ForgeTextTests
{
    [Theory]
    [InlineData("{'esito':'fallito','materiali':2,'preso':[]}", "La forgia è fallita. Recuperi 2 materiali.")]
    [InlineData("{'esito':'fallito','materiali':2,'preso':['A','B']}", "La forgia è fallita. Recuperi 2 materiali e A, B.")]
    [InlineData("{'esito':'fuso','materiali':7,'preso':['A','B']}", "Fuso: +7 materiali, A, B.")]
    public void ACollectedJobTellsWhatItLeft(string reply, string toast) => Assert.Equal(toast, Incudine.Esito(Json(reply)));

    [Fact]
    public void TheValuesOfTwoScrollsAddUpInTheOrderTheyAppear()
    {
        var values = ValorePergamena.Somma(Json("{'valori':{'forza':5,'vita':-4}}"), null, Json("{'valori':{'x_pc':2.5,'forza_pc':10}}"));
        // A missing scroll is skipped. The flat and the percent value of forza share one entry, at
        // the place where forza first appeared, and 2.5 rounds to the even 2.
        Assert.Equal(["Forza +5 +10%", "Vita −4", "x +2%"], values.Select(value => $"{value.Nome} {value.Testo()}"));
    }

    /// <summary>
    /// 12.5 becomes 12, a null counts as 0, the key 9 takes the colour rossa and the key x takes
    /// comune.
    /// </summary>
    [Fact]
    public void ColoursRoundToEvenAndSurviveOddKeys() => Assert.Equal(
        "colore: verde 40% · rossa 12% · comune 0%", ZorvGioco.Colori(Json("{'colori':{'1':40,'9':12.5,'x':null}}")));

    /// <summary>
    /// .5 × 3 = 1.5 is charged as 2, but .1 × 30 must stay 3 even if floating-point arithmetic
    /// lands a hair above it.
    /// </summary>
    [Theory]
    [InlineData(.5, 3, 2)]
    [InlineData(.5, 0, 0)]
    [InlineData(.1, 30, 3)]
    public void CrystalPricesRoundUpButNotForAHair(double each, int percent, int price) =>
        Assert.Equal(price, new OffertaCromante(null, OggettoJson.Da(new { cristalli_pc = each }), 1).Cristalli(percent));

    /// <summary>
    /// Six equal attributes collapse into one "Tutte" entry. In the second row armour comes first
    /// and percentages last, whatever the order of the keys.
    /// </summary>
    [Theory]
    [InlineData("'forza':5,'destrezza':5,'agilita':5,'costituzione':5,'carisma':5,'intelligenza':5,'vita':-20", "Tutte +5|Vita −20")]
    [InlineData("'agilita_pc':-4,'forza':5,'armatura':1200", "Armatura +1.200|Forza +5|Agilità −4%")]
    public void AnAffixListsItsBonuses(string affix, string chips) =>
        Assert.Equal(chips.Split('|'), ZorvGioco.BonusAffisso(Json($"{{{affix}}}")));

    /// <summary>
    /// Single quotes keep the samples readable. All of them are replaced, so a sample cannot hold
    /// an apostrophe inside a text.
    /// </summary>
    static object? Json(string text) => ZorvJson.ParseTollerante(text.Replace('\'', '"'));
}
