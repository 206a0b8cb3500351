using System.Text;
using Lotus.Engine.Input;
using Raylib_cs;
using MouseButton = Lotus.Engine.Input.MouseButton;

namespace Lotus.Desktop.Hosting;

/// <summary>Tells the engine what changed on the mouse and the keyboard, but for the keys that belong to the window.</summary>
/// <param name="toggleFullScreen">What F11 and Alt+Enter do.</param>
internal sealed class WindowInput(Action toggleFullScreen)
{
    private readonly WindowButton[] buttons =
    [
        new(Raylib_cs.MouseButton.Left, MouseButton.Left),
        new(Raylib_cs.MouseButton.Right, MouseButton.Right),
    ];

    private readonly List<KeyboardKey> heldKeys = [];
    private Vector2 pointer;

    // Whether an Alt was held as the last poll ended. A quick Alt+Enter can fall across two polls, the Alt read as
    // held in one and let go in the next before its Enter is read there.
    private bool wasAltHeld;

    /// <param name="isAfterALoad">Drops the keys that went down since the last poll, and forgets those held.</param>
    public void Poll(bool isAfterALoad = false)
    {
        foreach (var button in buttons)
            button.BeforePoll();
        Raylib.PollInputEvents();

        ReportPointer();
        foreach (var button in buttons)
            button.AfterPoll();
        if (isAfterALoad)
        {
            DropKeys();
            wasAltHeld = IsAltDown;
            return;
        }
        ReportTyping();
        ReportKeys();
        wasAltHeld = IsAltDown;
    }

    private void DropKeys()
    {
        while (Raylib.GetCharPressed() != 0) { }
        while (Raylib.GetKeyPressed() != 0) { }
        heldKeys.Clear();
    }

    private static bool IsAltDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    private static bool IsAlt(KeyboardKey key) => key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;

    /// <param name="isAltBefore">An Alt went down before the key in the same poll, or was held as the poll began: a
    /// quick Alt+Enter may be over by the time it is read, Alt released and all.</param>
    private static bool IsFullScreenKey(KeyboardKey key, bool isAltBefore) =>
        key == KeyboardKey.F11 || (key is KeyboardKey.Enter or KeyboardKey.KpEnter && (isAltBefore || IsAltDown));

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
        // The queue also holds the keys that went down and up again since the last frame, in the order they went down.
        var isAltBefore = wasAltHeld;
        for (KeyboardKey native; (native = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            isAltBefore |= IsAlt(native);
            if (IsFullScreenKey(native, isAltBefore))
            {
                toggleFullScreen();
                continue;
            }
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
