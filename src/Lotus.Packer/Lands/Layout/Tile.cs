namespace Lotus.Packer.Lands;

/// <summary>A paving slab.</summary>
/// <param name="Corners">Four, in order around it.</param>
/// <param name="IsTrim">Whether it belongs to a darker border or band.</param>
public sealed record Tile(Vector2[] Corners, bool IsTrim);
