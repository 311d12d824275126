using System.Security.Cryptography;
using System.Text;

namespace Zorv.Server;

/// <summary>
/// The gift codes that an address has redeemed. They outlive its account, so that an address that registers again is not paid
/// again; only a digest of the address is kept.
/// </summary>
sealed class GiftCodesUsed : Entity, IKeyed
{
    public string Digest { get; set; } = "";

    public List<string> Codes { get; set; } = [];

    string IKeyed.Key => Digest;

    /// <summary>Those of the account's address, with any that an older kingdom kept on the account itself.</summary>
    public static List<string> Of(Account account)
    {
        var kingdom = account.Kingdom;
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(account.AddressKey)));
        var used = kingdom.FindByKey<GiftCodesUsed>(digest) ?? kingdom.Add(new GiftCodesUsed { Digest = digest });
        used.Codes = [.. used.Codes.Union(account.GiftCodesUsed)];
        account.GiftCodesUsed = [];
        return used.Codes;
    }

    /// <summary>Before the account goes: moves there what an older kingdom kept on it.</summary>
    public static void Keep(Account account)
    {
        if (account.GiftCodesUsed.Count > 0)
            Of(account);
    }
}
