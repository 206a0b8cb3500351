/*
 * Carries one message to the subscribers of Log.Written; a trace is printed only once the
 * exception has been thrown.
 */
namespace Lotus.Engine;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() =>
        Exception?.StackTrace is { } trace ? $"{Message} ({Exception.GetType().Name})\n{trace}" : Message;
}
