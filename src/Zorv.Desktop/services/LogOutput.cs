using System.Text;

namespace Zorv.Desktop;

/// <summary>Sends the log to the terminal and to a file in the data folder.</summary>
sealed class LogOutput : IDisposable
{
    public const string FileName = "zorv.log";

    const long LargestFile = 1 << 20;

    readonly Lock gate = new();
    readonly string file;
    LogEntry last;

    public LogOutput(string folder)
    {
        file = Path.Combine(folder, FileName);
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += Crashed;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= Crashed;
        Log.Written -= Write;
    }

    // A fault that nothing caught ends the process, so the file is where the player finds out why.
    void Crashed(object? sender, UnhandledExceptionEventArgs e) =>
        Write(new(LogLevel.Error, $"The game stopped on a fault: {e.ExceptionObject}"));

    void Write(LogEntry entry)
    {
        string level = entry.Level.ToString().ToLowerInvariant();
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {entry.Message}{Environment.NewLine}";
        lock (gate)
        {
            // A fault in a frame callback comes again with every frame.
            if (entry == last && entry.Level == LogLevel.Error)
                return;
            last = entry;
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).Write(line);
            Append(line);
        }
    }

    // Opened for each line, since a second window may be writing to the same file.
    void Append(string line)
    {
        try
        {
            if (new FileInfo(file) is { Exists: true, Length: > LargestFile })
                File.Move(file, file + ".old", overwrite: true);
            using var stream = PrivateFiles.Open(file, FileMode.Append);
            stream.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The terminal has the line, and a full disk must not end the game.
        }
    }
}
