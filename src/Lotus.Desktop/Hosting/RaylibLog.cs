using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lotus.Engine;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Takes Raylib's messages off the console and into our log.</summary>
internal static unsafe class RaylibLog
{
    private static readonly string[] WindowFailures = ["GLFW: Failed to initialize", "GLAD: Cannot load"];
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Basic Render", "Software Renderer"];

    private static Action<string>? onWindowFailure;

    /// <summary>Known once a window has opened: Raylib names the renderer only in its log.</summary>
    public static bool IsRenderingInSoftware { get; private set; }

    public static void Connect(Action<string> windowFailed)
    {
        onWindowFailure = windowFailed;
        Raylib.SetTraceLogCallback(&Write);

        // An earlier window may have kept to warnings, and this one must hear its renderer named.
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
    }

    /// <summary>
    /// Once a window is open, only warnings are worth formatting: the touch slots that every frame sets would each
    /// bring a line of news, and with it garbage.
    /// </summary>
    public static void KeepToWarnings() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level >= (int)TraceLogLevel.Warning)
        {
            Log.Warning(message);
            if (WindowFailures.Any(message.Contains))
                onWindowFailure?.Invoke(message);
        }
        else if (message.Contains("> Renderer:"))
        {
            Log.Info(message.Trim(' ', '>'));
            IsRenderingInSoftware = SoftwareRenderers.Any(message.Contains);
        }
    }
}
