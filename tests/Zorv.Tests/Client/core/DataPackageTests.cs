/*
 * Tests how ZorvDati keeps the game's data: Aggiorna fetches the manifest dati.json and the zip
 * packages it names into ZorvDati.Dir, and Load then reads assets from them. Publish puts a
 * version on the scripted web host, Update runs one update to its end and Text reads one asset
 * back. Restart begins a new run on the same data folder, which is how the tests tell stored data
 * from data held in memory. The progress list holds the reports of the latest Update only.
 */
using System.IO.Compression;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text.Json;
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public class DataPackageTests : CoreTest
{
    const string App = "/pugnatori/app/";

    /// <summary>
    /// A fraction of 1 marks a good end and -1 a failure, whose message is the text.
    /// </summary>
    readonly List<(string Text, float Fraction)> progress = [];

    /// <summary>
    /// Lists folders as well as files, sorted because the file system promises no order.
    /// </summary>
    static IEnumerable<string> Stored => Directory.GetFileSystemEntries(ZorvDati.Dir).Select(file => Path.GetFileName(file)).Order();

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void DownloadsOnceForItsUserAloneThenWorksOffline()
    {
        // The expected progress text has decimal points, so the culture is fixed for the length of
        // the test.
        using var culture = new MachineCulture("en-GB");
        Publish("v1", new Pack("a.zip", "one"), new Pack("b.zip", "two"));

        Assert.True(Update());
        Assert.Equal(("Scarico i dati: 0.0 / 0.0 MB", 0), progress[0]);
        Assert.Equal(("Dati aggiornati", 1), progress[^1]);
        Assert.Equal(["a.zip", "b.zip", "dati.json"], Stored);
        // The folder and its files are open to their owner and to nobody else.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(ZorvDati.Dir));
        Assert.All(Directory.GetFiles(ZorvDati.Dir), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));

        Restart();
        Assert.True(Update());
        // The manifest is unchanged, so the second run reports only that it is ready.
        Assert.Equal([("Pronto", 1)], progress);

        Restart();
        // With the server failing, the stored package must be enough: the update succeeds without
        // any report and the assets still load.
        Web.Serve(App + "dati.json", "", 503);
        Assert.True(Update());
        Assert.Empty(progress);
        Assert.Equal(("v1", "two"), (ZorvDati.Versione, Text("Testi/B")));
    }

    [Fact]
    public void ANewManifestFetchesOnlyWhatChangedAndClearsWhatIsGone()
    {
        // The built-in text has the same path as the asset in b.zip. The package hides it while
        // present, and it must come back once v2 drops that package.
        Restart(("Testi/B.txt", "built in"));
        var kept = new Pack("a.zip", "one");
        var added = new Pack("c.zip", "three");
        Publish("v1", kept, new Pack("b.zip", "two"));
        Update();
        Assert.Equal("two", Text("Testi/B"));

        string manifest = Publish("v2", kept, added);
        // Only c.zip counts towards the download, as a.zip is already stored with the same hash.
        Assert.Equal(added.Bytes.Length, ZorvDati.DaScaricare(ZorvJson.Parse(manifest)));
        Assert.True(Update());

        // The list of requests covers both updates, so a single one shows that the kept package
        // was not fetched twice.
        Assert.Single(Web.Requests, request => request.Path.EndsWith("a.zip"));
        Assert.Equal(["a.zip", "c.zip", "dati.json"], Stored);
        Assert.Equal(("built in", "three"), (Text("Testi/B"), Text("Testi/C")));
    }

    [Theory]
    [InlineData("cut", "Download dei dati non riuscito: controlla la connessione e riprova.")]
    [InlineData("absent", "Download dei dati non riuscito: controlla la connessione e riprova.")]
    [InlineData("altered", "Dati scaricati rovinati: riprova.")]
    public void AFailedDownloadLeavesNothingAndCanBeRetried(string fault, string message)
    {
        var pack = new Pack("a.zip", "one");
        Publish("v1", pack, new Pack("b.zip", "two"));
        // "cut" breaks off the transfer and "absent" answers 404, which both read as connection
        // trouble. "altered" arrives complete with status 200 but does not match the manifest's
        // size and hash, so it gets a message of its own.
        if (fault == "cut")
            Web.CutOff(App + "dati/a.zip", pack.Bytes);
        else
            Web.Serve(App + "dati/a.zip", "something else", fault == "absent" ? 404 : 200);

        Assert.False(Update());
        Assert.Equal((message, -1), progress[^1]);
        // Neither a part of the package nor the manifest may stay behind, or the next run could
        // take the data for complete.
        Assert.Empty(Stored);

        Publish("v1", pack);
        Assert.True(Update());
    }

    [Theory]
    [InlineData("../victim.txt")]
    [InlineData("..\\victim.txt")]
    [InlineData("/victim.txt")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("dati.json")]
    public void AFileNameThatIsNotPlainFailsTheUpdateAndTouchesNothing(string name)
    {
        string victim = Path.Combine(Host.DataFolder, "victim.txt");
        File.WriteAllText(victim, "mine");
        // The good package comes first, so the bad name must be noticed before anything is stored.
        // "dati.json" is a plain name, but it would overwrite the manifest.
        string manifest = Publish("v1", new Pack("a.zip", "one"), new Pack(name, "two"));

        Assert.False(Update());
        // Opening the manifest directly has to turn the name down as well, without going through
        // the download.
        ZorvDati.Apri(ZorvJson.Parse(manifest));

        Assert.Equal(-1, Assert.Single(progress).Fraction);
        // The victim must be the only entry, so not even the folder for the packages has been
        // made.
        Assert.Equal([victim], Directory.GetFileSystemEntries(Host.DataFolder));
        Assert.Equal("mine", File.ReadAllText(victim));
    }

    [Theory]
    [InlineData("a.zip")]
    [InlineData("dati.json")]
    public void AFileThatCannotBeStoredIsReported(string blocked)
    {
        // A folder that bears the file's name makes writing the file fail.
        Directory.CreateDirectory(Path.Combine(ZorvDati.Dir, blocked));
        Publish("v1", new Pack("a.zip", "one"));

        Assert.False(Update());
        Assert.Equal(-1, progress[^1].Fraction);
    }

    [Fact]
    public void WithoutAUsablePackageTheGameIsNotReady()
    {
        Web.Serve(App + "dati.json", "<html>");
        Assert.False(Update());

        // The manifest's size and hash are taken from these three bytes, so the download passes
        // its check and the failure comes only when the file is opened as a zip. The bad package
        // is then removed and the manifest stays.
        Publish("v1", new Pack("a.zip", "one") { Bytes = [1, 2, 3] });
        Assert.False(Update());
        Assert.Equal(["dati.json"], Stored);
    }

    static string? Text(string path) => ZorvDati.Load<TextAsset>(path)?.Text;

    bool Update()
    {
        List<bool> endings = [];
        progress.Clear();
        // The callback's results are gathered in a list so that Single can show that it was called
        // exactly once. The update must end within the one second played.
        Updater.Run(ZorvDati.Aggiorna(ZorvAggiorna.BASE, (text, fraction) => progress.Add((text, fraction)), endings.Add));
        Player.Run(1);
        return Assert.Single(endings);
    }

    /// <summary>Serves the packages and their manifest, in which "a.zip" holds the asset "testi/a".</summary>
    string Publish(string version, params Pack[] packs)
    {
        foreach (var pack in packs)
            Web.Serve(App + "dati/" + pack.File, pack.Bytes);
        // The indice maps an asset's path to its package and the entry inside it; the size and
        // hash come from the bytes really served, so a test spoils a package by serving other
        // bytes.
        string manifest = JsonSerializer.Serialize(new
        {
            versione = version,
            pacchetti = packs.Select(pack => new { nome = pack.Name, file = pack.File, dim = pack.Bytes.Length, sha = pack.Sha }),
            indice = packs.ToDictionary(pack => "testi/" + pack.Name, pack => new[] { pack.Name, "content" }),
        });
        Web.Serve(App + "dati.json", manifest);
        return manifest;
    }

    sealed record Pack(string File, string Content)
    {
        /// <summary>
        /// Can be replaced on creation, and Sha follows because it is computed from whatever bytes
        /// are set.
        /// </summary>
        public byte[] Bytes { get; init; } = Zip(Content);
        public string Name => File.Replace(".zip", "");
        public string Sha => Convert.ToHexStringLower(SHA256.HashData(Bytes));

        static byte[] Zip(string content)
        {
            var bytes = new MemoryStream();
            // The archive writes its directory only when disposed, so both usings must end before
            // the bytes are taken; the writer, declared last, is closed first and flushes its text
            // into the entry.
            using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
            using (var writer = new StreamWriter(archive.CreateEntry("content.txt").Open()))
                writer.Write(content);
            return bytes.ToArray();
        }
    }
}
