using Zorv.Client;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>
/// While the game's way to its kingdom answers every request itself, as it does while that kingdom is closed, busy or cannot start,
/// the launcher says why instead of offering a login, and goes on by itself as soon as the kingdom answers again.
/// </summary>
public sealed class KingdomAwayJourneys : AccountJourney
{
    const string Reason = "No space left on device.";

    public static TheoryData<string, string, string> Absences => new()
    {
        { "err_regno_andato", "*", "riaprila per continuare a giocare" },
        { "err_regno_solo_chiuso", "*", "che si è chiuso: il gioco riprende da solo appena quel regno risponde di nuovo" },
        { "err_regno_solo_preso", "*", "un altro programma ne tiene la porta: il gioco riprende da solo" },
        { "err_regno_occupato", "*", "il gioco riprende da solo" },
        { "err_regno_irraggiungibile", "*", $"il gioco non gli invia nulla: {Reason} Il resto è in zorv.log." },

        // The kingdom answered the launcher, and went away before play asked for the hero.
        { "err_regno_occupato", "GET stato", "il gioco riprende da solo" },
    };

    [Theory]
    [MemberData(nameof(Absences))]
    public void PlayWaitsForTheKingdomAndGoesInByItselfOnceItAnswers(string error, string refused, string sentence)
    {
        Play(Demo.AtLauncher().Before(game => Away(game, error, refused)));
        Game.Expect("GIOCA").Tap("Gioca").Expect("IN ATTESA", sentence);
        Game.Wait(10);
        Assert.Equal((true, false, null), (Game.Has("Iniziale"), Game.HasWindow, Game.Toast));

        Game.Wire.Restore();
        Game.Wait(3);
        Assert.False(Game.Has("Iniziale"));
        Assert.Equal("Kaito", Game.Main.pg.S("nome"));
    }

    [Fact]
    public void WithoutALoginTheLauncherWaitsForTheKingdomBeforeTheLoginForm()
    {
        Play(LoggedOut.Before(game => Away(game, "err_regno_andato")));
        Game.Expect("riaprila").Tap("Gioca").Expect("IN ATTESA");
        Assert.False(Game.HasWindow);

        Game.Wire.Restore();
        Game.Wait(3);
        AssertAtLogin();
        LogIn(Password);
        Assert.Equal("Kaito", Game.Main.pg.S("nome"));
    }

    [Fact]
    public void TheLauncherSaysNothingOnceTheKingdomIsBackBeforePlay()
    {
        Play(Demo.AtLauncher().Before(game => Away(game, "err_regno_occupato")));
        Game.Expect("il gioco riprende da solo");
        Game.Wire.Restore();
        Game.Wait(3);
        Assert.False(Game.Shows("il gioco riprende da solo"));
        Assert.Equal("GIOCA", Game.TextOf("Gioca"));
        Assert.True(Game.Has("Iniziale"));
    }

    /// <summary>The game's way to a local kingdom may take longer to find it away than the launcher's question waits.</summary>
    [Fact]
    public void ALauncherThatHadNoAnswerAsksAgain()
    {
        Play(Demo.AtLauncher().Before(game => game.Wire.Fail("GET info")));
        Assert.False(Game.Has("Assenza"));

        Game.Wire.Restore();
        Away(Game, "err_regno_andato");
        Assert.True(Game.Wait(3).Has("Assenza"));
    }

    /// <summary>
    /// The game's way to a local kingdom moves the address when it finds the kingdom on another port. The question that was on its
    /// way to the old address meanwhile is asked again of the new one, and the launcher goes on once that answers.
    /// </summary>
    [Fact]
    public void ALauncherAsksAgainWhenTheKingdomsAddressMovesWhileItAsks()
    {
        Play(Demo.AtLauncher().Before(game => Away(game, "err_regno_andato")));
        Game.Expect("riaprila");
        Game.Wire.Delay("GET info", 5);
        Game.Wait(2.5f);
        Assert.Equal(1, Game.Wire.Held);

        Game.Wire.Restore();
        ZorvApi.Server = ZorvApi.Server.Replace("127.0.0.1", "localhost", StringComparison.Ordinal);
        Game.Wait(6);
        Assert.False(Game.Has("Assenza"));
    }

    [Fact]
    public void ALoginThatFindsTheKingdomAwaySaysWhyAndTheSameTapWorksOnceItIsBack()
    {
        Play(LoggedOut).Tap("Gioca");
        Away(Game, "err_regno_occupato", "POST accedi");
        Assert.Contains("il gioco riprende da solo", LogIn(Password).Toast);
        AssertAtLogin();

        Game.Wire.Restore();
        Game.Tap("Accedi");
        Assert.Equal("Kaito", Game.Main.pg.S("nome"));
    }

    /// <summary>What the game's way to its kingdom answers in the kingdom's place.</summary>
    static void Away(GameSession game, string error, string refused = "*") =>
        game.Wire.Refuse(refused, error, error == "err_regno_irraggiungibile" ? new { perche = Reason } : null, status: 421);
}
