/*
 * Checks which language the client shows and how inserted text is treated. Each test restarts the
 * client with small language files, sets the system's language or the player's, and compares the
 * translations.
 */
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

        // The French file is malformed, so the Italian text comes back unchanged.
        ZorvLingua.Lingua = "fr";
        Assert.Equal("Spada", ZorvLingua.Tr("Spada"));
        ZorvLingua.Lingua = "en";
        Restart();

        Assert.Equal("Sword", ZorvLingua.Tr("Spada"));
        Assert.True(Preferenze.Ha(ZorvLingua.ChiaveScelta));
    }

    [Fact]
    public void WhatPlayersWroteGoesIntoATranslatedTextAsWritten()
    {
        Restart(("lingue/en.json", """{"Zaino":"Backpack","{n} sfida {n}":"{2} is challenged by {1}","da {n}":"from {1}"}"""));
        Host.Language = "en";

        Assert.Equal("Backpack", ZorvLingua.Tr("Zaino"));
        Assert.Equal("from Backpack", ZorvLingua.Tr("da Zaino"));
        Assert.Equal("from Zaino", ZorvLingua.TrCon("da {n}", "Zaino"));
        // English may swap the holes: {2} takes the second argument and {1} the first. Braces
        // within an argument are not filled again.
        Assert.Equal("Zaino {2} is challenged by {1}", ZorvLingua.TrCon("{n} sfida {n}", "{1}", "Zaino {2}"));
        Assert.Equal("a Zaino", ZorvLingua.TrCon("a {n}", "Zaino"));
    }
}
