/*
 * Loads the preferences once, at construction, and then works in memory on the inherited Values
 * until Save writes them out, if their bytes have changed. Secrets share that store with the plain
 * strings, but as cipher text: SetSecret protects a value on its way in, and GetSecret reveals it
 * and remembers the result.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Zorv.Desktop;

/// <summary>The preferences as one JSON file in the data folder. Secrets are encrypted with a key that lies beside it.</summary>
sealed class FilePreferences : MemoryPreferences
{
    public const string FileName = "preferences.json";
    public const string KeyFolder = "keys";

    readonly string file;
    /// <summary>
    /// Lazy, so the key folder is made only when a secret is first protected or revealed; an empty
    /// secret needs neither.
    /// </summary>
    readonly Lazy<IDataProtector> protector;

    // The token is read for every request, and decrypting is slow.
    readonly Dictionary<string, string> revealed = [];

    byte[] stored;

    public FilePreferences(string folder)
    {
        file = Path.Combine(folder, FileName);
        string keys = Path.Combine(folder, KeyFolder);
        protector = new(() => DataProtectionProvider.Create(PrivateFiles.CreateFolder(keys)).CreateProtector("Zorv"));
        if (File.Exists(file))
            Load();
        stored = Serialise();
    }

    public override string GetSecret(string key)
    {
        string cipher = GetString(key);
        if (cipher.Length == 0)
            return "";
        // Keyed by cipher text, not by name, so a secret set anew under other cipher text is
        // decrypted afresh. A failed decryption is remembered as empty, and so warns once.
        if (!revealed.TryGetValue(cipher, out string? secret))
            revealed[cipher] = secret = Reveal(cipher);
        return secret;
    }

    public override void SetSecret(string key, string value) => SetString(key, value.Length == 0 ? "" : protector.Value.Protect(value));

    public override void Save()
    {
        byte[] content = Serialise();
        if (content.SequenceEqual(stored))
            return;
        try
        {
            PrivateFiles.Replace(file, content);
            // Only after the write: had it failed, the next Save would still see a difference and
            // try again.
            stored = content;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be saved: {e.Message}");
        }
    }

    void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                Values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Entries ahead of the bad one are already in, as when a number follows two strings
            // and GetString throws, so they go too.
            Values.Clear();
            File.Move(file, file + ".damaged", overwrite: true);
            Log.Warning($"The preferences were damaged and are set aside as {file}.damaged");
        }
    }

    byte[] Serialise()
    {
        using var content = new MemoryStream();
        using (var json = new Utf8JsonWriter(content, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        // The writer has to be disposed by now, since it holds output back until then.
        return content.ToArray();
    }

    string Reveal(string cipher)
    {
        try
        {
            return protector.Value.Unprotect(cipher);
        }
        catch (CryptographicException)
        {
            Log.Warning("A stored login cannot be read with this folder's key, and is ignored.");
            return "";
        }
    }
}
