using System.Security.Cryptography;
using System.Text;

namespace Zorv.Server;

/// <summary>A login token. Only its digest is stored, so a copy of the database opens no account.</summary>
sealed class Session : Entity, IKeyed
{
    /// <summary>Logins that an account keeps at once; a new one lets the oldest go.</summary>
    public const int MostForAnAccount = 10;

    public int AccountId { get; set; }

    public string Digest { get; set; } = "";

    public Account Account => Kingdom.Get<Account>(AccountId);

    string IKeyed.Key => Digest;

    /// <summary>Whether the kingdom could read the account and all that it keeps for it: see <see cref="Account.IsWhole"/>.</summary>
    public bool IsWhole => !Kingdom.SetAside<Account>().ContainsKey(AccountId) && Account.IsWhole;

    public static string Issue(Account account)
    {
        var kingdom = account.Kingdom;
        var older = kingdom.Where<Session>(session => session.AccountId == account.Id);
        older.Take(older.Count - (MostForAnAccount - 1)).ToList().ForEach(kingdom.Remove);

        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        kingdom.Add(new Session { AccountId = account.Id, Digest = DigestOf(token) });
        return token;
    }

    public static Session? Find(Kingdom kingdom, string token) => kingdom.FindByKey<Session>(DigestOf(token));

    static string DigestOf(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
