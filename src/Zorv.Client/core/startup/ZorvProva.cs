using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorv.Client;

/// <summary>Runs a preview entry point or a page opener of the main object by its name, for the command line and the tools.</summary>
public static class ZorvProva
{
    const BindingFlags Tutti = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly Type[] TipiDaTesto = [typeof(string), typeof(int), typeof(bool)];

    static Action<ZorvGioco>? prenotata;

    /// <summary>
    /// The preview entry points and page openers that a command line can name, by name, with the type of the one argument that they
    /// take (null when they take none) and whether it may be left out.
    /// </summary>
    public static IReadOnlyList<(string Nome, Type? Argomento, bool Facoltativo)> Elenco =>
    [
        .. Metodi().Where(DaComando)
            .Select(metodo => metodo.GetParameters() is [var primo, ..]
                ? (metodo.Name, (Type?)primo.ParameterType, primo.IsOptional)
                : (metodo.Name, null, false))
            .Distinct()
            .OrderBy(voce => voce.Item1, StringComparer.Ordinal),
    ];

    /// <summary>Runs one of the <see cref="Elenco"/> once, as soon as the player has entered the game with a hero.</summary>
    /// <returns>False when none has that name and takes that argument.</returns>
    public static bool Prenota(string nome, string? argomento = null) =>
        (prenotata = Cerca(Metodi().Where(DaComando), nome, argomento is null ? [] : [argomento])) is not null;

    /// <summary>The operation of that name, ready to run. Its argument may be a text, a whole number or a boolean.</summary>
    public static Action<ZorvGioco>? Trova(string nome, string? argomento = null) => TrovaCon(nome, argomento is null ? [] : [argomento]);

    internal static Action<ZorvGioco>? TrovaCon(string nome, object?[] argomenti) => Cerca(Metodi(), nome, argomenti);

    internal static void EseguiPrenotata(ZorvGioco gioco) => Interlocked.Exchange(ref prenotata, null)?.Invoke(gioco);

    static Action<ZorvGioco>? Cerca(IEnumerable<MethodInfo> metodi, string nome, object?[] argomenti)
    {
        foreach (var metodo in metodi.Where(metodo => metodo.Name == nome))
        {
            if (Valori(metodo.GetParameters(), argomenti) is { } valori)
                return gioco => metodo.Invoke(gioco, BindingFlags.DoNotWrapExceptions, null, valori, null);
        }
        return null;
    }

    static MethodInfo[] Metodi() => typeof(ZorvGioco).GetMethods(Tutti | BindingFlags.DeclaredOnly);

    /// <summary>An opener or a preview, whose arguments after the first may be left out, and whose first a word can give.</summary>
    static bool DaComando(MethodInfo metodo) =>
        (metodo.Name.StartsWith("Apri", StringComparison.Ordinal) || metodo.Name.StartsWith("Bozza", StringComparison.Ordinal)
            || metodo.Name.Contains("Prova", StringComparison.Ordinal))
        && !metodo.IsDefined(typeof(CompilerGeneratedAttribute))
        && metodo.GetParameters() is var parametri
        && parametri.Skip(1).All(parametro => parametro.IsOptional)
        && parametri.Take(1).All(parametro => TipiDaTesto.Contains(parametro.ParameterType));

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
