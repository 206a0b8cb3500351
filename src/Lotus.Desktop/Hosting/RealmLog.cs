/*
 * Adapts the realm's logging interface to the engine's static log, marking each message with
 * "Realm: " and dropping levels below Information.
 */
using Microsoft.Extensions.Logging;

namespace Lotus.Desktop.Hosting;

/// <summary>Passes what the realm logs on to the program's one log.</summary>
internal sealed class RealmLog : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;

        // Critical goes on as an error too. Only from Error up is the exception itself passed
        // along; a warning keeps just what the formatter wrote of it.
        var message = $"Realm: {formatter(state, exception)}";
        if (logLevel == LogLevel.Information)
            Engine.Log.Info(message);
        else if (logLevel == LogLevel.Warning)
            Engine.Log.Warning(message);
        else if (exception is null)
            Engine.Log.Error(message);
        else
            Engine.Log.Exception(exception, message);
    }
}
