using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Zorv.Server;

/// <summary>The slow one-way function that keeps passwords and recovery codes. It is slow by design, so no call holds the lock.</summary>
interface ISecretHasher
{
    string Hash(string secret);

    bool Matches(string hash, string secret);
}

sealed class StandardHasher : ISecretHasher
{
    public static StandardHasher Instance { get; } = new();

    static readonly PasswordHasher<object> Hasher = new();

    // Made when first needed, since making it takes as long as any hash, and a game that starts its kingdom should not wait for it.
    static readonly Lazy<string> standIn = new(() => Instance.Hash(RandomNumberGenerator.GetHexString(32)));

    /// <summary>Checked against when there is no hash to check, so that an unknown address takes as long as a known one.</summary>
    public static string StandIn => standIn.Value;

    public string Hash(string secret) => Hasher.HashPassword(null!, secret);

    public bool Matches(string hash, string secret) =>
        Hasher.VerifyHashedPassword(null!, hash, secret) != PasswordVerificationResult.Failed;
}
