/*
 * Follows the hero's appearance through frames, costumes and tried-on stages, mostly by comparing
 * StatoCarta, which gives the card's stage, completeness and picture set.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class LooksJourneys : HeroJourney
{
    [Fact]
    public void AFrameIsBoughtAndWorn()
    {
        int crystals = Game.Main.pg.I("rubini");
        Game.Tap("Btn_Ritratto").Tap("Compra1").Tap("Conferma");
        Assert.Equal("Cornice comprata: ora indossala.", Game.Toast);
        Assert.True(Game.Main.pg.I("rubini") < crystals);

        // Buying does not put the frame on; that takes this second tap.
        Game.Tap("Ind1");
        Assert.Equal("Indossata", Game.TextOf("Su1"));
        Assert.Equal("f02", Game.Main.pg.S("cornice"));

        Game.Tap("Filtro2");
        Assert.False(Game.Shows("Indossata"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CostumesWrapRoundAndAreWorn(bool restyled)
    {
        Play(Demo with { Restyle = restyled }).Tap("Btn_Menu").Tap("Menu_Costumi").Expect("Drago cremisi", "Togli");
        // One step back from Drago cremisi shows Tigre dei monti, so the two steps forward pass
        // Drago cremisi again and reach Fenice dorata.
        Game.Tap("Freccia-1").Expect("Tigre dei monti", "Nessun pezzo");
        Game.Tap("Freccia1").Tap("Freccia1").Tap("Indossa").Expect("Fenice dorata", "Togli");
        Assert.Equal((6, false, "c_fenice_m"), Game.Main.StatoCarta());

        // After a change the next costume cannot be worn at once, and its Indossa button shows the
        // remaining time instead.
        Game.Tap("Freccia1").Expect("Prossimo cambio tra");
        Assert.StartsWith("Tra ", Game.TextOf("Indossa"));
    }

    [Fact]
    public void ATriedStageLastsUntilTheRealPiecesAreChosen()
    {
        // Passo2 counts from zero and so gives stage 3, which must survive the restart.
        Game.Tap("ToccaEroe").Tap("Passo2").Restart();
        Assert.Equal((3, false, "c_drago_m"), Game.Main.StatoCarta());
        Game.Tap("ToccaEroe").Expect("» + Spallacci «").Tap("I miei pezzi veri");
        Assert.Equal((6, true, "c_drago_m"), Game.Main.StatoCarta());
    }

    [Fact]
    public void ACostumeWithoutArtFallsBackToTheBaseCard()
    {
        // The missing costume is reported as a problem, so it has to be tolerated before the card
        // is asked for.
        Game.Problems.Tolerate("ignoto");
        (string Class, string Sex, (int, bool, string) Card)[] cases =
            [("pugnatore", "m", (1, false, "m")), ("pugnatore", "f", (7, true, "f")), ("negromante", "m", (8, true, "nm"))];
        foreach (var (classe, sesso, card) in cases)
        {
            var carta = OggettoJson.Da(new { pezzi = 9, indossato = true, costume = "ignoto" });
            Game.Main.pg = OggettoJson.Da(new { classe, sesso, carta });
            Assert.Equal(card, Game.Main.StatoCarta());
        }
    }
}
