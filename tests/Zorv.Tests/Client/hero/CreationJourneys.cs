/*
 * Creates heroes through both forms of the creation window, painted and unpainted, and checks the
 * posted choice and the resulting header. Removing the crea_sfondo picture is what brings up the
 * unpainted form, whose nodes have other names.
 */
using Zorv.Client;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed class CreationJourneys : HeroJourney
{
    [Fact]
    public void ThePaintedWindowMakesTheChosenHero()
    {
        // The spaces around the name are typed on purpose: the posted name must come out trimmed.
        Play(Setup.Newcomer).Type("CampoNome", " Neria ").Tap("Negromante").Tap("Sesso_f").Tap("Dipinto/Crea");

        Assert.Equal("""{"nome":"Neria","classe":"negromante","sesso":"f"}""", Posted("personaggio"));
        Assert.Contains("GET inventario", Game.Requests);
        Assert.Equal(("NERIA", "Negromante"), (Game.TextOf("TestaNome"), Game.TextOf("TestaClasse")));
        Assert.NotNull(Game.Main.cartaArea?.Find("CartaCostume"));
    }

    [Fact]
    public void TheUnpaintedWindowKeepsItsValuesWhenTheNameIsRefused()
    {
        Play(Setup.Newcomer.Without("Crea/crea_sfondo")).Type("Nome", "Kaito").Tap("Fazione_negromante").Tap("Pergamena/Crea");
        Assert.NotNull(Game.Toast);
        Game.Expect("Kaito", "Magia oscura");

        // The refused window is still open with its faction kept, so a random name from the dice
        // is enough to finish.
        Game.Tap("Dado").Tap("Pergamena/Crea");
        Assert.Contains(Game.Main.pg.S("nome"), ZorvGioco.NomiCasuali);
    }

    [Theory]
    [InlineData("")]
    [InlineData("elfo")]
    public void AChoiceOfNeitherFactionIsTheHumans(string classe)
    {
        Play(Setup.Newcomer.Without("Crea/crea_sfondo")).Do(main =>
        {
            // Set directly, since no button offers these values; the window must be drawn again to
            // pick them up.
            main.classeScelta = classe;
            main.MostraCreazione();
        });
        Game.Expect("Combatte in mischia").Tap("Pergamena/Crea");
        Assert.Contains("\"classe\":\"pugnatore\"", Posted("personaggio"));
    }
}
