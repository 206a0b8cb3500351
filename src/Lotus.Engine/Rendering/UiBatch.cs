namespace Lotus.Engine.Rendering;

/// <summary>A run of interface quads, four corners each, that one call draws.</summary>
/// <param name="Texture">Null draws the vertex colours alone.</param>
/// <param name="First">The first quad, counted in quads.</param>
/// <param name="Count">How many quads.</param>
public record struct UiBatch(Texture? Texture, Rect? Clip, int First, int Count);
