namespace Zorv.Client;

// Numbers and times in words.
public sealed partial class ZorvGioco
{
    const int SecondiMinuto = 60;
    const int SecondiOra = 3600;
    const int SecondiGiorno = 86400;

    /// <summary>1234567 gives "1.234.567".</summary>
    internal static string Num(long n) => n.Migliaia();

    /// <summary>"9.999", "10k", and "1,2M" or "1.2M" as the machine writes decimals.</summary>
    internal static string Corto(long n) => n switch
    {
        >= 1_000_000 => (n / 1e6f).Locale("0.#") + "M",
        >= 10_000 => $"{n / 1000}k",
        _ => Num(n),
    };

    internal static string Durata(int s) => s switch
    {
        <= 0 => "pochi istanti",
        < SecondiMinuto => $"{s} secondi",
        < SecondiOra => $"{s / SecondiMinuto} min",
        < SecondiGiorno => $"{s / SecondiOra}h {s % SecondiOra / SecondiMinuto}m",

        // Translated here: inside a sentence the translator would take it for a mere number.
        _ => ZorvLingua.Tr($"{s / SecondiGiorno}g {s % SecondiGiorno / SecondiOra}h"),
    };

    /// <param name="v">The seconds since a player was last seen, as the server sent them.</param>
    internal static string Visto(object? v) => v is null ? "mai visto" : Maths.Round(v.ComeNumero()) switch
    {
        < 10 * SecondiMinuto => "online",
        < SecondiOra and var s => $"{s / SecondiMinuto} min fa",
        < SecondiGiorno and var s => $"{s / SecondiOra} ore fa",
        < 2 * SecondiGiorno => "1 giorno fa",
        var s => $"{s / SecondiGiorno} giorni fa",
    };

    internal static string Classe(string? c) => c == "negromante" ? "Negromante" : "Umano";
}
