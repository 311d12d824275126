using Microsoft.Data.Sqlite;

namespace Zorv.Tests;

/// <summary>The rows of a kingdom's file, read and changed behind its back while it is stopped, as a disk or an editor may.</summary>
sealed class StoredRows(string file)
{
    /// <summary>Every row, by kind and id, as the bytes that the file holds.</summary>
    public List<(string Kind, int Id, byte[] Text)> All()
    {
        using var connection = Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT kind, id, CAST(json AS BLOB) FROM documents ORDER BY kind, id";
        using var reader = query.ExecuteReader();
        var rows = new List<(string, int, byte[])>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.GetInt32(1), (byte[])reader[2]));
        return rows;
    }

    public byte[]? Text(string kind, int id)
    {
        using var connection = Open();
        using var query = Command(connection, "SELECT CAST(json AS BLOB) FROM documents WHERE kind = $kind AND id = $id", kind, id);
        return query.ExecuteScalar() as byte[];
    }

    /// <summary>Writes the bytes as they stand, valid UTF-8 or not; null deletes the row.</summary>
    public void Write(string kind, int id, byte[]? text)
    {
        using var connection = Open();
        using var update = text is null
            ? Command(connection, "DELETE FROM documents WHERE kind = $kind AND id = $id", kind, id)
            : Command(connection, "UPDATE documents SET json = CAST($json AS TEXT) WHERE kind = $kind AND id = $id", kind, id);
        if (text is not null)
            update.Parameters.AddWithValue("$json", text);
        Assert.Equal(1, update.ExecuteNonQuery());
    }

    static SqliteCommand Command(SqliteConnection connection, string sql, string kind, int id)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$kind", kind);
        command.Parameters.AddWithValue("$id", id);
        return command;
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
