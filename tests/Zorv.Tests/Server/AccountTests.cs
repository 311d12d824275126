/*
 * Drives registration, login, password recovery, hero creation, gift codes and account deletion
 * through requests to a local server, mostly by comparing the error key that comes back; an empty
 * string from Error or Reset means success. Two tests start the server again on the same data
 * folder to see what is kept. Time is moved forward by hand to get past expiries and waiting
 * times, and some tests read or change Server.Kingdom directly. SpyHasher wraps the standard
 * hasher, to count hashes and to hold a password check while another request runs.
 */
using System.Text.RegularExpressions;
using Zorv.Server;

namespace Zorv.Tests;

public sealed class AccountTests : KingdomTest
{
    const string Email = "neria@example.org";

    static readonly object Neria = new { nome = "Neria", classe = "negromante", sesso = "f" };

    /// <summary>
    /// Field initialisers run before the base constructor, so the folder and the hasher exist
    /// whenever Options is read. Options names the same folder each time, which is what lets a
    /// restarted server find its data.
    /// </summary>
    readonly string dataFolder = Directory.CreateTempSubdirectory("zorv-accounts-").FullName;
    readonly SpyHasher hasher = new();

    protected override ServerOptions Options => base.Options with { DataFolder = dataFolder, Hasher = hasher };

    public override async ValueTask DisposeAsync()
    {
        // The base class shuts down first; the folder is deleted only once that is done.
        await base.DisposeAsync();
        Directory.Delete(dataFolder, recursive: true);
    }

    [Fact]
    public async Task ATokenAndItsHeroSurviveARestartThoughNoSecretIsStored()
    {
        var user = await Register(Email);
        Assert.False((await user.Get("stato")).Has("personaggio"));
        await user.Post("personaggio", Neria);
        var before = await user.Sheet();

        await Server.DisposeAsync();
        // Started on the same folder, so the account and its login have to be read back from
        // there. The address is replaced below, while the token stays as it was.
        Server = await LocalServer.StartAsync(Options);

        Assert.Equal(before.ToString(), (await (user with { ApiUrl = Server.ApiUrl }).Sheet()).ToString());
        // Searches each stored row for the token and the password as plain text.
        Assert.DoesNotContain(Server.Kingdom.Snapshot(), row => row.Json!.Contains(user.Token) || row.Json.Contains(Password));
    }

    [Fact]
    public async Task BadCredentialsAreRefusedWithKeysThatKeepTheClientsToken()
    {
        var user = await Register(Email);
        await Refused("err_email", Stranger, "registrati", new { email = "neria", password = Password });
        // Capitals do not make a different address.
        await Refused("err_email_usata", Stranger, "registrati", new { email = Email.ToUpperInvariant(), password = Password });
        await Refused("err_password_corta", Stranger, "registrati", new { email = "altra@example.org", password = "corta" });
        await Refused("err_credenziali", Stranger, "accedi", new { email = Email, password = "sbagliata" });
        await Refused("err_email", Stranger, "accedi", new { email = "", password = "" });
        await Refused("err_password", user, "cambia_password", new { vecchia = "sbagliata", nuova = "una nuova password" });
        await Refused("err_password", DemoUser(), "elimina_account", new { password = "" });
    }

    [Fact]
    public async Task ChangingThePasswordEndsTheOtherLoginsAndLoggingOutEndsThisOne()
    {
        var here = await Register(Email);
        var elsewhere = await LogIn(Email, Password);
        // Ends the login elsewhere but not the one that asked, which is used once more to log out.
        await here.Post("cambia_password", new { vecchia = Password, nuova = "una nuova password" });
        Assert.Equal("err_non_autenticato", await elsewhere.GetError("stato"));

        await here.Post("esci");
        Assert.Equal(401, (await here.Send(HttpMethod.Get, "stato")).Status);
        await LogIn(Email, "una nuova password");
    }

    [Fact]
    public async Task AMailedCodeWorksOnceAndNotAfterHalfAnHour()
    {
        var user = await Register(Email);
        var expired = await MailedCode();
        Time.Advance(TimeSpan.FromMinutes(31));
        Assert.Equal("err_codice_recupero", await Reset(Email, expired));

        var code = await MailedCode();
        Assert.Equal("", await Reset(Email, code));
        Assert.Equal("err_codice_recupero", await Reset(Email, code));
        // A reset also ends the logins made before it.
        Assert.Equal("err_non_autenticato", await user.GetError("stato"));
        await LogIn(Email, "ritrovata!");
    }

