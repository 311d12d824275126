using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorv.Server;

/// <summary>
/// Something stored, an entity or a value inside one, that has rules of its own beyond what its types say: a model id that the
/// catalogue must hold, a level that the tables reach. A row that breaks one is damaged, as one that cannot be read is.
/// </summary>
interface IRuled
{
    /// <summary>
    /// The first rule that it breaks, in a few words, or null. What it holds has been checked already. An entity has its kingdom, but
    /// for a <see cref="KingdomState"/>, which is checked before the kingdom opens.
    /// </summary>
    string? BrokenRule();
}

/// <summary>
/// Checks a row as it is read, before anything trusts it: no null where its type says there is none, no number that names no value
/// of its enum, and the rules of each <see cref="IRuled"/> part. It goes through what is stored, as the store's format sees it, and
/// never through what is computed from it.
/// </summary>
static class Rules
{
    static readonly Assembly Kingdom = typeof(Rules).Assembly;

    static readonly ConcurrentDictionary<Type, Member[]> Members = new();

    public static string? FirstBroken(object value, JsonSerializerOptions format) => Check(value, null, "", format);

    static string? Check(object? value, NullabilityInfo? declared, string path, JsonSerializerOptions format)
    {
        if (value is null)
            return declared is { ReadState: NullabilityState.NotNull, Type.IsValueType: false } ? $"{Named(path)} is null" : null;

        var type = value.GetType();
        if (type.IsEnum)
            return type.IsDefined(typeof(FlagsAttribute)) || Enum.IsDefined(type, value) ? null : $"{Named(path)} is no {type.Name}";
        if (value is string || type.IsPrimitive)
            return null;
        if (value is IDictionary dictionary)
        {
            var (keys, values) = (declared?.GenericTypeArguments.ElementAtOrDefault(0), declared?.GenericTypeArguments.ElementAtOrDefault(1));
            foreach (DictionaryEntry entry in dictionary)
            {
                var at = $"{path}[{entry.Key}]";
                if ((Check(entry.Key, keys, at, format) ?? Check(entry.Value, values, at, format)) is { } broken)
                    return broken;
            }
            return null;
        }
        if (value is IEnumerable sequence)
        {
            var elements = declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault();
            int index = 0;
            foreach (var element in sequence)
            {
                if (Check(element, elements, $"{path}[{index++}]", format) is { } broken)
                    return broken;
            }
            return null;
        }
        if (type.Assembly != Kingdom)
            return null;

        foreach (var member in Members.GetOrAdd(type, type => [.. format.GetTypeInfo(type).Properties.Select(Member.Of).OfType<Member>()]))
        {
            if (Check(member.Field.GetValue(value), member.Nullability, path == "" ? member.Name : $"{path}.{member.Name}", format) is { } broken)
                return broken;
        }
        return value is IRuled ruled && ruled.BrokenRule() is { } own ? (path == "" ? own : $"{path}: {own}") : null;
    }

    /// <summary>
    /// A stored member, read through the field that holds it: a getter may work something out from the field, or even change it, and
    /// a row is checked before anything runs on it. A property that keeps its value elsewhere is not looked into.
    /// </summary>
    sealed record Member(string Name, FieldInfo Field, NullabilityInfo Nullability)
    {
        public static Member? Of(JsonPropertyInfo property) => property.AttributeProvider switch
        {
            FieldInfo field => new(property.Name, field, new NullabilityInfoContext().Create(field)),
            PropertyInfo info when info.DeclaringType?.GetField($"<{info.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)
                is { } field => new(property.Name, field, new NullabilityInfoContext().Create(info)),
            _ => null,
        };
    }

    static string Named(string path) => path == "" ? "it" : path;
}
