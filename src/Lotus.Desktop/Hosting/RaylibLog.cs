using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lotus.Engine;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Takes Raylib's messages off the console and into our log.</summary>
internal static unsafe class RaylibLog
{
    private static readonly string[] WindowFailures = ["GLFW: Failed to initialize", "GLAD: Cannot load"];

    /// <summary>
    /// Words by which the software rasterisers name themselves in their renderer's name: Mesa's three, and the
    /// fallbacks of other systems ("Microsoft Basic Render Driver", "Apple Software Renderer", "SwiftShader"). A layer
    /// over one of them, such as a translation to Vulkan, names it inside its own name.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "Software",
        "Basic Render",
        "SwiftShader",
    ];

    private const string RendererLabel = "> Renderer:";

    private static Action<string>? onWindowFailure;

    /// <summary>Known once a window has opened: Raylib names the renderer only in its log.</summary>
    public static bool IsRenderingInSoftware { get; private set; }

    /// <summary>The driver's own name for what draws the last window opened, as OpenGL gives it.</summary>
    public static string Renderer { get; private set; } = "";

    /// <summary>Whether a renderer of that name draws on the processors rather than on a graphics card.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));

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
        else if (message.Contains(RendererLabel))
        {
            Log.Info(message.Trim(' ', '>'));
            Renderer = message[(message.IndexOf(RendererLabel, StringComparison.Ordinal) + RendererLabel.Length)..]
                .Trim();
            IsRenderingInSoftware = IsSoftware(Renderer);
        }
    }
}
