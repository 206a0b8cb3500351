using System.ComponentModel;
using System.Diagnostics;
using Lotus.Engine;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

/// <summary>Hands a page to the system's opener as a single argument, with no shell in between.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(Opener(address.AbsoluteUri))?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started for {address}: {failure.Message}");
        }
    }

    private static ProcessStartInfo Opener(string url) =>
        OperatingSystem.IsWindows()
            ? new("rundll32", ["url.dll,FileProtocolHandler", url])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [url]);
}
