using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorv.Tour;

/// <summary>The client keeps state for the life of its process. This gives each session that state as a new process has it.</summary>
static class ClientStatics
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static Action[]? resets;

    /// <summary>Notes the first values. It has to run before any other code uses the client.</summary>
    public static void Remember() => resets ??=
    [
        .. typeof(ZorvGioco).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !IsCompilerMade(type))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral)
            .SelectMany(ResetsOf),
    ];

    public static void Reset()
    {
        Remember();
        foreach (var reset in resets!)
            reset();
    }

    static bool IsCompilerMade(Type type) => type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute));

    static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        // An array or collection that began with content is a table; one that began empty is a cache.
        if (first is Array slots && slots.Cast<object?>().All(slot => slot is null))
            yield return () => Array.Clear(slots);
        else if (first is IEnumerable items && !items.Cast<object?>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
