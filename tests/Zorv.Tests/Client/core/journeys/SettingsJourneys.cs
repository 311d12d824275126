/*
 * Covers what a player does from the settings page: gift codes, display choices, reminders,
 * password and account, the privacy page, messages to the staff and the crystal confirmation.
 * Tests reach the page through Settings, act on it by label, and compare the game's state with the
 * requests that the wire recorded. Refuse and Fail on the wire stand for a server that says no and
 * one that cannot be reached. Where a choice must last, the test restarts the game or logs in
 * again and looks once more.
 */
using Zorv.Client;
using Zorv.Runtime;
using Zorv.Server;
using Zorv.Tour;
using static Zorv.Tour.SettingsStops;

namespace Zorv.Tests;

public sealed class SettingsJourneys : AccountJourney
{
    [Fact]
    public void AGiftCodeIsRedeemedAndItsToastGoesByItself()
    {
        long before = Game.Main.pg.L64("oro");
        Settings(Game).Tap("Codice regalo").Type("Codice", "ben-venuto!").Tap("Riscatta");
        Assert.Equal("Codice riscattato: +1.000 corone, +25 cristalli, +5 clessidre", Game.Toast);
        // The crowns come from the GET stato that follows the redemption, so the client's figure
        // rises by the 1000 that the toast names. The window has closed and the phone has buzzed
        // once.
        Assert.Equal((before + 1000, false, 1), (Game.Main.pg.L64("oro"), Game.HasWindow, Game.Host.Vibrations));
        AssertSent("POST codice", "GET stato");

        Assert.Null(Game.Wait(3).Toast);
        Assert.Null(Game.Back().PageTitle);
    }

    [Fact]
    public void ARefusedCodeKeepsItsWindowUntilTheVeilIsTapped()
    {
        // The refusal's secondi value becomes the " (30 s)" at the end of the toast. The window
        // and the typed code stay, so the player can retry without typing again.
        Game.Wire.Refuse("POST codice", "err_attesa", new { secondi = 30 });
        Settings(Game).Tap("Codice regalo").Type("Codice", "ZORV").Tap("Riscatta");
        Assert.EndsWith(" (30 s)", Game.Toast);
        Assert.Equal("ZORV", Game.Find("Codice").Get<TextField>()!.Text);
        Assert.False(Game.TapAt(10, 150).HasWindow);
    }

    [Fact]
    public void ChoicesTakeEffectAndOutliveARestart()
    {
        Settings(Game).Tap("Donna").Do(game => game.ChiudiFinestre());
        AssertSent("POST sesso", "GET stato");
        Game.Tap("Seg30").Tap("SegBassa").Tap("Interruttore", near: "Riduci movimento");
        Assert.Equal((30, Quality.Low, true), (Game.Stage.TargetFrameRate, Game.Stage.Quality, ZorvGioco.RiduciMovimento));

        Settings(Game.Restart());
        Assert.Equal((30, Quality.Low, true), (Game.Stage.TargetFrameRate, Game.Stage.Quality, ZorvGioco.RiduciMovimento));
        // Seg30 is known to be chosen, so its colour serves as the sample of a chosen button. The
        // test thus needs no fixed colour value and survives a new palette.
        Assert.Equal(Game.Find("Seg30").Graphic!.Color, Game.Find("SessoDonna").Graphic!.Color);
        Assert.NotEqual(Game.Find("Seg30").Graphic!.Color, Game.Find("SessoUomo").Graphic!.Color);
    }

    /// <summary>
    /// Switching off the first of four kinds leaves three. After all are switched off, touching the
    /// second kind gives three again and not four, because the first one is still off.
    /// </summary>
    [Fact]
    public void RemindersAreSwitchedOneByOneOrAllAtOnce()
    {
        Settings(Play(Demo.Without("V5/Icone/inc_*"))).Tap("Notifiche").Tap("Interruttore");
        AssertSent("GET stato");
        Game.Back().Expect("3 di 4 attive").Tap("Notifiche").Tap("Disattiva tutte").Back().Expect("spente");

        // One kind turns the master switch on, and the others come back as they were.
        Game.Tap("Notifiche").Tap("Interruttore", index: 1).Back().Expect("3 di 4 attive");
    }

