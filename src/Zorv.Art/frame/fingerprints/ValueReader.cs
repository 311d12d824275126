/*
 * Read writes simple values straight to the trace and sends the rest to ReadComposite, which opens
 * delegates, fields or items and calls Read again on what it finds. The methods and types met on
 * the way go to Trace.Use, so that their code counts as well. A part that cannot be opened does
 * not stop the walk but makes the result false, and Fingerprints then falls back on the code that
 * made the value.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorv.Art;

/// <summary>Traces a value and all that it holds, down to the variables that its lambdas captured.</summary>
sealed class ValueReader(Trace trace)
{
    public const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, int> visited = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Once false it stays false for the life of this reader.
    /// </summary>
    bool complete = true;

    /// <returns>False when some of it could not be looked into: a native object, a lazy value, a cache.</returns>
    public bool Read(object? value)
    {
        switch (value)
        {
            case null or string:
                trace.Write((string?)value ?? "null");
                break;
            // Takes in numbers, booleans and enums. The invariant culture keeps .5 from being
            // written as "0,5" on some machines.
            case IConvertible plain:
                trace.Write(plain.ToString(CultureInfo.InvariantCulture));
                break;
            case nint or nuint:
                complete = false;
                break;
            case byte[] bytes:
                trace.Write(bytes);
                break;
            case SKPath path:
                trace.Write(path.FillType + path.ToSvgPathData());
                break;
            // The first object met gets number 0, the next 1. One that refers back to the first
            // writes "again 0", which also ends what would be an endless loop.
            case not ValueType when !visited.TryAdd(value, visited.Count):
                trace.Write($"again {visited[value]}");
                break;
            default:
                ReadComposite(value, value.GetType());
                // Closes the nesting, so that a list holding [a] and b differs from one holding
                // [a, b].
                trace.Write("end");
                break;
        }
        return complete;
    }

    void ReadComposite(object value, Type type)
    {
        if (value is Delegate call)
        {
            foreach (var single in call.GetInvocationList())
                ReadCall(single);
        }
        else if (Trace.IsOurs(type) && !type.IsArray || type.IsValueType || value is ITuple)
        {
            ReadFields(value, type);
        }
        else if (value is IEnumerable items && type.Namespace != "System.Collections.Concurrent")
        {
            // Items come out as one flat run, so a 2 by 3 grid and a 3 by 2 grid with the same six
            // values would otherwise look alike.
            if (value is Array { Rank: > 1 } grid)
                Read(grid.GetLength(0));
            foreach (var item in items)
                Read(item);
        }
        else
        {
            complete = false;
        }
    }

    void ReadCall(Delegate call)
    {
        // Trace.Use ignores methods from other libraries, so the name has to stand for them.
        if (!Trace.IsOurs(call.Method))
            trace.Write($"{call.Method.DeclaringType}:{call.Method}");
        trace.Use(call.Method);
        trace.Write($"call {trace.Uses.IndexOf(call.Method)}");
        Read(call.Target);
    }

    void ReadFields(object value, Type type)
    {
        // An album's overrides lead to every one of its recipes, and no painter calls them.
        if (value is not Album)
            trace.Use(type);
        if (!type.Name.StartsWith('<'))
            trace.Write(type.Name);
        // DeclaredOnly leaves out inherited fields, so each base type is visited in turn, private
        // fields included.
        for (var level = type; level != null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared).OrderBy(field => field.MetadataToken))
                Read(field.GetValue(value));
        }
    }
}
