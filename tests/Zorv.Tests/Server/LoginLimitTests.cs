/*
 * Drives the server's login, reset, password-change and account-deletion endpoints, and the
 * Throttle class directly, to pin down how many guesses one address gets. The server tests share
 * one SpyHasher with the server through Options: it counts the password checks that reach it and,
 * while Hold is set, keeps them waiting, so a test can look at tries that are taken but not yet
 * judged. AtOnce packages that for a burst of requests. The server's clock is never moved here, so
 * no lock ends by waiting; only the Throttle tests pass in later times. The last two tests cover
 * session tokens instead.
 */
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>The limits on guessing, tried as a script would: everything sent at once, and made-up addresses by the thousand.</summary>
public sealed class LoginLimitTests : KingdomTest
{
    const string Email = "neria@example.org";

    /// <summary>
    /// The server gets this very instance when Options is read at start. The test framework builds
    /// a new object for each case, so no count carries over.
    /// </summary>
    readonly SpyHasher hasher = new();

    // Enough workers for every check that a test holds at once.
    protected override ServerOptions Options => base.Options with { Hasher = hasher, SlowWorkers = 16 };

    [Theory]
    [InlineData("accedi", 10, "err_credenziali")]
    [InlineData("reimposta_password", 5, "err_codice_recupero")]
    public async Task GuessesSentAtOnceCheckNoMoreThanTheLimit(string path, int limit, string wrong)
    {
        await Register(Email);
        // No code was mailed here, yet each of the 5 resets let through must still reach the
        // hasher, or the wait in AtOnce would time out.
        var answers = await AtOnce(40, limit, _ => Stranger.Error(path, new { email = Email, password = "sbagliata", codice = "000000" }));

        Assert.Equal(limit, hasher.Calls);
        // Answers arrive in no fixed order. Sorted and reversed, "err_attesa" comes last: for a
        // login, 10 wrong answers and then 30 told to wait.
        Assert.Equal([.. Enumerable.Repeat(wrong, limit), .. Enumerable.Repeat("err_attesa", 40 - limit)], answers.Order().Reverse());
    }

    /// <summary>The mailed code keeps its own count of tries, which outlives the counters that a restart forgets.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task WrongCodesSentAtOnceSpendTheMailedCodeAsWrongCodesInARowDo(bool atOnce)
    {
        await Register(Email);
        await Stranger.Post("recupera_password", new { email = Email });
        var letter = File.ReadAllText(Directory.GetFiles(Server.OutboxFolder).Single());
        var code = System.Text.RegularExpressions.Regex.Match(letter, @"\b\d{6}\b");
        // The wrong code must differ from the mailed one even when that happens to be 000000.
        var wrong = new { email = Email, password = "ritrovata!", codice = code.Value == "000000" ? "000001" : "000000" };
        var answers = atOnce ? [.. await AtOnce(5, 5, _ => Stranger.Error("reimposta_password", wrong))] : new List<string>();
        // Runs only for the one-by-one case; AtOnce has already given all five answers otherwise.
        while (answers.Count < 5)
            answers.Add(await Stranger.Error("reimposta_password", wrong));
        Assert.Equal(Enumerable.Repeat("err_codice_recupero", 5), answers);

        Assert.Equal(0, Server.Kingdom.Run(kingdom => Account.Find(kingdom, Email)!.Recovery!.TriesLeft));
        // Five wrong codes have also used up the address's own limit, which would answer
        // "err_attesa". Clearing it as a restart would leaves the mailed code's spent tries as the
        // reason why even the right code is refused.
        Server.Kingdom.Run(kingdom => kingdom.Transient<LoginLimits>().WrongCodes.Forget(Email));
        Assert.Equal("err_codice_recupero", await Stranger.Error("reimposta_password", wrong with { codice = code.Value }));
    }

    [Fact]
    public async Task TheRightPasswordGetsNoTokenOnceTheLimitIsSpentNorWhileItIsBeingSpent()
    {
        await Register(Email);
        hasher.Hold = new SemaphoreSlim(0);
        hasher.Calls = 0;
        var wrong = Enumerable.Range(0, 10).Select(_ => Stranger.Error("accedi", new { email = Email, password = "sbagliata" })).ToList();
        // From here ten tries are taken but none is judged, the moment at which a count made only
        // after the check would let more through.
        await Until(() => hasher.Calls >= 10);
        var right = Enumerable.Range(0, 8).Select(_ => Stranger.Error("accedi", new { email = Email, password = Password })).ToList();
        // Ends when all eight are refused, or as soon as an eleventh check reaches the hasher, so
        // that a failure shows in the assertions below and not as a timeout.
        await Until(() => right.All(answer => answer.IsCompleted) || hasher.Calls > 10);
        hasher.LetGo();

        Assert.All(await Task.WhenAll(right), answer => Assert.Equal("err_attesa", answer));
        Assert.All(await Task.WhenAll(wrong), answer => Assert.Equal("err_credenziali", answer));
        Assert.Equal("err_attesa", await Stranger.Error("accedi", new { email = Email, password = Password }));
    }

