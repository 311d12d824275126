/*
 * Registers accounts, logs them in and out, and replaces a forgotten password by a mailed code.
 * Requests that hash work in two steps: the first checks the input and counts the try, then the
 * hash runs, and the last step gets the kingdom again and changes it. Since other requests may run
 * in between, the last step looks up afresh whatever it relies on. Logging in issues a Session,
 * and a reset ends all of the account's sessions.
 */
using System.Security.Cryptography;

namespace Zorv.Server;

/// <summary>Every hash of a password or a code runs outside the kingdom's lock: see <see cref="Afterwards"/>.</summary>
static class LoginRequests
{
    /// <summary>
    /// Tries for one code. A newly mailed code starts again at 5, but LoginLimits.WrongCodes still
    /// bounds the tries for the address across codes.
    /// </summary>
    const int RecoveryTries = 5;

    /// <summary>
    /// The mail's text names the 30 minutes too, so change both together.
    /// </summary>
    static readonly TimeSpan RecoveryLifetime = TimeSpan.FromMinutes(30);

    [Get("info", Anonymous = true)]
    static object Info(Kingdom kingdom) => new { giocatori = kingdom.Count<Hero>(_ => true) };

    [Post("registrati", Anonymous = true)]
    static Afterwards Register(Kingdom kingdom, string email, string password)
    {
        var address = CheckNewAddress(kingdom, email);
        Account.CheckLength(password);
        var hasher = kingdom.Hasher;
        return Afterwards.Of(() => hasher.Hash(password), (kingdom, hash) =>
        {
            // Another request may have registered the address while the password was hashed, so it
            // is checked a second time before the account is added.
            CheckNewAddress(kingdom, email);
            kingdom.Add(new Account { Email = address }).SetPasswordHash(hash);
            return null;
        });
    }

    [Post("accedi", Anonymous = true)]
    static Afterwards LogIn(Kingdom kingdom, string email, string password)
    {
        var address = Address.Checked(email);
        // A null account stands for an unknown address, a wrong password or an account without
        // one. Whether the hero can be read is only told once the password was right.
        return Account.Verify(kingdom, address, Account.Find(kingdom, address), password, (kingdom, account, _) => account switch
        {
            null => new Refusal(Account.IsSetAside(kingdom, address) ? Refusal.Unreadable : "err_credenziali"),
            { IsWhole: false } => new Refusal(Refusal.Unreadable),
            _ => new { token = Session.Issue(account) },
        });
    }

    [Post("esci")]
    static void LogOut(Kingdom kingdom, Session session) => kingdom.Remove(session);

    /// <summary>Succeeds for an unknown address too, and takes as long, so that it does not tell who has an account.</summary>
    [Post("recupera_password", Anonymous = true)]
    static Afterwards MailRecoveryCode(Kingdom kingdom, string email)
    {
        var address = Address.Checked(email);
        kingdom.Transient<LoginLimits>().CodesMailed.Take(address, kingdom.Now);
        var (code, hasher) = (RandomNumberGenerator.GetString("0123456789", 6), kingdom.Hasher);
        return Afterwards.Of(() => hasher.Hash(code), (kingdom, hash) =>
        {
            if (Account.Find(kingdom, address) is not { Email: { } to } account)
                return null;
            // Replaces any earlier code, so only the last one mailed works.
            account.Recovery = new Recovery(hash, kingdom.Now + RecoveryLifetime, RecoveryTries);
            kingdom.Outbox.Send(kingdom, to, "Zorv: il tuo codice", $"Il codice per la nuova password è {code}. Vale 30 minuti.");
            return null;
        });
    }

    /// <summary>
    /// A try of the mailed code is used up before the code is checked, and the account's code is compared again afterwards, so that
    /// codes sent at once use up as many tries as codes sent one after another.
    /// </summary>
    [Post("reimposta_password", Anonymous = true)]
    static Afterwards ResetPassword(Kingdom kingdom, string email, string codice, string password)
    {
        var (address, taken) = (Address.Checked(email), kingdom.Now);
        Account.CheckLength(password);
        kingdom.Transient<LoginLimits>().WrongCodes.Take(address, taken);
        var account = Account.Find(kingdom, address);
        // Null when there is no account, no code, no try left or the code has expired. The request
        // goes on all the same, and fails only after the hash.
        var recovery = account?.Recovery is { TriesLeft: > 0 } open && account.Closes(open.Expires, RecoveryLifetime) is var expires
            && expires >= kingdom.Now
                ? open with { Expires = expires }
                : null;
        if (recovery is not null)
            account!.Recovery = recovery with { TriesLeft = recovery.TriesLeft - 1 };
        var hasher = kingdom.Hasher;
        bool Right() => hasher.Matches(recovery?.CodeHash ?? StandardHasher.StandIn, codice) && recovery is not null;
        return Afterwards.Of(
            () => Right() ? hasher.Hash(password) : null,
            (kingdom, hash) =>
            {
                var (same, limits) = (kingdom.Find<Account>(account?.Id ?? 0), kingdom.Transient<LoginLimits>());
                // Only the code's hash is compared, since TriesLeft has changed meanwhile. A newer
                // code, or a password set in between, which clears Recovery, makes this one fail.
                if (hash is null || same?.Recovery is not { } still || still.CodeHash != recovery!.CodeHash)
                    return new Refusal("err_codice_recupero");
                limits.WrongCodes.GiveBack(address, taken);
                // Without this, someone who had used up the password tries would still be refused
                // at login with the new password.
                limits.WrongPasswords.Forget(same.LimitKey);
                // This also clears Recovery, so a code works only once.
                same.SetPasswordHash(hash);
                same.EndSessions();
                return null;
            });
    }

    /// <summary>
    /// Refuses an address that has an account, or that an unreadable account row seems to hold,
    /// since that row's owner would otherwise be doubled. Returns the address in the form to store.
    /// </summary>
    static string CheckNewAddress(Kingdom kingdom, string email)
    {
        var address = Address.Checked(email);
        Refusal.If(Account.Find(kingdom, address) is not null, "err_email_usata");
        Refusal.If(Account.IsSetAside(kingdom, address), Refusal.Unreadable);
        return address;
    }
}
