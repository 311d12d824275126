using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Zorv.Server;

/// <summary>
/// The values of a request, read strictly: one that is missing, of another type or out of bounds refuses the request.
/// Readable types are int, long, double, bool, string, enums (by wire key), a nested <see cref="Args"/>, and arrays of these.
/// </summary>
sealed class Args(Dictionary<string, object?> values)
{
    const int LongestText = 4000;
    const long LargestNumber = 1_000_000_000_000_000;

    public IEnumerable<string> Keys => values.Keys;

    public static async Task<Args> ReadAsync(HttpRequest request)
    {
        if (HttpMethods.IsGet(request.Method))
            return new Args(request.Query.ToDictionary(pair => pair.Key, object? (pair) => pair.Value.ToString()));
        PageGuard.RefuseUnlessJson(request);
        try
        {
            using var body = await JsonDocument.ParseAsync(request.Body);
            return Plain(body.RootElement) as Args ?? throw new Refusal("err_richiesta");
        }
        catch (Exception malformed) when (malformed is JsonException or InvalidOperationException or ArgumentException or IOException)
        {
            throw new Refusal("err_richiesta");
        }
    }

    public bool Has(string key) => values.GetValueOrDefault(key) is not null;

    /// <summary>The bounds limit a number, or the length of a text. A number may be negative only if they say so.</summary>
    public T Get<T>(string key, long? min = null, long? max = null) => (T)Read(key, typeof(T), min, max);

    /// <summary>The client sends an empty text for a filter that is not set, so for other types that counts as missing.</summary>
    public bool Lacks(string key, Type type) => !Has(key) || (type != typeof(string) && values[key] is "");

    public object Read(string key, Type type, long? min, long? max) =>
        Convert(values.GetValueOrDefault(key), Nullable.GetUnderlyingType(type) ?? type, min ?? 0, max)
        ?? throw new Refusal("err_valore", new { campo = key });

    static object? Plain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => new Args(element.EnumerateObject().ToDictionary(pair => pair.Name, pair => Plain(pair.Value))),
        JsonValueKind.Array => element.EnumerateArray().Select(Plain).ToArray(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.Null => null,
        _ => element.GetBoolean(),
    };

    static object? Convert(object? value, Type type, long min, long? max)
    {
        if (type == typeof(string))
            return value is string text && text.Length >= min && text.Length <= (max ?? LongestText) ? text : null;
        if (type == typeof(bool))
            return Flag(value);
        if (type == typeof(Args))
            return value as Args;
        if (type.IsEnum)
            return value is string key ? Wire.Parse(type, key) : null;
        if (type.IsArray)
            return value is object?[] list ? ConvertAll(list, type.GetElementType()!, min, max) : null;

        if (Number(value) is not { } number || !(number >= min && number <= (max ?? LargestNumber)))
            return null;
        if (type == typeof(double))
            return number;
        if (type == typeof(long))
            return double.IsInteger(number) ? (long)number : null;
        if (type == typeof(int))
            return number == (int)number ? (int)number : null;
        throw new NotSupportedException($"A request cannot carry a {type.Name}.");
    }

    static Array? ConvertAll(object?[] list, Type type, long min, long? max)
    {
        var converted = Array.CreateInstance(type, list.Length);
        foreach (var (i, value) in list.Index())
        {
            if (Convert(value, type, min, max) is not { } element)
                return null;
            converted.SetValue(element, i);
        }
        return converted;
    }

    static bool? Flag(object? value) => value switch
    {
        true or 1.0 or "1" or "true" or "True" => true,
        false or 0.0 or "0" or "false" or "False" => false,
        _ => null,
    };

    static double? Number(object? value) => value switch
    {
        double number => number,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };
}