    [Fact]
    public async Task ALoginGivesBackItsOwnTryAndNoOneElses()
    {
        await Register(Email);
        for (var wrong = 0; wrong < 9; wrong++)
            Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email = Email, password = "sbagliata" }));
        // Nine tries are spent and this login takes the tenth. Had it kept that try, the next
        // wrong password would be told to wait; had it cleared the count, the right one after it
        // would get in.
        await LogIn(Email, Password);
        Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email = Email, password = "sbagliata" }));
        Assert.Equal("err_attesa", await Stranger.Error("accedi", new { email = Email, password = Password }));
    }

    /// <summary>Whoever holds a token may not guess the password behind it faster than a login could.</summary>
    [Theory]
    [InlineData("cambia_password", "vecchia")]
    [InlineData("elimina_account", "password")]
    public async Task TheCurrentPasswordHasTheLoginsLimit(string path, string field)
    {
        var user = await Register(Email);
        hasher.Calls = 0;
        // One body serves both paths: the field that carries the current password changes with the
        // path.
        object Given(string password) => new Dictionary<string, string> { [field] = password, ["nuova"] = "una nuova password" };
        for (var wrong = 0; wrong < 25; wrong++)
            Assert.Equal(wrong < 10 ? "err_password" : "err_attesa", await user.Error(path, Given("sbagliata")));

        Assert.Equal("err_attesa", await user.Error(path, Given(Password)));
        // The login was never tried wrongly here, so its refusal shows that both draw on one count
        // for the address.
        Assert.Equal("err_attesa", await Stranger.Error("accedi", new { email = Email, password = Password }));
        Assert.Equal(10, hasher.Calls);
    }

    [Fact]
    public async Task AResetByTheMailedCodeLiftsTheLoginLock()
    {
        await Register(Email);
        for (var wrong = 0; wrong < 10; wrong++)
            await Stranger.Error("accedi", new { email = Email, password = "sbagliata" });
        Assert.Equal("err_attesa", await Stranger.Error("accedi", new { email = Email, password = Password }));

        await Stranger.Post("recupera_password", new { email = Email });
        var letter = File.ReadAllText(Directory.GetFiles(Server.OutboxFolder).Single());
        var code = System.Text.RegularExpressions.Regex.Match(letter, @"\b\d{6}\b");
        // With the clock stopped, only this reset can have lifted the lock.
        await Stranger.Post("reimposta_password", new { email = Email, codice = code.Value, password = "ritrovata!" });

        await LogIn(Email, "ritrovata!");
    }

    [Theory]
    [InlineData("accedi")]
    [InlineData("recupera_password")]
    [InlineData("reimposta_password")]
    public async Task AnAddressOfNoSoundShapeIsNeitherCountedNorHashed(string path)
    {
        foreach (var email in new[] { new string('a', 3900) + "@example.org", "neria", "", "neria@example.org@example.org" })
            Assert.Equal("err_email", await Stranger.Error(path, new { email, password = Password, codice = "000000" }));

        Assert.Equal(0, hasher.Calls);
        var limits = Server.Kingdom.Run(kingdom => kingdom.Transient<LoginLimits>());
        // Tables that stay empty show that such addresses cannot fill them either.
        Assert.Equal(0, limits.WrongPasswords.Keys + limits.CodesMailed.Keys + limits.WrongCodes.Keys);
    }

    [Fact]
    public async Task AnAddressIsOneAccountWhateverItsUnicodeSpelling()
    {
        // The same letter as one code point and as an e with a combining accent: equal to a
        // reader, different as plain strings.
        string composed = "jos\u00e9@example.org", decomposed = "jose\u0301@example.org";
        await Register(composed);

        await Refused("err_email_usata", Stranger, "registrati", new { email = decomposed, password = Password });
        await LogIn(decomposed, Password);
        // Five guesses go to each spelling, so the limit of ten is reached only if both share a
        // count.
        for (var wrong = 0; wrong < 10; wrong++)
            await Stranger.Error("accedi", new { email = wrong % 2 == 0 ? composed : decomposed, password = "sbagliata" });
        Assert.Equal("err_attesa", await Stranger.Error("accedi", new { email = composed, password = Password }));
    }

    [Fact]
    public void AFloodOfMadeUpKeysKeepsTheTableSmallAndTheKeyThatIsHeldOffHeldOff()
    {
        var (throttle, now) = (new Throttle(allowed: 10, TimeSpan.FromMinutes(15), keys: 64), DateTimeOffset.UnixEpoch);
        for (var wrong = 0; wrong < 10; wrong++)
            throttle.Take(Email, now);

        // Each made-up key makes one try, so none is held off and the table can drop them to stay
        // within 64.
        for (var madeUp = 0; madeUp < 3000; madeUp++)
        {
            throttle.Take($"{madeUp}@example.org", now);
            Assert.InRange(throttle.Keys, 1, 64);
        }

        Assert.Equal("err_attesa", Assert.Throws<Refusal>(() => throttle.Take(Email, now)).Key);
        // Passes only if it does not throw: the key is free at exactly fifteen minutes.
        throttle.Take(Email, now + TimeSpan.FromMinutes(15));
    }

    /// <summary>A flood may hold off as many keys as it pays for, but it never frees the one that it is after.</summary>
    [Fact]
    public void AFloodOfHeldOffKeysNeverFreesAnotherAndOnceTheTableIsFullANewKeyWaitsForTheFirstToBeFree()
    {
        var (throttle, start) = (new Throttle(allowed: 10, TimeSpan.FromMinutes(15), keys: 64), DateTimeOffset.UnixEpoch);
        const int most = 64 * Throttle.HeldOffPerKey;
        for (var wrong = 0; wrong < 10; wrong++)
            throttle.Take(Email, start);

        // The flood starts a minute after Email was held off, so Email is free at minute 15 and
        // the made-up keys only at minute 16.
        var (now, waited) = (start + TimeSpan.FromMinutes(1), new List<string>());
        for (var madeUp = 0; madeUp < most + 100; madeUp++)
        {
            // Ten tries hold a key off without a refusal. Email has one place, so most - 1 made-up
            // keys fill the table and the next is refused at its first try; after that the loop
            // only checks the size.
            for (var wrong = 0; wrong < 10 && waited.Count == 0; wrong++)
            {
                try
                {
                    throttle.Take($"{madeUp}@example.org", now);
                }
                catch (Refusal refusal)
                {
                    waited.Add(refusal.Key);
                }
            }
            Assert.InRange(throttle.Keys, 1, most);
        }

        Assert.Equal(["err_attesa"], waited);
        Assert.Equal(most, throttle.Keys);
        Assert.Equal("err_attesa", Assert.Throws<Refusal>(() => throttle.Take(Email, now + TimeSpan.FromMinutes(13))).Key);
        Assert.Equal("err_attesa", Assert.Throws<Refusal>(() => throttle.Take("nuova@example.org", now + TimeSpan.FromMinutes(13))).Key);
        // At minute 15 only Email's time is up, and its place is what lets the new key in.
        throttle.Take("nuova@example.org", start + TimeSpan.FromMinutes(15));
        Assert.InRange(throttle.Keys, 1, most);
    }

    [Fact]
    public async Task AnAccountKeepsItsNewestLoginsOnly()
    {
        var tokens = Server.Kingdom.Run(kingdom => Enumerable.Range(0, 300).Select(_ => kingdom.DemoHero().IssueToken()).ToList());

        Assert.Equal(Session.MostForAnAccount, Server.Kingdom.Run(kingdom => kingdom.Count<Session>(_ => true)));
        // Counted from the end, this is the newest token dropped, and the next line tries the
        // oldest one kept, so the boundary is checked on both sides.
        Assert.Equal(401, (await (Stranger with { Token = tokens[^(Session.MostForAnAccount + 1)] }).Send(HttpMethod.Get, "stato")).Status);
        Assert.Equal(200, (await (Stranger with { Token = tokens[^Session.MostForAnAccount] }).Send(HttpMethod.Get, "stato")).Status);
    }

    [Fact]
    public async Task ATokenIsFoundAsTheLastTransactionLeftIt()
    {
        var kept = DemoUser();
        string? undone = null;
        // The refusal undoes the whole transaction, after every session was removed and a new
        // token issued. Token lookup must follow both ways: the removed token works again and the
        // new one is unknown.
        Assert.Throws<Refusal>(() => Server.Kingdom.Run(kingdom =>
        {
            kingdom.RemoveWhere<Session>(_ => true);
            undone = kingdom.DemoHero().IssueToken();
            throw new Refusal("err_server");
        }));

        Assert.Equal(200, (await kept.Send(HttpMethod.Get, "stato")).Status);
        Assert.Equal(401, (await (kept with { Token = undone! }).Send(HttpMethod.Get, "stato")).Status);
    }

    /// <summary>
    /// Sends the requests side by side while the hasher holds every check, and lets it go once all the checks that may run have
    /// reached it and the rest of the requests have been answered; or as soon as one check too many has reached it.
    /// </summary>
    async Task<string[]> AtOnce(int count, int checks, Func<int, Task<string>> send)
    {
        hasher.Calls = 0;
        hasher.Hold = new SemaphoreSlim(0);
        // ToList starts every request now; left lazy, they would be sent only when enumerated, and
        // again at each count below.
        var answers = Enumerable.Range(0, count).Select(send).ToList();
        // For 40 requests and 10 checks, this waits for 10 in the hasher and 30 answered. It must
        // come before LetGo, since a check that finished early would blur which tries overlapped.
        await Until(() => hasher.Calls > checks || hasher.Calls == checks && answers.Count(answer => answer.IsCompleted) == count - checks);
        hasher.LetGo();
        return await Task.WhenAll(answers);
    }
}
