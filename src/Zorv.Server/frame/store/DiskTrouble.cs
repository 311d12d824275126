using Microsoft.Data.Sqlite;

namespace Zorv.Server;

/// <summary>Tells apart from bugs the faults that a player can mend: a disk that is full, a data folder that cannot be written.</summary>
static class DiskTrouble
{
    const int SqliteReadOnly = 8, SqliteFull = 13, SqliteCannotOpen = 14;
    const int NoSpace = 28, ReadOnlyDisk = 30, OverQuota = 122;

    /// <summary>A sentence for the log, or null for any other fault.</summary>
    public static string? Explain(Exception fault, string dataFolder)
    {
        for (Exception? cause = fault; cause is not null; cause = cause.InnerException)
        {
            if (cause is SqliteException { SqliteErrorCode: SqliteFull } or IOException { HResult: NoSpace or OverQuota })
                return $"The disk that holds {dataFolder} is full, so the kingdom cannot keep what happens.";
            if (cause is SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCannotOpen } or IOException { HResult: ReadOnlyDisk }
                or UnauthorizedAccessException && Unwritable(dataFolder) is { } reason)
                return $"The kingdom cannot write in {dataFolder}: {reason}";
        }
        return null;
    }

    static string? Unwritable(string folder)
    {
        // A folder that could not be made is told of by the one that should have held it.
        while (!Directory.Exists(folder) && Path.GetDirectoryName(folder) is { } parent)
            folder = parent;
        try
        {
            var probe = Path.Combine(folder, $".writable-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
