/*
 * Stops a running kingdom, damages its SQLite file directly, starts it again over the same folder
 * and checks what players are told and what is left on disk. Damage picks a row through Rows and
 * rewrites its bytes, and StoredText later reads them back for comparison. These helpers open the
 * database themselves, so a test disposes of the server before calling them. One group of tests
 * expects a damaged row to be set aside while play goes on; the other expects the start itself to
 * be refused.
 */
using System.Collections.Concurrent;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;
using Zorv.Server;

namespace Zorv.Tests;

/// <summary>A row that the kingdom cannot read costs that row alone; a file that cannot serve stops it before it listens.</summary>
public sealed class DamagedStoreTests : KingdomTest
{
    static readonly object Alfa = new { nome = "Alfa", classe = "negromante", sesso = "f" };
    static readonly object Beta = new { nome = "Beta", classe = "pugnatore", sesso = "m" };

    /// <summary>Where the page that the table of rows begins on lies in the file: the second, of 4 KiB.</summary>
    const int RowsPage = 4096;

    readonly TempFolder data = new(), home = new();
    /// <summary>
    /// Filled by the server through the Faults option, possibly from its own threads, hence a
    /// concurrent queue. It outlives a restart, so it gathers the reports of successive servers in
    /// one test.
    /// </summary>
    readonly ConcurrentQueue<string> faults = new();

    /// <summary>
    /// Evaluated anew at each use, but with the same data folder, which is why a server started
    /// later in a test finds the database that the last one left.
    /// </summary>
    protected override ServerOptions Options =>
        base.Options with { DataFolder = data.Path, Hasher = new SpyHasher(), Faults = faults.Enqueue };

    string Database => data["kingdom-1.db"];

