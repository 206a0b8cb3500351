/*
 * Keeps each log entry in memory, whatever its level, so that RealmTest can fail on errors when it
 * is disposed.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Lotus.Realm.Tests.Support;

public sealed class RecordingLog : ILogger
{
    public ConcurrentQueue<(LogLevel Level, string Text)> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The exception is appended because formatters usually leave it out.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => Lines.Enqueue((logLevel, $"{formatter(state, exception)} {exception}"));
}
