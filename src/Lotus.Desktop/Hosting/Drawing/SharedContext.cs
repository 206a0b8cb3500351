using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// A further OpenGL context of the window's, on X, that holds the same textures, buffers, programs and fences as the
/// window's own, and draws on the thread that takes it. It has no drawable of its own, so it draws only into
/// framebuffers that it makes, and calls the display only as it is taken and given up.
/// </summary>
internal sealed unsafe partial class SharedContext : IDisposable
{
    private const string GlLibrary = "libGL.so.1";
    private const string XLibrary = "libX11.so.6";
    private const int FramebufferConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 0x1;

    // Taking and giving up contexts goes through the window's connection to the display, which is not
    // made for several threads at once.
    private static readonly Lock DisplayLock = new();

    private readonly nint display;
    private nint context;

    private SharedContext(nint display, nint context) => (this.display, this.context) = (display, context);

    /// <summary>
    /// A context that shares the objects of the one that is current on this thread, or null where none can be made:
    /// on another system than X, where the driver offers no such context, or where the current one is not X's.
    /// </summary>
    public static SharedContext? TryMake()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            var display = glXGetCurrentDisplay();
            var current = glXGetCurrentContext();
            if (display == 0 || current == 0)
                return null;

            int config,
                screen;
            if (
                glXQueryContext(display, current, FramebufferConfigId, &config) != 0
                || glXQueryContext(display, current, Screen, &screen) != 0
            )
                return null;

            var wanted = stackalloc int[] { FramebufferConfigId, config, 0 };
            var configs = glXChooseFBConfig(display, screen, wanted, out var count);
            if (configs is null)
                return null;

            try
            {
                if (count < 1)
                    return null;

                using var name = "glXCreateContextAttribsARB".ToUtf8Buffer();
                var make = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB(
                    (byte*)name.AsPointer()
                );
                if (make is null)
                    return null;

                var attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
                nint made;
                lock (DisplayLock)
                    made = make(display, configs[0], current, 1, attributes);
                return made == 0 ? null : new SharedContext(display, made);
            }
            finally
            {
                _ = XFree(configs);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Makes the context current on the calling thread, which draws with it from then on.</summary>
    public bool Take()
    {
        lock (DisplayLock)
            return context != 0 && glXMakeContextCurrent(display, 0, 0, context) != 0;
    }

    /// <summary>Leaves the calling thread with no context.</summary>
    public void GiveUp()
    {
        lock (DisplayLock)
            _ = glXMakeContextCurrent(display, 0, 0, 0);
    }

    /// <summary>Only once no thread holds it.</summary>
    public void Dispose()
    {
        if (context == 0)
            return;

        lock (DisplayLock)
            glXDestroyContext(display, context);
        context = 0;
    }

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentContext();

    [LibraryImport(GlLibrary)]
    private static partial int glXQueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport(GlLibrary)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(GlLibrary)]
    private static partial void* glXGetProcAddressARB(byte* name);

    [LibraryImport(GlLibrary)]
    private static partial int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(GlLibrary)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(XLibrary)]
    private static partial int XFree(void* data);
}