    [Fact]
    public void APlayerChangesPasswordLogsOutComesBackAndDeletesTheAccount()
    {
        const string NewPassword = "naginata corta";
        Settings(Play(LoggedIn)).Tap("Cambia password").Type("Vecchia", Password).Type("Nuova", NewPassword).Type("Ripeti", NewPassword);
        Assert.Equal("Password cambiata.", Game.Tap("Salva").Toast);
        Game.Wait(3).Tap("Esci");
        AssertSent("POST cambia_password", "POST esci");
        AssertAtLogin();

        // The old password must fail without ending the session, hence the token check. Only the
        // new one deletes the account, and the final login fails because the account is gone,
        // although the password was right a moment before.
        Settings(LogIn(NewPassword).Do(game => game.ChiudiFinestre())).Tap("Elimina").Type("Pass", Password).Tap("Elimina per sempre");
        Assert.Equal(("Password sbagliata.", true), (Game.Toast, ZorvApi.HaToken));
        Assert.Equal("Account eliminato.", Game.Type("Pass", NewPassword).Tap("Elimina per sempre").Toast);
        Assert.Equal("Email o password sbagliate.", LogIn(NewPassword).Toast);
    }

    /// <summary>The browser is sent only where the game's own way there has found the kingdom that it trusts.</summary>
    [Fact]
    public void ThePrivacyPageOpensOnlyAtAKingdomThatHasProvenItself()
    {
        Settings(Game).ScrollToEnd().Tap("Privacy e Termini");
        Assert.Equal([ZorvAggiorna.BASE + "privacy.html"], Game.Host.OpenedUrls);

        // The list is emptied so that the last check judges the second tap alone. With
        // version.json refused, the tap must end in a toast and open no page.
        Game.Host.OpenedUrls.Clear();
        Game.Wire.Refuse("GET version.json", KingdomKey.Unreachable, status: 421);
        Game.Tap("Privacy e Termini");
        Assert.Equal(HostWeb.NonSiApre, Game.Toast);
        Assert.Empty(Game.Host.OpenedUrls);
    }

    [Fact]
    public void LoggingOutNeedsNoConnection()
    {
        // The server never hears of the logout, yet the token must be dropped on the device all
        // the same.
        Game.Wire.Fail("POST esci");
        Settings(Game).Tap("Esci");
        AssertAtLogin();
        Assert.False(ZorvApi.HaToken);
    }

    [Fact]
    public void AMessageReachesTheStaffAsTypedInAnyLanguage()
    {
        // Italian interface words, a line break and colour markup stand in one message, sent from
        // an English game. Translating, stripping or escaping it on the way to the mail would make
        // the comparison fail.
        const string Message = "Impostazioni\n<color=#ff0000>Chiudi</color>";
        Settings(Play(Demo.In("en"))).Tap("Assistenza").Type("cosa succede?", Message).Tap("Invia");
        Assert.Contains(Message, File.ReadAllText(Directory.GetFiles(Game.Server.OutboxFolder).Single()));
        Assert.Equal("Sent to the staff. Thank you!", Game.Toast);
    }

    [Fact]
    public void CrystalsAreSpentOnlyAfterAskingUnlessThereIsNothingToAsk()
    {
        int spent = 0;
        // The counter holds how often the purchase ran, not how many crystals it cost. Back leaves
        // it at 0, Conferma makes it 1, a price of 0 runs at once for 2, and with the question
        // switched off the last call makes it 3.
        GameSession Spend(int crystals) => Game.Do(game => game.ConfermaCristalli(crystals, "una cornice", () => spent += 1));

        Spend(5).Back();
        Assert.Equal(0, spent);
        Spend(5).Tap("Conferma");
        Spend(0);
        Settings(Game).Tap("Interruttore", near: "Conferma i cristalli");
        Assert.False(Spend(5).HasWindow);
        Assert.Equal(3, spent);
    }
}
