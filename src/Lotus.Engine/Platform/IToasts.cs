namespace Lotus.Engine.Platform;

/// <summary>Passing messages that the system shows outside the game's own interface.</summary>
public interface IToasts
{
    void Show(string text, bool isLong = false);
}
