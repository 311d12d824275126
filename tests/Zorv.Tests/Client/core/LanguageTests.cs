using Zorv.Client;

namespace Zorv.Tests;

public class LanguageTests : CoreTest
{
    [Fact]
    public void FollowsTheSystemUntilThePlayerChoosesAndKeepsTheChoice()
    {
        Restart(("lingue/en.json", """{"Spada":"Sword"}"""), ("lingue/fr.json", "<broken"));
        Host.Language = "de";
        Assert.Equal("Sword", ZorvLingua.Tr("Spada"));
        Assert.False(Preferenze.Ha(ZorvLingua.ChiaveScelta));

        ZorvLingua.Lingua = "fr";
        Assert.Equal("Spada", ZorvLingua.Tr("Spada"));
        ZorvLingua.Lingua = "en";
        Restart();

        Assert.Equal("Sword", ZorvLingua.Tr("Spada"));
        Assert.True(Preferenze.Ha(ZorvLingua.ChiaveScelta));
    }
}
