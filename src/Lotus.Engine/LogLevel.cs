/*
 * Grades log entries; Log.Exception files what it is given under Error.
 */
namespace Lotus.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
