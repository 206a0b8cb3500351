namespace Lotus.Engine.Input;

/// <param name="Finger">Stays the same for as long as the finger is down.</param>
/// <param name="Position">In screen pixels from the bottom left.</param>
/// <param name="Delta">The movement in this frame; zero in the frame in which the touch begins.</param>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Delta);
