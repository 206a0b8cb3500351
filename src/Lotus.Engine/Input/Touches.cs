namespace Lotus.Engine.Input;

/// <summary>The fingers on the screen. The left mouse button is the only one that a desktop has.</summary>
public static class Touches
{
    private const int MouseFinger = 0;
    private static readonly Touch[] Fingers = new Touch[1];

    public static int Count { get; private set; }

    /// <summary>This frame's touches. One that ended in this frame is still listed.</summary>
    public static ReadOnlySpan<Touch> All => Fingers.AsSpan(0, Count);

    internal static void FollowMouse()
    {
        var stage = StageOfLeftButton();
        Count = stage is null ? 0 : 1;
        if (stage is { } known)
            Fingers[0] = new Touch(
                MouseFinger,
                known,
                Mouse.Position,
                known == TouchStage.Began ? default : Mouse.Delta
            );
    }

    private static TouchStage? StageOfLeftButton()
    {
        if (Mouse.WasPressed(MouseButton.Left))
            return TouchStage.Began;
        if (Mouse.WasReleased(MouseButton.Left))
            return TouchStage.Ended;
        if (Mouse.IsDown(MouseButton.Left))
            return Mouse.Delta == Vector2.Zero ? TouchStage.Resting : TouchStage.Moved;
        return null;
    }
}
