namespace Lotus.Engine.Rendering;

/// <summary>A corner of a particle, in world space.</summary>
/// <param name="Color">
/// Premultiplied, so that one batch holds both smoke, which covers, and light, whose alpha is 0.
/// </param>
public readonly record struct ParticleVertex(Vector3 Position, Vector2 Uv, PackedColor Color);
