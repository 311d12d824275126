namespace Zorv.Runtime;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The one log of the process. Hosts decide where it goes. Never hand it a token or a password.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game; an exception is logged and ends that callback alone.</summary>
    public static void Guard(Action? callback)
    {
        try { callback?.Invoke(); }
        catch (Exception e) { Error(e); }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try { callback?.Invoke(argument); }
        catch (Exception e) { Error(e); }
    }
}
