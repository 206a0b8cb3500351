namespace Lotus.Engine.UI;

/// <summary>Who has the keyboard.</summary>
public static class Focus
{
    private static IFocusable? current;

    /// <summary>A component loses the focus when it is hidden.</summary>
    public static IFocusable? Current
    {
        get => current;
        set
        {
            if (value == current)
                return;

            var previous = current;
            current = value;
            previous?.OnFocusLost();

            // The one that lost the focus may have passed it on.
            if (current == value)
                value?.OnFocusGained();
        }
    }

    /// <summary>While true, keys are text and must not steer the game.</summary>
    public static bool IsTyping => current is not null;

    internal static void DropIfHidden()
    {
        if (current is Component { IsShown: false })
            Current = null;
    }

    internal static void Reset() => current = null;
}
