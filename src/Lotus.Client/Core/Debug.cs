/*
 * Passes client errors to Log as exceptions: plain messages are wrapped in an
 * InvalidOperationException, and format strings are expanded first, with the invariant culture.
 */
using System.Globalization;

namespace Lotus.Client.Core;

/// <summary>The client's way into the error log. Nothing here throws.</summary>
public static class Debug
{
    public static void LogError(object? message, EngineObject? context = null) =>
        LogException(new InvalidOperationException($"{message}"), context);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public static void LogErrorFormat(EngineObject? context, string format, params object?[] args) =>
        LogError(Format(format, args), context);

    public static void LogException(Exception exception, EngineObject? context = null) =>
        Log.Exception(exception, context);

    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A bad format string must not hide the error being reported: "{0} {1}" with the
            // single argument 5 gives "{0} {1} [5]".
            return $"{format} [{string.Join(", ", args)}]";
        }
    }
}
