namespace Lotus.Engine.Rendering;

/// <summary>A run of interface vertices, three a triangle, that one call draws.</summary>
/// <param name="Texture">Null draws the vertex colours alone.</param>
public record struct UiBatch(Texture? Texture, Rect? Clip, int First, int Count);