    [Fact]
    public async Task WrongCodesCountAcrossCodesAndOnceSpentNotEvenTheRightOneOpensTheAccountThatHour()
    {
        await Register(Email);
        await MailedCode();
        // Three wrong guesses after the first code and two after the second make five. A new code
        // does not start the count again, so the sixth try gets err_attesa though its code is
        // right.
        for (var guess = 0; guess < 3; guess++)
            Assert.Equal("err_codice_recupero", await Reset(Email, "000000"));
        var code = await MailedCode();
        for (var guess = 0; guess < 2; guess++)
            Assert.Equal("err_codice_recupero", await Reset(Email, "000000"));

        Assert.Equal("err_attesa", await Reset(Email, code));
        Time.Advance(TimeSpan.FromMinutes(61));
        Assert.Equal("", await Reset(Email, await MailedCode()));
    }

    [Fact]
    public async Task AnAddressIsLimitedAlikeInLoginsAndCodesWhetherItHasAnAccountOrNot()
    {
        await Register(Email);
        foreach (var email in new[] { Email, "nessuno@example.org" })
        {
            // Ten failures use up the address's logins: the eleventh try is turned away even with
            // the password of the known account, and capitals do not get round the count.
            for (var wrong = 0; wrong < 10; wrong++)
                Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email, password = "sbagliata" }));
            Assert.Equal("err_attesa", await Stranger.Error("accedi", new { email = email.ToUpperInvariant(), password = Password }));

            for (var mailed = 0; mailed < 3; mailed++)
                Assert.Equal("", await Stranger.Error("recupera_password", new { email }));
            Assert.Equal("err_attesa", await Stranger.Error("recupera_password", new { email }));
        }
        // The known address was mailed three times and the unknown one not at all, though the
        // answers were the same. The fourth request, which was refused, left no file.
        Assert.Equal(3, Directory.GetFiles(Server.OutboxFolder).Length);

        Time.Advance(TimeSpan.FromMinutes(16));
        await LogIn(Email, Password);
    }

    [Fact]
    public async Task AnUnknownAddressIsHashedAsAKnownOneIs()
    {
        await Register(Email);
        foreach (var email in new[] { Email, "nessuno@example.org" })
        {
            // Calls counts Hash and Matches together. The three requests must cost three hashes
            // for either address, so the hashing does not tell whether an account exists.
            hasher.Calls = 0;
            Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email, password = "sbagliata" }));
            Assert.Equal("", await Stranger.Error("recupera_password", new { email }));
            Assert.Equal("err_codice_recupero", await Reset(email, "000000"));
            Assert.Equal(3, hasher.Calls);
        }
    }

    [Fact]
    public async Task APasswordIsHashedWhileOtherRequestsGoOn()
    {
        await Register(Email);
        // A semaphore with no free place makes Matches wait. Holding is awaited before the other
        // request is sent, so that request runs while the check is held.
        hasher.Hold = new SemaphoreSlim(0);
        var login = LogIn(Email, Password);
        await hasher.Holding.Task;

        // Were the hash inside the lock, this would wait for it.
        var other = await Stranger.Get("info").WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.False(login.IsCompleted);
        hasher.Hold.Release();
        Assert.True(other.Has("giocatori"));
        await login;
    }

    [Fact]
    public async Task DeletingAnAccountRemovesWhatItOwnedAndPassesItsAllianceOn()
    {
        var user = await Register(Email) with { Name = "Neria" };
        await user.Post("personaggio", Neria);
        var heir = NewUser("Erede", Faction.Necromancer);
        // Makes the user the founder and admits the heir as a member; the hero's id is kept for
        // the search after the deletion.
        var id = With(user, hero =>
        {
            Alliance.Found(hero, "Effimeri", "EFF").Admit(Hero.Named(hero.Kingdom, heir.Name)!);
            return hero.Id;
        });

        await user.Post("elimina_account", new { password = Password });

        Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email = Email, password = Password }));
        Assert.Equal(heir.Name, With(heir, hero => hero.Alliance!.Leader!.Name));
        // The word boundary after the id keeps 12 from matching 123.
        Assert.DoesNotContain(Server.Kingdom.Snapshot(), row => row.Id == id || Regex.IsMatch(row.Json!, $@"""HeroId"":{id}\b"));
    }

    [Fact]
    public async Task AnAccountHasOneHeroWithASoundNameOfItsOwnAndOneGiftOfEachCode()
    {
        var user = await Register(Email);
        // Empty, two letters, angle brackets, a bar and, last, 18 letters: each is refused for its
        // length or its characters.
        foreach (var nome in new[] { "", "Al", "<b>Neria</b>", "Ne|ria", "Diciassettelettere" })
            await Refused("err_nome", user, "personaggio", new { nome, classe = "pugnatore", sesso = "m" });
        await Refused("err_nome_usato", user, "personaggio", new { nome = Demo.Name.ToUpper(), classe = "pugnatore", sesso = "m" });
        var crowns = (await user.Post("personaggio", Neria)).Int("personaggio.oro");
        await Refused("err_eroe_esiste", user, "personaggio", new { nome = "Seconda", classe = "pugnatore", sesso = "f" });

        var gift = await user.Post("codice", new { codice = "benvenuto" });
        Assert.Equal(crowns + gift.Int("corone"), (await user.Sheet()).Int("oro"));
        // Redeemed in small letters above and refused here in capitals: the case of a code does
        // not count.
        await Refused("err_codice_usato", user, "codice", new { codice = "BENVENUTO" });
    }

    /// <summary>The first account was kept by an older kingdom, which noted the codes on the account itself.</summary>
    [Fact]
    public async Task AnAddressThatRegistersAgainIsNotPaidAgainButANewAddressIs()
    {
        // Adds the account without a request and with ZORV already noted on it, while BENVENUTO is
        // redeemed by request below. Both must still count as used after the account is deleted.
        Server.Kingdom.Run(kingdom =>
            kingdom.Add(new Account { Email = Email, GiftCodesUsed = ["ZORV"] }).SetPasswordHash(StandardHasher.Instance.Hash(Password)));
        var first = await LogIn(Email, Password);
        await first.Post("personaggio", Neria);
        await first.Post("codice", new { codice = "BENVENUTO" });
        await first.Post("elimina_account", new { password = Password });

        // A leading space and capitals still give the same address.
        var again = await Register(" " + Email.ToUpperInvariant());
        await again.Post("personaggio", Neria);
        foreach (var codice in new[] { "BENVENUTO", "ZORV" })
            await Refused("err_codice_usato", again, "codice", new { codice });

        var other = await Register("altra@example.org");
        await other.Post("personaggio", new { nome = "Altra", classe = "pugnatore", sesso = "f" });
        foreach (var codice in new[] { "BENVENUTO", "ZORV" })
            await other.Post("codice", new { codice });
    }

    /// <summary>
    /// An older kingdom may hold an address in another form, or twice: the oldest account of it is the one that logs in. An address
    /// changed behind the requests' back is found as it now is.
    /// </summary>
    [Fact]
    public async Task AnAccountIsFoundByItsAddressWithoutLookingThroughTheOthersAsAnOlderKingdomKeptIt()
    {
        Server.Kingdom.Run(kingdom =>
        {
            // Here the accent is a separate combining character, with capitals and outer spaces;
            // the next account has a single accented letter. Both come to one address, and the
            // first added is the older.
            kingdom.Add(new Account { Email = " Jose\u0301@Example.org " }).SetPasswordHash(StandardHasher.Instance.Hash(Password));
            kingdom.Add(new Account { Email = "jos\u00e9@example.org" }).SetPasswordHash(StandardHasher.Instance.Hash("la seconda"));
        });
        await Register(Email);
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(Options);

        // Read after the restart, so that scans made at start-up are left out. The logins, the
        // refused registration and the recovery that follow must add none.
        var scans = Server.Kingdom.Run(kingdom => kingdom.Scans<Account>());
        var oldest = await LogIn("JOS\u00c9@example.org", Password);
        Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email = "jos\u00e9@example.org", password = "la seconda" }));
        await Refused("err_email_usata", Stranger, "registrati", new { email = "Jose\u0301@example.org", password = Password });
        await Stranger.Post("recupera_password", new { email = Email });
        await LogIn(Email, Password);
        Assert.Equal(scans, Server.Kingdom.Run(kingdom => kingdom.Scans<Account>()));

        await oldest.Post("elimina_account", new { password = Password });
        await LogIn("jos\u00e9@example.org", "la seconda");
        // Written straight to the account, so the lookup has to follow the new address and forget
        // the old one.
        Server.Kingdom.Run(kingdom => Account.Find(kingdom, Email)!.Email = "nuova@example.org");
        await LogIn("nuova@example.org", Password);
        Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email = Email, password = Password }));
    }

    /// <summary>The game draws Latin with its accents, Greek and Cyrillic; a name in any other script would show as boxes.</summary>
    [Theory]
    [InlineData("Niccolò", true)]
    [InlineData("Łucja Żak", true)]
    [InlineData("Nguyễn", true)]
    [InlineData("Αθηνά", true)]
    [InlineData("Светлана", true)]
    [InlineData("Kai-23", true)]
    [InlineData("李小龙", false)]
    [InlineData("さくら", false)]
    [InlineData("김민준", false)]
    [InlineData("سلمى", false)]
    [InlineData("נועה", false)]
    [InlineData("สมชาย", false)]
    [InlineData("Kai٣٣", false)]
    public async Task NamesAreWrittenInTheScriptsThatTheGameDraws(string nome, bool accepted)
    {
        var user = await Register(Email);
        var hero = new { nome, classe = "pugnatore", sesso = "m" };
        if (accepted)
        {
            Assert.Equal(nome, (await user.Post("personaggio", hero)).Text("personaggio.nome"));
            return;
        }
        await Refused("err_nome", user, "personaggio", hero);
        await user.Post("personaggio", Neria);
        await Refused("err_nome_alleanza", user, "crea_alleanza", new { nome, sigla = "NER" });
        // Takes the last two characters, which for the name that begins with Kai are just the
        // foreign digits.
        await Refused("err_sigla", user, "crea_alleanza", new { nome = "Neri", sigla = nome[^2..] });
    }

    Task<string> Reset(string email, string codice) =>
        Stranger.Error("reimposta_password", new { email, codice, password = "ritrovata!" });

    async Task<string> MailedCode()
    {
        await Stranger.Post("recupera_password", new { email = Email });
        // Reads the file whose path sorts last, so it relies on outbox names that rise with time,
        // and takes the first run of six digits that stands alone. Without a match the result is
        // empty.
        return Regex.Match(File.ReadAllText(Directory.GetFiles(Server.OutboxFolder).Max()!), @"\b\d{6}\b").Value;
    }
}

/// <summary>Counts the hashes, and holds one up when asked to.</summary>
sealed class SpyHasher : ISecretHasher
{
    /// <summary>
    /// Changed by requests on other threads while a test reads or resets it, hence the interlocked
    /// and volatile access.
    /// </summary>
    int calls;

    public int Calls
    {
        get => Volatile.Read(ref calls);
        set => Volatile.Write(ref calls, value);
    }

    public SemaphoreSlim? Hold { get; set; }

    /// <summary>
    /// Asynchronous continuations keep the waiting test from running on the hashing thread inside
    /// TrySetResult, before hold.Wait is reached.
    /// </summary>
    public TaskCompletionSource Holding { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Counts as Matches does but never waits, so Hold delays checks alone.
    /// </summary>
    public string Hash(string secret)
    {
        Interlocked.Increment(ref calls);
        return StandardHasher.Instance.Hash(secret);
    }

    /// <summary>Lets every held check go on, and holds no more.</summary>
    public void LetGo()
    {
        // Hold must be set by now. It is cleared before the release, so a check that starts later
        // does not wait, while those already waiting keep their own reference; up to 1000 of them
        // are let go.
        var hold = Hold!;
        Hold = null;
        hold.Release(1000);
    }

    public bool Matches(string hash, string secret)
    {
        Interlocked.Increment(ref calls);
        // The local copy stays valid if LetGo clears Hold meanwhile, and TrySetResult lets a
        // second held check pass where SetResult would throw.
        if (Hold is { } hold)
        {
            Holding.TrySetResult();
            hold.Wait();
        }
        return StandardHasher.Instance.Matches(hash, secret);
    }

    public bool IsHash(string hash) => StandardHasher.Instance.IsHash(hash);
}
