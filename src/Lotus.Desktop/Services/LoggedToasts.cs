/*
 * Turns a toast into a log line, whatever its length flag.
 */
using Lotus.Engine;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

internal sealed class LoggedToasts : IToasts
{
    public void Show(string text, bool isLong = false) => Log.Info($"Toast: {text}");
}
