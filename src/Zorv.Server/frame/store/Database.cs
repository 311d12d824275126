using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Zorv.Server;

/// <summary>A stored entity. Written without JSON, it deletes the row.</summary>
sealed record Document(string Kind, int Id, string? Json);

/// <summary>
/// A stored row whose id or text cannot be read as the kingdom wrote them; it stays in the file as it is. <paramref name="Id"/> is
/// null when it is no id of the kingdom's, and <paramref name="Text"/> has stand-ins for the bytes that could not be read.
/// </summary>
sealed record UnreadableRow(string Kind, string Key, int? Id, string Text, string Reason);

/// <summary>The SQLite file of one kingdom: a single table of JSON documents.</summary>
sealed partial class Database : IDisposable
{
    public const string InMemory = ":memory:";

    const char Replacement = '\uFFFD';

    readonly SqliteConnection connection;

    Database(string file, SqliteOpenMode mode)
    {
        File = file;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false }.ToString());
    }

    public string File { get; }

    /// <summary>Whether no row is stored, readable or not.</summary>
    public bool IsEmpty => Read("SELECT kind, id, json FROM documents LIMIT 1", "") is { Rows: [], Unreadable: [] };

    /// <summary>
    /// The file of a kingdom, ready for work, or made and empty when none was there. A file that cannot serve is left as it is.
    /// </summary>
    /// <param name="heldKingdom">Whether the folder shows that it held a kingdom, so that an empty file is one that lost it.</param>
    /// <exception cref="UnusableDatabaseException">It cannot be read, is damaged, cannot be written, or is empty though the
    /// kingdom was kept there.</exception>
    public static Database Open(string file, bool heldKingdom)
    {
        // What was written last may wait in the log beside the file.
        if (heldKingdom && new FileInfo(file) is { Exists: true, Length: 0 }
            && new FileInfo(file + "-wal") is not { Exists: true, Length: > 0 })
            throw new UnusableDatabaseException(file, "it is empty, though this folder held a kingdom");
        if (file != InMemory)
            PrivateFiles.Touch(file);
        var database = new Database(file, SqliteOpenMode.ReadWriteCreate);
        try
        {
            database.connection.Open();

            // SQLite opens a file that it may not write for reading alone, and would then turn away every change.
            if (SQLitePCL.raw.sqlite3_db_readonly(database.connection.Handle, "main") == 1)
                throw new UnusableDatabaseException(file, "it cannot be written");

            // Looked at before anything is written, so that a damaged file is handed back as it came.
            if (database.Scalar("PRAGMA quick_check") is not "ok")
                throw new UnusableDatabaseException(file, "it is damaged");
            database.Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS documents (kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id));
                """);
            return database;
        }
        catch (Exception e)
        {
            database.Dispose();
            if (e is SqliteException fault)
                throw new UnusableDatabaseException(file, Explain(fault), fault);
            throw;
        }
    }

    /// <summary>A scratch kingdom's, which only this process sees.</summary>
    public static Database Scratch() => Open(InMemory, heldKingdom: false);

    /// <summary>Whether a document of the kind has a value for the property; the file is only read.</summary>
    /// <exception cref="SqliteException">The file is no kingdom's, or is damaged.</exception>
    public static bool AnyWith(string file, string kind, string property)
    {
        using var database = new Database(file, SqliteOpenMode.ReadOnly);
        database.connection.Open();
        using var command = database.Command(
            "SELECT 1 FROM documents WHERE kind = $kind AND json_extract(json, '$.' || $property) IS NOT NULL LIMIT 1",
            [new("$kind", kind), new("$property", property)]);
        return command.ExecuteScalar() is not null;
    }

    /// <summary>Everything that can be read; what cannot is left out.</summary>
    public List<Document> ReadAll() => Read("SELECT kind, id, json FROM documents", "").Rows;

    public (List<Document> Rows, List<UnreadableRow> Unreadable) ReadKind(string kind) =>
        Read("SELECT kind, id, json FROM documents WHERE kind = $kind", kind);

    /// <summary>
    /// The largest id that the kingdom has given, readable or not: a row's own, or that of a thing inside a row, such as an item in an
    /// inventory, which the kingdom writes as an <c>"Id"</c> of a JSON object. In a row that is not JSON, what looks like one is counted.
    /// </summary>
    public int LargestId()
    {
        long largest;
        using (var top = Command("""
            SELECT max(largest) FROM (
                SELECT max(id) AS largest FROM documents WHERE typeof(id) = 'integer' AND id <= $top
                UNION ALL
                SELECT max(inside.value) FROM documents, json_tree(CASE WHEN json_valid(documents.json) THEN documents.json ELSE '{}' END) AS inside
                WHERE inside.key = 'Id' AND inside.type = 'integer' AND inside.value <= $top)
            """, [new("$top", Kingdom.TopId)]))
            largest = top.ExecuteScalar() is long found ? found : 0;
        using var command = Command("SELECT json FROM documents WHERE NOT json_valid(json)", []);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            foreach (System.Text.RegularExpressions.Match id in IdInText().Matches(reader.GetString(0)))
            {
                if (int.TryParse(id.Groups[1].ValueSpan, out int found) && found <= Kingdom.TopId)
                    largest = Math.Max(largest, found);
            }
        }
        return (int)largest;
    }

    /// <summary>Writes all the documents or none.</summary>
    public void Write(IEnumerable<Document> documents, bool replaceAll = false)
    {
        using var transaction = connection.BeginTransaction();
        if (replaceAll)
            Execute("DELETE FROM documents");
        foreach (var document in documents)
        {
            Execute(
                document.Json is null
                    ? "DELETE FROM documents WHERE kind = $kind AND id = $id"
                    : "INSERT OR REPLACE INTO documents VALUES ($kind, $id, $json)",
                new("$kind", document.Kind),
                new("$id", document.Id),
                new("$json", document.Json ?? ""));
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static string Explain(SqliteException fault) => fault.SqliteErrorCode switch
    {
        26 => "it is not a database",
        11 => "it is damaged",
        8 => "it cannot be written",
        _ => SQLitePCL.raw.sqlite3_errstr(fault.SqliteErrorCode).utf8_to_string(),
    };

    (List<Document> Rows, List<UnreadableRow> Unreadable) Read(string sql, string kind)
    {
        using var command = Command(sql, [new("$kind", kind)]);
        using var reader = command.ExecuteReader();
        var (documents, unreadable) = (new List<Document>(), new List<UnreadableRow>());
        while (reader.Read())
        {
            var (rowKind, key, json) = (reader.GetString(0), reader.GetValue(1), reader.GetString(2));
            int? id = key is long whole && whole is > 0 and <= int.MaxValue ? (int)whole : null;

            // The kingdom writes its text in ASCII, so a stand-in for bytes that are not UTF-8 is damage, and would be written back.
            bool text = !json.Contains(Replacement);
            if (id is { } known && text)
                documents.Add(new Document(rowKind, known, json));
            else
            {
                var reason = id is null ? "its id is no id of the kingdom's" : "its text is not UTF-8";
                unreadable.Add(new UnreadableRow(rowKind, Convert.ToString(key) ?? "", id, json, reason));
            }
        }
        return (documents, unreadable);
    }

    [GeneratedRegex(@"[{,]\s*""Id""\s*:\s*(\d+)")]
    private static partial Regex IdInText();

    object? Scalar(string sql)
    {
        using var command = Command(sql, []);
        return command.ExecuteScalar();
    }

    void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = Command(sql, parameters);
        command.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql, SqliteParameter[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command;
    }
}

/// <summary>A kingdom's file that it cannot work on. The message names the file and says what to do, in one line.</summary>
public sealed class UnusableDatabaseException(string file, string reason, Exception? cause = null) : IOException(
    $"The kingdom's database {file} cannot be used, as {reason}: move it aside for a new world, or put back a copy that works, "
    + "and start again.",
    cause);
