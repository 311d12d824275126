/*
 * Holds each value as text in one dictionary, numbers included; a subclass overrides the secret
 * accessors and Save to add protection and storage.
 */
using System.Globalization;

namespace Zorv.Runtime;

/// <summary>Preferences that last as long as the object. A store on disk adds saving and protection.</summary>
public class MemoryPreferences : IPreferences
{
    protected Dictionary<string, string> Values { get; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// Text that is no int, such as "abc" or "3000000000", gives the fallback, just as an absent
    /// key does.
    /// </summary>
    public int GetInt(string key, int otherwise = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : otherwise;

    public string GetString(string key, string otherwise = "") => Values.GetValueOrDefault(key, otherwise);

    /// <summary>
    /// Written in the invariant culture because GetInt parses with it, so a minus sign survives a
    /// change of system language.
    /// </summary>
    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Values[key] = value;

    public virtual string GetSecret(string key) => GetString(key);

    public virtual void SetSecret(string key, string value) => SetString(key, value);

    public void Delete(string key) => Values.Remove(key);

    public virtual void Save() { }
}
