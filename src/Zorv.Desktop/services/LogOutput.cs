using System.Globalization;
using System.Text;

namespace Zorv.Desktop;

/// <summary>Sends the log to the terminal and to a file in the data folder.</summary>
/// <remarks>
/// The file keeps the newest lines: past its bound it becomes <see cref="OlderFileName"/>, in place of the one before, and the new
/// file begins by saying so. The data folder may sit on a disk that is full, so nothing here ever throws into the game: a line that
/// cannot be written is lost.
/// </remarks>
sealed class LogOutput : IDisposable
{
    public const string FileName = "zorv.log";

    public const string OlderFileName = FileName + ".old";

    const long LargestFile = 1 << 20;

    readonly Lock gate = new();
    readonly string file;
    readonly long largestFile;
    readonly TextWriter? terminal;
    LogEntry last;

    /// <param name="terminal">Takes every line in place of the standard output and error.</param>
    public LogOutput(string folder, long largestFile = LargestFile, TextWriter? terminal = null)
    {
        file = Path.Combine(folder, FileName);
        (this.largestFile, this.terminal) = (largestFile, terminal);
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
        string line = Line(entry.Level, entry.Message);
        lock (gate)
        {
            // A fault in a frame callback comes again with every frame.
            if (entry == last && entry.Level == LogLevel.Error)
                return;
            last = entry;
            Lost(() => (terminal ?? (entry.Level == LogLevel.Info ? Console.Out : Console.Error)).Write(line));
            Lost(() => Append(line));
        }
    }

    // Opened for each line, since a second window may be writing to the same file.
    void Append(string line)
    {
        if (new FileInfo(file) is { Exists: true } kept && kept.Length + Encoding.UTF8.GetByteCount(line) > largestFile)
        {
            File.Move(file, Path.Combine(kept.DirectoryName!, OlderFileName), overwrite: true);
            line = Line(LogLevel.Info, $"The log reached {largestFile / 1024:N0} KB: the lines before this one are in {OlderFileName}, and older ones are gone.") + line;
        }
        using var stream = PrivateFiles.Open(file, FileMode.Append);
        stream.Write(Encoding.UTF8.GetBytes(line));
    }

    static string Line(LogLevel level, string message) => string.Create(
        CultureInfo.InvariantCulture,
        $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level.ToString().ToLowerInvariant()}: {message}{Environment.NewLine}");

    static void Lost(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // The other of the two may have the line.
        }
    }
}
