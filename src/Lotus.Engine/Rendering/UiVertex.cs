namespace Lotus.Engine.Rendering;

/// <param name="Position">In screen pixels, from the bottom left.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, PackedColor Color);
