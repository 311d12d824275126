/*
 * Answers the requests by which a player changes the password, deletes the account, redeems a gift
 * code, changes the hero's sex or writes to support. The two that need the old password hand a
 * continuation to Account.Verify and change things only inside it, while the others act at once.
 */
namespace Zorv.Server;

static class SettingsRequests
{
    static readonly Dictionary<string, (int Crowns, int Crystals, int Hourglasses)> GiftCodes = new()
    {
        ["BENVENUTO"] = (1000, 25, 5),
        ["ZORV"] = (5000, 100, 10),
    };

    [Post("cambia_password")]
    static Afterwards ChangePassword(Kingdom kingdom, Account account, Session session, string vecchia, string nuova)
    {
        Account.CheckLength(nuova);
        // A null account in the continuation means that the password did not match, and nothing
        // has been written by then. The new hash is taken to be there, since a replacement was
        // asked for.
        return Account.Verify(kingdom, account.LimitKey, account, vecchia, replacement: nuova, then: (kingdom, same, hash) =>
        {
            Refusal.Unless(same is not null, "err_password");
            same.SetPasswordHash(hash!);
            // The session that sent the request is spared, so the player stays logged in here.
            same.EndSessions(except: session);
            return null;
        });
    }

    [Post("elimina_account")]
    static Afterwards DeleteAccount(Kingdom kingdom, Account account, string password) =>
        Account.Verify(kingdom, account.LimitKey, account, password, (kingdom, same, _) =>
        {
            Refusal.Unless(same is not null, "err_password");
            GiftCodesUsed.Keep(same);
            if (same.Hero is { } hero)
            {
                // Raised while the hero still exists, because handlers such as FactionWar.Forget
                // need its id and its kingdom to drop what they keep for it.
                kingdom.Raise(new HeroDeleting(hero));
                kingdom.RemoveBelongings(hero.Id);
                kingdom.Remove(hero);
            }
            same.EndSessions();
            kingdom.Remove(same);
            return null;
        });

    [Post("codice")]
    static object RedeemGiftCode(Account account, Hero hero, string codice)
    {
        // The keys are in capitals and the lookup is exact, so " zorv " must become "ZORV". The
        // same form is recorded as used, so another spelling of the case does not redeem a code
        // twice.
        var code = codice.Trim().ToUpperInvariant();
        Refusal.Unless(GiftCodes.TryGetValue(code, out var gift), "err_codice_regalo");
        var used = GiftCodesUsed.Of(account);
        Refusal.If(used.Contains(code), "err_codice_usato");
        used.Add(code);
        hero.Crowns += gift.Crowns;
        hero.Crystals += gift.Crystals;
        hero.Hourglasses += gift.Hourglasses;
        return new { corone = gift.Crowns, cristalli = gift.Crystals, clessidre = gift.Hourglasses };
    }

    [Post("sesso")]
    static void ChangeSex(Hero hero, Sex sesso) => hero.Sex = sesso;

    [Post("assistenza")]
    static void AskForSupport(Kingdom kingdom, Account account, [Between(0, 400)] string testo)
    {
        Visible.Require(testo);
        kingdom.Outbox.Send(kingdom, "staff@localhost", $"Zorv: assistenza per {account.Email ?? account.Hero?.Name}", testo);
        account.Hero?.Notify(NoticeSender.Staff, "Richiesta ricevuta", "Abbiamo ricevuto il tuo messaggio. Grazie!");
    }
}
