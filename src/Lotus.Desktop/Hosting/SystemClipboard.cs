/*
 * Reads and writes the system's clipboard through Raylib, turning null into empty text.
 */
using Lotus.Engine.Input;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
