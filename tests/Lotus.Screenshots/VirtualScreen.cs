using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lotus.Screenshots;

/// <summary>An X server of this process's own, so that tests need no display and disturb none.</summary>
public static class VirtualScreen
{
    /// <summary>
    /// Starts a server, which ends by itself when its last window's process does, and returns its name.
    /// </summary>
    /// <param name="frameFolder">Where it keeps its picture, as the file Xvfb_screen0, for others to read.</param>
    public static string Start(int width, int height, string? frameFolder = null)
    {
        var options = $"-displayfd 1 -terminate -nolisten tcp -screen 0 {width}x{height}x24";
        var start = new ProcessStartInfo("Xvfb", frameFolder is null ? options : $"{options} -fbdir \"{frameFolder}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
        var number = server.StandardOutput.ReadLine();
        return number is null ? throw new InvalidOperationException(server.StandardError.ReadToEnd()) : $":{number}";
    }

    /// <summary>Makes this process open its windows there. The runtime's own environment is only a copy.</summary>
    public static void Use(string display)
    {
        if (SetNativeVariable("DISPLAY", display, 1) != 0)
            throw new InvalidOperationException($"DISPLAY cannot be set to {display}.");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
