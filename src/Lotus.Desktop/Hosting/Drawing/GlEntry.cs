using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>OpenGL's functions that the window's library loads but does not wrap.</summary>
internal static unsafe class GlEntry
{
    /// <summary>A function of OpenGL, as the window's library found it for the open window.</summary>
    public static void* Find(string name)
    {
        var library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        return *(void**)NativeLibrary.GetExport(library, $"glad_{name}");
    }
}
