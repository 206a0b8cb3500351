using System.Text;

namespace Lotus.Engine.Input;

/// <summary>One step of typing: a key that went down or repeats, or else a character that the layout produced.</summary>
/// <param name="Key"><see cref="Key.None"/> for a character.</param>
/// <param name="Control">Whether Control or Command was held.</param>
public readonly record struct KeyStroke(Key Key, Rune Character, bool Shift, bool Control)
{
    public bool IsCharacter => Key == Key.None;
}
