/*
 * Opens a web address by starting the platform's own opener program, and reports whether that
 * program started.
 */
using System.ComponentModel;
using System.Diagnostics;
using Lotus.Engine;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

/// <summary>Hands a page to the system's opener as a single argument, with no shell in between.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        try
        {
            using Process? opener = Process.Start(Opener(address.AbsoluteUri));
            // True says only that the opener was started, not that a page appeared. Disposing the
            // process object frees its handle and leaves the opener running.
            return opener is not null;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started for {address}: {failure.Message}");
            return false;
        }
    }

    private static ProcessStartInfo Opener(string url) =>
        OperatingSystem.IsWindows()
            ? new("rundll32", ["url.dll,FileProtocolHandler", url])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]);
}
