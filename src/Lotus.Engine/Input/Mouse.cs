namespace Lotus.Engine.Input;

/// <summary>The mouse as it stands in this frame.</summary>
public static class Mouse
{
    private static readonly Vector2 OffScreen = new(-1, -1);
    private static readonly ButtonState[] Buttons = new ButtonState[Enum.GetValues<MouseButton>().Length];

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; } = OffScreen;

    /// <summary>How far it moved in this frame, in pixels.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsDown(MouseButton button) => Buttons[(int)button].IsDown;

    public static bool WasPressed(MouseButton button) => Buttons[(int)button].WasPressed;

    public static bool WasReleased(MouseButton button) => Buttons[(int)button].WasReleased;

    internal static void BeginFrame()
    {
        Delta = Vector2.Zero;
        Wheel = 0;
        foreach (ref var button in Buttons.AsSpan())
            button.BeginFrame();
    }

    internal static void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }

    internal static void Set(MouseButton button, bool down) => Buttons[(int)button].Set(down);

    internal static void Reset()
    {
        Array.Clear(Buttons);
        Position = OffScreen;
        BeginFrame();
    }
}
