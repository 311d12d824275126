namespace Zorv.Server;

/// <summary>A JSON object of a reply that is put together in steps: <c>item.Record().With(new { prezzo = 12 })</c>.</summary>
sealed class Record : Dictionary<string, object?>
{
    public static Record Of(object fields) => new Record().With(fields);

    /// <summary>Adds or replaces the properties of an anonymous object, or the entries of another record.</summary>
    public Record With(object? fields)
    {
        var entries = fields as IEnumerable<KeyValuePair<string, object?>>
            ?? fields?.GetType().GetProperties().Select(property => KeyValuePair.Create(property.Name, property.GetValue(fields)));
        foreach (var (key, value) in entries ?? [])
            this[key] = value;
        return this;
    }
}
