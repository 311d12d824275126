using System.Globalization;
using System.Reflection;

namespace Zorv.Client;

/// <summary>Runs a preview entry point or a page opener of the main object by its name, for the command line and the tools.</summary>
public static class ZorvProva
{
    const BindingFlags Tutti = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static Action<ZorvGioco>? prenotata;

    /// <summary>Runs the operation once, as soon as the player has entered the game with a hero.</summary>
    /// <returns>False when no operation has that name and takes that argument.</returns>
    public static bool Prenota(string nome, string? argomento = null) => (prenotata = Trova(nome, argomento)) is not null;

    /// <summary>The operation of that name, ready to run. Its argument may be a text, a whole number or a boolean.</summary>
    public static Action<ZorvGioco>? Trova(string nome, string? argomento = null) => TrovaCon(nome, argomento is null ? [] : [argomento]);

    internal static Action<ZorvGioco>? TrovaCon(string nome, object?[] argomenti)
    {
        foreach (var metodo in typeof(ZorvGioco).GetMethods(Tutti | BindingFlags.DeclaredOnly).Where(metodo => metodo.Name == nome))
        {
            if (Valori(metodo.GetParameters(), argomenti) is { } valori)
                return gioco => metodo.Invoke(gioco, BindingFlags.DoNotWrapExceptions, null, valori, null);
        }
        return null;
    }

    internal static void EseguiPrenotata(ZorvGioco gioco) => Interlocked.Exchange(ref prenotata, null)?.Invoke(gioco);

    static object?[]? Valori(ParameterInfo[] parametri, object?[] argomenti)
    {
        if (argomenti.Length > parametri.Length || !parametri.Skip(argomenti.Length).All(parametro => parametro.IsOptional))
            return null;

        object?[] valori = [.. parametri.Select(parametro => parametro.DefaultValue)];
        foreach (var (i, argomento) in argomenti.Index())
        {
            var tipo = parametri[i].ParameterType;
            valori[i] = argomento is string testo ? Converti(testo, tipo) ?? testo : argomento;
            if (valori[i] is null ? tipo.IsPrimitive : !tipo.IsInstanceOfType(valori[i]))
                return null;
        }
        return valori;
    }

    static object? Converti(string testo, Type tipo) => Type.GetTypeCode(tipo) switch
    {
        TypeCode.String => testo,
        TypeCode.Int32 when int.TryParse(testo, CultureInfo.InvariantCulture, out int numero) => numero,
        TypeCode.Boolean when bool.TryParse(testo, out bool vero) => vero,
        _ => null,
    };
}
