using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Http;

namespace Zorv.Server;

/// <summary>
/// Says no to a request. Thrown, it undoes all that the request changed; returned by a handler, it keeps the changes.
/// The key needs a text in the client's table, whose placeholders <paramref name="values"/> fills.
/// </summary>
sealed class Refusal(string key, object? values = null) : Exception(key)
{
    /// <summary>For a request that needs a row that the kingdom could not read, and keeps aside as it is.</summary>
    public const string Unreadable = "err_dati_danneggiati";

    public string Key { get; } = key;

    public object? Values { get; } = values;

    public int Status { get; init; } = StatusCodes.Status400BadRequest;

    public static void If([DoesNotReturnIf(true)] bool condition, string key, object? values = null)
    {
        if (condition)
            throw new Refusal(key, values);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, string key, object? values = null) => If(!condition, key, values);

    public static Refusal UnknownPath() => new("err_richiesta_ignota") { Status = StatusCodes.Status404NotFound };
}
