global using KeyAttribute = System.Text.Json.Serialization.JsonStringEnumMemberNameAttribute;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorv.Server;

/// <summary>How values look to the client. An enum member travels as the text in its <c>[Key]</c>.</summary>
static class Wire
{
    static readonly ConcurrentDictionary<Enum, string> Keys = new();

    public static JsonSerializerOptions Options { get; } = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(), new LocalTime() },
    };

    public static string Key(this Enum member) => Keys.GetOrAdd(
        member,
        member => member.GetType().GetField(member.ToString())?.GetCustomAttribute<KeyAttribute>()?.Name ?? member.ToString());

    public static Enum? Parse(Type type, string key) => Enum.GetValues(type).Cast<Enum>().FirstOrDefault(member => member.Key() == key);

    /// <summary>Freezes a piece of a reply, so that an entity can keep it and send it later.</summary>
    public static JsonElement Freeze(object value) => JsonSerializer.SerializeToElement(value, Options);

    /// <summary>The client compares times with its own clock and shows some as they come, so they travel as plain local time.</summary>
    sealed class LocalTime : JsonConverter<DateTimeOffset>
    {
        const string Format = "yyyy-MM-dd HH:mm:ss";

        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTimeOffset.ParseExact(reader.GetString()!, Format, CultureInfo.InvariantCulture);

        public override void Write(Utf8JsonWriter writer, DateTimeOffset time, JsonSerializerOptions options) =>
            writer.WriteStringValue(time.ToLocalTime().ToString(Format, CultureInfo.InvariantCulture));
    }
}
