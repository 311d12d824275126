using Zorv.Server;
using Zorv.Tour;

namespace Zorv.Tests;

/// <summary>Journeys in which the demo hero belongs to an account with an e-mail and a password.</summary>
public abstract class AccountJourney : Journey
{
    protected const string Email = "kaito@example.org";
    protected const string Password = "katana lunga";

    private protected static Setup LoggedIn => Demo.Given(Enrol);
    private protected static Setup LoggedOut => Setup.Nobody.Given(Enrol);

    private protected GameSession LogIn(string password) => Game.Type("Email", Email).Type("Password", password).Tap("Accedi");

    /// <summary>The game has sent these requests in this order, whatever else it sent between them.</summary>
    protected void AssertSent(params string[] requests)
    {
        Assert.Equal(requests, Game.Requests.Where(requests.Contains).Distinct());
        Game.Wire.Forget();
    }

    protected void AssertAtLogin() => Assert.Equal("Valdrix", Game.WindowTitle);

    private protected static void EndSessions(Hero hero) => AccountOf(hero).EndSessions();

    static Account AccountOf(Hero hero) => hero.Kingdom.First<Account>(account => account.Hero == hero)!;

    static void Enrol(Hero hero)
    {
        var account = AccountOf(hero);
        account.Email = Email;
        account.SetPasswordHash(hero.Kingdom.Hasher.Hash(Password));
    }
}
