namespace Zorv.Server;

/// <summary>A login. That of a seeded hero has neither e-mail nor password, so only a token issued in the process opens it.</summary>
sealed class Account : Entity, IKeyed, IRuled
{
    const int ShortestPassword = 8;

    public string? Email { get; set; }

    public string? PasswordHash { get; set; }

    public int HeroId { get; set; }

    public Recovery? Recovery { get; set; }

    /// <summary>Kept by older kingdoms on the account; they move to the address's <see cref="GiftCodesUsed"/> when next touched.</summary>
    public List<string> GiftCodesUsed { get; set; } = [];

    public Hero? Hero => Kingdom.Find<Hero>(HeroId);

    /// <summary>
    /// What it is found by, and what outlives it: its address as <see cref="Address.KeyOf"/> compares it. It is taken from the stored
    /// address, which older kingdoms may have kept in another form, each time the kingdom is opened.
    /// </summary>
    public string AddressKey => Email is { } email && Address.Normal(email) is { } address ? Address.KeyOf(address) : $"#{Id}";

    string IKeyed.Key => AddressKey;

    /// <summary>The account of an address that <see cref="Address.Checked"/> has passed.</summary>
    public static Account? Find(Kingdom kingdom, string address) => kingdom.FindByKey<Account>(Address.KeyOf(address));

    /// <summary>
    /// Whether the kingdom could read its hero, and what each feature keeps for the hero. Played on, or made anew, the part that the
    /// kingdom could not read would be lost for good; to everyone else, such a hero is absent.
    /// </summary>
    public bool IsWhole => HeroId == 0 || !Kingdom.IsUnread(HeroId);

    /// <summary>Whether an account row that could not be read seems to hold an address that <see cref="Address.Checked"/> passed.</summary>
    public static bool IsSetAside(Kingdom kingdom, string address) => kingdom.SetAsideWithKey<Account>(address);

    /// <summary>A hash that is not one would fail every login with the hasher's own fault, and no password could set it right.</summary>
    public string? BrokenRule() =>
        PasswordHash is { } hash && !Kingdom.Hasher.IsHash(hash) ? "its password hash is not one"
        : Recovery is { CodeHash: var code } && !Kingdom.Hasher.IsHash(code) ? "its recovery code's hash is not one"
        : null;

    public static void CheckLength(string password) =>
        Refusal.If(password.Length < ShortestPassword, "err_password_corta", new { n = ShortestPassword });

    /// <summary>What its wrong passwords are counted under: its address, which a login names too.</summary>
    public string LimitKey => Email is { } email && Address.Normal(email) is { } address ? address : $"#{Id}";

    /// <summary>
    /// Checks a password outside the lock (see <see cref="Afterwards"/>), and hashes <paramref name="replacement"/> there too when it is
    /// given. An account that is absent or has no password is checked against a stand-in, so that the time taken tells nothing.
    /// The check is counted as a wrong password under <paramref name="limitKey"/> before it runs, and given back if it was right.
    /// <paramref name="then"/> gets the account if the password was its own and still is, and the replacement's hash.
    /// </summary>
    public static Afterwards Verify(
        Kingdom kingdom,
        string limitKey,
        Account? account,
        string password,
        Func<Kingdom, Account?, string?, object?> then,
        string? replacement = null)
    {
        var taken = kingdom.Now;
        kingdom.Transient<LoginLimits>().WrongPasswords.Take(limitKey, taken);
        var (id, hash, hasher) = (account?.Id ?? 0, account?.PasswordHash, kingdom.Hasher);
        return Afterwards.Of(
            () => hasher.Matches(hash ?? StandardHasher.StandIn, password) && hash is not null
                ? (true, replacement is null ? null : hasher.Hash(replacement))
                : (false, null),
            (kingdom, done) =>
            {
                var same = done.Item1 ? kingdom.Find<Account>(id) : null;
                var right = same?.PasswordHash == hash ? same : null;
                if (right is not null)
                    kingdom.Transient<LoginLimits>().WrongPasswords.GiveBack(limitKey, taken);
                return then(kingdom, right, done.Item2);
            });
    }

    /// <summary>Takes a hash made outside the lock by <see cref="Verify"/> or <see cref="ISecretHasher.Hash"/>.</summary>
    public void SetPasswordHash(string hash)
    {
        PasswordHash = hash;
        Recovery = null;
    }

    public void EndSessions(Session? except = null) =>
        Kingdom.RemoveWhere<Session>(session => session.AccountId == Id && session.Id != except?.Id);
}

/// <summary>A recovery code that was mailed and not yet used.</summary>
sealed record Recovery(string CodeHash, DateTimeOffset Expires, int TriesLeft);
