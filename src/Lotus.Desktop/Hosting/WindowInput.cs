using System.Text;
using Lotus.Engine.Input;
using Raylib_cs;
using MouseButton = Lotus.Engine.Input.MouseButton;

namespace Lotus.Desktop.Hosting;

/// <summary>Tells the engine what changed on the mouse and the keyboard.</summary>
internal sealed class WindowInput
{
    private readonly WindowButton[] buttons =
    [
        new(Raylib_cs.MouseButton.Left, MouseButton.Left),
        new(Raylib_cs.MouseButton.Right, MouseButton.Right),
    ];

    private readonly List<KeyboardKey> heldKeys = [];
    private Vector2 pointer;

    public void Poll()
    {
        foreach (var button in buttons)
            button.BeforePoll();
        Raylib.PollInputEvents();

        ReportPointer();
        foreach (var button in buttons)
            button.AfterPoll();
        ReportTyping();
        ReportKeys();
    }

    private static void ReportTyping()
    {
        for (int code; (code = Raylib.GetCharPressed()) != 0; )
        {
            if (Rune.TryCreate(code, out var character))
                InputFeed.Type(character);
        }
    }

    private void ReportPointer()
    {
        // Only macOS measures the pointer in points instead of pixels.
        var fromTop =
            Raylib.GetMousePosition() * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);
        var position = fromTop with { Y = GameWindow.Size.Y - fromTop.Y };
        if (position != pointer)
            InputFeed.MovePointer(pointer = position);

        var notches = Raylib.GetMouseWheelMoveV().Y;
        if (notches != 0)
            InputFeed.Scroll(notches);
    }

    private void ReportKeys()
    {
        // The queue also holds the keys that went down and up again since the last frame.
        for (KeyboardKey native; (native = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (!KeyMap.Keys.TryGetValue(native, out var key))
                continue;

            if (heldKeys.Remove(native))
                InputFeed.SetKey(key, false);
            heldKeys.Add(native);
            InputFeed.SetKey(key, true);
        }

        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            var native = heldKeys[i];
            if (Raylib.IsKeyPressedRepeat(native))
                InputFeed.RepeatKey(KeyMap.Keys[native]);
            if (Raylib.IsKeyDown(native))
                continue;

            InputFeed.SetKey(KeyMap.Keys[native], false);
            heldKeys.RemoveAt(i);
        }
    }
}
