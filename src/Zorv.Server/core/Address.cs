using System.Text;
using System.Text.RegularExpressions;

namespace Zorv.Server;

/// <summary>
/// An e-mail address as the kingdom compares and counts it: trimmed and in Unicode's composed form, so that two spellings that look
/// alike are one address. Its shape is checked before anything is counted or hashed for it, which also bounds its length.
/// </summary>
static partial class Address
{
    [GeneratedRegex(@"^[^@\s]{1,64}@[^@\s]{2,190}\z")]
    private static partial Regex Shape { get; }

    /// <summary>The address in the form that is stored and compared, or a refusal if it cannot be one.</summary>
    public static string Checked(string email)
    {
        var address = Normal(email);
        Refusal.Unless(address is not null && Shape.IsMatch(address), "err_email");
        return address;
    }

    /// <summary>What two spellings of one address have in common: the address in any case is one address.</summary>
    public static string KeyOf(string address) => address.ToUpperInvariant();

    /// <summary>Trimmed and composed; null for what is not text.</summary>
    public static string? Normal(string email)
    {
        try
        {
            return email.Trim().Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            // Not text at all, as a lone half of a surrogate pair is.
            return null;
        }
    }
}
