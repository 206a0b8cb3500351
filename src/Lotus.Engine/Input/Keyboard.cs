using System.Runtime.InteropServices;
using System.Text;

namespace Lotus.Engine.Input;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    private static readonly List<KeyStroke> FrameStrokes = [];

    /// <summary>What was typed in this frame, in order, with the repeats of a held key.</summary>
    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(FrameStrokes);

    public static bool IsShiftDown => IsDown(Key.LeftShift) || IsDown(Key.RightShift);

    /// <summary>Whether Control or Command is held.</summary>
    public static bool IsControlDown =>
        IsDown(Key.LeftControl) || IsDown(Key.RightControl) || IsDown(Key.LeftCommand) || IsDown(Key.RightCommand);

    public static bool IsDown(Key key) => Keys[(int)key].IsDown;

    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    public static bool WasReleased(Key key) => Keys[(int)key].WasReleased;

    internal static void BeginFrame()
    {
        FrameStrokes.Clear();
        foreach (ref var key in Keys.AsSpan())
            key.BeginFrame();
    }

    internal static void Set(Key key, bool down)
    {
        Keys[(int)key].Set(down);
        if (down)
            AddStroke(key, default);
    }

    internal static void AddStroke(Key key, Rune character) =>
        FrameStrokes.Add(new KeyStroke(key, character, IsShiftDown, IsControlDown));

    /// <summary>
    /// Lets go of every key without a release, and forgets what was typed in this frame: a key held or pressed while a
    /// screen loaded is not meant for the screen that comes.
    /// </summary>
    internal static void Forget()
    {
        FrameStrokes.Clear();
        foreach (ref var key in Keys.AsSpan())
            key.Forget();
    }

    internal static void Reset()
    {
        FrameStrokes.Clear();
        Array.Clear(Keys);
    }
}
