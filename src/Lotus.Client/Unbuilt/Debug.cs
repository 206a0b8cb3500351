/*
 * Writes errors to the .NET trace listeners; formatted messages and exceptions both pass through
 * LogError, where null becomes empty text.
 */
namespace Lotus.Client.Core;

public static class Debug
{
    public static void LogError(object? message) => System.Diagnostics.Trace.TraceError($"{message}");

    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(format, args));

    public static void LogException(Exception exception) => LogError(exception);
}
