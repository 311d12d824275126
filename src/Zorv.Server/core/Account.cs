using Microsoft.AspNetCore.Identity;

namespace Zorv.Server;

/// <summary>A login. That of a seeded hero has neither e-mail nor password, so only a token issued in the process opens it.</summary>
sealed class Account : Entity
{
    const int ShortestPassword = 8;

    static readonly PasswordHasher<Account> Hasher = new();

    public string? Email { get; set; }

    public string? PasswordHash { get; set; }

    public int HeroId { get; set; }

    public Recovery? Recovery { get; set; }

    public List<string> GiftCodesUsed { get; set; } = [];

    public Hero? Hero => Kingdom.Find<Hero>(HeroId);

    public static Account? Find(Kingdom kingdom, string email) =>
        kingdom.First<Account>(account => email.Trim().Equals(account.Email, StringComparison.OrdinalIgnoreCase));

    public string Hash(string secret) => Hasher.HashPassword(this, secret);

    public bool Matches(string? hash, string secret) =>
        hash is not null && Hasher.VerifyHashedPassword(this, hash, secret) != PasswordVerificationResult.Failed;

    public void SetPassword(string password)
    {
        Refusal.If(password.Length < ShortestPassword, "err_password_corta", new { n = ShortestPassword });
        PasswordHash = Hash(password);
        Recovery = null;
    }

    public void RequirePassword(string password) => Refusal.Unless(Matches(PasswordHash, password), "err_password");

    public void EndSessions(Session? except = null) =>
        Kingdom.RemoveWhere<Session>(session => session.AccountId == Id && session != except);
}

/// <summary>A recovery code that was mailed and not yet used.</summary>
sealed record Recovery(string CodeHash, DateTimeOffset Expires, int TriesLeft);
