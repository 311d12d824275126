using Microsoft.Data.Sqlite;

namespace Zorv.Server;

/// <summary>A stored entity. Written without JSON, it deletes the row.</summary>
sealed record Document(string Kind, int Id, string? Json);

/// <summary>The SQLite file of one kingdom: a single table of JSON documents.</summary>
sealed class Database : IDisposable
{
    public const string InMemory = ":memory:";

    readonly SqliteConnection connection;

    public Database(string file)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS documents (kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, id));
            """);
    }

    public bool IsEmpty => Read("SELECT kind, id, json FROM documents LIMIT 1", "").Count == 0;

    public List<Document> ReadAll() => Read("SELECT kind, id, json FROM documents", "");

    /// <summary>Whether a document of the kind has a value for the property.</summary>
    public bool AnyWith(string kind, string property)
    {
        using var command = Command(
            "SELECT 1 FROM documents WHERE kind = $kind AND json_extract(json, '$.' || $property) IS NOT NULL LIMIT 1",
            [new("$kind", kind), new("$property", property)]);
        return command.ExecuteScalar() is not null;
    }

    public List<Document> ReadKind(string kind) => Read("SELECT kind, id, json FROM documents WHERE kind = $kind", kind);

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

    List<Document> Read(string sql, string kind)
    {
        using var command = Command(sql, [new("$kind", kind)]);
        using var reader = command.ExecuteReader();
        var documents = new List<Document>();
        while (reader.Read())
            documents.Add(new Document(reader.GetString(0), reader.GetInt32(1), reader.GetString(2)));
        return documents;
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
