using System.Security.Cryptography;
using System.Text;

namespace Zorv.Server;

/// <summary>A login token. Only its digest is stored, so a copy of the database opens no account.</summary>
sealed class Session : Entity
{
    public int AccountId { get; set; }

    public string Digest { get; set; } = "";

    public Account Account => Kingdom.Get<Account>(AccountId);

    public static string Issue(Account account)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        account.Kingdom.Add(new Session { AccountId = account.Id, Digest = DigestOf(token) });
        return token;
    }

    public static Session? Find(Kingdom kingdom, string token)
    {
        var digest = DigestOf(token);
        return kingdom.First<Session>(session => session.Digest == digest);
    }

    static string DigestOf(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
