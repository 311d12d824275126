using System.Buffers.Binary;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Zorv.Server;

/// <summary>The slow one-way function that keeps passwords and recovery codes. It is slow by design, so no call holds the lock.</summary>
interface ISecretHasher
{
    string Hash(string secret);

    bool Matches(string hash, string secret);

    /// <summary>Whether a stored text has the form of a hash that this function makes, so that it can be checked against at all.</summary>
    bool IsHash(string hash);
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

    /// <summary>
    /// The form that <see cref="Hash"/> writes, or the older one that it still checks: base64 of a version byte, then for the older a salt
    /// and a key of 16 and 32 bytes, and for the newer a function, a count and a salt's length, in four bytes each, the salt and the key.
    /// </summary>
    public bool IsHash(string hash)
    {
        var bytes = new byte[hash.Length];
        if (!Convert.TryFromBase64String(hash, bytes, out int length) || length == 0)
            return false;
        var form = bytes.AsSpan(0, length);
        if (form[0] == 0)
            return length == 1 + 16 + 32;
        if (form[0] != 1 || length < 13)
            return false;
        uint function = BinaryPrimitives.ReadUInt32BigEndian(form[1..]), salt = BinaryPrimitives.ReadUInt32BigEndian(form[9..]);
        return function <= 2 && salt >= 16 && salt <= length - 13 - 16;
    }
}
