/*
 * Plays password recovery, lost sessions and failed sign-ins through the login window, from the
 * player's taps to the server's replies. A test starts Game with Play, acts on labels and fields,
 * then compares toasts, titles and recorded requests. AskForCode makes the server write a mail
 * into its outbox folder, and MailedCode reads the code back from there, so it can be read only
 * after AskForCode.
 */
using System.Text.RegularExpressions;
using Zorv.Client;
using Zorv.Tour;

namespace Zorv.Tests;

public sealed partial class LoginJourneys : AccountJourney
{
    const string NewPassword = "naginata corta";

    [GeneratedRegex(@"\b\d{6}\b")]
    private static partial Regex SixDigits { get; }

    /// <summary>
    /// Single throws unless the outbox holds exactly one file, so this works only after exactly one
    /// mail. The word boundaries keep a longer run of digits from matching in part.
    /// </summary>
    string MailedCode => SixDigits.Match(File.ReadAllText(Directory.GetFiles(Game.Server.OutboxFolder).Single())).Value;

    [Fact]
    public void AForgottenPasswordIsReplacedByAMailedCodeAcrossARestart()
    {
        AskForCode();
        Game.Restart().Tap("Gioca");
        Assert.Equal("Nuova password", Game.WindowTitle);

        // The mismatch is caught before anything is sent. Afterwards only "Ripeti" is typed again,
        // so the refusal must leave the code and the first password in their fields.
        Game.Type("Codice", MailedCode).Type("Nuova", NewPassword).Type("Ripeti", "un'altra").Tap("Salva ed entra");
        Assert.Equal("Le due password nuove non sono uguali.", Game.Toast);
        Assert.DoesNotContain("POST reimposta_password", Game.Requests);

        Game.Type("Ripeti", NewPassword).Tap("Salva ed entra");
        Assert.Equal(("Password cambiata.", "Kaito"), (Game.Toast, Game.Main.pg.S("nome")));
        AssertSent("POST reimposta_password", "POST accedi", "GET stato");

        Game.Restart().Tap("Account").Expect("Sei entrato come Kaito").Tap("Cambia account");
        Assert.NotNull(Game.Wire.Last("POST esci").Token);
        Assert.Equal("Email o password sbagliate.", LogIn(Password).Toast);
        AssertAtLogin();
    }

    [Theory]
    [InlineData("a@bc", false)]
    [InlineData("a@b.c", true)]
    [InlineData("senza chiocciola", false)]
    public void ACodeIsAskedOnlyForSomethingLikeAnAddress(string email, bool sent)
    {
        Play(Setup.Nobody).Tap("Gioca").Type("Email", email).Tap("Dimenticata").Tap("Invia codice");
        Assert.Equal(sent, Game.Requests.Contains("POST recupera_password"));
    }

    /// <summary>
    /// The rows at 29 and 31 minutes lie on either side of the expiry. Closing by the button ends
    /// the window for good, even after one minute.
    /// </summary>
    [Theory]
    [InlineData(false, 29, true)]
    [InlineData(false, 31, false)]
    [InlineData(true, 1, false)]
    public void TheCodeWindowComesBackUntilItExpiresOrIsDismissedByItsButton(bool byButton, int minutes, bool comesBack)
    {
        AskForCode();
        _ = byButton ? Game.Tap("Chiudi") : Game.TapAt(10, 10);
        AssertAtLogin();

        Game.Jump(TimeSpan.FromMinutes(minutes)).PauseFor(TimeSpan.FromSeconds(1));
        Assert.Equal(comesBack ? "Nuova password" : "Valdrix", Game.WindowTitle);
    }

    [Theory]
    [InlineData("Dimenticata")]
    [InlineData("CambiaServer")]
    public void ClosingWhatTheLoginOpenedBringsTheLoginBack(string button)
    {
        Play(Setup.Nobody).Tap("Gioca").Tap(button).Tap("Chiudi");
        AssertAtLogin();
    }

    [Fact]
    public void ALostSessionShowsTheLoginWithTheReasonAboveIt()
    {
        SettingsStops.Settings(Play(LoggedIn)).Arrange(EndSessions).Tap("Donna");
        AssertAtLogin();
        Assert.Equal(("", null, "Accedi per continuare."), (ZorvApi.Token, Game.PageTitle, Game.Toast));
        // A higher index than that of finestre puts the notice over the login window instead of
        // behind it.
        Assert.True(Game.Find("Avviso").Index > Game.Main.finestre.Index);
        Assert.Equal("Kaito", LogIn(Password).Main.pg.S("nome"));
    }

    [Fact]
    public void ALoginWhoseHeroDoesNotArriveCanBeTriedAgain()
    {
        // Only the hero's request fails, so the credentials are accepted and the sign-in still has
        // to end in a retryable login.
        Play(LoggedOut).Tap("Gioca").Wire.Fail("GET stato");
        Assert.StartsWith("Nessuna connessione", LogIn(Password).Toast);
        Game.Wire.Restore();
        Assert.Equal("Kaito", LogIn(Password).Main.pg.S("nome"));
    }

    void AskForCode() => Play(LoggedOut).Tap("Gioca").Type("Email", Email).Tap("Password dimenticata?").Tap("Invia codice");
}
