using Lotus.Engine.Input;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>Pairs Raylib's keys with the engine's. Both go by a key's place, not by what it types.</summary>
internal static class KeyMap
{
    public static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(NativeKey);

    private static KeyboardKey NativeKey(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
            Key.LeftCommand => KeyboardKey.LeftSuper,
            Key.RightCommand => KeyboardKey.RightSuper,
            _ => Enum.Parse<KeyboardKey>(key.ToString()),
        };

    static KeyMap() => Keys.Add(KeyboardKey.KpEnter, Key.Enter);
}
