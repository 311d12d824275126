using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zorv.Server;

/// <summary>Every hash of a password or a code runs outside the kingdom's lock: see <see cref="Afterwards"/>.</summary>
static partial class LoginRequests
{
    const int RecoveryTries = 5;

    static readonly TimeSpan RecoveryLifetime = TimeSpan.FromMinutes(30);

    [GeneratedRegex(@"^[^@\s]{1,64}@[^@\s]{2,190}\z")]
    private static partial Regex EmailShape { get; }

    [Get("info", Anonymous = true)]
    static object Info(Kingdom kingdom) => new { giocatori = kingdom.Count<Hero>(_ => true) };

    [Post("registrati", Anonymous = true)]
    static Afterwards Register(Kingdom kingdom, string email, string password)
    {
        CheckNewAddress(kingdom, email);
        Account.CheckLength(password);
        var hasher = kingdom.Hasher;
        return Afterwards.Of(() => hasher.Hash(password), (kingdom, hash) =>
        {
            CheckNewAddress(kingdom, email);
            kingdom.Add(new Account { Email = email.Trim() }).SetPasswordHash(hash);
            return null;
        });
    }

    [Post("accedi", Anonymous = true)]
    static Afterwards LogIn(Kingdom kingdom, string email, string password)
    {
        kingdom.Transient<LoginLimits>().WrongLogins.Check(email, kingdom.Now);
        return Account.Verify(kingdom, Account.Find(kingdom, email), password, (kingdom, account, _) =>
        {
            var wrongLogins = kingdom.Transient<LoginLimits>().WrongLogins;
            if (account is null)
            {
                wrongLogins.Count(email, kingdom.Now);
                return new Refusal("err_credenziali");
            }
            wrongLogins.Forget(email);
            return new { token = Session.Issue(account) };
        });
    }

    [Post("esci")]
    static void LogOut(Kingdom kingdom, Session session) => kingdom.Remove(session);

    /// <summary>Succeeds for an unknown address too, and takes as long, so that it does not tell who has an account.</summary>
    [Post("recupera_password", Anonymous = true)]
    static Afterwards MailRecoveryCode(Kingdom kingdom, string email)
    {
        var codesMailed = kingdom.Transient<LoginLimits>().CodesMailed;
        codesMailed.Check(email, kingdom.Now);
        codesMailed.Count(email, kingdom.Now);
        var (code, hasher) = (RandomNumberGenerator.GetString("0123456789", 6), kingdom.Hasher);
        return Afterwards.Of(() => hasher.Hash(code), (kingdom, hash) =>
        {
            if (Account.Find(kingdom, email) is not { Email: { } address } account)
                return null;
            account.Recovery = new Recovery(hash, kingdom.Now + RecoveryLifetime, RecoveryTries);
            kingdom.Outbox.Send(kingdom, address, "Zorv: il tuo codice", $"Il codice per la nuova password è {code}. Vale 30 minuti.");
            return null;
        });
    }

    [Post("reimposta_password", Anonymous = true)]
    static Afterwards ResetPassword(Kingdom kingdom, string email, string codice, string password)
    {
        kingdom.Transient<LoginLimits>().WrongCodes.Check(email, kingdom.Now);
        Account.CheckLength(password);
        var account = Account.Find(kingdom, email);
        var recovery = account?.Recovery is { TriesLeft: > 0 } open && open.Expires >= kingdom.Now ? open : null;
        var hasher = kingdom.Hasher;
        bool Right() => hasher.Matches(recovery?.CodeHash ?? StandardHasher.StandIn, codice) && recovery is not null;
        return Afterwards.Of(
            () => Right() ? hasher.Hash(password) : null,
            (kingdom, hash) =>
            {
                var same = kingdom.Find<Account>(account?.Id ?? 0);
                if (hash is null || same is null || same.Recovery != recovery)
                {
                    // Returned rather than thrown: a wrong guess must stay counted.
                    kingdom.Transient<LoginLimits>().WrongCodes.Count(email, kingdom.Now);
                    if (same?.Recovery is { } tried && tried == recovery)
                        same.Recovery = tried with { TriesLeft = tried.TriesLeft - 1 };
                    return new Refusal("err_codice_recupero");
                }
                same.SetPasswordHash(hash);
                same.EndSessions();
                return null;
            });
    }

    static void CheckNewAddress(Kingdom kingdom, string email)
    {
        Refusal.Unless(EmailShape.IsMatch(email.Trim()), "err_email");
        Refusal.If(Account.Find(kingdom, email) is not null, "err_email_usata");
    }
}
