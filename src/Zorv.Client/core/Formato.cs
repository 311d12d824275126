using System.Globalization;

namespace Zorv.Client;

/// <summary>
/// Numbers as the player reads them: the Italian way, whatever the culture of the machine. Only the sizes of downloads
/// and the millions of a compact amount follow the machine, as the system writes its own figures.
/// </summary>
public static class Formato
{
    const float BytePerMegabyte = 1024 * 1024;

    /// <summary>A dot between thousands and a decimal comma, for patterns that the helpers below do not cover.</summary>
    public static readonly NumberFormatInfo Italiano = NumberFormatInfo.ReadOnly(new()
    {
        NumberGroupSeparator = ".",
        NumberDecimalSeparator = ",",
    });

    /// <summary>1500 gives "1.500".</summary>
    public static string Migliaia<T>(this T numero) where T : INumber<T> => numero.ToString("#,0", Italiano);

    /// <summary>1.5 gives "1,5".</summary>
    public static string Decimale<T>(this T numero, string formato = "0.0") where T : INumber<T> => numero.ToString(formato, Italiano);

    /// <summary>1.5 gives "1.5", or "1,5" where the machine writes a decimal comma.</summary>
    public static string Locale<T>(this T numero, string formato) where T : INumber<T> => numero.ToString(formato, CultureInfo.CurrentCulture);

    /// <summary>A count of bytes in megabytes, with one decimal and without the unit, in the machine's number format.</summary>
    public static string Megabyte(long dimensione) => (dimensione / BytePerMegabyte).Locale("0.0");

    /// <summary>"1.5 / 12.0 MB", or "1,5 / 12,0 MB" where the machine writes a decimal comma.</summary>
    public static string Avanzamento(long ricevuti, long totale) => $"{Megabyte(ricevuti)} / {Megabyte(totale)} MB";
}
