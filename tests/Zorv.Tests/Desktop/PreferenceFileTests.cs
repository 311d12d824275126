/*
 * Saves preferences to a temporary folder and reads them back through a second FilePreferences, so
 * what is checked comes from disk and not from memory. Three of the tests start from SaveSome,
 * while the one for damaged files writes its own content. xUnit makes a new instance for each test
 * case, so none sees another's folder.
 */
using System.Runtime.Versioning;
using Zorv.Desktop;

namespace Zorv.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    const string Token = "0123456789abcdef";

    readonly TempFolder folder = new();

    string PreferenceFile => folder[FilePreferences.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void What_is_saved_comes_back_and_a_secret_is_for_its_user_alone()
    {
        var saved = SaveSome();
        // Set after SaveSome has saved, so the second reading must not find it.
        saved.SetString("unsaved", "x");

        var read = new FilePreferences(folder.Path);

        Assert.Equal((-4, "città \"alta\"", Token), (read.GetInt("number"), read.GetString("text"), read.GetSecret("token")));
        Assert.False(read.Has("unsaved"));
        Assert.All(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories), file =>
            Assert.DoesNotContain(Token, File.ReadAllText(file)));
        // Folders need the execute bit to be entered, so it is masked out: 700 and 600 both pass,
        // 644 fails.
        Assert.All(Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories), entry =>
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(entry) & ~UnixFileMode.UserExecute));
    }

    [Fact]
    public void Saving_never_writes_into_the_old_file()
    {
        var preferences = SaveSome();
        string before = File.ReadAllText(PreferenceFile);
        // Opened before the save but read after it: had Save written into this same file, the
        // handle would give the new text.
        using var old = new StreamReader(PreferenceFile, new FileStreamOptions { Share = FileShare.ReadWrite | FileShare.Delete });

        preferences.Delete("text");
        preferences.Save();

        Assert.Equal(before, old.ReadToEnd());
        Assert.False(new FilePreferences(folder.Path).Has("text"));
        // Counts the top level only, so the key's folder does not matter, but a leftover temporary
        // file would.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// In the last case "text" is sound, yet the bad "number" condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"text\": \"cut o")]
    [InlineData("[1]")]
    [InlineData("{\"text\": \"a\", \"number\": {}}")]
    public void A_damaged_file_is_set_aside(string content)
    {
        File.WriteAllText(PreferenceFile, content);

        Assert.False(new FilePreferences(folder.Path).Has("text"));

        Assert.Equal(content, File.ReadAllText(PreferenceFile + ".damaged"));
        Assert.False(File.Exists(PreferenceFile));
    }

    [Fact]
    public void A_secret_whose_key_is_lost_reads_as_none()
    {
        SaveSome();
        Directory.Delete(folder[FilePreferences.KeyFolder], recursive: true);

        var read = new FilePreferences(folder.Path);

        // "text" was saved as a plain string, and asking for it as a secret gives an empty string
        // too.
        Assert.Equal(("", ""), (read.GetSecret("token"), read.GetSecret("text")));
    }

    FilePreferences SaveSome()
    {
        var preferences = new FilePreferences(folder.Path);
        preferences.SetInt("number", -4);
        preferences.SetString("text", "città \"alta\"");
        preferences.SetSecret("token", Token);
        preferences.Save();
        return preferences;
    }
}