    /// <summary>
    /// The base class goes first, so that its own clean-up is done before the folders that the
    /// server writes to are deleted.
    /// </summary>
    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync();
        data.Dispose();
        home.Dispose();
    }

    /// <summary>
    /// A byte changed in a row, as a disk or an editor may change it: a quote lost, a field's name, text that is no longer UTF-8 (the
    /// byte is written as it stands), and the same in what a feature keeps for the hero.
    /// </summary>
    [Theory]
    [InlineData("Account", "\"Email\":\"alfa", "\"Email\":xalfa")]
    [InlineData("Hero", "\"Name\":\"Alfa\"", "\"{ame\":\"Alfa\"")]
    [InlineData("Hero", "\"Name\":\"Alfa\"", "\"Name\":\"Al\u00e6a\"")]
    [InlineData("a state of the hero's", "{\"", "{\"x")]
    public async Task ADamagedRowIsSetAsideAsItIsItsPlayerIsToldAndTheOthersPlayOn(string kind, string sound, string damaged)
    {
        var (alfa, _) = (await Player("alfa@example.org", Alfa), await Player("beta@example.org", Beta));
        // The id is fetched while the kingdom still runs, since the damaged row is picked by it
        // once the server is gone.
        int hero = Server.Kingdom.Run(kingdom => Hero.Named(kingdom, "Alfa")!.Id);
        await Server.DisposeAsync();
        // Rows are filed under the full name of their type. For a hero's state all the subclasses
        // of HeroState are candidates, and Damage takes the first that has a row for this hero.
        var kinds = kind is "Account" or "Hero"
            ? [$"Zorv.Server.{kind}"]
            : Discovery.Subclasses<HeroState>().Select(type => type.FullName!);
        // An account is found by its address in the text, as only the hero's id is known here.
        // Hero and state rows are both found by that one id.
        var (rowKind, id, text) = Damage(kinds, row => kind == "Account" ? row.Text.Contains("alfa@") : row.Id == hero, sound, damaged);

        Server = await LocalServer.StartAsync(Options);
        var beta = await LogIn("beta@example.org", Password);
        Assert.Equal("Beta", (await beta.Sheet()).Text("nome"));
        Assert.Equal(Refusal.Unreadable, await Stranger.Error("accedi", new { email = "alfa@example.org", password = Password }));
        // Alfa's user from before the restart is kept and only pointed at the new server's
        // address, so the refusal is checked for a player who does not log in again as well as for
        // a login.
        Assert.Equal(Refusal.Unreadable, await (alfa with { ApiUrl = Server.ApiUrl }).Error("personaggio", Alfa));
        // With only the hero or its state damaged, the account can still be read and its address
        // counts as taken. With the account itself damaged, registering must not make a second one
        // in its place.
        Assert.Equal(
            kind == "Account" ? Refusal.Unreadable : "err_email_usata",
            await Stranger.Error("registrati", new { email = "alfa@example.org", password = Password }));
        await beta.Post("esci");
        // An empty entity of the same type is given the damaged row's id. Adding it must be
        // refused, or it would take the place of the row set aside.
        var inItsPlace = (Entity)Activator.CreateInstance(typeof(Entity).Assembly.GetType(rowKind, throwOnError: true)!, nonPublic: true)!;
        inItsPlace.Id = id;
        Assert.Equal(Refusal.Unreadable, Assert.Throws<Refusal>(() => Server.Kingdom.Run(kingdom => kingdom.Add(inItsPlace))).Key);

        // Several requests have run into the row by now, yet just one report is expected. It names
        // the type without namespace or outer class: Zorv.Server.Hero gives Hero.
        var said = Assert.Single(faults);
        Assert.Contains($" {rowKind.Split('.', '+')[^1]} {id} cannot be read", said);
        Assert.DoesNotContain('\n', said);
        await Server.DisposeAsync();
        // Compared as bytes after the server has stopped, so that a write made on closing would be
        // noticed too.
        Assert.Equal(text, StoredText(rowKind, id));
        Server = await LocalServer.StartAsync(Options);
    }

    /// <summary>What a row that could not be read held under its key is not made anew: a gift code is not paid twice.</summary>
    [Fact]
    public async Task NoRowIsMadeAnewUnderTheKeyOfOneSetAside()
    {
        var alfa = await Player("alfa@example.org", Alfa);
        await alfa.Post("codice", new { codice = "BENVENUTO" });
        await Server.DisposeAsync();
        // Codex leaves the JSON well formed, with only the field's name wrong, so a parser that
        // merely checks syntax would not notice it.
        var (kind, id, text) = Damage([typeof(GiftCodesUsed).FullName!], _ => true, "\"Codes\"", "\"Codex\"");

        Server = await LocalServer.StartAsync(Options);
        alfa = await LogIn("alfa@example.org", Password);
        // Taken after the restart and before the refused code, so the second reading shows whether
        // the refusal still paid anything.
        int crowns = (await alfa.Sheet()).Int("oro");
        Assert.Equal(Refusal.Unreadable, await alfa.Error("codice", new { codice = "BENVENUTO" }));
        Assert.Equal(crowns, (await alfa.Sheet()).Int("oro"));

        await Server.DisposeAsync();
        Assert.Equal(text, StoredText(kind, id));
        Server = await LocalServer.StartAsync(Options);
    }

    /// <summary>Whatever is in the way, the file is handed back as it was, and once it is moved aside a new world starts.</summary>
    [Theory]
    [InlineData("text")]
    [InlineData("cut in half")]
    [InlineData("the head of the rows' first page overwritten")]
    [InlineData("read-only")]
    [InlineData("empty")]
    [InlineData("a row that the whole kingdom needs")]
    [UnsupportedOSPlatform("windows")]
    public async Task ADatabaseThatCannotServeStopsTheKingdomInOneLineAndIsLeftAsItWas(string damage)
    {
        await Register("alfa@example.org");
        await Server.DisposeAsync();
        var sound = File.ReadAllBytes(Database);
        // The last arm leaves the bytes sound for the two cases that are dealt with below.
        // Overwriting the page's head replaces bytes 4096 to 4103 and keeps the file's length. The
        // empty case matters because SQLite itself takes a file of no bytes for a new database.
        File.WriteAllBytes(Database, damage switch
        {
            "text" => Encoding.UTF8.GetBytes("name,crowns\nAlfa,500\n"),
            "cut in half" => sound[..(sound.Length / 2)],
            "empty" => [],
            "the head of the rows' first page overwritten" =>
                [.. sound[..RowsPage], .. Enumerable.Repeat((byte)0xFF, 8), .. sound[(RowsPage + 8)..]],
            _ => sound,
        });
        if (damage == "a row that the whole kingdom needs")
            Damage(["Zorv.Server.Kingdom+IdCounter"], _ => true, "\"Last\"", "\"Lasx\"");
        // Read after Damage has written its row and before the file is made read-only, so this is
        // exactly what the refused starts must leave behind.
        var before = File.ReadAllBytes(Database);
        if (damage == "read-only")
            MakeReadOnly(Database);
        try
        {
            var refusal = await Assert.ThrowsAsync<UnusableDatabaseException>(() => LocalServer.StartAsync(Options));
            // The same folder is tried by a separate process, whose only line must equal the
            // exception's message. Port 0 lets the system choose a free one, and XDG_DATA_HOME
            // keeps the program out of the real user's data.
            var standalone = Tool.Own("Zorv.Server", "--urls", "http://127.0.0.1:0", "--data", data.Path);
            standalone.Environment["XDG_DATA_HOME"] = home.Path;

            Assert.Equal(refusal.Message, Assert.Single(Tool.TurnedAway(standalone)));
            Assert.StartsWith($"The kingdom's database {Database} cannot be used", refusal.Message);
            Assert.Contains("move it aside", refusal.Message);
            Assert.Equal(before, File.ReadAllBytes(Database));
        }
        finally
        {
            // An immutable file can be neither renamed nor deleted, so the mark must go before the
            // move below and the folder's clean-up, even if an assertion failed.
            if (damage == "read-only")
                Tool.Run(new("chattr", ["-i", Database]));
        }

        File.Move(Database, Database + ".damaged");
        Server = await LocalServer.StartAsync(Options);
        // The address registered at the start is unknown now, which shows that the new world took
        // nothing from the file moved aside.
        Assert.Equal("err_credenziali", await Stranger.Error("accedi", new { email = "alfa@example.org", password = Password }));
    }

    /// <summary>Even the system's administrator may not write a file marked immutable, as others may not write a read-only one.</summary>
    [UnsupportedOSPlatform("windows")]
    static void MakeReadOnly(string file)
    {
        // Permission bits do not hold back a privileged process, so it needs the immutable mark
        // instead. Where the file system does not support that, the test is skipped.
        if (!Environment.IsPrivilegedProcess)
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
        else
            Assert.SkipUnless(Tool.Run(new("chattr", ["+i", file])).ExitCode == 0, "The file system cannot mark a file immutable.");
    }

    async Task<ApiUser> Player(string email, object hero)
    {
        var player = await Register(email);
        await player.Post("personaggio", hero);
        return player;
    }

    /// <summary>Changes the first occurrence of the sound text in the first row that matches, and gives the row and the bytes that it
    /// then holds.</summary>
    (string Kind, int Id, byte[] Text) Damage(
        IEnumerable<string> kinds, Func<(string Kind, int Id, string Text), bool> which, string sound, string damaged)
    {
        using var connection = Open();
        // Kinds are searched in the order given, and rows by rising id. First throws when nothing
        // matches, so a test cannot go on with nothing damaged.
        var (rowKind, id, _) = kinds.SelectMany(candidate => Rows(connection, candidate)).First(which);
        var text = StoredText(rowKind, id)!;
        // The index counts characters but cuts bytes below, so the text ahead of the match must be
        // ASCII. A text that is not found gives -1, and the slice then throws.
        int at = Encoding.UTF8.GetString(text).IndexOf(sound, StringComparison.Ordinal);
        byte[] changed = [.. text[..at], .. Encoding.Latin1.GetBytes(damaged), .. text[(at + Encoding.UTF8.GetByteCount(sound))..]];
        using var update = connection.CreateCommand();
        // The bytes are bound as a blob, and the cast stores them unchanged as text, the type that
        // the column held before. Binding a string could not carry invalid UTF-8.
        update.CommandText = "UPDATE documents SET json = CAST($json AS TEXT) WHERE kind = $kind AND id = $id";
        update.Parameters.AddWithValue("$json", changed);
        update.Parameters.AddWithValue("$kind", rowKind);
        update.Parameters.AddWithValue("$id", id);
        Assert.Equal(1, update.ExecuteNonQuery());
        return (rowKind, id, changed);
    }

    /// <summary>
    /// The rows are gathered in a list before returning, so the reader is closed by the time Damage
    /// updates the table on the same connection.
    /// </summary>
    static IEnumerable<(string Kind, int Id, string Text)> Rows(SqliteConnection connection, string kind)
    {
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT id, json FROM documents WHERE kind = $kind ORDER BY id";
        query.Parameters.AddWithValue("$kind", kind);
        using var reader = query.ExecuteReader();
        var rows = new List<(string, int, string)>();
        while (reader.Read())
            rows.Add((kind, reader.GetInt32(0), reader.GetString(1)));
        return rows;
    }

    /// <summary>
    /// The cast to a blob gives the stored bytes without decoding them, which would hide invalid
    /// UTF-8 behind replacement characters. The result is null when there is no such row.
    /// </summary>
    byte[]? StoredText(string kind, int id)
    {
        using var connection = Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT CAST(json AS BLOB) FROM documents WHERE kind = $kind AND id = $id";
        query.Parameters.AddWithValue("$kind", kind);
        query.Parameters.AddWithValue("$id", id);
        return query.ExecuteScalar() as byte[];
    }

    /// <summary>
    /// Without pooling, disposing of the connection really closes the file. A pooled one would keep
    /// it open while a test overwrites it, moves it or starts a server on it.
    /// </summary>
    SqliteConnection Open()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Database, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
