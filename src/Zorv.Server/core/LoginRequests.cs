using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zorv.Server;

static partial class LoginRequests
{
    const int RecoveryTries = 5;

    static readonly TimeSpan RecoveryLifetime = TimeSpan.FromMinutes(30);

    [GeneratedRegex(@"^[^@\s]{1,64}@[^@\s]{2,190}\z")]
    private static partial Regex EmailShape { get; }

    [Get("info", Anonymous = true)]
    static object Info(Kingdom kingdom) => new { giocatori = kingdom.Count<Hero>(_ => true) };

    [Post("registrati", Anonymous = true)]
    static void Register(Kingdom kingdom, string email, string password)
    {
        Refusal.Unless(EmailShape.IsMatch(email.Trim()), "err_email");
        Refusal.If(Account.Find(kingdom, email) is not null, "err_email_usata");
        kingdom.Add(new Account { Email = email.Trim() }).SetPassword(password);
    }

    [Post("accedi", Anonymous = true)]
    static object LogIn(Kingdom kingdom, string email, string password)
    {
        var account = Account.Find(kingdom, email);
        Refusal.Unless(account is not null && account.Matches(account.PasswordHash, password), "err_credenziali");
        return new { token = Session.Issue(account) };
    }

    [Post("esci")]
    static void LogOut(Kingdom kingdom, Session session) => kingdom.Remove(session);

    /// <summary>Succeeds for an unknown address too, so that it does not tell who has an account.</summary>
    [Post("recupera_password", Anonymous = true)]
    static void MailRecoveryCode(Kingdom kingdom, string email)
    {
        if (Account.Find(kingdom, email) is not { Email: { } address } account)
            return;
        var code = RandomNumberGenerator.GetString("0123456789", 6);
        account.Recovery = new Recovery(account.Hash(code), kingdom.Now + RecoveryLifetime, RecoveryTries);
        kingdom.Outbox.Send(kingdom, address, "Zorv: il tuo codice", $"Il codice per la nuova password è {code}. Vale 30 minuti.");
    }

    [Post("reimposta_password", Anonymous = true)]
    static Refusal? ResetPassword(Kingdom kingdom, string email, string codice, string password)
    {
        if (Account.Find(kingdom, email) is not { Recovery: { TriesLeft: > 0 } recovery } account || recovery.Expires < kingdom.Now)
            throw new Refusal("err_codice_recupero");
        if (!account.Matches(recovery.CodeHash, codice))
        {
            // Returned rather than thrown: a wrong guess must stay counted.
            account.Recovery = recovery with { TriesLeft = recovery.TriesLeft - 1 };
            return new Refusal("err_codice_recupero");
        }
        account.SetPassword(password);
        account.EndSessions();
        return null;
    }
}
