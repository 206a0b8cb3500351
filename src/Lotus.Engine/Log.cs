namespace Lotus.Engine;

/// <summary>The one log. The program writes it to a file; a test fails on any error in it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <param name="exception">What went wrong.</param>
    /// <param name="context">Where it happened: a file, an object, a frame id.</param>
    public static void Exception(Exception exception, object? context = null)
    {
        var message = context is null ? exception.Message : $"{context}: {exception.Message}";
        Written?.Invoke(new LogEntry(LogLevel.Error, message, exception));
    }
}
