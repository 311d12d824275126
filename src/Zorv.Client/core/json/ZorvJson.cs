using System.Globalization;

namespace Zorv.Client;

/// <summary>
/// JSON text to plain values and back. A value is an <see cref="OggettoJson"/>, a <c>List&lt;object?&gt;</c>, a string, a double,
/// a bool or null. The accessors never fail: a missing key or a value of another kind gives the default.
/// </summary>
public static partial class ZorvJson
{
    /// <summary>The object under a key.</summary>
    public static OggettoJson? D(this object? o, string k) => o.Voce(k) as OggettoJson;

    /// <summary>The array under a key. To loop over it, prefer <see cref="ZorvDati.Lista"/>, which is never null.</summary>
    public static List<object?>? L(this object? o, string k) => o.Voce(k) as List<object?>;

    /// <summary>The value under a key as invariant text.</summary>
    public static string S(this object? o, string k) => o.Voce(k).ComeTesto();

    /// <summary>The number under a key, truncated toward zero and saturated.</summary>
    public static int I(this object? o, string k) => o.Voce(k).ComeIntero();

    /// <inheritdoc cref="I"/>
    public static long L64(this object? o, string k) => (long)o.F(k);

    /// <summary>The number under a key.</summary>
    public static double F(this object? o, string k) => o.Voce(k).ComeNumero();

    /// <summary>True for the boolean true and for any number but 0; the text "true" is false.</summary>
    public static bool B(this object? o, string k) => o.Voce(k) is true || o.F(k) != 0;

    /// <summary>True when the key holds anything but null.</summary>
    public static bool Ha(this object? o, string k) => o.Voce(k) is not null;

    /// <summary>The value under a key, whatever its kind.</summary>
    public static object? Voce(this object? o, string k) => o is OggettoJson oggetto && oggetto.TryGetValue(k, out var v) ? v : null;

    /// <summary>What <see cref="S"/> does, for a bare value such as an element of an array.</summary>
    public static string ComeTesto(this object? valore) => Convert.ToString(valore, CultureInfo.InvariantCulture) ?? "";

    /// <summary>What <see cref="I"/> does, for a bare value.</summary>
    public static int ComeIntero(this object? valore) => (int)valore.ComeNumero();

    /// <summary>What <see cref="F"/> does, for a bare value. Records built by the client may hold other numbers than doubles.</summary>
    public static double ComeNumero(this object? valore) => valore switch
    {
        double numero => numero,
        int numero => numero,
        long numero => numero,
        float numero => numero,
        _ => 0,
    };
}
