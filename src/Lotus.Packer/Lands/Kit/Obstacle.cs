namespace Lotus.Packer.Lands;

/// <summary>An upright box that stops walkers, in its prop's space.</summary>
public readonly record struct Obstacle(Vector3 Size, int Layer, Vector2 At = default);
