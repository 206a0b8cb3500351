namespace Lotus.Engine.Platform;

public static partial class Device
{
    /// <summary>The game was sent to the background (true) or came back. Losing the focus is not a pause.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action? FocusLost;

    public static event Action? FocusGained;

    /// <summary>Raised once, while every object is still alive.</summary>
    public static event Action? Quitting;

    public static BackgroundTasks BackgroundTasks { get; } = new();

    /// <summary>Whether input goes to the game's window. The host keeps it up to date.</summary>
    public static bool HasFocus
    {
        get;
        set
        {
            var (isLost, isGained) = (field && !value, !field && value);
            field = value;
            if (isLost)
                FocusLost?.Invoke();
            if (isGained)
                FocusGained?.Invoke();
        }
    } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Once it is true, the host ends its loop.</summary>
    public static bool IsQuitting { get; private set; }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    /// <summary>
    /// Hears that the player closed the window. True when it takes the matter over, asking the player first and
    /// quitting on a yes; false to quit at once.
    /// </summary>
    public static Func<bool>? QuitGuard { get; set; }

    /// <summary>What the host calls when its window is closed: the game may ask before it quits.</summary>
    public static void AskToQuit()
    {
        if (QuitGuard?.Invoke() != true)
            Quit();
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Quitting?.Invoke();
    }
}
