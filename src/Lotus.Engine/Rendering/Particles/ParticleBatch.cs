namespace Lotus.Engine.Rendering;

/// <summary>A run of particle vertices, three a triangle, that one call draws.</summary>
public record struct ParticleBatch(Texture Texture, int First, int Count);
