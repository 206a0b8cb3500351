namespace Lotus.Engine.UI;

/// <summary>The pointer at the moment of an event. Points are in screen pixels from the bottom left.</summary>
/// <param name="Delta">The movement in this frame.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="Wheel">The notches turned in this frame; positive is away from the user.</param>
/// <param name="Hit">The topmost widget under it.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Wheel, Widget? Hit);
