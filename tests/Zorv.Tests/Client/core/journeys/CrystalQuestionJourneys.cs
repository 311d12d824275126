/*
 * Plays each crystal-spending tap twice, in two separate games: once with the question on and once
 * with it switched off in the preferences. Taps describes how to reach a tap and which request
 * pays for it, and the single theory looks a case up there by name. The cost measured after the
 * "yes" in the first game is the yardstick for the second, so no price is written down here.
 */
using Zorv.Tour;
using static Zorv.Tour.ForgeStops;
using static Zorv.Tour.PantheonStops;
using static Zorv.Tour.ShopStops;
using static Zorv.Tour.WorldStops;

namespace Zorv.Tests;

/// <summary>The setting "Conferma i cristalli": on, every tap that spends crystals asks first; off, it spends at once.</summary>
public sealed class CrystalQuestionJourneys : Journey
{
    /// <summary>Each tap that spends crystals: how it is reached, in which look, and the request that spends them.</summary>
    static readonly Dictionary<string, (bool Restyled, Func<GameSession, GameSession> Reach, string Tap, string Spends)> Taps = new()
    {
        ["classic forge, finish now"] = (false, game => Forge(game), "Subito", "POST finisci_forgia"),
        ["classic melting, finish now"] = (false, game => Forge(game, 1), "Subito", "POST finisci_forgia"),
        ["forge, a job's window"] = (true, game => Forge(game).Tap("Incudine1"), "Finisci subito", "POST finisci_forgia"),
        ["all-in-one forge, finish now"] = (true, game => AllInOne(game).Tap("Tocca1"), "Subito", "POST finisci_forgia"),
        ["classic materials, raised for crystals"] = (false, game => Forge(game, 2), "MatAlza3", "POST alza_materiali"),
        ["materials, raised for crystals"] = (true, game => Forge(game, 2), "MatAlza3", "POST alza_materiali"),
        ["forging on a paid anvil"] = (true, game => Forge(game).Tap("Incudine3").Tap("Voce1").Tap("Base2").Tap("Voce0").Tap("Tendina/R1"), "Sigillo", "POST forgia"),
        ["melting on a paid anvil"] = (true, game => Forge(game, 1).Tap("Incudine3"), "F0", "POST fondi"),
        ["classic melting on a paid anvil"] = (false, game => Forge(game, 1).Tap("Nuovo", index: 2), "F0", "POST fondi"),
        ["a refill of the expedition points"] = (true, game => Pantheon(game, 2), "Ricarica0", "POST ricarica"),
        ["hourglasses"] = (true, game => Visit(game, "Premium").Tap("Tab2"), "Compra0", "POST compra_clessidre"),
        ["the traveller's arrival"] = (true, game => Traveller(game).Tap("Viaggia0"), "ArrivaSubito", "POST viaggio_arriva"),
        ["the auction's buy-now"] = (true, game => Visit(game, "Asta"), "Subito0", "POST compra_subito_asta"),
    };

    /// <summary>
    /// Only the names travel as test data, which keeps the cases readable in the results; the
    /// delegates stay in Taps.
    /// </summary>
    public static TheoryData<string> Names => [.. Taps.Keys];

    /// <summary>
    /// Read from the hero at each use, so a value must be saved before the tap to measure what it
    /// cost.
    /// </summary>
    int Crystals => Game.Read(hero => hero.Crystals);

    /// <summary>
    /// Hidden nodes are left out, so a "Si" that exists but is not showing does not count as a
    /// question.
    /// </summary>
    bool Asks => Game.Main.finestre.FindDeep("Si", includeInactive: false) is not null;

    [Theory]
    [MemberData(nameof(Names))]
    public void ATapThatSpendsCrystalsAsksWhileTheSettingIsOnAndSpendsAtOnceWhileItIsOff(string name)
    {
        var (restyled, reach, tap, spends) = Taps[name];
        var setup = restyled ? Demo.Restyled() : Demo.Classic();

        // No preference is written for this first game, so it also shows that the question is on
        // by default.
        reach(Play(setup));
        int before = Crystals;
        Game.Tap(tap);
        Assert.True(Asks, $"{name}: no question came");
        // The question alone may neither change the balance nor send the paying request; both may
        // happen only after the "Si".
        Assert.Equal(before, Crystals);
        Assert.DoesNotContain(spends, Game.Requests);
        Game.Tap("Si");
        Assert.Contains(spends, Game.Requests);
        int asked = before - Crystals;
        Assert.True(asked > 0, $"{name}: the yes spent nothing");

        // The preference is set before the game starts, and the fresh game brings back the
        // crystals and the state that the first tap used up.
        reach(Play(setup.Before(game => game.Host.Preferences.SetInt("zorv_conferma_cristalli", 0))));
        before = Crystals;
        Game.Tap(tap);
        Assert.False(Asks, $"{name}: asked with the question switched off");
        Assert.Contains(spends, Game.Requests);
        // The price must not depend on the question: if the "yes" took 40 crystals, the direct tap
        // must take 40 as well.
        Assert.Equal(asked, before - Crystals);
    }
}
